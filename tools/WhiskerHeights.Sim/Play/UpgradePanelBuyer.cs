using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Progression;
using WhiskerHeights.UI;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// Buys the upgrade panel's rows as a player does: the bottom bar's upgrade button, the tab,
/// the row scrolled to the top of its list, its buy button, and the panel closed again before
/// the floors are touched.
/// </summary>
internal sealed class UpgradePanelBuyer
{
    private const string OpenButton = "BotUIButton2";

    private PanelUpgrade? _panel;

    public bool IsOpen => _panel is { SceneObject.ActiveInHierarchy: true };

    /// <summary>True when the upgrade button is on the bottom bar.</summary>
    public static bool Available(SimGame game) => game.Shown(OpenButton) is { } b && b.GetComponent<BotUIButton>() is { Enable: true };

    private readonly List<UpgradeOfferItem> _pending = [];
    private readonly HashSet<string> _pendingIds = [];

    /// <summary>Rows pressed whose purchase completes when their effect ends or the panel closes.</summary>
    public IReadOnlySet<string> PendingIds => _pendingIds;

    /// <summary>Coins the pressed rows will take.</summary>
    public double PendingCost
    {
        get
        {
            double cost = 0;
            foreach (var row in _pending)
            {
                if (row.IsPurchasePending)
                    cost += row.UpgradeData.UpgradeCost;
            }
            return cost;
        }
    }

    /// <summary>Opens the panel on the offer's tab and presses its row; true once the press is taken (the purchase completes at the latest when the panel closes).</summary>
    public bool Buy(SimGame game, Offer offer)
    {
        if (!Open(game))
            return false;
        var panel = _panel!;
        var (tab, page) = offer.Kind switch
        {
            OfferKind.Manager => ("BtnTapCatIdol", panel.TapCatIdol),
            OfferKind.Pet => ("BtnTapPet", panel.TapPet),
            _ => ("BtnTapEkip", panel.TapEkip),
        };
        if (panel.OpenTab != page)
        {
            if (panel.SceneObject.Find(tab) is not { } tabButton || !game.Tap(tabButton))
                return false;
            game.Wait(0.2f);
        }
        if (offer.Kind == OfferKind.Pet)
            return BuyPet(game, panel, offer.Floor);
        UpgradeOfferItem? row = offer.Kind == OfferKind.Manager
            ? panel.ListUpgradeManagerItem.Find(r => r.UpgradeData.ID == offer.RowId)
            : panel.ListUpgradeEkipItem.Find(r => r.UpgradeData.ID == offer.RowId);
        if (row == null || !Press(game, row) || !row.IsPurchasePending)
            return false;
        _pending.Add(row);
        _pendingIds.Add(row.UpgradeData.ID);
        return true;
    }

    private static bool BuyPet(SimGame game, PanelUpgrade panel, int floor)
    {
        double dollars = game.Dollars;
        var row = panel.ListUpgradePetItem.Find(r => r.Type == floor);
        if (row?.BtnBuy is not { SceneObject.ActiveInHierarchy: true } buy || !game.Tap(buy.SceneObject))
            return false;
        game.Wait(0.2f);
        return game.Dollars < dollars;
    }

    public void Close(SimGame game)
    {
        if (!IsOpen)
            return;
        game.ClosePanel(_panel!);
        _pending.Clear();
        _pendingIds.Clear();
    }

    private bool Open(SimGame game)
    {
        if (IsOpen)
            return true;
        if (!game.Tap(OpenButton))
            return false;
        game.Wait(0.6f);
        _panel = game.Runtime.Scene.FindComponent<PanelUpgrade>(includeInactive: true);
        return IsOpen;
    }

    private static bool Press(SimGame game, UpgradeOfferItem row)
    {
        var content = row.SceneObject.Parent!.RectTransform!;
        content.AnchoredPosition = Vector2.Zero;
        game.Frame();
        float top = -row.SceneObject.RectTransform!.AnchoredPosition.Y - (UpgradeOfferItem.Height / 2) - 12;
        content.AnchoredPosition = new Vector2(0, top);
        game.Frame();
        var button = row.SceneObject.Find("BtnUpgrade");
        return button != null && game.Tap(button);
    }
}
