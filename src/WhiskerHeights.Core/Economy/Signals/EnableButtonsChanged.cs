namespace WhiskerHeights.Economy.Signals;

/// <summary>A button-unlock flag changed; the interface re-reads all ten.</summary>
public readonly record struct EnableButtonsChanged;
