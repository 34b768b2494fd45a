namespace WhiskerHeights.Sim.Aims;

internal enum AimVerdict
{
    Met,
    Missed,

    /// <summary>The run did not get there, or the game does not have the feature yet.</summary>
    NotReached,
}
