using System.Globalization;

namespace WhiskerHeights.Economy.Saving;

/// <summary>
/// Makes a read save safe to play: what the game itself always writes (a stamp, ten floors for
/// the current job, numeric advisor pairs, a buy mode 0–4) but a damaged or edited file may
/// lack is replaced by a fresh default, and the key is noted as a problem.
/// </summary>
public static class PlayerDataRepair
{
    private const int FloorsPerJob = 10;
    private const int BuyModes = 5;

    public static void Repair(PlayerData data, DateTime now, List<string> problems)
    {
        // Without a stamp the time away is unknown; crediting none is the only safe reading.
        if (data.timeStamp == default)
        {
            data.timeStamp = now;
            Note(problems, "timeStamp");
        }
        if (!data.Houses.Exists(h => h.Job == data.CurrentJob))
        {
            data.Houses.Add(HouseModel.CreateClosed(data.CurrentJob));
            Note(problems, "Houses");
        }
        foreach (var house in data.Houses)
            RepairFloors(house, problems);
        foreach (var entry in data.ListBoostAdvisorLevel)
            RepairAdvisor(entry, problems);
        if (data.GeneratorsBuyNumber is < 0 or >= BuyModes)
        {
            data.GeneratorsBuyNumber = 0;
            Note(problems, "GeneratorsBuyNumber");
        }
    }

    private static void RepairFloors(HouseModel house, List<string> problems)
    {
        var byType = new FloorModel?[FloorsPerJob + 1];
        var floors = new List<FloorModel>(FloorsPerJob);
        bool changed = false;
        foreach (var floor in house.ListFloor)
        {
            if (floor.Type is < 1 or > FloorsPerJob || byType[floor.Type] != null)
            {
                changed = true; // a floor of no place, or a second copy of one
                continue;
            }
            changed |= ClampCounts(floor);
            byType[floor.Type] = floor;
            floors.Add(floor);
        }
        for (int type = 1; type <= FloorsPerJob; type++)
        {
            if (byType[type] != null)
                continue;
            floors.Add(new FloorModel(type, house.Job));
            changed = true;
        }
        if (!changed)
            return;
        house.ListFloor = floors;
        Note(problems, "ListFloor");
    }

    // Counts and levels below zero mean nothing to the formulas and would index tables backwards.
    private static bool ClampCounts(FloorModel f)
    {
        bool negative = f.CurrentNumber < 0 || f.CurrentTip < 0 || f.BoostManagerLevel < 0
            || f.BoostDirectorLevel < 0 || f.BoostMakeUpLevel < 0 || f.EmotionBarCount < 0;
        if (!negative)
            return false;
        f.CurrentNumber = Math.Max(0, f.CurrentNumber);
        f.CurrentTip = Math.Max(0, f.CurrentTip);
        f.BoostManagerLevel = Math.Max(0, f.BoostManagerLevel);
        f.BoostDirectorLevel = Math.Max(0, f.BoostDirectorLevel);
        f.BoostMakeUpLevel = Math.Max(0, f.BoostMakeUpLevel);
        f.EmotionBarCount = Math.Max(0, f.EmotionBarCount);
        return true;
    }

    // Every formula parses these pairs; a pair that is no number would stop the game on each frame.
    private static void RepairAdvisor(DefaultFloorParameter entry, List<string> problems)
    {
        int removed = entry.ListDefaultValue.RemoveAll(static kv => !KeyValue.IsInt(kv.Key));
        bool changed = removed > 0;
        foreach (var kv in entry.ListDefaultValue)
        {
            if (KeyValue.IsInt(kv.Value))
                continue;
            kv.Value = 0.ToString(CultureInfo.InvariantCulture);
            changed = true;
        }
        if (changed)
            Note(problems, "ListBoostAdvisorLevel");
    }

    private static void Note(List<string> problems, string key)
    {
        if (!problems.Contains(key))
            problems.Add(key);
    }
}
