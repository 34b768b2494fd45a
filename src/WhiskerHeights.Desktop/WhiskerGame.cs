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

    /// <summary>Frames after which start-up work is over and the game should allocate nothing.</summary>
    private const long SteadyFrom = 300;

    private readonly HostOptions _options;
    private readonly DesktopServices _host;
    private readonly FontChoice _fontChoice;
    private readonly GraphicsDeviceManager _graphics;
    private readonly Stopwatch _sinceLaunch;
    private DeferredAudio _audio = null!;
    private SpriteBatch _batch = null!;
    private SpriteAtlas _atlas = null!;
    private GameFonts _fonts = null!;
    private SceneRenderer _renderer = null!;
    private GameRuntime _runtime = null!;
    private DesktopDevice _device = null!;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _quitAsked;
    private long _framesDrawn;
    private long _allocatedAtSteady;
    private bool _quitDone;
    private CrashScreen? _crashScreen;
    private Action<Microsoft.Xna.Framework.GameTime>? _step;
    private Action<Microsoft.Xna.Framework.GameTime>? _drawFrame;

    public WhiskerGame(HostOptions options, DesktopServices host, FontChoice fontChoice, Stopwatch sinceLaunch)
    {
        _options = options;
        _host = host;
        _fontChoice = fontChoice;
        _sinceLaunch = sinceLaunch;
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = !options.IsBench,
            HardwareModeSwitch = false, // F11 gives borderless fullscreen, never a mode change
            PreferMultiSampling = false,
            // Sprites are drawn in order with no depth test, so a depth buffer would only be cleared every frame for nothing.
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };
        var size = CanvasViewport.DefaultWindowSize(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);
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
        int? maxTexture = GraphicsLimits.MaxTextureSize();
        var image = BuildArt(maxTexture);
        _atlas = new SpriteAtlas(GraphicsDevice, image, _host.Log, maxTexture);
        _fonts = new GameFonts(_fontChoice, _atlas.HasGlyphRows ? _atlas.Texture : null, _atlas.ArtSpace);
        _host.Log.Info("Font: " + _fontChoice.Bold + " (" + _fontChoice.Source + ")");
        var log = _host.Log;
        _audio = new DeferredAudio(Task.Run(MonoGameAudio.Synthesise), clips => MonoGameAudio.Create(clips, log), log);
        var pp = GraphicsDevice.PresentationParameters;
        _device = new DesktopDevice(_host.Paths.DeviceIdFile, pp.BackBufferWidth, pp.BackBufferHeight);
        var services = _host.ToGameServices(_audio, new GeneratedSpriteLibrary(image), _device);
        if (_options.IsBench)
        {
            StartBench(services);
        }
        else
        {
            var bootstrap = new GameBootstrap(services);
            _runtime = bootstrap.Runtime;
            bootstrap.GameSceneActivated += _ => _host.Log.Info("Game scene after " + _sinceLaunch.ElapsedMilliseconds + " ms, frame " + _framesDrawn + ", tick " + _runtime.Time.FrameCount);
            bootstrap.Start();
        }
        _renderer = new SceneRenderer(GraphicsDevice, _batch, _atlas, _fonts);
        _runtime.Services.Log.Info("Content ready after " + _sinceLaunch.ElapsedMilliseconds + " ms");
        ResetElapsedTime(); // loading took a while; that is no reason to run a burst of catch-up steps
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        ResetElapsedTime();
    }

    private ArtAtlas BuildArt(int? maxTexture)
    {
        try
        {
            var atlas = ArtCatalog.BuildAtlas();
            _host.Log.Info($"Atlas {atlas.Width}x{atlas.Height}, {atlas.Regions.Count} sprites, painted in {atlas.BuildTime.TotalMilliseconds:0} ms; textures up to {maxTexture?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?"} px");
            if (maxTexture < Math.Max(atlas.Width, atlas.Height))
            {
                _host.Log.Error("The art is larger than this graphics driver's textures; drawing with plain shapes");
                return FallbackAtlas.Create();
            }
            return atlas;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or ArgumentException)
        {
            // Without the painting library the game is plain but still playable.
            _host.Log.Error("Art not painted (" + e.Message + "); drawing with plain shapes");
            return FallbackAtlas.Create();
        }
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
        // A signal, or the game itself (the quit panel's "Leave"), asked to close the window.
        if (_quitAsked || _runtime.IsQuitting)
        {
            Exit();
            return;
        }
        ApplyPendingResize();
        if (UpdatePause())
        {
            SuppressDraw();
            return;
        }
        _audio.Poll();
        if (_bench != null && !UpdateBench())
            return;
        ReadInput();
        _runtime.Tick(StepSeconds);
        base.Update(gameTime);
    }

    private void DrawFrame(Microsoft.Xna.Framework.GameTime gameTime)
    {
        var viewport = new CanvasViewport(GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (_bench != null)
            DrawBench(viewport);
        else
            _renderer.Draw(viewport, _runtime);
        _framesDrawn++;
        if (_framesDrawn == SteadyFrom)
            _allocatedAtSteady = GC.GetAllocatedBytesForCurrentThread();
        if (FirstFrameSeconds == null)
        {
            FirstFrameSeconds = _sinceLaunch.Elapsed.TotalSeconds;
            _host.Log.Info($"First frame after {FirstFrameSeconds * 1000:0} ms");
        }
        bool last = _bench == null && _options.Frames > 0 && _framesDrawn >= _options.Frames;
        if (last && _options.ScreenshotPath != null)
            Screenshot.Save(GraphicsDevice, _options.ScreenshotPath, _host.Log);
        base.Draw(gameTime);
        if (last)
            Exit();
    }

    protected override void UnloadContent()
    {
        QuitOnce();
        _crashScreen?.Dispose();
        _audio?.Dispose();
        _fonts?.Dispose();
        _atlas?.Dispose();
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
        if (_framesDrawn > SteadyFrom)
        {
            // a developer's check that play allocates nothing frame to frame (autosaves included)
            double perFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtSteady) / (_framesDrawn - SteadyFrom);
            _host.Log.Info($"Allocated {perFrame:0.#} bytes a frame on the game thread after frame {SteadyFrom}");
        }
        _runtime.Quit();
        _host.Preferences.Save();
        _host.Log.Info("Quit after " + _framesDrawn + " frames");
    }
}
