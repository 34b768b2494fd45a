using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Desktop.Audio;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Desktop.Text;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>
/// The desktop window around one running game: fixed 60 Hz steps, the portrait canvas
/// letterboxed into a resizable window, the mouse as a finger, Escape as the back key.
/// </summary>
public sealed partial class WhiskerGame : Game
{
    public const float StepSeconds = 1f / 60f;

    /// <summary>Updates after which start-up work is over and the game should allocate nothing.</summary>
    private const long SteadyFrom = 300;

    private readonly HostOptions _options;
    private readonly DesktopServices _host;
    private readonly FontChoice _fontChoice;
    private readonly GraphicsDeviceManager _graphics;
    private readonly Stopwatch _sinceLaunch;
    private readonly Pacing.PacedDrawing _pacing;
    private readonly Task<PaintedArt> _painting;
    // started at the first frame; only the audio keeps it after that, until the device holds the clips
    private Task<byte[][]>? _sounds = new(MonoGameAudio.Synthesise);
    private bool _audioSettled;
    private DeferredAudio _audio = null!;
    private SpriteBatch _batch = null!;
    private GameArt _art = null!;
    private GameRuntime _runtime = null!;
    private DesktopDevice _device = null!;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _quitAsked;
    private long _framesDrawn;
    private bool _lastFrameDue;
    private long _updateStarted;
    private long _updates;
    private long _allocatedAtSteady;
    private bool _quitDone;
    private CrashScreen? _crashScreen;
    private Action<Microsoft.Xna.Framework.GameTime>? _step;
    private Action<Microsoft.Xna.Framework.GameTime>? _drawFrame;

