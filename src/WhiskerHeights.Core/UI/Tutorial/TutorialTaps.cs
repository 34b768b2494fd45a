using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using Step = WhiskerHeights.Economy.TutorialStep;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// What the basic steps' highlights do when tapped, and the gifts. A highlight acts through the
/// real control, so it does nothing the control would refuse; a buy the coins cannot pay hands
/// the step's gift out again instead of spending what is not there.
/// </summary>
public sealed class TutorialTaps
{
    /// <summary>The buy selector's last mode, "Max".</summary>
    private const int MaxBuyMode = 4;

    private readonly PanelTutorial _p;
    private bool _giftOpen;

    public TutorialTaps(PanelTutorial p) => _p = p;

    /// <summary>The tip the tip lesson teaches with.</summary>
    internal SceneObject? Tip { get; set; }

    private DataManager Data => _p.Data;

    private TutorialSteps Steps => _p.Steps;

    private TutorialView View => _p.View;

    private int Current
    {
        get => Data.Tutorial;
        set => Data.Tutorial = value;
    }

    private FloorController? Floor(int type) => Steps.Floor(type);

    private void OnShowTutorial() => Steps.OnShowTutorial();

    private void ShowFloor(int type) => Steps.ShowFloor(type);

    private void HideAndClose()
    {
        _p.ResetUI();
        _p.HideOverlay();
    }

    /// <summary>
    /// A gift on the reward panel; its close brings the next step. It is rounded up to a whole
    /// coin: it arrives split over several flying coins, and their sum may fall a hair short of
    /// the price it is meant to pay.
    /// </summary>
    internal void OpenGift(double coins)
    {
        _giftOpen = true;
        _p.UI.ShowReward(Math.Ceiling(coins), 0, 0);
    }

    /// <summary>The reward panel closed (a moment ago): the step that waited for the gift goes on.</summary>
    public void OnRewardPanelClosed()
    {
        if (!_giftOpen)
            return;
        _giftOpen = false;
        if (Current == Step.DirectorGift)
            Current = Step.HireDirector;
        if (Current is Step.BuyAmountSelector or Step.BuyTwentyThree or Step.HireDirector)
            OnShowTutorial();
    }

    /// <summary>A load ends whatever gift was waiting: its coins were credited before the save.</summary>
    public void ForgetGift() => _giftOpen = false;

    public void OnTut0Click()
    {
        if (_p.countTut0 >= 4)
        {
            View.Tut0GameObject.SetActive(false);
            Current = Step.OpenFirstFloor;
            OnShowTutorial();
            return;
        }
        _p.countTut0++;
        View.Tut0SkeletonGraphic.Play(_p.countTut0.ToString(System.Globalization.CultureInfo.InvariantCulture), loop: false, resetPose: true);
    }

    internal void OnTut5Click()
    {
        int step = Current;
        var floor = Floor(step == Step.SecondFloorShown ? 2 : 1);
        if (floor == null || !floor.BtnTap2Open.IsInteractable())
            return;
        if (step == Step.SecondFloorShown)
            _p.Services.Log.Info("DataManager.Instance.Tutorial == 13");
        floor.BtnTap2Open.Click();
        HideAndClose();
        if (step == Step.OpenFirstFloor)
            Current = Step.FirstTap;
        else if (step == Step.SecondFloorShown)
        {
            Current = Step.WaitForTip;
            // The first tip comes on floor 1, which the tip lesson teaches on.
            ShowFloor(1);
            GamePlayController.Of(_p.Runtime).SpawnRandomTipAfterTutorial();
        }
    }

    internal void OnTut6Click()
    {
        if (Floor(1) is not { } floor || !floor.FtBtnFirstTap.IsInteractable())
            return;
        floor.FtBtnFirstTap.Click();
        Current = Step.WaitForCoins;
        HideAndClose();
    }

    internal void OnTut9Click()
    {
        if (Floor(1) is not { } floor)
            return;
        if (Current == Step.BuyTwentyThree)
        {
            BuyTwentyThree(floor);
            return;
        }
        HideAndClose();
        if (!floor.BtnBuy.IsInteractable())
        {
            // The coins went elsewhere: wait for them again.
            Current = Step.WaitingForCoins;
            return;
        }
        Current = Step.CoinGift;
        floor.BtnBuy.Click();
        OnShowTutorial();
    }

    private void BuyTwentyThree(FloorController floor)
    {
        Data.FloorsBuyNumber = MaxBuyMode;
        floor.RefreshSelectBuyType();
        double price = floor.FloorData.GetCoinToUpgradeFloor(TutorialSteps.GiftPerformers);
        HideAndClose();
        if (floor.Coins < price || !floor.BtnBuy.IsInteractable())
        {
            OpenGift(price - Math.Min(price, floor.Coins));
            return;
        }
        Current = Step.DirectorGift;
        floor.BtnBuy.Click();
        OnShowTutorial();
    }

    internal void OnTut1011Click()
    {
        var ui = _p.UI;
        ui.BtnSelectBuyNumber?.OnClick();
        int mode = Data.FloorsBuyNumber;
        _p.Highlight?.SetText(ui.SelectBuyNumber, BuyQuantitySelector.Caption(mode));
        if (mode != MaxBuyMode)
            return;
        ui.BtnSelectBuyNumber?.SceneObject.SetActive(true);
        Current = Step.BuyTwentyThree;
        HideAndClose();
        OnShowTutorial();
    }

    internal void OnTut11Click()
    {
        if (Floor(1) is not { } floor)
            return;
        HideAndClose();
        floor.BtnUnLockDirector.Click();
        if (floor.HasDirector)
        {
            Current = Step.OpenSecondFloor;
            return;
        }
        // The director's coins are not there: the gift comes again, then the lesson.
        double price = Data.GetCostUnLockDirector(1);
        OpenGift(price - Math.Min(price, floor.Coins));
    }

    /// <summary>The first tip is placed: the tip lesson starts with it.</summary>
    public void OnShowTutorialTip(SceneObject tip)
    {
        Current = Step.TipAndHappyTime;
        _p.CountTime = 0;
        _p.ShowOverlay();
        _p.ResetUI();
        Tip = tip;
        _p.StartTalk(_p.Lines.DisplayTextTutorialTip);
    }

    internal void OnTipClick()
    {
        var tip = Tip;
        HideAndClose();
        tip?.GetComponentInChildren<Button>()?.Click();
        // The tip's own tap shows the second stage; when it did not, this does.
        if (Current == Step.TipAndHappyTime && !_p.IsShown)
            OnShowTutorial();
    }

    internal void OnTut15Click()
    {
        if (Floor(1) is not { } floor)
            return;
        int full = (int)Data.MaxTipCount;
        if (floor.EmotionBarCount != full)
            floor.EmotionBarCount = full;
        floor.BtnEmotionBar.Click();
        Current = Step.Prestige;
        HideAndClose();
        TutorialAnalytics.Log(_p.Services, "CompleteBasicTut");
    }
}
