namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// A piece of one line in one colour: where its characters are in the plain text, and its
/// top-left corner in canvas units from the top-left of the text's box (y grows downwards).
/// </summary>
public readonly record struct LaidSegment(int Start, int Length, float X, float Y, int Run);
