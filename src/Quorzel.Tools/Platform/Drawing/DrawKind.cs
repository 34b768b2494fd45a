namespace WhiskerHeights.Platform;

public enum DrawKind
{
    /// <summary>A textured (or, with no sprite, plain coloured) quad.</summary>
    Sprite,

    /// <summary>A text block laid out inside its quad.</summary>
    Text,

    /// <summary>Start clipping to <see cref="DrawCommand.Clip"/>.</summary>
    ClipPush,

    /// <summary>End the innermost clip; <see cref="DrawCommand.Clip"/> is the clip now in force.</summary>
    ClipPop,
}
