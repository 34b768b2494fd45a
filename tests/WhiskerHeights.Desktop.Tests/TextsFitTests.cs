using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;
using PlatformText = WhiskerHeights.Platform.Text;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>
/// Every translated label of the game and of every panel, in each language, measured with the
/// font the game draws with: wrapped or shrunk as the label allows, it stays inside its box.
/// </summary>
public sealed class TextsFitTests
{
    private static readonly Lazy<GameFonts> Fonts = new(() => new GameFonts(FontLocator.ForThisMachine.Locate(), null, default));

    [Fact]
    public void EveryTranslatedLabelFitsItsBoxInBothLanguages()
    {
        var game = new HeadlessGame(GameServices.ForTests(1));
        var root = GameScene.BuildAsleep(game.Runtime);
        root.SetActive(true);
        game.Step();
        var holder = root.AddStretchedChild("AllPanels");
        var templates = UiTemplates.Of(game.Runtime);
        foreach (string name in templates.Names.ToArray())
            templates.Create<Component>(name, holder);

        var labels = new List<LabelLanguages>();
        root.GetComponentsInChildren(labels, includeInactive: true);
        Assert.NotEmpty(labels);
        var measure = new FontMeasure(Fonts.Value);
        var layout = new TextLayout();
        var runs = new List<(int, int)>();
        var faults = new List<string>();
        foreach (var language in new[] { Languages.en, Languages.vn })
        {
            using (game.Runtime.Enter())
                Language.ChangeLanguage(language);
            foreach (var label in labels)
            {
                var text = label.SceneObject.GetComponent<PlatformText>();
                if (text == null)
                    continue;
                using (game.Runtime.Enter())
                    label.SetText();
                if (label.CurrentText.Contains('{') || label.CurrentText == label.KEY)
                    continue; // filled in before it is shown, or not a text of the files
                runs.Clear();
                foreach (var run in text.Runs)
                    runs.Add((run.Start, run.Length));
                var size = text.SceneObject.RectTransform!.Rect.Size;
                var box = new TextBox(size.X, size.Y, 1, 1, text.Wrap, text.LineSpacing, text.BestFit, text.MinFontSize);
                layout.Build(text.PlainSpan, runs, text.FontSize, box, measure);
                if (layout.Overflows)
                    faults.Add($"{language} {label.KEY} \"{text.PlainText}\" in {size.X:0}x{size.Y:0} at {HeadlessGame.Path(label.SceneObject)}");
            }
        }
        Assert.True(labels.Count > 50, labels.Count + " labels");
        faults.AddRange(Crowded(labels));
        Assert.True(faults.Count == 0, faults.Count + " labels run out of their boxes:\n" + string.Join("\n", faults));
    }

    /// <summary>Labels whose boxes overlap a sibling label's, or stick out of the picture they are written on.</summary>
    private static IEnumerable<string> Crowded(List<LabelLanguages> labels)
    {
        foreach (var label in labels)
        {
            var o = label.SceneObject;
            var rect = o.RectTransform!.WorldRect;
            var parent = o.Parent;
            // a label centred on a picture is written on it (one set above or beside it is a caption)
            if (parent?.RectTransform is { } prt && parent.GetComponent<Image>() is { Sprite: not null } && prt.WorldRect.Contains(rect.Center)
                && !Inside(rect, prt.WorldRect))
                yield return $"{label.KEY} sticks out of {HeadlessGame.Path(parent)}: {rect} in {prt.WorldRect}";
            foreach (var other in labels)
            {
                if (other == label || other.SceneObject.Parent != parent || string.CompareOrdinal(HeadlessGame.Path(other.SceneObject), HeadlessGame.Path(o)) <= 0)
                    continue;
                var overlap = rect.Intersect(other.SceneObject.RectTransform!.WorldRect);
                if (!overlap.IsEmpty && overlap.Width > 1 && overlap.Height > 1)
                    yield return $"{label.KEY} and {other.KEY} overlap under {HeadlessGame.Path(parent!)}";
            }
        }
    }

    private static bool Inside(Rect inner, Rect outer)
        => inner.XMin >= outer.XMin - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMin >= outer.YMin - 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
