/*
 * Registers the general icons with an ArtPlan and supplies the painters behind them. The public
 * painters take a centre and a size and derive their measurements from these, so other art can
 * reuse them at another scale; JobIconArt does so with Padlock. The private ones mostly use
 * coordinates fixed for a 112-pixel canvas. Sound and music each have one painter with an on/off
 * flag, so both states keep the same base shape. Parts are painted back to front, and later calls
 * often hide the ends of earlier ones.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>General interface icons: locks, clocks, videos, settings symbols.</summary>
public static class IconArt
{
    /// <summary>
    /// Canvas side of the larger icons. Their painters use 56 as the middle and other fixed
    /// positions, so changing this alone would push the drawings off centre.
    /// </summary>
    private const float S = 112;

    public static void Register(ArtPlan plan)
    {
        // The centre is 4 pixels low because the lock reaches slightly further up than down: at
        // size 96 its path runs from y 12 to about 106.
        plan.Add(SpriteNames.Lock, S, S, c => Padlock(c, 56, 60, 96, Palette.Gold));
        plan.Add(SpriteNames.Clock, S, S, c => Clock(c, 56, 56, 50));
        plan.Add(SpriteNames.Video, S, S, c => Video(c, 56, 56, 100));
        plan.Add(SpriteNames.Gift, S, S, c => Gift(c, 56, 60, 96));
        // Radius 34 on an 80-pixel canvas leaves 6 pixels around the disc for the outline and the
        // drop shadow.
        plan.Add(SpriteNames.Plus, 80, 80, c => Round(c, 40, 40, 34, Palette.Green, Glyph.Plus));
        plan.Add(SpriteNames.Close, 80, 80, c => Round(c, 40, 40, 34, Palette.Coral, Glyph.Cross));
        plan.Add(SpriteNames.Check, 80, 80, c => Round(c, 40, 40, 34, Palette.Green, Glyph.Tick));
        plan.Add(SpriteNames.ArrowUp, 80, 80, c => Arrow(c, 40, 42, 70, Palette.Green));
        plan.Add(SpriteNames.Share, S, S, Share);
        plan.Add(SpriteNames.SoundOn, S, S, c => Speaker(c, on: true));
        plan.Add(SpriteNames.SoundOff, S, S, c => Speaker(c, on: false));
        plan.Add(SpriteNames.MusicOn, S, S, c => Note(c, on: true));
        plan.Add(SpriteNames.MusicOff, S, S, c => Note(c, on: false));
        plan.Add(SpriteNames.Language, S, S, Globe);
        plan.Add(SpriteNames.Info, 80, 80, c => Round(c, 40, 40, 34, Palette.Blue, Glyph.Info));
        plan.Add(SpriteNames.NoAds, S, S, NoAds);
    }

    /// <summary>
    /// Chooses the white mark that Round draws. Info has no case of its own there and uses the
    /// default branch, so a new member would show as Info until it gets a case.
    /// </summary>
    public enum Glyph
    {
        Plus,
        Cross,
        Tick,
        Info,
    }

    public static void Round(SKCanvas c, float cx, float cy, float r, SKColor color, Glyph glyph)
    {
        using (var disc = Paths.Circle(cx, cy, r))
            Ink.Shape(c, disc, color, r * 0.14f);
        // Half-length and stroke width of the mark. At r = 34 they are 15.3 and about 8.2, which
        // keeps each mark well inside the disc.
        float g = r * 0.45f, w = r * 0.24f;
        var white = SKColors.White;
        switch (glyph)
        {
            case Glyph.Plus:
                Ink.Line(c, cx - g, cy, cx + g, cy, white, w);
                Ink.Line(c, cx, cy - g, cx, cy + g, white, w);
                break;
            case Glyph.Cross:
                // The 0.8 factor shortens the diagonals: each arm is about 1.13g long, close to
                // the g of the plus sign, so both look the same size.
                Ink.Line(c, cx - (g * 0.8f), cy - (g * 0.8f), cx + (g * 0.8f), cy + (g * 0.8f), white, w);
                Ink.Line(c, cx + (g * 0.8f), cy - (g * 0.8f), cx - (g * 0.8f), cy + (g * 0.8f), white, w);
                break;
            case Glyph.Tick:
                // Both strokes share the point at the bottom of the tick, where their round caps
                // close the corner.
                Ink.Line(c, cx - g, cy, cx - (g * 0.2f), cy + (g * 0.7f), white, w);
                Ink.Line(c, cx - (g * 0.2f), cy + (g * 0.7f), cx + g, cy - (g * 0.7f), white, w);
                break;
            default:
                // The stem starts just above the centre to leave room for the dot. With the round
                // cap counted, the gap is only about one pixel at r = 34, so a thicker stroke
                // would join them.
                Ink.Line(c, cx, cy - (g * 0.1f), cx, cy + g, white, w);
                using (var dot = Paths.Circle(cx, cy - (g * 0.75f), w * 0.6f))
                    Ink.Fill(c, dot, white);
                break;
        }
    }

    public static void Padlock(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        using (var shackle = new SKPath())
        {
            // The arc goes from the left end over the top to the right end, and LineTo carries on
            // down the right leg. MoveTo then jumps back to the arc's left end at cy - 0.24s for
            // the other leg.
            shackle.AddArc(new SKRect(cx - (s * 0.26f), cy - (s * 0.5f), cx + (s * 0.26f), cy + (s * 0.02f)), 180, 180);
            shackle.LineTo(cx + (s * 0.26f), cy - (s * 0.05f));
            shackle.MoveTo(cx - (s * 0.26f), cy - (s * 0.24f));
            shackle.LineTo(cx - (s * 0.26f), cy - (s * 0.05f));
            // Wide dark stroke first, narrower stone stroke on top: what remains visible is a rim
            // of 0.035s on each side.
            Ink.Stroke(c, shackle, Palette.Outline(Palette.Stone), s * 0.16f);
            Ink.Stroke(c, shackle, Palette.Stone, s * 0.09f);
        }
        // Starts at cy - 0.08s, above the leg ends at cy - 0.05s, so the body must be drawn after
        // the shackle to cover them.
        using var body = Paths.RoundRect(cx - (s * 0.4f), cy - (s * 0.08f), s * 0.8f, s * 0.56f, s * 0.14f);
        Ink.Shape(c, body, color, s * 0.05f);
        using var hole = Paths.Circle(cx, cy + (s * 0.16f), s * 0.08f);
        Ink.Fill(c, hole, Palette.Outline(color));
    }

    public static void Clock(SKCanvas c, float cx, float cy, float r)
    {
        using (var rim = Paths.Circle(cx, cy, r))
            Ink.Shape(c, rim, Palette.Sky, Palette.Blue, r * 0.12f);
        // The white face stops at 0.74r, leaving the blue gradient visible as a rim. The hands
        // reach 0.5r and about 0.37r, so they stay on the face.
        using (var face = Paths.Circle(cx, cy, r * 0.74f))
            Ink.Fill(c, face, SKColors.White);
        Ink.Line(c, cx, cy, cx, cy - (r * 0.5f), Palette.Ink, r * 0.12f);
        Ink.Line(c, cx, cy, cx + (r * 0.36f), cy + (r * 0.1f), Palette.Ink, r * 0.12f);
    }

    public static void Video(SKCanvas c, float cx, float cy, float s)
    {
        // The body ends at cx + 0.2s, where the lens begins. Together they span cx - 0.46s to cx +
        // 0.46s, so the whole camera is centred although the body is not.
        using (var body = Paths.RoundRect(cx - (s * 0.46f), cy - (s * 0.3f), s * 0.66f, s * 0.6f, s * 0.12f))
            Ink.Shape(c, body, Palette.Lilac, Palette.Purple, s * 0.06f);
        using (var lens = Paths.Rounded(s * 0.04f, cx + (s * 0.2f), cy - (s * 0.08f), cx + (s * 0.46f), cy - (s * 0.24f), cx + (s * 0.46f), cy + (s * 0.24f), cx + (s * 0.2f), cy + (s * 0.08f)))
            Ink.Shape(c, lens, Palette.Purple, s * 0.06f);
        using var play = Paths.Rounded(s * 0.03f, cx - (s * 0.22f), cy - (s * 0.14f), cx, cy, cx - (s * 0.22f), cy + (s * 0.14f));
        Ink.Fill(c, play, SKColors.White);
    }

    public static void Gift(SKCanvas c, float cx, float cy, float s)
    {
        using (var box = Paths.RoundRect(cx - (s * 0.4f), cy - (s * 0.12f), s * 0.8f, s * 0.5f, s * 0.08f))
            Ink.Shape(c, box, Palette.Coral, s * 0.05f);
        using (var lid = Paths.RoundRect(cx - (s * 0.46f), cy - (s * 0.26f), s * 0.92f, s * 0.18f, s * 0.06f))
            Ink.Shape(c, lid, Palette.Tint(Palette.Coral, 0.2f), Palette.Coral, s * 0.05f);
        // The ribbon runs from the top of the lid to the bottom of the box, so it must follow
        // both. The bow comes last and covers its upper end.
        Ink.FillRect(c, new SKRect(cx - (s * 0.07f), cy - (s * 0.26f), cx + (s * 0.07f), cy + (s * 0.38f)), Palette.Gold);
        Costume.Bow(c, cx, cy - (s * 0.3f), s * 0.42f, Palette.Gold, s * 0.04f);
    }

    private static void Arrow(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        // Seven points clockwise from the tip. The head is 0.84s wide and the shaft 0.36s.
        using var arrow = Paths.Rounded(s * 0.05f, cx, cy - (s * 0.48f), cx + (s * 0.42f), cy, cx + (s * 0.18f), cy, cx + (s * 0.18f), cy + (s * 0.44f), cx - (s * 0.18f), cy + (s * 0.44f), cx - (s * 0.18f), cy, cx - (s * 0.42f), cy);
        Ink.Shape(c, arrow, color, s * 0.07f);
    }

    private static void Share(SKCanvas c)
    {
        using (var disc = Paths.Circle(56, 56, 48))
            Ink.Shape(c, disc, Palette.Sky, Palette.Blue, 6);
        // The lines end at the centres of the dots drawn below, which cover the line ends. The
        // coordinates appear in both places and must move together.
        Ink.Line(c, 38, 56, 72, 36, SKColors.White, 7);
        Ink.Line(c, 38, 56, 72, 76, SKColors.White, 7);
        foreach (var (x, y) in new[] { (38f, 56f), (72f, 36f), (72f, 76f) })
        {
            using var dot = Paths.Circle(x, y, 11);
            Ink.Fill(c, dot, SKColors.White);
        }
    }

    private static void Speaker(SKCanvas c, bool on)
    {
        var color = on ? Palette.Gold : Palette.Stone;
        using var cone = Paths.Rounded(4, 16, 42, 38, 42, 62, 20, 62, 92, 38, 70, 16, 70);
        Ink.Shape(c, cone, color, 6);
        if (on)
        {
            using var wave = new SKPath();
            // Angles are in degrees, with zero pointing right and positive going clockwise, so -50
            // with a sweep of 100 gives a curve bulging to the right, even about y 56.
            wave.AddArc(new SKRect(56, 34, 84, 78), -50, 100);
            Ink.Stroke(c, wave, Palette.Outline(color), 7);
            using var wave2 = new SKPath();
            wave2.AddArc(new SKRect(60, 20, 100, 92), -50, 100);
            Ink.Stroke(c, wave2, Palette.Outline(color), 7);
        }
        else
        {
            // The cross takes the place of the waves, to the right of the cone, which ends at x
            // 62.
            Ink.Line(c, 72, 42, 98, 70, Palette.Coral, 9);
            Ink.Line(c, 98, 42, 72, 70, Palette.Coral, 9);
        }
    }

    private static void Note(SKCanvas c, bool on)
    {
        var color = on ? Palette.Rose : Palette.Stone;
        using (var head = Paths.Ellipse(38, 82, 18, 14))
            Ink.Shape(c, head, color, 6);
        using (var head2 = Paths.Ellipse(80, 72, 18, 14))
            Ink.Shape(c, head2, color, 6);
        // Each stem stands 2 pixels inside the right edge of its head, at x 56 and 98, and the
        // thicker beam joins their tops.
        Ink.Line(c, 54, 80, 54, 24, Palette.Outline(color), 8);
        Ink.Line(c, 96, 70, 96, 16, Palette.Outline(color), 8);
        Ink.Line(c, 54, 26, 96, 16, Palette.Outline(color), 12);
        if (!on)
            Ink.Line(c, 18, 18, 98, 98, Palette.Coral, 9);
    }

    private static void Globe(SKCanvas c)
    {
        using (var globe = Paths.Circle(56, 56, 46))
            Ink.Shape(c, globe, Palette.Sky, Palette.Blue, 6);
        // The land is not clipped to the globe, so its points must stay within the 46-pixel
        // radius. The farthest, at (88, 76), is about 38 from the centre.
        using var land = Paths.Rounded(8, 30, 40, 52, 26, 66, 42, 56, 60, 40, 70, 28, 58);
        Ink.Fill(c, land, Palette.Green);
        using var land2 = Paths.Rounded(6, 70, 62, 86, 56, 88, 76, 74, 84);
        Ink.Fill(c, land2, Palette.Green);
    }

    private static void NoAds(SKCanvas c)
    {
        Video(c, 56, 56, 90);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Palette.Coral };
        c.DrawCircle(56, 56, 46, ring);
        // The slash ends lie about 45 pixels from the centre, so they run into the ring of radius
        // 46.
        Ink.Line(c, 24, 24, 88, 88, Palette.Coral, 10);
    }
}
