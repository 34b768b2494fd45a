/*
 * Clears the window to the bar colour, then, in one batch under the viewport's transform,
 * stretches the atlas's white region over the canvas and draws a fixed line of text on it.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;
using Color = Microsoft.Xna.Framework.Color;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>Draws one frame: the bars around the canvas, then the scene through the canvas transform.</summary>
public sealed class FrameRenderer(GraphicsDevice device, SpriteBatch batch, SpriteAtlas atlas, GameFonts fonts)
{
    public static readonly Color BarColor = new(24, 18, 32);
    public static readonly Color CanvasColor = new(255, 236, 214);

    public void Draw(CanvasViewport viewport, GameRuntime runtime)
    {
        device.Clear(BarColor);
        // Deferred sorting keeps call order and depth is off, so the text must be drawn after the
        // fill to show.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
            DepthStencilState.None, RasterizerState.CullNone, null, viewport.Transform);
        var white = atlas.Source(atlas.WhiteHandle);
        batch.Draw(atlas.Texture, new Rectangle(0, 0, (int)CanvasViewport.CanvasWidth, (int)CanvasViewport.CanvasHeight), white, CanvasColor);
        // Glyphs are made at window size and drawn at the inverse scale: at Scale 0.5, a 32-pixel
        // font doubled spans 64 canvas units.
        var font = fonts.At(64 * viewport.Scale);
        font.DrawText(batch, "Whisker Heights — Tiếng Việt: Mèo livestream!", new Vector2(60, 200), Color.DarkSlateBlue,
            0f, Vector2.Zero, new Vector2(1f / viewport.Scale));
        batch.End();
    }
}
