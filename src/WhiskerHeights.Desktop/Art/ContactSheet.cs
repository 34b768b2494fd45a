/*
 * Handles a command-line switch that paints the art into one tall PNG for review. TryRun finds the
 * switch, builds the atlas and passes it to Write, which needs the height of each section before
 * it can create the fixed-size surface. Layout therefore places the sprites first, and the floor
 * and character sections are stacked below by their own reported heights. Drawing then follows the
 * same top-to-bottom order.
 */
using System.Diagnostics;
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Writes one PNG with every sprite of the atlas and every character animation (several
/// frames each), labelled by name, so the art can be reviewed at a glance: <c>--contact-sheet out.png</c>.
/// </summary>
public static class ContactSheet
{
    private const int SheetWidth = 3400;
    private const int Margin = 24;
    private const int LabelHeight = 30;
    /// <summary>
    /// Longest side of a sprite on the sheet: 840x420 is scaled by 0.5 to 420x210, while smaller
    /// sprites keep their native size.
    /// </summary>
    private const float MaxCell = 420;

    /// <summary>
    /// Returns true whenever the switch is present, even if its path is missing; exitCode is then 2
    /// instead of 0. Failures while painting or writing are not caught here.
    /// </summary>
    public static bool TryRun(string[] args, out int exitCode)
    {
        exitCode = 0;
        int i = Array.IndexOf(args, "--contact-sheet");
        if (i < 0)
            return false;
        if (i + 1 >= args.Length)
        {
            Console.Error.WriteLine("--contact-sheet needs the path of the PNG to write.");
            exitCode = 2;
            return true;
        }
        // Started before the atlas build, so the last message reports build and painting together.
        var clock = Stopwatch.StartNew();
        var atlas = ArtCatalog.BuildAtlas();
        Console.WriteLine($"Atlas {atlas.Width}x{atlas.Height}, {atlas.Regions.Count} sprites, built in {atlas.BuildTime.TotalMilliseconds:F0} ms.");
        Write(atlas, args[i + 1]);
        Console.WriteLine($"Contact sheet written to {args[i + 1]} in {clock.Elapsed.TotalMilliseconds:F0} ms.");
        return true;
    }

    public static void Write(ArtAtlas atlas, string path)
    {
        using var atlasImage = AtlasPainter.Image(atlas);
        // Ordinal order keeps the sheet the same under any culture. Layout returns its cells in
        // this order, so names[n] belongs to cells[n].
        var names = atlas.Regions.Keys.Order(StringComparer.Ordinal).ToList();
        var cells = Layout(atlas, names, out int spriteHeight);
        var strips = RigSheet.Strips();
        // The 60 pixels leave room for the section heading, drawn 20 above the section's top.
        int floorsTop = spriteHeight + 60;
        int rigsTop = floorsTop + (int)FloorPreview.Height(SheetWidth) + 60;
        int height = rigsTop + (int)RigSheet.Height(SheetWidth, strips.Count);

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xEE, 0xE8, 0xF2));
        using var sampling = new SKPaint { IsAntialias = true };
        for (int n = 0; n < names.Count; n++)
        {
            var cell = cells[n];
            using var tile = new SKPaint { Color = new SKColor(0xF8, 0xF5, 0xFA) };
            canvas.DrawRoundRect(new SKRect(cell.Left - 6, cell.Top - 6, cell.Right + 6, cell.Bottom + LabelHeight), 10, 10, tile);
            AtlasPainter.Draw(canvas, atlasImage, atlas, names[n], cell, sampling);
            ArtFont.Plain(canvas, names[n], cell.MidX, cell.Bottom + 22, 18, new SKColor(0x4A, 0x2E, 0x47), SKTextAlign.Center);
        }
        ArtFont.Plain(canvas, "Floors", Margin, floorsTop - 20, 34, new SKColor(0x4A, 0x2E, 0x47));
        FloorPreview.Draw(canvas, atlasImage, atlas, floorsTop, SheetWidth);
        ArtFont.Plain(canvas, "Characters", Margin, rigsTop - 20, 34, new SKColor(0x4A, 0x2E, 0x47));
        RigSheet.Draw(canvas, atlasImage, atlas, strips, rigsTop, SheetWidth);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Fills rows from left to right and reports the height they take up.
    /// </summary>
    private static List<SKRect> Layout(ArtAtlas atlas, List<string> names, out int height)
    {
        var cells = new List<SKRect>(names.Count);
        float x = Margin, y = Margin, rowHeight = 0;
        foreach (var name in names)
        {
            var r = atlas.Regions[name];
            float scale = Math.Min(1f, MaxCell / Math.Max(r.NativeWidth, r.NativeHeight));
            // Small sprites still get 150 pixels for their label: one 112 wide is centred with 19
            // free on each side.
            float w = Math.Max(r.NativeWidth * scale, 150), h = r.NativeHeight * scale;
            // Seven cells of 420 fit in a row; the eighth would pass the right margin and wraps.
            if (x + w + Margin > SheetWidth)
            {
                x = Margin;
                y += rowHeight + LabelHeight + Margin;
                rowHeight = 0;
            }
            float drawW = r.NativeWidth * scale;
            cells.Add(new SKRect(x + ((w - drawW) / 2), y, x + ((w + drawW) / 2), y + h));
            x += w + Margin;
            rowHeight = Math.Max(rowHeight, h);
        }
        height = (int)(y + rowHeight + LabelHeight + Margin);
        return cells;
    }
}
