/*
 * Drives a floor's earning cycle from the countdown held in its FloorModel. Produce takes elapsed
 * time off while the floor runs; at zero EndCycle pays out and calls CheckOpenAgain. With a
 * director that method refills the countdown and keeps the floor running; without one the floor
 * stays open until OnBtnFirstTapClick. The like pops run beside this as their own sequence and do
 * not touch the countdown.
 */
using System.Collections;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>The production cycle: countdown, payout, automatic restart, the start tap and the like pops.</summary>
public sealed partial class FloorController
{
    private const float FullBarBelow = 0.15f;
    private const float FullBarAfterPayBelow = 0.05f;

    // The like-pop wait is counted by hand so the renewing sequence allocates nothing per pop.
    private float _likeWaitLeft;

    /// <summary>
    /// Hidden floors count down and pay too; only the bar is skipped. At most one cycle ends per
    /// call, since time beyond the countdown is dropped: a 0.1 s cycle with a dt of 0.25 pays once.
    /// </summary>
    private void Produce(float dt)
    {
        if (_floorState != FloorState.running || FloorData == null)
            return;
        var model = FloorData.FloorModel;
        bool shown = floorPosState == FloorPosState.Mid;
        if (model.CurrentCountDownTime > 0)
        {
            model.CurrentCountDownTime -= dt;
            if (shown)
            {
                float t = FloorData.TimeSpawnLike;
                // A 10 s cycle with 4 s left gives 0.6. Very short cycles skip the division, which
                // also keeps a zero length out of it.
                imgProgress.FillAmount = t >= FullBarBelow ? (t - model.CurrentCountDownTime) / t : 1f;
            }
        }
        if (model.CurrentCountDownTime <= FullBarBelow && shown)
            imgProgress.FillAmount = 1f;
        if (model.CurrentCountDownTime <= 0)
            EndCycle();
    }

    private void EndCycle()
    {
        var model = FloorData.FloorModel;
        // Must be exactly 0, not the negative remainder: CheckOpenAgain recognises a finished
        // cycle by comparing with 0.
        model.CurrentCountDownTime = 0;
        FloorState = FloorState.open;
        double amount = FloorData.LikePerSpawn;
        if (isHappy)
            amount *= 2;
        Manager.AddTotalResource(amount, true);
        if (floorPosState == FloorPosState.Mid)
            imgProgress.FillAmount = FloorData.TimeSpawnLike >= FullBarAfterPayBelow ? 0f : 1f;
        CheckOpenAgain();
    }

    /// <summary>Decides whether the next cycle starts by itself (a director) or waits for a tap.</summary>
    public void CheckOpenAgain()
    {
        if (FloorData == null)
            return;
        var model = FloorData.FloorModel;
        float cycle = FloorData.TimeSpawnLike;
        if (model.BoostDirectorLevel > 0)
        {
            if (FirstTap.ActiveSelf)
                FirstTap.SetActive(false);
            // A countdown that is not 0 is kept, so a cycle already under way continues instead of
            // starting over.
            if (model.CurrentCountDownTime == 0)
                model.CurrentCountDownTime = cycle;
            FloorState = FloorState.running;
            // A pop sequence that still runs is reused; starting another each cycle would multiply
            // the pops.
            if (IESpawnLike == null || !IESpawnLike.IsRunning)
                IESpawnLike = StartSequence(RandomPlayLike());
            return;
        }
        // With a 10 s cycle, 4 s left resumes running at once, while a full 10 s shows the start
        // tap, provided the floor is open.
        if (model.CurrentCountDownTime != 0)
        {
            // A manual cycle saved or in progress resumes without a tap; a full one waits for it.
            if (model.CurrentCountDownTime < cycle)
            {
                FloorState = FloorState.running;
                FirstTap.SetActive(false);
            }
            else if (_floorState == FloorState.open)
                FirstTap.SetActive(true);
            return;
        }
        model.CurrentCountDownTime = cycle;
        imgProgress.FillAmount = 0f;
        FloorState = FloorState.open;
        FirstTap.SetActive(true);
        SleepCat();
        if (Type == 1)
            RunFirstFloorTutorialHooks();
    }

    /// <summary>
    /// Each test reads the step again, because an earlier one may have moved it. At step 7 with the
    /// buy button enabled the step becomes 9, so 9 is shown; otherwise 7 is.
    /// </summary>
    private void RunFirstFloorTutorialHooks()
    {
        var manager = Manager;
        if (manager.Tutorial == 6)
            ShowTutorial(6);
        if (manager.Tutorial == 7)
        {
            if (BtnBuy.Interactable)
                MoveTutorialToBuyStep();
            ShowTutorial(manager.Tutorial);
        }
        if (manager.Tutorial == 8 && BtnBuy.Interactable)
        {
            MoveTutorialToBuyStep();
            ShowTutorial(9);
        }
        if (manager.Tutorial == 11 && UnlockDirectorCost <= Coins)
            ShowTutorial(11);
    }

    private void MoveTutorialToBuyStep()
    {
        Manager.Tutorial = 9;
        Runtime.Signals.Send(new TutorialButtonTextChanged(9, FormatPrice(FloorData.GetCoinToUpgradeFloor(buyNumber))));
    }

    private void ShowTutorial(int step) => Runtime.Signals.Send(new TutorialShowRequested(step));

    /// <summary>The start tap: one manual cycle.</summary>
    public void OnBtnFirstTapClick()
    {
        FirstTap.SetActive(false);
        ResetDataFloor();
        FloorState = FloorState.running;
        WakeCat();
        if (HasDirector)
            ShowEmotionBar("idle");
    }

    /// <summary>Pops a like every 7–13 s (every 2 s in happy time) while the floor is shown.</summary>
    private IEnumerator RandomPlayLike()
    {
        while (true)
        {
            // Happy time is read once per pop, so a change takes effect only after the wait in
            // progress.
            _likeWaitLeft = isHappy ? 2f : Services.Random.Range(7f, 13f);
            while (_likeWaitLeft > 0)
            {
                yield return null;
                _likeWaitLeft -= Time.DeltaTime;
            }
            // A pop due while the floor is hidden is skipped, not saved up; a new wait begins.
            if (floorPosState == FloorPosState.Mid && pfLike != null && SmartPool.IsIn(Runtime))
            {
                var like = SmartPool.Of(Runtime).Spawn(pfLike, Vector2.Zero);
                like.SetParent(SceneObject);
                like.LocalScale = Vector2.One;
                like.LocalPosition = new Vector2(0, -100);
            }
        }
    }

    /// <summary>Stops the like pops; the next automatic restart starts them again.</summary>
    public void StopLikePops()
    {
        StopSequence(IESpawnLike);
        // The cleared handle is what lets CheckOpenAgain start a new sequence.
        IESpawnLike = null;
    }
}
