namespace WhiskerHeights.Platform;

/// <summary>Delayed calls of the running game.</summary>
public static class Delay
{
    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="seconds"/> of scaled time (or
    /// unscaled time). The returned handle cancels it with <see cref="Tween.Kill"/>.
    /// </summary>
    public static Tween Call(float seconds, Action action, bool unscaled = false)
    {
        var tween = new Tween(TweenKind.Delay, null, null, default, 0f)
            .SetDelay(seconds)
            .SetUnscaled(unscaled)
            .OnComplete(action);
        return GameRuntime.Current.Tweens.Add(tween);
    }
}
