/*
 * Lays out and paints a title, a wrapped message and a closing hint on a fixed-width card, then
 * copies the pixels into a texture. Wrap breaks the message into lines for both Height and Paint,
 * so the room reserved and the text drawn agree. MessageWindow sizes its back buffer from Height,
 * draws the texture each frame and polls Dismissed to know when to exit.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>A message for the player painted once into a texture with the game's art font, and how the player dismisses it.</summary>
internal static class MessagePicture
{
    public const int Width = 640;
    private const float Margin = 36;
    private const int Top = 120;
    private const int LineHeight = 28;
    private const int GapHeight = 14;
    private const int Bottom = 90;

    /// <summary>The picture's height: the message's lines and room for the title and the closing hint.</summary>
    public static int Height(string message)
    {
        int height = Top + Bottom;
        foreach (string line in Wrap(message))
            height += line.Length == 0 ? GapHeight : LineHeight;
        // Short messages still get a 300-pixel card: two lines with a blank between them need 120
        // + 90 + 28 + 14 + 28 = 280.
        return Math.Max(300, height);
    }

    /// <summary>
    /// Needs a live graphics device; the caller owns the returned texture and must dispose it.
    /// </summary>
    public static Texture2D Texture(GraphicsDevice device, string title, string message)
    {
        int height = Height(message);
        using var bitmap = Paint(title, message, height);
        var pixels = new Color[Width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                // Row by row, matching SetData's order; alpha is forced to 255 because Paint fills
                // the whole background.
                pixels[y * Width + x] = new Color(c.Red, c.Green, c.Blue, (byte)255);
            }
        }
        var texture = new Texture2D(device, Width, height);
        texture.SetData(pixels);
        return texture;
    }

    /// <summary>A click, Enter or Escape closes the message.</summary>
    public static bool Dismissed()
    {
        var keys = Keyboard.GetState();
        return keys.IsKeyDown(Keys.Escape) || keys.IsKeyDown(Keys.Enter) || Mouse.GetState().LeftButton == ButtonState.Pressed;
    }

    private static SKBitmap Paint(string title, string message, int height)
    {
        var bitmap = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x6B, 0x4F, 0xA8));
        using var card = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF6, 0xEC) };
        canvas.DrawRoundRect(new SKRect(16, 16, Width - 16, height - 16), 24, 24, card);
        var ink = new SKColor(0x5A, 0x3E, 0x4F);
        ArtFont.Plain(canvas, title, Width / 2f, 70, 30, new SKColor(0xC2, 0x3B, 0x6E), SKTextAlign.Center);
        float y = Top;
        // Steps must match those in Height, or the text runs into the hint.
        foreach (string line in Wrap(message))
        {
            ArtFont.Plain(canvas, line, Margin + 16, y, 20, ink);
            y += line.Length == 0 ? GapHeight : LineHeight;
        }
        ArtFont.Plain(canvas, "Click or press Enter to close", Width / 2f, height - 40, 18, new SKColor(0x8A, 0x78, 0x80), SKTextAlign.Center);
        return bitmap;
    }

    private static IEnumerable<string> Wrap(string text)
    {
        // 640 - 72 - 32 = 536 pixels, which leaves 52 on either side of text drawn at Margin + 16.
        const float width = Width - 2 * Margin - 32;
        var face = ArtFont.Typeface;
        // Size 20 must equal the size Paint draws with, or lines break at the wrong place.
        using var font = face == null ? new SKFont() : new SKFont(face, 20);
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                // A single word wider than the limit is not split; it gets its own line.
                if (line.Length > 0 && font.MeasureText(longer) > width)
                {
                    yield return line;
                    line = word;
                }
                else
                    line = longer;
            }
            // An empty paragraph yields "", which becomes a gap.
            yield return line;
        }
    }
}
