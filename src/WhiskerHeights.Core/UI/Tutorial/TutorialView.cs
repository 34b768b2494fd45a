using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Rigs;

namespace WhiskerHeights.UI.Tutorial;

/// <summary>
/// The overlay's pieces: the dim that takes every tap, the full-screen skip button, the guide
/// with its speech box, the two pointing hands, the opening comic and the layer the highlights
/// are copied into. Built once with the overlay; the lessons only show and hide them.
/// </summary>
public sealed class TutorialView
{
    /// <summary>The guide's size, and the box it talks from.</summary>
    private static readonly Vector2 GuideSize = new(380, 470);
    private static readonly Vector2 BoxSize = new(700, 330);

    /// <summary>
    /// Where the guide's feet stand: just above the floor being taught, which the lessons hold
    /// right over the bottom bar, so neither the guide nor its words cover the floor's buttons.
    /// </summary>
    public const float GuideFeetY = 990f;

    public SceneObject Root = null!;
    public Image Dim = null!;
    public UIButton BtnSkip = null!;
    public SceneObject NPC = null!;
    public SkeletonAnimation NPCSkeletonGraphic = null!;
    public SceneObject SpeechBox = null!;
    public Text txtDialog = null!;
    public SceneObject Dialogr = null!;
    public SceneObject Dialogl = null!;
    public SceneObject Highlights = null!;
    public SkeletonAnimation HandkeletonGraphic = null!;
    public SkeletonAnimation HandLeftkeletonGraphic = null!;
    public SceneObject Tut0GameObject = null!;
    public SkeletonAnimation Tut0SkeletonGraphic = null!;
    public UIButton Tut0GameObjectBtn = null!;

    /// <summary>True while the guide stands in the lower left corner, mirrored.</summary>
    public bool GuideOnLeft { get; private set; }

    public static TutorialView Build(SceneObject root)
    {
        var v = new TutorialView { Root = root };
        v.Dim = root.AddImage("Dim", SpriteNames.White);
        v.Dim.SceneObject.RectTransform!.Stretch();
        v.Dim.Color = UiStyle.MaskColor.WithAlpha(0.8f);

        var skip = root.AddImage("BtnSkip");
        skip.SceneObject.RectTransform!.Stretch();
        skip.Color = Color.Clear;
        v.BtnSkip = skip.SceneObject.AddComponent<UIButton>();
        v.BtnSkip.isNotScale = true;

        BuildGuide(v, root);
        // Above the guide: a highlight is never hidden behind it.
        v.Highlights = root.AddStretchedChild("Highlights");
        v.HandkeletonGraphic = Hand(root, "HandkeletonGraphic", "hand_right");
        v.HandLeftkeletonGraphic = Hand(root, "HandLeftkeletonGraphic", "hand_left");
        BuildComic(v, root);
        return v;
    }

    private static void BuildGuide(TutorialView v, SceneObject root)
    {
        v.NPC = root.AddUiChild("NPC", GuideSize);
        var guide = TowerTemplates.Character(v.NPC, "NPCSkeletonGraphic", RigCatalog.Get("guide"), scale: 0.85f);
        guide.RectTransform!.Anchor(new Vector2(0.5f, 0f));
        v.NPCSkeletonGraphic = guide.GetComponent<SkeletonAnimation>()!;
        v.NPCSkeletonGraphic.UnscaledTime = true;

        v.SpeechBox = root.AddUiChild("SpeechBox", BoxSize);
        v.Dialogr = Bubble(v.SpeechBox, "Dialogr", mirrored: true);
        v.Dialogl = Bubble(v.SpeechBox, "Dialogl", mirrored: false);
        v.txtDialog = UiStyle.Label(v.SpeechBox, "txtDialog", null, 44, new Vector2(BoxSize.X - 90, BoxSize.Y - 120), new Vector2(0, 30), align: TextAnchor.MiddleLeft);
        v.txtDialog.Wrap = true;
        v.txtDialog.BestFit = false;
        v.PlaceGuide(left: false);
    }

    private static SceneObject Bubble(SceneObject box, string name, bool mirrored)
    {
        var bubble = box.AddImage(name, SpriteNames.SpeechBubble);
        bubble.Type = ImageType.Sliced;
        bubble.RaycastTarget = false;
        bubble.SceneObject.RectTransform!.Stretch();
        if (mirrored)
            bubble.SceneObject.LocalScale = new Vector2(-1, 1);
        return bubble.SceneObject;
    }

