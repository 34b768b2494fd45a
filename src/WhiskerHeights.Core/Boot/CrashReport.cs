using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>
/// What happens to an unexpected error in play: it is logged with its stack, the progress is
/// saved through the normal save if the state is sound, and the host gets a message for the
/// player saying which of the two happened.
/// </summary>
public static class CrashReport
{
    private const string NothingLoaded = CrashSave.NothingLoaded;

    public static string Handle(GameRuntime runtime, Exception error, string? logFile)
    {
        var log = runtime.Services.Log;
        log.Error("Unexpected error in play: " + error);
        bool saved = false;
        string why = NothingLoaded;
        try
        {
            if (DataManager.IsIn(runtime))
                saved = CrashSave.SaveIfSound(DataManager.Of(runtime), out why);
        }
        catch (Exception again) when (again is not OutOfMemoryException)
        {
            why = "saving failed too (" + again.Message + ")";
            log.Error("Saving after the error failed: " + again);
        }
        string cause = error is GameDataException
            ? "A file of the game's own data is damaged (" + error.Message + "). Reinstalling the game puts it right."
            : "Whisker Heights stopped because of an unexpected error: " + error.Message;
        string message = cause + Environment.NewLine + Environment.NewLine
            + (saved
                ? "Your progress was saved."
                : "Your saved game was not touched" + (why == NothingLoaded ? "." : "; the game in memory was not saved (" + why + ")."))
            + (logFile == null ? "" : Environment.NewLine + "Details are in " + logFile + ".");
        log.Info("Told the player: " + message.ReplaceLineEndings(" "));
        return message;
    }
}
