using WhiskerHeights.Scene;

namespace WhiskerHeights.Sim.Play;

/// <summary>The floors' own buttons: restart a manual floor, open the next floor, buy a performer, hire the director.</summary>
internal static class FloorButtons
{
    /// <summary>Taps the start button of every floor that waits for it; the number of floors restarted.</summary>
    public static int RestartWaiting(SimGame game)
    {
        int restarted = 0;
        for (int type = 1; type <= TowerBuilding.Floors; type++)
        {
            if (game.Floor(type) is { FloorState: FloorState.open, FirstTap.ActiveInHierarchy: true }
                && game.TapFloor(type, "FtBtnFirstTap"))
                restarted++;
        }
        return restarted;
    }

    /// <summary>Presses the button that buys <paramref name="offer"/>; true when the floor changed.</summary>
    public static bool Buy(SimGame game, Offer offer)
    {
        var model = game.Data.GetFloorData(offer.Floor).FloorModel;
        int performers = model.CurrentNumber;
        int director = model.BoostDirectorLevel;
        switch (offer.Kind)
        {
            case OfferKind.Open:
                if (!game.TapFloor(offer.Floor, "Tap2OpenButton"))
                    return false;
                game.Frames(1f); // the door opens and the first performer walks in
                return model.CurrentNumber > performers;
            case OfferKind.Performer:
                return BuyOne(game, offer.Floor) && model.CurrentNumber > performers;
            case OfferKind.Director:
                return game.TapFloor(offer.Floor, "BtnUnLockDirector") && model.BoostDirectorLevel > director;
            default:
                return false;
        }
    }

    /// <summary>The buy button in its one-at-a-time mode; the quantity button steps through the modes.</summary>
    private static bool BuyOne(SimGame game, int type)
    {
        for (int guard = 0; guard < 5 && game.Data.FloorsBuyNumber != 0; guard++)
        {
            if (!game.Tap("BtnSelectBuyNumber"))
                break;
        }
        return game.TapFloor(type, "BtnBuy");
    }
}
