using Microsoft.Xna.Framework.Input;
using WhiskerHeights.Desktop.Hosting;
using WhiskerHeights.Desktop.Rendering;

namespace WhiskerHeights.Desktop;

/// <summary>Mouse as touch, Escape as the back key, F11 for fullscreen.</summary>
public sealed partial class WhiskerGame
{
    private readonly PointerTracker _pointer = new();
    private KeyboardState _keysBefore;

    /// <summary>Where pointer and back-key input goes; set by the scene once it is up.</summary>
    public IPointerInput? Input { get; set; }

    private void ReadInput()
    {
        var keys = Keyboard.GetState();
        if (IsActive)
        {
            if (Pressed(keys, Keys.F11))
                ToggleFullscreen();
            if (Pressed(keys, Keys.Escape))
                Input?.Back();
        }
        _keysBefore = keys;

        var pp = GraphicsDevice.PresentationParameters;
        var viewport = new CanvasViewport(pp.BackBufferWidth, pp.BackBufferHeight);
        var mouse = Mouse.GetState();
        var canvas = viewport.ToCanvas(new Microsoft.Xna.Framework.Vector2(mouse.X, mouse.Y));
        var at = new System.Numerics.Vector2(canvas.X, canvas.Y);
        bool pressed = IsActive && mouse.LeftButton == ButtonState.Pressed;
        switch (_pointer.Sample(at, pressed, viewport.Contains(canvas)))
        {
            case PointerPhase.Down: Input?.PointerDown(at); break;
            case PointerPhase.Move: Input?.PointerMove(at); break;
            case PointerPhase.Up: Input?.PointerUp(at); break;
        }
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !_keysBefore.IsKeyDown(key);
}
