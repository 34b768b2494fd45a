using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// The make-up artist: idles and bustles about the room in turns, and does the cat's make-up
/// while a more-profit boost runs.
/// </summary>
public sealed class MakeUpController : Component, IHappy
{
    public SkeletonAnimation? Graphic;
    public int currentState;
    public RoomWalk Walk = new();

    private float _decideIn = -1f;
    private BoostLoop _boost;

    public MakeUpState State => (MakeUpState)currentState;

    private bool Boosted
    {
        get
        {
            var data = DataManager.Of(Runtime);
            return data.BoostProfit1 || data.BoostProfit2;
        }
    }

    protected override void Awake() => Graphic ??= GetComponent<SkeletonAnimation>();

    protected override void Start() => Walk.TakeEnds(SceneObject);

    protected override void OnEnable()
    {
        if (Boosted)
            DoAnimationWhileBuff();
        else
            SetState(MakeUpState.idle);
    }

    protected override void OnDisable()
    {
        _decideIn = -1f;
        _boost.Stop();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_decideIn >= 0 && (_decideIn -= dt) < 0)
            SetState(Services.Random.Range(0, 2) == 0 ? MakeUpState.idle : MakeUpState.run);
        BoostStep(_boost.Tick(dt));
        if (State == MakeUpState.run)
            Walk.Step(SceneObject, Graphic, dt);
    }

    /// <summary>Enters <paramref name="state"/>; idling and walking each last 4 to 6 s before the next choice.</summary>
    public void SetState(MakeUpState state)
    {
        currentState = (int)state;
        CharacterRig.Loop(Graphic, CharacterRig.Name(state));
        if (state == MakeUpState.makeup)
            return;
        if (state == MakeUpState.run)
            Walk.RandomSpeed = Services.Random.Range(3f, 6f);
        _decideIn = CharacterRig.Seconds(Services.Random, 4, 6);
    }

    /// <summary>The more-profit boost: make-up, then a random rest or walk, again while it lasts.</summary>
    public void DoAnimationWhileBuff()
    {
        _decideIn = -1f;
        _boost.Stop();
        if (!SceneObject.ActiveInHierarchy)
            return;
        currentState = (int)MakeUpState.makeup;
        CharacterRig.Loop(Graphic, "makeup");
        _boost.Begin(Services.Random);
    }

    /// <summary>Happy time: make-up for the star.</summary>
    public void DoHappy() => SetState(MakeUpState.makeup);

    private void BoostStep(BoostBeat beat)
    {
        if (beat == BoostBeat.Turn)
        {
            var turn = Services.Random.Range(0, 2) == 0 ? MakeUpState.idle : MakeUpState.run;
            currentState = (int)turn;
            CharacterRig.Loop(Graphic, CharacterRig.Name(turn));
            if (turn == MakeUpState.run)
                Walk.RandomSpeed = Services.Random.Range(3f, 6f);
        }
        else if (beat == BoostBeat.Round && Boosted)
            DoAnimationWhileBuff();
        else if (beat == BoostBeat.Round)
            SetState(MakeUpState.idle);
    }
}
