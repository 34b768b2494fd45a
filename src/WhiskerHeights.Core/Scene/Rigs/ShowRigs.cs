using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>Rigs of the interface: pointing hands, the opening comic, the bus, prestige, top-bar icons.</summary>
public static class ShowRigs
{
    /// <summary>Raised near the end of "collect"; the top-bar icon then returns to "idle".</summary>
    public const string CollectDone = "collect_done";

    /// <summary>A gloved paw whose fingertip is the rig's origin; it taps towards the point.</summary>
    public static RigData Hand(string name, float tilt) => new RigBuilder(name)
        .Part("root", null, rotation: tilt)
        .Part("hand", "rig_hand", "root", pivotY: 1)
        .Animation("idle", 0.8f, a => a
            .MoveY("hand", 0, -40, 0.35f, 0, 0.45f, -4, 0.8f, -40)
            .ScaleY("hand", 0, 1, 0.35f, 0.92f, 0.45f, 1, 0.8f, 1))
        .Build();

    /// <summary>The opening comic: animations "1" to "4" bring in picture 1 to 4.</summary>
    public static RigData Comic()
    {
        var rig = new RigBuilder("comic")
            .Part("picture", "rig_comic_1")
            .Part("flash", SpriteNames.White, scale: 110, color: new Color(1, 1, 1, 0));
        for (int frame = 1; frame <= 4; frame++)
        {
            int f = frame;
            rig.Animation(f.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.8f, a => a
                .Swap("picture", 0, "rig_comic_" + f)
                .Scale("picture", 0, 0.85f, 0.3f, 1.04f, 0.5f, 1)
                .Rotate("picture", 0, f % 2 == 0 ? 4 : -4, 0.4f, 0)
                .Fade("picture", 0, 0, 0.2f, 1)
                .Fade("flash", 0, 0.6f, 0.25f, 0));
        }
        return rig.Build();
    }

    /// <summary>The bus that drives the cast to a new job: in from the left, a stop, off to the right.</summary>
    public static RigData Bus() => new RigBuilder("bus")
        .Part("root", null)
        .Part("smoke", "rig_smoke", "body", x: -240, y: -50, color: new Color(1, 1, 1, 0))
        .Part("body", "rig_bus_body", "root", y: 150)
        .Part("wheel_back", "rig_bus_wheel", "body", x: -130, y: -95)
        .Part("wheel_front", "rig_bus_wheel", "body", x: 140, y: -95)
        .Animation("start", 2f, a => a
            .MoveX("root", 0, -1000, 0.7f, -20, 0.85f, 10, 1.1f, 0, 1.3f, 0, 2f, 1100)
            .Curve(RigCurve.Linear)
            .Rotate("wheel_back", 0, 0, 0.85f, -720, 1.3f, -720, 2f, -1800)
            .Rotate("wheel_front", 0, 0, 0.85f, -720, 1.3f, -720, 2f, -1800)
            .Curve(RigCurve.Smooth)
            .Wave("body", RigProperty.Y, 4, 8)
            .Rotate("body", 0, 0, 0.75f, 0, 0.9f, 3, 1.1f, 0, 1.35f, -3, 1.6f, 0)
            .Fade("smoke", 0, 0, 1.2f, 0, 1.35f, 1, 1.9f, 0)
            .Scale("smoke", 1.2f, 0.6f, 1.9f, 1.8f)
            .MoveX("smoke", 1.2f, 0, 1.9f, -80))
        .Build();

    /// <summary>The prestige celebration: rays, a star and the subscriber badge, then everything fades.</summary>
    public static RigData Prestige() => new RigBuilder("prestige")
        .Part("root", null)
        .Part("rays", SpriteNames.LightRays, "root", scale: 4)
        .Part("star", "rig_big_star", "root")
        .Part("icon", SpriteNames.Subscribe, "root", scale: 1.6f)
        .Part("confetti", SpriteNames.Confetti, "root", y: 200, scale: 5, color: new Color(1, 1, 1, 0))
        .Animation("run", 2.3f, a => a
            .Scale("rays", 0, 0, 0.4f, 1, 2.3f, 1.1f)
            .Curve(RigCurve.Linear).Rotate("rays", 0, 0, 2.3f, 90).Curve(RigCurve.Smooth)
            .Scale("star", 0, 0, 0.35f, 1.3f, 0.5f, 1, 2.3f, 1)
            .Rotate("star", 0, -30, 0.5f, 0, 1.5f, 8, 2.3f, 0)
            .Scale("icon", 0, 0, 0.4f, 0, 0.6f, 1.3f, 0.7f, 1, 2.3f, 1)
            .MoveY("icon", 0.6f, 0, 1f, 20, 1.4f, 0)
            .Fade("confetti", 0, 0, 0.5f, 1, 2.3f, 1)
            .MoveY("confetti", 0.5f, 0, 2.3f, -320)
            .Fade("root", 0, 1, 2f, 1, 2.3f, 0))
        .Build();

    /// <summary>A top-bar counter icon: "idle" glints, "collect" punches when something arrives.</summary>
    public static RigData TopIcon(string name, string icon) => new RigBuilder(name)
        .Part("glow", SpriteNames.Glow, scale: 1.4f, color: new Color(1f, 0.95f, 0.7f, 0f))
        .Part("icon", icon)
        .Animation("idle", 2.4f, a => a
            .Wave("icon", RigProperty.Rotation, 4)
            .Scale("icon", 0, 1, 1.8f, 1, 1.95f, 1.06f, 2.1f, 1, 2.4f, 1))
        .Animation("collect", 0.4f, a => a
            .Scale("icon", 0, 1, 0.12f, 1.35f, 0.26f, 0.92f, 0.36f, 1)
            .Fade("glow", 0, 0, 0.12f, 1, 0.4f, 0)
            .Event(CollectDone, 0.36f))
        .Build();

    /// <summary>The intro of happy time: a big heart beats in with a shower of little ones.</summary>
    public static RigData HappyPrepare() => new RigBuilder("happy_prepare")
        .Part("rays", SpriteNames.LightRays, scale: 3, color: new Color(1f, 0.8f, 0.9f, 0f))
        .Part("heart", SpriteNames.Heart, scale: 3)
        .Part("hearts", "rig_hearts", y: 200, scale: 2, color: new Color(1, 1, 1, 0))
        .Animation("animation", 1.6f, a => a
            .Scale("heart", 0, 0, 0.3f, 3.6f, 0.45f, 2.8f, 0.6f, 3.2f, 1.3f, 3, 1.6f, 0)
            .Fade("rays", 0, 0, 0.3f, 1, 1.3f, 1, 1.6f, 0)
            .Curve(RigCurve.Linear).Rotate("rays", 0, 0, 1.6f, 60).Curve(RigCurve.Smooth)
            .Fade("hearts", 0.3f, 0, 0.5f, 1, 1.4f, 1, 1.6f, 0)
            .MoveY("hearts", 0.3f, 0, 1.6f, 160))
        .Build();
}
