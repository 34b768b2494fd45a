namespace WhiskerHeights.Platform;

/// <summary>The app's persistent data directory (save file, logs).</summary>
public interface IDataFolder
{
    string PersistentDataPath { get; }
}
