using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>
/// Keeps a tower label in the chosen language. The interface implements it and registers it
/// with the runtime before the tower is built; without one a label shows its key.
/// </summary>
public interface ILabelLocaliser
{
    void Localise(Text label, string key);
}
