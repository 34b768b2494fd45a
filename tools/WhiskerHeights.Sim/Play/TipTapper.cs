using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Sim.Play;

/// <summary>Taps the tips the audience leaves on the floors and every full emotion bar, which starts a happy time.</summary>
internal sealed class TipTapper
{
    private readonly List<TipController> _tips = [];

    /// <summary>The number of taps that landed.</summary>
    public int Tap(SimGame game)
    {
        int taps = 0;
        for (int type = 1; type <= TowerBuilding.Floors; type++)
        {
            if (game.Floor(type) is not { } floor || floor.FloorData.FloorModel.CurrentNumber == 0)
                continue;
            _tips.Clear();
            floor.SceneObject.GetComponentsInChildren(_tips, includeInactive: false);
            foreach (var tip in _tips)
            {
                if (tip.canClick && tip.Touch is { SceneObject.ActiveInHierarchy: true } touch)
                {
                    if (!game.InSight(touch.SceneObject))
                        game.ShowFloor(type);
                    if (game.Tap(touch.SceneObject))
                        taps++;
                }
            }
            if (floor.EmotionMeter is { IsFull: true } && game.TapFloor(type, "EmotionBar"))
                taps++;
        }
        return taps;
    }
}
