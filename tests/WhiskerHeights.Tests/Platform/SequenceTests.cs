/*
 * Checks when sequences, iterators that yield waits, start, resume and stop. Most tests take a
 * headless game and an owner component from Setup, start the Steps iterator with the wait under
 * test, and step a counted number of frames. Steps logs once before and once after its wait, so
 * the owner's log shows how far it got. Frame counts rest on a step of one sixtieth of a second.
 */
using System.Collections;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class SequenceTests
{
    private sealed class Owner : Component
    {
        public List<string> Log { get; } = [];
    }

    private static IEnumerator Steps(Owner o, object wait)
    {
        o.Log.Add("start");
        yield return wait;
        o.Log.Add("after");
    }

    private static (HeadlessGame Game, Owner Owner) Setup()
    {
        // The game is created first so that the owner's scene object, made without naming a game,
        // belongs to it.
        var game = new HeadlessGame();
        var owner = new SceneObject("Owner").AddComponent<Owner>();
        return (game, owner);
    }

    [Fact]
    public void SequenceRunsToItsFirstWaitAtOnceAndResumesAfterTheWait()
    {
        var (game, owner) = Setup();
        owner.StartSequence(Steps(owner, new WaitForSeconds(0.5f)));
        Assert.Equal(["start"], owner.Log);

        // 29 frames are about 0.483 s, just short of the half second; the 30th frame reaches it.
        game.Step(29);
        Assert.Equal(["start"], owner.Log);
        game.Step(1);
        Assert.Equal(["start", "after"], owner.Log);
    }

    [Fact]
    public void ScaledWaitFreezesWithTimeScaleZeroButRealtimeWaitDoesNot()
    {
        var (game, owner) = Setup();
        game.Runtime.Time.TimeScale = 0f;
        var scaled = owner.StartSequence(Steps(owner, new WaitForSeconds(0.1f)));
        var real = owner.StartSequence(Steps(owner, new WaitForSecondsRealtime(0.1f)));

        // Twelve frames are 0.2 s, twice either wait, so the scaled one can still be running just
        // because its clock stands still.
        game.Step(12);
        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);
    }

    [Fact]
    public void NullWaitsExactlyOneFrame()
    {
        var (game, owner) = Setup();
        owner.StartSequence(Steps(owner, null!));
        Assert.Equal(["start"], owner.Log);
        game.Step();
        Assert.Equal(["start", "after"], owner.Log);
    }

    [Fact]
    public void FixedStepWaitResumesAfterTheNextFixedStep()
    {
        var (game, owner) = Setup();
        // One fixed step now takes two frames of a sixtieth each, so the first frame must not
        // resume the sequence.
        game.Runtime.Time.FixedDeltaTime = 1f / 30f;
        owner.StartSequence(Steps(owner, WaitForFixedUpdate.Instance));
        game.Step();
        Assert.Single(owner.Log); // half a fixed step so far
        game.Step();
        Assert.Equal(2, owner.Log.Count);
    }

    [Fact]
    public void WaitUntilResumesTheFrameTheConditionHolds()
    {
        var (game, owner) = Setup();
        bool ready = false;
        owner.StartSequence(Steps(owner, new WaitUntil(() => ready)));
        game.Step(5);
        Assert.Single(owner.Log);
        ready = true;
        game.Step();
        Assert.Equal(2, owner.Log.Count);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop-all")]
    [InlineData("stop-one")]
    public void StoppedOrGoneOwnerEndsTheSequenceQuietly(string how)
    {
        var (game, owner) = Setup();
        var s = owner.StartSequence(Steps(owner, new WaitForSeconds(0.2f)));
        // The default branch serves "stop-one", which ends the sequence through its own handle.
        switch (how)
        {
            case "deactivate": owner.SceneObject.SetActive(false); break;
            case "destroy": owner.SceneObject.Destroy(); break;
            case "stop-all": owner.StopAllSequences(); break;
            default: owner.StopSequence(s); break;
        }
        // Half a second is well past the 0.2 s wait, so a sequence that survived would have logged
        // "after" by now.
        game.Step(30);
        if (how == "deactivate")
        {
            // Activating the owner again must not revive the sequence, so it gets another half
            // second to prove it stays ended.
            owner.SceneObject.SetActive(true);
            game.Step(30);
        }

        Assert.False(s.IsRunning);
        Assert.Equal(["start"], owner.Log);
        Assert.DoesNotContain(game.Log!.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void DisablingTheComponentAloneKeepsItsSequence()
    {
        var (game, owner) = Setup();
        var s = owner.StartSequence(Steps(owner, new WaitForSeconds(0.1f)));
        // Disabling the component differs from deactivating its object: the 0.1 s wait still
        // finishes within the ten frames.
        owner.Enabled = false;
        game.Step(10);
        Assert.False(s.IsRunning);
        Assert.Equal(["start", "after"], owner.Log);
    }

    [Fact]
    public void NestedIteratorAndTweenWaitsRunInOrder()
    {
        var (game, owner) = Setup();
        IEnumerator Outer()
        {
            owner.Log.Add("outer");
            // The outer iterator waits for the inner one to finish, which costs one frame; the 0.1
            // s delay takes about six more, so ten frames cover the whole run.
            yield return Steps(owner, null!);
            yield return Delay.Call(0.1f, () => owner.Log.Add("delay"));
            owner.Log.Add("end");
        }
        owner.StartSequence(Outer());
        game.Step(10);
        Assert.Equal(["outer", "start", "after", "delay", "end"], owner.Log);
    }

    [Fact]
    public void SequenceOnInactiveObjectDoesNotStart()
    {
        var (game, owner) = Setup();
        owner.SceneObject.SetActive(false);
        // Starting on an inactive object still returns a handle, but one that is not running, and
        // not even the code before the first wait is executed.
        var s = owner.StartSequence(Steps(owner, null!));
        game.Step();
        Assert.False(s.IsRunning);
        Assert.Empty(owner.Log);
    }

    [Fact]
    public void FailingSequenceIsLoggedAndOthersGoOn()
    {
        var (game, owner) = Setup();
        IEnumerator Boom()
        {
            // Yielding first moves the throw out of the StartSequence call and into a later frame,
            // where the game has to catch it while stepping.
            yield return null;
            throw new InvalidOperationException("boom");
        }
        owner.StartSequence(Boom());
        // This wait of about three frames outlasts the failure, so finishing it shows that the
        // stepping went on afterwards.
        var other = owner.StartSequence(Steps(owner, new WaitForSeconds(0.05f)));
        game.Step(5);
        Assert.False(other.IsRunning);
        Assert.True(game.Log!.Contains("boom"));
    }
}
