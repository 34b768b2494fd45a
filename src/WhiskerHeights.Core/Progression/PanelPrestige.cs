using System.Globalization;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The prestige panel of bottom button 4. Its prestige tab shows what a prestige would give,
/// the three ways to prestige (plain, doubled with an item, doubled for dollars) and the tower
/// list; its talent tab the talents. A prestige runs once per confirmation and not again while
/// its celebration plays.
/// </summary>
public sealed class PanelPrestige : PanelUI
{
    public const string Template = "PanelPrestige";
    public const string DoubleItem = "BOOSTS_PACK_11";
    public const int DoubleDollars = 80;

    /// <summary>After a prestige: the bottom button closes the panel, then the tower comes back with the level-up.</summary>
    public const float CloseSeconds = 1.3f;
    public const float LevelUpSeconds = 2.3f;

    public SceneObject? prestige;
    public UIButton? BtnPrestige;
    public UIButton? BtnTalent;
    public SceneObject? GotLevel20;
    public SceneObject? NotEnoughLevel20;
    public UIButton? BtnShowPanelPrestigeContract;
    public UIButton? BtnShowPanelPrestigeContractx2;
    public Text? txtBtnShowPanelPrestigeContractx2Number;
    public UIButton? BtnShowPanelPrestigeContractx2Money;
    public Text? txtSubcribeNormal;
    public Text? txtSubcribex2;
    public SceneObject? PanelPrestigeAnimation;
    public SkeletonAnimation? SkeletonGraphic;
    public SceneObject? TalentNotification;
    public SceneObject? GetPresstigeNotification;

    public PrestigeFigures Figures = new();
    public TowerList Towers = new();
    public TalentTab Talents = new();

    /// <summary>The tower whose video finish was asked for.</summary>
    public int WatchADsTowerID;

    /// <summary>The video placement that speeds up a tower.</summary>
    public const int VideoPlacement = 7;

    /// <summary>True from a prestige until its level-up shows.</summary>
    public bool IsPrestiging { get; private set; }

    public static PanelPrestige Build(SceneObject parent) => PanelPrestigeLayout.Build(parent);

    protected override void Start()
    {
        base.Start();
        BtnShowPanelPrestigeContract?.SetUpEvent(ShowPanelPrestigeContract, GameSound.Click);
        BtnShowPanelPrestigeContractx2?.SetUpEvent(ShowPanelPrestigeContractx2, GameSound.Click);
        BtnShowPanelPrestigeContractx2Money?.SetUpEvent(ShowPanelPrestigeContractx2Money, GameSound.Click);
        BtnPrestige?.SetUpEvent(OnBtnPrestigeClick, GameSound.Click);
        BtnTalent?.SetUpEvent(OnBtnTalentClick, GameSound.Click);
        Towers.Wire();
        Talents.Wire();
    }

    public override void OnShow()
    {
        base.OnShow();
        if (!IsShown)
            return;
        OnBtnPrestigeClick();
        Controller.BottomBar.Button(BottomBarIndex.Prestige)?.HideNotification();
        Towers.CheckNewTower();
    }

    protected override void OnEnable() => CheckTalentNotification();

    protected override void OnDisable()
    {
        if (UIController.IsIn(Runtime))
            Controller.BottomNotification();
    }

    public void CheckTalentNotification()
    {
        var data = DataManager.Of(Runtime);
        TalentNotification?.SetActive(data.CurrentTalentPoint > 0);
        GetPresstigeNotification?.SetActive(data.GetCurrentMaxFloor() > 0);
    }

    /// <summary>The prestige tab with its figures, requirement, doubling options and tower list.</summary>
    public void OnBtnPrestigeClick()
    {
        var data = DataManager.Of(Runtime);
        CheckTalentNotification();
        prestige?.SetActive(true);
        Talents.talent?.SetActive(false);
        BtnPrestige?.OnEnableButton();
        BtnTalent?.OnDisableButton();
        Figures.Fill(data);
        int r = Figures.RecieveSubcribe;
        SetText(txtSubcribeNormal, ToolHelper.FormatDouble2(r));
        SetText(txtSubcribex2, ToolHelper.FormatDouble2(2.0 * r));
        Talents.CheckBtnResetSkill();
        bool ready = CanPrestige(data);
        GotLevel20?.SetActive(ready);
        NotEnoughLevel20?.SetActive(!ready);
        Towers.SelectDefault();
        ShowDoubling(data);
        Towers.ResettransformListTower();
    }

    public void OnBtnTalentClick()
    {
        TalentNotification?.SetActive(false);
        Talents.talent?.SetActive(true);
        prestige?.SetActive(false);
        BtnPrestige?.OnDisableButton();
        BtnTalent?.OnEnableButton();
        Talents.UpdateTalentPointData();
        Talents.CheckBtnResetSkill();
    }

