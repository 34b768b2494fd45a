using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The mouse position asked of the X server. While a button is held, SDL under X11 can stop
/// passing motion on, so MonoGame's mouse state keeps the position of the press and a drag
/// never moves; the server always knows where the pointer is. Elsewhere (another video driver,
/// no libX11) there is no answer and the caller keeps MonoGame's.
/// </summary>
internal static class X11Pointer
{
    private static readonly nint GetWindowPosition = Sdl.Export("SDL_GetWindowPosition");
    private static readonly nint QueryPointer;
    private static readonly nint Display;
    private static readonly nint Root;

    static X11Pointer()
    {
        if (GetWindowPosition == 0 || !OnX11() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open)
            || !NativeLibrary.TryGetExport(x11, "XDefaultRootWindow", out nint root)
            || !NativeLibrary.TryGetExport(x11, "XQueryPointer", out QueryPointer))
            return;
        unsafe
        {
            Display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
            if (Display != 0)
                Root = ((delegate* unmanaged[Cdecl]<nint, nint>)root)(Display);
        }
    }

    /// <summary>The pointer in window pixels of <paramref name="window"/> (an SDL window); false when the server cannot be asked.</summary>
    public static unsafe bool TryRead(nint window, out int x, out int y)
    {
        x = y = 0;
        if (Root == 0 || window == 0)
            return false;
        nint rootReturn, childReturn;
        int rootX, rootY, winX, winY, left, top;
        uint mask;
        var query = (delegate* unmanaged[Cdecl]<nint, nint, nint*, nint*, int*, int*, int*, int*, uint*, int>)QueryPointer;
        if (query(Display, Root, &rootReturn, &childReturn, &rootX, &rootY, &winX, &winY, &mask) == 0)
            return false;
        ((delegate* unmanaged[Cdecl]<nint, int*, int*, void>)GetWindowPosition)(window, &left, &top);
        x = rootX - left;
        y = rootY - top;
        return true;
    }

    internal static unsafe bool OnX11()
    {
        nint current = Sdl.Export("SDL_GetCurrentVideoDriver");
        if (current == 0)
            return false;
        nint name = ((delegate* unmanaged[Cdecl]<nint>)current)();
        return name != 0 && Marshal.PtrToStringUTF8(name) == "x11";
    }
}
