using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// One row of the boost panel: use an item from stock, or buy one with dollars and use it at
/// once. While the item's boost runs the buttons give way to its countdown. The row keeps the
/// item's ID, not the item: a load replaces the inventory, and the row finds its item again.
/// </summary>
public sealed class BoostItem : Component, IReUpdateData, IChangerLanguge
{
    public BoostItemData? boostItemData;
    public Text? txtName;
    public Text? txtDes;
    public Text? txtGoldEarn;
    public Text? txtCashCost;
    public Text? txtnumber;
    public Text? txtCoolDown;
    public SceneObject? addCoinGroup;
    public Image? Icon;
    public Image? IconTypeCoin;
    public UIButton? BtnBuy;
    public UIButton? BtnUse;

    /// <summary>The panel the row belongs to, refreshed whenever the row is used.</summary>
    public PanelBoot? Panel;

    private string _id = "";
    private int _shownSeconds = -1;
    private (bool Running, int Number, bool Affordable) _shownState = (false, -1, false);

    public string ItemID => _id;

    public static BoostItem BuildTemplate(SceneObject parent)
    {
        var card = BoostRowLook.Card(parent, "BoostItem");
        var row = card.AddComponent<BoostItem>();
        row.Icon = BoostRowLook.Icon(card, SpriteNames.BoostPacks[0]);
        row.txtName = BoostRowLook.Name(card);
        row.txtDes = BoostRowLook.Description(card);
        var coins = card.AddUiChild("addCoinGroup", new Vector2(420, 84), new Vector2(-60, -28));
        var coin = coins.AddImage("Coin", SpriteNames.Coin, new Vector2(58, 58), new Vector2(-180, 0));
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        row.txtGoldEarn = UiStyle.Label(coins, "txtGoldEarn", null, 40, new Vector2(340, 70), new Vector2(30, 0), UiStyle.Ink, TextAnchor.MiddleLeft);
        row.addCoinGroup = coins;

        row.BtnUse = UiStyle.TextButton(card, "BtnUse", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, null, BoostRowLook.ButtonSize, BoostRowLook.ButtonAt);
        row.txtnumber = BoostRowLook.CaptionOf(row.BtnUse);
        row.BtnBuy = UiStyle.TextButton(card, "BtnBuy", SpriteNames.ButtonOrange, SpriteNames.ButtonOrangeDisabled, null, BoostRowLook.ButtonSize, BoostRowLook.ButtonAt);
        row.txtCashCost = BoostRowLook.CaptionOf(row.BtnBuy);
        row.txtCashCost.SceneObject.RectTransform!.AnchoredPosition = new Vector2(30, 4);
        row.txtCashCost.SceneObject.RectTransform.SizeDelta = new Vector2(150, 80);
        row.IconTypeCoin = row.BtnBuy.SceneObject.AddImage("IconTypeCoin", SpriteNames.Dollar, new Vector2(56, 56), new Vector2(-72, 4));
        row.IconTypeCoin.PreserveAspect = true;
        row.IconTypeCoin.RaycastTarget = false;
        row.txtCoolDown = BoostRowLook.CountdownGroup(card);
        return row;
    }

    private DataManager Data => DataManager.Of(Runtime);

    /// <summary>The inventory entry this row shows, looked up afresh by ID.</summary>
    private BoostItemData? Item => boostItemData = InventoryBook.Find(Data.Inventory, _id);

