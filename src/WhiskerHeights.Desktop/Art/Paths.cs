/*
 * Builds closed outlines as new SKPath objects in canvas coordinates, where y grows downwards; the
 * caller owns and disposes what it gets. Star and Rounded first build a sharp outline and hand it
 * to Soften, which consumes it and returns a rounded one.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Path builders for the shapes the art is made of.</summary>
public static class Paths
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>
    /// Alternates outer and inner radius over twice as many corners as points; five points give ten
    /// corners, 36 degrees apart. roundness is a share of outer, so the corners keep their look at
    /// any size.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float roundness = 0.18f)
    {
        var p = new SKPath();
        int n = points * 2;
        for (int i = 0; i < n; i++)
        {
            // The quarter turn back puts corner 0 straight above the centre.
            float a = (MathF.PI * i / points) - (MathF.PI / 2);
            float r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
                p.MoveTo(pt);
            else
                p.LineTo(pt);
        }
        p.Close();
        return Soften(p, outer * roundness);
    }

    /// <summary>
    /// Four cubics mirrored about cx, from the tip at 0.42 of size below cy round to the notch 0.26
    /// above it.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        float s = size;
        p.MoveTo(cx, cy + (s * 0.42f));
        p.CubicTo(cx - (s * 0.62f), cy - (s * 0.02f), cx - (s * 0.52f), cy - (s * 0.52f), cx - (s * 0.25f), cy - (s * 0.48f));
        p.CubicTo(cx - (s * 0.1f), cy - (s * 0.46f), cx, cy - (s * 0.36f), cx, cy - (s * 0.26f));
        p.CubicTo(cx, cy - (s * 0.36f), cx + (s * 0.1f), cy - (s * 0.46f), cx + (s * 0.25f), cy - (s * 0.48f));
        p.CubicTo(cx + (s * 0.52f), cy - (s * 0.52f), cx + (s * 0.62f), cy - (s * 0.02f), cx, cy + (s * 0.42f));
        p.Close();
        return p;
    }

    /// <summary>
    /// Takes x, y pairs and needs at least one pair, or the first read throws; an odd value left at
    /// the end is ignored.
    /// </summary>
    public static SKPath Polygon(params ReadOnlySpan<float> xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2)
            p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static SKPath Rounded(float radius, params ReadOnlySpan<float> xy) => Soften(Polygon(xy), radius);

    /// <summary>Rounds every corner of a path: the cartoon look has no sharp points.</summary>
    public static SKPath Soften(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(path, result);
        // The input is used up here, so callers must keep only the returned path.
        path.Dispose();
        return result;
    }
}
