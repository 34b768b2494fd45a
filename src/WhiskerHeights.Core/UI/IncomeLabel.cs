/*
 * Adds up unscaled frame time and, once a second has passed, formats the IncomeMeter rate into a
 * reused buffer for the label on the same object.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>Coins a second under the coin counter, "+1.5 K/s", written again each second without making strings.</summary>
public sealed class IncomeLabel : Component
{
    private readonly char[] _buffer = new char[ToolHelper.MaxLength + 4];
    private Text? _text;
    /// <summary>
    /// Starts at the threshold, so the first Update writes at once.
    /// </summary>
    private float _sinceWrite = 1f;

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void Update()
    {
        _sinceWrite += Time.UnscaledDeltaTime;
        if (_sinceWrite < 1f || _text == null)
            return;
        _sinceWrite = 0f;
        // Without a meter the label shows a rate of 0.
        double rate = IncomeMeter.IsIn(Runtime) ? IncomeMeter.Of(Runtime).PerSecond : 0;
        _buffer[0] = '+';
        int length = 1 + ToolHelper.FormatDouble2(rate, _buffer.AsSpan(1));
        _buffer[length++] = '/';
        _buffer[length++] = 's';
        _text.SetValue(_buffer.AsSpan(0, length));
    }
}
