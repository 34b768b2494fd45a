using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>The outcome of painting the art: the atlas, or why there is none (the game then draws plain shapes).</summary>
public sealed record PaintedArt(ArtAtlas? Atlas, string? Failure)
{
    /// <summary>
    /// Paints on the thread pool, so it can begin before there is a window or a log: the game
    /// starts it first thing, guessing the default window's scale, and repaints if the guess was wrong.
    /// </summary>
    public static Task<PaintedArt> Start(float scale) => Task.Run(() => Paint(scale));

    public static PaintedArt Paint(float scale)
    {
        try
        {
            return new PaintedArt(ArtCatalog.BuildAtlas(scale), null);
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or ArgumentException)
        {
            return new PaintedArt(null, e.Message);
        }
    }
}
