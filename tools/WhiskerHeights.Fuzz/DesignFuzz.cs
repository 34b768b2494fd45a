using WhiskerHeights.Economy;

namespace WhiskerHeights.Fuzz;

/// <summary>
/// Damaged design tables through the loader's checks. A table that is refused stops the start
/// with a message naming it; one that is accepted must carry a new game through its start and
/// a few seconds of play.
/// </summary>
public static class DesignFuzz
{
    public static FuzzTally Run(int cases, int seed, string dataRoot, string scratch)
        => TextCases.Run("design tables", cases, seed, File.ReadAllText(Path.Combine(dataRoot, DataDefaultVer2.FileName)),
            (text, i) => Judge(text, Path.Combine(scratch, "design-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))));

    private static FuzzOutcome Judge(string text, string folder)
    {
        DataDefaultVer2? design;
        try
        {
            if (!DataDefaultVer2.TryParse(text, "fuzzed design", out design, out _))
                return FuzzOutcome.Told;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.Crash, e.GetType().Name + ": " + e.Message);
        }
        using var machine = new SaveMachine(folder);
        try
        {
            var data = machine.Launch(design);
            machine.Play(3);
            data.Save();
            machine.Launch(design);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.SilentBadAccept, "accepted, then the game failed: " + e.GetType().Name + ": " + e.Message);
        }
        return FuzzOutcome.Accepted;
    }
}
