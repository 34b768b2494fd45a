using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// The "collect" punch of a top-bar counter icon: it swells and settles back each time something
/// lands on it. Driven by its own update, so a stream of coins landing allocates nothing.
/// </summary>
public sealed class CounterPunch : Component
{
    public const float Seconds = 0.25f;
    public const float Swell = 1.25f;

    private float _age = Seconds;

    public void Punch()
    {
        _age = 0f;
        SceneObject.LocalScale = new Vector2(Swell);
    }

    protected override void Update()
    {
        if (_age >= Seconds)
            return;
        _age += Time.UnscaledDeltaTime;
        float t = MathF.Min(1f, _age / Seconds);
        // Out-back: a little past 1 before it settles.
        float back = 1f + (2.7f * MathF.Pow(t - 1f, 3)) + (1.7f * MathF.Pow(t - 1f, 2));
        SceneObject.LocalScale = new Vector2(Swell + ((1f - Swell) * back));
    }

    /// <summary>The punch of <paramref name="icon"/>, added on first use.</summary>
    public static void Play(SceneObject? icon)
    {
        if (icon == null || !icon.ActiveInHierarchy)
            return;
        (icon.GetComponent<CounterPunch>() ?? icon.AddComponent<CounterPunch>()).Punch();
    }
}
