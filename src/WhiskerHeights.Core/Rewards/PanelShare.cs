/*
 * Shows an invitation link and reports through a callback whether the player copied it. Build
 * creates the panel and wires its two buttons, then Open supplies the link and the callback and
 * resets the result to Cancelled. OnHide closes the popup and reports the stored result. The copy
 * button sets Shared before it calls OnHide, so any other way through OnHide reports a cancel.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The game's own share dialog: the invitation link, "Copy link" (to the clipboard, which
/// shares it) and Cancel. Closing it any other way counts as cancelled. It tells its caller
/// once how it closed.
/// </summary>
public sealed class PanelShare : PanelUI
{
    public const string Template = "PanelShare";

    public Text? TextLink;
    public Text? TextMessage;
    public UIButton? BtnCopy;
    public UIButton? BtnCancel;
    public string Link = "";

    private Action<ShareResult>? _done;
    private ShareResult _result = ShareResult.Cancelled;

    public static PanelShare Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelShare>(parent, Template, UITYPE.PanelShare, new Vector2(900, 760), "SHARE_TITLE", out var frame);
        var icon = frame.AddImage("Icon", SpriteNames.Share, new Vector2(140, 140), new Vector2(0, 200));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        panel.TextMessage = UiStyle.Label(frame, "TextMessage", "SHARE_DES", 40, new Vector2(780, 90), new Vector2(0, 70), UiStyle.SoftInk);
        var box = UiStyle.Inset(frame, "LinkBox", new Vector2(780, 100), new Vector2(0, -50)).SceneObject;
        panel.TextLink = UiStyle.Label(box, "TextLink", null, 36, new Vector2(740, 80), Vector2.Zero);
        panel.BtnCopy = UiStyle.TextButton(frame, "BtnCopy", SpriteNames.ButtonGreen, null, "SHARE_COPY", new Vector2(340, 130), new Vector2(-190, -230));
        panel.BtnCancel = UiStyle.TextButton(frame, "BtnCancel", SpriteNames.ButtonPink, null, "SHARE_CANCEL", new Vector2(340, 130), new Vector2(190, -230));
        panel.BtnCopy.SetUpEvent(panel.OnBtnCopyClick, GameSound.Click);
        panel.BtnCancel.SetUpEvent(panel.OnHide, GameSound.Click);
        return panel;
    }

    public void Open(string link, Action<ShareResult> done)
    {
        Link = link;
        _done = done;
        // The same panel can be opened again, so a Shared left from an earlier opening must not be
        // reported for a later cancel.
        _result = ShareResult.Cancelled;
        if (TextLink != null)
            TextLink.Value = link;
        ShowPopup();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide()
    {
        if (OnlickHided)
            return;
        HidePopup(PopupMaskRule.AtOnceAtMain);
        // The callback is cleared before it runs, so it fires at most once per Open, and a
        // callback that calls Open again keeps its new one.
        var done = _done;
        _done = null;
        done?.Invoke(_result);
    }

    public void OnBtnCopyClick()
    {
        // With no caller waiting for an answer, the clipboard is left untouched.
        if (OnlickHided || _done == null)
            return;
        Services.Clipboard.SetText(Link);
        Services.Log.Info("Invitation link copied");
        // Must be set before OnHide, which passes this value on.
        _result = ShareResult.Shared;
        OnHide();
    }
}
