using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>Loads the authored data files from the game's data folder, refusing broken ones.</summary>
public static class GameDataLoader
{
    /// <exception cref="GameDataException">The file is missing, unreadable or breaks a limit.</exception>
    public static DataDefaultVer2 LoadDesignData(string dataRoot)
    {
        string json = ReadFile(dataRoot, DataDefaultVer2.FileName);
        if (!DataDefaultVer2.TryParse(json, DataDefaultVer2.FileName, out var data, out var errors))
            throw new GameDataException(errors);
        return data!;
    }

    /// <summary>The authored coefficient text, used when no stored or fetched text is usable.</summary>
    public static string ReadFallbackCoefficientText(string dataRoot) => ReadFile(dataRoot, RemoteConfigData.FileName);

    /// <exception cref="GameDataException">The file is missing, unreadable or breaks a limit.</exception>
    public static RemoteConfigData LoadFallbackCoefficients(string dataRoot)
    {
        string json = ReadFallbackCoefficientText(dataRoot);
        if (!RemoteConfigData.TryParse(json, RemoteConfigData.FileName, out var data, out string error))
            throw new GameDataException(error.Split(Environment.NewLine));
        return data!;
    }

    private static string ReadFile(string dataRoot, string fileName)
    {
        string path = Path.Combine(dataRoot, fileName);
        try
        {
            return SafeFile.ReadText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"{fileName}: cannot be read ({ex.Message})", ex);
        }
    }
}
