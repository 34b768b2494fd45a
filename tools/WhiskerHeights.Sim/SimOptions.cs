namespace WhiskerHeights.Sim;

/// <summary>What to simulate: how long, with which seed and player, and where the results go.</summary>
internal sealed record SimOptions(TimeSpan Duration, int Seed, string Strategy, string OutputFolder)
{
    /// <summary>The longest single step when nothing needs a frame; production is exact at any step.</summary>
    public float MaxStep { get; init; } = 1f;

    /// <summary>Seconds between rows of the table; 0 picks about two thousand rows for the run.</summary>
    public double SampleEvery { get; init; }
}
