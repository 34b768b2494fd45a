/*
 * Tests the playback of rig animations on tracks: looping, completion, events, queuing and time
 * scales. Listening returns a state whose callbacks all write into one list, so the order between
 * different kinds of callback can be compared. Run advances a state in small steps, and ArmAngle
 * poses the rig afresh to read the resulting rotation. The shared rig data has keys at round
 * times, which makes the expected angles and events easy to work out.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform.Skeleton;

public class AnimationStateTests
{
    // A one-part rig: "wave" swings the arm to 90 degrees and back each second, "poke" is a
    // half-second one-shot that ends at 30 degrees and says "hit" just before its end.
    private static readonly RigData Arm = new RigBuilder("arm")
        .Part("arm", "arm_sprite")
        .Animation("wave", 1f, a => a.Curve(RigCurve.Linear).Rotate("arm", 0, 0, 0.5f, 90, 1, 0).Event("peak", 0.5f))
        .Animation("poke", 0.5f, a => a.Curve(RigCurve.Linear).Rotate("arm", 0, 0, 0.5f, 30).Event("hit", 0.45f))
        .Build();

    private static (AnimationState State, List<string> Heard) Listening()
    {
        var state = new AnimationState(Arm);
        var heard = new List<string>();
        state.Complete += e => heard.Add("complete " + e.Animation.Name);
        state.Event += (e, ev) => heard.Add(ev.Name);
        state.End += e => heard.Add("end " + e.Animation.Name);
        return (state, heard);
    }

    private static void Run(AnimationState state, float seconds, float step = 0.125f)
    {
        // The small margin stops rounding from adding an extra step; 3 s at 0.125 gives 24
        // updates.
        for (float t = 0; t < seconds - 0.0001f; t += step)
            state.Update(step);
    }

    private static float ArmAngle(AnimationState state)
    {
        var pose = new RigPose();
        // The pose starts from the setup values, so a state with no animation reads as 0 degrees;
        // Solve must come before Placed, which reads the solved result.
        pose.Reset(Arm, null);
        state.Apply(pose);
        pose.Solve();
        return pose.Placed(0).Rotation;
    }

    [Fact]
    public void LoopCompletesAndRaisesItsEventEveryCycle()
    {
        var (state, heard) = Listening();
        state.SetAnimation(0, "wave", loop: true);

        Run(state, 3f);

        Assert.Equal(["peak", "complete wave", "peak", "complete wave", "peak", "complete wave"], heard);
    }

    [Fact]
    public void OneShotCompletesOnceAndHoldsItsLastPose()
    {
        var (state, heard) = Listening();
        state.SetAnimation(0, "poke", loop: false);

        Run(state, 2f);

        Assert.Equal(["hit", "complete poke"], heard);
        // The animation ends at 0.5 s, yet its last key of 30 degrees is still applied at 2 s.
        Assert.Equal(30f, ArmAngle(state), 3);
        Assert.True(state.GetCurrent(0)!.IsComplete);
    }

    [Fact]
    public void EventNearTheEndIsHeardEvenWhenAFrameOvershootsIt()
    {
        var (state, heard) = Listening();
        state.SetAnimation(0, "poke", loop: false);

        state.Update(0.4f);
        // The first update stops at 0.4 s, before the event at 0.45; this one jumps to 0.8 s, past
        // both the event and the end at 0.5, and must report them in that order.
        state.Update(0.4f);

        Assert.Equal(["hit", "complete poke"], heard);
    }

    [Fact]
    public void SettingATrackEndsTheOldEntrySoItsEventsStop()
    {
        var (state, heard) = Listening();
        var wave = state.SetAnimation(0, "wave", loop: true)!;
        // 0.3 s is before the wave's peak at 0.5, so no "peak" may be heard, neither now nor after
        // the replacement.
        state.Update(0.3f);

        state.SetAnimation(0, "poke", loop: false);
        Run(state, 1f);

        Assert.Equal(["end wave", "hit", "complete poke"], heard);
        Assert.NotSame(wave, state.GetCurrent(0));
    }

    [Fact]
    public void QueuedAnimationFollowsTheEndAndKeepsTheLeftoverTime()
    {
        var (state, heard) = Listening();
        state.SetAnimation(0, "poke", loop: false);
        state.AddAnimation(0, "wave", loop: true, delay: 0);

        state.Update(0.3f);
        // The total is 0.6 s and the poke ends at 0.5, so the queued wave must start with the
        // remaining 0.1 s already played.
        state.Update(0.3f);

        var current = state.GetCurrent(0)!;
        Assert.Equal("wave", current.Animation.Name);
        Assert.Equal(0.1f, current.TrackTime, 3);
        Assert.Equal(["hit", "complete poke", "end poke"], heard);
    }

    [Fact]
    public void ListenerMayReplaceTheAnimationFromItsCompletion()
    {
        // As a tip does: when "income" ends it starts its looping idle.
        var state = new AnimationState(Arm);
        var poke = state.SetAnimation(0, "poke", loop: false)!;
        // The handler changes the track while Update is still running, so the state must cope with
        // its current entry being replaced mid-update.
        poke.Complete += _ => state.SetAnimation(0, "wave", loop: true);

        Run(state, 1f);

        Assert.Equal("wave", state.GetCurrent(0)!.Animation.Name);
        // The poke takes the first 0.5 s of the run, leaving the wave about 0.5 s.
        Assert.InRange(state.GetCurrent(0)!.TrackTime, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData(1f, 1f, 45f)]
    [InlineData(2f, 1f, 90f)]
    [InlineData(1f, 0.5f, 22.5f)]
    [InlineData(0f, 1f, 0f)]
    public void TimeScalesOfStateAndEntryMultiply(float stateScale, float entryScale, float expected)
    {
        var state = new AnimationState(Arm) { TimeScale = stateScale };
        state.SetAnimation(0, "wave", loop: true)!.TimeScale = entryScale;

        // The wave turns 180 degrees a second on its way up, so 0.25 s gives 45 degrees at scale
        // 1, 90 at scale 2 and 22.5 when the entry runs at half speed.
        state.Update(0.25f);

        Assert.Equal(expected, ArmAngle(state), 3);
    }

    [Fact]
    public void UnknownAnimationPlaysNothing()
    {
        var state = new AnimationState(Arm);

        Assert.Null(state.SetAnimation(0, "dance", loop: true));
        Assert.Null(state.AddAnimation(0, "dance", loop: true, delay: 0));
        Assert.Null(state.GetCurrent(0));
    }

    [Fact]
    public void ClearingTracksEndsThemAndLeavesTheSetupPose()
    {
        var (state, heard) = Listening();
        state.SetAnimation(0, "wave", loop: true);
        // The arm now stands at 45 degrees, so reading 0 after the clear shows that the animation
        // no longer acts.
        state.Update(0.25f);

        state.ClearTracks();

        Assert.Equal(["end wave"], heard);
        Assert.Equal(0f, ArmAngle(state));
    }
}
