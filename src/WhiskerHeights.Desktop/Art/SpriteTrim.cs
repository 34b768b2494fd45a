namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The fully transparent margins of a painted sprite, in atlas pixels. The renderer leaves them
/// out of the quad, so a software rasteriser never fills pixels that show nothing.
/// </summary>
public readonly record struct SpriteTrim(int Left, int Top, int Right, int Bottom)
{
    public static SpriteTrim None => default;

    /// <summary>
    /// Measures the margins of a premultiplied image. One transparent pixel is kept around what
    /// shows, so filtered sampling at the new edge reads exactly what it read before; an image
    /// with nothing visible is trimmed away whole.
    /// </summary>
    public static SpriteTrim Measure(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            if (top < 0)
                top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        if (top < 0)
            return new SpriteTrim(width, height, 0, 0);
        return new SpriteTrim(
            Math.Max(0, left - 1),
            Math.Max(0, top - 1),
            Math.Max(0, width - 2 - right),
            Math.Max(0, height - 2 - bottom));
    }
}
