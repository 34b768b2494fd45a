using System.Runtime.InteropServices;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The system clipboard through the window's SDL; without it the text stays in the game.</summary>
internal sealed class SdlClipboard(ILog log) : IClipboard
{
    private readonly MemoryClipboard _fallback = new();

    public unsafe void SetText(string text)
    {
        _fallback.SetText(text);
        nint set = Sdl.Export("SDL_SetClipboardText");
        if (set == 0)
        {
            log.Warn("No system clipboard; the text stays in the game");
            return;
        }
        nint utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            if (((delegate* unmanaged[Cdecl]<nint, int>)set)(utf8) != 0)
                log.Warn("The system clipboard refused the text");
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }

    /// <summary>The system clipboard's text; what the game put there itself when SDL cannot be asked.</summary>
    public unsafe string? GetText()
    {
        nint get = Sdl.Export("SDL_GetClipboardText");
        nint free = Sdl.Export("SDL_free");
        if (get == 0 || free == 0)
            return _fallback.GetText();
        nint text = ((delegate* unmanaged[Cdecl]<nint>)get)();
        if (text == 0)
            return null;
        try
        {
            string? value = Marshal.PtrToStringUTF8(text);
            return string.IsNullOrEmpty(value) ? null : value;
        }
        finally
        {
            ((delegate* unmanaged[Cdecl]<nint, void>)free)(text);
        }
    }
}
