namespace WhiskerHeights.Economy.Signals;

/// <summary>The buy-quantity mode changed; the top bar shows its caption.</summary>
public readonly record struct BuyQuantityChanged(int Mode, string Caption);
