using System.Numerics;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The scene's input entry: one finger in canvas coordinates and the back key.</summary>
public interface IPointerInput
{
    void PointerDown(Vector2 canvas);

    void PointerMove(Vector2 canvas);

    void PointerUp(Vector2 canvas);

    void Back();
}
