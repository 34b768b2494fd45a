/*
 * Drives the basic lessons as a state machine whose state is the tutorial step held in the game
 * data. OnShowTutorial reads that step and starts its comic or talk, and EndOfTalk then either
 * highlights the real control to tap, opens a gift or leaves the player to wait. The handlers in
 * TutorialTaps, or the closing of the gift's reward panel, move the step on and call
 * OnShowTutorial again. Both halves look only at the current step, so it must be set before the
 * talk, gift or highlight that depends on it.
 */
using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using Step = WhiskerHeights.Economy.TutorialStep;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The guided first play, step by step: what each step shows and what the end of its talk
/// shows. What the highlights do when tapped is <see cref="TutorialTaps"/>'.
/// </summary>
public sealed class TutorialSteps
{
    /// <summary>Where a taught floor's centre is held: where floor 1 stands with the tower at rest, right over the bottom bar.</summary>
    public static readonly float FloorOnScreenY = TowerBuilding.FloorCentre(1);

    /// <summary>Performers the first gift pays for.</summary>
    public const int GiftPerformers = 23;

    private readonly PanelTutorial _p;

    /// <summary>
    /// The panel is only stored here. Data, Taps and View are looked up through it on each use, so
    /// they need not exist yet at construction.
    /// </summary>
    public TutorialSteps(PanelTutorial p) => _p = p;

    private DataManager Data => _p.Data;

    private TutorialTaps Taps => _p.Taps;

    /// <summary>
    /// No copy is kept: a step changed by a tap or a load is what the next read here returns.
    /// </summary>
    internal int Current
    {
        get => Data.Tutorial;
        set => Data.Tutorial = value;
    }

    private TutorialView View => _p.View;

    /// <summary>
    /// Null when no gameplay controller is in the runtime; callers then skip whatever needs the
    /// floor.
    /// </summary>
    internal FloorController? Floor(int type) => GamePlayController.IsIn(_p.Runtime) ? GamePlayController.Of(_p.Runtime).GetFloorController(type) : null;

    public void OnShowTutorial()
    {
        int step = Current;
        _p.Services.Log.Info("OnShowTutorial()__" + step);
        // Left true, this flag would make LinesOnEntry return the lines it was given, and the gift
        // steps could not swap in their own.
        _p.milestone = false;
        _p.ShowOverlay();
        // Tells the two stages of the tip lesson apart. OnShowTutorialTip sets it to 0 and starts
        // its talk without coming through here, so a later call makes it 1 and EndOfTalk moves
        // from the tip to the emotion bar.
        _p.CountTime++;
        _p.ResetUI();
        // An overlay with nothing on it would swallow every tap.
        if (!Shown(step))
            _p.HideOverlay();
    }

