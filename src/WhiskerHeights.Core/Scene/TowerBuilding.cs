/*
 * Builds the tower scene once and keeps the references that other code scrolls, re-pictures and
 * reads. Build puts the sky behind, then a full-canvas scroll view, then a tall content object
 * whose parts are each placed by their height above its bottom edge. One set of templates is made
 * before the floors and shared by all of them, and the roof goes on last. Afterwards the interface
 * takes the building, scroll view and two pictures from the singleton and moves the content
 * through its anchored position.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.Scene;

/// <summary>
/// The building view: a vertical scroll view over the sky holding, from the street up, the
/// ground floor picture, the ten floors and the roof. Its anchored y is the scroll position (0
/// shows the street and the first floors; negative values show the floors above).
/// </summary>
public sealed class TowerBuilding : Singleton<TowerBuilding>
{
    public const float Street = 220f;
    public const float GroundHeight = 240f;
    public const float RoofHeight = 300f;
    public const float SkyAbove = 380f;
    public const int Floors = 10;

    /// <summary>
    /// The fixed parts add up to 220 + 240 + 300 + 380 = 1140, to which the ten floor heights are
    /// added. Build places the pieces from the same constants, so changing one moves everything
    /// above it and the scroll range together.
    /// </summary>
    public static readonly float ContentHeight = Street + GroundHeight + (Floors * FloorBuilder.Height) + RoofHeight + SkyAbove;

    public RectTransform rtBuilding = null!;
    public ScrollRect srBuilding = null!;
    public Image Floor0 = null!;
    public Image Rooftop = null!;
    public SceneObject FloorContainer = null!;
    /// <summary>
    /// Filled from type 1 upwards, so the floor of a type stands at index type - 1.
    /// </summary>
    public readonly List<FloorController> FloorsByType = [];

    /// <summary>
    /// Horizontal offsets of the two roof stars from the middle of the roof.
    /// </summary>
    private static readonly float[] StarSpots = [-400f, 410f];

    /// <summary>Canvas height of a floor's centre when the building rests at scroll position 0.</summary>
    public static float FloorCentre(int type) => Street + GroundHeight + ((type - 0.5f) * FloorBuilder.Height);

    /// <summary>Builds the tower canvas, the building and the bird under <paramref name="root"/>.</summary>
    public static TowerBuilding Build(SceneObject root)
    {
        var canvasObject = new SceneObject(root.Runtime, "TowerCanvas", root);
        canvasObject.AddComponent<RectTransform>().Stretch();
        canvasObject.AddComponent<Canvas>().SortingOrder = -10;
        var tower = canvasObject.AddComponent<TowerBuilding>();

        // Comes before the building view so that the sky is the earlier child of the canvas and
        // lies behind it.
        Sky(canvasObject);
        var view = canvasObject.AddStretchedChild("Building");
        var catcher = view.AddComponent<Image>();
        // The image is invisible but still needed: it gives the scroll view and TouchScene a
        // graphic over the whole canvas that touches can land on.
        catcher.Color = Color.Clear;
        tower.srBuilding = view.AddComponent<ScrollRect>();
        view.AddComponent<TouchScene>();

        var content = view.AddUiChild("rtBuilding", new Vector2(FloorBuilder.Width, ContentHeight));
        tower.rtBuilding = content.RectTransform!;
        tower.rtBuilding.Anchor(new Vector2(0.5f, 0f));
        tower.rtBuilding.AnchoredPosition = Vector2.Zero;
        tower.srBuilding.Content = tower.rtBuilding;

        // The extra 4 units let the street reach 224 while the ground floor starts at 220, so no
        // gap can show at the seam.
        var street = content.AddImage("Street", null, new Vector2(FloorBuilder.Width, Street + 4));
        street.Color = new Color(0.66f, 0.63f, 0.71f);
        Bottom(street.SceneObject, 0);
        tower.Floor0 = content.AddImage("Floor0", SpriteNames.TowerFloor(0), new Vector2(FloorBuilder.Width, GroundHeight));
        Bottom(tower.Floor0.SceneObject, Street);

        var templates = new TowerTemplates(content);
        tower.FloorContainer = content.AddUiChild("FloorContainer", new Vector2(FloorBuilder.Width, Floors * FloorBuilder.Height));
        Bottom(tower.FloorContainer, Street + GroundHeight);
        for (int type = 1; type <= Floors; type++)
        {
            var floor = FloorBuilder.Build(tower.FloorContainer, type, templates);
            var rt = floor.SceneObject.RectTransform!;
            rt.Anchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
            // Same half-floor step as FloorCentre, without the street and ground heights, because
            // the container already stands on top of them. Type 1 is centred half a floor above
            // the container's bottom, type 2 one and a half.
            rt.AnchoredPosition = new Vector2(0, (type - 0.5f) * FloorBuilder.Height);
            tower.FloorsByType.Add(floor);
        }

        float roofBase = Street + GroundHeight + (Floors * FloorBuilder.Height);
        // The backdrop is added before the roof picture and sits at the roof's top edge. The glow
        // is its child, so HiddenY is measured from there and not from the street.
        var backdrop = content.AddUiChild("RoofBackdrop", new Vector2(FloorBuilder.Width, 10));
        Bottom(backdrop, roofBase + RoofHeight);
        var glow = backdrop.AddImage("RoofGlow", SpriteNames.Glow, new Vector2(900, 700), new Vector2(0, RoofTop.HiddenY));
        glow.Color = new Color(1f, 0.9f, 0.6f, 0.85f);
        glow.RaycastTarget = false;
        tower.Rooftop = content.AddImage("Rooftop", SpriteNames.TowerRoof(0), new Vector2(FloorBuilder.Width, RoofHeight));
        Bottom(tower.Rooftop.SceneObject, roofBase);
        // RoofTop is handed the glow's transform, so the glow has to exist by now.
        tower.Rooftop.SceneObject.AddComponent(new RoofTop { Bg = glow.SceneObject.RectTransform, Delta = 273f });
        foreach (float x in StarSpots)
        {
            var star = TowerTemplates.Character(tower.Rooftop.SceneObject, "RoofStar", RigCatalog.Get("roof_star"));
            star.RectTransform!.AnchoredPosition = new Vector2(x, 110);
            star.AddComponent<RigGraphicRandomPlayAnimation>();
        }
        return tower;
    }

    /// <summary>Stops the scroll and moves the building to <paramref name="posY"/>.</summary>
    public void SetBuildingPosition(float posY)
    {
        // Stopping first matters: speed left over from a drag or fling would carry the content
        // away from the position set next.
        srBuilding.StopMovement();
        rtBuilding.AnchoredPosition = new Vector2(0, posY);
    }

    /// <summary>
    /// Pins an object to the bottom centre of its parent, so that y is its height above the
    /// parent's bottom edge. It replaces any earlier anchor and position and requires a
    /// RectTransform.
    /// </summary>
    private static void Bottom(SceneObject o, float y)
    {
        var rt = o.RectTransform!;
        rt.Anchor(new Vector2(0.5f, 0f));
        rt.AnchoredPosition = new Vector2(0, y);
    }

    private static void Sky(SceneObject canvas)
    {
        var sky = canvas.AddStretchedChild("Sky").AddComponent<Image>();
        sky.Color = new Color(0.62f, 0.84f, 1f);
        sky.RaycastTarget = false;
        var low = canvas.AddImage("Haze", SpriteNames.Glow, new Vector2(2200, 1400), new Vector2(0, -500));
        low.Color = new Color(1f, 0.93f, 0.86f, 0.75f);
        low.RaycastTarget = false;
        // Pairs of x and height, where 960 is taken off the height when a cloud is placed: the
        // first pair, -340 and 1500, ends up at (-340, 540). The loop condition ignores an
        // unpaired last value.
        float[] clouds = [-340, 1500, 300, 1200, -120, 800, 420, 380];
        for (int i = 0; i + 1 < clouds.Length; i += 2)
        {
            var cloud = canvas.AddImage("Cloud", SpriteNames.Glow, new Vector2(420, 150), new Vector2(clouds[i], clouds[i + 1] - 960));
            cloud.Color = new Color(1f, 1f, 1f, 0.85f);
            cloud.RaycastTarget = false;
        }
    }
}
