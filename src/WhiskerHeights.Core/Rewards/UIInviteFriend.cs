/*
 * Shows the thank-you popup and, on its first close, leads on to the reward popup. Build lays out
 * the controls with empty texts, Start fills them from the language data and ties the button to
 * OnHide, and OnShow rearms the panel by clearing GetReward. OnHide then records the invitation
 * time, lets the shop check again, hides this popup and opens UiRewardInviteFriend. GetReward is
 * the state these calls share, so OnShow has to run before each close that should lead to a
 * reward.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>The thank-you after a completed share; its first close records the time and opens the reward.</summary>
public sealed class UIInviteFriend : PanelUI
{
    public const string Template = "UiInviteFriend";

    public UIButton? ButtonRewardInviteSucsset;
    public Text? TextBoxChatInviavation;
    public Text? TextInvitationSendTitle;
    public Text? TextInvitationSendTitleDescreption;
    public Text? TextInvivationSendDescreption;
    public Text? TextButtonClame;
    public Text? TextCharacterDescreption;

    /// <summary>False until this showing has opened its reward.</summary>
    public bool GetReward;

    public static UIInviteFriend Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<UIInviteFriend>(parent, "UIInviteFriend", UITYPE.PopUpInviteFriend, new Vector2(920, 1000), null, out var frame);
        // The shell was given a null title, so its header label is kept here for Start to fill.
        panel.TextInvitationSendTitle = frame.Find("Header/Title")!.GetComponent<Text>();
        var bubble = frame.AddImage("Bubble", SpriteNames.SpeechBubble, new Vector2(520, 200), new Vector2(140, 270));
        bubble.Type = ImageType.Sliced;
        // The bubble and the cat are decoration; switching off their raycasts keeps them from
        // catching taps.
        bubble.RaycastTarget = false;
        panel.TextBoxChatInviavation = UiStyle.Label(bubble.SceneObject, "TextBoxChatInviavation", null, 36, new Vector2(460, 150), new Vector2(0, 10));
        var cat = frame.AddImage("Character", SpriteNames.AppIcon, new Vector2(220, 220), new Vector2(-270, 230));
        cat.PreserveAspect = true;
        cat.RaycastTarget = false;
        panel.TextCharacterDescreption = UiStyle.Label(frame, "TextCharacterDescreption", null, 32, new Vector2(260, 50), new Vector2(-270, 100), UiStyle.SoftInk);
        panel.TextInvitationSendTitleDescreption = UiStyle.Label(frame, "TextInvitationSendTitleDescreption", null, 48, new Vector2(800, 70), new Vector2(0, 20));
        panel.TextInvivationSendDescreption = UiStyle.Label(frame, "TextInvivationSendDescreption", null, 38, new Vector2(780, 160), new Vector2(0, -110), UiStyle.SoftInk);
        panel.ButtonRewardInviteSucsset = UiStyle.TextButton(frame, "ButtonRewardInviteSucsset", SpriteNames.ButtonGreen, null, null, new Vector2(340, 130), new Vector2(0, -330));
        // The button makes its own caption, which is looked up by name; if that child were
        // renamed, this line would fail on null.
        panel.TextButtonClame = panel.ButtonRewardInviteSucsset.SceneObject.Find("Caption")!.GetComponent<Text>();
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        // The button goes through the same OnHide as any other close, so the reward does not
        // depend on which control closed the popup.
        ButtonRewardInviteSucsset?.SetUpEvent(OnHide, GameSound.Click);
        Write(TextBoxChatInviavation, "UI_PopUp_Invite_Friend_Box_Chat");
        Write(TextInvitationSendTitle, "UI_PopUp_Invite_Friend_Title");
        Write(TextInvitationSendTitleDescreption, "UI_Invite_Friend_Descreption_Title");
        Write(TextInvivationSendDescreption, "Ui_PopUp_Invite_Friend_Descreption");
        Write(TextButtonClame, "Ui_PopUp_Invite_Friend_Button_clame");
        Write(TextCharacterDescreption, "Ui_PopUp_Invite_Friend_Character_Title");
    }

    public override void OnShow()
    {
        GetReward = false;
        ShowPopup();
        Services.Log.Info("Show Setting");
    }

    public override void OnHide()
    {
        // Leaves before anything is recorded or opened while the base panel's flag is set, so a
        // repeated close has no effect.
        if (OnlickHided)
            return;
        if (!GetReward)
        {
            // Set before the calls below, so that a close arriving during them takes the plain
            // path and cannot open a second reward.
            GetReward = true;
            var prefs = Services.Preferences;
            // The time is written and saved before the shop is told, so a check that reads it
            // finds the new value.
            prefs.SetString(PreferenceKeys.TimeInvite, StoredTime.Write(Services.Clock.Now));
            prefs.Save();
            (Controller.PanelShop as PanelShop)?.CheckNewInviteFriend();
            var panels = Controller.Panels;
            HidePopup(PopupMaskRule.AfterDelayAtMain);
            (panels.Make(ref panels.UiRewardInviteFriend, UiRewardInviteFriend.Template, page: false) as UiRewardInviteFriend)?.OnShow();
            return;
        }
        // Reached when this showing has already opened its reward: the popup only hides.
        HidePopup(PopupMaskRule.AfterDelayAtMain);
    }

    private static void Write(Text? text, string key)
    {
        // Controls are nullable, so a panel lacking one of them skips that text instead of
        // failing.
        if (text != null)
            text.Value = Language.GetKey(key);
    }
}
