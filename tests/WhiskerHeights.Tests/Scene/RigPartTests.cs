using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Scene;

/// <summary>Cats spawned from the same template animate on their own.</summary>
public sealed class RigPartTests
{
    [Fact]
    public void ACatWakingOnOneFloorLeavesNoPlainBoxOnAnotherFloorsSleepingCat()
    {
        var game = new TowerGame();
        game.Open(1);
        game.FinishCycle(1); // floor 1 has no director: its cat falls asleep, with its "z" over its head
        game.GiveCoins(1000);
        Assert.True(game.Click(2, "Tap2OpenButton"));
        game.Tower.SetBuildingPosition(0);

        for (int frame = 0; frame < 240; frame++)
        {
            game.Game.Step();
            foreach (var item in game.Game.Visible())
            {
                // a rig part without a picture would be drawn as a plain white box
                Assert.False(item.Kind == DrawKind.Sprite && item.Path.Contains("/Rig/", StringComparison.Ordinal) && string.IsNullOrEmpty(item.Sprite),
                    $"frame {frame}: {item.Path} draws a plain box");
            }
        }
    }
}
