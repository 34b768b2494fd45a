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
        // A lone surrogate in the text throws ArgumentException; whatever a damaged text throws, it is refused.
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            errors = [$"{source}: not readable JSON ({ex.Message})"];
            return false;
        }
        if (parsed == null)
        {
            errors = [$"{source}: holds no design data"];
            return false;
        }
        var found = GameDataGuard.Check(() => DesignDataValidator.Validate(parsed, source), source);
        errors = found;
        if (found.Count > 0)
            return false;
        data = parsed;
        return true;
    }
}
