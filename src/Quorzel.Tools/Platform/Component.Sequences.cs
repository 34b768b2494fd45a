using System.Collections;

namespace WhiskerHeights.Platform;

/// <summary>Timed sequences owned by a component.</summary>
public abstract partial class Component
{
    /// <summary>
    /// Starts <paramref name="routine"/> and runs it up to its first wait at once. The sequence
    /// ends quietly if this object is deactivated or destroyed; disabling the component alone
    /// does not stop it. On an inactive object nothing starts (the handle is already finished).
    /// </summary>
    public Sequence StartSequence(IEnumerator routine) => Runtime.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence)
    {
        if (sequence != null && ReferenceEquals(sequence.Owner, this))
            sequence.Stop();
    }

    public void StopAllSequences() => Runtime.Sequences.StopAll(this);
}
