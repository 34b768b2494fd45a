namespace WhiskerHeights.Fuzz;

/// <summary>What a run of one kind of damaged input found; <see cref="Examples"/> keeps the first few faults found.</summary>
public sealed class FuzzTally(string kind)
{
    private const int KeptExamples = 8;

    public string Kind { get; } = kind;

    public int Cases { get; private set; }

    public int Crashes { get; private set; }

    public int Hangs { get; private set; }

    /// <summary>Accepted without a word although what was accepted is out of range, or not what was written.</summary>
    public int SilentBadAccepts { get; private set; }

    public int ProgressLost { get; private set; }

    /// <summary>Refused the safe way: the file kept aside (saves) or the fallback used (data, languages), the player or the log told.</summary>
    public int KeptAsideTold { get; private set; }

    public double SlowestSeconds { get; private set; }

    public List<string> Examples { get; } = [];

    public bool Clean => Crashes == 0 && Hangs == 0 && SilentBadAccepts == 0 && ProgressLost == 0;

    public void Add(FuzzOutcome outcome, double seconds, string what)
    {
        Cases++;
        SlowestSeconds = Math.Max(SlowestSeconds, seconds);
        if (seconds > FuzzCampaign.HangSeconds)
            Fault(() => Hangs++, $"hang ({seconds:0.0} s): {what}");
        switch (outcome.Verdict)
        {
            case FuzzVerdict.Crash: Fault(() => Crashes++, $"crash: {what}: {outcome.Detail}"); break;
            case FuzzVerdict.SilentBadAccept: Fault(() => SilentBadAccepts++, $"silent bad accept: {what}: {outcome.Detail}"); break;
            case FuzzVerdict.ProgressLost: Fault(() => ProgressLost++, $"progress lost: {what}: {outcome.Detail}"); break;
            case FuzzVerdict.KeptAsideTold: KeptAsideTold++; break;
        }
    }

    private void Fault(Action count, string example)
    {
        count();
        if (Examples.Count < KeptExamples)
            Examples.Add(example);
    }
}
