/*
 * Moves the scene camera sideways, zooms it and shakes it. Drag input and the follow in Update
 * both go through MoveCamera, so they share one set of limits, one damping velocity and one rule
 * for ending the follow. Zoom and shake run as sequences that advance once per frame: a new zoom
 * replaces the running one, while a new shake request only rewrites the fields that the running
 * shake reads. Following needs both SetUpCamera and StartFollowTarget, in either order.
 */
using WhiskerHeights.Economy;
using System.Collections;
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>
/// Controller of the scene camera: a horizontally clamped, damped follow of a target or of
/// drag offsets, a shake that tilts the camera, and stepwise zoom in and out.
/// </summary>
public sealed class SmoothCamera2D : Singleton<SmoothCamera2D>
{
    public const float ZoomedInSize = 5f;
    public const float ZoomedOutSize = 20f;

    public float LeftLm = -13f;
    public float RightLm = 13f;
    public float dampTime = 0.15f;
    /// <summary>
    /// Only X is used: the damping speed carried from one MoveCamera call to the next, without
    /// which each call would start from rest.
    /// </summary>
    public Vector3 velocity;
    public SceneObject? target;
    public Camera2D? mainCamera;
    public float shakeAmount = 2f;
    /// <summary>
    /// Not a length in seconds: Shake shrinks this value by a fraction each frame until it reaches
    /// 0.01, so 0.5 takes roughly four seconds.
    /// </summary>
    public float shakeDuration = 0.5f;
    public float shakePercentage;
    public float startAmount;
    public float startDuration;
    public bool isRunning;
    public bool smooth;
    public float smoothAmount = 5f;
    public bool followTarget;

    private Sequence? _zoom;

    public void SetUpCamera(SceneObject? newTarget) => target = newTarget;

    public void StartFollowTarget() => followTarget = true;

    /// <summary>The floor list's drag hands the negated drag position in here.</summary>
    public void FollowDragTarget(Vector2 delta) => MoveCamera(delta);

    public void ShakeCamera()
    {
        if (ReducedMotion.IsOn(Services.Preferences))
            return;
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning)
            StartSequence(Shake());
    }

    public void ShakeCamera(float amount, float duration)
    {
        if (ReducedMotion.IsOn(Services.Preferences))
            return;
        shakeAmount = amount;
        shakeDuration = duration;
        startAmount = amount;
        startDuration = duration;
        // A running shake picks up the new values on its next frame; a second sequence would
        // compete with it for the same fields and tilt.
        if (!isRunning)
            StartSequence(Shake());
    }

    public void ZoominCamera() => StartZoom(ZoomIn());

    public void ZoomOutCamera() => StartZoom(ZoomOut());

    /// <summary>Moves the camera towards its x plus <paramref name="delta"/>.x, within the limits.</summary>
    public void MoveCamera(Vector2 delta)
    {
        var position = SceneObject.Position;
        float x = position.X;
        // Within the limits the move is damped; a camera outside them snaps to the nearer edge, so
        // x = -15 becomes -13 at once.
        if (x >= LeftLm && x <= RightLm)
        {
            float desired = Math.Clamp(x + delta.X, LeftLm, RightLm);
            float vx = velocity.X;
            x = Mathf.SmoothDamp(x, desired, ref vx, dampTime, Time.DeltaTime);
            velocity.X = vx;
        }
        else
            x = Math.Clamp(x, LeftLm, RightLm);
        SceneObject.Position = new Vector2(x, position.Y);
        // Reaching the target's x ends the follow, whether the follow or a drag brought the camera
        // there; StartFollowTarget must be called again to resume.
        if (target != null && MathF.Abs(x - target.Position.X) <= 0.05f)
            followTarget = false;
    }

    protected override void Start()
    {
        Time.TargetFrameRate = 90;
        mainCamera ??= GetComponent<Camera2D>() ?? Runtime.Scene.MainCamera;
    }

    protected override void Update()
    {
        if (!followTarget || target == null)
            return;
        // The centre of an orthographic view is the camera's own position.
        MoveCamera(target.Position - SceneObject.Position);
    }

    protected override void OnDisable()
    {
        // A shake cut short by deactivation must not leave the camera tilted or block the next shake.
        if (!isRunning)
            return;
        isRunning = false;
        if (mainCamera != null)
            mainCamera.Tilt = Vector2.Zero;
    }

    private void StartZoom(IEnumerator routine)
    {
        // One zoom at a time: a new request replaces the one under way instead of fighting it.
        _zoom?.Stop();
        _zoom = StartSequence(routine);
    }

    private IEnumerator ZoomIn()
    {
        while (mainCamera != null && mainCamera.OrthographicSize > ZoomedInSize)
        {
            // The step is per frame, not per second: from 20 down to 5 takes about 75 frames, and
            // ZoomOut's smaller step about 150 for the way back.
            mainCamera.OrthographicSize -= 0.2f;
            yield return null;
        }
        // Removes the overshoot of the last step; a camera that already starts below the limit
        // jumps to it here.
        if (mainCamera != null)
            mainCamera.OrthographicSize = ZoomedInSize;
    }

    private IEnumerator ZoomOut()
    {
        while (mainCamera != null && mainCamera.OrthographicSize < ZoomedOutSize)
        {
            mainCamera.OrthographicSize += 0.1f;
            yield return null;
        }
        if (mainCamera != null)
            mainCamera.OrthographicSize = ZoomedOutSize;
    }

    private IEnumerator Shake()
    {
        isRunning = true;
        while (shakeDuration > 0.01f)
        {
            // At any other time scale, such as a pause, the shake holds its current tilt and
            // strength and carries on later.
            if (Time.TimeScale == 1f)
            {
                var r = InsideUnitSphere() * shakeAmount;
                shakePercentage = startDuration > 0f ? shakeDuration / startDuration : 0f;
                // Strength falls in proportion to the remaining duration: with a start of 2 and
                // 0.5, a remaining 0.25 gives 1.
                shakeAmount = startAmount * shakePercentage;
                shakeDuration = Mathf.Lerp(shakeDuration, 0f, Time.DeltaTime);
                if (mainCamera != null)
                {
                    var tilt = new Vector2(r.X, r.Y);
                    mainCamera.Tilt = smooth ? Vector2.Lerp(mainCamera.Tilt, tilt, Mathf.Clamp01(Time.DeltaTime * smoothAmount)) : tilt;
                }
            }
            yield return null;
        }
        if (mainCamera != null)
            mainCamera.Tilt = Vector2.Zero;
        isRunning = false;
    }

    private Vector3 InsideUnitSphere()
    {
        var random = Services.Random;
        while (true)
        {
            // Redraws until the point of the cube falls inside the sphere, about two tries on
            // average, so a tilt is never longer than shakeAmount.
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }
}
