namespace WhiskerHeights.Desktop.Text;

/// <summary>Text metrics in canvas units for a font size in canvas units.</summary>
public interface ITextMeasure
{
    float Width(ReadOnlySpan<char> text, float fontSize);

    float LineHeight(float fontSize);
}
