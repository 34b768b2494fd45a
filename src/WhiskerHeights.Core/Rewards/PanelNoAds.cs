/*
 * Shows a notice popup with an icon, a text and an OK button. OK gets no handler in Build; it is
 * added to the panel's BtnClose list and so closes the popup like the other buttons there.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The answer to asking for a video when there is none to show.</summary>
public sealed class PanelNoAds : PanelUI
{
    public const string Template = "PanelNoAds";

    public static PanelNoAds Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelNoAds>(parent, "PanelNoAds", UITYPE.PanelNoAds, new Vector2(860, 640), "NO_ADS_TITLE", out var frame);
        var icon = frame.AddImage("Icon", SpriteNames.NoAds, new Vector2(150, 150), new Vector2(0, 130));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        UiStyle.Label(frame, "Description", "NO_ADS_DES", 40, new Vector2(740, 200), new Vector2(0, -60));
        var ok = UiStyle.TextButton(frame, "BtnOk", SpriteNames.ButtonGreen, null, "NO_ADS_OK", new Vector2(320, 130), new Vector2(0, -220));
        // Keeps the close buttons the shell already made; assigning OK alone would drop them from
        // the list.
        panel.BtnClose = [.. panel.BtnClose, ok];
        return panel;
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup(PopupMaskRule.AtOnceAtMain);
}
