namespace WhiskerHeights.Economy.Signals;

/// <summary>The state manager wakes first in the game scene and asks for the stored language before anything shows a text.</summary>
public readonly record struct StoredLanguageRequested;
