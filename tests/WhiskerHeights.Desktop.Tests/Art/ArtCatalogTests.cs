/*
 * Checks the real art catalogue against what the game needs from it: the names it and its rigs ask
 * for are in the atlas, cut sprites match their paintings, and the texture size, slice borders and
 * pixels are usable. The plan, the atlas built from it and the image made from that atlas are lazy
 * statics, each pulling in the one before it on first use. The tests share them and must leave
 * them unchanged. Theory names come from CutSprites and GameNames, so a failure points at a single
 * sprite.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Tests.Art;

public class ArtCatalogTests
{
    private static readonly Lazy<ArtPlan> Plan = new(ArtCatalog.Plan);
    private static readonly Lazy<ArtAtlas> Atlas = new(() => AtlasBuilder.Build(Plan.Value));
    private static readonly Lazy<SkiaSharp.SKImage> AtlasImage = new(() => AtlasPainter.Image(Atlas.Value));

    /// <summary>Every sprite not stored as one whole picture.</summary>
    public static TheoryData<string> CutSprites()
    {
        // The list comes from a plan of its own, resolved here before the filter reads its pieces,
        // so listing the cases does not have to paint the atlas.
        var plan = ArtCatalog.Plan();
        plan.Resolve();
        var names = new TheoryData<string>();
        // A sprite is left out when it has one piece covering it from 0,0 to its full size and no
        // second painting. Pieces[0] is reached only when the count is exactly 1, so a sprite with
        // no pieces is listed rather than raising an index error.
        foreach (var sprite in plan.Sprites.Where(s => s.Pieces.Count != 1 || s.Paintings.Count > 1 || s.Pieces[0].Dest != new SkiaSharp.SKRect(0, 0, s.Width, s.Height)))
            names.Add(sprite.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(CutSprites))]
    public void ACutBackdropLooksLikeItsPaintingDrawnWhole(string name)
    {
        var sprite = Plan.Value.Sprites.Single(s => s.Name == name);

        var diff = PictureDiff.Of(Atlas.Value, AtlasImage.Value, sprite);

        // Both limits must hold. With 10,000 compared pixels, 19 may differ by more than
        // PictureDiff.Visible, while 20 make a share of 0.002 and fail.
        Assert.True(diff.MeanError < 2 && diff.BadShare < 0.002, $"{name}: mean error {diff.MeanError:F2}, {diff.BadShare:P2} visibly wrong, worst at {diff.WorstAt}");
    }

    public static TheoryData<string> GameNames()
    {
        var names = new TheoryData<string>();
        for (int job = 0; job < SpriteNames.JobCount; job++)
        {
            // Floor types and, further down, tip skins and pet levels count from 1 with the limit
            // included; jobs, towers and bands count from 0.
            for (int type = 1; type <= SpriteNames.FloorTypes; type++)
            {
                names.Add(SpriteNames.IconIdol(job, type));
                names.Add(SpriteNames.IconFloor(job, type));
            }
            names.Add(SpriteNames.RoomTop(job));
            names.Add(SpriteNames.RoomBottom(job));
            names.Add(SpriteNames.RoomMid(job));
            names.Add(SpriteNames.ProcessIcon(job));
            names.Add(SpriteNames.ProcessRoom(job));
        }
        for (int n = 0; n < SpriteNames.TowerCount; n++)
        {
            names.Add(SpriteNames.TowerFloor(n));
            names.Add(SpriteNames.TowerRoof(n));
            names.Add(SpriteNames.TowerPicture(n));
        }
        foreach (var id in SpriteNames.BoostPacks.Concat(SpriteNames.EffectBoosts).Concat(SpriteNames.SideIcons))
            names.Add(id);
        for (int i = 0; i < SpriteNames.BottomIcons.Length; i++)
        {
            names.Add(SpriteNames.BottomIcon(i));
            names.Add(SpriteNames.BottomIconBig(i));
            names.Add(SpriteNames.BottomIconDisabled(i));
        }
        for (int i = 0; i < SpriteNames.RoomBands; i++)
            names.Add(SpriteNames.RoomBand(i));
        for (int i = 1; i <= SpriteNames.TipSkins; i++)
            names.Add(SpriteNames.TipIcon(i));
        for (int i = 0; i < SpriteNames.DailyQuestTypes; i++)
            names.Add(SpriteNames.DailyQuestIcon(i));
        for (int i = 1; i <= SpriteNames.PetLevels; i++)
        {
            names.Add(SpriteNames.PetMarkOn(i));
            names.Add(SpriteNames.PetMarkOff(i));
        }
        // Reflection picks up the public string constants, so a new constant is tested without
        // being listed here. Names that a method builds or an array holds need the loops above.
        foreach (var field in typeof(SpriteNames).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            names.Add((string)field.GetRawConstantValue()!);
        return names;
    }

    [Theory]
    [MemberData(nameof(GameNames))]
    public void EveryNameTheGameAsksForIsPainted(string name)
        => Assert.True(Atlas.Value.Regions.ContainsKey(name), $"\"{name}\" is missing from the atlas");

    [Fact]
    public void EverySpriteARigShowsIsPainted()
    {
        // Gaps are gathered over all rigs before the assertion, so one failure names each missing
        // sprite with its rig.
        var missing = new List<string>();
        foreach (var rig in WhiskerHeights.Scene.Rigs.RigCatalog.All)
        {
            var names = rig.Parts.Select(p => p.Sprite)
                .Concat(rig.Skins.SelectMany(s => s.Sprites.Values))
                .Concat(rig.Animations.SelectMany(a => a.Swaps.Select(s => s.Sprite)));
            missing.AddRange(names.Where(n => n != null && !Atlas.Value.Regions.ContainsKey(n)).Select(n => rig.Name + ": " + n));
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void TheArtAndTheGlyphRowsFitOneTextureEveryDesktopGpuTakes()
    {
        // GPUs of the last fifteen years take 8192 pixels a side (HiDef MonoGame sets no lower limit).
        int height = Atlas.Value.Height + WhiskerHeights.Desktop.Rendering.SpriteAtlas.GlyphRows;
        // The glyph rows share the texture with the art, so the art alone must end at least
        // GlyphRows above 8192.
        Assert.True(Atlas.Value.Width <= 4096 && height <= 8192, $"texture would be {Atlas.Value.Width}x{height}");
    }

    [Fact]
    public void SpritesAreNotBlank()
    {
        var atlas = Atlas.Value;
        var blank = atlas.Regions.Where(kv => !HasInk(atlas, kv.Value)).Select(kv => kv.Key).ToList();
        Assert.Empty(blank);
    }

    /// <summary>
    /// Left and right borders of 20 close a sprite 40 wide, while one 41 wide keeps a single pixel
    /// and passes.
    /// </summary>
    [Fact]
    public void EverySlicedSpriteKeepsAMiddleToStretch()
    {
        // Borders that meet leave a stretched frame nothing to draw its middle from: a seam.
        var closed = ArtCatalog.Plan().Sprites
            .Where(r => !r.Border.IsEmpty && (r.Border.Left + r.Border.Right >= r.Width || r.Border.Top + r.Border.Bottom >= r.Height))
            .Select(r => r.Name);
        Assert.Empty(closed);
    }

    [Fact]
    public void DisabledBottomIconIsGreyNotWhite()
    {
        var atlas = Atlas.Value;
        var r = atlas.Regions[SpriteNames.BottomIconDisabled(0)];
        // Byte offset of the region's centre pixel, at four bytes a pixel. A region at 10,20 sized
        // 8x6 in an atlas 100 wide gives (23 * 100 + 14) * 4 = 9256.
        int i = (((r.Y + (r.Height / 2)) * atlas.Width) + r.X + (r.Width / 2)) * 4;
        Assert.True(atlas.Pixels[i] < 230, "the greyed icon washed out to white");
        // Grey has nearly equal first and third channels: 200 against 175 passes, 200 against 160
        // is tinted too far.
        Assert.InRange(Math.Abs(atlas.Pixels[i] - atlas.Pixels[i + 2]), 0, 30);
    }

    private static bool HasInk(ArtAtlas atlas, AtlasRegion r)
    {
        // Rows are sampled about a sixteenth of the height apart: a region 100 high is read in
        // steps of 6. Below 16 the division gives 0, and Max keeps the step at 1 so that the loop
        // ends.
        for (int y = r.Y; y < r.Y + r.Height; y += Math.Max(1, r.Height / 16))
        {
            for (int x = r.X; x < r.X + r.Width; x++)
            {
                // The fourth byte is alpha, and one pixel above zero is enough.
                if (atlas.Pixels[(((y * atlas.Width) + x) * 4) + 3] > 0)
                    return true;
            }
        }
        return false;
    }
}
