using WhiskerHeights.Economy;
using WhiskerHeights.Scene;
using Xunit.Abstractions;

namespace WhiskerHeights.Tests.Scene;

/// <summary>Income does not depend on how often the game updates: a floor with a director never loses the end of a step.</summary>
public sealed class ProductionStepTests(ITestOutputHelper output)
{
    private const int Hour = 3600;

    // Cycles as boosts and towers make them late in a run: from shorter than any step to a few
    // seconds, none a whole number of steps, so every cycle end falls inside a step.
    private static readonly float[] Cycles = [0.3f, 0.7f, 1.1f, 0.004f, 2.3f, 0.05f, 0.9f, 0.013f, 1.7f, 0.45f];

    [Fact]
    public async Task AnHourOfATowerWithDirectorsEarnsTheSameAtAnyStep()
    {
        // Each game runs on its own thread, so the four hours are played side by side.
        int[] rates = [60, 30, 144, 1];
        double[] coins = await Task.WhenAll(rates.Select(r => Task.Factory.StartNew(() => CoinsAfterAnHour(r), TaskCreationOptions.LongRunning)));
        for (int i = 0; i < rates.Length; i++)
            output.WriteLine($"one hour at {rates[i]} updates/s: {coins[i]:R} coins ({(coins[i] / coins[0]) - 1:P4} from 60/s)");

        for (int i = 1; i < rates.Length; i++)
            Assert.InRange(coins[i] / coins[0], 0.999, 1.001);
    }

    [Theory]
    [InlineData(-0.3f, 1f, 1, 0.7f)]
    [InlineData(0f, 1f, 1, 1f)]
    [InlineData(-1f, 1f, 2, 1f)]
    [InlineData(-2.5f, 1f, 3, 0.5f)]
    [InlineData(-0.0165f, 0.001f, 17, 0.0005f)]
    [InlineData(-1_000_000f, 0.25f, 4_000_001, 0.25f)]
    [InlineData(-5f, 0f, 1, 0f)]
    public void AStepEndsEveryCycleItCoveredAndCarriesTheRest(float countdown, float cycle, long ended, float left)
    {
        Assert.Equal(ended, ProductionCycle.EndCycles(ref countdown, cycle));
        Assert.Equal(left, countdown, 0.0002f);
    }

    [Fact]
    public void AFloorWithoutADirectorPaysOnceAndWaitsHoweverLongTheStep()
    {
        var game = new TowerGame();
        game.Open(1);
        double payout = game.Manager.GetFloorData(1).LikePerSpawn;

        game.Runtime.Tick(60f);

        Assert.Equal(payout, game.Coins);
        Assert.Equal(FloorState.open, game.Floor(1).FloorState);
        Assert.True(game.Floor(1).FirstTap.ActiveSelf);
    }

    /// <summary>Ten floors with directors at staggered points of their cycles, played for an hour in equal steps.</summary>
    private static double CoinsAfterAnHour(int stepsPerSecond)
    {
        var game = new TowerGame(p => Cycles.CopyTo(p.TimeSpawnLoop!, 0));
        var manager = game.Manager;
        for (int type = 1; type <= 10; type++)
        {
            var model = game.Model(type);
            model.CurrentNumber = 25 + (5 * type);
            model.BoostDirectorLevel = 1;
        }
        manager.SetUpFloor();
        for (int type = 1; type <= 10; type++)
            game.Model(type).CurrentCountDownTime = 0.3f * manager.GetFloorData(type).TimeSpawnLike;
        double start = game.Coins;

        var clock = game.Game.Clock!;
        float step = 1f / stepsPerSecond;
        long steps = (long)Hour * stepsPerSecond;
        long ticks = 0;
        for (long i = 1; i <= steps; i++)
        {
            long next = (long)Math.Round(i * (double)TimeSpan.TicksPerSecond / stepsPerSecond);
            clock.Advance(TimeSpan.FromTicks(next - ticks));
            ticks = next;
            game.Runtime.Tick(step);
        }
        return game.Coins - start;
    }
}
