using System.Numerics;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Turns the mouse, sampled once a frame, into touch: a press is a finger down, moving with the
/// button held is a drag, the release lifts the finger. A press that starts outside the canvas
/// (on the letterbox bars) is not a touch at all.
/// </summary>
public sealed class PointerTracker
{
    private Vector2 _last;
    private bool _buttonWas;

    public bool IsDown { get; private set; }

    /// <summary>Where the phase just sampled happened. A release is placed where the button was last seen held,
    /// since the mouse may already have moved on by the frame that notices the release.</summary>
    public Vector2 Position => _last;

    public PointerPhase Sample(Vector2 canvasPosition, bool pressed, bool insideCanvas)
    {
        bool newPress = pressed && !_buttonWas;
        _buttonWas = pressed;
        if (newPress)
        {
            if (!insideCanvas)
                return PointerPhase.None;
            IsDown = true;
            _last = canvasPosition;
            return PointerPhase.Down;
        }
        if (!pressed && IsDown)
        {
            IsDown = false;
            return PointerPhase.Up;
        }
        if (IsDown && canvasPosition != _last)
        {
            _last = canvasPosition;
            return PointerPhase.Move;
        }
        return PointerPhase.None;
    }

    /// <summary>
    /// True when a whole press and release fell between two samples and the sample just taken
    /// saw nothing of it: the tap a once-a-frame reading misses.
    /// </summary>
    public bool MissedTap(PointerPhase sampled, bool pressed, MouseTaps taps)
        => sampled == PointerPhase.None && !pressed && !IsDown && taps.IsWholeTap;
}
