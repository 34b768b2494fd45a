using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Text;

/// <summary>
/// The game's typeface, rasterised on demand into the free rows of the sprite atlas so text
/// and sprites share one texture. Sizes are asked for in window pixels and rounded, so a
/// label keeps one set of glyphs until the window scale changes.
/// </summary>
public sealed class GameFonts : IDisposable
{
    // The largest families (all of CJK in one file) stay under this; a device or a pipe named as the font never ends.
    private const int MaxFontBytes = 64 * 1024 * 1024;

    private readonly FontSystem _system;
    private readonly Dictionary<int, DynamicSpriteFont> _bySize = [];

    /// <summary>Glyphs go into the free part of <paramref name="atlas"/>, or into textures of their own when it is null.</summary>
    public GameFonts(FontChoice choice, Texture2D? atlas, Rectangle artSpace)
    {
        Choice = choice;
        _system = new FontSystem(new FontSystemSettings
        {
            ExistingTexture = atlas,
            ExistingTextureUsedSpace = atlas == null ? Rectangle.Empty : artSpace,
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

    /// <summary>
    /// The font nearest to <paramref name="pixelSize"/> window pixels; its <c>FontSize</c> says
    /// which size it really is, and callers scale by the difference.
    /// </summary>
    public DynamicSpriteFont At(float pixelSize)
    {
        int size = Quantise(pixelSize);
        if (!_bySize.TryGetValue(size, out var font))
        {
            font = _system.GetFont(size);
            _bySize[size] = font;
            font.MeasureString(NumberPairs.Text);
        }
        return font;
    }

    /// <summary>
    /// Whole pixels up to 24, then steps of about 8 percent: dragging the window's edge would
    /// otherwise rasterise a new set of glyphs for every pixel of the drag.
    /// </summary>
    public static int Quantise(float pixelSize)
    {
        if (!float.IsFinite(pixelSize) || pixelSize <= 4f)
            return 4;
        if (pixelSize <= 24f)
            return (int)MathF.Round(pixelSize);
        float step = MathF.Round(MathF.Log(pixelSize / 24f) / MathF.Log(1.08f));
        return (int)MathF.Round(24f * MathF.Pow(1.08f, step));
    }

    public void Dispose() => _system.Dispose();

    private void AddFont(string path)
    {
        try
        {
            _system.AddFont(SafeFile.ReadBytes(path, MaxFontBytes));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // unreadable, or not a font at all: either way the game has nothing to write with
            throw new FontNotFoundException("The font file \"" + path + "\" could not be used: " + e.Message, e);
        }
    }
}
