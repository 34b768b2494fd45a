using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Part of a planned sprite: <paramref name="Dest"/> inside the sprite shows <paramref name="Source"/> of a picture (both in canvas pixels).</summary>
public readonly record struct SpritePiece(string Picture, SKRect Dest, SKRect Source);
