/*
 * Drives a scroll list with simulated presses and drags to check how it tells a click from a
 * scroll, and how the content moves once let go. Each test builds its own Scene, a 600 by 800 view
 * over 3000-high content with one button row, then steps the headless game and reads the click
 * counts and the content's Y. A positive Y means the content has moved up from its top position.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class ScrollViewTests
{
    private sealed class Scene
    {
        public Scene()
        {
            // The game has to exist before the canvas, because the scene objects below are made
            // without naming a game and join the current one.
            Game = new HeadlessGame();
            var root = Canvas.Create("UI").SceneObject;
            var view = root.AddImage("View", null, new Vector2(600, 800));
            view.SceneObject.AddComponent<Mask>();
            Scroll = view.SceneObject.AddComponent<ScrollRect>();
            var content = view.SceneObject.AddUiChild("Content").RectTransform!;
            content.Anchor(new Vector2(0.5f, 1f));
            content.SizeDelta = new Vector2(600, 3000);
            Scroll.Content = content;
            // The row's centre lies 400 below the content's top, so it spans 300 to 500 and is
            // visible in the 800-high view without scrolling.
            Row = content.SceneObject.AddButton("Row", "row", new Vector2(600, 200), new Vector2(0, -400));
            Row.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
            Row.Clicked += () => Clicks++;
            Row.PointerUp += _ => Ups++;
        }

        public HeadlessGame Game { get; }

        public ScrollRect Scroll { get; }

        public Button Row { get; }

        public int Clicks { get; private set; }

        public int Ups { get; private set; }

        public float ContentY => Scroll.Content!.AnchoredPosition.Y;
    }

    [Fact]
    public void PressOnARowInsideTheListClicksIt()
    {
        var s = new Scene();
        Assert.True(s.Game.Click("Row"));
        Assert.Equal(1, s.Clicks);
    }

    [Fact]
    public void DragBeyondTheThresholdScrollsInsteadOfClicking()
    {
        var s = new Scene();
        var start = s.Game.ScreenCentre(s.Row.SceneObject);
        s.Game.Drag(start, start + new Vector2(0, 300), frames: 10);

        Assert.Equal(0, s.Clicks);
        // The row still hears the release; a drag withholds just the click.
        Assert.Equal(1, s.Ups);
        Assert.InRange(s.ContentY, 250f, 400f); // followed the finger past the threshold, then glided on
    }

    [Fact]
    public void SmallWobbleStaysAClick()
    {
        var s = new Scene();
        var start = s.Game.ScreenCentre(s.Row.SceneObject);
        // Ten units in total stay under the drag threshold, so the content must not move at all.
        s.Game.Drag(start, start + new Vector2(0, 10), frames: 2);

        Assert.Equal(1, s.Clicks);
        Assert.Equal(0f, s.ContentY);
    }

    [Fact]
    public void ReleasedContentGlidesAndComesToRest()
    {
        var s = new Scene();
        var start = s.Game.ScreenCentre(s.Row.SceneObject);
        s.Game.Drag(start, start + new Vector2(0, 300), frames: 5);
        float atRelease = s.ContentY;
        Assert.True(s.Scroll.Velocity.Y > 0);

        // Six hundred frames are ten seconds, and the speed must reach exactly zero rather than
        // fade forever.
        s.Game.Step(600);
        Assert.True(s.ContentY > atRelease);
        Assert.Equal(Vector2.Zero, s.Scroll.Velocity);
    }

    [Fact]
    public void ContentPulledPastTheTopSpringsBack()
    {
        var s = new Scene();
        var start = new Vector2(540, 960);
        s.Game.Input.PointerDown(start);
        s.Game.Step();
        // The content already sits at its top, so this downward pull of 30 and then 300 more goes
        // past the edge.
        s.Game.Input.PointerMove(start - new Vector2(0, 30));
        s.Game.Step();
        s.Game.Input.PointerMove(start - new Vector2(0, 330));
        s.Game.Step();
        Assert.True(s.ContentY < 0f);
        Assert.True(s.ContentY > -300f); // rubber band gives less than the finger moved

        s.Game.Input.PointerUp(start - new Vector2(0, 330));
        s.Game.Step(120);
        Assert.Equal(0f, s.ContentY, 1);
    }

    [Fact]
    public void VelocitySetByCodeMovesTheContent()
    {
        var s = new Scene();
        s.Scroll.Content!.AnchoredPosition = new Vector2(0, 1000);
        // At 600 units a second one frame moves about 10 units, far from both ends of the
        // 2200-unit scroll range, so no edge spring interferes.
        s.Scroll.Velocity = new Vector2(0, -600);
        s.Game.Step();
        Assert.True(s.ContentY < 1000f);
    }
}
