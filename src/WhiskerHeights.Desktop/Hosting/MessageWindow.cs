using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// A small window that shows one message until the player closes it (click, Enter, Escape or
/// the close box): for when SDL's own message box cannot be shown (no helper program, no X
/// fonts). Only for a process that has no game window: a second MonoGame game in one process
/// is not supported.
/// </summary>
internal sealed class MessageWindow : Game
{
    private readonly string _title;
    private readonly string _message;
    private Texture2D? _picture;
    private SpriteBatch? _batch;

    private MessageWindow(string title, string message)
    {
        _title = title;
        _message = message;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = MessagePicture.Width, PreferredBackBufferHeight = MessagePicture.Height(message) };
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
        _picture = MessagePicture.Texture(GraphicsDevice, _title, _message);
    }

    protected override void Update(GameTime gameTime)
    {
        if (MessagePicture.Dismissed())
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
}
