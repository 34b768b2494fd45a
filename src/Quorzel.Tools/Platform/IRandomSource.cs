namespace WhiskerHeights.Platform;

/// <summary>
/// The game's source of random numbers. Integer draws are uniform over [min, max − 1],
/// real draws over [min, max].
/// </summary>
public interface IRandomSource
{
    int Range(int minInclusive, int maxExclusive);

    float Range(float minInclusive, float maxInclusive);

    /// <summary>Uniform in [0, 1).</summary>
    double NextDouble();

    /// <summary>A fresh random identifier (notification ids, device id).</summary>
    Guid NewGuid();
}
