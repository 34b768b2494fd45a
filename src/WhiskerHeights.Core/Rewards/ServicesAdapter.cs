/*
 * Keeps the game's local reminders current and carries a share from its dialog to the shop. Start
 * drives the first half: reminders are cleared and rebuilt through PushLocalNotification, which
 * picks a pair of text keys and passes it to GetTitleAndDescreptionSimple, and the absence is then
 * rated into giftComeBackGametype. The second half begins in ShareURLUsingShareSheet and ends in
 * FinishedSharing, which hands the outcome to the shop panel. Awake registers the component as a
 * singleton with the runtime.
 */
using System.Globalization;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The game's link to the reminders and to sharing: at every start the reminders are cancelled
/// and scheduled again from the local time, and the time since the game was last left is
/// classified. Sharing opens the game's own share dialog.
/// </summary>
public sealed class ServicesAdapter : Component
{
    public const string TimeQuitGame = PreferenceKeys.TimeQuitGame;
    /// <summary>
    /// The member names say 1H, but this pair holds the 10h_20h keys, which Texts returns for
    /// Push10HAnd20H. The strings are looked up through Language.GetKey, so a changed value needs a
    /// matching entry in the language data.
    /// </summary>
    public const string KeyLanguageLastLestOpentGameIn1HTitle = "NOTI_PUSH_10h_20h";
    public const string KeyLanguageLastLestOpentGameIn1HDescreption = "NOTI_PUSH_DES_10h_20h";
    public const string KeyLangugageLastLestOpnetGameIn24HTitle = "NOTI_PUSH_24h";
    public const string KeyLangugageLastLestOpnetGameIn24HDescreption = "NOTI_PUSH_DES_24h";
    public const string KeyLanguageLastLestOpentGameIn48HTitle = "NOTI_PUSH_48h";
    public const string KeyLanguageLastLestOpentGameIn48HDescreption = "NOTI_PUSH_DES_48h";
    public const string KeyLanguageLastLestOpnetGameIn72HTitle = "NOTI_PUSH_72h";
    public const string KeyLanguageLastLestOpnetGameIn72HDescreption = "NOTI_PUSH_DES_72h";

    /// <summary>
    /// Keeps the enum's default until CheckTimeQuitGame finds an absence of at least one whole day.
    /// </summary>
    public GiftComeBackGametype giftComeBackGametype;

    public string m_shareMessage = "";

    public string urlShare = RewardSettings.Default.ShareLink;

    protected override void Awake() => Runtime.RegisterSingleton(this);

    protected override void Start()
    {
        AndroidPushNotificationOffline();
        var log = Services.Log;
        log.Info(Language.GetKey(KeyLanguageLastLestOpentGameIn1HTitle) + ": " + Language.GetKey(KeyLanguageLastLestOpentGameIn1HDescreption));
        log.Info(Language.GetKey(KeyLangugageLastLestOpnetGameIn24HTitle) + ": " + Language.GetKey(KeyLangugageLastLestOpnetGameIn24HDescreption));
        log.Info(Language.GetKey(KeyLanguageLastLestOpentGameIn48HTitle) + ": " + Language.GetKey(KeyLanguageLastLestOpentGameIn48HDescreption));
        log.Info(Language.GetKey(KeyLanguageLastLestOpnetGameIn72HTitle) + ": " + Language.GetKey(KeyLanguageLastLestOpnetGameIn72HDescreption));
    }

    /// <summary>Cancels every reminder and schedules the day's again, then classifies the absence.</summary>
    public void AndroidPushNotificationOffline()
    {
        // Clearing comes first so that reminders from an earlier start do not linger beside the
        // new ones. An id whose time comes back as null below therefore stays unscheduled.
        Services.Reminders.CancelAll();
        var now = Services.Clock.Now;
        long start = ReminderSchedule.Base(now);
        // The text type of each return reminder is drawn at random, independent of how late it
        // fires. If the draw has no entry in Texts, that id gets no reminder on this start.
        foreach (var (after, id) in ReminderSchedule.Returns)
            PushLocalNotification(start + after, id, (PushNotificationType)Services.Random.Range(1, 7), LocalNotificationType.Custom);
        if (ReminderSchedule.Morning(now) is { } morning)
            PushLocalNotification(morning, ReminderSchedule.MorningId, PushNotificationType.Push10HAnd20H, LocalNotificationType.Custom);
        if (ReminderSchedule.Evening(now) is { } evening)
            PushLocalNotification(evening, ReminderSchedule.EveningId, PushNotificationType.Push10HAnd20H, LocalNotificationType.Custom);
        CheckTimeQuitGame();
    }

