namespace WhiskerHeights.UI;

/// <summary>A row of the milestone tab (and its summary), refreshed whenever the tab opens.</summary>
public interface IMileStoneRow
{
    void SetupData();
}
