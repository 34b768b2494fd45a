/*
 * Paints the separate sprites from which pets, the advert bird, the sign, the guide's hand and the
 * bus are put together. Register ties each sprite name and size to one painter, and parts such as
 * wings and wheels get sprites of their own, so they can be placed apart from the body. Painters
 * use absolute pixel positions that suit only the size given in Register. They borrow faces,
 * coins, hearts and the megaphone from the other art classes, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Rig parts of the smaller cast: pets, the advert bird, the sign, the guide's hand, the bus.</summary>
public static class CastArt
{
    public static void Register(ArtPlan plan)
    {
        plan.Add("rig_bee_body", 100, 84, Bee);
        plan.Add("rig_wing", 70, 56, Wing);
        plan.Add("rig_bird_body", 150, 120, Bird);
        plan.Add("rig_bird_wing", 100, 64, BirdWing);
        plan.Add("rig_bird_sign", 170, 120, BirdSign);
        plan.Add("rig_sign_post", 30, 150, c => Post(c));
        plan.Add("rig_sign_board", 240, 160, SignBoard);
        plan.Add("rig_hand", 120, 160, Hand);
        plan.Add("rig_bus_body", 440, 230, Bus);
        plan.Add("rig_bus_wheel", 84, 84, Wheel);
        plan.Add("rig_smoke", 80, 64, Smoke);
        plan.Add("rig_zzz", 90, 90, c => ArtFont.Outlined(c, "z", 45, 70, 70, Palette.Sky, Palette.Navy, 8));
        plan.Add("rig_hearts", 160, 100, Hearts);
        plan.Add("rig_big_star", 300, 300, c =>
        {
            using var star = Paths.Star(150, 156, 140, 66);
            Ink.Shape(c, star, Palette.Lemon, Palette.Gold, 12);
        });
    }

    private static void Bee(SKCanvas c)
    {
        using var body = Paths.Ellipse(50, 46, 42, 32);
        Ink.Shape(c, body, Palette.Lemon, Palette.Gold, 5);
        c.Save();
        // The stripes are plain rectangles as tall as the sprite, and this clip cuts them to the
        // oval body. Without the Restore below, the eyes and cheek would be clipped too.
        c.ClipPath(body, antialias: true);
        Ink.FillRect(c, new SKRect(34, 0, 46, 84), Palette.Ink);
        Ink.FillRect(c, new SKRect(58, 0, 70, 84), Palette.Ink);
        c.Restore();
        // The stripes paint over the inner half of the body's outline, so it is stroked again.
        Ink.Stroke(c, body, Palette.Outline(Palette.Gold), 5);
        // With a size of 90 the eyes fall at x 63.6 and 92.4. The second sits on the body's right
        // edge at x 92, which makes the bee look to the right.
        CatArt.EyePair(c, 78, 40, 90, CatArt.Eyes.Open);
        Ink.Glow(c, 82, 56, 9, new SKColor(0xFF, 0x8F, 0xA8, 170));
    }

    private static void Wing(SKCanvas c)
    {
        using var wing = Paths.Ellipse(35, 28, 30, 22);
        Ink.Shape(c, wing, new SKColor(0xE8, 0xF6, 0xFF, 0xE0), new SKColor(0xB8, 0xDC, 0xF5, 0xD0), 4);
    }

    private static void Bird(SKCanvas c)
    {
        using var body = Paths.Ellipse(72, 66, 58, 44);
        Ink.Shape(c, body, Palette.Sky, Palette.Blue, 6);
        using var belly = Paths.Ellipse(82, 80, 34, 24);
        Ink.Fill(c, belly, Palette.Tint(Palette.Sky, 0.7f));
        // The beak starts at x 124, inside the body's right edge at x 130, so no gap shows between
        // them. The tail overlaps the left edge in the same way.
        using var beak = Paths.Rounded(4, 124, 56, 148, 66, 124, 76);
        Ink.Shape(c, beak, Palette.Gold, 4);
        using var tail = Paths.Rounded(6, 18, 60, 0, 40, 4, 84);
        Ink.Shape(c, tail, Palette.Blue, 4);
        CatArt.EyePair(c, 104, 52, 70, CatArt.Eyes.Open);
        using var tuft = Paths.Ellipse(88, 22, 8, 14);
        Ink.Shape(c, tuft, Palette.Blue, 4);
    }

    private static void BirdWing(SKCanvas c)
    {
        using var wing = Paths.Rounded(14, 6, 10, 94, 10, 60, 58);
        Ink.Shape(c, wing, Palette.Tint(Palette.Blue, 0.3f), Palette.Blue, 5);
    }

    private static void BirdSign(SKCanvas c)
    {
        // The cords start at the top edge of the sprite and end at y 30, where the board, drawn
        // next from y 28, covers their ends.
        Ink.Line(c, 60, 0, 40, 30, Palette.Ink, 4);
        Ink.Line(c, 110, 0, 130, 30, Palette.Ink, 4);
        using var board = Paths.RoundRect(8, 28, 154, 86, 18);
        Ink.Shape(c, board, SKColors.White, Palette.Cream, 6);
        IconArt.Video(c, 64, 71, 70);
        CurrencyArt.Coin(c, 124, 71, 22);
    }

    private static void Post(SKCanvas c)
    {
        using var post = Paths.RoundRect(6, 0, 18, 150, 8);
        Ink.Shape(c, post, Palette.Wood, 5);
    }

    private static void SignBoard(SKCanvas c)
    {
        // A clapperboard: the floor is waiting for its director.
        using var board = Paths.RoundRect(10, 40, 220, 112, 16);
        Ink.Shape(c, board, new SKColor(0x4A, 0x3E, 0x6A), 7);
        using var clapper = Paths.RoundRect(10, 10, 220, 36, 8);
        Ink.Shape(c, clapper, SKColors.White, Palette.Stone, 6);
        c.Save();
        c.ClipPath(clapper);
        // Slanted stripes 22 wide repeat every 44, each with its lower end 22 further left. The
        // sixth starts at x 230, the clapper's right edge, so only its lower part shows and fills
        // the last corner. The clip trims whatever sticks out.
        for (int i = 0; i < 6; i++)
        {
            using var stripe = Paths.Polygon(10 + (i * 44), 10, 32 + (i * 44), 10, 10 + (i * 44), 46, -12 + (i * 44), 46);
            Ink.Fill(c, stripe, Palette.Ink);
        }
        c.Restore();
        // Stroked again because the stripes cover the inner half of the outline. It also hides the
        // hard edge left by a clip without antialiasing.
        Ink.Stroke(c, clapper, Palette.Outline(Palette.Stone), 6);
        CrewArt.Megaphone(c, 36, 96, 110);
        using var star = Paths.Star(170, 96, 32, 15);
        Ink.Shape(c, star, Palette.Lemon, Palette.Gold, 5);
    }

    private static void Hand(SKCanvas c)
    {
        // A white-gloved paw pointing up, so the tip of the finger is the top of the sprite.
        using var sleeve = Paths.RoundRect(30, 110, 60, 46, 14);
        Ink.Shape(c, sleeve, Palette.Rose, 6);
        // Sleeve, palm and finger overlap and are drawn in that order, so each part hides the end
        // of the one before it.
        using var palm = Paths.RoundRect(24, 60, 74, 62, 28);
        Ink.Shape(c, palm, SKColors.White, Palette.Cream, 6);
        using var finger = Paths.RoundRect(46, 6, 28, 80, 14);
        Ink.Shape(c, finger, SKColors.White, Palette.Cream, 6);
        using var pad = Paths.Ellipse(60, 18, 7, 6);
        Ink.Fill(c, pad, new SKColor(0xFF, 0xB3, 0xC6));
    }

    private static void Bus(SKCanvas c)
    {
        // The body ends at y 190 on a sprite 230 tall, which leaves 40 pixels clear below it. The
        // wheels are a sprite of their own.
        using var body = Paths.RoundRect(10, 20, 420, 170, 40);
        Ink.Shape(c, body, Palette.Lemon, Palette.Gold, 8);
        for (int i = 0; i < 4; i++)
        {
            using var window = Paths.RoundRect(34 + (i * 86), 42, 70, 62, 14);
            Ink.Shape(c, window, new SKColor(0xC8, 0xEC, 0xFF), Palette.Sky, 5, Ink.Look.Outline | Ink.Look.Gloss);
            // Each head is centred on its window: 34 plus half of 70 is 69, and both move by 86.
            // The fur picks are 0, 2, 4 and 6, so the palette needs at least seven colours.
            CatArt.Head(c, 69 + (i * 86), 88, 44, Palette.Fur[i * 2]);
        }
        using var windshield = Paths.RoundRect(382, 42, 40, 80, 14);
        Ink.Shape(c, windshield, new SKColor(0xC8, 0xEC, 0xFF), Palette.Sky, 5, Ink.Look.Outline);
        Ink.Line(c, 20, 130, 420, 130, Palette.Coral, 12);
        using var light = Paths.Circle(414, 160, 10);
        Ink.Fill(c, light, Palette.Tint(Palette.Gold, 0.6f));
        CurrencyArt.Paw(c, 200, 160, 28, Palette.Shade(Palette.Gold, 0.85f));
    }

    private static void Wheel(SKCanvas c)
    {
        using var tyre = Paths.Circle(42, 42, 38);
        Ink.Shape(c, tyre, new SKColor(0x55, 0x4A, 0x66), Palette.Ink, 6, Ink.Look.Outline);
        using var hub = Paths.Circle(42, 42, 16);
        Ink.Shape(c, hub, Palette.Stone, 4, Ink.Look.Outline);
        // The other shapes are concentric circles, so this bar is what makes a turn of the wheel
        // visible.
        Ink.Line(c, 42, 16, 42, 68, Palette.Slate, 5);
    }

    private static void Smoke(SKCanvas c)
    {
        using var a = Paths.Circle(26, 36, 22);
        using var b = Paths.Circle(50, 28, 24);
        // Joined into one path so that the outline runs round the whole puff and not through its
        // middle.
        using var puff = a.Op(b, SKPathOp.Union);
        Ink.Shape(c, puff, SKColors.White, Palette.Stone, 4, Ink.Look.Outline);
    }

    private static void Hearts(SKCanvas c)
    {
        CurrencyArt.Heart(c, 34, 60, 48, Palette.Rose);
        CurrencyArt.Heart(c, 82, 34, 56, Palette.Pink);
        CurrencyArt.Heart(c, 128, 62, 40, Palette.Coral);
    }
}
