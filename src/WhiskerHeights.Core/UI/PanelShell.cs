using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The skeleton every panel template starts from: a screen-filling root (built inactive, so
/// nothing wakes before it is shown) with its fade group and show/hide clips, and the framed
/// card inside it with its ribbon title and close button.
/// </summary>
public static class PanelShell
{
    /// <summary>Bottom-bar pages fill the space between the top bar and the bottom bar.</summary>
    public static readonly Vector2 PageSize = new(1050, 1440);
    public static readonly Vector2 PageOffset = new(0, 8);

    public static T Popup<T>(SceneObject parent, string name, UITYPE type, Vector2 frameSize, string? titleKey, out SceneObject frame, bool closeButton = true)
        where T : PanelUI, new()
        => Build<T>(parent, name, type, frameSize, Vector2.Zero, titleKey, closeButton, out frame);

    public static T Page<T>(SceneObject parent, string name, UITYPE type, string? titleKey, out SceneObject frame)
        where T : PanelUI, new()
        => Build<T>(parent, name, type, PageSize, PageOffset, titleKey, closeButton: true, out frame);

    private static T Build<T>(SceneObject parent, string name, UITYPE type, Vector2 frameSize, Vector2 offset, string? titleKey, bool closeButton, out SceneObject frame)
        where T : PanelUI, new()
    {
        var root = new SceneObject(parent.Runtime, name, parent);
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        var group = root.AddComponent<CanvasGroup>();
        frame = UiStyle.Frame(root, frameSize, offset);
        UiStyle.Header(frame, titleKey, MathF.Min(680f, frameSize.X - 120f));
        var animator = root.AddComponent<Animator>();
        PanelAnimations.Install(animator, group, frame);
        var panel = root.AddComponent<T>();
        panel.UIType = type;
        panel.Animator = animator;
        if (closeButton)
            panel.BtnClose = [UiStyle.CloseButton(frame)];
        return panel;
    }
}
