using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Fuzz;

/// <summary>One player's profile folder and the game's real start path over it: the save controller, then the state manager loads.</summary>
public sealed class SaveMachine : IDisposable
{
    public SaveMachine(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
    }

    public string Folder { get; }

    public string SavePath => Path.Combine(Folder, SaveStore.FileName);

    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 2, 10, 0, 0), TimeSpan.FromHours(7));

    public GameRuntime Runtime { get; private set; } = null!;

    public DataManager Launch(DataDefaultVer2? design = null)
    {
        Runtime = new GameRuntime(new GameServices
        {
            Clock = Clock,
            Preferences = new MemoryPreferences(),
            DataFolder = new DataFolder(Folder),
            Log = new MemoryLog(),
            Files = DiskFileSystem.Instance,
        });
        var state = new SceneObject("DataManager");
        state.AddComponent<SaveGameController>();
        var data = state.AddComponent<DataManager>();
        if (design != null)
            data.DataDefaultVer2 = design;
        Runtime.Tick(0.016f);
        return DataManager.Of(Runtime);
    }

    /// <summary>Plays <paramref name="seconds"/> in frames of a tenth of a second.</summary>
    public void Play(double seconds)
    {
        for (double t = 0; t < seconds - 1e-6; t += 0.1)
        {
            Clock.AdvanceSeconds(0.1);
            Runtime.Tick(0.1f);
        }
    }

    /// <summary>A game with some progress, saved twice, as the bytes of its file.</summary>
    public byte[] MakeProgress()
    {
        var data = Launch();
        data.AddTotalResource(125_000, false);
        data.AddTotalDollar(40, false);
        for (int type = 1; type <= 4; type++)
            data.GetFloorData(type).FloorModel.CurrentNumber = 30 * type;
        data.CurrentLevel = 3;
        // Something in every list, so damage has every kind of value to land on.
        data.currentHouses.Add(HouseModel.CreateClosed(1));
        data.TimerItems.Add(new TimerItem { TimerItemType = BOOST_TYPE.MORE_PROFIT, Duration = 600, Value = 2, ID = "MORE_PROFIT-1", ActiveTime = Clock.Now, EndedTime = Clock.Now.AddMinutes(10) });
        data.ListDailyQuestModel.Add(new DailyQuestModel { DailyQuestType = DailyQuestType.TYPE3, Des = "DAILY_QUEST_DES_TYPE3", TargetValue = 50, CurrentValue = 12 });
        if (data.ListTowerStatus.Count > 1)
            data.ListTowerStatus[1] = 3600;
        data.Save();
        data.Save();
        return File.ReadAllBytes(SavePath);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
