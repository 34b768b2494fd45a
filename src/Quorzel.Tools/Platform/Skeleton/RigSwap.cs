namespace WhiskerHeights.Platform;

/// <summary>From <see cref="Time"/> on, part <see cref="Part"/> shows <see cref="Sprite"/> (none hides it).</summary>
public readonly record struct RigSwap(int Part, float Time, string? Sprite);
