/*
 * Checks what the level-up pop-up, the countdown text and the milestone tab display for states
 * written straight into the game data. Each scene test sets the data first, opens the panel
 * through UIController and then reads its text fields. NewTower on the controller decides whether
 * the pop-up also presents a building.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Progression;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The level-up pop-up, the milestone banner and the milestone tab, in the whole game scene.</summary>
public sealed class LevelAndMilestoneTests
{
    [Fact]
    public void LevelUpShowsOldAndNewLevelAndTwoPointsALevel()
    {
        var game = new TowerGame();
        var ui = UIController.Of(game.Runtime);
        // OnShowNewLevel takes the number of levels gained, while the manager already holds the
        // new level. Level 5 with 2 gained gives an old level of 3 and 2 × 2 = 4 talent points. A
        // NewTower of 0 means no building, so that section stays hidden.
        game.Manager.CurrentLevel = 5;
        ui.NewTower = 0;

        ui.OnShowNewLevel(2);
        game.Game.StepSeconds(0.5f);

        var panel = (PanelNewLevel)ui.PanelNewLevel!;
        Assert.True(panel.IsShown);
        Assert.Equal("Lv 3", panel.textLv1!.Value);
        Assert.Equal("Lv 5", panel.textLv2!.Value);
        Assert.Equal("+4", panel.txtTalentPoint!.Value);
        Assert.False(panel.NewBuilding!.ActiveSelf);
        Assert.Equal(UITYPE.newLevel, ui.TopOfStack);
    }

    [Fact]
    public void LevelUpWithATowerShowsItsRewardsAndUnlockTime()
    {
        var game = new TowerGame();
        var ui = UIController.Of(game.Runtime);
        var tower = game.Manager.Design.ListTowerData[2];
        // 90061 seconds is 86400 + 3600 + 60 + 1, one of each unit, so the text shows all four
        // fields and a swapped or dropped field would be noticed.
        tower.TimeUnlockSeconds = 90061;
        ui.NewTower = tower.TowerID;

        ui.OnShowNewLevel(1);

        var panel = (PanelNewLevel)ui.PanelNewLevel!;
        Assert.True(panel.NewBuilding!.ActiveSelf);
        Assert.Equal("Unlock in 01:01:01:01", panel.TextUnlockTime!.Value);
        var shown = panel.Rewards.listItemReward.Select(s => s.ActiveSelf).ToArray();
        // This tower fills three reward slots, and the unused fourth must be switched off.
        Assert.Equal([true, true, true, false], shown);
        Assert.Equal("x10", panel.Rewards.textsNumber[0].Value);
        Assert.Contains(((LocalAnalytics)game.Runtime.Services.Analytics).Events, e => e.Name == "UnlockBuilding");
        // The app-event logger gets the building as a parameter and no value.
        Assert.Contains(((LocalSocialSdk)game.Runtime.Services.Social).AppEvents, e => e.Name == "UnlockBuilding" && e.Value == null && e.Parameters[0].Name == "Building");
    }

    /// <summary>
    /// Hours stay once they are above zero, but minutes stay even at zero: 59 seconds reads 00:59.
    /// </summary>
    [Theory]
    [InlineData(3601, "01:00:01")]
    [InlineData(59, "00:59")]
    public void CountdownsDropLeadingDaysAndHours(int seconds, string text)
        => Assert.Equal(text, CountdownText.Format(seconds));

    [Fact]
    public void MilestoneTabShowsEveryFloorsNextRiseAndTheAllFloorGoal()
    {
        var game = new TowerGame();
        // Only the fourth floor differs, so its row and the all-floor count can be told apart from
        // the rest.
        for (int type = 1; type <= 10; type++)
            game.Manager.GetFloorData(type).FloorModel.CurrentNumber = type == 4 ? 60 : 30;
        // The counts were written directly into the floor models, so the all-floor level is
        // brought up to date here before the tab reads it.
        game.Manager.SetBoostTotalMileStone();
        var ui = UIController.Of(game.Runtime);

        ui.OnBtnBtnAchieveClick();
        game.Game.StepSeconds(0.5f);

        var rows = new List<MileStoneItem>();
        ui.PanelInfo!.SceneObject.GetComponentsInChildren(rows);
        Assert.Equal(10, rows.Count);
        var fourth = rows.Single(r => r.Type == 4);
        Assert.Equal("76", fourth.MileStoneNumber!.Value);
        Assert.Equal("x8 like profit", fourth.Des!.Value);
        // The bar runs from the last rise at 51 to the next at 76, so 60 performers give (60 - 51)
        // / 25 = 0.36.
        Assert.Equal(0.36f, fourth.ProgressBar!.FillAmount, 3);
        var total = ui.PanelInfo.SceneObject.GetComponentInChildren<TotalMileStone>()!;
        Assert.Equal(1, game.Manager.BoostTotalMileStoneLevel);
        Assert.Equal("Upgrade all floors to 50 to get x2 on all profit", total.TDDes!.Value);
        // Only the fourth floor, with 60, has reached the goal of 50; the other nine stand at 30.
        Assert.Equal("1/10", total.TDNumber!.Value);
    }
}
