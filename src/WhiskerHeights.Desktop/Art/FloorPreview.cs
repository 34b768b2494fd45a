/*
 * Paints a captioned grid of half-size rooms from sprites already packed in the atlas. Draw places
 * each room, layers its sprites back to front, then poses four characters on the same ground line.
 * Height and Draw both take their column count from PerRow, so a caller must pass the same sheet
 * width to both for the reserved space to fit. A single RigPose is reused for the characters,
 * which works because each one is painted before the next reset.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// One assembled floor per job on the contact sheet: room shell, upper wall, furniture, floor
/// strip and the crew, stacked the way the tower shows them, to judge the pieces together.
/// </summary>
public static class FloorPreview
{
    private const float Scale = 0.5f;
    private const float RoomW = RoomArt.RoomWidth * Scale;
    private const float RoomH = RoomArt.RoomHeight * Scale;

    /// <summary>
    /// The extra 40 pixels per row hold the caption, drawn 24 below the room. Draw uses the same
    /// row pitch, so change them together.
    /// </summary>
    public static float Height(int sheetWidth) => Rows(sheetWidth) * (RoomH + 40);

    public static void Draw(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, float top, int sheetWidth)
    {
        int perRow = PerRow(sheetWidth);
        var pose = new RigPose();
        for (int job = 0; job < SpriteNames.JobCount; job++)
        {
            // Integer remainder and division give the cell: with 2 rooms per row, job 5 goes to
            // column 1, row 2.
            float x = 24 + (job % perRow * (RoomW + 24));
            float y = top + (job / perRow * (RoomH + 40));
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(Scale);
            // Set after the scale, so the rectangle is in full-size room units; it trims art that
            // reaches past the room.
            canvas.ClipRect(new SKRect(0, 0, RoomArt.RoomWidth, RoomArt.RoomHeight));
            Sprite(canvas, atlasImage, atlas, SpriteNames.RoomBand(job % SpriteNames.RoomBands), 0, 0);
            Sprite(canvas, atlasImage, atlas, SpriteNames.RoomTop(job), 0, 0);
            // Centred, with its lower 30 units reaching below the top of the floor strip, which is
            // drawn next and so goes over them.
            Sprite(canvas, atlasImage, atlas, SpriteNames.RoomMid(job), (RoomArt.RoomWidth - RoomProps.Width) / 2, RoomArt.RoomHeight - RoomArt.FloorHeight - RoomProps.Height + 30);
            Sprite(canvas, atlasImage, atlas, SpriteNames.RoomBottom(job), 0, RoomArt.RoomHeight - RoomArt.FloorHeight);
            float ground = RoomArt.RoomHeight - 40;
            Character(canvas, atlasImage, atlas, pose, RigCatalog.Get("director"), null, "idle", 160, ground);
            // Skin names count from 1, so job 0 wears "skin1".
            Character(canvas, atlasImage, atlas, pose, RigCatalog.CatIdols[job], "skin" + (job + 1), "idle", 540, ground);
            Character(canvas, atlasImage, atlas, pose, RigCatalog.Get("makeup"), null, "idle", 780, ground);
            // Pets repeat every three jobs, and flying ones are raised 110 units off the ground.
            Character(canvas, atlasImage, atlas, pose, RigCatalog.Pets[job % 3], null, "run", 920, ground - (RigCatalog.IsFlying(RigCatalog.Pets[job % 3]) ? 110 : 0));
            canvas.Restore();
            ArtFont.Plain(canvas, "floor of job " + job + " (" + JobTheme.All[job].Topic + ")", x + (RoomW / 2), y + RoomH + 24, 18, Palette.Ink, SKTextAlign.Center);
        }
    }

    /// <summary>
    /// At least one column, even on a narrow sheet, which also keeps the divisions by this value
    /// from failing.
    /// </summary>
    private static int PerRow(int sheetWidth) => Math.Max(1, (int)((sheetWidth - 24) / (RoomW + 24)));

    /// <summary>
    /// Rounds up: 7 jobs at 3 per row give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private static int Rows(int sheetWidth) => (SpriteNames.JobCount + PerRow(sheetWidth) - 1) / PerRow(sheetWidth);

    private static void Sprite(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, string name, float x, float y)
    {
        // A name the atlas lacks is skipped, leaving a gap in the room instead of an error.
        if (atlas.TryGetRegion(name, out var r))
            AtlasPainter.Draw(canvas, atlasImage, atlas, name, SKRect.Create(x, y, r.NativeWidth, r.NativeHeight));
    }

    private static void Character(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, RigPose pose, RigData rig, string? skin, string animation, float x, float ground)
    {
        // Order matters: reset drops the previous character, the animation then changes the pose,
        // and Solve must run before painting. A missing animation leaves the reset pose.
        pose.Reset(rig, skin != null ? rig.FindSkin(skin) : null);
        rig.FindAnimation(animation)?.Apply(pose, 0.3f);
        pose.Solve();
        RigSheet.Paint(canvas, atlasImage, atlas, pose, x, ground, 1f);
    }
}
