using System.Xml;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The localisation state of one running game behind the static <see cref="Language"/> API:
/// the raw file texts (read once), the entries of the current language and the labels to
/// rewrite when it changes.
/// </summary>
internal sealed class LanguageTable
{
    private static readonly Languages[] LoadOrder = [Languages.vn, Languages.en];

    private readonly GameRuntime _runtime;
    private readonly Dictionary<Languages, string?> _languageResource = [];
    private readonly Dictionary<string, string> _decoded = new(StringComparer.Ordinal);

    public LanguageTable(GameRuntime runtime)
    {
        _runtime = runtime;
        foreach (var lang in LoadOrder)
            _languageResource[lang] = ReadResource(lang);
    }

    /// <summary>Raw entries of the current language; null before the first language change.</summary>
    public Dictionary<string, string>? Dict { get; private set; }

    /// <summary>The language asked for last; <see cref="Loaded"/> says which file actually serves it.</summary>
    public Languages? Current { get; private set; }

    public Languages? Loaded { get; private set; }

    public List<LabelLanguages> ListLableLanguage { get; } = [];

    private ILog Log => _runtime.Services.Log;

    public static LanguageTable Of(GameRuntime runtime)
    {
        var table = runtime.GetSingleton<LanguageTable>();
        if (table == null)
        {
            table = new LanguageTable(runtime);
            runtime.RegisterSingleton(table);
        }
        return table;
    }

    public string GetKey(string key)
        => Dict != null && _decoded.TryGetValue(key, out var text) ? text : key;

    /// <summary>
    /// Makes <paramref name="lang"/> current. A file that is missing or unreadable gives way to
    /// the other language, and failing that to an empty table, so every label shows its key.
    /// </summary>
    public void LoadLanguageFile(Languages lang)
    {
        Current = lang;
        var map = TryParse(lang);
        Loaded = lang;
        if (map == null)
        {
            var other = lang == Languages.en ? Languages.vn : Languages.en;
            Log.Warn($"Language {lang} is unusable; showing {other} instead.");
            map = TryParse(other);
            Loaded = other;
            if (map == null)
            {
                Log.Error("No language file could be read; texts show their keys.");
                map = new Dictionary<string, string>(StringComparer.Ordinal);
                Loaded = null;
            }
        }
        if (Loaded is { } loaded)
            LanguagePlaceholders.Repair(map, TryParse(loaded == Languages.en ? Languages.vn : Languages.en), loaded.ToString(), Log);
        SetDict(map);
    }

    public void SetDict(Dictionary<string, string> map)
    {
        Dict = map;
        _decoded.Clear();
        foreach (var (key, raw) in map)
            _decoded[key] = LanguageFile.Decode(raw);
    }

    public void AddLabel(LabelLanguages label)
    {
        if (!ListLableLanguage.Contains(label))
            ListLableLanguage.Add(label);
    }

    public void RemoveLabel(LabelLanguages label) => ListLableLanguage.Remove(label);

    public void RewriteLabels()
    {
        // By index: a label may unregister itself while being rewritten.
        for (int i = 0; i < ListLableLanguage.Count; i++)
            ListLableLanguage[i].SetText();
    }

    private Dictionary<string, string>? TryParse(Languages lang)
    {
        var xml = _languageResource[lang];
        if (xml == null)
            return null;
        try
        {
            var map = LanguageFile.Parse(xml);
            if (map.Count > 0)
                return map;
            Log.Warn($"Language file {lang} holds no entries.");
        }
        catch (XmlException e)
        {
            Log.Warn($"Language file {lang} is malformed: {e.Message}");
        }
        // Whatever else a damaged file throws, the other language serves.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warn($"Language file {lang} could not be read: {e.GetType().Name}: {e.Message}");
        }
        return null;
    }

    private string? ReadResource(Languages lang)
    {
        var path = Path.Combine(_runtime.Services.DataRoot, "Languages", lang + ".xml");
        try
        {
            return SafeFile.ReadText(path, LanguageFile.MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Language file {lang} could not be read: {e.Message}");
            return null;
        }
    }
}
