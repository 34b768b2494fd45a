/*
 * Makes the message picture once, at construction, and draws it centred on a plain background at
 * each Draw; the owner disposes it to free the texture.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>What the game window shows after an unexpected error, until the player closes it.</summary>
internal sealed class CrashScreen(GraphicsDevice device, string message) : IDisposable
{
    private readonly Texture2D _picture = MessagePicture.Texture(device, "Whisker Heights stopped", message);

    public void Draw(SpriteBatch batch)
    {
        var pp = device.PresentationParameters;
        // The smaller ratio keeps both sides inside the window, and the cap of 1 means the picture
        // only shrinks: 800 wide in a 400 wide buffer gives at most 0.5.
        float scale = Math.Min(1f, Math.Min(pp.BackBufferWidth / (float)_picture.Width, pp.BackBufferHeight / (float)_picture.Height));
        var size = new Vector2(_picture.Width, _picture.Height) * scale;
        var at = (new Vector2(pp.BackBufferWidth, pp.BackBufferHeight) - size) / 2f;
        device.Clear(new Color(0x3B, 0x2A, 0x5E));
        batch.Begin(samplerState: SamplerState.LinearClamp);
        batch.Draw(_picture, at, null, Color.White, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        batch.End();
    }

    public void Dispose() => _picture.Dispose();
}
