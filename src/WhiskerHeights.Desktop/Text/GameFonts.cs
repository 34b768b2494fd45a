using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// The game's typeface, rasterised on demand into the free rows of the sprite atlas so text
/// and sprites share one texture. Sizes are asked for in window pixels and rounded, so a
/// label keeps one set of glyphs until the window scale changes.
/// </summary>
public sealed class GameFonts : IDisposable
{
    private readonly FontSystem _system;
    private readonly Dictionary<int, DynamicSpriteFont> _bySize = [];

    public GameFonts(FontChoice choice, Texture2D atlas, Rectangle artSpace)
    {
        Choice = choice;
        _system = new FontSystem(new FontSystemSettings
        {
            ExistingTexture = atlas,
            ExistingTextureUsedSpace = artSpace,
            // The bold face reads well at the small sizes of a half-scale window.
            PremultiplyAlpha = true,
            FontResolutionFactor = 1f,
            KernelWidth = 0,
            KernelHeight = 0,
        });
        AddFont(choice.Bold);
        if (choice.Regular != choice.Bold)
            AddFont(choice.Regular); // fallback for any glyph the bold face lacks
    }

    public FontChoice Choice { get; }

    /// <summary>The font at <paramref name="pixelSize"/> window pixels (at least 4).</summary>
    public DynamicSpriteFont At(float pixelSize)
    {
        int size = Math.Max(4, (int)MathF.Round(pixelSize));
        if (!_bySize.TryGetValue(size, out var font))
        {
            font = _system.GetFont(size);
            _bySize[size] = font;
        }
        return font;
    }

    public void Dispose() => _system.Dispose();

    private void AddFont(string path)
    {
        try
        {
            _system.AddFont(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // unreadable, or not a font at all: either way the game has nothing to write with
            throw new FontNotFoundException("The font file \"" + path + "\" could not be used: " + e.Message, e);
        }
    }
}
