using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>
/// A pet bought as an advisor: paces the room and, now and then, rests; a cat-like pet also
/// plays and naps.
/// </summary>
public sealed class MovingCharacter : Component
{
    public SkeletonAnimation? Graphic;
    public int currentState;
    public RoomWalk Walk = new();

    /// <summary>Cat-like pets choose from four states (idle, run, special, sleep), the others from two.</summary>
    public bool IsCatIdol = true;

    /// <summary>Flying pets are placed higher in the room.</summary>
    public bool isFlyingType;

    public int numberState;

    private float _decideIn = -1f;

    public MovingCharacterState State => (MovingCharacterState)currentState;

    protected override void Awake() => Graphic ??= GetComponent<SkeletonAnimation>();

    protected override void OnEnable()
    {
        numberState = IsCatIdol ? 4 : 2;
        Walk.TakeEnds(SceneObject);
        SetState(MovingCharacterState.run);
    }

    protected override void OnDisable() => _decideIn = -1f;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_decideIn >= 0 && (_decideIn -= dt) < 0)
            SetState((MovingCharacterState)Services.Random.Range(0, numberState));
        if (State == MovingCharacterState.run)
            Walk.Step(SceneObject, Graphic, dt);
    }

    /// <summary>Enters <paramref name="state"/>; how long it lasts depends on the state being left.</summary>
    public void SetState(MovingCharacterState state)
    {
        if (state > MovingCharacterState.sleep)
        {
            currentState = (int)state;
            return;
        }
        var random = Services.Random;
        _decideIn = State switch
        {
            MovingCharacterState.idle => CharacterRig.Seconds(random, 1, 3),
            MovingCharacterState.run => CharacterRig.Seconds(random, 6, 8),
            MovingCharacterState.special or MovingCharacterState.sleep => CharacterRig.Seconds(random, 6, 14),
            _ => 0f,
        };
        if (state == MovingCharacterState.run)
        {
            CharacterRig.Loop(Graphic, "run");
            Walk.Start(SceneObject, Graphic, random);
        }
        else
            CharacterRig.Loop(Graphic, CharacterRig.Name(state));
        currentState = (int)state;
    }
}
