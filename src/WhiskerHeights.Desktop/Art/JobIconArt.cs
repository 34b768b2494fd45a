/*
 * Registers the job pictures: a portrait for each pairing of job and floor type, then a badge and
 * a room card per job, and finally the shared path and card sprites. Colours come from JobTheme
 * and Palette, while CatArt, RoomProps and IconArt draw the detailed parts. The card painters use
 * the same rounded rectangle, so their edges line up when one is laid over another.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Per-job portraits and job-list pictures: every floor's cat in its job's costume.</summary>
public static class JobIconArt
{
    public const float IdolSize = 128;

    /// <summary>A locked floor shows its portrait 150 pixels wide.</summary>
    private const float IdolPixelScale = 1.25f;

    public static void Register(ArtPlan plan)
    {
        for (int job = 0; job < SpriteNames.JobCount; job++)
        {
            // The callbacks capture this copy because a for loop has one shared variable: a
            // callback run after the loop would otherwise see job equal to JobCount.
            int j = job;
            for (int type = 1; type <= SpriteNames.FloorTypes; type++)
            {
                // Types count from 1 but the fur table from 0, so type 1 takes entry 0. The table
                // needs an entry for each floor type and, for JobBadge, each job.
                var fur = Palette.Fur[type - 1];
                plan.Cut(SpriteNames.IconIdol(j, type), IdolSize, IdolSize, c => CatArt.Portrait(c, 64, 66, 86, fur, j)).Trimmed("idol_portrait_" + j, IdolPixelScale);
                // Milestone rows tint this one black until reached, so a bare silhouette reads best.
                plan.Alias(SpriteNames.IconFloor(j, type), SpriteNames.IconIdol(j, type));
            }
            plan.Add(SpriteNames.ProcessIcon(j), 220, 220, c => JobBadge(c, j));
            plan.Add(SpriteNames.ProcessRoom(j), 760, 240, c => MiniRoom(c, j));
        }
        plan.Add(SpriteNames.JobPathOn, 60, 120, c => PathSegment(c, Palette.Gold));
        plan.Add(SpriteNames.JobPathOff, 60, 120, c => PathSegment(c, Palette.Stone));
        plan.Add(SpriteNames.JobItemLockBackground, 760, 240, LockedRoom);
        plan.Add(SpriteNames.JobItemUnlockBackground, 760, 240, c => Frame(c, Palette.Tint(Palette.Gold, 0.5f)));
    }

    private static void JobBadge(SKCanvas c, int job)
    {
        var t = JobTheme.All[job];
        using (var ring = Paths.Circle(110, 110, 100))
            Ink.Shape(c, ring, Palette.Tint(t.Accent, 0.3f), t.Accent, 7);
        using (var inner = Paths.Circle(110, 110, 80))
            Ink.Shape(c, inner, Palette.Tint(t.Wall, 0.3f), t.WallLow, 4, Ink.Look.Outline);
        c.Save();
        // Keeps the portrait inside the inner circle, so ears or costume cannot cover the ring.
        // The clip outlives the disposed path and ends at Restore.
        using (var clip = Paths.Circle(110, 110, 80))
            c.ClipPath(clip, antialias: true);
        CatArt.Portrait(c, 110, 104, 120, Palette.Fur[job], job);
        c.Restore();
    }

    private static void MiniRoom(SKCanvas c, int job)
    {
        var t = JobTheme.All[job];
        using var card = Paths.RoundRect(6, 6, 748, 228, 36);
        c.Save();
        c.ClipPath(card, antialias: true);
        Ink.Gradient(c, new SKRect(0, 0, 760, 240), t.Wall, t.WallLow);
        Ink.Gradient(c, new SKRect(0, 196, 760, 240), Palette.Tint(t.Floor, 0.1f), Palette.Shade(t.Floor, 0.85f));
        // The inner Save holds the transform and the outer one the clip. Both are undone before
        // the final stroke, whose outer half would otherwise be cut away.
        c.Save();
        // Translate before Scale keeps the offset in card pixels: a prop point at (100, 100) lands
        // at (180, 80).
        c.Translate(110, 10);
        c.Scale(0.7f);
        RoomProps.Draw(c, job);
        c.Restore();
        c.Restore();
        Ink.Stroke(c, card, Palette.Outline(t.WallLow), 8);
    }

    private static void LockedRoom(SKCanvas c)
    {
        using var card = Paths.RoundRect(6, 6, 748, 228, 36);
        Ink.Shape(c, card, new SKColor(0x7A, 0x6E, 0x8E), new SKColor(0x52, 0x48, 0x66), 8, Ink.Look.Outline);
        IconArt.Padlock(c, 380, 124, 120, Palette.Stone);
    }

    private static void Frame(SKCanvas c, SKColor color)
    {
        using var card = Paths.RoundRect(6, 6, 748, 228, 36);
        // Only the edge is painted, leaving the middle transparent. Half of the 12-pixel stroke
        // exactly fills the 6-pixel margin around the card.
        Ink.Stroke(c, card, color, 12);
    }

    private static void PathSegment(SKCanvas c, SKColor color)
    {
        for (int i = 0; i < 3; i++)
        {
            // Dots sit at y 20, 60 and 100, so 120-pixel segments stacked end to end keep the same
            // 40-pixel spacing across the join.
            using var dot = Paths.Circle(30, 20 + (i * 40), 13);
            Ink.Shape(c, dot, color, 4, Ink.Look.Outline | Ink.Look.Gloss);
        }
    }
}
