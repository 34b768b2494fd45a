namespace WhiskerHeights.Sim.Play;

/// <summary>What a purchase buys, and so which button buys it.</summary>
internal enum OfferKind
{
    /// <summary>The next floor's open button.</summary>
    Open,

    /// <summary>One more performer through the floor's buy button.</summary>
    Performer,

    /// <summary>The floor's first director, hired on the floor once it has 25 performers.</summary>
    Director,

    /// <summary>A row of the upgrade panel's crew tab (director or make-up levels).</summary>
    Crew,

    /// <summary>A row of the upgrade panel's manager tab.</summary>
    Manager,

    /// <summary>A pet of the upgrade panel's pet tab, paid in dollars.</summary>
    Pet,
}
