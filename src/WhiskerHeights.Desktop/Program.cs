using System.Diagnostics;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

public static class Program
{
    public const int ExitBadArguments = 64;
    public const int ExitNoFont = 3;
    public const int ExitCrash = 1;
    public const int ExitProfileBusy = 4;

    public static int Main(string[] args)
    {
        var sinceLaunch = Stopwatch.StartNew();
        if (ContactSheet.TryRun(args, out int contactSheetExit))
            return contactSheetExit;
        var options = HostOptions.Parse(args, out string? error);
        if (error != null)
        {
            Console.Error.WriteLine("whisker-heights: " + error);
            Console.Error.WriteLine(HostOptions.Usage);
            return ExitBadArguments;
        }

        Bench.StartBench.IsChild = options.StartChild;
        if (options.StartSeconds > 0)
            return Bench.StartBench.Run(options.StartSeconds);
        if (options.EmptyWindowSeconds > 0)
        {
            using var empty = new Bench.EmptyWindow(options.EmptyWindowSeconds);
            empty.Run();
            return 0;
        }

        // Painting the art is the longest part of the start: it begins now, for the default window
        // (the benches draw it as the canvas is designed), and is repainted if the window differs.
        var painting = Rendering.PaintedArt.Start(options.IsBench ? 1f : Rendering.ArtScale.For(Rendering.CanvasViewport.DefaultWindow));

        FontChoice font;
        try
        {
            font = FontLocator.ForThisMachine.Locate();
        }
        catch (FontNotFoundException e)
        {
            Console.Error.WriteLine("whisker-heights: " + e.Message);
            return ExitNoFont;
        }

        var paths = HostPaths.FromEnvironment();
        paths.EnsureExists();
        if (!TryHoldProfile(options, paths, out var profile))
            return ExitProfileBusy;
        using var held = profile;
        using var host = DesktopServices.Open(paths, Console.Error);
        try
        {
            using var game = new WhiskerGame(options, host, font, painting, sinceLaunch);
            game.Run();
            return game.CrashMessage == null ? 0 : ExitCrash;
        }
        catch (FontNotFoundException e)
        {
            host.Log.Error(e.Message);
            Console.Error.WriteLine("whisker-heights: " + e.Message);
            return ExitNoFont;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The log file keeps the details; the terminal gets one readable line.
            host.Log.Error("Crash: " + e);
            Console.Error.WriteLine("whisker-heights: stopped by an error: " + e.Message + " (details in " + host.Paths.LogFile + ")");
            return ExitCrash;
        }
    }

    /// <summary>One game per profile; the benchmark plays in a throwaway folder and may run beside a game.</summary>
    private static bool TryHoldProfile(HostOptions options, HostPaths paths, out ProfileLock? held)
    {
        held = null;
        if (options.IsBench)
            return true;
        held = ProfileLock.TryTake(paths, out string problem);
        if (held != null)
            return true;
        Console.Error.WriteLine("whisker-heights: " + problem);
        // A timed run (--frames) is a script or a test: nobody is there to close a dialog.
        if (options.Frames == 0)
            PlayerMessage.Tell("Whisker Heights is already open", problem, Console.Error);
        return false;
    }
}
