using System.Numerics;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Progression;
using WhiskerHeights.Tests.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Progression;

/// <summary>
/// The whole game scene on a new game with the upgrade button unlocked; the panel is opened and
/// its rows are pressed through the real buttons, each scrolled into view first.
/// </summary>
internal sealed class UpgradeGame
{
    public UpgradeGame(Action<DataManager>? before = null)
    {
        Tower = new TowerGame(wake: false);
        before?.Invoke(Tower.Manager);
        Tower.Wake();
        Manager.SetEnableButton(0);
        Game.StepSeconds(1.2f);
    }

    public TowerGame Tower { get; }

    public HeadlessGame Game => Tower.Game;

    public DataManager Manager => Tower.Manager;

    public UIController UI => UIController.Of(Tower.Runtime);

    public UpgradeOffers Offers => UpgradeOffers.Of(Tower.Runtime);

    public PanelUpgrade Panel => (PanelUpgrade)UI.PanelUpgrade!;

    public bool PanelOpen => UI.PanelUpgrade is { } p && p.SceneObject.ActiveInHierarchy;

    public double Coins => Manager.TotalResource.value;

    public FloorModel Model(int type) => Tower.Model(type);

    /// <summary>Opens the floor and gives it <paramref name="performers"/> performers.</summary>
    public void OpenFloor(int type, int performers = 1)
    {
        Model(type).CurrentNumber = performers;
        Tower.Floor(type).UpdateData(true);
    }

    public void SetCoins(double coins) => Manager.AddTotalResource(coins - Coins, false);

    public bool Tap(string path)
    {
        bool hit = Game.Click(path);
        Game.Step();
        return hit;
    }

    public void OpenPanel()
    {
        Assert.True(Tap("BotUIButton2"));
        Game.StepSeconds(0.6f);
        Assert.True(PanelOpen);
    }

    public void OpenTab(string tab)
    {
        Assert.True(Tap(HeadlessGame.Path(Panel.SceneObject.Find(tab)!)));
        Game.StepSeconds(0.2f);
    }

    public void Close()
    {
        Assert.True(Tap(HeadlessGame.Path(Panel.BtnClose[0].SceneObject)));
        Game.StepSeconds(0.6f);
    }

    /// <summary>The rows of a tab in display order.</summary>
    public List<T> Shown<T>(RectTransform? content)
        where T : Component
    {
        var rows = new List<T>();
        for (int i = 0; i < content!.SceneObject.ChildCount; i++)
        {
            var child = content.SceneObject.GetChild(i);
            if (child.ActiveSelf && child.GetComponent<T>() is { } row)
                rows.Add(row);
        }
        return rows;
    }

    /// <summary>Scrolls <paramref name="row"/> to the top of its list and presses its button; true when the press landed.</summary>
    public bool PressBuy(Component row, string button = "BtnUpgrade")
    {
        var content = row.SceneObject.Parent!.RectTransform!;
        content.AnchoredPosition = Vector2.Zero;
        Game.Step();
        float top = -row.SceneObject.RectTransform!.AnchoredPosition.Y - (UpgradeOfferItem.Height / 2) - 12;
        content.AnchoredPosition = new Vector2(0, top);
        Game.Step();
        var target = row.SceneObject.Find(button) ?? row.SceneObject.Find("Contain/" + button)!;
        return Tap(HeadlessGame.Path(target));
    }

    public UpgradeFloorItem EkipRow(string id) => Panel.ListUpgradeEkipItem.Single(r => r.UpgradeData.ID == id);

    public UpgradeManagerItem ManagerRow(string id) => Panel.ListUpgradeManagerItem.Single(r => r.UpgradeData.ID == id);
}
