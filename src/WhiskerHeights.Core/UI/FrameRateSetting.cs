using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// How often the window may redraw, as the player set it: the highest rate, and whether it drops
/// further while the window is in the background. Only drawing follows it; the game keeps its pace.
/// </summary>
public static class FrameRateSetting
{
    public const string RatePref = "PP_FRAME_RATE";
    public const string BackgroundPref = "PP_FRAME_RATE_BACKGROUND";
    public const int Full = 60;
    public const int Half = 30;

    /// <summary>60 or 30; any other stored value reads as 60.</summary>
    public static int Rate(IPreferences prefs) => prefs.GetInt(RatePref, Full) == Half ? Half : Full;

    public static void SetRate(IPreferences prefs, int rate)
    {
        prefs.SetInt(RatePref, rate == Half ? Half : Full);
        prefs.Save();
    }

    /// <summary>On unless the player turned it off.</summary>
    public static bool LowerInBackground(IPreferences prefs) => prefs.GetInt(BackgroundPref, 1) != 0;

    public static void SetLowerInBackground(IPreferences prefs, bool on)
    {
        prefs.SetInt(BackgroundPref, on ? 1 : 0);
        prefs.Save();
    }
}
