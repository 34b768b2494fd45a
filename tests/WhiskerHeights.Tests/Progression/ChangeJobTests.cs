/*
 * Tests moving between jobs through the job panel and through the data calls behind it. Each test
 * prepares a ProgressionGame with a number of open floors and an amount of coins, opens the panel
 * with Open, and clicks rows or buttons by their path. An unlock needs ten open floors as well as
 * the price, and the tests vary one while the other is met. CurrentJob counts from 0, while
 * GetMaxJob is the number of unlocked jobs, so a new game reads 0 and 1.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The job path: unlocking the next job, going back, the bus and the limits.</summary>
public sealed class ChangeJobTests
{
    private static PanelChangeJob Open(ProgressionGame game)
    {
        Assert.True(game.Game.Click("BtnChangeJob"));
        // The panel is given half a second to appear before it is checked and handed out.
        game.Settle(0.5f);
        var panel = (PanelChangeJob)game.UI.PanelChangeJob!;
        Assert.True(panel.IsShown);
        return panel;
    }

    [Fact]
    public void WithNineFloorsOpenTheNextJobStaysShutWhateverTheCoins()
    {
        var game = new ProgressionGame();
        game.OpenFloors(9);
        // Ten times the price rules out the coins as the reason for the refusal; the missing tenth
        // floor is the cause.
        game.SetCoins(game.Data.GetUnlOckJobValue(1) * 10);
        var panel = Open(game);
        var next = panel.changeJobItems[1];

        Assert.Equal(UiStyle.Unmet, next.txtRequirementName!.Color);
        Assert.Equal(UiStyle.Unmet, next.txtRequirement!.Color);
        Assert.Equal(UiStyle.Met, next.txtRequirementCoin!.Color);
        Assert.False(next.UnlockHighLight!.ActiveSelf);
        // Both ways to unlock are tried, the job's own row and the unlock button, and neither may
        // work.
        game.Click(panel, "Frame/changejobView/1/Background");
        game.Click(panel, "Frame/Info/UnLock/BtnUnlockJob");

        Assert.Equal(1, game.Data.GetMaxJob());
        Assert.Equal(0, game.Data.CurrentJob);
    }

    [Fact]
    public void UnlockingPaysTheNextJobsPriceAndDrivesTheBusToTenEmptyFloors()
    {
        var game = new ProgressionGame();
        game.OpenFloors(10);
        double price = game.Data.GetUnlOckJobValue(1);
        // Exactly the price, so the balance must end at zero and any other charge would show.
        game.SetCoins(price);
        var panel = Open(game);
        Assert.True(panel.UnLock!.ActiveSelf);
        Assert.Equal(1, panel.selectedJob);
        // Selecting the job played must not change what the unlock costs.
        panel.OnSelect(0);
        Assert.True(panel.Current!.ActiveSelf);

        // Clicking the next job's row pays for it directly, without the unlock button.
        game.Click(panel, "Frame/changejobView/1/Background");

        Assert.Equal(0, game.Coins, 6);
        Assert.Equal(1, game.Data.CurrentJob);
        Assert.Equal(2, game.Data.GetMaxJob());
        // The floors now belong to job 1 and start without performers, whatever the old job had.
        Assert.All(game.Data.ListCurrentFloors, f => Assert.Equal(0, f.FloorModel.CurrentNumber));
        Assert.All(game.Data.ListCurrentFloors, f => Assert.Equal(1, f.FloorModel.Job));
        // Single also fails if the event were sent twice for one unlock.
        var e = Assert.Single(game.Analytics.Events, e => e.Name == "UnlockTopic");
        Assert.Equal("topic_1", e.Parameters[0].Value);
        Assert.DoesNotContain(game.Social.AppEvents, e => e.Name == "UnlockTopic"); // the analytics service only
        Assert.Equal(1, game.Data.TotalGameStatics.TransferCount);
        Assert.True(panel.bus!.SceneObject.ActiveSelf);
        // The bus hides and the panel closes when the ride is over; the extra 0.2 s covers its
        // last frames.
        game.Settle(PanelChangeJob.BusSeconds + 0.2f);
        Assert.False(panel.bus.SceneObject.ActiveSelf);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void GoingBackBringsTheOldJobsFloorsAndIgnoresTheJobPlayed()
    {
        var game = new ProgressionGame();
        // Seven performers on the floors serve as a mark by which the old job's floors are
        // recognised on the return.
        game.OpenFloors(10, performers: 7);
        game.SetCoins(game.Data.GetUnlOckJobValue(1));
        var panel = Open(game);
        game.Click(panel, "Frame/Info/UnLock/BtnUnlockJob");
        game.Settle(PanelChangeJob.BusSeconds + 0.5f);
        Assert.Equal(1, game.Data.CurrentJob);

        panel = Open(game);
        Assert.True(panel.UnLock!.ActiveSelf);
        // Clicking an already unlocked job selects it and shows its section; the journey starts
        // with btnGo.
        game.Click(panel, "Frame/changejobView/0/Background");
        Assert.True(panel.Old!.ActiveSelf);
        game.Click(panel, "Frame/Info/Old/btnGo");

        Assert.Equal(0, game.Data.CurrentJob);
        Assert.All(game.Data.ListCurrentFloors, f => Assert.Equal(7, f.FloorModel.CurrentNumber));
        Assert.Equal(2, game.Data.GetMaxJob());
        // Job 0 is the one being played and job 5 is beyond the two unlocked, so both calls are
        // refused.
        Assert.False(game.Data.OnGoToJob(0));
        Assert.False(game.Data.OnGoToJob(5));
    }

    [Fact]
    public void NothingIsOfferedPastTheLastJob()
    {
        var game = new ProgressionGame();
        var data = game.Data;
        // Starts at 1 because job 0 is open from the beginning. The data call is used directly,
        // with no floors or coins prepared.
        for (int job = 1; job < PanelChangeJob.JobCount; job++)
            data.OnUnlockJob();
        game.OpenFloors(10);
        // An enormous sum makes sure that the price is not what stops the unlock.
        game.SetCoins(1e300);

        Assert.Equal(PanelChangeJob.JobCount - 1, data.CurrentJob);
        Assert.False(data.Jobs.CanUnlock(PanelChangeJob.JobCount, game.Coins));
        Assert.False(game.UI.BtnChangeJob!.Notification!.ActiveSelf);
        var panel = Open(game);
        Assert.True(panel.Current!.ActiveSelf);
        // A click aimed at the unlock button must leave the number of unlocked jobs at its limit.
        game.Click(panel, "Frame/Info/UnLock/BtnUnlockJob");
        Assert.Equal(PanelChangeJob.JobCount, data.GetMaxJob());
    }

    [Fact]
    public void TheBadgeShowsOnceTheNextJobCanBeUnlocked()
    {
        var game = new ProgressionGame();
        game.OpenFloors(10);
        game.SetCoins(game.Data.GetUnlOckJobValue(1) / 2);
        Assert.False(game.UI.BtnChangeJob!.Notification!.ActiveSelf);

        // The floors were ready before, so the coins alone turn the badge on, without the panel
        // being opened.
        game.SetCoins(game.Data.GetUnlOckJobValue(1));

        Assert.True(game.UI.BtnChangeJob.Notification.ActiveSelf);
    }
}
