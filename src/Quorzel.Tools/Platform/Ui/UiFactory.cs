/*
 * Builds scene objects for the interface by chaining extension methods on a parent. AddUiChild
 * creates the object and its RectTransform; AddImage and AddText call it and put their component
 * on the child, and AddButton builds on AddImage. Those three answer the component, so its
 * SceneObject is the parent for further nesting.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>Shorthands for building interface objects in code.</summary>
public static class UiFactory
{
    /// <summary>A child with a rect: centred, 100x100 unless a size is given.</summary>
    public static SceneObject AddUiChild(this SceneObject parent, string name, Vector2? size = null, Vector2? position = null)
    {
        var child = new SceneObject(parent.Runtime, name, parent);
        var rt = child.AddComponent<RectTransform>();
        // Null means not given and leaves the rect's own default, so a zero vector is applied as a
        // real size.
        if (size != null)
            rt.SizeDelta = size.Value;
        if (position != null)
            rt.AnchoredPosition = position.Value;
        return child;
    }

    /// <summary>A child that fills its parent.</summary>
    public static SceneObject AddStretchedChild(this SceneObject parent, string name)
    {
        var child = new SceneObject(parent.Runtime, name, parent);
        child.AddComponent<RectTransform>().Stretch();
        return child;
    }

    public static Image AddImage(this SceneObject parent, string name, string? sprite = null, Vector2? size = null, Vector2? position = null)
    {
        var image = parent.AddUiChild(name, size, position).AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static Text AddText(this SceneObject parent, string name, string value, int fontSize = 40, Vector2? size = null, Vector2? position = null)
    {
        // Without a size a label gets 400x80, not the plain child's 100x100.
        var text = parent.AddUiChild(name, size ?? new Vector2(400, 80), position).AddComponent<Text>();
        text.FontSize = fontSize;
        // Assigning Value also parses rich-text tags into runs, as RichText starts on.
        text.Value = value;
        return text;
    }

    /// <summary>A button with its picture (the picture takes the hits).</summary>
    public static Button AddButton(this SceneObject parent, string name, string? sprite = null, Vector2? size = null, Vector2? position = null)
    {
        var image = parent.AddImage(name, sprite, size, position);
        // The button joins the image's own object, so both share one rect.
        return image.SceneObject.AddComponent<Button>();
    }
}
