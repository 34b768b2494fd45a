namespace WhiskerHeights.UI;

/// <summary>A floating text effect ("+12.5K" over a floor).</summary>
public interface IFlyText
{
    void SetText(string text);
}
