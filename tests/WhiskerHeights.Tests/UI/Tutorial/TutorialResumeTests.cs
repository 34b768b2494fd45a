/*
 * Checks how TutorialResume.Settle picks the step for a loaded game from what the save already
 * holds: performers on floor 1, its director, the second and tenth floors, and the jobs. Two
 * theories call Settle directly on a TowerGame with a chosen state, and the last test goes through
 * a full restart to show that loading applies the same rule.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI.Tutorial;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>Where a loaded game picks the tutorial up when the save has already done what a step teaches.</summary>
public sealed class TutorialResumeTests
{
    /// <summary>
    /// A step stays when nothing in the save has overtaken it: 9 with two performers remains 9,
    /// while 0 with one performer moves to 6. Step 1012 with a director goes on to 12, so the
    /// numbers cannot be compared as a plain order of progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false, 0)]
    [InlineData(5, 0, false, false, false, 5)]
    [InlineData(0, 1, false, false, false, 6)]
    [InlineData(0, 1, true, false, false, 12)]
    [InlineData(0, 1, true, true, false, 14)]
    [InlineData(9, 2, false, false, false, 9)]
    [InlineData(1012, 25, true, false, false, 12)]
    [InlineData(11, 25, true, false, false, 12)]
    [InlineData(13, 25, true, true, false, 14)]
    [InlineData(15, 25, true, true, false, 15)]
    [InlineData(16, 25, true, true, true, 17)]
    public void AStepAlreadyDoneMovesOnToTheFirstThatCanStillHappen(int step, int performers, bool director, bool secondFloor, bool tenthFloor, int expected)
    {
        var game = new TowerGame();
        game.Model(1).CurrentNumber = performers;
        game.Model(1).BoostDirectorLevel = director ? 1 : 0;
        game.Model(2).CurrentNumber = secondFloor ? 1 : 0;
        game.Model(10).CurrentNumber = tenthFloor ? 1 : 0;
        game.Manager.Tutorial = step;

        Assert.Equal(expected, TutorialResume.Settle(game.Manager, changeJobLessonOffered: false));
        // Settle must also store the step it returns, since the manager's own value is what play
        // goes on from.
        Assert.Equal(expected, game.Manager.Tutorial);
    }

    /// <summary>
    /// Both conditions are needed for Done: two jobs without the offered lesson, or the offered
    /// lesson with one job, leave the step at ChangeJob.
    /// </summary>
    [Theory]
    [InlineData(true, 2, TutorialStep.Done)]
    [InlineData(false, 2, TutorialStep.ChangeJob)]
    [InlineData(true, 1, TutorialStep.ChangeJob)]
    public void AChangeOfJobLessonCutShortByAQuitEndsTheTutorialOnceTheJobIsUnlocked(bool offered, int jobs, int expected)
    {
        var game = new TowerGame();
        while (game.Manager.currentHouses.Count < jobs)
            game.Manager.currentHouses.Add(HouseModel.CreateClosed(game.Manager.currentHouses.Count));
        game.Manager.Tutorial = TutorialStep.ChangeJob;

        Assert.Equal(expected, TutorialResume.Settle(game.Manager, offered));
    }

    [Fact]
    public void ASaveFromBeforeTheTutorialOpensOnTheGameNotOnTheComic()
    {
        var t = new TutorialGame();
        t.Tower.Model(1).CurrentNumber = 30;
        t.Tower.Model(1).BoostDirectorLevel = 1;
        t.Tower.Model(2).CurrentNumber = 3;
        t.Data.Tutorial = TutorialStep.Comic;

        // The checks are on the game that Restart returns, where the Comic step has been settled
        // against the floors and director set above.
        var again = t.Restart();

        Assert.Equal(TutorialStep.WaitForTip, again.Step);
        Assert.False(again.OverlayShown);
    }
}
