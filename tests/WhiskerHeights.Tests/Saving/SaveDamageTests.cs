/*
 * Checks what a launch does with a save that was altered after writing, lost a key or was replaced
 * by something that is no save at all. The usual path is to launch the game on a scratch device,
 * save known amounts of coins, spoil the file at the save path and launch again. Relaunch collects
 * the SaveFileProblem signals sent while loading, so a test can compare the loaded progress, the
 * message and the file kept aside. SaveWithCoins works on the static DataManager.Instance, so a
 * launch has to come before it.
 */
using System.Text.Json.Nodes;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

/// <summary>Saves damaged in ways that used to crash the start, lose progress quietly or be played as they were.</summary>
public sealed class SaveDamageTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    private void SaveWithCoins(double coins)
    {
        var data = DataManager.Instance;
        // Adding the difference makes the total land on the requested amount whatever it was
        // before: going from 125000 to 1 adds -124999.
        data.AddTotalResource(coins - data.TotalResource.value, false);
        Assert.True(data.Save());
    }

    private string ReadJson()
    {
        Assert.True(SaveFileFormat.TryUnwrap(File.ReadAllBytes(_device.SavePath), out string json, out _));
        return json;
    }

    /// <summary>
    /// Wraps the text in valid framing again, so that a refusal on the next launch comes from the
    /// JSON and not from the bytes around it.
    /// </summary>
    private void WriteJson(string json) => File.WriteAllBytes(_device.SavePath, SaveFileFormat.Wrap(json));

    /// <summary>Edits the save as a hand would, dropping the checksum the way older files lack it.</summary>
    private void Edit(Action<JsonObject> change)
    {
        var root = JsonNode.Parse(ReadJson())!.AsObject();
        // With the old checksum left in, the changed text would be refused as a whole and the
        // handling of single values would not be reached.
        root.Remove(SaveIntegrity.Key);
        change(root);
        WriteJson(root.ToJsonString());
    }

    private (DataManager Data, List<SaveFileProblem> Told) Relaunch()
    {
        var told = new List<SaveFileProblem>();
        // The listener has to be in place before the first tick, because loading happens in it and
        // a problem sent then would otherwise be missed.
        var data = _device.Launch(game => game.Signals.Listen((ref SaveFileProblem p) => told.Add(p)));
        return (data, told);
    }

    private string[] KeptAside() => Directory.GetFiles(_device.Folder, SaveStore.FileName + ".damaged-*");

    [Fact]
    public void EverySaveCarriesAChecksumOfItsText()
    {
        _device.Launch();
        SaveWithCoins(100);

        string json = ReadJson();
        Assert.Equal(SealState.Valid, SaveIntegrity.Check(json));
        // The text ends with the closing quote of a string value, as it does when the checksum is
        // the last key.
        Assert.EndsWith("\"}", json, StringComparison.Ordinal);
        // Readers that predate the key see the same progress.
        Assert.Equal(100, PlayerDataReader.Read(json, TimeSpan.FromHours(7)).TotalResource!.value);
    }

    /// <summary>
    /// Each replacement leaves text that still parses as JSON, so the checksum is what gives the
    /// damage away. The third one makes the stored checksum one character longer and leaves the
    /// progress itself untouched.
    /// </summary>
    public static TheoryData<string, string, string> SilentDamage() => new()
    {
        { "a flipped bit in a key name", "\"TotalResource\"", "\"TotalResourcd\"" },
        { "a changed digit", "\"value\":125000.0", "\"value\":125900.0" },
        { "a damaged checksum", "\"Checksum\":\"", "\"Checksum\":\"0" },
    };

    [Theory]
    [MemberData(nameof(SilentDamage))]
    public void ASaveChangedAfterItWasWrittenIsKeptAsideAndTheBackupLoads(string what, string from, string to)
    {
        _device.Launch();
        SaveWithCoins(120_000);
        // The second save pushes the first into the backup, so 120000 after the relaunch proves
        // that the backup was loaded and not the altered 125000.
        SaveWithCoins(125_000);
        string json = ReadJson();
        // Guards the replacement below: if the text were not found, the file would stay intact and
        // the test would prove nothing.
        Assert.Contains(from, json, StringComparison.Ordinal);
        WriteJson(json.Replace(from, to, StringComparison.Ordinal));

        var (data, told) = Relaunch();

        Assert.Equal(120_000, data.TotalResource.value);
        Assert.Single(KeptAside());
        Assert.Contains("restored", Assert.Single(told).Message, StringComparison.Ordinal);
        // The parameter only labels the case in the test results.
        _ = what;
    }

    [Fact]
    public void TwoSavesAfterADamagedFileTheGoodProgressIsStillOnDisk()
    {
        _device.Launch();
        SaveWithCoins(125_000);
        // Saving the same amount twice puts 125000 in the backup as well as in the main file,
        // which is then damaged.
        SaveWithCoins(125_000);
        WriteJson(ReadJson().Replace("\"TotalResource\"", "\"TotalResourcd\"", StringComparison.Ordinal));

        Relaunch();
        // Two more saves push the older files along the backups. The good progress survives only
        // if the damaged file did not take a place among them.
        SaveWithCoins(1);
        SaveWithCoins(2);

        var store = _device.Data.SaveStore;
        Assert.Contains(store.BackupPaths, path => File.Exists(path)
            && SaveFileFormat.TryUnwrap(File.ReadAllBytes(path), out string json, out _)
            && PlayerDataReader.Read(json, TimeSpan.Zero).TotalResource!.value == 125_000);
        Assert.Single(KeptAside());
    }

    [Fact]
    public void BackupsKeepThreeGenerations()
    {
        _device.Launch();
        for (int coins = 1; coins <= 5; coins++)
            SaveWithCoins(coins);

        // Five saves leave 5 in the main file and 4, 3, 2 in the backups, newest first; the save
        // of 1 has dropped out. The query is lazy, so the files are read when the final assertion
        // walks through it.
        var values = _device.Data.SaveStore.BackupPaths.Select(path =>
        {
            Assert.True(SaveFileFormat.TryUnwrap(File.ReadAllBytes(path), out string json, out _));
            return PlayerDataReader.Read(json, TimeSpan.Zero).TotalResource!.value;
        });
        Assert.Equal([4d, 3d, 2d], values);
    }

    [Fact]
    public void ALoneSurrogateEscapeIsAnUnreadableFileNotACrash()
    {
        _device.Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        // An empty change still drops the checksum, so the refusal must come from the escape and
        // not from a mismatch.
        Edit(_ => { });
        // The escape is half of a surrogate pair: it fits JSON's grammar but cannot be turned into
        // a valid string. It is put in as plain text after the last pass through JsonNode.
        WriteJson(ReadJson().Replace("\"ID\":\"", "\"ID\":\"\\ud800", StringComparison.Ordinal));

        var (data, told) = Relaunch();

        Assert.Equal(700, data.TotalResource.value);
        Assert.Single(KeptAside());
        Assert.Single(told);
    }

    /// <summary>Values the game never writes: each is repaired, played and named to the player.</summary>
    public static TheoryData<string, Action<JsonObject>, Func<DataManager, bool>> OutOfRange() => new()
    {
        { "CurrentJob", r => r["CurrentJob"] = -1, d => d.CurrentJob == 0 && d.ListCurrentFloors.Count == 10 },
        { "CurrentJob", r => r["CurrentJob"] = int.MaxValue, d => d.CurrentJob == 9 && d.ListCurrentFloors.Count == 10 },
        { "ListFloor", r => r["Houses"]![0]!["ListFloor"]![0]!["Job"] = -1, d => d.GetFloorData(1).FloorModel.Job == 0 },
        { "CurrentNumber", r => SetEveryFloor(r, "CurrentNumber", int.MaxValue), d => d.BoostTotalMileStoneValue <= float.MaxValue && d.GetFloorData(1).FloorModel.CurrentNumber == SaveLimits.Performers },
        { "TotalResource", r => r["TotalResource"]!["value"] = -5, d => d.TotalResource.value == 0 },
        { "TotalDollar", r => r["TotalDollar"]!["value"] = -5, d => d.TotalDollar.value == 0 },
        { "BoostPrestigeLevel", r => r["BoostPrestigeLevel"] = int.MinValue, d => d.BoostPrestigeLevel == 0 },
        { "TalentUpgradeCostLevel", r => r["TalentUpgradeCostLevel"] = 10, d => d.TalentUpgradeCostValue > 0 },
        { "BoostMakeUpLevel", r => SetEveryFloor(r, "BoostMakeUpLevel", int.MaxValue), d => d.GetFloorData(1).FloorModel.BoostMakeUpLevel == SaveLimits.CrewLevel },
        { "CurrentLevel", r => r["CurrentLevel"] = 0, d => d.CurrentLevel == 1 },
        { "ListEnableButton", r => r["ListEnableButton"] = new JsonArray([.. Enumerable.Range(0, 1000).Select(_ => (JsonNode?)JsonValue.Create(true))]), d => d.ListEnableButton.Count == 10 },
        { "Inventory", r => r["Inventory"]![0]!["number"] = -3, d => d.Inventory[0].number == 0 },
        { "CurrentCountDownTime", r => SetEveryFloor(r, "CurrentCountDownTime", 2.1e9), d => d.GetFloorData(1).FloorModel.CurrentCountDownTime <= d.FunctionParameter.TimeSpawnLoop!.Max() },
    };

    /// <summary>
    /// The key is the name the message must mention, and the last argument tests the repaired
    /// state. A CurrentJob of -1 comes back as 0, for example, and int.MaxValue as 9. With a single
    /// save there is no backup, so the values have to be repaired in place.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AValueOutOfRangeIsRepairedAndThePlayerIsTold(string key, Action<JsonObject> damage, Func<DataManager, bool> safe)
    {
        _device.Launch();
        SaveWithCoins(900);
        Edit(damage);
        // Read after the edit, so the file kept aside is compared with the damaged bytes and not
        // with the save before them.
        var original = File.ReadAllBytes(_device.SavePath);

        var (data, told) = Relaunch();
        // Ten frames of play let the game work with the repaired values before they are checked.
        _device.Play(1);

        Assert.True(safe(data));
        string message = Assert.Single(told).Message;
        Assert.Contains("repaired", message, StringComparison.Ordinal);
        Assert.Contains(key, message, StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(KeptAside())));
        Assert.True(data.Save());
        Assert.Empty(Relaunch().Told); // the repaired save reads clean
    }

    [Fact]
    public void AMissingKeyIsDamageNotADefault()
    {
        _device.Launch();
        DataManager.Instance.CurrentLevel = 4;
        SaveWithCoins(700);
        DataManager.Instance.CurrentLevel = 5;
        SaveWithCoins(900);
        // The newest save loses its level but still holds 900 coins. Getting 700 and level 4 back
        // shows that the backup is taken as a whole, with no mix of the two files.
        Edit(root => root.Remove("CurrentLevel"));

        var (data, told) = Relaunch();

        Assert.Equal((700d, 4), (data.TotalResource.value, data.CurrentLevel));
        Assert.Contains("CurrentLevel", Assert.Single(told).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveIsMovedAsideAndThePlayerIsTold()
    {
        Directory.CreateDirectory(_device.SavePath);

        var (data, told) = Relaunch();

        Assert.Equal(0, data.TotalResource.value);
        Assert.Contains("could not be read", Assert.Single(told).Message, StringComparison.Ordinal);
        // Saving works again only if the folder no longer occupies the save's path.
        Assert.True(data.Save());
        Assert.True(File.Exists(_device.SavePath));
    }

    [Fact]
    public void AFileFarLargerThanASaveIsNotReadWhole()
    {
        _device.Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        // One byte over the limit is enough. The stream must be closed before the relaunch,
        // because File.Create opens the file without sharing.
        using (var big = File.Create(_device.SavePath))
            big.SetLength(SaveStore.MaxFileBytes + 1);

        var (data, told) = Relaunch();

        Assert.Equal(700, data.TotalResource.value);
        Assert.Single(told);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    public async Task ASpecialFileInPlaceOfTheSaveDoesNotBlockTheStart(string what)
    {
        // Windows has neither mkfifo nor /dev/zero.
        if (OperatingSystem.IsWindows())
            return;
        if (what == "a pipe")
        {
            // Opening a pipe for reading normally waits until someone opens it for writing, and
            // here nobody does.
            using var mk = System.Diagnostics.Process.Start("mkfifo", _device.SavePath);
            mk.WaitForExit();
        }
        else
            File.CreateSymbolicLink(_device.SavePath, "/dev/zero");
        // The store is used directly, without a launch, so that its read can run on another thread
        // and be timed.
        var store = new SaveStore(DiskFileSystem.Instance, _device.Folder, _device.Clock, _device.Log);

        var read = Task.Run(store.Read);

        // A read that hangs fails the test after 20 seconds instead of stalling the whole run.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(20))));
        var result = await read;
        Assert.Null(result.Data);
        Assert.Contains("could not be read", result.Notice, StringComparison.Ordinal);
    }

    private static void SetEveryFloor(JsonObject root, string key, double value)
    {
        // Covers the floors of all houses, so totals summed over floors meet the extreme value
        // many times over and not just once.
        foreach (var house in root["Houses"]!.AsArray())
        {
            foreach (var floor in house!["ListFloor"]!.AsArray())
                floor![key] = value;
        }
    }
}
