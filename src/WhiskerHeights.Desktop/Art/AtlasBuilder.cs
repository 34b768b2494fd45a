using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Rasterises sprite recipes into one atlas. Sprites are painted in parallel, each into its
/// own slot, and their edge pixels are repeated into the padding so that filtered sampling
/// at a sprite's border never picks up a neighbour. Each sprite's transparent margins are
/// measured while it is copied in.
/// </summary>
public static class AtlasBuilder
{
    public const int SheetWidth = 4096;
    public const int Padding = 2;

    public static ArtAtlas Build(IReadOnlyList<SpriteRecipe> recipes, IReadOnlyDictionary<string, string>? aliases = null)
    {
        var clock = Stopwatch.StartNew();
        var sizes = new (int Width, int Height)[recipes.Count];
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < recipes.Count; i++)
        {
            if (!names.Add(recipes[i].Name))
                throw new ArgumentException($"Sprite \"{recipes[i].Name}\" is painted twice.", nameof(recipes));
            sizes[i] = (recipes[i].PixelWidth, recipes[i].PixelHeight);
        }

        var (slots, usedHeight) = ShelfPacker.Pack(sizes, SheetWidth, Padding);
        int height = Math.Max(4, (usedHeight + 3) & ~3);
        var pixels = new byte[SheetWidth * height * 4];

        var trims = new SpriteTrim[recipes.Count];
        Parallel.For(0, recipes.Count, i => trims[i] = Paint(recipes[i], slots[i], pixels, height));

        var regions = new Dictionary<string, AtlasRegion>(recipes.Count + (aliases?.Count ?? 0), StringComparer.Ordinal);
        for (int i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            regions[r.Name] = new AtlasRegion(slots[i].X, slots[i].Y, r.PixelWidth, r.PixelHeight, r.Width, r.Height, r.Border) { Trim = trims[i] };
        }
        if (aliases != null)
        {
            foreach (var (alias, target) in aliases)
            {
                if (regions.ContainsKey(alias))
                    throw new ArgumentException($"Alias \"{alias}\" hides a painted sprite.", nameof(aliases));
                regions[alias] = regions.TryGetValue(target, out var region)
                    ? region
                    : throw new ArgumentException($"Alias \"{alias}\" points at missing sprite \"{target}\".", nameof(aliases));
            }
        }
        return new ArtAtlas(SheetWidth, height, pixels, regions) { BuildTime = clock.Elapsed };
    }

    private static SpriteTrim Paint(SpriteRecipe recipe, ShelfPacker.Slot slot, byte[] atlas, int atlasHeight)
    {
        int w = recipe.PixelWidth, h = recipe.PixelHeight;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / recipe.Width, h / recipe.Height);
            recipe.Draw(canvas);
            canvas.Flush();
        }

        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(atlas.AsSpan());
        int stride = SheetWidth;
        for (int y = -Padding; y < h + Padding; y++)
        {
            int ty = slot.Y + y;
            if (ty < 0 || ty >= atlasHeight)
                continue;
            var row = source.Slice(Math.Clamp(y, 0, h - 1) * w, w);
            var dest = target.Slice((ty * stride) + slot.X, w);
            row.CopyTo(dest);
            for (int p = 1; p <= Padding; p++)
            {
                if (slot.X - p >= 0)
                    target[(ty * stride) + slot.X - p] = row[0];
                if (slot.X + w - 1 + p < stride)
                    target[(ty * stride) + slot.X + w - 1 + p] = row[w - 1];
            }
        }
        return SpriteTrim.Measure(source, w, h);
    }
}
