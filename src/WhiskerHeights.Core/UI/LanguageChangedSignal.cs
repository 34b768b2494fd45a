namespace WhiskerHeights.UI;

/// <summary>Sent after every language change, once the registered labels are rewritten.</summary>
public readonly record struct LanguageChangedSignal(Languages Language);
