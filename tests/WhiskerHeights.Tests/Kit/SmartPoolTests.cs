/*
 * Checks the pool that hands out copies of a template and takes them back for reuse. Spawn makes a
 * numbered copy when none is waiting, and Despawn deactivates a copy and parks it under the pool's
 * scene object. Templates serve as the keys of the pool table, and copies carry a PoolIdentify
 * that leads back to their pool. The pools belong to the current runtime, so the field must be
 * built before SmartPool.Instance is used.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Kit;

public class SmartPoolTests
{
    private readonly GameRuntime _game = new(GameServices.ForTests());
    private readonly SceneObject _templates;
    private readonly SceneObject _coin;

    public SmartPoolTests()
    {
        // Templates wait under an inactive holder, like prefabs that are never in play.
        _templates = new SceneObject("Templates");
        _templates.SetActive(false);
        _coin = new SceneObject("Coin", _templates);
        // A child lets the first test see that the template's whole tree is copied.
        new SceneObject("Sparkle", _coin);
    }

    [Fact]
    public void FirstSpawnOfATemplateMakesItsPoolAndTheFirstObject()
    {
        var coin = SmartPool.Instance.Spawn(_coin, new Vector2(3, 4), 90f);

        var pool = SmartPool.Instance.Pools[_coin];
        Assert.Equal(SmartPool.DEFAULT_POOL_SIZE, pool.Capacity);
        Assert.Equal("Coin_01", coin.Name);
        // The copy must leave the inactive templates holder, or it could not be active in the
        // hierarchy.
        Assert.Null(coin.Parent);
        Assert.True(coin.ActiveInHierarchy);
        Assert.Equal(new Vector2(3, 4), coin.Position);
        Assert.Equal(90f, coin.LocalRotation);
        Assert.NotNull(coin.Find("Sparkle"));
        Assert.Same(pool, coin.GetComponent<PoolIdentify>()!.pool);
    }

    [Theory]
    [InlineData(1, "Coin_01")]
    [InlineData(9, "Coin_09")]
    [InlineData(10, "Coin_10")]
    [InlineData(11, "Coin_11")]
    public void ObjectsAreNumberedInTheOrderTheyAreMade(int nth, string expected)
    {
        SceneObject last = null!;
        // Nothing is returned in between, so each turn has to make a new object.
        for (int i = 0; i < nth; i++)
            last = SmartPool.Instance.Spawn(_coin, Vector2.Zero);
        Assert.Equal(expected, last.Name);
    }

    [Fact]
    public void AReturnedObjectIsReusedInsteadOfMakingANewOne()
    {
        var pool = SmartPool.Instance;
        var first = pool.Spawn(_coin, Vector2.Zero);
        pool.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(pool.SceneObject, first.Parent);

        var again = pool.Spawn(_coin, new Vector2(7, 0));

        Assert.Same(first, again);
        Assert.True(again.ActiveInHierarchy);
        // Reuse must undo the parking: the object leaves the pool's parent and takes the new
        // position.
        Assert.Null(again.Parent);
        Assert.Equal(new Vector2(7, 0), again.Position);
        // NextId is the number for the next new object, so 2 means that just one was ever made.
        Assert.Equal(2, pool.Pools[_coin].NextId);
    }

    [Fact]
    public void ReturningTwiceLeavesOneWaitingEntry()
    {
        var pool = SmartPool.Instance;
        var coin = pool.Spawn(_coin, Vector2.Zero);
        pool.Despawn(coin);
        pool.Despawn(coin);

        Assert.Equal(1, pool.Pools[_coin].WaitingCount);
        Assert.Same(coin, pool.Spawn(_coin, Vector2.Zero));
        // With a doubled entry this second spawn would hand out the coin that is already in use.
        Assert.NotSame(coin, pool.Spawn(_coin, Vector2.Zero));
    }

    [Fact]
    public void ReturningAnObjectNoPoolMadeOnlyDeactivatesIt()
    {
        var panel = new SceneObject("Panel");
        var stray = new SceneObject("Stray", panel);

        SmartPool.Instance.Despawn(stray);

        Assert.False(stray.ActiveSelf);
        // An object without a pool keeps its parent, as there is no pool to park it in.
        Assert.Same(panel, stray.Parent);
    }

    [Fact]
    public void ADestroyedWaitingObjectIsSkipped()
    {
        var pool = SmartPool.Instance;
        var a = pool.Spawn(_coin, Vector2.Zero);
        var b = pool.Spawn(_coin, Vector2.Zero);
        pool.Despawn(a);
        pool.Despawn(b);
        // Destroyed while it still has a waiting entry, which a later spawn must pass over.
        b.Destroy();

        Assert.Same(a, pool.Spawn(_coin, Vector2.Zero));
        // The numbers of destroyed objects are not given out again: 01 and 02 are used, so the new
        // one is 03.
        Assert.Equal("Coin_03", pool.Spawn(_coin, Vector2.Zero).Name);
    }

    [Fact]
    public void PreloadLeavesTheObjectsWaiting()
    {
        SmartPool.Instance.Preload(_coin, 3);

        var pool = SmartPool.Instance.Pools[_coin];
        // The requested count also becomes the capacity, in place of the default size.
        Assert.Equal(3, pool.Capacity);
        Assert.Equal(3, pool.WaitingCount);
        Assert.Equal(3, SmartPool.Instance.SceneObject.ChildCount);
        Assert.All(SmartPool.Instance.SceneObject.Children, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void PreloadResourceFillsThePoolForEveryTemplateOfTheFolder()
    {
        var heart = new SceneObject("Heart", _templates);
        var pool = SmartPool.Instance;
        pool.RegisterResource("Effects", _coin);
        pool.RegisterResource("Effects", heart);

        new SceneObject("Preloader").AddComponent<InstantiteSpawPrefabs>();
        // The preloader does its work once the game runs, so a tick is needed before the pools are
        // read.
        _game.Tick(0.016f);

        Assert.Equal(5, pool.Pools[_coin].WaitingCount);
        Assert.Equal(5, pool.Pools[heart].WaitingCount);
    }

    [Fact]
    public void PoolsBelongToTheirOwnGame()
    {
        var ours = SmartPool.Instance;
        ours.Spawn(_coin, Vector2.Zero);
        var other = new GameRuntime(GameServices.ForTests());
        // The newer runtime is current now, and its pool table starts empty although the same
        // static property is used.
        Assert.Empty(SmartPool.Instance.Pools);
        _game.MakeCurrent();
        Assert.Single(SmartPool.Instance.Pools);
        _ = other;
    }
}
