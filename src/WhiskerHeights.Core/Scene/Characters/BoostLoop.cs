using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// The rhythm of a boost celebration: the boost pose for d seconds (d a whole 3 or 4), a turn
/// of another pose for d seconds, then again while the boost lasts.
/// </summary>
public struct BoostLoop
{
    private int _step;
    private float _wait;
    private float _seconds;

    public readonly bool Running => _step > 0;

    public void Begin(IRandomSource random)
    {
        _seconds = CharacterRig.Seconds(random, 3, 4);
        _wait = _seconds;
        _step = 1;
    }

    public void Stop() => _step = 0;

    /// <summary>Advances the rhythm: <see cref="BoostBeat.Turn"/> when the pose ends, <see cref="BoostBeat.Round"/> when the turn ends.</summary>
    public BoostBeat Tick(float dt)
    {
        if (_step == 0 || (_wait -= dt) > 0)
            return BoostBeat.None;
        if (_step == 1)
        {
            _wait = _seconds;
            _step = 2;
            return BoostBeat.Turn;
        }
        _step = 0;
        return BoostBeat.Round;
    }
}
