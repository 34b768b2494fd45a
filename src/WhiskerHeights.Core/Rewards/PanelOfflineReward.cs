/*
 * Shows the coins credited for time away and offers a multiple of them on top. SetUpData fills the
 * texts, opens the popup and sets both offers, while Collect simply closes it. The video offer
 * checks by signal that a video is available, sends a request and gets its result through
 * FinishAds; the dollar offer charges and pays at once. Both share _offerTaken, which blocks
 * further offers until the next SetUpData or until a video ends without a reward.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// What the floors earned while the player was away, already credited, with how it was worked
/// out, and two offers on top: five times the amount for a video, ten times for 5 dollars.
/// </summary>
public sealed class PanelOfflineReward : PanelUI
{
    public const string Template = "PanelOfflineReward";
    public const double DollarPrice = 5;
    /// <summary>
    /// Sent with the video request to tell which offer asked for it.
    /// </summary>
    public const int VideoPlacement = 3;

    public Text? TimeAway;
    public Text? Amount;
    public Text? LargerAmount;
    public Text? HowComputed;
    public UIButton? BtnVideo;
    public UIButton? BtnDollar;
    public UIButton? BtnCollect;
    public double coin;

    /// <summary>
    /// True from the moment an offer is pressed. OnVideoClick and OnDollarClick both check it, so
    /// one choice shuts out the other.
    /// </summary>
    private bool _offerTaken;

    public static PanelOfflineReward Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelOfflineReward>(parent, "PanelOfflineReward", UITYPE.OfflineReward, new Vector2(900, 1180), "OFFLINE_TITLE", out var frame, closeButton: false);
        panel.TimeAway = UiStyle.Label(frame, "TimeAway", null, 48, new Vector2(780, 80), new Vector2(0, 440));
        UiStyle.Label(frame, "Earned", "OFFLINE_EARNED", 40, new Vector2(780, 70), new Vector2(0, 360), UiStyle.SoftInk);
        var coinIcon = frame.AddImage("Coin", SpriteNames.Coin, new Vector2(130, 130), new Vector2(-200, 250));
        coinIcon.PreserveAspect = true;
        coinIcon.RaycastTarget = false;
        panel.Amount = UiStyle.Caption(frame, "Amount", null, 88, new Vector2(420, 130), new Vector2(70, 250));
        panel.HowComputed = UiStyle.Label(frame, "HowComputed", null, 32, new Vector2(780, 110), new Vector2(0, 130), UiStyle.SoftInk);

        panel.BtnVideo = UiStyle.TextButton(frame, "BtnVideo", SpriteNames.ButtonBlue, SpriteNames.ButtonBlueDisabled, "OFFLINE_WATCH_X5", new Vector2(700, 150), new Vector2(0, -30));
        // Moves the caption up and to the right, clear of the video icon on the left and the
        // larger amount below.
        Shift(panel.BtnVideo, new Vector2(60, 26), new Vector2(520, 70));
        var video = panel.BtnVideo.SceneObject.AddImage("Video", SpriteNames.Video, new Vector2(86, 86), new Vector2(-270, 0));
        video.PreserveAspect = true;
        video.RaycastTarget = false;
        panel.LargerAmount = UiStyle.Caption(panel.BtnVideo.SceneObject, "LargerAmount", null, 40, new Vector2(520, 56), new Vector2(60, -34));

        panel.BtnDollar = UiStyle.TextButton(frame, "BtnDollar", SpriteNames.ButtonOrange, SpriteNames.ButtonOrangeDisabled, "OFFLINE_PAY_X10", new Vector2(700, 150), new Vector2(0, -210));
        Shift(panel.BtnDollar, new Vector2(-60, 4), new Vector2(300, 90));
        var dollar = panel.BtnDollar.SceneObject.AddImage("Dollar", SpriteNames.Dollar, new Vector2(76, 76), new Vector2(120, 4));
        dollar.PreserveAspect = true;
        dollar.RaycastTarget = false;
        UiStyle.Caption(panel.BtnDollar.SceneObject, "Price", null, 50, new Vector2(120, 80), new Vector2(210, 4)).Value = DollarPrice.ToString(CultureInfo.InvariantCulture);

        // Needs no disabled sprite, as SetOffers switches only the other two buttons.
        panel.BtnCollect = UiStyle.TextButton(frame, "BtnCollect", SpriteNames.ButtonGreen, null, "OFFLINE_COLLECT", new Vector2(420, 140), new Vector2(0, -410));
        return panel;
    }

    /// <summary>
    /// Relies on Build having filled the three button fields first: a null button is skipped and
    /// gets no handler.
    /// </summary>
    protected override void Awake()
    {
        BtnVideo?.SetUpEvent(OnVideoClick, 0);
        BtnDollar?.SetUpEvent(OnDollarClick, 0);
        BtnCollect?.SetUpEvent(OnHide, 0);
    }

    /// <summary>Fills and shows the panel for <paramref name="coin"/> credited over <paramref name="seconds"/> away.</summary>
    public void SetUpData(string TimeAway, double coin, double seconds, double ratePerSecond)
    {
        Services.LogToBoth("ShowOfflineProfit");
        this.coin = coin;
        // The panel may be shown again for a later absence, so a choice made last time must not
        // block the new offers.
        _offerTaken = false;
        if (this.TimeAway != null)
            this.TimeAway.Value = TextFormat.Invariant(Language.GetKey("OFFLINE_TIME_AWAY"), TimeAway);
        if (Amount != null)
            Amount.Value = ToolHelper.FormatDouble(coin);
        // The video's extra amount, the same product FinishAds pays: 200 coins show 1000 here.
        if (LargerAmount != null)
            LargerAmount.Value = ToolHelper.FormatDouble(coin * 5);
        if (HowComputed != null)
            HowComputed.Value = Explain(seconds, ratePerSecond);
        OnShow();
        // The dollar offer opens only when the balance covers the price: 5 is enough, 4 is not.
        SetOffers(video: true, dollar: DataManager.Of(Runtime).TotalDollar.value >= DollarPrice);
    }

    /// <summary>"rate/s for the time counted, at a fifth or a tenth of the rate", and the day's cap when it cut the time.</summary>
    public static string Explain(double seconds, double ratePerSecond)
    {
        // Below LongAbsence the full time is quoted; from there on OfflineEarning.Counted decides
        // how much of it counts.
        double counted = seconds < OfflineEarning.LongAbsence ? seconds : OfflineEarning.Counted(seconds);
        // Turns the factor into a whole percentage: 0.2 becomes "20" and 0.1 becomes "10".
        string percent = Math.Round(OfflineEarning.Factor(seconds) * 100).ToString(CultureInfo.InvariantCulture);
        string how = TextFormat.Invariant(Language.GetKey("OFFLINE_HOW"), ToolHelper.FormatDouble(ratePerSecond), Countdown.Format(counted), percent);
        // The cap note appears only above the cap; an absence of exactly that length goes without
        // it.
        return seconds > OfflineEarning.Cap ? how + "\n" + Language.GetKey("OFFLINE_CAP") : how;
    }

    public override void OnShow() => ShowPopup();

    public override void OnHide() => HidePopup();

    /// <summary>The video chosen here has ended; with a reward the amount comes again five times.</summary>
    public void FinishAds(bool finish)
    {
        // Cleared for either result, because OnVideoClick set it just for the length of the video.
        DataManager.Of(Runtime).NotLoad = false;
        if (!finish)
        {
            // Without a reward both offers come back, and the balance is read again as it may have
            // changed meanwhile.
            SetOffers(video: true, dollar: DataManager.Of(Runtime).TotalDollar.value >= DollarPrice);
            _offerTaken = false;
            return;
        }
        // Comes on top of the coins already credited: for 200 coins this pays 1000 more, 1200 in
        // all.
        Controller.ShowReward(coin * 5, 0, 0);
        OnHide();
    }

    private void OnVideoClick()
    {
        if (_offerTaken || OnlickHided)
            return;
        Services.LogToBoth("WatchAdOfflineProfit");
        // Passed by reference so that whoever answers the signal can write Available into this
        // same variable.
        var query = new RewardedVideoAvailableQuery(false);
        Runtime.Signals.Send(ref query);
        if (!query.Available)
        {
            // Returns before the offer is marked as taken, so the player can press again later or
            // pay dollars instead.
            Controller.OnShowPanelNoAds();
            return;
        }
        // Must be set before the request is sent. A video that fails at once may call FinishAds
        // during the send, and setting the flag after that would leave both offers locked.
        _offerTaken = true;
        SetOffers(video: false, dollar: false);
        // The video sends the game to the background; the time it takes is not time away.
        DataManager.Of(Runtime).NotLoad = true;
        Runtime.Signals.Send(new RewardedVideoRequested(VideoPlacement));
    }

    /// <summary>One press only: both offers go off at once, and the balance is checked again before paying.</summary>
    private void OnDollarClick()
    {
        if (_offerTaken || OnlickHided)
            return;
        _offerTaken = true;
        SetOffers(video: false, dollar: false);
        var data = DataManager.Of(Runtime);
        // The button's state dates from when the offers were last set, so the balance is compared
        // again here to keep it from going below zero.
        if (data.TotalDollar.value < DollarPrice)
            return;
        Services.LogToBoth("UsingSuperMoneyOfflineProfit");
        data.AddTotalDollar(-DollarPrice, false);
        OnHide();
        // Uses the coin field, which still holds the credited amount after the panel closes: 200
        // coins pay 2000 more.
        Controller.ShowReward(coin * 10, 0, 0);
    }

    private void SetOffers(bool video, bool dollar)
    {
        Offer(BtnVideo, video);
        Offer(BtnDollar, dollar);
    }

    /// <summary>
    /// Sets the look through the enable or disable call, then whether the button reacts: Suspend is
    /// always the opposite of Interactable. A missing button is ignored.
    /// </summary>
    private static void Offer(UIButton? button, bool on)
    {
        if (button == null)
            return;
        if (on)
            button.OnEnableButton();
        else
            button.OnDisableButton();
        button.Interactable = on;
        button.Suspend = !on;
    }

    /// <summary>
    /// The button must have a child named "Caption" with a RectTransform; without one this throws.
    /// </summary>
    private static void Shift(UIButton button, Vector2 at, Vector2 size)
    {
        var caption = button.SceneObject.Find("Caption")!.RectTransform!;
        caption.AnchoredPosition = at;
        caption.SizeDelta = size;
    }
}
