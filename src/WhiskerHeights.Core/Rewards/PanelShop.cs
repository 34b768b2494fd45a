/*
 * Offers the daily invitation and shows either that it is available or a countdown to midnight.
 * The state lives in the NewInviteFriend preference: a missing key means available, and this class
 * only ever sets it. A press goes through EventButtonSuperCash to the ServicesAdapter;
 * PopUpGetRewardInviteFriend then uses up the day and opens the thank-you popup, while
 * ShareCancelled leaves the key alone and shows a short message. Update compares the preference
 * with what is on screen and refreshes the widgets when the two differ.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The shop page and its free offer: once a day the player may share the game's link for 5
/// dollars. The offer shows "available" exactly while the day's invitation is unused; it is
/// used up only by a completed share, which pays once; a cancelled share says so.
/// </summary>
public sealed class PanelShop : PanelUI, IChangerLanguge
{
    public const string Template = "PanelShop";
    public const string KeylangaueButtonGetSuperCast = "Ui_Shop_Invite_Friend_Button_Invite";
    public const string KeylanguageGetSuperCastDescreption = "Ui_Shop_Invite_Friend_Descreption";
    public const string KeylanguageCharacterDescreption = "Ui_PopUp_Invite_Friend_Character_Title";
    public const string TimeInvite = PreferenceKeys.TimeInvite;
    public const string NewInviteFriend = PreferenceKeys.NewInviteFriend;
    /// <summary>
    /// Used here only as the number after the button's caption; this class pays nothing itself.
    /// </summary>
    public const int InviteDollars = 5;

    public UIButton? ButtonGetSuperCast;
    public Text? TextButtonGetSuperCast;
    public Text? TextGetSuperCastDescreption;
    public Text? TextInviteFriend;
    public SceneObject? NewInviteReceved;
    public SceneObject? TimeNextInviteFriend;
    public Text? TextTimeInviteStep;
    public SceneObject? ImageNew;
    public Text? TextShareCancelled;

    /// <summary>
    /// The countdown value now on screen. Real values are never below 0, so -1 forces the next
    /// ShowCountdown to write its text.
    /// </summary>
    private int _shownSeconds = -1;
    /// <summary>
    /// The availability the widgets were last set to. Update checks it against the preference to
    /// notice a change.
    /// </summary>
    private bool _shownAvailable;
    /// <summary>
    /// Seconds the cancelled message still stays up; at 0 or below no message is being timed.
    /// </summary>
    private float _cancelledFor;

    public static PanelShop Build(SceneObject parent)
    {
        var panel = PanelShell.Page<PanelShop>(parent, Template, UITYPE.shop, "SHOP_TITLE", out var frame);
        var card = UiStyle.Inset(frame, "InviteCard", new Vector2(920, 620), new Vector2(0, 300)).SceneObject;
        var cat = card.AddImage("Character", SpriteNames.AppIcon, new Vector2(220, 220), new Vector2(-300, 110));
        cat.PreserveAspect = true;
        cat.RaycastTarget = false;
        panel.TextInviteFriend = UiStyle.Label(card, "TextInviteFriend", null, 54, new Vector2(560, 80), new Vector2(110, 200));
        panel.TextGetSuperCastDescreption = UiStyle.Label(card, "TextGetSuperCastDescreption", null, 40, new Vector2(560, 150), new Vector2(110, 80), UiStyle.SoftInk);
        var button = UiStyle.TextButton(card, "ButtonGetSuperCast", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, null, new Vector2(360, 130), new Vector2(0, -120));
        panel.ButtonGetSuperCast = button;
        // Relies on the button having a child named "Caption". The text is then moved 20 to the
        // left to make room for the dollar icon at its right.
        panel.TextButtonGetSuperCast = button.SceneObject.Find("Caption")!.GetComponent<Text>();
        panel.TextButtonGetSuperCast!.SceneObject.RectTransform!.AnchoredPosition = new Vector2(-20, 4);
        var dollar = button.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(64, 64), new Vector2(130, 4));
        dollar.PreserveAspect = true;
        dollar.RaycastTarget = false;
        panel.ImageNew = button.SceneObject.AddImage("ImageNew", SpriteNames.BadgeNew, new Vector2(110, 60), new Vector2(170, 60)).SceneObject;
        panel.NewInviteReceved = UiStyle.Label(card, "NewInviteReceved", "SHOP_INVITE_AVAILABLE", 40, new Vector2(600, 60), new Vector2(0, -240), UiStyle.Met).SceneObject;
        // Sits at the same place as NewInviteReceved, which works because CheckNewInviteFriend
        // shows just one of the two.
        var next = card.AddUiChild("TimeNextInviteFriend", new Vector2(800, 60), new Vector2(0, -240));
        UiStyle.Label(next, "Caption", "SHOP_INVITE_NEXT", 36, new Vector2(480, 60), new Vector2(-110, 0), UiStyle.SoftInk, TextAnchor.MiddleRight);
        panel.TextTimeInviteStep = UiStyle.Label(next, "TextTimeInviteStep", null, 40, new Vector2(240, 60), new Vector2(264, 0), UiStyle.Ink, TextAnchor.MiddleLeft);
        panel.TimeNextInviteFriend = next;
        panel.TextShareCancelled = UiStyle.Label(frame, "TextShareCancelled", "SHOP_INVITE_CANCELLED", 38, new Vector2(900, 70), new Vector2(0, -60), UiStyle.Unmet);
        panel.TextShareCancelled.SceneObject.SetActive(false);
        return panel;
    }

    private IPreferences Prefs => Services.Preferences;

    /// <summary>True while today's invitation has not been used.</summary>
    public bool InvitationAvailable => !Prefs.HasKey(NewInviteFriend);

    protected override void Start()
    {
        base.Start();
        // The list must not hold this page twice, or a language change would refresh it twice.
        if (!Controller.Ilanguage.Contains(this))
            Controller.Ilanguage.Add(this);
        // Build leaves these three captions without text, so this call gives them their first
        // words.
        ChangerLangugeAllText();
        ButtonGetSuperCast?.SetUpEvent(EventButtonSuperCash, GameSound.Click);
    }

    protected override void OnEnable()
    {
        Services.Log.Info("Shop Enabled");
        // The day may have changed while the page was disabled and Update was not running, so the
        // widgets are set again here.
        CheckNewInviteFriend();
    }

    protected override void OnDestroy()
    {
        // During teardown the interface controller may already be gone; its language list is then
        // left alone.
        if (UIController.IsIn(Runtime))
            Controller.Ilanguage.Remove(this);
        base.OnDestroy();
    }

    protected override void Update()
    {
        // The time is subtracted only while it is positive, so the message is hidden once, on the
        // frame that reaches zero. Unscaled time keeps it running when the game's time scale is
        // changed. With frames of 0.5 seconds, the 3 seconds end on the sixth.
        if (_cancelledFor > 0 && (_cancelledFor -= Time.UnscaledDeltaTime) <= 0)
            TextShareCancelled?.SceneObject.SetActive(false);
        // A new day while the shop is open brings the invitation back at once.
        if (InvitationAvailable != _shownAvailable)
            CheckNewInviteFriend();
        else if (!_shownAvailable)
            ShowCountdown();
    }

    public void ChangerLangugeAllText()
    {
        if (TextGetSuperCastDescreption != null)
            TextGetSuperCastDescreption.Value = Language.GetKey(KeylanguageGetSuperCastDescreption);
        // The amount is joined on after translation, so the translated text must not contain it.
        if (TextButtonGetSuperCast != null)
            TextButtonGetSuperCast.Value = Language.GetKey(KeylangaueButtonGetSuperCast) + " " + InviteDollars;
        if (TextInviteFriend != null)
            TextInviteFriend.Value = Language.GetKey(KeylanguageCharacterDescreption);
    }

    /// <summary>"Available" while today's invitation is unused, else the time to the next day's.</summary>
    public void CheckNewInviteFriend()
    {
        // Storing the shown state here stops Update from calling this method again on the next
        // frame.
        bool available = _shownAvailable = InvitationAvailable;
        NewInviteReceved?.SetActive(available);
        ImageNew?.SetActive(available);
        TimeNextInviteFriend?.SetActive(!available);
        RewardLook.SetUsable(ButtonGetSuperCast, available);
        // Forces the countdown to be written anew, even if the same second was shown before.
        _shownSeconds = -1;
        if (!available)
            ShowCountdown();
    }

    public void EventButtonSuperCash()
    {
        // Checked at the press itself, whatever the button looks like. A press also does nothing
        // while another panel is on top of the shop.
        if (!InvitationAvailable || Controller.TopOfStack != UITYPE.shop)
            return;
        Services.LogToBoth("InviteFriend");
        Adapter?.ShareURLUsingShareSheet();
    }

    /// <summary>A completed share: the day's invitation is used and the thank-you popup opens.</summary>
    public void PopUpGetRewardInviteFriend()
    {
        // A second completed share on the same day ends here and opens no second popup.
        if (!InvitationAvailable)
            return;
        // The key's presence is what counts, not the value 1. It is saved before the popup opens,
        // so leaving the game at the popup does not bring the invitation back.
        Prefs.SetInt(NewInviteFriend, 1);
        Prefs.Save();
        CheckNewInviteFriend();
        var panels = Controller.Panels;
        (panels.Make(ref panels.uIInviteFriend, UIInviteFriend.Template, page: false) as UIInviteFriend)?.OnShow();
    }

    /// <summary>A cancelled share pays nothing and keeps the day's invitation; the shop says so for a moment.</summary>
    public void ShareCancelled()
    {
        TextShareCancelled?.SceneObject.SetActive(true);
        // Another cancel while the message is up starts the 3 seconds afresh.
        _cancelledFor = 3f;
        CheckNewInviteFriend();
    }

    private ServicesAdapter? Adapter => Runtime.GetSingleton<ServicesAdapter>();

    private void ShowCountdown()
    {
        // Whole seconds, rounded down and never negative: 3725.8 seconds to midnight becomes 3725,
        // shown as "01:02:05".
        int seconds = (int)Math.Max(0, Math.Floor(DayRollover.SecondsToMidnight(Services.Clock.Now)));
        // Update calls this every frame while the invitation is used, so the text is rebuilt only
        // when the second changes.
        if (seconds == _shownSeconds || TextTimeInviteStep == null)
            return;
        _shownSeconds = seconds;
        TextTimeInviteStep.Value = RewardLook.Clock(seconds);
    }
}
