using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>How the floor dresses and animates its characters.</summary>
public static class FloorCast
{
    public const string FlyingTag = "FlyingPet";

    /// <summary>Plays <paramref name="animation"/> in a loop on the character's rig, if it has it.</summary>
    public static void PlayLoop(SceneObject character, string animation)
    {
        var rig = character.GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
        if (rig == null || rig.SkeletonData?.FindAnimation(animation) == null)
            return;
        if (rig.AnimationState.GetCurrent(0)?.Animation.Name == animation)
            return;
        rig.Play(animation, loop: true);
    }

    /// <summary>The cat performer's look: the job's costume and the floor type's fur.</summary>
    public static void Dress(SceneObject cat, int job, int type)
    {
        var rig = cat.GetComponent<SkeletonAnimation>();
        if (rig == null)
            return;
        var looks = GamePlayResource.Of(cat.Runtime).ListCatIdol;
        if (looks.Count > 0)
        {
            var data = looks[Math.Clamp(job, 0, looks.Count - 1)];
            if (rig.SkeletonData != data)
                rig.SkeletonData = data;
        }
        rig.SetSkin("skin" + type);
        rig.SetToSetupPose();
        rig.Play("idle", loop: true);
    }

    public static bool IsFlying(SceneObject template) => template.Tag == FlyingTag;
}
