using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// The building: ground floor and roof of the tower view for every tower reached, and the
/// tower pictures of the prestige and tower panels. Each tower has its own colour and crown.
/// </summary>
public static class TowerArt
{
    public const float GroundHeight = 240;
    public const float RoofHeight = 300;

    private static readonly SKColor[] Bodies =
    [
        new(0xFF, 0xC9, 0xA8), new(0xA8, 0xD8, 0xFF), new(0xC9, 0xF0, 0xC0), new(0xFF, 0xB8, 0xD2), new(0xE0, 0xD0, 0xFF),
        new(0xFF, 0xE3, 0x9A), new(0xB0, 0xEC, 0xE4), new(0xFF, 0xAE, 0x9E), new(0xD6, 0xC4, 0xA8), new(0xC8, 0xD4, 0xFF),
        new(0xFF, 0xD6, 0xF0), new(0xBE, 0xE8, 0xA0), new(0xF5, 0xC0, 0x8C), new(0xA8, 0xB8, 0xE8), new(0xFF, 0xEE, 0xB8),
    ];

    public static SKColor Body(int tower) => Bodies[tower % Bodies.Length];

    public static void Register(ArtPlan plan)
    {
        for (int n = 0; n < SpriteNames.TowerCount; n++)
        {
            int t = n;
            // Every tower has its own wall colour behind the same shop front.
            plan.Cut(SpriteNames.TowerFloor(t), 1080, GroundHeight, c => GroundWall(c, t))
                .Stretch(0, 0, 1080, 200, 540)
                .Over(ShopFront)
                .Shared("ground_front", 76, 4, 928, 236)
                .Shared("ground_pavement_left", 0, 200, 76, 40)
                .Shared("ground_pavement_right", 1004, 200, 76, 40);
            // The roof slab is the same from end to end but for its rounded ends and sheen.
            plan.Cut(SpriteNames.TowerRoof(t), 1080, RoofHeight, c => RoofSlab(c, t))
                .Keep(0, 196, 130, 104).Stretch(130, 196, 820, 104, 540).Keep(950, 196, 130, 104)
                .Over(c => RoofCrown(c, t)).Keep(CrownBox[t % CrownBox.Length])
                .Over(Sign).Shared("roof_sign", 730, 80, 280, 150);
            plan.Add(SpriteNames.TowerPicture(t), 300, 400, c => Picture(c, t));
        }
    }

    /// <summary>Where each kind of crown stands on the roof (see <see cref="Crown"/>).</summary>
    private static readonly SKRect[] CrownBox =
    [
        new(440, 0, 640, 230), new(410, 0, 670, 230), new(312, 0, 560, 230), new(436, 0, 644, 230), new(380, 10, 700, 230),
    ];

    private static void GroundWall(SKCanvas c, int tower)
    {
        var body = Body(tower);
        Ink.Gradient(c, new SKRect(0, 0, 1080, 200), Palette.Tint(body, 0.2f), Palette.Shade(body, 0.92f));
    }

