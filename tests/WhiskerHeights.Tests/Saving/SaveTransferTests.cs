/*
 * Checks that progress can leave the game as text and come back through SaveTransfer. Each test
 * launches a game on its own scratch device, changes the progress, exports it and imports the
 * text, intact or damaged. A good import replaces the progress and keeps the old one in a file; a
 * refused import must leave both the running game and the save file as they were.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Tests.Saving;

/// <summary>The progress as a text: exported, read back into a game, and refused when damaged.</summary>
public sealed class SaveTransferTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void AnExportedTextBecomesTheGameAgainAndTheProgressItReplacedIsKept()
    {
        var data = _device.Launch();
        data.AddTotalResource(5000, false);
        data.ListCurrentFloors[0].FloorModel.CurrentNumber = 27;
        string text = new SaveTransfer(data).Export();
        Assert.StartsWith(SaveTransfer.Prefix, text);

        data.AddTotalResource(1_000_000, false); // played on, then the player goes back to the text
        var result = new SaveTransfer(data).Import(text);

        Assert.True(result.Imported, result.Problem);
        // The manager is fetched again from the runtime, so the check is on whichever one is in
        // place after the import.
        Assert.Equal(5000, DataManager.Of(_device.Runtime).TotalResource.value);
        // Floor numbers start at 1 while the list starts at 0, so this is the floor changed above.
        Assert.Equal(27, DataManager.Of(_device.Runtime).GetFloorData(1).FloorModel.CurrentNumber);
        var kept = Path.Combine(_device.Folder, result.KeptAs!);
        Assert.True(File.Exists(kept));

        // the copy kept aside is the progress before the import
        var again = _device.Launch(runtime => File.Copy(kept, _device.SavePath, overwrite: true));
        Assert.Equal(1_005_000, again.TotalResource.value);
    }

    /// <summary>
    /// Pairs a label for the failure message with a function that spoils a good text. The changed
    /// letter becomes B if it was A and A otherwise, so it is sure to differ.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damaged => new()
    {
        { "not a save at all", _ => "hello" },
        { "cut short", t => t[..(t.Length / 2)] },
        { "a letter changed", t => t[..^20] + (t[^20] == 'A' ? 'B' : 'A') + t[^19..] },
        { "empty", _ => "" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedTextIsRefusedAndTheGameStaysAsItWas(string what, Func<string, string> damage)
    {
        var data = _device.Launch();
        data.AddTotalResource(4321, false);
        // Saved first so that there is a file whose bytes can be compared after the refusal.
        data.Save();
        var before = File.ReadAllBytes(_device.SavePath);
        string text = damage(new SaveTransfer(data).Export());

        var result = new SaveTransfer(data).Import(text);

        Assert.False(result.Imported, what);
        Assert.NotEmpty(result.Problem);
        Assert.Equal(4321, data.TotalResource.value);
        Assert.Equal(before, File.ReadAllBytes(_device.SavePath));
    }

    [Fact]
    public void TheExportFileHoldsTheSameText()
    {
        var data = _device.Launch();
        var transfer = new SaveTransfer(data);
        Assert.True(transfer.ExportToFile(out string problem), problem);
        Assert.True(transfer.Import(transfer.ReadFile()).Imported);
    }
}
