using System.Globalization;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The job-wide milestone: the job's output doubles for every 25 performers that all ten
/// floors have reached. A single floor's own milestones are counted by its view.
/// </summary>
public sealed class TowerMilestone(SignalHub signals)
{
    public const int MilestoneStep = 25;

    public int Level { get; set; }

    public float Value { get; set; } = 1f;

    /// <summary>The next multiple of 25 strictly above <paramref name="number"/>.</summary>
    public static int NextMilestone(int number) => Milestones.Next(number);

    /// <summary>Recomputes the level from the lowest floor; each level reached refreshes the floors' upgrade items.</summary>
    public void Recompute(IReadOnlyList<FloorData> floors)
    {
        Level = 0;
        Value = 1f;
        if (floors.Count == 0)
            return;
        int lowest = int.MaxValue;
        for (int i = 0; i < floors.Count; i++)
            lowest = Math.Min(lowest, floors[i].FloorModel.CurrentNumber);
        // Closed form: a count near the integer limit would otherwise loop for ever.
        Level = Milestones.Level(lowest);
        Value = Milestones.Factor(Level);
        for (int k = 0; k < Math.Min(Level, Milestones.HighestDoubling); k++)
            signals.Send(new FloorUpgradeItemsRefreshRequested());
    }

    /// <summary>The performer count every floor needs for the next doubling, with its factor "2".</summary>
    public KeyValue Next()
    {
        int next = Milestones.Next(Level * MilestoneStep);
        return new KeyValue(next.ToString(CultureInfo.InvariantCulture), "2");
    }
}
