using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// The floor's cat performer: idles, paces the room and shows off in turns, sleeps while its
/// floor waits for a tap, cheers through the live-stream boost and in happy time.
/// </summary>
public sealed class CatIdolController : Component, IHappy
{
    private const float StartDelay = 0.1f;

    public SkeletonAnimation? Graphic;
    public int currentState;
    public RoomWalk Walk = new();
    public float waitTime;
    public CatIdolState CatIdolState;

    /// <summary>A boost sequence owns the cat; its own decisions wait.</summary>
    public bool doBuff;

    private float _startIn = -1f;
    private BoostLoop _boost;
    private float _happyLeft;

    public MovingCharacterState State => (MovingCharacterState)currentState;

    protected override void Awake() => Graphic ??= GetComponent<SkeletonAnimation>();

    protected override void OnEnable() => _startIn = StartDelay;

    protected override void OnDisable() => StopSequences();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_startIn >= 0 && (_startIn -= dt) < 0)
            Begin();
        if (_happyLeft > 0 && (_happyLeft -= Time.UnscaledDeltaTime) <= 0)
            SetState(MovingCharacterState.idle);
        BoostStep(_boost.Tick(dt));
        // A sleeping cat holds its pose until its floor wakes it.
        if (CatIdolState == CatIdolState.sleep)
            return;
        if (State == MovingCharacterState.run)
            Walk.Step(SceneObject, Graphic, dt);
        if (waitTime > 0)
            waitTime -= dt;
        else if (State != MovingCharacterState.happy && !doBuff)
            Decide();
    }

    /// <summary>Set by the floor: asleep while it waits for a tap, awake while it streams.</summary>
    public void SetCatIdolState(CatIdolState state)
    {
        CatIdolState = state;
        if (state == CatIdolState.sleep)
        {
            StopSequences();
            CharacterRig.Loop(Graphic, "sleep");
            return;
        }
        SetState((MovingCharacterState)Services.Random.Range(0, 3));
    }

    /// <summary>The live-stream boost: cheer, then a random turn, again and again while it lasts.</summary>
    public void DoAnimationWhileBuff()
    {
        StopSequences();
        doBuff = true;
        if (!SceneObject.ActiveInHierarchy)
            return;
        SetState(MovingCharacterState.happy);
        _boost.Begin(Services.Random);
    }

    /// <summary>Happy time's cheer, for the happy time's length (unscaled).</summary>
    public void DoHappy()
    {
        StopSequences();
        SetState(MovingCharacterState.happy);
        _happyLeft = DataManager.Of(Runtime).Design.HappyTime;
    }

    /// <summary>The look: the job's skeleton, the floor type's fur, standing at the container's origin.</summary>
    public void ChangeDataAsset(RigData data, int type)
    {
        if (Graphic == null)
            return;
        if (Graphic.SkeletonData != data)
            Graphic.SkeletonData = data;
        Graphic.SetSkin("skin" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Graphic.SetToSetupPose();
        Graphic.Play("idle", loop: true);
        SceneObject.LocalPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>Enters <paramref name="state"/> with its animation; "run" sets off for an end.</summary>
    public void SetState(MovingCharacterState state)
    {
        Walk.ClearTarget();
        currentState = (int)state;
        if (state == MovingCharacterState.run)
        {
            CharacterRig.Loop(Graphic, "run");
            Walk.Start(SceneObject, Graphic, Services.Random);
            return;
        }
        CharacterRig.Loop(Graphic, CharacterRig.Name(state));
    }

    private void Begin()
    {
        if (DataManager.Of(Runtime).BoostLiveStream)
        {
            DoAnimationWhileBuff();
            return;
        }
        Walk.TakeEnds(SceneObject);
        if (CatIdolState != CatIdolState.sleep)
            Decide();
    }

    private void Decide()
    {
        var random = Services.Random;
        waitTime = State switch
        {
            MovingCharacterState.idle => CharacterRig.Seconds(random, 1, 3),
            MovingCharacterState.run => CharacterRig.Seconds(random, 6, 8),
            MovingCharacterState.special => CharacterRig.Seconds(random, 6, 14),
            _ => waitTime,
        };
        SetState((MovingCharacterState)random.Range(0, 3));
    }

    private void BoostStep(BoostBeat beat)
    {
        if (beat == BoostBeat.Turn)
        {
            // A turn of its own, played where it stands.
            var turn = (MovingCharacterState)Services.Random.Range(0, 3);
            currentState = (int)turn;
            CharacterRig.Loop(Graphic, CharacterRig.Name(turn));
        }
        else if (beat == BoostBeat.Round && DataManager.Of(Runtime).BoostLiveStream)
            DoAnimationWhileBuff();
        else if (beat == BoostBeat.Round)
        {
            StopSequences();
            SetState(MovingCharacterState.idle);
        }
    }

    /// <summary>Stops the timed sequences; a boost sequence cut short gives the cat its decisions back.</summary>
    private void StopSequences()
    {
        _startIn = -1f;
        _boost.Stop();
        _happyLeft = 0;
        doBuff = false;
    }
}
