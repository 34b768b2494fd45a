using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Desktop.Pacing;

/// <summary>
/// The window's side of frame pacing: after each update it tells the pacer about input, motion
/// and the player's frame-rate setting; before each frame it asks whether to draw, building the
/// draw list when a frame is due so that an unchanged picture is left out.
/// </summary>
public sealed class PacedDrawing
{
    private readonly MotionProbe _motion = new();

    public FramePacer Pacer { get; } = new();

    /// <summary>True when deciding on this frame already built the runtime's draw list.</summary>
    public bool HasList { get; private set; }

    public void AfterUpdate(GameRuntime runtime, bool input, double now)
    {
        HasList = false;
        var prefs = runtime.Services.Preferences;
        Pacer.MaxRate = FrameRateSetting.Rate(prefs);
        Pacer.LowerInBackground = FrameRateSetting.LowerInBackground(prefs);
        if (_motion.Moving(runtime) || input)
            Pacer.Stir(now);
    }

    public bool WantsFrame(GameRuntime runtime, double now, bool focused)
    {
        if (!Pacer.IsDue(now, focused))
            return false;
        var list = runtime.BuildDrawList();
        HasList = true;
        return Pacer.ShouldDraw(now, DrawFingerprint.Of(list));
    }
}
