using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Characters;

/// <summary>Plays a character's state animations: looping, and not restarted when already playing.</summary>
public static class CharacterRig
{
    private static readonly string[] MovingNames = ["idle", "run", "special", "sleep", "happy"];
    private static readonly string[] DirectorNames = ["idle", "hohet3", "hohet2"];
    private static readonly string[] MakeUpNames = ["idle", "run", "makeup"];

    public static string Name(MovingCharacterState state) => MovingNames[(int)state];

    public static string Name(DirectorState state) => DirectorNames[(int)state];

    public static string Name(MakeUpState state) => MakeUpNames[(int)state];

    public static void Loop(SkeletonAnimation? rig, string animation)
    {
        if (rig == null || rig.SkeletonData?.FindAnimation(animation) == null)
            return;
        if (rig.AnimationState.GetCurrent(0)?.Animation.Name == animation)
            return;
        rig.Play(animation, loop: true);
    }

    /// <summary>A whole number of seconds from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Seconds(IRandomSource random, int min, int max) => random.Range(min, max + 1);
}
