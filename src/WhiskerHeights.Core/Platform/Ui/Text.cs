namespace WhiskerHeights.Platform;

/// <summary>
/// A label. Setting <see cref="Value"/> to a different string parses its rich-text tags once
/// into <see cref="PlainText"/> and coloured <see cref="Runs"/>; setting the same string again
/// does nothing, so per-frame writes of an unchanged value cost nothing. The host lays the text
/// out inside the rect (alignment, wrapping, best fit) and caches it by <see cref="Version"/>.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextRun> _runs = [];
    private string _value = string.Empty;
    private string _plain = string.Empty;
    private int _fontSize = 40;
    private TextAnchor _alignment = TextAnchor.MiddleCenter;
    private bool _wrap = true;
    private bool _richText = true;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _value;
        set
        {
            value ??= string.Empty;
            if (string.Equals(_value, value, StringComparison.Ordinal))
                return;
            _value = value;
            Rebuild();
        }
    }

    /// <summary>Shows <paramref name="value"/>, allocating its string only when it differs from the text shown.</summary>
    public void SetValue(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(_value))
            return;
        Value = new string(value);
    }

    /// <summary>The text as shown, tags removed.</summary>
    public string PlainText => _plain;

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

    protected internal override void Emit(DrawEmitter draw) => draw.TextBlock(this, draw.CurrentRect, Color);

    private void Rebuild()
    {
        if (_richText)
            _plain = Platform.RichText.Parse(_value, _runs);
        else
        {
            _plain = _value;
            _runs.Clear();
            if (_value.Length > 0)
                _runs.Add(new TextRun(0, _value.Length, null));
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
