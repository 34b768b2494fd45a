namespace WhiskerHeights.Scene.Signals;

/// <summary>The price the tutorial highlight of <paramref name="Step"/> shows (steps 9 and 12).</summary>
public readonly record struct TutorialButtonTextChanged(int Step, string Text);
