using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// What a load and a save ask of the rewards: the offline coins are credited as the load ends
/// and announced once the interface has started in that frame; a reward still on display when
/// the game is left is credited before the save.
/// </summary>
public sealed class RewardSignals : Component
{
    private (double Seconds, double Coins, double Rate)? _toAnnounce;

    private SignalSubscriptions? _signals;

    protected override void Awake()
        => _signals = Runtime.Signals.Subscribe()
            .On<OfflineEarningRequested>(OnOffline)
            .On<PendingCreditsRequested>(OnLeaving);

    protected override void OnDestroy() => _signals?.Dispose();

    protected override void LateUpdate()
    {
        if (_toAnnounce is not { } due)
            return;
        _toAnnounce = null;
        OfflineReturn.Show(UIController.Of(Runtime), DataManager.Of(Runtime), due.Seconds, due.Coins, due.Rate);
    }

    private void OnOffline(ref OfflineEarningRequested e)
    {
        var data = DataManager.Of(Runtime);
        double coins = data.CalcOfflineEarning(e.ElapsedSeconds);
        // A short absence (or one spent watching a video) changes nothing on screen.
        if (!data.NotLoad && e.ElapsedSeconds > Economy.Effects.OfflineEarning.NothingUpTo)
            _toAnnounce = (e.ElapsedSeconds, coins, data.ResourceCurrentJobPerSecNoNeedDir.value);
    }

    private void OnLeaving(ref PendingCreditsRequested _)
    {
        _toAnnounce = null;
        (UIController.Of(Runtime).PanelReward as PanelReward)?.CreditNow();
    }
}
