/*
 * Checks that KeyTaps records key changes in order until Take hands them over and empties the
 * record, so a press and release within one frame both arrive.
 */
using Microsoft.Xna.Framework.Input;
using WhiskerHeights.Desktop.Hosting;

namespace WhiskerHeights.Desktop.Tests;

public class KeyTapsTests
{
    [Fact]
    public void ATapShorterThanAFrameStillArrivesAsPressAndRelease()
    {
        var keys = new KeyTaps();

        keys.Down(Keys.Escape);
        keys.Up(Keys.Escape);

        Assert.Equal([(Keys.Escape, true), (Keys.Escape, false)], keys.Take().ToArray());
        Assert.True(keys.Take().IsEmpty);
    }

    [Fact]
    public void HoldingAKeyIsOnePressAndAStrayReleaseIsNothing()
    {
        var keys = new KeyTaps();

        // No press came before this release, so it must record nothing.
        keys.Up(Keys.F11);
        keys.Down(Keys.F11);
        keys.Down(Keys.F11);
        keys.Down(Keys.F11);

        Assert.Equal([(Keys.F11, true)], keys.Take().ToArray());
    }
}
