/*
 * Copies the back buffer into memory, makes each pixel opaque and encodes the result as PNG
 * through a temporary texture. I/O and access errors are logged and answered with false; other
 * exceptions reach the caller.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Platform;
using Color = Microsoft.Xna.Framework.Color;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>Writes the frame just drawn (before it is presented) to a PNG file.</summary>
public static class Screenshot
{
    public static bool Save(GraphicsDevice device, string path, ILog log)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        // One entry per back-buffer pixel, so 1280 by 720 needs 921,600.
        var pixels = new Color[w * h];
        device.GetBackBufferData(pixels);
        for (int i = 0; i < pixels.Length; i++)
            pixels[i].A = 255; // the window is opaque whatever the blend left in alpha
        try
        {
            // Making the path absolute first gives a bare name such as "shot.png" the current
            // directory as its folder.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            using var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
            texture.SetData(pixels);
            using var file = File.Create(path);
            texture.SaveAsPng(file, w, h);
            log.Info("Screenshot written: " + path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error("Screenshot not written: " + e.Message);
            return false;
        }
    }
}
