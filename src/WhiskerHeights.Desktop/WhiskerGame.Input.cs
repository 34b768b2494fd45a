using Microsoft.Xna.Framework.Input;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>Mouse as touch, Escape as the back key, F11 for fullscreen.</summary>
public sealed partial class WhiskerGame
{
    private readonly PointerTracker _pointer = new();
    private readonly KeyTaps _keyTaps = new();

    // Keys the game's development shortcuts read; it decides itself whether they do anything.
    private static readonly (Keys Key, KeyCode Code)[] GameKeys =
    [
        (Keys.D7, KeyCode.Alpha7), (Keys.Space, KeyCode.Space), (Keys.M, KeyCode.M), (Keys.NumPad0, KeyCode.Keypad0),
        (Keys.R, KeyCode.R), (Keys.T, KeyCode.T), (Keys.U, KeyCode.U),
    ];

    /// <summary>Hands this update's keys and pointer to the game; true when there were any.</summary>
    private bool ReadInput()
    {
        var input = _runtime.Input;
        bool any = false;
        // SDL reports keys only to the window with the keyboard focus, so no focus check is needed.
        foreach (var (key, down) in _keyTaps.Take())
        {
            any = true;
            if (key == Keys.F11)
            {
                if (down)
                    ToggleFullscreen();
                continue;
            }
            // Escape is the back key; the game reacts to its release, as to a phone's back button.
            if (!TryGameKey(key, out var code))
                continue;
            if (!down)
                input.KeyUp(code);
            else if (code == KeyCode.Escape || IsActive)
                input.KeyDown(code);
        }

        var pp = GraphicsDevice.PresentationParameters;
        var viewport = new CanvasViewport(pp.BackBufferWidth, pp.BackBufferHeight);
        var mouse = Mouse.GetState();
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        var window = new Microsoft.Xna.Framework.Vector2(mouse.X, mouse.Y);
        if (pressed && X11Pointer.TryRead(Window.Handle, out int heldX, out int heldY))
            window = new Microsoft.Xna.Framework.Vector2(heldX, heldY);
        var at = viewport.ToCanvas(window);
        var phase = _pointer.Sample(at, pressed, CanvasViewport.Contains(at));
        var taps = SdlMouseButtons.Take();
        if (_pointer.MissedTap(phase, pressed, taps))
        {
            var tapAt = viewport.ToCanvas(new Microsoft.Xna.Framework.Vector2(taps.X, taps.Y));
            if (CanvasViewport.Contains(tapAt))
            {
                input.PointerDown(tapAt);
                input.PointerUp(tapAt);
            }
            return true;
        }
        switch (phase)
        {
            case PointerPhase.Down:
                input.PointerDown(_pointer.Position);
                _runtime.Services.Log.Debug($"Press at {at.X:0},{at.Y:0} on {input.Raycast(at)?.ToString() ?? "nothing"}");
                break;
            case PointerPhase.Move: input.PointerMove(_pointer.Position); break;
            case PointerPhase.Up: input.PointerUp(_pointer.Position); break;
        }
        return any || phase != PointerPhase.None || _pointer.IsDown;
    }

    private void ListenToKeys()
    {
        SdlMouseButtons.Install();
        Window.KeyDown += (_, e) => _keyTaps.Down(e.Key);
        Window.KeyUp += (_, e) => _keyTaps.Up(e.Key);
    }

    private static bool TryGameKey(Keys key, out KeyCode code)
    {
        code = KeyCode.Escape;
        if (key == Keys.Escape)
            return true;
        foreach (var (k, c) in GameKeys)
        {
            if (k == key)
            {
                code = c;
                return true;
            }
        }
        return false;
    }
}
