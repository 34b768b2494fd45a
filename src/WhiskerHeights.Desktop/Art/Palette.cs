/*
 * Holds the shared paint colours and the small colour sums the drawing code builds on. The named
 * colours are fixed, while Fur is converted through ToSk once, when the static fields are
 * initialised. Shade, Tint and Mix work channel by channel on bytes and drop fractions, and
 * Outline chains Shade and Mix to get a line colour from a fill.
 */
using SkiaSharp;
using WhiskerHeights.Art;

namespace WhiskerHeights.Desktop.Art;

/// <summary>The warm pastel colours every sprite is painted from, so the game reads as one piece.</summary>
public static class Palette
{
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE5);
    public static readonly SKColor Paper = new(0xFF, 0xFB, 0xF3);
    public static readonly SKColor Peach = new(0xFF, 0xB9, 0x8A);
    public static readonly SKColor Coral = new(0xFF, 0x7A, 0x6B);
    public static readonly SKColor Pink = new(0xFF, 0xA6, 0xC9);
    public static readonly SKColor Rose = new(0xF2, 0x5F, 0x8F);
    public static readonly SKColor Lemon = new(0xFF, 0xE4, 0x6B);
    public static readonly SKColor Gold = new(0xFF, 0xC2, 0x33);
    public static readonly SKColor Amber = new(0xF5, 0x9A, 0x23);
    public static readonly SKColor Mint = new(0x86, 0xE3, 0xB5);
    public static readonly SKColor Green = new(0x5C, 0xC8, 0x6A);
    public static readonly SKColor Leaf = new(0x3F, 0xA8, 0x55);
    public static readonly SKColor Sky = new(0x8A, 0xD0, 0xFF);
    public static readonly SKColor Blue = new(0x4C, 0x9D, 0xF2);
    public static readonly SKColor Navy = new(0x35, 0x4A, 0x8C);
    public static readonly SKColor Lilac = new(0xC3, 0xA8, 0xFF);
    public static readonly SKColor Purple = new(0x8E, 0x6B, 0xE8);
    public static readonly SKColor Brown = new(0xB0, 0x7A, 0x52);
    public static readonly SKColor Wood = new(0xD9, 0xA0, 0x6A);
    public static readonly SKColor Stone = new(0xC9, 0xC2, 0xCF);
    public static readonly SKColor Slate = new(0x8C, 0x86, 0x9A);
    public static readonly SKColor Ink = new(0x4A, 0x2E, 0x47);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Cat fur for the ten floor types ("skin1" to "skin10"), shared with the rigs.</summary>
    public static readonly SKColor[] Fur = [.. global::WhiskerHeights.Art.CatLooks.Fur.Select(ToSk)];

    /// <summary>
    /// Scales float channels to bytes, rounding to the nearest, so 0.5 becomes 128. The casts do
    /// not clamp, so channels must already lie in 0..1.
    /// </summary>
    public static SKColor ToSk(WhiskerHeights.Platform.Color c)
        => new((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255), (byte)MathF.Round(c.A * 255));

    /// <summary>A darker shade of <paramref name="c"/>; outlines use it so they stay soft.</summary>
    public static SKColor Shade(SKColor c, float factor)
        => new((byte)(c.Red * factor), (byte)(c.Green * factor), (byte)(c.Blue * factor), c.Alpha);

    /// <summary>Mixes <paramref name="c"/> towards white by <paramref name="amount"/> (0..1).</summary>
    public static SKColor Tint(SKColor c, float amount)
        => new(
            (byte)(c.Red + ((255 - c.Red) * amount)),
            (byte)(c.Green + ((255 - c.Green) * amount)),
            (byte)(c.Blue + ((255 - c.Blue) * amount)),
            c.Alpha);

    /// <summary>
    /// Gives a at t = 0 and b at t = 1. Alpha is blended too, unlike in Shade and Tint, which keep
    /// it; t must stay in 0..1 for the bytes to hold.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
        => new(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// Halves the fill, then moves it 45% towards Ink: white goes to 127 per channel, then to (103,
    /// 90, 101). Ink is opaque, so a translucent fill gets a more opaque outline.
    /// </summary>
    public static SKColor Outline(SKColor fill) => Mix(Shade(fill, 0.5f), Ink, 0.45f);
}
