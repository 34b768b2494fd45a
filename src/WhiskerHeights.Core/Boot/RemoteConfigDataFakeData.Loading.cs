using System.Numerics;

namespace WhiskerHeights.Boot;

/// <summary>The loading sequence: the bar follows the game scene's load until it may appear.</summary>
public sealed partial class RemoteConfigDataFakeData
{
    private const float LoadDelay = 0.0025f;

    private void UpdateLoading()
    {
        if (sceneAO == null)
        {
            _loadWait += Time.UnscaledDeltaTime;
            if (_loadWait < LoadDelay)
                return;
            if (GameSceneLoader == null)
            {
                Fail("No game scene to load.");
                return;
            }
            sceneAO = GameSceneLoader();
            sceneAO.AllowSceneActivation = false;
            if (meow != null && left != null)
                meow.Position = new Vector2(left.Position.X, meow.Position.Y);
        }
        if (sceneAO.IsDone)
        {
            Stage = BootStage.GameSceneActive;
            return;
        }
        ShowLoadProgress(sceneAO.Progress);
    }

    /// <summary>Moves the bar and its marker; from 0.9 on the bar is full and the scene may appear.</summary>
    public void ShowLoadProgress(float progress)
    {
        ImgFillLoading = progress;
        if (meow != null && left != null && right != null)
        {
            float x = left.Position.X + ((right.Position.X - left.Position.X) * progress);
            meow.Position = new Vector2(x, meow.Position.Y);
        }
        if (progress >= LOAD_READY_PERCENTAGE)
        {
            ImgFillLoading = 1f;
            if (sceneAO != null)
                sceneAO.AllowSceneActivation = true;
        }
    }
}