    private static SkeletonAnimation Hand(SceneObject root, string name, string rig)
    {
        var holder = root.AddUiChild(name + "Holder", Vector2.Zero);
        holder.RectTransform!.Anchor(Vector2.Zero, Vector2.Zero);
        var hand = TowerTemplates.Character(holder, name, RigCatalog.Get(rig));
        hand.RectTransform!.Pivot = new Vector2(0.5f, 0.5f);
        var animation = hand.GetComponent<SkeletonAnimation>()!;
        animation.UnscaledTime = true;
        holder.SetActive(false);
        return animation;
    }

    private static void BuildComic(TutorialView v, SceneObject root)
    {
        v.Tut0GameObject = root.AddStretchedChild("Tut0GameObject");
        var back = v.Tut0GameObject.AddImage("Back", SpriteNames.White);
        back.SceneObject.RectTransform!.Stretch();
        back.Color = new Color(0.12f, 0.08f, 0.16f, 0.92f);
        var comic = v.Tut0GameObject.AddUiChild("Tut0SkeletonGraphic", Vector2.Zero, new Vector2(0, 40));
        v.Tut0SkeletonGraphic = comic.AddComponent<SkeletonAnimation>();
        v.Tut0SkeletonGraphic.SkeletonData = RigCatalog.Get("comic");
        v.Tut0SkeletonGraphic.PixelsPerUnit = 1f;
        v.Tut0SkeletonGraphic.UnscaledTime = true;
        UiStyle.Caption(v.Tut0GameObject, "TapHint", "TUT_TAP_TO_CONTINUE", 44, new Vector2(900, 70), new Vector2(0, -520));
        var tap = v.Tut0GameObject.AddImage("Tut0GameObjectBtn");
        tap.SceneObject.RectTransform!.Stretch();
        tap.Color = Color.Clear;
        v.Tut0GameObjectBtn = tap.SceneObject.AddComponent<UIButton>();
        v.Tut0GameObjectBtn.isNotScale = true;
        v.Tut0GameObject.SetActive(false);
    }

    /// <summary>The guide on the right, or mirrored on the left, the box beside it with its tail towards it.</summary>
    public void PlaceGuide(bool left)
    {
        GuideOnLeft = left;
        var corner = new Vector2(left ? 0 : 1, 0);
        var rt = NPC.RectTransform!;
        rt.Anchor(corner, corner);
        rt.AnchoredPosition = new Vector2(left ? 8 : -5, GuideFeetY);
        NPCSkeletonGraphic.FlipX = left;
        var box = SpeechBox.RectTransform!;
        box.Anchor(corner, corner);
        box.AnchoredPosition = new Vector2(left ? GuideSize.X - 40 : -GuideSize.X + 40, GuideFeetY + 150);
        Dialogr.SetActive(!left);
        Dialogl.SetActive(left);
    }

    /// <summary>Hides every hand, the guide, the box and the comic, and removes the highlights.</summary>
    public void HideAll()
    {
        txtDialog.Value = "";
        Tut0GameObject.SetActive(false);
        NPC.SetActive(false);
        SpeechBox.SetActive(false);
        HideHands();
        for (int i = Highlights.ChildCount - 1; i >= 0; i--)
            Highlights.GetChild(i).Destroy();
    }

    public void HideHands()
    {
        HandkeletonGraphic.SceneObject.Parent!.SetActive(false);
        HandLeftkeletonGraphic.SceneObject.Parent!.SetActive(false);
    }

    /// <summary>Below this canvas height a hand points down from above, or it would hang off the screen.</summary>
    public const float PointDownBelowY = 420f;

    /// <summary>The hand of that side, shown pointing at a canvas point.</summary>
    public void PointAt(bool leftHand, Vector2 canvasPoint)
    {
        var hand = leftHand ? HandLeftkeletonGraphic : HandkeletonGraphic;
        var holder = hand.SceneObject.Parent!;
        holder.RectTransform!.AnchoredPosition = canvasPoint;
        holder.LocalScale = new Vector2(1, canvasPoint.Y < PointDownBelowY ? -1 : 1);
        holder.SetAsLastSibling();
        if (!holder.ActiveSelf)
        {
            holder.SetActive(true);
            hand.Play("idle", loop: true);
        }
    }
}
