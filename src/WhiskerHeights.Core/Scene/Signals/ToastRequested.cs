namespace WhiskerHeights.Scene.Signals;

/// <summary>A tap on something still locked: the interface shows the language text of <see cref="Key"/> for a moment.</summary>
public readonly record struct ToastRequested(string Key);
