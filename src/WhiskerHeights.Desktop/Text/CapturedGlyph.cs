using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// One glyph quad of a laid-out label as the font system would draw it at the origin, unturned
/// and unscaled: which segment and pass it belongs to, where it sits and the pixels it shows.
/// </summary>
public readonly record struct CapturedGlyph(Texture2D Texture, Vector2 Offset, Rectangle Source, Vector2 Scale, GlyphPass Pass, int Segment);
