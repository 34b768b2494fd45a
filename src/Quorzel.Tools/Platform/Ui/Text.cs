namespace WhiskerHeights.Platform;

/// <summary>
/// A label. Setting <see cref="Value"/> to a different string parses its rich-text tags once
/// into <see cref="PlainText"/> and coloured <see cref="Runs"/>; setting the same string again
/// does nothing, so per-frame writes of an unchanged value cost nothing. The host lays the text
/// out inside the rect (alignment, wrapping, best fit) and caches it by <see cref="Version"/>.
/// The characters live in buffers that grow only for longer text, so a number shown through
/// <see cref="SetValue"/> can change every frame without allocating; the strings
/// <see cref="Value"/> and <see cref="PlainText"/> are made only when someone reads them.
/// </summary>
public sealed class Text : Graphic
{
    private const int MinimumCapacity = 32;

    private List<TextRun> _runs = [];
    private char[] _chars = [];
    private int _length;
    private char[] _plainChars = [];
    private int _plainLength;
    private bool _plainIsValue = true;
    private string? _value = string.Empty;
    private string? _plain;
    private int _fontSize = 40;
    private TextAnchor _alignment = TextAnchor.MiddleCenter;
    private bool _wrap = true;
    private bool _richText = true;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _value ??= new string(ValueSpan);
        set
        {
            value ??= string.Empty;
            if (_value != null ? string.Equals(_value, value, StringComparison.Ordinal) : value.AsSpan().SequenceEqual(ValueSpan))
            {
                _value = value;
                return;
            }
            Store(value);
            _value = value;
            Rebuild();
        }
    }

    /// <summary>The characters of <see cref="Value"/>, valid until the next change.</summary>
    public ReadOnlySpan<char> ValueSpan => _chars.AsSpan(0, _length);

    /// <summary>Shows <paramref name="value"/> without making a string of it.</summary>
    public void SetValue(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(ValueSpan))
            return;
        Store(value);
        _value = null;
        Rebuild();
    }

    /// <summary>The text as shown, tags removed.</summary>
    public string PlainText => _plainIsValue ? Value : _plain ??= new string(PlainSpan);

    /// <summary>The characters of <see cref="PlainText"/>, valid until the next change.</summary>
    public ReadOnlySpan<char> PlainSpan => _plainIsValue ? ValueSpan : _plainChars.AsSpan(0, _plainLength);

    public int PlainLength => _plainIsValue ? _length : _plainLength;

    /// <summary>Stretches of <see cref="PlainText"/> with their colours, in order.</summary>
    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>Changes whenever anything that affects the layout changes.</summary>
    public int Version { get; private set; }

    public int FontSize { get => _fontSize; set => Set(ref _fontSize, value); }

    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }

    /// <summary>Wraps at the rect's width; otherwise lines overflow it.</summary>
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value); }

    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value)
                return;
            _richText = value;
            Rebuild();
        }
    }

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits its rect.</summary>
    public bool BestFit { get; set; }

    public int MinFontSize { get; set; } = 10;

    public float LineSpacing { get; set; } = 1f;

    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Colour of a run: its tag colour, else the text's colour; alpha of the groups above applied.</summary>
    public Color RunColor(in TextRun run, float groupAlpha)
    {
        var c = run.Color ?? Color;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>A copy owns its characters and runs; sharing the template's, every copy would show the last one's length.</summary>
    protected internal override void OnInstantiated(Component template)
    {
        _chars = (char[])_chars.Clone();
        _plainChars = (char[])_plainChars.Clone();
        _runs = [.. _runs];
    }

    protected internal override void Emit(DrawEmitter draw) => draw.TextBlock(this, draw.CurrentRect, Color);

    private void Store(ReadOnlySpan<char> value)
    {
        // Room for a short label from the start: a counter that gains a digit mid-game must not allocate.
        if (_chars.Length < value.Length)
            _chars = new char[Math.Max(MinimumCapacity, Math.Max(value.Length, _chars.Length * 2))];
        value.CopyTo(_chars);
        _length = value.Length;
    }

    private void Rebuild()
    {
        var value = ValueSpan;
        _plain = null;
        _plainIsValue = !_richText || value.IndexOf('<') < 0;
        if (_plainIsValue)
        {
            _runs.Clear();
            if (value.Length > 0)
                _runs.Add(new TextRun(0, value.Length, null));
        }
        else
        {
            _plainLength = Platform.RichText.Parse(value, _runs, ref _plainChars);
        }
        Version++;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
