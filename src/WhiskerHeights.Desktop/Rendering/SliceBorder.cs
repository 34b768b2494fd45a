namespace WhiskerHeights.Desktop.Rendering;

/// <summary>Nine-slice borders of a sprite in atlas pixels; all zero for a plain sprite.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
