/*
 * Registers the boot picture, the loading bar's parts and the app icon with the art plan, and
 * holds the routines that paint the picture and the icon. The boot picture has two layers: Sky
 * paints the soft background, and Splash adds clouds, tower, hedges and title over it from back to
 * front. Both layers rely on the lawn starting at y 1500. Splash uses Cloud and TowerArtRoof for
 * its parts, and the latter fits a tower crown to this smaller building.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>The boot screen picture, its loading bar and the app icon.</summary>
public static class SplashArt
{
    public static void Register(ArtPlan plan)
    {
        // Cells that Splash touches are stored at full resolution and the others at a quarter, so
        // a full-size background belongs in Sky: in Splash it would make the whole picture count
        // as detail.
        plan.Cut(SpriteNames.Splash, 1080, 1920, Sky).Detailed(Splash);
        plan.Add(SpriteNames.LoadingBack, 120, 56, c => UiArt.Pill(c, 120, 56, new SKColor(0x3B, 0x25, 0x40, 0xD0), Palette.White, inset: true), border: UiArt.PillBorder(56));
        // Same size and border as the back piece, so both stretch alike and their round ends line
        // up.
        plan.Add(SpriteNames.LoadingFill, 120, 56, c => UiArt.Pill(c, 120, 56, Palette.Gold, Palette.Amber, inset: false), border: UiArt.PillBorder(56));
        plan.Add(SpriteNames.LoadingMarker, 96, 96, c => CurrencyArt.Paw(c, 48, 46, 52, Palette.Rose));
        plan.Add(SpriteNames.AppIcon, 256, 256, AppIcon);
    }

    /// <summary>Sky, sun glow and lawn: soft enough to be stored small.</summary>
    private static void Sky(SKCanvas c)
    {
        Ink.Gradient(c, new SKRect(0, 0, 1080, 1920), new SKColor(0x8E, 0xCF, 0xFF), new SKColor(0xFF, 0xD6, 0xE8));
        Ink.Glow(c, 540, 760, 700, new SKColor(255, 248, 220, 170));
        // Painted last to replace the sky below y 1500. The hedge clip and the horizon line in
        // Splash repeat that number and must move with it.
        Ink.Gradient(c, new SKRect(0, 1500, 1080, 1920), Palette.Green, Palette.Leaf);
    }

    private static void Splash(SKCanvas c)
    {
        foreach (var (x, y, s) in new[] { (180f, 300f, 1f), (880f, 460f, 0.8f), (300f, 1100f, 0.7f), (900f, 1250f, 1.1f) })
            Cloud(c, x, y, s);
        // The tower: stacked rooms of every job, a cat at each window.
        // Five rooms leave the lawn below free for the loading bar.
        float top = 640;
        for (int f = 0; f < 5; f++)
        {
            // Indexed without wrapping, so the themes and the fur colours both need at least five
            // entries.
            var theme = JobTheme.All[f];
            float y = top + (f * 170);
            using var room = Paths.RoundRect(300, y, 480, 170, 20);
            Ink.Shape(c, room, theme.Wall, theme.WallLow, 8, Ink.Look.Outline);
            CatArt.Portrait(c, 420 + (f % 2 * 240), y + 80, 110, Palette.Fur[f], f);
            using var sill = Paths.RoundRect(290, y + 150, 500, 26, 12);
            Ink.Shape(c, sill, Palette.Tint(Palette.Peach, 0.3f), Palette.Peach, 6);
        }
        c.Save();
        // Moves the roof down by 220: its slab, painted at y 400 to 430, lands at 620 to 650 and
        // overlaps the top room, which starts at 640.
        c.Translate(0, top - 420);
        c.Scale(1f);
        TowerArtRoof(c);
        c.Restore();
        // Round hedges peek over the lawn's edge on both sides of the tower.
        c.Save();
        c.ClipRect(new SKRect(0, 0, 1080, 1500));
        foreach (float x in new[] { 90f, 230f, 850f, 990f })
        {
            using var a = Paths.Circle(x - 50, 1500, 56);
            using var b = Paths.Circle(x + 10, 1480, 70);
            using var d = Paths.Circle(x + 70, 1505, 50);
            // Merging the circles first gives the bush a single outline, with no lines where they
            // overlap.
            using var ab = a.Op(b, SKPathOp.Union);
            using var bush = ab.Op(d, SKPathOp.Union);
            Ink.Shape(c, bush, Palette.Tint(Palette.Green, 0.25f), Palette.Leaf, 8, Ink.Look.Outline | Ink.Look.Gloss);
        }
        c.Restore();
        // Needs the hedge clip lifted, or the half of this 8 pixel line below y 1500 would be
        // lost.
        Ink.Line(c, 0, 1500, 1080, 1500, Palette.Outline(Palette.Leaf), 8);
        // Title lettering.
        ArtFont.Outlined(c, "Whisker", 540, 250, 170, Palette.Lemon, Palette.Ink, 30);
        ArtFont.Outlined(c, "Heights", 540, 420, 170, Palette.Pink, Palette.Ink, 30);
        using var star = Paths.Star(880, 150, 50, 22);
        Ink.Shape(c, star, Palette.Lemon, Palette.Gold, 8);
    }

    private static void TowerArtRoof(SKCanvas c)
    {
        c.Save();
        // Halves the crown about x 540, so it stays centred while heights shrink towards y 0: its
        // base at 840 comes to 420, inside the slab drawn over it.
        c.Translate(540, 0);
        c.Scale(0.5f);
        c.Translate(-540, 0);
        TowerArt.Crown(c, 4, 540, 840, TowerArt.Body(4));
        c.Restore();
        using var slab = Paths.RoundRect(280, 400, 520, 30, 14);
        Ink.Shape(c, slab, Palette.Tint(Palette.Peach, 0.2f), Palette.Coral, 8);
    }

    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var a = Paths.Ellipse(x, y, 130 * s, 50 * s);
        using var b = Paths.Circle(x - (40 * s), y - (30 * s), 50 * s);
        using var d = Paths.Circle(x + (40 * s), y - (40 * s), 60 * s);
        // Joined before painting so that the gradient and gloss run across one silhouette instead
        // of three.
        using var ab = a.Op(b, SKPathOp.Union);
        using var all = ab.Op(d, SKPathOp.Union);
        Ink.Shape(c, all, SKColors.White, new SKColor(0xEE, 0xF4, 0xFF), 0, Ink.Look.Gloss);
    }

    private static void AppIcon(SKCanvas c)
    {
        // The 8 pixel margin leaves room for the outer half of the outline inside the 256 pixel
        // canvas.
        using var tile = Paths.RoundRect(8, 8, 240, 240, 56);
        Ink.Shape(c, tile, new SKColor(0xFF, 0xC9, 0xE0), new SKColor(0xFF, 0x9E, 0xC4), 8);
        CatArt.Portrait(c, 128, 118, 160, Palette.Fur[0], 7);
    }
}
