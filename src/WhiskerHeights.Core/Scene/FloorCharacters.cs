using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Tips;

namespace WhiskerHeights.Scene;

/// <summary>The floor's characters (cat, director, make-up artist, pets) and its tip spots.</summary>
public sealed class FloorCharacters
{
    public static readonly Vector2 CatPosition = new(0, -174);
    public static readonly Vector2 DirectorPosition = new(-382, -170);
    private const float StaffY = -170f;
    private const float FlyingPetY = -60f;
    private const float WalkHalfWidth = 200f;
    private const int CharacterSiblingIndex = 3;

    private readonly FloorController _floor;

    public FloorCharacters(FloorController floor) => _floor = floor;

    /// <summary>The floor's cat performer, made once and kept across resets.</summary>
    public SceneObject? cic;

    public SceneObject? goDirector;
    public SceneObject? goMakeUp;

    /// <summary>Pets placed on the floor.</summary>
    public int countPet;

    /// <summary>Characters and tips placed on this floor; returned to the pool on reset.</summary>
    public List<SceneObject> ListMovingObject = [];

    /// <summary>One entry per tip spot, true when free.</summary>
    public List<bool> ListSpawnTipPos = [];

    private FloorElements E => _floor.Elements;

    private DataManager Manager => _floor.Manager;

    /// <summary>Tip spots: one over the cat, one more each for the director and the make-up artist.</summary>
    public bool CanSpawnTip => FloorTips.CanSpawnTip(_floor, Manager);

    public void PlaceCat(int job)
    {
        if (cic == null && E.pfCatIdol != null)
        {
            cic = E.pfCatIdol.Instantiate(E.CatIdolContain);
            cic.SetActive(_floor.floorPosState != FloorPosState.Off);
        }
        if (cic == null)
            return;
        FloorCast.Dress(cic, job, _floor.Type);
        cic.RectTransform?.AnchoredPosition = CatPosition;
        if (Manager.BoostLiveStream)
            DoAnimationBuffCatIdol();
    }

    /// <summary>Places the director at its desk; it brings one more tip spot.</summary>
    public void SpawnDirector()
    {
        goDirector = Place(E.pfDirector, DirectorPosition);
        if (goDirector != null)
            ListSpawnTipPos.Add(true);
    }

    /// <summary>Places the make-up artist somewhere in the room; it brings one more tip spot.</summary>
    public void SpawnMakeUp()
    {
        goMakeUp = Place(E.pfMakeUp, new Vector2(Random.Range(-WalkHalfWidth, WalkHalfWidth), StaffY));
        if (goMakeUp != null)
            ListSpawnTipPos.Add(true);
    }

    /// <summary>Adds one pet per advisor level not yet shown; pets are only removed by a reset.</summary>
    public void SpawnPet()
    {
        var kv = Manager.GetBoostAdvisorLevel(_floor.Type);
        var pets = E.pfPet;
        if (kv == null || pets.Count == 0)
            return;
        int level = kv.ValueInt();
        if (level == countPet)
            return;
        for (int i = countPet + 1; i <= level; i++)
        {
            var template = pets[Random.Range(0, pets.Count)];
            float y = FloorCast.IsFlying(template) ? FlyingPetY : StaffY;
            Place(template, new Vector2(Random.Range(-WalkHalfWidth, WalkHalfWidth), y));
        }
        countPet = level;
    }

    private SceneObject? Place(SceneObject? template, Vector2 anchored)
    {
        if (template == null || !SmartPool.IsIn(_floor.Runtime))
            return null;
        var o = SmartPool.Of(_floor.Runtime).Spawn(template, Vector2.Zero);
        o.SetParent(E.CatIdolContain);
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
        if (_floor.floorPosState == FloorPosState.Off)
            o.SetActive(false);
    }

    /// <summary>Takes a free tip spot (at most 300 draws) and asks for a tip over its character.</summary>
    public void SpawnTip() => FloorTips.SpawnTip(_floor);

    /// <summary>A tip left: its spot is free again (it stopped counting when it was tapped).</summary>
    public void RemoveTipController(SceneObject? tip, int index)
    {
        if (index >= 0 && index < ListSpawnTipPos.Count)
            ListSpawnTipPos[index] = true;
        if (tip != null)
            ListMovingObject.Remove(tip);
    }

    public void DoAnimationBuffCatIdol() => cic?.GetComponent<CatIdolController>()?.DoAnimationWhileBuff();

    public void DoAnimationBuffDirector() => goDirector?.GetComponent<DirectorController>()?.DoAnimationWhileBuff();

    public void DoAnimationBuffMakeUp() => goMakeUp?.GetComponent<MakeUpController>()?.DoAnimationWhileBuff();

    public void WakeCat() => cic?.GetComponent<CatIdolController>()?.SetCatIdolState(CatIdolState.awake);

    public void SleepCat() => cic?.GetComponent<CatIdolController>()?.SetCatIdolState(CatIdolState.sleep);

    /// <summary>Shows or hides everything placed on the floor, the cat included.</summary>
    public void SetContentActive(bool active)
    {
        for (int i = 0; i < ListMovingObject.Count; i++)
            ListMovingObject[i].SetActive(active);
        cic?.SetActive(active);
    }

    /// <summary>Returns every placed character and tip to the pool; the cat stays.</summary>
    public void Clear()
    {
        for (int i = 0; i < ListMovingObject.Count; i++)
            _floor.Despawn(ListMovingObject[i]);
        countPet = 0;
        ListMovingObject = [];
        goDirector = null;
        goMakeUp = null;
    }

    /// <summary>Puts back the tips saved on the floor, as many as it has spots for.</summary>
    public void RestoreSavedTips(FloorModel model)
    {
        int tips = Math.Clamp(model.CurrentTip, 0, ListSpawnTipPos.Count);
        for (int i = 0; i < tips; i++)
            SpawnTip();
        model.CurrentTip = tips;
    }

    private IRandomSource Random => _floor.Services.Random;
}
