namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// The scale the art is painted at for a window: a quarter above the window's own scale of the
/// canvas, rounded up to an eighth, and never above the canvas's own size, which the art is
/// designed at. The quarter keeps sprites drawn a little larger than their design size (icons
/// in buttons, portraits) from being resampled nearly one to one, which would soften them.
/// </summary>
public static class ArtScale
{
    public const float Smallest = 0.25f;

    /// <summary>Atlas pixels per window pixel for a sprite drawn at its design size.</summary>
    public const float Headroom = 1.25f;

    public static float For(in CanvasViewport viewport) => For(viewport.Scale);

    public static float For(float windowScale)
    {
        if (!float.IsFinite(windowScale) || windowScale <= 0f)
            return 1f;
        float eighths = MathF.Ceiling((windowScale * Headroom * 8f) - 1e-3f) / 8f;
        return Math.Clamp(eighths, Smallest, 1f);
    }
}
