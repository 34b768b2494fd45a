/*
 * Checks what reaches the disk when play ends in an error, using a SaveDevice that can be launched
 * again to read back the save. CrashReport.Handle builds the player's message and saves only a
 * state whose values are in range. CrashSave.SaveIfSound is also called directly for the case with
 * nothing loaded.
 */
using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Tests.Saving;

public sealed class CrashSaveTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void AnErrorInPlayIsLoggedWithItsStackAndASoundStateIsSaved()
    {
        var data = _device.Launch();
        data.AddTotalResource(4_000, false);

        string message = CrashReport.Handle(_device.Runtime, Thrown(), "game.log");

        Assert.Contains("Your progress was saved", message, StringComparison.Ordinal);
        Assert.Contains("game.log", message, StringComparison.Ordinal);
        // The exception's text does not contain this method name, so only a logged stack trace can
        // supply it.
        Assert.True(_device.Log.Contains(nameof(Thrown))); // the stack, not just the message
        Assert.Equal(4_000, _device.Launch().TotalResource.value);
    }

    [Fact]
    public void AnUnsoundStateIsNotSavedAndTheLastSaveStays()
    {
        var data = _device.Launch();
        data.AddTotalResource(4_000, false);
        Assert.True(data.Save());
        data.AddTotalResource(1_000, false);
        data.GetFloorData(1).FloorModel.CurrentNumber = -7; // whatever went wrong left this behind

        string message = CrashReport.Handle(_device.Runtime, Thrown(), null);

        Assert.Contains("not touched; the game in memory was not saved (values out of range: CurrentNumber)", message, StringComparison.Ordinal);
        // The relaunch finds the 4,000 saved earlier and not the 5,000 in memory.
        Assert.Equal(4_000, _device.Launch().TotalResource.value);
    }

    [Fact]
    public void BeforeAnythingLoadedNothingIsWritten()
    {
        _device.Launch();
        _device.Data.DeleteSaveFile();

        Assert.False(CrashSave.SaveIfSound(_device.Data, out string why));
        Assert.Equal(CrashSave.NothingLoaded, why);
        Assert.False(File.Exists(_device.SavePath));
    }

    private static InvalidOperationException Thrown()
    {
        try
        {
            // The exception is really thrown and caught, because one that is only constructed has
            // no stack trace.
            throw new InvalidOperationException("a floor lost its view");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
