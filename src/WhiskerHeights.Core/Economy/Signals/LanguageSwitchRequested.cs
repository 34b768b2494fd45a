namespace WhiskerHeights.Economy.Signals;

/// <summary>The stored language is applied to the texts.</summary>
public readonly record struct LanguageSwitchRequested(Languages Language);
