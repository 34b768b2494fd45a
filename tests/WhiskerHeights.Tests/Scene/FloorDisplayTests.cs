/*
 * Runs a headless TowerGame and compares what each floor shows with the model behind it. Most
 * tests write performer counts, director levels or countdowns into game.Model, call
 * Manager.SetUpFloor so the floors take them up, and then read state, sprites, texts or ActiveSelf
 * from the FloorController. The writes come before SetUpFloor, because that call turns saved
 * numbers into a visible floor. DirectorFloors bundles this path for floors that run by
 * themselves, and FloorListTests borrows it. Visibility tests also need ShowFloor, which scrolls
 * the tower so that the floor in question is in view.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Tests.Scene;

/// <summary>What a floor shows: restored cycles, timers, room looks, visibility, resets and unlocks.</summary>
public sealed class FloorDisplayTests
{
    /// <summary>
    /// The countdown alone tells the two floors apart: with half a cycle left the floor was already
    /// working and goes on, while a whole cycle left means it had not begun, so it stays open
    /// behind its tap button.
    /// </summary>
    [Fact]
    public void ManualCycleSavedMidwayResumesWithoutATapAndAFullOneWaitsForIt()
    {
        var game = new TowerGame();
        game.Open(1);
        // Floor 2 has to be paid for, so its base cost is granted just before it is opened.
        game.GiveCoins(game.Manager.GetFloorData(2).FloorBase.BaseCost);
        game.Open(2);
        float cycle1 = game.Manager.GetFloorData(1).TimeSpawnLike;
        float cycle2 = game.Manager.GetFloorData(2).TimeSpawnLike;
        game.Model(1).CurrentCountDownTime = cycle1 / 2;
        game.Model(2).CurrentCountDownTime = cycle2;

        game.Manager.SetUpFloor();

        Assert.Equal(FloorState.running, game.Floor(1).FloorState);
        Assert.False(game.Floor(1).FirstTap.ActiveSelf);
        Assert.Equal(FloorState.open, game.Floor(2).FloorState);
        Assert.True(game.Floor(2).FirstTap.ActiveSelf);
    }

    /// <summary>
    /// Fractions of a second are cut, not rounded, and hours wrap after a day: 3725.9 s is 1 h 2
    /// min 5.9 s and shows 01:02:05, while 90061 s is 25 h 1 min 1 s and shows 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "00:00:00")]
    [InlineData(1f, "00:00:00")]
    [InlineData(1.9f, "00:00:01")]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(90061f, "01:01:01")]
    public void TimerShowsTheCycleLengthAsAClockTime(float seconds, string shown)
        => Assert.Equal(shown, FloorController.CycleText(seconds));

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void CyclesOfAtMostAThirdOfASecondShowTheFullEffect(float cycle, bool effect)
    {
        // TimeSpawnLoop is indexed from zero, so entry 0 is the cycle of floor 1. It is changed
        // through the constructor's callback, before any floor is set up from it.
        var game = new TowerGame(p => p.TimeSpawnLoop![0] = cycle);
        DirectorFloors(game, 1);

        Assert.Equal(effect, game.Floor(1).ProgressFullEffect.ActiveSelf);
    }

    /// <summary>
    /// The fill is sampled after each of twenty steps, because a bar that still followed its cycle
    /// would betray itself by a single sample below 1.
    /// </summary>
    [Fact]
    public void ACycleShorterThanTheBarCanShowKeepsTheBarFull()
    {
        var game = new TowerGame(p => p.TimeSpawnLoop![0] = 0.04f);
        DirectorFloors(game, 1);
        game.ShowFloor(1);
        var fills = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            game.Game.Step();
            fills.Add(game.Floor(1).imgProgress.FillAmount);
        }

        Assert.All(fills, f => Assert.Equal(1f, f));
    }

    /// <summary>
    /// The panel number is the performer count divided by 100 without the remainder, and it stops
    /// at 5: 99 gives 0, 250 gives 2, and 5000 gives 5 instead of 50. Zero performers means a
    /// closed floor, which shows the lock sprite.
    /// </summary>
    [Theory]
    [InlineData(0, SpriteNames.FloorRoomLock)]
    [InlineData(99, "floor_room_panel_0")]
    [InlineData(250, "floor_room_panel_2")]
    [InlineData(5000, "floor_room_panel_5")]
    public void RoomImageFollowsTheBandOfAHundredPerformers(int performers, string sprite)
    {
        var game = new TowerGame();
        game.Model(1).CurrentNumber = performers;
        game.Manager.SetUpFloor();

        Assert.Equal(sprite, game.Floor(1).ImgFloorRoom.Sprite);
    }

    [Fact]
    public void FloorsOutOfViewHideTheirCharactersButKeepEarning()
    {
        var game = new TowerGame();
        DirectorFloors(game, 1, 9);
        game.ShowFloor(1);
        var top = game.Floor(9);
        Assert.Equal(FloorPosState.Off, top.floorPosState);
        Assert.False(top.cic!.ActiveSelf);
        Assert.False(top.goDirector!.ActiveSelf);
        Assert.False(top.LiveTag.ActiveSelf);
        Assert.Equal(FloorPosState.Mid, game.Floor(1).floorPosState);
        Assert.True(game.Floor(1).LiveTag.ActiveSelf);
        // Coins and payout are read while floor 9 is already hidden, so the later comparison
        // covers only what is earned out of view.
        double coins = game.Coins;
        double pay9 = game.Manager.GetFloorData(9).LikePerSpawn;

        // One full cycle plus half a second guarantees that floor 9 reaches the end of a cycle,
        // wherever in the cycle it stood.
        game.Game.StepSeconds(game.Manager.GetFloorData(9).TimeSpawnLike + 0.5f);
        // The check is a lower bound because floor 1 has a director too and pays into the same
        // purse.
        Assert.True(game.Coins >= coins + pay9);

        game.ShowFloor(9);
        Assert.Equal(FloorPosState.Mid, top.floorPosState);
        Assert.True(top.cic.ActiveSelf);
        Assert.True(top.goDirector.ActiveSelf);
    }

    /// <summary>
    /// Checks the boundary from both sides: a floor exactly at the top anchor is neither shown nor
    /// hidden by it, so Mid stays Mid, and after PFHideAll Off stays Off.
    /// </summary>
    [Fact]
    public void AFloorExactlyOnAnAnchorKeepsItsVisibility()
    {
        var game = new TowerGame();
        DirectorFloors(game, 1);
        game.ShowFloor(1);
        var floor = game.Floor(1);
        // The listener rewrites the answer of each query with the floor's own height, which keeps
        // the floor exactly on the anchor. It is added after ShowFloor, so the floor has become
        // Mid by the ordinary anchors first.
        game.Runtime.Signals.Listen((ref WhiskerHeights.Scene.Signals.TowerAnchorsQuery q) => q = q with { Top = floor.WorldHeight() });

        game.Game.Step(3);
        Assert.Equal(FloorPosState.Mid, floor.floorPosState);
        floor.PFHideAll();
        game.Game.Step(3);
        Assert.Equal(FloorPosState.Off, floor.floorPosState);
    }

    // The lock panel covers the room only: the payout bar above it would be cut in half, the
    // clock has nothing to show and the sleeping cat's "zzz" would rise out over the door.
    [Theory]
    [InlineData("ProgressBack")]
    [InlineData("Timer")]
    [InlineData("CatIdolContain")]
    public void AClosedFloorShowsItsDoorAndNothingOfTheRoomAboveIt(string part)
    {
        var game = new TowerGame();
        // True when the part or anything beneath it is in the visible list. The slash in the
        // prefix keeps a sibling whose name merely begins the same way from counting as a child.
        bool Drawn(int type)
        {
            string path = HeadlessGame.Path(game.Floor(type).SceneObject.Find(part)!);
            return game.Game.Visible().Any(v => v.Path == path || v.Path.StartsWith(path + "/", StringComparison.Ordinal));
        }
        game.ShowFloor(1);
        Assert.False(Drawn(1));

        game.Open(1);

        Assert.True(Drawn(1));
        // Floor 2 is still closed, which shows that opening floor 1 reveals the part on that floor
        // alone.
        Assert.False(Drawn(2));
    }

    [Fact]
    public void FloorButtonsSpeakTheChosenLanguage()
    {
        var game = new TowerGame();
        string Caption(int type, string path) => game.Floor(type).SceneObject.Find(path)!.GetComponent<WhiskerHeights.Platform.Text>()!.PlainText;
        WhiskerHeights.UI.Language.ChangeLanguage(WhiskerHeights.UI.Languages.vn);
        game.Open(1);
        // Without a director a finished cycle leaves the floor waiting, which brings up the tap
        // button whose caption is read below.
        game.FinishCycle(1);
        game.Model(1).CurrentNumber = 25;
        game.GiveCoins(1);

        Assert.Equal("Lên sóng", Caption(1, "FirstTap/FtBtnFirstTap/Caption"));
        Assert.Equal("Thuê đạo diễn", Caption(1, "AllBotButton/SgDirector/BtnUnLockDirector/EnoughLevel"));
        Assert.Equal("Mở", Caption(2, "LockPanel/Tap2OpenButton/Caption"));

        // Nothing is set up again after this switch, so the captions checked next must follow the
        // language by themselves.
        WhiskerHeights.UI.Language.ChangeLanguage(WhiskerHeights.UI.Languages.en);

        Assert.Equal("Go live", Caption(1, "FirstTap/FtBtnFirstTap/Caption"));
        Assert.Equal("Open", Caption(2, "LockPanel/Tap2OpenButton/Caption"));
    }

    /// <summary>
    /// Walks through a prestige in its order: the controller's reset, OnPrestige on each floor, the
    /// controller's start, then SetUpFloor. In between, the floors must hold no characters, no
    /// production routine and no place in the tip list.
    /// </summary>
    [Fact]
    public void PrestigeClosesEveryFloorAndTakesTheCharactersAway()
    {
        var game = new TowerGame();
        DirectorFloors(game, 1, 2);
        var floor = game.Floor(1);
        Assert.NotEmpty(floor.ListMovingObject);

        game.Controller.OnGoToJobReset();
        for (int t = 1; t <= 10; t++)
            game.Floor(t).OnPrestige();

        Assert.Empty(game.Controller.ListFloorCanTip);
        Assert.Equal(FloorState.close, floor.FloorState);
        Assert.Empty(floor.ListMovingObject);
        Assert.Null(floor.IESpawnLike);
        Assert.Equal(SpriteNames.FloorRoomLock, floor.ImgFloorRoom.Sprite);

        game.Controller.OnGoToJobStart();
        // The test leaves the models of floors 1 and 2 filled, so this call finds their performers
        // and directors again and both floors return to work and to the tip list.
        game.Manager.SetUpFloor();
        Assert.Equal(FloorState.running, floor.FloorState);
        Assert.NotNull(floor.IESpawnLike);
        Assert.True(floor.IESpawnLike!.IsRunning);
        Assert.Equal([1, 2], game.Controller.ListFloorCanTip);
    }

    /// <summary>
    /// The flag is not simply the floor's number: floor 2 turns on flag 5, floor 3 flag 3 and floor
    /// 8 flag 9.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 3)]
    [InlineData(8, 9)]
    public void OpeningAFloorUnlocksItsButton(int type, int flag)
    {
        var game = new TowerGame();
        // The floors below get one performer each, so they count as open when the tested floor is
        // bought.
        for (int t = 1; t < type; t++)
            game.Model(t).CurrentNumber = 1;
        game.Manager.SetUpFloor();
        game.GiveCoins(game.Manager.GetFloorData(type).FloorBase.BaseCost);
        // Checked after the setup, so the flag can only come from the purchase that follows.
        Assert.False(game.Manager.ListEnableButton[flag]);

        game.Open(type);

        Assert.True(game.Manager.ListEnableButton[flag]);
    }

    /// <summary>
    /// Floor 5 is opened twice with a prestige in between, and the recorder, attached before the
    /// first opening, must still hold one request at the end.
    /// </summary>
    [Fact]
    public void TheDailyLoginLessonComesWithTheFirstFifthFloorOnly()
    {
        var game = new TowerGame();
        game.Manager.TutorialDailyLogin = 0;
        var lessons = game.Record<WhiskerHeights.Scene.Signals.DailyLoginTutorialRequested>();
        for (int t = 1; t < 5; t++)
            game.Model(t).CurrentNumber = 1;
        game.Manager.SetUpFloor();
        // Twice the base cost, since the same floor is bought two times.
        game.GiveCoins(2 * game.Manager.GetFloorData(5).FloorBase.BaseCost);
        game.Open(5);
        Assert.Single(lessons);
        Assert.True(game.Manager.ListEnableButton[6]);

        // OnPrestige closes the floor on screen and the zero count empties its model. Both are
        // needed for the second Open to be a new opening.
        game.Floor(5).OnPrestige();
        game.Model(5).CurrentNumber = 0;
        game.Manager.SetUpFloor();
        game.Open(5);

        Assert.Single(lessons);
    }

    [Fact]
    public void HappyTimeDoublesThePayoutAndItsText()
    {
        var game = new TowerGame();
        DirectorFloors(game, 1);
        var floor = game.Floor(1);
        // The payout is read before happy time begins, so it is the plain amount that the doubled
        // text is measured against.
        double payout = game.Manager.GetFloorData(1).LikePerSpawn;
        floor.isHappy = true;
        // Setting the flag by hand does not go through the game's own start of happy time, so the
        // text is refreshed explicitly.
        floor.RefreshSelectBuyType();
        Assert.Equal(ToolHelper.FormatDouble(2 * payout), floor.txtProgress.Value);

        double coins = game.Coins;
        game.FinishCycle(1);
        game.FinishCycle(1);

        Assert.True(game.Coins >= coins + (2 * payout));
    }

    /// <summary>Opens the given floors with 30 performers and their first director.</summary>
    internal static void DirectorFloors(TowerGame game, params int[] types)
    {
        // All models are filled before the single SetUpFloor call, and one step then runs so that
        // callers see floors that have lived through a frame. Thirty performers lie above the 25 a
        // director asks for.
        foreach (int t in types)
        {
            game.Model(t).CurrentNumber = 30;
            game.Model(t).BoostDirectorLevel = 1;
        }
        game.Manager.SetUpFloor();
        game.Game.Step();
    }
}
