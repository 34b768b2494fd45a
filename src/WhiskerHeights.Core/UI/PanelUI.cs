using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Base of every panel. Panels are switched on and off, never destroyed, and keep the panel
/// stack in step: a show pushes the panel's <see cref="UIType"/>, a hide pops one entry.
/// Bottom-bar panels use the base pattern (they replace each other and slide like pages);
/// panels shown over the others override <see cref="OnShow"/> and <see cref="OnHide"/> with
/// <see cref="ShowPopup"/> and <see cref="HidePopup"/>.
/// </summary>
public class PanelUI : Component
{
    /// <summary>How long a hiding panel stays on screen for its animation.</summary>
    public const float HideSeconds = 0.34f;

    public UITYPE UIType;
    public Animator? Animator;
    public UIButton[] BtnClose = [];

    /// <summary>True from the start of a hide until the next show; a second hide meanwhile does nothing.</summary>
    public bool OnlickHided;

    private Tween? _deactivate;

    protected UIController Controller => UIController.Of(Runtime);

    /// <summary>True while the panel is on screen (including its hide animation).</summary>
    public bool IsShown => SceneObject.ActiveInHierarchy;

    protected override void Start()
    {
        for (int i = 0; i < BtnClose.Length; i++)
            BtnClose[i].SetUpEvent(OnHide, GameSound.Click);
    }

    /// <summary>The base show pattern; tapping the bottom button of an open panel closes it.</summary>
    public virtual void OnShow()
    {
        OnlickHided = false;
        var ui = Controller;
        var top = ui.TopOfStack;
        ui.SetActiveMask(true);
        if (top == UIType)
        {
            OnHide();
            return;
        }
        bool isSetting = UIType == UITYPE.setting;
        if (top == UITYPE.main)
        {
            Activate(isSetting ? "ShowSetting" : "Show1");
        }
        else if (top == UITYPE.setting || isSetting)
        {
            var active = ui.CurretnActiveUI;
            if (top == UITYPE.setting)
            {
                active?.OnHideU();
                Activate("Show1");
            }
            else
            {
                active?.OnHideD();
                Activate("ShowSetting");
            }
        }
        else
        {
            var active = ui.CurretnActiveUI;
            if (UIType < top)
            {
                active?.OnHideR();
                OnShowL();
            }
            else
            {
                active?.OnHideL();
                OnShowR();
            }
        }
        ui.CurrentUI.Push(UIType);
    }

    /// <summary>The base hide pattern: all bottom buttons back to normal, the dim lifted once only the main screen remains.</summary>
    public virtual void OnHide()
    {
        if (OnlickHided)
            return;
        OnlickHided = true;
        var ui = Controller;
        ui.PopStack();
        ui.RefreshAllButton();
        ui.SuspendAllBotButton();
        ui.SetCanClickMask(false);
        Animator?.SetTrigger(UIType == UITYPE.setting ? "HideSetting" : "Hide1");
        Services.Log.Info("On Hide " + UIType);
        DeactivateLater(PopupMaskRule.AfterDelayAtMain);
    }

    public void OnHideL() => HideAside("HideL");

    public void OnHideR() => HideAside("HideR");

    public void OnHideU() => HideAside("HideSetting");

    public void OnHideD() => HideAside("Hide1");

    public void OnShowL() => Activate("ShowL");

    public void OnShowR() => Activate("ShowR");

    public void OnShowSetting() => Activate("ShowSetting");

    /// <summary>The popup show: dim on, push, switch on, pop in.</summary>
    protected void ShowPopup(bool maskOn = true)
    {
        OnlickHided = false;
        var ui = Controller;
        if (maskOn)
            ui.SetActiveMask(true);
        ui.CurrentUI.Push(UIType);
        Activate("ShowPanelSetting");
    }

    /// <summary>The popup hide: take its own entry off the stack and pop out; the panel beneath stays as it was.</summary>
    protected void HidePopup(PopupMaskRule rule = PopupMaskRule.AfterDelayAtMain)
    {
        if (OnlickHided)
            return;
        OnlickHided = true;
        var ui = Controller;
        ui.PopStack(UIType);
        if (rule == PopupMaskRule.AtOnce || (rule == PopupMaskRule.AtOnceAtMain && ui.OnlyMainRemains))
            ui.SetActiveMask(false);
        Animator?.SetTrigger("HidePanelSetting");
        DeactivateLater(rule);
    }

    /// <summary>Switches the panel on above its siblings and starts a show clip.</summary>
    protected void Activate(string trigger)
    {
        // A panel shown again during its hide must not be switched off by that older hide.
        _deactivate?.Kill();
        _deactivate = null;
        SceneObject.SetAsLastSibling();
        SceneObject.SetActive(true);
        Animator?.SetTrigger(trigger);
    }

    private void HideAside(string trigger)
    {
        Controller.PopStack();
        Animator?.SetTrigger(trigger);
        DeactivateLater(null);
    }

    private void DeactivateLater(PopupMaskRule? rule)
    {
        _deactivate?.Kill();
        _deactivate = Delay.Call(HideSeconds, () =>
        {
            _deactivate = null;
            if (IsDestroyed)
                return;
            SceneObject.SetActive(false);
            var ui = Controller;
            if (rule == PopupMaskRule.AfterDelay || (rule == PopupMaskRule.AfterDelayAtMain && ui.OnlyMainRemains))
                ui.SetActiveMask(false);
        }, unscaled: true);
    }
}
