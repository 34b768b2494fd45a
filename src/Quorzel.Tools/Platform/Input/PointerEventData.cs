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

    /// <summary>Wheel notches of a scroll event, up positive.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>True when a handler of the press said it only stopped something moving (a gliding list): the press then presses and clicks nothing.</summary>
    public bool PressCaught { get; private set; }

    /// <summary>Called by a handler of a new press that stopped a movement with it.</summary>
    public void CatchPress() => PressCaught = true;

    internal void NewPress() => PressCaught = false;

    public int ClickCount { get; internal set; }

    /// <summary>Object under the pointer when the press went down.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>Object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }

    public SceneObject? PointerDrag { get; internal set; }

    internal SceneObject? ClickTarget { get; set; }
}
