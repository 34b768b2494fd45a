namespace WhiskerHeights.Economy.Signals;

/// <summary>The save could not be read or written; <see cref="Message"/> is for the player.</summary>
public readonly record struct SaveFileProblem(string Message);
