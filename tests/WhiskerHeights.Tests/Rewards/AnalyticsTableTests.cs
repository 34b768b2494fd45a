/*
 * Plays one scripted session and then reads the two log files it left in the profile folder.
 * Floors are opened and dollars moved first, then the bird's video is skipped, the rating prompt
 * dismissed and the video button tapped, each step sending one or more events. The two expected
 * lists are kept apart because the logs differ in parameters for the same action. Lines are looked
 * up one by one, so their order in the file is not checked.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Rewards;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The game's events as they land in the analytics log and the app-event log, with their parameters, after the actions that send them.</summary>
public sealed class AnalyticsTableTests
{
    [Fact]
    public void TheEventsOfAPlaySessionReachBothLogsWithTheirParameters()
    {
        var game = new RewardsGame(new DateTime(2026, 3, 2, 10, 30, 0), new OnlineNetwork()).Launch();
        for (int i = 0; i < 10; i++)
            game.Unlock(i);
        var tower = GamePlayController.Of(game.Game.Runtime);
        var building = TowerBuilding.Of(game.Game.Runtime);
        void OpenFloor(int type)
        {
            // Puts the floor's centre at 900 before the step, so that the open button can be
            // reached by the click that follows.
            building.SetBuildingPosition(900 - TowerBuilding.FloorCentre(type));
            game.Game.Step();
            game.Game.Click(WhiskerHeights.Platform.Hosting.HeadlessGame.Path(tower.GetFloorController(type)!.SceneObject.Find("Tap2OpenButton")!));
            game.Game.StepSeconds(1f);
        }
        OpenFloor(1);
        // Level 12 on floor 1 is what the LevelTopFloor event reports once floor 2 opens, so it
        // has to be set before that.
        game.Data.GetFloorData(1).FloorModel.CurrentNumber = 12;
        game.Data.AddTotalResource(1e9, false);
        OpenFloor(2);
        game.Data.AddTotalDollar(3, false);
        game.Data.AddTotalDollar(-2, false);

        // The bird crosses within three minutes once videos can be shown; a tap asks for its video.
        for (int s = 0; s < 181 && !tower.Bird!.ActiveSelf; s++)
            game.Game.StepSeconds(1f);
        Assert.True(tower.Bird!.ActiveSelf);
        game.Game.StepSeconds(1f); // well into the sky
        Assert.True(game.Tap(WhiskerHeights.Platform.Hosting.HeadlessGame.Path(tower.Bird)));
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        Assert.True(video.Playing);
        video.Skip();

        Assert.True(game.WaitOnline());
        game.UI.OnShowRateUs(2, 0.1f);
        game.Game.StepSeconds(0.5f);
        game.UI.PanelRateUs!.OnHide();
        game.Settle();
        Assert.True(game.Tap("BtnPanelVideoAds"));

        string analytics = File.ReadAllText(Path.Combine(game.Folder.PersistentDataPath, LocalAnalytics.FileName));
        string appEvents = File.ReadAllText(Path.Combine(game.Folder.PersistentDataPath, LocalSocialSdk.FileName));
        string[] expected =
        [
            "UnlockFloor Floor=floor_1",
            "UnlockFloor Floor=floor_2",
            "LevelTopFloor Floor=floor_1 Level=12",
            "UsingSuperMoney Sink=-2",
            "StartShowBirdAd",
            "ClickBirdAd",
            "ClickFreeBoost",
            "OpenRateGame",
            "NoRateGame",
        ];
        // The leading space and the line end pin the whole tail of a log line, so an extra
        // parameter fails the match.
        foreach (var line in expected)
            Assert.Contains(" " + line + "\n", analytics, StringComparison.Ordinal);
        // LevelTopFloor names the floor just opened here, floor_2, while the analytics log names
        // floor_1, whose level it is. Events without parameters carry value=1 in this log.
        string[] expectedApp =
        [
            "UnlockFloor Floor=floor_1",
            "LevelTopFloor Floor=floor_2 Level=12",
            "UsingSuperMoney Sink=-2",
            "StartShowBirdAd value=1",
            "ClickBirdAd value=1",
            "ClickFreeBoost value=1",
            "OpenRateGame value=1",
            "NoRateGame value=1",
        ];
        foreach (var line in expectedApp)
            Assert.Contains(" " + line + "\n", appEvents, StringComparison.Ordinal);
    }
}
