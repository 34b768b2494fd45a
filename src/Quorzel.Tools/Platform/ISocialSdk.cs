namespace WhiskerHeights.Platform;

/// <summary>The social network's SDK as the game uses it: app activation and app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Initialises the SDK, then runs <paramref name="onInitialized"/>.</summary>
    void Init(Action? onInitialized);

    void ActivateApp();

    void LogAppEvent(string name, double value, params AnalyticsParameter[] parameters);

    /// <summary>An app event that carries its parameters and no value.</summary>
    void LogAppEvent(string name, params AnalyticsParameter[] parameters);
}
