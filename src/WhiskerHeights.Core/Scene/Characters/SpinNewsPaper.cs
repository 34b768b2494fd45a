using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>A newspaper that spins in: fifteen turns at ten degrees a physics step, from the start at every activation.</summary>
public sealed class SpinNewsPaper : Component
{
    public const float Turns = 5400f;

    public float step = 10f;
    public float rotation;

    private bool _waitedFrame;
    private bool _spinning;

    protected override void OnEnable()
    {
        rotation = 0f;
        SceneObject.LocalRotation = 0f;
        _waitedFrame = false;
        _spinning = true;
    }

    protected override void Update() => _waitedFrame = true;

    protected override void FixedUpdate()
    {
        if (!_spinning || !_waitedFrame)
            return;
        rotation += step;
        if (rotation >= Turns)
        {
            rotation = Turns;
            _spinning = false;
        }
        SceneObject.LocalRotation = rotation;
    }
}
