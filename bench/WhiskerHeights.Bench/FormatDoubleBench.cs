using BenchmarkDotNet.Attributes;
using WhiskerHeights.Economy;

namespace WhiskerHeights.Bench;

/// <summary>Amount formatting runs for several texts every frame; only the result may allocate.</summary>
[MemoryDiagnoser]
public class FormatDoubleBench
{
    [Params(512.75, 123456d, 2.5e9, 1.234e20, 1e84)]
    public double Value { get; set; }

    [Benchmark]
    public string FormatDouble() => ToolHelper.FormatDouble(Value);

    [Benchmark]
    public string FormatDouble2() => ToolHelper.FormatDouble2(Value);
}
