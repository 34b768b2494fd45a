using WhiskerHeights.Sim.Play;
using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Strategies;

/// <summary>
/// Opens the game for a few minutes every few hours, plays as the attentive player does but
/// slower, and closes it again; whatever the game pays for the time away is collected on return.
/// </summary>
internal sealed class CasualPlayer : IStrategy
{
    public const float Reaction = 2f;
    public static readonly TimeSpan Session = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan Between = TimeSpan.FromHours(4);

    /// <summary>The longest the player looks away while nothing needs them.</summary>
    private const float Longest = 30f;

    private readonly PlayerHands _hands = new(Reaction);
    private double _sessionStart;

    public string Name => "casual";

    public float Turn(SimGame game, RunLog log)
    {
        if (game.Seconds - _sessionStart >= Session.TotalSeconds)
        {
            game.Away(Between.TotalSeconds - Session.TotalSeconds);
            game.Launch();
            _sessionStart = game.Seconds;
            log.Event(game.Seconds, "session", "back after " + (Between - Session).TotalHours.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + " h");
        }
        return _hands.Play(game, log, Longest);
    }
}
