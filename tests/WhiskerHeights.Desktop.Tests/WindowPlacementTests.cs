using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Fact]
    public void APlacementComesBackAsItWasStoredAndNothingStoredMeansTheDefault()
    {
        var prefs = new MemoryPreferences();
        Assert.Null(WindowPlacement.Read(prefs));

        new WindowPlacement(120, 40, 600, 1066, Fullscreen: true).Write(prefs);

        Assert.Equal(new WindowPlacement(120, 40, 600, 1066, true), WindowPlacement.Read(prefs));
    }

    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)] // fits: unchanged
    [InlineData(3000, 50, 540, 960, 1200, 50, 540, 960)] // on a monitor no longer there: pulled back
    [InlineData(-900, -300, 540, 960, -460, 0, 540, 960)] // above and left of the screen
    [InlineData(0, 0, 4000, 4000, 0, 0, 1280, 1100)] // larger than the screen
    [InlineData(10, 10, 20, 30, 10, 10, 270, 480)] // too small to use
    public void APlacementIsFittedToTheScreen(int x, int y, int w, int h, int fx, int fy, int fw, int fh)
    {
        var fitted = new WindowPlacement(x, y, w, h, false).Fit(1280, 1100);
        Assert.Equal(new WindowPlacement(fx, fy, fw, fh, false), fitted);
    }
}
