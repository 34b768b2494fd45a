using WhiskerHeights.Platform;

namespace WhiskerHeights.Art;

/// <summary>Fur colours of the ten floor types: the skin "skin" + type of a cat performer.</summary>
public static class CatLooks
{
    public static readonly Color[] Fur =
    [
        Hex(0xFF, 0xB0, 0x5E), // ginger
        Hex(0xF4, 0xF1, 0xEC), // snow
        Hex(0x8E, 0x89, 0x99), // grey
        Hex(0x5A, 0x4C, 0x5E), // charcoal
        Hex(0xF7, 0xD9, 0xA8), // cream
        Hex(0xC9, 0x8A, 0x5B), // cinnamon
        Hex(0xFF, 0xC4, 0xD8), // candy pink
        Hex(0xA9, 0xC8, 0xF5), // periwinkle
        Hex(0xC6, 0xB2, 0xF2), // lavender
        Hex(0xFF, 0xE0, 0x70), // golden
    ];

    private static Color Hex(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);
}
