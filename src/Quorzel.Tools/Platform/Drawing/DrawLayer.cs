namespace WhiskerHeights.Platform;

public enum DrawLayer
{
    /// <summary>The tower scene seen through the main camera.</summary>
    World,

    /// <summary>Screen-space interface, drawn over the world.</summary>
    Canvas,
}
