namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Metrics in canvas units, taken from the font the text will be drawn with (at the window's
/// scale), so that what was measured is what is drawn.
/// </summary>
public sealed class FontMeasure(GameFonts fonts) : ITextMeasure
{
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; set; } = 1f;

    public float Width(string text, float fontSize)
    {
        float pixels = fontSize * Scale;
        var font = fonts.At(pixels);
        return font.MeasureString(text).X * (pixels / font.FontSize) / Scale;
    }

    public float LineHeight(float fontSize)
    {
        float pixels = fontSize * Scale;
        var font = fonts.At(pixels);
        return font.LineHeight * (pixels / font.FontSize) / Scale;
    }
}
