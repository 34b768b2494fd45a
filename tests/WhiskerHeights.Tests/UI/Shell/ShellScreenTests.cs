/*
 * Checks what the shell draws from game data: balances, unlock flags, tower status, statistics,
 * flying coins and boost icons. Most tests build a ShellGame, change DataManager or call
 * UIController directly, and then read the resulting objects, while BuildingIndex and
 * FPSDisplay.Format are tested as plain functions. Expected amounts are often made with the same
 * ToolHelper formatters the game has, so those tests prove that the right value reaches the right
 * label, not how a number is spelled.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Shell;

/// <summary>The bars, the building pictures, the statistics and the effects spawned through the interface.</summary>
public class ShellScreenTests
{
    [Fact]
    public void TheTopBarFollowsTheBalances()
    {
        var shell = new ShellGame();

        shell.Data.AddTotalResource(1234567, false);
        shell.Data.AddTotalDollar(42, false);

        // Coins and dollars go through different formatters, so each label is compared with its
        // own.
        Assert.Equal(ToolHelper.FormatDouble(shell.Data.TotalResource.value), shell.UI.TotalCoin!.PlainText);
        Assert.Equal(ToolHelper.FormatDouble2(shell.Data.TotalDollar.value), shell.UI.TotalDollar!.PlainText);
    }

    [Fact]
    public void TheSettingsGearSitsInTheTopBarAndIsTheTopmostThingThere()
    {
        // Over the tower it covered the top floor's buy button.
        var shell = new ShellGame();
        var gear = shell.UI.BtnSetting!.SceneObject;
        var bar = shell.UI.SceneObject.Find("TopBar")!;
        var g = gear.RectTransform!.WorldRect;
        var b = bar.RectTransform!.WorldRect;

        // Edges may touch: the test asks that the gear's rectangle lies wholly within the bar's,
        // and prints both when it does not.
        Assert.True(g.X >= b.X && g.Y >= b.Y && g.X + g.Width <= b.X + b.Width && g.Y + g.Height <= b.Y + b.Height, $"gear {g} outside bar {b}");
        Assert.True(gear.SiblingIndex > bar.SiblingIndex);
        shell.Game.StepSeconds(0.1f);
        // Click reports whether the tap landed on the named object, so a true result also rules
        // out something else covering the gear.
        Assert.True(shell.Game.Click("BtnSetting"));
        shell.Game.StepSeconds(0.5f);
        Assert.True(shell.UI.PanelSetting is { } panel && panel.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void UnlockFlagsEnableBottomButtonsOneByOne()
    {
        // With unlockAll left on, ShellGame would set flags 0 to 9 itself and every button would
        // already be enabled.
        var shell = new ShellGame(unlockAll: false);
        Assert.All(shell.UI.BotUIButton, b => Assert.False(b.Enable));

        shell.Data.SetEnableButton(1);

        Assert.Equal([false, true, false, false, false], shell.UI.BotUIButton.Select(b => b.Enable));
    }

    // Flag: the bottom buttons it enables and the side buttons it shows.
    public static TheoryData<int, int[], string[]> Unlocks => new()
    {
        { 0, [2], [] },
        { 1, [1], [] },
        { 2, [3], ["BtnPanelVideoAds"] },
        { 3, [0], [] },
        { 4, [4], [] },
        { 5, [], ["BtnDailyRequest"] },
        { 6, [], ["BtnCheckLogIn"] },
        { 7, [], [] },
        { 8, [], [] },
        { 9, [], ["BtnChangeJob"] },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void EachUnlockFlagTurnsOnItsOwnControlsAndNoOthers(int flag, int[] bottom, string[] side)
    {
        // SidePanels must be handed to the constructor, because templates have to be registered
        // before the shell is built.
        var shell = new ShellGame(SidePanels, unlockAll: false);
        shell.Data.CheckLoginDone = 0; // the login calendar has days left

        shell.Data.SetEnableButton(flag);

        // Collecting the indexes of all enabled buttons catches extra ones as well as missing
        // ones: flag 3 must give exactly [0].
        Assert.Equal(bottom, Enumerable.Range(0, shell.UI.BotUIButton.Length).Where(i => shell.UI.BotUIButton[i].Enable));
        UIButton?[] sides = [shell.UI.BtnDailyRequest, shell.UI.BtnCheckLogIn, shell.UI.BtnPanelVideoAds, shell.UI.BtnChangeJob];
        Assert.Equal(side, sides.Where(b => b!.SceneObject.ActiveSelf).Select(b => b!.Name));
    }

    /// <summary>Side buttons show only when their panel exists; plain pages stand in for them.</summary>
    private static void SidePanels(UiTemplates templates)
    {
        // Each pass of the loop has its own name and type, so a builder that runs later still
        // makes the page it was registered for.
        foreach (var (name, type) in new[] { ("PanelDailyQuest", UITYPE.dailyQuest), ("7dayLogIn", UITYPE.loginReward), ("PanelVideoAds", UITYPE.panelVideoAds), ("PanelChangeJob", UITYPE.changeJob) })
            templates.Register(name, parent => TestPage.Build(parent, name, type, "SHOP_TITLE", 0));
    }

    [Theory]
    [InlineData(TutorialStep.Comic, false)]
    [InlineData(TutorialStep.BuyTwentyThree, true)]
    [InlineData(TutorialStep.Done, true)]
    public void TheBuySelectorWaitsForTheLessonThatHandsItOver(int step, bool shown)
    {
        // ShellGame stores the step as a preference before the first frame and, except for Comic,
        // writes it to Data.Tutorial and hides the overlay before settling.
        var shell = new ShellGame(tutorial: step);

        Assert.Equal(shown, shell.UI.BtnSelectBuyNumber!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The expected index is that of the last -1, or 0 when there is none. In [-1, -1, 0, -1] the 0
    /// in between does not end the search, so the answer is 3; in [-1, -1, -2] it is 1.
    /// </summary>
    public static TheoryData<int[], int> Towers => new()
    {
        { [], 0 },
        { [5, 2000000001], 0 },
        { [-1, -1, 0, -1], 3 },
        { [-1, -1, -2], 1 },
    };

    [Theory]
    [MemberData(nameof(Towers))]
    public void TheBuildingShowsTheLastTowerOfABuiltRun(int[] status, int index)
    {
        Assert.Equal(index, UIController.BuildingIndex(status));
    }

    [Fact]
    public void TheStatisticsTabShowsBothRecordsReadably()
    {
        var shell = new ShellGame();
        // The records are filled in before the panel opens. The prestige counts differ, 3 in total
        // and 1 in the current run, so swapped columns would fail.
        shell.Data.TotalGameStatics.CoinCount = 2_500_000;
        shell.Data.TotalGameStatics.PrestigeCount = 3;
        shell.Data.CurrentGameStatics.PrestigeCount = 1;
        shell.TapAndSettle("BotUIButton1");

        shell.TapAndSettle("BtnTapStatistics");

        var info = shell.UI.PanelInfo!;
        Assert.True(info.TapStatistics!.ActiveSelf);
        Assert.False(info.TapMileStone!.ActiveSelf);
        // Rows are found by key, so the test survives reordering. The same index then addresses
        // the total, the current value and the label object.
        int coins = Array.FindIndex(PanelInfo.Rows, r => r.Key == "STATS_COIN_COUNT");
        int prestiges = Array.FindIndex(PanelInfo.Rows, r => r.Key == "STATS_PRESTIGE_COUNT");
        Assert.Equal(ToolHelper.FormatDouble(2_500_000), info.TotalValues[coins].PlainText);
        Assert.Equal("3", info.TotalValues[prestiges].PlainText);
        Assert.Equal("1", info.CurrentValues[prestiges].PlainText);
        Assert.Equal("Prestiges", shell.Game.ReadText("Label" + prestiges));
    }

    [Fact]
    public void TheInformationPanelAlwaysReopensOnItsMilestoneTab()
    {
        var shell = new ShellGame();
        shell.TapAndSettle("BotUIButton1");
        shell.TapAndSettle("BtnTapTower");

        // The first tap closes the panel while it is on the tower tab, and the second opens it
        // again.
        shell.TapAndSettle("BotUIButton1");
        shell.TapAndSettle("BotUIButton1");

        var info = shell.UI.PanelInfo!;
        Assert.True(info.TapMileStone!.ActiveSelf);
        Assert.True(info.BtnTapMileStone!.Enable);
        Assert.False(info.BtnTapTowerr!.Enable);
    }

    /// <summary>
    /// A plain spawn is exactly one coin; a casual one may split into three to five, so the count
    /// is checked as a range.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 3, 5)]
    public void FlyingCoinsSplitTheAmountAndPayItAllOnArrival(bool casual, int fewest, int most)
    {
        var shell = new ShellGame();
        double before = shell.Data.TotalResource.value;

        shell.UI.SpawnFlyingCoin(new System.Numerics.Vector3(500, 900, 0), 1200, casual, 1);
        // Counted before any frame is stepped, while the coins are still in the air. Inactive
        // children are left out.
        int flying = shell.UI.OverlayRoot!.Children.Count(c => c.Name.StartsWith("CoinDrop", StringComparison.Ordinal) && c.ActiveSelf);
        shell.Settle();

        Assert.InRange(flying, fewest, most);
        // Compared to six decimals, since adding up the parts of a split amount in doubles may not
        // give exactly 1200.
        Assert.Equal(before + 1200, shell.Data.TotalResource.value, 6);
    }

    [Fact]
    public void RunningBoostsShowOneIconEachUntilTheyEnd()
    {
        var shell = new ShellGame();
        var profit = new TimerItem(BOOST_TYPE.MORE_PROFIT, 125, 2);
        var time = new TimerItem(BOOST_TYPE.REDUCE_PROCESS_TIME, 30, 2);

        shell.UI.SpawnItemEffectIcon(profit);
        shell.UI.SpawnItemEffectIcon(time);
        // After one frame the labels must still show the full time: 125 seconds is 2 x 60 + 5,
        // hence 02:05.
        shell.Game.Step();

        Assert.Equal(["02:05", "00:30"], shell.UI.ListItemEffectIcon.Select(i => i.TimeLeft!.PlainText));
        shell.UI.RemoveItemEffectIcon(profit.ID);
        Assert.Equal([time], shell.UI.ListItemEffectIcon.Select(i => i.timerItem));
    }

    /// <summary>
    /// One sixtieth of a second is 16.67 ms, shown to one decimal as 16.7, while the rate is shown
    /// as a whole number.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, "16.7 ms (60 fps)")]
    [InlineData(1f / 30f, "33.3 ms (30 fps)")]
    public void TheFrameTimeOverlayReadsMillisecondsAndFrames(float seconds, string shown)
    {
        Assert.Equal(shown, FPSDisplay.Format(seconds));
    }
}
