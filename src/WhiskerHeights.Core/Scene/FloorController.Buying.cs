/*
 * Handles what a floor sells: more performers, the opening of the floor and its first director.
 * Every coin change leads to RefreshSelectBuyType, which works out the quantity, prices and button
 * states; the click handlers rely on the values it left behind. A purchase changes the floor's
 * record, pays, and then calls UpdateData(true), which rewrites all texts and reacts to newly
 * gained staff. Labels written through a CachedText must have that cache invalidated whenever
 * other code sets them directly.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;
using WhiskerHeights.UI;

namespace WhiskerHeights.Scene;

/// <summary>Buying performers, the buy modes, the refresh on every coin change and the first director.</summary>
public sealed partial class FloorController
{
    /// <summary>
    /// Shared by the buy-to-next-milestone mode, the milestone bar, the level needed for the first
    /// director and the unlocking of the Upgrade and Info buttons.
    /// </summary>
    public const int MilestoneStep = 25;

    /// <summary>Price text colour of something the player cannot pay for yet.</summary>
    public static readonly Color TooDear = new(0.5764706f, 0.16470589f, 0.16470589f, 1f);

    public static readonly Color Met = Color.FromHex("#5AB679FF");
    public static readonly Color Unmet = Color.FromHex("#AE4F45FF");

    // Refreshes run for all ten floors on every coin change, so texts are formatted only when
    // the number behind them moves.
    private readonly CachedText _buyCost = new();
    private readonly CachedText _buyNumberText = new();
    private readonly CachedText _openCost = new();
    private readonly CachedText _payout = new();

    /// <summary>Re-reads the floor's record and rewrites its texts.</summary>
    public void ResetDataFloor()
    {
        FloorData = Manager.GetFloorData(Type);
        var model = FloorData.FloorModel;
        // The payout label is written directly on the next line, so the cached number no longer
        // vouches for what it shows.
        _payout.Invalidate();
        txtProgress.Value = FormatPrice(FloorData.LikePerSpawn);
        txtTimer.Value = CycleText(FloorData.TimeSpawnLike);
        txtCurrentNumber.Value = LevelText(model.CurrentNumber);
        // An open floor gets its countdown set back to one full cycle.
        if (_floorState == FloorState.open)
            model.CurrentCountDownTime = FloorData.TimeSpawnLike;
        RefreshSelectBuyType();
    }

    /// <summary>Buy quantity, button states and the director sign; runs on every coin change.</summary>
    public void RefreshSelectBuyType()
    {
        if (FloorData == null)
            return;
        var model = FloorData.FloorModel;
        double coins = Coins;
        // Stored before anything is priced: the price below and OnBtnBuyClick both work from this
        // number.
        buyNumber = BuyQuantity(SelectType, model.CurrentNumber, FloorData, coins);

        if (_floorState != FloorState.close)
        {
            double price = FloorData.GetCoinToUpgradeFloor(buyNumber);
            bool affordable = price <= coins;
            SetAffordable(BtnBuy, txtBuyCost, affordable);
            _buyCost.Show(txtBuyCost, price, FormatPrice);
            _buyNumberText.Show(txtBuyNumber, buyNumber, static n => "x" + ((int)n).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        else if (Type != 1)
        {
            double cost = FloorData.FloorBase.BaseCost;
            // Floors open in order: the previous one needs at least one performer. Floor 1 has no
            // predecessor, which is why the branch excludes it.
            bool canOpen = cost <= coins && Manager.GetFloorData(Type - 1).FloorModel.CurrentNumber > 0;
            SetAffordable(BtnTap2Open, Tap2OpenCost, canOpen);
            _openCost.Show(Tap2OpenCost, cost, FormatPrice);
        }

        // The states are 0 for not affordable, 1 for ready to hire and 2 for hired. Once hired,
        // the sign needs no more updates.
        if (_directorState != 2)
        {
            bool enough = model.CurrentNumber >= MilestoneStep;
            SetShown(NotEnoughLevel, !enough);
            SetShown(EnoughLevel, enough);
            if (enough)
            {
                bool canPay = UnlockDirectorCost <= coins;
                DirectorState = canPay ? 1 : 0;
                colorTmp = canPay ? Met : Unmet;
                txtDirectorCost.Color = colorTmp;
            }
        }

        if (Type == 2 && Manager.Tutorial == 12)
            CheckSecondFloorTutorial(coins);

        SetTextCoinPerSpawn();
    }

    /// <summary>The buy quantity of a mode: 1, 10, 100, up to the next multiple of 25, or as many as the coins buy.</summary>
    public static int BuyQuantity(int mode, int currentNumber, FloorData data, double coins)
    {
        // Mode 3 at level 30 gives (1 + 1) * 25 - 30 = 20. At exactly 25 it gives 25, a whole step
        // and not zero.
        int n = mode switch
        {
            0 => 1,
            1 => 10,
            2 => 100,
            3 => ((currentNumber / MilestoneStep) + 1) * MilestoneStep - currentNumber,
            4 => data.MaxNumberFloorCanBuy(coins),
            _ => 1,
        };
        // When the coins buy nothing, the quantity is still 1, so the button shows the price of
        // one performer.
        return n <= 0 ? 1 : n;
    }

    /// <summary>
    /// Runs on each refresh while the tutorial is at step 12. A closed floor gets the prompt and
    /// its price as soon as it is affordable; an open one moves the tutorial to 14, which ends
    /// these checks.
    /// </summary>
    private void CheckSecondFloorTutorial(double coins)
    {
        if (_floorState == FloorState.close)
        {
            double cost = FloorData.FloorBase.BaseCost;
            if (cost <= coins)
            {
                Runtime.Signals.Send(new TutorialShowRequested(12));
                Runtime.Signals.Send(new TutorialButtonTextChanged(12, FormatPrice(cost)));
            }
            return;
        }
        // The second floor is already open, so the lesson that opens it can only be skipped.
        Services.Log.Debug("wtf why here");
        Manager.Tutorial = 14;
    }

    /// <summary>The payout text, doubled in happy time; written only when it changes.</summary>
    public void SetTextCoinPerSpawn()
    {
        if (FloorData == null)
            return;
        double amount = FloorData.LikePerSpawn;
        if (isHappy)
            amount *= 2;
        // PreTextCoin follows the label only when Show reports a change, so it holds the last
        // payout text written here.
        if (_payout.Show(txtProgress, amount, FormatPrice))
            PreTextCoin = txtProgress.Value;
    }

    /// <summary>Buys <see cref="buyNumber"/> performers; the button is clickable only when that is affordable.</summary>
    public void OnBtnBuyClick()
    {
        if (UIController.IsIn(Runtime))
            UIController.Of(Runtime).BottomNotification();
        var manager = Manager;
        // Copied because ResetDataFloor recalculates buyNumber further down.
        int count = buyNumber;
        manager.AddUpgradeCount(count);
        // Priced before AddFloor changes the record; afterwards the same call would price the next
        // purchase.
        double price = FloorData.GetCoinToUpgradeFloor(count);
        var data = manager.GetFloorData(Type);
        if (data.AddFloor(count))
            Runtime.Signals.Send(new MileStoneNotificationRequested(Type, data.FloorModel.CurrentNumber));
        manager.AddTotalResource(-price, true);
        ResetDataFloor();
        SpawnEffect(FloorUpgradeEffect, AllBotButton, new Vector2(0, 86));
        UpdateData(true);
        CheckImgFloorRoom();
        PlayClick(GameSound.FloorBuy);
    }

    /// <summary>Hires the first director: the floor then restarts its cycles by itself.</summary>
    public void OnBtnUnLockDirectorClick()
    {
        if (_directorState != 1)
            return;
        // Set before UpdateData, so the refresh inside it already skips the sign and cannot put
        // the state back to 0 or 1.
        DirectorState = 2;
        // FullRefresh looks for a level of exactly 1 to wake the cat and admit tips, so the level
        // has to rise before UpdateData.
        FloorData.FloorModel.BoostDirectorLevel += 1;
        UpdateData(true);
        SpawnDirector();
        Manager.AddTotalResource(-UnlockDirectorCost, true);
        SpawnEffect(pfBuyDirector, SceneObject, new Vector2(-389, 45));
        Manager.CheckDailyQuest(DailyQuestType.TYPE5, 1);
    }

    /// <summary>Full refresh (<paramref name="changeData"/>) or only what the coins can buy.</summary>
    public void UpdateData(bool changeData)
    {
        if (changeData && FloorData != null)
            FullRefresh();
        // Runs after the full refresh too, replacing the quantity of 1 written there with that of
        // the chosen buy mode.
        RefreshSelectBuyType();
    }

    private void FullRefresh()
    {
        FloorData = Manager.GetFloorData(Type);
        var model = FloorData.FloorModel;
        float cycle = FloorData.TimeSpawnLike;
        txtTimer.Value = CycleText(cycle);
        if (cycle <= 0.3f)
            ProgressFullEffect.SetActive(true);
        // Both labels are set directly below, so their caches are dropped to make the next Show
        // write again.
        _buyNumberText.Invalidate();
        _buyCost.Invalidate();
        txtBuyNumber.Value = "1";
        txtBuyCost.Value = FormatPrice(FloorData.GetCoinToUpgradeFloor(1));
        txtCurrentNumber.Value = LevelText(model.CurrentNumber);
        LiveTagNumber.Value = FloorData.UsersLive;
        // Level 30 gives 5 / 25 = 0.2, and level 50 starts again at 0. The float cast prevents
        // integer division.
        MilestoneProgress.FillAmount = (model.CurrentNumber % MilestoneStep) / (float)MilestoneStep;

        // preDirector lets this block run once per hire, although FullRefresh runs after every
        // purchase.
        if (preDirector == 0 && model.BoostDirectorLevel == 1)
        {
            preDirector = 1;
            if (_floorState != FloorState.close)
            {
                WakeCat();
                CheckOpenAgain();
            }
            GamePlayController.Of(Runtime).AddFloorCanTip(Type);
            ShowEmotionBar(_emotionBarCount >= (int)Manager.MaxTipCount ? null : "idle");
        }
        if (preMakeUp == 0 && model.BoostMakeUpLevel > 0)
        {
            // Any value other than 0 stops a second make-up artist from being spawned by later
            // refreshes.
            preMakeUp = int.MaxValue;
            SpawnMakeUp();
        }
        SpawnPet();
        CheckCharacterLevel();

        if (model.CurrentNumber >= MilestoneStep)
        {
            Manager.SetEnableButton(EnableFlag.Upgrade);
            Manager.SetEnableButton(EnableFlag.Info);
        }
    }

    /// <summary>
    /// Does nothing without a template or a pool. Scale and position are set after SetParent
    /// because they are relative to the new parent.
    /// </summary>
    private void SpawnEffect(SceneObject? template, SceneObject parent, Vector2 position)
    {
        if (template == null || !SmartPool.IsIn(Runtime))
            return;
        var effect = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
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

    private static string LevelText(int number) => "Lv. " + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Length of one cycle as a clock time; a second or less reads as zero.</summary>
    public static string CycleText(float seconds)
    {
        // Written as a negated comparison so that NaN also reads as zero.
        if (!(seconds > 1f))
            return "00:00:00";
        long whole = (long)seconds;
        // Fractions are dropped and hours wrap at 24: 3725.9 seconds read 01:02:05, and 90000
        // seconds read 01:00:00.
        long h = whole / 3600 % 24, m = whole / 60 % 60, s = whole % 60;
        return h.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
            + m.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":"
            + s.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
