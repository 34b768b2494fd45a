namespace WhiskerHeights.Desktop.Pacing;

/// <summary>
/// Decides which of the game's updates are drawn. An idle game spends most of its life with
/// nobody touching it, so drawing runs at the full rate only while the player interacts or
/// something moves fast, slower at rest, slower still in the background, and not at all when
/// the picture is the one already on screen. The game's updates keep their own pace.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Frames a second at rest, with the window focused.</summary>
    public const int RestRate = 12;

    /// <summary>Frames a second while the window is in the background (when the player allows it).</summary>
    public const int BackgroundRate = 5;

    /// <summary>How long the full rate lasts after the last input or fast motion.</summary>
    public const double LingerSeconds = 1.5;

    /// <summary>An unchanged picture is still redrawn this often, in case the window lost what it showed.</summary>
    public const double RefreshSeconds = 1.0;

    // A frame falls due up to half an update early, so that 60 updates a second draw 12 times, not 10.
    private const double Slack = 0.5 / 60.0;

    private double _lastStir = double.NegativeInfinity;
    private double _lastLook = double.NegativeInfinity;
    private double _lastDrawn = double.NegativeInfinity;
    private ulong _onScreen;
    private bool _hasPicture;

    /// <summary>The highest rate, from the player's setting (60 or 30).</summary>
    public int MaxRate { get; set; } = 60;

    public bool LowerInBackground { get; set; } = true;

    /// <summary>Off: every update is drawn, as the bench's reference does.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The player did something, or something on screen moves fast.</summary>
    public void Stir(double now) => _lastStir = now;

    /// <summary>The picture on screen can no longer be trusted (a resize, the window restored): the next update draws.</summary>
    public void Invalidate()
    {
        _hasPicture = false;
        _lastLook = double.NegativeInfinity;
    }

    public bool IsStirred(double now) => now - _lastStir < LingerSeconds;

    /// <summary>Frames a second wanted now; 0 means every update.</summary>
    public int RateAt(double now, bool focused)
    {
        if (!Enabled)
            return 0;
        if (!focused && LowerInBackground)
            return Math.Min(BackgroundRate, MaxRate);
        return IsStirred(now) ? MaxRate : Math.Min(RestRate, MaxRate);
    }

    /// <summary>True when enough time has passed since the last frame looked at for another one.</summary>
    public bool IsDue(double now, bool focused)
    {
        int rate = RateAt(now, focused);
        return rate <= 0 || now - _lastLook >= (1.0 / rate) - Slack;
    }

    /// <summary>
    /// Called for a frame that is due, with the fingerprint of its picture: false when that
    /// picture is already on screen and was drawn lately, so the frame can be left out.
    /// </summary>
    public bool ShouldDraw(double now, ulong picture)
    {
        _lastLook = now;
        if (Enabled && _hasPicture && picture == _onScreen && now - _lastDrawn < RefreshSeconds)
            return false;
        _onScreen = picture;
        _hasPicture = true;
        _lastDrawn = now;
        return true;
    }
}
