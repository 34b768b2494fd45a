using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using Step = WhiskerHeights.Economy.TutorialStep;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The guided first play, step by step: what each step shows, what the end of its talk shows,
/// and what its highlight does when tapped. A highlight acts through the real control, so it
/// does nothing the control would refuse; a buy the coins cannot pay hands the step's gift
/// out again instead of spending what is not there.
/// </summary>
public sealed class TutorialSteps
{
    /// <summary>Where a taught floor's centre is held: where floor 1 stands with the tower at rest, right over the bottom bar.</summary>
    public static readonly float FloorOnScreenY = TowerBuilding.FloorCentre(1);

    /// <summary>Performers the first gift pays for.</summary>
    public const int GiftPerformers = 23;

    /// <summary>The buy selector's last mode, "Max".</summary>
    private const int MaxBuyMode = 4;

    private readonly PanelTutorial _p;
    private bool _giftOpen;
    private SceneObject? _tip;

    public TutorialSteps(PanelTutorial p) => _p = p;

    private DataManager Data => _p.Data;

    private int Current
    {
        get => Data.Tutorial;
        set => Data.Tutorial = value;
    }

    private TutorialView View => _p.View;

    private FloorController? Floor(int type) => GamePlayController.IsIn(_p.Runtime) ? GamePlayController.Of(_p.Runtime).GetFloorController(type) : null;

    public void OnShowTutorial()
    {
        int step = Current;
        _p.Services.Log.Info("OnShowTutorial()__" + step);
        _p.milestone = false;
        _p.ShowOverlay();
        _p.CountTime++;
        _p.ResetUI();
        // An overlay with nothing on it would swallow every tap.
        if (!Shown(step))
            _p.HideOverlay();
    }

    private bool Shown(int step)
    {
        var lines = _p.Lines;
        switch (step)
        {
            case Step.Comic:
                TutorialAnalytics.Log(_p.Services, "StartTutorial");
                TutorialAnalytics.Log(_p.Services, "BasicTut0");
                _p.countTut0 = 1;
                View.Tut0GameObject.SetActive(true);
                View.Tut0SkeletonGraphic.Play("1", loop: false, resetPose: true);
                return true;
            case Step.OpenFirstFloor:
                return Talk(1, "BasicTut1", lines.DisplayTextTutorial5);
            case Step.FirstTap:
                return Talk(1, "BasicTut2", lines.DisplayTextTutorial6);
            case Step.WaitForCoins:
                return Talk(1, "BasicTut3", lines.DisplayTextTutorial7);
            case Step.BuyPerformers:
                return Talk(1, "BasicTut4", lines.DisplayTextTutorial9);
            case Step.CoinGift:
                return Talk(1, "BasicTut5", lines.DisplayTextTutorial10);
            case Step.BuyAmountSelector:
                _p.StartTalk(lines.DisplayTextTutorial1011, left: true);
                return true;
            case Step.BuyTwentyThree:
                return Talk(1, null, lines.DisplayTextTutorial1012);
            case Step.DirectorGift:
                // The director's coins already came (the game was left with the gift on display).
                if (Floor(1) is { } floor && floor.Shop.CanHireDirector(floor.Coins))
                {
                    Current = Step.HireDirector;
                    return Shown(Step.HireDirector);
                }
                return Talk(1, null, lines.DisplayTextTutorial1013);
            case Step.HireDirector:
                return Talk(1, null, lines.DisplayTextTutorial11);
            case Step.OpenSecondFloor:
                Current = Step.SecondFloorShown;
                return Talk(1, null, lines.DisplayTextTutorial12);
            case Step.TipAndHappyTime:
                if (_tip is { IsDestroyed: false } && !_tip.ActiveInHierarchy)
                    _tip = null;
                return Talk(1, null, lines.DisplayTextTutorial15);
            case Step.ChangeJob:
                return _p.Lessons.ShowChangeJob();
            default:
                return false;
        }
    }

    /// <summary>Holds floor <paramref name="type"/> on screen, logs the step's event and starts its talk.</summary>
    private bool Talk(int type, string? analyticsEvent, IReadOnlyList<string> lines)
    {
        ShowFloor(type);
        if (analyticsEvent != null)
            TutorialAnalytics.Log(_p.Services, analyticsEvent);
        _p.StartTalk(lines);
        return true;
    }

    /// <summary>Scrolls the tower so that floor <paramref name="type"/> stands under the guide.</summary>
    public void ShowFloor(int type) => _p.UI.SetBuildingPosition(FloorOnScreenY - TowerBuilding.FloorCentre(type));

    /// <summary>The gift steps read their lines when the guide is in, since the step may have moved on meanwhile.</summary>
    public IReadOnlyList<string> LinesOnEntry(IReadOnlyList<string> lines)
    {
        if (_p.milestone || _p.prestige || _p.dailyLogin)
            return lines;
        var l = _p.Lines;
        return Current switch
        {
            Step.BuyAmountSelector => l.DisplayTextTutorial1011,
            Step.BuyTwentyThree => l.DisplayTextTutorial1012,
            Step.DirectorGift => l.DisplayTextTutorial1013,
            _ => lines,
        };
    }

