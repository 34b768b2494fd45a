using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The upgrade panel of bottom button 2: directors' and make-up artists' levels on the Ekip tab,
/// managers on the CatIdol tab (both paid in coins, one row per offer), pets on the Pet tab (paid
/// in dollars, one row per floor). Rows follow the coin balance on every change, also while the
/// panel is hidden; the panel always opens on the Ekip tab.
/// </summary>
public sealed class PanelUpgrade : PanelUI, IUpgradeOfferView
{
    public const string Template = "PanelUpgrade";

    public UIButton? BtnTapCatIdol;
    public UIButton? BtnTapEkip;
    public UIButton? BtnTapPet;
    public SceneObject? TapCatIdol;
    public SceneObject? TapEkip;
    public SceneObject? TapPet;
    public RectTransform? TapCatIdolContent;
    public RectTransform? TapFloorContent;
    public SceneObject? pfUpgradeManagerItem;
    public SceneObject? pfUpgradeFloorItem;
    public List<UpgradeManagerItem> ListUpgradeManagerItem = [];
    public List<UpgradeFloorItem> ListUpgradeEkipItem = [];
    public List<UpgradePetItem> ListUpgradePetItem = [];
    public bool IsQuickBuy;
    public UIButton? BtnCIQuickBuy;
    public UIButton? BtnEkipQuickBuy;
    public Text? CIQuickBuyDes;
    public Text? EkipQuickBuyDes;

    private readonly UpgradeRowOrder _order = new();
    private readonly List<UpgradeOfferItem> _pending = [];

    public static PanelUpgrade Build(SceneObject parent) => PanelUpgradeLayout.Build(parent);

    /// <summary>The tab on display: the Ekip, CatIdol or Pet page.</summary>
    public SceneObject? OpenTab { get; private set; }

    private DataManager Data => DataManager.Of(Runtime);

    private SignalSubscriptions? _signals;

    protected override void Awake()
    {
        BtnCIQuickBuy?.SetUpEvent(OnBtnCIQuickBuyClick, 10);
        BtnEkipQuickBuy?.SetUpEvent(OnBtnEkipQuickBuyClick, 10);
        BtnTapEkip?.SetUpEvent(OnTapEkipClick, 0);
        BtnTapCatIdol?.SetUpEvent(OnTapCatIdolClick, 0);
        BtnTapPet?.SetUpEvent(OnTapTapPetClick, 0);
        _signals = Runtime.Signals.Subscribe()
            .On<UpgradeItemsRefreshRequested>(OnCoinsChanged)
            .On<TotalDollarChanged>(OnDollarsChanged)
            .On<LanguageChangedSignal>(OnLanguageChanged);
        if (UpgradeOffers.IsIn(Runtime))
            UpgradeOffers.Of(Runtime).View = this;
    }

    protected override void OnDestroy()
    {
        _signals?.Dispose();
        if (UpgradeOffers.IsIn(Runtime) && UpgradeOffers.Of(Runtime).View == this)
            UpgradeOffers.Of(Runtime).View = null;
    }

    protected override void OnEnable()
    {
        CheckBtnTapEkipNotification();
        CheckBtnTapManagerNotification();
        OnTapEkipClick();
    }

    /// <summary>Closing with a purchase under way completes it (its coins checked again) rather than leaving a folded row.</summary>
    public override void OnHide()
    {
        FinishPendingPurchases();
        base.OnHide();
    }

    public void OnTapEkipClick()
    {
        CheckBtnTapManagerNotification();
        Select(BtnTapEkip, TapEkip);
        BtnTapEkip?.HideNotification();
        ShowRows(ListUpgradeEkipItem, Data.ListUpgradeDataDirectorMakeUp, SpawnUpgradeDirectorMakeUp);
        ResetScroll(TapCatIdolContent);
        IsQuickBuy = false;
    }

    public void OnTapCatIdolClick()
    {
        CheckBtnTapEkipNotification();
        Select(BtnTapCatIdol, TapCatIdol);
        BtnTapCatIdol?.HideNotification();
        ShowRows(ListUpgradeManagerItem, Data.ListUpgradeDataManager, SpawnUpgradeManagerItem);
        ResetScroll(TapFloorContent);
        IsQuickBuy = false;
    }

