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
                game.Wait(1f); // the door opens and the first performer walks in
                return model.CurrentNumber > performers;
            case OfferKind.Performer:
                return BuyPerformers(game, offer.Floor, 1) > 0;
            case OfferKind.Director:
                return game.TapFloor(offer.Floor, "BtnUnLockDirector") && model.BoostDirectorLevel > director;
            default:
                return false;
        }
    }

    private const int ModeOne = 0;
    private const int ModeTen = 1;
    private const int Modes = 5;

    /// <summary>
    /// Buys <paramref name="count"/> performers on the floor: tens in the x10 mode, the rest one
    /// at a time, through the quantity button (which steps through the modes). The number bought.
    /// </summary>
    public static int BuyPerformers(SimGame game, int type, int count)
    {
        var model = game.Data.GetFloorData(type).FloorModel;
        int start = model.CurrentNumber;
        int mode = game.Data.FloorsBuyNumber;
        while (model.CurrentNumber - start < count)
        {
            int left = count - (model.CurrentNumber - start);
            int want = left >= 10 ? ModeTen : ModeOne;
            if (mode != want && !SelectMode(game, want))
                break;
            mode = want;
            int before = model.CurrentNumber;
            if (!game.TapFloor(type, "BtnBuy") || model.CurrentNumber == before)
                break;
        }
        return model.CurrentNumber - start;
    }

    private static bool SelectMode(SimGame game, int mode)
    {
        for (int guard = 0; guard < Modes && game.Data.FloorsBuyNumber != mode; guard++)
        {
            if (!game.Tap("BtnSelectBuyNumber"))
                return false;
        }
        return game.Data.FloorsBuyNumber == mode;
    }
}
