using System.Globalization;

namespace WhiskerHeights.Scene;

/// <summary>Titles of the floors by their position across all jobs.</summary>
public static class FloorNames
{
    private static readonly string[] Topics =
        ["Kitchen", "Game Den", "Glam Room", "Gym", "Yoga Loft", "Atelier", "Dance Hall", "Stage", "Star Deck", "Castle"];

    /// <summary>The name of the floor at <paramref name="typeInTotal"/> (1 is the first floor of the first job).</summary>
    public static string Get(int typeInTotal)
    {
        int index = Math.Max(0, typeInTotal - 1);
        return Topics[(index / 10) % Topics.Length] + " " + ((index % 10) + 1).ToString(CultureInfo.InvariantCulture);
    }
}
