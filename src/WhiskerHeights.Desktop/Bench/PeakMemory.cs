using System.Globalization;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>The most resident memory the process has held so far, as the kernel counts it (Linux).</summary>
public static class PeakMemory
{
    /// <summary>Bytes, or -1 where the figure cannot be read.</summary>
    public static long ResidentBytes()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    continue;
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return long.Parse(parts[1], CultureInfo.InvariantCulture) * 1024;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return -1;
    }
}
