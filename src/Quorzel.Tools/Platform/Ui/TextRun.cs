namespace WhiskerHeights.Platform;

/// <summary>
/// A stretch of a text's plain characters with one look. Untagged stretches have no colour
/// of their own and take the text's colour.
/// </summary>
public readonly record struct TextRun(int Start, int Length, Color? Color, bool Bold = false, bool Italic = false);
