using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// A small window that shows one message until the player closes it (click, Enter, Escape or
/// the close box): for when SDL's own message box cannot be shown (no helper program, no X
/// fonts). The text is painted once with the game's art font.
/// </summary>
internal sealed class MessageWindow : Game
{
    private const int Width = 640;
    private const int Height = 400;
    private const float Margin = 36;

    private readonly string _title;
    private readonly string _message;
    private Texture2D? _picture;
    private SpriteBatch? _batch;

    private MessageWindow(string title, string message)
    {
        _title = title;
        _message = message;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height };
        Window.Title = title;
        IsMouseVisible = true;
    }

    public static void Show(string title, string message)
    {
        using var window = new MessageWindow(title, message);
        window.Run();
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        using var bitmap = Paint(_title, _message);
        var pixels = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                pixels[y * Width + x] = new Color(c.Red, c.Green, c.Blue, (byte)255);
            }
        }
        _picture = new Texture2D(GraphicsDevice, Width, Height);
        _picture.SetData(pixels);
    }

    protected override void Update(GameTime gameTime)
    {
        var keys = Keyboard.GetState();
        if (keys.IsKeyDown(Keys.Escape) || keys.IsKeyDown(Keys.Enter) || Mouse.GetState().LeftButton == ButtonState.Pressed)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch!.Begin();
        _batch.Draw(_picture!, Vector2.Zero, Color.White);
        _batch.End();
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        _picture?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }

    private static SKBitmap Paint(string title, string message)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x6B, 0x4F, 0xA8));
        using var card = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF6, 0xEC) };
        canvas.DrawRoundRect(new SKRect(16, 16, Width - 16, Height - 16), 24, 24, card);
        var ink = new SKColor(0x5A, 0x3E, 0x4F);
        ArtFont.Plain(canvas, title, Width / 2f, 70, 30, new SKColor(0xC2, 0x3B, 0x6E), SKTextAlign.Center);
        float y = 120;
        foreach (string line in Wrap(message, 20, Width - 2 * Margin - 32))
        {
            ArtFont.Plain(canvas, line, Margin + 16, y, 20, ink);
            y += line.Length == 0 ? 14 : 28;
        }
        ArtFont.Plain(canvas, "Click or press Enter to close", Width / 2f, Height - 40, 18, new SKColor(0x8A, 0x78, 0x80), SKTextAlign.Center);
        return bitmap;
    }

    private static IEnumerable<string> Wrap(string text, float size, float width)
    {
        var face = ArtFont.Typeface;
        using var font = face == null ? new SKFont() : new SKFont(face, size);
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(longer) > width)
                {
                    yield return line;
                    line = word;
                }
                else
                    line = longer;
            }
            yield return line;
        }
    }
}
