/*
 * Shows one watch-for-boost row and keeps it in step with the inventory. BuildTemplate creates the
 * inactive card, SetUp binds it to an ID, and from then on Update looks the item up again and
 * compares it with what was last drawn. A change between running and idle goes through UpdateData,
 * which swaps button and countdown; while a boost keeps running, only RefreshText is called. A
 * press just sends a request signal, so the row learns of a granted boost by seeing CoolDown
 * become non-zero.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Effects;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// A row that offers a free boost for watching a rewarded video. The video's reward (the boost
/// and its cooldown) is granted by the video system; with no video to show, the player is told so.
/// </summary>
public sealed class BoostItemWatch : Component, IReUpdateData
{
    /// <summary>The four watch rows, with the placement each asks the video system for.</summary>
    public static readonly (string ID, string DesKey, int Placement)[] Offers =
    [
        ("BOOSTS_PACK_7", "BOOST_ITEM_WATCH1_DES", 1),
        ("BOOSTS_PACK_8", "BOOST_ITEM_WATCH2_DES", 2),
        ("BOOSTS_PACK_9", "BOOST_ITEM_WATCH3_DES", 5),
        ("BOOSTS_PACK_10", "BOOST_ITEM_WATCH4_DES", 6),
    ];

    public string BoostItemWatchID = "";
    public BoostItemData? boostItemData;
    public Text? txtCoolDown;
    public Text? txtDes;
    public Text? txtName;
    public Image? Icon;
    public UIButton? BtnWatch;

    /// <summary>
    /// Whole seconds last written to the countdown; -1 matches no time from zero up, so it forces
    /// the next write.
    /// </summary>
    private int _shownSeconds = -1;
    /// <summary>
    /// Running state as last drawn; Update redraws the row when the item's state differs from it.
    /// </summary>
    private bool _shownRunning;
    private bool _drawn;

    public static BoostItemWatch BuildTemplate(SceneObject parent)
    {
        var card = BoostRowLook.Card(parent, "BoostItemWatch");
        var row = card.AddComponent<BoostItemWatch>();
        row.Icon = BoostRowLook.Icon(card, SpriteNames.BoostPacks[2]);
        row.txtName = BoostRowLook.Name(card);
        row.txtDes = BoostRowLook.Description(card);
        row.BtnWatch = UiStyle.TextButton(card, "BtnWatch", SpriteNames.ButtonBlue, SpriteNames.ButtonBlueDisabled, "BOOST_WATCH", BoostRowLook.ButtonSize, BoostRowLook.ButtonAt);
        // The caption moves 30 to the right and is given a width of 160, which leaves the left of
        // the button to the 60-wide video icon at -78.
        var caption = BoostRowLook.CaptionOf(row.BtnWatch).SceneObject.RectTransform!;
        caption.AnchoredPosition = new Vector2(30, 4);
        caption.SizeDelta = new Vector2(160, 80);
        var video = row.BtnWatch.SceneObject.AddImage("Video", SpriteNames.Video, new Vector2(60, 60), new Vector2(-78, 4));
        video.PreserveAspect = true;
        video.RaycastTarget = false;
        row.txtCoolDown = BoostRowLook.CountdownGroup(card);
        return row;
    }

    private DataManager Data => DataManager.Of(Runtime);

    public void SetUp(string id)
    {
        BoostItemWatchID = id;
        BtnWatch?.SetUpEvent(OnBtnWatchClick, 0);
        if (Icon != null)
            Icon.Sprite = GamePlayResource.IsIn(Runtime) ? GamePlayResource.Of(Runtime).GetIconBoost(id) : SpriteNames.BoostPacks[2];
        UpdateData(false);
    }

    /// <summary>
    /// Makes the next Update redraw everything even if the running state is unchanged, so name,
    /// description and button catch up after the row was off.
    /// </summary>
    protected override void OnEnable() => _drawn = false;

    /// <summary>The description of the row's offer; empty for an ID that is not one of the four.</summary>
    public string GetDescription()
    {
        int at = Array.FindIndex(Offers, o => o.ID == BoostItemWatchID);
        if (at < 0)
            return "";
        string text = Language.GetKey(Offers[at].DesKey);
        // Only BOOSTS_PACK_10 has an amount to fill in: at 10 coins per second and a Duration of
        // 600 it shows 10 * 600 / 20 = 300. The amount follows the income at the time of the call.
        if (BoostItemWatchID != "BOOSTS_PACK_10" || boostItemData == null)
            return text;
        return TextFormat.Invariant(text, ToolHelper.FormatDouble(BoostUse.CoinGrant(Data, boostItemData)));
    }

    public void UpdateData(bool changeData)
    {
        _ = changeData;
        // Looked up before anything is drawn, because GetDescription reads this field. A missing
        // item is null and counts as not running.
        boostItemData = InventoryBook.Find(Data.Inventory, BoostItemWatchID);
        bool running = boostItemData is { CoolDown: not 0 };
        _shownRunning = running;
        _drawn = true;
        BtnWatch?.SceneObject.SetActive(!running);
        // The label's parent is the group that also holds the clock, so both appear and vanish
        // together in the button's place.
        txtCoolDown?.SceneObject.Parent?.SetActive(running);
        if (running)
        {
            // Forgets the remembered second, or RefreshText would skip the write when a new
            // countdown starts on the second shown last.
            _shownSeconds = -1;
            RefreshText();
        }
        else
        {
            UIController.Of(Runtime).ReSetVideoAdsPanelBtn();
        }
        if (txtName != null)
            txtName.Value = Language.GetKey(BoostItemWatchID);
        if (txtDes != null)
            txtDes.Value = GetDescription();
    }

    /// <summary>Starts the offer's video; with none to show (or an unknown ID) the player hears why, and nothing is granted.</summary>
    public void OnBtnWatchClick()
    {
        int at = Array.FindIndex(Offers, o => o.ID == BoostItemWatchID);
        if (at < 0 || boostItemData is { CoolDown: not 0 })
            return;
        var query = new RewardedVideoAvailableQuery(false);
        // Passed by ref so that a listener can put its answer into the query before Available is
        // read.
        Runtime.Signals.Send(ref query);
        if (!query.Available)
        {
            UIController.Of(Runtime).OnShowPanelNoAds();
            return;
        }
        Runtime.Signals.Send(new RewardedVideoRequested(Offers[at].Placement));
    }

    protected override void Update()
    {
        var item = boostItemData = InventoryBook.Find(Data.Inventory, BoostItemWatchID);
        bool running = item is { CoolDown: not 0 };
        if (!_drawn || running != _shownRunning)
        {
            UpdateData(false);
            return;
        }
        if (running)
            RefreshText();
    }

    private void RefreshText()
    {
        if (boostItemData == null || txtCoolDown == null)
            return;
        int seconds = (int)MathF.Min(boostItemData.CoolDown, int.MaxValue);
        // 59.9 and 59.1 both cut to 59, so the label is written once per whole second and not at
        // each Update.
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        BoostRowLook.WriteCountdown(txtCoolDown, boostItemData.CoolDown);
    }
}
