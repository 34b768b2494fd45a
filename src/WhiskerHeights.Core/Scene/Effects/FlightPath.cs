using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Effects;

/// <summary>
/// The path of a collected coin or heart: one frame's pause, a short scatter, a random wait,
/// then a straight chase of its destination that speeds up until it is there. Distances are
/// world units of 100 canvas pixels, tuned at 60 frames a second and scaled to the frame time.
/// </summary>
public struct FlightPath
{
    private const float Unit = TowerSpace.DefaultPixelsPerUnit;
    private const float TunedFps = 60f;
    private const float ScatterSeconds = 0.2f;
    private const float Near = 0.05f * Unit;

    private FlightPhase _phase;
    private float _clock;
    private float _wait;
    private Vector2 _drift;
    private float _speed;
    private float _distance;

    private enum FlightPhase
    {
        Idle,
        FirstFrame,
        Scatter,
        Wait,
        Fly,
    }

    public readonly bool Running => _phase != FlightPhase.Idle;

    /// <summary>Begins a flight that scatters by up to <paramref name="spreadX"/> units sideways.</summary>
    public void Begin(IRandomSource random, float spreadX)
    {
        _drift = new Vector2(random.Range(-spreadX, spreadX), random.Range(-0.2f, 0.3f)) * Unit;
        _wait = random.Range(0.2f, 0.8f);
        _clock = 0f;
        _phase = FlightPhase.FirstFrame;
    }

    public void Stop() => _phase = FlightPhase.Idle;

    /// <summary>One frame of the flight of <paramref name="o"/> towards <paramref name="destination"/>; true on arrival.</summary>
    public bool Step(SceneObject o, Vector2 destination, float dt, float maxSpeed)
    {
        switch (_phase)
        {
            case FlightPhase.FirstFrame:
                _phase = FlightPhase.Scatter;
                return false;
            case FlightPhase.Scatter:
                o.Position += _drift * (dt * 1.2f);
                if ((_clock += dt) >= ScatterSeconds)
                {
                    _phase = FlightPhase.Wait;
                    _clock = 0f;
                }
                return false;
            case FlightPhase.Wait:
                if ((_clock += dt) < _wait)
                    return false;
                _distance = MathF.Max(Vector2.Distance(o.Position, destination) / Unit, 0.0001f);
                _speed = 0.2f * _distance;
                _phase = FlightPhase.Fly;
                return false;
            case FlightPhase.Fly:
                return Fly(o, destination, dt, maxSpeed);
            default:
                return false;
        }
    }

    private bool Fly(SceneObject o, Vector2 there, float dt, float maxSpeed)
    {
        _speed = _speed < maxSpeed ? _speed + (dt / _distance) : maxSpeed;
        var here = o.Position;
        var to = there - here;
        float step = _speed * Unit * dt * TunedFps;
        float length = to.Length();
        var next = length <= step ? there : here + (to * (step / length));
        if (MathF.Abs(next.X - there.X) <= Near && MathF.Abs(next.Y - there.Y) <= Near)
            next = there;
        o.Position = next;
        if (next != there)
            return false;
        _phase = FlightPhase.Idle;
        return true;
    }
}
