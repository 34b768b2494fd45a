using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// One entry of the draw list. Positions are in canvas space (1080x1920, origin lower-left,
/// y up) whatever the layer; world objects have already been projected through the camera.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public DrawLayer Layer;

    /// <summary>Quad corners: lower-left, lower-right, upper-right, upper-left of the source rect.</summary>
    public Vector2 BottomLeft, BottomRight, TopRight, TopLeft;

    /// <summary>Bounding box of the corners (after culling it overlaps the clip).</summary>
    public Rect Bounds;

    /// <summary>Part of the sprite drawn, in [0, 1] with v up (0 = bottom of the sprite).</summary>
    public Rect Uv;

    /// <summary>Colour with every parent group's alpha already applied.</summary>
    public Color Color;

    /// <summary>Product of the parent groups' alphas (texts apply it to their tagged runs).</summary>
    public float GroupAlpha;

    /// <summary>Stable id of <see cref="Sprite"/> (see <see cref="SpriteIds"/>); -1 for a plain quad.</summary>
    public int SpriteId;

    public string? Sprite;

    public Text? Text;

    public Graphic? Graphic;

    public SceneObject? Source;

    /// <summary>For clip commands: the clip rectangle in force after the command.</summary>
    public Rect Clip;

    /// <summary>World layer only: sorting order, then depth, decide the order.</summary>
    internal int SortingOrder;
    internal float Depth;
    internal int Sequence;
}
