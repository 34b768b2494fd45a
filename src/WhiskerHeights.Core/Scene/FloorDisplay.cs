using System.Globalization;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>
/// What a floor shows: the perspective strips, showing and hiding by position, the live tag,
/// director sign and emotion bar, badges, the room image and the texts of its prices.
/// </summary>
public sealed class FloorDisplay
{
    /// <summary>Price text colour of something the player cannot pay for yet.</summary>
    public static readonly Color TooDear = new(0.5764706f, 0.16470589f, 0.16470589f, 1f);

    public static readonly Color Met = Color.FromHex("#5AB679FF");
    public static readonly Color Unmet = Color.FromHex("#AE4F45FF");

    private readonly FloorController _floor;
    private readonly FloorElements _e;

    // Refreshes run for all ten floors on every coin change, so texts are formatted only when
    // the number behind them moves.
    private readonly CachedText _buyCost = new();
    private readonly CachedText _buyNumberText = new();
    private readonly CachedText _openCost = new();
    private readonly CachedText _payout = new();

    public FloorDisplay(FloorController floor)
    {
        _floor = floor;
        _e = floor.Elements;
    }

    /// <summary>Last text written to the payout label.</summary>
    public string PreTextCoin { get; private set; } = string.Empty;

    /// <summary>Scratch colour of the director price label.</summary>
    public Color colorTmp;

    public Vector2 Vec2Tmp = new(1080, 0);
    public Vector2 FlsizeDelta0 = new(1080, 0);
    public Vector2 FlsizeDelta108 = new(1080, 108);
    public Vector2 FlsizeDelta60 = new(1080, 60);

    /// <summary>Scale of the effects a floor spawns; the interface answers for very tall screens.</summary>
    public float ParticleSize
    {
        get
        {
            var query = new ParticleSizeQuery(1f);
            _floor.Runtime.Signals.Send(ref query);
            return query.Size;
        }
    }

    public void ShowLiveTag(bool live)
    {
        if (_e.LiveTag.ActiveSelf != live)
            _e.LiveTag.SetActive(live);
    }

    public void ShowDirectorSign(int state)
    {
        var sign = _e.SgDirector;
        sign.SetActive(state != 2);
        if (state != 2)
            FloorCast.PlayLoop(sign, state == 1 ? "unlock" : "idle");
    }

    /// <summary>Shows the emotion bar (when in view) and plays <paramref name="animation"/> on it, if given.</summary>
    public void ShowEmotionBar(string? animation)
    {
        if (_floor.floorPosState != FloorPosState.Off)
            _e.EmotionBar.SetActive(true);
        if (animation != null)
            FloorCast.PlayLoop(_e.EmotionBar, animation);
    }

    /// <summary>
    /// The action row with the payout bar and the cycle clock above it: a closed floor's lock
    /// panel would cut the bar in half and its clock has nothing to show yet.
    /// </summary>
    public void ShowActionRow(bool shown)
    {
        _e.AllBotButton.SetActive(shown);
        _e.imgProgress.SceneObject.Parent?.SetActive(shown);
        _e.txtTimer.SceneObject.Parent?.SetActive(shown);
    }

    public void AdjustStrips(float y)
    {
        var fl = _e.Fl.SceneObject.RectTransform!;
        var layer = _e.LayerFl.SceneObject.RectTransform!;
        if (y >= ConstantVer2.PosTop)
        {
            SetSize(fl, FlsizeDelta0);
            SetSize(layer, FlsizeDelta0);
        }
        else if (y <= ConstantVer2.PosBot)
        {
            SetSize(fl, FlsizeDelta108);
            SetSize(layer, FlsizeDelta60);
        }
        else
        {
            float t = (ConstantVer2.PosTop - y) / (ConstantVer2.PosTop - ConstantVer2.PosBot);
            Vec2Tmp = new Vector2(1080, t * 108);
            fl.SizeDelta = Vec2Tmp;
            Vec2Tmp = new Vector2(1080, t * 60);
            layer.SizeDelta = Vec2Tmp;
        }
    }

