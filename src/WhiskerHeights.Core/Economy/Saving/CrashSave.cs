namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// After an unexpected error the state in memory may be what went wrong: it is saved only when
/// its text reads back whole and every value is in range, otherwise the last save stays.
/// </summary>
public static class CrashSave
{
    public const string NothingLoaded = "nothing was loaded";

    /// <summary>Saves through the normal path when the state is sound; otherwise says why not.</summary>
    public static bool SaveIfSound(DataManager data, out string why)
    {
        if (!data.IsLoaded)
        {
            why = NothingLoaded;
            return false;
        }
        string json;
        try
        {
            json = data.Saves.SnapshotJson();
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            why = "the state could not be written out (" + ex.Message + ")";
            return false;
        }
        if (!IsSound(json, data.Services.Clock.TimeZone, data.SaveStore.Limits, out why))
            return false;
        if (data.Save())
            return true;
        why = "the disk refused the save";
        return false;
    }

    /// <summary>True when <paramref name="json"/> would load without a problem or a repair.</summary>
    public static bool IsSound(string json, TimeZoneInfo zone, SaveLimits limits, out string why)
    {
        try
        {
            var copy = PlayerDataReader.Read(json, zone, out var problems);
            var repaired = PlayerDataValidator.Validate(copy, limits);
            var all = problems.Concat(repaired).ToList();
            why = all.Count == 0 ? string.Empty : "values out of range: " + string.Join(", ", all);
            return all.Count == 0;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            why = ex.Message;
            return false;
        }
    }
}
