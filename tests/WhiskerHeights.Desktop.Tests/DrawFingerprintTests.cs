/*
 * Checks the two signals that decide whether a frame needs drawing. DrawFingerprint reduces a draw
 * list to one number, which must hold still for an unchanged scene and differ after each listed
 * change. MotionProbe must report a running tween and stop when it ends. Scene builds the small
 * runtime both tests use.
 */
using System.Numerics;
using WhiskerHeights.Desktop.Pacing;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Tests;

/// <summary>The fingerprint that lets an unchanged picture go undrawn, and the motion that asks for every frame.</summary>
public class DrawFingerprintTests
{
    public static TheoryData<string> Changes => new() { "move", "colour", "sprite", "text", "outline", "hide" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnythingThatShowsChangesTheFingerprint(string change)
    {
        var (runtime, image, label) = Scene();
        ulong before = DrawFingerprint.Of(runtime.BuildDrawList());
        // Building the list again must not alter the number, or an idle picture would look
        // changed.
        Assert.Equal(before, DrawFingerprint.Of(runtime.BuildDrawList()));

        switch (change)
        {
            case "move": image.SceneObject.LocalPosition += new Vector2(1, 0); break;
            case "colour": image.Color = new Color(1, 0, 0); break;
            case "sprite": image.Sprite = "other"; break;
            case "text": label.Value = "1.01 K"; break;
            case "outline": label.OutlineColor = new Color(0, 0, 1); break;
            case "hide": label.SceneObject.SetActive(false); break;
        }
        // Runs one update after the change, before the list is built again.
        runtime.Tick(1f / 60f);

        Assert.NotEqual(before, DrawFingerprint.Of(runtime.BuildDrawList()));
    }

    [Fact]
    public void ATweenCountsAsMotionUntilItEnds()
    {
        var (runtime, image, _) = Scene();
        var probe = new MotionProbe();
        Assert.False(probe.Moving(runtime));

        image.SceneObject.DoMove(new Vector2(300, 0), 0.5f);
        runtime.Tick(1f / 60f);
        Assert.True(probe.Moving(runtime));

        // The tween lasts 0.5 s, or 30 ticks at 60 a second; these 40 and the one above carry it
        // past its end.
        for (int i = 0; i < 40; i++)
            runtime.Tick(1f / 60f);
        Assert.False(probe.Moving(runtime));
    }

    private static (GameRuntime Runtime, Image Image, WhiskerHeights.Platform.Text Label) Scene()
    {
        var runtime = new GameRuntime(new GameServices { Preferences = new MemoryPreferences() });
        var canvas = Canvas.Create("Canvas", 0, runtime).SceneObject;
        var image = canvas.AddImage("Coin", "coin", new Vector2(64, 64));
        var label = canvas.AddText("Count", "1.00 K", 30, new Vector2(200, 60), new Vector2(0, 100));
        // Without an outline, the "outline" case would recolour something that is not shown.
        label.Outline = true;
        runtime.Tick(1f / 60f);
        return (runtime, image, label);
    }
}
