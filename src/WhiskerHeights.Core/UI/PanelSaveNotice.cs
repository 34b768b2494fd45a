using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>
/// Tells the player what happened to the saved game: a damaged file found at start-up, or a
/// save that could not be written. Notices arriving while it is open join the one on screen,
/// each told once, instead of stacking more panels.
/// </summary>
public sealed class PanelSaveNotice : PanelUI
{
    public const string Template = "PanelSaveNotice";

    public Text? txtDes;
    public UIButton? ButtonOk;

    private readonly List<string> _shown = [];

    /// <summary>The notices on screen, oldest first.</summary>
    public IReadOnlyList<string> Shown => _shown;

    public static PanelSaveNotice Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelSaveNotice>(parent, "PanelSaveNotice", UITYPE.PanelSaveNotice, new Vector2(920, 860), "SAVE_NOTICE_TITLE", out var frame);
        var cat = frame.AddImage("Character", SpriteNames.AppIcon, new Vector2(170, 170), new Vector2(0, 190));
        cat.PreserveAspect = true;
        cat.RaycastTarget = false;
        UiStyle.Label(frame, "Lead", "SAVE_NOTICE_LEAD", 40, new Vector2(780, 70), new Vector2(0, 60), UiStyle.SoftInk);
        panel.txtDes = UiStyle.Label(frame, "Description", null, UiStyle.BodySize, new Vector2(780, 260), new Vector2(0, -110));
        // The text comes from the file system's own words; a stray '<' must show as it is.
        panel.txtDes.RichText = false;
        panel.ButtonOk = UiStyle.TextButton(frame, "ButtonOk", SpriteNames.ButtonGreen, null, "COMMON_OK", new Vector2(320, 130), new Vector2(0, -320));
        panel.BtnClose = [.. panel.BtnClose, panel.ButtonOk];
        return panel;
    }

    /// <summary>Shows <paramref name="message"/>, or adds it to the open notice unless it is already there.</summary>
    public void Tell(string message)
    {
        bool open = IsShown && !OnlickHided;
        if (!open)
            _shown.Clear();
        if (_shown.Contains(message))
            return;
        _shown.Add(message);
        if (txtDes != null)
            txtDes.Value = string.Join("\n\n", _shown);
        if (!open)
            OnShow();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup(PopupMaskRule.AtOnceAtMain);
}
