using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene.Tips;

/// <summary>A floor's tips: taking a free spot, what a collected tip pays, and where a tip sits on its character.</summary>
public static class FloorTips
{
    public const int MaxTipsOnFloor = 3;
    private const int Draws = 300;

    /// <summary>Where a tip sits on the character of each spot, and which way it faces.</summary>
    private static readonly Vector2[] SpotOffsets = [new(120, 170), new(90, 170), new(100, 170)];
    private static readonly Vector2[] SpotScales = [Vector2.One, new(-1, 1), Vector2.One];

    /// <summary>True when the floor may receive a tip now.</summary>
    public static bool CanSpawnTip(FloorController floor, DataManager data)
        => floor.FloorState == FloorState.running
            && floor.HasDirector
            && TutorialStep.IsBefore(TipTutorial.TipsFrom, TipTutorial.Step(floor.Runtime, data))
            && !floor.EmotionMeter.IsFull
            && floor.ListSpawnTipPos.Contains(true);

    /// <summary>Takes a free tip spot (at most 300 draws) and asks for a tip over its character.</summary>
    public static void SpawnTip(FloorController floor)
    {
        var spots = floor.ListSpawnTipPos;
        var random = floor.Services.Random;
        int chosen = -1;
        for (int i = 0; i < Draws && spots.Count > 0; i++)
        {
            int k = random.Range(0, spots.Count);
            if (spots[k])
            {
                spots[k] = false;
                chosen = k;
                break;
            }
        }
        if (chosen < 0)
            return;
        var model = floor.FloorData.FloorModel;
        model.CurrentTip = Math.Min(model.CurrentTip + 1, MaxTipsOnFloor);
        floor.Runtime.Signals.Send(new TipSpawnRequested(floor.Type, chosen));
    }

    /// <summary>A spot whose tip could not be placed: free again and not counted.</summary>
    public static void Release(FloorController floor, int spot)
    {
        if (spot >= 0 && spot < floor.ListSpawnTipPos.Count)
            floor.ListSpawnTipPos[spot] = true;
        var model = floor.FloorData.FloorModel;
        if (model.CurrentTip > 0)
            model.CurrentTip--;
    }

    /// <summary>The character tip spot <paramref name="spot"/> sits on; none when that one is not on the floor.</summary>
    public static Platform.SceneObject? Character(FloorController floor, int spot) => spot switch
    {
        0 => floor.cic,
        1 => floor.goDirector,
        2 => floor.goMakeUp,
        _ => null,
    };

    public static Vector2 Offset(int spot) => SpotOffsets[Math.Clamp(spot, 0, 2)];

    public static Vector2 Scale(int spot) => SpotScales[Math.Clamp(spot, 0, 2)];

    /// <summary>
    /// A collected tip: about a second of the job's income (a fresh draw) shown as "+amount" and
    /// sent as flying coins that pay on arrival, and hearts for the emotion bar.
    /// </summary>
    public static void Pay(FloorController floor, Vector2 at, bool casual)
    {
        var data = DataManager.Of(floor.Runtime);
        double amount = data.ResourceCurrentJobPerSecNoNeedDir.value * floor.Services.Random.Range(0.8f, 1.2f);
        CollectEffects.SpawnFlyText(floor.Runtime, at, ToolHelper.FormatDouble(amount));
        CollectEffects.SpawnFlyingCoin(floor.Runtime, at, amount, casual, CoinCredit.Coin);
        floor.SpawnFlyingHeart(at.X, at.Y, 0);
    }
}
