/*
 * Draws the interface sprites in code with SkiaSharp and lists them in an ArtPlan. Register is the
 * entry point: it hands the plan a name, a pixel size, a drawing callback and, for pieces that
 * resize by parts, a slice border. A callback builds outlines with Paths and paints them with Ink
 * from back to front, often a darker lip first and the face over it. This class keeps no state
 * between calls, so the order of drawing matters inside a sprite but not between sprites.
 * Coordinates are written for the registered canvas size, so the two have to change together.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Buttons, panels, tabs, bars and badges: the nine-slice pieces every screen is built from.</summary>
public static class UiArt
{
    /// <summary>
    /// Sizes given to the plan are repeated in many callbacks, and both copies must agree. A border
    /// has to cover the corners and leave something between them to stretch: the 200 by 110 button
    /// keeps 46 columns at each side and 40 and 48 rows, which leaves 108 columns and 22 rows.
    /// </summary>
    public static void Register(ArtPlan plan)
    {
        Button(plan, SpriteNames.ButtonGreen, Palette.Green);
        Button(plan, SpriteNames.ButtonOrange, Palette.Amber);
        Button(plan, SpriteNames.ButtonBlue, Palette.Blue);
        Button(plan, SpriteNames.ButtonPink, Palette.Rose);
        // The four disabled names all get the same stone picture, so a disabled button can be
        // looked up by its colour name like an enabled one.
        Button(plan, SpriteNames.ButtonGreenDisabled, Palette.Stone);
        Button(plan, SpriteNames.ButtonOrangeDisabled, Palette.Stone);
        Button(plan, SpriteNames.ButtonBlueDisabled, Palette.Stone);
        Button(plan, SpriteNames.ButtonPinkDisabled, Palette.Stone);
        // Size and border equal those in Button, so swapping to the pressed sprite leaves the
        // stretched layout unchanged.
        plan.Add(SpriteNames.ButtonPressed, 200, 110, c => ButtonFace(c, 200, 110, Palette.Shade(Palette.Green, 0.9f), pressed: true), border: new SliceBorder(46, 40, 46, 48));
        plan.Add(SpriteNames.ButtonRound, 120, 120, c => RoundButton(c, Palette.Sky));
        plan.Add(SpriteNames.ButtonRoundDisabled, 120, 120, c => RoundButton(c, Palette.Stone));

        plan.Add(SpriteNames.PanelFrame, 240, 240, PanelFrame, border: SliceBorder.All(84));
        plan.Add(SpriteNames.PanelHeader, 320, 130, PanelHeader, border: new SliceBorder(110, 50, 110, 60));
        plan.Add(SpriteNames.PanelInner, 120, 120, c => Inset(c, 120, 120, Palette.Mix(Palette.Cream, Palette.Peach, 0.25f)), border: SliceBorder.All(40));
        plan.Add(SpriteNames.PanelRow, 200, 160, c => Card(c, 200, 160, Palette.Paper, Palette.Peach), border: SliceBorder.All(56));
        plan.Add(SpriteNames.PanelRowLocked, 200, 160, c => Card(c, 200, 160, Palette.Tint(Palette.Stone, 0.4f), Palette.Slate), border: SliceBorder.All(56));
        plan.Add(SpriteNames.SpeechBubble, 240, 200, SpeechBubble, border: new SliceBorder(70, 60, 70, 90));
        plan.Add(SpriteNames.TabOn, 220, 110, c => Tab(c, Palette.Gold, on: true), border: new SliceBorder(60, 50, 60, 30));
        plan.Add(SpriteNames.TabOff, 220, 110, c => Tab(c, Palette.Tint(Palette.Wood, 0.2f), on: false), border: new SliceBorder(60, 50, 60, 30));

        // The trough has the same 140 by 48 size and border as the sprites made by Bar, so the
        // round ends of a fill match the ends of the trough behind it.
        plan.Add(SpriteNames.BarBack, 140, 48, c => Pill(c, 140, 48, Palette.Shade(Palette.Navy, 0.8f), Palette.Ink, inset: true), border: PillBorder(48));
        Bar(plan, SpriteNames.BarGreen, Palette.Green);
        Bar(plan, SpriteNames.BarOrange, Palette.Gold);
        Bar(plan, SpriteNames.BarPink, Palette.Rose);
        Bar(plan, SpriteNames.BarBlue, Palette.Blue);

        plan.Add(SpriteNames.TopBar, 240, 150, TopBar, border: new SliceBorder(60, 40, 60, 70));
        // The alpha of 0xC8 is 200 of 255, so about a fifth of what lies behind the counter shows
        // through.
        plan.Add(SpriteNames.TopCounter, 200, 76, c => Pill(c, 200, 76, new SKColor(0x3B, 0x25, 0x40, 0xC8), Palette.Ink, inset: true), border: PillBorder(76));
        plan.Add(SpriteNames.BottomBar, 240, 210, BottomBar, border: new SliceBorder(60, 70, 60, 40));
        plan.Add(SpriteNames.BottomButtonOn, 200, 190, c => BottomButton(c, Palette.Gold), border: SliceBorder.All(60));
        plan.Add(SpriteNames.BottomButtonOff, 200, 190, c => BottomButton(c, Palette.Tint(Palette.Purple, 0.25f)), border: SliceBorder.All(60));
        plan.Add(SpriteNames.SideButton, 130, 130, c => RoundButton(c, Palette.Tint(Palette.Purple, 0.35f)));

        plan.Add(SpriteNames.BadgeRed, 56, 56, c => Dot(c, 28, 28, 22, Palette.Coral));
        plan.Add(SpriteNames.BadgeLevel, 84, 84, BadgeLevel);
        plan.Add(SpriteNames.BadgeProfit, 150, 70, c => Ribbon(c, 150, 70, Palette.Rose), border: new SliceBorder(40, 30, 40, 30));
        plan.Add(SpriteNames.BadgeNew, 110, 64, BadgeNew);
        plan.Add(SpriteNames.LiveTag, 150, 64, LiveTag);
        plan.Add(SpriteNames.White, 8, 8, c => Ink.FillRect(c, new SKRect(0, 0, 8, 8), SKColors.White));
    }

    private static void Button(ArtPlan plan, string name, SKColor color)
        => plan.Add(name, 200, 110, c => ButtonFace(c, 200, 110, color, pressed: false), border: new SliceBorder(46, 40, 46, 48));

    private static void Bar(ArtPlan plan, string name, SKColor color)
        => plan.Add(name, 140, 48, c => Pill(c, 140, 48, color, Palette.Outline(color), inset: false), border: PillBorder(48));

    /// <summary>A chunky button: a darker lip below a glossy face, as if it could be pressed in.</summary>
    public static void ButtonFace(SKCanvas c, float w, float h, SKColor color, bool pressed)
    {
        // The lip is the strip of base left visible under the face. The base ends at h - 6 in both
        // states and the face at h - 6 - lip. At h = 110 the base ends at 104, and the face runs
        // from 3 to 94 when raised but from 9 to 101 when pressed: it sinks while the foot of the
        // button stays put.
        float lip = pressed ? 3 : 10;
        float top = pressed ? 9 : 3;
        using (var baseShape = Paths.RoundRect(5, top + 4, w - 10, h - top - 10, 32))
            Ink.Shape(c, baseShape, Palette.Shade(color, 0.72f), Palette.Shade(color, 0.6f), 5, Ink.Look.Shadow | Ink.Look.Outline);
        using var face = Paths.RoundRect(5, top, w - 10, h - top - 10 - lip + 4, 32);
        Ink.Shape(c, face, Palette.Tint(color, 0.3f), color, 5);
    }

    /// <summary>
    /// Coordinates are fixed for a canvas of at least 120 by 120. Both circles have radius 50 and
    /// the lip sits 7 pixels lower, so a crescent of it shows beneath the face.
    /// </summary>
    public static void RoundButton(SKCanvas c, SKColor color)
    {
        using (var lip = Paths.Circle(60, 64, 50))
            Ink.Shape(c, lip, Palette.Shade(color, 0.7f), Palette.Shade(color, 0.6f), 5, Ink.Look.Shadow | Ink.Look.Outline);
        using var face = Paths.Circle(60, 57, 50);
        Ink.Shape(c, face, Palette.Tint(color, 0.35f), color, 5);
    }

    private static void PanelFrame(SKCanvas c)
    {
        using (var outer = Paths.RoundRect(8, 8, 224, 222, 64))
            Ink.Shape(c, outer, Palette.Tint(Palette.Peach, 0.2f), Palette.Coral, 7, Ink.Look.Shadow | Ink.Look.Outline);
        using (var inner = Paths.RoundRect(30, 30, 180, 176, 46))
            Ink.Shape(c, inner, Palette.Paper, Palette.Cream, 4, Ink.Look.Outline);
        // Stitching along the frame, a small touch of craft.
        using var dash = SKPathEffect.CreateDash([10, 10], 0);
        // The stitch line starts at 19, midway between the outer edge at 8 and the inner panel at
        // 30, so changing either rectangle means moving it too. Its radius of 54 lies between
        // their 64 and 46, which keeps the curves roughly parallel.
        using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.Tint(Palette.Coral, 0.55f), PathEffect = dash };
        c.DrawRoundRect(new SKRect(19, 19, 221, 217), 54, 54, stitch);
    }

    private static void PanelHeader(SKCanvas c)
    {
        // The five points form a ribbon end whose notch at (24, 76) is halfway down its side. The
        // tail runs to x = 70 while the body starts at 30, so the body, painted last, hides the
        // join.
        using (var tails = Paths.Rounded(6, 0, 40, 70, 40, 70, 112, 0, 112, 24, 76))
            Ink.Shape(c, tails, Palette.Shade(Palette.Rose, 0.85f), 5, Ink.Look.Outline);
        // Mirror image of the first tail on the 320 wide canvas: each x becomes 320 - x, so 70
        // turns into 250 and 24 into 296.
        using (var tails2 = Paths.Rounded(6, 320, 40, 250, 40, 250, 112, 320, 112, 296, 76))
            Ink.Shape(c, tails2, Palette.Shade(Palette.Rose, 0.85f), 5, Ink.Look.Outline);
        using var body = Paths.RoundRect(30, 14, 260, 96, 30);
        Ink.Shape(c, body, Palette.Tint(Palette.Rose, 0.3f), Palette.Rose, 6);
    }

    private static void Inset(SKCanvas c, float w, float h, SKColor color)
    {
        using var shape = Paths.RoundRect(4, 4, w - 8, h - 8, 30);
        // The darker colour comes first here, whereas raised pieces pass their lighter one first,
        // and this makes the area look sunken.
        Ink.Shape(c, shape, Palette.Shade(color, 0.92f), color, 4, Ink.Look.Outline);
    }

    private static void Card(SKCanvas c, float w, float h, SKColor face, SKColor edge)
    {
        // The lip ends at h - 8 and the body at h - 16, so 8 pixels of the edge colour stay
        // visible below the card.
        using (var lip = Paths.RoundRect(6, 10, w - 12, h - 18, 40))
            Ink.Shape(c, lip, edge, Palette.Shade(edge, 0.85f), 5, Ink.Look.Shadow | Ink.Look.Outline);
        using var body = Paths.RoundRect(6, 6, w - 12, h - 22, 40);
        Ink.Shape(c, body, face, Palette.Mix(face, edge, 0.15f), 5, Ink.Look.Outline);
    }

    private static void SpeechBubble(SKCanvas c)
    {
        using var body = Paths.RoundRect(8, 8, 224, 150, 56);
        using var tail = Paths.Rounded(4, 96, 150, 146, 150, 112, 192);
        // Joining the two paths before painting gives one continuous outline; painted separately,
        // a line would cross the mouth of the tail. The tail starts at y = 150, inside the body
        // that ends at 158, so the shapes overlap and the union has no gap.
        using var shape = body.Op(tail, SKPathOp.Union);
        Ink.Shape(c, shape, Palette.Paper, Palette.Cream, 6, Ink.Look.Shadow | Ink.Look.Outline);
    }

    private static void Tab(SKCanvas c, SKColor color, bool on)
    {
        float top = on ? 6 : 18;
        // The bottom is at 130 whichever top is used, 20 pixels below the 110 high sprite, so the
        // tab has no closing edge and can run into what lies under it. An unselected tab starts 12
        // pixels lower and looks shorter.
        using var shape = Paths.RoundRect(6, top, 208, 130 - top, 40);
        c.Save();
        // The clip cuts off the overhang, and the surrounding Save and Restore keep it from
        // affecting later drawing on this canvas.
        c.ClipRect(new SKRect(0, 0, 220, 110));
        Ink.Shape(c, shape, Palette.Tint(color, 0.35f), color, 6, on ? Ink.Look.Full : Ink.Look.Outline);
        c.Restore();
    }

    /// <summary>
    /// Round ends that never stretch, and a few rows between top and bottom that do: with no
    /// rows left to stretch, a taller bar draws its middle from nothing and shows a seam.
    /// </summary>
    public static SliceBorder PillBorder(float height) => new(height / 2, (height / 2) - 2, height / 2, (height / 2) - 2);

    public static void Pill(SKCanvas c, float w, float h, SKColor color, SKColor outline, bool inset)
    {
        // A radius of half the shape's height makes the ends true semicircles. At h = 48 the shape
        // is 42 high with radius 21, so the curve ends at x = 24, exactly the side border
        // PillBorder(48) gives.
        using var shape = Paths.RoundRect(3, 3, w - 6, h - 6, (h - 6) / 2);
        if (inset)
        {
            // An inset pill gets a flat fill and the caller's outline, without the gloss that
            // would make it look raised.
            Ink.Fill(c, shape, color);
            Ink.Stroke(c, shape, outline, 4);
            return;
        }
        Ink.Shape(c, shape, Palette.Tint(color, 0.4f), color, 4, Ink.Look.Gloss | Ink.Look.Outline);
    }

    private static void TopBar(SKCanvas c)
    {
        // The shape overshoots the 240 by 150 canvas at the top and both sides, so only its lower
        // edge, at y = 140, is seen as an edge.
        using var shape = Paths.RoundRect(-40, -60, 320, 200, 56);
        Ink.Shape(c, shape, Palette.Tint(Palette.Purple, 0.2f), Palette.Purple, 6, Ink.Look.Shadow | Ink.Look.Outline);
    }

    private static void BottomBar(SKCanvas c)
    {
        using var shape = Paths.RoundRect(-40, 10, 320, 260, 60);
        Ink.Shape(c, shape, Palette.Tint(Palette.Purple, 0.25f), Palette.Shade(Palette.Purple, 0.9f), 6, Ink.Look.Outline);
        // The highlight spans 20 to 220, the straight part of the top edge between the corners of
        // radius 60. At y = 30 it lies within the 70 row top border, so a taller bar does not
        // thicken it.
        Ink.Line(c, 20, 30, 220, 30, new SKColor(255, 255, 255, 90), 6);
    }

    private static void BottomButton(SKCanvas c, SKColor color)
    {
        using (var lip = Paths.RoundRect(8, 14, 184, 168, 48))
            Ink.Shape(c, lip, Palette.Shade(color, 0.7f), Palette.Shade(color, 0.6f), 5, Ink.Look.Shadow | Ink.Look.Outline);
        using var face = Paths.RoundRect(8, 6, 184, 162, 48);
        Ink.Shape(c, face, Palette.Tint(color, 0.35f), color, 5);
    }

    public static void Dot(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var ring = Paths.Circle(cx, cy, r);
        Ink.Shape(c, ring, Palette.Tint(color, 0.25f), color, 4);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White };
        // A 3 pixel stroke centred at r - 4.5 covers r - 6 to r - 3, which keeps the white rim
        // inside the edge. For r = 22 that is 16 to 19.
        c.DrawCircle(cx, cy, r - 4.5f, rim);
    }

    private static void BadgeLevel(SKCanvas c)
    {
        using var star = Paths.Star(42, 44, 38, 29, 8, 0.12f);
        Ink.Shape(c, star, Palette.Sky, Palette.Blue, 5);
        using var core = Paths.Circle(42, 44, 22);
        Ink.Fill(c, core, new SKColor(255, 255, 255, 70));
    }

    private static void Ribbon(SKCanvas c, float w, float h, SKColor color)
    {
        // Both ends are notched 16 pixels deep at mid-height. The notches end 20 pixels from the
        // sides, inside the 40 pixel side borders, so widening the ribbon leaves their depth
        // alone.
        using var shape = Paths.Rounded(6, 4, 6, w - 4, 6, w - 20, h / 2, w - 4, h - 6, 4, h - 6, 20, h / 2);
        Ink.Shape(c, shape, Palette.Tint(color, 0.3f), color, 4);
    }

    private static void BadgeNew(SKCanvas c)
    {
        using var shape = Paths.RoundRect(6, 6, 98, 50, 25);
        Ink.Shape(c, shape, Palette.Tint(Palette.Coral, 0.25f), Palette.Coral, 4);
        ArtFont.Outlined(c, "NEW", 55, 42, 28, SKColors.White, Palette.Shade(Palette.Coral, 0.55f), 5);
    }

    private static void LiveTag(SKCanvas c)
    {
        using var shape = Paths.RoundRect(4, 6, 142, 52, 18);
        Ink.Shape(c, shape, Palette.Tint(Palette.Coral, 0.15f), Palette.Shade(Palette.Coral, 0.9f), 4);
        // The dot shares the tag's vertical centre, 6 + 52 / 2 = 32, and ends at x = 42, leaving
        // the rest of the width for the lettering.
        using var dot = Paths.Circle(32, 32, 10);
        Ink.Fill(c, dot, SKColors.White);
        ArtFont.Outlined(c, "LIVE", 90, 44, 30, SKColors.White, Palette.Shade(Palette.Coral, 0.5f), 4);
    }
}
