using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.UI.Tutorial;

/// <summary>The guide's lines: every step and lesson has some, and every one is in both language files.</summary>
public sealed class TutorialLinesTests
{
    [Fact]
    public void EveryStepAndLessonHasLinesWhoseKeysBothLanguagesHold()
    {
        var known = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "UI", "LanguageKeys.txt")).Select(l => l.Trim()).ToHashSet();
        var resource = new GamePlayResource();
        var lists = typeof(GamePlayResource).GetFields()
            .Where(f => f.Name.StartsWith("DisplayTextTutorial", StringComparison.Ordinal))
            .ToDictionary(f => f.Name, f => (List<string>)f.GetValue(resource)!);

        Assert.Equal(19, lists.Count);
        Assert.All(lists, l => Assert.NotEmpty(l.Value));
        Assert.Subset(known, lists.SelectMany(l => l.Value).ToHashSet());
    }
}
