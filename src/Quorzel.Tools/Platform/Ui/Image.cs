using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// An interface picture: a sprite by name drawn over the object's rect, tinted by its colour.
/// With no sprite it is a plain coloured rectangle; a sprite name the library does not know
/// draws nothing (and is logged once).
/// </summary>
public sealed class Image : Graphic
{
    private SpriteSlot _slot = new();
    private float _fillAmount = 1f;

    /// <summary>A copy gets a sprite of its own: sharing the template's, one copy's picture would change them all.</summary>
    protected internal override void OnInstantiated(Component template) => _slot = new SpriteSlot { Name = _slot.Name };

    public string? Sprite
    {
        get => _slot.Name;
        set => _slot.Name = value;
    }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Shown part of a filled image, in [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Fits the sprite inside the rect keeping its proportions (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice borders in sprite pixels (left, bottom, right, top); zero asks the sprite library.</summary>
    public Vector4 Border { get; set; }

    public bool FillCenter { get; set; } = true;

    /// <summary>Resizes the rect to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        var rt = SceneObject.RectTransform;
        if (rt == null || string.IsNullOrEmpty(Sprite))
            return;
        var size = Services.Sprites.NativeSize(Sprite);
        if (size == Vector2.Zero)
            return;
        rt.SetSizeWithCurrentAnchors(0, size.X);
        rt.SetSizeWithCurrentAnchors(1, size.Y);
    }

    protected internal override void Emit(DrawEmitter draw)
    {
        if (!_slot.Resolve(draw, out int id))
            return;
        var rect = draw.CurrentRect;
        switch (Type)
        {
            case ImageType.Sliced when id >= 0:
                EmitSliced(draw, rect, id);
                break;
            case ImageType.Filled:
                EmitFilled(draw, Fit(draw, rect, id), id);
                break;
            default:
                draw.Quad(this, Fit(draw, rect, id), new Rect(0, 0, 1, 1), Color, id, Sprite);
                break;
        }
    }

    private Rect Fit(DrawEmitter draw, Rect rect, int id)
    {
        if (!PreserveAspect || id < 0)
            return rect;
        var native = draw.Services.Sprites.NativeSize(Sprite!);
        if (native.X <= 0 || native.Y <= 0)
            return rect;
        float scale = MathF.Min(rect.Width / native.X, rect.Height / native.Y);
        var size = native * scale;
        var c = rect.Center;
        return new Rect(c.X - (size.X * 0.5f), c.Y - (size.Y * 0.5f), size.X, size.Y);
    }

    private void EmitFilled(DrawEmitter draw, Rect r, int id)
    {
        float f = _fillAmount;
        if (f <= 0f)
            return;
        Rect part, uv;
        switch (FillOrigin)
        {
            case FillOrigin.Right when FillMethod == FillMethod.Horizontal:
                part = new Rect(r.XMax - (r.Width * f), r.Y, r.Width * f, r.Height);
                uv = new Rect(1 - f, 0, f, 1);
                break;
            case FillOrigin.Top when FillMethod == FillMethod.Vertical:
                part = new Rect(r.X, r.YMax - (r.Height * f), r.Width, r.Height * f);
                uv = new Rect(0, 1 - f, 1, f);
                break;
            default:
                if (FillMethod == FillMethod.Horizontal)
                {
                    part = new Rect(r.X, r.Y, r.Width * f, r.Height);
                    uv = new Rect(0, 0, f, 1);
                }
                else
                {
                    part = new Rect(r.X, r.Y, r.Width, r.Height * f);
                    uv = new Rect(0, 0, 1, f);
                }
                break;
        }
        draw.Quad(this, part, uv, Color, id, Sprite);
    }

    private void EmitSliced(DrawEmitter draw, Rect r, int id)
    {
        var native = draw.Services.Sprites.NativeSize(Sprite!);
        var border = Border != Vector4.Zero ? Border : draw.Services.Sprites.SliceBorder(Sprite!);
        if (border == Vector4.Zero || native.X <= 0 || native.Y <= 0)
        {
            draw.Quad(this, r, new Rect(0, 0, 1, 1), Color, id, Sprite);
            return;
        }
        // Borders shrink together when the rect is smaller than they are.
        float sx = MathF.Min(1f, r.Width / MathF.Max(0.0001f, border.X + border.Z));
        float sy = MathF.Min(1f, r.Height / MathF.Max(0.0001f, border.Y + border.W));
        Span<float> xs = [r.XMin, r.XMin + (border.X * sx), r.XMax - (border.Z * sx), r.XMax];
        Span<float> ys = [r.YMin, r.YMin + (border.Y * sy), r.YMax - (border.W * sy), r.YMax];
        Span<float> us = [0f, border.X / native.X, 1f - (border.Z / native.X), 1f];
        Span<float> vs = [0f, border.Y / native.Y, 1f - (border.W / native.Y), 1f];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !FillCenter)
                    continue;
                var cell = new Rect(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]);
                var uv = new Rect(us[x], vs[y], us[x + 1] - us[x], vs[y + 1] - vs[y]);
                draw.Quad(this, cell, uv, Color, id, Sprite);
            }
        }
    }
}
