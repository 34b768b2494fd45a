using WhiskerHeights.Economy;
using Step = WhiskerHeights.Economy.TutorialStep;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// Where a loaded game picks the tutorial up. A step whose action has already happened (a save
/// from before the tutorial, floors open and directors hired while the stored step is 0) moves
/// on to the first step that can still happen, so the player is never led back to the comic
/// and then left waiting for a floor that is already open.
/// </summary>
public static class TutorialResume
{
    /// <summary>Moves the stored step past whatever the game already shows it has done; returns the step.</summary>
    public static int Settle(DataManager data, bool changeJobLessonOffered)
    {
        int step = data.Tutorial;
        int settled = SettledStep(data, step, changeJobLessonOffered);
        if (settled != step)
            data.Tutorial = settled;
        return settled;
    }

    private static int SettledStep(DataManager data, int step, bool changeJobLessonOffered)
    {
        // The change-job lesson was offered and the job is unlocked: a quit in between left it at 17.
        if (step == Step.ChangeJob && changeJobLessonOffered && data.currentHouses.Count > 1)
            return Step.Done;
        bool pastFirstJob = data.CurrentJob > 0 || data.currentHouses.Count > 1;
        // The prestige lesson waits for the first job's tenth floor to open, which it can do only once.
        if (step == Step.Prestige && (pastFirstJob || data.GetFloorData(10).FloorModel.CurrentNumber > 0))
            return Step.ChangeJob;
        if (!Step.IsBefore(step, Step.WaitForTip))
            return step;
        // Past the first job the first floors teach nothing new; only the change of job is left.
        if (pastFirstJob)
            return Step.ChangeJob;
        var first = data.GetFloorData(1).FloorModel;
        if (first.CurrentNumber <= 0)
            return step;
        if (step is Step.Comic or Step.OpenFirstFloor)
            step = Step.FirstTap;
        if (first.BoostDirectorLevel > 0 && Step.IsBefore(step, Step.OpenSecondFloor))
            step = Step.OpenSecondFloor;
        if (step is Step.OpenSecondFloor or Step.SecondFloorShown && data.GetFloorData(2).FloorModel.CurrentNumber > 0)
            step = Step.WaitForTip;
        return step;
    }

    /// <summary>Steps a load shows at once (13 goes back to 12 first, so its talk is heard again).</summary>
    public static bool ShowsOnLoad(int step) => step is Step.Comic or Step.OpenFirstFloor or Step.BuyPerformers or Step.CoinGift
        or Step.BuyAmountSelector or Step.BuyTwentyThree or Step.DirectorGift or Step.OpenSecondFloor or Step.TipAndHappyTime;
}
