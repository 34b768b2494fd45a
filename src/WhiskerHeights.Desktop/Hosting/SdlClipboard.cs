using System.Runtime.InteropServices;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The system clipboard through SDL; without SDL's clipboard calls it keeps a text of its own.</summary>
internal sealed class SdlClipboard : IClipboard
{
    private static readonly nint Set = Sdl.Export("SDL_SetClipboardText");
    private static readonly nint Get = Sdl.Export("SDL_GetClipboardText");
    private static readonly nint Free = Sdl.Export("SDL_free");

    private readonly MemoryClipboard _fallback = new();

    public unsafe string? GetText()
    {
        if (Get == 0 || Free == 0)
            return _fallback.GetText();
        nint text = ((delegate* unmanaged[Cdecl]<nint>)Get)();
        if (text == 0)
            return null;
        try
        {
            string? value = Marshal.PtrToStringUTF8(text);
            return string.IsNullOrEmpty(value) ? null : value;
        }
        finally
        {
            ((delegate* unmanaged[Cdecl]<nint, void>)Free)(text);
        }
    }

    public unsafe bool SetText(string text)
    {
        if (Set == 0)
            return _fallback.SetText(text);
        nint utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            return ((delegate* unmanaged[Cdecl]<nint, int>)Set)(utf8) == 0;
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }
}
