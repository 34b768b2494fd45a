/*
 * Plays prestiges through the tab and checks the figures shown before and the state left after.
 * Open brings up the tab on data the test has prepared, and ConfirmYes answers the question that
 * follows a prestige button. The reward is read from the panel before confirming, because a
 * prestige empties the floors it is counted from. The data settles at once, while the level-up
 * pop-up follows only after LevelUpSeconds, so tests that need the pop-up or another round wait
 * for it.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The prestige tab's figures, its three actions and what a prestige keeps and resets.</summary>
public sealed class PrestigeTests
{
    private static PanelPrestige Open(ProgressionGame game)
    {
        Assert.True(game.Game.Click("BotUIButton4"));
        game.Settle(0.6f);
        var panel = (PanelPrestige)game.UI.PanelPrestige!;
        Assert.True(panel.IsShown);
        return panel;
    }

    private static void ConfirmYes(ProgressionGame game)
    {
        Assert.True(game.Game.Click("ButtonYes"));
        // One frame only, so the caller can look at the state before the level-up pop-up appears.
        game.Game.Step();
    }

    [Fact]
    public void TheTabShowsTheRewardAndItsBonuses()
    {
        var game = new ProgressionGame();
        game.OpenFloors(2);
        game.Data.GetFloorData(1).FloorModel.CurrentNumber = 10;
        game.Data.GetFloorData(2).FloorModel.CurrentNumber = 4;
        game.Data.TalentSubcribeBonusLevel = 2;
        game.Data.TowerBuffSubcribe = 1.5f;
        game.Data.BoostPrestigeLevel = 2;
        game.Data.TalentProfitLevel = 1;

        var panel = Open(game);

        // The bonuses compound. The base is 22 and the tower factor 1.5 makes it 33, an extra 11;
        // the talent then works on 33 and brings it to 39. Adding the displayed bonuses to the
        // base would give only 37.
        Assert.Equal(39, panel.Figures.RecieveSubcribe);
        Assert.Equal("22", panel.Figures.txtSubcribeFromFloor!.Value);
        Assert.Equal("4", panel.Figures.txtTalentBonus!.Value);
        Assert.Equal("11", panel.Figures.txtTowerBonus!.Value);
        // Two earlier prestiges at 20% each.
        Assert.Equal("40%", panel.Figures.txtBuffProfitResetTime!.Value);
        Assert.Equal("20%", panel.Figures.txtBuffProfitTalentBuff!.Value);
        // Two open floors do not qualify for a prestige, so the block with the prestige buttons is
        // hidden and the notice takes its place.
        Assert.False(panel.GotLevel20!.ActiveSelf);
        Assert.True(panel.NotEnoughLevel20!.ActiveSelf);
    }

    [Fact]
    public void APrestigeResetsTheFloorsKeepsDollarsAndSettlesTheLevelAtOnce()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        // Unlocking a job first gives the prestige something to undo: the checks below expect job
        // 0 and a GetMaxJob of 1.
        data.OnUnlockJob();
        game.OpenFloors(10, performers: 30);
        data.AddTotalDollar(12, false);
        game.SetCoins(5000);
        var panel = Open(game);
        int reward = panel.Figures.RecieveSubcribe;
        Assert.True(panel.GotLevel20!.ActiveSelf);

        Assert.True(game.Click(panel, "Frame/prestige/GotLevel20/BtnShowPanelPrestigeContract"));
        ConfirmYes(game);

        // Before the level-up pop-up: the state is already settled, a save now keeps it.
        Assert.Equal(reward, data.TotalSubcribe);
        Assert.True(data.CurrentLevel > 1);
        // The new game started at level 1, so every level above it has granted two points and none
        // are spent.
        Assert.Equal(2 * (data.CurrentLevel - 1), data.CurrentTalentPoint);
        Assert.Equal(0, data.CurrentJob);
        Assert.Equal(1, data.GetMaxJob());
        Assert.Equal(0, game.Coins);
        Assert.Equal(12, data.TotalDollar.value);
        Assert.All(data.ListCurrentFloors, f => Assert.Equal(0, f.FloorModel.CurrentNumber));
        Assert.Equal(1, data.TotalGameStatics.PrestigeCount);
        Assert.Equal(1.2f, data.GetBoostPrestigeValue(), 5);
        Assert.Contains(game.Analytics.Events, e => e.Name == "Prestige" && e.Parameters[0].Value == "type_0");
        Assert.DoesNotContain(game.Social.AppEvents, e => e.Name == "Prestige"); // the analytics service only
        Assert.NotEqual(0, game.UI.NewTower);
        // A quit now keeps the level, its points and the tower it started.
        int level = data.CurrentLevel, points = data.CurrentTalentPoint, tower = game.UI.NewTower;
        Assert.True(data.Save());
        // These values are spoiled on purpose, so the checks after the restore can pass only if
        // the save held the settled state. Tower IDs start at 1 and the status list at 0, hence
        // tower - 1.
        data.CurrentLevel = 1;
        data.CurrentTalentPoint = 0;
        data.ListTowerStatus[tower - 1] = TowerStatus.Locked;
        Assert.True(data.RestoreFromSave());
        Assert.Equal(level, data.CurrentLevel);
        Assert.Equal(points, data.CurrentTalentPoint);
        Assert.True(TowerStatus.IsUnlocking(data.ListTowerStatus[tower - 1]));

        // The pop-up is delayed by LevelUpSeconds; the extra half second lets it open and the tab
        // close.
        game.Settle(PanelPrestige.LevelUpSeconds + 0.5f);
        Assert.False(panel.IsShown);
        var levelUp = (PanelNewLevel)game.UI.PanelNewLevel!;
        Assert.True(levelUp.IsShown);
        Assert.True(levelUp.NewBuilding!.ActiveSelf);
    }

    [Fact]
    public void ADoubleConfirmPrestigesOnce()
    {
        var game = new ProgressionGame();
        game.OpenFloors(10, performers: 5);
        var panel = Open(game);
        int reward = panel.Figures.RecieveSubcribe;
        game.Click(panel, "Frame/prestige/GotLevel20/BtnShowPanelPrestigeContract");
        var confirm = game.UI.PanelConfirm!;
        // Keeps the action itself, so it can be run again even after the confirm panel has closed.
        // The direct call to OnPrestigeNormal tries a third way in, and all three together must
        // count as one prestige.
        var yes = confirm.ButtonYes!.ClickAction!;

        yes();
        yes();
        panel.OnPrestigeNormal();

        Assert.Equal(reward, game.Data.TotalSubcribe);
        Assert.Equal(1, game.Data.BoostPrestigeLevel);
        Assert.Equal(1, game.Data.TotalGameStatics.PrestigeCount);
    }

    [Theory]
    [InlineData(79, 0, false)]
    [InlineData(80, 0, true)]
    [InlineData(0, 1, true)]
    public void DoublingTakesAnItemFirstElseEightyDollars(int dollars, int items, bool doubled)
    {
        var game = new ProgressionGame();
        game.OpenFloors(10, performers: 5);
        game.Data.AddTotalDollar(dollars, false);
        game.Data.Inventory.Find(i => i.ID == PanelPrestige.DoubleItem)!.number = items;
        var panel = Open(game);
        int reward = panel.Figures.RecieveSubcribe;
        // The panel offers a different double button depending on whether an item is held, so the
        // test has to press the one that is active.
        var button = items > 0 ? panel.BtnShowPanelPrestigeContractx2! : panel.BtnShowPanelPrestigeContractx2Money!;
        Assert.True(button.SceneObject.ActiveSelf);

        game.Click(panel, "Frame/prestige/GotLevel20/" + button.SceneObject.Name);
        // A refused attempt may open no question. With 79 dollars, one short of the price, nothing
        // is confirmed and no subscribers are paid.
        if (game.UI.PanelConfirm is { IsShown: true })
            ConfirmYes(game);

        Assert.Equal(doubled ? 2 * reward : 0, game.Data.TotalSubcribe);
        // Dollars fall by 80 only when they paid for the doubling. An item leaves them alone and
        // is itself used up, so the count ends at 0 in every row.
        Assert.Equal(items > 0 || !doubled ? dollars : dollars - 80, game.Data.TotalDollar.value);
        Assert.Equal(0, game.Data.Inventory.Find(i => i.ID == PanelPrestige.DoubleItem)!.number);
    }

    [Fact]
    public void ThreePrestigesGiveSixtyPercentMoreProfit()
    {
        var game = new ProgressionGame();
        for (int i = 0; i < 3; i++)
        {
            // Each prestige empties the floors, so they are opened again for every round.
            game.OpenFloors(10);
            var panel = Open(game);
            panel.OnPrestigeNormal();
            game.Settle(PanelPrestige.LevelUpSeconds + 0.5f);
            // The pop-up comes only if the prestige raised the level. It is closed here so that
            // the next round can click the tab button.
            if (game.UI.PanelNewLevel is { IsShown: true } levelUp)
                levelUp.OnHide();
            game.Settle();
        }

        // The boosts add up: 1 + 3 × 0.2 = 1.6. Multiplying them would give 1.728.
        Assert.Equal(1.6f, game.Data.GetBoostPrestigeValue(), 5);
        Assert.Equal(3, game.Data.TotalGameStatics.PrestigeCount);
    }
}
