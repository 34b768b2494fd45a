/*
 * Paints the headwear and the hand prop that belong to a job number, straight onto the caller's
 * canvas. Hat and Prop switch on the same numbers, 0 to 8 with a default for the rest, so a new
 * job needs a case in both to keep the pair matched. Measures are fractions of the size passed in,
 * which lets one drawing serve different scales. Later shapes cover earlier ones, so the order of
 * calls within a case is part of the picture. Bow and Flower are smaller pieces that Hat builds
 * on.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>What a cat wears and holds in each job, so a glance tells the topic.</summary>
public static class Costume
{
    /// <summary>The job's headwear, sitting on a head <paramref name="s"/> wide whose crown is at <paramref name="y"/>.</summary>
    public static void Hat(SKCanvas c, int job, float cx, float y, float s)
    {
        // Outline width shared by the hats: 3 for a head 100 wide. Canvas y grows downwards, so y
        // minus something lies above the crown and y plus something lies on the head.
        float o = s * 0.03f;
        switch (job)
        {
            case 0: // chef's toque
                // The two side puffs do not touch each other; the third circle joins them. Uniting
                // all three into one path makes the outline run round the whole puff instead of
                // through it. The band is painted afterwards to cover the lower edge of the side
                // puffs.
                using (var band = Paths.RoundRect(cx - (s * 0.22f), y - (s * 0.02f), s * 0.44f, s * 0.12f, s * 0.04f))
                using (var puff = Paths.Circle(cx - (s * 0.14f), y - (s * 0.12f), s * 0.13f))
                using (var puff2 = Paths.Circle(cx + (s * 0.14f), y - (s * 0.12f), s * 0.13f))
                using (var puff3 = Paths.Circle(cx, y - (s * 0.2f), s * 0.16f))
                using (var top = puff.Op(puff2, SKPathOp.Union))
                using (var all = top.Op(puff3, SKPathOp.Union))
                {
                    Ink.Shape(c, all, SKColors.White, new SKColor(0xEE, 0xEA, 0xF0), o);
                    Ink.Shape(c, band, SKColors.White, new SKColor(0xE4, 0xDE, 0xE8), o, Ink.Look.Outline);
                }
                break;
            case 1: // headset with glowing cups
                using (var arc = new SKPath())
                {
                    // Angles run clockwise from the right, so 190 plus a sweep of 160 passes over
                    // the top and ends at 350, stopping 10 degrees above the horizontal on both
                    // sides.
                    arc.AddArc(new SKRect(cx - (s * 0.42f), y - (s * 0.05f), cx + (s * 0.42f), y + (s * 0.6f)), 190, 160);
                    // The same arc is stroked twice, and the narrower bright line leaves a dark
                    // rim of 0.0175 s on either side.
                    Ink.Stroke(c, arc, Palette.Ink, s * 0.07f);
                    Ink.Stroke(c, arc, new SKColor(0x5D, 0xE2, 0xFF), s * 0.035f);
                }
                // Stepping by 2 gives just -1 and 1, the left and right sides. The cups come after
                // the arc so that they hide its ends.
                for (int side = -1; side <= 1; side += 2)
                {
                    using var cup = Paths.RoundRect(cx + (side * s * 0.44f) - (s * 0.07f), y + (s * 0.18f), s * 0.14f, s * 0.2f, s * 0.06f);
                    Ink.Shape(c, cup, new SKColor(0xFF, 0x6B, 0xD6), o);
                }
                break;
            case 2: // big polka bow
                // For a head 100 wide the bow is 32 wide and centred 22 to the right, so it spans
                // from 6 to 38 right of the middle.
                Bow(c, cx + (s * 0.22f), y + (s * 0.04f), s * 0.32f, Palette.Rose, o);
                break;
            case 3: // sweatband
                using (var band = Paths.RoundRect(cx - (s * 0.4f), y + (s * 0.08f), s * 0.8f, s * 0.1f, s * 0.05f))
                {
                    Ink.Shape(c, band, new SKColor(0xFF, 0x8A, 0x3D), o);
                    // Runs along the middle of the band, which spans 0.08 s to 0.18 s below the
                    // crown, and stops 0.04 s short of each end.
                    Ink.Line(c, cx - (s * 0.36f), y + (s * 0.13f), cx + (s * 0.36f), y + (s * 0.13f), SKColors.White.WithAlpha(200), s * 0.022f);
                }
                break;
            case 4: // flower crown
                // One colour for each flower, so the array and the loop below must keep the same
                // length.
                SKColor[] petals = [Palette.Pink, Palette.Lemon, Palette.Lilac, Palette.Pink, Palette.Lemon];
                for (int i = 0; i < 5; i++)
                    Flower(c, cx + ((i - 2) * s * 0.16f), y + (s * 0.1f) - (MathF.Abs(i - 2) * -s * 0.03f), s * 0.07f, petals[i]);
                break;
            case 5: // beret
                using (var beret = Paths.Ellipse(cx - (s * 0.05f), y + (s * 0.01f), s * 0.3f, s * 0.1f))
                {
                    Ink.Shape(c, beret, new SKColor(0xFF, 0x6F, 0x61), o);
                    // Centred 0.1 s above y, just over the ellipse's top edge at 0.09 s, so the
                    // stalk overlaps the cap and does not float.
                    using var stalk = Paths.Circle(cx - (s * 0.05f), y - (s * 0.1f), s * 0.035f);
                    Ink.Shape(c, stalk, new SKColor(0xFF, 0x6F, 0x61), o, Ink.Look.Outline);
                }
                break;
            case 6: // star sunglasses over the brow line
                for (int side = -1; side <= 1; side += 2)
                {
                    // Placed 0.3 s below the crown, which is on the face, so the lenses cover what
                    // was painted there before.
                    using var lens = Paths.Star(cx + (side * s * 0.16f), y + (s * 0.3f), s * 0.12f, s * 0.06f);
                    Ink.Shape(c, lens, new SKColor(0xFF, 0x5C, 0xC8), o);
                }
                // The bridge is drawn last and joins the two lenses across the middle.
                Ink.Line(c, cx - (s * 0.05f), y + (s * 0.3f), cx + (s * 0.05f), y + (s * 0.3f), Palette.Ink, o);
                break;
            case 7: // tiny crown
                // After the corner radius come x, y pairs: bottom left, left tip, valley, middle
                // tip, valley, right tip, bottom right. The middle tip is 0.04 s higher than the
                // outer ones, and the top is slightly wider than the base.
                using (var crown = Paths.Rounded(s * 0.02f, cx - (s * 0.18f), y + (s * 0.06f), cx - (s * 0.2f), y - (s * 0.14f), cx - (s * 0.09f), y - (s * 0.04f), cx, y - (s * 0.18f), cx + (s * 0.09f), y - (s * 0.04f), cx + (s * 0.2f), y - (s * 0.14f), cx + (s * 0.18f), y + (s * 0.06f)))
                    Ink.Shape(c, crown, Palette.Lemon, Palette.Gold, o);
                break;
            case 8: // astronaut helmet visor ring
                // One paint serves both ovals, so the pale band must be drawn before width and
                // colour are changed. With s = 100 the band reaches 58.5 from the middle at the
                // sides and the navy line covers 58.25 to 59.75, which edges the band without a
                // gap.
                using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.05f, Color = new SKColor(0xCF, 0xE8, 0xFF, 200) })
                {
                    c.DrawOval(new SKRect(cx - (s * 0.56f), y - (s * 0.12f), cx + (s * 0.56f), y + (s * 0.86f)), ring);
                    ring.StrokeWidth = s * 0.015f;
                    ring.Color = Palette.Navy;
                    c.DrawOval(new SKRect(cx - (s * 0.59f), y - (s * 0.15f), cx + (s * 0.59f), y + (s * 0.89f)), ring);
                }
                using (var antenna = Paths.Circle(cx + (s * 0.3f), y - (s * 0.12f), s * 0.05f))
                    Ink.Shape(c, antenna, new SKColor(0xFF, 0xD8, 0x6B), o);
                break;
            // Any number outside 0 to 8 lands here, so an unknown job still gets a hat; Prop falls
            // back to the matching wand.
            default: // wizard hat
                using (var hat = Paths.Rounded(s * 0.03f, cx - (s * 0.3f), y + (s * 0.08f), cx + (s * 0.08f), y - (s * 0.45f), cx + (s * 0.3f), y + (s * 0.08f)))
                {
                    Ink.Shape(c, hat, new SKColor(0x8E, 0x6B, 0xE8), o);
                    using var star = Paths.Star(cx, y - (s * 0.1f), s * 0.07f, s * 0.035f);
                    Ink.Fill(c, star, Palette.Lemon);
                    // Centred on the cone's base line and painted last, so it hides the straight
                    // lower edge.
                    using var brim = Paths.Ellipse(cx, y + (s * 0.08f), s * 0.36f, s * 0.06f);
                    Ink.Shape(c, brim, new SKColor(0x8E, 0x6B, 0xE8), o, Ink.Look.Outline);
                }
                break;
        }
    }

    /// <summary>
    /// Paints a bow about s wide, centred on cx, cy. The outline width o comes from the caller, so
    /// the bow can match the lines of what it sits on.
    /// </summary>
    public static void Bow(SKCanvas c, float cx, float cy, float s, SKColor color, float o)
    {
        using var left = Paths.Rounded(s * 0.1f, cx, cy, cx - (s * 0.5f), cy - (s * 0.3f), cx - (s * 0.5f), cy + (s * 0.3f));
        using var right = Paths.Rounded(s * 0.1f, cx, cy, cx + (s * 0.5f), cy - (s * 0.3f), cx + (s * 0.5f), cy + (s * 0.3f));
        Ink.Shape(c, left, color, o);
        Ink.Shape(c, right, color, o);
        // Covers the point where the two wings meet, so it has to follow them.
        using var knot = Paths.Circle(cx, cy, s * 0.12f);
        Ink.Shape(c, knot, Palette.Tint(color, 0.3f), color, o, Ink.Look.Outline);
    }

    /// <summary>
    /// Five petals, 72 degrees apart. Their centres lie 0.8 r out with a radius of 0.6 r, so the
    /// flower reaches 1.4 r, not r: 14 for r = 10.
    /// </summary>
    public static void Flower(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2 / 5;
            using var petal = Paths.Circle(cx + (MathF.Cos(a) * r * 0.8f), cy + (MathF.Sin(a) * r * 0.8f), r * 0.6f);
            Ink.Shape(c, petal, color, r * 0.2f, Ink.Look.Outline);
        }
        // The petals leave a hole of 0.2 r in the middle, which this disc of 0.45 r fills.
        using var heart = Paths.Circle(cx, cy, r * 0.45f);
        Ink.Fill(c, heart, Palette.Gold);
    }

    /// <summary>The job's hand prop, painted to fill a w x h sprite held at its lower end.</summary>
    public static void Prop(SKCanvas c, int job, float w, float h)
    {
        // Widths and radii mostly follow w, which keeps discs round in a tall sprite, while
        // positions along the prop follow h. Changing the proportions of the sprite therefore
        // shifts how the parts meet.
        float o = w * 0.06f;
        switch (job)
        {
            case 0: // frying pan
                // A wide dark line under a narrower one gives the handle a rim of 0.04 w on each
                // side. Other handles below use the same method.
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.55f, Palette.Outline(Palette.Brown), w * 0.2f);
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.55f, Palette.Brown, w * 0.12f);
                // Covers the top of the handle. With w = 100 and h = 160 the pan spans 3 to 93 and
                // the handle starts at 88; a much taller sprite would pull them apart.
                using (var pan = Paths.Circle(w * 0.5f, h * 0.3f, w * 0.45f))
                    Ink.Shape(c, pan, new SKColor(0x6A, 0x6A, 0x7A), o);
                using (var egg = Paths.Ellipse(w * 0.5f, h * 0.3f, w * 0.28f, w * 0.22f))
                    Ink.Fill(c, egg, SKColors.White);
                using (var yolk = Paths.Circle(w * 0.5f, h * 0.3f, w * 0.11f))
                    Ink.Fill(c, yolk, Palette.Gold);
                break;
            case 1: // game pad
                using (var pad = Paths.RoundRect(w * 0.05f, h * 0.35f, w * 0.9f, h * 0.4f, h * 0.18f))
                    Ink.Shape(c, pad, new SKColor(0x6C, 0x5C, 0xC4), o);
                // Two crossing lines form the direction pad; its arms are equally long only when w
                // equals h.
                Ink.Line(c, w * 0.2f, h * 0.55f, w * 0.36f, h * 0.55f, SKColors.White, o);
                Ink.Line(c, w * 0.28f, h * 0.47f, w * 0.28f, h * 0.63f, SKColors.White, o);
                using (var b1 = Paths.Circle(w * 0.7f, h * 0.5f, w * 0.06f))
                    Ink.Fill(c, b1, new SKColor(0xFF, 0x6B, 0xD6));
                using (var b2 = Paths.Circle(w * 0.8f, h * 0.6f, w * 0.06f))
                    Ink.Fill(c, b2, new SKColor(0x5D, 0xE2, 0xFF));
                break;
            case 2: // lipstick
                using (var tube = Paths.RoundRect(w * 0.3f, h * 0.45f, w * 0.4f, h * 0.5f, w * 0.06f))
                    Ink.Shape(c, tube, Palette.Lemon, Palette.Gold, o);
                // The slanted tip rises from 0.2 h on the left to 0.08 h on the right. The base
                // reaches 0.01 h into the tube, so no gap shows between them.
                using (var stick = Paths.Rounded(w * 0.05f, w * 0.36f, h * 0.46f, w * 0.36f, h * 0.2f, w * 0.64f, h * 0.08f, w * 0.64f, h * 0.46f))
                    Ink.Shape(c, stick, Palette.Rose, o);
                break;
            case 3: // dumbbell
                Ink.Line(c, w * 0.5f, h * 0.15f, w * 0.5f, h * 0.85f, Palette.Slate, w * 0.14f);
                // The plates follow the bar and hide both its ends, at 0.15 h and 0.85 h.
                for (int end = 0; end < 2; end++)
                {
                    using var plate = Paths.RoundRect(w * 0.12f, (end == 0 ? h * 0.06f : h * 0.76f), w * 0.76f, h * 0.18f, h * 0.06f);
                    Ink.Shape(c, plate, new SKColor(0xFF, 0x8A, 0x3D), o);
                }
                break;
            case 4: // lotus
                for (int i = -2; i <= 2; i++)
                {
                    c.Save();
                    // Turns the petals from -48 to 48 degrees about a point near their lower end,
                    // so they fan out from one base. Save and Restore around each petal stop the
                    // turns from adding up.
                    c.RotateDegrees(i * 24, w * 0.5f, h * 0.75f);
                    using var petal = Paths.Ellipse(w * 0.5f, h * 0.48f, w * 0.14f, h * 0.28f);
                    Ink.Shape(c, petal, Palette.Pink, o);
                    c.Restore();
                }
                break;
            case 5: // paint brush
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.35f, Palette.Outline(Palette.Wood), w * 0.18f);
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.35f, Palette.Wood, w * 0.1f);
                // The bristles start at 0.36 h, just below the handle's end at 0.35 h, so they
                // cover it.
                using (var tip = Paths.Rounded(w * 0.05f, w * 0.32f, h * 0.36f, w * 0.5f, h * 0.04f, w * 0.68f, h * 0.36f))
                    Ink.Shape(c, tip, new SKColor(0x3E, 0xB8, 0xB0), o);
                break;
            case 6: // glow stick
                Ink.Line(c, w * 0.5f, h * 0.9f, w * 0.5f, h * 0.1f, Palette.Outline(new SKColor(0xFF, 0x5C, 0xC8)), w * 0.3f);
                Ink.Line(c, w * 0.5f, h * 0.9f, w * 0.5f, h * 0.1f, new SKColor(0xFF, 0x9C, 0xE4), w * 0.2f);
                // A highlight, shorter than the stick and left of its middle.
                Ink.Line(c, w * 0.46f, h * 0.8f, w * 0.46f, h * 0.2f, SKColors.White, w * 0.06f);
                break;
            case 7: // microphone
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.45f, Palette.Ink, w * 0.22f);
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.45f, new SKColor(0x55, 0x4A, 0x66), w * 0.14f);
                using (var ball = Paths.Circle(w * 0.5f, h * 0.28f, w * 0.34f))
                    Ink.Shape(c, ball, new SKColor(0xE6, 0xE2, 0xF0), new SKColor(0xA8, 0xA2, 0xB8), o);
                break;
            case 8: // ringed planet
                using (var planet = Paths.Circle(w * 0.5f, h * 0.5f, w * 0.3f))
                    Ink.Shape(c, planet, new SKColor(0xFF, 0xD8, 0x6B), new SKColor(0xF5, 0x9A, 0x23), o);
                using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.07f, Color = new SKColor(0x9D, 0x8C, 0xFF) })
                    c.DrawOval(new SKRect(w * 0.04f, h * 0.42f, w * 0.96f, h * 0.6f), ring);
                break;
            default: // magic wand
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.35f, Palette.Ink, w * 0.14f);
                Ink.Line(c, w * 0.5f, h * 0.95f, w * 0.5f, h * 0.35f, new SKColor(0x8E, 0x6B, 0xE8), w * 0.08f);
                // Painted over the upper end of the stick, so the order matters.
                using (var star = Paths.Star(w * 0.5f, h * 0.24f, w * 0.42f, w * 0.2f))
                    Ink.Shape(c, star, Palette.Lemon, Palette.Gold, o);
                break;
        }
    }
}
