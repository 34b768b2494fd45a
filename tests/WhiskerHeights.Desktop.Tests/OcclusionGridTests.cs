/*
 * Checks that OcclusionGrid calls a rectangle hidden only when opaque panels fill the cells it
 * touches. Reset sizes and empties the grid, Cover adds panels, and IsCovered asks about a
 * rectangle.
 */
using Microsoft.Xna.Framework;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop.Tests;

public class OcclusionGridTests
{
    [Theory]
    // wholly under the panel
    [InlineData(20, 20, 30, 30, true)]
    // reaching into the cells the panel only partly covers
    [InlineData(4, 20, 30, 30, false)]
    [InlineData(20, 20, 85, 30, false)]
    // beside it, or off the window
    [InlineData(200, 200, 10, 10, false)]
    [InlineData(-10, 20, 30, 30, false)]
    [InlineData(20, 20, 0, 0, false)]
    public void OnlyAQuadWhollyUnderOpaqueCellsIsHidden(int x, int y, int width, int height, bool hidden)
    {
        var grid = new OcclusionGrid();
        grid.Reset(320, 240);
        grid.Cover(new Rectangle(5, 5, 100, 100)); // cells 8..103 are wholly inside

        // The 85-wide row spans x 20 to 105 and so passes 104, where the wholly covered cells end.
        Assert.Equal(hidden, grid.IsCovered(new Rectangle(x, y, width, height)));
    }

    [Fact]
    public void TwoPanelsSideBySideHideWhatSpansThemAndANewFrameForgetsThem()
    {
        var grid = new OcclusionGrid();
        grid.Reset(320, 240);
        grid.Cover(new Rectangle(0, 0, 160, 240));
        grid.Cover(new Rectangle(160, 0, 160, 240));

        // This spans x 100 to 220, across the panels' shared edge at 160.
        Assert.True(grid.IsCovered(new Rectangle(100, 50, 120, 40)));

        grid.Reset(320, 240);
        Assert.False(grid.IsCovered(new Rectangle(100, 50, 120, 40)));
    }
}
