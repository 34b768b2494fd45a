/*
 * Follows ordinary saving and loading through the running game: a full round trip, files from
 * before some keys existed, time away, pausing, autosave, quitting and deleting. PlayALittle
 * launches a game and changes many fields but does not save, so each test chooses what triggers
 * the save. A later launch on the same device sees the same folder, preferences and clock, which
 * is how a restart is played out. Time passes only when a test moves the clock or calls Play.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Saving;

public sealed class SaveGameTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>A game with progress in every saved field.</summary>
    private DataManager PlayALittle()
    {
        var data = _device.Launch();
        // A quarter is exact in binary, so the tests can compare this amount without a tolerance.
        data.AddTotalResource(5000.25, false);
        data.AddTotalDollar(12, false);
        data.ListCurrentFloors[0].FloorModel.CurrentNumber = 27;
        data.ListCurrentFloors[0].FloorModel.CurrentCountDownTime = 1.5f;
        data.ListCurrentFloors[1].FloorModel.BoostDirectorLevel = 1;
        data.TotalSubcribe = 40;
        data.CurrentLevel = 3;
        data.CurrentTalentPoint = 2;
        data.TalentProfitLevel = 1;
        data.RateNow = 1;
        data.FloorsBuyNumber = 2;
        data.BoostPrestigeLevel = 1;
        data.TotalGameStatics.TipTap = 9;
        data.CurrentGameStatics.CoinCount = 777.5;
        data.ListDailyQuestModel = [.. Enumerable.Range(0, 5).Select(k => new DailyQuestModel { DailyQuestType = (DailyQuestType)k, Des = "Quest " + k, TargetValue = 5, CurrentValue = k })];
        data.TimerItems = [new TimerItem(BOOST_TYPE.ADD_COIN, 600, 2f)];
        // This button and the tower status below differ from the defaults, so the tests on missing
        // keys can tell a loaded value from a default one.
        data.ListEnableButton[3] = true;
        data.ListTowerStatus[0] = -2;
        return data;
    }

    [Fact]
    public void EverySavedFieldComesBackInAFreshGame()
    {
        PlayALittle().Save();
        // Comparing the whole file also covers the fields that are not asserted one by one. It
        // works because the clock stands still between the two saves.
        var first = File.ReadAllBytes(_device.SavePath);

        var again = _device.Launch();
        Assert.Equal(5000.25, again.TotalResource.value);
        Assert.Equal(27, again.GetFloorData(1).FloorModel.CurrentNumber);
        Assert.Equal(2, again.FloorsBuyNumber);
        again.Save();

        // Saved again at the same moment, the file is byte for byte the same: nothing was lost.
        Assert.Equal(first, File.ReadAllBytes(_device.SavePath));
        Assert.True(_device.Log.Contains("Game loaded!"));
    }

    [Fact]
    public void WithoutAFileANewGameStarts()
    {
        var data = _device.Launch();
        Assert.True(_device.Log.Contains("No save file found!"));
        Assert.Equal(0, data.TotalResource.value);
    }

    /// <summary>
    /// Removes one key at a time and expects the default for that key alone, while the other two
    /// keep what PlayALittle set. Without its key the first tower reads -1 instead of the saved -2.
    /// </summary>
    [Theory]
    [InlineData("RateNow")]
    [InlineData("ListEnableButton")]
    [InlineData("ListTowerStatus")]
    public void OlderFilesGetTheDefaultsOfTheirMissingKeys(string key)
    {
        PlayALittle().Save();
        WriteJson(RemoveKey(ReadJson(), key));

        var data = _device.Launch();

        Assert.Equal(key == "RateNow" ? 0 : 1, data.RateNow);
        Assert.Equal(key == "ListEnableButton" ? new bool[10] : [false, false, false, true, false, false, false, false, false, false], data.ListEnableButton);
        var towers = data.ListTowerStatus;
        Assert.Equal(data.Design.ListTowerData.Count, towers.Count);
        Assert.Equal(key == "ListTowerStatus" ? -1 : -2, towers[0]);
        Assert.All(towers.Skip(1), s => Assert.Equal(int.MaxValue, s));
    }

    [Fact]
    public void ASaveFromBeforeNewTowersWereAddedGetsThemLocked()
    {
        PlayALittle().Save();
        var root = System.Text.Json.Nodes.JsonNode.Parse(ReadJson())!.AsObject();
        // A list of one entry must grow to the number of towers in the design, keeping its -2 and
        // filling the rest with int.MaxValue.
        root["ListTowerStatus"] = System.Text.Json.Nodes.JsonNode.Parse("[-2]");
        WriteJson(root.ToJsonString());

        var towers = _device.Launch().ListTowerStatus;

        Assert.Equal(DataManager.Instance.Design.ListTowerData.Count, towers.Count);
        Assert.Equal(-2, towers[0]);
        Assert.All(towers.Skip(1), s => Assert.Equal(int.MaxValue, s));
    }

    /// <summary>
    /// New quests depend on the calendar day and not on the hours passed: 20 minutes across
    /// midnight bring them, 30 minutes within a day do not. A clock that went back credits 0
    /// seconds and not -3600.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 23:50", "2026-03-03 00:10", true, 1200)]
    [InlineData("2026-03-02 10:00", "2026-03-02 10:30", false, 1800)]
    [InlineData("2026-03-02 10:00", "2026-03-03 10:00", true, 86400)]
    [InlineData("2026-03-02 10:00", "2026-03-02 09:00", false, 0)] // clock set back an hour
    public void TimeAwayDecidesNewQuestsAndEveryCatchUpGetsIt(string left, string back, bool newQuests, double credited)
    {
        _device.Clock.Now = DateTime.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        _device.Launch().Save();
        _device.Clock.Now = DateTime.Parse(back, System.Globalization.CultureInfo.InvariantCulture);

        var quests = new List<DailyQuestsResetRequested>();
        var effects = new List<EffectsCatchUpRequested>();
        var offline = new List<OfflineEarningRequested>();
        _device.Launch();
        // The launch above has already loaded once, unheard. Listening from here on means that the
        // lists hold only what the explicit Load sends.
        _device.Runtime.Signals.Listen((ref DailyQuestsResetRequested s) => quests.Add(s));
        _device.Runtime.Signals.Listen((ref EffectsCatchUpRequested s) => effects.Add(s));
        _device.Runtime.Signals.Listen((ref OfflineEarningRequested s) => offline.Add(s));
        DataManager.Instance.Load();

        Assert.Equal(newQuests, quests.Count == 1);
        Assert.Equal([new EffectsCatchUpRequested(credited)], effects);
        Assert.Equal([new OfflineEarningRequested(credited)], offline);
        Assert.Equal(credited, DataManager.Instance.SecondsAway);
        Assert.Equal(credited == 0, _device.Log.Contains("clock went back"));
    }

    [Fact]
    public void TutorialStepThirteenResumesAtTwelve()
    {
        _device.Launch().Save();
        _device.Launch();
        // Set after the launch, so that the Load below is the one that meets step 13. It must both
        // send step 12 and store it.
        _device.Preferences.SetInt(ConstantVer2.PP_TUTORIAL, 13);
        var resumed = _device.Record<TutorialResumeRequested>();
        DataManager.Instance.Load();

        Assert.Equal([new TutorialResumeRequested(12, true)], resumed);
        Assert.Equal(12, _device.Preferences.GetInt(ConstantVer2.PP_TUTORIAL));
    }

    [Fact]
    public void PauseSavesAndResumeCreditsTheTimeAwayOnce()
    {
        var data = PlayALittle();
        _device.Runtime.Signals.Send(new ApplicationPaused(true));
        Assert.True(File.Exists(_device.SavePath));
        Assert.True(_device.Preferences.HasKey(PreferenceKeys.TimeQuitGame));

        // Only the clock moves and no frame runs, as when the game is suspended.
        _device.Clock.AdvanceSeconds(3600);
        data.AddTotalResource(-5000, false); // anything after the pause save is not in the file
        var offline = _device.Record<OfflineEarningRequested>();
        _device.Runtime.Signals.Send(new ApplicationPaused(false));

        Assert.Equal([new OfflineEarningRequested(3600)], offline);
        // Resuming loads the file again, so the 5000 coins taken away after the pause save are
        // back.
        Assert.Equal(5000.25, DataManager.Instance.TotalResource.value);
        Assert.True(DataManager.Instance.CheckUnlockJob);
    }

    [Fact]
    public void ClosingBeforeTheSaveIsLoadedLeavesTheFileAlone()
    {
        PlayALittle().Save();
        var saved = File.ReadAllBytes(_device.SavePath);

        // The window closes in the frame the scene wakes, before the state manager has loaded.
        _device.Launch(game => game.Quit());

        Assert.Equal(saved, File.ReadAllBytes(_device.SavePath));
        Assert.Equal(5000.25, _device.Launch().TotalResource.value);
    }

    [Fact]
    public void ClosingWhilePausedStillCreditsTheWholeTimeAway()
    {
        PlayALittle();
        _device.Runtime.Signals.Send(new ApplicationPaused(true));
        _device.Clock.AdvanceSeconds(3600);
        // Quitting while paused must not move the start of the absence: 3600 seconds before it and
        // 1800 after it make the 5400 expected below.
        _device.Runtime.Quit();
        _device.Clock.AdvanceSeconds(1800);

        var data = _device.Launch();

        Assert.Equal(5400, data.SecondsAway);
        Assert.Equal(5000.25, data.TotalResource.value);
    }

    [Fact]
    public void PlayIsSavedEveryThirtySecondsAndOnQuit()
    {
        var data = PlayALittle();
        var timerStops = _device.Record<EffectTimerStopRequested>();
        // Stops short of the 30 second interval; the 1.5 seconds that follow carry play past it,
        // with room for the steps of a tenth of a second.
        _device.Play(29);
        Assert.False(File.Exists(_device.SavePath));
        _device.Play(1.5);
        Assert.True(File.Exists(_device.SavePath));
        Assert.Empty(timerStops); // play goes on after an autosave, boosts keep counting down

        data.AddTotalResource(1000, false);
        // Quitting must write the 1000 coins added since the autosave, and it stops the effect
        // timers once.
        _device.Runtime.Quit();
        Assert.Single(timerStops);

        Assert.Equal(6000.25, _device.Launch().TotalResource.value);
    }

    [Fact]
    public void DeletingTheSaveForgetsEverything()
    {
        var data = PlayALittle();
        data.Save();
        data.Save(); // leaves a backup too

        data.DeleteSaveFile();
        // Playing past the autosave interval and then quitting are the two moments that would
        // normally save. Neither may bring the deleted file back.
        _device.Play(31);
        _device.Runtime.Quit();

        // The pattern also matches backups and other files whose names start with the save's name.
        Assert.Empty(Directory.GetFiles(_device.Folder, SaveStore.FileName + "*"));
        Assert.Empty(_device.Preferences.Snapshot());
        Assert.True(_device.Log.Contains("Save game deleted!"));
        Assert.Equal(0, _device.Launch().TotalResource.value);
    }

    /// <summary>The save's JSON as an editor would change it: without the checksum, like a file written before it.</summary>
    private string ReadJson()
    {
        Assert.True(SaveFileFormat.TryUnwrap(File.ReadAllBytes(_device.SavePath), out string json, out _));
        // The edited text would no longer match its checksum, so the key is taken out before a
        // test changes anything.
        return RemoveKey(json, SaveIntegrity.Key);
    }

    private void WriteJson(string json) => File.WriteAllBytes(_device.SavePath, SaveFileFormat.Wrap(json));

    private static string RemoveKey(string json, string key)
    {
        var node = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        // Removing a key that is not there does nothing, so this also works on text without a
        // checksum.
        node.Remove(key);
        return node.ToJsonString();
    }
}
