/*
 * Provides stateless float interpolation and easing; SmoothDamp alone needs the caller to keep a
 * velocity between calls.
 */
namespace WhiskerHeights.Platform;

/// <summary>Small float helpers the scene code shares.</summary>
public static class Mathf
{
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    public static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta: with a step of 3 towards 10, 0 gives
    /// 3 and 8 gives 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta)
        => MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    /// <summary>
    /// Critically damped move towards <paramref name="target"/>; <paramref name="velocity"/> carries
    /// between calls. Never overshoots the target.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        // The floor keeps the division below finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        if (deltaTime <= 0f)
            return current;
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // A cheap approximation of e to the power -x: for x = 1 it gives 1 / 2.715, about 0.368.
        float exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float originalTarget = target;
        float maxChange = maxSpeed * smoothTime;
        // Capping the distance limits the speed; the target is then moved to match, which is why
        // the real one is kept for the check below.
        change = Math.Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        float output = target + ((change + temp) * exp);
        // Both sides agree when the result has passed or reached the real target: going from 0 to
        // 10, an output of 10.2 makes both true, so it snaps to 10 and the velocity becomes 0.
        if ((originalTarget - current > 0f) == (output > originalTarget))
        {
            output = originalTarget;
            velocity = (output - originalTarget) / deltaTime;
        }
        return output;
    }
}
