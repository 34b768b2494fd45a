using System.Globalization;
using System.Text;
using Quorzel.Tools;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// Coins a second, as earned: the all-time coin count sampled every second, over the last
/// <see cref="WindowSeconds"/>. Once a minute the rate joins <see cref="History"/>, which is kept
/// with the game's other settings each time the game saves and read back when it starts.
/// </summary>
public sealed class IncomeMeter : Singleton<IncomeMeter>
{
    public const int WindowSeconds = 60;
    public const string HistoryPref = "PP_INCOME_HISTORY";

    /// <summary>A week of minutes; older minutes are merged in pairs rather than dropped, so the start is kept.</summary>
    public const int MaxHistory = 7 * 24 * 60;

    private readonly double[] _ring = new double[WindowSeconds + 1];
    // room for the whole week at once: a minute joining it allocates nothing
    private readonly List<float> _history = new(MaxHistory + 1);
    private readonly StringBuilder _text = new();
    private int _filled;
    private int _next;
    private float _sinceSample;
    private int _secondsInMinute;
    private SignalHandler<SaveStarting>? _onSave;

    /// <summary>Coins a second over the last minute (or as much of it as has passed).</summary>
    public double PerSecond { get; private set; }

    /// <summary>Coins a second, one value a minute, oldest first.</summary>
    public IReadOnlyList<float> History => _history;

    protected override void Awake()
    {
        Read(Services.Preferences.GetString(HistoryPref), _history);
        Runtime.Signals.Listen(_onSave = (ref SaveStarting _) => Keep());
    }

    protected override void OnDestroy()
    {
        if (_onSave != null)
            Runtime.Signals.Unlisten(_onSave);
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        _sinceSample += Time.DeltaTime;
        if (_sinceSample < 1f)
            return;
        _sinceSample -= 1f;
        Sample(DataManager.Of(Runtime).TotalGameStatics.CoinCount);
    }

    /// <summary>One second's reading of the all-time coins earned.</summary>
    public void Sample(double earned)
    {
        int newest = (_next + _ring.Length - 1) % _ring.Length;
        if (_filled > 0 && earned < _ring[newest])
            _filled = 0; // a count that went back (a new game): start over
        _ring[_next] = earned;
        _next = (_next + 1) % _ring.Length;
        _filled = Math.Min(_filled + 1, _ring.Length);
        int oldest = (_next + _ring.Length - _filled) % _ring.Length;
        PerSecond = _filled < 2 ? 0 : Math.Max(0, (earned - _ring[oldest]) / (_filled - 1));
        if (++_secondsInMinute >= 60)
        {
            _secondsInMinute = 0;
            Add(_history, (float)PerSecond);
        }
    }

    /// <summary>Adds a minute's rate; a full history merges its oldest half in pairs.</summary>
    public static void Add(List<float> history, float rate)
    {
        history.Add(float.IsFinite(rate) ? rate : 0f);
        if (history.Count <= MaxHistory)
            return;
        int half = history.Count / 2;
        for (int i = 0; i < half / 2; i++)
            history[i] = (history[2 * i] + history[(2 * i) + 1]) / 2f;
        history.RemoveRange(half / 2, half - (half / 2));
    }

    private void Keep()
    {
        _text.Clear();
        for (int i = 0; i < _history.Count; i++)
        {
            if (i > 0)
                _text.Append(' ');
            _text.Append(_history[i].ToString("G9", CultureInfo.InvariantCulture));
        }
        Services.Preferences.SetString(HistoryPref, _text.ToString());
    }

    /// <summary>Reads a kept history; anything that is not a number is skipped.</summary>
    public static void Read(string? text, List<float> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text))
            return;
        foreach (string part in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) && v >= 0)
                into.Add(v);
        }
        while (into.Count > MaxHistory)
            into.RemoveAt(0);
    }
}
