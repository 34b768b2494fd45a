namespace WhiskerHeights.Scene.Characters;

/// <summary>Whether the cat performer is asleep; its floor sets it.</summary>
public enum CatIdolState
{
    awake = 0,
    sleep = 1,
}
