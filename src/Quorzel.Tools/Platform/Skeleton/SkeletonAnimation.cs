using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Plays a rig: advances its <see cref="AnimationState"/> every frame and shows the pose as one
/// child image per part, in drawing order. Works under a canvas (1 unit = 1 canvas pixel) and
/// in the world (set <see cref="PixelsPerUnit"/>, typically 100).
/// </summary>
public sealed class SkeletonAnimation : Component, IAnimationPlayer
{
    private static readonly RigData Empty = new("empty", [], [], []);

    private RigPose _pose = new();
    private SceneObject? _root;
    private Image[] _images = [];
    private string?[] _shown = [];
    private RigData _data = Empty;
    private RigSkin? _skin;
    private bool _flipX;
    private float _pixelsPerUnit = 1f;
    private bool _poseDue; // advanced since the parts were last placed, waiting for the next drawn frame

    public SkeletonAnimation() => AnimationState = new AnimationState(Empty);

    public AnimationState AnimationState { get; private set; }

    /// <summary>The rig to play; setting it rebuilds the parts and clears the tracks.</summary>
    public RigData? SkeletonData
    {
        get => _data == Empty ? null : _data;
        set
        {
            _data = value ?? Empty;
            Initialize(overwrite: true);
        }
    }

    public RigSkin? Skin => _skin;

    /// <summary>Mirrors the character left to right.</summary>
    public bool FlipX
    {
        get => _flipX;
        set
        {
            _flipX = value;
            PlaceRoot();
        }
    }

    public float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set
        {
            _pixelsPerUnit = value > 0 ? value : 1f;
            PlaceRoot();
        }
    }

    /// <summary>Plays on unscaled time (pop-ups that run while the game is paused).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Tint multiplied into every part (fades, flashes, silhouettes).</summary>
    public Color Color { get; set; } = Color.White;

    public RigPose Pose => _pose;

    /// <summary>Rebuilds the part images for the current rig; with <paramref name="overwrite"/> the tracks restart empty.</summary>
    public void Initialize(bool overwrite)
    {
        if (overwrite || AnimationState.Data != _data)
        {
            AnimationState.ClearTracks();
            AnimationState.Data = _data;
        }
        if (_skin != null && _data.FindSkin(_skin.Name) != _skin)
            _skin = null;
        _root?.Destroy();
        _root = new SceneObject(SceneObject.Runtime, "Rig", SceneObject);
        PlaceRoot();
        var parts = _data.Parts;
        _images = new Image[parts.Count];
        _shown = new string?[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            var obj = new SceneObject(SceneObject.Runtime, parts[i].Name, _root);
            var rt = obj.AddComponent<RectTransform>();
            rt.AnchorMin = Vector2.Zero;
            rt.AnchorMax = Vector2.Zero;
            rt.Pivot = parts[i].Pivot;
            var image = obj.AddComponent<Image>();
            image.RaycastTarget = false;
            // A part shows nothing until the pose gives it a sprite; an image without one is a plain box.
            image.Enabled = false;
            _images[i] = image;
        }
        SetToSetupPose();
    }

    /// <summary>Applies the skin of that name; an unknown name keeps the current look and is logged.</summary>
    public bool SetSkin(string name)
    {
        var skin = _data.FindSkin(name);
        if (skin == null)
        {
            Services.Log.Warn($"Rig \"{_data.Name}\" has no skin \"{name}\".");
            return false;
        }
        _skin = skin;
        return true;
    }

    /// <summary>Plays an animation on track 0, as most callers want; none when the rig lacks it.</summary>
    public TrackEntry? Play(string name, bool loop, bool resetPose = false)
    {
        if (resetPose)
        {
            AnimationState.ClearTracks();
            SetToSetupPose();
        }
        var entry = AnimationState.SetAnimation(0, name, loop);
        if (entry == null)
            Services.Log.Warn($"Rig \"{_data.Name}\" has no animation \"{name}\".");
        Refresh();
        return entry;
    }

    /// <summary>Plays a one-shot on track 0, as effects that despawn after their animation expect.</summary>
    void IAnimationPlayer.Play(string stateName) => Play(stateName, loop: false);

    /// <summary>Length of the animation on track 0; 0 when nothing plays.</summary>
    public float CurrentStateLength => AnimationState.GetCurrent(0)?.Animation.Duration ?? 0f;

    /// <summary>Shows the set-up pose (with the skin) until the next frame applies the tracks.</summary>
    public void SetToSetupPose()
    {
        _pose.Reset(_data, _skin);
        _pose.Solve();
        Push();
    }

    public void SetSlotsToSetupPose() => SetToSetupPose();

    /// <summary>Shows the tracks at their current times without advancing them.</summary>
    public void Refresh()
    {
        _poseDue = false;
        _pose.Reset(_data, _skin);
        AnimationState.Apply(_pose);
        _pose.Solve();
        Push();
    }

    protected internal override void Update()
    {
        AnimationState.Update(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (!Runtime.PosesOnDraw)
        {
            Refresh();
            return;
        }
        if (_poseDue)
            return;
        _poseDue = true;
        Runtime.PoseBeforeDrawing(this);
    }

    internal void PoseIfDue()
    {
        if (_poseDue && !IsDestroyed)
            Refresh(); // clears the flag
        else
            _poseDue = false;
    }

    protected internal override void OnDestroy() => AnimationState.ClearTracks();

    /// <summary>A copy made from a template gets its own pose, tracks and part images.</summary>
    protected internal override void OnInstantiated(Component template)
    {
        var source = (SkeletonAnimation)template;
        _pose = new RigPose();
        AnimationState = new AnimationState(_data) { TimeScale = source.AnimationState.TimeScale };
        var root = SceneObject.Find("Rig");
        _root = root;
        _images = new Image[_data.Parts.Count];
        _shown = new string?[_images.Length];
        if (root == null || root.ChildCount != _images.Length)
        {
            Initialize(overwrite: true);
            return;
        }
        for (int i = 0; i < _images.Length; i++)
            _images[i] = root.GetChild(i).GetComponent<Image>()!;
        SetToSetupPose();
    }

    private void PlaceRoot()
    {
        if (_root == null)
            return;
        float s = 1f / _pixelsPerUnit;
        _root.LocalScale = new Vector2(_flipX ? -s : s, s);
    }

    private void Push()
    {
        var sprites = Services.Sprites;
        for (int i = 0; i < _images.Length; i++)
        {
            ref readonly var placed = ref _pose.Placed(i);
            var image = _images[i];
            var obj = image.SceneObject;
            if (!ReferenceEquals(_shown[i], placed.Sprite) || image.Sprite != placed.Sprite)
            {
                _shown[i] = placed.Sprite;
                image.Sprite = placed.Sprite;
                image.Enabled = placed.Sprite != null;
                if (placed.Sprite != null)
                    obj.RectTransform!.SizeDelta = sprites.NativeSize(placed.Sprite);
            }
            obj.RectTransform!.AnchoredPosition = placed.Position;
            obj.LocalRotation = placed.Rotation;
            obj.LocalScale = placed.Scale;
            image.Color = placed.Color * Color;
        }
    }
}
