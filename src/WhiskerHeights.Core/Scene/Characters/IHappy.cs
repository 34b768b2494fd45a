namespace WhiskerHeights.Scene.Characters;

/// <summary>A character that cheers in happy time and celebrates the boost that concerns it.</summary>
public interface IHappy
{
    void DoHappy();

    void DoAnimationWhileBuff();
}
