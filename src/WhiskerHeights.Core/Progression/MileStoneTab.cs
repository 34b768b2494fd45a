using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>The information panel with its milestone tab filled: the all-floor summary over one row per floor.</summary>
public static class MileStoneTab
{
    public const int Floors = 10;

    public static PanelInfo BuildPanelInfo(SceneObject parent)
    {
        var panel = PanelInfo.Build(parent);
        var page = panel.TapMileStone!;
        // The plain summary the shell shows without rows gives way to them.
        foreach (string name in new[] { "Title", "Banner", "Coin", "Summary" })
            page.Find(name)?.SetActive(false);
        panel.MileStoneSummary = null;
        panel.MileStoneProfit = null;
        TotalMileStone.Build(page, new Vector2(0, 400));
        for (int type = 1; type <= Floors; type++)
            MileStoneItem.Build(page, type, new Vector2(0, 235 - ((type - 1) * MileStoneItem.Height)));
        return panel;
    }
}
