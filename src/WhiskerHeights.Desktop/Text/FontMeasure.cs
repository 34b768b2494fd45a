using System.Text;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Metrics in canvas units, taken from the font the text will be drawn with (at the window's
/// scale), so that what was measured is what is drawn.
/// </summary>
public sealed class FontMeasure(GameFonts fonts) : ITextMeasure
{
    // The font measures strings or builders; one reused builder keeps pieces of a line from becoming strings.
    private readonly StringBuilder _scratch = new(64);

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; set; } = 1f;

    public float Width(ReadOnlySpan<char> text, float fontSize)
    {
        float pixels = fontSize * Scale;
        var font = fonts.At(pixels);
        _scratch.Clear().Append(text);
        return font.MeasureString(_scratch).X * (pixels / font.FontSize) / Scale;
    }

    public float LineHeight(float fontSize)
    {
        float pixels = fontSize * Scale;
        var font = fonts.At(pixels);
        return font.LineHeight * (pixels / font.FontSize) / Scale;
    }
}
