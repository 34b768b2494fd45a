/*
 * Registers the sprites for three characters: the performing cat, the director and the make-up
 * artist. Most painters hand over to CatArt, CrewArt or Costume with a centre and size chosen for
 * the canvas, and only the open mouth, chair and shout marks are drawn here. Heads, eyes and hats
 * share the size 200 and bodies use 150, so the parts keep their proportions when put together.
 * Changing one size means changing its partners.
 */
using SkiaSharp;
using WhiskerHeights.Art;

namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Rig parts of the cat performer, the director and the make-up artist. Cat fur parts are
/// painted white and tinted by the skin; costumes and props come one per job.
/// </summary>
public static class CharacterArt
{
    public static void Register(ArtPlan plan)
    {
        var white = SKColors.White;
        // The centre is below the middle because the ears need more room than the chin: they reach
        // up to y 12, and the chin ends at y 188 of 200.
        plan.Add("rig_cat_head", 220, 200, c => CatArt.Head(c, 110, 112, 200, white));
        plan.Add("rig_cat_body", 150, 140, c => CatArt.Body(c, 75, 66, 150, white));
        plan.Add("rig_cat_paw", 50, 80, c => CatArt.Paw(c, 50, 80, white));
        plan.Add("rig_cat_foot", 60, 40, c => CatArt.Foot(c, 60, 40, white));
        plan.Add("rig_cat_tail", 70, 150, c => CatArt.Tail(c, 70, 150, white));
        // The size is the head's 200 and not the sprite's width, so the eyes land at x 28 and 92,
        // spaced to fit the head.
        plan.Add("rig_cat_eyes_open", 120, 50, c => CatArt.EyePair(c, 60, 25, 200, CatArt.Eyes.Open));
        plan.Add("rig_cat_eyes_closed", 120, 50, c => CatArt.EyePair(c, 60, 25, 200, CatArt.Eyes.Closed));
        plan.Add("rig_cat_eyes_happy", 120, 50, c => CatArt.EyePair(c, 60, 25, 200, CatArt.Eyes.Happy));
        plan.Add("rig_cat_mouth_open", 50, 40, MouthOpen);
        for (int job = 0; job < global::WhiskerHeights.Art.SpriteNames.JobCount; job++)
        {
            // Each lambda needs its own copy, because the loop variable is shared and keeps
            // changing.
            int j = job;
            plan.Cut("rig_hat_" + j, 260, 280, c => Costume.Hat(c, j, 130, 100, 200)).Trimmed();
            plan.Add("rig_prop_" + j, 90, 130, c => Costume.Prop(c, j, 90, 130));
        }

        plan.Add("rig_director_head", 240, 230, c => CrewArt.DirectorHead(c, 120, 130, 200));
        plan.Add("rig_director_body", 150, 140, c => CrewArt.DirectorBody(c, 75, 66, 150));
        // Same paw shape as the cat's, but with the fur colour painted in and not left white.
        plan.Add("rig_director_paw", 50, 80, c => CatArt.Paw(c, 50, 80, CrewArt.DirectorFur));
        plan.Add("rig_director_megaphone", 130, 110, c => CrewArt.Megaphone(c, 8, 55, 200));
        plan.Add("rig_director_chair", 260, 220, Chair);
        plan.Add("rig_shout", 90, 90, Shout);

        plan.Add("rig_bunny_head", 220, 270, c => CrewArt.BunnyHead(c, 110, 185, 200));
        plan.Add("rig_bunny_body", 150, 140, c => CrewArt.ApronBody(c, 75, 66, 150));
        plan.Add("rig_bunny_paw", 50, 80, c => CatArt.Paw(c, 50, 80, CrewArt.BunnyFur));
        plan.Add("rig_bunny_foot", 60, 40, c => CatArt.Foot(c, 60, 40, CrewArt.BunnyFur));
        plan.Add("rig_bunny_brush", 60, 130, c => CrewArt.Brush(c, 30, 55, 150));
    }

    private static void MouthOpen(SKCanvas c)
    {
        using var mouth = Paths.Ellipse(25, 20, 16, 14);
        Ink.Shape(c, mouth, new SKColor(0xC2, 0x45, 0x5E), Palette.Ink, 3, Ink.Look.Outline);
        using var tongue = Paths.Ellipse(25, 27, 9, 6);
        Ink.Fill(c, tongue, new SKColor(0xFF, 0x8F, 0xA8));
    }

    private static void Chair(SKCanvas c)
    {
        var wood = Palette.Wood;
        Ink.Line(c, 40, 60, 60, 214, Palette.Outline(wood), 16);
        Ink.Line(c, 40, 60, 60, 214, wood, 9);
        Ink.Line(c, 220, 60, 200, 214, Palette.Outline(wood), 16);
        Ink.Line(c, 220, 60, 200, 214, wood, 9);
        Ink.Line(c, 60, 214, 200, 130, Palette.Outline(wood), 12);
        Ink.Line(c, 200, 214, 60, 130, Palette.Outline(wood), 12);
        using var back = Paths.RoundRect(34, 20, 192, 60, 10);
        Ink.Shape(c, back, new SKColor(0x4A, 0x3E, 0x6A), 6);
        ArtFont.Outlined(c, "DIRECTOR", 130, 62, 30, Palette.Lemon, Palette.Ink, 0);
        using var seat = Paths.RoundRect(40, 120, 180, 26, 8);
        Ink.Shape(c, seat, new SKColor(0x4A, 0x3E, 0x6A), 6);
    }

    private static void Shout(SKCanvas c)
    {
        for (int i = -1; i <= 1; i++)
        {
            // Three rays fan out from (20, 45) at -0.5, 0 and 0.5 radians, from 16 to 64 pixels
            // away. The middle one runs from x 36 to x 84.
            float a = i * 0.5f;
            Ink.Line(c, 20 + (MathF.Cos(a) * 16), 45 + (MathF.Sin(a) * 16), 20 + (MathF.Cos(a) * 64), 45 + (MathF.Sin(a) * 64), Palette.Outline(Palette.Gold), 12);
            Ink.Line(c, 20 + (MathF.Cos(a) * 16), 45 + (MathF.Sin(a) * 16), 20 + (MathF.Cos(a) * 64), 45 + (MathF.Sin(a) * 64), Palette.Lemon, 6);
        }
    }
}
