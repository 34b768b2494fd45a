using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>One pointer's state in this frame, in canvas space, for code that polls touches.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int TapCount);
