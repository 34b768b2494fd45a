using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim;

/// <summary>A finished run: what was recorded, and the simulated and wall time it took.</summary>
internal sealed record SimResult(string Strategy, SimOptions Options, RunLog Log, double SimulatedSeconds, TimeSpan Wall)
{
    /// <summary>Simulated seconds per second of wall time.</summary>
    public double Speed => SimulatedSeconds / Math.Max(1e-9, Wall.TotalSeconds);
}
