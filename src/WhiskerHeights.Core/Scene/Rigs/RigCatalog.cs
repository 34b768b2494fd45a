using WhiskerHeights.Art;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Scene.Rigs;

/// <summary>
/// Every rig of the game, built once. Rig data never changes after it is built, so all games
/// in a process can share it.
/// </summary>
public static class RigCatalog
{
    private static readonly Lazy<IReadOnlyList<RigData>> Performers = new(() => [.. Enumerable.Range(0, SpriteNames.JobCount).Select(CatRig.Performer)]);
    private static readonly Lazy<IReadOnlyList<RigData>> Cast = new(BuildCast);
    private static readonly Lazy<Dictionary<string, RigData>> ByName = new(() => All.ToDictionary(r => r.Name, StringComparer.Ordinal));

    /// <summary>The cat performer's look for each job (0..9).</summary>
    public static IReadOnlyList<RigData> CatIdols => Performers.Value;

    /// <summary>Pets: the kitten walks like a cat, the bee and the bluebird fly.</summary>
    public static IReadOnlyList<RigData> Pets => [Get("pet_kitten"), Get("pet_bee"), Get("pet_bird")];

    public static IEnumerable<RigData> All => Performers.Value.Concat(Cast.Value);

    /// <summary>The rig of that name; performers are "cat_idol_" + job.</summary>
    public static RigData Get(string name)
        => ByName.Value.TryGetValue(name, out var rig) ? rig : throw new KeyNotFoundException($"No rig \"{name}\".");

    /// <summary>True for the pets that fly (they are placed higher in the room).</summary>
    public static bool IsFlying(RigData pet) => pet.Name is "pet_bee" or "pet_bird";

    private static IReadOnlyList<RigData> BuildCast() =>
    [
        CrewRigs.Director(),
        CrewRigs.MakeUp(),
        CatRig.Kitten(),
        PetRigs.Bee(),
        PetRigs.Bluebird(),
        FloorRigs.Tip(),
        FloorRigs.EmotionBar(),
        FloorRigs.DirectorSign(),
        FloorRigs.Bird(),
        FloorRigs.RoofStar(),
        CatRig.Guide(),
        ShowRigs.Hand("hand_left", -25),
        ShowRigs.Hand("hand_right", 25),
        ShowRigs.Comic(),
        ShowRigs.Bus(),
        ShowRigs.Prestige(),
        ShowRigs.TopIcon("top_icon_coin", SpriteNames.Coin),
        ShowRigs.TopIcon("top_icon_like", SpriteNames.Like),
        ShowRigs.TopIcon("top_icon_dollar", SpriteNames.Dollar),
        ShowRigs.HappyPrepare(),
    ];
}
