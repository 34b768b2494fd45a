namespace WhiskerHeights.Desktop.Hosting;

/// <summary>Left-button presses and releases seen in the event stream since the last frame, and where the first press was.</summary>
public readonly record struct MouseTaps(int Downs, int Ups, int X, int Y)
{
    /// <summary>At least one press with its release: a whole tap, even if both fell between two frames.</summary>
    public bool IsWholeTap => Downs > 0 && Ups >= Downs;
}
