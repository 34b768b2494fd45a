using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// One second of play for everything that counts down: running effects, the cooldowns of
/// boost items and towers under construction. Allocates nothing, since it runs every second.
/// </summary>
public static class EffectTick
{
    public static void Run(DataManager data, SignalHub signals)
    {
        bool changed = false;
        var timers = data.TimerItems;
        for (int i = 0; i < timers.Count;)
        {
            var timer = timers[i];
            timer.Duration -= 1f;
            if (timer.Duration > 0f)
            {
                i++;
                continue;
            }
            // The effect after a removed one still loses its second: it moves into slot i.
            timer.Duration = 0f;
            timers.RemoveAt(i);
            signals.Send(new EffectEnded(timer.ID));
            changed = true;
        }

        bool cooldownEnded = false;
        var inventory = data.Inventory;
        for (int i = 0; i < inventory.Count; i++)
        {
            var item = inventory[i];
            if (item.CoolDown <= 0f)
                continue;
            item.CoolDown -= 1f;
            if (item.CoolDown > 0f)
                continue;
            item.CoolDown = 0f;
            cooldownEnded = true;
        }
        if (cooldownEnded)
        {
            signals.Send(new BoostCooldownEnded());
            changed = true;
        }

        if (changed)
        {
            data.ResetBoostAssetValue();
            signals.Send(new FloorUpgradeItemsRefreshRequested());
        }

        var towers = data.ListTowerStatus;
        for (int i = 0; i < towers.Count; i++)
        {
            int left = towers[i];
            if (!TowerTimer.IsBuilding(left))
                continue;
            towers[i] = left - 1 <= 0 ? TowerTimer.ReadyToClaim : left - 1;
            if (towers[i] == TowerTimer.ReadyToClaim)
                signals.Send(new LevelBadgesRefreshRequested());
        }
    }
}
