/*
 * Answers each tip request by spawning a pooled tip, attaching it to the character of the
 * requested spot and handing it to its TipController. The requester has already taken the spot and
 * counted the tip, so a tip that cannot be placed has to give both back.
 */
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene.Tips;

/// <summary>Puts the tip a floor asked for over the character of its spot; the tip then moves with that character.</summary>
public sealed class TipPlacer : Component
{
    protected override void Awake() => Runtime.Signals.Listen<TipSpawnRequested>(OnTipSpawnRequested);

    protected override void OnDestroy() => Runtime.Signals.Unlisten<TipSpawnRequested>(OnTipSpawnRequested);

    private void OnTipSpawnRequested(ref TipSpawnRequested request)
    {
        if (!GamePlayController.IsIn(Runtime))
            return;
        var floor = GamePlayController.Of(Runtime).GetFloorController(request.Type);
        if (floor == null || floor.FloorData == null)
            return;
        var character = FloorTips.Character(floor, request.Spot);
        var template = GamePlayResource.Of(Runtime).pfHandTip;
        if (character == null || template == null || !SmartPool.IsIn(Runtime))
        {
            FloorTips.Release(floor, request.Spot);
            return;
        }
        // The spawn position does not matter, because the local position is set once the character
        // is the parent.
        var tip = SmartPool.Of(Runtime).Spawn(template, System.Numerics.Vector2.Zero);
        tip.SetParent(character);
        tip.LocalZ = 0;
        // Spot 1 has an x scale of -1, which mirrors the tip.
        tip.LocalScale = FloorTips.Scale(request.Spot);
        tip.LocalPosition = FloorTips.Offset(request.Spot);
        floor.AddMovingObject(tip);
        var data = DataManager.Of(Runtime);
        // An income of 100 per second gives a value from 80 to 120.
        double value = data.ResourceCurrentJobPerSecNoNeedDir.value * Services.Random.Range(0.8f, 1.2f);
        tip.GetComponent<TipController>()?.SetFloor(floor, value, request.Spot);
    }
}
