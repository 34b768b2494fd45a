using WhiskerHeights.Economy;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// The big decisions: unlock the next job as soon as its price is in hand with every floor
/// open, prestige when the climb has slowed and the reward is worth a level, and spend the
/// talent points a prestige brings. Each goes through its panel's buttons.
/// </summary>
internal sealed class CareerMoves
{
    private const string PrestigeButton = "BotUIButton4";
    private const string JobButton = "BtnChangeJob";

    /// <summary>A prestige waits until the next job is further away than this at the current rate.</summary>
    private const double JobOutOfSight = 20 * 60;

    /// <summary>...and the best offer takes this long to save for.</summary>
    private const double Slowed = 2 * 60;

    private readonly List<TalentItem> _talents = [];

    // Points left over when no talent could be bought: the tab is opened again only once the points change.
    private int _pointsLeftOver = -1;

    /// <summary>Makes the move that is due, if any; its name for the log, or null.</summary>
    public string? Move(SimGame game, Offer? savingFor, double rate)
    {
        var data = game.Data;
        if (!data.Jobs.AllFloorsOpen())
            return SpendTalents(game) ? "talent" : null;
        // Only the newest job leads on; an older one is played again by choice.
        int next = data.CurrentJob + 1;
        bool nextLocked = next == data.GetMaxJob() && next < PanelChangeJob.JobCount;
        double jobPrice = nextLocked ? data.GetUnlOckJobValue(next) : double.PositiveInfinity;
        if (nextLocked && game.Coins >= jobPrice && UnlockJob(game, next))
            return "job";
        double toJob = rate > 0 ? (jobPrice - game.Coins) / rate : double.PositiveInfinity;
        double toBest = savingFor is { } o && rate > 0 ? (o.Price - game.Coins) / rate : double.PositiveInfinity;
        if (toJob > JobOutOfSight && toBest > Slowed && LevelsFromPrestige(data) >= 1 && Prestige(game))
            return "prestige";
        return SpendTalents(game) ? "talent" : null;
    }

    /// <summary>The levels the prestige reward would add now.</summary>
    public static int LevelsFromPrestige(DataManager data)
    {
        int reward = SubscriberMath.PrestigeReward(data.CountSubscribeAllFloor(), data.TowerBuffSubcribe, data.TalentSubcribeBonusValue);
        return LevelAt(data, (long)data.TotalSubcribe + reward) - LevelAt(data, data.TotalSubcribe);
    }

    // As the game counts levels: each level's threshold on top of the levels below.
    private static int LevelAt(DataManager data, long subscribers)
    {
        int level = 1;
        long sum = 0, threshold = data.GetSubCribeToNextLevel(1);
        while (threshold <= subscribers && level < 1000)
        {
            sum += data.CountSubcribeBaseOnLevel(level);
            level++;
            threshold = data.GetSubCribeToNextLevel(level) + sum;
        }
        return level;
    }

    private static bool UnlockJob(SimGame game, int job)
    {
        if (!game.Tap(JobButton))
            return false;
        game.Wait(0.5f);
        var panel = game.Runtime.Scene.FindComponent<PanelChangeJob>();
        if (panel == null)
            return false;
        int before = game.Data.CurrentJob;
        Press(game, panel, "Frame/changejobView/" + job + "/Background");
        if (game.Data.CurrentJob == before)
            Press(game, panel, "Frame/Info/UnLock/BtnUnlockJob");
        game.Wait(2f); // the bus drives to the new tower
        game.ClosePanel(panel);
        return game.Data.CurrentJob != before;
    }

    private static bool Prestige(SimGame game)
    {
        var panel = OpenPrestige(game);
        if (panel == null)
            return false;
        int before = game.Data.TotalGameStatics.PrestigeCount;
        if (Press(game, panel, "Frame/prestige/GotLevel20/BtnShowPanelPrestigeContract") && game.Tap("ButtonYes"))
            game.Wait(PanelPrestige.CloseSeconds + PanelPrestige.LevelUpSeconds);
        game.ClosePanel(panel);
        return game.Data.TotalGameStatics.PrestigeCount > before;
    }

    /// <summary>Spends every talent point the talent tab takes, cheapest row first.</summary>
    private bool SpendTalents(SimGame game)
    {
        if (game.Data.CurrentTalentPoint <= 0 || game.Data.CurrentTalentPoint == _pointsLeftOver)
            return false;
        var panel = OpenPrestige(game);
        if (panel == null)
            return false;
        int spent = 0;
        Press(game, panel, "Frame/BtnTalent");
        for (int guard = 0; guard < 50 && game.Data.CurrentTalentPoint > 0; guard++)
        {
            _talents.Clear();
            panel.SceneObject.GetComponentsInChildren(_talents, includeInactive: false);
            var row = _talents.Find(t => t.BtnUpgrade is { Interactable: true, SceneObject.ActiveInHierarchy: true });
            if (row == null || !game.Tap(row.BtnUpgrade!.SceneObject))
                break;
            game.Wait(0.2f);
            spent++;
        }
        game.ClosePanel(panel);
        _pointsLeftOver = game.Data.CurrentTalentPoint;
        return spent > 0;
    }

    private static PanelPrestige? OpenPrestige(SimGame game)
    {
        if (game.Shown(PrestigeButton)?.GetComponent<BotUIButton>() is not { Enable: true } || !game.Tap(PrestigeButton))
            return null;
        game.Wait(0.6f);
        return game.Runtime.Scene.FindComponent<PanelPrestige>() is { IsShown: true } panel ? panel : null;
    }

    private static bool Press(SimGame game, PanelUI panel, string path)
    {
        bool hit = panel.SceneObject.Find(path) is { ActiveInHierarchy: true } target && game.Tap(target);
        game.Wait(0.1f);
        return hit;
    }
}
