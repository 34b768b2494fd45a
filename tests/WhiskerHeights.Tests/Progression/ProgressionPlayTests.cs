/*
 * Plays one long session in which every stage builds on the state left by the one before, so the
 * order of the steps matters. The first prestige gives the level that starts a tower and the
 * points that buy a talent, and the floors it empties must be bought again before a job can be
 * unlocked. Clicks go through scene paths, and the Settle calls between them let panels open,
 * close or finish their animations. OpenEveryFloorAndBuy prepares the floors for both the prestige
 * and the job change.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>A new game played through its first prestige, tower, talent and job change, all through the buttons.</summary>
public sealed class ProgressionPlayTests
{
    [Fact]
    public void FromANewGameThroughPrestigeTowerTalentAndAJobChange()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        var tower = game.Tower;

        OpenEveryFloorAndBuy(game);
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle(0.6f);
        var prestige = (PanelPrestige)game.UI.PanelPrestige!;
        Assert.True(game.Click(prestige, "Frame/prestige/GotLevel20/BtnShowPanelPrestigeContract"));
        Assert.True(game.Game.Click("ButtonYes"));
        // Covers the delay before the level-up pop-up plus the time it needs to open.
        game.Settle(PanelPrestige.LevelUpSeconds + 0.6f);

        // The level-up names the tower it started.
        var levelUp = (PanelNewLevel)game.UI.PanelNewLevel!;
        Assert.True(levelUp.IsShown);
        Assert.True(levelUp.NewBuilding!.ActiveSelf);
        int started = game.UI.NewTower;
        Assert.Equal(2, started);
        Assert.True(game.Click(levelUp, "Frame/BtnOk"));
        game.Settle();
        Assert.All(data.ListCurrentFloors, f => Assert.Equal(0, f.FloorModel.CurrentNumber));

        // The tower counts down on the effect timer; a five-minute tower is free to finish at once.
        Assert.True(TowerStatus.IsFreeToFinish(data.ListTowerStatus[started - 1]));
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle(0.6f);
        // The path contains the tower's ID, while the status list is indexed from 0, so tower 2 is
        // entry 1.
        Assert.True(game.Click(prestige, "Frame/prestige/transformListTower/" + started + "/Go2/BtnFree"));
        game.Settle(0.6f);
        var reward = (PanelTowerReward)game.UI.PanelTowerReward!;
        // Read before the claim, so the later check sees just the 5 dollars this tower pays.
        double dollars = data.TotalDollar.value;
        Assert.True(game.Click(reward, "Frame/btnClaim"));
        game.Settle();
        Assert.Equal(TowerStatus.Claimed, data.ListTowerStatus[started - 1]);
        Assert.True(data.TowerBuffProfit > 1f);
        // The dollars come with the reward panel.
        Assert.True(game.Click(game.UI.PanelReward!, "Frame/btnClose"));
        // Closing the reward panel starts the payout; the balance is right only after this wait.
        game.Settle(2.5f);
        Assert.Equal(dollars + 5, data.TotalDollar.value);

        // Raise a talent.
        int points = data.CurrentTalentPoint;
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle(0.6f);
        Assert.True(game.Click(prestige, "Frame/BtnTalent"));
        Assert.True(game.Click(prestige, "Frame/talent/TYPE2/BtnUpgrade"));
        Assert.Equal(1, data.TalentProfitLevel);
        // Going from talent level 0 to 1 costs one point.
        Assert.Equal(points - 1, data.CurrentTalentPoint);
        game.Settle();
        // The button that opened the tab is pressed again before play returns to the floors.
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle();

        // Unlock job 1, then go back to job 0.
        OpenEveryFloorAndBuy(game);
        // Set after the floors are bought, so that buying cannot eat into it. Twice the price is
        // enough for the unlock.
        game.SetCoins(data.GetUnlOckJobValue(1) * 2);
        Assert.True(game.Game.Click("BtnChangeJob"));
        game.Settle(0.6f);
        var jobs = (PanelChangeJob)game.UI.PanelChangeJob!;
        Assert.True(game.Click(jobs, "Frame/Info/UnLock/BtnUnlockJob"));
        // The job changes during the bus ride, so the new job is checked only after the ride has
        // ended.
        game.Settle(PanelChangeJob.BusSeconds + 1f);
        Assert.Equal(1, data.CurrentJob);
        // The floor in the scene must now be bound to the new job's data, not just the manager's
        // job number changed.
        Assert.Equal(1, tower.Floor(1).FloorData!.FloorModel.Job);
        Assert.True(game.Game.Click("BtnChangeJob"));
        game.Settle(0.6f);
        Assert.True(game.Click(jobs, "Frame/changejobView/0/Background"));
        Assert.True(game.Click(jobs, "Frame/Info/Old/btnGo"));
        game.Settle(PanelChangeJob.BusSeconds + 1f);
        Assert.Equal(0, data.CurrentJob);
        // Going back lowers the current job but not the number of unlocked jobs.
        Assert.Equal(2, data.GetMaxJob());
        // Floor 10 of job 0 was bought again after the prestige; its performers must survive the
        // trip to job 1 and back.
        Assert.True(data.GetFloorData(10).FloorModel.CurrentNumber > 0);
    }

    private static void OpenEveryFloorAndBuy(ProgressionGame game)
    {
        var tower = game.Tower;
        // Far more than the ten floors cost, so no purchase fails for lack of coins.
        tower.GiveCoins(1e15);
        for (int type = 1; type <= 10; type++)
            tower.Open(type);
        tower.Manager.FloorsBuyNumber = 1;
        for (int type = 1; type <= 10; type++)
        {
            // The message lists the panel stack and the highest floor, since a click usually
            // misses when a panel covers the button.
            Assert.True(tower.Click(type, "BtnBuy"), "floor " + type + " stack " + string.Join(",", game.UI.CurrentUI) + " open " + tower.Manager.GetCurrentMaxFloor());
            game.Settle(0.2f);
        }
        // GetCurrentMaxFloor counts on across jobs, ten floors to a job. Subtracting the earlier
        // jobs' floors leaves 10 when every floor of this job is open.
        Assert.Equal(10, tower.Manager.GetCurrentMaxFloor() - (tower.Manager.CurrentJob * 10));
    }
}
