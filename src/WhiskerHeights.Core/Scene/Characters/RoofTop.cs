using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// The glow behind the roof: hidden while the roof is high on the screen, it rises behind the
/// roof as the player scrolls the roof down, between two world heights.
/// </summary>
public sealed class RoofTop : Component
{
    public const float HiddenY = -350f;
    public const float ShownY = -77f;

    public RectTransform? Bg;
    public float PosTop = 8f;
    public float PosBot = -1f;
    public float Delta = 400f;
    public Vector2 Vec2Tmp;

    protected override void Update()
    {
        if (Bg == null)
            return;
        Vec2Tmp = new Vector2(0, Offset(TowerSpace.WorldY(Runtime, SceneObject.RectTransform?.WorldRect.Center.Y ?? SceneObject.Position.Y)));
        Bg.AnchoredPosition = Vec2Tmp;
    }

    /// <summary>The background's height for a roof at world height <paramref name="y"/>.</summary>
    public float Offset(float y)
    {
        if (y >= PosTop)
            return HiddenY;
        if (y <= PosBot)
            return ShownY;
        float span = PosTop + 1f;
        // A top height of −1 would divide by zero; the roof then counts as high.
        if (MathF.Abs(span) < 1e-6f)
            return HiddenY;
        return ((PosTop - y) * Delta / span) + HiddenY;
    }
}
