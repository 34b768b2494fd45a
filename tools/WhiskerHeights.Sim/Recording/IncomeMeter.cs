namespace WhiskerHeights.Sim.Recording;

/// <summary>
/// Coins earned per second over a trailing window: a manual floor pays in lumps at the end of
/// long cycles, so the rate between two close rows jumps by orders of magnitude.
/// </summary>
internal sealed class IncomeMeter(double windowSeconds)
{
    private readonly Queue<(double Seconds, double Earned)> _points = new();

    public double Rate(double seconds, double earned)
    {
        _points.Enqueue((seconds, earned));
        while (_points.Count > 2 && _points.Peek().Seconds < seconds - windowSeconds)
            _points.Dequeue();
        var (from, before) = _points.Peek();
        return seconds > from ? (earned - before) / (seconds - from) : 0;
    }
}
