using System.Globalization;

namespace WhiskerHeights.Economy;

/// <summary>Prices and factors of a floor's staff: managers, directors, make-up artists and advisors.</summary>
public static class StaffFormulas
{
    public static float ManagerBoost(int level) => level == 0 ? 1f : MathF.Pow(1.1f, level - 1);

    /// <summary>Price of the next director level of the floor at <paramref name="floorInTotal"/>; with no director, the hiring price.</summary>
    public static double DirectorCost(int floorInTotal, int level) => Math.Pow(10, floorInTotal - 1) * 1500 * Math.Pow(200, level);

    public static double MakeUpCost(int floorInTotal, int level) => Math.Pow(10, floorInTotal - 1) * 1000 * Math.Pow(200, level);

    /// <summary>Dollar price of advisor level <paramref name="level"/> from the design rows; 0 means there is no such level.</summary>
    public static int AdvisorCost(IReadOnlyList<KeyValue> rows, int level)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].KeyInt() == level)
                return rows[i].ValueInt();
        }
        return 0;
    }

    /// <summary>The advisor pair of floor <paramref name="type"/> in <paramref name="job"/>, or none.</summary>
    public static KeyValue? FindAdvisorPair(IReadOnlyList<DefaultFloorParameter> entries, int job, int type)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Level != job)
                continue;
            var pairs = entries[i].ListDefaultValue;
            for (int j = 0; j < pairs.Count; j++)
            {
                if (pairs[j].KeyInt() == type)
                    return pairs[j];
            }
        }
        return null;
    }

    /// <summary>A new game's advisors: one entry per job 0–9, every floor at level 0.</summary>
    public static List<DefaultFloorParameter> NoAdvisors()
    {
        var list = new List<DefaultFloorParameter>(10);
        for (int job = 0; job < 10; job++)
        {
            var entry = new DefaultFloorParameter { Level = job };
            for (int type = 1; type <= 10; type++)
                entry.ListDefaultValue.Add(new KeyValue(type.ToString(CultureInfo.InvariantCulture), "0"));
            list.Add(entry);
        }
        return list;
    }
}
