namespace WhiskerHeights.Economy.Signals;

/// <summary>A load with an empty offer list asks for fresh offers (15 managers; 15 tries at directors and make-up).</summary>
public readonly record struct UpgradeOffersTopUpRequested(bool Managers, bool DirectorsAndMakeUp);
