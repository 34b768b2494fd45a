using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>The save's notices in the game's language, from the language files.</summary>
public sealed class LanguageSaveWording(GameRuntime runtime) : ISaveWording
{
    public string Text(string key, string english)
    {
        string text = LanguageTable.Of(runtime).GetKey(key);
        return text == key ? english : text;
    }
}
