/*
 * Checks that progress survives saves that fail part way and files that cannot be read, in full or
 * in part. FaultyFileSystem stands in for the disk and breaks a write at a chosen stage; the
 * device hands its file system to the game at launch, so changing it takes effect with the next
 * launch. Other tests overwrite the file with damaged bytes, or put one unreadable value into it
 * through SetInSave. The number of saves made beforehand decides the outcome: two leave a backup
 * to return to, one leaves none.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

public sealed class SaveFaultTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    private void SaveWithCoins(double coins)
    {
        var data = DataManager.Instance;
        data.AddTotalResource(coins - data.TotalResource.value, false);
        // The result is not asserted here, because several tests save on a file system that is
        // meant to fail.
        data.Save();
    }

    /// <summary>
    /// The expected amount is what a restart must find after the save of 2000 broke off at the
    /// given stage.
    /// </summary>
    [Theory]
    [InlineData(WriteFault.BeforeWriting, 1000d)]
    [InlineData(WriteFault.HalfWritten, 1000d)]
    [InlineData(WriteFault.BeforeSwap, 1000d)]
    [InlineData(WriteFault.MidSwap, 2000d)] // the new copy was complete: nothing is lost
    public void DyingDuringASaveNeverLosesTheLastGoodProgress(WriteFault fault, double expected)
    {
        _device.Launch();
        SaveWithCoins(500);
        // The older 500 is now the backup, so finding 500 later would mean that the newest good
        // save was lost.
        SaveWithCoins(1000);

        _device.Files = new FaultyFileSystem(fault);
        // This launch picks up the faulty file system and loads the 1000 coins; only the save that
        // follows fails.
        _device.Launch();
        var problems = _device.Record<SaveFileProblem>();
        SaveWithCoins(2000);
        Assert.False(DataManager.Instance.LastSaveSucceeded);
        Assert.Single(problems);

        _device.Files = DiskFileSystem.Instance;
        var restarted = _device.Launch();

        Assert.Equal(expected, restarted.TotalResource.value);
        // Saving and launching once more shows that whatever the broken write left behind does not
        // spoil the next save.
        restarted.Save();
        Assert.Equal(expected, _device.Launch().TotalResource.value);
    }

    [Fact]
    public void DyingDuringTheVeryFirstSaveStartsCleanly()
    {
        // No earlier save exists, so there is nothing to fall back on and the half-written file
        // must not be taken for progress.
        _device.Files = new FaultyFileSystem(WriteFault.HalfWritten);
        _device.Launch();
        SaveWithCoins(300);

        _device.Files = DiskFileSystem.Instance;
        var restarted = _device.Launch();

        Assert.Equal(0, restarted.TotalResource.value);
        // The temporary file of the broken write must be gone after the restart.
        Assert.False(File.Exists(_device.SavePath + ".tmp"));
    }

    /// <summary>
    /// The first four cases are broken as files. The last two unwrap correctly, but their text is
    /// cut off or is a list where an object is needed.
    /// </summary>
    public static TheoryData<string, byte[]> Damage() => new()
    {
        { "random bytes", [0x13, 0x37, 0x00, 0xFF, 0x42] },
        { "an empty file", [] },
        { "a file of zeros", new byte[124] },
        { "a save cut short", SaveFileFormat.Wrap("{\"TotalResource\":{\"Type\":0,\"value\":5.0}}")[..^9] },
        { "a stream whose text is no JSON", SaveFileFormat.Wrap("{\"TotalResource\":{\"Type\":0,") },
        { "a stream holding a JSON list", SaveFileFormat.Wrap("[1,2,3]") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsKeptAsideAndTheBackupLoads(string what, byte[] damaged)
    {
        _device.Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        // Overwrites the newest save of 900 and leaves the backup of 700 alone.
        File.WriteAllBytes(_device.SavePath, damaged);

        var told = new List<SaveFileProblem>();
        _device.Launch(game => game.Signals.Listen((ref SaveFileProblem p) => told.Add(p)));

        Assert.Equal(700, DataManager.Instance.TotalResource.value);
        var kept = Assert.Single(Directory.GetFiles(_device.Folder, SaveStore.FileName + ".damaged-*"));
        // The damaged file must be kept unchanged, byte for byte, under its new name.
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        var message = Assert.Single(told).Message;
        // The notice stored on the data manager and the one sent as a signal have to agree.
        Assert.Equal(message, DataManager.Instance.LastSaveNotice);
        Assert.Contains(Path.GetFileName(kept), message, StringComparison.Ordinal);
        Assert.Contains("restored", message, StringComparison.Ordinal);
        _ = what;
    }

    /// <summary>Values a damaged or edited file may hold where the game writes something else.</summary>
    public static TheoryData<string, string, string> UnreadableValues() => new()
    {
        { "TotalResource", "\"900\"", "TotalResource" },
        { "Houses", "{\"Job\":0}", "Houses" },
        { "CurrentJob", "1e10", "CurrentJob" },
        { "TotalDollar", "{\"Type\":1,\"value\":1e400}", "value" },
        { "timeStamp", "5", "timeStamp" },
        { "ListBoostAdvisorLevel", "[{\"Level\":0,\"ListDefaultValue\":[{\"Key\":null,\"Value\":\"x\"}]}]", "ListBoostAdvisorLevel" },
        { "GeneratorsBuyNumber", "9", "GeneratorsBuyNumber" },
        { "ListEnableButton", "[1,0]", "ListEnableButton" },
    };

    /// <summary>
    /// The value is JSON text for the given key, and the field is the name the message must
    /// contain. They differ where the fault lies deeper: 1e400 is too large for a double and is
    /// reported under the inner name "value".
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void AnUnreadableValuePrefersTheLastGoodSave(string key, string value, string field)
    {
        _device.Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        SetInSave(key, value);

        var told = new List<SaveFileProblem>();
        var data = _device.Launch(game => game.Signals.Listen((ref SaveFileProblem p) => told.Add(p)));

        // One unreadable value is enough to prefer the backup of 700 over the otherwise readable
        // save of 900.
        Assert.Equal(700, data.TotalResource.value);
        Assert.Single(Directory.GetFiles(_device.Folder, SaveStore.FileName + ".damaged-*"));
        var message = Assert.Single(told).Message;
        Assert.Contains(field, message, StringComparison.Ordinal);
        Assert.Contains("last good save was restored", message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void WithoutABackupTheReadableRestLoadsAndPlays(string key, string value, string field)
    {
        _device.Launch();
        DataManager.Instance.ListCurrentFloors[0].FloorModel.CurrentNumber = 12;
        // This is the only save, so no backup exists and the game has to make do with what can
        // still be read.
        SaveWithCoins(900);
        SetInSave(key, value);
        _device.Clock.AdvanceSeconds(3600);

        var data = _device.Launch();
        _device.Play(1);

        // Only the unreadable field falls back: 0 coins when TotalResource itself is spoiled, 900
        // in the other cases. The checks on the floors and the time away follow the same pattern.
        Assert.Equal(key == "TotalResource" ? 0 : 900, data.TotalResource.value);
        Assert.True(double.IsFinite(data.TotalDollar.value));
        Assert.Equal(10, data.ListCurrentFloors.Count);
        Assert.Equal(key == "Houses" ? 0 : 12, data.GetFloorData(1).FloorModel.CurrentNumber);
        Assert.InRange(data.FloorsBuyNumber, 0, 4);
        // Without a readable time stamp there is no start to count from, so no time away is
        // credited.
        Assert.Equal(key == "timeStamp" ? 0 : 3600, data.SecondsAway);
        Assert.Contains(field, data.LastSaveNotice, StringComparison.Ordinal);
        Assert.Contains("rest of your progress was restored", data.LastSaveNotice, StringComparison.Ordinal);
        Assert.True(data.Save());
    }

    [Fact]
    public void AReadOnlyFolderKeepsPlayingAndSaysWhatItCouldNotDo()
    {
        _device.Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        File.WriteAllBytes(_device.SavePath, new byte[64]); // a file of zeros

        // Reading still works under this fault, which is why the backup can be loaded although
        // nothing can be written or moved.
        _device.Files = new FaultyFileSystem(WriteFault.ReadOnlyFolder);
        var told = new List<SaveFileProblem>();
        var data = _device.Launch(game => game.Signals.Listen((ref SaveFileProblem p) => told.Add(p)));

        Assert.Equal(700, data.TotalResource.value);
        Assert.DoesNotContain("kept as", told[0].Message, StringComparison.Ordinal); // it could not be moved
        Assert.Contains("restored", told[0].Message, StringComparison.Ordinal);
        SaveWithCoins(1000);
        Assert.False(data.LastSaveSucceeded);
        // One message comes from loading and one from the failed save; the listener added at
        // launch hears both.
        Assert.Equal(2, told.Count);
        // The failed save must not have touched the file that was already there.
        Assert.Equal(new byte[64], File.ReadAllBytes(_device.SavePath));
    }

    [Fact]
    public void WithNothingReadableLeftANewGameStartsAndThePlayerIsTold()
    {
        _device.Launch();
        SaveWithCoins(700);
        // After a single save there is no backup, so these three bytes are all that is left to
        // load.
        File.WriteAllBytes(_device.SavePath, [1, 2, 3]);

        var told = new List<SaveFileProblem>();
        _device.Launch(game => game.Signals.Listen((ref SaveFileProblem p) => told.Add(p)));

        Assert.Equal(0, DataManager.Instance.TotalResource.value);
        Assert.Contains("new game", Assert.Single(told).Message, StringComparison.Ordinal);
        Assert.True(_device.Log.Contains("No save file found!"));
    }

    [Fact]
    public void AfterAFailedPauseSaveResumeKeepsPlayingFromMemory()
    {
        _device.Launch();
        SaveWithCoins(100);
        _device.Files = new FaultyFileSystem(WriteFault.BeforeWriting);
        var data = _device.Launch();
        // The file still holds 100. Resuming normally loads it again, which would lose these 400
        // coins after a failed pause save.
        data.AddTotalResource(400, false);
        var timerStarts = _device.Record<EffectTimerStartRequested>();

        _device.Runtime.Signals.Send(new ApplicationPaused(true));
        _device.Runtime.Signals.Send(new ApplicationPaused(false));

        Assert.Equal(500, DataManager.Instance.TotalResource.value);
        // The effect timers must start again exactly once, even though nothing is reloaded.
        Assert.Single(timerStarts);
        Assert.True(_device.Log.Contains("playing on from memory"));
    }

    private void SetInSave(string key, string value)
    {
        Assert.True(SaveFileFormat.TryUnwrap(File.ReadAllBytes(_device.SavePath), out string json, out _));
        var root = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        // JsonNode keeps a parsed number as its text, so 1e400 reaches the file as written and
        // does not overflow here.
        root[key] = System.Text.Json.Nodes.JsonNode.Parse(value);
        root.Remove(SaveIntegrity.Key); // edited by hand, or written before saves carried a checksum
        File.WriteAllBytes(_device.SavePath, SaveFileFormat.Wrap(root.ToJsonString()));
    }
}
