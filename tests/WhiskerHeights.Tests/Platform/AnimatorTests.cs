/*
 * Checks the animator, which maps trigger names to states that play tweens on its object. Setup
 * registers two scaling states of 0.2 seconds on a button, and the tests set triggers, step frames
 * and read the scale. A step is a sixtieth of a second, so a state takes about 12 frames.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class AnimatorTests
{
    private static (HeadlessGame Game, Animator Animator, SceneObject Button) Setup()
    {
        var game = new HeadlessGame();
        var button = new SceneObject("BotButton");
        var animator = button.AddComponent<Animator>();
        // Handing the tween to Play ties it to the state, so the animator can tell when it ends
        // and stop it early.
        animator.AddState("ScaleUp", a => a.Play(a.SceneObject.DoScale(1.2f, 0.2f)));
        animator.AddState("ScaleDownToNormal", a => a.Play(a.SceneObject.DoScale(1f, 0.2f)));
        return (game, animator, button);
    }

    [Fact]
    public void TriggerPlaysItsStateToTheEnd()
    {
        var (game, animator, button) = Setup();
        var finished = new List<string>();
        animator.StateFinished += finished.Add;

        animator.SetTrigger("ScaleUp");
        game.Step(6);
        Assert.True(animator.IsPlaying);
        // 16 frames in total, past the 12 that the state needs.
        game.Step(10);

        Assert.Equal(new Vector2(1.2f), button.LocalScale);
        Assert.Equal(["ScaleUp"], finished);
        Assert.Equal("ScaleUp", animator.CurrentState);
    }

    [Fact]
    public void NewTriggerStopsTheRunningStateWhereItIs()
    {
        var (game, animator, button) = Setup();
        animator.SetTrigger("ScaleUp");
        game.Step(6);
        float midway = button.LocalScale.X;
        animator.SetTrigger("ScaleDownToNormal");
        game.Step(30);

        // The bounds leave out both 1 and 1.2, which proves that the second trigger came in
        // mid-motion.
        Assert.InRange(midway, 1.01f, 1.19f);
        Assert.Equal(Vector2.One, button.LocalScale);
    }

    [Theory]
    [InlineData("NoSuchTrigger", true)]
    [InlineData("ScaleUp", false)]
    public void UnknownTriggerOrInactiveAnimatorChangesNothing(string trigger, bool active)
    {
        var (game, animator, button) = Setup();
        // In the first case the animator is active and the name is unknown; in the second the name
        // is known and the object inactive.
        button.SetActive(active);
        animator.SetTrigger(trigger);
        game.Step(30);
        Assert.Equal(Vector2.One, button.LocalScale);
        Assert.Null(animator.CurrentState);
    }

    [Fact]
    public void UnscaledAnimatorRunsWhileTimeIsFrozen()
    {
        var (game, animator, button) = Setup();
        animator.UnscaledTime = true;
        // With a scale of zero, scaled time stands still, so only unscaled time can finish the
        // state.
        game.Runtime.Time.TimeScale = 0f;
        animator.SetTrigger("ScaleUp");
        game.Step(20);
        Assert.Equal(new Vector2(1.2f), button.LocalScale);
    }
}
