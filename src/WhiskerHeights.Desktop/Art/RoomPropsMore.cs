/*
 * Paints the props of five themed rooms, one independent method per room, with the Window, Box and
 * Disc helpers of this partial class and the shared Ink and Paths tools. Each method uses absolute
 * canvas pixels on a picture 900 wide, where standing furniture mostly ends at y 272, the floor
 * line. Order matters, since each call paints over the ones before it, so backgrounds and glows
 * come first. The theme supplies the accent colours and the rest are fixed. Paths are disposed
 * through using, and each clip or rotation sits between Save and Restore so it can't leak into
 * later props.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Rooms of the later jobs: art studio, dance floor, stage, observatory and castle.</summary>
public static partial class RoomProps
{
    private static void Studio(SKCanvas c, JobTheme t)
    {
        Window(c, 60, 20, 200, 150, Palette.Sky, Palette.Wood);
        // Easel with a sunny painting.
        Ink.Line(c, 420, 60, 370, 272, Palette.Outline(Palette.Wood), 16);
        // The same line again, 10 wide over 16, leaves a 3 pixel dark rim on each side of the leg.
        Ink.Line(c, 420, 60, 370, 272, Palette.Wood, 10);
        Ink.Line(c, 480, 60, 530, 272, Palette.Outline(Palette.Wood), 16);
        Ink.Line(c, 480, 60, 530, 272, Palette.Wood, 10);
        Box(c, 350, 40, 200, 150, SKColors.White, 8);
        using (var hill = Paths.Ellipse(450, 190, 110, 60))
        {
            c.Save();
            // The clip is the white board inset by 8 on each side (350 + 8 = 358, 550 - 8 = 542),
            // which leaves a white frame and cuts the hill off at y 182, below its top at 130.
            c.ClipRect(new SKRect(358, 48, 542, 182));
            Ink.Gradient(c, new SKRect(358, 48, 542, 182), Palette.Sky, Palette.Tint(Palette.Sky, 0.6f));
            Ink.Fill(c, hill, Palette.Green);
            Ink.Glow(c, 500, 90, 40, Palette.Gold);
            using var sun = Paths.Circle(500, 90, 20);
            Ink.Fill(c, sun, Palette.Gold);
            c.Restore();
        }
        // Drawn after the board so that the ledge covers its lower edge: it starts at y 186, the
        // board ends at 190.
        Box(c, 340, 186, 220, 16, Palette.Wood, 6);
        // Paint palette, brush jar and splats.
        using (var palette = Paths.Ellipse(680, 230, 90, 40))
            Ink.Shape(c, palette, Palette.Tint(Palette.Wood, 0.3f), 5);
        // The first three colours are used again for the brush tips below, so the array needs at
        // least three entries.
        SKColor[] dabs = [t.Accent, t.Accent2, Palette.Gold, Palette.Purple, Palette.Green];
        for (int i = 0; i < dabs.Length; i++)
            Disc(c, 625 + (i * 26), 222 + (i % 2 * 12), 11, dabs[i], Ink.Look.Outline);
        Box(c, 790, 180, 60, 92, Palette.Sky, 14);
        for (int i = 0; i < 3; i++)
        {
            // Brushes start 2 pixels below the jar's rim and fan out, because the tops are 20
            // apart and the feet only 14: the first leans from x 806 to 800, the last from 834 to
            // 840.
            Ink.Line(c, 806 + (i * 14), 182, 800 + (i * 20), 120, Palette.Wood, 7);
            Disc(c, 800 + (i * 20), 118, 8, dabs[i], Ink.Look.Outline);
        }
        Disc(c, 200, 240, 26, t.Accent2, Ink.Look.Gloss);
        Disc(c, 250, 258, 14, t.Accent, Ink.Look.Gloss);
    }

    private static void DanceFloor(SKCanvas c, JobTheme t)
    {
        // Disco ball and coloured beams.
        for (int i = 0; i < 5; i++)
        {
            // All beams share the point (450, 40), which the ball drawn later hides. Their feet
            // are 70 wide and 170 apart, so the last one runs from x 800 to 870.
            using var beam = Paths.Polygon(450, 40, 120 + (i * 170), 272, 190 + (i * 170), 272);
            Ink.Fill(c, beam, (i % 2 == 0 ? t.Accent : t.Accent2).WithAlpha(60));
        }
        Ink.Line(c, 450, 0, 450, 20, Palette.Stone, 5);
        Disc(c, 450, 58, 42, new SKColor(0xD8, 0xE4, 0xF5));
        for (int y = 0; y < 4; y++)
        {
            // Tiles of 10 pixels at a pitch of 14 cover x 424 to 476 and y 32 to 84. The corners
            // lie about 37 from the ball's centre, inside its radius of 42, so no clip is needed.
            // Alpha steps through 80, 140 and 200 along the diagonals and stays within a byte.
            for (int x = 0; x < 4; x++)
                Ink.FillRect(c, new SKRect(424 + (x * 14), 32 + (y * 14), 434 + (x * 14), 42 + (y * 14)), SKColors.White.WithAlpha((byte)(80 + ((x + y) % 3 * 60))));
        }
        // Speakers on both sides.
        for (int side = 0; side < 2; side++)
        {
            // Both cabinets are 120 wide and keep 50 pixels from their edge of the picture: 50 to
            // 170 and 730 to 850.
            float x = side == 0 ? 50 : 730;
            Box(c, x, 90, 120, 182, new SKColor(0x2A, 0x22, 0x3D), 16);
            Disc(c, x + 60, 140, 32, new SKColor(0x55, 0x4A, 0x70));
            Disc(c, x + 60, 140, 14, t.Accent, Ink.Look.Outline);
            Disc(c, x + 60, 222, 40, new SKColor(0x55, 0x4A, 0x70));
            Disc(c, x + 60, 222, 18, t.Accent2, Ink.Look.Outline);
        }
        // A glowing stage riser.
        using var riser = Paths.RoundRect(280, 236, 340, 36, 12);
        Ink.Shape(c, riser, t.Accent, 5);
        for (int i = 0; i < 6; i++)
            Ink.Line(c, 300 + (i * 56), 254, 330 + (i * 56), 254, SKColors.White.WithAlpha(150), 5);
    }

    private static void Stage(SKCanvas c, JobTheme t)
    {
        // Curtains drawn aside.
        for (int side = 0; side < 2; side++)
        {
            // The right curtain is the left one mirrored, each x becoming 900 - x (140 gives 760),
            // so a change to one outline must be repeated in the other.
            using var curtain = side == 0
                ? Paths.Rounded(20, 0, 0, 200, 0, 140, 140, 90, 272, 0, 272)
                : Paths.Rounded(20, 900, 0, 700, 0, 760, 140, 810, 272, 900, 272);
            Ink.Shape(c, curtain, new SKColor(0xD9, 0x3A, 0x52), 5);
            for (int i = 1; i < 4; i++)
            {
                float x = side == 0 ? i * 40 : 900 - (i * 40);
                Ink.Line(c, x, 10, x, 262, new SKColor(0xA8, 0x22, 0x3A, 140), 6);
            }
        }
        Box(c, 100, 0, 700, 30, t.Accent, 10);
        // Spotlight pool and a microphone stand.
        using (var pool = Paths.Ellipse(450, 262, 170, 22))
            Ink.Fill(c, pool, new SKColor(255, 240, 180, 120));
        // The cone starts at the lower edge of the top board, y 30, and ends on the centre line of
        // the pool, so the two translucent shapes read as one beam.
        using (var cone = Paths.Polygon(450, 30, 300, 262, 600, 262))
            Ink.Fill(c, cone, new SKColor(255, 240, 180, 50));
        Ink.Line(c, 450, 100, 450, 262, Palette.Ink, 10);
        Ink.Line(c, 420, 266, 480, 266, Palette.Ink, 10);
        // Drawn last so the microphone's head covers the upper end of the stand, which starts at y
        // 100 inside the disc.
        Disc(c, 450, 92, 22, new SKColor(0xE6, 0xE2, 0xF0));
        // Floating notes.
        for (int i = 0; i < 3; i++)
        {
            float x = 250 + (i * 170), y = 90 + (i % 2 * 40);
            Disc(c, x, y + 40, 13, t.Accent, Ink.Look.Outline);
            // The stem sits 11 right of the note's centre, just inside the head's radius of 13, so
            // that the two join without a gap.
            Ink.Line(c, x + 11, y + 40, x + 11, y, Palette.Outline(t.Accent), 6);
            Ink.Line(c, x + 11, y, x + 30, y + 10, Palette.Outline(t.Accent), 6);
        }
    }

    private static void Observatory(SKCanvas c, JobTheme t)
    {
        // A starry dome window.
        using (var dome = Paths.Ellipse(450, 150, 300, 150))
        {
            c.Save();
            // The ellipse reaches down to y 300, and the clip cuts it flat at 230 like a sill. It
            // has to be lifted before the tripod and desk, which go down to 272.
            c.ClipRect(new SKRect(0, 0, 900, 230));
            Ink.Shape(c, dome, new SKColor(0x2C, 0x34, 0x7A), new SKColor(0x12, 0x16, 0x3C), 6, Ink.Look.Outline);
            // Fixed positions give the same sky on each paint. The clip is only a rectangle, so a
            // new star must be placed inside the ellipse by hand.
            var stars = new (float X, float Y)[] { (230, 120), (300, 60), (380, 150), (520, 40), (600, 130), (660, 80), (470, 100), (700, 170), (260, 190) };
            foreach (var (x, y) in stars)
            {
                using var star = Paths.Star(x, y, 9, 4);
                Ink.Fill(c, star, new SKColor(255, 246, 200));
            }
            c.Restore();
        }
        // Planets floating in the window.
        Disc(c, 330, 110, 36, new SKColor(0xFF, 0x8F, 0x6B));
        Disc(c, 590, 90, 26, t.Accent2);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = t.Accent })
            c.DrawOval(new SKRect(545, 78, 635, 102), ring);
        // Telescope on a tripod.
        c.Save();
        // A negative angle turns the right end upwards. The pivot lies on the tube's axis, so the
        // far end at (810, 190) lands near (797, 138). The legs are drawn after Restore and stay
        // upright.
        c.RotateDegrees(-28, 700, 190);
        Box(c, 640, 170, 160, 40, new SKColor(0xE6, 0xE2, 0xF0), 16);
        Box(c, 780, 164, 30, 52, t.Accent, 10);
        c.Restore();
        Ink.Line(c, 700, 200, 660, 272, Palette.Slate, 9);
        Ink.Line(c, 700, 200, 740, 272, Palette.Slate, 9);
        // A console desk with blinking lights.
        Box(c, 60, 190, 220, 82, new SKColor(0x3C, 0x3F, 0x6E), 14);
        for (int i = 0; i < 5; i++)
            Disc(c, 90 + (i * 40), 214, 9, i % 2 == 0 ? Palette.Mint : t.Accent2, Ink.Look.Outline);
    }

    private static void Castle(SKCanvas c, JobTheme t)
    {
        // Arched window with the moon.
        using (var arch = Paths.RoundRect(360, 10, 180, 220, 90))
            Ink.Shape(c, arch, new SKColor(0x2C, 0x34, 0x7A), new SKColor(0x52, 0x3E, 0x9A), 6, Ink.Look.Outline | Ink.Look.Shadow);
        // Subtracting a circle moved 14 right and 8 up leaves a crescent about 20 thick at its
        // lower left. A cut shape lets the window's gradient show through, where a painted disc
        // would have to match it.
        using (var moon = Paths.Circle(470, 80, 30))
        using (var bite = Paths.Circle(484, 72, 26))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
            Ink.Fill(c, crescent, Palette.Lemon);
        Ink.Line(c, 450, 14, 450, 228, new SKColor(0x8E, 0x7C, 0xC8), 8);
        // Crystal ball on a stand.
        Box(c, 160, 230, 100, 42, Palette.Wood, 10);
        Ink.Glow(c, 210, 186, 70, t.Accent.WithAlpha(130));
        Disc(c, 210, 186, 46, Palette.Tint(t.Accent, 0.3f));
        // Stacked spell books and bubbling potions.
        SKColor[] covers = [t.Accent2, Palette.Purple, t.Accent];
        // Each book sits exactly 30 higher than the last, starts 6 further right and is 14
        // narrower, so the pile tapers: 640 to 780, 646 to 772, 652 to 760.
        for (int i = 0; i < 3; i++)
            Box(c, 640 + (i * 6), 240 - (i * 30), 140 - (i * 14), 30, covers[i], 6);
        for (int i = 0; i < 2; i++)
        {
            // The flasks stand at x 600 and 800, on either side of the books. The second starts at
            // 766 and overlaps the lowest ones, so it must be drawn after them.
            float x = 600 + (i * 200);
            using var flask = Paths.Rounded(10, x - 10, 150, x + 10, 150, x + 10, 176, x + 34, 230, x - 34, 230, x - 10, 176);
            Ink.Shape(c, flask, i == 0 ? Palette.Mint : Palette.Pink, 5);
            Disc(c, x - 4, 128, 8, SKColors.White.WithAlpha(200), Ink.Look.Outline);
        }
        // Sparkles in the air.
        for (int i = 0; i < 6; i++)
        {
            using var s = Paths.Star(80 + (i * 150), 40 + (i % 3 * 30), 12, 4, 4);
            Ink.Fill(c, s, SKColors.White.WithAlpha(220));
        }
    }
}
