using System.Globalization;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The day's quests and calendar as the game runs: a new day draws new quests (and a game left
/// running past midnight gets one without a restart), the game's counters advance the quests,
/// and the side buttons' badges follow.
/// </summary>
public sealed class DailyRewards : Component
{
    private const float CheckEverySeconds = 1f;

    private float _sinceCheck;

    private DataManager Data => DataManager.Of(Runtime);

    private SignalSubscriptions? _signals;

    protected override void Awake()
        => _signals = Runtime.Signals.Subscribe()
            .On<DailyQuestsResetRequested>(OnNewDay)
            .On<DailyQuestProgressed>(OnProgress)
            .On<GameLoaded>(OnLoaded);

    protected override void OnDestroy() => _signals?.Dispose();

    protected override void Update()
    {
        _sinceCheck += Time.UnscaledDeltaTime;
        if (_sinceCheck < CheckEverySeconds)
            return;
        _sinceCheck = 0;
        var data = Data;
        if (data.IsLoaded && data.Days.IsDue(Services.Clock.Now, Services.Clock.Now))
            Runtime.Signals.Send(new DailyQuestsResetRequested());
    }

    /// <summary>The quest's text in the language shown, from its kind and target.</summary>
    public static string Describe(DailyQuestModel quest)
        => string.Format(CultureInfo.InvariantCulture, Language.GetKey("DAILY_QUEST_DES_" + quest.DailyQuestType), quest.TargetValue);

    private void OnNewDay(ref DailyQuestsResetRequested _)
    {
        var data = Data;
        data.ResetListDailyQuestModel();
        data.Days.Mark(Services.Clock.Now);
        foreach (var quest in data.ListDailyQuestModel)
            quest.Des = Describe(quest);
        Services.Log.Info("New day: new daily quests");
        RefreshBadges();
        (UIController.Of(Runtime).PanelDailyQuest as PanelDailyQuest)?.Refresh();
        (UIController.Of(Runtime).PanelLoginReward as PanelLoginReward)?.ResetUI();
    }

    private void OnProgress(ref DailyQuestProgressed e)
    {
        if (Data.Quests.Progress(e.Type, e.Value) && UIController.IsIn(Runtime))
            UIController.Of(Runtime).CheckNotificationDailyQuest(true);
    }

    private void OnLoaded(ref GameLoaded _) => RefreshBadges();

    private void RefreshBadges()
    {
        if (!UIController.IsIn(Runtime))
            return;
        var ui = UIController.Of(Runtime);
        ui.CheckNotificationDailyQuest(Data.Quests.AnyClaimable);
        ui.ReSetCheckLogInBtn();
        ui.CheckShowButton();
    }
}
