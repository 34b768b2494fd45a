using Mono.Cecil;
using Mono.Cecil.Cil;
using WhiskerHeights.Boot;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.Tests.Boot;

namespace WhiskerHeights.Tests.Architecture;

/// <summary>
/// Every signal the game sends or listens for has a receiver once the game scene stands, or is
/// on the list of features that are not built yet. A signal nobody receives is a call into
/// nothing: either a feature is missing or a receiver was lost.
/// </summary>
public sealed class SignalOwnershipTests
{
    /// <summary>Signals whose receivers come with features still to be built. The list only shrinks.</summary>
    private static readonly HashSet<string> NotBuiltYet =
    [
    ];

    [Fact]
    public void EverySignalHasAReceiverOrIsAFeatureNotBuiltYet()
    {
        // Booted for real, so the boot screen (still up over the new game scene) is counted too.
        using var harness = new BootHarness();
        var game = harness.Start();
        game.Start();
        Assert.True(game.RunUntilGameScene());
        Assert.NotNull(game.Runtime.Scene.FindComponent<BootScreen>(includeInactive: true));

        var signals = SignalTypes();
        Assert.NotEmpty(signals);
        var unowned = signals.Where(t => game.Runtime.Signals.ReceiverCount(t) == 0).Select(t => t.FullName!).ToHashSet();

        var missing = unowned.Except(NotBuiltYet).Order().ToList();
        if (missing.Count > 0)
            Assert.Fail("No receiver for: " + string.Join(", ", missing));
        var owned = NotBuiltYet.Except(unowned).Order().ToList();
        if (owned.Count > 0)
            Assert.Fail("Has a receiver now, strike off the list: " + string.Join(", ", owned));
    }

    /// <summary>The signal types the game's own code sends or listens for, read from its compiled code.</summary>
    private static List<Type> SignalTypes()
    {
        var core = typeof(DataManager).Assembly;
        using var module = ModuleDefinition.ReadModule(core.Location);
        var names = new HashSet<string>();
        foreach (var type in module.GetTypes())
        {
            foreach (var method in type.Methods)
            {
                if (!method.HasBody)
                    continue;
                foreach (var instruction in method.Body.Instructions)
                {
                    if (instruction.OpCode != OpCodes.Call && instruction.OpCode != OpCodes.Callvirt)
                        continue;
                    if (instruction.Operand is GenericInstanceMethod call
                        && call.DeclaringType.FullName == typeof(SignalHub).FullName
                        && call.Name is nameof(SignalHub.Send) or nameof(SignalHub.Listen)
                        && call.GenericArguments[0] is { IsGenericParameter: false } argument)
                        names.Add(argument.FullName.Replace('/', '+'));
                }
            }
        }
        return names.Select(n => core.GetType(n) ?? typeof(SceneObject).Assembly.GetType(n)).OfType<Type>().ToList();
    }
}