    private static void ShopFront(SKCanvas c)
    {
        // Big glass doors under an awning, shop windows either side.
        using (var awning = Paths.Rounded(12, 330, 10, 750, 10, 780, 70, 300, 70))
        {
            Ink.Shape(c, awning, Palette.Coral, 6, Ink.Look.Shadow | Ink.Look.Gloss);
            // The stripes stay inside the slanted ends; the outline goes over them.
            c.Save();
            c.ClipPath(awning, antialias: true);
            for (int i = 0; i < 8; i++)
                Ink.FillRect(c, new SKRect(320 + (i * 56), 14, 346 + (i * 56), 66), SKColors.White.WithAlpha(170));
            c.Restore();
            Ink.Stroke(c, awning, Palette.Outline(Palette.Shade(Palette.Coral, 0.88f)), 6);
        }
        using (var doors = Paths.RoundRect(400, 80, 280, 120, 16))
            Ink.Shape(c, doors, new SKColor(0xC8, 0xEC, 0xFF), new SKColor(0x8C, 0xCC, 0xF0), 6);
        Ink.Line(c, 540, 84, 540, 198, Palette.Outline(Palette.Sky), 6);
        // The shop windows keep left of x 880: the buy-mode button stands over the front's right end.
        for (int side = 0; side < 2; side++)
        {
            float x = side == 0 ? 210 : 720;
            using var shop = Paths.RoundRect(x, 60, 150, 110, 18);
            Ink.Shape(c, shop, new SKColor(0xFF, 0xF6, 0xD8), new SKColor(0xFF, 0xE0, 0xA0), 6);
            CurrencyArt.Paw(c, x + 75, 112, 40, Palette.Tint(Palette.Coral, 0.3f));
        }
        // Pavement and planters.
        Ink.Gradient(c, new SKRect(0, 200, 1080, 240), new SKColor(0xC9, 0xC2, 0xCF), new SKColor(0xA8, 0xA0, 0xB4));
        for (float x = 0; x < 1080; x += 90)
            Ink.Line(c, x, 204, x + 20, 240, new SKColor(0x8C, 0x86, 0x9A, 120), 3);
        foreach (float x in new[] { 340f, 740f })
        {
            using var bush = Paths.Ellipse(x, 176, 42, 34);
            Ink.Shape(c, bush, Palette.Green, 5);
            using var pot = Paths.RoundRect(x - 34, 186, 68, 32, 10);
            Ink.Shape(c, pot, Palette.Wood, 5);
        }
    }

    private static void RoofSlab(SKCanvas c, int tower)
    {
        var body = Body(tower);
        // The roof slab with a parapet; the tower's own crown stands on it.
        using (var slab = Paths.RoundRect(10, 220, 1060, 80, 20))
            Ink.Shape(c, slab, Palette.Shade(body, 0.85f), Palette.Shade(body, 0.7f), 7);
        using (var rim = Paths.RoundRect(0, 206, 1080, 30, 14))
            Ink.Shape(c, rim, Palette.Tint(body, 0.3f), body, 6);
    }

    private static void Sign(SKCanvas c)
    {
        // A neon sign with the tower's paw.
        using var sign = Paths.RoundRect(760, 120, 220, 80, 24);
        Ink.Shape(c, sign, Palette.Ink, Palette.Shade(Palette.Ink, 0.8f), 6, Ink.Look.Outline | Ink.Look.Shadow);
        Ink.Glow(c, 870, 160, 70, Palette.Pink.WithAlpha(110));
        CurrencyArt.Paw(c, 870, 158, 36, Palette.Pink);
        Ink.Line(c, 800, 200, 800, 214, Palette.Slate, 8);
        Ink.Line(c, 940, 200, 940, 214, Palette.Slate, 8);
    }

    /// <summary>The tower's crown: each tower earns a different rooftop landmark.</summary>
    /// <summary>Where the roof picture stands its crown: on the rim, from the picture's top.</summary>
    public const float RoofCrownBase = 206;

    /// <summary>
    /// The crown as the roof picture shows it: a little smaller than in the tower pictures, so the
    /// tallest (the water tower's cap, the dome's star) stays inside the picture instead of being cut.
    /// </summary>
    public static void RoofCrown(SKCanvas c, int tower)
    {
        c.Save();
        c.Scale(0.85f, 0.85f, 540, RoofCrownBase);
        Crown(c, tower, 540, RoofCrownBase, Body(tower));
        c.Restore();
    }

