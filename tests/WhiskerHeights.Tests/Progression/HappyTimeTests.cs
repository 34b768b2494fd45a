/*
 * Drives the happy-time game in a headless scene and checks its phases by game time: an intro of
 * about 2.6 seconds, ten seconds of tapping, then a result that waits for a claim. Most tests
 * begin with Start, which fills the emotion bar and clicks it. They then step the clock into the
 * phase they need, with 13.5 seconds reaching the result. Tests that pay out finish with
 * CollectTheReward, because the coins arrive only after the reward panel is closed. The pot lives
 * in the controller's SpecialTipCoinCount, not in the panel.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Tests.Scene.Tips;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The happy-time tapping game, played from a full emotion bar to the claim.</summary>
public sealed class HappyTimeTests
{
    private static readonly Vector2 Stage = new(540, 1300);

    [Fact]
    public void AFullBarOpensTheGameWhoseIntroLeadsToTenSecondsOfTapsAndAClaimThatPaysOnce()
    {
        var t = Start(out var panel);
        Assert.True(panel.IsShown);
        Assert.Equal("10", panel.txtTimerCountDown.Value);
        Assert.False(panel.Tapping);
        // A tap during the intro must earn nothing, although the panel is already open.
        t.Game.Tap(Stage);
        Assert.Equal(0, t.Tower.Controller.SpecialTipCoinCount);

        t.Game.StepSeconds(2.6f);
        Assert.True(panel.Tapping);
        Assert.Equal(10f, panel.Duration, 1);
        for (int i = 0; i < 5; i++)
            t.Game.Tap(Stage);
        Assert.True(t.Tower.Controller.SpecialTipCoinCount > 0);

        t.Game.StepSeconds(10.5f);
        Assert.True(panel.ShowsResult);
        double pot = t.Tower.Controller.SpecialTipCoinCount;
        // Five taps alone come nowhere near this: ten taps earn at most 1.2 times Rate in the tap
        // test below. The pot of 120 times Rate is therefore settled when the game ends, so it
        // must be read after the result shows.
        Assert.Equal(t.Rate * 120, pot, 6);
        Assert.Equal(WhiskerHeights.Economy.ToolHelper.FormatDouble(pot), panel.txtCoin.Value);

        double before = t.Coins;
        Assert.True(t.Game.Click(HeadlessGame.Path(panel.btnClaim.SceneObject)));
        // The second claim comes straight after the click and must not pay; the coin check below
        // would otherwise find more than one pot.
        panel.OnBtnClaimClick();
        t.Game.StepSeconds(1f);
        Assert.False(panel.IsShown);
        Assert.Equal(0, t.Tower.Controller.SpecialTipCoinCount);
        CollectTheReward(t, pot);
        Assert.Equal(before + pot, t.Coins, 6);
        Assert.Equal([UITYPE.main], t.Ui.CurrentUI);
    }

    [Fact]
    public void TheGameEndsWhenItsCountdownLandsExactlyOnZero()
    {
        var t = Start(out var panel);
        t.Game.StepSeconds(2.6f);
        Assert.True(panel.Tapping);

        // A quarter second is exact in binary floating point, so the steps add no rounding error
        // of their own. Up to 41 of them make 10.25 seconds, enough to use up a ten-second
        // countdown. Clock and runtime move by the same amount.
        for (int i = 0; i < 41 && panel.Tapping; i++)
        {
            t.Game.Clock!.Advance(TimeSpan.FromSeconds(0.25));
            t.Tower.Runtime.Tick(0.25f);
        }
        t.Game.StepSeconds(0.5f);

        Assert.True(panel.ShowsResult);
        // The comparison has no tolerance: the countdown must stop at zero and not run below it.
        Assert.Equal(0f, panel.Duration);
    }

    [Fact]
    public void TheBackKeyCannotLeaveHappyTime()
    {
        var t = Start(out var panel);
        // Three seconds is past the intro, so the back key is pressed while tapping is under way.
        t.Game.StepSeconds(3f);

        t.Game.PressBack();
        t.Game.StepSeconds(1f);

        Assert.True(panel.IsShown);
        Assert.Equal(UITYPE.happy, t.Ui.TopOfStack);
        Assert.Contains(t.Game.Log!.Lines, l => l.Message.Contains("Panel Happy Can't Back", StringComparison.Ordinal));
    }

    [Fact]
    public void TapsCountOnlyWhileTimeIsLeftAndTheirFeedbackComesAtMostEveryFifthOfASecond()
    {
        var t = Start(out var panel);
        t.Game.StepSeconds(2.6f);
        double perTap = t.Rate / 10;

        // No time passes between these ten taps. All of them pay, but only one fly text may
        // appear, since the feedback is limited by time and the earnings are not.
        for (int i = 0; i < 10; i++)
            panel.SpawnSpecialTip(Stage);

        // Ten taps together pay between 8 and 12 times a tenth of Rate. The 1e-9 only absorbs
        // rounding at the ends of the range.
        Assert.InRange(t.Tower.Controller.SpecialTipCoinCount, perTap * 8 - 1e-9, perTap * 12 + 1e-9);
        Assert.Equal(1, ActiveFlyTexts(panel));
        Assert.Equal(panel.baseViewer * 2, panel.viewer, 6);

        t.Game.StepSeconds(10.5f);
        double pot = t.Tower.Controller.SpecialTipCoinCount;
        // The countdown has run out, so a direct call to the tap method must leave the pot exactly
        // as it was.
        panel.SpawnSpecialTip(Stage);
        Assert.Equal(pot, t.Tower.Controller.SpecialTipCoinCount);
    }

    [Fact]
    public void WithoutAVideoTheDoubleClaimGivesTheResultBackAndBothButtonsAreOneShot()
    {
        var t = Start(out var panel);
        var ads = WhiskerHeights.Rewards.AdsManager.Of(t.Tower.Runtime);
        // Both video sources are replaced, so neither the first choice nor the second can offer a
        // video.
        ads.First = new WhiskerHeights.Rewards.NeverReadyVideo();
        ads.Second = new WhiskerHeights.Rewards.NeverReadyVideo();
        // The intro and the ten seconds of tapping take about 12.6 seconds, which leaves nearly a
        // second of slack before the result is checked.
        t.Game.StepSeconds(13.5f);
        Assert.True(panel.ShowsResult);
        double pot = t.Tower.Controller.SpecialTipCoinCount;
        double before = t.Coins;

        panel.OnBtnClaimX2Click();

        Assert.True(panel.IsShown);
        Assert.True(panel.ShowsResult);
        Assert.True(panel.btnClaim.Interactable);
        Assert.Contains(t.Game.Log!.Lines, l => l.Message.Contains("Not Internet", StringComparison.Ordinal));

        // The failed double claim must leave the plain claim working. Of these three calls the
        // first pays and the other two must do nothing, so the balance rises by one pot.
        panel.OnBtnClaimClick();
        panel.OnBtnClaimClick();
        panel.OnBtnClaimX2Click();
        t.Game.StepSeconds(1f);
        CollectTheReward(t, pot);
        Assert.Equal(before + pot, t.Coins, 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoubleClaimPaysTwiceThePotOnlyForAHouseVideoWatchedToTheEnd(bool watched)
    {
        var t = Start(out var panel);
        t.Game.StepSeconds(13.5f);
        // A pot fixed by hand makes the doubled reward a known number, 80, whatever the floor
        // earns.
        t.Tower.Controller.SpecialTipCoinCount = 40;
        double before = t.Coins;

        panel.OnBtnClaimX2Click();
        var video = t.Game.Find(WhiskerHeights.Rewards.PanelHouseVideo.Template).GetComponent<WhiskerHeights.Rewards.PanelHouseVideo>()!;
        Assert.True(video.Playing);
        if (watched)
        {
            t.Game.StepSeconds(WhiskerHeights.Rewards.RewardSettings.Default.HouseVideoSeconds + 0.2f);
            video.Collect();
            t.Game.Step();
            CollectTheReward(t, 80);
            Assert.Equal(before + 80, t.Coins, 6);
        }
        else
        {
            video.Skip();
            // A skipped video puts the result back with its double button usable. The reward panel
            // may still be null here, and the pattern below counts that as not shown.
            t.Game.Step();
            Assert.True(panel.ShowsResult);
            Assert.True(panel.btnClaimX2.Interactable);
            Assert.False(t.Ui.PanelReward is { IsShown: true });
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMusicComesBackAsItWas(bool mutedBefore)
    {
        var t = new TipFloor();
        var sound = SoundController.Of(t.Tower.Runtime);
        sound.TurnOffMusic(mutedBefore);
        t.Floor.EmotionBarCount = 10;
        t.Floor.OnBtnEmotionBarClick();
        t.Game.Step();
        Assert.True(sound.MusicChannelMuted);

        // The music state is back once the result shows; no claim is needed for it.
        t.Game.StepSeconds(13.5f);

        Assert.Equal(mutedBefore, sound.MusicChannelMuted);
    }

    [Fact]
    public void ATowerBuffLengthensTheTappingAndTheFirstCountdownShowsIt()
    {
        var t = new TipFloor();
        // The buff has to be set before the game opens, because the first countdown text already
        // includes it: 10 seconds times 1.5 gives 15.
        t.Tower.Manager.TowerBuffHappyTime = 1.5f;
        t.Floor.EmotionBarCount = 10;

        t.Floor.OnBtnEmotionBarClick();
        var panel = (PanelHappy)UIController.Of(t.Tower.Runtime).PanelHappy!;

        Assert.Equal("15", panel.txtTimerCountDown.Value);
        // Intro plus 14 seconds is still inside the 15 seconds of tapping. The next 1.5 seconds
        // pass its end.
        t.Game.StepSeconds(2.6f + 14f);
        Assert.True(panel.Tapping);
        t.Game.StepSeconds(1.5f);
        Assert.True(panel.ShowsResult);
    }

    private static TipFloor Start(out PanelHappy panel)
    {
        var t = new TipFloor();
        t.Floor.EmotionBarCount = 10;
        t.Game.StepSeconds(1.2f);
        Assert.True(t.Tower.Click(1, "EmotionBar"));
        // Read only after the click, because the controller's panel can be null before the game
        // has been opened.
        panel = (PanelHappy)UIController.Of(t.Tower.Runtime).PanelHappy!;
        return t;
    }

    /// <summary>The reward panel announces the pot; its button sends it flying to the top bar.</summary>
    private static void CollectTheReward(TipFloor t, double pot)
    {
        // Checks the announced amount before closing, then waits four seconds for the coins to
        // land. Callers compare the balance right after this, so a shorter wait could read it too
        // early.
        var reward = (WhiskerHeights.Rewards.PanelReward)t.Ui.PanelReward!;
        Assert.True(reward.IsShown);
        Assert.Equal(pot, reward.coin, 6);
        Assert.True(t.Game.Click(HeadlessGame.Path(reward.btnClose!.SceneObject)));
        t.Game.StepSeconds(4f);
    }

    private static int ActiveFlyTexts(PanelHappy panel)
    {
        var texts = new List<FlyText>();
        // Inactive texts are left out, so a text that has been switched off does not count as
        // feedback.
        panel.SceneObject.GetComponentsInChildren(texts, includeInactive: false);
        return texts.Count;
    }
}
