using WhiskerHeights.Fuzz;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Hardening;

/// <summary>
/// A fixed sample of the damage campaign (tools/WhiskerHeights.Fuzz runs ten thousand of each
/// on demand): damaged saves through the real start path, coefficient texts, design tables and
/// language files. None may crash, hang, be accepted quietly or lose a file.
/// </summary>
public class FuzzSampleTests
{
    private const int CasesPerKind = 300;

    [Fact]
    public void NoDamagedInputCrashesHangsIsAcceptedQuietlyOrLosesProgress()
    {
        var tallies = FuzzCampaign.Run(CasesPerKind, seed: 20261225, Path.Combine(AppContext.BaseDirectory, "data"), GameServices.NewScratchFolder("fuzz-"));

        Assert.All(tallies, t => Assert.Equal(CasesPerKind, t.Cases));
        Assert.True(tallies.All(t => t.Clean), FuzzCampaign.Table(tallies));
        // The sample does reach the guards: most damage is refused and told.
        Assert.All(tallies, t => Assert.InRange(t.KeptAsideTold, CasesPerKind / 2, CasesPerKind));
    }
}
