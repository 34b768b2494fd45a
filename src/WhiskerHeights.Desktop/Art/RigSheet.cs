/*
 * Lays out and paints animation strips on a contact sheet. Strips pairs rigs, skins and
 * animations; Height and Draw both take their column count from PerRow, so the space reserved
 * matches the space used. For a strip, Draw measures the posed frames with StripBounds to choose a
 * scale, then poses again and calls Paint frame by frame. One RigPose is reused throughout, so its
 * contents are those of the latest Pose call.
 */
using System.Numerics;
using SkiaSharp;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The character half of the contact sheet: each rig's animations, several frames each, posed
/// by the same code the game plays them with and painted from the atlas.
/// </summary>
public static class RigSheet
{
    public const int Frames = 4;
    private const float Cell = 200;
    private const float Gap = 14;
    private const float Label = 26;

    public readonly record struct Strip(RigData Rig, string? Skin, RigAnimation Animation);

    public static List<Strip> Strips()
    {
        var strips = new List<Strip>();
        var performers = RigCatalog.CatIdols;
        foreach (var rig in RigCatalog.All)
        {
            // Stays -1 for a rig that is not a performer; otherwise its index picks the skin, so
            // index 0 shows "skin1".
            int job = -1;
            for (int i = 0; i < performers.Count; i++)
            {
                if (performers[i] == rig)
                    job = i;
            }
            // Performers show a different floor's fur each, so every skin appears once.
            string? skin = job >= 0 ? "skin" + (job + 1) : rig.FindSkin("3") != null ? "3" : null;
            foreach (var animation in rig.Animations)
                strips.Add(new Strip(rig, skin, animation));
        }
        return strips;
    }

    /// <summary>
    /// Rounds the row count up: 5 strips at 2 per row take 3 rows of 240, or 720.
    /// </summary>
    public static float Height(int sheetWidth, int stripCount)
    {
        int perRow = PerRow(sheetWidth);
        int rows = (stripCount + perRow - 1) / perRow;
        return rows * (Cell + Label + Gap);
    }

    public static void Draw(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, IReadOnlyList<Strip> strips, float top, int sheetWidth)
    {
        int perRow = PerRow(sheetWidth);
        var pose = new RigPose();
        for (int s = 0; s < strips.Count; s++)
        {
            // Column and row come from remainder and quotient: with 2 per row, strip 3 sits in
            // column 1, row 1, at x 24 + 834 and y top + 240.
            float x0 = 24 + (s % perRow * ((Frames * Cell) + Gap + 20));
            float y0 = top + (s / perRow * (Cell + Label + Gap));
            var strip = strips[s];
            var bounds = StripBounds(strip, atlas, pose, 0, Frames);
            // Something that crosses the screen (the bus) is shown framed in place instead.
            var single = StripBounds(strip, atlas, pose, 1, 2);
            // A rig 300 wide whose strip box spans 900 passes the 750 limit. It is then scaled by
            // frame 1 alone and centred anew in each cell, as the box of the whole path would
            // shrink it too far.
            bool travels = bounds.Width > single.Width * 2.5f;
            if (travels)
                bounds = single;
            // Fits the box into 184 units, leaving 8 free on each side, and never enlarges beyond
            // 1.2. The floor of 1 avoids dividing by zero for a flat box.
            float scale = Math.Min(1.2f, Math.Min((Cell - 16) / Math.Max(1, bounds.Width), (Cell - 16) / Math.Max(1, bounds.Height)));
            using var tile = new SKPaint { Color = new SKColor(0xFB, 0xF8, 0xFD) };
            canvas.DrawRoundRect(new SKRect(x0 - 4, y0 - 4, x0 + (Frames * Cell) + 4, y0 + Cell + Label), 12, 12, tile);
            for (int f = 0; f < Frames; f++)
            {
                var frame = travels ? StripBounds(strip, atlas, pose, f, f + 1) : bounds;
                // Must follow the StripBounds calls, which leave the shared pose at the last frame
                // they measured.
                Pose(strip, pose, FrameTime(strip.Animation, f));
                float cx = x0 + (f * Cell) + (Cell / 2) - (frame.MidX * scale);
                // Rig y points up and canvas y down, so the box's middle is added here but
                // subtracted for x.
                float cy = y0 + (Cell / 2) + (frame.MidY * scale);
                canvas.Save();
                canvas.ClipRect(new SKRect(x0 + (f * Cell), y0, x0 + ((f + 1) * Cell), y0 + Cell));
                Paint(canvas, atlasImage, atlas, pose, cx, cy, scale);
                canvas.Restore();
            }
            string label = strip.Rig.Name + (strip.Skin != null ? " [" + strip.Skin + "]" : string.Empty) + "  \u201C" + strip.Animation.Name + "\u201D";
            ArtFont.Plain(canvas, label, x0 + (Frames * Cell / 2), y0 + Cell + 18, 18, Palette.Ink, SKTextAlign.Center);
        }
    }

