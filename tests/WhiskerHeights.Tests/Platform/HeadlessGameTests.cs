/*
 * Checks the helpers that tests use to drive a headless game: stepping time, reading text,
 * clicking and pressing the back key. Objects are found either by full path or by bare name. Time
 * moves only when frames are run, at 60 frames to the second.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class HeadlessGameTests
{
    [Fact]
    public void StepAdvancesTheClockAndGameTimeTogether()
    {
        var game = new HeadlessGame();
        var start = game.Clock!.Now;
        game.Step(60);
        // The clock and the frame time are separate sources; sixty steps must move both by one
        // second.
        Assert.Equal(1.0, (game.Clock.Now - start).TotalSeconds, 6);
        Assert.Equal(1.0, game.Runtime.Time.UnscaledTime, 4);
        Assert.Equal(60, game.Runtime.Time.FrameCount);
    }

    [Fact]
    public void ReadTextGivesTheShownTextOfTheObjectOrItsLabel()
    {
        var game = new HeadlessGame();
        var root = Canvas.Create("UI").SceneObject;
        var button = root.AddButton("BtnBuy", "btn");
        button.SceneObject.AddText("Cost", "<color=#AE4F45FF>1.5K</color>");

        Assert.Equal("1.5K", game.ReadText("UI/BtnBuy/Cost"));
        // The button has no text of its own, so the text comes from its child, with the colour
        // tags removed.
        Assert.Equal("1.5K", game.ReadText("BtnBuy"));
    }

    [Fact]
    public void ClickOnAMissingObjectFailsLoudly()
    {
        var game = new HeadlessGame();
        // A name that matches nothing throws instead of returning false, so a mistyped name cannot
        // pass for a click that was blocked.
        Assert.Throws<InvalidOperationException>(() => game.Click("NoSuchButton"));
    }

    [Fact]
    public void ClickOnTheLabelOfAButtonClicksTheButton()
    {
        var game = new HeadlessGame();
        var root = Canvas.Create("UI").SceneObject;
        var button = root.AddButton("BtnBuy", "btn", new Vector2(300, 120));
        button.SceneObject.AddText("Cost", "10");
        int clicks = 0;
        button.Clicked += () => clicks++;

        // The label is no button; the press lands on it and is handed up to the button that
        // contains it.
        Assert.True(game.Click("Cost"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void BackKeyIsSeenForOneFrame()
    {
        var game = new HeadlessGame();
        var seen = new List<bool>();
        new SceneObject("Probe").AddComponent<BackProbe>().Seen = seen;
        game.Step();
        game.PressBack();
        game.Step();
        // Two Step calls give three entries, so PressBack runs a frame itself, and the key is seen
        // in that frame alone.
        Assert.Equal([false, true, false], seen);
    }

    private sealed class BackProbe : Component
    {
        public List<bool> Seen { get; set; } = [];

        protected internal override void Update() => Seen.Add(Runtime.Input.BackKeyUp);
    }
}
