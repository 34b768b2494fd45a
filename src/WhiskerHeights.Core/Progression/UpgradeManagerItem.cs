using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;

namespace WhiskerHeights.Progression;

/// <summary>A CatIdol row: the next manager level of one floor, which multiplies its profit.</summary>
public sealed class UpgradeManagerItem : UpgradeOfferItem
{
    protected override void OnSetup()
    {
    }

    protected override void WriteTexts()
    {
        int floor = UpgradeData.Floor;
        if (Icon != null)
            Icon.Sprite = SpriteNames.IconIdol(Data.CurrentJob, floor);
        if (TxtName != null)
            TxtName.Value = Format("UPGRADE_MANAGER_NAME", floor, UpgradeData.Level);
        if (txtDes != null)
            txtDes.Value = Format("UPGRADE_MANAGER_PROFIT", Factor(UpgradeData.UpgradeValue));
    }

    /// <summary>A manager purchase always sounds, in a quick buy too.</summary>
    protected override bool PlaysSpendSound(bool isQuickBuy) => true;

    protected override void Apply(FloorModel floor) => floor.BoostManagerLevel += 1;

    protected override void Report(UpgradeOffers offers, UpgradeData offer) => offers.RemoveUpgradeDataManager(offer);
}
