using Microsoft.Xna.Framework;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>
/// The parts of the window already hidden under opaque quads, kept in cells of a few pixels.
/// Walking the frame from its last quad to its first, a quad whose every cell is hidden by
/// quads drawn after it need not be drawn at all. Cells are only ever marked when wholly inside
/// an opaque area, so a quad is skipped only when nothing of it could show.
/// </summary>
public sealed class OcclusionGrid
{
    public const int CellSize = 8;

    private bool[] _cells = [];
    private int _columns;
    private int _rows;

    /// <summary>Nothing hidden yet, for a window of this size. Grows its storage only when the window does.</summary>
    public void Reset(int width, int height)
    {
        _columns = Math.Max(0, (width + CellSize - 1) / CellSize);
        _rows = Math.Max(0, (height + CellSize - 1) / CellSize);
        int count = _columns * _rows;
        if (_cells.Length < count)
            _cells = new bool[count];
        else
            Array.Clear(_cells, 0, count);
    }

    /// <summary>Marks the cells lying wholly inside <paramref name="area"/> (window pixels) as hidden.</summary>
    public void Cover(Rectangle area)
    {
        int x0 = Math.Max(0, DivideUp(area.Left)), x1 = Math.Min(_columns, DivideDown(area.Right));
        int y0 = Math.Max(0, DivideUp(area.Top)), y1 = Math.Min(_rows, DivideDown(area.Bottom));
        for (int y = y0; y < y1; y++)
        {
            if (x1 > x0)
                _cells.AsSpan((y * _columns) + x0, x1 - x0).Fill(true);
        }
    }

    /// <summary>Whether every cell <paramref name="area"/> touches is hidden; false for an area off the grid or empty.</summary>
    public bool IsCovered(Rectangle area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return false;
        int x0 = DivideDown(area.Left), x1 = DivideUp(area.Right);
        int y0 = DivideDown(area.Top), y1 = DivideUp(area.Bottom);
        if (x0 < 0 || y0 < 0 || x1 > _columns || y1 > _rows)
            return false;
        for (int y = y0; y < y1; y++)
        {
            if (_cells.AsSpan((y * _columns) + x0, x1 - x0).Contains(false))
                return false;
        }
        return true;
    }

    private static int DivideDown(int pixels) => (int)Math.Floor(pixels / (double)CellSize);

    private static int DivideUp(int pixels) => (int)Math.Ceiling(pixels / (double)CellSize);
}
