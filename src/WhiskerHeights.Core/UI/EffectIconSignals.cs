using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>What the running effects tell the top bar: an icon goes when its effect ends, all are rebuilt after a catch-up, the free-boost badge follows the cooldowns.</summary>
public sealed class EffectIconSignals : Component
{
    private SignalSubscriptions? _signals;

    protected override void Awake()
        => _signals = Runtime.Signals.Subscribe()
            .On<EffectEnded>(OnEnded)
            .On<EffectIconsRebuildRequested>(OnRebuild)
            .On<BoostCooldownEnded>(OnCooldownEnded);

    protected override void OnDestroy() => _signals?.Dispose();

    private UIController? Controller => GetComponent<UIController>();

    private void OnEnded(ref EffectEnded e) => Controller?.RemoveItemEffectIcon(e.ID);

    private void OnRebuild(ref EffectIconsRebuildRequested _) => Controller?.ResetIconEffect();

    private void OnCooldownEnded(ref BoostCooldownEnded _) => Controller?.ReSetVideoAdsPanelBtn();
}
