/*
 * Stores text in memory first, then passes SDL a temporary UTF-8 copy, logging a warning if the
 * export is missing or the call fails.
 */
using System.Runtime.InteropServices;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The system clipboard through the window's SDL; without it the text stays in the game.</summary>
internal sealed class SdlClipboard(ILog log) : IClipboard
{
    private readonly MemoryClipboard _fallback = new();

    public unsafe void SetText(string text)
    {
        // Comes before the early return, so the text is kept whatever SDL does.
        _fallback.SetText(text);
        nint set = Sdl.Export("SDL_SetClipboardText");
        if (set == 0)
        {
            log.Warn("No system clipboard; the link stays in the game");
            return;
        }
        nint utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            // SDL returns 0 on success and keeps its own copy, so the buffer can be freed
            // afterwards.
            if (((delegate* unmanaged[Cdecl]<nint, int>)set)(utf8) != 0)
                log.Warn("The system clipboard refused the link");
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }
}
