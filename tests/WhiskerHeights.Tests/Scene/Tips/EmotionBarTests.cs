/*
 * Follows hearts from launch to the emotion bar and from a full bar into happy time, on the floors
 * TipFloor prepares. Tests either set EmotionBarCount directly or launch a heart and step about 2
 * seconds until it lands. A click on a full bar empties it, makes the floor happy and clears the
 * controller's CanActiveHappyBar, which the floors share, so a second floor has to wait until the
 * first one's time is over.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Scene;
using WhiskerHeights.Scene.Signals;

namespace WhiskerHeights.Tests.Scene.Tips;

/// <summary>Hearts on the emotion bar, and the happy time a full bar starts.</summary>
public sealed class EmotionBarTests
{
    [Fact]
    public void HeartsPastAFullBarAreStoredAsAFullBar()
    {
        var t = new TipFloor();

        t.Floor.EmotionBarCount = 14;

        // The setter cuts 14 down to the capacity of 10, and the saved model must hold the cut
        // value too.
        Assert.Equal(10, t.Floor.EmotionBarCount);
        Assert.Equal(10, t.Tower.Model(1).EmotionBarCount);
        // The fill is read only after the bar has had time to catch up with the count.
        t.Game.StepSeconds(1.2f);
        Assert.Equal(1f, t.Floor.EmotionBarProgress.FillAmount);
        Assert.False(t.Floor.CanSpawnTip);
    }

    [Fact]
    public void AFullBarStartsHappyTimeWhichDoublesTheFloorsPayForTheHappyTime()
    {
        var t = new TipFloor(floors: 2);
        // Listening has to begin before the click, because Record only collects signals sent after
        // it is called.
        var started = t.Tower.Record<HappyTimeStarted>();
        t.Floor.EmotionBarCount = 10;
        t.Game.StepSeconds(1.2f);
        var data = t.Tower.Manager.GetFloorData(1);

        Assert.True(t.Tower.Click(1, "EmotionBar"));

        Assert.True(t.Floor.isHappy);
        Assert.Equal([new HappyTimeStarted(1)], started);
        Assert.False(t.Tower.Controller.CanActiveHappyBar);
        Assert.Equal(0, t.Floor.EmotionBarCount);
        // TipFloor parks the countdown at a million seconds; 0.01 lets the cycle end within the
        // next two frames, so exactly one payment, doubled, is counted.
        t.Tower.Model(1).CurrentCountDownTime = 0.01f;
        double before = t.Coins;
        t.Game.Step(2);
        Assert.Equal(before + (2 * data.LikePerSpawn), t.Coins, 6);

        // Only one floor is happy at a time.
        t.Tower.Floor(2).EmotionBarCount = 10;
        t.Tower.Floor(2).OnBtnEmotionBarClick();
        Assert.False(t.Tower.Floor(2).isHappy);

        t.Game.StepSeconds(t.Tower.Manager.Design.HappyTime);
        Assert.False(t.Floor.isHappy);
        Assert.True(t.Tower.Controller.CanActiveHappyBar);
        // The refused click left floor 2's bar full, so the same click now works without new
        // hearts.
        t.Tower.Floor(2).OnBtnEmotionBarClick();
        Assert.True(t.Tower.Floor(2).isHappy);
    }

    [Fact]
    public void ABarThatIsNotFullDoesNotStartHappyTime()
    {
        var t = new TipFloor();
        t.Floor.EmotionBarCount = 9;

        t.Floor.OnBtnEmotionBarClick();

        Assert.False(t.Floor.isHappy);
        Assert.True(t.Tower.Controller.CanActiveHappyBar);
    }

    [Fact]
    public void HeartsDoNotLandOnAHappyFloorNorOnAFloorResetSinceTheyLeft()
    {
        var t = new TipFloor();
        t.Floor.SpawnFlyingHeart(540, 900, 0);
        // The floor turns happy while the heart is still in the air, so the heart must be dropped
        // on landing.
        t.Floor.OnHappy();
        t.Game.StepSeconds(2f);
        Assert.Equal(0, t.Floor.EmotionBarCount);

        t.Game.StepSeconds(t.Tower.Manager.Design.HappyTime);
        Assert.False(t.Floor.isHappy);
        t.Floor.SpawnFlyingHeart(540, 900, 0);
        // Setting up the floors between launch and landing must make the heart stale, even though
        // the floor is no longer happy.
        t.Tower.Manager.SetUpFloor();
        t.Game.StepSeconds(2f);
        Assert.Equal(0, t.Floor.EmotionBarCount);

        // The same launch with nothing in its way does land, which shows that the zeros above come
        // from the two rules and not from a heart that never arrives.
        t.Floor.SpawnFlyingHeart(540, 900, 0);
        t.Game.StepSeconds(2f);
        Assert.InRange(t.Floor.EmotionBarCount, 1, 2);
    }

    [Fact]
    public void AHeartReachesItsBarWhileTheTowerScrolls()
    {
        var t = new TipFloor();
        t.Floor.SpawnFlyingHeart(540, 900, 0);
        t.Game.Step(20);

        // Moves the building by 300 in mid-flight; a heart aimed at the bar's old place on the
        // screen would miss it.
        t.Tower.Tower.SetBuildingPosition(t.Tower.Tower.rtBuilding.AnchoredPosition.Y - 300);
        t.Game.StepSeconds(2f);

        Assert.InRange(t.Floor.EmotionBarCount, 1, 2);
    }

    [Fact]
    public void DuringTheTipLessonTheFirstHeartFillsTheBar()
    {
        var t = new TipFloor();
        // The lesson needs both a listener that reports the tutorial as present and the stored
        // step 15; one heart then counts as 10.
        t.Tower.Runtime.Signals.Listen((ref TutorialPresentQuery q) => q.Present = true);
        t.Tower.Manager.Tutorial = 15;

        t.Floor.SpawnFlyingHeart(540, 900, 0);
        t.Game.StepSeconds(2f);

        Assert.Equal(10, t.Floor.EmotionBarCount);
    }

    [Fact]
    public void WithTheLiveStreamBoostEveryTipSendsTwoHearts()
    {
        var t = new TipFloor();
        t.Tower.Manager.BoostLiveStream = true;

        t.Floor.SpawnFlyingHeart(540, 900, 0);
        t.Game.StepSeconds(2f);

        // Without the boost a tip gives 1 or 2 hearts, so only an exact 2 shows the boost at work.
        Assert.Equal(2, t.Floor.EmotionBarCount);
    }

    [Fact]
    public void HappyTimeGoesOnAcrossAMinimiseAndEndsOnTime()
    {
        var t = new TipFloor();
        t.Floor.OnHappy();
        float happy = t.Tower.Manager.Design.HappyTime;
        t.Game.StepSeconds(happy / 2);

        // Saving and loading halfway must neither restart nor cut the happy time: only the other
        // half, plus 0.1 second of slack, is left to run.
        Assert.True(t.Tower.Manager.Save());
        t.Tower.Manager.Load();

        Assert.True(t.Floor.isHappy);
        Assert.False(t.Tower.Controller.CanActiveHappyBar);
        t.Game.StepSeconds((happy / 2) + 0.1f);
        Assert.False(t.Floor.isHappy);
        Assert.True(t.Tower.Controller.CanActiveHappyBar);
    }

    /// <summary>
    /// Values that are fractional, below 1, NaN or infinite are replaced by 10 rather than rounded,
    /// so 2.5 gives 10 and not 2 or 3.
    /// </summary>
    [Theory]
    [InlineData(7f, 7f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 10f)]
    [InlineData(2.5f, 10f)]
    [InlineData(-3f, 10f)]
    [InlineData(float.NaN, 10f)]
    [InlineData(float.PositiveInfinity, 10f)]
    public void TheBarsCapacityIsAWholeNumberOfAtLeastOneHeart(float set, float used)
    {
        var log = new WhiskerHeights.Platform.MemoryLog();
        Assert.Equal(used, TipCapacity.Validate(set, log));
    }
}