    public void ShowPanelPrestigeContract() => Confirm(OnPrestigeNormal);

    public void ShowPanelPrestigeContractx2() => Confirm(OnPrestigex2Item);

    public void ShowPanelPrestigeContractx2Money() => Confirm(OnPrestigex2Money);

    public void OnPrestigeNormal()
    {
        var data = DataManager.Of(Runtime);
        if (!CanStart(data))
            return;
        LogPrestige("type_0");
        data.AddTotalSubcribe(Reward(data));
        OnPrestige();
    }

    public void OnPrestigex2Item()
    {
        var data = DataManager.Of(Runtime);
        if (!CanStart(data) || ItemStock(data) < 1)
            return;
        data.AddItemIntoInventory(DoubleItem, -1);
        LogPrestige("type_1");
        data.AddTotalSubcribe(SubscriberMath.Saturate(2.0 * Reward(data)));
        OnPrestige();
    }

    public void OnPrestigex2Money()
    {
        var data = DataManager.Of(Runtime);
        if (!CanStart(data) || data.TotalDollar.value < DoubleDollars)
            return;
        LogPrestige("type_1");
        data.AddTotalDollar(-DoubleDollars, false);
        data.AddTotalSubcribe(SubscriberMath.Saturate(2.0 * Reward(data)));
        OnPrestige();
    }

    /// <summary>
    /// Resets the floors at once (the level, its points and the tower it starts are settled
    /// there too); the panel closes after 1.3 s and the level-up shows after 2.3 s.
    /// </summary>
    public void OnPrestige()
    {
        if (IsPrestiging)
            return;
        IsPrestiging = true;
        var data = DataManager.Of(Runtime);
        var ui = Controller;
        PanelPrestigeAnimation?.SetActive(true);
        PanelPrestigeAnimation?.SetAsLastSibling();
        SoundController.Of(Runtime).PlaySound(GameSound.Prestige);
        SkeletonGraphic?.Play("run", loop: false, resetPose: true);
        data.BoostPrestigeLevel += 1;
        var outcome = data.OnPrestige();
        ui.NewTower = outcome.NewTower;
        ui.OnPrestige();
        Delay.Call(CloseSeconds, () => ui.BottomBar.Button(BottomBarIndex.Prestige)?.OnClick(), unscaled: true);
        Delay.Call(LevelUpSeconds, () =>
        {
            IsPrestiging = false;
            ui.HideAllUIPrestige();
            if (outcome.LevelsGained > 0)
                ui.OnShowNewLevel(outcome.LevelsGained);
            ui.SetImageBuilding();
        });
    }

    /// <summary>A finished video takes half an hour off the tower it was asked for; a tower no longer counting down is left alone.</summary>
    public void WatchAdsFinish()
    {
        DataManager.Of(Runtime).Towers.ShortenByVideo(WatchADsTowerID - 1);
        Towers.CheckNewTower();
    }

    private static bool CanPrestige(DataManager data) => data.GetCurrentMaxFloor() >= 10;

    private bool CanStart(DataManager data) => !IsPrestiging && CanPrestige(data);

    private static int Reward(DataManager data)
        => SubscriberMath.PrestigeReward(data.CountSubscribeAllFloor(), data.TowerBuffSubcribe, data.TalentSubcribeBonusValue);

    private static int ItemStock(DataManager data) => InventoryBook.Count(data.Inventory, DoubleItem);

    private void ShowDoubling(DataManager data)
    {
        int n = ItemStock(data);
        Services.Log.Info(DoubleItem + " " + n);
        bool item = n >= 1;
        BtnShowPanelPrestigeContractx2?.SceneObject.SetActive(item);
        BtnShowPanelPrestigeContractx2Money?.SceneObject.SetActive(!item);
        SetText(txtBtnShowPanelPrestigeContractx2Number, TextFormat.Invariant(Language.GetKey("PRESTIGE_USE_ITEM"), n));
        var money = BtnShowPanelPrestigeContractx2Money;
        if (item || money == null)
            return;
        ButtonState.Allow(money, data.TotalDollar.value >= DoubleDollars);
    }

    private void Confirm(Action prestige)
        => Controller.ShowPanelConfirm(Language.GetKey("PANEL_CONFIRM_PESTIGE_TITLE"), Language.GetKey("PANEL_CONFIRM_PESTIGE_DES"), OneShot.Of(prestige));

    private void LogPrestige(string type)
    {
        // The analytics service only.
        Services.Analytics.LogEvent("Prestige", new AnalyticsParameter("Type", type));
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}
