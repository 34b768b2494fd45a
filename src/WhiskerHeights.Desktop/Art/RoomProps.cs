/*
 * Paints the furniture for a job on a strip that RoomArt registers and trims. Draw looks up the
 * job's theme and passes it to one scene method, which places its pieces by fixed coordinates
 * through the shared helpers Box, Disc, Window and Plant. Nothing sorts the pieces: depth is the
 * order of the calls, so whatever is drawn later covers what came before. Floor-standing pieces
 * end at Ground, and moving one means keeping its y plus height at that value.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The furniture of each job's room, standing on the bottom edge of a wide strip: a chef's
/// kitchen, a gamer's den, a make-up vanity, a gym, a yoga studio and so on.
/// </summary>
public static partial class RoomProps
{
    public const float Width = 900;
    public const float Height = 280;
    /// <summary>
    /// Lies 8 units above the strip's lower edge, which leaves room for outlines below the
    /// furniture.
    /// </summary>
    private const float Ground = 272;

    /// <summary>
    /// The theme lookup comes first, so job must be a valid index into JobTheme.All; an index past
    /// 8 then falls to the castle.
    /// </summary>
    public static void Draw(SKCanvas c, int job)
    {
        var t = JobTheme.All[job];
        switch (job)
        {
            case 0: Kitchen(c, t); break;
            case 1: Den(c, t); break;
            case 2: Vanity(c, t); break;
            case 3: Gym(c, t); break;
            case 4: Yoga(c, t); break;
            case 5: Studio(c, t); break;
            case 6: DanceFloor(c, t); break;
            case 7: Stage(c, t); break;
            case 8: Observatory(c, t); break;
            default: Castle(c, t); break;
        }
    }

    /// <summary>
    /// Disposes its path after drawing, as Disc does, so scenes need to manage only the paths they
    /// build themselves. The outline is 5 wide and centred on the edge, reaching a little past the
    /// given size.
    /// </summary>
    private static void Box(SKCanvas c, float x, float y, float w, float h, SKColor color, float r = 14, Ink.Look look = Ink.Look.Full)
    {
        using var p = Paths.RoundRect(x, y, w, h, r);
        Ink.Shape(c, p, color, 5, look);
    }

    private static void Disc(SKCanvas c, float cx, float cy, float r, SKColor color, Ink.Look look = Ink.Look.Full)
    {
        using var p = Paths.Circle(cx, cy, r);
        Ink.Shape(c, p, color, 5, look);
    }

    /// <summary>
    /// The glass is inset by 12 on all sides, so w and h must exceed 24. The bar and the glint
    /// follow the glass, which would hide them otherwise.
    /// </summary>
    private static void Window(SKCanvas c, float x, float y, float w, float h, SKColor sky, SKColor frame)
    {
        Box(c, x, y, w, h, frame, 18, Ink.Look.Outline | Ink.Look.Shadow);
        using var glass = Paths.RoundRect(x + 12, y + 12, w - 24, h - 24, 10);
        Ink.Shape(c, glass, Palette.Tint(sky, 0.4f), sky, 3, Ink.Look.Outline);
        Ink.Line(c, x + (w / 2), y + 12, x + (w / 2), y + h - 12, frame, 8);
        Ink.Line(c, x + 30, y + 34, x + 52, y + 22, SKColors.White.WithAlpha(160), 6);
    }

    /// <summary>
    /// s scales the whole plant: at 100 the leaves are centred 95 above ground, and the pot is 55
    /// high, 70 wide at the rim and 50 at the base.
    /// </summary>
    private static void Plant(SKCanvas c, float cx, float ground, float s, SKColor pot)
    {
        for (int i = -2; i <= 2; i++)
        {
            c.Save();
            // Fans five leaves at -44, -22, 0, 22 and 44 degrees about a point inside the pot.
            // Save and Restore keep the turns from adding up.
            c.RotateDegrees(i * 22, cx, ground - (s * 0.5f));
            using var leaf = Paths.Ellipse(cx, ground - (s * 0.95f), s * 0.16f, s * 0.42f);
            Ink.Shape(c, leaf, Palette.Green, 4);
            c.Restore();
        }
        // Drawn after the leaves so that the rim hides where they meet.
        using var p = Paths.Rounded(6, cx - (s * 0.35f), ground - (s * 0.55f), cx + (s * 0.35f), ground - (s * 0.55f), cx + (s * 0.25f), ground, cx - (s * 0.25f), ground);
        Ink.Shape(c, p, pot, 5);
    }

    private static void Kitchen(SKCanvas c, JobTheme t)
    {
        // Shelf with jars and hanging pans.
        Box(c, 60, 40, 300, 22, Palette.Wood, 8);
        SKColor[] jars = [Palette.Coral, Palette.Mint, Palette.Lemon, Palette.Peach];
        for (int i = 0; i < 4; i++)
        {
            // Odd jars start 8 lower and are 8 shorter, so both kinds end at y 42, just over the
            // shelf's top edge at 40.
            Box(c, 80 + (i * 70), -2 + (i % 2 * 8), 48, 44 - (i % 2 * 8), Palette.Tint(jars[i], 0.3f), 12);
            Box(c, 84 + (i * 70), -6 + (i % 2 * 8), 40, 12, jars[i], 5, Ink.Look.Outline);
        }
        for (int i = 0; i < 3; i++)
        {
            float x = 470 + (i * 60);
            Ink.Line(c, x, 20, x, 50, Palette.Slate, 5);
            // Radius and centre shrink together, 28 at y 82, 25 at 76 and 22 at 70, which keeps
            // the pans' tops between 48 and 54, near the hooks' ends at 50.
            Disc(c, x, 82 - (i * 6), 28 - (i * 3), new SKColor(0x77, 0x74, 0x88));
        }
        // Stove with a bubbling pot.
        Box(c, 300, 150, 300, 122, SKColors.White, 18);
        Box(c, 330, 190, 240, 64, new SKColor(0x55, 0x52, 0x66), 12, Ink.Look.Outline);
        for (int i = 0; i < 4; i++)
            Disc(c, 340 + (i * 72), 168, 10, t.Accent, Ink.Look.Outline);
        // The pot's bottom at 154 overlaps the stove's top at 150, so it seems to stand on it; the
        // wider lid then covers its upper edge.
        using (var pot = Paths.RoundRect(390, 92, 120, 62, 18))
            Ink.Shape(c, pot, t.Accent, 5);
        Box(c, 378, 86, 144, 16, Palette.Shade(t.Accent, 0.85f), 8, Ink.Look.Outline);
        for (int i = 0; i < 3; i++)
            Ink.Line(c, 420 + (i * 30), 74, 428 + (i * 30), 36, SKColors.White.WithAlpha(180), 9);
        // Fridge.
        Box(c, 700, 40, 150, 232, t.Accent2, 24);
        // The line at 120 splits the fridge into two doors, and the handles lie wholly above and
        // below it.
        Ink.Line(c, 708, 120, 842, 120, Palette.Outline(t.Accent2), 5);
        Box(c, 822, 60, 12, 44, SKColors.White, 6, Ink.Look.Outline);
        Box(c, 822, 140, 12, 60, SKColors.White, 6, Ink.Look.Outline);
        // Counter on the left.
        Box(c, 40, 170, 220, 102, Palette.Wood, 14);
        // Drawn over the cabinet and 10 units wider on each side, so the worktop overhangs it.
        Box(c, 30, 160, 240, 24, Palette.Tint(Palette.Wood, 0.4f), 10);
    }

    private static void Den(SKCanvas c, JobTheme t)
    {
        // Desk with two glowing monitors.
        Ink.Glow(c, 450, 110, 230, t.Accent.WithAlpha(90));
        Box(c, 240, 170, 420, 30, new SKColor(0x2D, 0x25, 0x4D), 10);
        Box(c, 270, 200, 24, 72, new SKColor(0x2D, 0x25, 0x4D), 6, Ink.Look.Outline);
        Box(c, 606, 200, 24, 72, new SKColor(0x2D, 0x25, 0x4D), 6, Ink.Look.Outline);
        for (int i = 0; i < 2; i++)
        {
            // Monitors start at 270 and 460, each 170 wide with a gap of 20. Screen, stand and
            // star are placed from x, with x + 85 as the middle.
            float x = 270 + (i * 190);
            Box(c, x, 40, 170, 112, Palette.Ink, 14);
            using var screen = Paths.RoundRect(x + 10, 50, 150, 92, 8);
            Ink.Shape(c, screen, i == 0 ? t.Accent : t.Accent2, Palette.Shade(i == 0 ? t.Accent : t.Accent2, 0.6f), 2, Ink.Look.Gloss);
            Box(c, x + 74, 152, 22, 20, Palette.Ink, 4, Ink.Look.Outline);
            using var star = Paths.Star(x + 85, 96, 26, 12);
            Ink.Fill(c, star, SKColors.White.WithAlpha(200));
        }
        // Keyboard with rainbow keys.
        Box(c, 360, 152, 180, 20, new SKColor(0x44, 0x3A, 0x70), 6, Ink.Look.Outline);
        // Eight keys blend from one accent to the other; dividing by 7f gives 0 for the first and
        // exactly 1 for the last, and an integer 7 would leave the first seven alike.
        for (int i = 0; i < 8; i++)
            Ink.Line(c, 372 + (i * 21), 162, 384 + (i * 21), 162, Palette.Mix(t.Accent, t.Accent2, i / 7f), 6);
        // Gaming chair.
        Box(c, 700, 60, 120, 150, t.Accent2, 36);
        Box(c, 720, 80, 80, 100, Palette.Tint(t.Accent2, 0.4f), 26, Ink.Look.Outline);
        Box(c, 690, 200, 140, 28, Palette.Shade(t.Accent2, 0.8f), 12);
        // The post runs down to 262, behind the foot that starts at 256, so no gap shows.
        Ink.Line(c, 760, 228, 760, 262, Palette.Ink, 10);
        Box(c, 710, 256, 100, 16, Palette.Ink, 8, Ink.Look.Outline);
        // Posters and a beanbag.
        Box(c, 70, 30, 110, 140, t.Accent, 12, Ink.Look.Outline | Ink.Look.Gloss);
        // The bolt stays within the poster, which spans 70 to 180 across and 30 to 170 down.
        using (var bolt = Paths.Rounded(4, 130, 50, 100, 110, 122, 110, 112, 150, 150, 94, 128, 94))
            Ink.Fill(c, bolt, Palette.Lemon);
        using var bag = Paths.Ellipse(120, 236, 90, 40);
        Ink.Shape(c, bag, new SKColor(0xFF, 0x6B, 0xD6), 5);
    }

    /// <summary>
    /// The folding screen's middle panel starts 10 lower and is 10 shorter, so all three panels
    /// still stand on 272.
    /// </summary>
    private static void Vanity(SKCanvas c, JobTheme t)
    {
        // Bulb-framed mirror on a dressing table.
        Box(c, 300, 10, 300, 170, Palette.Lemon, 40);
        using (var glass = Paths.RoundRect(322, 30, 256, 130, 28))
            Ink.Shape(c, glass, new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0xB8, 0xDC, 0xF5), 4, Ink.Look.Outline | Ink.Look.Gloss);
        // Bulbs run from 318 to 582, centred on the mirror's middle at 450. Each glow goes under
        // its bulb.
        for (int i = 0; i < 7; i++)
        {
            Ink.Glow(c, 318 + (i * 44), 18, 18, new SKColor(255, 250, 210, 200));
            Disc(c, 318 + (i * 44), 18, 9, SKColors.White, Ink.Look.Outline);
        }
        Box(c, 250, 180, 400, 34, t.Accent, 14);
        Box(c, 270, 214, 20, 58, Palette.Shade(t.Accent, 0.85f), 6, Ink.Look.Outline);
        Box(c, 610, 214, 20, 58, Palette.Shade(t.Accent, 0.85f), 6, Ink.Look.Outline);
        // Perfume, lipsticks and a powder puff on the table.
        Box(c, 290, 138, 40, 44, Palette.Lilac, 12);
        Box(c, 302, 124, 16, 16, Palette.Lemon, 4, Ink.Look.Outline);
        // Tubes stand on the table top at 180. The lipstick ends at 152, overlapping the tube's
        // top at 150 by 2 to close the join.
        for (int i = 0; i < 3; i++)
        {
            Box(c, 540 + (i * 26), 150, 18, 30, Palette.Lemon, 4, Ink.Look.Outline);
            Box(c, 542 + (i * 26), 134, 14, 18, i == 1 ? Palette.Coral : t.Accent, 6, Ink.Look.Outline);
        }
        Disc(c, 450, 170, 22, SKColors.White);
        // A folding screen and a heart sign.
        for (int i = 0; i < 3; i++)
            Box(c, 40 + (i * 60), 50 + (i % 2 * 10), 56, 222 - (i % 2 * 10), i % 2 == 0 ? t.Wall : Palette.Tint(t.Accent, 0.5f), 16);
        CurrencyArt.Heart(c, 760, 90, 110, t.Accent);
        Plant(c, 790, Ground, 90, Palette.Lemon);
    }

    private static void Gym(SKCanvas c, JobTheme t)
    {
        // Dumbbell rack.
        Box(c, 40, 150, 260, 20, Palette.Slate, 8);
        Box(c, 50, 170, 18, 102, Palette.Slate, 6, Ink.Look.Outline);
        Box(c, 272, 170, 18, 102, Palette.Slate, 6, Ink.Look.Outline);
        // Plate radius grows from 14 to 17 along the rack. The bar is drawn first, so the plates
        // cover its ends.
        for (int i = 0; i < 4; i++)
        {
            float x = 70 + (i * 56);
            Ink.Line(c, x + 8, 138, x + 40, 138, Palette.Slate, 8);
            Disc(c, x + 6, 138, 14 + i, i % 2 == 0 ? t.Accent : t.Accent2);
            Disc(c, x + 42, 138, 14 + i, i % 2 == 0 ? t.Accent : t.Accent2);
        }
        // Treadmill.
        using (var deck = Paths.Rounded(12, 360, 250, 600, 222, 612, 250, 600, 272, 372, 272))
            Ink.Shape(c, deck, new SKColor(0x55, 0x52, 0x66), 5);
        // The post starts on the deck and ends at y 90, inside the console drawn next, which spans
        // 70 to 110.
        Ink.Line(c, 590, 230, 610, 90, Palette.Slate, 14);
        Box(c, 560, 70, 90, 40, t.Accent2, 12);
        Box(c, 572, 80, 40, 20, Palette.Mint, 6, Ink.Look.Outline);
        // Kettlebells and a punching bag.
        for (int i = 0; i < 3; i++)
        {
            float x = 400 + (i * 60);
            Disc(c, x, 180 - (i * 3), 24 - (i * 3), t.Accent);
        }
        // The rope meets the bag's top at 40; band and star share the bag's centre at x 780.
        Ink.Line(c, 780, 0, 780, 40, Palette.Slate, 6);
        Box(c, 740, 40, 80, 170, new SKColor(0xE8, 0x4E, 0x4E), 36);
        Box(c, 740, 96, 80, 18, Palette.Shade(new SKColor(0xE8, 0x4E, 0x4E), 0.8f), 4, Ink.Look.Outline);
        using var star = Paths.Star(780, 150, 20, 9);
        Ink.Fill(c, star, SKColors.White.WithAlpha(220));
    }

    private static void Yoga(SKCanvas c, JobTheme t)
    {
        // Round window with a lotus view.
        Disc(c, 450, 100, 90, Palette.Wood, Ink.Look.Outline | Ink.Look.Shadow);
        // A glass of radius 76 on a disc of 90 leaves a wooden ring 14 wide.
        using (var glass = Paths.Circle(450, 100, 76))
            Ink.Shape(c, glass, new SKColor(0xFF, 0xE8, 0xD8), new SKColor(0xFF, 0xC8, 0xB0), 3, Ink.Look.Outline);
        Disc(c, 450, 96, 28, Palette.Lemon, Ink.Look.Plain);
        // The glass reaches only about 65 units either side at this height, so a bar of 70 touches
        // the ring with no gap.
        Ink.Line(c, 380, 140, 520, 140, Palette.Tint(t.Accent, 0.4f), 12);
        // Rolled-out mats.
        using (var mat = Paths.Rounded(8, 320, 262, 580, 262, 600, 272, 300, 272))
            Ink.Shape(c, mat, t.Accent2, 4);
        Box(c, 60, 190, 50, 82, t.Accent, 24);
        Box(c, 118, 200, 50, 72, Palette.Lilac, 24);
        // Plants, candles and a singing bowl.
        Plant(c, 230, Ground, 120, Palette.Wood);
        Plant(c, 700, Ground, 150, new SKColor(0xF5, 0xA6, 0xB8));
        for (int i = 0; i < 3; i++)
        {
            // Each candle starts 14 higher and is 14 taller than the last, so they all stand on
            // 272: 232 + 40, 218 + 54, 204 + 68.
            Box(c, 790 + (i * 30), 232 - (i * 14), 22, 40 + (i * 14), Palette.Cream, 6);
            // The flame sits 8 above the candle's top, and 801 is the middle of its 22-unit width.
            Ink.Glow(c, 801 + (i * 30), 224 - (i * 14), 16, new SKColor(255, 200, 90, 200));
        }
        // Comes after the plants, so the bowl covers part of the one at x 230.
        using var bowl = Paths.Rounded(8, 180, 150, 300, 150, 280, 182, 200, 182);
        Ink.Shape(c, bowl, Palette.Gold, 4);
    }
}
