using System.Collections;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.UI;

/// <summary>The building behind the floors: its ground and roof pictures, and the scroll that shows a new tower.</summary>
public sealed class BuildingView
{
    /// <summary>Where the scroll starts when a tower is shown, in the building layout's space.</summary>
    public const float ShowTowerStartY = -5414f;

    private readonly UIController _ui;

    public BuildingView(UIController ui) => _ui = ui;

    public Image? Floor0;
    public Image? Rooftop;

    /// <summary>Content of the building view; its anchored y is the scroll position.</summary>
    public RectTransform? rtBuilding;

    public ScrollRect? srBuilding;

    /// <summary>The highest tower index whose status is built (−1) and which ends a run of built ones; 0 when none.</summary>
    public static int BuildingIndex(IReadOnlyList<int> towerStatus)
    {
        int index = 0;
        for (int i = 0; i < towerStatus.Count; i++)
        {
            if (towerStatus[i] == -1 && (i == towerStatus.Count - 1 || towerStatus[i + 1] != -1))
                index = i;
        }
        return index;
    }

    /// <summary>The building of <paramref name="runtime"/>'s own tower, which the interface scrolls and pictures.</summary>
    public void Link(GameRuntime runtime)
    {
        if (runtime.GetSingleton<TowerBuilding>() is not { } tower)
            return;
        rtBuilding ??= tower.rtBuilding;
        srBuilding ??= tower.srBuilding;
        Floor0 ??= tower.Floor0;
        Rooftop ??= tower.Rooftop;
    }

    public void SetImages(DataManager? data)
    {
        int index = data == null ? 0 : BuildingIndex(data.ListTowerStatus);
        SetPicture(Floor0, SpriteNames.TowerFloor(index));
        SetPicture(Rooftop, SpriteNames.TowerRoof(index));
    }

    public void SetPosition(float posY)
    {
        srBuilding?.StopMovement();
        if (rtBuilding != null)
            rtBuilding.AnchoredPosition = new Vector2(0, posY);
    }

    /// <summary>
    /// Scrolls the building up from below at a growing speed until it is in place. A show starts
    /// a frame later and reports the reached job to the daily quests; an unlock waits
    /// <paramref name="waitFirst"/> seconds first.
    /// </summary>
    public IEnumerator ShowTower(float waitFirst, bool reportQuest)
    {
        SoundController.Of(_ui.Runtime).PlaySound(GameSound.ShowTower);
        if (waitFirst <= 0f)
            yield return null;
        if (ReducedMotion.IsOn(_ui.Services.Preferences))
        {
            // no long scroll down the new tower: it is simply there
            SetPosition(0);
            if (reportQuest && _ui.Data is { } shown)
                shown.CheckDailyQuest(DailyQuestType.TYPE2, shown.CurrentJob);
            yield break;
        }
        if (rtBuilding != null)
            rtBuilding.AnchoredPosition = new Vector2(0, ShowTowerStartY);
        if (srBuilding != null)
            srBuilding.Velocity = new Vector2(0, -2);
        float speed = 100f;
        int countdown = 10000;
        if (waitFirst > 0f)
            yield return new WaitForSeconds(waitFirst);
        while (rtBuilding != null && srBuilding != null)
        {
            countdown--;
            speed += _ui.Time.DeltaTime * 6000f;
            srBuilding.Velocity = new Vector2(0, speed);
            yield return null;
            if (rtBuilding.AnchoredPosition.Y >= 0 || countdown <= 0)
                break;
        }
        var data = _ui.Data;
        if (reportQuest && data != null)
            data.CheckDailyQuest(DailyQuestType.TYPE2, data.CurrentJob);
    }

    // Every tower's ground and roof pictures have the size the building lays out for them.
    private static void SetPicture(Image? picture, string sprite)
    {
        if (picture != null)
            picture.Sprite = sprite;
    }
}
