using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

/// <summary>One player's machine: a data folder, preferences and a clock that outlive each launch of the game.</summary>
internal sealed class SaveDevice : IDisposable
{
    public SaveDevice(DateTime? now = null)
    {
        Folder = GameServices.NewScratchFolder("save-");
        Directory.CreateDirectory(Folder);
        Clock = new ManualClock(now ?? new DateTime(2026, 3, 2, 10, 0, 0), TimeSpan.FromHours(7));
    }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public MemoryPreferences Preferences { get; } = new();

    public MemoryLog Log { get; private set; } = new();

    public IFileSystem Files { get; set; } = DiskFileSystem.Instance;

    public GameRuntime Runtime { get; private set; } = null!;

    public DataManager Data => DataManager.Instance;

    public string SavePath => Path.Combine(Folder, SaveStore.FileName);

    /// <summary>Starts the game as the scene does: the save controller, then the state manager loads.</summary>
    public DataManager Launch(Action<GameRuntime>? beforeStart = null)
    {
        Log = new MemoryLog();
        Runtime = new GameRuntime(new GameServices
        {
            Clock = Clock,
            Preferences = Preferences,
            DataFolder = new DataFolder(Folder),
            Log = Log,
            Files = Files,
        });
        var state = new SceneObject("DataManager");
        state.AddComponent<SaveGameController>();
        state.AddComponent<DataManager>();
        beforeStart?.Invoke(Runtime);
        Runtime.Tick(0.016f);
        return DataManager.Instance;
    }

    /// <summary>Every signal of type <typeparamref name="T"/> sent from now on in the running game.</summary>
    public List<T> Record<T>()
        where T : struct
    {
        var seen = new List<T>();
        Runtime.Signals.Listen((ref T s) => seen.Add(s));
        return seen;
    }

    /// <summary>Runs <paramref name="seconds"/> of play in frames of a tenth of a second.</summary>
    public void Play(double seconds)
    {
        for (double t = 0; t < seconds - 1e-6; t += 0.1)
        {
            Clock.AdvanceSeconds(0.1);
            Runtime.Tick(0.1f);
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