    /// <summary>The end of a basic step's talk; false when no row applies.</summary>
    public bool EndOfTalk()
    {
        bool any = false;
        var f1 = Floor(1);
        if (Current == Step.OpenFirstFloor && f1 != null)
        {
            var h = Highlight("Tut5GameObject", f1.Tap2OpenButton, OnTut5Click, leftHand: false);
            h.AddCaption("Tut5Name", FloorName(0));
            any = true;
        }
        if (Current == Step.FirstTap && f1 != null)
        {
            Highlight("Tut6GameObject", f1.FtBtnFirstTap.SceneObject, OnTut6Click, leftHand: false);
            any = true;
        }
        if (Current == Step.WaitForCoins)
        {
            Current = Step.WaitingForCoins;
            HideTalk();
            return true;
        }
        if (Current == Step.BuyPerformers && f1 != null)
        {
            ShowFloor(1);
            var h = Highlight("Tut9GameObject", f1.BtnBuy.SceneObject, OnTut9Click, leftHand: true);
            h.SetText(f1.txtBuyCost, FloorDisplayPrice(f1.Shop.BuyPrice));
            any = true;
        }
        if (Current == Step.CoinGift && f1 != null)
        {
            Current = Step.BuyAmountSelector;
            HideTalk();
            OpenGift(f1.FloorData.GetCoinToUpgradeFloor(GiftPerformers));
            return true;
        }
        if (Current == Step.BuyAmountSelector && _p.UI.BtnSelectBuyNumber is { } selector)
        {
            var h = Highlight("Tut1011GameObject", selector.SceneObject, OnTut1011Click, leftHand: true);
            h.SetText(_p.UI.SelectBuyNumber, BuyQuantitySelector.Caption(Data.FloorsBuyNumber));
            any = true;
        }
        if (Current == Step.BuyTwentyThree && f1 != null)
        {
            ShowFloor(1);
            _p.ResetUI();
            ShowBuyTwentyThree(f1);
            any = true;
        }
        if (Current == Step.DirectorGift)
        {
            HideTalk();
            OpenGift(Data.GetCostUnLockDirector(1));
            return true;
        }
        if (Current == Step.HireDirector && f1 != null)
        {
            var h = Highlight("Tut11GameObject", f1.SgDirector, OnTut11Click, leftHand: false);
            h.SetText(f1.txtDirectorCost, FloorDisplayPrice(Data.GetCostUnLockDirector(1)));
            any = true;
        }
        if (Current == Step.SecondFloorShown && Floor(2) is { } f2)
        {
            ShowFloor(2);
            var h = Highlight("Tut5GameObject", f2.Tap2OpenButton, OnTut5Click, leftHand: false);
            h.AddCaption("Tut5Name", FloorName(1));
            any = true;
        }
        if (Current == Step.TipAndHappyTime && f1 != null)
        {
            ShowFloor(1);
            if (_p.CountTime >= 1)
                Highlight("Tut15GameObject", f1.EmotionBar, OnTut15Click, leftHand: true);
            else if (_tip is { IsDestroyed: false })
                TutorialHighlight.Show(View, "TutTipGameObject", TutorialTip.Look(_tip), OnTipClick, leftHand: false, new Vector2(0, -10), tapArea: _tip);
            any = true;
        }
        return any;
    }

    private void ShowBuyTwentyThree(FloorController f1)
    {
        var h = Highlight("Tut9GameObject", f1.BtnBuy.SceneObject, OnTut9Click, leftHand: true);
        _p.BtnTut12GameObjectText = FloorDisplayPrice(f1.FloorData.GetCoinToUpgradeFloor(GiftPerformers));
        h.SetText(f1.txtBuyCost, _p.BtnTut12GameObjectText);
        h.SetText(f1.txtBuyNumber, "x" + GiftPerformers);
    }

    private static string FloorDisplayPrice(double price) => ToolHelper.FormatDouble(price);

    private string FloorName(int index)
    {
        var names = _p.Lines.FloorName;
        return index < names.Length ? names[index] : "";
    }

    private TutorialHighlight Highlight(string name, SceneObject real, Action onTap, bool leftHand)
        => TutorialHighlight.Show(View, name, real, onTap, leftHand, new Vector2(0, -10));

    /// <summary>The guide and its box go; the overlay hides until the next step is shown.</summary>
    private void HideTalk()
    {
        View.NPC.SetActive(false);
        _p.HideOverlay();
    }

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
    private void OpenGift(double coins)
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

    private void OnTut5Click()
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

    private void OnTut6Click()
    {
        if (Floor(1) is not { } floor || !floor.FtBtnFirstTap.IsInteractable())
            return;
        floor.FtBtnFirstTap.Click();
        Current = Step.WaitForCoins;
        HideAndClose();
    }

    private void OnTut9Click()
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
        double price = floor.FloorData.GetCoinToUpgradeFloor(GiftPerformers);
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

    private void OnTut1011Click()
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

    private void OnTut11Click()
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
        _tip = tip;
        _p.StartTalk(_p.Lines.DisplayTextTutorialTip);
    }

    private void OnTipClick()
    {
        var tip = _tip;
        HideAndClose();
        tip?.GetComponentInChildren<Button>()?.Click();
        // The tip's own tap shows the second stage; when it did not, this does.
        if (Current == Step.TipAndHappyTime && !_p.IsShown)
            OnShowTutorial();
    }

    private void OnTut15Click()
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
