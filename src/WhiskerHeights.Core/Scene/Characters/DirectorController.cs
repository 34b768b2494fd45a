using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// The director in his chair: idles and shouts through his megaphone in turns, and keeps
/// shouting (and waving) while a boost shortens the floor's cycles.
/// </summary>
public sealed class DirectorController : Component, IHappy
{
    public SkeletonAnimation? Graphic;
    public int currentState;
    public float waitTime;

    private BoostLoop _boost;

    public DirectorState State => (DirectorState)currentState;

    private bool Boosted
    {
        get
        {
            var data = DataManager.Of(Runtime);
            return data.BoostReduceTime1 || data.BoostReduceTime2;
        }
    }

    protected override void Awake() => Graphic ??= GetComponent<SkeletonAnimation>();

    protected override void OnEnable()
    {
        if (Boosted)
            DoAnimationWhileBuff();
        else
            SetState(DirectorState.idle);
    }

    protected override void OnDisable() => _boost.Stop();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        BoostStep(_boost.Tick(dt));
        if (Boosted)
            return;
        if (waitTime > 0)
            waitTime -= dt;
        else if (State != DirectorState.hohet2)
        {
            waitTime = CharacterRig.Seconds(Services.Random, 4, 6);
            SetState(Services.Random.Range(0, 2) == 0 ? DirectorState.idle : DirectorState.hohet3);
        }
    }

    public void SetState(DirectorState state)
    {
        currentState = (int)state;
        CharacterRig.Loop(Graphic, CharacterRig.Name(state));
    }

    /// <summary>The reduce-process-time boost: "hohet2", then a random shout or rest, again while it lasts.</summary>
    public void DoAnimationWhileBuff()
    {
        _boost.Stop();
        if (!SceneObject.ActiveInHierarchy)
            return;
        SetState(DirectorState.hohet2);
        _boost.Begin(Services.Random);
    }

    /// <summary>Happy time: the director cheers with the boost's shout.</summary>
    public void DoHappy() => SetState(DirectorState.hohet2);

    private void BoostStep(BoostBeat beat)
    {
        if (beat == BoostBeat.Turn)
            CharacterRig.Loop(Graphic, Services.Random.Range(0, 2) == 0 ? "idle" : "hohet3"); // the stored state stays "hohet2"
        else if (beat == BoostBeat.Round && Boosted)
            DoAnimationWhileBuff();
        else if (beat == BoostBeat.Round)
            SetState(DirectorState.idle);
    }
}
