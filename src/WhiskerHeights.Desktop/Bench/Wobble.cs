/*
 * Moves its scene object each update along a path computed from the clock, around the local
 * position it had at its first update.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>Keeps an object moving: a small orbit, a sway and, for bars, a filling and emptying.</summary>
public sealed class Wobble : Component
{
    private Vector2 _home;
    private bool _placed;

    public float Phase { get; set; }

    public float Radius { get; set; } = 12f;

    public float Sway { get; set; } = 8f;

    public Image? Bar { get; set; }

    protected override void Update()
    {
        if (!_placed)
        {
            _home = SceneObject.LocalPosition;
            _placed = true;
        }
        float t = (float)Time.Time + Phase;
        SceneObject.LocalPosition = _home + new Vector2(MathF.Cos(t * 1.7f), MathF.Sin(t * 2.3f)) * Radius;
        SceneObject.LocalRotation = MathF.Sin(t * 1.3f) * Sway;
        // Sine runs from -1 to 1, so the fill stays within 0 to 1: 0.5 at t = 0.
        if (Bar != null)
            Bar.FillAmount = 0.5f + (0.5f * MathF.Sin(t));
    }
}
