using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Where the window was and how big, and whether it was fullscreen, kept in the preferences when
/// the game closes and taken up at the next start: fitted to the screen there, which may have
/// changed (a smaller monitor, a second one unplugged), so the window always opens on it.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const string XPref = "WINDOW_X";
    public const string YPref = "WINDOW_Y";
    public const string WidthPref = "WINDOW_WIDTH";
    public const string HeightPref = "WINDOW_HEIGHT";
    public const string FullscreenPref = "WINDOW_FULLSCREEN";

    /// <summary>The smallest window worth opening; the canvas is scaled down to fit it.</summary>
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    /// <summary>How much of a window must stay on the screen to be found and dragged back.</summary>
    public const int KeepOnScreen = 80;

    /// <summary>The stored placement, or null when none was ever stored (or it is unusable).</summary>
    public static WindowPlacement? Read(IPreferences prefs)
    {
        if (!prefs.HasKey(WidthPref) || !prefs.HasKey(HeightPref))
            return null;
        int width = prefs.GetInt(WidthPref), height = prefs.GetInt(HeightPref);
        if (width <= 0 || height <= 0)
            return null;
        return new WindowPlacement(prefs.GetInt(XPref), prefs.GetInt(YPref), width, height, prefs.GetInt(FullscreenPref) == 1);
    }

    public void Write(IPreferences prefs)
    {
        prefs.SetInt(XPref, X);
        prefs.SetInt(YPref, Y);
        prefs.SetInt(WidthPref, Width);
        prefs.SetInt(HeightPref, Height);
        prefs.SetInt(FullscreenPref, Fullscreen ? 1 : 0);
    }

    /// <summary>The placement on a screen of this size: no larger than it, no smaller than the minimum, and on it.</summary>
    public WindowPlacement Fit(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            return this;
        int width = Math.Clamp(Width, Math.Min(MinWidth, screenWidth), screenWidth);
        int height = Math.Clamp(Height, Math.Min(MinHeight, screenHeight), screenHeight);
        int x = Math.Clamp(X, KeepOnScreen - width, screenWidth - KeepOnScreen);
        int y = Math.Clamp(Y, 0, screenHeight - KeepOnScreen); // the title bar stays reachable
        return this with { X = x, Y = y, Width = width, Height = height };
    }
}
