namespace WhiskerHeights.Scene;

/// <summary>Something that redraws itself from the game state when coins or floor numbers change.</summary>
public interface IReUpdateData
{
    /// <summary><paramref name="changeData"/> true: floor numbers may have changed; false: only what coins can buy.</summary>
    void UpdateData(bool changeData);
}