    /// <summary>
    /// A strip takes 834 units, so a sheet 1700 wide fits 2. A narrower sheet still gets 1, which
    /// also keeps the divisions by this count valid.
    /// </summary>
    private static int PerRow(int sheetWidth) => Math.Max(1, (int)((sheetWidth - 24) / ((Frames * Cell) + Gap + 20)));

    /// <summary>
    /// Samples the middle of equal slices: a duration of 2 gives 0.25, 0.75, 1.25 and 1.75. This
    /// avoids showing the first and last moments of a loop, which may look alike.
    /// </summary>
    private static float FrameTime(RigAnimation a, int frame) => a.Duration * (frame + 0.5f) / Frames;

    /// <summary>
    /// The order matters: Reset clears what the previous strip or frame left, Apply sets the
    /// animation's values, and Solve comes before the placed parts are read.
    /// </summary>
    private static void Pose(Strip strip, RigPose pose, float time)
    {
        pose.Reset(strip.Rig, strip.Skin != null ? strip.Rig.FindSkin(strip.Skin) : null);
        strip.Animation.Apply(pose, time);
        pose.Solve();
    }

    /// <summary>The box (y up) around frames [first, end), so the frames of a strip share one scale.</summary>
    private static SKRect StripBounds(Strip strip, ArtAtlas atlas, RigPose pose, int first, int end)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int f = first; f < end; f++)
        {
            Pose(strip, pose, FrameTime(strip.Animation, f));
            for (int i = 0; i < pose.Count; i++)
            {
                ref readonly var p = ref pose.Placed(i);
                if (p.Sprite == null || !atlas.TryGetRegion(p.Sprite, out var r) || p.Color.A <= 0.01f)
                    continue;
                var part = strip.Rig.Parts[i];
                float w = r.NativeWidth * p.Scale.X, h = r.NativeHeight * p.Scale.Y;
                float rad = p.Rotation * MathF.PI / 180f;
                float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
                // Corners are measured from the pivot, with y up: pivot (0.5, 0) on a 40 by 60
                // part gives x from -20 to 20 and y from 0 to 60. They are then rotated and moved
                // to the part's position.
                Span<Vector2> corners = [new(-part.Pivot.X * w, -part.Pivot.Y * h), new((1 - part.Pivot.X) * w, -part.Pivot.Y * h), new(-part.Pivot.X * w, (1 - part.Pivot.Y) * h), new((1 - part.Pivot.X) * w, (1 - part.Pivot.Y) * h)];
                foreach (var c in corners)
                {
                    var q = p.Position + new Vector2((c.X * cos) - (c.Y * sin), (c.X * sin) + (c.Y * cos));
                    min = Vector2.Min(min, q);
                    max = Vector2.Max(max, q);
                }
            }
        }
        // With no visible part, min was never lowered and still exceeds max; a 100-unit box around
        // the origin stands in, so the scale stays finite.
        return min.X > max.X ? new SKRect(-50, -50, 50, 50) : new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Paints the parts in index order, later ones on top, with the rig's origin at (cx, cy). The
    /// pose must have its Data set and be solved.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, RigPose pose, float cx, float cy, float scale)
    {
        var parts = pose.Data!.Parts;
        for (int i = 0; i < pose.Count; i++)
        {
            ref readonly var p = ref pose.Placed(i);
            if (p.Sprite == null || !atlas.TryGetRegion(p.Sprite, out var r) || p.Color.A <= 0f)
                continue;
            var pivot = parts[i].Pivot;
            canvas.Save();
            canvas.Translate(cx, cy);
            // The negative y scale lets positions and rotations be applied in the rig's y-up
            // space; the second flip below turns the image itself upright again.
            canvas.Scale(scale, -scale);
            canvas.Translate(p.Position.X, p.Position.Y);
            canvas.RotateDegrees(p.Rotation);
            canvas.Scale(p.Scale.X, p.Scale.Y);
            canvas.Scale(1, -1);
            // The pivot lands on the local origin. With pivot.Y 0.25 and height 100, the image
            // runs from -75 to 25, a quarter of it below the pivot.
            var dest = new SKRect(-pivot.X * r.NativeWidth, -(1 - pivot.Y) * r.NativeHeight, (1 - pivot.X) * r.NativeWidth, pivot.Y * r.NativeHeight);
            // Modulate multiplies the sprite's pixels by the part's colour, so white leaves them
            // unchanged and a lower alpha fades them.
            using var paint = new SKPaint { IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(Palette.ToSk(p.Color), SKBlendMode.Modulate) };
            AtlasPainter.Draw(canvas, atlasImage, atlas, p.Sprite, dest, paint);
            canvas.Restore();
        }
    }
}
