using System.Numerics;

namespace WhiskerHeights.Economy.Saving;

/// <summary>Repairs values to the nearest safe one and remembers the keys it touched, each once.</summary>
internal sealed class SaveRepairs
{
    public List<string> Keys { get; } = [];

    public void Note(string key)
    {
        if (!Keys.Contains(key))
            Keys.Add(key);
    }

    /// <summary>Not finite counts as out of range: NaN goes to <paramref name="min"/>, infinities to the nearer end.</summary>
    public void Clamp<T>(ref T value, T min, T max, string key)
        where T : INumber<T>
    {
        T safe = T.IsNaN(value) ? min : T.Clamp(value, min, max);
        if (safe.Equals(value))
            return;
        value = safe;
        Note(key);
    }

    public void Trim<T>(List<T> list, int max, string key)
    {
        if (list.Count <= max)
            return;
        list.RemoveRange(max, list.Count - max);
        Note(key);
    }

    /// <summary>At most <paramref name="max"/> entries, and only those <paramref name="usable"/> accepts.</summary>
    public void Keep<T>(List<T> list, int max, Predicate<T> usable, string key)
    {
        Trim(list, max, key);
        if (list.RemoveAll(item => !usable(item)) > 0)
            Note(key);
    }
}
