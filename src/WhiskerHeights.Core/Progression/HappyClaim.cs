using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The two claim buttons of happy time's result: one press takes both, the pot is paid once,
/// and the double claim pays only after a finished video (otherwise the result screen stays).
/// </summary>
public sealed class HappyClaim(PanelHappy panel)
{
    /// <summary>The reward panel's template name (the panel itself belongs to the rewards).</summary>
    public const string RewardPanelTemplate = "PanelReward";

    private bool _claimed;

    private GameRuntime Runtime => panel.Runtime;

    private GamePlayController Tower => GamePlayController.Of(Runtime);

    /// <summary>A new result: both buttons may be pressed once.</summary>
    public void Open()
    {
        _claimed = false;
        panel.btnClaim.Interactable = true;
        panel.btnClaimX2.Interactable = true;
    }

    /// <summary>The panel closes and, once it has gone, the reward panel pays the coins.</summary>
    public void Claim()
    {
        if (!Take())
            return;
        panel.OnHide();
        double pot = Tower.SpecialTipCoinCount;
        Delay.Call(PanelUI.HideSeconds, () => Pay(pot), unscaled: true);
    }

    public void ClaimTwice()
    {
        if (!Take())
            return;
        var services = Runtime.Services;
        var probe = new ConnectivityQuery();
        Runtime.Signals.Send(ref probe);
        if (!probe.Online)
            services.Log.Info("Not Internet");
        services.LogToBoth("WatchAdHappyTime");
        var video = new RewardedVideoAvailableQuery(false);
        Runtime.Signals.Send(ref video);
        // The answer is whether a video can play: the house video needs no network.
        if (!video.Available)
        {
            if (UIController.IsIn(Runtime))
                UIController.Of(Runtime).OnShowPanelNoAds();
            VideoClosed(false);
            return;
        }
        Runtime.Signals.Send(new RewardedVideoRequested(0, VideoClosed));
    }

    /// <summary>A finished video pays twice the pot; anything else gives the result screen back.</summary>
    public void VideoClosed(bool finished)
    {
        if (!_claimed || !panel.ShowsResult)
            return;
        if (!finished)
        {
            Open();
            return;
        }
        panel.OnHide();
        Pay(2 * Tower.SpecialTipCoinCount);
    }

    private bool Take()
    {
        if (_claimed || !panel.ShowsResult)
            return false;
        _claimed = true;
        panel.btnClaim.Interactable = false;
        panel.btnClaimX2.Interactable = false;
        return true;
    }

    /// <summary>Through the reward panel, which pays when it closes; straight to the top bar in a game without one. The pot is then empty.</summary>
    private void Pay(double coins)
    {
        Tower.SpecialTipCoinCount = 0;
        panel.Finish();
        if (UIController.IsIn(Runtime) && UIController.Of(Runtime).HasPanel(RewardPanelTemplate))
        {
            UIController.Of(Runtime).ShowReward(coins, 0, 0);
            return;
        }
        CollectEffects.SpawnFlyingCoin(Runtime, Canvas.ReferenceSize * 0.5f, coins, casual: true, CoinCredit.Coin);
    }
}
