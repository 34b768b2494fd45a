/*
 * Checks effects that switch themselves off when a delay, an animation or a particle system ends.
 * Fakes stand in for the animator and the particles, so a test decides the state length and the
 * moment the particles die. Run then moves the game's time forward in small ticks, during which
 * the effects notice their end. Pooled effects are spawned from templates under an inactive
 * holder, while the plain particle watcher sits directly in the scene.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Kit;

public class SelfReturningEffectTests
{
    private sealed class FakeAnimator : Component, IAnimationPlayer
    {
        public string? Playing;

        /// <summary>
        /// Zero until a state is played, so a delay of half a second also proves that the effect
        /// plays first and reads the length afterwards.
        /// </summary>
        public float CurrentStateLength => Playing == null ? 0f : 0.5f;

        public void Play(string stateName) => Playing = stateName;
    }

    private sealed class FakeParticles : Component, IParticleEffect
    {
        public bool IsAlive { get; set; } = true;
    }

    private readonly GameRuntime _game = new(GameServices.ForTests());
    private readonly SceneObject _templates;

    public SelfReturningEffectTests()
    {
        _templates = new SceneObject("Templates");
        // Keeps the effects on the templates from starting; only spawned copies run.
        _templates.SetActive(false);
    }

    private void Run(float seconds)
    {
        // Ticks of 0.05 keep the checks coarse: the tests leave at least one tick between a
        // checked moment and the expected end.
        for (float t = 0; t < seconds; t += 0.05f)
            _game.Tick(0.05f);
    }

    [Fact]
    public void DelayedEffectReturnsToThePoolAfterEachActivation()
    {
        var template = new SceneObject("Hearts", _templates);
        template.AddComponent<AutoDeActiveAfterDelay>().delay = 1f;

        var hearts = SmartPool.Instance.Spawn(template, Vector2.Zero);
        Run(0.8f);
        Assert.True(hearts.ActiveSelf);
        // Brings the total to about 1.1 seconds, just past the delay of 1.
        Run(0.3f);
        Assert.False(hearts.ActiveSelf);

        Assert.Same(hearts, SmartPool.Instance.Spawn(template, Vector2.Zero));
        Run(0.8f);
        Assert.True(hearts.ActiveSelf); // the wait starts again on every activation
    }

    [Fact]
    public void AnimationEffectPlaysItsStateAndWaitsForItsLength()
    {
        var template = new SceneObject("Burst", _templates);
        // The animator sits on a child, so the effect has to look below its own object to find it.
        new SceneObject("Body", template).AddComponent<FakeAnimator>();
        var effect = template.AddComponent<AutoDespawnAfterFinishAnimation>();
        effect.animationName = "burst";

        var burst = SmartPool.Instance.Spawn(template, Vector2.Zero);
        var copy = burst.GetComponent<AutoDespawnAfterFinishAnimation>()!;

        // No tick has passed since the spawn, so the state must have started on activation.
        Assert.Equal("burst", ((FakeAnimator)copy.Animator!).Playing);
        // The copy must drive its own body's animator, not the one in the template.
        Assert.Same(burst.Find("Body")!.GetComponent<FakeAnimator>(), copy.Animator);
        Assert.Equal(0.5f, copy.delay);
        Run(0.6f);
        Assert.False(burst.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "Spark")]
    [InlineData(true, "Holder")]
    public void ParticleEffectsEndWithTheirParticles(bool isGotParrent, string ended)
    {
        var holder = new SceneObject("Holder");
        var spark = new SceneObject("Spark", holder);
        var particles = spark.AddComponent<FakeParticles>();
        var watcher = spark.AddComponent<AutoDeactiveParticle>();
        watcher.isGotParrent = isGotParrent;

        Run(0.2f);
        // Living particles must keep the effect on, however many ticks pass.
        Assert.True(spark.ActiveInHierarchy);
        particles.IsAlive = false;
        Run(0.1f);

        Assert.False((ended == "Holder" ? holder : spark).ActiveSelf);
    }

    [Fact]
    public void PooledParticleEffectReturnsToItsPool()
    {
        var template = new SceneObject("Smoke", _templates);
        template.AddComponent<FakeParticles>();
        template.AddComponent<AutoDespawnParticle>();

        var smoke = SmartPool.Instance.Spawn(template, Vector2.Zero);
        Run(0.1f);
        smoke.GetComponent<FakeParticles>()!.IsAlive = false;
        Run(0.1f);

        // Being inactive is not enough: the object must be queued for reuse and parented under the
        // pool's object.
        Assert.Equal(1, SmartPool.Instance.Pools[template].WaitingCount);
        Assert.Same(SmartPool.Instance.SceneObject, smoke.Parent);
    }
}
