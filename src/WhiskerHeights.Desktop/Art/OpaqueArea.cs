using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The largest upright rectangle of an image that filtered sampling sees as fully opaque: its
/// pixels and the ring of pixels around them all have full alpha. The renderer skips what
/// such a rectangle hides.
/// </summary>
public static class OpaqueArea
{
    /// <summary>Images smaller than this (in pixels) are not worth measuring: they hide little.</summary>
    public const int SmallestMeasured = 48 * 48;

    /// <summary>The rectangle within a premultiplied RGBA image (row by row), or an empty one.</summary>
    public static SKRectI Largest(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        if (width < 3 || height < 3 || width * height < SmallestMeasured)
            return SKRectI.Empty;
        // Largest rectangle of opaque pixels, row by row over column heights, then one pixel in
        // from every side so each pixel left has its whole filtering ring inside.
        var heights = new int[width + 1];
        var stack = new int[width + 1];
        long bestArea = 0;
        var best = SKRectI.Empty;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            for (int x = 0; x < width; x++)
                heights[x] = row[x] >= 0xFF00_0000u ? heights[x] + 1 : 0;
            int top = 0;
            for (int x = 0; x <= width; x++)
            {
                int h = x < width ? heights[x] : 0;
                while (top > 0 && heights[stack[top - 1]] >= h)
                {
                    int tall = heights[stack[--top]];
                    int left = top > 0 ? stack[top - 1] + 1 : 0;
                    long area = (long)tall * (x - left);
                    if (area > bestArea)
                    {
                        bestArea = area;
                        best = new SKRectI(left, y + 1 - tall, x, y + 1);
                    }
                }
                stack[top++] = x;
            }
        }
        if (best.Width < 3 || best.Height < 3)
            return SKRectI.Empty;
        return new SKRectI(best.Left + 1, best.Top + 1, best.Right - 1, best.Bottom - 1);
    }
}
