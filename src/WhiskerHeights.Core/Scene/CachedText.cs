using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>
/// A label fed by a number: the text is formatted only when the number differs from the one
/// shown last, so refreshing it with an unchanged value allocates nothing.
/// </summary>
public sealed class CachedText
{
    private double _shown = double.NaN;
    private bool _valid;

    /// <summary>Writes <paramref name="format"/>(<paramref name="value"/>) when the value moved; true when it wrote.</summary>
    public bool Show(Text target, double value, Func<double, string> format)
    {
        if (_valid && (_shown == value || (double.IsNaN(_shown) && double.IsNaN(value))))
            return false;
        _shown = value;
        _valid = true;
        target.Value = format(value);
        return true;
    }

    /// <summary>Forgets the shown value, so the next <see cref="Show"/> writes.</summary>
    public void Invalidate() => _valid = false;
}
