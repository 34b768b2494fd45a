/*
 * Plays a timed promotion inside the game and reports through a callback how it ended. Play stores
 * the callback and the length and opens the popup; Update then adds up the frame time, and Refresh
 * redraws the countdown, the text line and the star from it. Skip, Collect and the back key all
 * lead to End, which closes the panel and runs the callback once. A stored callback is also what
 * marks the video as playing, so Update and End do nothing without one.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The house video: a short, clearly labelled promotion of the game drawn from its own art,
/// over the whole screen. It counts down; closing it early skips the video (no reward), and
/// at the end a Collect button finishes it.
/// </summary>
public sealed class PanelHouseVideo : PanelUI
{
    public const string Template = "PanelHouseVideo";

    private static readonly string[] Lines = ["HOUSE_VIDEO_LINE1", "HOUSE_VIDEO_LINE2", "HOUSE_VIDEO_LINE3"];
    /// <summary>
    /// Time each text line stays up before the next one replaces it.
    /// </summary>
    private const float LineSeconds = 4f;

    public Text? TextCountdown;
    public Text? TextLine;
    public UIButton? BtnSkip;
    public UIButton? BtnCollect;
    public SceneObject? Star;

    private Action<VideoResult>? _done;
    private float _length;
    private float _elapsed;
    private int _shownSeconds = -1;
    private int _shownLine = -1;

    public bool Playing => _done != null;

    /// <summary>
    /// Held at zero when the last frame runs past the length, so it never turns negative.
    /// </summary>
    public float SecondsLeft => MathF.Max(0f, _length - _elapsed);

    public static PanelHouseVideo Build(SceneObject parent)
    {
        var root = new SceneObject(parent.Runtime, Template, parent);
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        var back = root.AddImage("Backdrop", SpriteNames.White);
        back.SceneObject.RectTransform!.Stretch();
        back.Color = Color.FromHex("#2B1838");
        var art = root.AddImage("Art", SpriteNames.Splash, new Vector2(1080, 1500), new Vector2(0, 60));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        var panel = root.AddComponent<PanelHouseVideo>();
        panel.UIType = UITYPE.HouseVideo;
        var tag = root.AddImage("Tag", SpriteNames.ButtonPink, new Vector2(560, 90), new Vector2(-200, 860));
        tag.Type = ImageType.Sliced;
        tag.RaycastTarget = false;
        UiStyle.Caption(tag.SceneObject, "Caption", "HOUSE_VIDEO_TAG", 36, new Vector2(520, 70));
        var star = root.AddImage("Star", SpriteNames.AppIcon, new Vector2(260, 260), new Vector2(0, -420));
        star.PreserveAspect = true;
        star.RaycastTarget = false;
        panel.Star = star.SceneObject;
        panel.TextLine = UiStyle.Caption(root, "TextLine", null, 64, new Vector2(980, 160), new Vector2(0, -620));
        panel.TextLine.Wrap = true;
        panel.TextCountdown = UiStyle.Caption(root, "TextCountdown", null, 48, new Vector2(700, 80), new Vector2(0, -800));
        panel.BtnSkip = UiStyle.IconButton(root, "BtnSkip", SpriteNames.ButtonRound, SpriteNames.Close, new Vector2(120, 120), new Vector2(-80, -80));
        // Anchors the button to the (1, 1) corner of the screen instead of the centre, so its
        // offset of -80, -80 is measured from that corner.
        panel.BtnSkip.SceneObject.RectTransform!.Anchor(Vector2.One, new Vector2(0.5f, 0.5f));
        panel.BtnCollect = UiStyle.TextButton(root, "BtnCollect", SpriteNames.ButtonGreen, null, "HOUSE_VIDEO_COLLECT", new Vector2(420, 150), new Vector2(0, -800));
        panel.BtnSkip.SetUpEvent(panel.Skip, GameSound.Click);
        panel.BtnCollect.SetUpEvent(panel.Collect, GameSound.Click);
        return panel;
    }

    /// <summary>
    /// A length below one second is raised to one. Resetting both shown values to -1 makes Refresh
    /// write the texts again, even when they match those of the last video.
    /// </summary>
    public void Play(float seconds, Action<VideoResult> done)
    {
        _done = done;
        _length = MathF.Max(1f, seconds);
        _elapsed = 0f;
        _shownSeconds = -1;
        _shownLine = -1;
        ShowPopup(maskOn: false);
        // Collect and the countdown share the same place at (0, -800), so one is hidden while the
        // other shows.
        BtnCollect?.SceneObject.SetActive(false);
        TextCountdown?.SceneObject.SetActive(true);
        Refresh();
    }

    /// <summary>
    /// Left empty because showing needs a length and a callback, which come in through Play.
    /// </summary>
    public override void OnShow()
    {
    }

    /// <summary>The back key: the video is skipped.</summary>
    public override void OnHide() => Skip();

    protected override void Update()
    {
        if (!Playing)
            return;
        // Unscaled time keeps the video running when the game's time scale is zero.
        _elapsed += Time.UnscaledDeltaTime;
        Refresh();
    }

    /// <summary>Closed before the end: the video counts as skipped.</summary>
    public void Skip() => End(SecondsLeft > 0 ? VideoResult.Skipped : VideoResult.Finished);

    /// <summary>
    /// Does nothing while time is left, so a reward cannot be collected early.
    /// </summary>
    public void Collect()
    {
        if (SecondsLeft <= 0)
            End(VideoResult.Finished);
    }

    /// <summary>
    /// The single way out of a video. A second call finds no callback and returns, so one video
    /// gives one result.
    /// </summary>
    private void End(VideoResult result)
    {
        var done = _done;
        if (done == null)
            return;
        // Cleared before the callback runs, because the callback may start another video through
        // Play; clearing it afterwards would wipe out the new callback. It also stops a repeated
        // End while the popup is closing.
        _done = null;
        HidePopup(PopupMaskRule.AfterDelayAtMain);
        SceneObject.SetActive(false);
        // Runs last, so the panel is already hidden when the receiver reacts, for example by
        // opening a reward.
        done(result);
    }

    private void Refresh()
    {
        // Rounding up keeps "1" on display while 0.2 seconds are left. Zero comes only when the
        // time is really up, which is also when Collect starts to accept a tap.
        int left = (int)MathF.Ceiling(SecondsLeft);
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            bool over = left <= 0;
            BtnCollect?.SceneObject.SetActive(over);
            TextCountdown?.SceneObject.SetActive(!over);
            if (TextCountdown != null && !over)
                TextCountdown.Value = string.Format(CultureInfo.InvariantCulture, Language.GetKey("HOUSE_VIDEO_REWARD_IN"), left);
        }
        // At 9 seconds 9 / 4 gives 2, the third line. The upper limit keeps that last line in
        // place for longer videos.
        int line = Math.Min(Lines.Length - 1, (int)(_elapsed / LineSeconds));
        if (line != _shownLine && TextLine != null)
        {
            _shownLine = line;
            TextLine.Value = Language.GetKey(Lines[line]);
        }
        if (Star != null)
        {
            // The star swings between 0.94 and 1.06 of its size, about once every 1.26 seconds (2π
            // / 5).
            float bob = 1f + (0.06f * MathF.Sin(_elapsed * 5f));
            Star.LocalScale = new Vector2(bob, bob);
        }
    }
}
