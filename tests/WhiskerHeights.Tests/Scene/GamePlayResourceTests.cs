/*
 * Checks the catalogue of names, sprites and icons that a GameRuntime sets up. Constructing the
 * runtime is what puts a catalogue into GamePlayResource.Instance, so each test builds one first
 * and reads Instance right after. Start does this with the test services and, on request, with a
 * sprite library that knows only chosen names.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

public class GamePlayResourceTests
{
    /// <summary>
    /// Stands for an archive holding just the given names. A known sprite measures 10 by 10 and an
    /// unknown one has no size.
    /// </summary>
    private sealed class OnlySprites(params string[] names) : ISpriteLibrary
    {
        public bool Contains(string name) => names.Contains(name);

        public Vector2 NativeSize(string name) => Contains(name) ? new Vector2(10) : Vector2.Zero;
    }

    private static GamePlayResource Start(ISpriteLibrary? sprites = null)
    {
        var services = GameServices.ForTests();
        // The runtime is discarded because only its effect on Instance is wanted. With a special
        // library the services are rebuilt around it, while clock, random source and log stay
        // those of the tests.
        _ = new GameRuntime(sprites == null ? services : new GameServices
        {
            Clock = services.Clock,
            Random = services.Random,
            Log = services.Log,
            Sprites = sprites,
        });
        return GamePlayResource.Instance;
    }

    [Fact]
    public void EveryJobHasTenDistinctFloorDirectorAndMakeUpNames()
    {
        var res = Start();

        foreach (var list in new[] { res.FloorName, res.DirectorName, res.MakeUpName })
        {
            // Ten jobs with ten names each make 100 entries, and no name may appear twice within a
            // list.
            Assert.Equal(100, list.Length);
            Assert.All(list, n => Assert.False(string.IsNullOrWhiteSpace(n)));
            Assert.Equal(100, list.Distinct().Count());
        }
        Assert.Equal("Whisker Bistro", res.FloorName[0]);
        Assert.Equal("Castle in the Clouds", res.FloorName[99]);
        // The index is job times ten plus floor minus one, with jobs counted from 0 and floors
        // from 1: job 1, floor 10 gives 19.
        Assert.Equal("Admiral Arcade", res.DirectorName[(1 * 10) + 10 - 1]);
    }

    [Fact]
    public void TopicsAreTheTenFixedJobs()
        => Assert.Equal(["Chef", "Gamer", "Make up", "Gymer", "Yoga", "Artist", "Dancer", "Singer", "Universe", "Fantasy"], Start().TopicName);

    [Fact]
    public void SpritesComeFromTheArchiveByName()
    {
        var res = Start(new OnlySprites("tower_roof_0"));

        Assert.Equal("tower_roof_0", res.LoadSpriteFromUI("tower_roof_0"));
        Assert.Null(res.LoadSpriteFromUI("tower_roof_99"));
        // An empty name is treated like an unknown one and gives null.
        Assert.Null(res.LoadSpriteFromUI(""));
    }

    [Fact]
    public void WithoutAnArchiveEverySpriteIsNoneAndTheLogSaysSo()
    {
        var log = new MemoryLog();
        // The log is passed in with the missing library, so the message written about it can be
        // read back.
        _ = new GameRuntime(new GameServices { Log = log, Sprites = null! });

        var res = GamePlayResource.Instance;

        Assert.Null(res.LoadSpriteFromUI(SpriteNames.Coin));
        Assert.True(log.Contains("wtf"));
    }

    /// <summary>
    /// An unknown id does not give null but the icon of entry one, which is BOOSTS_PACK_6 and not
    /// BOOSTS_PACK_1.
    /// </summary>
    [Theory]
    [InlineData("BOOSTS_PACK_9", "BOOSTS_PACK_9")]
    [InlineData("BOOSTS_PACK_1", "BOOSTS_PACK_1")]
    [InlineData("NO_SUCH_PACK", "BOOSTS_PACK_6")]
    public void BoostIconIsFoundByItemIdOrFallsBackToEntryOne(string id, string expected)
        => Assert.Equal(expected, Start().GetIconBoost(id));

    /// <summary>
    /// The two coin boosts share one icon. Kinds without an icon give null, so callers must be
    /// ready for it.
    /// </summary>
    [Theory]
    [InlineData(BOOST_TYPE.ADD_COIN, "effect_boost_profit")]
    [InlineData(BOOST_TYPE.MORE_PROFIT, "effect_boost_profit")]
    [InlineData(BOOST_TYPE.REDUCE_UPGRADE_COST, "effect_boost_cost")]
    [InlineData(BOOST_TYPE.REDUCE_PROCESS_TIME, "effect_boost_time")]
    [InlineData(BOOST_TYPE.LIVESTREAM_BOOST, "effect_boost_live")]
    [InlineData(BOOST_TYPE.REDUCE_UNLOCK_COST, null)]
    [InlineData(BOOST_TYPE.x2SUBCRIBE, null)]
    public void RunningBoostIconByKind(BOOST_TYPE type, string? expected)
        => Assert.Equal(expected, Start().GetIconEffectBoost(type));

    /// <summary>
    /// The icon number counts from zero, so TYPE3 leads to quest_icon_2.
    /// </summary>
    [Fact]
    public void DailyQuestIconByType()
        => Assert.Equal("quest_icon_2", Start().GetIconDailyQuest(DailyQuestType.TYPE3));

    /// <summary>
    /// A second runtime replaces the catalogue instead of adding to it: Instance is a new object
    /// and still lists ten cats.
    /// </summary>
    [Fact]
    public void EachRunningGameHasItsOwnCatalogue()
    {
        var first = Start();
        var second = Start();

        Assert.NotSame(first, second);
        Assert.Equal(10, second.ListCatIdol.Count);
    }
}
