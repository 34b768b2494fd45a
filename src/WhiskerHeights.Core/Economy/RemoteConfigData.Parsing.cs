using System.Text.Json;

namespace WhiskerHeights.Economy;

public sealed partial class RemoteConfigData
{
    /// <summary>
    /// Reads and checks a coefficient text. A text that does not parse, or parses without the
    /// fields the formulas need, gives false and one message listing every problem.
    /// </summary>
    public static bool TryParse(string? json, out RemoteConfigData? data, out string error)
        => TryParse(json, FileName, out data, out error);

    public static bool TryParse(string? json, string source, out RemoteConfigData? data, out string error)
    {
        data = null;
        if (string.IsNullOrWhiteSpace(json))
        {
            error = $"{source}: the coefficient text is empty";
            return false;
        }
        RemoteConfigData? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, EconomyJsonContext.Default.RemoteConfigData);
        }
        // A lone surrogate in the text throws ArgumentException; whatever a damaged text throws, it is refused.
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            error = $"{source}: not readable JSON ({ex.Message})";
            return false;
        }
        if (parsed == null)
        {
            error = $"{source}: holds no coefficients";
            return false;
        }
        var errors = GameDataGuard.Check(() => CoefficientValidator.Validate(parsed.FunctionParameter, source), source);
        if (errors.Count > 0)
        {
            error = string.Join(Environment.NewLine, errors);
            return false;
        }
        data = parsed;
        error = "";
        return true;
    }
}
