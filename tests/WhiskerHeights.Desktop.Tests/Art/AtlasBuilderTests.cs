using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public class AtlasBuilderTests
{
    private static SpriteRecipe Solid(string name, float w, float h, SKColor color, float scale = 1f)
        => new(name, w, h, c => c.Clear(color)) { PixelScale = scale };

    private static uint PixelAt(ArtAtlas atlas, int x, int y) => BitConverter.ToUInt32(atlas.Pixels, ((y * atlas.Width) + x) * 4);

    [Fact]
    public void PackedSpritesNeverOverlapAndKeepTheirPadding()
    {
        var recipes = Enumerable.Range(0, 60).Select(i => Solid("s" + i, 30 + (i * 37 % 300), 20 + (i * 53 % 200), SKColors.Red)).ToList();

        var atlas = AtlasBuilder.Build(recipes);

        var rects = atlas.Regions.Values.Select(r => new SKRectI(r.X, r.Y, r.X + r.Width, r.Y + r.Height)).ToList();
        foreach (var r in rects)
            Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= atlas.Width && r.Bottom <= atlas.Height, $"{r} is outside the atlas");
        for (int a = 0; a < rects.Count; a++)
        {
            for (int b = a + 1; b < rects.Count; b++)
            {
                var grownA = SKRectI.Inflate(rects[a], AtlasBuilder.Padding, AtlasBuilder.Padding);
                var grownB = SKRectI.Inflate(rects[b], AtlasBuilder.Padding, AtlasBuilder.Padding);
                Assert.False(grownA.IntersectsWith(grownB), $"{rects[a]} and {rects[b]} share their padding");
            }
        }
    }

    [Fact]
    public void EdgePixelsAreRepeatedIntoThePaddingSoFilteringDoesNotBleed()
    {
        var atlas = AtlasBuilder.Build([Solid("red", 10, 10, SKColors.Red), Solid("blue", 10, 10, SKColors.Blue)]);

        foreach (var region in atlas.Regions.Values)
        {
            uint inside = PixelAt(atlas, region.X, region.Y);
            Assert.Equal(inside, PixelAt(atlas, region.X - 1, region.Y - 1));
            Assert.Equal(inside, PixelAt(atlas, region.X + region.Width, region.Y + region.Height - 1));
            Assert.Equal(inside, PixelAt(atlas, region.X + region.Width + 1, region.Y + region.Height + 1));
        }
    }

    [Fact]
    public void PixelsArePremultiplied()
    {
        var atlas = AtlasBuilder.Build([Solid("half", 4, 4, new SKColor(255, 255, 255, 128))]);
        var r = atlas.Regions["half"];
        int i = ((r.Y * atlas.Width) + r.X) * 4;

        Assert.InRange(atlas.Pixels[i], 126, 130);
        Assert.Equal(128, atlas.Pixels[i + 3]);
    }

    [Fact]
    public void BackdropStoredAtHalfResolutionKeepsItsCanvasSize()
    {
        var atlas = AtlasBuilder.Build([Solid("wall", 1080, 400, SKColors.Pink, scale: 0.5f)]);
        var library = new GeneratedSpriteLibrary(atlas);

        Assert.Equal(540, atlas.Regions["wall"].Width);
        Assert.Equal(new System.Numerics.Vector2(1080, 400), library.NativeSize("wall"));
        Assert.Equal(System.Numerics.Vector2.Zero, library.NativeSize("no_such_sprite"));
        Assert.False(library.Contains("no_such_sprite"));
    }

    [Fact]
    public void AliasSharesTheRegionAndADanglingAliasIsRefused()
    {
        var atlas = AtlasBuilder.Build([Solid("a", 8, 8, SKColors.Red)], new Dictionary<string, string> { ["b"] = "a" });
        Assert.Equal(atlas.Regions["a"], atlas.Regions["b"]);

        Assert.Throws<ArgumentException>(() => AtlasBuilder.Build([Solid("a", 8, 8, SKColors.Red)], new Dictionary<string, string> { ["b"] = "zzz" }));
        Assert.Throws<ArgumentException>(() => AtlasBuilder.Build([Solid("a", 8, 8, SKColors.Red), Solid("a", 4, 4, SKColors.Blue)]));
    }

    [Fact]
    public void ClearMarginsAroundAPaintedShapeAreMeasured()
    {
        var dot = new SpriteRecipe("dot", 40, 20, c => c.DrawRect(10, 5, 10, 5, new SKPaint { Color = SKColors.Red }));

        var region = AtlasBuilder.Build([dot, Solid("full", 8, 8, SKColors.Blue)]).Regions;

        // pixels 10..19 x 5..9 are painted; one clear pixel stays around them
        Assert.Equal(new SpriteTrim(9, 4, 19, 9), region["dot"].Trim);
        Assert.Equal(SpriteTrim.None, region["full"].Trim);
    }
}
