namespace WhiskerHeights.Boot;

/// <summary>Asks the localisation to switch to the language <paramref name="Code"/> ("en", "vn").</summary>
public readonly record struct LanguageSwitchRequest(string Code);
