/*
 * Collects keys, sprite swaps and events through chained calls, then turns them into a
 * RigAnimation. Parts are stored by name until Build resolves them to indexes with the given
 * look-up. The current curve is shared state: each Key call records the one set at that moment, so
 * the order of Curve and Key calls matters.
 */
namespace WhiskerHeights.Platform;

/// <summary>Keys of one animation, written as (time, value) pairs per part and property.</summary>
public sealed class RigAnimationBuilder
{
    private readonly List<(string Part, RigProperty Property, float[] Times, float[] Values, RigCurve Curve)> _lines = [];
    private readonly List<(string Part, float Time, string? Sprite)> _swaps = [];
    private readonly List<RigEvent> _events = [];
    private RigCurve _curve = RigCurve.Smooth;

    internal RigAnimationBuilder(string name, float duration)
    {
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Curve of the keys written after this call.</summary>
    public RigAnimationBuilder Curve(RigCurve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Keys as alternating times and values: t0, v0, t1, v1, ...</summary>
    public RigAnimationBuilder Key(string part, RigProperty property, params float[] timesAndValues)
    {
        // An empty or odd-length list is rejected, since a time would lack its value.
        if (timesAndValues.Length < 2 || timesAndValues.Length % 2 != 0)
            throw new ArgumentException("Keys come in (time, value) pairs.", nameof(timesAndValues));
        int n = timesAndValues.Length / 2;
        var times = new float[n];
        var values = new float[n];
        for (int i = 0; i < n; i++)
        {
            times[i] = timesAndValues[2 * i];
            values[i] = timesAndValues[(2 * i) + 1];
        }
        _lines.Add((part, property, times, values, _curve));
        return this;
    }

    public RigAnimationBuilder Rotate(string part, params float[] tv) => Key(part, RigProperty.Rotation, tv);

    public RigAnimationBuilder MoveX(string part, params float[] tv) => Key(part, RigProperty.X, tv);

    public RigAnimationBuilder MoveY(string part, params float[] tv) => Key(part, RigProperty.Y, tv);

    public RigAnimationBuilder ScaleX(string part, params float[] tv) => Key(part, RigProperty.ScaleX, tv);

    public RigAnimationBuilder ScaleY(string part, params float[] tv) => Key(part, RigProperty.ScaleY, tv);

    /// <summary>
    /// Writes two separate timelines with the same keys, one per axis.
    /// </summary>
    public RigAnimationBuilder Scale(string part, params float[] tv) => Key(part, RigProperty.ScaleX, tv).Key(part, RigProperty.ScaleY, tv);

    public RigAnimationBuilder Fade(string part, params float[] tv) => Key(part, RigProperty.Alpha, tv);

    /// <summary>A smooth back-and-forth over the whole animation: <paramref name="cycles"/> swings of ±<paramref name="amplitude"/> around <paramref name="center"/>.</summary>
    public RigAnimationBuilder Wave(string part, RigProperty property, float amplitude, int cycles = 1, float center = 0, float phase = 0)
    {
        // Four steps a cycle put keys at the zero crossings and peaks. With duration 2, amplitude
        // 10 and one cycle, times 0, 0.5, 1, 1.5 and 2 get 0, 10, 0, -10 and 0. Cycle counts below
        // 1 are treated as 1.
        int steps = Math.Max(1, cycles) * 4;
        var tv = new float[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            tv[2 * i] = Duration * i / steps;
            // Phase is in whole turns, so 0.25 starts at the peak. Rounding removes the tiny
            // remainder that the sine leaves at its zero crossings. Scale and colour values
            // multiply the pose, so those waves normally need a center of 1 instead of the default
            // 0.
            tv[(2 * i) + 1] = center + (amplitude * MathF.Round(MathF.Sin((i * MathF.PI / 2) + (phase * MathF.PI * 2)), 3));
        }
        // The caller's curve is put back afterwards, so a wave does not affect later keys.
        var saved = _curve;
        _curve = RigCurve.Smooth;
        Key(part, property, tv);
        _curve = saved;
        return this;
    }

    public RigAnimationBuilder Swap(string part, float time, string? sprite)
    {
        _swaps.Add((part, time, sprite));
        return this;
    }

    public RigAnimationBuilder Event(string name, float time)
    {
        _events.Add(new RigEvent(name, time));
        return this;
    }

    /// <summary>
    /// The resulting animation sorts swaps and events into lists of its own, so they may be added
    /// here in any time order.
    /// </summary>
    internal RigAnimation Build(Func<string, int> find)
        => new(
            Name,
            Duration,
            [.. _lines.Select(l => new RigTimeline(find(l.Part), l.Property, l.Times, l.Values, l.Curve))],
            [.. _swaps.Select(s => new RigSwap(find(s.Part), s.Time, s.Sprite))],
            _events);
}
