using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>The floor's characters (cat, director, make-up artist, pets) and its tip spots.</summary>
public sealed partial class FloorController
{
    public static readonly Vector2 CatPosition = new(0, -174);
    public static readonly Vector2 DirectorPosition = new(-382, -170);
    private const float StaffY = -170f;
    private const float FlyingPetY = -60f;
    private const float WalkHalfWidth = 200f;
    private const int CharacterSiblingIndex = 3;
    private const int TipDraws = 300;

    /// <summary>Tip spots: one over the cat, one more each for the director and the make-up artist.</summary>
    public bool CanSpawnTip
        => _floorState == FloorState.running
            && HasDirector
            && Manager.Tutorial > 13
            && _emotionBarCount != (int)Manager.MaxTipCount
            && ListSpawnTipPos.Contains(true);

    private void PlaceCat(int job)
    {
        if (cic == null && pfCatIdol != null)
        {
            cic = pfCatIdol.Instantiate(CatIdolContain);
            cic.SetActive(floorPosState != FloorPosState.Off);
        }
        if (cic == null)
            return;
        FloorCast.Dress(cic, job, Type);
        cic.RectTransform?.AnchoredPosition = CatPosition;
        if (Manager.BoostLiveStream)
            PlayLoop(cic, "happy");
    }

    /// <summary>Places the director at its desk; it brings one more tip spot.</summary>
    public void SpawnDirector()
    {
        goDirector = Place(pfDirector, DirectorPosition);
        if (goDirector != null)
            ListSpawnTipPos.Add(true);
    }

    /// <summary>Places the make-up artist somewhere in the room; it brings one more tip spot.</summary>
    public void SpawnMakeUp()
    {
        goMakeUp = Place(pfMakeUp, new Vector2(Services.Random.Range(-WalkHalfWidth, WalkHalfWidth), StaffY));
        if (goMakeUp != null)
            ListSpawnTipPos.Add(true);
    }

    /// <summary>Adds one pet per advisor level not yet shown; pets are only removed by a reset.</summary>
    public void SpawnPet()
    {
        var kv = Manager.GetBoostAdvisorLevel(Type);
        if (kv == null || pfPet.Count == 0)
            return;
        int level = kv.ValueInt();
        if (level == countPet)
            return;
        for (int i = countPet + 1; i <= level; i++)
        {
            var template = pfPet[Services.Random.Range(0, pfPet.Count)];
            float y = FloorCast.IsFlying(template) ? FlyingPetY : StaffY;
            Place(template, new Vector2(Services.Random.Range(-WalkHalfWidth, WalkHalfWidth), y));
        }
        countPet = level;
    }

    private SceneObject? Place(SceneObject? template, Vector2 anchored)
    {
        if (template == null || !SmartPool.IsIn(Runtime))
            return null;
        var o = SmartPool.Of(Runtime).Spawn(template, Vector2.Zero);
        o.SetParent(CatIdolContain);
        o.LocalScale = Vector2.One;
        o.LocalZ = 0;
        o.SetSiblingIndex(CharacterSiblingIndex);
        o.RectTransform?.AnchoredPosition = anchored;
        AddMovingObject(o);
        return o;
    }

    /// <summary>The floor owns <paramref name="o"/> from now on: shown and hidden with it, pooled on reset.</summary>
    public void AddMovingObject(SceneObject o)
    {
        ListMovingObject.Add(o);
        if (floorPosState == FloorPosState.Off)
            o.SetActive(false);
    }

    /// <summary>Takes a free tip spot (at most 300 draws) and asks for a tip over its character.</summary>
    public void SpawnTip()
    {
        int spots = ListSpawnTipPos.Count;
        int chosen = -1;
        for (int i = 0; i < TipDraws && spots > 0; i++)
        {
            int k = Services.Random.Range(0, spots);
            if (ListSpawnTipPos[k])
            {
                ListSpawnTipPos[k] = false;
                chosen = k;
                break;
            }
        }
        if (chosen < 0)
            return;
        Runtime.Signals.Send(new TipSpawnRequested(Type, chosen));
        var model = FloorData.FloorModel;
        model.CurrentTip = Math.Min(model.CurrentTip + 1, MaxTipsOnFloor);
    }

    /// <summary>A tip left: its spot is free again.</summary>
    public void RemoveTipController(SceneObject? tip, int index)
    {
        if (index >= 0 && index < ListSpawnTipPos.Count)
            ListSpawnTipPos[index] = true;
        if (tip != null)
            ListMovingObject.Remove(tip);
        if (FloorData != null && FloorData.FloorModel.CurrentTip > 0)
            FloorData.FloorModel.CurrentTip--;
    }

    public void DoAnimationBuffCatIdol()
    {
        if (cic != null)
            PlayLoop(cic, "happy");
    }

    public void DoAnimationBuffDirector()
    {
        if (goDirector != null)
            PlayLoop(goDirector, "hohet2");
    }

    public void DoAnimationBuffMakeUp()
    {
        if (goMakeUp != null)
            PlayLoop(goMakeUp, "makeup");
    }

    private void WakeCat()
    {
        if (cic != null)
            PlayLoop(cic, "idle");
    }

    private void SleepCat()
    {
        if (cic != null)
            PlayLoop(cic, "sleep");
    }

    private static void PlayLoop(SceneObject o, string animation) => FloorCast.PlayLoop(o, animation);
}
