/*
 * Paints four story pictures, each as a backdrop and a scene inside the same rounded frame.
 * Register pairs the two painters for a picture, and Panel adds them to the plan as separate
 * layers, with the ink border on top of the scene. Backdrops hold only gradients and glows, while
 * anything with a sharp edge belongs in the scene. The scenes reuse the cats, hearts and tower
 * crown of the other art classes at fixed positions on a canvas of 900 by 700.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The four pictures of the opening comic: a cat dreams of streaming, goes live, wins hearts,
/// and opens a whole tower of streaming rooms.
/// </summary>
public static class ComicArt
{
    public const float Width = 900;
    public const float Height = 700;

    public static void Register(ArtPlan plan)
    {
        // Each picture is a soft backdrop under crisp figures; only the figures' cells need full resolution.
        Panel(plan, 1, DreamSky, Dream);
        Panel(plan, 2, Room, GoLive);
        Panel(plan, 3, Pink, Hearts);
        Panel(plan, 4, Dusk, Tower);
    }

    /// <summary>
    /// The name is built at once, as rig_comic_1 to rig_comic_4, while the two drawing steps are
    /// passed on as lambdas. Both go through Clipped, so neither can spill past the rounded
    /// corners.
    /// </summary>
    private static void Panel(ArtPlan plan, int n, Action<SKCanvas> backdrop, Action<SKCanvas> scene)
    {
        plan.Cut("rig_comic_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), Width, Height, c => Clipped(c, backdrop))
            .Detailed(c =>
            {
                Clipped(c, scene);
                using var frame = Frame();
                // Stroked after Clipped has restored the canvas, so the border keeps its full
                // width of 14. Half of it lies outside the path, 3 pixels short of the sprite's
                // edge.
                Ink.Stroke(c, frame, Palette.Ink, 14);
            });
    }

    /// <summary>
    /// Builds a new path on each call, and the caller disposes of it.
    /// </summary>
    private static SKPath Frame() => Paths.RoundRect(10, 10, Width - 20, Height - 20, 40);

    /// <summary>
    /// Restore lifts the clip again, which the border in Panel relies on.
    /// </summary>
    private static void Clipped(SKCanvas c, Action<SKCanvas> draw)
    {
        using var frame = Frame();
        c.Save();
        c.ClipPath(frame, antialias: true);
        draw(c);
        c.Restore();
    }

    private static void DreamSky(SKCanvas c)
        => Ink.Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(0x35, 0x3A, 0x7A), new SKColor(0x6C, 0x5C, 0xC4));

    private static void Dream(SKCanvas c)
    {
        for (int i = 0; i < 12; i++)
        {
            // The remainder scatters the stars without random numbers: star 4 is at y 208 and star
            // 5 at y 85, because 185 % 160 is 25. The picture is the same on each run.
            using var star = Paths.Star(60 + (i * 71), 60 + (i * 37 % 160), 10, 4);
            Ink.Fill(c, star, new SKColor(255, 246, 200));
        }
        using (var bed = Paths.RoundRect(60, 470, 520, 160, 40))
            Ink.Shape(c, bed, Palette.Lilac, Palette.Purple, 8);
        using (var blanket = Paths.RoundRect(200, 440, 380, 120, 50))
            Ink.Shape(c, blanket, Palette.Pink, Palette.Rose, 8);
        CatArt.Head(c, 170, 430, 200, Palette.Fur[0]);
        CatArt.EyePair(c, 170, 426, 200, CatArt.Eyes.Open);
        using (var phone = Paths.RoundRect(250, 380, 70, 110, 14))
            Ink.Shape(c, phone, Palette.Ink, Palette.Shade(Palette.Ink, 0.8f), 6);
        Ink.Glow(c, 285, 420, 90, Palette.Sky.WithAlpha(150));
        // The dream: a stage under a spotlight.
        foreach (var (x, y, r) in new[] { (380f, 330f, 16f), (430f, 280f, 24f) })
        {
            using var puff = Paths.Circle(x, y, r);
            Ink.Shape(c, puff, SKColors.White, Palette.Cream, 5, Ink.Look.Outline);
        }
        using (var bubble = Paths.Ellipse(640, 190, 220, 140))
            Ink.Shape(c, bubble, SKColors.White, Palette.Cream, 8, Ink.Look.Outline);
        using (var pool = Paths.Ellipse(640, 250, 120, 24))
            Ink.Fill(c, pool, new SKColor(255, 230, 150, 160));
        CatArt.Portrait(c, 640, 170, 100, Palette.Fur[0], 7);
        CurrencyArt.Heart(c, 520, 130, 50, Palette.Rose);
        CurrencyArt.Heart(c, 770, 140, 40, Palette.Pink);
    }

    private static void Room(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(0xFF, 0xE6, 0xD0), new SKColor(0xFF, 0xC9, 0xA8));
        // Centred on the ring light that GoLive draws at (640, 260), so the wall seems lit by it.
        Ink.Glow(c, 640, 260, 230, new SKColor(255, 248, 220, 200));
    }

    private static void GoLive(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 560, Width, Height), Palette.Wood, Palette.Shade(Palette.Wood, 0.85f));
        // Ring light and a phone on a tripod.
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 34, Color = new SKColor(255, 250, 230) })
        {
            // The stroke is 34 wide, so the ring covers radii 113 to 147. The phone's corners stay
            // within 113, and the tripod legs start at y 390, on the ring's lowest point.
            c.DrawCircle(640, 260, 130, ring);
        }
        Ink.Line(c, 640, 390, 580, 640, Palette.Slate, 12);
        Ink.Line(c, 640, 390, 700, 640, Palette.Slate, 12);
        using (var phone = Paths.RoundRect(590, 190, 100, 160, 18))
            Ink.Shape(c, phone, Palette.Ink, Palette.Shade(Palette.Ink, 0.8f), 6);
        using (var screen = Paths.RoundRect(602, 204, 76, 132, 10))
            Ink.Fill(c, screen, Palette.Sky);
        using (var live = Paths.RoundRect(560, 120, 160, 56, 18))
            Ink.Shape(c, live, Palette.Coral, 6);
        ArtFont.Outlined(c, "LIVE", 640, 160, 40, SKColors.White, Palette.Shade(Palette.Coral, 0.5f), 6);
        // The cat, waving hello.
        CatArt.Body(c, 260, 500, 220, Palette.Fur[0]);
        CatArt.Head(c, 260, 330, 230, Palette.Fur[0]);
        CatArt.EyePair(c, 260, 326, 230, CatArt.Eyes.Happy);
        c.Save();
        // The last transform applies first: Translate puts the middle of the arm's top at (350,
        // 440), which is also the pivot. The rotation then swings the hanging arm up, so its lower
        // end moves from (350, 540) to about (400, 353).
        c.RotateDegrees(-150, 350, 440);
        c.Translate(325, 440);
        CatArt.Paw(c, 50, 100, Palette.Fur[0]);
        c.Restore();
    }

    private static void Pink(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(0xFF, 0xD6, 0xE8), new SKColor(0xFF, 0xA6, 0xC9));
        Ink.Glow(c, 450, 350, 420, new SKColor(255, 255, 255, 120));
    }

    private static void Hearts(SKCanvas c)
    {
        using (var screen = Paths.RoundRect(230, 110, 440, 480, 40))
            Ink.Shape(c, screen, Palette.Ink, Palette.Shade(Palette.Ink, 0.8f), 8);
        using (var view = Paths.RoundRect(252, 132, 396, 436, 26))
            Ink.Shape(c, view, Palette.Tint(Palette.Sky, 0.3f), Palette.Sky, 4, Ink.Look.Outline);
        CatArt.Portrait(c, 450, 330, 220, Palette.Fur[0], 7);
        // Fixed places and sizes, mostly around the phone. The loop below cycles through the three
        // colours, so the fourth heart is rose again.
        var rnd = new (float X, float Y, float S)[] { (120, 160, 70), (780, 200, 80), (150, 480, 90), (760, 520, 70), (300, 620, 50), (620, 80, 55), (820, 380, 60), (90, 330, 55) };
        SKColor[] colors = [Palette.Rose, Palette.Coral, Palette.Pink];
        for (int i = 0; i < rnd.Length; i++)
            CurrencyArt.Heart(c, rnd[i].X, rnd[i].Y, rnd[i].S, colors[i % 3]);
        using var counter = Paths.RoundRect(300, 520, 300, 60, 30);
        Ink.Shape(c, counter, Palette.Coral, 5);
        ArtFont.Outlined(c, "999+", 470, 564, 40, SKColors.White, Palette.Shade(Palette.Coral, 0.5f), 6);
        CurrencyArt.Heart(c, 340, 550, 40, SKColors.White);
    }

    private static void Dusk(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(0x8E, 0xCF, 0xFF), new SKColor(0xFF, 0xE4, 0xC8));
        Ink.Glow(c, 760, 560, 300, new SKColor(255, 220, 150, 200));
    }

    private static void Tower(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 620, Width, Height), Palette.Green, Palette.Leaf);
        // Floors stack upwards without gaps, as step and height are both 110: floor 0 starts at y
        // 520 and floor 4 at y 80. Cats alternate between x 360 and 540. Fur index f * 2 reaches
        // 8, so the palette needs nine colours and JobTheme.All five themes.
        for (int f = 0; f < 5; f++)
        {
            var theme = JobTheme.All[f];
            float y = 520 - (f * 110);
            using var room = Paths.RoundRect(280, y, 340, 110, 14);
            Ink.Shape(c, room, theme.Wall, theme.WallLow, 7, Ink.Look.Outline);
            CatArt.Head(c, 360 + (f % 2 * 180), y + 60, 80, Palette.Fur[f * 2]);
            CatArt.EyePair(c, 360 + (f % 2 * 180), y + 58, 80, CatArt.Eyes.Happy);
        }
        c.Save();
        // Together the three calls map x to 450 + (x - 540) / 2, so the crown's centre at 540
        // lands on the tower's middle at 450. The scale halves y too, so the 100 * 2 passed below
        // ends up at 100.
        c.Translate(450, 0);
        c.Scale(0.5f);
        c.Translate(-540, 0);
        TowerArt.Crown(c, 4, 540, 100 * 2, TowerArt.Body(4));
        c.Restore();
        ArtFont.Outlined(c, "Whisker Heights", 450, 680, 60, Palette.Lemon, Palette.Ink, 12);
    }
}
