using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The looks the upgrade panel gives its buttons and tabs.</summary>
public static class UpgradeButtons
{
    /// <summary>Enabled and clickable, or greyed and suspended: a grey button must not click.</summary>
    public static void SetBuyable(UIButton? button, bool can)
    {
        if (button == null || (can == button.Enable && button.Suspend != can))
            return;
        if (can)
            button.OnEnableButton();
        else
            button.OnDisableButton();
        button.SuspendClick(!can);
    }

    public static void ShowBadge(UIButton? tab, bool shown)
    {
        if (shown)
            tab?.ShowNotification();
        else
            tab?.HideNotification();
    }

    /// <summary>The selected tab has the enabled look; the others the disabled look, their pages hidden.</summary>
    public static void SetTab(UIButton? button, SceneObject? page, UIButton? selected)
    {
        if (button == selected)
            button?.OnEnableButton();
        else
        {
            button?.OnDisableButton();
            page?.SetActive(false);
        }
    }
}
