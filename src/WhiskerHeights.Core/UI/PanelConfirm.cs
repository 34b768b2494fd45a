/*
 * Asks a question with a title and description supplied by the caller, and runs the caller's
 * action if the answer is yes. SetUpData fills the texts, stores the action and shows the popup,
 * so callers need no separate OnShow. Every way out through OnYes or OnHide clears the action.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The shared yes/no dialog. It remembers nothing: each <see cref="SetUpData"/> replaces the last action.</summary>
public sealed class PanelConfirm : PanelUI
{
    public const string Template = "PanelConfirm";

    public Text? txtTitle;
    public Text? txtDes;
    public UIButton? ButtonYes;
    public UIButton? ButtonNo;

    private Action? _action;

    public static PanelConfirm Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelConfirm>(parent, "PanelConfirm", UITYPE.PanelConfirm, new Vector2(900, 720), null, out var frame);
        // Popup gets no title key here, but the frame must still contain Header/Title, because
        // SetUpData writes the title there.
        panel.txtTitle = frame.Find("Header/Title")!.GetComponent<Text>();
        panel.txtDes = UiStyle.Label(frame, "Description", null, UiStyle.BodySize, new Vector2(760, 330), new Vector2(0, 40));
        panel.ButtonNo = UiStyle.TextButton(frame, "ButtonNo", SpriteNames.ButtonPink, null, "CONFIRM_NO", new Vector2(320, 130), new Vector2(-190, -230));
        panel.ButtonYes = UiStyle.TextButton(frame, "ButtonYes", SpriteNames.ButtonGreen, null, "CONFIRM_YES", new Vector2(320, 130), new Vector2(190, -230));
        // No gets no handler of its own; it joins the panel's close buttons instead.
        panel.BtnClose = [.. panel.BtnClose, panel.ButtonNo];
        return panel;
    }

    public void SetUpData(string title, string des, Action action)
    {
        if (txtTitle != null)
            txtTitle.Value = title;
        if (txtDes != null)
            txtDes.Value = des;
        _action = action;
        ButtonYes?.SetUpEvent(OnYes, GameSound.Click);
        OnShow();
    }

    /// <summary>Runs the action once: a second press during the hide, or after No, does nothing.</summary>
    private void OnYes()
    {
        // Taken into a local because OnHide clears the field. Hiding comes before the call so that
        // an action which asks another question through SetUpData has its popup shown last, not
        // hidden again.
        var action = _action;
        _action = null;
        if (action == null || OnlickHided)
            return;
        OnHide();
        action();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide()
    {
        _action = null;
        HidePopup(PopupMaskRule.AtOnceAtMain);
    }
}
