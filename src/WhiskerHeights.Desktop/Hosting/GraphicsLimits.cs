namespace WhiskerHeights.Desktop.Hosting;

/// <summary>The largest texture side the OpenGL driver takes, asked on the thread that draws.</summary>
internal static class GraphicsLimits
{
    private const int MaxTextureSizeQuery = 0x0D33; // GL_MAX_TEXTURE_SIZE

    /// <summary>The limit in pixels, or null when the driver cannot be asked.</summary>
    public static unsafe int? MaxTextureSize()
    {
        nint getIntegerv = Sdl.GlFunction("glGetIntegerv");
        if (getIntegerv == 0)
            return null;
        int value = 0;
        ((delegate* unmanaged[Cdecl]<int, int*, void>)getIntegerv)(MaxTextureSizeQuery, &value);
        return value > 0 ? value : null;
    }
}
