/*
 * Chooses the tower pictures from the saved tower statuses and runs the scroll that brings a tower
 * into view. DoShowTower and DoUnlockTower both start the ShowTower coroutine, differing in the
 * wait before it and in whether the daily quest is checked at the end. OnPrestige only signals the
 * reset and asks for the rating panel; the scroll after a prestige starts from HideAllUIPrestige.
 */
using System.Collections;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The building view behind the floors: its pictures and the scroll that shows a new tower.</summary>
public sealed partial class UIController
{
    public const float ShowTowerStartY = -5414f;

    /// <summary>The highest tower index whose status is built (−1) and which ends a run of built ones; 0 when none.</summary>
    public static int BuildingIndex(IReadOnlyList<int> towerStatus)
    {
        // Each end of a run overwrites the previous one, so the last run wins: statuses -1, -1, 0,
        // -1, 0 give 1 and then 3.
        int index = 0;
        for (int i = 0; i < towerStatus.Count; i++)
        {
            if (towerStatus[i] == -1 && (i == towerStatus.Count - 1 || towerStatus[i + 1] != -1))
                index = i;
        }
        return index;
    }

    public void SetImageBuilding()
    {
        var data = Data;
        int index = data == null ? 0 : BuildingIndex(data.ListTowerStatus);
        SetPicture(Floor0, SpriteNames.TowerFloor(index));
        SetPicture(Rooftop, SpriteNames.TowerRoof(index));
    }

    public void SetBuildingPosition(float PosY)
    {
        // Stopped first, so leftover scroll velocity does not carry the building away from the new
        // position.
        srBuilding?.StopMovement();
        if (rtBuilding != null)
            rtBuilding.AnchoredPosition = new Vector2(0, PosY);
    }

    public void DoShowTower()
    {
        Data?.AddTotalResource(0, true);
        StartSequence(ShowTower(waitFirst: 0f, reportQuest: true));
    }

    public void DoUnlockTower() => StartSequence(ShowTower(waitFirst: 2f, reportQuest: false));

    public void OnPrestige()
    {
        OnUnlockJob();
        OnShowRateUs(2, 300f);
    }

    public void OnUnlockJob() => Runtime.Signals.Send(new PrestigeResetRequested());

    public void HideAllUIPrestige()
    {
        PanelPrestige?.SceneObject.Find("PanelPrestigeAnimation")?.SetActive(false);
        SetActiveMask(false);
        DoShowTower();
    }

    private IEnumerator ShowTower(float waitFirst, bool reportQuest)
    {
        SoundController.Of(Runtime).PlaySound(15);
        // With no wait, one frame passes before the building is moved; with a wait, it is moved at
        // once and held at the start until the time is up.
        if (waitFirst <= 0f)
            yield return null;
        if (rtBuilding != null)
            rtBuilding.AnchoredPosition = new Vector2(0, ShowTowerStartY);
        if (srBuilding != null)
            srBuilding.Velocity = new Vector2(0, -2);
        float speed = 100f;
        int countdown = 10000;
        if (waitFirst > 0f)
            yield return new WaitForSeconds(waitFirst);
        // Speed grows by 6000 per second, from 100 to about 3100 after half a second. The loop
        // ends when Y reaches 0, or after 10000 frames if it never does.
        while (rtBuilding != null && srBuilding != null)
        {
            countdown--;
            speed += Time.DeltaTime * 6000f;
            srBuilding.Velocity = new Vector2(0, speed);
            yield return null;
            if (rtBuilding.AnchoredPosition.Y >= 0 || countdown <= 0)
                break;
        }
        var data = Data;
        if (reportQuest && data != null)
            data.CheckDailyQuest(DailyQuestType.TYPE2, data.CurrentJob);
    }

    private static void SetPicture(Image? picture, string sprite)
    {
        if (picture == null)
            return;
        // The sprite is set before SetNativeSize, because the size is taken from the current
        // sprite.
        picture.Sprite = sprite;
        picture.SetNativeSize();
    }
}
