using System.Runtime.InteropServices;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// CPU time used by the whole process, every thread together: with a software renderer the
/// rasteriser's threads do most of a frame's work, and their CPU time shows it even when a
/// busy machine makes wall-clock times jumpy. Read without allocating.
/// </summary>
internal static partial class ProcessCpuTime
{
    private const int ProcessClock = 2; // CLOCK_PROCESS_CPUTIME_ID on Linux

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Nanoseconds of CPU time so far, or -1 where the clock cannot be read.</summary>
    public static long Nanoseconds()
    {
        if (_unavailable)
            return -1;
        try
        {
            if (ClockGetTime(ProcessClock, out var now) == 0)
                return (now.Seconds * 1_000_000_000L) + now.Nanoseconds;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        _unavailable = true;
        return -1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