    public static void Crown(SKCanvas c, int tower, float cx, float baseY, SKColor body)
    {
        var accent = Bodies[(tower + 5) % Bodies.Length];
        switch (tower % 5)
        {
            case 0: // water tower on legs
                Ink.Line(c, cx - 60, baseY, cx - 40, baseY - 80, Palette.Slate, 10);
                Ink.Line(c, cx + 60, baseY, cx + 40, baseY - 80, Palette.Slate, 10);
                using (var tank = Paths.RoundRect(cx - 80, baseY - 190, 160, 120, 30))
                    Ink.Shape(c, tank, accent, 6);
                using (var cap = Paths.Rounded(10, cx - 90, baseY - 180, cx, baseY - 230, cx + 90, baseY - 180))
                    Ink.Shape(c, cap, Palette.Coral, 6);
                break;
            case 1: // onion dome
                using (var dome = Paths.Rounded(20, cx - 120, baseY, cx - 120, baseY - 80, cx, baseY - 200, cx + 120, baseY - 80, cx + 120, baseY))
                    Ink.Shape(c, dome, accent, 7);
                using (var star = Paths.Star(cx, baseY - 200, 22, 10))
                    Ink.Shape(c, star, Palette.Gold, 4);
                break;
            case 2: // satellite dish and antenna
                Ink.Line(c, cx, baseY, cx, baseY - 190, Palette.Slate, 10);
                using (var ball = Paths.Circle(cx, baseY - 196, 14))
                    Ink.Shape(c, ball, Palette.Coral, 4);
                using (var dish = Paths.Ellipse(cx - 150, baseY - 80, 70, 46))
                    Ink.Shape(c, dish, SKColors.White, Palette.Stone, 6);
                break;
            case 3: // heart billboard
                Ink.Line(c, cx - 60, baseY, cx - 60, baseY - 60, Palette.Slate, 10);
                Ink.Line(c, cx + 60, baseY, cx + 60, baseY - 60, Palette.Slate, 10);
                CurrencyArt.Heart(c, cx, baseY - 130, 190, Palette.Rose);
                break;
            default: // golden crown
                using (var crown = Paths.Rounded(10, cx - 130, baseY, cx - 150, baseY - 150, cx - 70, baseY - 70, cx, baseY - 180, cx + 70, baseY - 70, cx + 150, baseY - 150, cx + 130, baseY))
                    Ink.Shape(c, crown, Palette.Lemon, Palette.Gold, 7);
                using (var gem = Paths.Circle(cx, baseY - 60, 20))
                    Ink.Shape(c, gem, Palette.Rose, 4);
                break;
        }
        _ = body;
    }

    /// <summary>A whole tower as a framed picture: windows with little cats, crown on top.</summary>
    public static void Picture(SKCanvas c, int tower)
    {
        var body = Body(tower);
        using var card = Paths.RoundRect(6, 6, 288, 388, 40);
        c.Save();
        c.ClipPath(card, antialias: true);
        Ink.Gradient(c, new SKRect(0, 0, 300, 400), new SKColor(0x9E, 0xD8, 0xFF), new SKColor(0xFF, 0xE4, 0xF0));
        using (var cloud = Paths.Ellipse(70, 70, 50, 18))
            Ink.Fill(c, cloud, SKColors.White.WithAlpha(200));
        c.Save();
        c.Translate(150, 0);
        c.Scale(0.3f);
        c.Translate(-540, 0);
        Crown(c, tower, 540, 520, body);
        c.Restore();
        using (var building = Paths.RoundRect(70, 150, 160, 240, 18))
            Ink.Shape(c, building, Palette.Tint(body, 0.2f), body, 6);
        int floors = 3 + (tower % 3);
        for (int f = 0; f < floors; f++)
        {
            for (int w = 0; w < 3; w++)
            {
                float x = 88 + (w * 44), y = 168 + (f * (200 / floors));
                using var win = Paths.RoundRect(x, y, 34, 26, 8);
                bool lit = ((f * 3) + w + tower) % 4 != 0;
                Ink.Shape(c, win, lit ? Palette.Lemon : Palette.Sky, lit ? Palette.Gold : Palette.Blue, 4, Ink.Look.Outline);
            }
        }
        Ink.Gradient(c, new SKRect(0, 370, 300, 400), Palette.Green, Palette.Leaf);
        c.Restore();
        Ink.Stroke(c, card, Palette.Outline(body), 8);
        ArtFont.Outlined(c, tower.ToString(System.Globalization.CultureInfo.InvariantCulture), 252, 60, 40, SKColors.White, Palette.Ink, 8);
    }
}
