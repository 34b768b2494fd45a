using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The guided play's analytics events, each sent once per installation: a step shown again
/// after a restart does not count twice. The furthest event sent is kept in the preferences.
/// </summary>
public static class TutorialAnalytics
{
    /// <summary>The events in the order the player meets them.</summary>
    public static readonly string[] Events = ["StartTutorial", "BasicTut0", "BasicTut1", "BasicTut2", "BasicTut3", "BasicTut4", "BasicTut5", "CompleteBasicTut"];

    /// <summary>Sends <paramref name="name"/> to both services unless it, or a later one, was sent before.</summary>
    public static void Log(GameServices services, string name)
    {
        int index = Array.IndexOf(Events, name);
        var prefs = services.Preferences;
        if (index < 0 || prefs.GetInt(PreferenceKeys.TutorialEventsSent, 0) > index)
            return;
        prefs.SetInt(PreferenceKeys.TutorialEventsSent, index + 1);
        services.Analytics.LogEvent(name);
        services.Social.LogAppEvent(name, 1);
    }
}
