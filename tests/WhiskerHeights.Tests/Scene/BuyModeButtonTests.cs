/*
 * Guards the place of the buy-mode button on the tower screen. One test opens all floors, hides
 * the button and probes the area it covered at many scroll positions; the other drags from the
 * shop front and expects the tower to scroll.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The buy-mode button stays over the shop front and never hides a floor's buttons.</summary>
public sealed class BuyModeButtonTests
{
    [Fact]
    public void NothingPressableLiesUnderTheButtonAtAnyScrollPosition()
    {
        var game = new TowerGame();
        game.GiveCoins(1e30);
        // Opened from the bottom up, since a floor needs a performer on the one below.
        for (int type = 1; type <= TowerBuilding.Floors; type++)
            game.Open(type);
        var button = game.Game.Find("BtnSelectBuyNumber");
        var area = button.RectTransform!.WorldRect;
        // Scrolling runs from 0 down to minus the part of the content that does not fit on the
        // canvas.
        float lowest = -(TowerBuilding.ContentHeight - Canvas.ReferenceHeight);

        button.SetActive(false); // to see what it would cover
        for (float y = 0; y >= lowest; y -= 37f)
        {
            game.Tower.SetBuildingPosition(y);
            game.Game.Step();
            // Both loops run 0.05, 0.20 and so on to 0.95, giving 49 points per scroll position,
            // all inside the edges.
            for (float u = 0.05f; u < 1f; u += 0.15f)
            {
                for (float v = 0.05f; v < 1f; v += 0.15f)
                {
                    var at = new Vector2(area.XMin + (u * area.Width), area.YMin + (v * area.Height));
                    var hit = game.Game.Input.Raycast(at);
                    Assert.True(hit == null || !Pressable(hit), $"at scroll {y} the button covers {(hit == null ? "" : HeadlessGame.Path(hit))}");
                }
            }
        }
    }

    [Fact]
    public void ADragStartedOnTheShopFrontStillScrollsTheTower()
    {
        var game = new TowerGame();
        var front = game.Game.ScreenCentre(game.Tower.Floor0.SceneObject);
        game.Game.Drag(front, front + new Vector2(0, -400));
        game.Game.StepSeconds(2f);
        Assert.True(game.Tower.rtBuilding.AnchoredPosition.Y < -200);
    }

    /// <summary>
    /// Climbs from the object hit to its parents, because a ray may land on a label or picture
    /// inside a button. A disabled button does not count, and the climb goes on past it.
    /// </summary>
    private static bool Pressable(SceneObject o)
    {
        for (var at = o; at != null; at = at.Parent)
        {
            if (at.GetComponent<Button>() is { Enabled: true })
                return true;
        }
        return false;
    }
}
