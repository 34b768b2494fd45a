using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene.Tips;

/// <summary>The tutorial step the tips go by: the stored one while a guided tutorial runs, else the end of the guided play.</summary>
public static class TipTutorial
{
    /// <summary>The first step after the guided play.</summary>
    public const int AfterGuidedPlay = 18;

    /// <summary>Tips are placed from the step after this one.</summary>
    public const int TipsFrom = 13;

    /// <summary>The step of the tip lesson: the first heart fills the bar.</summary>
    public const int TipLesson = 15;

    public static int Step(GameRuntime runtime, DataManager data)
    {
        var query = new TutorialPresentQuery();
        runtime.Signals.Send(ref query);
        return query.Present ? data.Tutorial : AfterGuidedPlay;
    }
}
