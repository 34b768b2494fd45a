namespace WhiskerHeights.Desktop.Text;

/// <summary>The layers a label is drawn in, back to front.</summary>
public enum GlyphPass : byte
{
    Shadow,
    Outline,
    Fill,
}
