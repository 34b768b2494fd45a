using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Root of a screen-space interface layer on the 1080x1920 portrait reference canvas. Canvas
/// space has its origin at the lower-left corner and y up. Canvases draw over the world, in
/// ascending <see cref="SortingOrder"/>. A canvas belongs on a root object.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public static readonly Vector2 ReferenceSize = new(ReferenceWidth, ReferenceHeight);

    public static readonly Rect ReferenceRect = new(0, 0, ReferenceWidth, ReferenceHeight);

    private int _sortingOrder;

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (Live)
                Runtime.Scene.SortCanvases();
        }
    }

    /// <summary>Creates a root object that fills the canvas and carries a <see cref="Canvas"/>.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, GameRuntime? runtime = null)
    {
        var root = new SceneObject(runtime ?? GameRuntime.Current, name);
        root.AddComponent<RectTransform>().Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    protected internal override void OnEnable() => Runtime.Scene.AddCanvas(this);

    protected internal override void OnDisable() => Runtime.Scene.RemoveCanvas(this);
}
