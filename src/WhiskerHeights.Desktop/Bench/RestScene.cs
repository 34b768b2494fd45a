namespace WhiskerHeights.Desktop.Bench;

/// <summary>The games the rest measurement leaves running untouched.</summary>
public enum RestScene
{
    /// <summary>A first launch: the boot, then the new tower with its first floor.</summary>
    NewGame,

    /// <summary>Ten open floors with directors on their design cycles.</summary>
    Tower,
}
