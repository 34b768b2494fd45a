using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Scene.Tips;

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

    /// <summary>Tip spots: one over the cat, one more each for the director and the make-up artist.</summary>
    public bool CanSpawnTip => FloorTips.CanSpawnTip(this, Manager);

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
            DoAnimationBuffCatIdol();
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
    public void SpawnTip() => FloorTips.SpawnTip(this);

    /// <summary>A tip left: its spot is free again (it stopped counting when it was tapped).</summary>
    public void RemoveTipController(SceneObject? tip, int index)
    {
        if (index >= 0 && index < ListSpawnTipPos.Count)
            ListSpawnTipPos[index] = true;
        if (tip != null)
            ListMovingObject.Remove(tip);
    }

    /// <summary>Pays a collected tip at a canvas point.</summary>
    public void SpawnFlyingCoin(float x, float y, float z, bool casual) => FloorTips.Pay(this, new Vector2(x, y), casual);

    /// <summary>Sends a collected tip's hearts to the emotion bar.</summary>
    public void SpawnFlyingHeart(float x, float y, float z) => EmotionMeter.SpawnHearts(new Vector2(x, y));

    /// <summary>The emotion bar's button: happy time, when the bar is full and no floor is happy.</summary>
    public void OnBtnEmotionBarClick() => HappyTimeKeeper.Of(Runtime)?.TryStart(this);

    /// <summary>Happy time at once (a development aid).</summary>
    public void OnHappy() => HappyTimeKeeper.Of(Runtime)?.Start(this);

    public void DoAnimationBuffCatIdol() => cic?.GetComponent<CatIdolController>()?.DoAnimationWhileBuff();

    public void DoAnimationBuffDirector() => goDirector?.GetComponent<DirectorController>()?.DoAnimationWhileBuff();

    public void DoAnimationBuffMakeUp() => goMakeUp?.GetComponent<MakeUpController>()?.DoAnimationWhileBuff();

    private void WakeCat() => cic?.GetComponent<CatIdolController>()?.SetCatIdolState(CatIdolState.awake);

    private void SleepCat() => cic?.GetComponent<CatIdolController>()?.SetCatIdolState(CatIdolState.sleep);

    private static void PlayLoop(SceneObject o, string animation) => FloorCast.PlayLoop(o, animation);
}
