using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The ring left where a finger tapped: it widens and fades, then goes back to the pool.</summary>
public sealed class TapEffect : Component
{
    public const float Seconds = 0.35f;

    public Image? Ring;

    /// <summary>The pooled template, built in code.</summary>
    public static SceneObject BuildTemplate(SceneObject parent)
    {
        var ring = parent.AddImage("TapEffect", SpriteNames.TapRing, new Vector2(120, 120));
        ring.RaycastTarget = false;
        var o = ring.SceneObject;
        o.AddComponent<TapEffect>().Ring = ring;
        o.AddComponent<AutoDeActiveAfterDelay>().delay = Seconds;
        o.SetActive(false);
        return o;
    }

    protected override void OnEnable()
    {
        SceneObject.LocalScale = new Vector2(0.4f);
        SceneObject.DoScale(1.3f, Seconds).From(new Vector2(0.4f)).SetEase(Ease.OutCubic).SetUnscaled();
        if (Ring != null)
        {
            Ring.Alpha = 0.9f;
            Ring.DoFade(0f, Seconds).From(0.9f).SetUnscaled();
        }
    }
}
