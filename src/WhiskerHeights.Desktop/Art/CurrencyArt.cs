/*
 * Paints the icons for the things the player counts and registers them with the art plan. Register
 * ties each sprite name to a size and a painter that receives the canvas. Painters that take only
 * a canvas, or a canvas and a colour, use fixed coordinates for a 112 by 112 tile, while Coin, Paw
 * and Heart take a position and size and can be used inside other drawings.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Coins, dollars, likes, hearts and the other things the player counts.</summary>
public static class CurrencyArt
{
    public static void Register(ArtPlan plan)
    {
        // The coin's lowered edge reaches 110 of the 112 pixels, so a larger radius would soon be
        // cut off. Changing a tile's size also means changing the numbers in its painter.
        plan.Add(SpriteNames.Coin, 112, 112, c => Coin(c, 56, 56, 50));
        plan.Add(SpriteNames.Dollar, 112, 112, Dollar);
        plan.Add(SpriteNames.Like, 112, 112, Like);
        plan.Add(SpriteNames.Heart, 112, 112, c => Heart(c, 56, 58, 104, Palette.Rose));
        plan.Add(SpriteNames.Subscribe, 112, 112, Subscribe);
        plan.Add(SpriteNames.TalentPoint, 112, 112, Talent);
        // Both states share one shape and differ only in colour, so they can replace each other
        // without a jump.
        plan.Add(SpriteNames.StarOn, 112, 112, c => Star(c, Palette.Gold));
        plan.Add(SpriteNames.StarOff, 112, 112, c => Star(c, Palette.Stone));
    }

    public static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        // The edge sits lower than the face and shows as a thick rim below it: 0.18 r, or 9 pixels
        // for r = 50. At the top the face covers it.
        using (var edge = Paths.Circle(cx, cy + (r * 0.08f), r))
            Ink.Shape(c, edge, Palette.Amber, Palette.Shade(Palette.Amber, 0.8f), r * 0.1f, Ink.Look.Shadow | Ink.Look.Outline);
        using (var face = Paths.Circle(cx, cy - (r * 0.02f), r * 0.92f))
            Ink.Shape(c, face, Palette.Lemon, Palette.Gold, r * 0.09f);
        using (var inner = Paths.Circle(cx, cy - (r * 0.02f), r * 0.66f))
            Ink.Stroke(c, inner, Palette.Shade(Palette.Gold, 0.85f), r * 0.07f);
        // A paw print instead of a number: the tower's own mint.
        Paw(c, cx, cy + (r * 0.02f), r * 0.5f, Palette.Shade(Palette.Amber, 0.88f));
    }

    public static void Paw(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        using var pad = Paths.Ellipse(cx, cy + (s * 0.28f), s * 0.42f, s * 0.34f);
        Ink.Fill(c, pad, color);
        for (int i = 0; i < 4; i++)
        {
            // Angles of about 212, 252, 292 and 331 degrees have a negative sine, which is upwards
            // on the canvas, so the toes form an arc above the pad.
            float a = MathF.PI * (1.18f + (i * 0.22f));
            using var toe = Paths.Ellipse(cx + (MathF.Cos(a) * s * 0.62f), cy + (s * 0.1f) + (MathF.Sin(a) * s * 0.62f), s * 0.17f, s * 0.2f);
            Ink.Fill(c, toe, color);
        }
    }

    private static void Dollar(SKCanvas c)
    {
        // A chunky green gem: the premium currency.
        using var gem = Paths.Rounded(6, 56, 8, 100, 40, 84, 98, 28, 98, 12, 40);
        Ink.Shape(c, gem, Palette.Mint, Palette.Leaf, 6);
        // Facet and line are translucent white, so the gem's colours show through; the sign goes
        // on last to stay readable.
        using var facet = Paths.Polygon(56, 8, 74, 40, 56, 98, 38, 40);
        Ink.Fill(c, facet, new SKColor(255, 255, 255, 60));
        Ink.Line(c, 12, 40, 100, 40, new SKColor(255, 255, 255, 110), 3);
        ArtFont.Outlined(c, "$", 56, 80, 44, SKColors.White, Palette.Shade(Palette.Leaf, 0.6f), 6);
    }

    private static void Like(SKCanvas c)
    {
        using (var bubble = Paths.Circle(56, 56, 48))
            Ink.Shape(c, bubble, Palette.Sky, Palette.Blue, 6);
        using var hand = Paths.Rounded(5, 34, 52, 48, 52, 58, 26, 66, 28, 64, 50, 80, 50, 80, 84, 34, 84);
        Ink.Shape(c, hand, SKColors.White, Palette.Cream, 4, Ink.Look.Outline);
        // Covers the left edge of the hand, from x = 24 to 36 where the hand starts at 34, so the
        // two join.
        using var cuff = Paths.RoundRect(24, 50, 12, 36, 4);
        Ink.Shape(c, cuff, SKColors.White, Palette.Cream, 4, Ink.Look.Outline);
    }

    public static void Heart(SKCanvas c, float cx, float cy, float size, SKColor color)
    {
        using var heart = Paths.Heart(cx, cy, size);
        // The outline grows with the size: about 6 at size 104, close to the fixed 6 of the other
        // icons.
        Ink.Shape(c, heart, Palette.Tint(color, 0.35f), color, size * 0.06f);
        using var shine = Paths.Ellipse(cx - (size * 0.22f), cy - (size * 0.2f), size * 0.09f, size * 0.06f);
        Ink.Fill(c, shine, new SKColor(255, 255, 255, 200));
    }

    private static void Subscribe(SKCanvas c)
    {
        using (var box = Paths.RoundRect(8, 20, 96, 74, 24))
            Ink.Shape(c, box, Palette.Tint(Palette.Coral, 0.2f), Palette.Shade(Palette.Coral, 0.9f), 6);
        // The corners average to 56, 57, the centre of the box, which makes the triangle look
        // centred.
        using var play = Paths.Rounded(4, 46, 38, 76, 57, 46, 76);
        Ink.Fill(c, play, SKColors.White);
    }

    private static void Talent(SKCanvas c)
    {
        // After the corner radius come six x, y pairs, running from the top down the left side to
        // the lower tip and back up the right.
        using var bolt = Paths.Rounded(4, 64, 6, 24, 62, 52, 62, 42, 106, 90, 46, 60, 46);
        Ink.Shape(c, bolt, Palette.Lilac, Palette.Purple, 6);
    }

    private static void Star(SKCanvas c, SKColor color)
    {
        using var star = Paths.Star(56, 60, 50, 24);
        Ink.Shape(c, star, Palette.Tint(color, 0.35f), color, 6);
    }
}
