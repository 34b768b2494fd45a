/*
 * Offers a reward that is multiplied once a video has been watched. SetUpData stores the three
 * amounts, picks the multiplier and texts from the type, and opens the popup. The OK button only
 * sends a RewardedVideoRequested signal; the outcome comes back through FinishAds, which pays the
 * stored amounts times xValue if the video was finished and closes the panel either way.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>An offer: watch a video for a multiplied reward. Only a finished video pays.</summary>
public sealed class PanelVideoAward : PanelUI, IVideoRewardPanel
{
    public const string Template = "PanelVideoAward";

    public Image? IconPanelVideoAward;
    public Text? TextTitle;
    public Text? TextDes;
    /// <summary>
    /// Items and ItemsNumber run in parallel: index 0 is coins, 1 dollars, 2 likes.
    /// </summary>
    public SceneObject[] Items = [];
    public Text[] ItemsNumber = [];
    public double coin;
    public double Money;
    public double Like;
    /// <summary>
    /// This array and the two below are indexed by the number of the PanelVideoAwardType. A new
    /// type needs an entry in each, and a higher upper bound in SetUpData's clamp.
    /// </summary>
    public string[] SprIconPanelVideoAward = [SpriteNames.Clock, SpriteNames.Video, SpriteNames.Heart];
    public string[] StrTextTitle = ["VIDEO_AWARD_TITLE_OFFLINE", "VIDEO_AWARD_TITLE_WATCH", "VIDEO_AWARD_TITLE_TIP"];
    public string[] StrTextDes = ["VIDEO_AWARD_DES_OFFLINE", "VIDEO_AWARD_DES_WATCH", "VIDEO_AWARD_DES_TIP"];
    public float xValue = 1f;
    public UIButton? BtnOk;
    public PanelVideoAwardType PanelVideoAwardType;

    public static PanelVideoAward Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelVideoAward>(parent, Template, UITYPE.videosReward, new Vector2(880, 1000), null, out var frame);
        // The popup is built with no title, since the title depends on the type; the header's
        // label is kept so that SetUpData can fill it.
        panel.TextTitle = frame.Find("Header/Title")!.GetComponent<Text>();
        panel.IconPanelVideoAward = frame.AddImage("Icon", SpriteNames.Video, new Vector2(180, 180), new Vector2(0, 260));
        panel.IconPanelVideoAward.PreserveAspect = true;
        panel.IconPanelVideoAward.RaycastTarget = false;
        panel.TextDes = UiStyle.Label(frame, "TextDes", null, UiStyle.BodySize, new Vector2(760, 140), new Vector2(0, 100));
        string[] icons = [SpriteNames.Coin, SpriteNames.Dollar, SpriteNames.Like];
        panel.Items = new SceneObject[3];
        panel.ItemsNumber = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            panel.ItemsNumber[i] = RewardLook.Amount(frame, "Item" + i, icons[i], new Vector2(-40, -30 - (i * 90)));
            // The label's parent is the group that also holds the icon, so switching it off hides
            // the whole row.
            panel.Items[i] = panel.ItemsNumber[i].SceneObject.Parent!;
        }
        panel.BtnOk = UiStyle.TextButton(frame, "BtnOk", SpriteNames.ButtonBlue, null, "VIDEO_AWARD_OK", new Vector2(360, 130), new Vector2(0, -370));
        panel.BtnOk.SetUpEvent(panel.OnBtnOkClick, GameSound.Click);
        return panel;
    }

    public void SetUpData(int Type, double coin, double Money, double Like)
    {
        // Out-of-range types are pulled to the nearest valid one, so -1 becomes 0 and 7 becomes 2,
        // and the array lookups below stay in bounds.
        PanelVideoAwardType = (PanelVideoAwardType)Math.Clamp(Type, 0, 2);
        this.coin = coin;
        this.Money = Money;
        this.Like = Like;
        // The order must match the icons in Build, or amounts would appear beside the wrong
        // picture.
        double[] amounts = [coin, Money, Like];
        for (int i = 0; i < 3; i++)
        {
            // A zero amount hides its row. The numbers shown are those before multiplying.
            Items[i].SetActive(amounts[i] != 0);
            ItemsNumber[i].Value = ToolHelper.FormatDouble(amounts[i]);
        }
        // An offline reward of 200 coins is shown as 200 and pays 600; the same as a tip pays
        // 2000, and as a watch reward 200.
        xValue = PanelVideoAwardType switch
        {
            PanelVideoAwardType.rewardOffline => 3f,
            PanelVideoAwardType.rewardTip => 10f,
            _ => 1f,
        };
        int at = (int)PanelVideoAwardType;
        if (IconPanelVideoAward != null)
            IconPanelVideoAward.Sprite = SprIconPanelVideoAward[at];
        if (TextTitle != null)
            TextTitle.Value = Language.GetKey(StrTextTitle[at]);
        // Puts the multiplier into the translated text, for example "x3" for the offline offer.
        // The invariant culture keeps the number's format the same in every locale.
        if (TextDes != null)
            TextDes.Value = Language.GetKey(StrTextDes[at]).Replace("{0}", "x" + xValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        ShowPopup();
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup();

    /// <summary>
    /// Nothing is paid or closed here; the panel waits for FinishAds.
    /// </summary>
    public void OnBtnOkClick() => Runtime.Signals.Send(new RewardedVideoRequested(AdsManager.None));

    public void FinishAds(bool finish)
    {
        // An unfinished video skips the payment and just closes the offer.
        if (finish)
            Controller.ShowReward(coin * xValue, Money * xValue, Like * xValue);
        OnHide();
    }
}
