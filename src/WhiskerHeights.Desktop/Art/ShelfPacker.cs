namespace WhiskerHeights.Desktop.Art;

/// <summary>
/// Packs rectangles into rows ("shelves") of a fixed-width sheet, tallest first. Simple and
/// good enough for a few hundred sprites of similar heights.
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

        var slots = new Slot[sizes.Count];
        int x = 0, y = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            int w = sizes[i].Width + (2 * padding);
            int h = sizes[i].Height + (2 * padding);
            if (w > sheetWidth)
                throw new ArgumentException($"A sprite {sizes[i].Width} px wide does not fit a {sheetWidth} px sheet.", nameof(sizes));
            if (x + w > sheetWidth)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            slots[i] = new Slot(x + padding, y + padding);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return (slots, y + shelfHeight);
    }
}
