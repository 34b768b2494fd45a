namespace WhiskerHeights.Scene.Signals;

/// <summary>Something in the tower was tapped: the click channel plays sound <paramref name="Sound"/>.</summary>
public readonly record struct ClickSoundRequested(int Sound);
