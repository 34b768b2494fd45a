/*
 * Tests the two lists of upgrades on sale: manager offers, and director and make-up offers
 * together. UpgradeOffers fills them from the design prices and from the levels stored on the
 * floors. A purchase therefore takes two steps in a fixed order: raise the floor's level, then
 * remove the offer, which brings in the successor. An ID reads as kind, floor and level.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Scene;

namespace WhiskerHeights.Tests.Economy;

/// <summary>The offer lists as the game scene keeps them, from a new game on.</summary>
public sealed class UpgradeOfferTests
{
    private static UpgradeOffers Offers(TowerGame game) => UpgradeOffers.Of(game.Runtime);

    private static List<string> Ids(List<UpgradeData> offers) => offers.ConvertAll(o => o.ID);

    /// <summary>
    /// Edits the design entries in place. The game has already built its lists by then, so
    /// ResetListUpgrade must follow for the new costs to show.
    /// </summary>
    private static void SetManagerBaseCosts(TowerGame game, params (string Key, string Value)[] costs)
    {
        var table = game.Manager.Design.ListDefaulManagerCost;
        foreach (var (key, value) in costs)
            table.Find(p => p.Key == key)!.Value = value;
    }

    [Fact]
    public void ManagerOffersRiseInPriceAcrossTheFloors()
    {
        var game = new TowerGame();
        SetManagerBaseCosts(game, [("1", "10"), ("2", "100"), .. Enumerable.Range(3, 8).Select(k => (k.ToString(), "100000"))]);

        Offers(game).ResetListUpgrade();

        var first = game.Manager.ListUpgradeDataManager.Take(4).ToList();
        Assert.Equal(["UP_MANAGER_1_1", "UP_MANAGER_1_2", "UP_MANAGER_2_1", "UP_MANAGER_1_3"], first.ConvertAll(o => o.ID));
        // Each further level costs five times the last: floor 1 asks 10, 50, 250, and floor 2's
        // first level at 100 falls in between. The value grows by a factor of 1.1 for each level.
        Assert.Equal([10d, 50d, 100d, 250d], first.ConvertAll(o => o.UpgradeCost));
        Assert.Equal([1f, 1.1f, 1f, 1.21f], first.ConvertAll(o => o.UpgradeValue), new FloatTolerance(1e-5f));
        Assert.Equal(UpgradeOffers.ListLength, game.Manager.ListUpgradeDataManager.Count);
    }

    /// <summary>
    /// Both first levels cost 400, so only a stable order decides, and floor 1 has to come first.
    /// </summary>
    [Fact]
    public void EqualPricesKeepTheOrderOfTheFloors()
    {
        var game = new TowerGame();
        SetManagerBaseCosts(game, ("1", "400"), ("2", "400"));

        Offers(game).ResetListUpgrade();

        Assert.Equal(["UP_MANAGER_1_1", "UP_MANAGER_2_1"], Ids(game.Manager.ListUpgradeDataManager).Take(2));
    }

    [Fact]
    public void ANewGameOffersMakeUpFromLevelOneAndDirectorsFromLevelTwo()
    {
        var game = new TowerGame();
        var offers = game.Manager.ListUpgradeDataDirectorMakeUp;

        Assert.Equal(UpgradeOffers.ListLength, offers.Count);
        Assert.Equal(["UP_MAKEUP_1_1", "UP_DIRECTOR_1_2", "UP_MAKEUP_2_1", "UP_DIRECTOR_2_2"], Ids(offers).Take(4));
        Assert.Equal([1000d, 1500d, 10000d, 15000d], offers.Take(4).Select(o => o.UpgradeCost));
        Assert.All(offers, o => Assert.Equal(25, o.UpgradeCondition));
        // A floor has at most one open offer of each kind; its next level has to wait until this
        // one is bought.
        Assert.Equal(offers.Count, offers.Select(o => (o.Type, o.Floor)).Distinct().Count());
        Assert.Equal("UP_MAKEUP_8_1", offers[^1].ID);
    }

    [Fact]
    public void WithEveryKindAndFloorOnOfferNothingMoreIsMadeAndABoughtOfferMakesRoomForItsNextLevel()
    {
        var game = new TowerGame();
        var offers = Offers(game);
        var list = game.Manager.ListUpgradeDataDirectorMakeUp;
        // The call only proposes an offer, and adding it is left to the caller. Null ends the loop
        // once two kinds on ten floors, 20 offers, are listed.
        while (offers.GetUpgradeDatasDirectorMakeUp() is { } more)
            list.Add(more);
        Assert.Equal(20, list.Count);
        Assert.Null(offers.GetUpgradeDatasDirectorMakeUp());

        var director3 = list.Single(o => o.ID == "UP_DIRECTOR_3_2");
        // Must precede the removal, because the replacement is derived from the floor's level: 2
        // held leads to UP_DIRECTOR_3_3.
        game.Model(3).BoostDirectorLevel = 2;
        offers.RemoveUpgradeDataDirectorMakeUp(director3);

        Assert.Equal(20, list.Count);
        Assert.Equal("UP_DIRECTOR_3_3", list[^1].ID);
        // A director of level n needs 25 * n - 25 performers, so 50 here and 25 for the first one
        // offered, level 2.
        Assert.Equal(25 * 3 - 25, list[^1].UpgradeCondition);
    }

    /// <summary>
    /// The rebuild offers one level above what the floor holds: 3, 2 and 1 lead to 4, 3 and 2. The
    /// second make-up level costs 200 times the first.
    /// </summary>
    [Fact]
    public void AJobReturnedToContinuesFromItsFloorsLevels()
    {
        var game = new TowerGame();
        var floor = game.Model(1);
        floor.BoostManagerLevel = 3;
        floor.BoostDirectorLevel = 2;
        floor.BoostMakeUpLevel = 1;

        Offers(game).ResetListUpgrade();

        var ids = Ids(game.Manager.ListUpgradeDataDirectorMakeUp).Concat(Ids(game.Manager.ListUpgradeDataManager)).ToList();
        Assert.Contains("UP_MANAGER_1_4", ids);
        Assert.Contains("UP_DIRECTOR_1_3", ids);
        Assert.Contains("UP_MAKEUP_1_2", ids);
        Assert.DoesNotContain(ids, id => id is "UP_MANAGER_1_1" or "UP_DIRECTOR_1_2" or "UP_MAKEUP_1_1");
        var makeUp = game.Manager.ListUpgradeDataDirectorMakeUp.Single(o => o.ID == "UP_MAKEUP_1_2");
        Assert.Equal(1000d * 200, makeUp.UpgradeCost);
    }

    [Fact]
    public void NextLevelListsFollowEachFloorsTypeNotItsPlaceInTheHouse()
    {
        var game = new TowerGame();
        var house = game.Manager.GetHouseModel(0)!;
        // Type 2 now stands at index 8 of the house, yet its entry must still be at index 1 of the
        // result, with 4 + 1 = 5.
        house.ListFloor.Reverse();
        house.ListFloor.Find(f => f.Type == 2)!.BoostManagerLevel = 4;

        var levels = Offers(game).GetListCurrentUpgradeManagerLevelInList(0);

        Assert.Equal("2", levels[1].Key);
        Assert.Equal("5", levels[1].Value);
        Assert.Equal("1", levels[9].Value);
    }

    [Fact]
    public void ManagerPricesStayFiniteFarBeyondFloatRange()
    {
        var game = new TowerGame();
        // Key is the floor and value the level to offer. At five times the price per level, level
        // 80 multiplies the base by 5 to the 79th, about 1.7e55: infinite as a float, but well
        // within a double.
        game.Manager.ListCurrentUpgradeManagerLevelInList = [new KeyValue("1", "80")];

        var offer = Offers(game).GetUpgradeDatasFollowListCurrentUpgradeManagerLevel();

        Assert.True(double.IsFinite(offer.UpgradeCost));
        Assert.True(offer.UpgradeCost > float.MaxValue);
    }

    [Fact]
    public void AResumeRebuildsTheOffersFromTheFloorsInsteadOfOfferingBoughtLevelsAgain()
    {
        var game = new TowerGame();
        game.Open(1);
        var offers = Offers(game);
        var manager1 = game.Manager.ListUpgradeDataManager.First(o => o.Floor == 1);
        // The purchase is recorded on the floor as well as in the list. The rebuild after the
        // pause reads the floors, so a level missing here would be offered again.
        game.Model(1).BoostManagerLevel = manager1.Level;
        offers.RemoveUpgradeDataManager(manager1);
        var makeUp1 = game.Manager.ListUpgradeDataDirectorMakeUp.First(o => o.Floor == 1 && o.Type == UpgradeKind.MakeUp);
        game.Model(1).BoostMakeUpLevel = makeUp1.Level;
        offers.RemoveUpgradeDataDirectorMakeUp(makeUp1);

        game.Runtime.Signals.Send(new ApplicationPaused(true));
        game.Runtime.Signals.Send(new ApplicationPaused(false));

        var all = game.Manager.ListUpgradeDataManager.Concat(game.Manager.ListUpgradeDataDirectorMakeUp).ToList();
        // A resume that added to the old lists instead of replacing them would show up here as
        // repeated IDs.
        Assert.Equal(all.Count, all.Select(o => o.ID).Distinct().Count());
        Assert.DoesNotContain(all, o => o.Floor == 1 && o.Type == UpgradeKind.Manager && o.Level <= 1);
        Assert.DoesNotContain(all, o => o.Floor == 1 && o.Type == UpgradeKind.MakeUp && o.Level <= 1);
        Assert.Equal(UpgradeOffers.ListLength, game.Manager.ListUpgradeDataManager.Count);
    }

    /// <summary>
    /// Complete fills up to ten jobs with ten pairs each. The stored "2" survives, and whatever was
    /// missing starts at "0".
    /// </summary>
    [Fact]
    public void AnOlderFileWithoutPetEntriesGetsThemAtLoad()
    {
        var list = AdvisorLevels.Complete([new DefaultFloorParameter { Level = 0, ListDefaultValue = [new KeyValue("3", "2")] }]);

        Assert.Equal(10, list.Count);
        Assert.All(list, e => Assert.Equal(10, e.ListDefaultValue.Count));
        Assert.Equal("2", list[0].ListDefaultValue.Single(p => p.Key == "3").Value);
        Assert.Equal("0", list[4].ListDefaultValue.Single(p => p.Key == "7").Value);
    }

    /// <summary>
    /// Lets the float values be compared as a sequence, since repeated factors of 1.1 need not give
    /// exactly 1.21.
    /// </summary>
    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
