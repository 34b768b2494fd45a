/*
 * Plays the lessons that a moment in the game sets off: the prestige talk, the job unlock, the
 * daily gift with its boosts, and the milestone tab. Each test builds a TutorialGame at a chosen
 * step, sets up the floors, coins or flags the lesson waits for, then goes through it with
 * FinishTalk and TapHighlight. After a tap it checks the next highlight, the panel or the step.
 * RunSeconds between a tap and a check gives panels time to open or close.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>The one-off lessons, each started by its moment and played through its highlights.</summary>
public sealed class TutorialLessonTests
{
    [Fact]
    public void OpeningTheTenthFloorLeadsToThePrestigeButtonOfThePrestigePanel()
    {
        var t = new TutorialGame(step: TutorialStep.Prestige);
        t.OpenFloors(9);
        // Twice the tenth floor's base cost is added before Open(10), so that a lack of coins
        // cannot be what keeps the floor shut.
        t.Data.AddTotalResource(2 * t.Data.GetFloorData(10).FloorBase.BaseCost, false);

        t.Tower.Open(10);
        Assert.True(t.Overlay.prestige);
        Assert.True(t.Overlay.View.GuideOnLeft);
        t.FinishTalk();

        Assert.Equal("Tut17GameObject", t.HighlightName);
        // The step has already moved on to ChangeJob while both highlights are still to be tapped,
        // so Overlay.prestige, not the step, tells whether this lesson is running.
        Assert.Equal(TutorialStep.ChangeJob, t.Step);
        Assert.True(t.TapHighlight());
        t.RunSeconds(0.5f);
        Assert.True(UiPanels.IsOpen(t.UI.PanelPrestige));
        Assert.Equal("Tut17_2GameObject", t.HighlightName);
        // The highlight has a name of its own, so Real is checked to prove that it stands for the
        // panel's contract button.
        Assert.Equal("BtnShowPanelPrestigeContract", t.Overlay.Highlight!.Real!.Name);

        Assert.True(t.TapHighlight());
        Assert.False(t.Overlay.prestige);
        Assert.False(t.OverlayShown);
        Assert.Equal(TutorialStep.ChangeJob, t.Step);
    }

    [Fact]
    public void TheNextJobAffordableWithEveryFloorOpenLeadsToItsUnlockAndEndsTheTutorial()
    {
        var t = new TutorialGame(step: TutorialStep.ChangeJob);
        t.OpenFloors(10);
        t.Data.SetEnableButton(EnableFlag.ChangeJob);
        t.Data.AddTotalResource(1e30, true);
        t.Run(2);
        Assert.True(t.OverlayShown);
        t.FinishTalk();

        Assert.Equal("Tut16GameObject", t.HighlightName);
        Assert.True(t.TapHighlight());
        t.RunSeconds(0.5f);
        Assert.True(UiPanels.IsOpen(t.UI.PanelChangeJob));
        t.FinishTalk();
        Assert.Equal("Tut16_3GameObject", t.HighlightName);

        Assert.True(t.TapHighlight());
        Assert.Equal(TutorialStep.Done, t.Step);
        // Only one house is held until a job is unlocked, so 2 means the tap really bought the
        // next one.
        Assert.Equal(2, t.Data.currentHouses.Count);
        Assert.False(t.OverlayShown);
    }

    [Fact]
    public void TheJobUnlockHighlightDoesNothingTheCoinsCannotPayFor()
    {
        var t = new TutorialGame(step: TutorialStep.ChangeJob);
        t.OpenFloors(10);
        t.Data.SetEnableButton(EnableFlag.ChangeJob);
        t.Data.AddTotalResource(1e30, true);
        t.Run(2);
        t.FinishTalk();
        t.TapHighlight();
        t.RunSeconds(0.5f);
        t.FinishTalk();
        // Taking away exactly the current total leaves zero coins after the highlight is up, so
        // the refusal has to come from the tap itself.
        t.Data.AddTotalResource(-t.Data.TotalResource.value, false);

        t.TapHighlight();

        Assert.Single(t.Data.currentHouses);
        Assert.Equal(TutorialStep.ChangeJob, t.Step);
        Assert.True(t.Data.TotalResource.value >= 0);
    }

    [Fact]
    public void TheDailyGiftLessonGoesOnToTheBoostsAndEndsWithBothHandsHidden()
    {
        var t = new TutorialGame(step: TutorialStep.Done);
        t.Data.TutorialDailyLogin = 0;
        t.OpenFloors(4);
        t.Data.AddTotalResource(2 * t.Data.GetFloorData(5).FloorBase.BaseCost, false);
        t.Tower.Open(5);
        Assert.True(t.Overlay.dailyLogin);
        t.FinishTalk();
        Assert.Equal("TutDailyLoginGameObject", t.HighlightName);
        Assert.True(t.TapHighlight());

        t.PlayUntil(() => t.HighlightName == "BtnTutDailyLoginGameObject2");
        Assert.True(UiPanels.IsOpen(t.UI.PanelLoginReward));
        Assert.Equal("BtnClaim", t.Overlay.Highlight!.Real!.Name);
        Assert.True(t.TapHighlight());
        Assert.Equal(1, t.Data.Calendar.CheckLoginDone);
        t.RunSeconds(0.5f);
        Assert.False(UiPanels.IsOpen(t.UI.PanelLoginReward));

        t.PlayUntil(() => t.HighlightName == "TutuseBoost1GameObject");
        Assert.True(t.Data.ListEnableButton[EnableFlag.Boosts]);
        Assert.True(t.TapHighlight());
        t.RunSeconds(0.5f);
        t.PlayUntil(() => t.HighlightName == "TutuseBoost2GameObject");
        // Counted only once the last highlight is up, so that items - 1 below measures this tap
        // alone, not what the claim or the first boost did to the inventory.
        int items = t.Data.Inventory.Sum(i => i.number);
        Assert.True(t.TapHighlight());

        Assert.False(t.OverlayShown);
        Assert.False(t.Overlay.View.HandkeletonGraphic.SceneObject.ActiveInHierarchy);
        Assert.False(t.Overlay.View.HandLeftkeletonGraphic.SceneObject.ActiveInHierarchy);
        Assert.Equal(items - 1, t.Data.Inventory.Sum(i => i.number));
    }

    [Fact]
    public void TheMilestoneTabIsExplainedTheFirstTimeOnly()
    {
        var t = new TutorialGame(step: TutorialStep.Done);
        t.Data.TutorialMileStone = 0;
        t.Data.SetEnableButton(EnableFlag.Info);
        t.Run(2);

        t.Tap("BotUIButton1");
        t.RunSeconds(0.5f);
        Assert.True(t.Overlay.milestone);
        t.FinishTalk();
        Assert.False(t.OverlayShown);
        Assert.Equal(1, t.Data.TutorialMileStone);

        // The tab is closed and opened again by the same button; with TutorialMileStone now at 1,
        // the second opening must bring no overlay.
        t.UI.PanelInfo!.OnHide();
        t.RunSeconds(1);
        t.Tap("BotUIButton1");
        t.RunSeconds(0.5f);
        Assert.False(t.OverlayShown);
    }
}
