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

        using var host = DesktopServices.Open(HostPaths.FromEnvironment(), Console.Error);
        try
        {
            using var game = new WhiskerGame(options, host, font, painting, sinceLaunch);
            game.Run();
            return 0;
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
}
