namespace WhiskerHeights.Platform;

/// <summary>Stand-in that keeps what the game reported, for tests and the developer.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    private readonly List<string> _appEvents = [];

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public IReadOnlyList<string> AppEvents => _appEvents;

    public void Init(Action? onInitialized)
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, double value, params AnalyticsParameter[] parameters) => _appEvents.Add(name);
}