    public void SetBoostItem(BoostItemData _boostItemData, int index)
    {
        _ = index;
        var ui = UIController.Of(Runtime);
        if (!ui.Ilanguage.Contains(this))
            ui.Ilanguage.Add(this);
        boostItemData = _boostItemData;
        _id = _boostItemData.ID;
        BtnBuy?.SetUpEvent(OnBtnBuyClick, 0);
        BtnUse?.SetUpEvent(OnBtnUseClick, 0);
        if (Icon != null)
            Icon.Sprite = GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime).GetIconBoost(_id) : SpriteNames.BoostPacks[0];
        ChangerLangugeAllText();
    }

    public void ChangerLangugeAllText()
    {
        var item = Item;
        if (item == null)
            return;
        if (txtName != null)
            txtName.Value = Language.GetKey(item.ID);
        if (txtDes != null)
            txtDes.Value = Language.GetKey(item.Des);
        if (txtCashCost != null && item.CostDollar > 0)
            txtCashCost.Value = ToolHelper.FormatDouble(item.CostDollar);
        bool coins = item.type == BOOST_TYPE.ADD_COIN;
        addCoinGroup?.SetActive(coins);
        txtDes?.SceneObject.SetActive(!coins);
        IconTypeCoin?.SceneObject.SetActive(item.CostDollar > 0);
        _shownState = (false, -1, false);
        UpdateData(false);
    }

    /// <summary>Shows the buttons or the countdown as the item stands now.</summary>
    public void UpdateData(bool changeData)
    {
        var item = Item;
        if (item == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        bool running = item.CoolDown != 0;
        var dollars = Data.TotalDollar;
        bool affordable = item.CostDollar <= dollars.value;
        _shownState = (running, item.number, affordable);
        txtCoolDown?.SceneObject.Parent?.SetActive(running);
        BtnUse?.SceneObject.SetActive(!running && item.number > 0);
        BtnBuy?.SceneObject.SetActive(!running && item.number <= 0);
        if (running)
        {
            _shownSeconds = -1;
            RefreshText(item);
        }
        else if (item.number > 0 && txtnumber != null)
        {
            txtnumber.Value = TextFormat.Invariant(Language.GetKey("BOOST_USE"), item.number);
        }
        else if (BtnBuy != null)
        {
            if (affordable)
                BtnBuy.OnEnableButton();
            else
                BtnBuy.OnDisableButton();
            BtnBuy.Interactable = affordable;
            BtnBuy.Suspend = !affordable;
        }
        if (item.type == BOOST_TYPE.ADD_COIN && txtGoldEarn != null)
            txtGoldEarn.Value = ToolHelper.FormatDouble(BoostUse.CoinGrant(Data, item));
    }

    public void OnBtnUseClick()
    {
        var item = Item;
        if (item == null || item.number <= 0 || item.CoolDown != 0)
            return;
        item.number -= 1;
        UIController.Of(Runtime).BottomNotification();
        UseItem(item);
    }

    public void OnBtnBuyClick()
    {
        var item = Item;
        // The button is disabled while dollars are short; a press that still gets through buys nothing.
        if (item == null || item.CoolDown != 0 || item.CostDollar > Data.TotalDollar.value)
            return;
        Services.Log.Info("OnBtnBuyClick()");
        Data.AddTotalDollar(-item.CostDollar, false);
        UseItem(item);
    }

    private void UseItem(BoostItemData item)
    {
        BoostUse.Apply(Runtime, item);
        Panel?.RefreshData();
        UpdateData(false);
    }

    /// <summary>
    /// The row's refresh: the countdown is rewritten when its whole second changes, and the row
    /// redraws when the cooldown ends or the stock or the dollars change. One check per frame
    /// while the row is on screen, so refreshes never pile up.
    /// </summary>
    protected override void Update()
    {
        var item = Item;
        if (item == null)
            return;
        bool running = item.CoolDown != 0;
        var state = (running, item.number, item.CostDollar <= Data.TotalDollar.value);
        if (state != _shownState)
        {
            bool ended = _shownState.Running && !running;
            UpdateData(false);
            if (ended)
                UIController.Of(Runtime).ReSetVideoAdsPanelBtn();
            return;
        }
        if (running)
            RefreshText(item);
    }

    private void RefreshText(BoostItemData item)
    {
        int seconds = (int)MathF.Min(item.CoolDown, int.MaxValue);
        if (seconds == _shownSeconds || txtCoolDown == null)
            return;
        _shownSeconds = seconds;
        BoostRowLook.WriteCountdown(txtCoolDown, item.CoolDown);
    }
}
