namespace WhiskerHeights.Desktop.Text;

/// <summary>How a text sits in its box: the box size, alignment (0 start, 1 centre, 2 end) and wrapping.</summary>
public readonly record struct TextBox(float Width, float Height, int Horizontal, int Vertical, bool Wrap,
    float LineSpacing = 1f, bool BestFit = false, float MinFontSize = 10f);
