/*
 * Runs the reward panel inside a whole BoostGame and checks the wallet and the UI stack around it.
 * Each test calls ShowReward with coins first and dollars second, lets the scene settle so the
 * panel is up, then dismisses it by a click, the back key, a tap or a quit. A second, longer
 * settle lets the closing run out before balances are read. The stack is compared from the bottom
 * up, so a leftover entry shows as clearly as a missing payment.
 */
using WhiskerHeights.Rewards;
using WhiskerHeights.Tests.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The reward panel pays what it shows exactly once, however it goes away.</summary>
public sealed class RewardPanelTests
{
    private static PanelReward Reward(BoostGame game) => (PanelReward)game.UI.PanelReward!;

    [Fact]
    public void DollarsAloneShowOneRowAndFlyInAsThreeToFiveCoins()
    {
        var game = new BoostGame();
        game.UI.ShowReward(0, 2, 0);
        game.Settle();
        var reward = Reward(game);
        // The rows are indexed like the ShowReward arguments: 0 is coins, 1 is dollars. A zero
        // amount leaves its row inactive, so (0, 2, 0) gives false, true, false.
        Assert.Equal([false, true, false], reward.Items.Select(i => i.ActiveSelf));
        Assert.Equal("2", reward.ItemsNumber[1].PlainText);

        game.Game.Click("btnClose");
        // Counted straight after the click, before any time is stepped, because the coins are
        // wanted in mid-flight; the range is asserted only after the settle.
        int flying = game.UI.OverlayRoot!.Children.Count(c => c.Name.StartsWith("CoinDrop", StringComparison.Ordinal) && c.ActiveSelf);
        game.Settle(2f);

        Assert.InRange(flying, 3, 5);
        Assert.Equal(2, game.Dollars, 9);
        Assert.Equal([UITYPE.main], game.Stack);
    }

    [Theory]
    [InlineData("collect twice")]
    [InlineData("back")]
    [InlineData("dim")]
    [InlineData("bottom button")]
    [InlineData("coming back from away")]
    public void EveryWayOutPaysOnce(string way)
    {
        var game = new BoostGame();
        if (way == "dim")
            game.OpenBoosts(); // the dim is up behind the reward
        game.UI.ShowReward(1000, 0, 0);
        game.Settle();

        switch (way)
        {
            case "collect twice":
                game.Game.Click("btnClose");
                game.Game.Click("btnClose");
                break;
            case "back":
                game.Game.PressBack();
                break;
            case "dim":
                // The raycast proves that this point lands on the Mask and not on the panel, so
                // the tap below really tests the dim.
                Assert.Equal("Mask", game.Game.Input.Raycast(new System.Numerics.Vector2(540, 400))?.Name);
                game.Game.Tap(new System.Numerics.Vector2(540, 400));
                break;
            case "bottom button":
                game.Game.Click("BotUIButton1");
                break;
            case "coming back from away":
                game.Data.Tutorial = 20;
                OfflineReturn.Show(game.UI, game.Data, 100, 0, 0);
                break;
        }
        game.Settle(2f);

        Assert.Equal(1000, game.Coins, 6);
        Assert.False(Reward(game).IsShown);
        Assert.DoesNotContain(UITYPE.PanelReward, game.Stack);
    }

    [Fact]
    public void ASecondRewardIsAddedToTheOneOnDisplay()
    {
        var game = new BoostGame();
        game.UI.ShowReward(100, 0, 0);
        game.Settle();
        game.UI.ShowReward(50, 1, 0);
        game.Settle();
        // The open panel sums both calls: 100 + 50 coins and 0 + 1 dollars.
        Assert.Equal(("150", "1"), (Reward(game).ItemsNumber[0].PlainText, Reward(game).ItemsNumber[1].PlainText));

        game.Game.Click("btnClose");
        game.Settle(2f);

        Assert.Equal((150.0, 1.0), (game.Coins, game.Dollars));
        Assert.Equal([UITYPE.main], game.Stack);
    }

    [Fact]
    public void ARewardStillOnDisplayAtQuitIsInTheSave()
    {
        var game = new BoostGame();
        game.UI.ShowReward(777, 3, 0);
        game.Settle();

        // Nobody dismisses the panel here, so the amounts can reach the save only through the quit
        // itself.
        game.Tower.Runtime.Quit();

        var saved = game.Data.SaveStore.Read().Data!;
        Assert.Equal((777.0, 3.0), (saved.TotalResource!.value, saved.TotalDollar!.value));
    }

    [Fact]
    public void ARewardShownBeforeItsCallerHidesLeavesTheBackKeyWorking()
    {
        var game = new BoostGame();
        int confirmed = 0;
        game.UI.ShowPanelConfirm("Title", "Text", () =>
        {
            confirmed++;
            game.UI.ShowReward(10, 0, 0);
        });
        game.Settle();

        // A double click: the second press lands during the hide.
        game.Game.Click("ButtonYes");
        game.Game.Click("ButtonYes");
        game.Settle();
        Assert.Equal(1, confirmed);
        // The confirm panel must have removed its own entry and not the reward's, although the
        // reward was pushed from inside its callback.
        Assert.Equal([UITYPE.main, UITYPE.PanelReward], game.Stack);

        game.Game.PressBack();
        game.Settle(2f);
        Assert.Equal([UITYPE.main], game.Stack);
        Assert.Equal(10, game.Coins, 6);
        // With only main left on the stack, this press has to open the quit panel; a stale entry
        // would use it up instead.
        game.Game.PressBack();
        game.Settle();
        Assert.True(game.UI.PanelQuit is { IsShown: true });
    }
}