    /// <param name="painting">The art, being painted since the program started (see <see cref="PaintedArt.Start"/>).</param>
    public WhiskerGame(HostOptions options, DesktopServices host, FontChoice fontChoice, Task<PaintedArt> painting, Stopwatch sinceLaunch)
    {
        _options = options;
        _host = host;
        _fontChoice = fontChoice;
        _sinceLaunch = sinceLaunch;
        _painting = painting;
        _pacing = new Pacing.PacedDrawing();
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = !options.IsBench,
            HardwareModeSwitch = false, // F11 gives borderless fullscreen, never a mode change
            PreferMultiSampling = false,
            // Sprites are drawn in order with no depth test, so a depth buffer would only be cleared every frame for nothing.
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = CanvasViewport.DefaultWindowSize(display.Height);
        // measuring runs open at the default size and leave the player's placement alone
        _placement = options.IsBench || options.RestSeconds > 0 ? null : WindowPlacement.Read(host.Preferences)?.Fit(display.Width, display.Height);
        if (_placement is { } placed)
            size = new Microsoft.Xna.Framework.Point(placed.Width, placed.Height);
        _graphics.PreferredBackBufferWidth = size.X;
        _graphics.PreferredBackBufferHeight = size.Y;
        IsFixedTimeStep = !options.IsBench;
        TargetElapsedTime = TimeSpan.FromSeconds(StepSeconds);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Whisker Heights";
        Window.ClientSizeChanged += (_, _) => _resizePending = true;
        ListenToKeys();
        Exiting += (_, _) => QuitOnce();
        // Ctrl+C in a terminal or a polite kill: leave through the same quit path, on the game thread.
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit)];
    }

    private void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitAsked = true;
    }

    /// <summary>The game inside the window; available once content is loaded.</summary>
    public GameRuntime Runtime => _runtime;

    /// <summary>Seconds from launch to the first presented frame, once there was one.</summary>
    public double? FirstFrameSeconds { get; private set; }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _art = new GameArt(GraphicsDevice, _batch, _fontChoice, _host.Log, _painting, repaint: !_options.IsBench);
        _host.Log.Info("Font: " + _fontChoice.Bold + " (" + _fontChoice.Source + ")");
        var log = _host.Log;
        // synthesised once the first frame is up, so it takes no core from getting there
        _audio = new DeferredAudio(_sounds!, clips => MonoGameAudio.Create(clips, log), log);
        var pp = GraphicsDevice.PresentationParameters;
        _device = new DesktopDevice(_host.Paths.DeviceIdFile, pp.BackBufferWidth, pp.BackBufferHeight);
        var services = _host.ToGameServices(_audio, new GeneratedSpriteLibrary(_art.Image), _device);
        if (_options.IsBench)
        {
            StartBench(services);
        }
        else if (_options.RestSeconds > 0)
        {
            StartRest(services);
        }
        else
        {
            var bootstrap = new GameBootstrap(services);
            _runtime = bootstrap.Runtime;
            _runtime.PosesOnDraw = true; // the window draws less often than it updates when nothing moves
            bootstrap.GameSceneActivated += _ => _host.Log.Info("Game scene after " + _sinceLaunch.ElapsedMilliseconds + " ms, frame " + _framesDrawn + ", tick " + _runtime.Time.FrameCount);
            bootstrap.Start();
        }
        RestorePlacement();
        _runtime.Services.Log.Info("Content ready after " + _sinceLaunch.ElapsedMilliseconds + " ms");
        ResetElapsedTime(); // loading took a while; that is no reason to run a burst of catch-up steps
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        ResetElapsedTime();
    }

    /// <summary>What the player was told when an unexpected error stopped the game; null otherwise.</summary>
    public string? CrashMessage { get; private set; }

    protected override void Update(Microsoft.Xna.Framework.GameTime gameTime)
    {
        if (_crashScreen != null && (_quitAsked || MessagePicture.Dismissed()))
            Exit();
        Guarded(_step ??= Step, gameTime);
    }

    protected override void Draw(Microsoft.Xna.Framework.GameTime gameTime)
    {
        _crashScreen?.Draw(_batch);
        Guarded(_drawFrame ??= DrawFrame, gameTime);
    }

    private void Guarded(Action<Microsoft.Xna.Framework.GameTime> frame, Microsoft.Xna.Framework.GameTime gameTime)
    {
        if (CrashMessage != null)
            return;
        try
        {
            frame(gameTime);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Stop(e);
        }
    }

    /// <summary>
    /// An error in play: logged with its stack, the progress saved only if it is sound (the
    /// quit path would save whatever is in memory), and the player told in the window until
    /// they close it. A timed run (--frames) is a script or a test: it closes at once.
    /// </summary>
    private void Stop(Exception error)
    {
        CrashMessage = CrashReport.Handle(_runtime, error, _host.Paths.LogFile);
        Console.Error.WriteLine("whisker-heights: " + CrashMessage.ReplaceLineEndings(" "));
        if (_options.Frames > 0)
        {
            Exit();
            return;
        }
        try
        {
            _crashScreen = new CrashScreen(GraphicsDevice, CrashMessage);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _host.Log.Error("The error could not be shown in the window: " + e.Message);
            Exit();
        }
    }

    private void Step(Microsoft.Xna.Framework.GameTime gameTime)
    {
        _updateStarted = Stopwatch.GetTimestamp();
        _updates++;
        // A signal, or the game itself (the quit panel's "Leave"), asked to close the window.
        if (_quitAsked || _runtime.IsQuitting)
        {
            Exit();
            return;
        }
        ApplyPendingResize();
        if (_art.Update(new CanvasViewport(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight), Seconds))
            _pacing.Pacer.Invalidate();
        if (UpdatePause())
        {
            SuppressDraw();
            return;
        }
        _audio.Poll();
        if (!_audioSettled && _audio.IsReady)
        {
            // the last start-up work: the clips' PCM and the synthesiser's buffers are garbage now
            _audioSettled = true;
            StartUpLeftovers.Release();
            _host.Log.Info($"Start-up settled after {_sinceLaunch.ElapsedMilliseconds} ms, peak resident {Bench.PeakMemory.ResidentBytes() / 1048576} MiB");
        }
        if (_bench != null && !UpdateBench())
            return;
        if (_rest != null && !UpdateRest())
            return;
        bool input = ReadInput();
        _runtime.Tick(StepSeconds);
        if (_runtime.Time.FrameCount == SteadyFrom)
            _allocatedAtSteady = GC.GetAllocatedBytesForCurrentThread();
        if (_options.Frames > 0 && _runtime.Time.FrameCount >= _options.Frames)
            _lastFrameDue = true;
        _pacing.AfterUpdate(_runtime, input, Seconds);
        base.Update(gameTime);
    }

    private void DrawFrame(Microsoft.Xna.Framework.GameTime gameTime)
    {
        var viewport = new CanvasViewport(GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (_bench != null)
            DrawBench(viewport);
        else
            _art.Renderer.Draw(viewport, _pacing.HasList ? _runtime.DrawList : _runtime.BuildDrawList(), _runtime.SpriteIds);
        _framesDrawn++;
        if (FirstFrameSeconds == null)
        {
            FirstFrameSeconds = _sinceLaunch.Elapsed.TotalSeconds;
            _host.Log.Info($"First frame after {FirstFrameSeconds * 1000:0} ms");
        }
        bool last = _bench == null && _lastFrameDue;
        if (last && _options.ScreenshotPath != null)
            Screenshot.Save(GraphicsDevice, _options.ScreenshotPath, _host.Log);
        base.Draw(gameTime);
        if (last)
            Exit();
    }

    protected override void UnloadContent()
    {
        QuitOnce();
        RemoveThrowawayProfiles();
        _crashScreen?.Dispose();
        _audio?.Dispose();
        _art?.Dispose();
        _batch?.Dispose();
        foreach (var registration in _signals)
            registration.Dispose();
        base.UnloadContent();
    }

    /// <summary>The one quit path: closing the window, the quit panel, signals and --frames all end here.</summary>
    private void QuitOnce()
    {
        if (_quitDone || _runtime == null)
            return;
        _quitDone = true;
        if (CrashMessage != null)
        {
            // The error's own handling saved what was sound; quitting would save the rest as well.
            _host.Preferences.Save();
            return;
        }
        long updates = _runtime.Time.FrameCount;
        if (_bench == null && updates > SteadyFrom)
        {
            // a developer's check that play allocates nothing update to update (drawing and autosaves included)
            double perUpdate = (double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtSteady) / (updates - SteadyFrom);
            _host.Log.Info($"Allocated {perUpdate:0.#} bytes an update on the game thread after update {SteadyFrom}");
        }
        _runtime.Quit();
        if (!_options.IsBench && _options.RestSeconds <= 0)
            CurrentPlacement().Write(_host.Preferences);
        _host.Preferences.Save();
        Bench.StartBench.ReportPeakMemory();
        _host.Log.Info("Quit after " + updates + " updates, " + _framesDrawn + " frames drawn");
    }
}
