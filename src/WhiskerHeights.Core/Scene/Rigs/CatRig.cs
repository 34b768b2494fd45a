/*
 * Builds the rig data for three kinds of cat that share one figure: the performer of each job, the
 * kitten and the guide. Each public method starts a builder with Skeleton, which lays out the
 * named parts, then adds animations and ends with Build. Performer and Kitten take their
 * animations from Performances, while Guide defines its own set. Animations reach parts by name,
 * so a part renamed in Skeleton must be renamed in each animation that moves it. RigCatalog builds
 * these rigs once and looks them up by rig name.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>
/// The cat: a performer per job (its hat and hand prop), the kitten pet and the tutorial
/// guide share one skeleton. Origin at the feet, canvas pixels, y up.
/// </summary>
public static class CatRig
{
    /// <summary>The performer of <paramref name="job"/>, with skins "skin1".."skin10" (fur by floor type).</summary>
    public static RigData Performer(int job)
    {
        // The job number picks the rig name, hat and prop together: job 3 gives "cat_idol_3",
        // "rig_hat_3" and "rig_prop_3". RigCatalog.Get finds performers by that name, so the
        // prefix must stay as it is.
        var rig = Skeleton("cat_idol_" + job, "rig_hat_" + job, "rig_prop_" + job, fur: null, scale: 1f);
        // In "special" and "happy" the prop is keyed at the same times as arm_front with the
        // opposite angle, such as -150 and 150, so that it does not tip over as the paw lifts it.
        // Change both rows together. In "sleep" the fx part climbs from -60 to 20 and is fully
        // faded at both ends, which hides its jump back when the animation repeats.
        Performances(rig);
        // Skin numbers start at 1 and the fur table at 0, so "skin1" takes Fur[0]. The table's
        // length sets how many skins there are.
        for (int type = 1; type <= CatLooks.Fur.Length; type++)
            rig.Skin("skin" + type, CatLooks.Fur[type - 1]);
        return rig.Build();
    }

    /// <summary>A small cat-like pet that walks, plays and naps beside the performer.</summary>
    public static RigData Kitten()
    {
        // Fur[9] is the tenth colour, so a shorter table would make this throw. The hat and prop
        // have no sprite, but their parts still exist, which lets the kitten use the same
        // Performances as a performer whose "special" and "happy" turn the prop.
        var rig = Skeleton("pet_kitten", hat: null, prop: null, fur: CatLooks.Fur[9], scale: 0.55f);
        Performances(rig);
        return rig.Build();
    }

    /// <summary>The ginger guide in a headset who talks the player through the tutorial.</summary>
    public static RigData Guide()
    {
        var rig = Skeleton("guide", "rig_hat_1", prop: null, fur: CatLooks.Fur[0], scale: 1.2f);
        // The arm's keys fall at the same times as the root's growth, 0.3, 0.45 and 0.6 s, so the
        // greeting and the bounce land together. Retime them as a pair.
        rig.Animation("start", 0.6f, a => a
            .Scale("root", 0, 0, 0.3f, 1.35f, 0.45f, 1.15f, 0.6f, 1.2f)
            .Rotate("arm_front", 0, 0, 0.3f, -150, 0.45f, -120, 0.6f, -150)
            .Swap("eyes", 0, "rig_cat_eyes_happy").Swap("mouth", 0, "rig_cat_mouth_open"));
        // Both talk names get the same motion from Talking, so an edit there changes the two of
        // them.
        rig.Animation("talk", 0.6f, a => Talking(a));
        rig.Animation("talk_loop", 0.6f, a => Talking(a));
        // The eyes close at 1.5 s and the second swap opens them at 1.62 s, a blink of 0.12 s in
        // each two-second cycle.
        rig.Animation("idle", 2f, a => a
            .Wave("body", RigProperty.ScaleY, 0.02f, 2, 1)
            .Wave("head", RigProperty.Rotation, 3)
            .Wave("arm_front", RigProperty.Rotation, 6)
            .Wave("tail", RigProperty.Rotation, 12)
            .Swap("eyes", 1.5f, "rig_cat_eyes_closed").Swap("eyes", 1.62f, "rig_cat_eyes_open"));
        return rig.Build();
    }

    /// <summary>
    /// The mouth opens at 0 and 0.3 s and is cleared at 0.15 and 0.45 s, giving two syllables that
    /// end before the 0.6 s both callers pass as length. A new length needs new swap times.
    /// </summary>
    private static void Talking(RigAnimationBuilder a) => a
        .Swap("mouth", 0, "rig_cat_mouth_open").Swap("mouth", 0.15f, null)
        .Swap("mouth", 0.3f, "rig_cat_mouth_open").Swap("mouth", 0.45f, null)
        .Wave("head", RigProperty.Rotation, 4, 1)
        .Wave("arm_front", RigProperty.Rotation, 20, 1, -40);

    /// <summary>
    /// Parts are listed from the back of the figure to the front, not parent first: tail comes
    /// before body, and prop before the arm_front that holds it. Scale is set on root alone, so the
    /// offsets stay the same for cats of each size.
    /// </summary>
    private static RigBuilder Skeleton(string name, string? hat, string? prop, Color? fur, float scale)
    {
        // Performers pass no fur and get white here, since their colour comes from skins. The
        // kitten and guide add no skins, so their colour is set on the tinted parts themselves.
        var color = fur ?? Color.White;
        return new RigBuilder(name)
            .Part("root", null, scale: scale)
            .Part("tail", "rig_cat_tail", "body", x: -52, y: 30, rotation: 25, pivotY: 0.05f, tinted: true, color: color)
            .Part("foot_back", "rig_cat_foot", "root", x: 30, y: 14, tinted: true, color: color)
            .Part("arm_back", "rig_cat_paw", "body", x: 46, y: 100, rotation: 10, pivotY: 0.92f, tinted: true, color: color)
            .Part("body", "rig_cat_body", "root", y: 12, pivotY: 0.05f, tinted: true, color: color)
            .Part("foot_front", "rig_cat_foot", "root", x: -30, y: 14, tinted: true, color: color)
            .Part("head", "rig_cat_head", "body", y: 160, pivotY: 0.44f, tinted: true, color: color)
            .Part("eyes", "rig_cat_eyes_open", "head", y: 4)
            .Part("mouth", null, "head", y: -42)
            .Part("hat", hat, "head", y: 60, pivotY: 0.643f)
            .Part("prop", prop, "arm_front", y: -66, rotation: 35, scale: 0.9f, pivotY: 0.1f)
            .Part("arm_front", "rig_cat_paw", "body", x: -46, y: 100, rotation: -10, pivotY: 0.92f, tinted: true, color: color)
            .Part("fx", null, "root", y: 340);
    }

    /// <summary>The five states of performers and cat-like pets.</summary>
    private static void Performances(RigBuilder rig) => rig
        .Animation("idle", 2f, a => a
            .Wave("body", RigProperty.ScaleY, 0.025f, 2, 1)
            .Wave("head", RigProperty.Rotation, 3)
            .Wave("tail", RigProperty.Rotation, 12)
            .Wave("arm_front", RigProperty.Rotation, 5)
            .Wave("arm_back", RigProperty.Rotation, -5)
            .Swap("eyes", 1.5f, "rig_cat_eyes_closed").Swap("eyes", 1.62f, "rig_cat_eyes_open"))
        .Animation("run", 0.6f, a => a
            .MoveY("body", 0, 0, 0.15f, 14, 0.3f, 0, 0.45f, 14, 0.6f, 0)
            .Wave("body", RigProperty.Rotation, 4)
            .Wave("foot_front", RigProperty.X, 18)
            .Wave("foot_back", RigProperty.X, -18)
            .MoveY("foot_front", 0, 0, 0.15f, 10, 0.3f, 0, 0.6f, 0)
            .MoveY("foot_back", 0, 0, 0.3f, 0, 0.45f, 10, 0.6f, 0)
            .Wave("arm_front", RigProperty.Rotation, 30)
            .Wave("arm_back", RigProperty.Rotation, -30)
            .Wave("tail", RigProperty.Rotation, 18, 2)
            .Wave("head", RigProperty.Rotation, 3, 2))
        .Animation("special", 1.6f, a => a
            .Rotate("arm_front", 0, 0, 0.25f, -150, 0.55f, -125, 0.8f, -150, 1.05f, -125, 1.35f, -150, 1.6f, 0)
            .Rotate("prop", 0, 0, 0.25f, 150, 0.55f, 125, 0.8f, 150, 1.05f, 125, 1.35f, 150, 1.6f, 0)
            .Wave("prop", RigProperty.Rotation, 18, 3)
            .MoveY("body", 0, 0, 0.2f, 24, 0.4f, 0, 1f, 0, 1.2f, 24, 1.4f, 0)
            .Rotate("head", 0, 0, 0.4f, 8, 0.8f, -8, 1.2f, 8, 1.6f, 0)
            .Wave("arm_back", RigProperty.Rotation, 20, 2)
            .Wave("tail", RigProperty.Rotation, 20, 2)
            .Swap("eyes", 0.2f, "rig_cat_eyes_happy").Swap("eyes", 1.45f, "rig_cat_eyes_open")
            .Swap("mouth", 0.3f, "rig_cat_mouth_open").Swap("mouth", 1.3f, null))
        .Animation("sleep", 3f, a => a
            .Wave("body", RigProperty.ScaleY, 0.025f, 1, 0.93f)
            .Rotate("head", 0, -10, 1.5f, -14, 3, -10)
            .MoveY("head", 0, -14, 3, -14)
            .Rotate("tail", 0, 40, 3, 40)
            .Rotate("arm_front", 0, 10, 3, 10)
            .Swap("eyes", 0, "rig_cat_eyes_closed")
            .Swap("fx", 0, "rig_zzz")
            .MoveY("fx", 0, -60, 3, 20)
            .Wave("fx", RigProperty.X, 14, 1, 40)
            .Fade("fx", 0, 0, 0.5f, 1, 2.5f, 1, 3, 0))
        .Animation("happy", 0.8f, a => a
            .MoveY("body", 0, 0, 0.2f, 48, 0.4f, 0, 0.8f, 0)
            .ScaleY("body", 0, 1, 0.05f, 0.9f, 0.2f, 1.06f, 0.4f, 0.92f, 0.5f, 1, 0.8f, 1)
            .Rotate("arm_front", 0, -150, 0.2f, -170, 0.4f, -140, 0.8f, -150)
            .Rotate("prop", 0, 150, 0.2f, 170, 0.4f, 140, 0.8f, 150)
            .Rotate("arm_back", 0, 150, 0.2f, 170, 0.4f, 140, 0.8f, 150)
            .Wave("tail", RigProperty.Rotation, 25, 2)
            .Swap("eyes", 0, "rig_cat_eyes_happy")
            .Swap("mouth", 0, "rig_cat_mouth_open")
            .Swap("fx", 0, "rig_hearts")
            .Scale("fx", 0, 0.8f, 0.2f, 1.1f, 0.4f, 0.9f, 0.8f, 0.8f)
            .MoveY("fx", 0, 0, 0.4f, 20, 0.8f, 0));
}
