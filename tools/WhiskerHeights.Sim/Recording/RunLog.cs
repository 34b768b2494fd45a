using WhiskerHeights.Sim.Play;

namespace WhiskerHeights.Sim.Recording;

/// <summary>What a run left behind: rows at regular times, milestones and every purchase.</summary>
internal sealed class RunLog
{
    private readonly List<string> _pending = [];

    public List<RunSample> Samples { get; } = [];

    public List<RunEvent> Events { get; } = [];

    public List<(double Seconds, Offer Offer)> Purchases { get; } = [];

    /// <summary>Moments the player did something other than restart a floor (a claim, a boost, a tap on a tip).</summary>
    public List<double> Actions { get; } = [];

    /// <summary>
    /// Notes the milestones the game has reached; the player calls it before a prestige or a new
    /// job resets the floors, so a floor opened in the same look is not lost.
    /// </summary>
    public Action<SimGame>? Checkpoint { get; set; }

    public void Event(double seconds, string kind, string label)
    {
        Events.Add(new RunEvent(seconds, kind, label));
        _pending.Add(label);
    }

    public void Purchase(double seconds, Offer offer)
    {
        Purchases.Add((seconds, offer));
        Action(seconds, offer.Kind.ToString().ToLowerInvariant());
    }

    /// <summary>How many of each kind of action the player took: tips tapped, boosts used, popups answered, purchases by kind.</summary>
    public SortedDictionary<string, int> Counts { get; } = [];

    public void Action(double seconds, string kind, int count = 1)
    {
        Actions.Add(seconds);
        Count(kind, count);
    }

    private void Count(string kind, int count) => Counts[kind] = Counts.GetValueOrDefault(kind) + count;

    /// <summary>The first milestone of <paramref name="kind"/> whose label is <paramref name="label"/>, or null.</summary>
    public double? First(string kind, string? label = null)
    {
        foreach (var e in Events)
        {
            if (e.Kind == kind && (label == null || e.Label == label))
                return e.Seconds;
        }
        return null;
    }

    /// <summary>The events since the last row, for the next row.</summary>
    public string TakePending()
    {
        string text = string.Join("; ", _pending);
        _pending.Clear();
        return text;
    }
}
