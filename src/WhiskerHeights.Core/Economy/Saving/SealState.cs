namespace WhiskerHeights.Economy.Saving;

/// <summary>What the checksum of a read save says.</summary>
public enum SealState
{
    /// <summary>Written before saves carried a checksum, or with the key's name damaged.</summary>
    Unsealed,
    Valid,
    Mismatch,
}
