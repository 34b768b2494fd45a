namespace WhiskerHeights.Economy.Upgrades;

/// <summary>Whether an offer can be bought now, and which of the three display groups it falls in.</summary>
public static class UpgradeEligibility
{
    /// <summary>Buyable now: shown first.</summary>
    public const int Buyable = 2;

    /// <summary>Shown, but the coins or the performers are short.</summary>
    public const int NotYet = 1;

    /// <summary>Masked: the floor is closed, or a director offer for a floor without a director.</summary>
    public const int Unavailable = 0;

    public static bool CanUpgrade(DataManager data, UpgradeData offer) => UpgradeType(data, offer) == Buyable;

    public static int UpgradeType(DataManager data, UpgradeData offer)
    {
        var floor = data.GetFloorData(offer.Floor).FloorModel;
        if (floor.CurrentNumber <= 0)
            return Unavailable;
        bool coins = offer.UpgradeCost <= data.TotalResource.value;
        switch (offer.Type)
        {
            case UpgradeKind.Manager:
                return coins ? Buyable : NotYet;
            case UpgradeKind.Director when floor.BoostDirectorLevel <= 0:
                return Unavailable;
            case UpgradeKind.Director:
            case UpgradeKind.MakeUp:
                return coins && floor.CurrentNumber >= offer.UpgradeCondition ? Buyable : NotYet;
            default:
                return Unavailable;
        }
    }

    /// <summary>True when the floor lacks the performers the offer asks for.</summary>
    public static bool RequirementUnmet(DataManager data, UpgradeData offer)
        => data.GetFloorData(offer.Floor).FloorModel.CurrentNumber < offer.UpgradeCondition;

    /// <summary>True when any offer of <paramref name="offers"/> can be bought now, at its current price.</summary>
    public static bool AnyBuyable(DataManager data, List<UpgradeData> offers)
    {
        for (int i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            offer.UpgradeCost = UpgradeOfferMaker.CurrentCost(data, offer);
            if (CanUpgrade(data, offer))
                return true;
        }
        return false;
    }
}
