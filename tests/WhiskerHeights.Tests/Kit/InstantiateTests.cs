/*
 * Checks what cloning a scene object does to the components on it and below it. One test builds a
 * template whose component refers to its own child and to itself, then looks for those references
 * inside the copy; the other changes labels and pictures on two copies and reads both copies and
 * template. The runtime in the field must exist first, since scene objects are created without
 * naming one.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Kit;

public class InstantiateTests
{
    private sealed class Launcher : Component
    {
        public SceneObject? Muzzle;
        public Launcher? Self;
        public List<int> Shots = [];
        public bool MuzzleFoundOnAwake;

        /// <summary>
        /// True only if the muzzle already hangs under this component's own object when Awake runs;
        /// a reference still aimed at the template's muzzle would give false.
        /// </summary>
        protected internal override void Awake() => MuzzleFoundOnAwake = Muzzle?.Parent == SceneObject;

        /// <summary>
        /// Replaces the list with a new one of the same content, so a shot added to the copy cannot
        /// show up in the template.
        /// </summary>
        protected internal override void OnInstantiated(Component template) => Shots = [.. Shots];
    }

    private readonly GameRuntime _game = new(GameServices.ForTests());

    [Fact]
    public void CopyPointsItsReferencesAtItsOwnParts()
    {
        var holder = new SceneObject("Templates");
        // The inactive holder keeps the template from waking, which the last check on the template
        // relies on.
        holder.SetActive(false);
        var template = new SceneObject("Launcher", holder) { LocalScale = new Vector2(2, 2) };
        var muzzle = new SceneObject("Muzzle", template);
        var hidden = new SceneObject("Hidden", template);
        hidden.SetActive(false);
        var outside = new SceneObject("Outside");
        var launcher = template.AddComponent<Launcher>();
        launcher.Muzzle = muzzle;
        launcher.Self = launcher;
        launcher.Shots.Add(1);

        // The position is given in the call, while the scale of 2 has to come over from the
        // template.
        var copy = template.Instantiate(new Vector2(5, 6), 0f);
        var copied = copy.GetComponent<Launcher>()!;

        Assert.NotSame(launcher, copied);
        Assert.Same(copy.Find("Muzzle"), copied.Muzzle);
        Assert.Same(copied, copied.Self);
        Assert.True(copied.MuzzleFoundOnAwake);
        copied.Shots.Add(2);
        Assert.Equal([1], launcher.Shots);
        Assert.False(copy.Find("Hidden")!.ActiveSelf);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal(new Vector2(2, 2), copy.LocalScale);
        Assert.Equal(new Vector2(5, 6), copy.Position);
        Assert.False(launcher.MuzzleFoundOnAwake); // the template itself never woke
        _ = outside;
    }

    [Fact]
    public void CopiesOfALabelAndAPictureShowTheirOwnTextAndSprite()
    {
        var template = new SceneObject("Row");
        var label = template.AddText("Name", "", 40, new Vector2(400, 60));
        var picture = template.AddImage("Icon", "icon_coin", new Vector2(60, 60));

        var first = template.Instantiate();
        var second = template.Instantiate();
        first.Find("Name")!.GetComponent<Text>()!.Value = "Hoppy Honeycake";
        second.Find("Name")!.GetComponent<Text>()!.Value = "Peaches";
        second.Find("Icon")!.GetComponent<Image>()!.Sprite = "icon_dollar";

        var firstLabel = first.Find("Name")!.GetComponent<Text>()!;
        Assert.Equal("Hoppy Honeycake", firstLabel.PlainText);
        // The runs must cover the new text exactly; runs left over from the template's empty text
        // would sum to 0.
        Assert.Equal("Hoppy Honeycake".Length, firstLabel.Runs.Sum(r => r.Length));
        Assert.Equal("", label.Value);
        Assert.Empty(label.Runs);
        Assert.Equal("icon_coin", first.Find("Icon")!.GetComponent<Image>()!.Sprite);
        Assert.Equal("icon_coin", picture.Sprite);
    }
}
