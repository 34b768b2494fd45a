/*
 * Turns queued pointer and wheel events into handler calls on scene objects. BeginFrame feeds each
 * event to HandlePointer or Scrolled, and HandlePointer also records touches for code that polls.
 * Press raycasts and stores the objects for the press, click and drag in the pointer's reused
 * PointerEventData; Moved and Release then act on those stored objects until Release clears them.
 * FindHandler chooses a target by climbing the parents, while Send calls the matching components
 * of that one object.
 */
using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>How pointer events reach their handlers.</summary>
public sealed partial class GameInput
{
    private enum Handler
    {
        Down,
        Up,
        Click,
        PotentialDrag,
        BeginDrag,
        Drag,
        EndDrag,
        Scroll,
    }

    private void HandlePointer(in QueuedEvent e)
    {
        var p = _pointers[e.PointerId];
        // Keeps BeginFrame from adding a Stationary touch for a pointer that already had an event
        // this frame.
        _touchedThisFrame[e.PointerId] = true;
        switch (e.Kind)
        {
            case EventKind.Down:
                if (p.IsPressed)
                    Release(p, p.Position); // a lost release: end the old press first
                Press(p, e.Position);
                AddTouch(new Touch(p.PointerId, p.Position, Vector2.Zero, TouchPhase.Began, _tapCount[p.PointerId]));
                break;
            case EventKind.Move:
                // Taken before Position is overwritten, and kept up to date even while the pointer
                // only hovers.
                var delta = e.Position - p.Position;
                p.Delta = delta;
                p.Position = e.Position;
                if (p.IsPressed)
                {
                    Moved(p);
                    AddTouch(new Touch(p.PointerId, p.Position, delta, TouchPhase.Moved, _tapCount[p.PointerId]));
                }
                break;
            case EventKind.Up:
                if (!p.IsPressed)
                    break;
                Release(p, e.Position);
                AddTouch(new Touch(p.PointerId, p.Position, p.Delta, TouchPhase.Ended, _tapCount[p.PointerId]));
                break;
        }
    }

    private void Press(PointerEventData p, Vector2 position)
    {
        int id = p.PointerId;
        double now = _runtime.Time.UnscaledTime;
        // Each press is compared with the one before it, not with the first: presses at 1.0, 1.4
        // and 1.8 seconds on one spot count 1, 2, 3. The initial last time of negative infinity
        // makes a pointer's first press count 1.
        bool again = now - _lastTapTime[id] <= MultiTapSeconds && Vector2.Distance(position, _lastTapPosition[id]) <= MultiTapDistance;
        _tapCount[id] = again ? _tapCount[id] + 1 : 1;
        _lastTapTime[id] = now;
        _lastTapPosition[id] = position;

        p.Position = position;
        p.PressPosition = position;
        p.Delta = Vector2.Zero;
        p.IsPressed = true;
        p.Dragging = false;
        p.EligibleForClick = true;
        // Clears the caught flag of the previous press; it must run before PotentialDrag is sent,
        // whose handler may set it again.
        p.NewPress();
        p.ClickCount = _tapCount[id];
        var hit = _raycaster.Raycast(position, out var world);
        p.WorldPosition = world;
        p.RawPointerPress = hit;
        p.ClickTarget = FindHandler(hit, Handler.Click);
        var press = FindHandler(hit, Handler.Down);
        // An object with only a click handler still takes the press, because Release clicks
        // nothing when PointerPress is null.
        p.PointerPress = press ?? p.ClickTarget;
        p.PointerDrag = FindHandler(hit, Handler.Drag);
        if (p.PointerDrag != null)
            Send(p.PointerDrag, Handler.PotentialDrag, p);
        if (p.PressCaught)
        {
            // The press stopped a gliding list: it may drag on, but presses and clicks nothing.
            p.PointerPress = null;
            p.EligibleForClick = false;
            return;
        }
        if (press != null)
            Send(press, Handler.Down, p);
    }

    private void Scrolled(in QueuedEvent e)
    {
        var hit = _raycaster.Raycast(e.Position, out var world);
        var target = FindHandler(hit, Handler.Scroll);
        if (target == null)
            return;
        // The wheel has its own event object, so scrolling leaves the state of a pressed pointer
        // untouched.
        _wheel.Position = e.Position;
        _wheel.WorldPosition = world;
        _wheel.ScrollDelta = new Vector2(0, e.Amount);
        Send(target, Handler.Scroll, _wheel);
    }

