/*
 * Starts a private copy of the built game with one broken data file and checks its exit code, its
 * message and the player's save. The copy and the home folder are temporary and live as long as
 * the test. GameProcess.GameFolder points the launch at the copy, so it must be set before Run.
 */
namespace WhiskerHeights.Desktop.Tests;

/// <summary>The game's own data damaged (a bad copy, a disk fault): the game says which file and leaves the player's save alone.</summary>
public sealed class DamagedInstallTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly TempFolder _install = new();

    public void Dispose()
    {
        // The field is static and outlives the test; left set, it would send a later launch on
        // this thread to a deleted folder.
        GameProcess.GameFolder = null;
        _home.Dispose();
        _install.Dispose();
    }

    [SkippableFact]
    public void ADamagedDesignFileStopsTheGameWithAMessageAndTheSaveIsUntouched()
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");
        // The damage goes into a copy because other tests start the game from the base directory.
        Copy(AppContext.BaseDirectory, _install.Path);
        // The object is never closed, so the text cannot parse as JSON.
        File.WriteAllText(Path.Combine(_install.Path, "data", "DataDefaultVer2.json"), "{\"HappyTime\": 1e999");
        byte[] save = [0, 1, 2, 3];
        File.WriteAllBytes(_home.File("PlayerData.dat"), save);
        GameProcess.GameFolder = _install.Path;

        var (code, output) = GameProcess.Run(_home.Path, "null", TimeSpan.FromMinutes(1), "--frames", "60");

        Assert.True(code == Program.ExitCrash, "exit code " + code + ": " + output);
        Assert.Contains("A file of the game's own data is damaged (DataDefaultVer2.json", output, StringComparison.Ordinal);
        Assert.Contains("Your saved game was not touched", output, StringComparison.Ordinal);
        Assert.Equal(save, File.ReadAllBytes(_home.File("PlayerData.dat")));
    }

    /// <summary>The built game, with the native libraries of this machine only (the others are most of the bytes).</summary>
    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            var parts = relative.Split(Path.DirectorySeparatorChar);
            // A path such as runtimes/win-x64/native/x.dll has the platform as its second part;
            // files directly under runtimes are still copied.
            if (parts.Length > 2 && parts[0] == "runtimes" && parts[1] != System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier)
                continue;
            string target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
