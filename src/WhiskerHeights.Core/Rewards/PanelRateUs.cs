/*
 * Runs the star rating popup and routes the answer. OnShow clears the stars, a star press stores
 * the count and repaints, and the rate button acts on that count: none asks for a choice, five
 * opens the store link, one to four the social link. OnHide logs that no rating was given, while
 * the rate button goes straight to Close and so leaves that line out. Links starts with empty
 * addresses and has to be filled before the rate button is used.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The rating prompt: five stars send the player to the store page and end the prompts, fewer
/// stars to the game's social page; closing it without a rating is noted.
/// </summary>
public sealed class PanelRateUs : PanelUI
{
    public const string Template = "RateUs";
    public const string Des1 = "RATE_US_DES1";
    public const string Des2 = "RATE_US_DES2";

    public UIButton[] btnStar = [];
    public Image[] imgStar = [];
    public string StarOn = SpriteNames.StarOn;
    public string StarOff = SpriteNames.StarOff;
    public UIButton? btnRateNow;
    public Text? Des;
    public int starCount;
    public SocialLinks Links = new("", "");

    public static PanelRateUs Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelRateUs>(parent, "PanelRateUs", UITYPE.rateUs, new Vector2(900, 860), "RATE_US_TITLE", out var frame);
        var cat = frame.AddImage("Character", SpriteNames.AppIcon, new Vector2(200, 200), new Vector2(0, 220));
        cat.PreserveAspect = true;
        cat.RaycastTarget = false;
        panel.Des = UiStyle.Label(frame, "Des", Des1, 42, new Vector2(780, 90), new Vector2(0, 60), UiStyle.SoftInk);
        panel.btnStar = new UIButton[5];
        panel.imgStar = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // Five stars, 150 apart and centred: x runs from -300 to 300, with the third at 0.
            var star = frame.AddImage("Star" + (i + 1), SpriteNames.StarOff, new Vector2(130, 130), new Vector2(-300 + (i * 150), -80));
            star.PreserveAspect = true;
            panel.imgStar[i] = star;
            panel.btnStar[i] = star.SceneObject.AddComponent<UIButton>();
        }
        panel.btnRateNow = UiStyle.TextButton(frame, "btnRateNow", SpriteNames.ButtonGreen, null, "RATE_US_RATE_NOW", new Vector2(360, 130), new Vector2(0, -280));
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        for (int i = 0; i < btnStar.Length; i++)
        {
            // A fresh copy for each pass. A lambda using i itself would see its final value of 5,
            // so each star would ask for 6 and be clamped to five stars.
            int stars = i + 1;
            btnStar[i].SetUpEvent(() => OnBtnStarClick(stars), GameSound.Click);
        }
        btnRateNow?.SetUpEvent(OnBtnRateNowClick, GameSound.Click);
    }

    public override void OnShow()
    {
        ShowPopup();
        // The panel can be shown more than once, so the last choice and the hint from an empty
        // press are both cleared.
        starCount = 0;
        PaintStars();
        if (Des != null)
            Des.Value = Language.GetKey(Des1);
        Services.LogToBoth("OpenRateGame");
    }

    /// <summary>Closed without rating (close button, back key, the dim).</summary>
    public override void OnHide()
    {
        // A second close while the first is under way must not log again.
        if (OnlickHided)
            return;
        Services.LogToBoth("NoRateGame");
        Close();
    }

    public void OnBtnStar1Click() => OnBtnStarClick(1);

    public void OnBtnStar2Click() => OnBtnStarClick(2);

    public void OnBtnStar3Click() => OnBtnStarClick(3);

    public void OnBtnStar4Click() => OnBtnStarClick(4);

    public void OnBtnStar5Click() => OnBtnStarClick(5);

    public void OnBtnRateNowClick()
    {
        if (OnlickHided)
            return;
        // With no star chosen the panel stays open and the text changes to Des2; OnShow puts Des1
        // back.
        if (starCount == 0)
        {
            if (Des != null)
                Des.Value = Language.GetKey(Des2);
            return;
        }
        if (starCount == 5)
        {
            // Written for five stars only; a lower rating leaves RateNow as it was.
            DataManager.Of(Runtime).RateNow = int.MaxValue;
            Close();
            SafeLink.Open(Services, Links.GooglePlayLink, "store");
            return;
        }
        Close();
        SafeLink.Open(Services, Links.FacebookLink, "social page");
    }

    private void OnBtnStarClick(int stars)
    {
        // Keeps the count within 0 to 5, the range PaintStars and the rate button work with.
        starCount = Math.Clamp(stars, 0, 5);
        PaintStars();
    }

    private void PaintStars()
    {
        // With a count of 3, images 0 to 2 are lit and 3 and 4 are not; a count of 0 turns them
        // all off.
        for (int i = 0; i < imgStar.Length; i++)
            imgStar[i].Sprite = i < starCount ? StarOn : StarOff;
    }

    /// <summary>
    /// Closes without the log line of OnHide, for use once a rating was given.
    /// </summary>
    private void Close() => HidePopup(PopupMaskRule.AfterDelayAtMain);
}
