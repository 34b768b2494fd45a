using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Keeps the bottom-bar buttons side by side, centred, whatever size each has at the moment,
/// so one growing while the others shrink reads as a single smooth motion.
/// </summary>
public sealed class BottomBarLayout : Component
{
    public BotUIButton[] Buttons = [];
    public float Spacing = 6f;
    public float Baseline = 24f;

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        float total = -Spacing;
        for (int i = 0; i < Buttons.Length; i++)
            total += Buttons[i].SceneObject.RectTransform!.SizeDelta.X + Spacing;
        float x = -total / 2f;
        for (int i = 0; i < Buttons.Length; i++)
        {
            var rt = Buttons[i].SceneObject.RectTransform!;
            var size = rt.SizeDelta;
            rt.AnchoredPosition = new Vector2(x + (size.X / 2f), Baseline + (size.Y / 2f));
            x += size.X + Spacing;
        }
    }
}