    private static void SetSize(RectTransform rt, Vector2 size)
    {
        if (rt.SizeDelta != size)
            rt.SizeDelta = size;
    }

    public void UpdateVisibility(float y)
    {
        var band = TowerAnchors.Current(_floor.Runtime);
        if (y > band.Bot && y < band.Top)
        {
            if (_floor.floorPosState != FloorPosState.Mid)
                PFShowAll();
        }
        else if ((y > band.Top || y < band.Bot) && _floor.floorPosState != FloorPosState.Off)
            PFHideAll();
    }

    /// <summary>The floor came into view: its characters, tips, live tag and emotion bar show again.</summary>
    public void PFShowAll()
    {
        _floor.floorPosState = FloorPosState.Mid;
        _floor.Characters.SetContentActive(true);
        if (_floor.FloorState == FloorState.running)
            _e.LiveTag.SetActive(true);
        if (_floor.HasDirector)
            _e.EmotionBar.SetActive(true);
    }

    /// <summary>The floor left the view: its animated content stops drawing; production goes on.</summary>
    public void PFHideAll()
    {
        _floor.floorPosState = FloorPosState.Off;
        _floor.Characters.SetContentActive(false);
        _e.LiveTag.SetActive(false);
        if (_floor.HasDirector)
            _e.EmotionBar.SetActive(false);
    }

    /// <summary>Director, make-up and pet level badges.</summary>
    public void CheckCharacterLevel()
    {
        var data = _floor.Shop.Data;
        if (data == null)
            return;
        var model = data.FloorModel;
        ShowBadge(_e.txtDirectorLv, model.BoostDirectorLevel, null);
        ShowBadge(_e.txtMakeUplv, model.BoostMakeUpLevel, null);
        var pets = _floor.Manager.GetBoostAdvisorLevel(_floor.Type);
        int pet = pets == null ? 0 : pets.ValueInt();
        ShowBadge(_e.txtPetLv, pet, pet >= 4 ? "Max" : null);
    }

