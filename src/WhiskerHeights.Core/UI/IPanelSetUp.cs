namespace WhiskerHeights.UI;

/// <summary>A panel opened with one number: a tower id, talent points won, a floor.</summary>
public interface IPanelSetUp
{
    void SetUpData(int value);
}
