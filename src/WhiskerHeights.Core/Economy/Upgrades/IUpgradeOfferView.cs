namespace WhiskerHeights.Economy.Upgrades;

/// <summary>What shows the offers (the upgrade panel): told of every offer added and of every rebuild.</summary>
public interface IUpgradeOfferView
{
    /// <summary>A replacement manager offer was appended to the list.</summary>
    void SpawnUpgradeManagerItem(UpgradeData upgradeData);

    /// <summary>A replacement director or make-up offer was appended to the list.</summary>
    void SpawnUpgradeDirectorMakeUp(UpgradeData upgradeData);

    /// <summary>Both offer lists were replaced: every row on display belongs to an offer that is gone.</summary>
    void OnOffersRebuilt();
}
