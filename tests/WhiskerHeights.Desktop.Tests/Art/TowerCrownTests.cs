using SkiaSharp;
using WhiskerHeights.Desktop.Art;

namespace WhiskerHeights.Desktop.Tests.Art;

public sealed class TowerCrownTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryCrownStaysInsideTheRoofPicture(int tower)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1080, (int)TowerArt.RoofHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        TowerArt.RoofCrown(surface.Canvas, tower);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();

        // ink on the first rows means the painting went on above the picture, where it is cut off
        for (int y = 0; y < 2; y++)
        {
            for (int x = 0; x < 1080; x++)
                Assert.True(pixels.GetPixelColor(x, y).Alpha == 0, $"tower {tower}'s crown is cut at the roof's top edge (x {x})");
        }
    }
}
