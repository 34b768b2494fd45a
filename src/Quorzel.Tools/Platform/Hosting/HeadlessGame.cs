using System.Numerics;

namespace WhiskerHeights.Platform.Hosting;

/// <summary>
/// The game with no window: a fake clock and exact 1/60 s frames. Tests and benchmarks build a
/// scene on <see cref="Runtime"/>, step it, press buttons through the real input path and read
/// back texts and what is visible.
/// </summary>
public sealed class HeadlessGame
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessGame(GameServices? services = null)
    {
        Services = services ?? GameServices.ForTests();
        Runtime = new GameRuntime(Services);
    }

    public GameServices Services { get; }

    public GameRuntime Runtime { get; }

    public ManualClock? Clock => Services.Clock as ManualClock;

    public GameInput Input => Runtime.Input;

    public MemoryLog? Log => Services.Log as MemoryLog;

    private long _frames;

    /// <summary>Advances the clock and runs <paramref name="frames"/> frames of 1/60 s each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Whole ticks per frame, rounded so that 60 frames are exactly one second on the clock.
            long before = TicksAt(_frames);
            _frames++;
            Clock?.Advance(TimeSpan.FromTicks(TicksAt(_frames) - before));
            Runtime.Tick(FrameSeconds);
        }
    }

    private static long TicksAt(long frame) => (long)Math.Round(frame * (TimeSpan.TicksPerSecond / 60.0));

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-3f));

    /// <summary>
    /// Presses and releases the pointer at the screen centre of the named object, one frame
    /// apart, exactly as a player would. Whatever is top-most there takes the press, so a covered
    /// or hidden button is not clicked. True when the release clicked that object.
    /// </summary>
    public bool Click(string nameOrPath)
    {
        var target = Find(nameOrPath);
        var centre = ScreenCentre(target);
        Tap(centre);
        var clicked = Input.LastClickTarget;
        return clicked != null && (clicked == target || IsAncestor(clicked, target));
    }

    /// <summary>Press and release at a canvas point, one frame apart.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Input.PointerDown(canvasPoint);
        Step();
        Input.PointerUp(canvasPoint);
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Input.PointerDown(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Input.PointerUp(to);
        Step();
    }

    public void PressBack()
    {
        Input.PressBack();
        Step();
    }

    /// <summary>The shown text (tags removed) of the named object or the first text below it.</summary>
    public string ReadText(string nameOrPath)
    {
        var o = Find(nameOrPath);
        var text = o.GetComponent<Text>() ?? o.GetComponentInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException(nameOrPath + " has no text");
        return text.PlainText;
    }

    /// <summary>Everything the current frame would draw, in drawing order.</summary>
    public IReadOnlyList<VisibleItem> Visible()
    {
        var list = Runtime.BuildDrawList();
        var items = new List<VisibleItem>();
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind is DrawKind.ClipPush or DrawKind.ClipPop)
                continue;
            items.Add(new VisibleItem(Path(c.Source!), c.Kind, c.Sprite, c.Text?.PlainText, c.Bounds, c.Layer));
        }
        return items;
    }

    /// <summary>True when some visible command comes from the named object.</summary>
    public bool IsVisible(string nameOrPath)
    {
        var target = Find(nameOrPath);
        foreach (var item in Visible())
        {
            if (item.Path == Path(target))
                return true;
        }
        return false;
    }

    public SceneObject Find(string nameOrPath)
        => Runtime.Scene.Find(nameOrPath) ?? throw new InvalidOperationException("No object " + nameOrPath);

    public static string Path(SceneObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;

    /// <summary>Centre of an object's rect (or, for a world object, its position through the camera) on the canvas.</summary>
    public Vector2 ScreenCentre(SceneObject o)
    {
        if (o.RectTransform != null)
            return o.RectTransform.WorldRect.Center;
        var camera = Runtime.Scene.MainCamera;
        return camera != null ? camera.WorldToCanvas(o.Position) : o.Position;
    }

    private static bool IsAncestor(SceneObject ancestor, SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p == ancestor)
                return true;
        }
        return false;
    }
}
