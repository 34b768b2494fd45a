namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// Classes that open the process-wide OpenAL device. MonoGame's audio is not safe to drive from
/// two test threads at once, so these run one at a time, apart from everything else.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioCollection
{
    public const string Name = "Audio device";
}
