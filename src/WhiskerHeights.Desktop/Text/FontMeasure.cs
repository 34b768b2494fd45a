namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Metrics in canvas units, taken from the font at the size it will be drawn in the window, so
/// that what was measured is what is drawn.
/// </summary>
public sealed class FontMeasure(GameFonts fonts) : ITextMeasure
{
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; set; } = 1f;

    public float Width(string text, float fontSize) => fonts.At(fontSize * Scale).MeasureString(text).X / Scale;

    public float LineHeight(float fontSize) => fonts.At(fontSize * Scale).LineHeight / Scale;
}
