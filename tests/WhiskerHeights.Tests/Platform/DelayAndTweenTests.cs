/*
 * Checks delayed calls and tweens by stepping a headless game a known number of frames and reading
 * the result. A frame is a sixtieth of a second, so durations turn directly into frame counts:
 * half a second is 30 frames. The game must be created first, because delays and tweens are
 * started without naming a runtime.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class DelayAndTweenTests
{
    [Theory]
    [InlineData(false, 1f, 20, true)]
    [InlineData(false, 1f, 19, false)]
    [InlineData(false, 0.5f, 30, false)] // scaled time runs at half speed
    [InlineData(false, 0.5f, 40, true)]
    [InlineData(true, 0.5f, 20, true)] // unscaled ignores the scale
    [InlineData(true, 0f, 20, true)]
    public void DelayedCallFiresAfterItsTime(bool unscaled, float timeScale, int frames, bool fired)
    {
        var game = new HeadlessGame();
        game.Runtime.Time.TimeScale = timeScale;
        bool called = false;
        // The wait is 20 frames at normal speed; at half speed 30 frames give only 15 frames'
        // worth of time, and 40 give the full 20.
        Delay.Call(20 / 60f, () => called = true, unscaled);
        game.Step(frames);
        Assert.Equal(fired, called);
    }

    [Fact]
    public void CancelledDelayedCallNeverRuns()
    {
        var game = new HeadlessGame();
        int calls = 0;
        var handle = Delay.Call(0.1f, () => calls++);
        game.Step(3);
        // Killed after 3 of about 6 frames, while the call is still pending.
        handle.Kill();
        game.Step(60);
        Assert.Equal(0, calls);
        Assert.False(handle.IsActive);
        // A killed call ends inactive but not complete, so the two flags tell cancelled from
        // finished.
        Assert.False(handle.IsComplete);
    }

    [Fact]
    public void TweenReachesItsTargetAndReportsCompletion()
    {
        var game = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var image = canvas.SceneObject.AddImage("Bar", "bar");
        image.FillAmount = 0;
        bool done = false;
        image.DoFillAmount(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => done = true);

        game.Step(16);
        // 16 of 30 frames with linear easing gives about 0.53.
        Assert.InRange(image.FillAmount, 0.45f, 0.55f);
        game.Step(15);
        Assert.Equal(1f, image.FillAmount);
        Assert.True(done);
    }

    [Fact]
    public void TweenDiesWithItsObject()
    {
        var game = new HeadlessGame();
        var o = new SceneObject("Coin");
        bool done = false;
        var t = o.DoMove(new Vector2(100, 0), 0.2f).OnComplete(() => done = true);
        game.Step(2);
        // Destroyed after 2 of 12 frames; the tween must stop without reporting completion.
        o.Destroy();
        game.Step(20);
        Assert.False(t.IsActive);
        Assert.False(done);
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEnd()
    {
        var game = new HeadlessGame();
        var o = new SceneObject("Panel");
        bool done = false;
        o.DoScale(2f, 1f).OnComplete(() => done = true);
        game.Step(3);
        // After only 3 of 60 frames the scale must jump to its target, and the callback must still
        // run.
        o.DoKill(complete: true);
        Assert.Equal(new Vector2(2, 2), o.LocalScale);
        Assert.True(done);
    }

    [Theory]
    [InlineData(LoopType.Restart, 40, 0.333f, true)] // a third into the second loop
    [InlineData(LoopType.Yoyo, 40, 0.667f, true)] // a third of the way back
    [InlineData(LoopType.Restart, 70, 1f, false)]
    [InlineData(LoopType.Yoyo, 70, 0f, false)]
    public void LoopsRepeatAndYoyoComesBack(LoopType type, int frames, float expected, bool running)
    {
        var game = new HeadlessGame();
        // Starts outside the tween's range, so a tween that never ran cannot pass for one that
        // ended at 0.
        float value = -1f;
        var t = Tween.Float(0f, 1f, 0.5f, v => value = v).SetEase(Ease.Linear).SetLoops(2, type);
        game.Step(frames);
        Assert.Equal(running, t.IsActive);
        // A loop lasts 30 frames, so frame 40 is a third into the second: 0.333 on restart, 1 less
        // 0.333 on the way back. By frame 70 both loops are over, leaving 1 for restart and 0 for
        // yoyo.
        Assert.Equal(expected, value, 2);
    }

    [Fact]
    public void DelayedTweenTakesItsStartValueWhenItStarts()
    {
        var game = new HeadlessGame();
        var o = new SceneObject("Door");
        o.DoLocalMove(new Vector2(0, 410), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        game.Step(10);
        // Moved 10 frames into a delay of 30, so the start value has to be read after this change.
        o.LocalPosition = new Vector2(0, 100);
        game.Step(20);
        Assert.Equal(100f, o.LocalPosition.Y, 1);
        game.Step(15);
        // Halfway from 100 to 410 is 255; a start value taken at creation would give 205, outside
        // the range.
        Assert.InRange(o.LocalPosition.Y, 240f, 270f);
    }
}
