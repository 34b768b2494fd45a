/*
 * Checks FramePacer, which passes each update through two gates: IsDue limits the rate by input
 * and focus, and ShouldDraw skips a picture whose fingerprint has not changed. Run plays simulated
 * updates through both and counts the frames drawn. Time is passed in as a number, so nothing
 * waits on a real clock.
 */
using WhiskerHeights.Desktop.Pacing;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>Which of sixty updates a second are drawn, at rest, in use and in the background.</summary>
public class FramePacerTests
{
    private const double Step = 1.0 / 60.0;

    /// <summary>
    /// With lowering allowed, lost focus outweighs recent input. With it off, focus plays no part
    /// and only input decides between the full and the rest rate.
    /// </summary>
    [Theory]
    // setting, background allowed, stirred, focused -> frames a second drawn of a picture that changes every update
    [InlineData(60, true, true, true, 60)]
    [InlineData(30, true, true, true, 30)]
    [InlineData(60, true, false, true, FramePacer.RestRate)]
    [InlineData(60, true, false, false, FramePacer.BackgroundRate)]
    [InlineData(60, true, true, false, FramePacer.BackgroundRate)]
    [InlineData(60, false, false, false, FramePacer.RestRate)]
    [InlineData(60, false, true, false, 60)]
    public void AChangingPictureIsDrawnAtTheRateItsStateAsksFor(int setting, bool lowerInBackground, bool stirred, bool focused, int expected)
    {
        var pacer = new FramePacer { MaxRate = setting, LowerInBackground = lowerInBackground };

        // Using the update number as the picture makes each one differ, so only the rate gate
        // limits the count.
        int drawn = Run(pacer, seconds: 4, picture: i => (ulong)i, stir: stirred, focused: focused) / 4;

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void AnUnchangedPictureIsRedrawnOnlyToRefreshIt()
    {
        var pacer = new FramePacer();

        int drawn = Run(pacer, seconds: 10, picture: _ => 7UL, stir: false, focused: true);

        // Ten seconds give ten refreshes, or eleven depending on how the first frame and rounding
        // fall.
        Assert.InRange(drawn, 10, 11); // once a second, not at the rest rate
    }

    [Fact]
    public void AResizeDrawsTheSamePictureAgainAtOnce()
    {
        var pacer = new FramePacer();
        Assert.True(pacer.ShouldDraw(0, 7));
        Assert.False(pacer.ShouldDraw(0.1, 7));
        Assert.False(pacer.IsDue(0.11, focused: true));

        // Has to open both gates, as each of them has just refused.
        pacer.Invalidate();

        Assert.True(pacer.IsDue(0.11, focused: true));
        Assert.True(pacer.ShouldDraw(0.11, 7));
    }

    [Fact]
    public void TheFullRateLingersAfterTheLastInputThenFallsToRest()
    {
        var pacer = new FramePacer();
        pacer.Stir(10);

        // The two times lie 0.01 s either side of the end of the linger, counted from the input at
        // 10.
        Assert.Equal(60, pacer.RateAt(10 + FramePacer.LingerSeconds - 0.01, focused: true));
        Assert.Equal(FramePacer.RestRate, pacer.RateAt(10 + FramePacer.LingerSeconds + 0.01, focused: true));
    }

    [Fact]
    public void SwitchedOffEveryUpdateIsDrawnEvenUnchanged()
    {
        var pacer = new FramePacer { Enabled = false };

        int drawn = Run(pacer, seconds: 2, picture: _ => 7UL, stir: false, focused: false);

        Assert.Equal(120, drawn);
    }

    /// <summary>Plays sixty updates a second, as the window does; answers the frames drawn.</summary>
    private static int Run(FramePacer pacer, int seconds, Func<int, ulong> picture, bool stir, bool focused)
    {
        int drawn = 0;
        for (int i = 0; i < seconds * 60; i++)
        {
            // Worked out from the index and not summed, so rounding errors do not build up: i = 60
            // gives 101.
            double now = 100 + (i * Step);
            if (stir)
                pacer.Stir(now);
            // The order matters: ShouldDraw is asked only for updates that are due, as it also
            // takes note of the picture.
            if (pacer.IsDue(now, focused) && pacer.ShouldDraw(now, picture(i)))
                drawn++;
        }
        return drawn;
    }
}
