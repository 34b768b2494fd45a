using System.Globalization;

namespace WhiskerHeights.Economy.Upgrades;

/// <summary>
/// The next-level lists behind the offers: one pair per floor, keyed by the floor's type ("1"–"10"),
/// holding the next level to offer.
/// </summary>
public static class UpgradeOfferLevels
{
    public const int Floors = 10;

    /// <summary>A fresh floor's next manager level.</summary>
    public const int FreshManager = 1;

    /// <summary>A fresh floor's next director level: level 1 is hiring, bought on the floor itself.</summary>
    public const int FreshDirector = 2;

    public const int FreshMakeUp = 1;

    public static List<KeyValue> Manager(HouseModel? house) => Build(house, static f => f.BoostManagerLevel + 1, FreshManager);

    public static List<KeyValue> Director(HouseModel? house)
        => Build(house, static f => f.BoostDirectorLevel <= 0 ? FreshDirector : f.BoostDirectorLevel + 1, FreshDirector);

    public static List<KeyValue> MakeUp(HouseModel? house) => Build(house, static f => f.BoostMakeUpLevel + 1, FreshMakeUp);

    /// <summary>Ten pairs ("1", <paramref name="level"/>) … ("10", <paramref name="level"/>).</summary>
    public static List<KeyValue> Fresh(int level)
    {
        var list = new List<KeyValue>(Floors);
        for (int type = 1; type <= Floors; type++)
            list.Add(new KeyValue(Text(type), Text(level)));
        return list;
    }

    /// <summary>The first pair whose key is <paramref name="key"/>; a pair with no key and no value when none is.</summary>
    public static KeyValue GetKeyValueInListByKey(string key, List<KeyValue> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i].Key, key, StringComparison.Ordinal))
                return list[i];
        }
        return new KeyValue();
    }

    internal static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// One pair per floor type 1–10, read from the floor of that type (not the house's n-th
    /// floor, which need not be floor n); a type the house lacks starts fresh. No house, no pairs.
    /// </summary>
    private static List<KeyValue> Build(HouseModel? house, Func<FloorModel, int> next, int fresh)
    {
        if (house == null)
            return [];
        var list = new List<KeyValue>(Floors);
        for (int type = 1; type <= Floors; type++)
        {
            var floor = house.ListFloor.Find(f => f.Type == type);
            list.Add(new KeyValue(Text(type), Text(floor == null ? fresh : next(floor))));
        }
        return list;
    }
}
