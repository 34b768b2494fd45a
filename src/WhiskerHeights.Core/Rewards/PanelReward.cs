using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Rewards;

/// <summary>
/// The one announcement of every free reward: up to three amounts (coins, dollars, likes) that
/// fly to the top bar as coins when the panel closes. Whatever is on display is paid exactly
/// once, however the panel goes: Collect, the back key, a tap on the dim, another panel, or
/// the game being left (then it is credited at once, before the save).
/// </summary>
public sealed class PanelReward : PanelUI, IRewardPanel
{
    public const string Template = "PanelReward";
    public const int SoundActive = 5;
    public const int SoundCollect = 13;
    public const float SoundDelay = 0.14f;
    public const float TutorialDelay = 0.35f;

    private const float RowsCentre = 80f;
    private const float RowStep = 150f;

    /// <summary>Flying-coin kinds of the three rows.</summary>
    private static readonly int[] CoinTypes = [1, 3, 2];

    public SceneObject[] Items = [];
    public Text[] ItemsNumber = [];
    public SceneObject? Effect;
    public UIButton? btnClose;
    public double coin;
    public double Money;
    public double Like;

    private Tween? _sound;

    public static PanelReward Build(SceneObject parent)
    {
        var panel = PanelShell.Popup<PanelReward>(parent, "PanelReward", UITYPE.PanelReward, new Vector2(860, 860), "REWARD_TITLE", out var frame, closeButton: false);
        var rays = frame.AddImage("Effect", SpriteNames.LightRays, new Vector2(620, 620), new Vector2(0, RowsCentre));
        rays.RaycastTarget = false;
        rays.Color = new Color(1f, 0.93f, 0.6f, 0.8f);
        panel.Effect = rays.SceneObject;
        string[] icons = [SpriteNames.Coin, SpriteNames.Dollar, SpriteNames.Like];
        panel.Items = new SceneObject[3];
        panel.ItemsNumber = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            var row = frame.AddUiChild("Item" + i, new Vector2(640, 130), new Vector2(0, RowsCentre + RowStep - (i * RowStep)));
            var icon = row.AddImage("Icon", icons[i], new Vector2(120, 120), new Vector2(-220, 0));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            panel.ItemsNumber[i] = UiStyle.Caption(row, "Amount", null, 76, new Vector2(420, 120), new Vector2(80, 0));
            panel.Items[i] = row;
        }
        panel.btnClose = UiStyle.TextButton(frame, "btnClose", SpriteNames.ButtonGreen, null, "REWARD_COLLECT", new Vector2(380, 140), new Vector2(0, -320));
        return panel;
    }

    protected override void Awake() => btnClose?.SetUpEvent(OnCollectClick, 0);

    /// <summary>Shows the amounts; a reward arriving while another is on display is added to it.</summary>
    public void SetUpData(double coin, double Money, double Like)
    {
        bool showing = IsShown && !OnlickHided;
        this.coin = (showing ? this.coin : 0) + Sane(coin);
        this.Money = (showing ? this.Money : 0) + Sane(Money);
        this.Like = (showing ? this.Like : 0) + Sane(Like);
        if (!showing)
        {
            ShowPopup(maskOn: false);
            _sound?.Kill();
            _sound = Delay.Call(SoundDelay, () => SoundController.Of(Runtime).PlaySound(SoundActive), unscaled: true);
        }
        WriteRows();
        Effect?.SetActive(true);
    }

    public override void OnShow() => ShowPopup(maskOn: false);

    /// <summary>Every way of closing comes here: what is on display flies off and is paid.</summary>
    public override void OnHide()
    {
        if (OnlickHided)
            return;
        SoundController.Of(Runtime).PlaySound(SoundCollect);
        Pay();
        HidePopup();
        // A tutorial step may be waiting for its gift to be collected.
        var ui = Controller;
        Delay.Call(TutorialDelay, () => ui.Tutorial?.OnRewardPanelClosed(), unscaled: true);
    }

    private void OnCollectClick() => OnHide();

    /// <summary>Another panel took this one's place without closing it: it still pays.</summary>
    protected override void OnDisable()
    {
        if (!Runtime.IsQuitting)
            Pay();
    }

    private void Pay()
    {
        double[] amounts = [coin, Money, Like];
        coin = Money = Like = 0;
        var ui = Controller;
        var camera = Runtime.Scene.MainCamera;
        for (int i = 0; i < amounts.Length; i++)
        {
            if (amounts[i] == 0)
                continue;
            var at = Items.Length > i ? Items[i].RectTransform?.WorldRect.Center ?? Vector2.Zero : Vector2.Zero;
            var world = camera?.CanvasToWorld(at) ?? at;
            ui.SpawnFlyingCoin(new Vector3(world, 0), amounts[i], true, CoinTypes[i]);
        }
    }

    /// <summary>The game is being left: the amounts go straight to the balances so the save holds them.</summary>
    public void CreditNow()
    {
        if (coin == 0 && Money == 0 && Like == 0)
            return;
        var data = DataManager.Of(Runtime);
        if (coin != 0)
            data.AddTotalResource(coin, false);
        if (Money != 0)
            data.AddTotalDollar(Money, false);
        coin = Money = Like = 0;
        if (IsShown && !OnlickHided)
            HidePopup();
    }

    /// <summary>The rows with an amount, stacked around the middle of the card.</summary>
    private void WriteRows()
    {
        double[] amounts = [coin, Money, Like];
        int shown = amounts.Count(a => a != 0);
        int placed = 0;
        for (int i = 0; i < Items.Length && i < amounts.Length; i++)
        {
            Items[i].SetActive(amounts[i] != 0);
            if (amounts[i] == 0)
                continue;
            if (Items[i].RectTransform is { } rt)
                rt.AnchoredPosition = new Vector2(0, RowsCentre + ((shown - 1) * RowStep / 2) - (placed++ * RowStep));
            ItemsNumber[i].Value = i == 1 ? amounts[i].ToString(CultureInfo.InvariantCulture) : ToolHelper.FormatDouble(amounts[i]);
            if (i == 0)
                Services.Log.Info("Get Item Coin");
        }
    }

    /// <summary>An amount that is not a finite positive number pays nothing rather than poisoning a balance.</summary>
    private static double Sane(double amount) => double.IsFinite(amount) && amount > 0 ? amount : 0;
}
