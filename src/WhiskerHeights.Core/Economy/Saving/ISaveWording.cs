namespace WhiskerHeights.Economy.Saving;

/// <summary>The words of the save's notices in the player's language; the interface gives them, Economy knows only the keys.</summary>
public interface ISaveWording
{
    /// <summary>The text of <paramref name="key"/>, or <paramref name="english"/> when the language has none.</summary>
    string Text(string key, string english);
}
