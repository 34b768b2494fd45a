/*
 * Links happy-time signals to the interface and the floors for as long as the component lives.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>Opens the happy-time panel when a floor's happy time starts, and starts one on request of the development aid.</summary>
public sealed class HappyTimeOpener : Component
{
    protected override void Awake()
    {
        Runtime.Signals.Listen<HappyTimeStarted>(OnHappyTimeStarted);
        Runtime.Signals.Listen<DebugHappyTimeRequested>(OnDebugHappyTime);
    }

    /// <summary>
    /// Mirrors Awake: each Listen needs its Unlisten, or the signals would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        Runtime.Signals.Unlisten<HappyTimeStarted>(OnHappyTimeStarted);
        Runtime.Signals.Unlisten<DebugHappyTimeRequested>(OnDebugHappyTime);
    }

    private void OnHappyTimeStarted(ref HappyTimeStarted signal)
    {
        if (UIController.IsIn(Runtime))
            UIController.Of(Runtime).OnShowPanelHappy(signal.Floor);
    }

    private void OnDebugHappyTime(ref DebugHappyTimeRequested signal)
    {
        // This path opens no panel itself; it hands over to the floor's OnHappy, and does nothing
        // without a game controller or for a floor that is not found.
        if (GamePlayController.IsIn(Runtime))
            GamePlayController.Of(Runtime).GetFloorController(signal.Floor)?.OnHappy();
    }
}
