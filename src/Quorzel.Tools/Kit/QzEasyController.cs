/*
 * Reads the runtime's touches on each update, logs taps as they begin, and follows a finger from
 * start to release to recognise a swipe. On release the angle is computed and Swipe picks a
 * direction, which turns or moves the player. The start point, latest point and distances are
 * single fields, so one gesture is tracked at a time. Without a player, gestures are only logged.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace Quorzel.Tools;

/// <summary>
/// Touch-gesture sample: logs taps and double taps, and turns four-way swipes into moves and
/// turns of <see cref="player"/>. Angles are 0 up, 90 right, ±180 down, −90 left.
/// </summary>
public sealed class QzEasyController : Component
{
    public const float MinSwipe = 40f;

    public SceneObject? player;
    public Vector2 fp;
    public Vector2 lp;
    public float angle;
    public float swipeDistanceX;
    public float swipeDistanceY;

    protected internal override void Update()
    {
        var touches = Runtime.Input.Touches;
        var log = Services.Log;
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].Phase != TouchPhase.Began)
                continue;
            if (touches[i].TapCount == 2)
                log.Debug("Double tap..");
            else if (touches[i].TapCount == 1)
                log.Debug("Single tap..");
        }
        for (int i = 0; i < touches.Length; i++)
        {
            var t = touches[i];
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    fp = t.Position;
                    lp = t.Position;
                    break;
                case TouchPhase.Moved:
                    lp = t.Position;
                    swipeDistanceX = MathF.Abs(lp.X - fp.X);
                    swipeDistanceY = MathF.Abs(lp.Y - fp.Y);
                    break;
                // The release uses the last point stored by Began or Moved; the position of the
                // ending touch itself is not read.
                case TouchPhase.Ended:
                    // X is passed before Y, so zero points up and angles grow clockwise: a drag of
                    // (100, 0) gives 90 and (0, 100) gives 0.
                    angle = MathF.Atan2(lp.X - fp.X, lp.Y - fp.Y) * (180f / MathF.PI);
                    Swipe(log);
                    break;
            }
        }
    }

    private void Swipe(ILog log)
    {
        // Each direction owns a 60-degree sector with 30-degree gaps between them, so a diagonal
        // at 45 matches nothing. Only the distance along the swipe's main axis is tested, and
        // exactly 40 is too short. Down needs two tests because its sector straddles the jump from
        // 180 to -180.
        if (angle > 60 && angle < 120 && swipeDistanceX > MinSwipe)
        {
            log.Debug("right swipe...");
            Turn(45f);
        }
        else if ((angle > 150 || angle < -150) && swipeDistanceY > MinSwipe)
        {
            log.Debug("down  swipe...");
            Move(new Vector2(0, -2));
        }
        else if (angle > -120 && angle < -60 && swipeDistanceX > MinSwipe)
        {
            log.Debug("left  swipe...");
            Turn(-45f);
        }
        else if (angle > -30 && angle < 30 && swipeDistanceY > MinSwipe)
        {
            log.Debug("up  swipe...");
            Move(new Vector2(0, 2));
        }
    }

    private void Turn(float degrees)
    {
        if (player != null)
            player.LocalYaw += degrees;
    }

    /// <summary>Moves along the player's own axes, as a self-space translation does.</summary>
    private void Move(Vector2 by)
    {
        if (player == null)
            return;
        // Rotates the step from the player's axes into world axes. With a rotation of 90 degrees,
        // the up step (0, 2) becomes (-2, 0).
        float r = player.WorldRotation * (MathF.PI / 180f);
        player.Position += new Vector2((by.X * MathF.Cos(r)) - (by.Y * MathF.Sin(r)), (by.X * MathF.Sin(r)) + (by.Y * MathF.Cos(r)));
    }
}
