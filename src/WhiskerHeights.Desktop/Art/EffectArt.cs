/*
 * Registers glow, sparkle, ring, ray, confetti and banner sprites with an ArtPlan, pairing each
 * name with a canvas size and a drawing callback. The callbacks use coordinates fixed for that
 * canvas, so a new size in Register also needs new numbers in the matching painter. They share no
 * state: each gets the canvas, paints back to front and disposes its own paints and paths.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Glows, sparkles, tap rings and banners that pop over the scene.</summary>
public static class EffectArt
{
    public static void Register(ArtPlan plan)
    {
        // Radius 64 fills the 128-pixel canvas exactly, and the glow has faded to nothing there,
        // so no hard edge shows.
        plan.Add(SpriteNames.Glow, 128, 128, c => Ink.Glow(c, 64, 64, 64, new SKColor(255, 250, 220, 230)));
        plan.Add(SpriteNames.Sparkle, 72, 72, Sparkle);
        plan.Add(SpriteNames.TapRing, 128, 128, TapRing);
        plan.Add(SpriteNames.LightRays, 256, 256, Rays);
        plan.Add(SpriteNames.Confetti, 96, 96, Confetti);
        plan.Add(SpriteNames.MilestoneBanner, 420, 120, Banner, border: new SliceBorder(90, 40, 90, 40));
    }

    private static void Sparkle(SKCanvas c)
    {
        Ink.Glow(c, 36, 36, 30, new SKColor(255, 240, 170, 160));
        using var star = Paths.Star(36, 36, 34, 8, 4, 0.1f);
        Ink.Fill(c, star, new SKColor(255, 252, 230));
    }

    private static void TapRing(SKCanvas c)
    {
        // One paint serves both rings, so width and colour change only after the first circle is
        // drawn. The rings cover radii 47 to 57 and 38 to 42.
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = new SKColor(255, 255, 255, 230) };
        c.DrawCircle(64, 64, 52, ring);
        ring.StrokeWidth = 4;
        ring.Color = new SKColor(255, 214, 120, 200);
        c.DrawCircle(64, 64, 40, ring);
    }

    private static void Rays(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Alpha reaches zero at radius 128, which hides the straight outer ends of the rays, cut
        // at 130.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, [new SKColor(255, 226, 140, 255), new SKColor(255, 236, 170, 0)], SKShaderTileMode.Clamp);
        for (int i = 0; i < 12; i++)
        {
            // Rays sit 30 degrees apart and each spans 0.22 radians, centred on its angle: ray 3
            // runs from about 1.46 to 1.68.
            float a0 = (i * MathF.PI * 2 / 12) - 0.11f, a1 = a0 + 0.22f;
            using var ray = Paths.Polygon(128, 128, 128 + (MathF.Cos(a0) * 130), 128 + (MathF.Sin(a0) * 130), 128 + (MathF.Cos(a1) * 130), 128 + (MathF.Sin(a1) * 130));
            c.DrawPath(ray, paint);
        }
    }

    private static void Confetti(SKCanvas c)
    {
        SKColor[] colors = [Palette.Rose, Palette.Gold, Palette.Sky, Palette.Mint, Palette.Lilac];
        // A 4x3 scatter with a fixed jitter, so the pieces spread over the whole sprite.
        for (int i = 0; i < 12; i++)
        {
            // Piece 5 is in column 1, row 1: x = 14 + 22 + 8 = 44 and y = 14 + 30 + 3 = 47.
            float x = 14 + (i % 4 * 22) + ((i * 7) % 9), y = 14 + (i / 4 * 30) + ((i * 11) % 13);
            c.Save();
            // Turns the piece about its own centre; Save and Restore stop the angles from adding
            // up.
            c.RotateDegrees(i * 31, x, y);
            using var bit = Paths.RoundRect(x - 7, y - 4, 14, 8, 3);
            Ink.Fill(c, bit, colors[i % colors.Length]);
            c.Restore();
        }
    }

    private static void Banner(SKCanvas c)
    {
        // The points at x 26 and 394 notch the ribbon ends. They lie inside the 90-pixel side
        // borders, so stretching the middle leaves them intact.
        using var shape = Paths.Rounded(8, 6, 16, 414, 16, 394, 60, 414, 104, 6, 104, 26, 60);
        Ink.Shape(c, shape, Palette.Lemon, Palette.Amber, 6);
        Ink.Line(c, 60, 30, 360, 30, new SKColor(255, 255, 255, 110), 5);
    }
}
