/*
 * Scrolls the tower with the wheel, by a set velocity and by opening a floor, then reads where the
 * building comes to rest. The position is the building's anchored Y: 0 at the street and more
 * negative the higher the view goes. Tests step about a second after an input so that the movement
 * has settled before they compare.
 */
using System.Numerics;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The tower under the wheel and under a quick finger.</summary>
public sealed class TowerScrollTests
{
    private static float Scroll(TowerGame game) => game.Tower.rtBuilding.AnchoredPosition.Y;

    [Fact]
    public void TheWheelScrollsUpAndDownAndStopsAtTheEnds()
    {
        var game = new TowerGame();
        var middle = new Vector2(540, 960);

        // Two notches up move the building down by two wheel steps, hence the minus sign.
        game.Game.Input.Scroll(middle, 2);
        game.Game.Step();
        Assert.Equal(-2 * game.Tower.srBuilding.WheelStep, Scroll(game), 3);

        game.Game.Input.Scroll(middle, -5); // more than back to the street
        game.Game.StepSeconds(1f);
        Assert.Equal(0, Scroll(game), 3);

        game.Game.Input.Scroll(middle, 500); // far past the roof
        game.Game.StepSeconds(1f);
        float top = Scroll(game);
        // One more notch at the roof must change nothing; comparing with the measured top avoids
        // fixing the tower's height here.
        game.Game.Input.Scroll(middle, 1);
        game.Game.StepSeconds(1f);
        Assert.Equal(top, Scroll(game), 3);
        Assert.True(top < -1000);
    }

    [Fact]
    public void APressOnTheGlidingTowerStopsItWithoutClickingWhatIsUnderIt()
    {
        var game = new TowerGame();
        game.Open(1);
        game.Tower.SetBuildingPosition(0);
        game.Game.Step();
        // Velocity is set directly, after the position, so the tower is moving when the press
        // comes.
        game.Tower.srBuilding.Velocity = new Vector2(0, -2000); // gliding on after a flick

        var buy = game.Floor(1).SceneObject.Find("BtnBuy")!;
        var at = game.Game.ScreenCentre(buy);
        game.Game.Input.PointerDown(at);
        // The press needs a frame of its own to catch the tower before the position is read and
        // the finger lifted.
        game.Game.Step();
        float caught = Scroll(game);
        game.Game.Input.PointerUp(at);
        game.Game.Step();

        // The press and release happen over the buy button, yet count only as the catch and must
        // not reach it.
        Assert.Null(game.Game.Input.LastClickTarget);
        game.Game.StepSeconds(1f);
        Assert.Equal(caught, Scroll(game), 1); // stopped where the press caught it

        // at rest, the same press is an ordinary click
        at = game.Game.ScreenCentre(buy);
        game.Game.Tap(at);
        Assert.Equal(HeadlessGame.Path(buy), game.Game.Input.LastClickTarget is { } hit ? HeadlessGame.Path(hit) : null);
    }

    [Fact]
    public void AFloorOpenedHalfUnderTheTopBarGlidesIntoViewWhole()
    {
        var game = new TowerGame();
        game.GiveCoins(1e9);
        game.Open(1);
        game.Open(2);
        game.Tower.SetBuildingPosition(0); // floor 3 shows only its lower part, its open button among it
        game.Game.Step();
        var button = game.Floor(3).SceneObject.Find("Tap2OpenButton")!;

        // The tap aims at the button while part of the floor is still hidden; opening it is what
        // starts the glide.
        game.Game.Tap(game.Game.ScreenCentre(button));
        game.Game.StepSeconds(1f);

        var floor = game.Floor(3).SceneObject.RectTransform!.WorldRect;
        // Both edges must lie inside the view, with half a unit of slack for where the glide ends.
        Assert.InRange(floor.YMin, TowerBuilding.ViewBottom - 0.5f, TowerBuilding.ViewTop);
        Assert.InRange(floor.YMax, TowerBuilding.ViewBottom, TowerBuilding.ViewTop + 0.5f);
    }

    /// <summary>
    /// The two constants are kept separately, so a change to the bar's height must be made in both.
    /// </summary>
    [Fact]
    public void TheTowerKnowsHowMuchTheTopBarCovers() => Assert.Equal(UiShellLayout.TopBarHeight, TowerBuilding.TopBarRoom);
}
