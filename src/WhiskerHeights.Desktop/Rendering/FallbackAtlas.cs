using Microsoft.Xna.Framework;
using WhiskerHeights.Art;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// A tiny atlas drawn without the art library: a white block, a disc and a rounded panel with
/// nine-slice borders. The game still shows its layout with it if painting the art fails.
/// </summary>
public static class FallbackAtlas
{
    private const int Size = 256;

    public static ArtAtlas Create()
    {
        var rgba = new byte[Size * Size * 4];
        var regions = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);

        // The white block is larger than one pixel so filtering at its edges never reads a neighbour.
        Paint(rgba, new Rectangle(2, 2, 8, 8), static (_, _) => 1f);
        regions[SpriteNames.White] = Region(new Rectangle(4, 4, 4, 4), default);

        var disc = new Rectangle(16, 0, 64, 64);
        Paint(rgba, disc, static (x, y) => Coverage(Distance(x, y, 32, 32) - 31f));
        regions["circle"] = Region(disc, default);

        var panel = new Rectangle(88, 0, 64, 64);
        Paint(rgba, panel, static (x, y) => Coverage(RoundedBox(x, y, 64, 64, 20)));
        regions["rounded"] = Region(panel, SliceBorder.All(24));

        return new ArtAtlas(Size, Size, rgba, regions);
    }

    private static AtlasRegion Region(Rectangle r, SliceBorder border) => new(r.X, r.Y, r.Width, r.Height, r.Width, r.Height, border);

    /// <summary>Signed distance to a w x h box with rounded corners of radius r.</summary>
    private static float RoundedBox(float x, float y, float w, float h, float r)
    {
        float qx = Math.Abs(x - (w / 2)) - ((w / 2) - r);
        float qy = Math.Abs(y - (h / 2)) - ((h / 2) - r);
        float outside = MathF.Sqrt((Math.Max(qx, 0) * Math.Max(qx, 0)) + (Math.Max(qy, 0) * Math.Max(qy, 0)));
        return outside + Math.Min(Math.Max(qx, qy), 0) - r;
    }

    private static float Distance(float x, float y, float cx, float cy)
        => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));

    /// <summary>One pixel of anti-aliasing across the edge.</summary>
    private static float Coverage(float signedDistance) => Math.Clamp(0.5f - signedDistance, 0f, 1f);

    private static void Paint(byte[] rgba, Rectangle area, Func<float, float, float> alphaAt)
    {
        for (int y = 0; y < area.Height; y++)
        {
            for (int x = 0; x < area.Width; x++)
            {
                // white, premultiplied: every channel equals the coverage
                byte a = (byte)Math.Round(alphaAt(x + 0.5f, y + 0.5f) * 255f);
                int i = (((area.Y + y) * Size) + area.X + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3] = a;
            }
        }
    }
}
