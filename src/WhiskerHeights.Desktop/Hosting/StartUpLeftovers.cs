namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Gives back what start-up work left behind: the managed heap compacted and decommitted, and the
/// C heap's free pages returned. Play allocates nothing, so without this no collection would come
/// for a long while and the leftovers would stay resident.
/// </summary>
internal static class StartUpLeftovers
{
    public static void Release()
    {
        NativeHeap.Trim();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
