namespace WhiskerHeights.Economy.Upgrades;

/// <summary>The pet (advisor) level pairs: one entry per job 0–9, one pair "1"–"10" per floor, level as text.</summary>
public static class AdvisorLevels
{
    public const int Jobs = 10;

    /// <summary>
    /// Adds the entries and pairs an older file lacks, at level "0", and returns the list: the pet
    /// tab and the floors' pet badges read a pair for every floor of the current job.
    /// </summary>
    public static List<DefaultFloorParameter> Complete(List<DefaultFloorParameter>? list)
    {
        list ??= [];
        for (int job = 0; job < Jobs; job++)
        {
            var entry = list.Find(e => e.Level == job);
            if (entry == null)
            {
                entry = new DefaultFloorParameter { Level = job };
                list.Add(entry);
            }
            for (int type = 1; type <= UpgradeOfferLevels.Floors; type++)
            {
                string key = UpgradeOfferLevels.Text(type);
                if (!entry.ListDefaultValue.Exists(p => p.Key == key))
                    entry.ListDefaultValue.Add(new KeyValue(key, "0"));
            }
        }
        return list;
    }
}
