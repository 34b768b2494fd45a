/*
 * Runs the opening of a closed floor as two overlapping sequences started from the button click.
 * The click logs the event, takes the price and starts TurnOnLight, which after half a second
 * starts DoOpenFloor and then makes the floor's data live while the door is still moving.
 * DoOpenFloor raises the door, hides the lock panel and grants the unlocks tied to the floor's
 * type. ReSetTap2Open puts the panel back to its closed look, which a later opening relies on.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>Opening a closed floor: the price, the light coming on, the door sliding up and the unlocks it brings.</summary>
public sealed class FloorOpening
{
    public const float DoorClosedY = 77.1f;
    public const float DoorOpenY = 410f;
    /// <summary>
    /// Units per second: the travel from 77.1 to 410 is 332.9, so the door needs 1 / 3.3, about 0.3
    /// seconds.
    /// </summary>
    private const float DoorSpeed = 332.9f * 3.3f;

    private static readonly float[] LightSteps = [0.95f, 0.85f, 0.75f, 0.65f];

    private readonly FloorController _floor;

    public FloorOpening(FloorController floor) => _floor = floor;

    private FloorElements E => _floor.Elements;

    /// <summary>The lock panel as a closed floor shows it: dark room, door down, open button shown.</summary>
    public void ReSetTap2Open()
    {
        var e = E;
        e.Tap2OpenLight.Color = Color.Black;
        // The door has to start low, since DoOpenFloor only moves it while it is below DoorOpenY;
        // LockPanel itself is not activated here.
        e.Tap2OpenDoor.LocalPosition = new Vector2(0, DoorClosedY);
        e.Tap2OpenButton.SetActive(true);
        e.TapOpenEffect.LocalScale = Vector2.One * _floor.Display.ParticleSize;
        e.TapOpenEffect.SetActive(false);
    }

    /// <summary>Opens the closed floor: free for floor 1, the opening price for the others.</summary>
    public void OnBtnTap2OpenClick()
    {
        var f = _floor;
        var analytics = f.Services.Analytics;
        var social = f.Services.Social;
        var floor = new AnalyticsParameter("Floor", "floor_" + f.TypeInTotal);
        f.Services.LogToBoth("UnlockFloor", floor);
        // Type 1 has no floor below to report and pays nothing.
        if (f.Type != 1)
        {
            var below = new AnalyticsParameter("Level", f.Manager.GetFloorData(f.Type - 1).FloorModel.CurrentNumber.ToString(CultureInfo.InvariantCulture));
            analytics.LogEvent("LevelTopFloor", new AnalyticsParameter("Floor", "floor_" + (f.TypeInTotal - 1)), below);
            social.LogAppEvent("LevelTopFloor", floor, below);
            f.Shop.PayOpening(f.Manager);
        }
        E.Tap2OpenButton.SetActive(false);
        f.StartSequence(TurnOnLight());
        E.TapOpenEffect.SetActive(true);
        // ShowEmotionBar leaves the bar's visibility alone while the floor is out of view, but
        // still sets the idle loop.
        if (f.HasDirector)
            f.Display.ShowEmotionBar("idle");
    }

    private IEnumerator TurnOnLight()
    {
        var f = _floor;
        var e = E;
        yield return new WaitForSeconds(0.5f);
        f.StartSequence(DoOpenFloor());
        // The performer is added before the refresh and the countdown, so both work from the
        // opened floor's data; the first cycle then starts at its full length.
        f.Manager.GetFloorData(f.Type).AddFloor(1);
        f.Sales.ResetDataFloor();
        f.FloorData.FloorModel.CurrentCountDownTime = f.FloorData.TimeSpawnLike;
        f.FloorState = FloorState.running;
        e.CatIdolContain.SetActive(true);
        f.Characters.WakeCat();
        f.Characters.SpawnPet();
        e.LiveTagNumber.Value = f.FloorData.UsersLive;

        var step = new WaitForSeconds(0.05f);
        yield return step;
        // Black fades at 0.05 seconds a step, so the light is clear about 0.25 seconds after the
        // floor starts running.
        foreach (float alpha in LightSteps)
        {
            e.Tap2OpenLight.Color = Color.Black.WithAlpha(alpha);
            yield return step;
        }
        e.Tap2OpenLight.Color = Color.Clear;
        e.ImgFloorRoom.Sprite = SpriteNames.FloorRoom;
        f.Display.ShowActionRow(true);

        // Only type 10 of job 0 gives 10 + 10 × 0 = 10; in job 1 the same floor counts as 20. The
        // tutorial signal depends on the current step, the button flag does not.
        if (f.TypeInTotal == 10)
        {
            if (f.Manager.Tutorial == TutorialStep.Prestige)
                f.Runtime.Signals.Send(new PrestigeTutorialRequested());
            f.Manager.SetEnableButton(EnableFlag.Prestige);
        }
    }

    private IEnumerator DoOpenFloor()
    {
        var e = E;
        e.FirstTap.SetActive(false);
        // Movement follows frame time, so the door may stop slightly above DoorOpenY; at 60 frames
        // a second one step is about 18 units.
        while (e.Tap2OpenDoor.LocalPosition.Y < DoorOpenY)
        {
            e.Tap2OpenDoor.LocalPosition += new Vector2(0, _floor.Time.DeltaTime * DoorSpeed);
            yield return null;
        }
        e.LockPanel.SetActive(false);
        ApplyOpeningUnlocks();
        _floor.Manager.AddTotalResource(0, true);
    }

    private void ApplyOpeningUnlocks()
    {
        var manager = _floor.Manager;
        switch (_floor.Type)
        {
            // The stored 1 makes this a one-time unlock: when floor 5 opens again, no case matches
            // and nothing is sent.
            case 5 when manager.TutorialDailyLogin == 0:
                manager.SetEnableButton(EnableFlag.DailyLogin);
                manager.TutorialDailyLogin = 1;
                _floor.Runtime.Signals.Send(new DailyLoginTutorialRequested());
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
