/*
 * Drives the main tutorial from end to end in two tests: the first goes from the comic to happy
 * time, the second starts at the happy time highlight and goes on to Done. PlayUntil and PlayTo
 * let the game run until a condition or a highlight is reached, and the test then makes the
 * deciding tap itself and checks the step it leads to. Some steps change on a tap and others as
 * time passes, so the order of waits and taps matters. Coins and analytics events gather over the
 * whole run and are checked at the end.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Scene;
using WhiskerHeights.UI.Tutorial;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>A new game played through the guided steps by tapping only what the tutorial points at.</summary>
public sealed class TutorialPlayTests
{
    [Fact]
    public void ANewGameIsLedFromTheComicThroughTheTipToHappyTime()
    {
        var t = new TutorialGame();
        Assert.True(t.OverlayShown);
        Assert.True(t.Overlay.View.Tut0GameObject.ActiveInHierarchy);
        Assert.Equal(["StartTutorial", "BasicTut0"], t.TutorialEvents);

        // The comic counts from 1 before any tap and goes up by one with each; the tap on picture
        // 4 closes it and moves the step to OpenFirstFloor.
        for (int picture = 1; picture <= 4; picture++)
        {
            Assert.Equal(picture, t.Overlay.countTut0);
            Assert.True(t.Tap("Tut0GameObjectBtn"));
        }
        Assert.Equal(TutorialStep.OpenFirstFloor, t.Step);
        Assert.False(t.Overlay.View.Tut0GameObject.ActiveSelf);

        t.FinishTalk();
        Assert.Equal("Tut5GameObject", t.HighlightName);
        Assert.True(t.TapHighlight());
        Assert.Equal(TutorialStep.FirstTap, t.Step);
        Assert.False(t.OverlayShown);

        t.PlayUntil(() => t.HighlightName == "Tut6GameObject");
        Assert.True(t.TapHighlight());
        Assert.Equal(TutorialStep.WaitForCoins, t.Step);
        Assert.Equal(FloorState.running, t.Tower.Floor(1).FloorState);

        t.PlayUntil(() => t.HighlightName == "Tut9GameObject");
        Assert.Equal(TutorialStep.BuyPerformers, t.Step);
        // The cost in the highlight must match the shop's current price in the same number format,
        // or the guide would show a price other than the one charged.
        Assert.Equal(ToolHelper.FormatDouble(t.Tower.Floor(1).Shop.BuyPrice), t.HighlightText("txtBuyCost"));
        Assert.True(t.TapHighlight());
        Assert.Equal(2, t.Tower.Model(1).CurrentNumber);

        t.PlayUntil(() => t.Step == TutorialStep.BuyAmountSelector);
        // The gift is the price of GiftPerformers more performers at the floor's present count,
        // rounded up to whole coins. It is worked out before collecting, and the match to six
        // decimals also shows that nothing else was earned or spent meanwhile.
        double gift = Math.Ceiling(t.Data.GetFloorData(1).GetCoinToUpgradeFloor(TutorialSteps.GiftPerformers));
        double before = t.Coins;
        t.CollectGift();
        Assert.Equal(before + gift, t.Coins, 6);

        t.PlayUntil(() => t.HighlightName == "Tut1011GameObject");
        // The caption expected after each of four taps. Max is not read from the copy, because
        // that last tap already moves the step on to BuyTwentyThree.
        string[] captions = ["x10", "x100", "Next", "Max"];
        foreach (string caption in captions)
        {
            Assert.Equal(TutorialStep.BuyAmountSelector, t.Step);
            Assert.True(t.TapHighlight());
            if (caption != "Max")
                Assert.Equal(caption, t.Overlay.Highlight!.Copy.GetComponentInChildren<WhiskerHeights.Platform.Text>()!.PlainText);
        }
        Assert.Equal(TutorialStep.BuyTwentyThree, t.Step);
        Assert.True(t.UI.BtnSelectBuyNumber!.SceneObject.ActiveSelf);

        t.PlayUntil(() => t.HighlightName == "Tut9GameObject");
        Assert.Equal(("x23", ToolHelper.FormatDouble(t.Data.GetFloorData(1).GetCoinToUpgradeFloor(23))), (t.HighlightText("txtBuyNumber"), t.HighlightText("txtBuyCost")));
        Assert.True(t.TapHighlight());
        // A lower bound: the 2 performers held before this purchase plus the number the gift was
        // priced for.
        Assert.True(t.Tower.Model(1).CurrentNumber >= 2 + TutorialSteps.GiftPerformers);
        Assert.Equal(TutorialStep.DirectorGift, t.Step);

        t.PlayUntil(() => WhiskerHeights.UI.UiPanels.IsOpen(t.UI.PanelReward));
        t.CollectGift();
        t.PlayUntil(() => t.HighlightName == "Tut11GameObject");
        Assert.Equal(TutorialStep.HireDirector, t.Step);
        Assert.True(t.TapHighlight());
        Assert.True(t.Tower.Floor(1).HasDirector);
        Assert.Equal(TutorialStep.OpenSecondFloor, t.Step);

        t.PlayUntil(() => t.HighlightName == "Tut5GameObject");
        // OpenSecondFloor gives way to SecondFloorShown without a tap, by the time the highlight
        // is up; the tap then leads to WaitForTip.
        Assert.Equal(TutorialStep.SecondFloorShown, t.Step);
        Assert.True(t.TapHighlight());
        Assert.Equal(TutorialStep.WaitForTip, t.Step);

        // The first tip, spawned at once on floor 1, starts the tip lesson as soon as it can be tapped.
        t.PlayUntil(() => t.HighlightName == "TutTipGameObject");
        Assert.True(t.Tower.Model(2).CurrentNumber > 0);
        Assert.Equal(TutorialStep.TipAndHappyTime, t.Step);
        Assert.True(t.TapHighlight());
        Assert.Equal(1, t.Data.CurrentGameStatics.TipTap);

        t.PlayUntil(() => t.HighlightName == "Tut15GameObject");
        Assert.True(t.TapHighlight());
        Assert.Equal(TutorialStep.Prestige, t.Step);
        Assert.False(t.OverlayShown);
        // Happy time may already be running on the floor or its panel may still be open; either
        // shows that the tap took effect.
        Assert.True(t.Tower.Floor(1).isHappy || WhiskerHeights.UI.UiPanels.IsOpen(t.UI.PanelHappy));

        Assert.True(t.LowestCoins >= 0);
        // Step 7's talk is skipped when the second performer is already affordable at the first wait.
        Assert.Equal(["StartTutorial", "BasicTut0", "BasicTut1", "BasicTut2", "BasicTut4", "BasicTut5", "CompleteBasicTut"], t.TutorialEvents);
    }

    [Fact]
    public void AfterHappyTimeTheTenthFloorAndTheNextJobFinishTheTutorial()
    {
        var t = TutorialGame.PlayedTo("Tut15GameObject");
        t.TapHighlight();
        Assert.Equal(TutorialStep.Prestige, t.Step);
        t.CloseEveryPanel(afterSeconds: 12);

        // Hours of play in one go: the floors are then opened through their own buttons, and the
        // daily gift's lesson (floor 5) is played through on the way.
        for (int type = 3; type <= 10; type++)
        {
            t.Data.AddTotalResource(4 * t.Data.GetFloorData(type).FloorBase.BaseCost, true);
            t.Tower.Open(type);
            // A lesson may come in stages a moment apart: play until none has come for a while.
            for (int quiet = 0; quiet < 3; quiet++)
            {
                // Play also stops as soon as the prestige lesson starts, which leaves floor 10's
                // lesson untouched for the taps after the loop. For the same reason the panels are
                // not closed below while it is running.
                t.PlayTo(() => !t.OverlayShown || t.Overlay.prestige);
                t.RunSeconds(0.6f);
            }
            Assert.True(t.Tower.Model(type).CurrentNumber > 0, "floor " + type + " did not open; active " + t.UI.CurretnActiveUI?.SceneObject.Name + ", overlay " + t.OverlayShown + " " + t.HighlightName);
            if (!t.Overlay.prestige)
                t.CloseEveryPanel(afterSeconds: 0.5f);
        }
        Assert.True(t.Overlay.prestige);
        t.PlayTo("Tut17_2GameObject");
        t.TapHighlight();
        Assert.Equal(TutorialStep.ChangeJob, t.Step);
        t.CloseEveryPanel(afterSeconds: 1);

        t.Data.AddTotalResource(1e30, true);
        t.PlayTo("Tut16_3GameObject");
        t.TapHighlight();

        Assert.Equal(TutorialStep.Done, t.Step);
        Assert.Equal(2, t.Data.currentHouses.Count);
        Assert.True(t.LowestCoins >= 0);
        // The number of events is one short of the full list, and the comparison with Distinct
        // fails if any event was sent twice.
        Assert.Equal(TutorialAnalytics.Events.Length - 1, t.TutorialEvents.Count());
        Assert.Equal(t.TutorialEvents.Distinct(), t.TutorialEvents);
    }
}
