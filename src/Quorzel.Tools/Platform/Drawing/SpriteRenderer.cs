using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// A sprite in the world layer, centred on its object. Its size is the sprite's native size
/// divided by <see cref="PixelsPerUnit"/>, unless <see cref="Size"/> is set.
/// </summary>
public sealed class SpriteRenderer : Graphic
{
    private SpriteSlot _slot = new();

    public SpriteRenderer() => RaycastTarget = false;

    /// <summary>A copy gets a sprite of its own: sharing the template's, one copy's picture would change them all.</summary>
    protected internal override void OnInstantiated(Component template) => _slot = new SpriteSlot { Name = _slot.Name };

    public string? Sprite
    {
        get => _slot.Name;
        set => _slot.Name = value;
    }

    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Size in world units; zero means the native size.</summary>
    public Vector2 Size { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Rect LocalBounds
    {
        get
        {
            var size = Size;
            if (size == Vector2.Zero && Sprite != null)
                size = Services.Sprites.NativeSize(Sprite) / PixelsPerUnit;
            return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    protected internal override void Emit(DrawEmitter draw)
    {
        if (!_slot.Resolve(draw, out int id))
            return;
        var uv = new Rect(FlipX ? 1 : 0, FlipY ? 1 : 0, FlipX ? -1 : 1, FlipY ? -1 : 1);
        draw.Quad(this, LocalBounds, uv, Color, id, Sprite);
    }

    protected internal override bool HitLocal(Vector2 local) => LocalBounds.Contains(local);
}