    public void OnTapTapPetClick()
    {
        Select(BtnTapPet, TapPet);
        if (ListUpgradePetItem.Count == 0)
            SceneObject.GetComponentsInChildren(ListUpgradePetItem, includeInactive: true);
        RefreshPets();
    }

    /// <summary>Shows each tab and its rows as they would be opened; the game itself never calls it.</summary>
    public void PrepareUpgrade()
    {
        OnTapEkipClick();
        OnTapCatIdolClick();
        OnHide();
    }

    public void SpawnUpgradeDirectorMakeUp(UpgradeData upgradeData)
        => Spawn(pfUpgradeFloorItem, TapFloorContent, ListUpgradeEkipItem, upgradeData);

    public void SpawnUpgradeManagerItem(UpgradeData upgradeData)
        => Spawn(pfUpgradeManagerItem, TapCatIdolContent, ListUpgradeManagerItem, upgradeData);

    /// <summary>Runs on every coin change: buttons, masks and the quick-buy buttons follow the balance. Allocates nothing.</summary>
    public void UpdateAllUpgradeItems(bool changeData)
    {
        for (int i = 0; i < ListUpgradeManagerItem.Count; i++)
            ListUpgradeManagerItem[i].UpdateData(changeData);
        for (int i = 0; i < ListUpgradeEkipItem.Count; i++)
            ListUpgradeEkipItem[i].UpdateData(changeData);
        UpdateData();
    }

    public void UpdateData()
    {
        if (ListUpgradeManagerItem.Count > 0)
            UpgradeButtons.SetBuyable(BtnCIQuickBuy, AnyCanUpgrade(ListUpgradeManagerItem));
        if (ListUpgradeEkipItem.Count > 0)
            UpgradeButtons.SetBuyable(BtnEkipQuickBuy, AnyCanUpgrade(ListUpgradeEkipItem));
    }

    /// <summary>Read from the offers, so it holds before the tab's rows were first made.</summary>
    public bool CanUpgradeEkip() => UpgradeEligibility.AnyBuyable(Data, Data.ListUpgradeDataDirectorMakeUp);

    public bool CanUpgradeManager() => UpgradeEligibility.AnyBuyable(Data, Data.ListUpgradeDataManager);

    public bool CanUpgradeSmth() => CanUpgradeEkip() || CanUpgradeManager();

    public void CheckBtnTapEkipNotification() => UpgradeButtons.ShowBadge(BtnTapEkip, CanUpgradeEkip());

    public void CheckBtnTapManagerNotification() => UpgradeButtons.ShowBadge(BtnTapCatIdol, CanUpgradeManager());

    public void OnBtnEkipQuickBuyClick() => QuickBuy(ListUpgradeEkipItem);

    public void OnBtnCIQuickBuyClick() => QuickBuy(ListUpgradeManagerItem);

    /// <summary>After a prestige or a change of job: every row goes, and the Ekip tab opens on the rebuilt offers.</summary>
    public void OnPrestige()
    {
        Services.Log.Info("Panel upgrade OnPrestige()");
        DespawnAll();
        OnTapEkipClick();
    }

    /// <summary>The offers were rebuilt (a load, a resume, a new house): the rows of the old ones go.</summary>
    public void OnOffersRebuilt()
    {
        DespawnAll();
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (OpenTab == TapCatIdol)
            OnTapCatIdolClick();
        else if (OpenTab == TapEkip)
            OnTapEkipClick();
    }

    /// <summary>A bought row leaves its list and goes back to the pool.</summary>
    public void Despawn(UpgradeOfferItem row)
    {
        if (row is UpgradeFloorItem floor)
            ListUpgradeEkipItem.Remove(floor);
        else if (row is UpgradeManagerItem manager)
            ListUpgradeManagerItem.Remove(manager);
        SmartPool.Of(Runtime).Despawn(row.SceneObject);
    }

    private void Spawn<T>(SceneObject? template, RectTransform? content, List<T> rows, UpgradeData upgradeData)
        where T : UpgradeOfferItem
    {
        if (template == null || content == null)
            return;
        var o = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        o.SetParent(content.SceneObject);
        o.LocalPosition = Vector2.Zero;
        o.LocalScale = Vector2.One;
        var row = o.GetComponent<T>()!;
        row.Panel = this;
        rows.Add(row);
        row.SetupData(upgradeData);
    }

