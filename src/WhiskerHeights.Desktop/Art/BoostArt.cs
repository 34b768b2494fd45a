/*
 * Paints the small square sprites for boosts, quests, tips and pet levels out of vector shapes.
 * Register gives the plan a name, a pixel size and a painter for each sprite, and the painters
 * call the private drawing methods below it. Those methods work only on the canvas they are handed
 * and use fixed pixel positions, so each fits just the canvas size it is registered with. Shapes
 * are laid down back to front, which makes the order of calls inside a method part of the picture.
 */
using SkiaSharp;
using WhiskerHeights.Art;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Art;

/// <summary>Boost packs, running-boost marks, daily-quest icons, tip icons and pet level marks.</summary>
public static class BoostArt
{
    /// <summary>
    /// Side of a boost pack canvas in pixels. The pack painters have their positions written for
    /// 140, so a change here would resize the canvas and leave the drawings as they are.
    /// </summary>
    private const float S = 140;

    public static void Register(ArtPlan plan)
    {
        // Boost packs by item ID: coin sacks and chests, profit potions, a speed rocket and a discount tag.
        plan.Add("BOOSTS_PACK_1", S, S, c => Sack(c, Palette.Gold, "x1"));
        plan.Add("BOOSTS_PACK_2", S, S, c => Potion(c, Palette.Green, "x2"));
        plan.Add("BOOSTS_PACK_3", S, S, c => Tag(c, Palette.Amber));
        plan.Add("BOOSTS_PACK_4", S, S, c => Rocket(c, Palette.Blue));
        plan.Add("BOOSTS_PACK_5", S, S, c => Potion(c, Palette.Gold, "x3"));
        plan.Add("BOOSTS_PACK_6", S, S, c => Chest(c));
        plan.Add("BOOSTS_PACK_7", S, S, c => Potion(c, Palette.Rose, "x2"));
        plan.Add("BOOSTS_PACK_8", S, S, c => Rocket(c, Palette.Sky));
        plan.Add("BOOSTS_PACK_9", S, S, c => LiveSign(c, Palette.Rose));
        plan.Add("BOOSTS_PACK_10", S, S, c => Megaphone(c, Palette.Coral));
        plan.Add("BOOSTS_PACK_11", S, S, c => Chest(c));

        // Names and painters are paired by position, so this list needs at least six entries, and
        // reordering it would put the wrong glyph on a boost.
        var effects = SpriteNames.EffectBoosts;
        plan.Add(effects[0], 96, 96, c => Ring(c, Palette.Coral, () => Glyphs.Subscribers(c)));
        plan.Add(effects[1], 96, 96, c => Ring(c, Palette.Purple, () => Glyphs.Percent(c)));
        plan.Add(effects[2], 96, 96, c => Ring(c, Palette.Blue, () => Glyphs.Key(c)));
        plan.Add(effects[3], 96, 96, c => Ring(c, Palette.Sky, () => IconArt.Clock(c, 48, 48, 26)));
        plan.Add(effects[4], 96, 96, c => Ring(c, Palette.Green, () => CurrencyArt.Coin(c, 48, 48, 26)));
        plan.Add(effects[5], 96, 96, c => Ring(c, Palette.Rose, () => CurrencyArt.Heart(c, 48, 50, 52, Palette.Rose)));

        // Colour and glyph of quest type i sit at the same index in these two arrays. Both hold
        // eight entries, so a DailyQuestTypes above eight would throw here during registration.
        SKColor[] quest = [Palette.Purple, Palette.Blue, Palette.Gold, Palette.Rose, Palette.Amber, Palette.Green, Palette.Lilac, Palette.Coral];
        Action<SKCanvas>[] glyphs =
        [
            Glyphs.Subscribers, c => Glyphs.Tower(c), c => Glyphs.Paw(c), c => CurrencyArt.Heart(c, 48, 50, 50, Palette.Rose),
            c => Glyphs.Megaphone(c), c => Glyphs.Bus(c), c => IconArt.Video(c, 48, 48, 54), c => Glyphs.Bolt(c),
        ];
        for (int i = 0; i < SpriteNames.DailyQuestTypes; i++)
        {
            // Copied out on each pass because a for loop has one i shared by all its lambdas. A
            // painter that read i after the loop would see only its final value.
            var color = quest[i];
            var glyph = glyphs[i];
            plan.Add(SpriteNames.DailyQuestIcon(i), 96, 96, c => Ring(c, color, () => glyph(c)));
        }

        SKColor[] tips = [Palette.Gold, Palette.Rose, Palette.Sky, Palette.Mint, Palette.Lilac, Palette.Peach];
        // Skins count from 1 and colours from 0, hence s - 1: skin 3 takes Sky. The lookup sits
        // inside the lambda, so a seventh skin would fail only when its painter runs.
        for (int skin = 1; skin <= SpriteNames.TipSkins; skin++)
        {
            int s = skin;
            plan.Add(SpriteNames.TipIcon(s), 110, 110, c => TipIcon(c, s, tips[s - 1]));
        }

        // The level goes into the sprite name but not into the drawing, so the lambdas need no
        // copy of it. Lit and unlit marks differ in colour alone.
        for (int level = 1; level <= SpriteNames.PetLevels; level++)
        {
            plan.Add(SpriteNames.PetMarkOn(level), 64, 64, c => PawMark(c, Palette.Gold));
            plan.Add(SpriteNames.PetMarkOff(level), 64, 64, c => PawMark(c, Palette.Stone));
        }
    }

