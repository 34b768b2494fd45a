/*
 * Holds preferences as boxed values in one dictionary, shared by the int, float and string
 * accessors. Setters take effect at once, and Save here only counts its calls; a derived class can
 * override it and reach the data through Values.
 */
namespace WhiskerHeights.Platform;

/// <summary>Preferences held in memory; tests and the headless host use it.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The stored type must match exactly: after SetFloat on a key, GetInt returns the default,
    /// although HasKey is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0)
        => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => Values[key] = value;

    public float GetFloat(string key, float defaultValue = 0f)
        => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetFloat(string key, float value) => Values[key] = value;

    public string GetString(string key, string defaultValue = "")
        => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => Values[key] = value;

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public virtual void Save() => SaveCount++;

    /// <summary>
    /// Returns a copy, so later changes to the preferences do not show in it.
    /// </summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(Values, StringComparer.Ordinal);
}
