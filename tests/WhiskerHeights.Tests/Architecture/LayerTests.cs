using NetArchTest.Rules;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Architecture;

/// <summary>
/// The arrows between the game's subsystems, as the README's code layout draws them. A subsystem
/// uses only those below it; anything that needs to talk upwards sends a signal or uses an
/// interface it declares.
/// </summary>
public sealed class LayerTests
{
    private const string Game = "WhiskerHeights.";

    /// <summary>Each subsystem folder with the ones it may use (besides Platform and Kit).</summary>
    public static readonly TheoryData<string, string[]> Arrows = new()
    {
        { "Economy", [] },
        { "Art", [] },
        { "Scene", ["Economy", "Art"] },
        { "UI", ["Scene", "Economy", "Art"] },
        { "Progression", ["UI", "Scene", "Economy", "Art"] },
        { "Rewards", ["Progression", "UI", "Scene", "Economy", "Art"] },
        { "Boot", ["Rewards", "Progression", "UI", "Scene", "Economy", "Art"] },
    };

    private static readonly string[] Subsystems = ["Economy", "Art", "Scene", "UI", "Progression", "Rewards", "Boot"];

    /// <summary>
    /// Crossings that are being taken apart and may stand until then, by type. The list only
    /// shrinks: a type on it that no longer crosses fails the test too, so it is struck off.
    /// </summary>
    private static readonly HashSet<string> KnownCrossings =
    [
    ];

    [Theory]
    [MemberData(nameof(Arrows))]
    public void ASubsystemUsesOnlyTheOnesBelowIt(string subsystem, string[] allowed)
    {
        var forbidden = Subsystems
            .Where(s => s != subsystem && !allowed.Contains(s))
            .Select(s => Game + s)
            .ToArray();
        var result = Types.InAssembly(typeof(DataManager).Assembly)
            .That().ResideInNamespace(Game + subsystem)
            .ShouldNot().HaveDependencyOnAny(forbidden)
            .GetResult();

        var crossing = (result.FailingTypeNames ?? []).Where(n => !n.Contains('<')).ToHashSet();
        var mine = KnownCrossings.Where(n => n.StartsWith(Game + subsystem + ".", StringComparison.Ordinal)).ToHashSet();
        var added = crossing.Except(mine).Order().ToList();
        if (added.Count > 0)
            Assert.Fail(subsystem + " uses a subsystem above it in: " + string.Join(", ", added));
        var mended = mine.Except(crossing).Order().ToList();
        if (mended.Count > 0)
            Assert.Fail("No longer crossing, strike off the list: " + string.Join(", ", mended));
    }

    [Fact]
    public void EverySubsystemHasItsOwnFolderInTheTable()
    {
        var namespaces = typeof(DataManager).Assembly.GetTypes()
            .Select(t => t.Namespace ?? "")
            .Where(n => n.StartsWith(Game, StringComparison.Ordinal))
            .Select(n => n[Game.Length..].Split('.')[0])
            .ToHashSet();
        Assert.Empty(namespaces.Except(Subsystems).Order());
    }

    [Fact]
    public void TheToolsKnowNothingOfTheGameNorOfTheEngine()
    {
        var tools = typeof(SceneObject).Assembly;
        Assert.DoesNotContain(tools.GetReferencedAssemblies(), a => a.Name is "WhiskerHeights.Core" or "MonoGame.Framework");
        Assert.DoesNotContain(typeof(DataManager).Assembly.GetReferencedAssemblies(), a => a.Name == "MonoGame.Framework");
    }
}
