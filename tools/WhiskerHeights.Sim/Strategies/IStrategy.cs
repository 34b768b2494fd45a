using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Strategies;

/// <summary>How a simulated player plays: one turn at a time, each saying how long to let the game run before the next.</summary>
internal interface IStrategy
{
    string Name { get; }

    /// <summary>Plays one turn (taps, purchases, closing or opening the game); the seconds until the next turn.</summary>
    float Turn(SimGame game, RunLog log);
}
