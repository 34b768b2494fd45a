namespace WhiskerHeights.Scene.Signals;

/// <summary>
/// Whether a guided tutorial runs in this game. Unanswered, the scene behaves as after the
/// guided play (tips come, nothing waits for a lesson).
/// </summary>
public struct TutorialPresentQuery
{
    public bool Present;
}
