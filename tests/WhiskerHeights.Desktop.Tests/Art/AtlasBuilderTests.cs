/*
 * Checks how AtlasBuilder packs paintings and what the atlas records about them: regions, padding,
 * aliases, pieces, clear margins and opaque rectangles. The paintings are small and synthetic, so
 * the expected numbers can be worked out by hand. Solid makes one-colour sprites and PixelAt reads
 * the packed result back. CutPlan cuts Stripes, Gradient and Badge in different ways, and
 * PictureDiff then compares the reassembled sprite with the painting drawn whole.
 */
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public class AtlasBuilderTests
{
    /// <summary>
    /// Clear fills the canvas right up to its sides, so there is no antialiased edge to disturb the
    /// expected pixels.
    /// </summary>
    private static SpriteRecipe Solid(string name, float w, float h, SKColor color, float scale = 1f)
        => new(name, w, h, c => c.Clear(color)) { PixelScale = scale };

    /// <summary>
    /// Packs the four bytes into one number in the machine's byte order, which is good for
    /// comparing pixels but not for reading a channel.
    /// </summary>
    private static uint PixelAt(ArtAtlas atlas, int x, int y) => BitConverter.ToUInt32(atlas.Pixels, ((y * atlas.Width) + x) * 4);

    [Fact]
    public void PackedSpritesNeverOverlapAndKeepTheirPadding()
    {
        // The remainders scatter the sizes yet give the same ones on each run: sprite 10 is 30 +
        // 70 = 100 wide and 20 + 130 = 150 high.
        var recipes = Enumerable.Range(0, 60).Select(i => Solid("s" + i, 30 + (i * 37 % 300), 20 + (i * 53 % 200), SKColors.Red)).ToList();

        var atlas = AtlasBuilder.Build(recipes);

        var rects = atlas.Regions.Values.Select(r => new SKRectI(r.X, r.Y, r.X + r.Width, r.Y + r.Height)).ToList();
        foreach (var r in rects)
            Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= atlas.Width && r.Bottom <= atlas.Height, $"{r} is outside the atlas");
        for (int a = 0; a < rects.Count; a++)
        {
            for (int b = a + 1; b < rects.Count; b++)
            {
                // Both rectangles grow, so neighbours need a gap of twice the padding. Grown
                // rectangles that merely touch do not count as intersecting.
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
            // The sprites are one colour, so any inside pixel will do. X + Width is already the
            // first pixel outside, so the last check reads two pixels out on the diagonal and the
            // padding must be at least that deep.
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

        // White at alpha 128 is stored as about 128 per colour channel, with two either way for
        // rounding; without premultiplying it would be 255.
        Assert.InRange(atlas.Pixels[i], 126, 130);
        Assert.Equal(128, atlas.Pixels[i + 3]);
    }

    [Fact]
    public void BackdropStoredAtHalfResolutionKeepsItsCanvasSize()
    {
        var atlas = AtlasBuilder.Build([Solid("wall", 1080, 400, SKColors.Pink, scale: 0.5f)]);
        var library = new GeneratedSpriteLibrary(atlas);

        // 1080 * 0.5 = 540 pixels are stored, while layout still sees 1080x400. An unknown name
        // gives a zero size rather than an exception.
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

        // Two separate refusals: an alias whose target is not painted, and two recipes with the
        // same name.
        Assert.Throws<ArgumentException>(() => AtlasBuilder.Build([Solid("a", 8, 8, SKColors.Red)], new Dictionary<string, string> { ["b"] = "zzz" }));
        Assert.Throws<ArgumentException>(() => AtlasBuilder.Build([Solid("a", 8, 8, SKColors.Red), Solid("a", 4, 4, SKColors.Blue)]));
    }

    private static void Stripes(SKCanvas c)
    {
        c.Clear(SKColors.Beige);
        using var ink = new SKPaint { Color = SKColors.Purple, IsAntialias = true };
        // Bars 12 wide start at 5, 35, 65 and so on, so the picture repeats each 30 units, and
        // rows 0 to 10 and 70 to 80 stay plain. The last bar starts at 395 and is cut off by the
        // edge at 400.
        for (float x = 5; x < 400; x += 30)
            c.DrawRect(x, 10, 12, 60, ink);
    }

    private static void Gradient(SKCanvas c)
    {
        // The colour changes from top to bottom only, so a narrow strip can be stretched sideways
        // without any visible change.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 80), [SKColors.SkyBlue, SKColors.Pink], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 400, 80, paint);
    }

    private static void Badge(SKCanvas c)
    {
        using var ink = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        c.DrawCircle(200, 40, 30, ink);
    }

    public static TheoryData<string> Cuts => new() { "repeat", "stretch", "shared", "over" };

    /// <summary>
    /// Each kind exercises one way of cutting; the pieces of a sprite must together cover its
    /// 400x80, or the comparison with the whole painting fails.
    /// </summary>
    private static ArtPlan CutPlan(string kind)
    {
        var plan = new ArtPlan();
        switch (kind)
        {
            case "repeat":
                // the stored period starts mid-painting, so the pieces near the edges wrap round it
                plan.Cut("s", 400, 80, Stripes).Keep(0, 0, 400, 10).Repeat(0, 10, 400, 60, 125, 30).Keep(0, 70, 400, 10);
                break;
            case "stretch":
                plan.Cut("s", 400, 80, Gradient).Stretch(0, 0, 400, 80, 200);
                break;
            case "shared":
                // Both sprites name the same left end over the same area. The period of the second
                // is taken from 65, where a bar starts just as one does at 35, so the stripes
                // carry on across the joint.
                plan.Cut("s", 400, 80, Stripes).Shared("left_end", 0, 0, 35, 80).Keep(35, 0, 365, 80);
                plan.Cut("t", 400, 80, Stripes).Shared("left_end", 0, 0, 35, 80).Repeat(35, 0, 365, 80, 65, 30);
                break;
            default:
                // The badge is a second painting over the gradient. Its circle spans 170 to 230,
                // inside the kept 160 to 240, so nothing of it is lost.
                plan.Cut("s", 400, 80, Gradient).Stretch(0, 0, 400, 80, 10).Over(Badge).Keep(160, 0, 80, 80);
                break;
        }
        return plan;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ACutSpriteLooksLikeItsPaintingDrawnWhole(string kind)
    {
        var plan = CutPlan(kind);
        var atlas = AtlasBuilder.Build(plan);
        using var image = AtlasPainter.Image(atlas);

        foreach (var sprite in plan.Sprites)
        {
            var diff = PictureDiff.Of(atlas, image, sprite);
            // Stricter than the catalogue's check: no pixel at all may differ by more than
            // PictureDiff.Visible.
            Assert.True(diff.MeanError < 1.5 && diff.BadShare == 0, $"{kind} {sprite.Name}: mean error {diff.MeanError:F2}, worst at {diff.WorstAt}");
        }
    }

    [Fact]
    public void RepeatingAPeriodStoresItOnce()
    {
        var plan = CutPlan("repeat");
        var atlas = AtlasBuilder.Build(plan);

        // The three pictures are the top strip, one period and the bottom strip. Filling a width
        // of 400 from a period of 30 then takes more than ten pieces that share the stored one.
        Assert.Equal(3, plan.Pictures.Count);
        Assert.True(atlas.PiecesOf("s").Count > 10);
        Assert.Equal(new System.Numerics.Vector2(400, 80), new GeneratedSpriteLibrary(atlas).NativeSize("s"));
    }

    [Fact]
    public void InsideAPaintingThePaddingHoldsTheTrueNeighboursAndAtItsEdgeTheRepeatedEdge()
    {
        var plan = new ArtPlan();
        // The cut at x = 10 falls exactly where red meets blue, so the colour in the padding tells
        // whether it holds a repeated edge or the neighbour.
        plan.Cut("halves", 20, 10, c =>
        {
            c.Clear(SKColors.Red);
            using var blue = new SKPaint { Color = SKColors.Blue };
            c.DrawRect(10, 0, 10, 10, blue);
        }).Keep(0, 0, 10, 10).Keep(10, 0, 10, 10);

        var atlas = AtlasBuilder.Build(plan);
        var left = atlas.PiecesOf("halves")[0];

        uint red = PixelAt(atlas, left.SourceX, left.SourceY);
        Assert.Equal(red, PixelAt(atlas, left.SourceX - 1, left.SourceY)); // the painting's own left edge, repeated
        Assert.NotEqual(red, PixelAt(atlas, left.SourceX + left.SourceWidth, left.SourceY)); // the blue half next door
    }

    [Fact]
    public void ClearMarginsAroundAPaintedShapeAreMeasured()
    {
        // The rectangle covers 10 to 20 across and 5 to 10 down in a 40x20 sprite. Less the one
        // pixel kept, the margins are 9 left, 4 top, 40 - 20 - 1 = 19 right and 20 - 10 - 1 = 9
        // bottom.
        var dot = new SpriteRecipe("dot", 40, 20, c => c.DrawRect(10, 5, 10, 5, new SKPaint { Color = SKColors.Red }));
        var nothing = new SpriteRecipe("nothing", 16, 16, _ => { });

        var atlas = AtlasBuilder.Build([dot, nothing, Solid("full", 8, 8, SKColors.Blue)]);

        // pixels 10..19 x 5..9 are painted; one clear pixel stays around them
        Assert.Equal(new SpriteTrim(9, 4, 19, 9), atlas.PiecesOf("dot")[0].Trim);
        Assert.Equal(SpriteTrim.None, atlas.PiecesOf("full")[0].Trim);
        // The left and right margins together must use up the full width of 16; how they divide it
        // is left open.
        var empty = atlas.PiecesOf("nothing")[0].Trim;
        Assert.True(empty.Left + empty.Right >= 16, "a sprite with nothing in it keeps nothing to draw");
    }

    [Fact]
    public void APieceKeepsItsClearEdgeWhereTheNeighbourBeyondItShows()
    {
        // the left half is clear, but filtering at its right edge reads the blue half next door
        var plan = new ArtPlan();
        plan.Cut("halves", 20, 10, c =>
        {
            using var blue = new SKPaint { Color = SKColors.Blue };
            c.DrawRect(10, 0, 10, 10, blue);
        }).Keep(0, 0, 10, 10).Keep(10, 0, 10, 10);

        var pieces = AtlasBuilder.Build(plan).PiecesOf("halves");

        // Nine of the ten clear columns go, and the last stays because filtering there picks up
        // blue. A trim of 10 would cut off that soft edge.
        Assert.Equal(new SpriteTrim(9, 0, 0, 0), pieces[0].Trim);
        Assert.Equal(SpriteTrim.None, pieces[1].Trim);
    }

    [Fact]
    public void EachPieceKnowsWhichOfItsPixelsShowFullyOpaque()
    {
        var plan = new ArtPlan();
        plan.Add(Solid("wall", 60, 60, SKColors.Brown));
        // Alpha 254 is one step short of opaque, which is enough to rule the sprite out.
        plan.Add(Solid("glass", 60, 60, new SKColor(255, 255, 255, 254)));
        plan.Add(new SpriteRecipe("badge", 60, 60, c => c.DrawCircle(30, 30, 30, new SKPaint { Color = SKColors.Gold, IsAntialias = true })));
        // the left half is solid, but filtering at its right edge reads the clear half next door
        plan.Cut("half", 120, 60, c => c.DrawRect(0, 0, 60, 60, new SKPaint { Color = SKColors.Red })).Keep(0, 0, 60, 60).Keep(60, 0, 60, 60);

        var atlas = AtlasBuilder.Build(plan);

        var wall = atlas.PiecesOf("wall")[0];
        // The whole 60x60 counts, outer pixels included, because the padding repeats the solid
        // edge and filtering reads nothing clear there.
        Assert.Equal(new SKRectI(wall.SourceX, wall.SourceY, wall.SourceX + 60, wall.SourceY + 60), wall.Opaque);
        Assert.True(atlas.PiecesOf("glass")[0].Opaque.IsEmpty);
        var badge = atlas.PiecesOf("badge")[0];
        var inCircle = badge.Opaque;
        Assert.False(inCircle.IsEmpty);
        // Two opposite corners, taken relative to the piece, must lie less than the radius of 30
        // from the disc's centre at 30,30.
        foreach (var (x, y) in new[] { (inCircle.Left, inCircle.Top), (inCircle.Right, inCircle.Bottom) })
            Assert.True(MathF.Sqrt(MathF.Pow(x - badge.SourceX - 30, 2) + MathF.Pow(y - badge.SourceY - 30, 2)) < 30, "a corner of the square lies outside the disc");
        var left = atlas.PiecesOf("half")[0];
        // The last solid column is given up, so the opaque part ends at 59 and not 60.
        Assert.Equal(left.SourceX + 59, left.Opaque.Right);
        Assert.True(atlas.PiecesOf("half")[1].Opaque.IsEmpty);
    }
}
