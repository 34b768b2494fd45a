using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The window's size as the X server has it. SDL takes a fullscreen request as done even when
/// no window manager is there to carry it out, and then reports the screen's size for a window
/// that stayed small; the server knows the truth. Elsewhere (another video driver, no libX11)
/// there is no answer and the caller keeps SDL's.
/// </summary>
internal static class X11Window
{
    private const int SysWmX11 = 2;

    private static readonly nint GetVersion = Sdl.Export("SDL_GetVersion");
    private static readonly nint GetWmInfo = Sdl.Export("SDL_GetWindowWMInfo");
    private static readonly nint GetGeometry;
    private static readonly nint Display;

    static X11Window()
    {
        if (GetVersion == 0 || GetWmInfo == 0 || !X11Pointer.OnX11() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(x11, "XGetGeometry", out GetGeometry))
            return;
        unsafe
        {
            Display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
        }
    }

    /// <summary>The client size of <paramref name="window"/> (an SDL window) in pixels; false when the server cannot be asked.</summary>
    public static unsafe bool TryGetSize(nint window, out int width, out int height)
    {
        width = height = 0;
        if (Display == 0 || window == 0)
            return false;
        // SDL_SysWMinfo: the version (3 bytes, padded), the subsystem (an int), then a union whose
        // X11 member is the display pointer and the window id.
        byte* info = stackalloc byte[128];
        new Span<byte>(info, 128).Clear();
        ((delegate* unmanaged[Cdecl]<byte*, void>)GetVersion)(info);
        if (((delegate* unmanaged[Cdecl]<nint, byte*, int>)GetWmInfo)(window, info) == 0 || *(int*)(info + 4) != SysWmX11)
            return false;
        nuint xWindow = *(nuint*)(info + 16);
        nuint root;
        int x, y;
        uint w, h, border, depth;
        var geometry = (delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)GetGeometry;
        if (geometry(Display, xWindow, &root, &x, &y, &w, &h, &border, &depth) == 0 || w == 0 || h == 0)
            return false;
        width = (int)w;
        height = (int)h;
        return true;
    }
}
