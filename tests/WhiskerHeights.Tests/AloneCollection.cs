namespace WhiskerHeights.Tests;

/// <summary>
/// Tests that read process-wide figures (managed memory) or count the bytes a frame allocates run
/// with nothing else beside them: another test's collections and first-time work would show in
/// their figures.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
