namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// A piece of one line in one colour: its characters, and its top-left corner in canvas units
/// from the top-left of the text's box (y grows downwards).
/// </summary>
public readonly record struct LaidSegment(string Text, float X, float Y, int Run);
