using System.Text.Json.Nodes;

namespace WhiskerHeights.Tests.Economy;

/// <summary>The shipped data files, as text and as editable trees for building broken copies.</summary>
internal static class AuthoredData
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "data");

    public static string DesignText => File.ReadAllText(Path.Combine(Root, "DataDefaultVer2.json"));

    public static string CoefficientText => File.ReadAllText(Path.Combine(Root, "RemoteConfigData.json"));

    public static JsonNode Design() => JsonNode.Parse(DesignText)!;

    public static JsonNode Coefficients() => JsonNode.Parse(CoefficientText)!;
}
