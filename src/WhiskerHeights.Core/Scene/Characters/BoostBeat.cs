namespace WhiskerHeights.Scene.Characters;

/// <summary>What a boost celebration asks for at this frame.</summary>
public enum BoostBeat
{
    None,

    /// <summary>The boost pose is over: show another one.</summary>
    Turn,

    /// <summary>The round is over: again if the boost lasts, else back to idle.</summary>
    Round,
}
