/*
 * Counts down a random wait in Update, plays the animation once, then draws the next wait; Start
 * draws the first.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>A decoration that plays its animation once every 5 to 10 seconds.</summary>
public sealed class RigGraphicRandomPlayAnimation : Component
{
    public string Animation = "idle";

    private SkeletonAnimation? _graphic;
    private float _wait = -1f;

    protected override void Start()
    {
        _graphic = GetComponent<SkeletonAnimation>();
        _wait = Services.Random.Range(5f, 10f);
    }

    protected override void Update()
    {
        if (_wait < 0 || (_wait -= Time.DeltaTime) > 0)
            return;
        _graphic?.Play(Animation, loop: false);
        // Without a new draw, the wait would stay below zero and the guard above would end the
        // countdown for good.
        _wait = Services.Random.Range(5f, 10f);
    }
}
