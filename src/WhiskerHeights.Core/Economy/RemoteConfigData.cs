namespace WhiskerHeights.Economy;

/// <summary>The envelope of the coefficient text: {"FunctionParameter":{...}}.</summary>
public sealed partial class RemoteConfigData
{
    public const string FileName = "RemoteConfigData.json";

    public FunctionParameter? FunctionParameter;
}
