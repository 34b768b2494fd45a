/*
 * Draws a sprite twice at the same size, once from its paintings and once from its atlas pieces,
 * and measures how far the two pictures differ. Of returns the mean error, the share of visibly
 * wrong pixels and the place of the worst one, and callers set their own limits.
 */
using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

/// <summary>Compares a sprite drawn from its atlas pieces with its paintings drawn whole.</summary>
public sealed record PictureDiff(double MeanError, double BadShare, SKPointI WorstAt)
{
    /// <summary>Channel difference above which a pixel counts as visibly wrong.</summary>
    public const int Visible = 48;

    public static PictureDiff Of(ArtAtlas atlas, SKImage atlasImage, SpriteLayout sprite)
    {
        // Compared at the resolution the sprite is stored at, so resampling is no difference.
        float scale = Math.Max(1f, atlas.PiecesOf(sprite.Name).Max(p => p.SourceWidth / p.Width));
        // The finest piece sets the scale, but never below 1: a sprite stored at half resolution
        // is still compared at canvas size.
        int w = (int)MathF.Ceiling(sprite.Width * scale), h = (int)MathF.Ceiling(sprite.Height * scale);
        using var designed = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(designed))
        {
            c.Clear(SKColors.Transparent);
            c.Scale(scale);
            // A painting may reach past the sprite's bounds; clipping keeps that out of the
            // comparison.
            c.ClipRect(new SKRect(0, 0, sprite.Width, sprite.Height));
            foreach (var paint in sprite.Paintings)
                paint(c);
        }
        using var pieced = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(pieced))
        {
            c.Clear(SKColors.Transparent);
            c.Scale(scale);
            AtlasPainter.Draw(c, atlasImage, atlas, sprite.Name, new SKRect(0, 0, sprite.Width, sprite.Height));
        }
        var a = designed.GetPixelSpan();
        var b = pieced.GetPixelSpan();
        long sum = 0;
        int bad = 0, worst = -1, worstAt = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            int d = 0;
            // A pixel's error is its largest channel difference, not the sum: differences of 3,
            // 50, 0 and 0 count as 50.
            for (int ch = 0; ch < 4; ch++)
                d = Math.Max(d, Math.Abs(a[i + ch] - b[i + ch]));
            sum += d;
            if (d > Visible)
                bad++;
            // Starting from -1 makes the first pixel count even when nothing differs, and a tie
            // keeps the earlier pixel.
            if (d > worst)
            {
                worst = d;
                worstAt = i / 4;
            }
        }
        int count = w * h;
        // The pixel index turns back into a position: 405 in a picture 200 wide is x 5, y 2.
        return new PictureDiff((double)sum / count, (double)bad / count, new SKPointI(worstAt % w, worstAt / w));
    }
}
