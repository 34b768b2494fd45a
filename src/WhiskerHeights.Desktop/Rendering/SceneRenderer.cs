using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// Draws the scene's draw list with one SpriteBatch from the one atlas: quads in list order,
/// texts between them, and a new batch only where a clip rectangle starts or ends. Everything
/// is scissored to the canvas so nothing spills onto the letterbox bars. Sprite quads are
/// trimmed to the visible part of their pieces, quads wholly under opaque ones are skipped, and large plain fills are sampled point-wise, which
/// looks the same and costs a software renderer half as much. Every few hundred quads the batch is handed to
/// the driver and flushed: a software renderer rasterises only what it has been flushed, so its
/// threads then fill pixels while the rest is submitted.
/// </summary>
public sealed partial class SceneRenderer
{
    public static readonly XnaColor BarColor = new(24, 18, 32);

    /// <summary>Quads after which the batch is flushed; the busy scene gains most at about a quarter of its quads.</summary>
    public const int QuadsPerFlush = 600;

    /// <summary>Plain quads larger than this share of the canvas switch the batch to point sampling.</summary>
    public const float LargeFillShare = 1f / 16f;

    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly SpriteAtlas _atlas;
    private readonly TextDrawer _text;
    private int[] _handles;
    private Rectangle _canvasPixels;
    private Rectangle _scissor;
    private int _quadsInBatch;
    private bool _pointSampling;

    public SceneRenderer(GraphicsDevice device, SpriteBatch batch, SpriteAtlas atlas, GameFonts fonts)
    {
        _device = device;
        _batch = batch;
        _atlas = atlas;
        _text = new TextDrawer(fonts);
        // Ids are given to the names the scene uses, nearly all of them atlas names: with room for
        // every one, a sprite first shown mid-game (a blink) does not grow the table.
        _handles = new int[atlas.Count + 256];
        Array.Fill(_handles, int.MinValue);
    }

    public TextDrawer Text => _text;

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpritesDrawn { get; private set; }

    public void Draw(in CanvasViewport viewport, GameRuntime runtime) => Draw(viewport, runtime.BuildDrawList(), runtime.SpriteIds);

    /// <summary>Draws a list already built (the bench times building and drawing apart).</summary>
    public void Draw(in CanvasViewport viewport, DrawList list, SpriteIds ids)
    {
        var window = new Rectangle(0, 0, viewport.WindowWidth, viewport.WindowHeight);
        _canvasPixels = Rectangle.Intersect(viewport.Bounds, window);
        _text.BeginFrame();
        SpritesDrawn = 0;
        var commands = list.Commands;
        // A plain opaque quad over the whole canvas hides all before it: clear in its colour instead.
        int fill = CanvasFill.FindLast(commands);
        if (fill < 0)
        {
            _device.Clear(BarColor);
        }
        else
        {
            _device.Clear(TextDrawer.Premultiply(commands[fill].Color));
            DrawBars(window);
        }
        FindHidden(commands, fill + 1, viewport, ids);
        _pointSampling = false;
        Begin(_canvasPixels);
        for (int i = fill + 1; i < commands.Length; i++)
        {
            ref readonly var cmd = ref commands[i];
            if (_hidden[i])
                continue;
            switch (cmd.Kind)
            {
                case DrawKind.Sprite:
                    DrawQuad(cmd, viewport, ids);
                    break;
                case DrawKind.Text:
                    UsePointSampling(false);
                    _quadsInBatch += _text.Draw(_batch, cmd, viewport);
                    break;
                default:
                    // a clip starts or ends: the scissor changes, and with it the batch
                    _batch.End();
                    Begin(Rectangle.Intersect(_canvasPixels, viewport.CanvasToWindow(cmd.Clip)));
                    break;
            }
            if (_quadsInBatch >= QuadsPerFlush)
            {
                _batch.End();
                Hosting.GlFlush.Run();
                Begin(_scissor);
            }
        }
        _batch.End();
    }

    /// <summary>The letterbox bars around the canvas, when a canvas fill has cleared the whole window.</summary>
    private void DrawBars(Rectangle window)
    {
        var c = _canvasPixels;
        if (c == window)
            return;
        var white = Centre(_atlas.Pieces(_atlas.WhiteHandle)[0].Source);
        Begin(window);
        Bar(white, new Rectangle(0, 0, window.Width, c.Top));
        Bar(white, new Rectangle(0, c.Bottom, window.Width, window.Height - c.Bottom));
        Bar(white, new Rectangle(0, c.Top, c.Left, c.Height));
        Bar(white, new Rectangle(c.Right, c.Top, window.Width - c.Right, c.Height));
        _batch.End();
    }

