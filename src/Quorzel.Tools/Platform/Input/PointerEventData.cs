using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// State of one pointer (mouse or finger) as handlers see it. Positions are in canvas space
/// (1080x1920, origin lower-left, y up). One instance per pointer is reused.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary><see cref="Position"/> seen through the main camera, in world units.</summary>
    public Vector2 WorldPosition { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>False once the press turned into a drag: no click follows.</summary>
    public bool EligibleForClick { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>Object under the pointer when the press went down.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>Object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }

    public SceneObject? PointerDrag { get; internal set; }

    internal SceneObject? ClickTarget { get; set; }
}
