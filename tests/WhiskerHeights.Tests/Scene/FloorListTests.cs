/*
 * Exercises what the floor controller does across the whole tower: finding floors, handing out
 * tips, flying the advertising bird and scrolling. Tips and video requests are observed as signals
 * through game.Record, which has to be attached before time is stepped. Whether a video is
 * available is itself a query, so the tests answer it with a listener. Waiting times are covered
 * by stepping the headless game, not by real time.
 */
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Tests.Scene;

/// <summary>The floor list: floors by type, the random tips and the advertising bird.</summary>
public sealed class FloorListTests
{
    /// <summary>
    /// Types run from 1 to 10. The neighbours 0 and 11 must give null, not an exception or the
    /// nearest floor.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(0, false)]
    [InlineData(11, false)]
    public void FloorsAreFoundByType(int type, bool exists)
    {
        var game = new TowerGame();
        var floor = game.Controller.GetFloorController(type);
        Assert.Equal(exists, floor != null);
        if (floor != null)
            Assert.Equal(type, floor.Type);
    }

    [Fact]
    public void WithoutADirectorNoTipIsEverPlaced()
    {
        var game = new TowerGame();
        game.Manager.Tutorial = 20;
        var tips = game.Record<TipSpawnRequested>();
        // Floor 1 gets the same 30 performers as in DirectorFloors but no director level, so the
        // director is the one thing it lacks.
        game.Model(1).CurrentNumber = 30;
        game.Manager.SetUpFloor();

        game.Game.StepSeconds(40f);

        Assert.Empty(tips);
    }

    [Fact]
    public void TipsGoOnlyToFloorsThatCanTakeOneUntilTheirSpotsAreFull()
    {
        var game = new TowerGame();
        game.Manager.Tutorial = 20;
        FloorDisplayTests.DirectorFloors(game, 1, 2);
        // A heart bar already at its maximum makes floor 2 unfit for tips although it has a
        // director, so floor 1 must receive them all.
        game.Floor(2).EmotionBarCount = (int)game.Manager.MaxTipCount;
        var tips = game.Record<TipSpawnRequested>();

        game.Game.StepSeconds(60f);

        // A floor has two spots, 0 and 1. Nobody collects here, so after two tips floor 1 is full
        // and the rest of the minute adds none.
        Assert.Equal(2, tips.Count);
        Assert.All(tips, t => Assert.Equal(1, t.Type));
        Assert.Equal([0, 1], tips.Select(t => t.Spot).Order());
        Assert.False(game.Floor(1).CanSpawnTip);
        Assert.Equal(2, game.Model(1).CurrentTip);
    }

    /// <summary>
    /// Each row meets just one of the two conditions, and the bird has to stay away in both.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBirdNeedsTheVideoButtonAndAVideo(bool flagOn, bool videoReady)
    {
        var game = new TowerGame();
        if (flagOn)
            game.Manager.SetEnableButton(2);
        game.Runtime.Signals.Listen((ref RewardedVideoAvailableQuery q) => q.Available = videoReady);

        game.Game.StepSeconds(200f);

        Assert.False(game.Controller.Bird!.ActiveSelf);
    }

    [Fact]
    public void TheBirdFliesAcrossRestsAndATapAsksForTheVideo()
    {
        var game = new TowerGame();
        game.Manager.SetEnableButton(2);
        game.Runtime.Signals.Listen((ref RewardedVideoAvailableQuery q) => q.Available = true);
        var videos = game.Record<RewardedVideoRequested>();
        var bird = game.Controller.Bird!.GetComponent<BirdVideoRewardController>()!;

        // The bird's arrival is awaited in one-second steps for at most 180 s, and the loop stops
        // at once when it appears, so that its flight is still ahead.
        for (int s = 0; s < 180 && !bird.SceneObject.ActiveSelf; s++)
            game.Game.StepSeconds(1f);
        Assert.True(bird.SceneObject.ActiveSelf);
        // The tap below aims at a screen position, so the bird must first have come to rest.
        for (int s = 0; s < 20 && bird.canMove; s++)
            game.Game.StepSeconds(0.5f);
        Assert.False(bird.canBack);
        Assert.False(bird.canMove);

        game.Game.Tap(game.Game.ScreenCentre(bird.SceneObject));

        Assert.False(bird.SceneObject.ActiveSelf);
        Assert.Equal([new RewardedVideoRequested(4)], videos);
        game.Game.StepSeconds(5f);
        Assert.False(bird.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AnUntouchedBirdFliesBackAndLeaves()
    {
        var game = new TowerGame();
        var bird = game.Controller.Bird!.GetComponent<BirdVideoRewardController>()!;
        // Activating the bird directly skips the wait for its arrival and needs neither the button
        // nor a video.
        bird.SceneObject.SetActive(true);
        var start = bird.SceneObject.LocalPosition;

        game.Game.StepSeconds(30f);

        Assert.False(bird.SceneObject.ActiveSelf);
        // Being back at the start matters for the next flight, which uses the same object.
        Assert.Equal(start, bird.SceneObject.LocalPosition);
    }

    [Fact]
    public void DraggingOverTheFloorsScrollsTheTowerUp()
    {
        var game = new TowerGame();
        float before = game.Tower.rtBuilding.AnchoredPosition.Y;

        // The drag covers 800 units, and the check asks for more than 400 of them. The building
        // moves down, so higher floors come into view.
        game.Game.Drag(new System.Numerics.Vector2(540, 1300), new System.Numerics.Vector2(540, 500), 20);

        Assert.True(game.Tower.rtBuilding.AnchoredPosition.Y < before - 400);
        game.Game.StepSeconds(2f);
        Assert.Equal(FloorPosState.Mid, game.Floor(5).floorPosState);
    }
}
