/*
 * Checks how RectTransform turns anchors, pivot, position, size, offsets, scale and rotation into
 * a box on the canvas. Each test creates a headless game first, then a canvas of 1080x1920, and
 * reads WorldRect, Size or AnchoredPosition of a child. The origin is the bottom left and y points
 * up.
 */
using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

public class RectLayoutTests
{
    /// <summary>
    /// The corner is canvas size * anchor + position - size * pivot. For the third row x = 1080 -
    /// 10 - 200 = 870 and y = 1920 - 20 - 100 = 1800. The last row gives x = -200: a rect may lie
    /// outside the canvas and is not pushed back in.
    /// </summary>
    [Theory]
    // anchor, pivot, anchored position, size -> expected canvas box (x, y, w, h) inside a 1080x1920 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 10f, 20f, 200f, 100f, 10f, 20f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, -10f, -20f, 200f, 100f, 870f, 1800f, 200f, 100f)]
    [InlineData(0.5f, 1f, 0.5f, 1f, 0f, -100f, 300f, 50f, 390f, 1770f, 300f, 50f)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0f, 0f, 200f, 100f, -200f, 910f, 200f, 100f)]
    public void AnchorsAndPivotPlaceTheRect(float ax, float ay, float px, float py, float x, float y, float w, float h, float ex, float ey, float ew, float eh)
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var rt = canvas.SceneObject.AddUiChild("Box").RectTransform!;
        rt.Anchor(new Vector2(ax, ay), new Vector2(px, py));
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(w, h);

        Assert.Equal(new Rect(ex, ey, ew, eh), rt.WorldRect);
    }

    [Fact]
    public void StretchedChildFollowsItsParentsSizeWithOffsets()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var panel = canvas.SceneObject.AddUiChild("Panel", new Vector2(600, 400));
        var inner = panel.AddStretchedChild("Inner").RectTransform!;
        inner.OffsetMin = new Vector2(10, 20);
        // OffsetMax moves the upper-right corner, so negative values go inwards. The width becomes
        // 600 - 10 - 30 = 560 and the height 400 - 20 - 40 = 340.
        inner.OffsetMax = new Vector2(-30, -40);

        Assert.Equal(new Rect(240 + 10, 760 + 20, 600 - 40, 400 - 60), inner.WorldRect);

        panel.RectTransform!.SizeDelta = new Vector2(800, 400);
        Assert.Equal(800 - 40, inner.Size.X);
    }

    [Fact]
    public void ScaleAndRotationTurnAboutThePivot()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var box = canvas.SceneObject.AddUiChild("Box", new Vector2(100, 50));
        var rt = box.RectTransform!;
        // This also puts the pivot in the lower-left corner, which therefore stays at (100, 100)
        // under the scale and rotation below.
        rt.Anchor(Vector2.Zero);
        rt.AnchoredPosition = new Vector2(100, 100);
        box.LocalScale = new Vector2(2, 2);
        Assert.Equal(new Rect(100, 100, 200, 100), rt.WorldRect);

        box.LocalScale = Vector2.One;
        box.LocalRotation = 90;
        // WorldRect is the upright box around the turned rect. A quarter turn sends the 100-long
        // side up and the 50-long side to the left, so x runs from 50 to 100 and y from 100 to
        // 200. Rounding in the rotation is why three decimals are compared.
        var r = rt.WorldRect;
        Assert.Equal(50, r.X, 3);
        Assert.Equal(100, r.Y, 3);
        Assert.Equal(50, r.Width, 3);
        Assert.Equal(100, r.Height, 3);
    }

    [Fact]
    public void SettingLocalPositionMovesTheAnchoredPosition()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var box = canvas.SceneObject.AddUiChild("Box");
        box.Position = new Vector2(100, 200);

        // The box is anchored to the canvas centre, so the anchored position is the distance from
        // (540, 960): here (-440, -760).
        Assert.Equal(new Vector2(100 - 540, 200 - 960), box.RectTransform!.AnchoredPosition);
        Assert.Equal(new Vector2(100, 200), box.Position);
    }

    [Fact]
    public void NativeSizeComesFromTheSpriteLibrary()
    {
        _ = new HeadlessGame();
        var canvas = Canvas.Create("UI");
        var image = canvas.SceneObject.AddImage("Icon", "icon_coin");
        image.SetNativeSize();
        // The headless game's default sprite library reports 100x100 for this name.
        Assert.Equal(new Vector2(100, 100), image.SceneObject.RectTransform!.Size);
    }
}
