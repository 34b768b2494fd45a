using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Effects;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene;

/// <summary>
/// The templates every floor spawns from: animated characters and short effects, kept inactive.
/// Templates the scene catalogue already holds are used as they are; the others are made here
/// and handed to the catalogue, so tips and panels find the same ones.
/// </summary>
public sealed class TowerTemplates
{
    // The rigs are drawn for close-ups; in a room they stand a little smaller.
    private const float CatScale = 0.85f;
    private const float CrewScale = 0.7f;

    public TowerTemplates(SceneObject parent)
    {
        Holder = parent.AddUiChild("TowerTemplates");
        Holder.SetActive(false);
        var catalogue = GamePlayResource.Of(parent.Runtime);
        CatIdol = Character("pfCatIdol", RigCatalog.CatIdols[0], CatScale);
        CatIdol.AddComponent<CatIdolController>();
        Director = catalogue.pfDirector ??= Acting<DirectorController>(Character("pfDirector", RigCatalog.Get("director"), CrewScale));
        MakeUp = catalogue.pfMakeUp ??= Acting<MakeUpController>(Character("pfMakeUp", RigCatalog.Get("makeup"), CrewScale));
        if (catalogue.pfPet.Count == 0)
        {
            foreach (var pet in RigCatalog.Pets)
            {
                var template = Character("pfPet_" + pet.Name, pet, CatScale);
                bool flying = RigCatalog.IsFlying(pet);
                if (flying)
                    template.Tag = FloorCast.FlyingTag;
                template.AddComponent(new MovingCharacter { IsCatIdol = !flying, isFlyingType = flying });
                catalogue.pfPet.Add(template);
            }
        }
        Pets = catalogue.pfPet;
        Like = catalogue.pfLike ??= Pop("pfLike", SpriteNames.Like, new Vector2(90, 90), 1f);
        BuyDirector = catalogue.pfBuyDirector ??= Pop("pfBuyDirector", SpriteNames.Sparkle, new Vector2(260, 260), 0.8f);
        UpgradeEffect = Pop("FloorUpgradeEffect", SpriteNames.Confetti, new Vector2(300, 200), 0.7f);
        catalogue.CoinDrop ??= FlyingCoin.BuildTemplate(Holder);
        catalogue.HeartDrop ??= FlyingHeart.BuildTemplate(Holder);
        catalogue.pfFlyText ??= FlyText.BuildTemplate(Holder);
        HandTip = catalogue.pfHandTip ??= TipController.BuildTemplate(Holder);
    }

    public SceneObject Holder { get; }

    public SceneObject CatIdol { get; }

    public SceneObject Director { get; }

    public SceneObject MakeUp { get; }

    public List<SceneObject> Pets { get; }

    public SceneObject Like { get; }

    public SceneObject BuyDirector { get; }

    public SceneObject UpgradeEffect { get; }

    /// <summary>The tip that pops up over the staff of a floor with a director.</summary>
    public SceneObject HandTip { get; }

    /// <summary>A rig standing on its feet at the object's position, playing "idle".</summary>
    public static SceneObject Character(SceneObject parent, string name, RigData rig, float scale = 1f)
    {
        var o = parent.AddUiChild(name, Vector2.Zero);
        o.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        var animation = o.AddComponent<SkeletonAnimation>();
        animation.PixelsPerUnit = 1f / scale;
        animation.SkeletonData = rig;
        animation.Play("idle", loop: true);
        return o;
    }

    private SceneObject Character(string name, RigData rig, float scale) => Character(Holder, name, rig, scale);

    private static SceneObject Acting<T>(SceneObject character)
        where T : Component, new()
    {
        character.AddComponent<T>();
        return character;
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
