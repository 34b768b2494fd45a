/*
 * Registers the room sprites with an ArtPlan and holds the code that paints them. Register ties
 * names and sizes to drawing callbacks and says how each picture may be cut into kept, stretched,
 * repeated or shared pieces. Those cuts rely on the painters: wall patterns between the pillars
 * must recur every Period, and SideWalls must draw the same pillars in each shell. Changing a
 * painter's spacing or a sprite's width therefore means checking its cut as well.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The rooms of the tower. A floor stacks, back to front: the room shell (its look improves
/// every 100 performers), the job's upper wall, the job's furniture and the job's floor strip.
/// </summary>
public static class RoomArt
{
    public const float RoomWidth = 1080;
    public const float RoomHeight = 480;
    public const float TopHeight = 160;
    public const float FloorHeight = 108;

    /// <summary>The pillars framing every room, and the wall pattern's period between them.</summary>
    public const float PillarWidth = 44;
    public const float Period = 180;

    public static void Register(ArtPlan plan)
    {
        for (int band = 0; band < SpriteNames.RoomBands; band++)
        {
            // Copied because a for loop has one variable for all its turns; a callback run later
            // would otherwise see its final value.
            int b = band;
            CutShell(plan.Cut(SpriteNames.RoomBand(b), RoomWidth, RoomHeight, c => Shell(c, b)));
        }
        plan.Alias(SpriteNames.FloorRoom, SpriteNames.RoomBand(0));
        CutShell(plan.Cut(SpriteNames.FloorRoomLock, RoomWidth, RoomHeight, LockedShell));
        // The shutter only changes from left to right at its ends and its handle.
        plan.Cut(SpriteNames.FloorDoor, RoomWidth, 400, Shutter)
            .Keep(0, 0, 48, 400).Stretch(48, 0, 400, 400, 200)
            .Keep(448, 0, 184, 400).Stretch(632, 0, 400, 400, 800)
            .Keep(1032, 0, 48, 400);

        // The upper wall repeats like the shells, but the floor strip is added whole because its
        // converging lines have no period. The furniture is trimmed, as it fills only part of its
        // strip.
        for (int job = 0; job < SpriteNames.JobCount; job++)
        {
            int j = job;
            var theme = JobTheme.All[j];
            plan.Cut(SpriteNames.RoomTop(j), RoomWidth, TopHeight, c => UpperWall(c, j, theme)).Repeat(0, 0, RoomWidth, TopHeight, 2 * Period, Period);
            plan.Add(SpriteNames.RoomBottom(j), RoomWidth, FloorHeight, c => FloorStrip(c, j, theme));
            plan.Cut(SpriteNames.RoomMid(j), RoomProps.Width, RoomProps.Height, c => RoomProps.Draw(c, j)).Trimmed();
        }
    }

    /// <summary>Every shell shares its pillars; between them one period of its wall repeats.</summary>
    private static void CutShell(SpriteCut cut) => cut
        .Shared("room_pillar_left", 0, 0, PillarWidth, RoomHeight)
        .Repeat(PillarWidth, 0, RoomWidth - (2 * PillarWidth), RoomHeight, 2 * Period, Period)
        .Shared("room_pillar_right", RoomWidth - PillarWidth, 0, PillarWidth, RoomHeight);

    /// <summary>
    /// Indexed by band, so it needs an entry for each of SpriteNames.RoomBands.
    /// </summary>
    private static readonly SKColor[] BandWalls =
    [
        new(0xFF, 0xF3, 0xE2), new(0xFF, 0xEB, 0xE0), new(0xF3, 0xEC, 0xFF),
        new(0xE6, 0xF6, 0xEE), new(0xFF, 0xF1, 0xCC), new(0xFF, 0xE6, 0xF2),
    ];

    /// <summary>
    /// Bands add up: band 3 also has the stripes of band 1 and the wainscot of band 2. The
    /// horizontal spacing is 90 or 180 throughout, so a cut of one Period joins up with the next.
    /// </summary>
    private static void Shell(SKCanvas c, int band)
    {
        var wall = BandWalls[band];
        Ink.Gradient(c, new SKRect(0, 0, RoomWidth, RoomHeight), Palette.Tint(wall, 0.3f), Palette.Shade(wall, 0.93f));
        // Each band adds a touch of luxury: stripes, wainscot, frames, gold trim, stars.
        if (band >= 1)
        {
            for (float x = 30; x < RoomWidth; x += 90)
                Ink.FillRect(c, new SKRect(x, 0, x + 36, RoomHeight), Palette.Shade(wall, 0.96f));
        }
        if (band >= 2)
        {
            Ink.Gradient(c, new SKRect(0, 300, RoomWidth, RoomHeight), Palette.Tint(Palette.Wood, 0.45f), Palette.Tint(Palette.Wood, 0.2f));
            // Panels cover 30 to 150, 210 to 330 and so on, leaving 60 between them.
            for (float x = 30; x < RoomWidth; x += Period)
            {
                using var panel = Paths.RoundRect(x, 320, 120, 110, 12);
                Ink.Stroke(c, panel, Palette.Shade(Palette.Wood, 0.85f), 5);
            }
        }
        if (band >= 3)
        {
            Ink.Line(c, 0, 300, RoomWidth, 300, Palette.Gold, 10);
            Ink.Line(c, 0, 296, RoomWidth, 296, Palette.Lemon, 3);
        }
        if (band >= 4)
        {
            for (float x = 90; x < RoomWidth; x += Period)
                Ink.Glow(c, x, 200, 80, new SKColor(255, 236, 170, 120));
        }
        if (band >= 5)
        {
            // Stars stand 90 apart but alternate between y 180 and 216, so the pattern recurs
            // after 180, one full Period.
            for (int i = 0; i < 12; i++)
            {
                using var star = Paths.Star(40 + (i * Period / 2), 180 + (i % 2 * 36), 12, 5);
                Ink.Fill(c, star, Palette.Gold.WithAlpha(170));
            }
        }
        // Comes last so that the pillars cover the wall pattern at both ends.
        SideWalls(c, wall);
    }

    private static void SideWalls(SKCanvas c, SKColor wall)
    {
        // Pillars at both ends frame the room and hide the seam between floors. Their outlines
        // end on whole pixels at the pillar's width, so every shell can share the same pillars.
        for (int side = 0; side < 2; side++)
        {
            // The left pillar ends at -20 + 61 = 41 and half of its 6-wide outline reaches 44; the
            // right one starts at 1039 and its outline at 1036. The rounded corners and outer
            // edges fall off the canvas.
            float x = side == 0 ? -20 : RoomWidth - PillarWidth + 3;
            using var pillar = Paths.RoundRect(x, -20, PillarWidth + 17, RoomHeight + 40, 10);
            Ink.Shape(c, pillar, Palette.Shade(Palette.Tint(Palette.Peach, 0.3f), 0.95f), Palette.Shade(Palette.Peach, 0.85f), 6, Ink.Look.Outline);
        }
        // A shadow under the ceiling, fading out over 26 units. It stops at the pillars' inner
        // edges so that it does not tint the shared pieces.
        Ink.Gradient(c, new SKRect(44, 0, RoomWidth - 44, 26), new SKColor(0x3A, 0x1E, 0x30, 60), new SKColor(0x3A, 0x1E, 0x30, 0));
        _ = wall;
    }

    private static void LockedShell(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, RoomWidth, RoomHeight), new SKColor(0x5B, 0x4E, 0x6E), new SKColor(0x3C, 0x32, 0x4E));
        // Bars stand 90 apart, half a Period, so the same cut as for the open shells fits.
        for (float x = 70; x < RoomWidth; x += Period / 2)
            Ink.FillRect(c, new SKRect(x, 0, x + 8, RoomHeight), new SKColor(0x2E, 0x26, 0x3C, 120));
        SideWalls(c, Palette.Slate);
    }

    /// <summary>
    /// Tied to the cut in Register: the slats' ends at 40 and 1040 lie in the kept outer 48 units,
    /// and the handle, 460 to 620, lies with its outline inside the kept 448 to 632. Between these
    /// pieces the picture must not vary with x, since it is stretched there.
    /// </summary>
    private static void Shutter(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, RoomWidth, 400), new SKColor(0xB9, 0xAE, 0xD6), new SKColor(0x93, 0x86, 0xB8));
        for (float y = 24; y < 400; y += 36)
        {
            Ink.Line(c, 40, y, RoomWidth - 40, y, new SKColor(0x6E, 0x62, 0x94), 6);
            Ink.Line(c, 40, y + 6, RoomWidth - 40, y + 6, new SKColor(255, 255, 255, 70), 3);
        }
        using var handle = Paths.RoundRect(460, 360, 160, 26, 13);
        Ink.Shape(c, handle, Palette.Gold, 5);
        using var edge = Paths.RoundRect(0, 386, RoomWidth, 14, 4);
        Ink.Fill(c, edge, new SKColor(0x5A, 0x4E, 0x7E));
    }

    /// <summary>
    /// Dots, rope and flags recur within 180 units, which the repeating cut needs.
    /// </summary>
    private static void UpperWall(SKCanvas c, int job, JobTheme t)
    {
        var rect = new SKRect(0, 0, RoomWidth, TopHeight);
        Ink.Gradient(c, rect, t.Wall, Palette.Mix(t.Wall, t.WallLow, 0.6f));
        // Wallpaper dots in the job's accent, and a garland of flags or bulbs.
        for (int row = 0; row < 3; row++)
        {
            // The middle row of dots is shifted by 45, half the spacing: it starts at 75, the
            // others at 30.
            for (float x = 30 + (row % 2 * 45); x < RoomWidth; x += 90)
            {
                using var dot = Paths.Circle(x, 26 + (row * 44), 7);
                Ink.Fill(c, dot, t.Accent.WithAlpha(55));
            }
        }
        using var rope = new SKPath();
        rope.MoveTo(0, 18);
        // Each sag spans one Period; a control point at y 70 brings the rope down to 44 halfway.
        for (int i = 0; i < 6; i++)
            rope.QuadTo((i * 180) + 90, 70, (i + 1) * 180, 18);
        Ink.Stroke(c, rope, Palette.Outline(t.WallLow), 4);
        for (int i = 0; i < 24; i++)
        {
            float x = 22 + (i * 45);
            float local = (x % 180) / 180f;
            // Follows the rope's own curve, 18 + 104 * local * (1 - local), plus 2 so the piece
            // hangs just below. At x 112, local is 0.62 and y about 44.4. Changing the rope means
            // changing this too.
            float y = 18 + (52 * 4 * local * (1 - local) * 0.5f) + 2;
            var color = i % 2 == 0 ? t.Accent : t.Accent2;
            // These jobs, the den, dance floor and observatory in RoomProps, get glowing bulbs;
            // the rest get flags.
            if (job is 1 or 6 or 8)
            {
                Ink.Glow(c, x, y + 10, 18, color.WithAlpha(150));
                using var bulb = Paths.Circle(x, y + 10, 8);
                Ink.Shape(c, bulb, Palette.Tint(color, 0.5f), color, 3, Ink.Look.Outline);
            }
            else
            {
                using var flag = Paths.Rounded(3, x - 14, y, x + 14, y, x, y + 30);
                Ink.Shape(c, flag, color, 3, Ink.Look.Outline);
            }
        }
        Ink.Gradient(c, new SKRect(0, TopHeight - 18, RoomWidth, TopHeight), t.WallLow.WithAlpha(0), t.WallLow.WithAlpha(120));
    }

    private static void FloorStrip(SKCanvas c, int job, JobTheme t)
    {
        var rect = new SKRect(0, 0, RoomWidth, FloorHeight);
        Ink.Gradient(c, rect, Palette.Tint(t.Floor, 0.15f), Palette.Shade(t.Floor, 0.9f));
        // Boards or tiles converge towards the back wall for a little depth.
        int lines = job is 0 or 3 ? 18 : 12;
        for (int i = 0; i <= lines; i++)
        {
            float bottom = i * RoomWidth / lines;
            float top = 140 + (i * (RoomWidth - 280) / lines);
            Ink.Line(c, top, 0, bottom, FloorHeight, t.FloorLine.WithAlpha(120), 3);
        }
        // Cross lines at y 36 and 72 turn boards into tiles.
        if (job is 0 or 3 or 6)
        {
            for (int row = 1; row < 3; row++)
                Ink.Line(c, 0, row * FloorHeight / 3, RoomWidth, row * FloorHeight / 3, t.FloorLine.WithAlpha(120), 3);
        }
        Ink.Line(c, 0, 2, RoomWidth, 2, Palette.Shade(t.Floor, 0.7f), 4);
        Ink.Gradient(c, new SKRect(0, FloorHeight - 14, RoomWidth, FloorHeight), new SKColor(0x3A, 0x1E, 0x30, 0), new SKColor(0x3A, 0x1E, 0x30, 90));
    }
}
