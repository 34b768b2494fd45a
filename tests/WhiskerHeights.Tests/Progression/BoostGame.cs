/*
 * Sets up a running tower game and offers shortcuts for tests that work with the boost, reward and
 * offline panels. The properties read through to the tower's data and UI on each access, so they
 * show the current state and not a snapshot. A test normally calls OpenBoosts before it uses Row,
 * Press, Shows or Text, because the rows belong to the opened panel.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>The whole game scene on a new game, every button unlocked, for the boost, reward and offline panels.</summary>
internal sealed class BoostGame
{
    public BoostGame()
    {
        Tower = new TowerGame();
        for (int i = 0; i < 10; i++)
            Data.SetEnableButton(i);
        Settle();
    }

    public TowerGame Tower { get; }

    public HeadlessGame Game => Tower.Game;

    public DataManager Data => Tower.Manager;

    public UIController UI => UIController.Of(Tower.Runtime);

    /// <summary>
    /// Null as long as the UI holds no boost panel, so Row fails before the first opening.
    /// </summary>
    public PanelBoot? Boosts => UI.PanelBoot as PanelBoot;

    public UITYPE[] Stack => [.. UI.CurrentUI.Reverse()];

    public double Coins => Data.TotalResource.value;

    public double Dollars => Data.TotalDollar.value;

    public void Settle(float seconds = 1.1f) => Game.StepSeconds(seconds);

    /// <summary>Neither video network has a video to show.</summary>
    public void NoVideos()
    {
        var ads = WhiskerHeights.Rewards.AdsManager.Of(Tower.Runtime);
        ads.First = new WhiskerHeights.Rewards.NeverReadyVideo();
        ads.Second = new WhiskerHeights.Rewards.NeverReadyVideo();
    }

    public PanelBoot OpenBoosts()
    {
        Game.Click("BotUIButton3");
        Settle();
        return Boosts!;
    }

    /// <summary>
    /// Single makes a missing or doubled ID fail at once instead of picking some row.
    /// </summary>
    public BoostItem Row(string id) => Boosts!.Rows.Single(r => r.ItemID == id);

    public BoostItemData Item(string id) => Data.Inventory.Single(i => i.ID == id);

    /// <summary>Clicks a button of a boost row (scrolled into view first).</summary>
    public void Press(BoostItem row, string button)
    {
        // A hidden button or a refused click fails the test here; use Game.Click directly where a
        // refusal is expected. The step at the end lets the game react before the caller checks.
        var target = row.SceneObject.Find(button)!;
        Assert.True(target.ActiveInHierarchy, button + " is not shown");
        bool took = Game.Click(HeadlessGame.Path(target));
        Assert.True(took, button + " did not take the click");
        Game.Step();
    }

    public bool Shows(BoostItem row, string part) => row.SceneObject.Find(part)!.ActiveInHierarchy;

    public string Text(BoostItem row, string path) => row.SceneObject.Find(path)!.GetComponent<WhiskerHeights.Platform.Text>()!.PlainText;

    /// <summary>
    /// Adds the difference, so the purse ends at the amount given: holding 30 and asking for 100
    /// adds 70, and a richer purse is reduced.
    /// </summary>
    public void GiveDollars(double dollars) => Data.AddTotalDollar(dollars - Dollars, false);
}