    public void PushLocalNotification(long secondPush, int id, PushNotificationType notificationType, LocalNotificationType localNotificationType)
    {
        // Null means the type has no texts: nothing is scheduled, yet the delay is still logged
        // below.
        var keys = Texts(notificationType);
        if (keys is { } k)
            GetTitleAndDescreptionSimple(secondPush, id, localNotificationType, k.Title, k.Text);
        // Splits the seconds into parts for the log: 93784 becomes 1 day, 2 hours, 3 minutes and 4
        // seconds.
        var span = TimeSpan.FromSeconds(secondPush);
        Services.Log.Warn(string.Create(CultureInfo.InvariantCulture, $"{span.Days} Day {span.Hours} hour {span.Minutes} Minute {span.Seconds} Second"));
    }

    public void GetTitleAndDescreptionSimple(long secondPush, int id, LocalNotificationType localNotificationType, string titlekey, string descreptionKey)
    {
        // The last arm takes Custom, which the scheduling above passes throughout, and also any
        // value without an arm of its own.
        var (icon, color, large) = localNotificationType switch
        {
            LocalNotificationType.Normal => ("app_icon", new Color(0f, 0.6f, 1f), ""),
            LocalNotificationType.Simple => ("", new Color(1f, 0.3f, 0.15f), ""),
            _ => ("message", new Color(0f, 0.6f, 0f), "app_icon"),
        };
        // Title and text are resolved now, so a scheduled reminder keeps the language of this
        // moment until the next rescheduling.
        Services.Reminders.Schedule(new Reminder(id, secondPush, Language.GetKey(titlekey), Language.GetKey(descreptionKey), "Ticker", icon, color, large));
    }

    /// <summary>How long the player was away, from the stored quit time; an unreadable time counts as none.</summary>
    public void CheckTimeQuitGame()
    {
        if (!StoredTime.TryRead(Services.Preferences.GetString(TimeQuitGame), out var left))
            return;
        // Days drops the unfinished day: 47 hours give 1 and the 24H class, 71 hours give 2 and
        // 48H, 72 hours give 3 and 72H. Under 24 hours, or with a stored time in the future, no
        // branch is taken and the field keeps its value.
        int days = (Services.Clock.Now - left).Days;
        if (days > 2)
            GetGiftOnComeBackGame(GiftComeBackGametype.ComeBackAfter72H);
        else if (days > 1)
            GetGiftOnComeBackGame(GiftComeBackGametype.ComeBackAfter48H);
        else if (days > 0)
            GetGiftOnComeBackGame(GiftComeBackGametype.ComeBackAfter24H);
    }

    public void GetGiftOnComeBackGame(GiftComeBackGametype type) => giftComeBackGametype = type;

    /// <summary>Opens the share dialog with the invitation link; <see cref="FinishedSharing"/> follows when it closes.</summary>
    public void ShareURLUsingShareSheet()
    {
        var ui = UIController.Of(Runtime);
        var panels = ui.Panels;
        var share = panels.Make(ref panels.PanelShare, PanelShare.Template, page: false) as PanelShare;
        if (share == null)
        {
            // Without a dialog nothing would ever report back, so the share is ended here as
            // cancelled and the shop still gets its answer.
            FinishedSharing(ShareResult.Cancelled);
            return;
        }
        // An empty message sends the link alone, without a leading space.
        share.Open(string.IsNullOrEmpty(m_shareMessage) ? urlShare : m_shareMessage + " " + urlShare, FinishedSharing);
    }

    /// <summary>The share dialog closed: a completed share is rewarded, a cancelled one is reported and keeps the day's invitation.</summary>
    public void FinishedSharing(ShareResult result)
    {
        Services.Log.Info("Share finished: " + result);
        // When the shop panel does not exist, the outcome is only logged and no reward is opened.
        var shop = UIController.Of(Runtime).PanelShop as PanelShop;
        if (result == ShareResult.Shared)
            shop?.PopUpGetRewardInviteFriend();
        else
            shop?.ShareCancelled();
    }

    private static (string Title, string Text)? Texts(PushNotificationType type) => type switch
    {
        PushNotificationType.After24HOpentGame => (KeyLangugageLastLestOpnetGameIn24HTitle, KeyLangugageLastLestOpnetGameIn24HDescreption),
        PushNotificationType.After48HOpentGame => (KeyLanguageLastLestOpentGameIn48HTitle, KeyLanguageLastLestOpentGameIn48HDescreption),
        PushNotificationType.After72HOpentGame => (KeyLanguageLastLestOpnetGameIn72HTitle, KeyLanguageLastLestOpnetGameIn72HDescreption),
        PushNotificationType.Push10HAnd20H => (KeyLanguageLastLestOpentGameIn1HTitle, KeyLanguageLastLestOpentGameIn1HDescreption),
        _ => null,
    };
}
