namespace WhiskerHeights.Platform;

/// <summary>Where a filled image starts: Left/Right for horizontal fills, Bottom/Top for vertical ones.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
