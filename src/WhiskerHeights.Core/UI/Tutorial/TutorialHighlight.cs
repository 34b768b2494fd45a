using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// A copy of a real control drawn over the dim, exactly where the control is on screen, with a
/// pointing hand on it. The copy only looks like the control: its own buttons are switched off
/// and one tap target over it runs the lesson's action. It follows the control every frame, so
/// a scrolling tower or a moving panel never leaves it behind.
/// </summary>
public sealed class TutorialHighlight : Component
{
    private RectTransform? _real;
    private RectTransform? _tapArea;
    private TutorialView? _view;
    private bool _leftHand;
    private Vector2 _handOffset;

    /// <summary>The control this highlight copies.</summary>
    public SceneObject? Real => _real?.SceneObject;

    /// <summary>The tap target over the copy; tests and the player press it.</summary>
    public UIButton Button { get; private set; } = null!;

    /// <summary>The copy of the control, for writing its texts.</summary>
    public SceneObject Copy { get; private set; } = null!;

    /// <summary>
    /// Copies <paramref name="real"/> into the view's highlight layer as <paramref name="name"/>,
    /// its tap target named "Btn" + name, and points a hand at it.
    /// </summary>
    /// <param name="tapArea">The part of the control that takes taps, when that is not the whole of it (a tip's bubble).</param>
    public static TutorialHighlight Show(TutorialView view, string name, SceneObject real, Action onTap, bool leftHand, Vector2 handOffset = default, SceneObject? tapArea = null)
    {
        var holder = view.Highlights.AddUiChild(name, Vector2.Zero);
        holder.RectTransform!.Anchor(Vector2.Zero, Vector2.Zero);
        var copy = real.Instantiate(holder);
        copy.SetActive(true);
        Disarm(copy);
        var crt = copy.RectTransform!;
        crt.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        crt.AnchoredPosition = Vector2.Zero;

        var tap = holder.AddImage("Btn" + name);
        tap.Color = Color.Clear;
        var button = tap.SceneObject.AddComponent<UIButton>();
        button.isNotScale = true;
        button.SetUpEvent(onTap, GameSound.Click);

        var h = holder.AddComponent<TutorialHighlight>();
        h._real = real.RectTransform;
        h._tapArea = (tapArea ?? real).RectTransform;
        h._view = view;
        h._leftHand = leftHand;
        h._handOffset = handOffset;
        h.Button = button;
        h.Copy = copy;
        h.Follow();
        return h;
    }

    /// <summary>The copy's own controls do nothing and catch nothing: only the tap target does.</summary>
    private static void Disarm(SceneObject copy)
    {
        var buttons = new List<Button>();
        copy.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var b in buttons)
        {
            b.Interactable = false;
            b.Enabled = false;
        }
        var images = new List<Image>();
        copy.GetComponentsInChildren(images, includeInactive: true);
        foreach (var i in images)
            i.RaycastTarget = false;
    }

    protected override void LateUpdate() => Follow();

    /// <summary>Sits over the real control at its on-screen size, the hand on its centre.</summary>
    public void Follow()
    {
        if (_real == null || _real.IsDestroyed || _view == null)
            return;
        var rect = _real.WorldRect;
        var own = _real.Rect.Size;
        var scale = new Vector2(own.X > 0 ? rect.Width / own.X : 1, own.Y > 0 ? rect.Height / own.Y : 1);
        var rt = SceneObject.RectTransform!;
        rt.AnchoredPosition = rect.Center;
        Copy.RectTransform!.SizeDelta = own;
        Copy.LocalScale = scale;
        var area = _tapArea != null && !_tapArea.IsDestroyed ? _tapArea.WorldRect : rect;
        var tap = Button.SceneObject.RectTransform!;
        tap.SizeDelta = area.Size;
        tap.AnchoredPosition = area.Center - rect.Center;
        _view.PointAt(_leftHand, area.Center + _handOffset);
    }

    /// <summary>Writes <paramref name="value"/> into the copy of <paramref name="realText"/>, a text inside the real control.</summary>
    public void SetText(Text? realText, string value)
    {
        if (realText == null || Real == null)
            return;
        var path = PathBelow(Real, realText.SceneObject);
        var text = path == null ? null : path.Length == 0 ? Copy.GetComponent<Text>() : Copy.Find(path)?.GetComponent<Text>();
        if (text != null)
            text.Value = value;
    }

    /// <summary>A caption over the copy (a floor's name over its open button).</summary>
    public void AddCaption(string name, string value)
    {
        var caption = UiStyle.Caption(SceneObject, name, null, 40, new Vector2(520, 60), Vector2.Zero);
        caption.Value = value;
        caption.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, 110);
    }

    private static string? PathBelow(SceneObject root, SceneObject o)
    {
        if (o == root)
            return "";
        var parts = new List<string>();
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == root)
            {
                parts.Reverse();
                return string.Join('/', parts);
            }
            parts.Add(p.Name);
        }
        return null;
    }
}
