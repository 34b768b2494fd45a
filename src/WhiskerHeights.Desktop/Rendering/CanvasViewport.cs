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

    /// <summary>Canvas units to window pixels, for SpriteBatch.</summary>
    public Matrix Transform => Matrix.CreateScale(Scale, Scale, 1f) * Matrix.CreateTranslation(Offset.X, Offset.Y, 0f);

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvas) => (canvas * Scale) + Offset;

    public bool Contains(Vector2 canvas)
        => canvas.X >= 0 && canvas.Y >= 0 && canvas.X < CanvasWidth && canvas.Y < CanvasHeight;

    /// <summary>
    /// The default window: half the canvas, shrunk further if the screen is too short for
    /// it (leaving room for a title bar and a task bar).
    /// </summary>
    public static Point DefaultWindowSize(int screenHeight)
    {
        float height = CanvasHeight / 2f;
        if (screenHeight > 0)
            height = Math.Max(320f, Math.Min(height, screenHeight - 100f));
        return new Point((int)MathF.Round(height * CanvasWidth / CanvasHeight), (int)MathF.Round(height));
    }
}
