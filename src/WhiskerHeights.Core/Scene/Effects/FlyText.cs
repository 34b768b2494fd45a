/*
 * Floats a short label upward and fades it out, then hands it back through CollectEffects.
 * BuildTemplate makes the inactive label, SetText starts a run from the object's current position,
 * and Update plays it frame by frame until Seconds is reached.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>"+" and an amount that drifts up and fades for one second (unscaled), then goes back to the pool.</summary>
public sealed class FlyText : Component
{
    public const float Seconds = 1f;
    private const float Rise = 130f;

    private static readonly Color Outline = Color.FromHex("#3B2540");

    public Text? text;

    /// <summary>
    /// Starting at Seconds means finished, so Update does nothing until SetText sets the age to
    /// zero.
    /// </summary>
    private float _age = Seconds;
    private Vector2 _start;

    public static SceneObject BuildTemplate(SceneObject parent, string name = "pfFlyText", int size = 52)
    {
        var label = parent.AddText(name, string.Empty, size, new Vector2(480, 80));
        label.Color = Color.White;
        label.Outline = true;
        label.OutlineColor = Outline;
        label.Wrap = false;
        label.RaycastTarget = false;
        var o = label.SceneObject;
        o.AddComponent<FlyText>().text = label;
        o.SetActive(false);
        return o;
    }

    /// <summary>Shows <paramref name="value"/> from where the label stands now.</summary>
    public void SetText(string value)
    {
        if (text != null)
        {
            text.Value = value;
            text.Alpha = 1f;
        }
        // Whoever places the label must do so before SetText, because every later position is
        // computed from this point.
        _start = SceneObject.LocalPosition;
        _age = 0f;
    }

    protected override void Update()
    {
        if (_age >= Seconds)
            return;
        _age += Time.UnscaledDeltaTime;
        float t = Math.Clamp(_age / Seconds, 0f, 1f);
        // Cubic ease-out: at t = 0.5 it gives 0.875, so 113.75 of the 130 units are already
        // climbed.
        float eased = 1f - ((1f - t) * (1f - t) * (1f - t));
        SceneObject.LocalPosition = _start + new Vector2(0, Rise * eased);
        if (text != null)
            text.Alpha = t < 0.5f ? 1f : 1f - ((t - 0.5f) * 2f);
        if (_age < Seconds)
            return;
        CollectEffects.Return(SceneObject);
    }
}
