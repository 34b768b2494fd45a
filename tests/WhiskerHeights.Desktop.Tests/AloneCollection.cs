namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// Classes that count the bytes a frame allocates run with nothing else beside them, so another
/// test's first-time work never shows in their figures.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
