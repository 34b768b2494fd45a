namespace WhiskerHeights.Progression;

/// <summary>Wraps an action so it runs at most once: a confirmation tapped twice pays and acts once.</summary>
public static class OneShot
{
    public static Action Of(Action action)
    {
        bool done = false;
        return () =>
        {
            if (done)
                return;
            done = true;
            action();
        };
    }
}
