using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Platform;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Draws the text commands of the draw list. Each label's layout, and the glyph quads the font
/// gives for it, are kept and rebuilt only when the label, its box or the window scale changes;
/// drawing a kept layout allocates nothing and asks the font nothing.
/// </summary>
public sealed class TextDrawer(GameFonts fonts)
{
    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<WhiskerHeights.Platform.Text, Entry> _layouts = new(ReferenceEqualityComparer.Instance);
    private readonly List<WhiskerHeights.Platform.Text> _stale = [];
    private readonly List<(int Start, int Length)> _runs = [];
    private readonly FontMeasure _measure = new(fonts);
    private readonly HashSet<DynamicSpriteFont> _primed = new(ReferenceEqualityComparer.Instance);
    private readonly List<CapturedGlyph> _scratch = [];
    private GlyphCapture? _capture;
    private long _frame;

    /// <summary>Layouts rebuilt since start; the bench shows it stays flat in steady state.</summary>
    public long Rebuilds { get; private set; }

    public int Cached => _layouts.Count;

    public void BeginFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames == 0)
            ForgetUnused();
    }

    /// <summary>Draws one text command; answers about how many glyph quads it added to the batch.</summary>
    public int Draw(SpriteBatch batch, in DrawCommand cmd, in CanvasViewport viewport)
    {
        var text = cmd.Text;
        if (text == null)
            return 0;
        var local = text.SceneObject.RectTransform?.Rect.Size ?? Canvas.ReferenceSize;
        if (local.X <= 0 || local.Y <= 0)
            return 0;
        var entry = Layout(text, local, viewport.Scale);
        var layout = entry.Layout;
        var place = QuadPlacement.From(viewport, cmd.BottomLeft, cmd.BottomRight, cmd.TopLeft);
        if (place.Effects != SpriteEffects.None)
            return 0; // mirrored labels do not occur; drawing them unreadable would be worse

        // window pixels per local unit along each edge
        var perUnit = new Vector2(place.Size.X / local.X, place.Size.Y / local.Y);
        var across = new Vector2(MathF.Cos(place.Rotation), MathF.Sin(place.Rotation));
        var down = new Vector2(-across.Y, across.X);
        var font = fonts.At(layout.FontSize * viewport.Scale);
        float pixelSize = font.FontSize;
        var glyphScale = perUnit * (layout.FontSize / Math.Max(1f, pixelSize));
        var segments = layout.Segments;
        var runs = text.Runs;
        float outline = MathF.Max(1f, pixelSize / 20f);
        Prime(font, batch.GraphicsDevice);
        var glyphs = Glyphs(entry, text, font, batch.GraphicsDevice);
        var shadowShift = ((across * 1.5f) + (down * 2f)) * outline;
        XnaColor fill = default, rim = default, shadow = default;
        Vector2 at = default;
        int segment = -1;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.Segment != segment)
            {
                segment = g.Segment;
                var s = segments[segment];
                at = place.Position + (across * (s.X * perUnit.X)) + (down * (s.Y * perUnit.Y));
                fill = Premultiply(text.RunColor(runs[s.Run], cmd.GroupAlpha));
                rim = Premultiply(text.OutlineColor with { A = text.OutlineColor.A * cmd.GroupAlpha });
                shadow = Premultiply(text.ShadowColor with { A = text.ShadowColor.A * cmd.GroupAlpha });
            }
            var origin = g.Pass == GlyphPass.Shadow ? at + shadowShift : at;
            var colour = g.Pass switch { GlyphPass.Fill => fill, GlyphPass.Outline => rim, _ => shadow };
            var position = origin + (across * (g.Offset.X * glyphScale.X)) + (down * (g.Offset.Y * glyphScale.Y));
            batch.Draw(g.Texture, position, g.Source, colour, place.Rotation, Vector2.Zero, glyphScale * g.Scale, SpriteEffects.None, 0f);
        }
        return glyphs.Count;
    }

    /// <summary>
    /// The label's glyph quads, asked of the font once per layout and look (shadow, outline):
    /// drawing a kept label then costs one quad a glyph and no font lookups.
    /// </summary>
    private List<CapturedGlyph> Glyphs(Entry entry, WhiskerHeights.Platform.Text text, DynamicSpriteFont font, GraphicsDevice device)
    {
        var layout = entry.Layout;
        if (entry.GlyphsFor == entry.Built && entry.GlyphsShadow == text.Shadow && entry.GlyphsOutline == text.Outline && entry.GlyphFont == font)
            return entry.Glyphs;
        entry.GlyphsFor = entry.Built;
        entry.GlyphsShadow = text.Shadow;
        entry.GlyphsOutline = text.Outline;
        entry.GlyphFont = font;
        entry.Glyphs.Clear();
        _capture ??= new GlyphCapture(device);
        _capture.Target = entry.Glyphs;
        int stroke = Stroke(font);
        for (int i = 0; i < layout.Segments.Count; i++)
        {
            _capture.Segment = i;
            if (text.Shadow)
                Capture(font, layout.Piece(i), GlyphPass.Shadow);
            if (text.Outline)
                Capture(font, layout.Piece(i), GlyphPass.Outline, FontSystemEffect.Stroked, stroke);
            Capture(font, layout.Piece(i), GlyphPass.Fill);
        }
        _capture.Target = null;
        return entry.Glyphs;
    }

    private static int Stroke(DynamicSpriteFont font) => Math.Clamp((int)MathF.Round(font.FontSize / 14f), 1, 4);

    /// <summary>
    /// Rasterises the characters numbers are written with, plain and outlined, the first time a
    /// size is drawn: a counter meeting a new digit mid-game would otherwise make the font allocate.
    /// </summary>
    private void Prime(DynamicSpriteFont font, GraphicsDevice device)
    {
        if (!_primed.Add(font))
            return;
        _capture ??= new GlyphCapture(device);
        _capture.Target = _scratch;
        Capture(font, NumberPairs.Characters, GlyphPass.Fill);
        Capture(font, NumberPairs.Characters, GlyphPass.Outline, FontSystemEffect.Stroked, Stroke(font));
        _capture.Target = null;
        _scratch.Clear();
    }

    private void Capture(DynamicSpriteFont font, string piece, GlyphPass pass, FontSystemEffect effect = FontSystemEffect.None, int amount = 0)
    {
        _capture!.Pass = pass;
        font.DrawText(_capture, piece, Vector2.Zero, XnaColor.White, 0f, Vector2.Zero, Vector2.One, effect: effect, effectAmount: amount);
    }

    private void Capture(DynamicSpriteFont font, System.Text.StringBuilder piece, GlyphPass pass, FontSystemEffect effect = FontSystemEffect.None, int amount = 0)
    {
        _capture!.Pass = pass;
        font.DrawText(_capture, piece, Vector2.Zero, XnaColor.White, 0f, Vector2.Zero, Vector2.One, effect: effect, effectAmount: amount);
    }

    public static XnaColor Premultiply(WhiskerHeights.Platform.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private Entry Layout(WhiskerHeights.Platform.Text text, System.Numerics.Vector2 size, float scale)
    {
        if (!_layouts.TryGetValue(text, out var entry))
        {
            entry = new Entry();
            _layouts[text] = entry;
        }
        entry.LastFrame = _frame;
        if (entry.Version == text.Version && entry.Size == size && entry.Scale == scale)
            return entry;

        entry.Version = text.Version;
        entry.Size = size;
        entry.Scale = scale;
        _measure.Scale = scale;
        _runs.Clear();
        var runs = text.Runs;
        for (int i = 0; i < runs.Count; i++) // by index: a foreach over the interface would box its enumerator
            _runs.Add((runs[i].Start, runs[i].Length));
        var (h, v) = Align(text.Alignment);
        var box = new TextBox(size.X, size.Y, h, v, text.Wrap, text.LineSpacing, text.BestFit, text.MinFontSize);
        entry.Layout.Build(text.PlainSpan, _runs, text.FontSize, box, _measure);
        entry.Built = ++Rebuilds;
        return entry;
    }

    private static (int Horizontal, int Vertical) Align(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0, 0),
        TextAnchor.UpperCenter => (1, 0),
        TextAnchor.UpperRight => (2, 0),
        TextAnchor.MiddleLeft => (0, 1),
        TextAnchor.MiddleCenter => (1, 1),
        TextAnchor.MiddleRight => (2, 1),
        TextAnchor.LowerLeft => (0, 2),
        TextAnchor.LowerCenter => (1, 2),
        _ => (2, 2),
    };

    /// <summary>Drops the layouts of labels not drawn for a while (hidden panels, destroyed objects).</summary>
    private void ForgetUnused()
    {
        _stale.Clear();
        foreach (var (text, entry) in _layouts)
        {
            if (_frame - entry.LastFrame > ForgetAfterFrames)
                _stale.Add(text);
        }
        foreach (var text in _stale)
            _layouts.Remove(text);
        _stale.Clear();
    }

    private sealed class Entry
    {
        public TextLayout Layout { get; } = new();

        public int Version { get; set; } = -1;

        public System.Numerics.Vector2 Size { get; set; }

        public float Scale { get; set; }

        public long LastFrame { get; set; }

        /// <summary>Which build of <see cref="Layout"/> this is, counted across all labels.</summary>
        public long Built { get; set; }

        /// <summary>With room for a short label in three passes, so a counter gaining a digit does not grow it.</summary>
        public List<CapturedGlyph> Glyphs { get; } = new(48);

        /// <summary>The build and look <see cref="Glyphs"/> were captured for.</summary>
        public long GlyphsFor { get; set; } = -1;

        public bool GlyphsShadow { get; set; }

        public bool GlyphsOutline { get; set; }

        public DynamicSpriteFont? GlyphFont { get; set; }
    }
}
