/*
 * Shows the next pet level of one floor and sells it. SetupData reads the floor's level and the
 * next price from DataManager and redraws the row. A click on BtnBuy runs OnBtnBuyClick, which
 * reads both again, takes the dollars, stores the new level and calls SetupData, so the row moves
 * on to the following level. The row's Name must be its floor number before Type is first read,
 * since the result is kept.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>A Pet row: the next pet level of one floor, paid in dollars. Rows are named after their floor type.</summary>
public sealed class UpgradePetItem : Component
{
    public Image? FloorIcon;
    public Text? FloorName;
    public UIButton? BtnBuy;
    public SceneObject? BuyEffect;
    public Text? BuyCost;
    public int _type = int.MaxValue;
    public int cost;
    public Image[] PetIcon = [];
    public SceneObject? FullSlot;
    public SceneObject? Mask;

    /// <summary>The floor type, read once from the row's name ("1" … "10").</summary>
    public int Type
    {
        get
        {
            // int.MaxValue marks a type not yet read. A name that is no number gives 0, which is
            // kept too, so renaming the row later changes nothing.
            if (_type == int.MaxValue)
                _type = int.TryParse(Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
            return _type;
        }
    }

    private DataManager Data => DataManager.Of(Runtime);

    /// <summary>
    /// Null fields are skipped, so BtnBuy and BuyEffect must be assigned before this runs, or the
    /// row gets no click handler here.
    /// </summary>
    protected override void Awake()
    {
        BtnBuy?.SetUpEvent(OnBtnBuyClick, 0);
        if (BuyEffect != null)
        {
            float scale = UIController.IsIn(Runtime) && UIController.Of(Runtime).SceneRaito >= 2 ? 1f : 1.25f;
            BuyEffect.LocalScale = new Vector2(scale);
        }
    }

    public void SetupData()
    {
        var data = Data;
        int level = Level(data);
        if (FloorName != null)
            FloorName.Value = Language.GetKey("PET_FLOOR_" + Type.ToString(CultureInfo.InvariantCulture) + "_LEVEL_" + level.ToString(CultureInfo.InvariantCulture));
        if (FloorIcon != null)
            FloorIcon.Sprite = SpriteNames.IconFloor(data.CurrentJob, Type);
        // A price of 0 for the next level means there is none to sell: the button gives way to
        // FullSlot.
        cost = data.GetCostBuyAdvisor(level + 1);
        if (cost != 0)
        {
            FullSlot?.SetActive(false);
            if (BtnBuy != null)
            {
                BtnBuy.SceneObject.SetActive(true);
                // The grey look alone would still click and spend dollars the player does not have.
                UpgradeButtons.SetBuyable(BtnBuy, CanBuy(data, cost));
            }
            if (BuyCost != null)
                BuyCost.Value = cost.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            BtnBuy?.SceneObject.SetActive(false);
            FullSlot?.SetActive(true);
        }
        var art = GamePlayResource.Of(Runtime);
        for (int i = 0; i < PetIcon.Length; i++)
        {
            // At level 2 the first two marks take PetEnable sprites and the rest PetDisable; a
            // mark with no sprite in the list keeps its old one.
            var sprites = i < level ? art.PetEnable : art.PetDisable;
            if (i < sprites.Count)
                PetIcon[i].Sprite = sprites[i];
        }
        Mask?.SetActive(data.GetFloorData(Type).FloorModel.CurrentNumber <= 0);
    }

    /// <summary>Buys the next pet level, checking the price and the dollars again rather than trusting the button's look.</summary>
    public void OnBtnBuyClick()
    {
        var data = Data;
        var pair = data.GetBoostAdvisorLevel(Type);
        if (pair == null)
            return;
        int level = pair.ValueInt();
        cost = data.GetCostBuyAdvisor(level + 1);
        if (!CanBuy(data, cost))
        {
            SetupData();
            return;
        }
        // Charged before SetupData, which overwrites cost with the price of the level after this
        // one.
        data.AddTotalDollar(-cost, false);
        pair.Value = (level + 1).ToString(CultureInfo.InvariantCulture);
        SetupData();
        BuyEffect?.SetActive(true);
        var floor = GamePlayController.Of(Runtime).GetFloorController(Type);
        floor?.UpdateData(true);
        floor?.SetXprofit(pair);
    }

    private static bool CanBuy(DataManager data, int price) => price > 0 && data.TotalDollar.value >= price;

    private int Level(DataManager data) => data.GetBoostAdvisorLevel(Type)?.ValueInt() ?? 0;
}
