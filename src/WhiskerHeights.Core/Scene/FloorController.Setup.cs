/*
 * Builds a floor's state and look from its record, and plays the opening of a closed one.
 * SetupData first resets through OnPrestige, then takes the opened or closed path depending on
 * whether CurrentNumber is above 0, and restores saved tips last. OnBtnTap2OpenClick charges the
 * price and starts TurnOnLight, which adds the first performer, starts production and sets off
 * DoOpenFloor to lift the door. Both animations are sequences, so a reset in between stops them.
 */
using System.Collections;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>Setting a floor up for the current job, resetting it, and opening a closed floor.</summary>
public sealed partial class FloorController
{
    public const float DoorClosedY = 77.1f;
    public const float DoorOpenY = 410f;
    /// <summary>
    /// Units per second. The door travels 410 - 77.1 = 332.9, so the factor 3.3 opens it in about
    /// 0.3 s; changing either door height calls for a new distance here.
    /// </summary>
    private const float DoorSpeed = 332.9f * 3.3f;
    private const int MaxTipsOnFloor = 3;

    /// <summary>Full setup of the floor for the current job from its record.</summary>
    public void SetupData(FloorData floordata)
    {
        // Read before the reset, which clears the live count.
        int savedHearts = floordata.FloorModel.EmotionBarCount;
        OnPrestige();
        FloorData = floordata;
        var model = floordata.FloorModel;
        var manager = Manager;
        int job = manager.CurrentJob;

        string name = FloorTitle(TypeInTotal);
        FloorName.Value = name;
        Tap2FloorName.Value = name;
        preDirector = model.BoostDirectorLevel;
        imgProgress.FillAmount = 0f;
        ReSetTap2Open();

        UnlockDirectorCost = manager.GetCostUnLockDirector(TypeInTotal);
        PlayLoop(SgDirector, "idle");
        txtDirectorCost.Value = FormatPrice(UnlockDirectorCost);
        LiveTagNumber.Value = floordata.UsersLive;
        isHappy = false;
        ProgressFullEffect.SetActive(false);
        // One free spot, the cat's. It has to be set before SetUpOpened, where SpawnDirector
        // appends a second one.
        ListSpawnTipPos = [true];

        // The cat must exist before the steps below, which put it to sleep when the floor is not
        // running.
        PlaceCat(job);
        CheckCharacterLevel();

        if (model.CurrentNumber > 0)
            SetUpOpened(model, savedHearts);
        else
            SetUpClosed(job);

        RefreshSelectBuyType();
        if (_floorState != FloorState.running)
            SleepCat();
        // Reads the floor state and the performer count, so it follows the opened or closed setup.
        CheckImgFloorRoom();
        if (floordata.TimeSpawnLike <= 0.3f)
            ProgressFullEffect.SetActive(true);
        SetXprofit(manager.GetBoostAdvisorLevel(Type));

        Bh.Sprite = SpriteNames.RoomTop(job);
        Fl.Sprite = SpriteNames.RoomBottom(job);
        Room_mid.Sprite = SpriteNames.RoomMid(job);
        Room_mid.SetNativeSize();
        Room_mid.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, 200);

