/*
 * Flies a tappable bird across the sky and back, then hides it. Activating the object starts a
 * flight: OnEnable draws side and speed, and Update moves the bird until it arrives. The first
 * arrival starts a rest that ends in Resume, the second deactivates the object. Deactivation,
 * whether by arrival or by tap, goes through OnDisable, which drops a pending rest.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Scene;

/// <summary>
/// The advertising bird: flies from one end of the sky to the other, rests 3 s, flies back and
/// leaves. A tap hides it at once and asks for a rewarded video.
/// </summary>
public sealed class BirdVideoRewardController : Component
{
    private const float ArriveDistance = 0.1f;
    private const float RestSeconds = 3f;

    public SceneObject TransformLeft = null!;
    public SceneObject TransformRight = null!;
    public SceneObject? targetTranform;

    /// <summary>Distance per frame in local units; drawn anew for each flight.</summary>
    public float RandomSpeed = 0.04f;
    /// <summary>
    /// True until the first arrival, so it tells the outward flight from the return.
    /// </summary>
    public bool canBack;
    public bool canMove;
    public int ran;

    public SceneObject? Graphic;
    public Button? UIButton;

    public const float FlightHeight = 1500f;
    public const float FlightHalfWidth = 720f;

    private SceneObject? _start;
    private Tween? _rest;
    private bool _wired;

    protected override void Start()
    {
        // Wire is called here and in OnEnable because either may come first; hiding the object
        // afterwards ends the flight its first activation began.
        Wire();
        SceneObject.SetActive(false);
    }

    /// <summary>Takes the button once; the bird starts hidden.</summary>
    public void Wire()
    {
        // A second subscription would make one tap request two videos.
        if (_wired)
            return;
        _wired = true;
        UIButton ??= SceneObject.GetComponent<Button>();
        UIButton?.Clicked += OnTap;
    }

    protected override void OnEnable()
    {
        Wire();
        canBack = true;
        canMove = true;
        ran = Services.Random.Range(0, 2);
        // Replaces the field's initial 0.04. The ends built below lie 1440 apart, so a crossing
        // takes 240 frames at 6 and about 412 at 3.5.
        RandomSpeed = Services.Random.Range(3.5f, 6f);
        _start = ran == 1 ? TransformLeft : TransformRight;
        targetTranform = ran == 1 ? TransformRight : TransformLeft;
        SceneObject.LocalPosition = _start.LocalPosition;
        Face();
    }

    protected override void OnDisable()
    {
        // A rest left running would call Resume on a hidden bird or in the middle of its next
        // flight.
        _rest?.Kill();
        _rest = null;
    }

    protected override void Update()
    {
        if (!canMove || targetTranform == null)
            return;
        var here = SceneObject.LocalPosition;
        var there = targetTranform.LocalPosition;
        // Only the horizontal distance counts, which suffices because Build puts both ends at the
        // same height.
        if (MathF.Abs(here.X - there.X) < ArriveDistance)
        {
            if (!canBack)
            {
                SceneObject.SetActive(false);
                return;
            }
            canBack = false;
            canMove = false;
            SceneObject.LocalPosition = there;
            // The way back leads to where the flight began; canMove holds the bird still until
            // Resume.
            targetTranform = _start;
            _rest = Delay.Call(RestSeconds, Resume);
            return;
        }
        var step = there - here;
        float length = step.Length();
        // The last step lands exactly on the end instead of passing it, and the next frame sees
        // the arrival. Taking that branch for short lengths also keeps the division away from
        // zero.
        SceneObject.LocalPosition = length <= RandomSpeed ? there : here + (step / length * RandomSpeed);
    }

    private void Resume()
    {
        _rest = null;
        canMove = true;
        Face();
    }

    /// <summary>The drawing faces the end it flies to.</summary>
    private void Face()
    {
        if (targetTranform == null)
            return;
        var art = Graphic ?? SceneObject;
        float x = targetTranform.Position.X <= SceneObject.Position.X ? -1f : 1f;
        // Abs keeps the size across repeated turns: a scale of 0.8 becomes -0.8 towards the left
        // and 0.8 again towards the right.
        art.LocalScale = new Vector2(x * MathF.Abs(art.LocalScale.X), art.LocalScale.Y);
    }

    private void OnTap()
    {
        Runtime.Signals.Send(new ClickSoundRequested(GameSound.Click));
        Services.LogToBoth("ClickBirdAd");
        GamePlayController.RequestBirdVideo(Runtime);
        SceneObject.SetActive(false);
    }

    /// <summary>The bird over the tower with its two flight ends, hidden until the bird sequence sends it.</summary>
    public static BirdVideoRewardController Build(SceneObject canvas)
    {
        var sky = canvas.AddStretchedChild("BirdSky");
        var left = sky.AddUiChild("BirdLeft", new Vector2(10, 10), new Vector2(-FlightHalfWidth, FlightHeight - 960));
        var right = sky.AddUiChild("BirdRight", new Vector2(10, 10), new Vector2(FlightHalfWidth, FlightHeight - 960));
        var button = sky.AddButton("Bird", null, new Vector2(180, 140));
        // The button's own image is invisible and only marks the area to tap; the visible bird is
        // the child built next.
        button.GetComponent<Image>()!.Color = Color.Clear;
        var art = TowerTemplates.Character(button.SceneObject, "Art", Rigs.RigCatalog.Get("bird"));
        art.GetComponent<SkeletonAnimation>()!.Play("fly", loop: true);
        art.RectTransform!.AnchoredPosition = new Vector2(0, -50);
        // The ends are set before the component is attached, since OnEnable reads their positions
        // and would fail on null.
        var bird = button.SceneObject.AddComponent(new BirdVideoRewardController
        {
            TransformLeft = left,
            TransformRight = right,
            Graphic = art,
            UIButton = button,
        });
        return bird;
    }
}
