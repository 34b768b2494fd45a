using Microsoft.Xna.Framework;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// How the 1080x1920 portrait canvas sits in a window of any size: scaled uniformly to fit
/// and centred, with bars on the two spare sides.
/// </summary>
public readonly record struct CanvasViewport(int WindowWidth, int WindowHeight)
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public float Scale => Math.Max(1e-4f, Math.Min(WindowWidth / CanvasWidth, WindowHeight / CanvasHeight));

    public Vector2 Offset => new((WindowWidth - (CanvasWidth * Scale)) / 2f, (WindowHeight - (CanvasHeight * Scale)) / 2f);

    /// <summary>The canvas in window pixels, rounded outwards to whole pixels.</summary>
    public Rectangle Bounds
    {
        get
        {
            var o = Offset;
            int left = (int)MathF.Floor(o.X), top = (int)MathF.Floor(o.Y);
            int right = (int)MathF.Ceiling(o.X + (CanvasWidth * Scale));
            int bottom = (int)MathF.Ceiling(o.Y + (CanvasHeight * Scale));
            return new Rectangle(left, top, right - left, bottom - top);
        }
    }

    /// <summary>A window pixel (y down) to the canvas (y up, origin lower-left).</summary>
    public System.Numerics.Vector2 ToCanvas(Vector2 window)
    {
        var c = (window - Offset) / Scale;
        return new System.Numerics.Vector2(c.X, CanvasHeight - c.Y);
    }

    public Vector2 CanvasToWindow(System.Numerics.Vector2 canvas)
        => new((canvas.X * Scale) + Offset.X, ((CanvasHeight - canvas.Y) * Scale) + Offset.Y);

    /// <summary>A canvas rectangle (y up) as a window rectangle of whole pixels, for scissoring.</summary>
    public Rectangle CanvasToWindow(in WhiskerHeights.Platform.Rect rect)
    {
        var topLeft = CanvasToWindow(new System.Numerics.Vector2(rect.XMin, rect.YMax));
        var bottomRight = CanvasToWindow(new System.Numerics.Vector2(rect.XMax, rect.YMin));
        int left = (int)MathF.Round(topLeft.X), top = (int)MathF.Round(topLeft.Y);
        return new Rectangle(left, top, Math.Max(0, (int)MathF.Round(bottomRight.X) - left), Math.Max(0, (int)MathF.Round(bottomRight.Y) - top));
    }

    public static bool Contains(System.Numerics.Vector2 canvas)
        => canvas.X >= 0 && canvas.Y >= 0 && canvas.X < CanvasWidth && canvas.Y < CanvasHeight;

    /// <summary>
    /// The default window: half the canvas, shrunk further if the screen is too short for
    /// it (leaving room for a title bar and a task bar).
    /// </summary>
    /// <summary>The window at half the canvas, as on any screen tall enough for it.</summary>
    public static CanvasViewport DefaultWindow => new((int)(CanvasWidth / 2), (int)(CanvasHeight / 2));

    public static Point DefaultWindowSize(int screenHeight)
    {
        float height = CanvasHeight / 2f;
        if (screenHeight > 0)
            height = Math.Max(320f, Math.Min(height, screenHeight - 100f));
        return new Point((int)MathF.Round(height * CanvasWidth / CanvasHeight), (int)MathF.Round(height));
    }
}
