/*
 * Guards the kept layout of RectTransform against going stale. Each test reads a child's rect
 * first, so that a layout is stored, then changes something above the child and reads it again.
 * Without that first read the second would compute afresh and prove nothing. The children are
 * stretched, so their box equals the parent's and shows its changes directly.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

/// <summary>
/// A rect keeps its layout between changes: whatever changes the parent's rect or the parent
/// itself must show in a child that was read just before.
/// </summary>
public class LayoutKeptTests
{
    public enum Change
    {
        ParentResized,
        ParentStretched,
        ParentPlaced,
        ParentMoved,
        ChildMovedToAnotherParent,
        ParentOffsetsChanged,
    }

    [Theory]
    // the child fills its parent; expected canvas box (x, y, w, h) after the change
    [InlineData(Change.ParentResized, 390f, 935f, 300f, 50f)]
    [InlineData(Change.ParentStretched, 0f, 0f, 1080f, 1920f)]
    [InlineData(Change.ParentPlaced, 535f, 950f, 10f, 20f)]
    [InlineData(Change.ParentMoved, 590f, 1010f, 200f, 100f)]
    [InlineData(Change.ChildMovedToAnotherParent, 0f, 0f, 40f, 40f)]
    [InlineData(Change.ParentOffsetsChanged, 450f, 910f, 190f, 100f)]
    public void AChildReadBeforeItsParentChangesFollowsTheChange(Change change, float x, float y, float w, float h)
    {
        // The reference is dropped, but the game must exist before the canvas is created, as the
        // canvas is not handed one.
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var parent = canvas.SceneObject.AddUiChild("Parent", new Vector2(200, 100)).RectTransform!;
        var other = canvas.SceneObject.AddUiChild("Other", new Vector2(40, 40)).RectTransform!;
        // With one argument the pivot goes to the same corner as the anchor, so Other covers (0,
        // 0) to (40, 40).
        other.Anchor(Vector2.Zero);
        var child = parent.SceneObject.AddStretchedChild("Child").RectTransform!;
        Assert.Equal(new Rect(440, 910, 200, 100), child.WorldRect);

        switch (change)
        {
            case Change.ParentResized:
                parent.SizeDelta = new Vector2(300, 50);
                break;
            case Change.ParentStretched:
                parent.Stretch();
                break;
            case Change.ParentPlaced:
                // The arguments are position and size: a 10x20 box about the centre starts at (540
                // - 5, 960 - 10).
                parent.Place(new Vector2(0, 0), new Vector2(10, 20));
                break;
            case Change.ParentMoved:
                parent.AnchoredPosition = new Vector2(150, 100);
                break;
            case Change.ChildMovedToAnotherParent:
                // Here neither parent changes; the child's own stored layout must be dropped
                // because it now hangs under another rect.
                child.SceneObject.SetParent(other.SceneObject);
                break;
            case Change.ParentOffsetsChanged:
                // Moves only the lower-left corner. The left offset goes from -100 to -90, so the
                // box starts at 450 and is 190 wide, with its right edge still at 640.
                parent.OffsetMin = new Vector2(-90, -50);
                break;
        }

        Assert.Equal(new Rect(x, y, w, h), child.WorldRect);
    }

    [Fact]
    public void ARectDeepDownFollowsAChangeAtTheTop()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var top = canvas.SceneObject.AddUiChild("Top", new Vector2(200, 100)).RectTransform!;
        var middle = top.SceneObject.AddStretchedChild("Middle");
        var deep = middle.AddStretchedChild("Deep").RectTransform!;
        Assert.Equal(new Rect(440, 910, 200, 100), deep.WorldRect);
        // Reading the middle rect too makes sure that both levels hold a stored layout before the
        // top changes.
        Assert.Equal(new Rect(440, 910, 200, 100), middle.RectTransform!.WorldRect);

        top.SizeDelta = new Vector2(100, 100);
        Assert.Equal(new Rect(490, 910, 100, 100), deep.WorldRect);

        // A second change after a fresh read shows that the change is passed down again, not just
        // the first time. The centred 60x40 box starts at (540 - 30, 960 - 20).
        top.SizeDelta = new Vector2(60, 40);
        Assert.Equal(new Rect(510, 940, 60, 40), deep.WorldRect);
    }

    [Fact]
    public void AChildFollowsItsParentGainingARect()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        // Plain has no rect of its own yet, so its stretched child fills the canvas beyond it.
        var plain = new SceneObject("Plain", canvas.SceneObject);
        var child = plain.AddStretchedChild("Child").RectTransform!;
        Assert.Equal(new Vector2(1080, 1920), child.Rect.Size);

        // Adding the component puts a new rect between child and canvas, so the child's stored
        // size of 1080x1920 must give way to the new parent's size.
        var rect = plain.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(300, 200);

        Assert.Equal(new Vector2(300, 200), child.Rect.Size);
    }
}