    /// <summary>
    /// The outline grows with the type: size 40 gives an outline width of 8.8.
    /// </summary>
    private static void Label(SKCanvas c, string text, float cx, float baseline, float size)
        => ArtFont.Outlined(c, text, cx, baseline, size, SKColors.White, Palette.Ink, size * 0.22f);

    private static void Sack(SKCanvas c, SKColor color, string label)
    {
        using var sack = Paths.Rounded(24, 40, 44, 100, 44, 126, 126, 14, 126);
        Ink.Shape(c, sack, Palette.Tint(Palette.Wood, 0.4f), Palette.Wood, 6);
        using var neck = Paths.RoundRect(46, 30, 48, 20, 8);
        Ink.Shape(c, neck, color, 5);
        CurrencyArt.Coin(c, 70, 92, 26);
        Label(c, label, 106, 132, 34);
    }

    private static void Potion(SKCanvas c, SKColor color, string label)
    {
        using var flask = Paths.Rounded(14, 58, 20, 82, 20, 82, 52, 124, 120, 16, 120, 58, 52);
        Ink.Shape(c, flask, Palette.Tint(color, 0.35f), color, 6);
        using var cork = Paths.RoundRect(54, 10, 32, 20, 6);
        Ink.Shape(c, cork, Palette.Wood, 5);
        using var bubble = Paths.Circle(54, 92, 8);
        Ink.Fill(c, bubble, SKColors.White.WithAlpha(180));
        Label(c, label, 70, 110, 40);
    }

    private static void Rocket(SKCanvas c, SKColor color)
    {
        c.Save();
        // The rocket is drawn upright with its nose at (70, 6), then appears tilted 35 degrees
        // clockwise about the canvas centre. Restore ends the tilt so that it can't reach later
        // drawing.
        c.RotateDegrees(35, 70, 70);
        // Flame before body, so that the body's lower edge at y 108 hides the top of the flame at
        // y 104.
        using var flame = Paths.Rounded(8, 54, 104, 86, 104, 70, 138);
        Ink.Shape(c, flame, Palette.Lemon, Palette.Amber, 4);
        using var body = Paths.Rounded(20, 70, 6, 100, 60, 94, 108, 46, 108, 40, 60);
        Ink.Shape(c, body, SKColors.White, Palette.Stone, 6);
        using var window = Paths.Circle(70, 56, 14);
        Ink.Shape(c, window, color, 5, Ink.Look.Outline | Ink.Look.Gloss);
        c.Restore();
    }

    private static void Tag(SKCanvas c, SKColor color)
    {
        using var tag = Paths.Rounded(10, 40, 20, 120, 20, 120, 100, 80, 130, 40, 100);
        Ink.Shape(c, tag, color, 6);
        using var hole = Paths.Circle(80, 40, 8);
        Ink.Fill(c, hole, SKColors.White);
        Label(c, "%", 80, 100, 46);
    }

