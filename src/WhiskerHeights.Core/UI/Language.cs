using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The localisation table. Static as callers expect, but the state belongs to the running game
/// (<see cref="GameRuntime.Current"/>), so two headless games never share a language.
/// </summary>
public static class Language
{
    public const string CurrentLanguagePref = "CurrentLanguage";
    public const string LanguageChangeredPref = "LanguageChangered";
    public const string ChangeredValue = "Changered";

    // One delegate for every game, so listening twice on the same hub changes nothing.
    private static readonly SignalHandler<StoredLanguageRequested> OnStoredLanguageRequested = (ref StoredLanguageRequested _) => ApplyStoredLanguage();

    private static LanguageTable Table => LanguageTable.Of(GameRuntime.Current);

    /// <summary>The language asked for last, or null before the first change.</summary>
    public static Languages? CurrentLanguage => Table.Current;

    /// <summary>The language whose file serves the texts; differs from <see cref="CurrentLanguage"/> after a fallback.</summary>
    public static Languages? LoadedLanguage => Table.Loaded;

    public static IReadOnlyList<LabelLanguages> ListLableLanguage => Table.ListLableLanguage;

    /// <summary>The text of <paramref name="key"/> in the current language; the key itself when there is none.</summary>
    public static string GetKey(string key) => Table.GetKey(key);

    public static void ChangeLanguage(Languages lang)
    {
        var table = Table;
        table.LoadLanguageFile(lang);
        table.RewriteLabels();
        GameRuntime.Current.Signals.Send(new LanguageChangedSignal(lang));
    }

    public static void LoadLanguageFile(Languages languageType) => Table.LoadLanguageFile(languageType);

    /// <summary>Parses a language file into a fresh map; throws <see cref="System.Xml.XmlException"/> on malformed text.</summary>
    public static Dictionary<string, string> ReadXML(string xml) => LanguageFile.Parse(xml);

    public static Dictionary<string, string>? GetLanguageDictionary() => Table.Dict;

    public static void AddLableLanguage(LabelLanguages lang) => Table.AddLabel(lang);

    public static void RemoveLaleLanguage(LabelLanguages lang) => Table.RemoveLabel(lang);

    /// <summary>Lets the game state of <paramref name="runtime"/> ask for the stored language; call it before the state manager wakes.</summary>
    public static void ListenToGame(GameRuntime runtime) => runtime.Signals.Listen(OnStoredLanguageRequested);

    /// <summary>
    /// Start-up choice: a player who never picked a language plays in English, whatever the
    /// device says; otherwise the stored choice applies.
    /// </summary>
    public static void ApplyStoredLanguage()
    {
        var runtime = GameRuntime.Current;
        var prefs = runtime.Services.Preferences;
        if (!prefs.HasKey(LanguageChangeredPref))
        {
            prefs.SetString(CurrentLanguagePref, nameof(Languages.en));
            prefs.Save();
        }
        var stored = prefs.GetString(CurrentLanguagePref);
        if (TryParseCode(stored, out var lang))
        {
            ChangeLanguage(lang);
            return;
        }
        runtime.Services.Log.Warn($"Unknown stored language \"{stored}\".");
        if (CurrentLanguage == null)
            ChangeLanguage(Languages.en);
    }

    /// <summary>The player's pick from the language panel: stored, applied and remembered as chosen.</summary>
    public static void ChooseLanguage(Languages lang)
    {
        var prefs = GameRuntime.Current.Services.Preferences;
        prefs.SetString(CurrentLanguagePref, lang.ToString());
        ChangeLanguage(lang);
        prefs.SetString(LanguageChangeredPref, ChangeredValue);
        prefs.Save();
    }

    /// <summary>The language stored in the preferences, English when none or an unknown one is stored.</summary>
    public static Languages StoredLanguage()
        => TryParseCode(GameRuntime.Current.Services.Preferences.GetString(CurrentLanguagePref), out var lang)
            ? lang
            : Languages.en;

    private static bool TryParseCode(string code, out Languages lang)
    {
        switch (code)
        {
            case nameof(Languages.en):
                lang = Languages.en;
                return true;
            case nameof(Languages.vn):
                lang = Languages.vn;
                return true;
            default:
                lang = Languages.en;
                return false;
        }
    }
}
