using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The reduced-motion setting, kept in the preferences: with it on the screen does not shake,
/// nothing flashes, and celebrations and scrolls end at once instead of playing out.
/// </summary>
public static class ReducedMotion
{
    public const string Pref = "PP_REDUCED_MOTION";

    public static bool IsOn(IPreferences prefs) => prefs.GetInt(Pref, 0) == 1;

    public static void Set(IPreferences prefs, bool on)
    {
        prefs.SetInt(Pref, on ? 1 : 0);
        prefs.Save();
    }
}
