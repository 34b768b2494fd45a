/*
 * Builds the object tree of the happy-time screen and hands its nodes to PanelHappy through that
 * class's fields. Build creates the root switched off and leaves it so; PanelHappy.SetUpData later
 * fills in what depends on the job and floor, and its phases switch the groups on and off.
 * Siblings added later are drawn over earlier ones, so the order of the Build calls is the
 * layering: stage, room, header, countdown, tap effects, time-up banner, result card. Decoration
 * has its raycasts turned off so that taps pass through to the stage behind it.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Rigs;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// The happy-time screen: a pink stage over the whole screen with the floor's room lit up, its
/// cat cheering, the viewers and coins at the top, the countdown below and the result card.
/// </summary>
public static class PanelHappyLayout
{
    private static readonly Color Stage = Color.FromHex("#FFD9E6");
    private static readonly Color Rose = Color.FromHex("#FF7FA8");
    private const float RoomScale = 1.3f;

    public static PanelHappy Build(SceneObject parent)
    {
        var root = new SceneObject(parent.Runtime, "HappyTime", parent);
        // Switched off before anything is added, so the screen is not seen half built.
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        var group = root.AddComponent<CanvasGroup>();
        // The part the open and close clips move; the effect templates hang on the root, outside
        // it.
        var show = root.AddStretchedChild("Show");
        var panel = root.AddComponent<PanelHappy>();
        panel.UIType = UITYPE.happy;
        var animator = root.AddComponent<Animator>();
        PanelAnimations.Install(animator, group, show);
        panel.Animator = animator;

        // The stage takes every tap of the frenzy.
        var stage = show.AddStretchedChild("Stage").AddComponent<Image>();
        stage.Color = Stage;
        stage.SceneObject.AddComponent<HappyTime>().Panel = panel;
        var glow = show.AddImage("StageGlow", SpriteNames.Glow, new Vector2(1800, 1800), new Vector2(0, 180));
        glow.Color = new Color(1f, 1f, 1f, 0.8f);
        // The glow covers most of the stage and would otherwise catch the taps meant for it.
        glow.RaycastTarget = false;

        BuildRoom(show, panel);
        BuildHeader(show, panel);
        BuildCountdown(show, panel);
        // Added after the room and the countdown so that tap coins and rings are drawn over them.
        panel.TipContain = show.AddStretchedChild("TipContain");
        panel.TapCoinTemplate = TapCoin(root);
        panel.HappyTapTemplate = TapEffect.BuildTemplate(Holder(root));
        BuildOutOfTime(show, panel);
        BuildResult(show, panel);
        return panel;
    }

    private static void BuildRoom(SceneObject show, PanelHappy panel)
    {
        // Added before the room, so the rays turn behind it. PanelHappy switches the group on
        // 1.167 s into the intro.
        panel.TheShow = show.AddUiChild("TheShow", new Vector2(FloorBuilder.Width, 900), new Vector2(0, 150));
        var rays = Quiet(panel.TheShow.AddImage("Rays", SpriteNames.LightRays, new Vector2(1500, 1500)));
        rays.Color = new Color(1f, 0.85f, 0.92f, 0.9f);
        // One turn takes 24 s, or 15 degrees a second. Linear easing and a restart at 360 degrees,
        // which looks the same as 0, make the loop seamless.
        rays.SceneObject.DoRotate(360f, 24f).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear).SetUnscaled();

        var room = show.AddUiChild("Room", new Vector2(FloorBuilder.Width, FloorBuilder.Height), new Vector2(0, 120));
        // Sizes and positions inside the room are multiplied by this: the middle picture of 900 by
        // 280 covers 1170 by 364 on the screen.
        room.LocalScale = new Vector2(RoomScale);
        var back = Quiet(room.AddStretchedChild("Back").AddComponent<Image>());
        back.Sprite = SpriteNames.FloorRoom;
        // Bh, Room_mid and Fl get no sprite here; SetUpData sets all three from the current job at
        // each start. Bh hangs from the room's top edge and Fl stands on its bottom edge, so both
        // stay in place if the room's height changes.
        panel.Bh = Quiet(room.AddImage("Bh", null, new Vector2(FloorBuilder.Width, 160)));
        panel.Bh.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        panel.Room_mid = Quiet(room.AddImage("Room_mid", null, new Vector2(900, 280), new Vector2(0, -48)));
        panel.Fl = Quiet(room.AddImage("Fl", null, new Vector2(FloorBuilder.Width, 60)));
        panel.Fl.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        // The cat's stage: its first two children are the ends it may pace between.
        var catStage = room.AddStretchedChild("CatStage");
        catStage.AddUiChild("Left", new Vector2(10, 10), new Vector2(-300, FloorController.CatPosition.Y));
        catStage.AddUiChild("Right", new Vector2(10, 10), new Vector2(300, FloorController.CatPosition.Y));
        // The first idol rig is only what the cat is built with; SetUpData passes the cat to
        // FloorCast.Dress with the job and floor.
        panel.cic = TowerTemplates.Character(catStage, "cic", RigCatalog.CatIdols[0], 0.85f);
        // PanelHappy looks this component up on the cat to start the cheering when tapping begins.
        panel.cic.AddComponent<CatIdolController>();
        panel.cic.RectTransform!.AnchoredPosition = FloorController.CatPosition;

        panel.HappyEffect = ConfettiField(show, "HappyEffect", new Vector2(0, 200), 0.9f);

        // The intro heart is drawn for a close-up; here it beats at a third of that.
        var prepare = TowerTemplates.Character(show, "Prepare", RigCatalog.Get("happy_prepare"), 0.35f);
        prepare.RectTransform!.AnchoredPosition = new Vector2(0, 60);
        panel.Prepare = prepare.GetComponent<SkeletonAnimation>()!;
        // PanelHappy times the intro in unscaled seconds, so the heart must run on the same clock
        // or it would drift from the moment it is hidden.
        panel.Prepare.UnscaledTime = true;

        // Shares its place with TimerCountDown; PanelHappy hides the hint in the same step that
        // shows the countdown.
        panel.HandTut = show.AddUiChild("HandTut", new Vector2(600, 300), new Vector2(0, -470));
        UiStyle.Caption(panel.HandTut, "Caption", "HAPPY_TIME_TAP", 52, new Vector2(900, 80), new Vector2(0, -110));
        var hand = TowerTemplates.Character(panel.HandTut, "Hand", RigCatalog.Get("hand_left"));
        hand.RectTransform!.AnchoredPosition = new Vector2(60, 190);
        hand.GetComponent<SkeletonAnimation>()!.UnscaledTime = true;
    }

    private static void BuildHeader(SceneObject show, PanelHappy panel)
    {
        var ribbon = show.AddImage("Title", SpriteNames.PanelHeader, new Vector2(760, 130), new Vector2(0, 820));
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        UiStyle.Caption(ribbon.SceneObject, "Caption", "HAPPY_TIME_TITLE", 64, new Vector2(680, 100), new Vector2(0, 6));

        panel.watchingNUmber = Counter(show, "Viewers", SpriteNames.Like, "HAPPY_TIME_VIEWERS", new Vector2(-260, 650));
        panel.txtCoinTotal = Counter(show, "CoinTotal", SpriteNames.Coin, "HAPPY_TIME_TOTAL", new Vector2(260, 650));
    }

    /// <summary>
    /// Makes a counter box with icon and label, and returns only the value text, the one part
    /// PanelHappy writes to.
    /// </summary>
    private static Text Counter(SceneObject show, string name, string icon, string key, Vector2 at)
    {
        var box = show.AddImage(name, SpriteNames.TopCounter, new Vector2(460, 110), at);
        box.Type = ImageType.Sliced;
        box.RaycastTarget = false;
        Quiet(box.SceneObject.AddImage("Icon", icon, new Vector2(84, 84), new Vector2(-180, 0)));
        UiStyle.Label(box.SceneObject, "Label", key, 28, new Vector2(320, 40), new Vector2(40, 74), UiStyle.Ink);
        var value = UiStyle.Caption(box.SceneObject, "Value", null, 52, new Vector2(320, 80), new Vector2(30, 0));
        // Lets a long number shrink to stay inside the 320-wide text box.
        value.BestFit = true;
        return value;
    }

    private static void BuildCountdown(SceneObject show, PanelHappy panel)
    {
        panel.TimerCountDown = show.AddUiChild("TimerCountDown", new Vector2(900, 300), new Vector2(0, -470));
        Quiet(panel.TimerCountDown.AddImage("Clock", SpriteNames.Clock, new Vector2(96, 96), new Vector2(-380, -70)));
        panel.txtTimerCountDown = UiStyle.Caption(panel.TimerCountDown, "txtTimerCountDown", null, 140, new Vector2(400, 170), new Vector2(0, 60));
        var bar = panel.TimerCountDown.AddImage("TimeBack", SpriteNames.BarBack, new Vector2(720, 64), new Vector2(30, -70));
        bar.Type = ImageType.Sliced;
        bar.RaycastTarget = false;
        // 12 smaller than its back each way, which leaves a rim of 6 on every side.
        panel.ProgressTImeBar = Quiet(bar.SceneObject.AddImage("ProgressTImeBar", SpriteNames.BarPink, new Vector2(708, 52)));
        // Filled makes FillAmount cut the bar: PanelHappy sets it to time left over full length,
        // so 5 of 10 seconds shows half.
        panel.ProgressTImeBar.Type = ImageType.Filled;
        panel.ProgressTImeBar.FillAmount = 1f;
    }

    private static void BuildOutOfTime(SceneObject show, PanelHappy panel)
    {
        // The panel keeps the outer object, since that one carries the Animator PanelHappy
        // triggers; the pictures go into content.
        panel.OutOfTime = Popping(show, "OutOfTime", new Vector2(900, 200), new Vector2(0, 150), out var content);
        var banner = Quiet(content.AddImage("Banner", SpriteNames.MilestoneBanner, new Vector2(900, 200)));
        banner.Type = ImageType.Sliced;
        UiStyle.Caption(content, "Caption", "HAPPY_TIME_TIME_UP", 80, new Vector2(760, 120), new Vector2(0, 8));
    }

    private static void BuildResult(SceneObject show, PanelHappy panel)
    {
        // Added before the card so that the confetti falls behind it.
        panel.EndEffect = ConfettiField(show, "EndEffect", new Vector2(0, 230), 1.2f);
        panel.Conrat = Popping(show, "Conrat", new Vector2(900, 720), new Vector2(0, -380), out var content);
        var frame = UiStyle.Frame(content, new Vector2(900, 720));
        UiStyle.Header(frame, "HAPPY_TIME_CONGRATS", 640f);
        Quiet(frame.AddImage("Coin", SpriteNames.Coin, new Vector2(110, 110), new Vector2(-170, 150)));
        panel.txtCoin = UiStyle.Caption(frame, "txtCoin", null, 80, new Vector2(420, 110), new Vector2(80, 150));
        panel.btnClaim = UiStyle.TextButton(frame, "btnClaim", SpriteNames.ButtonGreen, SpriteNames.ButtonGreenDisabled, "HAPPY_TIME_CLAIM", new Vector2(600, 130), new Vector2(0, 0));
        // Has no caption of its own because two texts share the button: a fixed label above and,
        // below it, the doubled pot that PanelHappy writes when tapping ends.
        panel.btnClaimX2 = UiStyle.TextButton(frame, "btnClaimX2", SpriteNames.ButtonOrange, SpriteNames.ButtonOrangeDisabled, null, new Vector2(600, 150), new Vector2(0, -170));
        var x2 = panel.btnClaimX2.SceneObject;
        Quiet(x2.AddImage("Video", SpriteNames.Video, new Vector2(70, 70), new Vector2(-220, 0)));
        UiStyle.Label(x2, "Label", "HAPPY_TIME_CLAIM_X2", 30, new Vector2(380, 44), new Vector2(40, 34), Color.White);
        panel.txtCoinx2 = UiStyle.Caption(x2, "txtCoinx2", null, 54, new Vector2(380, 70), new Vector2(40, -18));
        Quiet(frame.AddImage("Hearts", SpriteNames.Heart, new Vector2(90, 90), new Vector2(360, 300))).Color = Rose;
    }

    /// <summary>A group that pops in and out with the popup clips (which centre the group; its content sits at <paramref name="at"/>).</summary>
    private static SceneObject Popping(SceneObject parent, string name, Vector2 size, Vector2 at, out SceneObject content)
    {
        // The outer object fills the parent and the offset is given to the content alone, so the
        // group can be centred by a clip without losing its place on the screen.
        var o = parent.AddStretchedChild(name);
        var group = o.AddComponent<CanvasGroup>();
        content = o.AddUiChild("Content", size, at);
        var animator = o.AddComponent<Animator>();
        PanelAnimations.Install(animator, group, content);
        // Starts hidden; PanelHappy switches the group on and then fires the trigger that pops it
        // in.
        o.SetActive(false);
        return o;
    }

    /// <summary>Confetti strewn round a point, each piece at its painted size, gently bobbing.</summary>
    private static SceneObject ConfettiField(SceneObject parent, string name, Vector2 at, float bob)
    {
        var field = parent.AddUiChild(name, new Vector2(FloorBuilder.Width, 700), at);
        // Read in pairs as x and y from the field's centre, so these twelve numbers place six
        // pieces. Add or remove them two at a time; the loop would skip a lone last number.
        float[] spots = [-380, 180, -40, 260, 330, 150, -260, -60, 200, -120, 420, -200];
        for (int i = 0; i + 1 < spots.Length; i += 2)
        {
            var piece = Quiet(field.AddImage("Confetti", SpriteNames.Confetti, new Vector2(300, 200), new Vector2(spots[i], spots[i + 1])));
            // Gives a mixed but repeatable tilt from -30 to 29 degrees. For i of 0, 2, 4, 6, 8 and
            // 10 it is -30, -16, -2, 12, 26 and -20.
            piece.SceneObject.LocalRotation = (i * 37 % 60) - 30;
            // Each piece takes 0.1 s longer per swing than the one before, so they do not pulse
            // together: with bob 0.9 the times run from 0.9 to 1.4 s.
            piece.SceneObject.DoScale(1.1f, bob + (i * 0.05f)).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
        }
        return field;
    }

    /// <summary>The coin that pops where a finger taps.</summary>
    private static SceneObject TapCoin(SceneObject root)
    {
        var coin = Quiet(Holder(root).AddImage("pfTapCoin", SpriteNames.Coin, new Vector2(96, 96)));
        coin.SceneObject.AddComponent(new RiseAndFade { Seconds = 0.6f, Speed = 320f, Grow = 0.2f });
        // The same 0.6 s as the rise above, so the coin is switched off just as its fade ends;
        // change the two together.
        coin.SceneObject.AddComponent(new AutoDeActiveAfterDelay { delay = 0.6f });
        return coin.SceneObject;
    }

    /// <summary>
    /// Returns the shared parent of the effect templates, making it on the first call; the second
    /// template then finds the same one.
    /// </summary>
    private static SceneObject Holder(SceneObject root)
    {
        var holder = root.Find("Templates");
        if (holder != null)
            return holder;
        holder = root.AddUiChild("Templates");
        // Being inactive, it keeps the templates under it off the screen, though they are active
        // themselves; PanelHappy spawns copies and moves them to TipContain.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Turns raycasts off and gives the same graphic back in its own type, so it can wrap a call
    /// that creates one.
    /// </summary>
    private static T Quiet<T>(T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }
}
