/*
 * Checks which object a press reaches and when a button counts it as a click. Click presses at the
 * named object's place on the screen and tells whether that object got the click, so a covered
 * button gives false while the one above it takes the click. Draw order, canvas order, masks,
 * groups and active state each get a test. The last test sends raw pointer events and steps frames
 * between them to separate press from release.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class PointerInputTests
{
    private static (HeadlessGame Game, SceneObject Root) Screen()
    {
        var game = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        return (game, canvas.SceneObject);
    }

    [Fact]
    public void ClickReachesTheButtonAndRecordsThePressPosition()
    {
        var (game, root) = Screen();
        var button = root.AddButton("Buy", "btn", new Vector2(200, 100), new Vector2(0, -300));
        int clicks = 0;
        button.Clicked += () => clicks++;

        Assert.True(game.Click("Buy"));
        Assert.Equal(1, clicks);
        // The button's centre: 540 across, and 960 - 300 = 660 up.
        Assert.Equal(new Vector2(540, 660), button.PressPosition);
    }

    [Fact]
    public void TopMostButtonTakesTheClick()
    {
        var (game, root) = Screen();
        var below = root.AddButton("Below", "btn", new Vector2(200, 100));
        // Added later, so it lies above Below, and at 600x600 it covers Below's centre where the
        // press lands.
        var cover = root.AddButton("Cover", "panel", new Vector2(600, 600));
        int belowClicks = 0, coverClicks = 0;
        below.Clicked += () => belowClicks++;
        cover.Clicked += () => coverClicks++;

        // False refers to Below; the click was not lost but went to Cover, as the next line
        // confirms.
        Assert.False(game.Click("Below"));
        Assert.Equal((0, 1), (belowClicks, coverClicks));

        cover.SceneObject.SetActive(false);
        Assert.True(game.Click("Below"));
        Assert.Equal(1, belowClicks);
    }

    [Fact]
    public void HigherCanvasCoversLowerOne()
    {
        var (game, root) = Screen();
        var below = root.AddButton("Below", "btn", new Vector2(200, 100));
        var popup = Canvas.Create("Popup", sortingOrder: 5);
        // A plain image without a sprite or a click handler still stops the press, since its
        // canvas has the higher sorting order.
        popup.SceneObject.AddImage("Dim", null, new Vector2(1080, 1920));
        int clicks = 0;
        below.Clicked += () => clicks++;

        Assert.False(game.Click("Below"));
        popup.SceneObject.SetActive(false);
        Assert.True(game.Click("Below"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void InactiveButtonGetsNoClick()
    {
        var (game, root) = Screen();
        var button = root.AddButton("Buy", "btn");
        int clicks = 0;
        button.Clicked += () => clicks++;
        button.SceneObject.SetActive(false);

        // An inactive object is still found by name, so the result is false and no exception is
        // thrown.
        Assert.False(game.Click("Buy"));
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The group sits on the root above the button, so a click needs both the button's own flag and
    /// that of the group over it.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)] // not interactable
    [InlineData(true, false, false)] // group switched off
    [InlineData(true, true, true)]
    public void InteractableFlagsDecideTheClick(bool interactable, bool groupInteractable, bool clicked)
    {
        var (game, root) = Screen();
        var group = root.AddComponent<CanvasGroup>();
        group.Interactable = groupInteractable;
        var button = root.AddButton("Buy", "btn");
        button.Interactable = interactable;
        int clicks = 0;
        button.Clicked += () => clicks++;

        game.Click("Buy");
        Assert.Equal(clicked ? 1 : 0, clicks);
    }

    [Fact]
    public void GroupThatDoesNotBlockLetsPressesThrough()
    {
        var (game, root) = Screen();
        var button = root.AddButton("Buy", "btn");
        var overlay = root.AddImage("Overlay", null, new Vector2(1080, 1920));
        // The overlay covers the whole screen and lies on top; only this flag lets the press
        // through to the button below.
        overlay.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        int clicks = 0;
        button.Clicked += () => clicks++;

        Assert.True(game.Click("Buy"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void MaskCutsOffHitsOutsideItsRect()
    {
        var (game, root) = Screen();
        var window = root.AddImage("Window", null, new Vector2(400, 400));
        window.SceneObject.AddComponent<Mask>();
        var inside = window.SceneObject.AddButton("Inside", "btn", new Vector2(100, 100));
        var outside = window.SceneObject.AddButton("Outside", "btn", new Vector2(100, 100), new Vector2(0, 500));
        int clicks = 0;
        inside.Clicked += () => clicks++;
        // Adding 100 tells the two buttons apart in one counter: a final 1 means one click on
        // Inside and none on Outside.
        outside.Clicked += () => clicks += 100;

        Assert.True(game.Click("Inside"));
        // Outside is centred at y = 960 + 500 = 1460, while the mask ends at 1160. The press hits
        // a spot where the button lies but is cut off.
        Assert.False(game.Click("Outside"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleaseOffTheButtonDoesNotClick()
    {
        var (game, root) = Screen();
        var button = root.AddButton("Buy", "btn", new Vector2(200, 100));
        int clicks = 0, ups = 0;
        button.Clicked += () => clicks++;
        button.PointerUp += _ => ups++;

        game.Input.PointerDown(new Vector2(540, 960));
        // The pointer event is handled when a frame runs, so the pressed state is checked after a
        // step.
        game.Step();
        Assert.True(button.IsPressed);
        // The point is outside the button, which spans x 440 to 640. The button that took the
        // press still gets the release and lets go of its pressed state, but no click follows.
        game.Input.PointerUp(new Vector2(100, 100));
        game.Step();

        Assert.Equal((0, 1), (clicks, ups));
        Assert.False(button.IsPressed);
    }
}
