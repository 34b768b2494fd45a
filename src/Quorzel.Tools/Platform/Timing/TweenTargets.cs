/*
 * Connects a tween's generic Vector4 value to the concrete property named by its kind. Tween.Begin
 * calls Read for a start value when none was set, and Tween.Apply calls Write with each
 * interpolated value. Both cast the target by kind, so a new kind needs matching cases in both,
 * with the same component order.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>Reads and writes the property each kind of tween animates.</summary>
internal static class TweenTargets
{
    /// <summary>
    /// Float and Delay reach the zero default; Tween.Float sets its own start value, so it never
    /// depends on this.
    /// </summary>
    public static Vector4 Read(Tween t) => t.Kind switch
    {
        TweenKind.Move => new Vector4(((SceneObject)t.Target!).Position, 0, 0),
        TweenKind.LocalMove => new Vector4(((SceneObject)t.Target!).LocalPosition, 0, 0),
        TweenKind.AnchorPos => new Vector4(((RectTransform)t.Target!).AnchoredPosition, 0, 0),
        TweenKind.SizeDelta => new Vector4(((RectTransform)t.Target!).SizeDelta, 0, 0),
        TweenKind.Scale => new Vector4(((SceneObject)t.Target!).LocalScale, 0, 0),
        TweenKind.Rotate => new Vector4(((SceneObject)t.Target!).LocalRotation, 0, 0, 0),
        TweenKind.Color => ToVector(((Graphic)t.Target!).Color),
        TweenKind.Fade => new Vector4(((Graphic)t.Target!).Alpha, 0, 0, 0),
        TweenKind.GroupFade => new Vector4(((CanvasGroup)t.Target!).Alpha, 0, 0, 0),
        TweenKind.Fill => new Vector4(((Image)t.Target!).FillAmount, 0, 0, 0),
        _ => Vector4.Zero,
    };

    /// <summary>
    /// A Delay has no case here: it changes no property, and only its completion callback matters.
    /// </summary>
    public static void Write(Tween t, Vector4 v)
    {
        switch (t.Kind)
        {
            // Needs FloatSetter, which Tween.Float supplies.
            case TweenKind.Float: t.FloatSetter!(v.X); break;
            case TweenKind.Move: ((SceneObject)t.Target!).Position = new Vector2(v.X, v.Y); break;
            case TweenKind.LocalMove: ((SceneObject)t.Target!).LocalPosition = new Vector2(v.X, v.Y); break;
            // The setter marks the layout stale only when the value differs.
            case TweenKind.AnchorPos: ((RectTransform)t.Target!).AnchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenKind.SizeDelta: ((RectTransform)t.Target!).SizeDelta = new Vector2(v.X, v.Y); break;
            case TweenKind.Scale: ((SceneObject)t.Target!).LocalScale = new Vector2(v.X, v.Y); break;
            case TweenKind.Rotate: ((SceneObject)t.Target!).LocalRotation = v.X; break;
            case TweenKind.Color: ((Graphic)t.Target!).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenKind.Fade: ((Graphic)t.Target!).Alpha = v.X; break;
            case TweenKind.GroupFade: ((CanvasGroup)t.Target!).Alpha = v.X; break;
            case TweenKind.Fill: ((Image)t.Target!).FillAmount = v.X; break;
        }
    }

    /// <summary>
    /// Channel order must match the Color case in Write, which rebuilds the colour from X, Y, Z, W.
    /// </summary>
    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
