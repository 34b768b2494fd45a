using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// The SDL library MonoGame's desktop window is made with, for the few answers MonoGame does
/// not pass on. An export that cannot be found is 0, and callers then go without.
/// </summary>
internal static class Sdl
{
    private static readonly nint Library = Load();

    public static nint Export(string name)
        => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint export) ? export : 0;

    /// <summary>An OpenGL function of the window's context (ask on the thread that draws), or 0.</summary>
    public static unsafe nint GlFunction(string name)
    {
        nint getProc = Export("SDL_GL_GetProcAddress");
        if (getProc == 0)
            return 0;
        nint ansi = Marshal.StringToHGlobalAnsi(name);
        try
        {
            return ((delegate* unmanaged[Cdecl]<nint, nint>)getProc)(ansi);
        }
        finally
        {
            Marshal.FreeHGlobal(ansi);
        }
    }

    private static nint Load()
    {
        string[] names = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2"];
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, typeof(Sdl).Assembly, null, out nint library))
                return library;
        }
        return 0;
    }
}
