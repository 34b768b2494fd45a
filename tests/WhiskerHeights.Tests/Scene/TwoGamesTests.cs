using WhiskerHeights.Economy;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>
/// Two games on one thread, as the tests and the bench run them: each keeps its own managers,
/// whichever was made or stepped last.
/// </summary>
public sealed class TwoGamesTests
{
    private const int Minutes = 3;

    [Fact]
    public void GamesBuiltAndSteppedInterleavedEndAsEachDoesAlone()
    {
        var alone = Play(new TowerGame(seed: 3), minutes: Minutes);

        // Both made first, so the second is current on the thread while the first is built.
        var first = new TowerGame(seed: 3, wake: false);
        var second = new TowerGame(seed: 3, wake: false);
        first.Wake();
        second.Wake();
        Start(first);
        Start(second);
        for (int second0 = 0; second0 < Minutes * 60; second0++)
        {
            PlaySecond(first);
            PlaySecond(second);
        }

        Assert.Equal(alone, Snapshot(first));
        Assert.Equal(alone, Snapshot(second));
    }

    [Fact]
    public void CoinsGivenInOneGameNeverReachTheOther()
    {
        var mine = new TowerGame(wake: false);
        var other = new TowerGame(wake: false);
        mine.Wake();
        other.Wake();

        // The other game ran last, so it is the one current on the thread.
        mine.Controller.UpdateResource(500);
        Assert.Equal(500, mine.Coins);
        Assert.Equal(0, other.Coins);

        other.Controller.UpdateResource(7);
        mine.Game.Step();
        Assert.Equal(500, mine.Coins);
        Assert.Equal(7, other.Coins);
        Assert.Same(mine.Manager, DataManager.Of(mine.Runtime));
        Assert.NotSame(mine.Manager, DataManager.Of(other.Runtime));
    }

    private static string Play(TowerGame game, int minutes)
    {
        Start(game);
        for (int s = 0; s < minutes * 60; s++)
            PlaySecond(game);
        return Snapshot(game);
    }

    private static void Start(TowerGame game)
    {
        game.Open(1);
        game.GiveCoins(200);
    }

    /// <summary>A second of an attentive player: restart the floor when it waits, buy when it can.</summary>
    private static void PlaySecond(TowerGame game)
    {
        if (game.Floor(1).FloorState == FloorState.open)
            game.Click(1, "FtBtnFirstTap");
        else if (game.Coins >= game.Manager.GetFloorData(1).GetCoinToUpgradeFloor(1))
            game.Click(1, "BtnBuy");
        game.Game.StepSeconds(1f);
    }

    private static string Snapshot(TowerGame game)
    {
        var m = game.Model(1);
        return $"coins {game.Coins:R}, performers {m.CurrentNumber}, state {game.Floor(1).FloorState}, time {m.CurrentCountDownTime:R}";
    }
}
