using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Draws a sprite from the atlas image with SkiaSharp, piece by piece, for the review sheets and tests.</summary>
public static class AtlasPainter
{
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Draws <paramref name="name"/> stretched over <paramref name="dest"/>; nothing for an unknown name.</summary>
    public static void Draw(SKCanvas canvas, SKImage atlasImage, ArtAtlas atlas, string name, SKRect dest, SKPaint? paint = null)
    {
        if (!atlas.TryGetRegion(name, out var r) || r.NativeWidth <= 0 || r.NativeHeight <= 0)
            return;
        var pieces = atlas.PiecesOf(name);
        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        canvas.Scale(dest.Width / r.NativeWidth, dest.Height / r.NativeHeight);
        // Anti-aliased edges would show as faint seams where pieces meet.
        using var joined = pieces.Count > 1 ? PlainEdges(paint) : null;
        foreach (var p in pieces)
        {
            canvas.DrawImage(atlasImage, SKRect.Create(p.SourceX, p.SourceY, p.SourceWidth, p.SourceHeight),
                SKRect.Create(p.Left, p.Top, p.Width, p.Height), Linear, joined ?? paint);
        }
        canvas.Restore();
    }

    /// <summary>The atlas pixels as an image Skia can draw from.</summary>
    public static SKImage Image(ArtAtlas atlas)
    {
        var info = new SKImageInfo(atlas.Width, atlas.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var data = SKData.CreateCopy(atlas.Pixels);
        return SKImage.FromPixels(info, data, atlas.Width * 4);
    }

    private static SKPaint PlainEdges(SKPaint? paint)
    {
        var p = paint?.Clone() ?? new SKPaint();
        p.IsAntialias = false;
        return p;
    }
}
