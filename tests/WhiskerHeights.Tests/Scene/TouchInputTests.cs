/*
 * Sends taps and drags through the headless input and checks what the scene touch and the gesture
 * controller make of them. The first two tests build a small scene of camera, collider and
 * TouchScene, and listen for BackActionSignal to see whether the touch got through. The gesture
 * tests share the Gestures helper and read the result from the player's position and turn and from
 * the log. The last test covers the swipe event's constructor alone.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

public class TouchInputTests
{
    [Fact]
    public void TouchOnTheSceneSpawnsTheTapEffectThenGoesBack()
    {
        var game = new HeadlessGame();
        new SceneObject("Main Camera").AddComponent<Camera2D>();
        var background = new SceneObject("Background");
        background.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);
        var touch = background.AddComponent<TouchScene>();
        var effect = new SceneObject("TapEffect");
        // The template itself stays inactive, so an active TapEffect among the roots can only be a
        // spawned one.
        effect.SetActive(false);
        touch.pfTapEffect = effect;
        SceneObject? spawnedBeforeBack = null;
        // Looking for the effect inside the listener proves the order: it must already exist when
        // the back signal is sent.
        game.Runtime.Signals.Listen((ref BackActionSignal _) =>
            spawnedBeforeBack = game.Runtime.Scene.Roots.FirstOrDefault(r => r != effect && r.Name.StartsWith("TapEffect", StringComparison.Ordinal)));

        // The screen centre (540, 960) is the world origin and 100 pixels make one unit, so (740,
        // 860) lands at (2, -1).
        game.Tap(new Vector2(540 + 200, 960 - 100));

        Assert.NotNull(spawnedBeforeBack);
        Assert.True(spawnedBeforeBack.ActiveSelf);
        Assert.Equal(2f, spawnedBeforeBack.Position.X, 3);
        Assert.Equal(-1f, spawnedBeforeBack.Position.Y, 3);
    }

    [Fact]
    public void InterfaceOverTheSceneTakesTheTouch()
    {
        var game = new HeadlessGame();
        new SceneObject("Main Camera").AddComponent<Camera2D>();
        var background = new SceneObject("Background");
        background.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);
        background.AddComponent<TouchScene>();
        // The panel fills the 1080 by 1920 screen, so it lies over the collider at the point
        // tapped below.
        Canvas.Create("UI").SceneObject.AddImage("Panel", "panel", new Vector2(1080, 1920));
        int backs = 0;
        game.Runtime.Signals.Listen((ref BackActionSignal _) => backs++);

        game.Tap(new Vector2(540, 960));
        Assert.Equal(0, backs);
    }

    /// <summary>
    /// Builds a game whose controller steers a bare Player object, and steps one frame before
    /// handing them over, so tests can send input at once.
    /// </summary>
    private static (HeadlessGame Game, QzEasyController Controller, SceneObject Player) Gestures()
    {
        var game = new HeadlessGame();
        var player = new SceneObject("Player");
        var controller = new SceneObject("Gestures").AddComponent<QzEasyController>();
        controller.player = player;
        game.Step();
        return (game, controller, player);
    }

    /// <summary>
    /// Sideways swipes turn the player by 45 degrees and vertical ones move it by 2. The log texts
    /// are compared exactly, double spaces included.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, "right swipe...", 45f, 0f)]
    [InlineData(-100f, 0f, "left  swipe...", -45f, 0f)]
    [InlineData(0f, 100f, "up  swipe...", 0f, 2f)]
    [InlineData(0f, -100f, "down  swipe...", 0f, -2f)]
    [InlineData(30f, 0f, null, 0f, 0f)] // too short
    [InlineData(100f, 100f, null, 0f, 0f)] // diagonal, 45 degrees
    public void SwipesMoveOrTurnThePlayer(float dx, float dy, string? line, float yaw, float y)
    {
        var (game, controller, player) = Gestures();
        var from = new Vector2(500, 900);
        game.Drag(from, from + new Vector2(dx, dy), frames: 4);

        var swipeLines = game.Log!.Lines.Where(l => l.Message.Contains("swipe", StringComparison.Ordinal)).Select(l => l.Message);
        Assert.Equal(line == null ? [] : [line], swipeLines);
        Assert.Equal(yaw, player.LocalYaw);
        Assert.Equal(y, player.Position.Y);
        // The horizontal distance is kept even for a rejected swipe: the short row still stores 30
        // and the diagonal one 100.
        Assert.Equal(MathF.Abs(dx), controller.swipeDistanceX, 3);
    }

    [Fact]
    public void TapsAreCountedAndLogged()
    {
        var (game, _, _) = Gestures();
        game.Tap(new Vector2(300, 300));
        game.Tap(new Vector2(305, 300));
        // The second tap, 5 pixels away and right after the first, makes a double; a pause of 60
        // frames makes the third a single again, though it hits the same point.
        game.Step(60);
        game.Tap(new Vector2(305, 300));

        Assert.Equal(
            ["Single tap..", "Double tap..", "Single tap.."],
            game.Log!.Lines.Where(l => l.Message.Contains("tap", StringComparison.Ordinal)).Select(l => l.Message));
    }

    [Fact]
    public void SwipeEventStoresWhatItWasGiven()
    {
        // The last four numbers are two points, origin (1, 2) and destination (3, 4).
        var e = new QzSwipeEvent(QzPossibleSwipeDirections.Left, -90f, 120f, 1, 2, 3, 4);
        Assert.Equal((QzPossibleSwipeDirections.Left, -90f, 120f), (e.SwipeDirection, e.SwipeAngle, e.SwipeLength));
        Assert.Equal((new Vector2(1, 2), new Vector2(3, 4)), (e.SwipeOrigin, e.SwipeDestination));
    }
}
