/*
 * Finds one bold typeface among the system's font folders and draws text with it. The search runs
 * on the first request for Typeface, and its result, even a null, serves the rest of the run. Both
 * drawing methods return quietly on null, so callers need no check of their own.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// A bold system font for the few words painted into sprites and for contact-sheet labels.
/// Without one the sprites still paint, just without their lettering.
/// </summary>
public static class ArtFont
{
    /// <summary>
    /// In order of preference, but only within one folder: an Arial in an earlier folder beats a
    /// DejaVu in a later one.
    /// </summary>
    private static readonly string[] Candidates =
    [
        "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf", "LiberationSans-Bold.ttf", "FreeSansBold.ttf",
        "arialbd.ttf", "Arial Bold.ttf", "Helvetica.ttc",
    ];

    /// <summary>
    /// Sprites are painted in parallel, so several threads may ask at once: one searches while the
    /// others wait.
    /// </summary>
    private static readonly Lazy<SKTypeface?> Bold = new(Find, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// Shared by all callers, who must not dispose it.
    /// </summary>
    public static SKTypeface? Typeface => Bold.Value;

    /// <summary>Draws centred text with the thick outline casual games use for legibility.</summary>
    public static void Outlined(SKCanvas canvas, string text, float cx, float baseline, float size, SKColor fill, SKColor outline, float outlineWidth)
    {
        var face = Typeface;
        if (face == null)
            return;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Embolden = false };
        using var stroke = Ink.StrokePaint(outline, outlineWidth);
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        // The outline goes first so the fill covers its inner part. Zero must skip it, since Skia
        // strokes a hairline at zero width.
        if (outlineWidth > 0)
            canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, stroke);
        canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, paint);
    }

    public static void Plain(SKCanvas canvas, string text, float x, float baseline, float size, SKColor fill, SKTextAlign align = SKTextAlign.Left)
    {
        var face = Typeface;
        if (face == null)
            return;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawText(text, x, baseline, align, font, paint);
    }

    private static SKTypeface? Find()
    {
        foreach (var dir in FontFolders())
        {
            if (!Directory.Exists(dir))
                continue;
            foreach (var name in Candidates)
            {
                try
                {
                    // An unreadable subfolder throws here, which gives up only this name in this
                    // folder; the next name is still tried.
                    var hit = Directory.EnumerateFiles(dir, name, SearchOption.AllDirectories).FirstOrDefault();
                    if (hit != null && SKTypeface.FromFile(hit) is { } face)
                        return face;
                }
                catch (IOException)
                {
                }
                catch (UnauthorizedAccessException)
                {
                }
            }
        }
        return null;
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        // With an empty home these would become relative paths, searched under the working
        // directory.
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
            yield return Path.Combine(home, "Library", "Fonts");
        }
        yield return "/Library/Fonts";
        yield return "/System/Library/Fonts";
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(windows))
            yield return windows;
    }
}
