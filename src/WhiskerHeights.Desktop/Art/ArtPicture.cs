using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// A rectangle of a painting that is stored once in the atlas. <paramref name="Window"/> and
/// <paramref name="Bounds"/> are in the painting's canvas pixels; past the painting's own bounds
/// the edge pixels are repeated, inside them the padding holds the true neighbours, so pieces
/// cut from one painting join without seams.
/// </summary>
public sealed record ArtPicture(string Key, SKRect Window, SKSize Bounds, Action<SKCanvas> Draw)
{
    /// <summary>Atlas pixels per canvas pixel; below 1 only for soft, featureless stretches.</summary>
    public float PixelScale { get; init; } = 1f;

    public int PixelWidth => Math.Max(1, (int)MathF.Ceiling((Window.Width * PixelScale) - 0.001f));

    public int PixelHeight => Math.Max(1, (int)MathF.Ceiling((Window.Height * PixelScale) - 0.001f));
}
