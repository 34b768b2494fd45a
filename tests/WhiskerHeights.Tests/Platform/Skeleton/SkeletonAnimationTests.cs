/*
 * Tests the component that shows a rig as images in the scene. Scene makes a runtime and a
 * component with the shared cat rig; assigning the rig data builds one child image for each part
 * under a "Rig" object. The tests then play animations, change skins or swap the data, tick the
 * game, and read rotation, position, sprite and color from those images. With PosesOnDraw set,
 * ticking advances time alone and the images change when the draw list is built.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform.Skeleton;

public class SkeletonAnimationTests
{
    // A body with a head on top: the head hangs from the body, the fur is tinted by the skin.
    private static readonly RigData Cat = new RigBuilder("cat")
        .Part("body", "cat_body", tinted: true)
        .Part("head", "cat_head", parent: "body", y: 100, tinted: true)
        .Part("eyes", "eyes_open", parent: "head")
        .Animation("nod", 1f, a => a.Curve(RigCurve.Linear).Rotate("body", 0, 0, 1, 90).Swap("eyes", 0.5f, "eyes_closed"))
        .Skin("skin2", new Color(1f, 0.5f, 0f), ("eyes", "eyes_star"))
        .Build();

    private static (GameRuntime Game, SkeletonAnimation Rig) Scene()
    {
        // The runtime comes first because the scene object made next joins the current game.
        var game = new GameRuntime(GameServices.ForTests());
        var rig = new SceneObject("cat").AddComponent<SkeletonAnimation>();
        rig.SkeletonData = Cat;
        return (game, rig);
    }

    /// <summary>
    /// Parts lie directly under "Rig" whatever their parent in the rig, so the head is found at
    /// "Rig/head" and not below the body.
    /// </summary>
    private static SceneObject Part(SkeletonAnimation rig, string name) => rig.SceneObject.Find("Rig/" + name)!;

    [Fact]
    public void PartsAreChildImagesInDrawingOrder()
    {
        var (_, rig) = Scene();

        var parts = rig.SceneObject.Find("Rig")!.Children;

        // The order of these siblings is the drawing order, which is why the head's tie to the
        // body does not show as nesting here.
        Assert.Equal(["body", "head", "eyes"], parts.Select(p => p.Name));
        Assert.Equal("cat_head", parts[1].GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void ChildPartsFollowTheirParentsTurn()
    {
        var (game, rig) = Scene();
        rig.Play("nod", loop: true);

        game.Tick(0.5f);

        var head = Part(rig, "head");
        // The nod turns the body 90 degrees a second, so after 0.5 s the head has taken over 45
        // degrees without any key of its own.
        Assert.Equal(45f, head.LocalRotation, 2);
        // The head sits 100 above the body; turning that offset by 45 degrees counterclockwise
        // gives about (-70.7, 70.7).
        var expected = new Vector2(-MathF.Sin(MathF.PI / 4) * 100, MathF.Cos(MathF.PI / 4) * 100);
        Assert.Equal(expected.X, head.RectTransform!.AnchoredPosition.X, 2);
        Assert.Equal(expected.Y, head.RectTransform!.AnchoredPosition.Y, 2);
        Assert.Equal("eyes_closed", Part(rig, "eyes").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void SetupPoseUndoesWhatTheAnimationMoved()
    {
        var (game, rig) = Scene();
        rig.Play("nod", loop: true);
        // By now the body has turned 67.5 degrees and the eyes were swapped at 0.5 s, so both have
        // something to undo.
        game.Tick(0.75f);

        rig.AnimationState.ClearTracks();
        rig.SetToSetupPose();

        Assert.Equal(0f, Part(rig, "body").LocalRotation);
        Assert.Equal("eyes_open", Part(rig, "eyes").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void SkinTintsOnlyTheFurAndSwapsItsSprites()
    {
        var (_, rig) = Scene();

        Assert.True(rig.SetSkin("skin2"));
        rig.SetSlotsToSetupPose();

        Assert.Equal(new Color(1f, 0.5f, 0f), Part(rig, "body").GetComponent<Image>()!.Color);
        // The eyes part was built without the tinted flag, so the skin changes its sprite but not
        // its color.
        Assert.Equal(Color.White, Part(rig, "eyes").GetComponent<Image>()!.Color);
        Assert.Equal("eyes_star", Part(rig, "eyes").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void UnknownSkinOrAnimationKeepsTheLookAndIsLogged()
    {
        var (game, rig) = Scene();

        Assert.False(rig.SetSkin("skin99"));
        Assert.Null(rig.Play("moonwalk", loop: true));

        Assert.Null(rig.Skin);
        var log = (MemoryLog)game.Services.Log;
        Assert.True(log.Contains("skin99"));
        Assert.True(log.Contains("moonwalk"));
    }

    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 1f, -1f)]
    [InlineData(true, 100f, -0.01f)]
    public void FlipAndPixelsPerUnitScaleTheWholeRig(bool flip, float pixelsPerUnit, float expectedX)
    {
        var (_, rig) = Scene();

        rig.PixelsPerUnit = pixelsPerUnit;
        rig.FlipX = flip;

        // The scale is 1 divided by the pixels per unit, negated by a flip: 100 with a flip gives
        // -0.01.
        Assert.Equal(expectedX, rig.SceneObject.Find("Rig")!.LocalScale.X, 5);
    }

    [Fact]
    public void NewRigDataRebuildsThePartsAndClearsTheTracks()
    {
        var (game, rig) = Scene();
        rig.Play("nod", loop: true);
        var other = new RigBuilder("dot").Part("dot", "fx_glow").Build();

        rig.SkeletonData = other;
        // This tick shows that the nod from the old data does not reach for parts that are gone.
        game.Tick(0.1f);

        Assert.Equal(["dot"], rig.SceneObject.Find("Rig")!.Children.Select(c => c.Name));
        Assert.Null(rig.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void CopiesFromATemplateAnimateOnTheirOwn()
    {
        var (game, template) = Scene();
        template.SceneObject.SetActive(false);

        // The template is inactive, so the copy has to be activated by hand before it can animate.
        var copy = template.SceneObject.Instantiate().GetComponent<SkeletonAnimation>()!;
        copy.SceneObject.SetActive(true);
        copy.Play("nod", loop: true);
        game.Tick(0.5f);

        // Sharing the state would make the template nod along with its copy.
        Assert.NotSame(template.AnimationState, copy.AnimationState);
        Assert.Null(template.AnimationState.GetCurrent(0));
        Assert.Equal(45f, copy.SceneObject.Find("Rig/body")!.LocalRotation, 2);
        Assert.Equal(0f, template.SceneObject.Find("Rig/body")!.LocalRotation);
    }

    [Fact]
    public void PlaysOneShotsForEffectsThatDespawnAfterTheirAnimation()
    {
        var (_, rig) = Scene();
        IAnimationPlayer player = rig;

        player.Play("nod");

        // The length comes from the nod, which lasts one second, and the one-argument Play must
        // not loop, or an effect waiting for its end would never go.
        Assert.Equal(1f, player.CurrentStateLength);
        Assert.False(rig.AnimationState.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void WhenPosedOnDrawTheAnimationKeepsTimeAndThePartsMoveAtTheNextDrawnFrame()
    {
        var (game, rig) = Scene();
        game.PosesOnDraw = true;
        rig.Play("nod", loop: true);

        game.Tick(0.25f);
        game.Tick(0.25f);
        // Half a second has passed, but nothing was drawn, so the head must still stand in its
        // setup pose.
        float beforeDrawing = Part(rig, "head").LocalRotation;
        game.BuildDrawList();

        Assert.Equal(0f, beforeDrawing, 2);
        Assert.Equal(45f, Part(rig, "head").LocalRotation, 2);
        Assert.Equal("eyes_closed", Part(rig, "eyes").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void RigsDestroyedBeforeAnyFrameIsDrawnAreLetGo()
    {
        var (game, _) = Scene();
        // BuildDrawList is never called below, so anything the rigs leave waiting for a draw is
        // not cleared by drawing.
        game.PosesOnDraw = true;
        var rigs = new List<WeakReference>();
        for (int i = 0; i < 600; i++)
        {
            var rig = new SceneObject("cat" + i).AddComponent<SkeletonAnimation>();
            rig.SkeletonData = Cat;
            rig.Play("nod", loop: true);
            game.Tick(0.016f);
            rig.SceneObject.Destroy();
            game.Tick(0.016f);
            // Just the first 100 are watched; the 500 later rigs give the game time to drop its
            // references to them.
            if (i < 100)
                rigs.Add(new WeakReference(rig));
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees objects that were kept until their finalizers had run.
        GC.Collect();

        // One collected rig is enough, since the collector gives no promise about a particular
        // object.
        Assert.Contains(rigs, r => !r.IsAlive);
    }
}
