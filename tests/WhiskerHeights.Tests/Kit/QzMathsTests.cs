/*
 * Checks drawing distinct random values from a list and deep copying of an object graph. The draws
 * take place with a runtime built from test services, whose seed the first test varies.
 */
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Kit;

public class QzMathsTests
{
    public sealed class Bag
    {
        public string Name = "";
        public List<List<int>> Rows = [];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DrawingFiveOfEightGivesFiveDifferentValues(int seed)
    {
        _ = new GameRuntime(GameServices.ForTests(seed));
        var values = new List<int> { 0, 1, 2, 3, 4, 5, 6, 7 };

        var drawn = QzMaths.GetRandomNoDuplicate(values, 5);

        Assert.Equal(5, drawn.Distinct().Count());
        // Drawn values are taken out of the caller's list: 8 less 5 leaves 3.
        Assert.Equal(3, values.Count);
        Assert.Empty(values.Intersect(drawn));
    }

    [Fact]
    public void AskingForMoreThanTheDistinctValuesStopsInsteadOfHanging()
    {
        _ = new GameRuntime(GameServices.ForTests());
        var drawn = QzMaths.GetRandomNoDuplicate(new List<int> { 4, 4, 9 }, 3);
        // Only 4 and 9 are distinct, so the third draw is given up; sorting makes the result
        // independent of the draw order.
        Assert.Equal([4, 9], drawn.Order());
    }

    [Fact]
    public void CloneCopiesTheWholeGraph()
    {
        var source = new Bag { Name = "inventory", Rows = [[1, 2], [3]] };

        var copy = QzMaths.Clone(source);
        copy.Rows[0].Add(99);

        Assert.Equal("inventory", copy.Name);
        Assert.Equal([1, 2], source.Rows[0]);
        Assert.NotSame(source.Rows, copy.Rows);
    }
}
