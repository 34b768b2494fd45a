namespace WhiskerHeights.Sim.Play;

/// <summary>One thing the player could buy now: its price, its payback time and the row it sits on (for the panel's offers).</summary>
internal readonly record struct Offer(OfferKind Kind, int Floor, double Price, double PaybackSeconds, string? RowId = null)
{
    /// <summary>Pets are paid in dollars, everything else in coins.</summary>
    public bool InDollars => Kind == OfferKind.Pet;
}
