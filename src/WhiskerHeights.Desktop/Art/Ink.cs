/*
 * Paints paths, lines, rectangles and glows in one common style for the other art classes. Shape
 * is the main entry: it layers shadow, gradient fill, gloss and outline in that order, with the
 * Look flags choosing the optional layers. The other methods each draw a single layer. Nothing is
 * kept between calls, and each canvas Save is matched by a Restore, so the caller's transform and
 * clip come back unchanged.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The house brush: every shape gets a soft drop shadow, a top-to-bottom gradient, a glossy
/// highlight and a thick rounded outline in a darker shade of its own colour.
/// </summary>
public static class Ink
{
    /// <summary>
    /// Selects the layers added around the fill. The gradient fill is painted whatever the flags,
    /// so Plain still gives a filled shape, and Flat is simply another name for Outline.
    /// </summary>
    [Flags]
    public enum Look
    {
        Plain = 0,
        Shadow = 1,
        Gloss = 2,
        Outline = 4,
        Full = Shadow | Gloss | Outline,
        Flat = Outline,
    }

    /// <summary>
    /// Makes the gradient from one colour, lighter at the top and darker at the bottom. The outline
    /// shade then comes from that darker bottom colour, not from fill itself.
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline, Look look = Look.Full)
        => Shape(canvas, path, Palette.Tint(fill, 0.25f), Palette.Shade(fill, 0.88f), outline, look);

    public static void Shape(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline, Look look = Look.Full)
    {
        var bounds = path.Bounds;
        if ((look & Look.Shadow) != 0)
        {
            // Blur and offset grow with the outline: a width of 10 gives 7 and 11. The minimums of
            // 1.5 and 2 keep a shadow visible under thin or absent outlines.
            using var shadow = new SKPaint
            {
                IsAntialias = true,
                Color = new SKColor(0x3A, 0x1E, 0x30, 0x48),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1.5f, outline * 0.7f)),
            };
            canvas.Save();
            canvas.Translate(0, Math.Max(2f, outline * 1.1f));
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }

        using (var fillPaint = new SKPaint { IsAntialias = true })
        {
            // The gradient spans the path's own bounds, so both end colours are reached whatever
            // the shape's size or position.
            fillPaint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.MidX, bounds.Top),
                new SKPoint(bounds.MidX, bounds.Bottom),
                [top, bottom],
                SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fillPaint);
        }

        if ((look & Look.Gloss) != 0)
            Gloss(canvas, path, bounds);

        // Comes last to cover the edges of the fill and sheen. Half the width falls outside the
        // path, so callers must leave a margin. The zero check matters because Skia draws a
        // zero-width stroke as a hairline.
        if ((look & Look.Outline) != 0 && outline > 0)
            Stroke(canvas, path, Palette.Outline(bottom), outline);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var stroke = StrokePaint(color, width);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A round-jointed stroke; the caller disposes it.</summary>
    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        Color = color,
    };

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        // The round caps extend the line by half its width past both end points.
        using var stroke = StrokePaint(color, width);
        canvas.DrawLine(x0, y0, x1, y1, stroke);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void FillRect(SKCanvas canvas, SKRect rect, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRect(rect, paint);
    }

    public static void Gradient(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
    }

    public static void Glow(SKCanvas canvas, float cx, float cy, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Fades to the same colour at zero alpha, so the hue does not shift towards the rim.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(cx, cy, radius, paint);
    }

    /// <summary>A white sheen over the upper part of the shape, clipped to it.</summary>
    private static void Gloss(SKCanvas canvas, SKPath path, SKRect bounds)
    {
        // The clip must be undone by the Restore below, or later drawing would be confined to this
        // shape.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // For bounds of 100 by 100 at the origin, the sheen covers x 10 to 90 and y 6 to 48.
        var sheen = new SKRect(
            bounds.Left + (bounds.Width * 0.1f),
            bounds.Top + (bounds.Height * 0.06f),
            bounds.Right - (bounds.Width * 0.1f),
            bounds.Top + (bounds.Height * 0.48f));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(sheen.MidX, sheen.Top),
            new SKPoint(sheen.MidX, sheen.Bottom),
            [new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 0)],
            SKShaderTileMode.Clamp);
        // Half the shorter side gives fully rounded ends: 21 for a sheen of 80 by 42.
        float r = Math.Min(sheen.Width, sheen.Height) * 0.5f;
        canvas.DrawRoundRect(sheen, r, r, paint);
        canvas.Restore();
    }
}
