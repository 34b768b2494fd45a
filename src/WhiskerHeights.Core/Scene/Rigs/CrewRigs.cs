/*
 * Builds the rigs of the director and the make-up bunny, each as a single chain of parts followed
 * by animations and closed by Build. The two share no helper, so a change to one leaves the other
 * alone. Tools hang from a paw and effects hang from the tool, so turning arm_front carries the
 * whole chain with it.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>The director in his chair with a megaphone, and the make-up bunny with her brush.</summary>
public static class CrewRigs
{
    /// <summary>
    /// The feet hang from the body, so they move with it, while the chair hangs from root and stays
    /// still when the body bobs. The shout part starts with no sprite. In "hohet3" the arm reaches
    /// 95 degrees at 0.2 s and holds until 1 s, and the shout shows from 0.25 to 0.95 s, inside
    /// that hold. "hohet2" keeps the arm at 95 throughout, so it can repeat without the arm
    /// dropping.
    /// </summary>
    public static RigData Director() => new RigBuilder("director")
        .Part("root", null)
        .Part("chair", "rig_director_chair", "root", pivotY: 0)
        .Part("foot_back", "rig_cat_foot", "body", x: 34, y: 4, color: new Color(0.72f, 0.7f, 0.77f))
        .Part("arm_back", "rig_director_paw", "body", x: -46, y: 100, rotation: -15, pivotY: 0.92f)
        .Part("body", "rig_director_body", "root", y: 96, pivotY: 0.05f)
        .Part("foot_front", "rig_cat_foot", "body", x: -34, y: 4, color: new Color(0.72f, 0.7f, 0.77f))
        .Part("head", "rig_director_head", "body", y: 160, pivotY: 0.435f)
        .Part("arm_front", "rig_director_paw", "body", x: 46, y: 100, rotation: 30, pivotY: 0.92f)
        .Part("megaphone", "rig_director_megaphone", "arm_front", y: -64, rotation: -90, pivotX: 0.06f)
        .Part("shout", null, "megaphone", x: 122, pivotX: 0.15f)
        .Animation("idle", 2.4f, a => a
            .Wave("body", RigProperty.ScaleY, 0.02f, 2, 1)
            .Wave("head", RigProperty.Rotation, 3)
            .Wave("arm_front", RigProperty.Rotation, 4)
            .Wave("foot_front", RigProperty.Rotation, 10, 2)
            .Wave("foot_back", RigProperty.Rotation, -10, 2))
        .Animation("hohet3", 1.2f, a => a
            .Rotate("arm_front", 0, 0, 0.2f, 95, 1f, 95, 1.2f, 0)
            .Rotate("head", 0, 0, 0.2f, -8, 1f, -8, 1.2f, 0)
            .Swap("shout", 0.25f, "rig_shout").Swap("shout", 0.95f, null)
            .Scale("shout", 0.25f, 0.6f, 0.45f, 1.2f, 0.65f, 0.8f, 0.85f, 1.2f)
            .Wave("body", RigProperty.Y, 4, 3))
        .Animation("hohet2", 0.6f, a => a
            .Rotate("arm_front", 0, 95, 0.6f, 95)
            .Wave("arm_back", RigProperty.Rotation, 40, 2, -120)
            .MoveY("body", 0, 0, 0.15f, 16, 0.3f, 0, 0.45f, 16, 0.6f, 0)
            .Wave("head", RigProperty.Rotation, 6, 2)
            .Swap("shout", 0, "rig_shout")
            .Scale("shout", 0, 0.8f, 0.15f, 1.3f, 0.3f, 0.8f, 0.45f, 1.3f, 0.6f, 0.8f))
        .Build();

    /// <summary>
    /// Unlike the director's, these feet hang from root, so "run" has to lift them itself: 26 at
    /// 0.3 s, when the body is at its peak of 34. In "makeup" the arm reaches -120 at 0.15, 0.45
    /// and 0.75 s, and the sparkle grows to 1.4 at those same times, so each dab gets its flash.
    /// Move the two rows of keys together. The brush is held at 90 degrees meanwhile.
    /// </summary>
    public static RigData MakeUp() => new RigBuilder("makeup")
        .Part("root", null)
        .Part("foot_back", "rig_bunny_foot", "root", x: 30, y: 14)
        .Part("arm_back", "rig_bunny_paw", "body", x: 46, y: 100, rotation: 10, pivotY: 0.92f)
        .Part("body", "rig_bunny_body", "root", y: 12, pivotY: 0.05f)
        .Part("foot_front", "rig_bunny_foot", "root", x: -30, y: 14)
        .Part("head", "rig_bunny_head", "body", y: 150, pivotY: 0.315f)
        .Part("arm_front", "rig_bunny_paw", "body", x: -46, y: 100, rotation: -20, pivotY: 0.92f)
        .Part("brush", "rig_bunny_brush", "arm_front", y: -64, pivotY: 0.05f)
        .Part("fx", null, "brush", y: 120)
        .Animation("idle", 2f, a => a
            .Wave("body", RigProperty.ScaleY, 0.025f, 2, 1)
            .Wave("head", RigProperty.Rotation, 4)
            .Wave("arm_front", RigProperty.Rotation, 6)
            .Wave("brush", RigProperty.Rotation, 8, 2))
        .Animation("run", 0.6f, a => a
            .MoveY("body", 0, 0, 0.3f, 34, 0.6f, 0)
            .ScaleY("body", 0, 0.92f, 0.15f, 1.06f, 0.45f, 1.02f, 0.6f, 0.92f)
            .MoveY("foot_front", 0, 0, 0.3f, 26, 0.6f, 0)
            .MoveY("foot_back", 0, 0, 0.3f, 26, 0.6f, 0)
            .Wave("arm_front", RigProperty.Rotation, 25)
            .Wave("arm_back", RigProperty.Rotation, -25)
            .Wave("head", RigProperty.Rotation, 5))
        .Animation("makeup", 1.2f, a => a
            .Rotate("arm_front", 0, -80, 0.15f, -120, 0.3f, -80, 0.45f, -120, 0.6f, -80, 0.75f, -120, 0.9f, -80, 1.2f, -80)
            .Rotate("brush", 0, 90, 1.2f, 90)
            .Wave("brush", RigProperty.Rotation, 15, 4)
            .Rotate("head", 0, 6, 0.6f, -6, 1.2f, 6)
            .Swap("fx", 0.1f, "fx_sparkle")
            .Scale("fx", 0, 0.5f, 0.15f, 1.4f, 0.3f, 0.6f, 0.45f, 1.4f, 0.6f, 0.6f, 0.75f, 1.4f, 0.9f, 0.6f, 1.2f, 0.5f)
            .Wave("fx", RigProperty.Rotation, 45, 1))
        .Build();
}
