/*
 * Selects what the boot controller polls each frame; GameSceneActive and Failed end the sequence.
 */
namespace WhiskerHeights.Boot;

public enum BootStage
{
    Starting,
    WaitingForReadiness,
    Fetching,
    Loading,
    GameSceneActive,
    Failed,
}
