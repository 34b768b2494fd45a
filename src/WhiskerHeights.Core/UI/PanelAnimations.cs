/*
 * Registers named states on a panel's animator, each a short bundle of tweens over three parts:
 * the group's alpha, the page's anchored position and the content's scale. A caller runs Install
 * once per panel and afterwards plays states by name. Appear, Slide and Pop first write a start
 * pose and then tween from that same pose, while Vanish and Unpop start from whatever pose the
 * panel has. Because a clip can leave any of the three parts changed, each show clip resets all of
 * them.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The show and hide clips every panel answers to, by trigger name. Each clip puts the panel in
/// its start pose at once (so no frame shows the old pose) and then tweens it; all of them end
/// well inside the 0.34 s after which a hidden panel is switched off.
/// </summary>
public static class PanelAnimations
{
    /// <summary>
    /// No tween in this class runs longer than this. Raising it towards 0.34 s would let a sliding
    /// panel be switched off before it has left.
    /// </summary>
    public const float SlideSeconds = 0.28f;
    public const float PopSeconds = 0.26f;

    private const float PageWidth = Canvas.ReferenceWidth;
    private const float DropHeight = 260f;

    /// <summary>Adds the clips to <paramref name="animator"/>; <paramref name="content"/> is the part that pops (the frame).</summary>
    public static void Install(Animator animator, CanvasGroup group, SceneObject content)
    {
        animator.UnscaledTime = true;
        // The animator's object must have a RectTransform. The lambdas below capture it with the
        // group and content, so the states serve this one panel only.
        var page = animator.SceneObject.RectTransform!;
        animator.AddState("Show1", a => Appear(a, group, page, content, Vector2.Zero, 0.94f));
        animator.AddState("Hide1", a => Vanish(a, group, page, content, Vector2.Zero, 0.96f));
        // With a scale of 1 the content tween runs from 1 to 1, so this clip only drops in from
        // 260 units above and fades.
        animator.AddState("ShowSetting", a => Appear(a, group, page, content, new Vector2(0, DropHeight), 1f));
        animator.AddState("HideSetting", a => Vanish(a, group, page, content, new Vector2(0, DropHeight), 1f));
        animator.AddState("ShowL", a => Slide(a, group, page, content, new Vector2(-PageWidth, 0), Vector2.Zero));
        animator.AddState("ShowR", a => Slide(a, group, page, content, new Vector2(PageWidth, 0), Vector2.Zero));
        animator.AddState("HideL", a => Slide(a, group, page, content, Vector2.Zero, new Vector2(-PageWidth, 0)));
        animator.AddState("HideR", a => Slide(a, group, page, content, Vector2.Zero, new Vector2(PageWidth, 0)));
        animator.AddState("ShowPanelSetting", a => Pop(a, group, page, content));
        animator.AddState("HidePanelSetting", a => Unpop(a, group, content));
    }

    private static void Appear(Animator a, CanvasGroup group, RectTransform page, SceneObject content, Vector2 from, float scale)
    {
        group.Alpha = 0f;
        page.AnchoredPosition = from;
        content.LocalScale = new Vector2(scale);
        a.Play(group.DoFade(1f, 0.18f).From(0f));
        a.Play(page.DoAnchorPos(Vector2.Zero, SlideSeconds).From(from).SetEase(Ease.OutCubic));
        a.Play(content.DoScale(1f, SlideSeconds).From(new Vector2(scale)).SetEase(Ease.OutBack));
    }

    private static void Vanish(Animator a, CanvasGroup group, RectTransform page, SceneObject content, Vector2 to, float scale)
    {
        a.Play(group.DoFade(0f, 0.22f).SetEase(Ease.InQuad));
        a.Play(page.DoAnchorPos(to, 0.26f).SetEase(Ease.InCubic));
        a.Play(content.DoScale(scale, 0.22f));
    }

    private static void Slide(Animator a, CanvasGroup group, RectTransform page, SceneObject content, Vector2 from, Vector2 to)
    {
        // HideSetting, for example, leaves alpha 0 and the page 260 units up. Without this reset a
        // following ShowL would slide in unseen.
        group.Alpha = 1f;
        content.LocalScale = Vector2.One;
        page.AnchoredPosition = from;
        a.Play(page.DoAnchorPos(to, SlideSeconds).From(from).SetEase(Ease.OutCubic));
    }

    private static void Pop(Animator a, CanvasGroup group, RectTransform page, SceneObject content)
    {
        group.Alpha = 0f;
        // Pop does not move the page, so any offset left by another clip has to be cleared here.
        page.AnchoredPosition = Vector2.Zero;
        content.LocalScale = new Vector2(0.7f);
        a.Play(group.DoFade(1f, 0.14f).From(0f));
        a.Play(content.DoScale(1f, PopSeconds).From(new Vector2(0.7f)).SetEase(Ease.OutBack));
    }

    /// <summary>
    /// Takes no page, since the panel fades and shrinks where it stands.
    /// </summary>
    private static void Unpop(Animator a, CanvasGroup group, SceneObject content)
    {
        a.Play(group.DoFade(0f, 0.2f).SetEase(Ease.InQuad));
        a.Play(content.DoScale(0.85f, 0.2f).SetEase(Ease.InQuad));
    }
}
