using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// The art as the window draws it: the atlas texture painted at the window's scale, the fonts
/// whose glyphs share it, and the renderer. The painted pixels are let go once uploaded; when
/// the window settles at a size that wants another scale the art is repainted in the background
/// and swapped in whole.
/// </summary>
public sealed class GameArt : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontChoice _fontChoice;
    private readonly ILog _log;
    private readonly int? _maxTexture;
    private readonly ArtRepaint? _repaint;

    /// <param name="painting">The art being painted (<see cref="PaintedArt.Start"/>), begun before the window so both get ready together.</param>
    public GameArt(GraphicsDevice device, SpriteBatch batch, FontChoice fontChoice, ILog log, Task<PaintedArt> painting, bool repaint)
    {
        _device = device;
        _batch = batch;
        _fontChoice = fontChoice;
        _log = log;
        _maxTexture = GraphicsLimits.MaxTextureSize();
        var painted = Fitting(Logged(painting.GetAwaiter().GetResult()));
        Image = painted ?? FallbackAtlas.Create();
        Atlas = null!;
        Fonts = null!;
        Renderer = null!;
        Use(Image);
        if (repaint && painted != null)
            _repaint = new ArtRepaint(Image.Scale, s => Fitting(Logged(PaintedArt.Paint(s))) ?? throw new InvalidOperationException("The art could not be repainted."), log);
    }

    /// <summary>The first painting: its regions (names, canvas sizes, borders) hold at every scale.</summary>
    public ArtAtlas Image { get; }

    public SpriteAtlas Atlas { get; private set; }

    public GameFonts Fonts { get; private set; }

    public SceneRenderer Renderer { get; private set; }

    /// <summary>A fresh renderer, for a new game on the same art (sprite ids are numbered per game).</summary>
    public void Renew() => Renderer = new SceneRenderer(_device, _batch, Atlas, Fonts);

    /// <summary>Called every update with the window as it is; true when new art came in.</summary>
    public bool Update(in CanvasViewport viewport, double now)
    {
        var fresh = _repaint?.Poll(ArtScale.For(viewport), now);
        if (fresh == null)
            return false;
        var (atlas, fonts) = (Atlas, Fonts);
        Use(fresh);
        fonts.Dispose();
        atlas.Dispose();
        _log.Info(string.Create(CultureInfo.InvariantCulture, $"Art repainted at scale {fresh.Scale:0.###} for a {viewport.WindowWidth}x{viewport.WindowHeight} window"));
        return true;
    }

    public void Dispose()
    {
        Fonts?.Dispose();
        Atlas?.Dispose();
    }

    private void Use(ArtAtlas image)
    {
        NativeHeap.Trim();
        Atlas = new SpriteAtlas(_device, image, _log, _maxTexture);
        image.ReleasePixels();
        Fonts = new GameFonts(_fontChoice, Atlas.HasGlyphRows ? Atlas.Texture : null, Atlas.ArtSpace);
        Renew();
        // The painted copy was the largest thing on the heap; give its pages back now, once.
        StartUpLeftovers.Release();
    }

    /// <summary>The painted art if this driver's textures can hold it, else null (logged): the game then draws plain shapes.</summary>
    private ArtAtlas? Fitting(ArtAtlas? atlas)
    {
        if (atlas == null || !(_maxTexture < Math.Max(atlas.Width, atlas.Height)))
            return atlas;
        _log.Error($"The art ({atlas.Width}x{atlas.Height}) is larger than this graphics driver's textures ({_maxTexture} px); drawing with plain shapes");
        return null;
    }

    private ArtAtlas? Logged(PaintedArt painted)
    {
        if (painted.Atlas is not { } atlas)
        {
            // Without the painting library the game is plain but still playable.
            _log.Error("Art not painted (" + painted.Failure + "); drawing with plain shapes");
            return null;
        }
        _log.Info($"Atlas {atlas.Width}x{atlas.Height} at scale {atlas.Scale.ToString("0.###", CultureInfo.InvariantCulture)}, {atlas.Regions.Count} sprites, painted in {atlas.BuildTime.TotalMilliseconds:0} ms");
        return atlas;
    }
}
