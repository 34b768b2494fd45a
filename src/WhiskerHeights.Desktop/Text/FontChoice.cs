namespace WhiskerHeights.Desktop.Text;

/// <summary>The font files the game draws with; <see cref="Bold"/> falls back to the regular face.</summary>
public sealed record FontChoice(string Regular, string Bold, string Source);
