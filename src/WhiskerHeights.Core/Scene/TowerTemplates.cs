using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>The templates every floor spawns from: characters and short effects, kept inactive.</summary>
public sealed class TowerTemplates
{
    private static readonly Vector2 Feet = new(0.5f, 0f);

    public TowerTemplates(SceneObject parent)
    {
        Holder = parent.AddUiChild("TowerTemplates");
        Holder.SetActive(false);
        CatIdol = Character("pfCatIdol", null, new Vector2(190, 210));
        Director = Character("pfDirector", SpriteNames.Director, new Vector2(170, 190));
        MakeUp = Character("pfMakeUp", SpriteNames.MakeUp, new Vector2(170, 190));
        Pets = [Character("pfPet_walk", SpriteNames.Heart, new Vector2(90, 90)), Character("pfPet_fly", SpriteNames.Like, new Vector2(90, 90))];
        Pets[1].Tag = FloorCast.FlyingTag;
        Like = Pop("pfLike", SpriteNames.Like, new Vector2(90, 90), 1f);
        BuyDirector = Pop("pfBuyDirector", SpriteNames.Sparkle, new Vector2(260, 260), 0.8f);
        UpgradeEffect = Pop("FloorUpgradeEffect", SpriteNames.Confetti, new Vector2(300, 200), 0.7f);
    }

    public SceneObject Holder { get; }

    public SceneObject CatIdol { get; }

    public SceneObject Director { get; }

    public SceneObject MakeUp { get; }

    public List<SceneObject> Pets { get; }

    public SceneObject Like { get; }

    public SceneObject BuyDirector { get; }

    public SceneObject UpgradeEffect { get; }

    private SceneObject Character(string name, string? sprite, Vector2 size)
    {
        var image = Holder.AddImage(name, sprite, size);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.SceneObject.RectTransform!.Pivot = Feet;
        return image.SceneObject;
    }

    private SceneObject Pop(string name, string sprite, Vector2 size, float seconds)
    {
        var image = Holder.AddImage(name, sprite, size);
        image.RaycastTarget = false;
        image.SceneObject.AddComponent(new RiseAndFade { Seconds = seconds });
        image.SceneObject.AddComponent(new AutoDeActiveAfterDelay { delay = seconds });
        return image.SceneObject;
    }
}
