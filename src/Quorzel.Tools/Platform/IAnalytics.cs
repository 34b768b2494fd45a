/*
 * Declares the calls that switch analytics collection, describe the user and session, log named
 * events with parameters and fetch an instance id.
 */
namespace WhiskerHeights.Platform;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    void SetMinimumSessionDuration(TimeSpan duration);

    void SetSessionTimeoutDuration(TimeSpan duration);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    Task<string> GetAnalyticsInstanceIdAsync();
}
