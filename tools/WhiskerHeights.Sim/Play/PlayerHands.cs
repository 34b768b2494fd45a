using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// One look at the game: restart the manual floors, then shop. Each action is skipped when the
/// game does not show its button, so a strategy keeps working while features are still to come.
/// </summary>
internal sealed class PlayerHands(float reactionSeconds)
{
    private readonly Shopper _shopper = new(reactionSeconds);
    private readonly TipTapper _tips = new();
    private readonly BoostUser _boosts = new();
    private readonly CareerMoves _career = new();

    private readonly float _reaction = reactionSeconds;

    /// <summary>Plays one look; the seconds until something will need the player again.</summary>
    public float Play(SimGame game, RunLog log, float longest)
    {
        Note(log, game, "happy time", HappyTimePlayer.Play(game) ? 1 : 0);
        Note(log, game, "popup", Popups.Answer(game));
        if (Popups.Stuck(game))
        {
            log.Event(game.Seconds, "session", "restarted: a page left on the stack under the mask");
            log.Action(game.Seconds, "restart");
            game.Launch();
        }
        FloorButtons.RestartWaiting(game);
        Note(log, game, "tip", _tips.Tap(game));
        Note(log, game, "boost", _boosts.Use(game));
        Note(log, game, "claim", DailyClaims.Claim(game));
        _shopper.Shop(game, log);
        log.Checkpoint?.Invoke(game);
        if (_career.Move(game, _shopper.SavingFor, _shopper.Rate(game)) is { } move)
            log.Action(game.Seconds, move);
        return NextLook(game, longest);
    }

    private static void Note(RunLog log, SimGame game, string kind, int count)
    {
        if (count > 0)
            log.Action(game.Seconds, kind, count);
    }

    /// <summary>
    /// When the next look matters: a manual floor's cycle ending, or the coins reaching the
    /// offer saved for. Looking every reaction time until then would change nothing.
    /// </summary>
    private float NextLook(SimGame game, float longest)
    {
        double next = longest;
        foreach (var floor in game.Data.ListCurrentFloors)
        {
            var m = floor.FloorModel;
            if (m.CurrentNumber > 0 && m.BoostDirectorLevel == 0)
                next = Math.Min(next, Math.Max(0, m.CurrentCountDownTime));
        }
        if (_shopper.SavingFor is { InDollars: false } target)
        {
            double rate = _shopper.Rate(game);
            if (rate > 0)
                next = Math.Min(next, Math.Max(0, (target.Price - game.Coins) / rate) / 2);
        }
        return (float)Math.Max(_reaction, next + _reaction);
    }
}
