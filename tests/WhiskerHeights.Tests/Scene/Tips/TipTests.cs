/*
 * Places tips on floor 1 through TipFloor, taps them and compares the coins before and after. A
 * tap frees the tip's place and launches coins that FlightLedger counts; the money reaches the
 * total when they land, or at once when the game is saved. TipFloor keeps the floor's own cycle
 * from paying, so the difference in coins comes from the tip alone.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Tests.Scene.Tips;

/// <summary>Tips over a floor's staff: where they sit, what a tap pays and when, and that it pays once.</summary>
public sealed class TipTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void TipsSitOnlyOnStaffThatIsOnTheFloor(bool makeUp, int spots)
    {
        var t = new TipFloor(makeUp: makeUp);
        var floor = t.Floor;
        Assert.Equal(spots, floor.ListSpawnTipPos.Count);

        for (int i = 0; i < spots; i++)
            t.PlaceTip();
        Assert.False(floor.CanSpawnTip);
        // With the spots full this call must do nothing; the counts below would otherwise be one
        // too high.
        floor.SpawnTip();
        t.Game.StepSeconds(0.6f);

        var tips = t.Tips();
        Assert.Equal(spots, tips.Count);
        Assert.Equal(spots, t.Tower.Model(1).CurrentTip);
        WhiskerHeights.Platform.SceneObject?[] staff = [floor.cic, floor.goDirector, floor.goMakeUp];
        // Two spots stand for the performer and the director, three add the make-up artist. With
        // as many tips as spots, equal sets mean that no one carries two tips.
        Assert.Equal(staff[..spots].ToHashSet(), tips.Select(tip => tip.SceneObject.Parent).ToHashSet());
    }

    [Fact]
    public void ATappedTipPaysAboutASecondOfIncomeOnlyAsItsCoinsLand()
    {
        var t = new TipFloor();
        var tip = t.PlaceTip();
        double rate = t.Rate;
        double before = t.Coins;

        Assert.True(t.Tap(tip));

        Assert.Equal(before, t.Coins);
        Assert.InRange(t.Ledger.CoinsInFlight, 3, 5);
        // The model drops the tip at the tap, before its coins have landed.
        Assert.Equal(0, t.Tower.Model(1).CurrentTip);
        t.Game.StepSeconds(2.5f);
        Assert.Equal(0, t.Ledger.CoinsInFlight);
        // A rate of 100 allows 80 to 120 coins; the 1e-6 only absorbs rounding in the sums.
        Assert.InRange(t.Coins - before, rate * 0.8 - 1e-6, rate * 1.2 + 1e-6);
        Assert.Empty(t.Tips());
        Assert.True(t.Floor.ListSpawnTipPos.TrueForAll(free => free));
        Assert.InRange(t.Floor.EmotionBarCount, 1, 2);
    }

    [Fact]
    public void ATipPaysOnceHoweverOftenItIsTapped()
    {
        var t = new TipFloor();
        var tip = t.PlaceTip();
        double before = t.Coins;

        t.Tap(tip);
        int flying = t.Ledger.CoinsInFlight;
        // Calling OnTap directly skips hit testing, so these taps reach the tip even if the first
        // one made it untouchable.
        tip.OnTap();
        tip.OnTap();

        Assert.Equal(flying, t.Ledger.CoinsInFlight);
        t.Game.StepSeconds(2.5f);
        double paid = t.Coins - before;
        // The extra 2 seconds would reveal a second payment that arrives late.
        t.Game.StepSeconds(2f);
        Assert.Equal(paid, t.Coins - before);
        Assert.Equal(1, t.Tower.Manager.CurrentGameStatics.TipTap);
    }

    [Fact]
    public void ATipIsIgnoredWhileItComesIn()
    {
        var t = new TipFloor();
        t.Floor.SpawnTip();
        // One frame is far less than the 0.6 second PlaceTip waits, so the tip is still on its way
        // in.
        t.Game.Step();
        var tip = Assert.Single(t.Tips());

        tip.OnTap();

        Assert.Equal(0, t.Ledger.CoinsInFlight);
    }

    [Fact]
    public void MoneyInFlightIsCreditedAtASaveExactlyOnce()
    {
        var t = new TipFloor();
        var tip = t.PlaceTip();
        double before = t.Coins;
        t.Tap(tip);
        Assert.True(t.Ledger.CoinsInFlight > 0);

        // The save must settle coins in flight into the total, or a game closed now would lose
        // them.
        Assert.True(t.Tower.Manager.Save(stopEffectTimer: false));

        Assert.Equal(0, t.Ledger.CoinsInFlight);
        double paid = t.Coins - before;
        Assert.InRange(paid, t.Rate * 0.8 - 1e-6, t.Rate * 1.2 + 1e-6);
        // Stepping past the normal landing time shows that the settled coins do not pay again.
        t.Game.StepSeconds(3f);
        Assert.Equal(paid, t.Coins - before);
    }

    [Fact]
    public void ACollectedTipDoesNotComeBackWhenTheFloorsAreSetUpAgain()
    {
        var t = new TipFloor();
        t.PlaceTip();
        var tapped = t.PlaceTip();
        t.Tap(tapped);

        // The tap comes just before the set-up, so the tip must already be gone from the model;
        // one of the two is left to restore.
        t.Tower.Manager.SetUpFloor();
        t.Game.StepSeconds(0.6f);

        Assert.Equal(1, t.Tower.Model(1).CurrentTip);
        Assert.Single(t.Tips());
    }
}
