/*
 * Follows the floor's characters through interruptions: sleep, boosts that end early, and
 * scrolling out of view. TipFloor supplies a running floor, and the tests reach its cat, director,
 * make-up artist or a spawned pet through the floor's objects. Each puts a character in a state,
 * steps the game, and compares positions or collects the states seen. The walking test needs no
 * floor and drives RoomWalk directly.
 */
using System.Numerics;
using Quorzel.Tools;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene.Characters;
using WhiskerHeights.Tests.Scene.Tips;

namespace WhiskerHeights.Tests.Scene.Characters;

/// <summary>The floor's characters on a floor with a director and a make-up artist, in view.</summary>
public sealed class CharacterTests
{
    [Fact]
    public void ACatPutToSleepWhileWalkingStopsAtOnceAndSleeps()
    {
        var t = new TipFloor(makeUp: true);
        var cat = Cat(t);
        cat.SetState(MovingCharacterState.run);
        t.Game.StepSeconds(0.2f);
        var before = cat.SceneObject.LocalPosition;
        t.Game.Step();
        // Makes sure the cat really is walking; otherwise the later check that it stands still
        // would prove nothing.
        Assert.NotEqual(before, cat.SceneObject.LocalPosition);

        cat.SetCatIdolState(CatIdolState.sleep);
        // Taken straight after the call, with no frame between, so even one more step of walking
        // would show.
        var asleep = cat.SceneObject.LocalPosition;
        t.Game.StepSeconds(20f);

        Assert.Equal(asleep, cat.SceneObject.LocalPosition);
        Assert.Equal("sleep", cat.Graphic!.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    /// <summary>
    /// A boost can be cut short by sleep or by the cat being switched off, and each way has to
    /// clear doBuff.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACatWhoseBoostIsCutShortDecidesForItselfAgain(bool bySleep)
    {
        var t = new TipFloor(makeUp: true);
        var cat = Cat(t);
        t.Tower.Manager.BoostLiveStream = true;
        cat.DoAnimationWhileBuff();
        Assert.True(cat.doBuff);

        if (bySleep)
        {
            cat.SetCatIdolState(CatIdolState.sleep);
            // The boost ends while the cat is asleep, so waking up must not bring the boost pose
            // back.
            t.Tower.Manager.BoostLiveStream = false;
            cat.SetCatIdolState(CatIdolState.awake);
        }
        else
        {
            t.Tower.Manager.BoostLiveStream = false;
            cat.SceneObject.SetActive(false);
            t.Game.Step();
            cat.SceneObject.SetActive(true);
        }

        Assert.False(cat.doBuff);
        var seen = new HashSet<MovingCharacterState>();
        // Over 3,600 frames a cat that decides for itself shows at least two states; one stuck
        // after the boost shows one.
        for (int i = 0; i < 60 * 60; i++)
        {
            t.Game.Step();
            seen.Add(cat.State);
        }
        Assert.True(seen.Count >= 2, "the cat should keep choosing what to do");
    }

    [Fact]
    public void ADirectorKeepsHisBoostPoseWhileCyclesAreShortenedAndReturnsToHisRoutineAfter()
    {
        var t = new TipFloor();
        var director = t.Floor.goDirector!.GetComponent<DirectorController>()!;
        t.Tower.Manager.BoostReduceTime1 = true;

        t.Floor.DoAnimationBuffDirector();
        for (int i = 0; i < 30 * 60; i++)
        {
            t.Game.Step();
            // Checked on every frame, so even a brief slip back to his routine during the boost
            // fails.
            Assert.Equal(DirectorState.hohet2, director.State);
        }

        t.Tower.Manager.BoostReduceTime1 = false;
        t.Game.StepSeconds(10f);
        Assert.NotEqual(DirectorState.hohet2, director.State);
    }

    [Fact]
    public void AMakeUpArtistsFirstWalkHeadsForHerContainersOrigin()
    {
        var t = new TipFloor(makeUp: true);
        var makeUp = t.Floor.goMakeUp!.GetComponent<MakeUpController>()!;
        float y = makeUp.SceneObject.LocalPosition.Y;
        makeUp.SceneObject.LocalPosition = new Vector2(150, y);

        makeUp.SetState(MakeUpState.run);
        t.Game.StepSeconds(0.2f);

        float x = makeUp.SceneObject.LocalPosition.X;
        // From 150 she must have moved at least 1 towards the origin at 0, without passing it; her
        // height stays the same.
        Assert.InRange(x, 0f, 149f);
        Assert.Equal(y, makeUp.SceneObject.LocalPosition.Y);
    }

    [Fact]
    public void APetBackInViewWalksAndDecidesAgain()
    {
        var t = new TipFloor();
        var template = WhiskerHeights.Scene.GamePlayResource.Of(t.Tower.Runtime).pfPet[0];
        var pet = SmartPool.Of(t.Tower.Runtime).Spawn(template, Vector2.Zero);
        pet.SetParent(t.Floor.CatIdolContain);
        // The pet is also handed to the floor, beyond being made a child of its container, so that
        // the floor knows it as a moving object.
        t.Floor.AddMovingObject(pet);
        var walker = pet.GetComponent<MovingCharacter>()!;
        t.Game.StepSeconds(1f);

        // Showing floor 9 takes floor 1 out of view, which switches the pet off; the next lines
        // check how it picks up when the floor returns.
        t.Tower.ShowFloor(9);
        t.Game.StepSeconds(5f);
        Assert.False(pet.ActiveInHierarchy);
        t.Tower.ShowFloor(1);
        t.Game.Step();

        Assert.Equal(MovingCharacterState.run, walker.State);
        var start = pet.LocalPosition;
        t.Game.StepSeconds(0.5f);
        Assert.NotEqual(start, pet.LocalPosition);
        var seen = new HashSet<MovingCharacterState>();
        for (int i = 0; i < 60 * 60; i++)
        {
            t.Game.Step();
            seen.Add(walker.State);
        }
        // Reaching idle shows that the pet makes new choices and does not just finish the walk it
        // resumed.
        Assert.Contains(MovingCharacterState.idle, seen);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void WalkingCoversTheSameGroundAtAnyFrameRate(int fps)
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        var room = new SceneObject(runtime, "Room");
        room.AddComponent<RectTransform>();
        // The ends lie 2,000 to either side, far beyond one second's walk, so no turn can disturb
        // the distance.
        new SceneObject(runtime, "Left", room).AddComponent<RectTransform>().AnchoredPosition = new Vector2(-2000, 0);
        new SceneObject(runtime, "Right", room).AddComponent<RectTransform>().AnchoredPosition = new Vector2(2000, 0);
        var walker = new SceneObject(runtime, "Walker", room);
        walker.AddComponent<RectTransform>();
        var walk = new RoomWalk { TargetPos = new Vector3(2000, 0, 0), RandomSpeed = 4f };
        walk.TakeEnds(walker);

        // As many steps as frames per second, each 1/fps long, make one second: 60 steps of 4 or
        // 144 steps of about 1.67 both come to 240.
        for (int i = 0; i < fps; i++)
            walk.Step(walker, null, 1f / fps);

        Assert.Equal(4f * 60f, walker.LocalPosition.X, 2);
    }

    private static CatIdolController Cat(TipFloor t) => t.Floor.cic!.GetComponent<CatIdolController>()!;
}