    /// <summary>An on-air sign: a lit dot and "LIVE" on a rounded board with a heart above.</summary>
    private static void LiveSign(SKCanvas c, SKColor color)
    {
        CurrencyArt.Heart(c, 70, 34, 44, Palette.Rose);
        using var board = Paths.RoundRect(10, 58, 120, 62, 18);
        Ink.Shape(c, board, color, 6);
        using var dot = Paths.Circle(30, 89, 9);
        Ink.Fill(c, dot, SKColors.White);
        Label(c, "LIVE", 80, 104, 38);
    }

    private static void Megaphone(SKCanvas c, SKColor color)
    {
        using var horn = Paths.Rounded(10, 26, 56, 100, 22, 100, 118, 26, 86);
        Ink.Shape(c, horn, color, 6);
        using var bell = Paths.Ellipse(104, 70, 16, 50);
        Ink.Shape(c, bell, Palette.Tint(color, 0.3f), 5);
        using var handle = Paths.RoundRect(42, 84, 18, 40, 6);
        Ink.Shape(c, handle, Palette.Slate, 5);
    }

    private static void Chest(SKCanvas c)
    {
        using var body = Paths.RoundRect(16, 64, 108, 64, 12);
        Ink.Shape(c, body, Palette.Wood, 6);
        // Coins go between body and lid. The lid spans y 50 to 76 and covers both coin centres, so
        // only their upper parts peek out.
        CurrencyArt.Coin(c, 50, 58, 20);
        CurrencyArt.Coin(c, 88, 54, 22);
        using var lid = Paths.RoundRect(12, 50, 116, 26, 12);
        Ink.Shape(c, lid, Palette.Tint(Palette.Wood, 0.2f), Palette.Wood, 6);
        using var clasp = Paths.RoundRect(60, 66, 20, 26, 5);
        Ink.Shape(c, clasp, Palette.Gold, 4);
        Ink.Glow(c, 70, 40, 40, new SKColor(255, 240, 170, 140));
    }

    /// <summary>
    /// Paints the disc and then runs the glyph, which therefore lands on top. No offset is applied,
    /// so the glyph must capture this same canvas and place itself around (48, 48).
    /// </summary>
    private static void Ring(SKCanvas c, SKColor color, Action glyph)
    {
        using (var disc = Paths.Circle(48, 48, 42))
            Ink.Shape(c, disc, Palette.Tint(color, 0.5f), Palette.Tint(color, 0.15f), 6);
        glyph();
    }

    private static void TipIcon(SKCanvas c, int skin, SKColor color)
    {
        // Bubble and tail are merged into one path so that a single outline runs round both. Drawn
        // separately, a line would cross the join.
        using (var bubble = Paths.Circle(55, 52, 44))
        using (var tail = Paths.Rounded(4, 40, 86, 64, 86, 44, 106))
        using (var shape = bubble.Op(tail, SKPathOp.Union))
            Ink.Shape(c, shape, Palette.Tint(color, 0.55f), Palette.Tint(color, 0.2f), 6);
        switch (skin)
        {
            case 1: CurrencyArt.Coin(c, 55, 52, 28); break;
            case 2: CurrencyArt.Heart(c, 55, 54, 56, Palette.Rose); break;
            case 3: Glyphs.Star(c, 55, 52, 30); break;
            case 4: Glyphs.Gem(c, 55, 52, 30); break;
            case 5: Glyphs.Note(c, 55, 52, 30); break;
            // Skin 6 lands here, as would any number outside 1 to 5.
            default: Glyphs.Cake(c, 55, 54, 30); break;
        }
    }

    private static void PawMark(SKCanvas c, SKColor color)
    {
        using var disc = Paths.Circle(32, 32, 28);
        Ink.Shape(c, disc, Palette.Tint(color, 0.4f), color, 4);
        CurrencyArt.Paw(c, 32, 32, 20, Palette.Outline(color));
    }
}
