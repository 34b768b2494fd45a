/*
 * Checks the time credited in SecondsAway when a game is loaded after a restart, a pause or a
 * clock change. One SaveDevice is the shared state: its clock and save file carry over from one
 * launch to the next within a test. A test saves, moves the clock, then launches again or sends
 * the two ApplicationPaused signals, so the save has to precede the clock change. The last test
 * uses the same save and launch path to check the inventory's order.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;
using WhiskerHeights.Tests.Saving;

namespace WhiskerHeights.Tests.Economy.Effects;

/// <summary>How much time away a load credits, across restarts, trips to the background and clock changes.</summary>
public sealed class TimeAwayTests : IDisposable
{
    private readonly SaveDevice _device = new();

    public void Dispose() => _device.Dispose();

    private DataManager Launch() => _device.Launch(_ => new SceneObject("Effects").AddComponent<TimerManager>());

    private double Restart(TimeSpan after)
    {
        _device.Clock.Advance(after);
        return Launch().SecondsAway;
    }

    /// <summary>
    /// Credit counts from the latest time seen, not from the last save's stamp. The third restart
    /// only brings the clock back to a day already paid for, so it gives 0, and one more minute
    /// gives 60.
    /// </summary>
    [Fact]
    public void MovingTheClockForwardBackAndForwardAgainCreditsTheDayOnce()
    {
        Launch().Save();

        Assert.Equal(86400, Restart(TimeSpan.FromDays(1)));
        _device.Data.Save();
        Assert.Equal(0, Restart(TimeSpan.FromDays(-1)));
        _device.Data.Save();
        Assert.Equal(0, Restart(TimeSpan.FromDays(1)));
        _device.Data.Save();
        Assert.Equal(60, Restart(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void AnOlderFileWithoutTheMarkCountsFromItsStamp()
    {
        Launch().Save();
        Assert.True(SaveFileFormat.TryUnwrap(File.ReadAllBytes(_device.SavePath), out string text, out _));
        // Cutting from this key to the end also drops whatever follows it, and the added brace
        // closes the object again.
        int cut = text.IndexOf(",\"LatestTimeSeen\"", StringComparison.Ordinal);
        Assert.True(cut > 0);
        File.WriteAllBytes(_device.SavePath, SaveFileFormat.Wrap(text[..cut] + "}"));

        Assert.Equal(600, Restart(TimeSpan.FromMinutes(10)));
    }

    /// <summary>
    /// Berlin clocks jump from 2:00 to 3:00 that night, so 1:30 to 3:30 is 3600 real seconds
    /// although the local times differ by 7200.
    /// </summary>
    [Fact]
    public void TheNightSummerTimeStartsIsOneHourAwayNotTwo()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        _device.Clock.Zone = zone;
        _device.Clock.Now = new DateTime(2026, 3, 29, 1, 30, 0, DateTimeKind.Local);
        Launch().Save();

        _device.Clock.Now = new DateTime(2026, 3, 29, 3, 30, 0, DateTimeKind.Local);

        Assert.Equal(3600, Launch().SecondsAway);
    }

    /// <summary>
    /// The cooldown loses 600 seconds in play and 120 in the pause, leaving 280. Crediting 720 on
    /// return would count the played time twice.
    /// </summary>
    [Fact]
    public void TimePlayedInTheBackgroundIsNotCreditedAgainOnReturn()
    {
        var data = Launch();
        data.Inventory[6].CoolDown = 1000;
        _device.Play(600); // the window is open but not in focus: the game plays on

        _device.Runtime.Signals.Send(new ApplicationPaused(true));
        _device.Clock.AdvanceSeconds(120);
        _device.Runtime.Signals.Send(new ApplicationPaused(false));

        Assert.Equal(120, DataManager.Instance.SecondsAway);
        Assert.Equal(1000 - 600 - 120, DataManager.Instance.Inventory[6].CoolDown, 0);
    }

    /// <summary>
    /// Five trips of 40 seconds make 200. The 5 seconds played after each trip must not leak into
    /// the next credit.
    /// </summary>
    [Fact]
    public void ManyShortTripsAwayCreditOnlyTheTimeReallyAway()
    {
        Launch();
        double credited = 0;
        for (int trip = 0; trip < 5; trip++)
        {
            _device.Runtime.Signals.Send(new ApplicationPaused(true));
            _device.Clock.AdvanceSeconds(40);
            _device.Runtime.Signals.Send(new ApplicationPaused(false));
            credited += DataManager.Instance.SecondsAway;
            _device.Play(5);
        }

        Assert.Equal(200, credited, 3);
    }

    [Fact]
    public void ASaveWithFourItemsGetsTheRestOfTheDesignListInItsOwnOrder()
    {
        var data = Launch();
        var design = data.Design.ListBoostItemData;
        data.Inventory = [data.Inventory[3].Copy(), data.Inventory[0].Copy(), data.Inventory[2].Copy(), data.Inventory[1].Copy()];
        data.Inventory[0].number = 7;
        data.Save();

        var loaded = Launch().Inventory;

        // Saved items keep their saved order 3, 0, 2, 1, and the missing ones follow from design
        // index 4 with their design counts.
        string[] expected = [design[3].ID, design[0].ID, design[2].ID, design[1].ID, .. design.Skip(4).Select(i => i.ID)];
        Assert.Equal(expected, loaded.Select(i => i.ID));
        Assert.Equal(7, loaded[0].number);
        Assert.Equal(design[4].number, loaded[4].number);
    }
}
