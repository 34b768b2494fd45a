namespace WhiskerHeights.Desktop.Bench;

/// <summary>The parts a measured frame is split into, in the order they happen.</summary>
public enum BenchSection
{
    /// <summary>Input and the game's tick.</summary>
    Update,

    /// <summary>Walking the scene into the draw list.</summary>
    DrawList,

    /// <summary>Turning the list into SpriteBatch quads and handing them to the driver.</summary>
    Submit,

    /// <summary>Presenting, until the next frame starts: with a software renderer, the rasterising.</summary>
    Present,
}
