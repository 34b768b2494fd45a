/*
 * Builds the two flying pets from one shared layout, Flyer, which the public methods call with
 * their own sprites, size and wing height. Its animations carry the same names as those of
 * CatRig.Performances, so a pet can be driven by the same state names whether it walks or flies.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>Flying pets: a bumble bee and a little bluebird. They hover and zip between the room's ends.</summary>
public static class PetRigs
{
    public static RigData Bee() => Flyer("pet_bee", "rig_bee_body", "rig_wing", 1f, wingY: 30);

    /// <summary>
    /// RigCatalog.Get and IsFlying both test for the literal "pet_bird", which must also stay
    /// distinct from the advert bird's "bird".
    /// </summary>
    public static RigData Bluebird() => Flyer("pet_bird", "rig_bird_body", "rig_bird_wing", 0.6f, wingY: 10);

    /// <summary>
    /// The fx part hangs from root, not body, so it stays upright while "special" spins the body.
    /// That spin uses the linear curve for an even turn to 360 degrees, then restores the smooth
    /// one for the keys after it.
    /// </summary>
    private static RigData Flyer(string name, string body, string wing, float scale, float wingY) => new RigBuilder(name)
        .Part("root", null, scale: scale)
        .Part("wing_back", wing, "body", x: 6, y: wingY, rotation: 20, pivotX: 0.2f, pivotY: 0.2f, color: new Color(0.85f, 0.85f, 0.92f))
        .Part("body", body, "root", y: 40)
        .Part("wing_front", wing, "body", x: -6, y: wingY, rotation: -10, pivotX: 0.2f, pivotY: 0.2f)
        .Part("fx", null, "root", y: 110)
        .Animation("idle", 1f, a => a
            .Wave("body", RigProperty.Y, 10, 1)
            .Wave("wing_front", RigProperty.Rotation, 30, 8)
            .Wave("wing_back", RigProperty.Rotation, 30, 8, 0, 0.25f))
        .Animation("run", 0.5f, a => a
            .Wave("body", RigProperty.Y, 6, 2)
            .Rotate("body", 0, -10, 0.5f, -10)
            .Wave("wing_front", RigProperty.Rotation, 35, 6)
            .Wave("wing_back", RigProperty.Rotation, 35, 6, 0, 0.25f))
        .Animation("special", 1.2f, a => a
            .Curve(RigCurve.Linear).Rotate("body", 0, 0, 1.2f, 360).Curve(RigCurve.Smooth)
            .MoveY("body", 0, 0, 0.6f, 40, 1.2f, 0)
            .Wave("wing_front", RigProperty.Rotation, 35, 8)
            .Wave("wing_back", RigProperty.Rotation, 35, 8, 0, 0.25f))
        .Animation("sleep", 3f, a => a
            .Wave("body", RigProperty.Y, 4, 1, -20)
            .Wave("wing_front", RigProperty.Rotation, 10, 2)
            .Swap("fx", 0, "rig_zzz")
            .Fade("fx", 0, 0, 0.5f, 1, 2.5f, 1, 3, 0)
            .MoveY("fx", 0, 0, 3, 50))
        .Animation("happy", 0.6f, a => a
            .MoveY("body", 0, 0, 0.3f, 30, 0.6f, 0)
            .Wave("wing_front", RigProperty.Rotation, 40, 6)
            .Wave("wing_back", RigProperty.Rotation, 40, 6, 0, 0.25f)
            .Swap("fx", 0, "rig_hearts"))
        .Build();
}
