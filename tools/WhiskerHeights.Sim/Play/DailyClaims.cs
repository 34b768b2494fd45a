using WhiskerHeights.Rewards;
using WhiskerHeights.UI;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// Claims what the side buttons announce with their badge: the daily quests done (and their bonus
/// once all are) and the login calendar's day, collecting each reward the reward panel shows.
/// </summary>
internal static class DailyClaims
{
    private const string QuestButton = "BtnDailyRequest";
    private const string LoginButton = "BtnCheckLogIn";
    private const int Quests = 5;

    /// <summary>The number of rewards claimed.</summary>
    public static int Claim(SimGame game)
    {
        int claimed = 0;
        if (Announced(game, QuestButton) && Open<PanelDailyQuest>(game, QuestButton) is { } quests)
        {
            for (int i = 0; i < Quests; i++)
                claimed += Press(game, quests, "Frame/DailyQuestItem" + i + "/BtnClaim");
            claimed += Press(game, quests, "Frame/BtnBonus");
            game.ClosePanel(quests);
        }
        if (Announced(game, LoginButton) && Open<PanelLoginReward>(game, LoginButton) is { } login)
        {
            claimed += Press(game, login, "Frame/BtnClaim");
            game.ClosePanel(login);
        }
        return claimed;
    }

    private static bool Announced(SimGame game, string button)
        => game.Shown(button)?.GetComponent<UIButton>() is { Notification.ActiveSelf: true };

    private static T? Open<T>(SimGame game, string button)
        where T : PanelUI
    {
        if (!game.Tap(button))
            return null;
        game.Wait(0.6f);
        return game.Runtime.Scene.FindComponent<T>() is { IsShown: true } panel ? panel : null;
    }

    /// <summary>Presses a claim button and collects the reward panel it opens; 1 when it paid.</summary>
    private static int Press(SimGame game, PanelUI panel, string path)
    {
        if (panel.SceneObject.Find(path) is not { ActiveInHierarchy: true } target
            || target.GetComponent<UIButton>() is not { Interactable: true, Suspend: false }
            || !game.Tap(target))
            return 0;
        game.Wait(0.6f);
        if (game.Runtime.Scene.FindComponent<PanelReward>() is { IsShown: true } reward
            && reward.SceneObject.Find("Frame/btnClose") is { } collect)
        {
            game.Tap(collect);
            game.Wait(2f); // the money flies to its counter
        }
        return 1;
    }
}
