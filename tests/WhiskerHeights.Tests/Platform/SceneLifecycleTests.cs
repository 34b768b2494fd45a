/*
 * Checks that lifecycle callbacks fire in order and that a singleton lookup answers for the
 * current game. A probe component writes each callback's name to a list, which the first test
 * compares after ticking the runtime. The second test relies on a newly built GameRuntime becoming
 * current, so the order of construction decides which game Manager.Instance serves.
 */
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform;

public class SceneLifecycleTests
{
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void Awake() => Calls.Add("awake");

        protected internal override void OnEnable() => Calls.Add("enable");

        protected internal override void Start() => Calls.Add("start");

        protected internal override void Update() => Calls.Add("update");

        protected internal override void OnDisable() => Calls.Add("disable");
    }

    private sealed class Manager : Singleton<Manager>
    {
    }

    [Fact]
    public void ComponentOnInactiveObjectWakesOnFirstActivation()
    {
        var game = new GameRuntime(GameServices.ForTests());
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = new SceneObject("child", parent).AddComponent<Probe>();
        game.Tick(0.016f);
        // The child was never switched off itself; the inactive parent is enough to hold back even
        // Awake.
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        game.Tick(0.016f);
        parent.SetActive(false);
        game.Tick(0.016f);

        Assert.Equal(["awake", "enable", "start", "update", "disable"], probe.Calls);
    }

    [Fact]
    public void SingletonsBelongToTheirOwnGame()
    {
        var first = new GameRuntime(GameServices.ForTests());
        var a = Manager.Instance;
        var second = new GameRuntime(GameServices.ForTests());
        var b = Manager.Instance;
        Assert.NotSame(a, b);
        // Switching back must return the first game's existing instance rather than make a third.
        first.MakeCurrent();
        Assert.Same(a, Manager.Instance);
        second.MakeCurrent();
        Assert.Same(b, Manager.Instance);
    }
}
