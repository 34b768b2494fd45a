using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// The pose of every part of one rig at one moment: local values (set-up pose plus animation)
/// and the solved placement in rig space. Reused frame after frame; solving allocates nothing.
/// </summary>
public sealed class RigPose
{
    private PartPose[] _local = [];
    private PartPlacement[] _placed = [];

    public struct PartPose
    {
        public float X;
        public float Y;
        public float Rotation;
        public float ScaleX;
        public float ScaleY;
        public Color Color;
        public string? Sprite;
    }

    /// <summary>Where a part ends up in rig space: its pivot point, turn and scale, colour and sprite.</summary>
    public readonly record struct PartPlacement(Vector2 Position, float Rotation, Vector2 Scale, Color Color, string? Sprite);

    public RigData? Data { get; private set; }

    public int Count => _local.Length;

    public ref PartPose Local(int part) => ref _local[part];

    public ref readonly PartPlacement Placed(int part) => ref _placed[part];

    /// <summary>Back to the set-up pose, with the skin's colour and sprites.</summary>
    public void Reset(RigData data, RigSkin? skin)
    {
        if (Data != data)
        {
            Data = data;
            _local = new PartPose[data.Parts.Count];
            _placed = new PartPlacement[data.Parts.Count];
        }
        for (int i = 0; i < _local.Length; i++)
        {
            var part = data.Parts[i];
            ref var p = ref _local[i];
            p.X = part.Offset.X;
            p.Y = part.Offset.Y;
            p.Rotation = part.Rotation;
            p.ScaleX = part.Scale.X;
            p.ScaleY = part.Scale.Y;
            p.Color = part.Tinted && skin?.Tint is { } tint ? part.Color * tint : part.Color;
            p.Sprite = skin != null && skin.Sprites.TryGetValue(part.Name, out var replaced) ? replaced : part.Sprite;
        }
    }

    /// <summary>Composes every part with its parents: position, turn and scale all inherit.</summary>
    public void Solve()
    {
        var data = Data;
        if (data == null)
            return;
        var order = data.SolveOrder;
        for (int k = 0; k < order.Length; k++)
        {
            int i = order[k];
            ref var p = ref _local[i];
            int parent = data.Parts[i].Parent;
            var local = new Vector2(p.X, p.Y);
            var scale = new Vector2(p.ScaleX, p.ScaleY);
            if (parent < 0)
            {
                _placed[i] = new PartPlacement(local, p.Rotation, scale, p.Color, p.Sprite);
                continue;
            }
            ref readonly var up = ref _placed[parent];
            float r = up.Rotation * (MathF.PI / 180f);
            float c = MathF.Cos(r), s = MathF.Sin(r);
            var scaled = local * up.Scale;
            var position = up.Position + new Vector2((scaled.X * c) - (scaled.Y * s), (scaled.X * s) + (scaled.Y * c));
            // Colours multiply down the tree so fading a body fades what it carries.
            var color = p.Color with { A = p.Color.A * up.Color.A };
            _placed[i] = new PartPlacement(position, up.Rotation + p.Rotation, up.Scale * scale, color, p.Sprite);
        }
    }
}
