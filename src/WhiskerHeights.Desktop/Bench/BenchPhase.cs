namespace WhiskerHeights.Desktop.Bench;

public enum BenchPhase
{
    /// <summary>Clear and present only: what MonoGame costs with nothing to do.</summary>
    Empty,

    /// <summary>The busy scene: update, draw list and drawing.</summary>
    Busy,
}
