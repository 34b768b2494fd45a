using Microsoft.Xna.Framework.Input;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop;

/// <summary>Mouse as touch, Escape as the back key, F11 for fullscreen.</summary>
public sealed partial class WhiskerGame
{
    private readonly PointerTracker _pointer = new();
    private KeyboardState _keysBefore;

    // Keys the game's development shortcuts read; it decides itself whether they do anything.
    private static readonly (Keys Key, KeyCode Code)[] GameKeys =
    [
        (Keys.D7, KeyCode.Alpha7), (Keys.Space, KeyCode.Space), (Keys.M, KeyCode.M), (Keys.NumPad0, KeyCode.Keypad0),
        (Keys.R, KeyCode.R), (Keys.T, KeyCode.T), (Keys.U, KeyCode.U),
    ];

    private void ReadInput()
    {
        var input = _runtime.Input;
        var keys = Keyboard.GetState();
        // SDL reports keys only to the window with the keyboard focus, so no focus check is needed.
        if (Pressed(keys, Keys.F11))
            ToggleFullscreen();
        // Escape is the back key; the game reacts to its release, as to a phone's back button.
        if (Pressed(keys, Keys.Escape))
            input.KeyDown(KeyCode.Escape);
        if (keys.IsKeyUp(Keys.Escape) && _keysBefore.IsKeyDown(Keys.Escape))
            input.KeyUp(KeyCode.Escape);
        foreach (var (key, code) in GameKeys)
        {
            if (IsActive && Pressed(keys, key))
                input.KeyDown(code);
            if (keys.IsKeyUp(key) && _keysBefore.IsKeyDown(key))
                input.KeyUp(code);
        }
        _keysBefore = keys;

        var pp = GraphicsDevice.PresentationParameters;
        var viewport = new CanvasViewport(pp.BackBufferWidth, pp.BackBufferHeight);
        var mouse = Mouse.GetState();
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        var window = new Microsoft.Xna.Framework.Vector2(mouse.X, mouse.Y);
        if (pressed && X11Pointer.TryRead(Window.Handle, out int heldX, out int heldY))
            window = new Microsoft.Xna.Framework.Vector2(heldX, heldY);
        var at = viewport.ToCanvas(window);
        switch (_pointer.Sample(at, pressed, CanvasViewport.Contains(at)))
        {
            case PointerPhase.Down:
                input.PointerDown(_pointer.Position);
                _runtime.Services.Log.Debug($"Press at {at.X:0},{at.Y:0} on {input.Raycast(at)?.ToString() ?? "nothing"}");
                break;
            case PointerPhase.Move: input.PointerMove(_pointer.Position); break;
            case PointerPhase.Up: input.PointerUp(_pointer.Position); break;
        }
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !_keysBefore.IsKeyDown(key);
}
