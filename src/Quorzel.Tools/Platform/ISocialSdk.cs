namespace WhiskerHeights.Platform;

/// <summary>The social network's SDK as the game uses it: app activation and app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Initialises the SDK, then runs <paramref name="onInitialized"/>.</summary>
    void Init(Action? onInitialized);

    void ActivateApp();

    void LogAppEvent(string name, double value, params AnalyticsParameter[] parameters);
}
