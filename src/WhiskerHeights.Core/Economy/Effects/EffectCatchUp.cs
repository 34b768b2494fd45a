using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// Time away applied at once to running effects, cooldowns and towers under construction.
/// The time is never negative (a clock set back credits nothing), and only towers that are
/// building count down: claimed, claimable and locked ones keep their status.
/// </summary>
public static class EffectCatchUp
{
    public static void Run(DataManager data, double totalSeconds, SignalHub signals, ILog log)
    {
        log.Info("CalcTimer(double totalSeconds)");
        double t = double.IsFinite(totalSeconds) && totalSeconds > 0 ? totalSeconds : 0;

        var kept = new List<TimerItem>(data.TimerItems.Count);
        foreach (var timer in data.TimerItems)
        {
            if (timer.Duration > t)
                kept.Add(timer.CopyWithDuration((float)(timer.Duration - t)));
        }
        data.TimerItems = kept;

        bool cooldownEnded = false;
        foreach (var item in data.Inventory)
        {
            if (item.CoolDown > t)
            {
                item.CoolDown = (float)(item.CoolDown - t);
            }
            else if (item.CoolDown != 0)
            {
                item.CoolDown = 0;
                cooldownEnded = true;
            }
        }
        if (cooldownEnded)
            signals.Send(new BoostCooldownEnded());

        var towers = data.ListTowerStatus;
        for (int i = 0; i < towers.Count; i++)
        {
            int left = towers[i];
            if (!TowerTimer.IsBuilding(left))
                continue;
            // left > t keeps the cast within range, whatever the time away.
            towers[i] = left > t ? left - (int)t : TowerTimer.ReadyToClaim;
        }

        signals.Send(new EffectIconsRebuildRequested());
        data.ResetBoostAssetValue();
    }
}
