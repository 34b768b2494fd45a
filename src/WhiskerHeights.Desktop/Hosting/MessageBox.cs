using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// A message the player must see even without a game window (another game holds the profile,
/// or the game stopped): SDL's own message box, which needs no initialised video. Without SDL
/// or a display it does nothing; the caller also writes the text to the terminal and the log.
/// </summary>
internal static class MessageBox
{
    private const uint Error = 0x10;
    private const uint InitVideo = 0x20;

    /// <summary>SDL's reason when the last box could not be shown.</summary>
    public static string LastError { get; private set; } = string.Empty;

    public static unsafe bool ShowError(string title, string message)
    {
        nint show = Sdl.Export("SDL_ShowSimpleMessageBox");
        if (show == 0)
            return false;
        // Without video SDL asks an outside helper (zenity) that may not be there; with it, it draws the box itself.
        if (Sdl.Export("SDL_InitSubSystem") is var init and not 0)
            _ = ((delegate* unmanaged[Cdecl]<uint, int>)init)(InitVideo);
        nint utf8Title = Marshal.StringToCoTaskMemUTF8(title);
        nint utf8Message = Marshal.StringToCoTaskMemUTF8(message);
        try
        {
            bool shown = ((delegate* unmanaged[Cdecl]<uint, nint, nint, nint, int>)show)(Error, utf8Title, utf8Message, 0) == 0;
            if (!shown && Sdl.Export("SDL_GetError") is var getError and not 0)
                LastError = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint>)getError)()) ?? "";
            return shown;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8Title);
            Marshal.FreeCoTaskMem(utf8Message);
        }
    }
}
