/*
 * Draws all values from one seeded sequence, so each result depends on the calls made before it,
 * whatever their kind.
 */
namespace WhiskerHeights.Platform;

/// <summary>Deterministic random source: the same seed gives the same game.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

#pragma warning disable RS0030 // seeded on purpose; this is the injectable source
    public SeededRandom(int seed) => _random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>
    /// An empty or reversed range returns the minimum without advancing the sequence: Range(5, 5)
    /// gives 5.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive)
        => maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
        => minInclusive + (float)_random.NextDouble() * (maxInclusive - minInclusive);

    public double NextDouble() => _random.NextDouble();

    /// <summary>
    /// Uses sixteen bytes of the sequence, so identifiers repeat with the seed.
    /// </summary>
    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
