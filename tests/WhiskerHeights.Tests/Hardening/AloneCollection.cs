namespace WhiskerHeights.Tests.Hardening;

/// <summary>Tests that read process-wide figures (managed memory) run with nothing else beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
