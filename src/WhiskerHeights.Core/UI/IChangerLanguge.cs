namespace WhiskerHeights.UI;

/// <summary>An object that builds its texts in code and rebuilds them after a language change.</summary>
public interface IChangerLanguge
{
    void ChangerLangugeAllText();
}