    private static void ShowBadge(Text label, int level, string? caption)
    {
        var badge = label.SceneObject.Parent!;
        bool shown = level != 0;
        if (badge.ActiveSelf != shown)
            badge.SetActive(shown);
        if (shown)
            label.Value = caption ?? level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The advisor profit badge ("x7" …); a zero or missing level leaves it as it is.</summary>
    public void SetXprofit(KeyValue? kv)
    {
        if (kv == null)
            return;
        int v = kv.ValueInt();
        if (v == 0)
            return;
        var captions = ConstantVer2.TextXProfit;
        _e.AdvisorProfit.SceneObject.Parent!.SetActive(true);
        _e.AdvisorProfit.Value = captions[Math.Clamp(v, 1, captions.Count) - 1];
    }

    /// <summary>Lock look while closed, else a richer room every 100 performers.</summary>
    public void CheckImgFloorRoom()
    {
        var data = _floor.Shop.Data;
        if (_floor.FloorState == FloorState.close || data == null || data.FloorModel.CurrentNumber == 0)
        {
            _e.ImgFloorRoom.Sprite = SpriteNames.FloorRoomLock;
            return;
        }
        int band = Math.Min(data.FloorModel.CurrentNumber / 100, SpriteNames.RoomBands - 1);
        _e.ImgFloorRoom.Sprite = SpriteNames.RoomBand(band);
    }

    /// <summary>The buy button's quantity and price, clickable only when affordable.</summary>
    public void ShowBuy(double price, int count, bool affordable)
    {
        SetAffordable(_e.BtnBuy, _e.txtBuyCost, affordable);
        _buyCost.Show(_e.txtBuyCost, price, FormatPrice);
        _buyNumberText.Show(_e.txtBuyNumber, count, static n => "x" + ((int)n).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The open button of a closed floor, clickable only when the floor can be opened.</summary>
    public void ShowOpen(double price, bool canOpen)
    {
        SetAffordable(_e.BtnTap2Open, _e.Tap2OpenCost, canOpen);
        _openCost.Show(_e.Tap2OpenCost, price, FormatPrice);
    }

    /// <summary>The open button's price as setup writes it: "FREE" on the first floor.</summary>
    public void ResetOpen(bool free, double price)
    {
        _openCost.Invalidate();
        if (free)
        {
            _e.BtnTap2Open.Interactable = true;
            _e.Tap2OpenCost.Value = "FREE";
            _e.Tap2OpenCost.Color = Color.White;
        }
        else
            _e.Tap2OpenCost.Value = FormatPrice(price);
    }

    /// <summary>The director sign's two faces and, from the first milestone on, its price colour.</summary>
    public void ShowDirectorOffer(bool offered, bool affordable)
    {
        SetShown(_e.NotEnoughLevel, !offered);
        SetShown(_e.EnoughLevel, offered);
        if (!offered)
            return;
        colorTmp = affordable ? Met : Unmet;
        _e.txtDirectorCost.Color = colorTmp;
    }

    /// <summary>The texts a full refresh rewrites: level, live viewers, the buy button at x1 and the milestone bar.</summary>
    public void ShowLevel(FloorData data)
    {
        var model = data.FloorModel;
        float cycle = data.TimeSpawnLike;
        _e.txtTimer.Value = CycleText(cycle);
        if (cycle <= 0.3f)
            _e.ProgressFullEffect.SetActive(true);
        _buyNumberText.Invalidate();
        _buyCost.Invalidate();
        _e.txtBuyNumber.Value = "1";
        _e.txtBuyCost.Value = FormatPrice(data.GetCoinToUpgradeFloor(1));
        _e.txtCurrentNumber.Value = LevelText(model.CurrentNumber);
        _e.LiveTagNumber.Value = data.UsersLive;
        _e.MilestoneProgress.FillAmount = (model.CurrentNumber % FloorShop.MilestoneStep) / (float)FloorShop.MilestoneStep;
    }

    /// <summary>The texts re-read with the record: payout, cycle length and level.</summary>
    public void ShowRecord(FloorData data)
    {
        _payout.Invalidate();
        _e.txtProgress.Value = FormatPrice(data.LikePerSpawn);
        _e.txtTimer.Value = CycleText(data.TimeSpawnLike);
        _e.txtCurrentNumber.Value = LevelText(data.FloorModel.CurrentNumber);
    }

    /// <summary>The payout text, doubled in happy time; written only when it changes.</summary>
    public void SetTextCoinPerSpawn()
    {
        var data = _floor.Shop.Data;
        if (data == null)
            return;
        double amount = data.LikePerSpawn;
        if (_floor.isHappy)
            amount *= 2;
        if (_payout.Show(_e.txtProgress, amount, FormatPrice))
            PreTextCoin = _e.txtProgress.Value;
    }

    /// <summary>Spawns <paramref name="template"/> from the pool under <paramref name="parent"/>, at scale 1.</summary>
    public static void SpawnEffect(SceneObject? template, SceneObject parent, Vector2 position)
    {
        if (template == null || !SmartPool.IsIn(parent.Runtime))
            return;
        var effect = SmartPool.Of(parent.Runtime).Spawn(template, Vector2.Zero);
        effect.SetParent(parent);
        effect.LocalScale = Vector2.One;
        effect.LocalPosition = position;
    }

    private static void SetAffordable(Button button, Text price, bool affordable)
    {
        button.Interactable = affordable;
        price.Color = affordable ? Color.White : TooDear;
    }

    private static void SetShown(SceneObject o, bool shown)
    {
        if (o.ActiveSelf != shown)
            o.SetActive(shown);
    }

    internal static string FormatPrice(double value) => ToolHelper.FormatDouble(value);

    private static string LevelText(int number) => "Lv. " + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Length of one cycle as a clock time; a second or less reads as zero.</summary>
    public static string CycleText(float seconds)
    {
        if (!(seconds > 1f))
            return "00:00:00";
        long whole = (long)seconds;
        long h = whole / 3600 % 24, m = whole / 60 % 60, s = whole % 60;
        return h.ToString("00", CultureInfo.InvariantCulture) + ":"
            + m.ToString("00", CultureInfo.InvariantCulture) + ":"
            + s.ToString("00", CultureInfo.InvariantCulture);
    }
}
