/*
 * Holds the persistent data path just as the constructor received it.
 */
namespace WhiskerHeights.Platform;

public sealed class DataFolder(string path) : IDataFolder
{
    public string PersistentDataPath { get; } = path;
}
