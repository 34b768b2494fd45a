/*
 * Checks which quad of a draw list CanvasFill.FindLast reports as covering everything drawn before
 * it. Quad builds the candidates from a size, turn, alpha, sprite and clip. The theory puts one
 * candidate between two small quads, so an answer of 1 means it hides what is behind it. The other
 * test covers lists with several fills or none.
 */
using System.Numerics;
using WhiskerHeights.Desktop.Rendering;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

public class CanvasFillTests
{
    /// <summary>A quad centred on the canvas, <paramref name="width"/> x <paramref name="height"/>, turned by <paramref name="degrees"/>.</summary>
    private static DrawCommand Quad(float width, float height, float alpha = 1f, int spriteId = -1, float degrees = 0f, Rect? clip = null)
    {
        var centre = Canvas.ReferenceRect.Center;
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
        // Takes signs of -1 or 1, scales them to half the size, turns that about the origin and
        // only then moves it to the centre, so the quad spins in place.
        Vector2 Corner(float x, float y) => centre + Vector2.Transform(new Vector2(x * width / 2, y * height / 2), turn);
        return new DrawCommand
        {
            Kind = DrawKind.Sprite,
            BottomLeft = Corner(-1, -1),
            BottomRight = Corner(1, -1),
            TopRight = Corner(1, 1),
            TopLeft = Corner(-1, 1),
            Color = new Color(0.2f, 0.4f, 0.6f, alpha),
            SpriteId = spriteId,
            Clip = clip ?? Canvas.ReferenceRect,
        };
    }

    /// <summary>
    /// At 30 degrees the canvas corners reach at most 540 x 0.5 + 960 x 0.866 = 1101 along the
    /// quad's axes, within its 1500 half side. At 2 degrees they reach 540 + 33 = 573, past 540.
    /// </summary>
    public static TheoryData<string, DrawCommand, bool> Quads => new()
    {
        { "the canvas exactly", Quad(1080, 1920), true },
        { "bigger than the canvas", Quad(1300, 2100), true },
        { "turned, still over every corner", Quad(3000, 3000, degrees: 30), true },
        { "turned, a corner showing", Quad(1080, 1920, degrees: 2), false },
        { "a pixel short", Quad(1078, 1920), false },
        { "see-through", Quad(1080, 1920, alpha: 0.99f), false },
        { "a picture, not a plain colour", Quad(1080, 1920, spriteId: 3), false },
        { "inside a mask", Quad(1080, 1920, clip: new Rect(0, 300, 1080, 600)), false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void OnlyAPlainOpaqueQuadOverTheWholeCanvasHidesWhatIsBehindIt(string what, DrawCommand quad, bool hides)
    {
        var list = new[] { Quad(200, 200), quad, Quad(100, 100, alpha: 0.5f) };

        Assert.True(hides == (CanvasFill.FindLast(list) == 1), what);
    }

    [Fact]
    public void TheLastFullScreenFillWins()
    {
        // a full-screen panel over the sky: the sky, and all under the panel, go unseen
        var list = new[] { Quad(1080, 1920), Quad(64, 64, spriteId: 1), Quad(1200, 2000), Quad(64, 64, spriteId: 1) };

        // Index 2 is the later of two fills; -1 means the list has none.
        Assert.Equal(2, CanvasFill.FindLast(list));
        Assert.Equal(-1, CanvasFill.FindLast([Quad(64, 64, spriteId: 1)]));
    }
}
