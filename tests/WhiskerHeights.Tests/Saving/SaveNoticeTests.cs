/*
 * Runs the whole game headless on a scratch device, spoils its save file or its disk, and checks
 * what the save notice tells the player. Launch builds a fresh scene over the same device, so a
 * second launch loads what the first one left behind. SaveWithCoins writes a save with a known
 * amount, the test then damages the file or swaps the inner file system of _disk, and Tap works
 * the panel's buttons. Game time is stepped by hand, so autosaves come due only as a test moves
 * the clock on.
 */
using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Saving;

/// <summary>The player hears about trouble with the saved game, once, in a panel they can close.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// Outlives each launch within a test: its clock, preferences and folder are handed to every
    /// new game.
    /// </summary>
    private readonly SaveDevice _device = new();
    private readonly SwitchableFileSystem _disk = new();
    private HeadlessGame _game = null!;

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// Looked up on each use rather than kept, because a second Launch builds another scene.
    /// </summary>
    private UIController UI => UIController.Instance;

    private PanelSaveNotice? Notice => UI.PanelSaveNotice;

    /// <summary>
    /// A panel that does not exist and one that is hidden both count as closed.
    /// </summary>
    private bool NoticeOpen => Notice is { SceneObject.ActiveInHierarchy: true };

    private int NoticesOnStack => UI.CurrentUI.Count(t => t == UITYPE.PanelSaveNotice);

    /// <summary>Starts the whole game scene on the device and lets the interface's start-up run.</summary>
    private DataManager Launch()
    {
        // The seed is fixed so that runs repeat, and Files goes through _disk so that a test can
        // break writing before or after the launch.
        _game = new HeadlessGame(new GameServices
        {
            Clock = _device.Clock,
            Random = new SeededRandom(1),
            Preferences = _device.Preferences,
            DataFolder = new DataFolder(_device.Folder),
            Log = new MemoryLog(),
            Files = _disk,
        });
        var root = GameScene.BuildAsleep(_game.Runtime);
        root.SetActive(true);
        _game.Step();
        // A new game opens on the tutorial's comic; these notices are about the save, not the lessons.
        WhiskerHeights.UI.UIController.Of(_game.Runtime).PanelTutorial?.SetActive(false);
        _game.StepSeconds(1.5f);
        return DataManager.Instance;
    }

    private void SaveWithCoins(double coins)
    {
        var data = DataManager.Instance;
        // AddTotalResource takes a difference, so the present total is subtracted first: going
        // from 700 to 900 adds 200.
        data.AddTotalResource(coins - data.TotalResource.value, false);
        Assert.True(data.Save(stopEffectTimer: false));
    }

    private void Tap(string element)
    {
        Assert.True(_game.Click(HeadlessGame.Path(Notice!.SceneObject) + "/Frame/" + element));
        _game.StepSeconds(1f);
    }

    [Theory]
    [InlineData(true, 700d, "restored")]
    [InlineData(false, 0d, "A new game was started")]
    public void ADamagedSaveAtStartIsToldOnceAndTheGamePlaysOn(bool withBackup, double coins, string told)
    {
        Launch();
        // With two saves the 700 becomes the backup of the 900, and since the 900 is then
        // destroyed, 700 is what comes back. With one save there is nothing to fall back on and
        // the game starts at 0.
        if (withBackup)
            SaveWithCoins(700);
        SaveWithCoins(900);
        File.WriteAllBytes(_device.SavePath, [0x13, 0x37, 0x00, 0xFF]);

        var data = Launch();

        Assert.True(NoticeOpen);
        Assert.True(UI.Mask!.SceneObject.ActiveInHierarchy);
        // The list runs from the top panel down, with the main screen underneath.
        Assert.Equal([UITYPE.PanelSaveNotice, UITYPE.main], UI.CurrentUI);
        Assert.Equal([data.LastSaveNotice!], Notice!.Shown);
        Assert.Contains(told, Notice.txtDes!.PlainText, StringComparison.Ordinal);
        Assert.Equal(coins, data.TotalResource.value);

        // Waiting must not stack a second copy of the notice.
        _game.StepSeconds(5);
        Assert.Equal(1, NoticesOnStack);
        Tap("ButtonOk");
        Assert.False(NoticeOpen);
        Assert.False(UI.Mask!.SceneObject.ActiveSelf);

        _game.StepSeconds(35); // an autosave goes through
        Assert.False(NoticeOpen);
        Assert.Equal([UITYPE.main], UI.CurrentUI);
        Assert.True(data.LastSaveSucceeded);
        Assert.True(data.IsLoaded);
    }

    [Theory]
    [InlineData("ButtonOk")]
    [InlineData("BtnClose")]
    [InlineData(null)] // the back key
    public void TheNoticeClosesByItsButtonsAndByBack(string? element)
    {
        Launch();
        SaveWithCoins(900);
        File.WriteAllBytes(_device.SavePath, new byte[64]);
        Launch();
        Assert.True(NoticeOpen);

        // A null element stands for the back key, which has no button to tap.
        if (element == null)
        {
            _game.PressBack();
            _game.StepSeconds(1f);
        }
        else
        {
            Tap(element);
        }

        Assert.False(NoticeOpen);
        Assert.Equal([UITYPE.main], UI.CurrentUI);
        Assert.False(UI.Mask!.SceneObject.ActiveSelf);
        // Back must be used up by the notice and not also bring up the quit panel.
        Assert.False(UI.PanelQuit is { SceneObject.ActiveInHierarchy: true });
    }

    [Fact]
    public void AFailingAutosaveIsToldOnceUntilASaveWorksAgain()
    {
        Launch();
        Assert.False(NoticeOpen);

        // Swapped in after the launch, so loading is untouched and the writes alone fail.
        _disk.Inner = new FaultyFileSystem(WriteFault.BeforeWriting);
        _game.StepSeconds(95); // three autosaves fail
        Assert.True(NoticeOpen);
        Assert.Equal(1, NoticesOnStack);
        // Three failed autosaves leave a single message, not three.
        Assert.Contains("could not be saved", Assert.Single(Notice!.Shown), StringComparison.Ordinal);

        Tap("ButtonOk");
        // Further autosaves fail in this minute, but the player has already been told, so the
        // notice stays shut.
        _game.StepSeconds(60);
        Assert.False(NoticeOpen);

        // One autosave that works, within the next 31 seconds, ends the silence, so the failure
        // after it is news again.
        _disk.Inner = DiskFileSystem.Instance;
        _game.StepSeconds(31);
        Assert.False(NoticeOpen);
        _disk.Inner = new FaultyFileSystem(WriteFault.BeforeWriting);
        _game.StepSeconds(31);
        Assert.True(NoticeOpen);
        Assert.Equal(1, NoticesOnStack);
    }

    [Fact]
    public void ASaveFailingWhileTheLoadNoticeIsOpenJoinsIt()
    {
        Launch();
        SaveWithCoins(700);
        SaveWithCoins(900);
        // An empty file counts as damaged, and the fault is set before the launch so that the
        // first autosave afterwards fails.
        File.WriteAllBytes(_device.SavePath, []);
        _disk.Inner = new FaultyFileSystem(WriteFault.HalfWritten);

        var data = Launch();
        _game.StepSeconds(31);

        Assert.Equal(1, NoticesOnStack);
        // The second message is added to the open panel: the load notice stays first and the
        // failed save follows it.
        Assert.Equal(2, Notice!.Shown.Count);
        Assert.Equal(data.LastSaveNotice, Notice.Shown[0]);
        Assert.Contains("could not be saved", Notice.Shown[1], StringComparison.Ordinal);
        Assert.Contains(Notice.Shown[1], Notice.txtDes!.PlainText, StringComparison.Ordinal);
    }
}
