using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>What the running effects tell the top bar: an icon goes when its effect ends, all are rebuilt after a catch-up, the free-boost badge follows the cooldowns.</summary>
public sealed class EffectIconSignals : Component
{
    protected override void Awake()
    {
        var signals = Runtime.Signals;
        signals.Listen<EffectEnded>(OnEnded);
        signals.Listen<EffectIconsRebuildRequested>(OnRebuild);
        signals.Listen<BoostCooldownEnded>(OnCooldownEnded);
    }

    protected override void OnDestroy()
    {
        var signals = Runtime.Signals;
        signals.Unlisten<EffectEnded>(OnEnded);
        signals.Unlisten<EffectIconsRebuildRequested>(OnRebuild);
        signals.Unlisten<BoostCooldownEnded>(OnCooldownEnded);
    }

    private UIController? Controller => GetComponent<UIController>();

    private void OnEnded(ref EffectEnded e) => Controller?.RemoveItemEffectIcon(e.ID);

    private void OnRebuild(ref EffectIconsRebuildRequested _) => Controller?.ResetIconEffect();

    private void OnCooldownEnded(ref BoostCooldownEnded _) => Controller?.ReSetVideoAdsPanelBtn();
}
