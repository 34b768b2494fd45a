namespace WhiskerHeights.Boot;

/// <summary>A scene loading in the background: progress stops at 0.9 until activation is allowed.</summary>
public interface ISceneLoad
{
    float Progress { get; }

    bool IsDone { get; }

    bool AllowSceneActivation { get; set; }
}
