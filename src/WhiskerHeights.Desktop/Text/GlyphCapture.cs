using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// Stands in for the sprite batch while a label is laid out, keeping the glyph quads the font
/// system hands over, so that each frame draws them without asking the font again.
/// </summary>
public sealed class GlyphCapture(GraphicsDevice device) : IFontStashRenderer
{
    public GraphicsDevice GraphicsDevice { get; } = device;

    /// <summary>Where glyphs go, and which segment and pass they are for.</summary>
    public List<CapturedGlyph>? Target { get; set; }

    public int Segment { get; set; }

    public GlyphPass Pass { get; set; }

    public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth)
        => Target?.Add(new CapturedGlyph(texture, pos, src ?? texture.Bounds, scale, Pass, Segment));
}
