namespace WhiskerHeights.Platform;

internal static class ListRemoval
{
    /// <summary>
    /// Removes <paramref name="item"/>, searching from the end: the objects that move most (pooled
    /// effects, the newest children) sit at the end of long lists.
    /// </summary>
    public static bool RemoveNearEnd<T>(this List<T> list, T item)
        where T : class
    {
        int i = list.LastIndexOf(item);
        if (i < 0)
            return false;
        list.RemoveAt(i);
        return true;
    }
}
