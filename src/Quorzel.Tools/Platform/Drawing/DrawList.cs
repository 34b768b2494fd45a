namespace WhiskerHeights.Platform;

/// <summary>
/// The flat list of what to draw this frame, in drawing order: the world layer first, then each
/// canvas. The array is reused from frame to frame and only grows.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _items.AsSpan(0, Count);

    public ref readonly DrawCommand this[int index] => ref _items[index];

    internal ref DrawCommand At(int index) => ref _items[index];

    internal Span<DrawCommand> Slice(int start, int length) => _items.AsSpan(start, length);

    internal void Clear()
    {
        // Drop references so pooled or destroyed objects are not kept alive by old frames.
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    internal ref DrawCommand Add()
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        return ref _items[Count++];
    }
}
