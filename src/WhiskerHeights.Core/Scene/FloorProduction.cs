using System.Collections;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>The production cycle: countdown, payout, automatic restart, the start tap and the like pops.</summary>
public sealed class FloorProduction
{
    private const float FullBarBelow = 0.15f;
    private const float FullBarAfterPayBelow = 0.05f;

    private readonly FloorController _floor;

    public FloorProduction(FloorController floor) => _floor = floor;

    /// <summary>The running like-pop sequence, or none.</summary>
    public Sequence? IESpawnLike;

    private FloorElements E => _floor.Elements;

    private DataManager Manager => _floor.Manager;

    // The like-pop wait is counted by hand so the renewing sequence allocates nothing per pop.
    private float _likeWaitLeft;

    public void Produce(float dt)
    {
        var data = _floor.Shop.Data;
        if (_floor.FloorState != FloorState.running || data == null)
            return;
        var model = data.FloorModel;
        bool shown = _floor.floorPosState == FloorPosState.Mid;
        if (model.CurrentCountDownTime > 0)
        {
            model.CurrentCountDownTime -= dt;
            if (shown)
            {
                float t = data.TimeSpawnLike;
                E.imgProgress.FillAmount = t >= FullBarBelow ? (t - model.CurrentCountDownTime) / t : 1f;
            }
        }
        if (model.CurrentCountDownTime <= FullBarBelow && shown)
            E.imgProgress.FillAmount = 1f;
        if (model.CurrentCountDownTime <= 0)
            EndCycle();
    }

    private void EndCycle()
    {
        var data = _floor.FloorData;
        var model = data.FloorModel;
        // A floor with a director runs on from where the step left its cycle and is paid for
        // every cycle the step covered; one that waits for a tap stops at the end of its cycle.
        long cycles = 1;
        if (model.BoostDirectorLevel > 0)
            cycles = ProductionCycle.EndCycles(ref model.CurrentCountDownTime, data.TimeSpawnLike);
        else
            model.CurrentCountDownTime = 0;
        _floor.FloorState = FloorState.open;
        double amount = data.LikePerSpawn;
        if (_floor.isHappy)
            amount *= 2;
        Manager.AddTotalResource(amount * cycles, true);
        if (_floor.floorPosState == FloorPosState.Mid)
            E.imgProgress.FillAmount = data.TimeSpawnLike >= FullBarAfterPayBelow ? 0f : 1f;
        CheckOpenAgain();
    }

    /// <summary>Decides whether the next cycle starts by itself (a director) or waits for a tap.</summary>
    public void CheckOpenAgain()
    {
        var data = _floor.Shop.Data;
        if (data == null)
            return;
        var model = data.FloorModel;
        float cycle = data.TimeSpawnLike;
        var firstTap = E.FirstTap;
        if (model.BoostDirectorLevel > 0)
        {
            if (firstTap.ActiveSelf)
                firstTap.SetActive(false);
            if (model.CurrentCountDownTime == 0)
                model.CurrentCountDownTime = cycle;
            _floor.FloorState = FloorState.running;
            if (IESpawnLike == null || !IESpawnLike.IsRunning)
                IESpawnLike = _floor.StartSequence(RandomPlayLike());
            return;
        }
        if (model.CurrentCountDownTime != 0)
        {
            // A manual cycle saved or in progress resumes without a tap; a full one waits for it.
            if (model.CurrentCountDownTime < cycle)
            {
                _floor.FloorState = FloorState.running;
                firstTap.SetActive(false);
            }
            else if (_floor.FloorState == FloorState.open)
                firstTap.SetActive(true);
            return;
        }
        model.CurrentCountDownTime = cycle;
        E.imgProgress.FillAmount = 0f;
        _floor.FloorState = FloorState.open;
        firstTap.SetActive(true);
        _floor.Characters.SleepCat();
        if (_floor.Type == 1)
            RunFirstFloorTutorialHooks();
    }

    private void RunFirstFloorTutorialHooks()
    {
        var manager = Manager;
        if (manager.Tutorial == TutorialStep.FirstTap)
            ShowTutorial(TutorialStep.FirstTap);
        if (manager.Tutorial == TutorialStep.WaitForCoins)
        {
            if (E.BtnBuy.Interactable)
                MoveTutorialToBuyStep();
            ShowTutorial(manager.Tutorial);
        }
        if (manager.Tutorial == TutorialStep.WaitingForCoins && E.BtnBuy.Interactable)
        {
            MoveTutorialToBuyStep();
            ShowTutorial(TutorialStep.BuyPerformers);
        }
        if (manager.Tutorial == TutorialStep.HireDirector && _floor.Shop.CanHireDirector(_floor.Coins))
            ShowTutorial(TutorialStep.HireDirector);
    }

    private void MoveTutorialToBuyStep()
    {
        Manager.Tutorial = TutorialStep.BuyPerformers;
        _floor.Runtime.Signals.Send(new TutorialButtonTextChanged(TutorialStep.BuyPerformers, FloorDisplay.FormatPrice(_floor.Shop.BuyPrice)));
    }

    private void ShowTutorial(int step) => _floor.Runtime.Signals.Send(new TutorialShowRequested(step));

    /// <summary>The start tap: one manual cycle.</summary>
    public void OnBtnFirstTapClick()
    {
        E.FirstTap.SetActive(false);
        _floor.Sales.ResetDataFloor();
        _floor.FloorState = FloorState.running;
        _floor.Characters.WakeCat();
        if (_floor.HasDirector)
            _floor.Display.ShowEmotionBar("idle");
    }

    /// <summary>Pops a like every 7–13 s (every 2 s in happy time) while the floor is shown.</summary>
    private IEnumerator RandomPlayLike()
    {
        while (true)
        {
            _likeWaitLeft = _floor.isHappy ? 2f : _floor.Services.Random.Range(7f, 13f);
            while (_likeWaitLeft > 0)
            {
                yield return null;
                _likeWaitLeft -= _floor.Time.DeltaTime;
            }
            var pfLike = E.pfLike;
            if (_floor.floorPosState == FloorPosState.Mid && pfLike != null && SmartPool.IsIn(_floor.Runtime))
            {
                var like = SmartPool.Of(_floor.Runtime).Spawn(pfLike, Vector2.Zero);
                like.SetParent(_floor.SceneObject);
                like.LocalScale = Vector2.One;
                like.LocalPosition = new Vector2(0, -100);
            }
        }
    }

    /// <summary>Stops the like pops; the next automatic restart starts them again.</summary>
    public void StopLikePops()
    {
        _floor.StopSequence(IESpawnLike);
        IESpawnLike = null;
    }
}
