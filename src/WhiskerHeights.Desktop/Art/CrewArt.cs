/*
 * Paints the two crew characters from layered parts, each placed by a position and a size s that
 * scales all its measures. The two portrait methods assemble a character from back to front: body,
 * head, then the prop. Cat heads, bodies and eyes come from CatArt, bows from Costume and the
 * apron's heart from CurrencyArt, so changes there show up here too. Only the colours are shared
 * between the methods.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The floor crew: the director (a grey tabby in beret and shades with a megaphone) and the
/// make-up artist (a bunny in a pink apron with a big powder brush).
/// </summary>
public static class CrewArt
{
    /// <summary>
    /// Head and body both take their fur from these fields, which keeps the two parts of a
    /// character in one colour.
    /// </summary>
    public static readonly SKColor DirectorFur = new(0xB8, 0xB2, 0xC4);
    public static readonly SKColor BunnyFur = new(0xFF, 0xF8, 0xF4);
    public static readonly SKColor Apron = new(0xFF, 0x9E, 0xC4);

    /// <summary>
    /// The glasses and beret go on after the head, since they must cover parts of it. The beret is
    /// given the crown's height, 0.3 s above the centre.
    /// </summary>
    public static void DirectorHead(SKCanvas c, float cx, float cy, float s)
    {
        CatArt.Head(c, cx, cy, s, DirectorFur);
        Shades(c, cx, cy - (s * 0.02f), s);
        Beret(c, cx, cy - (s * 0.3f), s);
    }

    public static void Shades(SKCanvas c, float cx, float cy, float s)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            using var lens = Paths.RoundRect(cx + (side * s * 0.17f) - (s * 0.12f), cy - (s * 0.07f), s * 0.24f, s * 0.15f, s * 0.06f);
            Ink.Shape(c, lens, new SKColor(0x4A, 0x3E, 0x6A), Palette.Ink, s * 0.025f, Ink.Look.Outline | Ink.Look.Gloss);
        }
        // The lenses begin 0.05 s from the middle, so this bridge, 0.06 s to each side, overlaps
        // both by 0.01 s.
        Ink.Line(c, cx - (s * 0.06f), cy - (s * 0.02f), cx + (s * 0.06f), cy - (s * 0.02f), Palette.Ink, s * 0.03f);
    }

    /// <summary>
    /// Here y is the level of the crown, not the centre of the cap. The cap is shifted 0.06 s to
    /// the right so that it sits at a tilt.
    /// </summary>
    public static void Beret(SKCanvas c, float cx, float y, float s)
    {
        using var beret = Paths.Ellipse(cx + (s * 0.06f), y + (s * 0.02f), s * 0.34f, s * 0.12f);
        Ink.Shape(c, beret, new SKColor(0x4A, 0x3E, 0x6A), s * 0.03f);
        using var stalk = Paths.Circle(cx + (s * 0.08f), y - (s * 0.1f), s * 0.035f);
        Ink.Fill(c, stalk, new SKColor(0x4A, 0x3E, 0x6A));
    }

    /// <summary>
    /// The point x, y is the middle of the narrow end, and the horn opens to the right, from 0.16 s
    /// high to 0.52 s. The bell has the same height as the open end and closes it, reaching x +
    /// 0.57 s.
    /// </summary>
    public static void Megaphone(SKCanvas c, float x, float y, float s)
    {
        using var horn = Paths.Rounded(s * 0.05f, x, y - (s * 0.08f), x + (s * 0.5f), y - (s * 0.26f), x + (s * 0.5f), y + (s * 0.26f), x, y + (s * 0.08f));
        Ink.Shape(c, horn, Palette.Tint(Palette.Gold, 0.2f), Palette.Amber, s * 0.04f);
        using var bell = Paths.Ellipse(x + (s * 0.5f), y, s * 0.07f, s * 0.26f);
        Ink.Shape(c, bell, Palette.Lemon, Palette.Gold, s * 0.035f);
        Ink.Line(c, x + (s * 0.14f), y - (s * 0.1f), x + (s * 0.14f), y + (s * 0.1f), SKColors.White.WithAlpha(170), s * 0.04f);
    }

    public static void BunnyHead(SKCanvas c, float cx, float cy, float s)
    {
        float o = s * 0.035f;
        // The ears come first so that the head covers their lower ends.
        for (int side = -1; side <= 1; side += 2)
        {
            c.Save();
            // Leans each ear 12 degrees outwards about a point near its base. Restore undoes the
            // turn before the other ear and the face are drawn.
            c.RotateDegrees(side * 12, cx + (side * s * 0.16f), cy - (s * 0.3f));
            using var ear = Paths.Ellipse(cx + (side * s * 0.16f), cy - (s * 0.55f), s * 0.1f, s * 0.3f);
            Ink.Shape(c, ear, BunnyFur, Palette.Shade(BunnyFur, 0.9f), o, Ink.Look.Outline | Ink.Look.Gloss);
            using var inner = Paths.Ellipse(cx + (side * s * 0.16f), cy - (s * 0.53f), s * 0.05f, s * 0.22f);
            Ink.Fill(c, inner, new SKColor(0xFF, 0xB3, 0xC6));
            c.Restore();
        }
        using (var head = Paths.Ellipse(cx, cy, s * 0.4f, s * 0.35f))
            Ink.Shape(c, head, BunnyFur, Palette.Shade(BunnyFur, 0.9f), o);
        Ink.Glow(c, cx - (s * 0.24f), cy + (s * 0.1f), s * 0.09f, new SKColor(0xFF, 0x8F, 0xA8, 160));
        Ink.Glow(c, cx + (s * 0.24f), cy + (s * 0.1f), s * 0.09f, new SKColor(0xFF, 0x8F, 0xA8, 160));
        using (var nose = Paths.Ellipse(cx, cy + (s * 0.08f), s * 0.04f, s * 0.03f))
            Ink.Fill(c, nose, new SKColor(0xF2, 0x6D, 0x8C));
        using (var teeth = Paths.RoundRect(cx - (s * 0.035f), cy + (s * 0.12f), s * 0.07f, s * 0.06f, s * 0.015f))
            Ink.Shape(c, teeth, SKColors.White, Palette.Cream, s * 0.015f, Ink.Look.Outline);
        // The bunny uses the cats' eyes, painted over the finished face.
        CatArt.EyePair(c, cx, cy - (s * 0.02f), s, CatArt.Eyes.Open);
        Costume.Bow(c, cx + (s * 0.24f), cy - (s * 0.26f), s * 0.26f, Palette.Rose, o * 0.8f);
    }

    /// <summary>
    /// The point x, y is where handle and bristles meet: the handle runs 0.5 s down and the
    /// bristles reach 0.34 s up.
    /// </summary>
    public static void Brush(SKCanvas c, float x, float y, float s)
    {
        Ink.Line(c, x, y + (s * 0.5f), x, y, Palette.Outline(Palette.Wood), s * 0.12f);
        Ink.Line(c, x, y + (s * 0.5f), x, y, Palette.Wood, s * 0.07f);
        using var band = Paths.RoundRect(x - (s * 0.07f), y - (s * 0.06f), s * 0.14f, s * 0.1f, s * 0.03f);
        Ink.Shape(c, band, Palette.Gold, s * 0.025f);
        // Overlaps the metal band by 0.04 s, so the bristles seem to grow out of it.
        using var bristles = Paths.Ellipse(x, y - (s * 0.18f), s * 0.11f, s * 0.16f);
        Ink.Shape(c, bristles, Palette.Pink, Palette.Rose, s * 0.03f);
    }

    public static void ApronBody(SKCanvas c, float cx, float cy, float s)
    {
        CatArt.Body(c, cx, cy, s, BunnyFur);
        // Widens from 0.44 s at the top to 0.6 s at the hem. It goes over the body and under the
        // heart.
        using var apron = Paths.Rounded(s * 0.06f, cx - (s * 0.22f), cy - (s * 0.22f), cx + (s * 0.22f), cy - (s * 0.22f), cx + (s * 0.3f), cy + (s * 0.4f), cx - (s * 0.3f), cy + (s * 0.4f));
        Ink.Shape(c, apron, Apron, s * 0.035f);
        CurrencyArt.Heart(c, cx, cy + (s * 0.1f), s * 0.22f, Palette.Rose);
    }

    public static void DirectorBody(SKCanvas c, float cx, float cy, float s)
    {
        CatArt.Body(c, cx, cy, s, DirectorFur);
        // Two mirrored triangles leave a strip of fur open down the middle, 0.08 s wide at their
        // lower points.
        using var vest = Paths.Rounded(s * 0.05f, cx - (s * 0.26f), cy - (s * 0.2f), cx - (s * 0.04f), cy + (s * 0.42f), cx - (s * 0.36f), cy + (s * 0.3f));
        Ink.Shape(c, vest, new SKColor(0x4A, 0x3E, 0x6A), s * 0.03f);
        using var vest2 = Paths.Rounded(s * 0.05f, cx + (s * 0.26f), cy - (s * 0.2f), cx + (s * 0.04f), cy + (s * 0.42f), cx + (s * 0.36f), cy + (s * 0.3f));
        Ink.Shape(c, vest2, new SKColor(0x4A, 0x3E, 0x6A), s * 0.03f);
        Costume.Bow(c, cx, cy - (s * 0.3f), s * 0.2f, Palette.Coral, s * 0.02f);
    }

    /// <summary>
    /// The point cx, cy is the centre of the head, not of the portrait. With s = 100 the body is 80
    /// in size and centred 50 lower, and the megaphone reaches 46.5 to the right.
    /// </summary>
    public static void DirectorPortrait(SKCanvas c, float cx, float cy, float s)
    {
        DirectorBody(c, cx, cy + (s * 0.5f), s * 0.8f);
        DirectorHead(c, cx, cy, s);
        Megaphone(c, cx + (s * 0.18f), cy + (s * 0.42f), s * 0.5f);
    }

    public static void MakeUpPortrait(SKCanvas c, float cx, float cy, float s)
    {
        ApronBody(c, cx, cy + (s * 0.5f), s * 0.8f);
        // The head is slightly smaller and lower than the director's, which limits the long ears
        // to about 0.76 s above cy.
        BunnyHead(c, cx, cy + (s * 0.04f), s * 0.95f);
        Brush(c, cx + (s * 0.4f), cy + (s * 0.38f), s * 0.5f);
    }
}
