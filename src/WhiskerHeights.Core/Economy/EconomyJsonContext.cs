using System.Text.Json.Serialization;

namespace WhiskerHeights.Economy;

/// <summary>Reader of the authored design data and of the coefficient text, field by field name.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(DataDefaultVer2))]
[JsonSerializable(typeof(RemoteConfigData))]
internal sealed partial class EconomyJsonContext : JsonSerializerContext
{
}
