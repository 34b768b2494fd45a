namespace Quorzel.Tools;

/// <summary>Asks for a sound; the game's sounds are numbered.</summary>
public readonly record struct QzSfxEvent(int ClipToPlay);
