/*
 * Keeps the always-visible controls in step with the player's data: currency counters, shown or
 * enabled buttons, notification badges and the buy-quantity caption. A change of coins enters
 * through UpdateTotalResource, which redraws the counter, refreshes the upgrade badge and then
 * runs CheckChangeJob, where the change-job lesson may start. Badge methods often leave a badge as
 * it was when no condition settles it, so a badge's state can outlast the call that set it. The
 * fields maxjob and unlockJobCost cache the last answer about the next job, and _botUnlock holds
 * the pending release of the suspended bottom buttons.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The top bar, the bottom bar, the side buttons and their badges.</summary>
public sealed partial class UIController
{
    private static readonly string[] BoostVideoPacks = ["BOOSTS_PACK_7", "BOOSTS_PACK_8", "BOOSTS_PACK_9", "BOOSTS_PACK_10"];

    /// <summary>Enable flag of each bottom button, by button index.</summary>
    private static readonly int[] BottomFlags = [3, 1, 0, 2, 4];

    public const string ChangeJobTutorialPref = "showTutorailOnChangeJob";

    /// <summary>1 once the change-job lesson was offered; writing false is ignored.</summary>
    public bool ShowTutorailOnChangeJob
    {
        // Reading has a side effect: the first read stores 0, so the key exists from then on.
        get
        {
            var prefs = Services.Preferences;
            if (!prefs.HasKey(ChangeJobTutorialPref))
                prefs.SetInt(ChangeJobTutorialPref, 0);
            return prefs.GetInt(ChangeJobTutorialPref) == 1;
        }
        set
        {
            if (value)
                Services.Preferences.SetInt(ChangeJobTutorialPref, 1);
        }
    }

    /// <summary>
    /// The argument feeds only the counter. Both badge checks read Data instead, so the stored
    /// total has to be up to date before this is called.
    /// </summary>
    public void UpdateTotalResource(double value)
    {
        if (TotalCoin != null)
        {
            // FormatDouble writes into the stack buffer and returns the number of characters used;
            // the slice cuts off the unused tail.
            Span<char> text = stackalloc char[ToolHelper.MaxLength];
            TotalCoin.SetValue(text[..ToolHelper.FormatDouble(value, text)]);
        }
        var upgrade = Bottom(2);
        if (upgrade != null)
        {
            // Missing data counts as nothing to upgrade. While the upgrade panel is open the badge
            // is left alone, so it does not light up again over the page being viewed.
            if (Data?.CheckCanUpgradeSomething() != true)
                upgrade.HideNotification();
            else if (!Open(PanelUpgrade))
                upgrade.ShowNotification();
        }
        CheckChangeJob();
    }

    public void UpdateTotalDollar(double value)
    {
        if (TotalDollar != null)
        {
            Span<char> text = stackalloc char[ToolHelper.MaxLength];
            TotalDollar.SetValue(text[..ToolHelper.FormatDouble2(value, text)]);
        }
    }

    public void UpdateTotalLike(double value)
    {
        if (TotalLike != null)
        {
            Span<char> text = stackalloc char[ToolHelper.MaxLength];
            TotalLike.SetValue(text[..ToolHelper.FormatDouble(value, text)]);
        }
    }

    public void PlayCoiAnimationCollect() => PlayCollect(TopGoldIcon);

    public void PlayLikeAnimationCollect() => PlayCollect(TopLikeIcon);

    public void PlayMoneyAnimationCollect() => PlayCollect(TopMoneyIcon);

    /// <summary>The enable flags to the controls: bottom buttons enabled or disabled, side buttons shown or hidden.</summary>
    public void CheckShowButton()
    {
        var data = Data;
        if (data == null)
            return;
        // Must run before the list is read: the indexes below go up to 9 with no bounds check.
        data.EnsureEnableButtons();
        var flags = data.ListEnableButton;
        // BottomFlags maps position to flag: button 0 takes flag 3, button 2 takes flag 0. The
        // shorter of the two arrays ends the loop.
        for (int i = 0; i < BotUIButton.Length && i < BottomFlags.Length; i++)
            BotUIButton[i].SetButton(flags[BottomFlags[i]]);
        ShowSide(BtnDailyRequest, flags[5], "PanelDailyQuest");
        // The login button also disappears once CheckLoginDone reaches 7, even with its flag still
        // on.
        ShowSide(BtnCheckLogIn, flags[6] && data.CheckLoginDone < 7, "7dayLogIn");
        ShowSide(BtnPanelVideoAds, flags[2], "PanelVideoAds");
        ShowSide(BtnChangeJob, flags[9], "PanelChangeJob");
    }

    /// <summary>Badges of the boost and prestige buttons.</summary>
    public void BottomNotification()
    {
        var data = Data;
        if (data == null)
            return;
        var inventory = data.Inventory;
        for (int i = 0; i < inventory.Count; i++)
        {
            // One item with a nonzero count is enough. This loop only lights the badge; an empty
            // inventory does not clear it.
            if (inventory[i].number != 0 && PanelBoot != null && !Open(PanelBoot))
                Bottom(3)?.ShowNotification();
        }
        var prestige = Bottom(4);
        // Both conditions must hold to hide the badge: floor 5 with 1 talent point, or floor 10
        // with none, goes on to the panel check below.
        if (data.GetCurrentMaxFloor() <= 9 && data.CurrentTalentPoint < 1)
        {
            prestige?.HideNotification();
            return;
        }
        if (PanelUpgrade != null)
        {
            if (Open(PanelUpgrade))
                prestige?.HideNotification();
            else
                prestige?.ShowNotification();
        }
    }

    /// <summary>The change-job badge, shown once every floor of the job is open and the coins cover the next job.</summary>
    public void CheckChangeJob()
    {
        var data = Data;
        if (data == null || !data.CheckUnlockJob)
            return;
        // The struct travels by reference so that a receiver can fill in Known, MaxJob and Cost;
        // with Known false the badge keeps its state.
        var query = new UnlockJobQuery();
        Runtime.Signals.Send(ref query);
        if (!query.Known)
            return;
        // The cost is copied only when MaxJob differs from the cached value; otherwise the stored
        // cost stays in use.
        if (maxjob != query.MaxJob)
        {
            maxjob = query.MaxJob;
            unlockJobCost = query.Cost;
        }
        // Coins exactly equal to the cost are enough.
        if (unlockJobCost > data.TotalResource.value)
        {
            BtnChangeJob?.HideNotification();
            return;
        }
        // Job 0 needs floor 10, job 2 needs floor 30. Falling short here returns without touching
        // the badge.
        if (data.GetCurrentMaxFloor() != (data.CurrentJob * 10) + 10)
            return;
        BtnChangeJob?.ShowNotification();
        // This method runs on every coin update, so the stored preference is what keeps the lesson
        // from being offered again. An open panel merely postpones it to a later call.
        if (data.Tutorial == 17 && !ShowTutorailOnChangeJob && CurretnActiveUI == null)
        {
            var tutorial = Tutorial;
            tutorial?.ResetCountTime();
            tutorial?.OnShowTutorial();
            ShowTutorailOnChangeJob = true;
        }
    }

    public void CheckNotificationDailyQuest(bool b)
    {
        if (b)
            BtnDailyRequest?.ShowNotification();
        else
            BtnDailyRequest?.HideNotification();
    }

    public void ReSetVideoAdsPanelBtn()
    {
        var data = Data;
        if (data == null || BtnPanelVideoAds == null)
            return;
        bool ready = false;
        foreach (var item in data.Inventory)
        {
            // An item counts only when its ID is in BoostVideoPacks and its cooldown is exactly 0;
            // one such item lights the badge.
            if (item.CoolDown == 0 && Array.IndexOf(BoostVideoPacks, item.ID) >= 0)
                ready = true;
        }
        if (ready)
            BtnPanelVideoAds.ShowNotification();
        else
            BtnPanelVideoAds.HideNotification();
    }

    public void ReSetCheckLogInBtn()
    {
        var data = Data;
        if (data == null || BtnCheckLogIn == null)
            return;
        if (data.CheckLoginDone == data.CheckLogin)
            BtnCheckLogIn.HideNotification();
        else
            BtnCheckLogIn.ShowNotification();
    }

    /// <summary>Every bottom button except <paramref name="current"/> shrinks.</summary>
    public void RefreshAllButton(BotUIButton current)
    {
        for (int i = 0; i < BotUIButton.Length; i++)
        {
            if (BotUIButton[i] != current)
                BotUIButton[i].SetActiveSize(false);
        }
    }

    /// <summary>Every bottom button returns to its normal size.</summary>
    public void RefreshAllButton()
    {
        for (int i = 0; i < BotUIButton.Length; i++)
            BotUIButton[i].SetDefaultSize();
    }

    /// <summary>All bottom buttons ignore taps for a moment (in game time).</summary>
    public void SuspendAllBotButton()
    {
        for (int i = 0; i < BotUIButton.Length; i++)
            BotUIButton[i].SuspendClick(true);
        // A repeated call restarts the wait. Without the kill, the earlier timer would release the
        // buttons before the new 0.34 seconds were over.
        _botUnlock?.Kill();
        _botUnlock = Delay.Call(BottomSuspendSeconds, () =>
        {
            for (int i = 0; i < BotUIButton.Length; i++)
                BotUIButton[i].SuspendClick(false);
        });
    }

    /// <summary>Steps the buy quantity x1, x10, x100, Next, Max and round again.</summary>
    public void OnBtnSelectBuyNumberClick()
    {
        // Modes run from 0 to 4: 3 steps to 4, and 4 or anything higher wraps to 0.
        var data = Data;
        if (data == null)
            return;
        // The setter tells the floors (and this caption) about the new quantity.
        data.FloorsBuyNumber = data.FloorsBuyNumber >= 4 ? 0 : data.FloorsBuyNumber + 1;
        if (SelectBuyNumber != null)
            SelectBuyNumber.Value = BuyCaption(data.FloorsBuyNumber);
    }

    /// <summary>"x1", "x10", "x100", then "Next" and "Max" in the player's language.</summary>
    internal static string BuyCaption(int mode)
    {
        // Modes 3 and 4 are translated; the rest index the list, and an out-of-range mode such as
        // -1 or 7 falls back to the first caption, so the list must not be empty.
        var captions = ConstantVer2.TextSelect;
        return mode switch
        {
            3 => Language.GetKey("BUY_SELECT_NEXT"),
            4 => Language.GetKey("BUY_SELECT_MAX"),
            _ => mode >= 0 && mode < captions.Count ? captions[mode] : captions[0],
        };
    }

    /// <summary>
    /// The flag alone is not enough: a button stays hidden when HasPanel rejects its template.
    /// </summary>
    private void ShowSide(UIButton? button, bool flag, string template)
        => button?.SceneObject.SetActive(flag && HasPanel(template));

    private void PlayCollect(SceneObject? icon)
    {
        if (icon == null || !icon.ActiveInHierarchy)
            return;
        // "collect": a quick pop; the icon settles back to its idle pose when it ends.
        icon.DoKill();
        // Set after DoKill, so a pop still running cannot overwrite the starting scale. The tween
        // uses unscaled time and therefore plays even while game time is stopped.
        icon.LocalScale = new System.Numerics.Vector2(1.25f);
        icon.DoScale(1f, 0.25f).SetEase(Ease.OutBack).SetUnscaled();
    }
}
