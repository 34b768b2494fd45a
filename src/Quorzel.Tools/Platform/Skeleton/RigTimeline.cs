/*
 * Stores the keys of one animated value and interpolates between them. The constructor guarantees
 * at least one key, matching array lengths and times that never fall, and Sample relies on this to
 * index without further checks. The arrays are kept by reference, so later changes to them bypass
 * those checks.
 */
namespace WhiskerHeights.Platform;

/// <summary>Keys of one property of one part, in time order.</summary>
public sealed class RigTimeline
{
    public RigTimeline(int part, RigProperty property, float[] times, float[] values, RigCurve curve)
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new ArgumentException("A timeline needs as many values as times, at least one.", nameof(values));
        for (int i = 1; i < times.Length; i++)
        {
            // Equal times are allowed and make a jump: the value changes at once just after the
            // shared time.
            if (times[i] < times[i - 1])
                throw new ArgumentException("Key times must not go backwards.", nameof(times));
        }
        Part = part;
        Property = property;
        Times = times;
        Values = values;
        Curve = curve;
    }

    public int Part { get; }

    public RigProperty Property { get; }

    public float[] Times { get; }

    public float[] Values { get; }

    public RigCurve Curve { get; }

    /// <summary>The value at <paramref name="time"/>: held before the first key and after the last.</summary>
    public float Sample(float time)
    {
        var times = Times;
        if (time <= times[0])
            return Values[0];
        int last = times.Length - 1;
        if (time >= times[last])
            return Values[last];
        int i = 1;
        // Needs no bound check, since the time is already known to lie before the last key.
        while (times[i] < time)
            i++;
        float a = Values[i - 1], b = Values[i];
        float span = times[i] - times[i - 1];
        float t = span <= 0 ? 1f : (time - times[i - 1]) / span;
        switch (Curve)
        {
            case RigCurve.Stepped:
                return a;
            case RigCurve.Smooth:
                // Eases in and out: a quarter of the way gives 0.0625 * 2.5 = 0.15625, while 0,
                // 0.5 and 1 stay put.
                t = t * t * (3f - (2f * t));
                break;
        }
        return a + ((b - a) * t);
    }
}
