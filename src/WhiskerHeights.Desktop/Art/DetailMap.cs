using System.Runtime.InteropServices;
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Splits a picture into rectangles of whole cells that a detail painting touches or not, found
/// from a small, quick rendering of the detail alone.
/// </summary>
public static class DetailMap
{
    /// <summary>Rendering scale of the look-up; a cell is eight of its pixels.</summary>
    private const float Probe = 1f / 8f;

    public static List<(SKRect Rect, bool Detailed)> Blocks(Action<SKCanvas> detail, float width, float height, float cell)
    {
        int cols = (int)MathF.Ceiling(width / cell), rows = (int)MathF.Ceiling(height / cell);
        var touched = Touched(detail, width, height, cell, cols, rows);

        // Runs of like cells along each row, then runs of equal rows merged downwards.
        var blocks = new List<(SKRect Rect, bool Detailed)>();
        var open = new List<(int X0, int X1, int Y0, bool Detailed)>();
        for (int row = 0; row <= rows; row++)
        {
            var runs = new List<(int X0, int X1, bool Detailed)>();
            if (row < rows)
            {
                int start = 0;
                for (int col = 1; col <= cols; col++)
                {
                    if (col == cols || touched[row, col] != touched[row, start])
                    {
                        runs.Add((start, col, touched[row, start]));
                        start = col;
                    }
                }
            }
            var next = new List<(int X0, int X1, int Y0, bool Detailed)>();
            foreach (var o in open)
            {
                if (runs.Remove((o.X0, o.X1, o.Detailed)))
                    next.Add(o);
                else
                    blocks.Add((Rect(o.X0, o.Y0, o.X1, row, cell, width, height), o.Detailed));
            }
            foreach (var r in runs)
                next.Add((r.X0, r.X1, row, r.Detailed));
            open = next;
        }
        return blocks;
    }

    /// <summary>
    /// The rectangle that holds all of <paramref name="draw"/>'s ink, rounded out to whole probe
    /// pixels plus one for anti-aliasing; the whole picture if nothing is drawn.
    /// </summary>
    public static SKRect Inked(Action<SKCanvas> draw, float width, float height)
    {
        const float probe = 1f / 4f;
        using var bitmap = Render(draw, width, height, probe);
        int pw = bitmap.Width, ph = bitmap.Height;
        var px = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int x0 = pw, y0 = ph, x1 = -1, y1 = -1;
        for (int y = 0; y < ph; y++)
        {
            for (int x = 0; x < pw; x++)
            {
                if (px[(y * pw) + x] >> 24 == 0)
                    continue;
                x0 = Math.Min(x0, x);
                x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y);
                y1 = Math.Max(y1, y);
            }
        }
        if (x1 < 0)
            return new SKRect(0, 0, width, height);
        return new SKRect(
            Math.Max(0, (x0 - 1) / probe), Math.Max(0, (y0 - 1) / probe),
            Math.Min(width, (x1 + 2) / probe), Math.Min(height, (y1 + 2) / probe));
    }

    /// <summary>A small, quick rendering of a painting, for finding where its ink is.</summary>
    private static SKBitmap Render(Action<SKCanvas> draw, float width, float height, float scale)
    {
        int pw = (int)MathF.Ceiling(width * scale), ph = (int)MathF.Ceiling(height * scale);
        var bitmap = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas);
        return bitmap;
    }

    private static SKRect Rect(int x0, int y0, int x1, int y1, float cell, float width, float height)
        => new(x0 * cell, y0 * cell, Math.Min(width, x1 * cell), Math.Min(height, y1 * cell));

    private static bool[,] Touched(Action<SKCanvas> detail, float width, float height, float cell, int cols, int rows)
    {
        using var bitmap = Render(detail, width, height, Probe);
        int pw = bitmap.Width, ph = bitmap.Height;
        var px = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var touched = new bool[rows, cols];
        float step = cell * Probe;
        for (int y = 0; y < ph; y++)
        {
            for (int x = 0; x < pw; x++)
            {
                if (px[(y * pw) + x] >> 24 == 0)
                    continue;
                // A probe pixel covers its neighbours' edges too: mark every cell it reaches.
                int c0 = Math.Max(0, (int)((x - 1) / step)), c1 = Math.Min(cols - 1, (int)((x + 1) / step));
                int r0 = Math.Max(0, (int)((y - 1) / step)), r1 = Math.Min(rows - 1, (int)((y + 1) / step));
                for (int r = r0; r <= r1; r++)
                {
                    for (int c = c0; c <= c1; c++)
                        touched[r, c] = true;
                }
            }
        }
        return touched;
    }
}
