using Quorzel.Tools;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy.Upgrades;

/// <summary>
/// Keeps the two offer lists of the state manager: 15 manager offers, and up to 15 director and
/// make-up offers (one per kind and floor), each the cheapest upcoming upgrade across the ten
/// floors of the current job. A bought offer is replaced by the next one; the lists are never
/// saved, so every load and every new house rebuilds them from the floors' own levels.
/// </summary>
public sealed class UpgradeOffers : Singleton<UpgradeOffers>
{
    public const int ListLength = 15;

    /// <summary>The panel showing the offers, once it exists.</summary>
    public IUpgradeOfferView? View;

    private DataManager Data => DataManager.Of(Runtime);

    private SignalSubscriptions? _signals;

    protected override void Awake()
        => _signals = Runtime.Signals.Subscribe()
            .On<UpgradeOffersResetRequested>(OnReset)
            .On<UpgradeOfferLevelsRebuildRequested>(OnLevelsRebuild)
            .On<UpgradeOffersTopUpRequested>(OnTopUp)
            .On<UpgradeAffordableQuery>(OnAffordableQuery);

    protected override void OnDestroy()
    {
        _signals?.Dispose();
        base.OnDestroy();
    }

    public List<KeyValue> GetListCurrentUpgradeManagerLevelInList(int job) => UpgradeOfferLevels.Manager(Data.GetHouseModel(job));

    public List<KeyValue> GetListCurrentDataDirectorLevelInList(int job) => UpgradeOfferLevels.Director(Data.GetHouseModel(job));

    public List<KeyValue> GetListCurrentDataMakeUpLevelInList(int job) => UpgradeOfferLevels.MakeUp(Data.GetHouseModel(job));

    public void ResetListCurrentUpgradeManagerLevelInList() => Data.ListCurrentUpgradeManagerLevelInList = UpgradeOfferLevels.Fresh(UpgradeOfferLevels.FreshManager);

    public void ResetListCurrentDataDirectorLevelInList() => Data.ListCurrentDataDirectorLevelInList = UpgradeOfferLevels.Fresh(UpgradeOfferLevels.FreshDirector);

    public void ResetListCurrentDataMakeUpLevelInList() => Data.ListCurrentDataMakeUpLevelInList = UpgradeOfferLevels.Fresh(UpgradeOfferLevels.FreshMakeUp);

    public UpgradeData GetUpgradeDatasFollowListCurrentUpgradeManagerLevel() => UpgradeOfferMaker.NextManager(Data);

    public UpgradeData? GetUpgradeDatasDirectorMakeUp() => UpgradeOfferMaker.NextDirectorMakeUp(Data, Data.ListUpgradeDataDirectorMakeUp);

    public bool CanAddIntoListUpgradeDataDirectorMakeUp(UpgradeData upgradeData)
        => UpgradeOfferMaker.CanAdd(Data.ListUpgradeDataDirectorMakeUp, upgradeData.Type, upgradeData.Floor);

    /// <summary>A manager offer was bought: it leaves the list and the next one joins it (and the panel).</summary>
    public void RemoveUpgradeDataManager(UpgradeData upgradeData)
    {
        var list = Data.ListUpgradeDataManager;
        RemoveFirst(list, upgradeData.ID);
        var next = GetUpgradeDatasFollowListCurrentUpgradeManagerLevel();
        list.Add(next);
        View?.SpawnUpgradeManagerItem(next);
    }

    /// <summary>A director or make-up offer was bought: it leaves first, so its floor's next level may replace it.</summary>
    public void RemoveUpgradeDataDirectorMakeUp(UpgradeData upgradeData)
    {
        var list = Data.ListUpgradeDataDirectorMakeUp;
        RemoveFirst(list, upgradeData.ID);
        var next = GetUpgradeDatasDirectorMakeUp();
        if (next == null)
            return;
        list.Add(next);
        View?.SpawnUpgradeDirectorMakeUp(next);
    }

    public void ResetListUpgradeDataManager()
    {
        var data = Data;
        data.ListUpgradeDataManager = new List<UpgradeData>(ListLength);
        for (int i = 0; i < ListLength; i++)
            data.ListUpgradeDataManager.Add(GetUpgradeDatasFollowListCurrentUpgradeManagerLevel());
    }

    public void ResetListUpgradeDataDirectorMakeUp()
    {
        var data = Data;
        data.ListUpgradeDataDirectorMakeUp = new List<UpgradeData>(ListLength);
        for (int i = 0; i < ListLength; i++)
        {
            var next = GetUpgradeDatasDirectorMakeUp();
            if (next != null)
                data.ListUpgradeDataDirectorMakeUp.Add(next);
        }
    }

    /// <summary>
    /// New game, prestige, a job unlocked or returned to: the next-level lists continue from the
    /// current job's floors (fresh floors give manager 1, director 2, make-up 1), so a job the
    /// player comes back to is not offered its first levels again at their first prices.
    /// </summary>
    public void ResetListUpgrade()
    {
        RebuildLevels(Data.CurrentJob);
        RebuildOffers();
    }

    /// <summary>True when any offer of either list can be bought now.</summary>
    public bool CanUpgradeSomething()
    {
        var data = Data;
        return UpgradeEligibility.AnyBuyable(data, data.ListUpgradeDataDirectorMakeUp)
            || UpgradeEligibility.AnyBuyable(data, data.ListUpgradeDataManager);
    }

    private void RebuildLevels(int job)
    {
        var data = Data;
        data.ListCurrentUpgradeManagerLevelInList = GetListCurrentUpgradeManagerLevelInList(job);
        data.ListCurrentDataDirectorLevelInList = GetListCurrentDataDirectorLevelInList(job);
        data.ListCurrentDataMakeUpLevelInList = GetListCurrentDataMakeUpLevelInList(job);
        if (data.ListCurrentUpgradeManagerLevelInList.Count == 0)
            ResetListCurrentUpgradeManagerLevelInList();
        if (data.ListCurrentDataDirectorLevelInList.Count == 0)
            ResetListCurrentDataDirectorLevelInList();
        if (data.ListCurrentDataMakeUpLevelInList.Count == 0)
            ResetListCurrentDataMakeUpLevelInList();
    }

    private void RebuildOffers()
    {
        ResetListUpgradeDataDirectorMakeUp();
        ResetListUpgradeDataManager();
        View?.OnOffersRebuilt();
    }

    private void OnReset(ref UpgradeOffersResetRequested _) => ResetListUpgrade();

    private void OnLevelsRebuild(ref UpgradeOfferLevelsRebuildRequested signal) => RebuildLevels(signal.Job);

    /// <summary>
    /// Every load refills both lists, not only empty ones: offers kept from before a pause would
    /// stand beside the next-level lists just rebuilt from the floors, and the same level would be
    /// offered twice, the second time at the lower price of the level below.
    /// </summary>
    private void OnTopUp(ref UpgradeOffersTopUpRequested _) => RebuildOffers();

    private void OnAffordableQuery(ref UpgradeAffordableQuery query) => query.Affordable |= CanUpgradeSomething();

    private static void RemoveFirst(List<UpgradeData> list, string id)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].ID == id)
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
