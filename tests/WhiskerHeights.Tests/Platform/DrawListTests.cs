/*
 * Checks the draw list that a headless game builds from its scene objects: which commands come
 * out, in what order, and with what bounds, UV part, colour and clip. A test builds a scene, often
 * through Screen, then reads the raw commands from BuildDrawList or the visible objects, by path,
 * from Visible. Canvas coordinates start at the bottom left of a 1080x1920 area with y pointing
 * up, and a child added without an offset sits centred in its parent. The allocation test instead
 * runs whole frames over a scene that mixes masks, sliced and filled images, text and world
 * sprites.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

/// <summary>
/// xUnit runs the classes of one named collection one after another, not in parallel with each
/// other.
/// </summary>
[Collection(AloneCollection.Name)]
public class DrawListTests
{
    /// <summary>
    /// Keeps the allocation test's rows changing: each update turns the object by one more unit, so
    /// its placement differs from frame to frame while its label text stays equal.
    /// </summary>
    private sealed class Spinner : Component
    {
        public Text? Label { get; set; }

        protected internal override void Update()
        {
            SceneObject.LocalRotation += 1f;
            if (Label != null)
                Label.Value = "Lv. 25"; // same value every frame: no rebuild
        }
    }

    /// <summary>
    /// The game is constructed before the canvas because Canvas.Create is not handed a game; keep
    /// that order when adding set-up here.
    /// </summary>
    private static (HeadlessGame Game, SceneObject Root) Screen()
    {
        var game = new HeadlessGame();
        return (game, Canvas.Create("UI").SceneObject);
    }

    [Fact]
    public void ListsWhatIsVisibleInDrawOrder()
    {
        var (game, root) = Screen();
        var panel = root.AddImage("Panel", "panel_bg", new Vector2(800, 600));
        panel.SceneObject.AddText("Title", "<color=#57A352FF>Shop</color>");
        root.AddImage("Hidden", "x").SceneObject.SetActive(false);

        var visible = game.Visible();

        Assert.Equal(["UI/Panel", "UI/Panel/Title"], visible.Select(v => v.Path));
        Assert.Equal("panel_bg", visible[0].Sprite);
        Assert.Equal("Shop", visible[1].Text);
        // A centred 800x600 panel starts at x = (1080 - 800) / 2 = 140 and y = (1920 - 600) / 2 =
        // 660.
        Assert.Equal(new Rect(140, 660, 800, 600), visible[0].Bounds);
    }

    /// <summary>
    /// The 200x200 coin has its centre at (540 + x, 960 + y). At y = -1100 it spans -240 to -40 and
    /// is dropped; at y = -1000 it spans -140 to 60, so the 60 units still on screen keep it
    /// listed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2000f, 0f, false)] // right of the screen
    [InlineData(0f, -1100f, false)] // below the screen
    [InlineData(0f, -1000f, true)] // partly on screen
    public void OffScreenObjectsAreCulled(float x, float y, bool shown)
    {
        var (game, root) = Screen();
        root.AddImage("Coin", "coin", new Vector2(200, 200), new Vector2(x, y));
        Assert.Equal(shown, game.Visible().Any(v => v.Path == "UI/Coin"));
    }

    [Fact]
    public void MaskClipsAndCullsItsChildren()
    {
        var (game, root) = Screen();
        var view = root.AddImage("View", null, new Vector2(400, 400));
        view.SceneObject.AddComponent<Mask>();
        view.SceneObject.AddImage("Inside", "a", new Vector2(100, 100));
        // The mask spans y 760 to 1160, while this child spans 1310 to 1410, so it must yield no
        // command at all although it lies on the screen.
        view.SceneObject.AddImage("Outside", "b", new Vector2(100, 100), new Vector2(0, 400));
        root.AddImage("After", "c");

        var commands = game.Runtime.BuildDrawList().Commands.ToArray();

        // The sequence is the view's own sprite, the push, Inside, the pop, then After. The masked
        // object itself is drawn before its clip starts, and a null sprite name still gives a
        // sprite command.
        Assert.Equal(
            [DrawKind.Sprite, DrawKind.ClipPush, DrawKind.Sprite, DrawKind.ClipPop, DrawKind.Sprite],
            commands.Select(c => c.Kind));
        Assert.Equal(new Rect(340, 760, 400, 400), commands[1].Clip);
        // The pop command carries the clip that is in force again afterwards, here the whole
        // canvas, so a renderer need not keep a stack to find it.
        Assert.Equal(Canvas.ReferenceRect, commands[3].Clip);
        Assert.Equal("c", commands[4].Sprite);
    }

    [Fact]
    public void GroupAlphaMultipliesDownAndZeroHidesTheBranch()
    {
        var (game, root) = Screen();
        var panel = root.AddUiChild("Panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var icon = panel.AddImage("Icon", "icon");
        icon.Color = new Color(1, 1, 1, 0.5f);

        // The group's 0.5 times the icon's own 0.5 gives 0.25. Index 0 is the icon, since the
        // panel has no image and adds no command.
        Assert.Equal(0.25f, game.Runtime.BuildDrawList()[0].Color.A, 4);
        group.Alpha = 0f;
        Assert.Empty(game.Visible());
    }

    /// <summary>
    /// The last four numbers are the expected UV rect. With a quarter shown, Right and Top start at
    /// 1 - 0.25 = 0.75, so the texture is cut rather than squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0f, 0.75f, 1f, 0.25f)]
    public void FilledImageDrawsItsShownPart(FillMethod method, FillOrigin origin, float u, float v, float w, float h)
    {
        var (game, root) = Screen();
        var bar = root.AddImage("Bar", "bar", new Vector2(400, 40));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = 0.25f;

        var cmd = game.Runtime.BuildDrawList()[0];
        Assert.Equal(new Rect(u, v, w, h), cmd.Uv);
        // The bounds shrink by the same share as the UV: 400 * 0.25 = 100 wide for a horizontal
        // fill, 40 * 0.25 = 10 high for a vertical one.
        Assert.Equal(400 * w, cmd.Bounds.Width, 3);
        Assert.Equal(40 * h, cmd.Bounds.Height, 3);
    }

    [Fact]
    public void EmptyFillDrawsNothing()
    {
        var (game, root) = Screen();
        var bar = root.AddImage("Bar", "bar");
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0f;
        Assert.Empty(game.Visible());
    }

    [Fact]
    public void SlicedImageKeepsItsCorners()
    {
        var (game, root) = Screen();
        var frame = root.AddImage("Frame", "frame", new Vector2(500, 300));
        frame.Type = ImageType.Sliced;
        frame.Border = new Vector4(20, 20, 20, 20);

        var cells = game.Runtime.BuildDrawList().Commands.ToArray();
        // Three columns by three rows, listed from the bottom-left corner, so index 0 is that
        // corner and index 4 the centre.
        Assert.Equal(9, cells.Length);
        Assert.Equal(new Rect(290, 810, 20, 20), cells[0].Bounds);
        Assert.Equal(0.2f, cells[0].Uv.Width, 4); // 20 of the 100-pixel sprite
        // The frame starts at (290, 810). Taking 20 off each side leaves a centre of 460x260,
        // while the corners stay 20x20 whatever the frame's size.
        Assert.Equal(new Rect(310, 830, 460, 260), cells[4].Bounds);
    }

    [Fact]
    public void UnknownSpriteDrawsNothingAndIsLoggedOnce()
    {
        var game = new HeadlessGame(new GameServices { Sprites = new OnlySprites("known"), Log = new MemoryLog() });
        var root = Canvas.Create("UI").SceneObject;
        root.AddImage("A", "missing_one");
        root.AddImage("B", "missing_one");
        root.AddImage("C", "known");

        // The step and the two Visible calls give the missing name several chances to be reported,
        // and two images share it, yet one log line is expected.
        game.Step();
        var first = game.Visible();
        var second = game.Visible();

        Assert.Equal(["UI/C"], first.Select(v => v.Path));
        Assert.Equal(first.Count, second.Count);
        Assert.Single(game.Log!.Lines, l => l.Message.Contains("missing_one", StringComparison.Ordinal));
    }

    [Fact]
    public void WorldSpritesAreProjectedThroughTheCameraBeforeTheInterface()
    {
        var game = new HeadlessGame();
        var cameraObject = new SceneObject("Camera");
        cameraObject.AddComponent<Camera2D>();
        var cat = new SceneObject("Cat") { Position = new Vector2(1, 2) };
        cat.AddComponent<SpriteRenderer>().Sprite = "cat";
        Canvas.Create("UI").SceneObject.AddImage("Button", "btn");

        var visible = game.Visible();
        Assert.Equal(["Cat", "UI/Button"], visible.Select(v => v.Path));
        Assert.Equal(DrawLayer.World, visible[0].Layer);
        // One world unit is 100 canvas units here, and the camera's position maps to the canvas
        // centre (540, 960). The final 50 moves from the sprite's centre to its lower-left corner.
        Assert.Equal(new Rect(540 + 100 - 50, 960 + 200 - 50, 100, 100), visible[0].Bounds);

        // The cat is now 19 units left of the camera, so its centre falls at 540 - 1900 = -1360,
        // far outside the screen.
        cameraObject.Position = new Vector2(20, 0);
        Assert.DoesNotContain(game.Visible(), v => v.Path == "Cat");
    }

    /// <summary>
    /// Front is created first but has the higher order, so it must be listed last, which means
    /// drawn on top. Creation order alone would give the reverse.
    /// </summary>
    [Fact]
    public void WorldSortingOrderDecidesOverHierarchy()
    {
        var game = new HeadlessGame();
        new SceneObject("Camera").AddComponent<Camera2D>();
        var front = new SceneObject("Front").AddComponent<SpriteRenderer>();
        front.Sprite = "a";
        front.SortingOrder = 5;
        new SceneObject("Back").AddComponent<SpriteRenderer>().Sprite = "b";

        Assert.Equal(["Back", "Front"], game.Visible().Select(v => v.Path));
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        var (game, root) = Screen();
        new SceneObject("Camera").AddComponent<Camera2D>();
        for (int i = 0; i < 10; i++)
            new SceneObject("Sprite" + i) { Position = new Vector2(i, i) }.AddComponent<SpriteRenderer>().Sprite = "s" + i;
        var list = root.AddUiChild("List", new Vector2(800, 1200));
        list.AddComponent<Mask>();
        for (int i = 0; i < 50; i++)
        {
            // Rows are 110 apart and run far below the 1200-high list, so the mask has both shown
            // and cut-off rows to deal with.
            var row = list.AddImage("Row" + i, "row", new Vector2(780, 100), new Vector2(0, 600 - (i * 110)));
            row.Type = i % 2 == 0 ? ImageType.Sliced : ImageType.Filled;
            row.Border = new Vector4(10, 10, 10, 10);
            var label = row.SceneObject.AddText("Label", "<color=#57A352FF>Row</color> " + i);
            row.SceneObject.AddComponent<Spinner>().Label = label;
        }
        // Warm-up frames let first-use allocations, such as growing buffers, happen before the
        // count starts.
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            game.Runtime.BuildDrawList();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            game.Step();
            game.Runtime.BuildDrawList();
        }
        // The difference is taken before the assertion, so whatever the assertion allocates stays
        // out of the count. The counter covers the current thread only.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A library that knows exactly one sprite name, compared by exact match; other names report a
    /// zero size.
    /// </summary>
    private sealed class OnlySprites(string name) : ISpriteLibrary
    {
        public bool Contains(string n) => n == name;

        public Vector2 NativeSize(string n) => Contains(n) ? new Vector2(100) : Vector2.Zero;
    }
}
