/*
 * Loads the desktop assembly through its Program type, without starting the game.
 */
namespace WhiskerHeights.Desktop.Tests;

public class HostBuilds
{
    [Fact]
    public void DesktopAssemblyLoads() => Assert.NotNull(typeof(WhiskerHeights.Desktop.Program).Assembly);
}
