using WhiskerHeights.Sim.Play;
using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Strategies;

/// <summary>
/// Plays without a break and looks every half second: restarts every manual floor, buys what
/// pays back fastest and takes every other action the game offers.
/// </summary>
internal sealed class AttentivePlayer : IStrategy
{
    public const float Reaction = 0.5f;

    /// <summary>The longest the player looks away while nothing needs them.</summary>
    private const float Longest = 30f;

    private readonly PlayerHands _hands = new(Reaction);

    public string Name => "attentive";

    public float Turn(SimGame game, RunLog log)
    {
        return _hands.Play(game, log, Longest);
    }
}
