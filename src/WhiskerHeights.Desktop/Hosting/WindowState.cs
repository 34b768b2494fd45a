using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Asks SDL (which MonoGame's desktop window is made with) whether the window is minimised;
/// MonoGame itself only reports focus. Where SDL cannot be reached the answer is "no".
/// </summary>
internal static class WindowState
{
    private const uint Minimized = 0x40;

    private static readonly nint GetFlags = Resolve();

    public static unsafe bool IsMinimized(nint window)
    {
        if (GetFlags == 0 || window == 0)
            return false;
        var getFlags = (delegate* unmanaged[Cdecl]<nint, uint>)GetFlags;
        return (getFlags(window) & Minimized) != 0;
    }

    private static nint Resolve()
    {
        string[] names = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2"];
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, typeof(WindowState).Assembly, null, out nint library)
                && NativeLibrary.TryGetExport(library, "SDL_GetWindowFlags", out nint export))
                return export;
        }
        return 0;
    }
}
