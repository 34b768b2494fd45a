using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The dim behind open panels. It ignores taps for a moment after it appears, so the tap that
/// opened a panel cannot close it, and it is kept just beneath the top-most open panel.
/// </summary>
public sealed class PanelMask
{
    /// <summary>How long the dim ignores taps after it appears.</summary>
    public const float UnlockSeconds = 0.3f;

    private readonly UIController _ui;

    public PanelMask(UIController ui) => _ui = ui;

    public UIButton? Mask { get; set; }

    /// <summary>False while a bottom button's click lock runs; a tap on the dim then does nothing.</summary>
    public bool CanClickCloseUI { get; set; } = true;

    /// <summary>The pending call that lets the dim take taps again.</summary>
    public Tween? Unlock { get; set; }

    public void SetActive(bool active)
    {
        if (Mask == null)
            return;
        if (!active)
        {
            Mask.SceneObject.SetActive(false);
            return;
        }
        var mask = Mask;
        mask.SceneObject.SetActive(true);
        mask.Suspend = true;
        Unlock?.Kill();
        Unlock = Delay.Call(UnlockSeconds, () =>
        {
            mask.Suspend = false;
            mask.canclick = true;
        }, unscaled: true);
        Place();
    }

    public void SetCanClick(bool canClick)
    {
        if (Mask != null)
            Mask.canclick = canClick;
    }

    /// <summary>
    /// A tap on the dim closes the active panel, except the offline-earnings panel, which has its
    /// own buttons. Nor does it while the tower reward is on top: that popup is never the active
    /// panel, so the tap would hide the prestige page beneath it while the page's entry stayed on
    /// the stack, leaving the dim over a tower nothing could be pressed on.
    /// </summary>
    public void OnTap()
    {
        if (!CanClickCloseUI || _ui.TopOfStack == UITYPE.PanelTowerReward)
            return;
        var active = _ui.Panels.Active;
        if (active == null)
            return;
        if (active.UIType == UITYPE.OfflineReward)
        {
            _ui.Services.Log.Info("OnBtnUICloseClick");
            return;
        }
        active.OnHide();
    }

    /// <summary>Keeps the dim just beneath the top-most open panel, so it covers everything behind that panel.</summary>
    public void Place()
    {
        if (Mask == null || !Mask.SceneObject.ActiveSelf)
            return;
        var panels = _ui.Panels;
        var over = TopOpenChild(panels.PopupRoot) ?? TopOpenChild(panels.PanelRoot);
        if (over == null)
            return;
        var mask = Mask.SceneObject;
        if (mask.Parent != over.Parent)
            mask.SetParent(over.Parent);
        int below = over.SiblingIndex;
        int at = mask.SiblingIndex;
        if (at != below - 1)
            mask.SetSiblingIndex(at < below ? below - 1 : below);
    }

    private SceneObject? TopOpenChild(SceneObject? root)
    {
        if (root == null)
            return null;
        var mask = Mask?.SceneObject;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (child != mask && child.ActiveSelf)
                return child;
        }
        return null;
    }
}
