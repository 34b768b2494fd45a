using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// Repaints the art in the background when the window settles at a size that wants another
/// scale, and hands the new atlas over once it is painted; the old one is drawn until then.
/// </summary>
public sealed class ArtRepaint(float current, Func<float, ArtAtlas> paint, ILog log)
{
    /// <summary>How long the wanted scale must hold (a drag of the window's edge is over) before painting.</summary>
    public const double SettleSeconds = 0.4;

    private Task<ArtAtlas>? _painting;
    private float _wanted = current;
    private double _wantedSince;

    /// <summary>The scale of the atlas in use, or being painted.</summary>
    public float Current { get; private set; } = current;

    public bool IsPainting => _painting != null;

    /// <summary>Called every update with the scale the window wants: a freshly painted atlas when one is ready.</summary>
    public ArtAtlas? Poll(float wanted, double now)
    {
        if (_painting != null)
        {
            if (!_painting.IsCompleted)
                return null;
            var done = _painting;
            _painting = null;
            if (done.IsCompletedSuccessfully)
                return done.Result;
            // the art in use still draws; a smaller window merely shows it scaled
            log.Error("Art not repainted: " + done.Exception?.GetBaseException().Message);
            return null;
        }
        if (wanted != _wanted)
        {
            _wanted = wanted;
            _wantedSince = now;
        }
        if (wanted == Current || now - _wantedSince < SettleSeconds)
            return null;
        Start(wanted);
        return null;
    }

    // Its own method: a lambda capturing Poll's argument would allocate its closure on every call.
    private void Start(float scale)
    {
        Current = scale;
        _painting = Task.Run(() => paint(scale));
    }
}
