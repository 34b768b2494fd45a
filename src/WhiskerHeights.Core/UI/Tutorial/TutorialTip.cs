using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>The tip the tip lesson teaches with: a tappable one on the first floor, else on any floor.</summary>
public static class TutorialTip
{
    /// <summary>What the highlight copies for the tip's tappable part: the whole tip with its bubble.</summary>
    public static SceneObject Look(SceneObject touch)
        => touch.Parent is { } tip && tip.GetComponent<TipController>() != null ? tip : touch;

    /// <summary>The tappable part of that tip, or none.</summary>
    public static SceneObject? Find(GameRuntime runtime)
    {
        if (!GamePlayController.IsIn(runtime))
            return null;
        var floors = GamePlayController.Of(runtime);
        var tips = new List<TipController>();
        SceneObject? found = null;
        for (int type = 1; type <= 10 && found == null; type++)
        {
            if (floors.GetFloorController(type) is not { } floor)
                continue;
            tips.Clear();
            floor.SceneObject.GetComponentsInChildren(tips);
            foreach (var tip in tips)
            {
                if (tip.canClick && tip.SceneObject.ActiveInHierarchy)
                {
                    found = tip.Touch?.SceneObject ?? tip.SceneObject;
                    break;
                }
            }
        }
        return found;
    }
}