    private void Moved(PointerEventData p)
    {
        p.WorldPosition = _runtime.Scene.MainCamera?.CanvasToWorld(p.Position) ?? p.Position;
        if (p.PointerDrag == null)
            return;
        // Distance is measured from the press point, not summed over moves: with the default
        // threshold of 20, a press at x = 100 stays a press at 115 and becomes a drag at 120. That
        // same move sends BeginDrag and then Drag.
        if (!p.Dragging && Vector2.Distance(p.Position, p.PressPosition) >= DragThreshold)
        {
            p.Dragging = true;
            Send(p.PointerDrag, Handler.BeginDrag, p);
            // When one object handles both press and drag it stays pressed, and gets its Up from
            // Release instead.
            if (p.PointerPress != null && p.PointerPress != p.PointerDrag)
            {
                // The press became a scroll: the pressed object is let go and will not click.
                Send(p.PointerPress, Handler.Up, p);
                p.PointerPress = null;
            }
            p.EligibleForClick = false;
        }
        if (p.Dragging)
            Send(p.PointerDrag, Handler.Drag, p);
    }

    private void Release(PointerEventData p, Vector2 position)
    {
        // A release doesn't go through Moved, so a jump in its position never starts a drag.
        p.Delta = position - p.Position;
        p.Position = position;
        var hit = _raycaster.Raycast(position, out var world);
        p.WorldPosition = world;
        LastClickTarget = null;
        if (p.PointerPress != null)
        {
            Send(p.PointerPress, Handler.Up, p);
            // Looked up after Up was sent, so a click handler disabled by that call is no longer
            // found.
            var clickHere = FindHandler(hit, Handler.Click);
            if (p.EligibleForClick && clickHere != null && clickHere == p.ClickTarget)
            {
                // Set before the click is sent, so the click handler can already read it.
                LastClickTarget = clickHere;
                Send(clickHere, Handler.Click, p);
            }
        }
        if (p.Dragging && p.PointerDrag != null)
            Send(p.PointerDrag, Handler.EndDrag, p);
        // Reset only after the handlers ran, so they still see the press and drag that are ending.
        p.IsPressed = false;
        p.Dragging = false;
        p.PointerPress = null;
        p.PointerDrag = null;
        p.ClickTarget = null;
    }

    /// <summary>The object itself or the nearest parent with a live handler of the kind.</summary>
    private static SceneObject? FindHandler(SceneObject? start, Handler kind)
    {
        for (var o = start; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled && Handles(components[i], kind))
                    return o;
            }
        }
        return null;
    }

    private static bool Handles(Component c, Handler kind) => kind switch
    {
        Handler.Down => c is IPointerDownHandler,
        Handler.Up => c is IPointerUpHandler,
        Handler.Click => c is IPointerClickHandler,
        Handler.PotentialDrag => c is IInitializePotentialDragHandler,
        Handler.BeginDrag => c is IBeginDragHandler,
        Handler.Drag => c is IDragHandler,
        Handler.Scroll => c is IScrollHandler,
        _ => c is IEndDragHandler,
    };

    private static void Send(SceneObject target, Handler kind, PointerEventData p)
    {
        // An earlier handler of the same press may have destroyed the stored target.
        if (target.IsDestroyed)
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            switch (kind)
            {
                case Handler.Down when c is IPointerDownHandler h: h.OnPointerDown(p); break;
                case Handler.Up when c is IPointerUpHandler h: h.OnPointerUp(p); break;
                case Handler.Click when c is IPointerClickHandler h: h.OnPointerClick(p); break;
                case Handler.PotentialDrag when c is IInitializePotentialDragHandler h: h.OnInitializePotentialDrag(p); break;
                case Handler.BeginDrag when c is IBeginDragHandler h: h.OnBeginDrag(p); break;
                case Handler.Drag when c is IDragHandler h: h.OnDrag(p); break;
                case Handler.EndDrag when c is IEndDragHandler h: h.OnEndDrag(p); break;
                case Handler.Scroll when c is IScrollHandler h: h.OnScroll(p); break;
            }
        }
    }
}
