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
        Assert.True(t.TapHighlight());
        Assert.Equal(2, t.Tower.Model(1).CurrentNumber);

        t.PlayUntil(() => t.Step == TutorialStep.BuyAmountSelector);
        double gift = Math.Ceiling(t.Data.GetFloorData(1).GetCoinToUpgradeFloor(TutorialSteps.GiftPerformers));
        double before = t.Coins;
        t.CollectGift();
        Assert.Equal(before + gift, t.Coins, 6);

        t.PlayUntil(() => t.HighlightName == "Tut1011GameObject");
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
        Assert.True(t.TapHighlight());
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
        Assert.True(t.Tower.Floor(1).isHappy || WhiskerHeights.UI.UiPanels.IsOpen(t.UI.PanelHappy));

        Assert.True(t.LowestCoins >= 0);
        // Step 7's talk is skipped when the second performer is already affordable at the first wait.
        Assert.Equal(["StartTutorial", "BasicTut0", "BasicTut1", "BasicTut2", "BasicTut4", "BasicTut5", "CompleteBasicTut"], t.TutorialEvents);
    }
}
