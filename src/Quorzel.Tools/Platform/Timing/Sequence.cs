using System.Collections;

namespace WhiskerHeights.Platform;

/// <summary>
/// A running timed sequence (coroutine): an iterator whose yields say how long to wait. Yield
/// <c>null</c> for one frame, <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, <see cref="WaitForFixedUpdate"/>, another
/// <see cref="Sequence"/> or a <see cref="Tween"/> to wait for its end, or a nested iterator to run
/// it in place. It ends when the iterator ends, when stopped, or when its owner's object is
/// deactivated or destroyed.
/// </summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> _nested = new();

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator Routine { get; private set; }

    internal WaitKind Wait { get; set; }

    internal double WakeAt { get; set; }

    internal object? WaitTarget { get; set; }

    internal long LastStepFrame { get; set; } = -1;

    public void Stop() => Finish();

    internal void Finish()
    {
        IsRunning = false;
        WaitTarget = null;
        _nested.Clear();
    }

    internal void Push(IEnumerator inner)
    {
        _nested.Push(Routine);
        Routine = inner;
    }

    internal bool Pop()
    {
        if (_nested.Count == 0)
            return false;
        Routine = _nested.Pop();
        return true;
    }

    internal enum WaitKind
    {
        Frame,
        Scaled,
        Unscaled,
        Until,
        While,
        Fixed,
        Sequence,
        Tween,
    }
}
