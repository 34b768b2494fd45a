using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// The plainest MonoGame program, in the game's window size: it clears and presents for a while
/// and says when its first frame came, so the start bench can set the game beside it.
/// </summary>
public sealed class EmptyWindow : Game
{
    private readonly int _updates;
    private bool _reported;

    public EmptyWindow(int seconds)
    {
        _updates = seconds * 60;
        var graphics = new GraphicsDeviceManager(this);
        var size = CanvasViewport.DefaultWindowSize(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        Window.Title = "Empty";
    }

    private int UpdatesRun { get; set; }

    protected override void Update(GameTime gameTime)
    {
        if (++UpdatesRun >= _updates)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(SceneRenderer.BarColor);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_reported)
            return;
        _reported = true;
        StartBench.ReportFirstFrame();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        StartBench.ReportPeakMemory();
        base.OnExiting(sender, args);
    }
}
