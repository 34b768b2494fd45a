using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>"Leaving already?" Leaving quits through the game's quit path, which saves first.</summary>
public sealed class PanelQuit : PanelUI
{
    public const string Template = "PanelQuit";

    public UIButton? Buttonleving;
    public UIButton? ButtonStay;

    /// <summary>The character; it gives a little hop each time the panel appears.</summary>
    public SceneObject? sk;

    public static PanelQuit Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelQuit>(parent, "PanelQuit", UITYPE.PanelQuit, new Vector2(880, 820), "QUIT_TITLE", out var frame, closeButton: false);
        // The first floor's cat in person, waving from its feet up.
        var cat = TowerTemplates.Character(frame, "Character", WhiskerHeights.Scene.Rigs.RigCatalog.CatIdols[0], 0.8f);
        cat.RectTransform!.AnchoredPosition = new Vector2(0, 50);
        var rig = cat.GetComponent<SkeletonAnimation>()!;
        rig.UnscaledTime = true;
        rig.SetSkin("skin1");
        panel.sk = cat;
        UiStyle.Label(frame, "Description", "QUIT_DES", UiStyle.BodySize, new Vector2(740, 200), new Vector2(0, -60));
        panel.Buttonleving = UiStyle.TextButton(frame, "Buttonleving", SpriteNames.ButtonPink, null, "QUIT_LEAVE", new Vector2(320, 130), new Vector2(-190, -260));
        panel.ButtonStay = UiStyle.TextButton(frame, "ButtonStay", SpriteNames.ButtonGreen, null, "QUIT_STAY", new Vector2(320, 130), new Vector2(190, -260));
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        Buttonleving?.SetUpEvent(Leave, GameSound.Click);
        ButtonStay?.SetUpEvent(OnHide, GameSound.Click);
    }

    protected override void OnEnable()
    {
        if (sk == null)
            return;
        // a happy hop, then "idle"
        sk.GetComponent<SkeletonAnimation>()?.Play("happy", loop: false);
        sk.GetComponent<SkeletonAnimation>()?.AnimationState.AddAnimation(0, "idle", true, 0f);
        sk.DoKill();
        sk.LocalScale = Vector2.One;
        sk.DoScale(new Vector2(1.08f, 0.92f), 0.15f).SetLoops(4, LoopType.Yoyo).SetUnscaled();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup(PopupMaskRule.AtOnce);

    /// <summary>Quits the game; the save and the quit time are written by the quit handlers.</summary>
    public void Leave() => Runtime.Quit();
}
