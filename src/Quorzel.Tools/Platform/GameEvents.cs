namespace WhiskerHeights.Platform;

/// <summary>
/// The game's events go to the analytics service and, under the same name, to the social SDK's
/// app-event logger: an event without parameters with the value 1, one with parameters as
/// those parameters and no value.
/// </summary>
public static class GameEvents
{
    public static void LogToBoth(this GameServices services, string name)
    {
        services.Analytics.LogEvent(name);
        services.Social.LogAppEvent(name, 1);
    }

    public static void LogToBoth(this GameServices services, string name, params AnalyticsParameter[] parameters)
    {
        services.Analytics.LogEvent(name, parameters);
        services.Social.LogAppEvent(name, parameters);
    }
}
