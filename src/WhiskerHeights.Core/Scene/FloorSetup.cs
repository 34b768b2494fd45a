/*
 * Rebuilds one tower floor from its saved record, and strips it back to the closed look. SetupData
 * first runs OnPrestige, so each setup starts from the same cleared state. It then branches on the
 * performer count into SetUpOpened or SetUpClosed, and ends with a button refresh, the cat's pose
 * and the job's room art. The class holds nothing but the floor controller; its methods pass
 * results along through that controller's fields, so the order of steps matters.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>Setting a floor up for the current job from its record, and resetting it to closed.</summary>
public sealed class FloorSetup
{
    private readonly FloorController _floor;

    public FloorSetup(FloorController floor) => _floor = floor;

    private FloorElements E => _floor.Elements;

    /// <summary>Full setup of the floor for the current job from its record.</summary>
    public void SetupData(FloorData floordata)
    {
        // Read before the reset, which clears the live count.
        int savedHearts = floordata.FloorModel.EmotionBarCount;
        OnPrestige();
        var f = _floor;
        var e = E;
        f.FloorData = floordata;
        var model = floordata.FloorModel;
        var manager = f.Manager;
        int job = manager.CurrentJob;

        string name = FloorTitle(f.TypeInTotal);
        e.FloorName.Value = name;
        e.Tap2FloorName.Value = name;
        // Set before SetUpOpened calls UpdateData: FullRefresh takes 0 here with level 1 in the
        // record for a fresh hire, so a saved director would go through the hiring steps on load.
        f.preDirector = model.BoostDirectorLevel;
        e.imgProgress.FillAmount = 0f;
        f.Opening.ReSetTap2Open();

        f.Shop.UnlockDirectorCost = manager.GetCostUnLockDirector(f.TypeInTotal);
        FloorCast.PlayLoop(e.SgDirector, "idle");
        e.txtDirectorCost.Value = FloorDisplay.FormatPrice(f.Shop.UnlockDirectorCost);
        e.LiveTagNumber.Value = floordata.UsersLive;
        f.isHappy = false;
        e.ProgressFullEffect.SetActive(false);
        f.Characters.ListSpawnTipPos = [true];

        f.Characters.PlaceCat(job);
        f.Display.CheckCharacterLevel();

        if (model.CurrentNumber > 0)
            SetUpOpened(model, savedHearts);
        else
            SetUpClosed(job);

        // SetUpOpened puts DirectorState back to 0 for a floor without a director. This refresh
        // can raise it to 1 when the offer is open and affordable, the one state in which
        // OnBtnUnLockDirectorClick acts.
        f.Sales.RefreshSelectBuyType();
        if (f.FloorState != FloorState.running)
            f.Characters.SleepCat();
        else
            f.Characters.WakeCat();
        f.Display.CheckImgFloorRoom();
        if (floordata.TimeSpawnLike <= 0.3f)
            e.ProgressFullEffect.SetActive(true);
        f.Display.SetXprofit(manager.GetBoostAdvisorLevel(f.Type));

        e.Bh.Sprite = SpriteNames.RoomTop(job);
        e.Fl.Sprite = SpriteNames.RoomBottom(job);
        e.Room_mid.Sprite = SpriteNames.RoomMid(job);
        e.Room_mid.SetNativeSize();
        e.Room_mid.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, 200);

        f.Characters.RestoreSavedTips(model);
    }

    /// <summary>The floor's name from the scene catalogue (ten per job).</summary>
    public static string FloorTitle(int typeInTotal)
    {
        var names = GamePlayResource.Instance.FloorName;
        // Types count from 1, so type 1 reads names[0]; type 0 or one past the list falls back to
        // its number, as in "Floor 0".
        int i = typeInTotal - 1;
        return i >= 0 && i < names.Length ? names[i] : "Floor " + typeInTotal.ToString(CultureInfo.InvariantCulture);
    }

    private void SetUpOpened(FloorModel model, int savedHearts)
    {
        var f = _floor;
        var e = E;
        // Must precede the calls below: RefreshSelectBuyType shows the buy button only on a floor
        // that is not closed, and CheckOpenAgain offers the tap for a full countdown only in the
        // open state.
        f.FloorState = FloorState.open;
        e.LockPanel.SetActive(false);
        e.CatIdolContain.SetActive(true);
        f.Display.ShowActionRow(true);
        f.Sales.UpdateData(true);
        // Follows UpdateData, which loads the Shop.Data this call needs. With no director, 3 s
        // left of a 5 s cycle resumes running, while 0 or 5 waits for a tap.
        f.Production.CheckOpenAgain();
        if (model.BoostDirectorLevel == 0)
        {
            f.Shop.UnlockDirectorCost = f.Manager.GetCostUnLockDirector(f.TypeInTotal);
            FloorCast.PlayLoop(e.SgDirector, "idle");
            e.SgDirector.SetActive(true);
            f.DirectorState = 0;
            f.EmotionBarCount = 0;
            e.EmotionBar.SetActive(false);
            return;
        }
        f.EmotionBarCount = savedHearts;
        if (f.DirectorState != 2)
        {
            f.DirectorState = 2;
            f.Characters.SpawnDirector();
            GamePlayController.Of(f.Runtime).AddFloorCanTip(f.Type);
            f.Display.ShowEmotionBar(savedHearts >= (int)f.Manager.MaxTipCount ? "full" : "idle");
        }
    }

    private void SetUpClosed(int job)
    {
        var f = _floor;
        var e = E;
        e.MilestoneProgress.FillAmount = 0f;
        e.FloorIcon.Sprite = SpriteNames.IconIdol(job, f.Type);
        e.LockPanel.SetActive(true);
        // Nobody is seen behind the door, not even the sleeping cat's "zzz" rising over it.
        e.CatIdolContain.SetActive(false);
        f.Display.ResetOpen(f.Type == 1, f.FloorData.FloorBase.BaseCost);
        f.Display.ShowActionRow(false);
    }

    /// <summary>Back to closed: no characters, no sequences, the lock look. Used by prestige and job changes.</summary>
    public void OnPrestige()
    {
        var f = _floor;
        var e = E;
        e.ImgFloorRoom.Sprite = SpriteNames.FloorRoomLock;
        f.StopAllSequences();
        // Forgotten after the stop, so that CheckOpenAgain finds no sequence and starts new like
        // pops.
        f.Production.IESpawnLike = null;
        f.Characters.Clear();

        f.DirectorState = 0;
        e.LiveTag.SetActive(false);
        e.SgDirector.SetActive(true);
        FloorCast.PlayLoop(e.SgDirector, "idle");

        f.FloorState = FloorState.close;
        f.isHappy = false;
        f.ForgetEmotionBar();
        // With 0 here, the next FullRefresh spawns the make-up artist again if the record has a
        // make-up level.
        f.preMakeUp = 0;
        e.AdvisorProfit.SceneObject.Parent!.SetActive(false);
        if (e.EmotionBar.ActiveSelf)
            e.EmotionBar.SetActive(false);
    }
}
