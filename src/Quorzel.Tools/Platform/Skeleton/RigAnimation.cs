/*
 * Holds one animation's data and layers it onto a pose. Apply combines sampled timeline values
 * with what the pose already holds, then sets the sprites due by that time. Because values
 * accumulate, applying a rotation of 10 twice turns the part by 20, so a caller must start from a
 * fresh pose.
 */
namespace WhiskerHeights.Platform;

/// <summary>A named animation: property timelines, sprite swaps and events over a duration.</summary>
public sealed class RigAnimation
{
    public RigAnimation(string name, float duration, IReadOnlyList<RigTimeline> timelines, IReadOnlyList<RigSwap> swaps, IReadOnlyList<RigEvent> events)
    {
        Name = name;
        Duration = Math.Max(0f, duration);
        Timelines = timelines;
        // Apply stops at the first swap still ahead, which needs this order. Swaps with equal
        // times keep their given order.
        Swaps = [.. swaps.OrderBy(s => s.Time)];
        Events = [.. events.OrderBy(e => e.Time)];
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<RigTimeline> Timelines { get; }

    public IReadOnlyList<RigSwap> Swaps { get; }

    public IReadOnlyList<RigEvent> Events { get; }

    /// <summary>Moves the pose to this animation at <paramref name="time"/> (within the duration).</summary>
    public void Apply(RigPose pose, float time)
    {
        for (int i = 0; i < Timelines.Count; i++)
        {
            var line = Timelines[i];
            float v = line.Sample(time);
            // A reference into the pose, so the changes below are written in place.
            ref var p = ref pose.Local(line.Part);
            switch (line.Property)
            {
                case RigProperty.Rotation: p.Rotation += v; break;
                case RigProperty.X: p.X += v; break;
                case RigProperty.Y: p.Y += v; break;
                case RigProperty.ScaleX: p.ScaleX *= v; break;
                case RigProperty.ScaleY: p.ScaleY *= v; break;
                case RigProperty.Red: p.Color = p.Color with { R = p.Color.R * v }; break;
                case RigProperty.Green: p.Color = p.Color with { G = p.Color.G * v }; break;
                case RigProperty.Blue: p.Color = p.Color with { B = p.Color.B * v }; break;
                default: p.Color = p.Color with { A = p.Color.A * v }; break;
            }
        }
        for (int i = 0; i < Swaps.Count; i++)
        {
            var swap = Swaps[i];
            if (swap.Time > time)
                break;
            // Later swaps overwrite earlier ones: with swaps at 0.2 and 0.5 on one part, time 0.6
            // shows the second.
            pose.Local(swap.Part).Sprite = swap.Sprite;
        }
    }
}
