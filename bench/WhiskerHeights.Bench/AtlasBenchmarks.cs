using BenchmarkDotNet.Attributes;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Bench;

/// <summary>Painting every sprite into the atlas, as the game does at start-up (goal: under half a second).</summary>
public class AtlasBenchmarks
{
    [Benchmark]
    public int PaintAtlas() => ArtCatalog.BuildAtlas().Regions.Count;
}
