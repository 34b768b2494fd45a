namespace WhiskerHeights.Scene;

/// <summary>Asks the interface to perform its back action (what the back key does).</summary>
public struct BackActionSignal
{
    /// <summary>Set by the receiver once handled.</summary>
    public bool Handled;
}
