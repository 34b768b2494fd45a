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
/// trimmed to the visible part of their pieces. Every few hundred quads the batch is handed to
/// the driver and flushed: a software renderer rasterises only what it has been flushed, so its
/// threads then fill pixels while the rest is submitted.
/// </summary>
public sealed class SceneRenderer
{
    public static readonly XnaColor BarColor = new(24, 18, 32);

    /// <summary>Quads after which the batch is flushed; the busy scene gains most at about a quarter of its quads.</summary>
    public const int QuadsPerFlush = 600;

    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly SpriteAtlas _atlas;
    private readonly TextDrawer _text;
    private int[] _handles = [];
    private Rectangle _canvasPixels;
    private Rectangle _scissor;
    private int _quadsInBatch;

    public SceneRenderer(GraphicsDevice device, SpriteBatch batch, SpriteAtlas atlas, GameFonts fonts)
    {
        _device = device;
        _batch = batch;
        _atlas = atlas;
        _text = new TextDrawer(fonts);
    }

    public TextDrawer Text => _text;

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpritesDrawn { get; private set; }

    public void Draw(in CanvasViewport viewport, GameRuntime runtime) => Draw(viewport, runtime.BuildDrawList(), runtime.SpriteIds);

    /// <summary>Draws a list already built (the bench times building and drawing apart).</summary>
    public void Draw(in CanvasViewport viewport, DrawList list, SpriteIds ids)
    {
        _device.Clear(BarColor);
        _canvasPixels = Rectangle.Intersect(viewport.Bounds, new Rectangle(0, 0, viewport.WindowWidth, viewport.WindowHeight));
        _text.BeginFrame();
        SpritesDrawn = 0;
        Begin(_canvasPixels);
        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var cmd = ref commands[i];
            switch (cmd.Kind)
            {
                case DrawKind.Sprite:
                    DrawQuad(cmd, viewport, ids);
                    break;
                case DrawKind.Text:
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

    private void Begin(Rectangle scissor)
    {
        _scissor = scissor;
        _quadsInBatch = 0;
        _device.ScissorRectangle = scissor;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
    }

    private void DrawQuad(in DrawCommand cmd, in CanvasViewport viewport, SpriteIds ids)
    {
        var color = TextDrawer.Premultiply(cmd.Color);
        if (cmd.SpriteId < 0)
        {
            var white = Centre(_atlas.Pieces(_atlas.WhiteHandle)[0].Source);
            Place(white, white, viewport, cmd.BottomLeft, cmd.BottomRight, cmd.TopLeft, color);
            return;
        }
        int handle = Handle(cmd.SpriteId, ids);
        if (handle < 0)
            return;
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
