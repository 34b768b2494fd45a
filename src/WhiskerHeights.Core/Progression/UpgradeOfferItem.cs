using System.Collections;
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// One offer row of the upgrade panel. A tap shows the purchase effect, waits 0.3 s and folds the
/// row away over a second; only then are the coins taken, after checking again that they are
/// still there. Rows are pooled: each keeps its own pending call and drops it when it is bought,
/// given another offer or put away, so a call left over never buys the row's next offer.
/// </summary>
public abstract class UpgradeOfferItem : Component
{
    public const float Width = 900f;
    public const float Height = 200f;
    public const float EffectDelay = 0.3f;

    public UpgradeData UpgradeData = new();
    public SceneObject? Contain;
    public Image? Icon;
    public Text? TxtName;
    public Text? txtDes;
    public UIButton? BtnUpgrade;
    public Text? txtUpgradeCost;
    public SceneObject? UpgradeEffect;
    public Image? ImageUpgradeManagerItem;
    public SceneObject? Mask;

    /// <summary>The panel the row belongs to; set when it is spawned.</summary>
    public PanelUpgrade? Panel;

    private Tween? _delay;
    private Sequence? _collapse;
    private double _shownCost = double.NaN;

    /// <summary>True from the tap until the purchase is done or called off.</summary>
    public bool IsPurchasePending { get; private set; }

    protected DataManager Data => DataManager.Of(Runtime);

    protected bool QuickBuyRunning => Panel is { IsQuickBuy: true };

    protected override void Awake() => BtnUpgrade?.SetUpEvent(OnBtnUpgradeClick, 0);

    public void SetupData(UpgradeData upgradeData)
    {
        CancelPurchase();
        UpgradeData = upgradeData;
        _shownCost = double.NaN;
        OnSetup();
        RefreshData();
    }

    /// <summary>The row's texts and pictures from its offer; skipped while a quick buy runs.</summary>
    public void RefreshData()
    {
        if (QuickBuyRunning)
            return;
        Contain?.SetActive(true);
        Resize(Height);
        WriteTexts();
        _shownCost = double.NaN;
        if (UpgradeEffect != null)
        {
            float scale = UIController.IsIn(Runtime) && UIController.Of(Runtime).SceneRaito >= 2 ? 1f : 1.25f;
            UpgradeEffect.LocalScale = new Vector2(scale);
            UpgradeEffect.SetActive(false);
        }
        UpdateData(false);
    }

    /// <summary>The button and mask follow the coins; the price is re-read, since a floor's level may have moved.</summary>
    public virtual void UpdateData(bool changeData)
    {
        UpgradeData.UpgradeCost = UpgradeOfferMaker.CurrentCost(Data, UpgradeData);
        ShowCost();
        UpgradeButtons.SetBuyable(BtnUpgrade, CanUpgrade());
        ArrangePosition();
    }

    public void ArrangePosition()
    {
        bool masked = UpgradeType == UpgradeEligibility.Unavailable;
        if (Mask != null && Mask.ActiveSelf != masked)
            Mask.SetActive(masked);
    }

    public bool CanUpgrade() => UpgradeEligibility.CanUpgrade(Data, UpgradeData);

    public double UpgradeCost() => UpgradeData.UpgradeCost;

    public int UpgradeType => UpgradeEligibility.UpgradeType(Data, UpgradeData);

    public void OnBtnUpgradeClick()
    {
        if (IsPurchasePending || !CanUpgrade())
            return;
        IsPurchasePending = true;
        UpgradeEffect?.SetActive(true);
        Contain?.SetActive(false);
        _delay = Delay.Call(EffectDelay, () =>
        {
            _delay = null;
            _collapse = StartSequence(DoDisapear());
        }, unscaled: true);
    }

    /// <summary>Bought at once by a quick buy: no effect, no collapse. False when it could not be paid.</summary>
    public bool OnQuickBuy()
    {
        CancelPurchase();
        Contain?.SetActive(false);
        if (OnBuy(true))
            return true;
        Contain?.SetActive(true);
        return false;
    }

    /// <summary>Completes a tapped purchase now (the panel is closing), or brings the row back when it cannot be paid.</summary>
    public void FinishPurchase()
    {
        if (!IsPurchasePending)
            return;
        CancelPurchase();
        if (!OnBuy(false))
            Restore();
    }

    /// <summary>
    /// Pays and applies the offer, then the row leaves its list and the pool takes it back. The
    /// coins are checked again here: the tap came more than a second ago, and another row or the
    /// floor may have spent them meanwhile. False, with nothing changed, when they are short.
    /// </summary>
    public bool OnBuy(bool isQuickBuy)
    {
        var data = Data;
        UpgradeData.UpgradeCost = UpgradeOfferMaker.CurrentCost(data, UpgradeData);
        if (!UpgradeEligibility.CanUpgrade(data, UpgradeData))
            return false;
        data.AddTotalResource(-UpgradeData.UpgradeCost, PlaysSpendSound(isQuickBuy));
        Apply(data.GetFloorData(UpgradeData.Floor).FloorModel);
        Scene.GamePlayController.Of(Runtime).GetFloorController(UpgradeData.Floor)?.UpdateData(true);
        var offer = UpgradeData;
        Panel?.Despawn(this);
        Report(UpgradeOffers.Of(Runtime), offer);
        return true;
    }

    protected override void OnDisable()
    {
        // Put away or hidden with its panel mid-purchase: never left blank or half folded.
        if (IsPurchasePending)
        {
            CancelPurchase();
            Restore();
        }
    }

    protected abstract void OnSetup();

    protected abstract void WriteTexts();

    protected abstract bool PlaysSpendSound(bool isQuickBuy);

    protected abstract void Apply(FloorModel floor);

    protected abstract void Report(UpgradeOffers offers, UpgradeData offer);

    protected static string Format(string key, params object[] values)
        => TextFormat.Invariant(Language.GetKey(key), values);

    /// <summary>A factor with at most two decimals: 1.73, not 1.7280002.</summary>
    protected static string Factor(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private IEnumerator DoDisapear()
    {
        float height = Height;
        while (height > 0)
        {
            height -= Height * Time.UnscaledDeltaTime;
            Resize(MathF.Max(0f, height));
            yield return null;
        }
        _collapse = null;
        FinishPurchase();
    }

    private void ShowCost()
    {
        if (txtUpgradeCost == null || UpgradeData.UpgradeCost == _shownCost)
            return;
        _shownCost = UpgradeData.UpgradeCost;
        Span<char> text = stackalloc char[ToolHelper.MaxLength];
        txtUpgradeCost.SetValue(text[..ToolHelper.FormatDouble(_shownCost, text)]);
    }

    private void CancelPurchase()
    {
        _delay?.Kill();
        _delay = null;
        StopSequence(_collapse);
        _collapse = null;
        IsPurchasePending = false;
    }

    private void Restore()
    {
        Resize(Height);
        Contain?.SetActive(true);
        UpgradeEffect?.SetActive(false);
        if (!IsDestroyed && SceneObject.ActiveInHierarchy)
            UpdateData(true);
    }

    private void Resize(float height)
    {
        var rt = SceneObject.RectTransform;
        if (rt != null)
            rt.SizeDelta = new Vector2(Width, height);
    }
}
