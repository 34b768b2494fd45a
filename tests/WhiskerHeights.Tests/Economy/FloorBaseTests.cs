/*
 * Checks the figures a FloorBase derives from its floor type, its job and the FunctionParameter
 * coefficients: cycle length, opening price, output and viewers. Rows are built directly from
 * neutral coefficients with a few changed, so an expected value can be worked out by hand. Several
 * comparisons are exact, so moving a step between float and double arithmetic can fail them.
 */
using WhiskerHeights.Economy;

namespace WhiskerHeights.Tests.Economy;

public class FloorBaseTests
{
    /// <summary>
    /// Entry i holds 100 + i, so the cycle length read back tells which entry was used.
    /// </summary>
    private static FunctionParameter Distinct() => EconomyGame.Plain(p => p.TimeSpawnLoop = [.. Enumerable.Range(0, 30).Select(i => 100f + i)]);

    /// <summary>
    /// For the first three jobs the entry is job × 10 + type - 1, so floor 10 of job 2 reads 29. In
    /// the rows for later jobs, floors 1 and 9 read 20 and 28 while floor 10 reads 19.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(10, 2, 29)]
    [InlineData(1, 3, 20)]
    [InlineData(9, 3, 28)]
    [InlineData(10, 3, 19)]
    [InlineData(10, 7, 19)]
    public void CycleLengthComesFromTheFloorsEntry(int type, int job, int entry)
    {
        var row = new FloorBase(type, job, Distinct(), currentJob: 0);

        Assert.Equal(100f + entry, row.TimeSpawnLike);
    }

    /// <summary>
    /// The price is 9^4 × 0.15, that is 6561 times the rounded product.
    /// </summary>
    [Fact]
    public void OpeningPriceMultipliesInSinglePrecision()
    {
        var p = EconomyGame.Plain(p => { p.F4_a = 9; p.F2_a = 0.05f; });

        var row = new FloorBase(3, 0, p, currentJob: 0);

        // 0.05f × 3 rounded to a float, not the double product 0.15000000223517418.
        Assert.Equal(984.1500391066074, row.BaseCost);
    }

    /// <summary>
    /// In the first job the price is 81 × 6 = 486. Building the same floor while the current job is
    /// 1 multiplies it by 2^1.5 × 3, about 8.49.
    /// </summary>
    [Fact]
    public void OpeningPriceGrowsWithTheCurrentJobAndTheFloorType()
    {
        var p = EconomyGame.Plain(p => { p.F4_a = 3; p.F2_a = 2; p.F4_c = 1.5f; });
        double inFirstJob = new FloorBase(3, 0, p, currentJob: 0).BaseCost;

        double rebuiltInSecondJob = new FloorBase(3, 0, p, currentJob: 1).BaseCost;

        Assert.Equal(Math.Pow(3, 4) * 6, inFirstJob);
        Assert.Equal(inFirstJob * (Math.Pow(2, 1.5) * 3), rebuiltInSecondJob);
    }

    [Fact]
    public void OutputUsesSinglePrecisionSums()
    {
        var p = EconomyGame.Plain(p =>
        {
            p.F5_a = 9; p.F5_b = -0.7f; p.F5_c = 1.3f; p.F5_d = 0.3f; p.F5_e = 1.7f;
            // Floor 2 of job 0 reads entry 1, so this sets that floor's cycle length.
            p.TimeSpawnLoop![1] = 2.4f;
        });

        var row = new FloorBase(2, 0, p, currentJob: 0);

        Assert.Equal(12.750469820016315, row.LikePerSec);
        Assert.Equal(2.0, row.CostCoeff);
    }

    [Theory]
    [InlineData(1, 0, 31.939004066122333)]
    [InlineData(3, 2, 3889601582322.7666)]
    public void ViewersPerPerformerFollowTheFloorPosition(int type, int job, double users)
    {
        var row = new FloorBase(type, job, EconomyGame.Plain(), currentJob: 0);

        Assert.Equal(users, row.Users);
    }

    [Fact]
    public void FloorsBeyondTheThirdJobLogWhichEntryTheyReuse()
    {
        var game = new EconomyGame(Distinct());

        _ = new FloorBase(4, 5, game.Manager);

        Assert.Contains(game.Log.Lines, l => l.Message == "4");
    }
}
