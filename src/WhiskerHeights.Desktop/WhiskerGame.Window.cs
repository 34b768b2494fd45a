using System.Diagnostics;
using Microsoft.Xna.Framework;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>Window handling: resizing, borderless fullscreen, minimising as pause, and which frames are drawn.</summary>
public sealed partial class WhiskerGame
{
    private bool _resizePending;
    private bool _paused;
    private Point _windowedSize;
    private Point _windowedPosition;
    private WindowPlacement? _placement;

    // A window manager may put the window a frame's width off the place asked for; that offset,
    // once seen, is taken off the place stored, so the window does not creep run after run.
    private Point _placedAt;
    private Point _placementOffset;
    private int _offsetFrames;
    private int _followFrames;

    private const int FollowFramesAfterToggle = 30;

    /// <summary>True while the window is minimised; the game does not advance then.</summary>
    public bool IsPaused => _paused;

    /// <summary>Raised when minimising pauses the game and when restoring resumes it.</summary>
    public event Action<bool>? PauseChanged;

    private void ToggleFullscreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
            _windowedPosition = Window.Position;
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
            _graphics.IsFullScreen = true;
        }
        else
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = Math.Max(1, _windowedSize.X);
            _graphics.PreferredBackBufferHeight = Math.Max(1, _windowedSize.Y);
        }
        _graphics.ApplyChanges();
        if (!_graphics.IsFullScreen && _windowedPosition != Point.Zero)
            Window.Position = _windowedPosition;
        // A window manager sizes the window a few frames later, a bare X server never: keep
        // watching it for a moment and draw at the size it really has.
        _followFrames = FollowFramesAfterToggle;
        FollowWindow();
        var (width, height) = RealWindowSize();
        _host.Log.Info($"Fullscreen {(_graphics.IsFullScreen ? "on" : "off")}: window {width}x{height}");
    }

    /// <summary>
    /// The size event can arrive before the back buffer follows, so the new size is applied on
    /// the next update from the window's own bounds; for a moment after a fullscreen change every
    /// update looks, since a window manager may resize the window without saying so.
    /// </summary>
    private void ApplyPendingResize()
    {
        if (_offsetFrames > 0 && --_offsetFrames == 0 && !_graphics.IsFullScreen)
            _placementOffset = Window.Position - _placedAt;
        if (_followFrames > 0)
        {
            _followFrames--;
            _resizePending = true;
        }
        if (!_resizePending)
            return;
        _resizePending = false;
        FollowWindow();
    }

    /// <summary>Makes the back buffer, and with it the canvas's fit, the window's real size.</summary>
    private void FollowWindow()
    {
        var (width, height) = RealWindowSize();
        if (width <= 0 || height <= 0)
            return;
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth != width || pp.BackBufferHeight != height)
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        NoteScreenSize();
    }

    /// <summary>The window's size as the X server has it when it can be asked, else as SDL reports it.</summary>
    private (int Width, int Height) RealWindowSize()
    {
        if (Hosting.X11Window.TryGetSize(Window.Handle, out int width, out int height))
            return (width, height);
        var bounds = Window.ClientBounds;
        return (bounds.Width, bounds.Height);
    }

    /// <summary>The window where it was when the game last closed (its size was taken at creation), fullscreen again if it was.</summary>
    private void RestorePlacement()
    {
        if (_placement is not { } placed)
            return;
        Window.Position = _placedAt = new Point(placed.X, placed.Y);
        _offsetFrames = FollowFramesAfterToggle;
        _host.Log.Info($"Window placed as last time: {placed.Width}x{placed.Height} at {placed.X},{placed.Y}{(placed.Fullscreen ? ", fullscreen" : string.Empty)}");
        if (placed.Fullscreen)
            ToggleFullscreen();
    }

    /// <summary>The window as it is now; while fullscreen, the windowed size and place it goes back to.</summary>
    private WindowPlacement CurrentPlacement()
    {
        bool full = _graphics.IsFullScreen;
        var size = full ? _windowedSize : new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
        var at = (full ? _windowedPosition : Window.Position) - _placementOffset;
        return new WindowPlacement(at.X, at.Y, size.X, size.Y, full);
    }

    private void NoteScreenSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        _device.ScreenWidth = pp.BackBufferWidth;
        _device.ScreenHeight = pp.BackBufferHeight;
        _pacing.Pacer.Invalidate();
    }

    /// <summary>Minimised means paused; merely losing focus keeps the game playing.</summary>
    private bool UpdatePause()
    {
        bool minimized = Hosting.WindowState.IsMinimized(Window.Handle);
        if (minimized == _paused)
            return _paused;
        SetPaused(minimized);
        return _paused;
    }

    private void SetPaused(bool paused)
    {
        _paused = paused;
        _runtime.Services.Log.Info(paused ? "Paused (window minimised)" : "Resumed");
        if (paused)
            _host.Preferences.Save();
        else
        {
            ResetElapsedTime(); // no burst of catch-up steps after a long pause
            _pacing.Pacer.Invalidate();
        }
        _audio.SetPaused(paused); // silent while minimised, as a phone game is in the background
        PauseChanged?.Invoke(paused);
        _runtime.Signals.Send(new ApplicationPaused(paused)); // the game saves, and reloads on return
    }

    private double Seconds => _sinceLaunch.Elapsed.TotalSeconds;

    /// <summary>Leaves out the frames the pacing does not want; the game's update has run either way.</summary>
    protected override bool BeginDraw()
    {
        if (CrashMessage == null && _bench == null && !_lastFrameDue && !WantsFrame())
        {
            NapUntilNextUpdate();
            return false;
        }
        return base.BeginDraw();
    }

    /// <summary>Whether to draw this frame; building its draw list can fail like any part of play.</summary>
    private bool WantsFrame()
    {
        try
        {
            return _pacing.WantsFrame(_runtime, Seconds, Focused);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Stop(e);
            return true; // the frame shows what happened
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_framesDrawn == 1)
        {
            Bench.StartBench.ReportFirstFrame();
            _sounds?.Start();
            _sounds = null;
        }
        if (_bench == null && _pacing.Pacer.Enabled)
            NapUntilNextUpdate();
    }

    /// <summary>
    /// MonoGame waits for the next step in naps of a millisecond and spins through its last two,
    /// reading the clock all the while: when paced, the host sleeps to the next step in one go.
    /// </summary>
    private void NapUntilNextUpdate()
    {
        const double wakeEarlyMs = 0.25;
        double left = (StepSeconds * 1000.0) - Stopwatch.GetElapsedTime(_updateStarted).TotalMilliseconds - wakeEarlyMs;
        if (left >= 1.0)
            Thread.Sleep(TimeSpan.FromMilliseconds(left));
    }
}
