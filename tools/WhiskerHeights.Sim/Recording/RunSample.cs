namespace WhiskerHeights.Sim.Recording;

/// <summary>One row of the run's table: the game as it stood at <see cref="Seconds"/>.</summary>
internal readonly record struct RunSample(
    double Seconds,
    double Coins,
    double CoinsPerSecond,
    double Dollars,
    int Level,
    int Job,
    int Floors,
    string Events);
