/*
 * Turns a tap on a bottom-bar button into opening or closing a panel, and keeps the button's size,
 * icon and locks in step. OnPointerClick filters out locked buttons, then OnClick takes the lock,
 * grows the button, runs the action given to SetUpEvent and starts the timer that releases the
 * lock. Size (ButtonState) and unlock status (Enable) are independent, so each size change ends by
 * applying the enabled or disabled look again. Sizes change through animator triggers once
 * InstallSizeClips has registered the clips, or at once when no animator is running.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// One of the five bottom-bar buttons. It grows while its panel is open (state 2), shrinks while
/// another bottom panel is open (state 3) and is normal otherwise (state 1). After a click it
/// locks itself for <see cref="TimeUnlock"/> seconds, so a quick double tap opens its panel once.
/// </summary>
public sealed class BotUIButton : Button
{
    public const int Normal = 1;
    public const int Enlarged = 2;
    public const int Shrunk = 3;

    /// <summary>
    /// The widths balance: five normal buttons take 5 × 204 = 1020, and one enlarged with four
    /// shrunk takes 264 + 4 × 189 = 1020. Changing one width alone makes the bar wider or narrower
    /// whenever a panel opens.
    /// </summary>
    public static readonly Vector2 NormalSize = new(204, 186);
    public static readonly Vector2 EnlargedSize = new(264, 214);
    public static readonly Vector2 ShrunkSize = new(189, 172);

    public string? SpriteIconNormal;
    public string? SpriteIconShow;
    public string? SpriteIconDisable;
    public Image? Icon;
    public string? SpriteOnEnable;
    public string? SpriteOnDisable;
    public SceneObject? Notification;
    public Image? Background;
    public int soundIndex;
    /// <summary>
    /// This button's own lock after a click, released by its timer. Suspend is a separate lock set
    /// from outside through SuspendClick, and a click needs both to be clear.
    /// </summary>
    public bool canclick = true;
    public float TimeUnlock = 1f;
    public bool Suspend;
    public bool Enable = true;
    public int ButtonState = Normal;
    public Animator? Animator;

    /// <summary>The language key of what unlocks the button, told when it is tapped while locked.</summary>
    public string? LockedHint;

    private Action? _onClick;
    private Tween? _unlock;

    protected override void Awake()
    {
        Background ??= GetComponent<Image>();
        Animator ??= GetComponent<Animator>();
    }

    /// <summary>
    /// Replaces the previous action instead of adding to it. The state goes back to Normal without
    /// touching the size or icon on screen.
    /// </summary>
    public void SetUpEvent(Action? action, int soundIndex)
    {
        this.soundIndex = soundIndex;
        _onClick = action;
        ButtonState = Normal;
    }

    public void SetButton(bool enable)
    {
        if (enable)
            OnEnableButton();
        else
            OnDisableButton();
    }

    public void OnEnableButton()
    {
        Enable = true;
        // Only an enlarged button shows its open-panel icon; normal and shrunk ones share the
        // normal icon.
        SetIcon(ButtonState == Enlarged ? SpriteIconShow : SpriteIconNormal);
        if (Background != null && SpriteOnEnable != null)
            Background.Sprite = SpriteOnEnable;
    }

    public void OnDisableButton()
    {
        Enable = false;
        SetIcon(SpriteIconDisable);
        if (Background != null && SpriteOnDisable != null)
            Background.Sprite = SpriteOnDisable;
    }

    /// <summary>
    /// Applies the look for the current Enable value again, needed after a size change has set an
    /// icon without regard to it.
    /// </summary>
    public void CheckEnable() => SetButton(Enable);

    public void SuspendClick(bool active) => Suspend = active;

    public void ShowNotification() => Notification?.SetActive(true);

    public void HideNotification() => Notification?.SetActive(false);

    public override void OnPointerClick(PointerEventData eventData)
    {
        // A locked button answers only with its hint and goes no further.
        if (!Enable && LockedHint != null && UIController.IsIn(Runtime))
            UIController.Of(Runtime).Toasts.ShowKey(LockedHint);
        if (!Enable || !IsInteractable())
            return;
        // Checks the same locks as OnClick, so a tap that is about to be ignored shows no effect.
        if (canclick && !Suspend && UIController.IsIn(Runtime))
            UIController.Of(Runtime).SpawnTapEffect(eventData.PressPosition);
        // OnClick itself checks only canclick and Suspend; Enable and IsInteractable are tested
        // here, so a direct call to OnClick skips them.
        OnClick();
    }

    /// <summary>Opens (or, when open, closes) the button's panel, then locks the button for a moment.</summary>
    public void OnClick()
    {
        if (!canclick || Suspend)
            return;
        var ui = UIController.IsIn(Runtime) ? UIController.Of(Runtime) : null;
        if (ui != null)
            ui.canClickCloseUI = false;
        // Set before the action runs, so a click raised from inside it returns at the top.
        canclick = false;
        UI.SoundController.Of(Runtime).PlayClickSound(soundIndex);
        // An already enlarged button keeps its size here, as this tap is meant to close its panel.
        // The action therefore starts with ButtonState at Enlarged in both cases.
        if (ButtonState != Enlarged)
            SetActiveSize(true);
        _onClick?.Invoke();
        ui?.SuspendAllBotButton();
        _unlock?.Kill();
        // Runs on unscaled time, so the lock also ends while game time is stopped. The controller
        // is looked up again because it may have gone during the wait.
        _unlock = Delay.Call(TimeUnlock, () =>
        {
            canclick = true;
            if (UIController.IsIn(Runtime))
                UIController.Of(Runtime).canClickCloseUI = true;
        }, unscaled: true);
    }

    /// <summary>True: this button grows and the other four shrink. False: this button shrinks.</summary>
    public void SetActiveSize(bool active)
    {
        // Remembered before the state is overwritten, because the old state picks the clip: Shrunk
        // to Enlarged plays ScaleUp2, Normal to Enlarged plays ScaleUp, and Enlarged to Enlarged
        // plays none.
        int from = ButtonState;
        if (active)
        {
            SetIcon(SpriteIconShow);
            if (UIController.IsIn(Runtime))
                UIController.Of(Runtime).RefreshAllButton(this);
            // Must be set before Trigger, which reads it to choose the size when no animator runs,
            // and before CheckEnable, which reads it to choose the icon.
            ButtonState = Enlarged;
            if (from == Shrunk)
                Trigger("ScaleUp2");
            else if (from == Normal)
                Trigger("ScaleUp");
            if (from is Normal or Shrunk or Enlarged)
                CheckEnable();
            return;
        }
        SetIcon(SpriteIconNormal);
        ButtonState = Shrunk;
        if (from == Enlarged)
            Trigger("ScaleDown1");
        else if (from == Normal)
            Trigger("ScaleDown");
        // For a locked button this swaps the normal icon set above for the disabled one.
        if (from is Normal or Shrunk or Enlarged)
            CheckEnable();
    }

    public void SetDefaultSize()
    {
        int from = ButtonState;
        SetIcon(SpriteIconNormal);
        ButtonState = Normal;
        if (from is Normal or Enlarged or Shrunk)
        {
            // Both clips end at NormalSize, and a button that is already normal takes the
            // ScaleDownToNormal branch.
            Trigger(from == Shrunk ? "ScaleUpToNormal" : "ScaleDownToNormal");
            CheckEnable();
        }
    }

    /// <summary>The size clips: each tweens the button to the size of its new state.</summary>
    public void InstallSizeClips()
    {
        var animator = Animator ??= SceneObject.AddComponent<Animator>();
        animator.UnscaledTime = true;
        animator.AddState("ScaleUp", a => Resize(a, EnlargedSize));
        animator.AddState("ScaleUp2", a => Resize(a, EnlargedSize));
        animator.AddState("ScaleDown", a => Resize(a, ShrunkSize));
        animator.AddState("ScaleDown1", a => Resize(a, ShrunkSize));
        animator.AddState("ScaleDownToNormal", a => Resize(a, NormalSize));
        animator.AddState("ScaleUpToNormal", a => Resize(a, NormalSize));
    }

    /// <summary>
    /// BottomBarLayout reads each button's size every frame, so the neighbours slide along during
    /// these 0.2 seconds. OutBack overshoots the target slightly before settling.
    /// </summary>
    private void Resize(Animator animator, Vector2 size)
        => animator.Play(SceneObject.RectTransform!.DoSizeDelta(size, 0.2f).SetEase(Ease.OutBack));

    private void Trigger(string name)
    {
        if (Animator != null && Animator.IsActiveAndEnabled)
        {
            Animator.SetTrigger(name);
            return;
        }
        // Without a running animator the button still ends at its new size.
        var rt = SceneObject.RectTransform;
        if (rt != null)
            rt.SizeDelta = ButtonState switch { Enlarged => EnlargedSize, Shrunk => ShrunkSize, _ => NormalSize };
    }

    private void SetIcon(string? sprite)
    {
        // Without a sprite for the state the icon keeps its current picture.
        if (Icon == null || sprite == null)
            return;
        Icon.Sprite = sprite;
        // Sprites may differ in size, so the icon is resized to the new one instead of stretching
        // it into the old bounds.
        Icon.SetNativeSize();
    }
}
