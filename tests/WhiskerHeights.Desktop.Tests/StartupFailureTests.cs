/*
 * Starts the game as a separate process with a font it cannot use or a malformed argument, and
 * checks that it stops with the matching exit code and names the reason in its output.
 */
namespace WhiskerHeights.Desktop.Tests;

public sealed class StartupFailureTests : IDisposable
{
    /// <summary>
    /// The game runs with this folder as its home, and a new one is made for each case.
    /// </summary>
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [SkippableTheory]
    [InlineData("/no/such/font.ttf", new string[0], Program.ExitNoFont, "does not exist")]
    [InlineData("No Such Family Anywhere", new string[0], Program.ExitNoFont, "fontconfig does not know")]
    [InlineData(null, new[] { "--frames", "lots" }, Program.ExitBadArguments, "--frames needs")]
    public void AStartThatCannotGoOnSaysWhyAndStops(string? font, string[] args, int exitCode, string reason)
    {
        Skip.If(!GameProcess.HasDisplay && GameProcess.XvfbRun == null, "no display and no xvfb-run to make one");

        var (code, output) = GameProcess.Run(_home.Path, "null", font, TimeSpan.FromMinutes(1), args);

        Assert.Equal(exitCode, code);
        Assert.Contains(reason, output);
        Assert.DoesNotContain("   at ", output); // a sentence for the player, not a stack trace
    }
}
