/*
 * Plays the guided start into awkward moments, such as a pause, a restart, an empty purse or an
 * empty talk, and checks that gifts, coins and the overlay come through intact. TutorialGame does
 * the playing: PlayUntil finishes talks and taps the first floor to earn, while PlayTo also taps
 * highlights and collects gifts. Restart saves and returns a new game on the same services, so
 * assertions after it must use the returned object.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>The ways the guided play could lose a gift, spend coins that are not there or lock the screen.</summary>
public sealed class TutorialFaultTests
{
    [Fact]
    public void TheGiftOnDisplayAcrossAMinuteInTheBackgroundIsPaidOnce()
    {
        var t = TutorialGame.PlayedTo("Tut9GameObject");
        t.TapHighlight();
        // PlayUntil leaves the reward panel open; PlayTo could collect the gift and spoil the
        // set-up.
        t.PlayUntil(() => UiPanels.IsOpen(t.UI.PanelReward));
        double gift = t.Data.GetFloorData(1).GetCoinToUpgradeFloor(23);
        double before = t.Coins;
        // The payout is a whole number of coins, so the price of 23 performers is rounded up
        // before it is compared.
        gift = Math.Ceiling(gift);

        t.Minimise(60);
        t.RunSeconds(2);

        // The floor earned a little while away; a second gift would be far more.
        Assert.InRange(t.Coins, before + gift, before + (1.5 * gift));
        double after = t.Coins;
        Assert.Equal(TutorialStep.BuyAmountSelector, t.Step);
        Assert.False(UiPanels.IsOpen(t.UI.PanelReward));
        // The first floor keeps earning on the way, so the later check allows some growth but
        // stays below a second gift, measured from the balance before the first.
        t.PlayUntil(() => t.HighlightName == "Tut1011GameObject");
        Assert.False(UiPanels.IsOpen(t.UI.PanelReward));
        Assert.InRange(t.Coins, after, before + (1.5 * gift));
    }

    [Fact]
    public void TheDirectorsGiftLeftOnDisplayIsNotPaidAgainAfterARestart()
    {
        var t = TutorialGame.PlayedTo("Tut9GameObject");
        // The condition is tested before PlayTo collects anything, so play stops with the gift
        // still on display.
        t.PlayTo(() => t.Step == TutorialStep.DirectorGift && UiPanels.IsOpen(t.UI.PanelReward));
        double director = t.Data.GetCostUnLockDirector(1);

        var again = t.Restart();
        again.PlayUntil(() => again.HighlightName == "Tut11GameObject");

        Assert.Equal(TutorialStep.HireDirector, again.Step);
        Assert.False(UiPanels.IsOpen(again.UI.PanelReward));
        // At least one director's price but less than two: the gift was paid, and paid once.
        Assert.True(again.Coins >= director);
        Assert.True(again.Coins < 2 * director);
    }

    [Fact]
    public void AMaxBuyTheCoinsCannotPayHandsTheGiftOutAgainInsteadOfGoingBelowZero()
    {
        var t = TutorialGame.PlayedTo("Tut1011GameObject");
        // The same highlight also marks an earlier buying step, so play first goes past it to the
        // amount selector and then on to its second appearance.
        t.PlayTo("Tut9GameObject");
        Assert.Equal(TutorialStep.BuyTwentyThree, t.Step);
        // Empties the purse behind the tutorial's back, so that the highlighted purchase cannot be
        // paid for.
        t.Data.AddTotalResource(-t.Coins, false);
        int performers = t.Tower.Model(1).CurrentNumber;

        t.TapHighlight();

        Assert.Equal(performers, t.Tower.Model(1).CurrentNumber);
        Assert.Equal(TutorialStep.BuyTwentyThree, t.Step);
        Assert.True(UiPanels.IsOpen(t.UI.PanelReward));
        t.CollectGift();
        t.PlayTo("Tut9GameObject");
        t.TapHighlight();
        Assert.Equal(performers + 23, t.Tower.Model(1).CurrentNumber);
        // The balance is sampled after each frame, so a dip below zero would show even if a later
        // gift covered it.
        Assert.True(t.LowestCoins >= 0);
    }

    [Fact]
    public void ARestartAtThirteenReplaysTheSecondFloorsTalkAndSendsNoEventTwice()
    {
        var t = TutorialGame.PlayedTo("Tut11GameObject");
        t.TapHighlight();
        t.PlayUntil(() => t.Step == TutorialStep.SecondFloorShown);
        // ToList takes a snapshot; the property is a live query over the analytics log, which the
        // restarted game goes on using.
        var events = t.TutorialEvents.ToList();

        var again = t.Restart();

        Assert.Equal(TutorialStep.SecondFloorShown, again.Step);
        Assert.True(again.Overlay.Talk.Talking);
        again.RunSeconds(1);
        Assert.Equal(again.Tower.Runtime.GetSingleton<WhiskerHeights.Scene.GamePlayResource>()!.DisplayTextTutorial12, again.Overlay.Talk.DisplayText);
        again.FinishTalk();
        Assert.Equal("Tut5GameObject", again.HighlightName);
        Assert.Equal(events, again.TutorialEvents);
    }

    [Fact]
    public void AGameStartedAtFourteenAnswersTheSkipButtonOfTheTipLesson()
    {
        var t = TutorialGame.PlayedTo("Tut11GameObject");
        t.TapHighlight();
        t.PlayUntil(() => t.HighlightName == "Tut5GameObject");
        t.TapHighlight();
        var again = t.Restart();
        Assert.Equal(TutorialStep.WaitForTip, again.Step);
        Assert.False(again.OverlayShown);

        // The condition is checked before PlayUntil would finish the talk, so play stops with the
        // guide still speaking and the skip button left to test.
        again.PlayUntil(() => again.OverlayShown && again.Overlay.Talk.Talking);
        again.RunSeconds(1);
        Assert.True(again.Tap("BtnSkip"));
        again.FinishTalk();

        Assert.False(again.Overlay.Talk.Talking);
        Assert.Equal(TutorialStep.TipAndHappyTime, again.Step);
        Assert.Equal("TutTipGameObject", again.HighlightName);
    }

    [Fact]
    public void ARestartAtTheBuyStepWritesTheBuyPriceIntoItsHighlight()
    {
        var t = TutorialGame.PlayedTo("Tut9GameObject");

        var again = t.Restart();
        again.FinishTalk();

        Assert.Equal("Tut9GameObject", again.HighlightName);
        // The expected price comes from the running shop, so text left over from the highlight's
        // template would not pass.
        Assert.Equal(WhiskerHeights.Economy.ToolHelper.FormatDouble(again.Tower.Floor(1).Shop.BuyPrice), again.HighlightText("txtBuyCost"));
    }

    [Fact]
    public void AnEmptyLineListIsATalkWithNothingToSay()
    {
        var t = new TutorialGame();
        // The lines must be emptied before the opening is tapped through, which is why this test
        // does not start from PlayedTo.
        WhiskerHeights.Scene.GamePlayResource.Of(t.Tower.Runtime).DisplayTextTutorial5.Clear();
        for (int i = 0; i < 4; i++)
            t.Tap("Tut0GameObjectBtn");

        t.FinishTalk();

        Assert.Equal("Tut5GameObject", t.HighlightName);
    }

    [Fact]
    public void AStepWithNothingToShowLeavesNoOverlayOverTheGame()
    {
        var t = TutorialGame.PlayedTo("Tut6GameObject");
        // Sets the step by hand while a highlight is up, then asks the overlay to show a step that
        // has nothing to display yet.
        t.Data.Tutorial = TutorialStep.WaitForTip;

        t.Overlay.OnShowTutorial();
        t.Run();

        Assert.False(t.OverlayShown);
        // The tap must land on the floor's own button, which an overlay left in place would
        // intercept.
        Assert.True(t.Tap(HeadlessGame.Path(t.Tower.Floor(1).FtBtnFirstTap.SceneObject)));
    }
}
