namespace WhiskerHeights.Desktop.Art;

/// <summary>Nine-slice borders in canvas pixels: the parts of a frame that never stretch.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public static SliceBorder None => default;

    public static SliceBorder All(float size) => new(size, size, size, size);

    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
