using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The press-animated button used everywhere: shrinks while held, may swap to a pressed sprite,
/// plays its click sound and leaves a tap effect where the finger was. Its enabled or disabled
/// look never blocks a click (tabs use the look to mark the selected one); only
/// <see cref="Suspend"/> does.
/// </summary>
public class UIButton : Button
{
    public const float PressedScale = 0.9f;

    public SceneObject? Notification;
    public SceneObject? ClickEffect;
    public string? EnabldeSprite;
    public string? DisableSprite;
    public Color EnableColorText = Color.White;
    public Color DisableColorText = Color.White;
    public Color EnableColorOutline = Color.Black;
    public Color DisableColorOutline = Color.Black;
    public bool isNotScale;
    public bool Suspend;
    public bool Enable = true;
    public string? NormalSprite;
    public string? SpriteOnPress;
    public Image? Image;

    /// <summary>The button's icon, if it has one; dimmed with the disabled look.</summary>
    public Image? Icon;

    public int soundIndex;
    public bool canclick = true;
    public float TimeUnlock = 1f;

    private Action? _onClick;
    private Vector2 _restScale = Vector2.One;
    private bool _scaledDown;
    private List<Text>? _texts;
    private bool _imageHidden;
    private float _imageAlpha = 1f;

    public Action? ClickAction => _onClick;

    protected override void Awake() => NormalSprite ??= Picture?.Sprite;

    // A parent may switch the look before this button has woken, so the picture is found on demand.
    private Image? Picture => Image ??= SceneObject.GetComponent<Image>();

    protected override void OnInstantiated(Component template) => _texts = null;

    public void SetUpEvent(Action? action, int SoundIndex)
    {
        _onClick = action;
        soundIndex = SoundIndex;
    }

    public void SuspendClick(bool active) => Suspend = active;

    public void ShowNotification() => Notification?.SetActive(true);

    public void HideNotification() => Notification?.SetActive(false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsPressed)
            return;
        if (!_scaledDown)
        {
            _restScale = SceneObject.LocalScale;
            _scaledDown = true;
        }
        SceneObject.LocalScale = _restScale * (isNotScale ? 1f : PressedScale);
        if (NormalSprite != null && SpriteOnPress != null && Enable && Picture != null)
        {
            Picture.Sprite = SpriteOnPress;
            ClickEffect?.SetActive(true);
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        Release();
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        OnClick(eventData.PressPosition);
    }

    /// <summary>A click at <paramref name="pressPosition"/>: the tutorial and tests press buttons through here.</summary>
    public void OnClick(Vector2 pressPosition)
    {
        if (Suspend)
            return;
        UI.SoundController.Of(Runtime).PlayClickSound(soundIndex);
        _onClick?.Invoke();
        if (UIController.IsIn(Runtime) && !IsDestroyed)
            UIController.Of(Runtime).SpawnTapEffect(pressPosition);
    }

    /// <summary>A click at the button's own centre.</summary>
    public void OnClick() => OnClick(SceneObject.RectTransform?.WorldRect.Center ?? SceneObject.Position);

    public void OnEnableButton()
    {
        if (Picture != null)
        {
            if (_imageHidden)
                Picture.Alpha = _imageAlpha;
            _imageHidden = false;
            if (EnabldeSprite != null)
                Picture.Sprite = EnabldeSprite;
        }
        if (Icon != null)
            Icon.Color = Color.White;
        Paint(EnableColorText, EnableColorOutline);
        Enable = true;
    }

    public void OnDisableButton()
    {
        if (Picture != null)
        {
            if (DisableSprite != null)
                Picture.Sprite = DisableSprite;
            else if (!_imageHidden)
            {
                // Hidden but still hit: a disabled-looking button keeps clicking.
                _imageAlpha = Picture.Alpha;
                Picture.Alpha = 0f;
                _imageHidden = true;
            }
        }
        if (Icon != null)
            Icon.Color = new Color(0.75f, 0.72f, 0.78f);
        Paint(DisableColorText, DisableColorOutline);
        Enable = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Release()
    {
        if (_scaledDown)
        {
            SceneObject.LocalScale = _restScale;
            _scaledDown = false;
        }
        if (NormalSprite != null && SpriteOnPress != null && Enable && Picture != null)
            Picture.Sprite = NormalSprite;
    }

    private void Paint(Color text, Color outline)
    {
        if (_texts == null)
        {
            _texts = [];
            SceneObject.GetComponentsInChildren(_texts, includeInactive: true);
        }
        for (int i = 0; i < _texts.Count; i++)
        {
            _texts[i].Color = text;
            _texts[i].OutlineColor = outline;
        }
    }
}
