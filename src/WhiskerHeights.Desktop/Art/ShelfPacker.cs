namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Packs rectangles into rows ("shelves") of a fixed-width sheet, tallest first.
/// </summary>
public static class ShelfPacker
{
    public readonly record struct Slot(int X, int Y);

    /// <summary>
    /// Places every (width, height) pair, each grown by <paramref name="padding"/> on all sides,
    /// and returns the top-left corner of each content rectangle and the sheet height used.
    /// </summary>
    public static (Slot[] Slots, int Height) Pack(IReadOnlyList<(int Width, int Height)> sizes, int sheetWidth, int padding)
    {
        var order = new int[sizes.Count];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            int byHeight = sizes[b].Height.CompareTo(sizes[a].Height);
            return byHeight != 0 ? byHeight : sizes[b].Width.CompareTo(sizes[a].Width);
        });

        // First fit, tallest first: a sprite goes on the first shelf with room left, so the gaps
        // beside wide backdrops fill up with icons instead of going to waste.
        var slots = new Slot[sizes.Count];
        var shelves = new List<(int Y, int Height, int Used)>();
        int bottom = 0;
        foreach (int i in order)
        {
            int w = sizes[i].Width + (2 * padding);
            int h = sizes[i].Height + (2 * padding);
            if (w > sheetWidth)
                throw new ArgumentException($"A sprite {sizes[i].Width} px wide does not fit a {sheetWidth} px sheet.", nameof(sizes));
            int shelf = shelves.FindIndex(s => sheetWidth - s.Used >= w);
            if (shelf < 0)
            {
                shelves.Add((bottom, h, 0));
                bottom += h;
                shelf = shelves.Count - 1;
            }
            var (y, height, used) = shelves[shelf];
            slots[i] = new Slot(used + padding, y + padding);
            shelves[shelf] = (y, height, used + w);
        }
        return (slots, bottom);
    }
}
