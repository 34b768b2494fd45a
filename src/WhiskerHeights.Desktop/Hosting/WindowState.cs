namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Whether the window is minimised, which MonoGame does not report (only focus); where SDL
/// cannot be asked the answer is "no".
/// </summary>
internal static class WindowState
{
    private const uint Minimized = 0x40;

    private static readonly nint GetFlags = Sdl.Export("SDL_GetWindowFlags");

    public static unsafe bool IsMinimized(nint window)
    {
        if (GetFlags == 0 || window == 0)
            return false;
        var getFlags = (delegate* unmanaged[Cdecl]<nint, uint>)GetFlags;
        return (getFlags(window) & Minimized) != 0;
    }
}
