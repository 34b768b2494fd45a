/*
 * Plays the tower and talent tabs of the prestige page through button paths in a headless game and
 * checks the saved data behind them. Each test builds a ProgressionGame, writes its starting
 * levels, statuses and money to the data, and only then calls Open, so the page is first shown
 * with those values. A positive entry in ListTowerStatus is the seconds left on a tower, and the
 * named TowerStatus values mark the other states. Rows in that list count from 0, while card
 * paths, currentSeletTower and NewTower count from 1, so row 1 is card "2".
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The tower cards and claim pop-up, and the talent tab, through their buttons.</summary>
public sealed class TowerAndTalentTabTests
{
    /// <summary>
    /// Presses the real bottom button and lets 0.6 s pass before handing out the panel, so callers
    /// can click inside it at once. Data that the page must show on opening has to be set before
    /// this call.
    /// </summary>
    private static PanelPrestige Open(ProgressionGame game)
    {
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle(0.6f);
        return (PanelPrestige)game.UI.PanelPrestige!;
    }

    /// <summary>
    /// A video is worth 1800 s: 5000 becomes 3200, while 1500 has less than that left and ends as
    /// Waiting. Skipping gives nothing, so 5000 stays 5000 apart from the seconds that tick away,
    /// for which the final check allows 30.
    /// </summary>
    [Theory]
    [InlineData(1500, TowerStatus.Waiting, true)]
    [InlineData(5000, 3200, true)]
    [InlineData(5000, 5000, false)]
    public void ATowerVideoWatchedToTheEndTakesHalfAnHourOff(int left, int after, bool watched)
    {
        var game = new ProgressionGame();
        var data = game.Data;
        data.CurrentLevel = 3;
        data.Towers.StartUnlocking(1);
        // Replaces the countdown that StartUnlocking took from the design, so the case starts from
        // a known number of seconds.
        data.ListTowerStatus[1] = left;
        var panel = Open(game);
        game.Click(panel, "Frame/prestige/transformListTower/2/Go2/BtnWatchAds");
        var video = game.Game.Find(WhiskerHeights.Rewards.PanelHouseVideo.Template).GetComponent<WhiskerHeights.Rewards.PanelHouseVideo>()!;
        Assert.True(video.Playing);
        if (watched)
        {
            // Runs 0.2 s past the configured length, so Collect comes after the end of the video.
            game.Game.StepSeconds(WhiskerHeights.Rewards.RewardSettings.Default.HouseVideoSeconds + 0.2f);
            video.Collect();
        }
        else
        {
            video.Skip();
        }
        // The countdown goes on while the video plays.
        Assert.InRange(data.ListTowerStatus[1], after - 30, after);
    }

    /// <summary>
    /// The price is one dollar per 300 s: 1500 s shows as 25:00 and costs 5, which leaves 15 of the
    /// 20 dollars. The claim then pays 5 dollars and the row's profit buff exactly once.
    /// </summary>
    [Fact]
    public void ACountingDownCardSellsTheFinishThenTheClaimPaysOnce()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        data.CurrentLevel = 3;
        data.Towers.StartUnlocking(1);
        data.ListTowerStatus[1] = 1500;
        data.AddTotalDollar(20, false);
        var panel = Open(game);
        var card = panel.Towers.prestigeContents[1];
        Assert.Equal(2, panel.Towers.currentSeletTower);
        Assert.True(card.Go2!.ActiveSelf);
        Assert.Equal("25:00", card.Go2TxtTime!.Value);
        Assert.Equal(5, card.currentUnlockCoin);
        Assert.False(card.BtnFree!.SceneObject.ActiveSelf);
        Assert.True(card.BtnWatchAds!.SceneObject.ActiveSelf);

        game.Click(panel, "Frame/prestige/transformListTower/2/Go2/BtnUseMoney");
        Assert.True(game.Game.Click("ButtonYes"));
        game.Settle(0.6f);

        Assert.Equal(15, data.TotalDollar.value);
        var reward = (PanelTowerReward)game.UI.PanelTowerReward!;
        Assert.True(reward.IsShown);
        // Taken after the finish was paid for and before the claim, so the later differences come
        // from the claim alone.
        double dollars = data.TotalDollar.value;
        float profit = data.TowerBuffProfit;
        // Calling the stored action twice in a row stands for a double tap, without depending on
        // whether the button can still be hit after the first call. A second payout would show up
        // as more than 5 dollars.
        var claim = reward.btnClaim!.ClickAction!;
        claim();
        claim();
        game.Settle();
        Assert.True(game.UI.PanelReward!.IsShown);
        game.UI.PanelReward.OnHide();
        game.Settle();

        var row = data.Design.ListTowerData[1];
        Assert.Equal(TowerStatus.Claimed, data.ListTowerStatus[1]);
        Assert.Equal(dollars + 5, data.TotalDollar.value);
        Assert.Equal(profit + row.BuffProfit, data.TowerBuffProfit, 5);
        // Level 3 allows the next tower, which starts at the claim.
        Assert.True(TowerStatus.IsUnlocking(data.ListTowerStatus[2]));
        // Counted from 1, so 3 is the tower at row 2 whose countdown was just checked.
        Assert.Equal(3, game.UI.NewTower);
    }

    /// <summary>
    /// At 3000 s the finish would cost 10 dollars. The tower becomes Waiting between opening the
    /// confirm and pressing Yes, so the state has to be looked at again on Yes for all 20 dollars
    /// to remain.
    /// </summary>
    [Fact]
    public void ATowerThatFinishedWhileTheConfirmWasOpenCostsNothing()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        data.ListTowerStatus[1] = 3000;
        data.AddTotalDollar(20, false);
        var panel = Open(game);
        game.Click(panel, "Frame/prestige/transformListTower/2/Go2/BtnUseMoney");
        Assert.True(game.UI.PanelConfirm!.IsShown);

        data.ListTowerStatus[1] = TowerStatus.Waiting;
        Assert.True(game.Game.Click("ButtonYes"));

        Assert.Equal(20, data.TotalDollar.value);
    }

    /// <summary>
    /// The buffs show only while the pointer is held: one step after pressing, Go3 lies over the
    /// card, and one step after letting go it is gone and the countdown in Go2 is still there.
    /// </summary>
    [Fact]
    public void HoldingACountingDownCardShowsItsBuffsOverTheCountdown()
    {
        var game = new ProgressionGame();
        game.Data.ListTowerStatus[1] = 3000;
        var panel = Open(game);
        var card = panel.Towers.prestigeContents[1];
        Assert.False(card.Go3!.ActiveSelf);
        var at = game.Game.ScreenCentre(card.icon!.SceneObject);

        game.Game.Input.PointerDown(at);
        game.Game.Step();
        Assert.True(card.Go3.ActiveSelf);
        Assert.True(card.CoverImage!.ActiveSelf);
        Assert.NotEqual(0, card.TowerBuffContain!.ChildCount);

        game.Game.Input.PointerUp(at);
        game.Game.Step();
        Assert.False(card.Go3.ActiveSelf);
        Assert.True(card.Go2!.ActiveSelf);
    }

    /// <summary>
    /// 299 s is just under the 300 s that cost a dollar, so the free button replaces the paid one.
    /// It finishes the tower without a confirm and opens the claim pop-up directly.
    /// </summary>
    [Fact]
    public void TheLastFiveMinutesAreFree()
    {
        var game = new ProgressionGame();
        game.Data.ListTowerStatus[1] = 299;
        var panel = Open(game);
        var card = panel.Towers.prestigeContents[1];
        Assert.True(card.BtnFree!.SceneObject.ActiveSelf);
        Assert.False(card.BtnUseMoney!.SceneObject.ActiveSelf);

        game.Click(panel, "Frame/prestige/transformListTower/2/Go2/BtnFree");

        Assert.Equal(TowerStatus.Waiting, game.Data.ListTowerStatus[1]);
        Assert.True(game.UI.PanelTowerReward!.IsShown);
    }

    [Fact]
    public void NeitherTheDimNorTheBackKeyPutsTheTowerRewardAwayFromOverThePrestigePage()
    {
        var game = new ProgressionGame();
        game.Data.ListTowerStatus[1] = 299;
        var panel = Open(game);
        game.Click(panel, "Frame/prestige/transformListTower/2/Go2/BtnFree");
        var reward = (PanelTowerReward)game.UI.PanelTowerReward!;
        game.Settle(0.6f);

        // Above the popup's frame, where only the dim is; then the back key.
        game.Game.Tap(new System.Numerics.Vector2(540, 120));
        game.Settle(0.6f);
        game.Game.PressBack();
        game.Settle(0.6f);

        Assert.True(reward.IsShown);
        Assert.True(panel.IsShown);
        // The topmost page comes first. Neither the tap nor the back key may remove an entry,
        // neither the pop-up nor the prestige page beneath it.
        Assert.Equal([UITYPE.PanelTowerReward, UITYPE.prestige, UITYPE.main], game.UI.CurrentUI);
        Assert.True(game.Game.Click(HeadlessGame.Path(reward.btnClaim!.SceneObject)));
        game.Settle();
        // The reward panel is closed only when the claim brought it up, and the checks after it
        // hold either way.
        if (game.UI.PanelReward!.IsShown)
            Assert.True(game.Game.Click(HeadlessGame.Path(game.UI.PanelReward.SceneObject.Find("btnClose")!)));
        game.Settle();
        Assert.Equal([UITYPE.main], game.UI.CurrentUI);
        // A press that lands on the tower itself shows that no page left behind is still catching
        // input.
        Assert.True(game.Tower.Click(1, "Tap2OpenButton"));
    }

    /// <summary>
    /// With all earlier rows claimed, the page opens on the last card. There is no row after it, so
    /// the next button must be hidden and nothing may be read beyond the end of the list.
    /// </summary>
    [Fact]
    public void TheLastTowersCardOpensWithoutTrouble()
    {
        var game = new ProgressionGame();
        var status = game.Data.ListTowerStatus;
        for (int i = 0; i < status.Count - 1; i++)
            status[i] = TowerStatus.Claimed;
        status[^1] = 700;

        var panel = Open(game);

        Assert.Equal(status.Count, panel.Towers.currentSeletTower);
        Assert.True(panel.Towers.prestigeContents[^1].SceneObject.ActiveSelf);
        Assert.False(panel.Towers.BtnNextTower!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Two upgrades take one point each, 10 to 8. The reset gives both points back, clears the
    /// levels and takes 50 of the 60 dollars.
    /// </summary>
    [Fact]
    public void TalentsAreBoughtWithPointsAndResetForFiftyDollars()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        data.CurrentLevel = 6;
        data.CurrentTalentPoint = 10;
        data.AddTotalDollar(60, false);
        var panel = Open(game);
        game.Click(panel, "Frame/BtnTalent");
        Assert.Equal("<color=#51B172>10</color>/10", panel.Talents.txtTalentPoint!.Value);

        game.Click(panel, "Frame/talent/TYPE2/BtnUpgrade");
        game.Settle();
        game.Click(panel, "Frame/talent/TYPE3/BtnUpgrade");

        Assert.Equal(1, data.TalentProfitLevel);
        Assert.Equal(1, data.TalentUpgradeCostLevel);
        Assert.Equal(8, data.CurrentTalentPoint);
        Assert.Equal("Lv1", panel.Talents.talentItems[1].TxtLevel!.Value);

        game.Click(panel, "Frame/talent/btnResetSkill");
        Assert.True(game.Game.Click("ButtonYes"));
        game.Settle();

        Assert.Equal(10, data.CurrentTalentPoint);
        Assert.Equal(0, data.TalentProfitLevel);
        Assert.Equal(10, data.TotalDollar.value);
        Assert.Equal("<color=#51B172>10</color>/10", panel.Talents.txtTalentPoint.Value);
    }

    /// <summary>
    /// Level 5 is the cap for this talent. The coloured part of the description previews the next
    /// level, so it must be missing here while the current effect of 50 is still printed.
    /// </summary>
    [Fact]
    public void ATalentAtItsCapHidesItsButtonAndTheNextLevelText()
    {
        var game = new ProgressionGame();
        game.Data.TalentUpgradeCostLevel = 5;
        var panel = Open(game);
        game.Click(panel, "Frame/BtnTalent");

        var row = panel.Talents.talentItems[2];
        Assert.False(row.BtnUpgrade!.SceneObject.ActiveSelf);
        Assert.DoesNotContain("<color", row.txtDes!.Value);
        Assert.Contains("50", row.txtDes.Value);
    }
}
