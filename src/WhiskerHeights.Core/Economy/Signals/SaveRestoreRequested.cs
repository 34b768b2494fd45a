namespace WhiskerHeights.Economy.Signals;

/// <summary>
/// Loading asks the save file to restore the state. The receiver sets <see cref="Restored"/>
/// when a save existed and was applied; otherwise a new game starts.
/// </summary>
public struct SaveRestoreRequested
{
    public bool Restored;
}
