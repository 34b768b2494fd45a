using System.Runtime.CompilerServices;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests;

/// <summary>
/// Every profile folder a test run makes goes under one folder of the run's own, which is
/// removed when the run ends, so runs leave nothing behind and never touch each other's.
/// </summary>
internal static class ScratchFolders
{
    [ModuleInitializer]
    internal static void UseAFolderOfThisRun()
    {
        string root = Path.Combine(Path.GetTempPath(), "whisker-heights-tests", "run-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8]);
        GameServices.ScratchRoot = root;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
    }

    private static void Remove(string root)
    {
        try
        {
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
