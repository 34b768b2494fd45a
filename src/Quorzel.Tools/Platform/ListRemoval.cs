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
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
