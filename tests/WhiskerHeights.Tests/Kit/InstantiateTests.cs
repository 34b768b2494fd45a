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

        protected internal override void Awake() => MuzzleFoundOnAwake = Muzzle?.Parent == SceneObject;

        protected internal override void OnInstantiated(Component template) => Shots = [.. Shots];
    }

    private readonly GameRuntime _game = new(GameServices.ForTests());

    [Fact]
    public void CopyPointsItsReferencesAtItsOwnParts()
    {
        var holder = new SceneObject("Templates");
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
    public void CopiesOfAPictureOrLabelChangeOnTheirOwn()
    {
        var holder = new SceneObject("Templates");
        holder.SetActive(false);
        var template = new SceneObject("Badge", holder);
        template.AddComponent<Image>().Sprite = "star";
        template.AddComponent<SpriteRenderer>().Sprite = "glow";
        template.AddComponent<Text>().Value = "<b>12</b>";

        var first = template.Instantiate(Vector2.Zero, 0f);
        var second = template.Instantiate(Vector2.Zero, 0f);
        first.GetComponent<Image>()!.Sprite = null;
        first.GetComponent<SpriteRenderer>()!.Sprite = "spark";
        first.GetComponent<Text>()!.Value = "<i>345</i>";

        foreach (var untouched in new[] { template, second })
        {
            Assert.Equal("star", untouched.GetComponent<Image>()!.Sprite);
            Assert.Equal("glow", untouched.GetComponent<SpriteRenderer>()!.Sprite);
            Assert.Equal("12", untouched.GetComponent<Text>()!.PlainText);
        }
        Assert.Equal("345", first.GetComponent<Text>()!.PlainText);
    }
}
