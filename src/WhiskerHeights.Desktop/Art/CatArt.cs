/*
 * Draws a cat from parts that scale with the numbers passed in, so the same code serves large rig
 * sprites and small icons. Head, Body and EyePair take a centre and a size s, while Tail, Paw and
 * Foot fill a box of w by h from the canvas origin. Head leaves the eyes out: callers add them
 * with EyePair afterwards, which lets a rig swap expressions over one head. Portrait shows the
 * full order, from body to head, eyes and hat.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The cat performer, piece by piece. Rig parts are painted in white fur and tinted per skin
/// at draw time; portraits are painted directly in the floor's fur colour.
/// </summary>
public static class CatArt
{
    /// <summary>
    /// Selects the curve or shape that EyePair paints for both eyes.
    /// </summary>
    public enum Eyes
    {
        Open,
        Closed,
        Happy,
    }

    /// <summary>A head centred on (cx, cy), <paramref name="s"/> wide, ears included.</summary>
    public static void Head(SKCanvas c, float cx, float cy, float s, SKColor fur)
    {
        // Ears come first so that the head covers most of their base. They reach 0.5 s above cy
        // while the chin lies 0.38 s below it, so the drawing isn't centred vertically on cy. Ear
        // lining, nose and cheeks have fixed colours and ignore the fur.
        float o = s * 0.035f;
        Ear(c, cx - (s * 0.3f), cy - (s * 0.26f), s, fur, -1);
        Ear(c, cx + (s * 0.3f), cy - (s * 0.26f), s, fur, 1);
        using (var head = Paths.Ellipse(cx, cy, s * 0.46f, s * 0.38f))
            Ink.Shape(c, head, Palette.Tint(fur, 0.2f), Palette.Shade(fur, 0.9f), o);
        using (var muzzle = Paths.Ellipse(cx, cy + (s * 0.15f), s * 0.17f, s * 0.11f))
            Ink.Fill(c, muzzle, Palette.Tint(fur, 0.7f));
        Ink.Glow(c, cx - (s * 0.27f), cy + (s * 0.1f), s * 0.09f, new SKColor(0xFF, 0x8F, 0xA8, 150));
        Ink.Glow(c, cx + (s * 0.27f), cy + (s * 0.1f), s * 0.09f, new SKColor(0xFF, 0x8F, 0xA8, 150));
        using (var nose = Paths.Rounded(s * 0.02f, cx - (s * 0.045f), cy + (s * 0.08f), cx + (s * 0.045f), cy + (s * 0.08f), cx, cy + (s * 0.125f)))
            Ink.Fill(c, nose, new SKColor(0xF2, 0x6D, 0x8C));
        using var mouth = new SKPath();
        // Two shallow curves meet at 0.14 s, just under the nose tip at 0.125 s, and form the
        // cat's split mouth.
        mouth.MoveTo(cx - (s * 0.07f), cy + (s * 0.15f));
        mouth.QuadTo(cx - (s * 0.035f), cy + (s * 0.2f), cx, cy + (s * 0.14f));
        mouth.QuadTo(cx + (s * 0.035f), cy + (s * 0.2f), cx + (s * 0.07f), cy + (s * 0.15f));
        Ink.Stroke(c, mouth, Palette.Ink, s * 0.018f);
        var whisker = Palette.Shade(fur, 0.55f).WithAlpha(160);
        for (int side = -1; side <= 1; side += 2)
        {
            Ink.Line(c, cx + (side * s * 0.2f), cy + (s * 0.12f), cx + (side * s * 0.42f), cy + (s * 0.07f), whisker, s * 0.012f);
            Ink.Line(c, cx + (side * s * 0.2f), cy + (s * 0.16f), cx + (side * s * 0.42f), cy + (s * 0.18f), whisker, s * 0.012f);
        }
    }

    private static void Ear(SKCanvas c, float cx, float cy, float s, SKColor fur, int side)
    {
        // The base is symmetric and only the tip leans outwards, by side times 0.35 w. For s =
        // 200, w is 34 and h is 48, so the tip moves 11.9 pixels away from the head's middle.
        float w = s * 0.17f, h = s * 0.24f;
        using var ear = Paths.Rounded(s * 0.05f, cx - w, cy + (h * 0.5f), cx + (side * w * 0.35f), cy - h, cx + w, cy + (h * 0.5f));
        Ink.Shape(c, ear, Palette.Tint(fur, 0.2f), Palette.Shade(fur, 0.9f), s * 0.035f, Ink.Look.Outline);
        using var inner = Paths.Rounded(s * 0.03f, cx - (w * 0.5f), cy + (h * 0.3f), cx + (side * w * 0.25f), cy - (h * 0.55f), cx + (w * 0.5f), cy + (h * 0.3f));
        Ink.Fill(c, inner, new SKColor(0xFF, 0xB3, 0xC6));
    }

    /// <summary>
    /// Takes the same s as the matching Head call, since the eyes sit 0.16 s either side of cx: 32
    /// pixels for a head of 200.
    /// </summary>
    public static void EyePair(SKCanvas c, float cx, float cy, float s, Eyes eyes)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = cx + (side * s * 0.16f);
            switch (eyes)
            {
                case Eyes.Open:
                    using (var eye = Paths.Ellipse(ex, cy, s * 0.065f, s * 0.08f))
                        Ink.Fill(c, eye, Palette.Ink);
                    // The offset isn't multiplied by side, so both glints sit up and to the right,
                    // as if lit by one lamp.
                    using (var glint = Paths.Circle(ex + (s * 0.02f), cy - (s * 0.03f), s * 0.025f))
                        Ink.Fill(c, glint, SKColors.White);
                    break;
                case Eyes.Closed:
                    using (var lid = new SKPath())
                    {
                        lid.MoveTo(ex - (s * 0.06f), cy);
                        // The control point lies below the ends, so the lid sags, by 0.025 s at
                        // its middle. Happy eyes put it above the ends and arch instead.
                        lid.QuadTo(ex, cy + (s * 0.05f), ex + (s * 0.06f), cy);
                        Ink.Stroke(c, lid, Palette.Ink, s * 0.025f);
                    }
                    break;
                // Handles Happy and any value outside the enum.
                default:
                    using (var arc = new SKPath())
                    {
                        arc.MoveTo(ex - (s * 0.06f), cy + (s * 0.02f));
                        arc.QuadTo(ex, cy - (s * 0.07f), ex + (s * 0.06f), cy + (s * 0.02f));
                        Ink.Stroke(c, arc, Palette.Ink, s * 0.028f);
                    }
                    break;
            }
        }
    }

    /// <summary>A pear-shaped body, <paramref name="s"/> wide, with a pale belly.</summary>
    public static void Body(SKCanvas c, float cx, float cy, float s, SKColor fur)
    {
        using var body = new SKPath();
        body.MoveTo(cx - (s * 0.26f), cy - (s * 0.4f));
        // The control points pull the side outwards without being reached, so the body is widest
        // at about 0.42 s from the centre. The second curve mirrors this one, and Close adds the
        // flat top.
        body.CubicTo(cx - (s * 0.5f), cy - (s * 0.1f), cx - (s * 0.52f), cy + (s * 0.45f), cx, cy + (s * 0.45f));
        body.CubicTo(cx + (s * 0.52f), cy + (s * 0.45f), cx + (s * 0.5f), cy - (s * 0.1f), cx + (s * 0.26f), cy - (s * 0.4f));
        body.Close();
        Ink.Shape(c, body, Palette.Tint(fur, 0.2f), Palette.Shade(fur, 0.88f), s * 0.045f);
        using var belly = Paths.Ellipse(cx, cy + (s * 0.12f), s * 0.24f, s * 0.26f);
        Ink.Fill(c, belly, Palette.Tint(fur, 0.65f));
    }

    public static void Tail(SKCanvas c, float w, float h, SKColor fur)
    {
        using var tail = new SKPath();
        tail.MoveTo(w * 0.5f, h * 0.95f);
        tail.CubicTo(w * 0.05f, h * 0.7f, w * 0.95f, h * 0.35f, w * 0.45f, h * 0.08f);
        // One path is stroked twice, dark and wide and then lighter and narrower, which leaves a
        // rim of 0.06 w on each side. For w = 70 that is 4.2 pixels.
        Ink.Stroke(c, tail, Palette.Outline(fur), w * 0.42f);
        Ink.Stroke(c, tail, Palette.Tint(fur, 0.1f), w * 0.3f);
        using var tip = Paths.Circle(w * 0.45f, h * 0.1f, w * 0.16f);
        Ink.Fill(c, tip, Palette.Tint(fur, 0.6f));
    }

    public static void Paw(SKCanvas c, float w, float h, SKColor fur)
    {
        // The corner radius is half the arm's width, so both ends are round. The pad near the
        // bottom marks the paw end, and the top is the shoulder.
        using var arm = Paths.RoundRect(w * 0.2f, h * 0.06f, w * 0.6f, h * 0.88f, w * 0.3f);
        Ink.Shape(c, arm, Palette.Tint(fur, 0.2f), Palette.Shade(fur, 0.9f), w * 0.09f, Ink.Look.Gloss | Ink.Look.Outline);
        using var pad = Paths.Ellipse(w * 0.5f, h * 0.8f, w * 0.16f, h * 0.07f);
        Ink.Fill(c, pad, new SKColor(0xFF, 0xB3, 0xC6));
    }

    public static void Foot(SKCanvas c, float w, float h, SKColor fur)
    {
        using var foot = Paths.Ellipse(w * 0.5f, h * 0.55f, w * 0.42f, h * 0.36f);
        Ink.Shape(c, foot, Palette.Tint(fur, 0.2f), Palette.Shade(fur, 0.9f), w * 0.08f, Ink.Look.Outline);
    }

    /// <summary>A head-and-shoulders portrait in a job's costume, for icons.</summary>
    public static void Portrait(SKCanvas c, float cx, float cy, float s, SKColor fur, int job)
    {
        // The body's top lies 0.23 s below cy and the chin 0.38 s below, so the head must come
        // second to hide the flat shoulders. The hat goes last, over the ears.
        Body(c, cx, cy + (s * 0.55f), s * 0.8f, fur);
        Head(c, cx, cy, s, fur);
        EyePair(c, cx, cy - (s * 0.02f), s, Eyes.Open);
        Costume.Hat(c, job, cx, cy - (s * 0.3f), s);
    }
}
