using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Pointer and key input of one game. The host reports presses, moves and releases in canvas
/// space and key changes at any time; they are queued and handled at the start of the next
/// frame, in order: each press goes to the top-most raycast target's handlers, a press that moves
/// beyond <see cref="DragThreshold"/> becomes a drag of the nearest drag handler (and then clicks
/// nothing), and a release over the object that took the press clicks it. Code that polls reads
/// <see cref="Touches"/> and the key states of the frame.
/// </summary>
public sealed partial class GameInput
{
    private const int MaxPointers = 10;
    private const float MultiTapSeconds = 0.5f;
    private const float MultiTapDistance = 50f;

    private readonly GameRuntime _runtime;
    private readonly Raycaster _raycaster;
    private readonly List<QueuedEvent> _queue = new(16);
    private readonly List<QueuedEvent> _processing = new(16);
    private readonly PointerEventData[] _pointers = new PointerEventData[MaxPointers];
    private readonly double[] _lastTapTime = new double[MaxPointers];
    private readonly Vector2[] _lastTapPosition = new Vector2[MaxPointers];
    private readonly int[] _tapCount = new int[MaxPointers];
    private readonly Touch[] _touches = new Touch[32];
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly bool[] _keyDown = new bool[KeyCount];
    private readonly bool[] _keyUp = new bool[KeyCount];
    private readonly bool[] _touchedThisFrame = new bool[MaxPointers];
    private readonly PointerEventData _wheel = new() { PointerId = -1 };
    private int _touchCount;

    internal GameInput(GameRuntime runtime)
    {
        _runtime = runtime;
        _raycaster = new Raycaster(runtime);
        for (int i = 0; i < MaxPointers; i++)
        {
            _pointers[i] = new PointerEventData { PointerId = i };
            _lastTapTime[i] = double.NegativeInfinity;
        }
    }

    private enum EventKind
    {
        Down,
        Move,
        Up,
        KeyDown,
        KeyUp,
        Scroll,
    }

    private static int KeyCount => (int)KeyCode.F11 + 1;

    /// <summary>Distance in canvas pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 20f;

    /// <summary>Touches of this frame: presses, moves and releases as they came, then held pointers.</summary>
    public ReadOnlySpan<Touch> Touches => _touches.AsSpan(0, _touchCount);

    public int TouchCount => _touchCount;

    /// <summary>The object clicked by the latest release, or null when that release clicked nothing.</summary>
    public SceneObject? LastClickTarget { get; private set; }

    public Touch GetTouch(int index) => _touches[index];

    public bool GetKey(KeyCode key) => _keyHeld[(int)key];

    public bool GetKeyDown(KeyCode key) => _keyDown[(int)key];

    public bool GetKeyUp(KeyCode key) => _keyUp[(int)key];

    /// <summary>True in the frame the back key (Escape) was released.</summary>
    public bool BackKeyUp => _keyUp[(int)KeyCode.Escape];

    public PointerEventData Pointer(int pointerId = 0) => _pointers[Math.Clamp(pointerId, 0, MaxPointers - 1)];

    public void PointerDown(Vector2 canvasPosition, int pointerId = 0) => Enqueue(EventKind.Down, canvasPosition, pointerId);

    public void PointerMove(Vector2 canvasPosition, int pointerId = 0) => Enqueue(EventKind.Move, canvasPosition, pointerId);

    public void PointerUp(Vector2 canvasPosition, int pointerId = 0) => Enqueue(EventKind.Up, canvasPosition, pointerId);

    /// <summary>The mouse wheel turned by <paramref name="notches"/> (up positive) with the pointer at a canvas point.</summary>
    public void Scroll(Vector2 canvasPosition, float notches)
    {
        if (float.IsFinite(notches) && notches != 0 && float.IsFinite(canvasPosition.X) && float.IsFinite(canvasPosition.Y))
            _queue.Add(new QueuedEvent(EventKind.Scroll, canvasPosition, 0, KeyCode.None, notches));
    }

    public void KeyDown(KeyCode key) => _queue.Add(new QueuedEvent(EventKind.KeyDown, default, 0, key));

    public void KeyUp(KeyCode key) => _queue.Add(new QueuedEvent(EventKind.KeyUp, default, 0, key));

    /// <summary>A press and release of the back key.</summary>
    public void PressBack()
    {
        KeyDown(KeyCode.Escape);
        KeyUp(KeyCode.Escape);
    }

    /// <summary>The top-most object under a canvas point, as a press there would find it.</summary>
    public SceneObject? Raycast(Vector2 canvasPosition) => _raycaster.Raycast(canvasPosition, out _);

    internal void BeginFrame()
    {
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        Array.Clear(_touchedThisFrame);
        _touchCount = 0;
        // Handlers may queue new input while these run; that waits for the next frame.
        _processing.Clear();
        _processing.AddRange(_queue);
        _queue.Clear();
        for (int i = 0; i < _processing.Count; i++)
        {
            var e = _processing[i];
            switch (e.Kind)
            {
                case EventKind.KeyDown:
                    _keyHeld[(int)e.Key] = true;
                    _keyDown[(int)e.Key] = true;
                    break;
                case EventKind.KeyUp:
                    _keyHeld[(int)e.Key] = false;
                    _keyUp[(int)e.Key] = true;
                    break;
                case EventKind.Scroll:
                    Scrolled(e);
                    break;
                default:
                    HandlePointer(e);
                    break;
            }
        }
        for (int i = 0; i < MaxPointers; i++)
        {
            var p = _pointers[i];
            if (p.IsPressed && !_touchedThisFrame[i])
                AddTouch(new Touch(i, p.Position, Vector2.Zero, TouchPhase.Stationary, _tapCount[i]));
        }
    }

    private void Enqueue(EventKind kind, Vector2 position, int pointerId)
    {
        if (pointerId < 0 || pointerId >= MaxPointers)
            return;
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y))
            return;
        _queue.Add(new QueuedEvent(kind, position, pointerId, KeyCode.None));
    }

    private void AddTouch(Touch touch)
    {
        if (_touchCount < _touches.Length)
            _touches[_touchCount++] = touch;
    }

    private readonly record struct QueuedEvent(EventKind Kind, Vector2 Position, int PointerId, KeyCode Key, float Amount = 0f);
}
