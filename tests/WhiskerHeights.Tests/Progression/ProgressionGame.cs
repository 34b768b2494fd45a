using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The whole game scene on a new game, with short ways to reach the states the progression panels need.</summary>
internal sealed class ProgressionGame
{
    public ProgressionGame()
    {
        Tower = new TowerGame();
        for (int i = 0; i < 10; i++)
            Data.SetEnableButton(i);
        Game.StepSeconds(0.5f);
    }

    public TowerGame Tower { get; }

    public HeadlessGame Game => Tower.Game;

    public DataManager Data => Tower.Manager;

    public UIController UI => UIController.Of(Tower.Runtime);

    public LocalAnalytics Analytics => (LocalAnalytics)Tower.Runtime.Services.Analytics;

    public LocalSocialSdk Social => (LocalSocialSdk)Tower.Runtime.Services.Social;

    public double Coins => Data.TotalResource.value;

    /// <summary>Gives the first <paramref name="floors"/> floors of the job played <paramref name="performers"/> performers each.</summary>
    public void OpenFloors(int floors, int performers = 1)
    {
        for (int type = 1; type <= floors; type++)
            Data.GetFloorData(type).FloorModel.CurrentNumber = performers;
        Data.SetBoostTotalMileStone();
        Data.AddTotalResource(0, false);
    }

    public void SetCoins(double coins) => Data.AddTotalResource(coins - Coins, false);

    /// <summary>Clicks an object inside <paramref name="panel"/> by its path there, then lets a few frames run.</summary>
    public bool Click(PanelUI panel, string path)
    {
        bool hit = Game.Click(HeadlessGame.Path(panel.SceneObject) + "/" + path);
        Game.StepSeconds(0.1f);
        return hit;
    }

    public void Settle(float seconds = 1.1f) => Game.StepSeconds(seconds);
}
