using Quorzel.Tools;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Saving;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>
/// The game scene, piece by piece: the one place controllers are added. Each step builds
/// under the scene root it is given (never as new top-level objects), and the scene wakes
/// as a whole once every step has run.
/// </summary>
public static class GameScene
{
    public static IEnumerable<GameSceneStep> Steps()
    {
        yield return new GameSceneStep("Pool", root =>
        {
            var pool = new SceneObject(root.Runtime, nameof(SmartPool), root);
            pool.AddComponent<SmartPool>();
            pool.AddComponent<InstantiteSpawPrefabs>();
        });
        yield return new GameSceneStep("State", root =>
        {
            var state = new SceneObject(root.Runtime, nameof(DataManager), root);
            state.AddComponent<SaveGameController>();
            state.AddComponent<DataManager>();
        });
    }
}
