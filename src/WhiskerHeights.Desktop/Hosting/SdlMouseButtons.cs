using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Watches SDL's event stream for left-button presses and releases. The mouse is otherwise read
/// once a frame, and a touchpad tap presses and releases within a few milliseconds, between two
/// frames, so a sampled state never shows it. Without SDL's event watch there is nothing to add.
/// </summary>
internal static class SdlMouseButtons
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    // Written by the watch, which SDL calls while the game thread pumps events.
    private static int _downs;
    private static int _ups;
    private static int _x;
    private static int _y;
    private static bool _installed;

    public static unsafe void Install()
    {
        if (_installed)
            return;
        nint add = Sdl.Export("SDL_AddEventWatch");
        if (add == 0)
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)add)(&Watch, 0);
        _installed = true;
    }

    /// <summary>What was seen since the last call.</summary>
    public static MouseTaps Take()
    {
        var taps = new MouseTaps(_downs, _ups, _x, _y);
        _downs = 0;
        _ups = 0;
        return taps;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Watch(nint userData, nint sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
        byte* e = (byte*)sdlEvent;
        uint type = *(uint*)e;
        if ((type == MouseButtonDown || type == MouseButtonUp) && e[16] == LeftButton)
        {
            if (type == MouseButtonUp)
            {
                _ups++;
            }
            else
            {
                if (_downs == 0)
                {
                    _x = *(int*)(e + 20);
                    _y = *(int*)(e + 24);
                }
                _downs++;
            }
        }
        return 1;
    }
}
