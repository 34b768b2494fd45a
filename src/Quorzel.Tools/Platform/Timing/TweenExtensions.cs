/*
 * Builds tweens for scene objects and interface components and adds them to the TweenRunner of the
 * owner's runtime. The animation methods pack the end value into a Vector4 and pass it to Add with
 * a kind, a target and an owning object. The start value is not read here but in the tween's first
 * effective Step, so settings chained after the call still apply. Adding a tween does not stop an
 * earlier one on the same property; both keep writing, and the later added writes last in a frame.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>The tween set used by panels and effects.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the object's world position.</summary>
    public static Tween DoMove(this SceneObject o, Vector2 to, float duration) => Add(o, TweenKind.Move, o, V(to), duration);

    public static Tween DoLocalMove(this SceneObject o, Vector2 to, float duration) => Add(o, TweenKind.LocalMove, o, V(to), duration);

    public static Tween DoScale(this SceneObject o, Vector2 to, float duration) => Add(o, TweenKind.Scale, o, V(to), duration);

    /// <summary>
    /// Uniform scale: 1.2 becomes (1.2, 1.2).
    /// </summary>
    public static Tween DoScale(this SceneObject o, float to, float duration) => o.DoScale(new Vector2(to), duration);

    /// <summary>Turns the object to a local rotation in degrees.</summary>
    public static Tween DoRotate(this SceneObject o, float to, float duration) => Add(o, TweenKind.Rotate, o, new Vector4(to, 0, 0, 0), duration);

    public static Tween DoAnchorPos(this RectTransform rt, Vector2 to, float duration) => Add(rt.SceneObject, TweenKind.AnchorPos, rt, V(to), duration);

    public static Tween DoSizeDelta(this RectTransform rt, Vector2 to, float duration) => Add(rt.SceneObject, TweenKind.SizeDelta, rt, V(to), duration);

    public static Tween DoColor(this Graphic g, Color to, float duration) => Add(g.SceneObject, TweenKind.Color, g, TweenTargets.ToVector(to), duration);

    public static Tween DoFade(this Graphic g, float alpha, float duration) => Add(g.SceneObject, TweenKind.Fade, g, new Vector4(alpha, 0, 0, 0), duration);

    public static Tween DoFade(this CanvasGroup g, float alpha, float duration) => Add(g.SceneObject, TweenKind.GroupFade, g, new Vector4(alpha, 0, 0, 0), duration);

    /// <summary>
    /// Image.FillAmount clamps to [0, 1], so a linear tween from 0 to 1.5 looks full after two
    /// thirds of its duration.
    /// </summary>
    public static Tween DoFillAmount(this Image image, float to, float duration) => Add(image.SceneObject, TweenKind.Fill, image, new Vector4(to, 0, 0, 0), duration);

    /// <summary>Kills the tweens running on this object or linked to it.</summary>
    public static int DoKill(this SceneObject o, bool complete = false) => o.Runtime.Tweens.Kill(o, complete);

    /// <summary>Kills the tweens running on this component.</summary>
    public static int DoKill(this Component c, bool complete = false) => c.Runtime.Tweens.Kill(c, complete);

    private static Vector4 V(Vector2 v) => new(v, 0, 0);

    /// <summary>
    /// The owner becomes the tween's link, so it ends when the object is destroyed, and DoKill on
    /// the object also catches tweens targeting its components. The kind must suit the target's
    /// type, because TweenTargets casts by kind.
    /// </summary>
    private static Tween Add(SceneObject owner, TweenKind kind, object target, Vector4 to, float duration)
        => owner.Runtime.Tweens.Add(new Tween(kind, target, owner, to, duration));
}