    /// <summary>
    /// Returns false for a step with nothing to present, such as WaitingForCoins, and the caller
    /// then hides the overlay it has just shown.
    /// </summary>
    private bool Shown(int step)
    {
        var lines = _p.Lines;
        switch (step)
        {
            case Step.Comic:
                TutorialAnalytics.Log(_p.Services, "StartTutorial");
                TutorialAnalytics.Log(_p.Services, "BasicTut0");
                // Matches animation "1" started below. OnTut0Click counts on from here: three taps
                // play "2", "3" and "4", and the fourth tap ends the comic and moves to
                // OpenFirstFloor.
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
                // The selector belongs to the interface and not to a floor, so this step skips
                // Talk and leaves the tower where it is.
                _p.StartTalk(lines.DisplayTextTutorial1011, left: true);
                return true;
            case Step.BuyTwentyThree:
                return Talk(1, null, lines.DisplayTextTutorial1012);
            case Step.DirectorGift:
                // The director's coins already came (the game was left with the gift on display).
                if (Floor(1) is { } floor && floor.Shop.CanHireDirector(floor.Coins))
                {
                    // Set before the nested call, because EndOfTalk goes by the current step:
                    // still at DirectorGift, it would open the gift again.
                    Current = Step.HireDirector;
                    return Shown(Step.HireDirector);
                }
                return Talk(1, null, lines.DisplayTextTutorial1013);
            case Step.HireDirector:
                return Talk(1, null, lines.DisplayTextTutorial11);
            case Step.OpenSecondFloor:
                // Moved on before the talk, since EndOfTalk and OnTut5Click pick floor 2 only at
                // SecondFloorShown. Floor 1 stays in view until the talk ends.
                Current = Step.SecondFloorShown;
                return Talk(1, null, lines.DisplayTextTutorial12);
            case Step.TipAndHappyTime:
                // A tip that is no longer active is forgotten, so EndOfTalk cannot point at
                // something off screen.
                if (Taps.Tip is { IsDestroyed: false } tip && !tip.ActiveInHierarchy)
                    Taps.Tip = null;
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
        // These lessons can run while the basic step is a gift step, and their lines must not be
        // replaced by that step's.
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
        // The checks below run in sequence and reread the step, so a branch that changes it
        // returns at once.
        bool any = false;
        var f1 = Floor(1);
        if (Current == Step.OpenFirstFloor && f1 != null)
        {
            var h = Highlight("Tut5GameObject", f1.Tap2OpenButton, Taps.OnTut5Click, leftHand: false);
            h.AddCaption("Tut5Name", FloorName(0));
            any = true;
        }
        if (Current == Step.FirstTap && f1 != null)
        {
            Highlight("Tut6GameObject", f1.FtBtnFirstTap.SceneObject, Taps.OnTut6Click, leftHand: false);
            any = true;
        }
        if (Current == Step.WaitForCoins)
        {
            // Shown has no case for WaitingForCoins, so the overlay stays away until the step
            // changes again.
            Current = Step.WaitingForCoins;
            HideTalk();
            return true;
        }
        if (Current == Step.BuyPerformers && f1 != null)
        {
            ShowFloor(1);
            var h = Highlight("Tut9GameObject", f1.BtnBuy.SceneObject, Taps.OnTut9Click, leftHand: true);
            h.SetText(f1.txtBuyCost, FloorDisplayPrice(f1.Shop.BuyPrice));
            any = true;
        }
        if (Current == Step.CoinGift && f1 != null)
        {
            // Set before the gift opens: OnRewardPanelClosed resumes at BuyAmountSelector but not
            // at CoinGift. Without the return below, the next check would also match and highlight
            // the selector during the gift.
            Current = Step.BuyAmountSelector;
            HideTalk();
            Taps.OpenGift(f1.FloorData.GetCoinToUpgradeFloor(GiftPerformers));
            return true;
        }
        if (Current == Step.BuyAmountSelector && _p.UI.BtnSelectBuyNumber is { } selector)
        {
            var h = Highlight("Tut1011GameObject", selector.SceneObject, Taps.OnTut1011Click, leftHand: true);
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
            // The step stays at DirectorGift here, because OnRewardPanelClosed itself turns it
            // into HireDirector. If the game is left before that, Shown checks whether the floor's
            // coins already suffice.
            Taps.OpenGift(Data.GetCostUnLockDirector(1));
            return true;
        }
        if (Current == Step.HireDirector && f1 != null)
        {
            var h = Highlight("Tut11GameObject", f1.SgDirector, Taps.OnTut11Click, leftHand: false);
            h.SetText(f1.txtDirectorCost, FloorDisplayPrice(Data.GetCostUnLockDirector(1)));
            any = true;
        }
        if (Current == Step.SecondFloorShown && Floor(2) is { } f2)
        {
            // The tower shifts by floor 1's centre minus floor 2's, which puts floor 2 where floor
            // 1 rests. For floor 1 the same sum is 0.
            ShowFloor(2);
            var h = Highlight("Tut5GameObject", f2.Tap2OpenButton, Taps.OnTut5Click, leftHand: false);
            h.AddCaption("Tut5Name", FloorName(1));
            any = true;
        }
        if (Current == Step.TipAndHappyTime && f1 != null)
        {
            ShowFloor(1);
            if (_p.CountTime >= 1)
                Highlight("Tut15GameObject", f1.EmotionBar, Taps.OnTut15Click, leftHand: true);
            else if (Taps.Tip is { IsDestroyed: false } tip)
                TutorialHighlight.Show(View, "TutTipGameObject", TutorialTip.Look(tip), Taps.OnTipClick, leftHand: false, new Vector2(0, -10), tapArea: tip);
            any = true;
        }
        return any;
    }

    /// <summary>
    /// Shows the price of 23 and "x23" whatever mode the buy selector is in. The tap reaches
    /// BuyTwentyThree in TutorialTaps, which switches to the last mode and checks the coins against
    /// the same price.
    /// </summary>
    internal void ShowBuyTwentyThree(FloorController f1)
    {
        var h = Highlight("Tut9GameObject", f1.BtnBuy.SceneObject, Taps.OnTut9Click, leftHand: true);
        _p.BtnTut12GameObjectText = FloorDisplayPrice(f1.FloorData.GetCoinToUpgradeFloor(GiftPerformers));
        h.SetText(f1.txtBuyCost, _p.BtnTut12GameObjectText);
        h.SetText(f1.txtBuyNumber, "x" + GiftPerformers);
    }

    internal static string FloorDisplayPrice(double price) => ToolHelper.FormatDouble(price);

    /// <summary>
    /// The index counts from 0 while floor types count from 1, so floor 2 has index 1. Past the end
    /// of the list the caption is empty.
    /// </summary>
    private string FloorName(int index)
    {
        var names = _p.Lines.FloorName;
        return index < names.Length ? names[index] : "";
    }

    /// <summary>
    /// The tip lesson bypasses this helper because its highlight copies the whole tip but passes
    /// the touchable part as a separate tap area.
    /// </summary>
    private TutorialHighlight Highlight(string name, SceneObject real, Action onTap, bool leftHand)
        => TutorialHighlight.Show(View, name, real, onTap, leftHand, new Vector2(0, -10));

    /// <summary>The guide and its box go; the overlay hides until the next step is shown.</summary>
    internal void HideTalk()
    {
        View.NPC.SetActive(false);
        _p.HideOverlay();
    }
}
