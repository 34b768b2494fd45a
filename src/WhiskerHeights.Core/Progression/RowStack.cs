using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Progression;

/// <summary>
/// Stacks the active children of a list's content from the top down in sibling order, each at its
/// own height, and sizes the content to match, so a row that shrinks pulls the rows below it up.
/// </summary>
public sealed class RowStack : Component
{
    public float Spacing = 14f;
    public float Padding = 12f;

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var content = SceneObject.RectTransform;
        if (content == null)
            return;
        float y = -Padding;
        for (int i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (!child.ActiveSelf || child.RectTransform is not { } rt)
                continue;
            float height = rt.SizeDelta.Y;
            var anchor = new Vector2(0.5f, 1f);
            if (rt.AnchorMin != anchor || rt.AnchorMax != anchor)
                rt.Anchor(anchor, new Vector2(0.5f, 0.5f));
            var at = new Vector2(0, y - (height / 2f));
            if (rt.AnchoredPosition != at)
                rt.AnchoredPosition = at;
            if (height > 0)
                y -= height + Spacing;
        }
        var size = new Vector2(content.SizeDelta.X, Padding - y);
        if (content.SizeDelta != size)
            content.SizeDelta = size;
    }
}