    private void Bar(Rectangle white, Rectangle area)
    {
        if (area.Width > 0 && area.Height > 0)
            _batch.Draw(_atlas.Texture, area, white, BarColor);
    }

    private void Begin(Rectangle scissor)
    {
        _scissor = scissor;
        _quadsInBatch = 0;
        _device.ScissorRectangle = scissor;
        var sampler = _pointSampling ? SamplerState.PointClamp : SamplerState.LinearClamp;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, sampler, DepthStencilState.None, Scissored);
    }

    /// <summary>
    /// Plain quads look the same sampled either way, so they stay in whichever batch is open; only
    /// a large one is worth a batch of its own, and pictures and text need filtering back.
    /// </summary>
    private void UsePointSampling(bool point)
    {
        if (point == _pointSampling)
            return;
        _batch.End();
        _pointSampling = point;
        Begin(_scissor);
    }

    private void DrawQuad(in DrawCommand cmd, in CanvasViewport viewport, SpriteIds ids)
    {
        var color = TextDrawer.Premultiply(cmd.Color);
        if (cmd.SpriteId < 0)
        {
            if (cmd.Bounds.Width * cmd.Bounds.Height >= LargeFillShare * Canvas.ReferenceWidth * Canvas.ReferenceHeight)
                UsePointSampling(true);
            var white = Centre(_atlas.Pieces(_atlas.WhiteHandle)[0].Source);
            Place(white, white, viewport, cmd.BottomLeft, cmd.BottomRight, cmd.TopLeft, color);
            return;
        }
        int handle = Handle(cmd.SpriteId, ids);
        if (handle < 0)
            return;
        UsePointSampling(false);
        // A big backdrop is several pieces; each draws the part of the quad it covers.
        var across = cmd.BottomRight - cmd.BottomLeft;
        var up = cmd.TopLeft - cmd.BottomLeft;
        foreach (ref readonly var piece in _atlas.Pieces(handle))
        {
            if (!piece.TryClip(cmd.Uv, out var part, out var source))
                continue;
            var bl = cmd.BottomLeft + (across * part.XMin) + (up * part.YMin);
            var br = cmd.BottomLeft + (across * part.XMax) + (up * part.YMin);
            var tl = cmd.BottomLeft + (across * part.XMin) + (up * part.YMax);
            Place(source, piece.Visible, viewport, bl, br, tl, color);
        }
    }

    private void Place(Rectangle source, Rectangle visible, in CanvasViewport viewport, System.Numerics.Vector2 bottomLeft,
        System.Numerics.Vector2 bottomRight, System.Numerics.Vector2 topLeft, XnaColor color)
    {
        var place = QuadPlacement.From(viewport, bottomLeft, bottomRight, topLeft);
        if (!QuadTrim.TryApply(ref place, ref source, visible))
            return;
        place = QuadSnap.ToPixels(place);
        var scale = new Vector2(place.Size.X / source.Width, place.Size.Y / source.Height);
        _batch.Draw(_atlas.Texture, place.Position, source, color, place.Rotation, Vector2.Zero, scale, place.Effects, 0f);
        SpritesDrawn++;
        _quadsInBatch++;
    }

    /// <summary>The atlas handle of a scene sprite id, resolved once per id.</summary>
    private int Handle(int spriteId, SpriteIds ids)
    {
        if (spriteId >= _handles.Length)
        {
            int old = _handles.Length;
            Array.Resize(ref _handles, Math.Max(spriteId + 1, old * 2));
            Array.Fill(_handles, int.MinValue, old, _handles.Length - old);
        }
        int handle = _handles[spriteId];
        if (handle == int.MinValue)
        {
            handle = _atlas.Handle(ids.NameOf(spriteId));
            _handles[spriteId] = handle; // an unknown name is logged once by the atlas and draws nothing
        }
        return handle;
    }

    /// <summary>The inner pixels of the white block, so filtering never reaches its edge.</summary>
    private static Rectangle Centre(Rectangle white)
        => new(white.X + (white.Width / 2) - 1, white.Y + (white.Height / 2) - 1, 2, 2);
}
