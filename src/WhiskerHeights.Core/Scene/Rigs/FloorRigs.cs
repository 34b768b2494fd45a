/*
 * Builds the rigs for the small pieces that decorate a floor and the roof, each from parts and
 * animations closed by Build. RigCatalog calls these methods once and indexes the results by rig
 * name, and its ToDictionary throws on a repeated name, so each rig needs its own. In the heart,
 * sign and roof star rigs the glow starts with alpha 0 and appears through an animation that fades
 * it in. The heart's sparkle and the sign's star likewise have no sprite until a Swap supplies
 * one. Pulses such as the unlock glow's 0.4, 1, 0.4 end on their first value, so a repeat shows no
 * jump.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>The small animated pieces of a floor: the tip, the emotion bar's heart, the director sign and the advert bird.</summary>
public static class FloorRigs
{
    /// <summary>A floating tip bubble; skins "1".."6" choose its picture.</summary>
    public static RigData Tip()
    {
        // The root has no sprite and exists to scale, fade and move the glow and icon as one. The
        // three animations are meant to join up: "income" ends with the root at scale 1, alpha 1
        // and height 0, "idle" moves only the icon and glow, and "out" starts from those same root
        // values before growing to 1.5, rising 50 and fading to nothing. Changing an end value of
        // "income" means changing the first key of "out".
        var rig = new RigBuilder("tip")
            .Part("root", null)
            .Part("glow", SpriteNames.Glow, "root", y: 55, scale: 1.5f, color: new Color(1, 1, 1, 0.8f))
            .Part("icon", SpriteNames.TipIcon(1), "root", y: 55)
            .Animation("income", 0.45f, a => a
                .Scale("root", 0, 0, 0.25f, 1.2f, 0.45f, 1)
                .Fade("root", 0, 0, 0.15f, 1)
                .MoveY("root", 0, -30, 0.25f, 6, 0.45f, 0))
            .Animation("idle", 1.2f, a => a
                .Wave("icon", RigProperty.Y, 8)
                .Wave("glow", RigProperty.ScaleX, 0.15f, 1, 1)
                .Wave("glow", RigProperty.ScaleY, 0.15f, 1, 1)
                .Wave("icon", RigProperty.Rotation, 4, 1, 0, 0.25f))
            .Animation("out", 0.35f, a => a
                .Scale("root", 0, 1, 0.1f, 1.25f, 0.35f, 1.5f)
                .Fade("root", 0, 1, 0.35f, 0)
                .MoveY("root", 0, 0, 0.35f, 50));
        // Each skin replaces only the icon's sprite and passes no colour, so the glow looks the
        // same in all of them. Skins count from 1, and the icon part itself already uses
        // TipIcon(1), so a tip with no skin chosen shows the same picture as skin "1".
        for (int skin = 1; skin <= SpriteNames.TipSkins; skin++)
            rig.Skin(skin.ToString(System.Globalization.CultureInfo.InvariantCulture), null, ("icon", SpriteNames.TipIcon(skin)));
        return rig.Build();
    }

    /// <summary>The heart at the end of the emotion bar: a calm beat while filling, a proud one when full.</summary>
    public static RigData EmotionBar() => new RigBuilder("emotion_bar")
        .Part("glow", SpriteNames.Glow, "heart", scale: 1.8f, color: new Color(1f, 0.6f, 0.75f, 0f))
        .Part("heart", SpriteNames.Heart, scale: 0.8f)
        .Part("sparkle", null, "heart", x: 34, y: 34)
        .Animation("idle", 1.2f, a => a
            .Scale("heart", 0, 1, 0.1f, 1.08f, 0.2f, 1, 0.3f, 1.05f, 0.45f, 1, 1.2f, 1))
        .Animation("full", 0.6f, a => a
            .Scale("heart", 0, 1, 0.1f, 1.3f, 0.25f, 1, 0.35f, 1.2f, 0.5f, 1, 0.6f, 1)
            .Fade("glow", 0, 0.3f, 0.1f, 1, 0.6f, 0.3f)
            .Swap("sparkle", 0, SpriteNames.Sparkle)
            .Curve(RigCurve.Linear).Rotate("sparkle", 0, 0, 0.6f, 90))
        .Build();

    /// <summary>The "director wanted" clapperboard of a floor without a director.</summary>
    public static RigData DirectorSign() => new RigBuilder("director_sign")
        .Part("glow", SpriteNames.Glow, "board", scale: 2.6f, color: new Color(1f, 0.95f, 0.7f, 0f))
        .Part("post", "rig_sign_post", pivotY: 0)
        .Part("board", "rig_sign_board", "post", y: 140, pivotY: 0.2f)
        .Part("star", null, "board", x: 84, y: 90)
        .Animation("idle", 2.4f, a => a.Wave("board", RigProperty.Rotation, 3))
        .Animation("unlock", 0.8f, a => a
            .Scale("board", 0, 1, 0.15f, 1.12f, 0.3f, 1, 0.45f, 1.08f, 0.6f, 1, 0.8f, 1)
            .Wave("board", RigProperty.Rotation, 5, 2)
            .Fade("glow", 0, 0.4f, 0.2f, 1, 0.8f, 0.4f)
            .Swap("star", 0, SpriteNames.Sparkle)
            .Scale("star", 0, 0.6f, 0.4f, 1.4f, 0.8f, 0.6f))
        .Build();

    /// <summary>The bird that flies across with a video sign; tapping it offers a reward.</summary>
    public static RigData Bird() => new RigBuilder("bird")
        .Part("sign", "rig_bird_sign", "body", x: -8, y: -36, pivotY: 1)
        .Part("wing_back", "rig_bird_wing", "body", x: 10, y: 20, rotation: 20, pivotX: 0.2f, pivotY: 0.8f, color: new Color(0.82f, 0.86f, 0.95f))
        .Part("body", "rig_bird_body")
        .Part("wing_front", "rig_bird_wing", "body", x: -10, y: 16, pivotX: 0.2f, pivotY: 0.8f)
        .Animation("fly", 0.4f, a => a
            .Wave("wing_front", RigProperty.Rotation, 35)
            .Wave("wing_back", RigProperty.Rotation, 35, 1, 10, 0.1f)
            .Wave("body", RigProperty.Y, 6)
            .Wave("sign", RigProperty.Rotation, 4, 1, 0, 0.25f))
        .Animation("idle", 1f, a => a
            .Wave("wing_front", RigProperty.Rotation, 20, 2)
            .Wave("wing_back", RigProperty.Rotation, 20, 2, 10, 0.1f)
            .Wave("body", RigProperty.Y, 10)
            .Wave("sign", RigProperty.Rotation, 6, 1, 0, 0.25f))
        .Build();

    /// <summary>A star on the roof that twinkles now and then.</summary>
    public static RigData RoofStar() => new RigBuilder("roof_star")
        .Part("glow", SpriteNames.Glow, "star", scale: 1.6f, color: new Color(1f, 0.95f, 0.7f, 0f))
        .Part("star", SpriteNames.Sparkle, scale: 0.6f)
        .Animation("idle", 0.9f, a => a
            .Scale("star", 0, 0.6f, 0.25f, 1.2f, 0.5f, 0.8f, 0.9f, 0.6f)
            .Rotate("star", 0, 0, 0.9f, 90)
            .Fade("glow", 0, 0, 0.25f, 0.9f, 0.9f, 0))
        .Build();
}
