/*
 * Covers art whose resolution follows the window: building an atlas at a smaller scale, releasing
 * its pixels, choosing the scale with ArtScale, and repainting through ArtRepaint. The repaint
 * tests drive Poll with a window scale and a time in seconds. Poll returns null until a finished
 * atlas is ready to be handed over.
 */
using SkiaSharp;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests.Art;

/// <summary>Art painted at the window's scale, the parts that keep the canvas's, and repainting when the window settles.</summary>
public class ScaledAtlasTests
{
    /// <summary>
    /// One ordinary sprite, one with a rig part's name and one with slice borders, as scaling
    /// treats each differently.
    /// </summary>
    private static ArtPlan Plan()
    {
        var plan = new ArtPlan();
        plan.Add("icon_coin", 100, 60, c => c.Clear(SKColors.Gold));
        plan.Add("rig_cat_head", 80, 40, c => c.Clear(SKColors.White));
        plan.Add("panel", 64, 64, c => c.Clear(SKColors.Pink), border: SliceBorder.All(16));
        return plan;
    }

    [Fact]
    public void AtHalfScaleSpritesKeepTheirCanvasSizeInAQuarterOfThePixels()
    {
        var atlas = AtlasBuilder.Build(Plan(), 0.5f, ArtCatalog.KeepsCanvasScale);

        var coin = atlas.Regions["icon_coin"];
        // 100x60 at 0.5 is stored as 50x30, while the native size that layout uses stays the same.
        Assert.Equal((50, 30), (coin.Width, coin.Height));
        Assert.Equal((100f, 60f), (coin.NativeWidth, coin.NativeHeight));
        Assert.Equal(8f, atlas.Regions["panel"].SourceBorder.Left); // nine-slice borders follow the pixels
        var head = atlas.Regions["rig_cat_head"];
        Assert.Equal((80, 40), (head.Width, head.Height)); // rig parts turn and slide: they keep the canvas's scale
        Assert.Equal(0.5f, atlas.Scale);
    }

    [Fact]
    public void ReleasedPixelsAreGoneButTheRegionsStay()
    {
        var atlas = AtlasBuilder.Build(Plan(), 0.5f);

        // Reading Pixels throws from here on, but names and sizes still answer, so a sprite
        // library over this atlas goes on working.
        atlas.ReleasePixels();

        Assert.False(atlas.HasPixels);
        Assert.Throws<InvalidOperationException>(() => atlas.Pixels);
        Assert.True(new GeneratedSpriteLibrary(atlas).Contains("icon_coin"));
        Assert.Equal(new System.Numerics.Vector2(100, 60), new GeneratedSpriteLibrary(atlas).NativeSize("icon_coin"));
    }

    /// <summary>
    /// The window's scale times 1.25: 0.5 gives 0.625, five eighths, and 0.3 gives 0.375, three
    /// eighths. 0.1 would give 0.125 and is raised to the smallest scale, and a scale that is not a
    /// number falls back to full size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.625f)] // the default window: half the canvas
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)] // never above the canvas's own size
    [InlineData(0.3f, 0.375f)]
    [InlineData(0.1f, ArtScale.Smallest)]
    [InlineData(float.NaN, 1f)]
    public void TheArtIsPaintedAQuarterAboveTheWindowsScaleInEighths(float window, float expected)
        => Assert.Equal(expected, ArtScale.For(window));

    [Fact]
    public void ARepaintWaitsForTheWindowToSettleThenPaintsOnce()
    {
        var painted = new List<float>();
        // The painter can run beside the test's thread, so the list is locked while it is written.
        var repaint = new ArtRepaint(0.625f, s =>
        {
            lock (painted)
                painted.Add(s);
            return AtlasBuilder.Build(Plan(), s);
        }, new MemoryLog());

        Assert.Null(repaint.Poll(0.625f, 0));
        Assert.Null(repaint.Poll(1f, 1)); // dragging the edge...
        Assert.Null(repaint.Poll(0.875f, 1.2));
        Assert.Null(repaint.Poll(1f, 1.3)); // ...until it holds still
        Assert.False(repaint.IsPainting);
        // The wait counts from the last change, at 1.3, not from the first at 1. The poll that
        // completes it starts the painting and itself still returns null.
        Assert.Null(repaint.Poll(1f, 1.3 + ArtRepaint.SettleSeconds));
        Assert.True(repaint.IsPainting);

        ArtAtlas? fresh = null;
        // Real time has to pass for the painting to finish: up to 500 sleeps of 10 ms, about five
        // seconds, before the test gives up.
        for (int i = 0; i < 500 && fresh == null; i++)
        {
            Thread.Sleep(10);
            fresh = repaint.Poll(1f, 3 + i);
        }

        Assert.NotNull(fresh);
        Assert.Equal(1f, fresh!.Scale);
        Assert.Equal([1f], painted);
        Assert.Null(repaint.Poll(1f, 100)); // nothing more to do at this size
    }

    [Fact]
    public void AFailedRepaintIsLoggedAndTheArtInUseStays()
    {
        var log = new MemoryLog();
        var repaint = new ArtRepaint(0.5f, _ => throw new ArgumentException("no painting library"), log);
        // The first poll reports the new size and the second, a second later, finds it settled and
        // starts the painter that throws.
        repaint.Poll(1f, 0);
        repaint.Poll(1f, 1);

        for (int i = 0; i < 500 && repaint.IsPainting; i++)
        {
            Thread.Sleep(10);
            // The exception must not come out of Poll, and null tells the caller to keep its
            // atlas.
            Assert.Null(repaint.Poll(1f, 2 + i));
        }

        Assert.Contains(log.Lines, e => e.Message.Contains("no painting library", StringComparison.Ordinal));
    }
}
