/*
 * Registers the bar, side-button and crew sprites with the plan and holds the painting code for
 * most of them. Register only stores callbacks; the atlas builder runs them later, on several
 * threads, so the painters keep no state beyond the canvas they are given. Bottom-bar painters
 * take the sprite's size and scale a 120-unit drawing to it, while Gear, Clipboard and Calendar
 * draw straight in 100 units and must be registered at that size.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Icons of the bottom bar and the side buttons, and the crew icons of the upgrade rows.</summary>
public static class BarIconArt
{
    public static void Register(ArtPlan plan)
    {
        // The position here is the index passed to SpriteNames, so reordering the array swaps the
        // pictures behind the names.
        Action<SKCanvas, float>[] bottom = [Shop, Info, Upgrade, Boost, Prestige];
        for (int i = 0; i < bottom.Length; i++)
        {
            // A fresh local per turn, because the callbacks run after the loop: one reading
            // bottom[i] would find i at 5, past the end.
            var draw = bottom[i];
            plan.Add(SpriteNames.BottomIcon(i), 120, 120, c => draw(c, 120));
            // Painted again at 150 rather than enlarged from the 120 sprite, so its edges stay
            // sharp.
            plan.Add(SpriteNames.BottomIconBig(i), 150, 150, c => draw(c, 150));
            plan.Add(SpriteNames.BottomIconDisabled(i), 120, 120, c => Greyed(c, () => draw(c, 120)));
        }

        // This glyph is drawn in 96 units, so it is enlarged by 100 / 96, about 1.04, to fill the
        // sprite.
        plan.Add(SpriteNames.SideIcons[0], 100, 100, c => Scaled(c, 100, Glyphs.Bus));
        plan.Add(SpriteNames.SideIcons[1], 100, 100, Gear);
        plan.Add(SpriteNames.SideIcons[2], 100, 100, Clipboard);
        plan.Add(SpriteNames.SideIcons[3], 100, 100, Calendar);
        plan.Add(SpriteNames.SideIcons[4], 100, 100, c => IconArt.Video(c, 50, 52, 90));

        plan.Add(SpriteNames.Director, 160, 160, c => CrewArt.DirectorPortrait(c, 80, 84, 120));
        plan.Add(SpriteNames.MakeUp, 160, 160, c => CrewArt.MakeUpPortrait(c, 80, 84, 120));
    }

    /// <summary>Paints <paramref name="draw"/> through a grey filter: the disabled look of any icon.</summary>
    public static void Greyed(SKCanvas c, Action draw)
    {
        // Rows give red, green, blue and alpha. The same weights, summing to 1, in the three
        // colour rows make grey; the last column lifts it, slightly more in blue, so black becomes
        // 0.08, 0.08, 0.12. Alpha is multiplied by 0.85 with nothing added, so empty pixels stay
        // empty.
        float[] matrix =
        [
            0.3f, 0.55f, 0.15f, 0, 0.08f,
            0.3f, 0.55f, 0.15f, 0, 0.08f,
            0.3f, 0.55f, 0.15f, 0, 0.12f,
            0, 0, 0, 0.85f, 0,
        ];
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
        // The layer gathers the whole icon and the filter acts once, at Restore. Filtering shape
        // by shape would let covered shapes show through the fainter ones above.
        c.SaveLayer(paint);
        draw();
        c.Restore();
    }

    private static void Scaled(SKCanvas c, float size, Action<SKCanvas> glyph96)
    {
        c.Save();
        c.Scale(size / 96f);
        glyph96(c);
        c.Restore();
    }

    private static void Shop(SKCanvas c, float s)
    {
        float k = s / 120;
        c.Save();
        c.Scale(k);
        using var awning = Paths.Rounded(8, 14, 30, 106, 30, 112, 58, 8, 58);
        Ink.Shape(c, awning, Palette.Coral, 5);
        // Four stripes, 10 wide and 24 apart: x runs from 22 to 32 for the first and from 94 to
        // 104 for the last.
        for (int i = 0; i < 4; i++)
            Ink.FillRect(c, new SKRect(22 + (i * 24), 32, 32 + (i * 24), 56), SKColors.White.WithAlpha(200));
        using var body = Paths.RoundRect(18, 56, 84, 50, 8);
        Ink.Shape(c, body, Palette.Cream, Palette.Peach, 5);
        using var door = Paths.RoundRect(50, 70, 22, 36, 6);
        Ink.Shape(c, door, Palette.Wood, 4, Ink.Look.Outline);
        c.Restore();
        // Drawn after Restore, so its place is worked out from s: 93.6 at size 120, 117 at 150.
        // Inside the scaled block it would be scaled twice.
        CurrencyArt.Coin(c, s * 0.78f, s * 0.78f, s * 0.16f);
    }

    private static void Info(SKCanvas c, float s)
    {
        float k = s / 120;
        c.Save();
        c.Scale(k);
        using var book = Paths.RoundRect(22, 18, 76, 88, 12);
        Ink.Shape(c, book, Palette.Sky, Palette.Blue, 6);
        Ink.FillRect(c, new SKRect(30, 26, 34, 98), Palette.Shade(Palette.Blue, 0.8f));
        using var star = Paths.Star(64, 56, 22, 10);
        Ink.Fill(c, star, Palette.Lemon);
        Ink.Line(c, 46, 86, 84, 86, SKColors.White.WithAlpha(200), 6);
        c.Restore();
    }

    private static void Upgrade(SKCanvas c, float s)
    {
        float k = s / 120;
        c.Save();
        c.Scale(k);
        using var disc = Paths.Circle(60, 62, 46);
        Ink.Shape(c, disc, Palette.Mint, Palette.Green, 6);
        using var arrow = Paths.Rounded(4, 60, 24, 88, 56, 72, 56, 72, 92, 48, 92, 48, 56, 32, 56);
        Ink.Shape(c, arrow, SKColors.White, Palette.Cream, 5, Ink.Look.Outline);
        c.Restore();
    }

    private static void Boost(SKCanvas c, float s)
    {
        float k = s / 120;
        c.Save();
        c.Scale(k);
        using var flask = Paths.Rounded(12, 50, 16, 70, 16, 70, 44, 104, 104, 16, 104, 50, 44);
        Ink.Shape(c, flask, Palette.Lilac, Palette.Purple, 6);
        // The top corners, 34 and 86 at y 72, meet the flask's sloping walls; lower down the
        // liquid stays about 3 units inside them. Changing the flask's outline means moving these
        // points too.
        using var liquid = Paths.Rounded(8, 34, 72, 86, 72, 98, 98, 22, 98);
        Ink.Fill(c, liquid, Palette.Rose.WithAlpha(220));
        using var cork = Paths.RoundRect(46, 8, 28, 16, 6);
        Ink.Shape(c, cork, Palette.Wood, 4);
        using var bolt = Paths.Rounded(3, 64, 52, 48, 76, 60, 76, 54, 94, 72, 70, 60, 70);
        Ink.Fill(c, bolt, Palette.Lemon);
        c.Restore();
    }

    private static void Prestige(SKCanvas c, float s)
    {
        float k = s / 120;
        c.Save();
        c.Scale(k);
        using var star = Paths.Star(60, 60, 50, 24);
        Ink.Shape(c, star, Palette.Lemon, Palette.Gold, 6);
        // The badge and its triangle share the middle height y 62, so move them together.
        using var play = Paths.RoundRect(42, 48, 36, 28, 8);
        Ink.Shape(c, play, Palette.Coral, 4);
        using var tri = Paths.Rounded(2, 55, 54, 67, 62, 55, 70);
        Ink.Fill(c, tri, SKColors.White);
        c.Restore();
    }

    private static void Gear(SKCanvas c)
    {
        using var gear = Paths.Star(50, 50, 44, 34, 8, 0.08f);
        Ink.Shape(c, gear, Palette.Stone, Palette.Slate, 6);
        // The hole is a cream disc painted over the gear, not a cut, so the background does not
        // show through it.
        using var hole = Paths.Circle(50, 50, 15);
        Ink.Shape(c, hole, Palette.Cream, 5, Ink.Look.Outline);
    }

    private static void Clipboard(SKCanvas c)
    {
        using var board = Paths.RoundRect(20, 14, 60, 78, 10);
        Ink.Shape(c, board, Palette.Wood, 6);
        using var paper = Paths.RoundRect(28, 24, 44, 60, 6);
        Ink.Fill(c, paper, SKColors.White);
        // Rows are 16 apart and the ticks' lowest points fall at y 44, 60 and 76. A fourth would
        // reach 92, past the paper's end at 84.
        for (int i = 0; i < 3; i++)
        {
            Ink.Line(c, 34, 38 + (i * 16), 40, 44 + (i * 16), Palette.Green, 4);
            Ink.Line(c, 40, 44 + (i * 16), 48, 34 + (i * 16), Palette.Green, 4);
            Ink.Line(c, 52, 40 + (i * 16), 66, 40 + (i * 16), Palette.Stone, 4);
        }
        using var clip = Paths.RoundRect(38, 8, 24, 14, 5);
        Ink.Shape(c, clip, Palette.Slate, 4);
    }

    private static void Calendar(SKCanvas c)
    {
        using var page = Paths.RoundRect(14, 20, 72, 70, 12);
        Ink.Shape(c, page, SKColors.White, Palette.Cream, 6);
        using var top = Paths.RoundRect(14, 20, 72, 24, 10);
        Ink.Shape(c, top, Palette.Coral, 5, Ink.Look.Outline);
        // Width 0 leaves out the outline, so the white passed here is not seen. Without a system
        // font the page simply stays blank.
        ArtFont.Outlined(c, "7", 50, 82, 36, Palette.Coral, SKColors.White, 0);
        Ink.Line(c, 32, 14, 32, 28, Palette.Slate, 6);
        Ink.Line(c, 68, 14, 68, 28, Palette.Slate, 6);
    }
}
