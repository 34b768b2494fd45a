/*
 * Tests what happens when the economy loads, either from a restored save or as a new game. The
 * first runtime tick starts the load, which asks for a restore by signal; a listener that sets
 * Restored supplies the state, otherwise a new game begins. Listeners and preferences must
 * therefore be in place before that tick. The last two tests check where the formula coefficients
 * come from.
 */
using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Signals;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Economy;

public class LoadTests
{
    /// <summary>Stands in for the save file: restores a house with the given floors open.</summary>
    private static void RestoreWith(EconomyGame game, int openFloors, int job, List<bool>? flags)
    {
        game.Runtime.Signals.Listen((ref SaveRestoreRequested s) =>
        {
            var m = game.Manager;
            var house = HouseModel.CreateClosed(job);
            for (int i = 0; i < openFloors; i++)
                house.ListFloor[i].CurrentNumber = 1;
            m.currentHouses = [house];
            m.CurrentJob = job;
            m.ListEnableButton = flags!;
            // Builds the views from the house of the current job, so both must be set first.
            m.SetUpFloor();
            s.Restored = true;
        });
    }

    /// <summary>
    /// Progress counts ten floors for each earlier job, so job 2 with no open floor stands at 20
    /// and earns both flags. Flag 2 turns on between 4 and 5 floors, flag 9 between 5 and 8. The
    /// restored flag list is null, so loading also has to create its ten entries.
    /// </summary>
    [Theory]
    [InlineData(8, 0, true, true)]
    [InlineData(5, 0, false, true)]
    [InlineData(4, 0, false, false)]
    [InlineData(0, 2, true, true)]
    public void LoadingUnlocksButtonsForProgressAlreadyMade(int openFloors, int job, bool changeJob, bool boosts)
    {
        var game = new EconomyGame();
        RestoreWith(game, openFloors, job, flags: null);

        game.Runtime.Tick(0.016f);

        var flags = game.Manager.ListEnableButton;
        Assert.Equal(10, flags.Count);
        Assert.Equal((changeJob, boosts), (flags[9], flags[2]));
    }

    [Fact]
    public void FirstFrameWithoutASaveStartsANewGameAndRefreshesEverything()
    {
        var game = new EconomyGame();
        var order = new List<string>();
        game.Runtime.Signals.Listen((ref EffectTimerStartRequested _) => order.Add("timer"));
        game.Runtime.Signals.Listen((ref TotalResourceChanged _) => order.Add("coins"));
        game.Runtime.Signals.Listen((ref GameLoaded _) => order.Add("loaded"));

        game.Runtime.Tick(0.016f);

        Assert.True(game.Manager.CheckUnlockJob);
        Assert.Equal(10, game.Manager.ListCurrentFloors.Count);
        // The coin total is announced both before and after the effect timer starts, and
        // GameLoaded comes last, when the other two have been sent.
        Assert.Equal(["coins", "timer", "coins", "loaded"], order);
    }

    /// <summary>
    /// Two separate ranges of steps count as due: 17 is still prepared and 18 is not, while 1012 is
    /// and 1014 is not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(17, true)]
    [InlineData(18, false)]
    [InlineData(1012, true)]
    [InlineData(1014, false)]
    public void DueTutorialIsPreparedBeforeLoading(int step, bool prepared)
    {
        var game = new EconomyGame(preferences: p => p.SetInt("PP_TUTORIAL", step));
        var requests = game.Record<TutorialPrepareRequested>();

        game.Runtime.Tick(0.016f);

        Assert.Equal(prepared, requests.Count == 1);
    }

    /// <summary>
    /// Without a reset the product would be 3 * 2 = 6. The start value 0 also makes the test fail
    /// if the restore request is not sent.
    /// </summary>
    [Fact]
    public void LoadingResetsRunningEffectsBeforeRestoring()
    {
        var game = new EconomyGame();
        float seen = 0;
        game.Runtime.Signals.Listen((ref SaveRestoreRequested _) => seen = game.Manager.BoostAssetValue * game.Manager.TowerBuffProfit);
        game.Manager.BoostAssetValue = 3f;
        game.Manager.TowerBuffProfit = 2f;

        game.Manager.Load();

        Assert.Equal(1f, seen);
        Assert.Contains("Loading game...", game.Log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void CoefficientsComeFromTheBootSequence()
    {
        var runtime = new GameRuntime(GameServices.ForTests());
        var parsed = new RemoteConfigData { FunctionParameter = EconomyGame.Plain() };
        // The step reads this shared instance, so it must be filled before Build runs.
        RemoteConfigDataFakeData.Instance.remoteConfigData = parsed;
        var root = new SceneObject(runtime, GameSceneLoad.RootName);
        root.SetActive(false);
        GameScene.Steps().Single(step => step.Name == "State").Build(root);
        // The root is inactive, and without includeInactive the search would skip its components.
        var manager = root.GetComponentInChildren<DataManager>(includeInactive: true)!;

        Assert.Same(parsed.FunctionParameter, manager.FunctionParameter);
    }

    [Fact]
    public void WithoutABootSequenceTheAuthoredCoefficientsApply()
    {
        var game = new EconomyGame();

        Assert.Equal(GameDataLoader.LoadFallbackCoefficients(AuthoredData.Root).FunctionParameter!.F3_a, game.Manager.FunctionParameter.F3_a);
    }
}
