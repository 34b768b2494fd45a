namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// glFlush, which MonoGame does not offer: it hands the driver what has been drawn so far, so a
/// software renderer can start rasterising while the rest of the frame is still being submitted.
/// </summary>
internal static unsafe class GlFlush
{
    private static delegate* unmanaged[Cdecl]<void> _flush;
    private static bool _looked;

    /// <summary>Flushes; does nothing where the function cannot be found. Call on the thread that draws.</summary>
    public static void Run()
    {
        if (!_looked)
        {
            _looked = true;
            _flush = (delegate* unmanaged[Cdecl]<void>)Sdl.GlFunction("glFlush");
        }
        if (_flush != null)
            _flush();
    }
}
