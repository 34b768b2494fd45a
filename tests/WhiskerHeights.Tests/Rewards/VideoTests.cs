/*
 * Plays rewarded videos in a launched RewardsGame by sending RewardedVideoRequested, or by tapping
 * a Watch button, and then finishing or skipping the house video. NewGame prepares the quest and
 * buttons, Request starts the playback, and WatchToTheEnd waits out the countdown and collects.
 * The tests then read timers, cooldowns, balances, statistics and analytics to see what was
 * granted. The last tests cover the case with no video ready, the connectivity probe and the
 * bird's reward draw.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Rewards;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>Rewarded videos through the house video: what a finished one pays per placement, and that a skipped one pays and counts nothing.</summary>
public sealed class VideoTests
{
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 30, 0);

    private static RewardsGame NewGame()
    {
        var game = new RewardsGame(Monday).Launch();
        // A TYPE7 quest with a target of 3 sits in slot 0, so one finished video moves
        // CurrentValue from 0 to 1 without completing it.
        game.Data.ListDailyQuestModel[0] = new DailyQuestModel { DailyQuestType = DailyQuestType.TYPE7, TargetValue = 3 };
        for (int i = 0; i < 10; i++)
            game.Unlock(i);
        game.Settle();
        return game;
    }

    private static PanelHouseVideo Request(RewardsGame game, int placement)
    {
        // The signal only asks for a video; one frame is stepped before the panel is looked up and
        // must be playing.
        game.Game.Runtime.Signals.Send(new RewardedVideoRequested(placement));
        game.Game.Step();
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        Assert.True(video.Playing);
        return video;
    }

    /// <summary>Watches to the end: the countdown runs out and Collect finishes it.</summary>
    private static void WatchToTheEnd(RewardsGame game, PanelHouseVideo video)
    {
        // Collect must be neither visible nor clickable before the countdown ends. The extra 0.2
        // seconds below carry the clock past the end, so the test does not depend on the exact
        // last frame.
        Assert.False(game.Game.IsVisible(HouseVideoPath(video, "BtnCollect")));
        Assert.False(game.Game.Click(HouseVideoPath(video, "BtnCollect")));
        game.Game.StepSeconds(RewardSettings.Default.HouseVideoSeconds + 0.2f);
        Assert.True(game.Tap(HouseVideoPath(video, "BtnCollect")));
        Assert.False(video.Playing);
    }

    private static string HouseVideoPath(PanelHouseVideo video, string child) => WhiskerHeights.Platform.Hosting.HeadlessGame.Path(video.SceneObject) + "/" + child;

    /// <summary>
    /// The second value is the analytics event expected for the placement; null means that no event
    /// name is checked.
    /// </summary>
    public static TheoryData<int, string?> Placements => new()
    {
        { AdsManager.UpProduceFloor_Video, "ClickWatchUpFloorProduce" },
        { AdsManager.DownProduceTime_Video, "ClickWatchDownProduceTime" },
        { AdsManager.Offline_Video, "ClickWatchUpTipReward" },
        { AdsManager.HappyTime_Video, "ClickReceiveGold" },
        { AdsManager.Bird_Video, null },
        { AdsManager.None, null },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AFinishedVideoPaysItsPlacementsReward(int placement, string? analytics)
    {
        var game = NewGame();
        // The 100 coins expected for the None placement are twice this 50.
        game.Tower().SpecialTipCoinCount = 50;
        var video = Request(game, placement);
        WatchToTheEnd(game, video);

        var data = game.Data;
        var reward = game.UI.PanelReward as PanelReward;
        switch (placement)
        {
            case AdsManager.UpProduceFloor_Video:
            case AdsManager.DownProduceTime_Video:
            case AdsManager.Offline_Video:
                var boost = placement == 1 ? BOOST_TYPE.MORE_PROFIT : placement == 2 ? BOOST_TYPE.REDUCE_PROCESS_TIME : BOOST_TYPE.LIVESTREAM_BOOST;
                Assert.Equal(boost, Assert.Single(data.TimerItems).TimerItemType);
                // The boost starts at 300 seconds, and the Tap that collects it settles for 1.1
                // seconds, so about 298.9 is left; the range allows for frame rounding.
                Assert.InRange(Item(data, placement).CoolDown, 297f, 300f); // counting down since the grant
                break;
            case AdsManager.HappyTime_Video:
                Assert.InRange(Item(data, placement).CoolDown, 1197f, 1200f); // not the item's duration
                // 1200 seconds of income divided by 20 is one minute of income: at 5 coins a
                // second the panel shows 300.
                Assert.Equal(data.ResourceCurrentJobPerSecNoNeedDir.value * 1200 / 20, reward!.coin, 6);
                break;
            case AdsManager.Bird_Video:
                // The bird's reward is drawn at random, so only its limits are checked here; the
                // exact table is tested with fixed draws further down.
                Assert.True(reward is { IsShown: true } && (reward.coin >= 0) && (reward.Money is 0 or 1 or 2 or 3));
                break;
            case AdsManager.None:
                Assert.Equal(100, reward!.coin);
                break;
        }
        Assert.Equal(1, data.TotalGameStatics.WatchAds);
        Assert.Equal(1, data.ListDailyQuestModel[0].CurrentValue);
        if (analytics != null)
        {
            Assert.Contains(analytics, game.EventNames);
            Assert.Contains(game.Social.AppEvents, e => e.Name == analytics && e.Value == 1);
        }
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void ASkippedVideoPaysAndCountsNothing(int placement, string? analytics)
    {
        var game = NewGame();
        game.Tower().SpecialTipCoinCount = 50;
        // Balances are taken before the request, so the later comparison shows that the skip
        // changed neither of them.
        double coins = game.Data.TotalResource.value, dollars = game.Data.TotalDollar.value;
        var video = Request(game, placement);
        game.Game.StepSeconds(5f);
        Assert.True(game.Tap(HouseVideoPath(video, "BtnSkip")));

        Assert.False(video.Playing);
        Assert.Empty(game.Data.TimerItems);
        // The pattern is false for a null panel as well as a hidden one, so it holds whether or
        // not a reward panel was ever created.
        Assert.False(game.UI.PanelReward is { IsShown: true });
        Assert.Equal((coins, dollars), (game.Data.TotalResource.value, game.Data.TotalDollar.value));
        Assert.Equal(0, game.Data.TotalGameStatics.WatchAds);
        Assert.Equal(0, game.Data.ListDailyQuestModel[0].CurrentValue);
        Assert.False(game.Data.NotLoad);
        if (analytics != null)
            Assert.DoesNotContain(analytics, game.EventNames);
    }

    [Fact]
    public void TheBackKeySkipsTheVideoAndLeavesThePanelThatAskedForIt()
    {
        var game = NewGame();
        Assert.True(game.Tap("BtnPanelVideoAds"));
        var panel = Assert.IsType<PanelVideoAds>(game.UI.PanelVideoAds);
        Assert.True(game.Tap(RewardsGame.In(panel, "Frame/BOOSTS_PACK_7/BtnWatch")));
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        Assert.True(video.Playing);

        game.Game.PressBack();
        game.Settle();
        Assert.False(video.Playing);
        Assert.True(panel.IsShown);
        // CurrentUI lists the top entry first, so it is reversed to read from the bottom up. One
        // back press may close only the video, leaving the offers panel open above main.
        Assert.Equal([UITYPE.main, UITYPE.panelVideoAds], game.UI.CurrentUI.Reverse());
        Assert.Empty(game.Data.TimerItems);
    }

    [Fact]
    public void TheRewardGoesToThePlacementOfItsOwnRequest()
    {
        var game = NewGame();
        var video = Request(game, AdsManager.UpProduceFloor_Video);
        // Another request while the first plays is not a second video, nor a new placement.
        game.Game.Runtime.Signals.Send(new RewardedVideoRequested(AdsManager.HappyTime_Video));
        WatchToTheEnd(game, video);
        // Only the first request's boost is granted, and the cooldown of the HappyTime item stays
        // at 0 because that request was ignored.
        Assert.Equal(BOOST_TYPE.MORE_PROFIT, Assert.Single(game.Data.TimerItems).TimerItemType);
        Assert.Equal(0f, Item(game.Data, AdsManager.HappyTime_Video).CoolDown);
    }

    [Fact]
    public void ARequesterThatPaysItselfIsToldTheResultOnce()
    {
        var game = NewGame();
        var told = new List<bool>();
        // A request with a callback gets its result there and no reward panel opens, unlike the
        // None request without one, which shows 100 coins. Collecting the calls in a list also
        // catches a second call.
        game.Game.Runtime.Signals.Send(new RewardedVideoRequested(AdsManager.None, told.Add));
        game.Game.Step();
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        WatchToTheEnd(game, video);
        Assert.Equal([true], told);
        Assert.False(game.UI.PanelReward is { IsShown: true });
    }

    [Fact]
    public void TheFreeBoostSideButtonOpensTheFourOffersAndTheirWatchButtonsPlayTheVideo()
    {
        var game = NewGame();
        Assert.True(game.Tap("BtnPanelVideoAds"));
        var panel = Assert.IsType<PanelVideoAds>(game.UI.PanelVideoAds);
        Assert.Contains("ClickFreeBoost", game.EventNames);
        Assert.True(game.Tap(RewardsGame.In(panel, "Frame/BOOSTS_PACK_8/BtnWatch")));
        var video = game.Game.Find(PanelHouseVideo.Template).GetComponent<PanelHouseVideo>()!;
        WatchToTheEnd(game, video);
        Assert.Equal(BOOST_TYPE.REDUCE_PROCESS_TIME, Assert.Single(game.Data.TimerItems).TimerItemType);
        // The offer just used hides its Watch button, so the same boost cannot be asked for again
        // from this panel at once.
        Assert.False(game.Game.IsVisible(RewardsGame.In(panel, "Frame/BOOSTS_PACK_8/BtnWatch")));
    }

    [Fact]
    public void WithNoNetworkVideoTheOfferPopupSaysSo()
    {
        var game = NewGame();
        var ads = AdsManager.Of(game.Game.Runtime);
        // Replaces the first video source with one that is never ready, so the request has to end
        // in the PanelNoAds popup.
        ads.First = new NeverReadyVideo();
        var query = new RewardedVideoAvailableQuery(true);
        // The query is passed by ref, and the receiver writes its answer into this same variable.
        game.Game.Runtime.Signals.Send(ref query);
        Assert.False(query.Available);
        game.Game.Runtime.Signals.Send(new RewardedVideoRequested(AdsManager.Bird_Video));
        game.Settle();
        Assert.True(game.UI.PanelNoAds is { IsShown: true });
        Assert.Equal(0, game.Data.TotalGameStatics.WatchAds);
    }

    [Fact]
    public void TheFrameKeepsGoingWhileASlowProbeRunsAndItsAnswerIsKept()
    {
        var network = new SlowNetwork();
        var game = new RewardsGame(Monday, network).Launch();
        var query = new ConnectivityQuery();
        game.Game.Runtime.Signals.Send(ref query);
        Assert.False(query.Online);
        // The request starts on a worker thread.
        Assert.True(SpinWait.SpinUntil(() => network.Requests == 1, TimeSpan.FromSeconds(5)));

        var before = game.Clock.Now;
        // 120 frames at 60 a second move the game clock by 2.0 seconds, which shows that frames
        // kept running while the probe was still waiting.
        game.Game.Step(120);
        Assert.Equal(2.0, (game.Clock.Now - before).TotalSeconds, 2);
        game.Game.Runtime.Signals.Send(ref query);
        Assert.False(query.Online);
        Assert.Equal(1, network.Requests); // one probe at a time

        network.Answer("<!doctype html><html><head><title>Example Domain</title>");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The answer comes back from another thread, so real time has to pass between frames; the
        // five-second limit turns a lost answer into a failed assertion instead of an endless
        // loop.
        while (!query.Online && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(5);
            game.Game.Step();
            game.Game.Runtime.Signals.Send(ref query);
        }
        Assert.True(query.Online);
    }

    /// <summary>
    /// The columns are the two draws, then the coins and dollars they give. Income is 1.0 a second,
    /// so the coins equal seconds of income. A second draw of 69 still pays coins in these rows,
    /// while 70 pays one dollar, 95 two and 99 three.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 90, 0)]
    [InlineData(19, 69, 90, 0)]
    [InlineData(24, 0, 180, 0)]
    [InlineData(25, 0, 45, 0)]
    [InlineData(20, 70, 0, 1)]
    [InlineData(50, 95, 0, 2)]
    [InlineData(50, 99, 0, 3)]
    public void TheBirdPaysSecondsOfIncomeOrDollars(int a, int b, double coins, double dollars)
    {
        var random = new FixedDraws(a, b);
        Assert.Equal((coins, dollars), VideoRewards.BirdDraw(random, 1.0));
    }

    private static BoostItemData Item(DataManager data, int placement)
    {
        // Placements 1, 2 and 5 have boost packs of their own and every other number falls to
        // BOOSTS_PACK_10, so this is meaningful only for placements that have an item.
        string id = placement switch { 1 => "BOOSTS_PACK_7", 2 => "BOOSTS_PACK_8", 5 => "BOOSTS_PACK_9", _ => "BOOSTS_PACK_10" };
        return data.Inventory.First(i => i.ID == id);
    }

    private sealed class FixedDraws(params int[] draws) : IRandomSource
    {
        private int _next;

        /// <summary>
        /// Returns the given numbers in order and ignores the bounds; asking for more draws than
        /// were supplied throws, so an extra draw fails the test.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => draws[_next++];

        public float Range(float minInclusive, float maxInclusive) => minInclusive;

        public double NextDouble() => 0;

        public Guid NewGuid() => Guid.Empty;
    }
}
