using System.Runtime.CompilerServices;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Pacing;

/// <summary>
/// A hash of everything a draw list puts on screen: two lists with the same fingerprint draw
/// the same picture (up to a hash collision, which costs one frame drawn late at worst).
/// </summary>
public static class DrawFingerprint
{
    public static ulong Of(DrawList list)
    {
        var hash = new HashCode();
        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            hash.Add((int)c.Kind);
            hash.Add(c.BottomLeft);
            hash.Add(c.BottomRight);
            hash.Add(c.TopRight);
            hash.Add(c.TopLeft);
            hash.Add(c.Uv);
            hash.Add(c.Color);
            hash.Add(c.SpriteId);
            hash.Add(c.Clip);
            if (c.Text is { } text)
                AddText(ref hash, text, c.GroupAlpha);
        }
        ulong low = (uint)hash.ToHashCode();
        return (low << 32) | (uint)commands.Length;
    }

    private static void AddText(ref HashCode hash, WhiskerHeights.Platform.Text text, float groupAlpha)
    {
        // the version covers the characters and the layout; the looks below are set without it
        hash.Add(RuntimeHelpers.GetHashCode(text));
        hash.Add(text.Version);
        hash.Add(groupAlpha);
        hash.Add(text.Outline);
        hash.Add(text.OutlineColor);
        hash.Add(text.Shadow);
        hash.Add(text.ShadowColor);
        hash.Add(text.LineSpacing);
        hash.Add(text.BestFit);
    }
}
