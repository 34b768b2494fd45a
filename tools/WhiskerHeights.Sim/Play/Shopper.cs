using WhiskerHeights.Sim.Recording;

namespace WhiskerHeights.Sim.Play;

/// <summary>
/// Spends on whatever pays back fastest, saving up for it when it is not yet affordable rather
/// than spending on something slower: the floors' buttons, then the upgrade panel's rows once
/// its button is on the bottom bar.
/// </summary>
internal sealed class Shopper(float reactionSeconds)
{
    private readonly OfferBook _book = new(reactionSeconds);
    private readonly UpgradePanelBuyer _panel = new();

    /// <summary>Buys until the best offer is out of reach; the number of purchases.</summary>
    public int Shop(SimGame game, RunLog log, int limit = 200)
    {
        int bought = 0;
        while (bought < limit)
        {
            var best = _book.Best(game.Data, UpgradePanelBuyer.Available(game) || _panel.IsOpen, _panel.PendingIds);
            SavingFor = best;
            if (best is not { } target)
                break;
            var offer = target.Price <= Wallet(game, target) ? target : Meanwhile(game, target);
            if (offer == null)
                break;
            int n = Buy(game, offer.Value);
            if (n == 0)
                break;
            bought += n;
            for (int i = 0; i < n; i++)
                log.Purchase(game.Seconds, offer.Value);
        }
        bought += BuyPets(game, log);
        _panel.Close(game);
        return bought;
    }

    /// <summary>Spends the dollars on pets, most coins per dollar first, through the panel's pet tab.</summary>
    private int BuyPets(SimGame game, RunLog log)
    {
        int bought = 0;
        while (bought < 20 && (UpgradePanelBuyer.Available(game) || _panel.IsOpen)
            && _book.BestPet(game.Data, game.Dollars) is { } pet && _panel.Buy(game, pet))
        {
            bought++;
            log.Purchase(game.Seconds, pet);
        }
        return bought;
    }

    /// <summary>The offer the player saves for when it is out of reach; null when nothing is on offer.</summary>
    public Offer? SavingFor { get; private set; }

    /// <summary>Coins a second the job makes as the player plays it.</summary>
    public double Rate(SimGame game) => _book.Rate(game.Data);

    private double Wallet(SimGame game, Offer offer) => offer.InDollars ? game.Dollars : game.Coins - _panel.PendingCost;

    /// <summary>
    /// While saving up, a small purchase that pays back nearly as fast is still made: it hardly
    /// delays the target, and no player watches coins pile up with cheap performers on offer.
    /// </summary>
    private Offer? Meanwhile(SimGame game, Offer target)
    {
        Offer? pick = null;
        foreach (var o in _book.Collect(game.Data, UpgradePanelBuyer.Available(game) || _panel.IsOpen, _panel.PendingIds))
        {
            if (o.InDollars == target.InDollars && o.Price <= Wallet(game, o) && o.Price <= SmallShare * target.Price
                && o.PaybackSeconds <= NearlyAsFast * target.PaybackSeconds && (pick == null || o.PaybackSeconds < pick.Value.PaybackSeconds))
                pick = o;
        }
        return pick;
    }

    private const double SmallShare = 0.05;
    private const double NearlyAsFast = 3;

    /// <summary>Buys the offer, and for a performer the run of performers after it that pay back as fast; the number bought.</summary>
    private int Buy(SimGame game, Offer offer)
    {
        if (offer.Kind is OfferKind.Crew or OfferKind.Manager or OfferKind.Pet)
            return _panel.Buy(game, offer) ? 1 : 0;
        _panel.Close(game);
        if (offer.Kind == OfferKind.Performer)
            return FloorButtons.BuyPerformers(game, offer.Floor, PerformersNow(game, offer));
        return FloorButtons.Buy(game, offer) ? 1 : 0;
    }

    private const int Ten = 10;
    private const int Milestone = 25;

    /// <summary>
    /// How many performers to buy now. A floor still filling its first milestone takes them one by
    /// one; a stocked floor takes them ten at a time in the x10 mode, or what is left to its next
    /// milestone, as players do once single performers are small change. None while a ten worth
    /// buying is still being saved for.
    /// </summary>
    private int PerformersNow(SimGame game, Offer offer)
    {
        int run = _book.PerformerRun(game.Data, offer, Wallet(game, offer), 100);
        int have = game.Data.GetFloorData(offer.Floor).FloorModel.CurrentNumber;
        if (have < Milestone)
            return run;
        if (run >= Ten)
            return run - (run % Ten);
        int toMilestone = Milestone - (have % Milestone);
        if (run >= toMilestone)
            return toMilestone;
        bool tenPays = _book.PerformerRun(game.Data, offer, double.PositiveInfinity, Ten) == Ten;
        return tenPays ? 0 : run;
    }
}
