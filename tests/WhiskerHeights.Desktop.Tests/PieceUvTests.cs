using Microsoft.Xna.Framework;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Desktop.Rendering;
using Rect = WhiskerHeights.Platform.Rect;

namespace WhiskerHeights.Desktop.Tests;

public class PieceUvTests
{
    // A 100x100 sprite whose left half is a piece stored at atlas (10, 20), 50x100 pixels.
    private static readonly PieceUv LeftHalf = PieceUv.From(new AtlasPiece(0, 0, 50, 100, 10, 20, 50, 100), 100, 100);

    public static TheoryData<string, Rect, Rect, Rectangle> Hits => new()
    {
        // what the quad shows of the sprite, which part of the quad the piece covers, which atlas pixels it draws
        { "whole sprite", new Rect(0, 0, 1, 1), new Rect(0, 0, 0.5f, 1), new Rectangle(10, 20, 50, 100) },
        { "nine-slice middle column", new Rect(0.25f, 0, 0.5f, 1), new Rect(0, 0, 0.5f, 1), new Rectangle(35, 20, 25, 100) },
        { "bar filled from the bottom", new Rect(0, 0, 1, 0.5f), new Rect(0, 0, 0.5f, 1), new Rectangle(10, 70, 50, 50) },
        { "top-left corner cell", new Rect(0, 0.8f, 0.2f, 0.2f), new Rect(0, 0, 1, 1), new Rectangle(10, 20, 20, 20) },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void APieceDrawsOnlyThePartOfTheQuadItCovers(string scene, Rect quadUv, Rect part, Rectangle source)
    {
        Assert.True(LeftHalf.TryClip(quadUv, out var gotPart, out var gotSource), scene);

        Assert.Equal(part.X, gotPart.X, 4);
        Assert.Equal(part.Y, gotPart.Y, 4);
        Assert.Equal(part.Width, gotPart.Width, 4);
        Assert.Equal(part.Height, gotPart.Height, 4);
        Assert.Equal(source, gotSource);
    }

    [Fact]
    public void AQuadShowingOnlyTheOtherHalfSkipsThePiece()
        => Assert.False(LeftHalf.TryClip(new Rect(0.5f, 0, 0.5f, 1), out _, out _));

    [Fact]
    public void PiecesAtTheTopOfASpriteSitAtTheTopOfItsTextureSpace()
    {
        // v runs up: a strip along the sprite's top edge is the last tenth of v
        var strip = PieceUv.From(new AtlasPiece(0, 0, 100, 10, 0, 0, 100, 10), 100, 100);

        Assert.Equal(0.9f, strip.Uv.Y, 4);
        Assert.Equal(0.1f, strip.Uv.Height, 4);
    }

    [Fact]
    public void AThinSliverStillSamplesOnePixelInsteadOfLeavingAGap()
    {
        Assert.True(LeftHalf.TryClip(new Rect(0.499f, 0, 0.5f, 1), out _, out var source));

        Assert.Equal(1, source.Width);
        Assert.Equal(59, source.X);
    }
}
