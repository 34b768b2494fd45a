namespace WhiskerHeights.UI;

/// <summary>The two languages the game ships with; the member name is the file name.</summary>
public enum Languages
{
    vn = 0,
    en = 1,
}
