using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.UI;

namespace WhiskerHeights.Scene;

/// <summary>Perspective strips, showing and hiding by position, badges and the room image.</summary>
public sealed partial class FloorController
{
    /// <summary>Scale of the effects a floor spawns; smaller on very tall screens.</summary>
    public float ParticleSize => UIController.IsIn(Runtime) ? UIController.Of(Runtime).ParticleSize : 1f;

    /// <summary>
    /// The action row with the payout bar and the cycle clock above it: a closed floor's lock
    /// panel would cut the bar in half and its clock has nothing to show yet.
    /// </summary>
    private void ShowActionRow(bool shown)
    {
        AllBotButton.SetActive(shown);
        imgProgress.SceneObject.Parent?.SetActive(shown);
        txtTimer.SceneObject.Parent?.SetActive(shown);
    }

    private void AdjustStrips(float y)
    {
        var fl = Fl.SceneObject.RectTransform!;
        var layer = LayerFl.SceneObject.RectTransform!;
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

    private void UpdateVisibility(float y)
    {
        var band = TowerAnchors.Current(Runtime);
        if (y > band.Bot && y < band.Top)
        {
            if (floorPosState != FloorPosState.Mid)
                PFShowAll();
        }
        else if ((y > band.Top || y < band.Bot) && floorPosState != FloorPosState.Off)
            PFHideAll();
    }

    /// <summary>The floor came into view: its characters, tips, live tag and emotion bar show again.</summary>
    public void PFShowAll()
    {
        floorPosState = FloorPosState.Mid;
        SetContentActive(true);
        if (_floorState == FloorState.running)
            LiveTag.SetActive(true);
        if (HasDirector)
            EmotionBar.SetActive(true);
    }

    /// <summary>The floor left the view: its animated content stops drawing; production goes on.</summary>
    public void PFHideAll()
    {
        floorPosState = FloorPosState.Off;
        SetContentActive(false);
        LiveTag.SetActive(false);
        if (HasDirector)
            EmotionBar.SetActive(false);
    }

    private void SetContentActive(bool active)
    {
        for (int i = 0; i < ListMovingObject.Count; i++)
            ListMovingObject[i].SetActive(active);
        cic?.SetActive(active);
    }

    /// <summary>Director, make-up and pet level badges.</summary>
    public void CheckCharacterLevel()
    {
        if (FloorData == null)
            return;
        var model = FloorData.FloorModel;
        ShowBadge(txtDirectorLv, model.BoostDirectorLevel, null);
        ShowBadge(txtMakeUplv, model.BoostMakeUpLevel, null);
        var pets = Manager.GetBoostAdvisorLevel(Type);
        int pet = pets == null ? 0 : pets.ValueInt();
        ShowBadge(txtPetLv, pet, pet >= 4 ? "Max" : null);
    }

    private static void ShowBadge(Text label, int level, string? caption)
    {
        var badge = label.SceneObject.Parent!;
        bool shown = level != 0;
        if (badge.ActiveSelf != shown)
            badge.SetActive(shown);
        if (shown)
            label.Value = caption ?? level.ToString(System.Globalization.CultureInfo.InvariantCulture);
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
        AdvisorProfit.SceneObject.Parent!.SetActive(true);
        AdvisorProfit.Value = captions[Math.Clamp(v, 1, captions.Count) - 1];
    }

    /// <summary>Lock look while closed, else a richer room every 100 performers.</summary>
    public void CheckImgFloorRoom()
    {
        if (_floorState == FloorState.close || FloorData == null || FloorData.FloorModel.CurrentNumber == 0)
        {
            ImgFloorRoom.Sprite = SpriteNames.FloorRoomLock;
            return;
        }
        int band = Math.Min(FloorData.FloorModel.CurrentNumber / 100, SpriteNames.RoomBands - 1);
        ImgFloorRoom.Sprite = SpriteNames.RoomBand(band);
    }

    private void ShowEmotionBar(string? animation)
    {
        if (floorPosState != FloorPosState.Off)
            EmotionBar.SetActive(true);
        if (animation != null)
            PlayLoop(EmotionBar, animation);
    }
}
