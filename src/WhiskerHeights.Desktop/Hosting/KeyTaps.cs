using Microsoft.Xna.Framework.Input;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>
/// Key presses and releases as the window reports them, in order, for the next frame. Polling
/// the keyboard once a frame misses a tap shorter than a frame (down and up between two
/// samples); the window's events never do. Auto-repeat while a key is held is not a new press.
/// </summary>
public sealed class KeyTaps
{
    private readonly (Keys Key, bool Down)[] _queue = new (Keys, bool)[64];
    private readonly HashSet<Keys> _held = [];
    private int _count;

    public void Down(Keys key)
    {
        if (_held.Add(key))
            Push(key, down: true);
    }

    public void Up(Keys key)
    {
        if (_held.Remove(key))
            Push(key, down: false);
    }

    /// <summary>Everything since the last call, oldest first; valid until the next event.</summary>
    public ReadOnlySpan<(Keys Key, bool Down)> Take()
    {
        var taken = _queue.AsSpan(0, _count);
        _count = 0;
        return taken;
    }

    private void Push(Keys key, bool down)
    {
        // A frame holds at most a few keys; should a burst overflow, the oldest are kept.
        if (_count < _queue.Length)
            _queue[_count++] = (key, down);
    }
}
