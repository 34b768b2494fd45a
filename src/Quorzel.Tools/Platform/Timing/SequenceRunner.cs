/*
 * Drives coroutines by running each iterator until it yields a wait, then resuming it once that
 * wait is over. Start runs the first step at once, and Tick resumes waiting sequences later.
 * Advance moves the iterator, Park records the wait on the sequence, and Ready reads it back on a
 * later Tick. Finishing only marks a sequence; Tick drops the marked ones after its loop, so
 * indices hold while steps start or stop others.
 */
using System.Collections;

namespace WhiskerHeights.Platform;

/// <summary>Steps every running sequence of one game, once per frame after the updates.</summary>
public sealed class SequenceRunner
{
    /// <summary>
    /// Absorbs rounding in summed frame times: a wake time of 1.0 is already met at 0.9999995.
    /// </summary>
    private const double Epsilon = 1e-6;

    private readonly GameRuntime _runtime;
    private readonly List<Sequence> _running = [];
    /// <summary>
    /// Several fixed steps between two ticks count as one; with none, sequences waiting for a fixed
    /// step stay parked.
    /// </summary>
    private bool _fixedStepped;

    internal SequenceRunner(GameRuntime runtime) => _runtime = runtime;

    public int Count => _running.Count;

    internal Sequence Start(Component owner, IEnumerator routine)
    {
        var sequence = new Sequence(owner, routine);
        // A refused sequence is returned already finished, so the caller still gets a handle and
        // anything waiting on it can go on.
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            _runtime.Services.Log.Warn("Sequence not started: " + owner.SceneObject + " is inactive");
            sequence.Finish();
            return sequence;
        }
        // Listed before its first step runs, so a StopAll from inside that step finds it. The
        // frame stamp below keeps Tick from stepping it again in the same frame.
        _running.Add(sequence);
        sequence.LastStepFrame = _runtime.Time.FrameCount;
        Advance(sequence);
        return sequence;
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (ReferenceEquals(_running[i].Owner, owner))
                _running[i].Finish();
        }
    }

    internal void OnFixedStep() => _fixedStepped = true;

    internal void Tick()
    {
        long frame = _runtime.Time.FrameCount;
        // The count is fixed up front because a step may append new sequences, which have already
        // had their first step in Start.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var s = _running[i];
            if (!s.IsRunning || s.LastStepFrame == frame)
                continue;
            // An inactive owner ends the sequence rather than pausing it, so reactivating the
            // owner later does not resume it.
            if (s.Owner.IsDestroyed || !s.Owner.SceneObject.ActiveInHierarchy)
            {
                s.Finish();
                continue;
            }
            if (!Ready(s))
                continue;
            s.LastStepFrame = frame;
            Advance(s);
        }
        _fixedStepped = false;
        _running.RemoveAll(static s => !s.IsRunning);
    }

    private bool Ready(Sequence s)
    {
        var time = _runtime.Time;
        // List order matters when waiting on another sequence: if the target sits earlier and ends
        // in this tick, the waiter resumes in the same tick, otherwise in the next.
        return s.Wait switch
        {
            Sequence.WaitKind.Frame => true,
            Sequence.WaitKind.Scaled => time.Time + Epsilon >= s.WakeAt,
            Sequence.WaitKind.Unscaled => time.UnscaledTime + Epsilon >= s.WakeAt,
            Sequence.WaitKind.Until => ((WaitUntil)s.WaitTarget!).Condition(),
            Sequence.WaitKind.While => !((WaitWhile)s.WaitTarget!).Condition(),
            Sequence.WaitKind.Fixed => _fixedStepped,
            Sequence.WaitKind.Sequence => !((Sequence)s.WaitTarget!).IsRunning,
            Sequence.WaitKind.Tween => !((Tween)s.WaitTarget!).IsActive,
            _ => true,
        };
    }

    private void Advance(Sequence s)
    {
        while (s.IsRunning)
        {
            bool more;
            // An exception ends only this sequence, including its nested iterators; it is logged
            // and the tick carries on with the others.
            try
            {
                more = s.Routine.MoveNext();
            }
            catch (Exception e)
            {
                _runtime.Services.Log.Error("Sequence on " + s.Owner.SceneObject + " failed: " + e);
                s.Finish();
                return;
            }
            if (!s.IsRunning)
                return; // stopped from inside its own step
            if (!more)
            {
                // A finished nested iterator hands control back to the one that yielded it within
                // the same frame; only the end of the outermost ends the sequence.
                if (s.Pop())
                    continue;
                s.Finish();
                return;
            }
            if (Park(s, s.Routine.Current))
                return;
        }
    }

    /// <summary>Sets what the sequence waits for; false when it should go on at once (a nested iterator).</summary>
    private bool Park(Sequence s, object? step)
    {
        var time = _runtime.Time;
        // Ready casts this target back according to Wait, so the two must be set as a matching
        // pair.
        s.WaitTarget = step;
        switch (step)
        {
            case null:
                s.Wait = Sequence.WaitKind.Frame;
                return true;
            case WaitForSeconds w:
                s.Wait = Sequence.WaitKind.Scaled;
                // At time 10 a wait of 2 wakes at 12. Zero seconds still waits until a later
                // frame, because a sequence parks here and steps once per frame.
                s.WakeAt = time.Time + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                s.Wait = Sequence.WaitKind.Unscaled;
                s.WakeAt = time.UnscaledTime + w.Seconds;
                return true;
            case WaitUntil:
                s.Wait = Sequence.WaitKind.Until;
                return true;
            case WaitWhile:
                s.Wait = Sequence.WaitKind.While;
                return true;
            case WaitForFixedUpdate:
                s.Wait = Sequence.WaitKind.Fixed;
                return true;
            case Sequence:
                s.Wait = Sequence.WaitKind.Sequence;
                return true;
            case Tween:
                s.Wait = Sequence.WaitKind.Tween;
                return true;
            case IEnumerator inner:
                // The outer iterator is stacked and the loop in Advance runs the inner one's first
                // step without losing a frame.
                s.Push(inner);
                return false;
            // A yielded value of an unrecognised type waits one frame, just as null does.
            default:
                s.Wait = Sequence.WaitKind.Frame;
                return true;
        }
    }
}
