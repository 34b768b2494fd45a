using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>A short pop: the object drifts up and fades out over <see cref="Seconds"/>, then waits to be pooled.</summary>
public sealed class RiseAndFade : Component
{
    public float Seconds = 1f;
    public float Speed = 140f;
    public float Grow = 0.3f;

    private float _age;
    private Graphic? _graphic;

    protected override void OnEnable()
    {
        _age = 0f;
        _graphic ??= SceneObject.GetComponent<Graphic>();
        if (_graphic != null)
            _graphic.Alpha = 1f;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _age += dt;
        float t = Seconds > 0 ? Math.Clamp(_age / Seconds, 0f, 1f) : 1f;
        SceneObject.LocalPosition += new Vector2(0, Speed * dt);
        SceneObject.LocalScale = Vector2.One * (1f + (Grow * t));
        if (_graphic != null)
            _graphic.Alpha = 1f - (t * t);
    }
}
