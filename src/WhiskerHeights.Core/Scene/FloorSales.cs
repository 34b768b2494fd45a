using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>
/// The floor's buy button and director sign: the refresh on every coin change and the two
/// purchases. What is sold and for how much is <see cref="FloorShop"/>'s.
/// </summary>
public sealed class FloorSales
{
    private readonly FloorController _floor;

    public FloorSales(FloorController floor) => _floor = floor;

    private FloorShop Shop => _floor.Shop;

    private FloorDisplay Display => _floor.Display;

    private DataManager Manager => _floor.Manager;

    /// <summary>Re-reads the floor's record and rewrites its texts.</summary>
    public void ResetDataFloor()
    {
        var data = Manager.GetFloorData(_floor.Type);
        Shop.Data = data;
        Display.ShowRecord(data);
        if (_floor.FloorState == FloorState.open)
            data.FloorModel.CurrentCountDownTime = data.TimeSpawnLike;
        RefreshSelectBuyType();
    }

    /// <summary>Buy quantity, button states and the director sign; runs on every coin change.</summary>
    public void RefreshSelectBuyType()
    {
        var data = Shop.Data;
        if (data == null)
            return;
        double coins = _floor.Coins;
        int count = Shop.ChooseQuantity(_floor.SelectType, coins);
        var state = _floor.FloorState;

        if (state != FloorState.close)
        {
            double price = Shop.BuyPrice;
            Display.ShowBuy(price, count, price <= coins);
        }
        else if (_floor.Type != 1)
            Display.ShowOpen(Shop.OpenPrice, Shop.CanOpen(coins, Manager.GetFloorData(_floor.Type - 1)));

        if (_floor.DirectorState != 2)
        {
            bool offered = Shop.DirectorOffered;
            bool canPay = Shop.CanHireDirector(coins);
            if (offered)
                _floor.DirectorState = canPay ? 1 : 0;
            Display.ShowDirectorOffer(offered, canPay);
        }

        if (_floor.Type == 2 && Manager.Tutorial == TutorialStep.OpenSecondFloor)
            CheckSecondFloorTutorial(coins);

        Display.SetTextCoinPerSpawn();
    }

    private void CheckSecondFloorTutorial(double coins)
    {
        if (_floor.FloorState == FloorState.close)
        {
            double cost = Shop.OpenPrice;
            if (cost <= coins)
            {
                var signals = _floor.Runtime.Signals;
                signals.Send(new TutorialShowRequested(12));
                signals.Send(new TutorialButtonTextChanged(12, FloorDisplay.FormatPrice(cost)));
            }
            return;
        }
        // The second floor is already open, so the lesson that opens it can only be skipped.
        _floor.Services.Log.Debug("wtf why here");
        Manager.Tutorial = TutorialStep.WaitForTip;
    }

    /// <summary>Buys <see cref="FloorShop.BuyNumber"/> performers; the button is clickable only when that is affordable.</summary>
    public void OnBtnBuyClick()
    {
        var signals = _floor.Runtime.Signals;
        signals.Send(new LevelBadgesRefreshRequested());
        if (Shop.BuyPerformers(Manager, _floor.Type))
            signals.Send(new MileStoneNotificationRequested(_floor.Type, Manager.GetFloorData(_floor.Type).FloorModel.CurrentNumber));
        ResetDataFloor();
        var e = _floor.Elements;
        FloorDisplay.SpawnEffect(e.FloorUpgradeEffect, e.AllBotButton, new Vector2(0, 86));
        UpdateData(true);
        Display.CheckImgFloorRoom();
        _floor.PlayClick(GameSound.FloorBuy);
    }

    /// <summary>Hires the first director: the floor then restarts its cycles by itself.</summary>
    public void OnBtnUnLockDirectorClick()
    {
        if (_floor.DirectorState != 1)
            return;
        _floor.DirectorState = 2;
        Shop.TakeDirector();
        UpdateData(true);
        _floor.Characters.SpawnDirector();
        Shop.PayDirector(Manager);
        FloorDisplay.SpawnEffect(_floor.Elements.pfBuyDirector, _floor.SceneObject, new Vector2(-389, 45));
    }

    /// <summary>Full refresh (<paramref name="changeData"/>) or only what the coins can buy.</summary>
    public void UpdateData(bool changeData)
    {
        if (changeData && Shop.Data != null)
            FullRefresh();
        RefreshSelectBuyType();
    }

    private void FullRefresh()
    {
        var manager = Manager;
        var data = manager.GetFloorData(_floor.Type);
        Shop.Data = data;
        var model = data.FloorModel;
        Display.ShowLevel(data);

        if (_floor.preDirector == 0 && model.BoostDirectorLevel == 1)
        {
            _floor.preDirector = 1;
            if (_floor.FloorState != FloorState.close)
            {
                _floor.Characters.WakeCat();
                _floor.Production.CheckOpenAgain();
            }
            GamePlayController.Of(_floor.Runtime).AddFloorCanTip(_floor.Type);
            Display.ShowEmotionBar(_floor.EmotionMeter.IsFull ? null : "idle");
        }
        if (_floor.preMakeUp == 0 && model.BoostMakeUpLevel > 0)
        {
            _floor.preMakeUp = int.MaxValue;
            _floor.Characters.SpawnMakeUp();
        }
        _floor.Characters.SpawnPet();
        Display.CheckCharacterLevel();

        if (model.CurrentNumber >= FloorShop.MilestoneStep)
        {
            manager.SetEnableButton(EnableFlag.Upgrade);
            manager.SetEnableButton(EnableFlag.Info);
        }
    }
}
