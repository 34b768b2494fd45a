using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.UI;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Economy;

/// <summary>
/// A headless game holding the state manager and the interface's receivers of its sound and
/// language requests, with the authored data unless told otherwise.
/// </summary>
internal sealed class EconomyGame
{
    public EconomyGame(FunctionParameter? coefficients = null, Action<MemoryPreferences>? preferences = null)
    {
        var plain = GameServices.ForTests();
        preferences?.Invoke((MemoryPreferences)plain.Preferences);
        var services = new GameServices
        {
            Clock = plain.Clock,
            Random = plain.Random,
            Preferences = plain.Preferences,
            DataFolder = plain.DataFolder,
            Log = plain.Log,
            Audio = Audio,
        };
        Runtime = new GameRuntime(services);
        Language.ListenToGame(Runtime);
        new SceneObject(Runtime, nameof(SoundController)).AddComponent<SoundController>();
        Manager = DataManager.Instance;
        if (coefficients != null)
            Manager.FunctionParameter = coefficients;
    }

    public GameRuntime Runtime { get; }

    public RecordingAudio Audio { get; } = new();

    public LocalAnalytics Analytics => (LocalAnalytics)Runtime.Services.Analytics;

    public LocalSocialSdk Social => (LocalSocialSdk)Runtime.Services.Social;

    public DataManager Manager { get; }

    public MemoryLog Log => (MemoryLog)Runtime.Services.Log;

    public MemoryPreferences Preferences => (MemoryPreferences)Runtime.Services.Preferences;

    /// <summary>A new game with the given performers on the floors of job 0, in type order.</summary>
    public EconomyGame WithNewGame(params int[] performers)
    {
        Manager.LoadDataDefault();
        for (int i = 0; i < performers.Length; i++)
            Manager.ListCurrentFloors[i].FloorModel.CurrentNumber = performers[i];
        return this;
    }

    /// <summary>Every signal of type <typeparamref name="T"/> sent from now on.</summary>
    public List<T> Record<T>()
        where T : struct
    {
        var seen = new List<T>();
        Runtime.Signals.Listen((ref T s) => seen.Add(s));
        return seen;
    }

    /// <summary>Coefficients whose every factor is neutral, for checking formulas by hand.</summary>
    public static FunctionParameter Plain(Action<FunctionParameter>? change = null)
    {
        var p = new FunctionParameter
        {
            TimeSpawnLoop = [.. Enumerable.Range(0, 30).Select(i => 1f + i)],
            F2_a = 1, F3_a = 2, F4_a = 2, F4_c = 1,
            F5_a = 2, F5_b = 0, F5_c = 1, F5_d = 0, F5_e = 1,
            F8_a = 1, F9_a = 1,
            BaseLevel = 10, BaseLevel2 = 2, BaseLevel3 = 0,
        };
        change?.Invoke(p);
        return p;
    }
}
