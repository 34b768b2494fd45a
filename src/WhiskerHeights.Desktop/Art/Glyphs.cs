/*
 * Draws small symbols straight onto a caller's canvas, leaving out any background. One group uses
 * fixed coordinates for a 96-pixel cell, while Star, Gem, Note and Cake take a centre and a radius
 * and scale their parts from it. Ink does the painting over outlines built by Paths, and parts are
 * drawn back to front, so reordering calls changes what covers what.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Small symbols drawn inside round icons (96-pixel cells unless told otherwise).</summary>
public static class Glyphs
{
    public static void Subscribers(SKCanvas c)
    {
        using var body = Paths.RoundRect(24, 26, 48, 40, 12);
        Ink.Shape(c, body, Palette.Coral, 4);
        using var play = Paths.Rounded(3, 42, 36, 58, 46, 42, 56);
        Ink.Fill(c, play, SKColors.White);
        ArtFont.Outlined(c, "x2", 66, 84, 26, SKColors.White, Palette.Ink, 5);
    }

    public static void Percent(SKCanvas c) => ArtFont.Outlined(c, "%", 48, 64, 46, SKColors.White, Palette.Ink, 7);

    public static void Key(SKCanvas c)
    {
        using var bow = Paths.Circle(34, 40, 14);
        Ink.Shape(c, bow, Palette.Gold, 4);
        // The same line is drawn twice, 10 wide in the dark shade and then 5 wide in gold, which
        // leaves a 2.5-pixel rim on each side.
        Ink.Line(c, 44, 48, 70, 72, Palette.Outline(Palette.Gold), 10);
        Ink.Line(c, 44, 48, 70, 72, Palette.Gold, 5);
        Ink.Line(c, 62, 64, 70, 56, Palette.Outline(Palette.Gold), 7);
    }

    public static void Tower(SKCanvas c)
    {
        using var tower = Paths.RoundRect(32, 26, 32, 50, 6);
        Ink.Shape(c, tower, Palette.Peach, 4);
        using var roof = Paths.Rounded(3, 28, 28, 48, 12, 68, 28);
        Ink.Shape(c, roof, Palette.Coral, 4);
        // Windows start at y 36, 48 and 60, each 6 tall with a 6-pixel gap, so the last ends at
        // 66, above the tower's base at 76.
        for (int i = 0; i < 3; i++)
            Ink.FillRect(c, new SKRect(40, 36 + (i * 12), 56, 42 + (i * 12)), Palette.Lemon);
    }

    public static void Paw(SKCanvas c) => CurrencyArt.Paw(c, 48, 46, 30, Palette.Outline(Palette.Gold));

    public static void Megaphone(SKCanvas c)
    {
        using var horn = Paths.Rounded(5, 24, 42, 66, 24, 66, 72, 24, 56);
        Ink.Shape(c, horn, Palette.Coral, 4);
        // Drawn after the horn and slightly taller than its 48-pixel wide end, so it covers that
        // straight edge.
        using var bell = Paths.Ellipse(68, 48, 8, 25);
        Ink.Shape(c, bell, Palette.Tint(Palette.Coral, 0.3f), 4);
    }

    public static void Bus(SKCanvas c)
    {
        using var body = Paths.RoundRect(18, 28, 60, 36, 10);
        Ink.Shape(c, body, Palette.Lemon, Palette.Gold, 4);
        Ink.FillRect(c, new SKRect(26, 34, 70, 46), Palette.Sky);
        // The wheels come after the body because their centres sit 2 pixels below its lower edge
        // and their upper halves must overlap it. They are placed evenly about x 48.
        foreach (float x in new[] { 32f, 64f })
        {
            using var wheel = Paths.Circle(x, 66, 8);
            Ink.Shape(c, wheel, Palette.Ink, 3, Ink.Look.Outline);
        }
    }

    public static void Bolt(SKCanvas c)
    {
        using var bolt = Paths.Rounded(3, 54, 16, 30, 52, 46, 52, 40, 80, 66, 42, 50, 42);
        Ink.Shape(c, bolt, Palette.Lemon, Palette.Gold, 4);
    }

    public static void Star(SKCanvas c, float cx, float cy, float r)
    {
        // The inner radius and outline follow r: at r = 40 they are 19.2 and 4.8. Half the outline
        // falls outside the path, so the star needs a little more room than r.
        using var star = Paths.Star(cx, cy, r, r * 0.48f);
        Ink.Shape(c, star, Palette.Lemon, Palette.Gold, r * 0.12f);
    }

    public static void Gem(SKCanvas c, float cx, float cy, float r)
    {
        // The side corners sit a quarter of r above the centre, giving a short crown and a long
        // point.
        using var gem = Paths.Rounded(r * 0.1f, cx, cy - r, cx + r, cy - (r * 0.25f), cx, cy + r, cx - r, cy - (r * 0.25f));
        Ink.Shape(c, gem, Palette.Mint, Palette.Leaf, r * 0.12f);
    }

    public static void Note(SKCanvas c, float cx, float cy, float r)
    {
        using var head = Paths.Ellipse(cx - (r * 0.25f), cy + (r * 0.5f), r * 0.4f, r * 0.3f);
        Ink.Shape(c, head, Palette.Purple, r * 0.12f);
        // The stem runs just inside the right edge of the head, which ends at cx + 0.15r, so the
        // two join without a gap. The flag then starts at the stem's top end.
        Ink.Line(c, cx + (r * 0.12f), cy + (r * 0.45f), cx + (r * 0.12f), cy - (r * 0.8f), Palette.Outline(Palette.Purple), r * 0.16f);
        Ink.Line(c, cx + (r * 0.12f), cy - (r * 0.8f), cx + (r * 0.6f), cy - (r * 0.5f), Palette.Outline(Palette.Purple), r * 0.16f);
    }

    public static void Cake(SKCanvas c, float cx, float cy, float r)
    {
        using var cake = Paths.RoundRect(cx - r, cy - (r * 0.2f), r * 2, r * 0.9f, r * 0.2f);
        Ink.Shape(c, cake, Palette.Pink, r * 0.1f);
        // The icing overlaps the top 0.2r of the cake and hides the seam. The cherry's lowest
        // point, at cy - 0.33r, dips just below the icing's top at cy - 0.35r, so it appears to
        // rest there.
        using var icing = Paths.RoundRect(cx - r, cy - (r * 0.35f), r * 2, r * 0.35f, r * 0.15f);
        Ink.Shape(c, icing, SKColors.White, Palette.Cream, r * 0.1f, Ink.Look.Outline);
        using var cherry = Paths.Circle(cx, cy - (r * 0.55f), r * 0.22f);
        Ink.Shape(c, cherry, Palette.Coral, r * 0.08f);
    }
}
