using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// How to paint one sprite: its canvas size and a drawing routine that works in canvas
/// pixels (the canvas is pre-scaled when the sprite is stored at a lower resolution).
/// </summary>
public sealed record SpriteRecipe(string Name, float Width, float Height, Action<SKCanvas> Draw)
{
    /// <summary>Atlas pixels per canvas pixel; below 1 only for soft pictures that show no detail.</summary>
    public float PixelScale { get; init; } = 1f;

    public SliceBorder Border { get; init; }

    public int PixelWidth => Math.Max(1, (int)MathF.Ceiling(Width * PixelScale));

    public int PixelHeight => Math.Max(1, (int)MathF.Ceiling(Height * PixelScale));
}
