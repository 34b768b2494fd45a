using System.Diagnostics;
using Microsoft.Xna.Framework;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>Window handling: resizing, borderless fullscreen, minimising as pause, and which frames are drawn.</summary>
public sealed partial class WhiskerGame
{
    private bool _resizePending;
    private bool _paused;
    private Point _windowedSize;

    /// <summary>True while the window is minimised; the game does not advance then.</summary>
    public bool IsPaused => _paused;

    /// <summary>Raised when minimising pauses the game and when restoring resumes it.</summary>
    public event Action<bool>? PauseChanged;

    private void ToggleFullscreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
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
        NoteScreenSize();
        _host.Log.Info($"Fullscreen {(_graphics.IsFullScreen ? "on" : "off")}: {GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}");
    }

    /// <summary>
    /// The size event can arrive before the back buffer follows, so the new size is applied on
    /// the next update from the window's own bounds.
    /// </summary>
    private void ApplyPendingResize()
    {
        if (!_resizePending)
            return;
        _resizePending = false;
        var bounds = Window.ClientBounds;
        if (_graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == bounds.Width && pp.BackBufferHeight == bounds.Height)
            return;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        NoteScreenSize();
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
