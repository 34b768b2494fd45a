using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The four reward slots of a tower (dollars, then three boost packs) with their amounts. Other
/// reward keys are paid at the claim but have no slot.
/// </summary>
public sealed class RewardSlots
{
    public static readonly string[] Keys = ["CASH", "BOOSTS_PACK_1", "BOOSTS_PACK_6", "BOOSTS_PACK_11"];

    public SceneObject[] listItemReward = [];
    public Text[] textsNumber = [];

    public static RewardSlots Build(SceneObject parent, Vector2 centre, float spacing = 170f)
    {
        var slots = new RewardSlots { listItemReward = new SceneObject[Keys.Length], textsNumber = new Text[Keys.Length] };
        for (int i = 0; i < Keys.Length; i++)
        {
            var at = centre + new Vector2((i - 1.5f) * spacing, 0);
            var slot = UiStyle.Inset(parent, "Reward" + i, new Vector2(150, 150), at).SceneObject;
            var icon = slot.AddImage("Icon", i == 0 ? SpriteNames.Dollar : Keys[i], new Vector2(100, 100), new Vector2(0, 14));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            slots.textsNumber[i] = UiStyle.Caption(slot, "Number", null, 36, new Vector2(140, 50), new Vector2(0, -50));
            slots.listItemReward[i] = slot;
        }
        return slots;
    }

    /// <summary>Shows the slot of every reward of <paramref name="tower"/> with its amount; hides the others.</summary>
    public void Show(TowerData? tower)
    {
        foreach (var slot in listItemReward)
            slot.SetActive(false);
        if (tower == null)
            return;
        foreach (var reward in tower.ListRewardItems)
        {
            int i = Array.IndexOf(Keys, reward.Key);
            if (i < 0 || i >= listItemReward.Length)
                continue;
            listItemReward[i].SetActive(true);
            textsNumber[i].Value = "x" + reward.ValueInt().ToString(CultureInfo.InvariantCulture);
        }
    }
}
