namespace WhiskerHeights.Scene;

/// <summary>Whether a floor's animated content is shown. Floors only ever use None, Mid and Off.</summary>
public enum FloorPosState
{
    None = 0,
    Top = 1,
    Mid = 2,
    Bot = 3,
    Off = 4,
}