    /// <summary>
    /// One row per offer, in list order, then sorted for display. Rows that do not stand for exactly
    /// the offers of the list (in the same order) are replaced, so rows and offers stay paired.
    /// </summary>
    private void ShowRows<T>(List<T> rows, List<UpgradeData> offers, Action<UpgradeData> spawn)
        where T : UpgradeOfferItem
    {
        if (!Paired(rows, offers))
        {
            for (int i = rows.Count - 1; i >= 0; i--)
                Despawn(rows[i]);
        }
        if (rows.Count == 0)
        {
            for (int i = 0; i < offers.Count; i++)
                spawn(offers[i]);
        }
        else
        {
            for (int i = 0; i < rows.Count; i++)
            {
                rows[i].SceneObject.SetAsLastSibling();
                rows[i].RefreshData();
            }
            UpdateAllUpgradeItems(true);
        }
        _order.Arrange(rows);
    }

    private void QuickBuy<T>(List<T> rows)
        where T : UpgradeOfferItem
    {
        IsQuickBuy = true;
        // List order, not display order; each pass checks the coins again.
        for (int guard = 0; guard < 10000; guard++)
        {
            T? next = null;
            for (int i = 0; i < rows.Count && next == null; i++)
            {
                if (rows[i].CanUpgrade())
                    next = rows[i];
            }
            if (next == null || !next.OnQuickBuy())
                break;
        }
        _order.Arrange(rows);
        IsQuickBuy = false;
        for (int i = 0; i < rows.Count; i++)
            rows[i].RefreshData();
        UpdateAllUpgradeItems(true);
    }

    private void FinishPendingPurchases()
    {
        _pending.Clear();
        for (int i = 0; i < ListUpgradeEkipItem.Count; i++)
            _pending.Add(ListUpgradeEkipItem[i]);
        for (int i = 0; i < ListUpgradeManagerItem.Count; i++)
            _pending.Add(ListUpgradeManagerItem[i]);
        for (int i = 0; i < _pending.Count; i++)
            _pending[i].FinishPurchase();
        _pending.Clear();
    }

    private void DespawnAll()
    {
        for (int i = ListUpgradeManagerItem.Count - 1; i >= 0; i--)
            Despawn(ListUpgradeManagerItem[i]);
        for (int i = ListUpgradeEkipItem.Count - 1; i >= 0; i--)
            Despawn(ListUpgradeEkipItem[i]);
        ListUpgradeManagerItem = [];
        ListUpgradeEkipItem = [];
    }

    private void RefreshPets()
    {
        for (int i = 0; i < ListUpgradePetItem.Count; i++)
            ListUpgradePetItem[i].SetupData();
    }

    private void Select(UIButton? tab, SceneObject? page)
    {
        UpgradeButtons.SetTab(BtnTapEkip, TapEkip, tab);
        UpgradeButtons.SetTab(BtnTapCatIdol, TapCatIdol, tab);
        UpgradeButtons.SetTab(BtnTapPet, TapPet, tab);
        page?.SetActive(true);
        OpenTab = page;
    }

    private static void ResetScroll(RectTransform? content)
    {
        if (content != null)
            content.AnchoredPosition = Vector2.Zero;
    }

    private static bool Paired<T>(List<T> rows, List<UpgradeData> offers)
        where T : UpgradeOfferItem
    {
        if (rows.Count != offers.Count)
            return false;
        for (int i = 0; i < rows.Count; i++)
        {
            if (!ReferenceEquals(rows[i].UpgradeData, offers[i]))
                return false;
        }
        return true;
    }

    private static bool AnyCanUpgrade<T>(List<T> rows)
        where T : UpgradeOfferItem
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].CanUpgrade())
                return true;
        }
        return false;
    }

    private void OnCoinsChanged(ref UpgradeItemsRefreshRequested _) => UpdateAllUpgradeItems(false);

    private void OnDollarsChanged(ref TotalDollarChanged _)
    {
        if (OpenTab == TapPet && SceneObject.ActiveInHierarchy)
            RefreshPets();
    }

    private void OnLanguageChanged(ref LanguageChangedSignal _)
    {
        for (int i = 0; i < ListUpgradeEkipItem.Count; i++)
            ListUpgradeEkipItem[i].RefreshData();
        for (int i = 0; i < ListUpgradeManagerItem.Count; i++)
            ListUpgradeManagerItem[i].RefreshData();
        RefreshPets();
    }
}
