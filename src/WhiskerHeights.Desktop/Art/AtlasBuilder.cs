using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Rasterises the planned pictures into one atlas. Pictures are painted in parallel, each into
/// its own slot with a padding of the pixels around it (its true neighbours inside the painting,
/// the repeated edge outside it), so filtered sampling at a piece's border never picks up a
/// neighbour in the atlas and pieces of one painting join without a seam. The transparent
/// margins of every picture are measured as it is copied in, and each piece keeps its share.
/// </summary>
public static class AtlasBuilder
{
    public const int SheetWidth = 4096;
    public const int Padding = 2;

    public static ArtAtlas Build(IReadOnlyList<SpriteRecipe> recipes, IReadOnlyDictionary<string, string>? aliases = null)
    {
        var plan = new ArtPlan();
        foreach (var r in recipes)
            plan.Add(r);
        if (aliases != null)
        {
            foreach (var (alias, target) in aliases)
                plan.Alias(alias, target);
        }
        return Build(plan);
    }

    /// <param name="scale">
    /// Atlas pixels per canvas pixel for the whole sheet (times each picture's own), at most 1: a
    /// window smaller than the canvas is served by art painted at its own size, crisp and smaller.
    /// </param>
    /// <param name="keepsCanvasScale">Pictures (by key) painted at the canvas's scale whatever <paramref name="scale"/> is.</param>
    public static ArtAtlas Build(ArtPlan plan, float scale = 1f, Func<string, bool>? keepsCanvasScale = null)
    {
        var clock = Stopwatch.StartNew();
        plan.Resolve();
        var pictures = Scaled(plan.Pictures, scale, keepsCanvasScale);
        var sizes = new (int Width, int Height)[pictures.Count];
        for (int i = 0; i < pictures.Count; i++)
            sizes[i] = (pictures[i].PixelWidth, pictures[i].PixelHeight);

        var (slots, usedHeight) = ShelfPacker.Pack(sizes, SheetWidth, Padding);
        int height = Math.Max(4, (usedHeight + 3) & ~3);
        var pixels = new byte[SheetWidth * height * 4];

        // Biggest first, handed out one at a time, so no core is left with a large picture at the end.
        var order = Enumerable.Range(0, pictures.Count).OrderByDescending(i => (long)sizes[i].Width * sizes[i].Height).ToArray();
        var visible = new PixelBox[pictures.Count];
        var opaque = new SKRectI[pictures.Count];
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), i =>
        {
            visible[i] = Paint(pictures[i], slots[i], pixels);
            opaque[i] = Opaque(pixels, slots[i], pictures[i]);
        });

        var slotOf = new Dictionary<string, int>(pictures.Count, StringComparer.Ordinal);
        for (int i = 0; i < pictures.Count; i++)
            slotOf[pictures[i].Key] = i;
        var regions = new Dictionary<string, AtlasRegion>(plan.Sprites.Count + plan.Aliases.Count, StringComparer.Ordinal);
        var pieces = new Dictionary<string, AtlasPiece[]>(regions.Count, StringComparer.Ordinal);
        foreach (var sprite in plan.Sprites)
        {
            var parts = new AtlasPiece[sprite.Pieces.Count];
            for (int p = 0; p < parts.Length; p++)
            {
                var piece = sprite.Pieces[p];
                int i = slotOf.TryGetValue(piece.Picture, out int found)
                    ? found
                    : throw new ArgumentException($"Sprite \"{sprite.Name}\" uses missing picture \"{piece.Picture}\".", nameof(plan));
                var located = Trimmed(Locate(piece, pictures[i], slots[i]), visible[i], slots[i]);
                var source = new SKRectI(located.SourceX, located.SourceY, located.SourceX + located.SourceWidth, located.SourceY + located.SourceHeight);
                parts[p] = located with { Opaque = SKRectI.Intersect(opaque[i], source) };
            }
            if (parts.Length == 0)
                throw new ArgumentException($"Sprite \"{sprite.Name}\" has no pieces.", nameof(plan));
            var first = parts[0];
            regions[sprite.Name] = new AtlasRegion(first.SourceX, first.SourceY, first.SourceWidth, first.SourceHeight, sprite.Width, sprite.Height, sprite.Border)
            {
                Trim = first.Trim,
                Opaque = first.Opaque,
            };
            if (!IsWhole(parts, sprite))
                pieces[sprite.Name] = parts;
        }
        foreach (var (alias, target) in plan.Aliases)
        {
            if (regions.ContainsKey(alias))
                throw new ArgumentException($"Alias \"{alias}\" hides a painted sprite.", nameof(plan));
            regions[alias] = regions.TryGetValue(target, out var region)
                ? region
                : throw new ArgumentException($"Alias \"{alias}\" points at missing sprite \"{target}\".", nameof(plan));
            if (pieces.TryGetValue(target, out var parts))
                pieces[alias] = parts;
        }
        return new ArtAtlas(SheetWidth, height, pixels, regions, pieces) { BuildTime = clock.Elapsed, Scale = scale };
    }

    private static IReadOnlyList<ArtPicture> Scaled(IReadOnlyList<ArtPicture> pictures, float scale, Func<string, bool>? keep)
    {
        if (!(scale > 0f && scale < 1f))
            return pictures;
        var scaled = new ArtPicture[pictures.Count];
        for (int i = 0; i < scaled.Length; i++)
        {
            var p = pictures[i];
            scaled[i] = keep != null && keep(p.Key) ? p : p with { PixelScale = p.PixelScale * scale };
        }
        return scaled;
    }

    /// <summary>Where a piece's source lies in the atlas, in whole pixels of its picture's slot.</summary>
    private static AtlasPiece Locate(in SpritePiece piece, ArtPicture picture, ShelfPacker.Slot slot)
    {
        float sx = picture.PixelWidth / picture.Window.Width, sy = picture.PixelHeight / picture.Window.Height;
        int left = Math.Clamp((int)MathF.Round((piece.Source.Left - picture.Window.Left) * sx), 0, picture.PixelWidth);
        int right = Math.Clamp((int)MathF.Round((piece.Source.Right - picture.Window.Left) * sx), left, picture.PixelWidth);
        int top = Math.Clamp((int)MathF.Round((piece.Source.Top - picture.Window.Top) * sy), 0, picture.PixelHeight);
        int bottom = Math.Clamp((int)MathF.Round((piece.Source.Bottom - picture.Window.Top) * sy), top, picture.PixelHeight);
        return new AtlasPiece(piece.Dest.Left, piece.Dest.Top, piece.Dest.Width, piece.Dest.Height, slot.X + left, slot.Y + top, right - left, bottom - top);
    }

    /// <summary>The piece with the margins of its source that lie outside what its picture shows.</summary>
    private static AtlasPiece Trimmed(in AtlasPiece piece, PixelBox visible, ShelfPacker.Slot slot)
    {
        int left = Math.Max(piece.SourceX, slot.X + visible.Left);
        int top = Math.Max(piece.SourceY, slot.Y + visible.Top);
        int right = Math.Min(piece.SourceX + piece.SourceWidth, slot.X + visible.Right);
        int bottom = Math.Min(piece.SourceY + piece.SourceHeight, slot.Y + visible.Bottom);
        if (right <= left || bottom <= top)
            return piece with { Trim = new SpriteTrim(piece.SourceWidth, piece.SourceHeight, 0, 0) };
        return piece with
        {
            Trim = new SpriteTrim(left - piece.SourceX, top - piece.SourceY,
                piece.SourceX + piece.SourceWidth - right, piece.SourceY + piece.SourceHeight - bottom),
        };
    }

    private static bool IsWhole(AtlasPiece[] parts, SpriteLayout sprite)
        => parts.Length == 1 && parts[0].Left == 0 && parts[0].Top == 0 && parts[0].Width == sprite.Width && parts[0].Height == sprite.Height;

    /// <summary>Paints a picture into its slot; answers the part of it that is not transparent.</summary>
    private static PixelBox Paint(ArtPicture picture, ShelfPacker.Slot slot, byte[] atlas)
    {
        int w = picture.PixelWidth, h = picture.PixelHeight;
        int pw = w + (2 * Padding), ph = h + (2 * Padding);
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var window = picture.Window;
        float sx = w / window.Width, sy = h / window.Height;
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Padding, Padding);
            canvas.Scale(sx, sy);
            canvas.Translate(-window.Left, -window.Top);
            canvas.ClipRect(new SKRect(0, 0, picture.Bounds.Width, picture.Bounds.Height));
            picture.Draw(canvas);
            canvas.Flush();
        }

        // Past the painting's own edges the padding repeats the edge pixels.
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        bool openLeft = window.Left > 0.01f, openRight = window.Right < picture.Bounds.Width - 0.01f;
        bool openTop = window.Top > 0.01f, openBottom = window.Bottom < picture.Bounds.Height - 0.01f;
        var target = MemoryMarshal.Cast<byte, uint>(atlas.AsSpan());
        for (int y = -Padding; y < h + Padding; y++)
        {
            int from = y < 0 && !openTop ? 0 : y >= h && !openBottom ? h - 1 : y;
            var row = source.Slice((from + Padding) * pw, pw);
            // The packer leaves room for the padding on every side, so the row always fits.
            var dest = target.Slice(((slot.Y + y) * SheetWidth) + slot.X - Padding, pw);
            row.CopyTo(dest);
            for (int p = 0; p < Padding; p++)
            {
                if (!openLeft)
                    dest[p] = row[Padding];
                if (!openRight)
                    dest[Padding + w + p] = row[Padding + w - 1];
            }
        }
        // Measured with the padding, whose true neighbours filtering reads at an open edge.
        var trim = SpriteTrim.Measure(source, pw, ph);
        return new PixelBox(
            Math.Clamp(trim.Left - Padding, 0, w),
            Math.Clamp(trim.Top - Padding, 0, h),
            Math.Clamp(pw - trim.Right - Padding, 0, w),
            Math.Clamp(ph - trim.Bottom - Padding, 0, h));
    }

    /// <summary>The opaque area of a painted slot in atlas pixels, read with its padding as filtering reads it.</summary>
    private static SKRectI Opaque(byte[] pixels, ShelfPacker.Slot slot, ArtPicture picture)
    {
        int x = slot.X - Padding, y = slot.Y - Padding;
        int w = picture.PixelWidth + (2 * Padding), h = picture.PixelHeight + (2 * Padding);
        var atlas = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var area = OpaqueArea.Largest(atlas[((y * SheetWidth) + x)..], w, h, SheetWidth);
        if (area.IsEmpty)
            return SKRectI.Empty;
        area.Offset(x, y);
        return area;
    }

    /// <summary>A rectangle of a picture's pixels, by its edges.</summary>
    private readonly record struct PixelBox(int Left, int Top, int Right, int Bottom);
}
