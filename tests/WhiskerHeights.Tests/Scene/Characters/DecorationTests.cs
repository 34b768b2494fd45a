/*
 * Checks two decorations: the roof glow's offset for a given height, and the newspaper that spins
 * to a fixed angle, stops, and begins again when it is shown again.
 */
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene.Characters;

namespace WhiskerHeights.Tests.Scene.Characters;

/// <summary>The roof's glow, the spinning newspaper.</summary>
public sealed class DecorationTests
{
    [Theory]
    [InlineData(8f, -1f, 273f, 9f, -350f)]
    [InlineData(8f, -1f, 273f, -3f, -77f)]
    [InlineData(8f, -1f, 273f, -1f, -77f)]
    [InlineData(8f, -1f, 273f, 3.5f, -213.5f)]
    [InlineData(-1f, -5f, 400f, -2f, -350f)]
    public void TheRoofGlowRisesBetweenItsTwoHeights(float top, float bottom, float delta, float y, float expected)
    {
        // With heights 8 and -1 the offset is -350 at the top and -350 + 273 = -77 at the bottom,
        // and stays there beyond either. Half way, at 3.5, it is -350 + 136.5 = -213.5. The last
        // row, whose top is -1, expects -350.
        var roof = new RoofTop { PosTop = top, PosBot = bottom, Delta = delta };

        float offset = roof.Offset(y);

        Assert.True(float.IsFinite(offset));
        Assert.Equal(expected, offset, 2);
    }

    [Fact]
    public void TheNewspaperTurnsFifteenTimesAndStartsAgainWhenShownAgain()
    {
        var game = new HeadlessGame(GameServices.ForTests());
        var paper = new SceneObject(game.Runtime, "NewsPaper");
        var spin = paper.AddComponent<SpinNewsPaper>();
        game.Step(600);
        Assert.Equal(SpinNewsPaper.Turns, spin.rotation);
        // Ten more frames must not carry it past the final angle.
        game.Step(10);
        Assert.Equal(SpinNewsPaper.Turns, paper.LocalRotation);

        paper.SetActive(false);
        paper.SetActive(true);
        // Reset by the activation itself, before any frame has run.
        Assert.Equal(0f, spin.rotation);
        game.Step(20);
        Assert.InRange(spin.rotation, 10f, 200f);
    }
}
