namespace WhiskerHeights.Platform;

/// <summary>A receiver of one kind of signal. It may fill in the signal's answer fields.</summary>
public delegate void SignalHandler<T>(ref T signal)
    where T : struct;
