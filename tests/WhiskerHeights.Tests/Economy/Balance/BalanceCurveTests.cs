namespace WhiskerHeights.Tests.Economy.Balance;

/// <summary>The authored balance, played by a simulated attentive player on a simulated clock.</summary>
public class BalanceCurveTests
{
    private const float Minute = 60f;

    private static (EconomyGame Game, GreedyPlayer Player) PlayUntilAllTenOpen(float reaction = 0.5f)
    {
        var game = new EconomyGame().WithNewGame();
        var player = new GreedyPlayer(game.Manager, reaction);
        player.PlayUntil(p => p.FloorOpenedAt.Count == 10, 150 * Minute);
        return (game, player);
    }

    [Fact]
    public void SecondFloorOpensWithinTheFirstMinute()
    {
        var game = new EconomyGame().WithNewGame();
        var player = new GreedyPlayer(game.Manager);

        player.PlayUntil(p => p.FloorOpenedAt.ContainsKey(2), 5 * Minute);

        Assert.InRange(player.FloorOpenedAt[2], 1f, Minute);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(1.0f)]
    public void AllTenFloorsOpenWithinTwoHoursOnTheEconomyAlone(float reaction)
    {
        // Tips, happy time and the upgrade panel nearly treble the income of the whole game, whose
        // climb the simulator checks against its half hour to an hour; without them it takes longer.
        var (_, player) = PlayUntilAllTenOpen(reaction);

        Assert.Equal(10, player.FloorOpenedAt.Count);
        Assert.InRange(player.FloorOpenedAt[10], 75 * Minute, 120 * Minute);
        Assert.Equal(Enumerable.Range(1, 10), player.FloorOpenedAt.OrderBy(kv => kv.Value).Select(kv => kv.Key));
    }

    [Fact]
    public void StaffBecomesAffordableOnTheWay()
    {
        var (_, player) = PlayUntilAllTenOpen();
        float allOpen = player.FloorOpenedAt[10];

        Assert.True(player.FirstDirectorAt < allOpen / 2, $"first director at {player.FirstDirectorAt}s");
        Assert.True(player.FirstManagerAt < allOpen, $"first manager at {player.FirstManagerAt}s");
        Assert.True(player.FirstMakeUpAt < allOpen, $"first make-up at {player.FirstMakeUpAt}s");
    }

    [Fact]
    public void FirstPrestigeGivesAtLeastOneLevel()
    {
        var (game, _) = PlayUntilAllTenOpen();
        var m = game.Manager;

        m.AddTotalSubcribe((int)(m.TowerBuffSubcribe * m.CountSubscribeAllFloor() * m.TalentSubcribeBonusValue));

        Assert.True(m.CheckCurrentLevel() >= 1);
    }
}
