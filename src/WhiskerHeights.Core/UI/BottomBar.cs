using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The five buttons along the bottom (see <see cref="BottomBarIndex"/>): which are unlocked,
/// their badges, their sizes while a bottom panel is open, and the moment all of them ignore
/// taps after one was used.
/// </summary>
public sealed class BottomBar
{
    /// <summary>How long every bottom button ignores taps after one was used or a panel hid (game time).</summary>
    public const float SuspendSeconds = 0.34f;

    private readonly UIController _ui;
    private Tween? _unlock;

    public BottomBar(UIController ui) => _ui = ui;

    public BotUIButton[] Buttons { get; set; } = [];

    /// <summary>The button at <paramref name="index"/>, if the bar has that many.</summary>
    public BotUIButton? Button(int index) => index < Buttons.Length ? Buttons[index] : null;

    /// <summary>Each button enabled or disabled by its unlock flag.</summary>
    public void ApplyEnableFlags(IReadOnlyList<bool> flags)
    {
        for (int i = 0; i < Buttons.Length && i < BottomBarIndex.Count; i++)
            Buttons[i].SetButton(flags[BottomBarIndex.EnableFlagOf(i)]);
    }

    /// <summary>The upgrade badge: off when nothing can be bought, on otherwise except while the upgrade panel is open (then it keeps its state).</summary>
    public void RefreshUpgradeBadge(DataManager? data)
    {
        var upgrade = Button(BottomBarIndex.Upgrade);
        if (upgrade == null)
            return;
        if (data?.CheckCanUpgradeSomething() != true)
            upgrade.HideNotification();
        else if (!UiPanels.IsOpen(_ui.Panels.PanelUpgrade))
            upgrade.ShowNotification();
    }

    /// <summary>Badges of the boost and prestige buttons.</summary>
    public void RefreshBoostAndPrestigeBadges(DataManager data)
    {
        var panels = _ui.Panels;
        var inventory = data.Inventory;
        // Only ever shown here; the boost panel hides it when it opens. A panel not made yet is
        // not open, so items in stock show before the first visit too, once the button is unlocked.
        bool unlocked = EnableFlag.Boosts < data.ListEnableButton.Count && data.ListEnableButton[EnableFlag.Boosts];
        for (int i = 0; i < inventory.Count; i++)
        {
            if (inventory[i].number != 0 && unlocked && !UiPanels.IsOpen(panels.PanelBoot))
                Button(BottomBarIndex.Boosts)?.ShowNotification();
        }
        var prestige = Button(BottomBarIndex.Prestige);
        if (data.GetCurrentMaxFloor() <= 9 && data.CurrentTalentPoint < 1)
        {
            prestige?.HideNotification();
            return;
        }
        if (panels.PanelUpgrade != null)
        {
            if (UiPanels.IsOpen(panels.PanelUpgrade))
                prestige?.HideNotification();
            else
                prestige?.ShowNotification();
        }
    }

    /// <summary>Every button except <paramref name="current"/> shrinks.</summary>
    public void ShrinkAllBut(BotUIButton current)
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (Buttons[i] != current)
                Buttons[i].SetActiveSize(false);
        }
    }

    /// <summary>Every button returns to its normal size.</summary>
    public void RestoreSizes()
    {
        for (int i = 0; i < Buttons.Length; i++)
            Buttons[i].SetDefaultSize();
    }

    /// <summary>All buttons ignore taps for <see cref="SuspendSeconds"/> of game time.</summary>
    public void SuspendAll()
    {
        for (int i = 0; i < Buttons.Length; i++)
            Buttons[i].SuspendClick(true);
        _unlock?.Kill();
        _unlock = Delay.Call(SuspendSeconds, () =>
        {
            for (int i = 0; i < Buttons.Length; i++)
                Buttons[i].SuspendClick(false);
        });
    }
}