        // Comes last because the number of tips that fit depends on the spots added above.
        RestoreSavedTips(model);
    }

    /// <summary>The floor's name from the scene catalogue (ten per job).</summary>
    public static string FloorTitle(int typeInTotal)
    {
        // Numbers start at 1 and the array at 0. A number outside the catalogue, such as 0, falls
        // back to "Floor 0" instead of failing.
        var names = GamePlayResource.Instance.FloorName;
        int i = typeInTotal - 1;
        return i >= 0 && i < names.Length ? names[i] : "Floor " + typeInTotal.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SetUpOpened(FloorModel model, int savedHearts)
    {
        // The reset left the state at close. CheckOpenAgain shows the start tap for a full saved
        // countdown only when the state is open, so this goes first.
        FloorState = FloorState.open;
        LockPanel.SetActive(false);
        CatIdolContain.SetActive(true);
        ShowActionRow(true);
        UpdateData(true);
        CheckOpenAgain();
        // Without a director the saved hearts are not restored: the count starts at 0 and the bar
        // stays hidden.
        if (model.BoostDirectorLevel == 0)
        {
            UnlockDirectorCost = Manager.GetCostUnLockDirector(TypeInTotal);
            PlayLoop(SgDirector, "idle");
            SgDirector.SetActive(true);
            DirectorState = 0;
            EmotionBarCount = 0;
            EmotionBar.SetActive(false);
            return;
        }
        EmotionBarCount = savedHearts;
        // State 2 means the director is already placed. Spawning again would add a second one
        // along with an extra tip spot.
        if (_directorState != 2)
        {
            DirectorState = 2;
            SpawnDirector();
            GamePlayController.Of(Runtime).AddFloorCanTip(Type);
            ShowEmotionBar(savedHearts >= (int)Manager.MaxTipCount ? "full" : "idle");
        }
    }

    private void SetUpClosed(int job)
    {
        MilestoneProgress.FillAmount = 0f;
        FloorIcon.Sprite = SpriteNames.IconIdol(job, Type);
        LockPanel.SetActive(true);
        // Nobody is seen behind the door, not even the sleeping cat's "zzz" rising over it.
        CatIdolContain.SetActive(false);
        _openCost.Invalidate();
        // Floor 1 is offered free, matching OnBtnTap2OpenClick, which takes no price for it.
        if (Type == 1)
        {
            BtnTap2Open.Interactable = true;
            Tap2OpenCost.Value = "FREE";
            Tap2OpenCost.Color = Color.White;
        }
        else
            Tap2OpenCost.Value = FormatPrice(FloorData.FloorBase.BaseCost);
        ShowActionRow(false);
    }

    private void RestoreSavedTips(FloorModel model)
    {
        // Limits the saved count to the spots there are: 2 saved tips on a floor with only the
        // cat's spot become 1, and a negative count becomes 0.
        int tips = Math.Clamp(model.CurrentTip, 0, ListSpawnTipPos.Count);
        for (int i = 0; i < tips; i++)
            SpawnTip();
        // SpawnTip raises CurrentTip itself, so restoring 2 tips would leave it at 3. Writing the
        // count back undoes that.
        model.CurrentTip = tips;
    }

    /// <summary>Back to closed: no characters, no sequences, the lock look. Used by prestige and job changes.</summary>
    public void OnPrestige()
    {
        ImgFloorRoom.Sprite = SpriteNames.FloorRoomLock;
        // Also ends an opening in progress; otherwise TurnOnLight could still add a performer and
        // set the reset floor running.
        StopAllSequences();
        IESpawnLike = null;
        // The cat is not in this list, so it stays and PlaceCat dresses it again. Clearing
        // countPet makes SpawnPet place the pets from the first level on.
        for (int i = 0; i < ListMovingObject.Count; i++)
            Despawn(ListMovingObject[i]);
        countPet = 0;
        ListMovingObject = [];
        goDirector = null;
        goMakeUp = null;

        DirectorState = 0;
        LiveTag.SetActive(false);
        SgDirector.SetActive(true);
        PlayLoop(SgDirector, "idle");

        FloorState = FloorState.close;
        isHappy = false;
        _emotionBarCount = 0;
        preMakeUp = 0;
        AdvisorProfit.SceneObject.Parent!.SetActive(false);
        if (EmotionBar.ActiveSelf)
        {
            EmotionBarProgress.FillAmount = 0f;
            EmotionBar.SetActive(false);
        }
    }

    /// <summary>The lock panel as a closed floor shows it: dark room, door down, open button shown.</summary>
    private void ReSetTap2Open()
    {
        Tap2OpenLight.Color = Color.Black;
        Tap2OpenDoor.LocalPosition = new Vector2(0, DoorClosedY);
        Tap2OpenButton.SetActive(true);
        TapOpenEffect.LocalScale = Vector2.One * ParticleSize;
        TapOpenEffect.SetActive(false);
    }

    /// <summary>Opens the closed floor: free for floor 1, the opening price for the others.</summary>
    public void OnBtnTap2OpenClick()
    {
        var analytics = Services.Analytics;
        var social = Services.Social;
        var floor = new AnalyticsParameter("Floor", "floor_" + TypeInTotal);
        analytics.LogEvent("UnlockFloor", floor);
        social.LogAppEvent("UnlockFloor", 0, floor);
        if (Type != 1)
        {
            // Logs how many performers the floor below had when this one was opened.
            var below = new AnalyticsParameter("Level", Manager.GetFloorData(Type - 1).FloorModel.CurrentNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
            analytics.LogEvent("LevelTopFloor", new AnalyticsParameter("Floor", "floor_" + (TypeInTotal - 1)), below);
            social.LogAppEvent("LevelTopFloor", 0, floor, below);
            // The price is a negative amount, taken at the tap and before the animation.
            Manager.AddTotalResource(-FloorData.FloorBase.BaseCost, true);
        }
        // Hidden before the half-second wait, so the button cannot be pressed and charged again
        // meanwhile.
        Tap2OpenButton.SetActive(false);
        StartSequence(TurnOnLight());
        TapOpenEffect.SetActive(true);
        if (HasDirector)
            ShowEmotionBar("idle");
    }

    private IEnumerator TurnOnLight()
    {
        yield return new WaitForSeconds(0.5f);
        // The door rises while this sequence goes on to start production and fade the light.
        StartSequence(DoOpenFloor());
        Manager.GetFloorData(Type).AddFloor(1);
        ResetDataFloor();
        // A full countdown together with the running state starts the first cycle without a start
        // tap.
        FloorData.FloorModel.CurrentCountDownTime = FloorData.TimeSpawnLike;
        FloorState = FloorState.running;
        CatIdolContain.SetActive(true);
        WakeCat();
        SpawnPet();
        LiveTagNumber.Value = FloorData.UsersLive;

        var step = new WaitForSeconds(0.05f);
        yield return step;
        // Four steps of 0.05 s, after one such wait, take the dark from 0.95 to 0.65 in about 0.25
        // s; then it clears in one jump.
        foreach (float alpha in LightSteps)
        {
            Tap2OpenLight.Color = Color.Black.WithAlpha(alpha);
            yield return step;
        }
        Tap2OpenLight.Color = Color.Clear;
        ImgFloorRoom.Sprite = SpriteNames.FloorRoom;
        ShowActionRow(true);

        // Tests the number used for the name catalogue, not Type, so the tenth floor of a later
        // job does not match.
        if (TypeInTotal == 10)
        {
            if (Manager.Tutorial == 16)
                Runtime.Signals.Send(new PrestigeTutorialRequested());
            Manager.SetEnableButton(EnableFlag.Prestige);
        }
    }

    private static readonly float[] LightSteps = [0.95f, 0.85f, 0.75f, 0.65f];

    private IEnumerator DoOpenFloor()
    {
        FirstTap.SetActive(false);
        // The last frame may carry the door past DoorOpenY. That does no harm, as the panel is
        // hidden next and ReSetTap2Open sets the height anew.
        while (Tap2OpenDoor.LocalPosition.Y < DoorOpenY)
        {
            Tap2OpenDoor.LocalPosition += new Vector2(0, Time.DeltaTime * DoorSpeed);
            yield return null;
        }
        LockPanel.SetActive(false);
        ApplyOpeningUnlocks();
        Manager.AddTotalResource(0, true);
    }

    /// <summary>
    /// Goes by the floor's number within the job. Floors 2, 3 and 8 set their flag at each opening,
    /// while floor 5 acts only while TutorialDailyLogin is 0 and then sets it to 1, so the request
    /// is not repeated.
    /// </summary>
    private void ApplyOpeningUnlocks()
    {
        var manager = Manager;
        switch (Type)
        {
            case 5 when manager.TutorialDailyLogin == 0:
                manager.SetEnableButton(EnableFlag.DailyLogin);
                manager.TutorialDailyLogin = 1;
                Runtime.Signals.Send(new DailyLoginTutorialRequested());
                break;
            case 2:
                manager.SetEnableButton(EnableFlag.DailyQuest);
                break;
            case 3:
                manager.SetEnableButton(EnableFlag.Shop);
                break;
            case 8:
                manager.SetEnableButton(EnableFlag.ChangeJob);
                break;
        }
    }
}
