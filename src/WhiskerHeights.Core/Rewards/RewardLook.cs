using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>Pieces the reward panels share: a filled bar with its text, an amount with its icon, a button that is usable or not.</summary>
public static class RewardLook
{
    /// <summary>A horizontal bar filling from the left, with a centred caption over it.</summary>
    public static (Image Fill, Text Caption) Bar(SceneObject parent, string name, Vector2 size, Vector2 position, string fill = SpriteNames.BarGreen)
    {
        var back = parent.AddImage(name, SpriteNames.BarBack, size, position);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var bar = back.SceneObject.AddImage("Fill", fill, size - new Vector2(12, 12));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        var caption = UiStyle.Caption(back.SceneObject, "Text", null, (int)MathF.Min(40, size.Y - 8), size - new Vector2(20, 4));
        return (bar, caption);
    }

    /// <summary>An icon with an amount to its right.</summary>
    public static Text Amount(SceneObject parent, string name, string icon, Vector2 position, int fontSize = 46)
    {
        var group = parent.AddUiChild(name, new Vector2(200, 80), position);
        var picture = group.AddImage("Icon", icon, new Vector2(70, 70), new Vector2(-55, 0));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return UiStyle.Label(group, "Value", null, fontSize, new Vector2(120, 70), new Vector2(40, 0), UiStyle.Ink, TextAnchor.MiddleLeft);
    }

    /// <summary>A usable button looks enabled and clicks; an unusable one turns grey and ignores presses.</summary>
    public static void SetUsable(UIButton? button, bool usable)
    {
        if (button == null)
            return;
        if (usable)
            button.OnEnableButton();
        else
            button.OnDisableButton();
        button.SuspendClick(!usable);
    }

    /// <summary>Dollars (or coins) flying from a point of the interface to their counter, paid as they land.</summary>
    public static void FlyFrom(UIController ui, SceneObject? from, double amount, int type)
    {
        var at = from?.RectTransform?.WorldRect.Center ?? from?.Position ?? Vector2.Zero;
        var world = ui.Runtime.Scene.MainCamera?.CanvasToWorld(at) ?? at;
        ui.SpawnFlyingCoin(new Vector3(world, 0), amount, casual: true, type);
    }

    /// <summary>"hh:mm:ss" of whole seconds, never below zero.</summary>
    public static string Clock(double seconds)
    {
        int s = (int)Math.Max(0, Math.Floor(seconds));
        return $"{s / 3600:D2}:{s / 60 % 60:D2}:{s % 60:D2}";
    }
}
