using System.Text.Json;

namespace WhiskerHeights.Economy;

public sealed partial class DataDefaultVer2
{
    /// <summary>Reads and checks design data; on any problem <paramref name="data"/> is null.</summary>
    public static bool TryParse(string json, string source, out DataDefaultVer2? data, out IReadOnlyList<string> errors)
    {
        data = null;
        DataDefaultVer2? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, EconomyJsonContext.Default.DataDefaultVer2);
        }
        // A lone surrogate in the text cannot be transcoded and throws ArgumentException.
        catch (Exception ex) when (ex is JsonException or ArgumentException)
        {
            errors = [$"{source}: not readable JSON ({ex.Message})"];
            return false;
        }
        if (parsed == null)
        {
            errors = [$"{source}: holds no design data"];
            return false;
        }
        var found = DesignDataValidator.Validate(parsed, source);
        errors = found;
        if (found.Count > 0)
            return false;
        data = parsed;
        return true;
    }
}
