using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.UI;

/// <summary>
/// A short line over the lower screen that answers a tap on something still locked (what
/// unlocks it), gone after <see cref="ShownSeconds"/>. A new one replaces the one showing.
/// It takes no taps: what lies under it stays pressable.
/// </summary>
public sealed class Toasts
{
    public const float ShownSeconds = 2.5f;

    private readonly UIController _ui;
    private SignalHandler<ToastRequested>? _onToast;
    private SceneObject? _pill;
    private Text? _text;
    private Tween? _hide;

    public Toasts(UIController ui) => _ui = ui;

    /// <summary>The line showing now, or null.</summary>
    public string? Shown => _pill is { ActiveSelf: true } && _text != null ? _text.Value : null;

    public void Listen() => _ui.Runtime.Signals.Listen(_onToast = (ref ToastRequested e) => ShowKey(e.Key));

    public void StopListening()
    {
        if (_onToast != null)
            _ui.Runtime.Signals.Unlisten(_onToast);
    }

    public void ShowKey(string key) => Show(Language.GetKey(key));

    public void Show(string message)
    {
        if (string.IsNullOrWhiteSpace(message) || !Build())
            return;
        _text!.Value = message;
        _pill!.SetActive(true);
        _pill.SetAsLastSibling();
        _hide?.Kill();
        _hide = Delay.Call(ShownSeconds, () => _pill.SetActive(false), unscaled: true);
        _ui.Services.Log.Info("Toast: " + message);
    }

    private bool Build()
    {
        if (_pill != null)
            return true;
        var root = _ui.OverlayRoot;
        if (root == null)
            return false;
        // Above the buy-mode button, below the floors' middle: where the eye is after a tap on the bars.
        float y = UiShellLayout.BottomBarHeight + 210 - (Canvas.ReferenceHeight / 2f);
        var pill = root.AddImage("Toast", SpriteNames.BarBack, new Vector2(900, 104), new Vector2(0, y));
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        pill.Color = new Color(1f, 1f, 1f, 0.94f);
        _text = UiStyle.Label(pill.SceneObject, "Text", null, 36, new Vector2(860, 92), Vector2.Zero, Color.White);
        _pill = pill.SceneObject;
        _pill.SetActive(false);
        return true;
    }
}
