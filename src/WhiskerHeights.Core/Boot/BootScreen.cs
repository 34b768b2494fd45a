using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Boot;

/// <summary>
/// What the player sees while the game boots: the splash picture over a warm backdrop, and the
/// loading bar whose fill and paw marker follow the boot controller's progress. Offline the
/// boot takes a frame or two, so the splash stays up for a moment over the new game scene and
/// then fades, instead of flashing by.
/// </summary>
public sealed class BootScreen : Component
{
    public const float MinimumSeconds = 1.2f;
    public const float FadeSeconds = 0.4f;
    public const int SortingOrder = 10000;

    public static readonly Vector2 BarSize = new(760, 56);
    public static readonly Color Backdrop = new(1f, 0.91f, 0.84f);

    private RemoteConfigDataFakeData? _boot;
    private CanvasGroup? _group;
    private SignalHandler<BootFailed>? _onFailed;
    private float _shown;
    private float _fading;

    /// <summary>Why the boot stopped, under the bar; hidden while the boot goes well.</summary>
    public Text? FailureText { get; private set; }

    /// <summary>The loading bar's fill; it shows <see cref="RemoteConfigDataFakeData.ImgFillLoading"/>.</summary>
    public Image? Fill { get; private set; }

    /// <summary>
    /// Gives the boot scene's named objects their pictures: the scene becomes a canvas, the
    /// splash and the bar images, the marker a paw. Positions already set on the objects stay.
    /// </summary>
    public static BootScreen Dress(SceneObject scene, RemoteConfigDataFakeData boot)
    {
        scene.AddComponent<RectTransform>().Stretch();
        scene.AddComponent<Canvas>().SortingOrder = SortingOrder;
        // It outlives the switch to the game scene until it has faded.
        scene.KeepAcrossScenes = true;
        var group = scene.AddComponent<CanvasGroup>();

        var backdrop = scene.AddStretchedChild("Backdrop").AddComponent<Image>();
        backdrop.Color = Backdrop;
        backdrop.RaycastTarget = false;
        backdrop.SceneObject.SetAsFirstSibling();

        if (boot.splash != null)
        {
            var splash = Picture(boot.splash, SpriteNames.Splash, Canvas.ReferenceSize);
            splash.PreserveAspect = true;
        }

        var bar = boot.meow?.Parent;
        if (bar != null)
        {
            Picture(bar, SpriteNames.LoadingBack, BarSize).Type = ImageType.Sliced;
            var fillObject = bar.Find("Fill");
            if (fillObject != null)
            {
                var fill = Picture(fillObject, SpriteNames.LoadingFill, BarSize - new Vector2(12, 12));
                fill.Type = ImageType.Filled;
                fill.FillMethod = FillMethod.Horizontal;
                fill.FillOrigin = FillOrigin.Left;
                fill.FillAmount = 0f;
                boot.meow!.SetAsLastSibling(); // the paw walks over the fill
                var screen = scene.AddComponent<BootScreen>();
                screen.Fill = fill;
                screen._boot = boot;
                screen._group = group;
                Picture(boot.meow, SpriteNames.LoadingMarker, new Vector2(96, 96));
                return screen;
            }
        }
        var plain = scene.AddComponent<BootScreen>();
        plain._boot = boot;
        plain._group = group;
        return plain;
    }

    /// <summary>True once the game scene is up and the splash has begun to fade.</summary>
    public bool IsFading => _fading > 0f;

    protected override void OnEnable()
        => Runtime.Signals.Listen(_onFailed ??= (ref BootFailed failed) => ShowFailure(failed.Message));

    protected override void OnDisable()
    {
        if (_onFailed != null)
            Runtime.Signals.Unlisten(_onFailed);
    }

    // A boot that cannot go on stays on the splash; the player reads why instead of a bar that never fills.
    private void ShowFailure(string message)
    {
        if (FailureText == null)
        {
            FailureText = SceneObject.AddText("FailureMessage", message, 38, new Vector2(900, 320), new Vector2(0, -700));
            FailureText.Wrap = true;
            FailureText.Color = Color.White;
            FailureText.Outline = true;
            FailureText.OutlineColor = new Color(0.45f, 0.18f, 0.16f);
        }
        FailureText.Value = message;
        FailureText.SceneObject.SetActive(true);
        // The bar would never fill: the message takes its place.
        _boot?.meow?.Parent?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        _shown += dt;
        bool booted = _boot == null || _boot.IsDestroyed || _boot.Stage == BootStage.GameSceneActive;
        if (Fill != null && _boot != null && !_boot.IsDestroyed)
            Fill.FillAmount = booted ? 1f : _boot.ImgFillLoading;
        if (!booted || _shown < MinimumSeconds)
            return;
        _fading += dt;
        if (_group != null)
            _group.Alpha = Math.Clamp(1f - (_fading / FadeSeconds), 0f, 1f);
        if (_fading >= FadeSeconds)
            SceneObject.Destroy();
    }

    /// <summary>An image on an existing object, centred where the object already stands.</summary>
    private static Image Picture(SceneObject target, string sprite, Vector2 size)
    {
        var at = target.LocalPosition;
        var rt = target.GetComponent<RectTransform>() ?? target.AddComponent<RectTransform>();
        rt.Anchor(new Vector2(0.5f, 0.5f));
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        var image = target.GetComponent<Image>() ?? target.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
