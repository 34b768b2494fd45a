namespace WhiskerHeights.Desktop.Art;

/// <summary>A sprite as the game sees it (name, canvas size, nine-slice borders) and the pieces it is drawn from.</summary>
public sealed record SpriteLayout(string Name, float Width, float Height, SliceBorder Border)
{
    public List<SpritePiece> Pieces { get; } = [];

    /// <summary>The paintings the pieces come from, bottom first: drawn whole, they are the sprite as designed.</summary>
    public List<Action<SkiaSharp.SKCanvas>> Paintings { get; } = [];
}
