namespace WhiskerHeights.Desktop.Bench;

/// <summary>How the window draws during one part of the rest measurement.</summary>
public enum RestDrawing
{
    /// <summary>Every update drawn, 60 a second, as before frame pacing.</summary>
    EveryUpdate,

    /// <summary>Frame pacing with the window focused.</summary>
    Paced,

    /// <summary>Frame pacing with the window in the background.</summary>
    PacedBackground,
}
