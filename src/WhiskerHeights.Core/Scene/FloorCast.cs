using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene;

/// <summary>How the floor dresses and animates its characters.</summary>
public static class FloorCast
{
    public const string FlyingTag = "FlyingPet";

    /// <summary>Plays <paramref name="animation"/> in a loop on the character's animation, if it has one.</summary>
    public static void PlayLoop(SceneObject character, string animation)
        => character.GetComponentInChildren<IAnimationPlayer>(includeInactive: true)?.Play(animation);

    /// <summary>The cat performer's look for a job and floor type.</summary>
    public static void Dress(SceneObject cat, int job, int type)
    {
        var image = cat.GetComponent<Image>();
        if (image != null)
            image.Sprite = SpriteNames.IconIdol(job, type);
    }

    public static bool IsFlying(SceneObject template) => template.Tag == FlyingTag;
}
