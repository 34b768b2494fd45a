/*
 * Builds a hidden label template and, on SetText, starts its rise and fade together, both ending
 * when the Seconds given to AutoDeActiveAfterDelay run out.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>A short text that floats up and fades ("+1.2K"), then goes back to the pool.</summary>
public sealed class FlyTextEffect : Component, IFlyText
{
    public const float Seconds = 0.9f;

    public Text? Label;

    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var text = UiStyle.Caption(parent, "FlyText", null, 52, new Vector2(420, 80));
        text.BestFit = false;
        var o = text.SceneObject;
        o.AddComponent<FlyTextEffect>().Label = text;
        o.AddComponent<AutoDeActiveAfterDelay>().delay = Seconds;
        o.SetActive(false);
        return o;
    }

    public void SetText(string text)
    {
        if (Label == null)
            return;
        Label.Value = text;
        // Read at call time, so the object must be positioned before SetText is called.
        var start = SceneObject.LocalPosition;
        SceneObject.DoLocalMove(start + new Vector2(0, 130), Seconds).From(start).SetEase(Ease.OutCubic);
        Label.Alpha = 1f;
        // Waits 0.45 s, then fades for 0.45 s, finishing with the 0.9 s move.
        Label.DoFade(0f, Seconds * 0.5f).From(1f).SetDelay(Seconds * 0.5f);
    }
}
