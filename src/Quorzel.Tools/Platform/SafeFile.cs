using System.Text;

namespace WhiskerHeights.Platform;

/// <summary>
/// Reads files the player's folder or the game's data may hold in any state: only regular
/// files, and never more than a cap. A pipe or a device in place of a file (or a link to
/// one) reports no length; it is read as empty without being opened, since opening a pipe
/// waits for a writer and a device may never end.
/// </summary>
public static class SafeFile
{
    /// <summary>Large enough for any file the game writes or ships, small enough to read at once.</summary>
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    /// <exception cref="IOException">The path is a folder, missing, unreadable or larger than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadBytes(string path, int maxBytes = DefaultMaxBytes)
    {
        var info = FinalTarget(path);
        if (info is DirectoryInfo)
            throw new IOException($"{Path.GetFileName(path)} is a folder, not a file");
        var file = (FileInfo)info;
        if (!file.Exists)
            throw new FileNotFoundException($"{Path.GetFileName(path)} does not exist", path);
        if (file.Length == 0)
            return [];
        if (file.Length > maxBytes)
            throw new IOException($"{Path.GetFileName(path)} is {file.Length} bytes; at most {maxBytes} are read");
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // The file may grow between the look and the read; read one byte past the cap to know.
        var buffer = new byte[(int)Math.Min(maxBytes + 1L, file.Length + 1)];
        int total = 0;
        while (total < buffer.Length)
        {
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0)
                break;
            total += n;
        }
        if (total > maxBytes || (total == buffer.Length && stream.ReadByte() >= 0))
            throw new IOException($"{Path.GetFileName(path)} grew past {maxBytes} bytes while being read");
        return buffer.AsSpan(0, total).ToArray();
    }

    /// <summary>The file as text (UTF-8, a byte-order mark honoured); see <see cref="ReadBytes"/>.</summary>
    public static string ReadText(string path, int maxBytes = DefaultMaxBytes)
    {
        var bytes = ReadBytes(path, maxBytes);
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    /// <summary>True when something (a file, a folder, a pipe) is at the path.</summary>
    public static bool Occupied(string path) => File.Exists(path) || Directory.Exists(path);

    private static FileSystemInfo FinalTarget(string path)
    {
        if (Directory.Exists(path))
            return new DirectoryInfo(path);
        var info = new FileInfo(path);
        if (info.LinkTarget == null)
            return info;
        var target = info.ResolveLinkTarget(returnFinalTarget: true);
        return target ?? info;
    }
}
