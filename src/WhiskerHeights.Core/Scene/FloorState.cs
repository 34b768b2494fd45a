namespace WhiskerHeights.Scene;

/// <summary>Production state of a floor.</summary>
public enum FloorState
{
    /// <summary>Opened, no cycle running: waiting for the start tap or about to restart.</summary>
    open = 0,

    /// <summary>A production cycle is counting down.</summary>
    running = 1,

    /// <summary>Never opened in this job.</summary>
    close = 2,
}
