/*
 * Drives a GameRuntime by hand and compares how many updates a counting component gets across
 * ticks. One object, created first, holds a Meddler that can switch off, re-enable or destroy the
 * second object's Counter in the middle of an update pass. Counts are compared as differences from
 * a reading taken after the set-up, so the starting tick does not matter.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform;

/// <summary>
/// Components switched off and on while frames run: taken off the frame in constant time, they
/// must still get exactly one update per frame while live and none while off.
/// </summary>
public class FrameListTests
{
    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        public int LateUpdates { get; private set; }

        protected internal override void Update() => Updates++;

        protected internal override void LateUpdate() => LateUpdates++;
    }

    /// <summary>Runs first in the frame and does something to the counter before its turn.</summary>
    private sealed class Meddler : Component
    {
        public Action? During { get; set; }

        protected internal override void Update()
        {
            // The action is cleared after its first run, so the meddling happens in the first of
            // the measured ticks and the later ones run undisturbed.
            During?.Invoke();
            During = null;
        }
    }

    public enum Meddling
    {
        OffAndOnBetweenFrames,
        OffAndOnEarlierInThePass,
        OffEarlierInThePass,
        ObjectHiddenAndShownBetweenFrames,
        DestroyedEarlierInThePass,
    }

    /// <summary>
    /// The two numbers are the updates and late updates expected over three ticks. Switching off
    /// and on again within a pass must still give 3, so the current frame is neither lost nor
    /// counted twice; an off or destroyed component gets 0, even in the pass where it was switched
    /// off.
    /// </summary>
    [Theory]
    [InlineData(Meddling.OffAndOnBetweenFrames, 3, 3)]
    [InlineData(Meddling.OffAndOnEarlierInThePass, 3, 3)]
    [InlineData(Meddling.OffEarlierInThePass, 0, 0)]
    [InlineData(Meddling.ObjectHiddenAndShownBetweenFrames, 3, 3)]
    [InlineData(Meddling.DestroyedEarlierInThePass, 0, 0)]
    public void ALiveComponentUpdatesOncePerFrameAndAnOffOneNotAtAll(Meddling meddling, int updates, int lateUpdates)
    {
        var game = new GameRuntime(GameServices.ForTests());
        // Creating the meddler before the target puts its update ahead of the counter's, which the
        // cases named EarlierInThePass depend on.
        var meddler = new SceneObject("meddler").AddComponent<Meddler>();
        var target = new SceneObject("target");
        var counter = target.AddComponent<Counter>();
        game.Tick(0.016f); // both start

        switch (meddling)
        {
            case Meddling.OffAndOnBetweenFrames:
                counter.Enabled = false;
                counter.Enabled = true;
                break;
            case Meddling.OffAndOnEarlierInThePass:
                // Only stored here; it runs inside the first tick of the loop below, before the
                // counter's turn.
                meddler.During = () =>
                {
                    counter.Enabled = false;
                    counter.Enabled = true;
                };
                break;
            case Meddling.OffEarlierInThePass:
                meddler.During = () => counter.Enabled = false;
                break;
            case Meddling.ObjectHiddenAndShownBetweenFrames:
                target.SetActive(false);
                // This tick runs while the object is hidden, so the frame list is processed
                // without it before it is shown again. The counts are read afterwards and cover
                // only the ticks after it returns.
                game.Tick(0.016f);
                target.SetActive(true);
                break;
            case Meddling.DestroyedEarlierInThePass:
                meddler.During = target.Destroy;
                break;
        }
        int before = counter.Updates;
        int lateBefore = counter.LateUpdates;
        for (int i = 0; i < 3; i++)
            game.Tick(0.016f);

        Assert.Equal(updates, counter.Updates - before);
        Assert.Equal(lateUpdates, counter.LateUpdates - lateBefore);
    }

    [Fact]
    public void AComponentSwitchedOffAndOnManyTimesIsListedOnce()
    {
        var game = new GameRuntime(GameServices.ForTests());
        var counter = new SceneObject("target").AddComponent<Counter>();
        game.Tick(0.016f);

        for (int i = 0; i < 100; i++)
        {
            counter.Enabled = false;
            // Ticks on every third round while the counter is off, so the loop mixes returns after
            // a processed frame with returns before any frame has passed.
            if (i % 3 == 0)
                game.Tick(0.016f);
            counter.Enabled = true;
        }
        int before = counter.Updates;
        game.Tick(0.016f);

        // A second entry left over from any round would show here as two or more updates in a
        // single tick.
        Assert.Equal(1, counter.Updates - before);
    }
}
