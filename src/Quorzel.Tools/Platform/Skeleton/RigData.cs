/*
 * Indexes a rig's animations, skins and parts by name and works out the order in which a pose can
 * be solved. The constructor checks parent indices while filling the part lookup, then derives
 * SolveOrder. RigPose.Solve walks that order and reads each parent's finished placement, while
 * Parts itself stays in drawing order. When names repeat, the later entry wins the lookup.
 */
namespace WhiskerHeights.Platform;

/// <summary>
/// A character's skeleton data: its parts in drawing order, its animations and its skins.
/// Shared by every character that uses it and never changed after it is built.
/// </summary>
public sealed class RigData
{
    private readonly Dictionary<string, RigAnimation> _animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RigSkin> _skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _partIndex = new(StringComparer.Ordinal);

    public RigData(string name, IReadOnlyList<RigPart> parts, IEnumerable<RigAnimation> animations, IEnumerable<RigSkin> skins)
    {
        Name = name;
        Parts = parts;
        for (int i = 0; i < parts.Count; i++)
        {
            // A negative parent means a root and passes. With three parts, a parent of 3 is
            // refused, as is part 2 hanging from itself.
            if (parts[i].Parent >= parts.Count || parts[i].Parent == i)
                throw new ArgumentException($"Part \"{parts[i].Name}\" of rig \"{name}\" hangs from a part that does not exist.", nameof(parts));
            _partIndex[parts[i].Name] = i;
        }
        foreach (var a in animations)
            _animations[a.Name] = a;
        foreach (var s in skins)
            _skins[s.Name] = s;
        // Must follow the loop above, because Visit uses parent indices without a range check of
        // its own.
        SolveOrder = OrderParentsFirst(parts, name);
    }

    public string Name { get; }

    public IReadOnlyList<RigPart> Parts { get; }

    public IReadOnlyCollection<RigAnimation> Animations => _animations.Values;

    public IReadOnlyCollection<RigSkin> Skins => _skins.Values;

    /// <summary>Part indices with every parent before its children.</summary>
    internal int[] SolveOrder { get; }

    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public RigSkin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    /// <summary>
    /// Gives -1 for an unknown name, so test the result before indexing Parts with it.
    /// </summary>
    public int FindPart(string name) => _partIndex.TryGetValue(name, out int i) ? i : -1;

    /// <summary>
    /// Walks depth first, climbing to the parent before listing the part. With parents [2, -1, 1],
    /// visiting part 0 climbs to 2 and then 1, giving the order 1, 2, 0; the later visits to 1 and
    /// 2 return at once.
    /// </summary>
    private static int[] OrderParentsFirst(IReadOnlyList<RigPart> parts, string rig)
    {
        var order = new List<int>(parts.Count);
        var state = new byte[parts.Count]; // 0 new, 1 visiting, 2 done
        for (int i = 0; i < parts.Count; i++)
            Visit(i);
        return [.. order];

        void Visit(int i)
        {
            if (state[i] == 2)
                return;
            // Reaching a part still marked as visiting means the climb came back to where it
            // started, which would otherwise recurse without end.
            if (state[i] == 1)
                throw new ArgumentException($"Parts of rig \"{rig}\" hang from each other in a circle.", nameof(parts));
            state[i] = 1;
            if (parts[i].Parent >= 0)
                Visit(parts[i].Parent);
            state[i] = 2;
            order.Add(i);
        }
    }
}
