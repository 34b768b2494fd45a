using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Effects;

/// <summary>
/// The one-second timer of running effects: it runs from the end of a load to the next save
/// that leaves the game, and catches up on the time away that a load found.
/// </summary>
public sealed class TimerManager : Component
{
    private bool _running;
    private double _waited; // double: sixty frames of a sixtieth add up to a whole second

    /// <summary>True between <see cref="StartTimer"/> and <see cref="StopTimer"/>.</summary>
    public bool IsRunning => _running;

    private SignalSubscriptions? _signals;

    protected override void Awake()
        => _signals = Runtime.Signals.Subscribe()
            .On<EffectTimerStartRequested>(OnStart)
            .On<EffectTimerStopRequested>(OnStop)
            .On<EffectsCatchUpRequested>(OnCatchUp);

    protected override void OnDestroy() => _signals?.Dispose();

    /// <summary>Starts the timer afresh; a timer still running (a load with no save before it) is stopped first, so there is only ever one.</summary>
    public void StartTimer()
    {
        StopTimer();
        _running = true;
    }

    public void StopTimer()
    {
        _running = false;
        _waited = 0;
    }

    protected override void Update()
    {
        if (!_running)
            return;
        _waited += Time.DeltaTime;
        // A long frame owes several seconds; each is ticked, so nothing is lost to a hitch.
        while (_running && _waited >= 1)
        {
            _waited -= 1;
            EffectTick.Run(DataManager.Of(Runtime), Runtime.Signals);
        }
    }

    private void OnStart(ref EffectTimerStartRequested _) => StartTimer();

    private void OnStop(ref EffectTimerStopRequested _) => StopTimer();

    private void OnCatchUp(ref EffectsCatchUpRequested e) => DataManager.Of(Runtime).CalcTimer(e.ElapsedSeconds);
}
