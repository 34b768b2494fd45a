/*
 * Checks that RemoteConfigSettings.Read copes with odd values and damaged files instead of
 * throwing. Each case writes a settings file to a temporary folder and reads it back; xUnit
 * creates the class anew for each case, so no two cases share a folder, and Dispose deletes it.
 */
using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Platform;

public sealed class RemoteConfigSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("whisker-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A huge value comes down to 300, zero and negative values become 10, and a usable one is
    /// kept. TimeSpan cannot hold 1e308 seconds, so creating the service is part of the check.
    /// </summary>
    [Theory]
    [InlineData("1e308", 300d)]
    [InlineData("-5", 10d)]
    [InlineData("0", 10d)]
    [InlineData("2.5", 2.5d)]
    public void AnyTimeoutGivesAServiceThatStarts(string timeout, double used)
    {
        // The timeout goes in unquoted so that it is read as a JSON number; doubled braces stand
        // for single ones in the interpolated string.
        File.WriteAllText(Path.Combine(_folder, RemoteConfigSettings.FileName), $"{{\"Source\":\"coefficients.json\",\"TimeoutSeconds\":{timeout}}}");

        var settings = RemoteConfigSettings.Read(_folder, _folder, new MemoryLog());

        Assert.Equal(used, settings.TimeoutSeconds);
        Assert.NotNull(settings.CreateService(new ManualClock(new DateTime(2026, 1, 1), TimeSpan.Zero)));
    }

    /// <summary>
    /// Three kinds of damage: an escape for half a surrogate pair, which is no valid text; deeply
    /// nested arrays where an object belongs; and a number in place of a string.
    /// </summary>
    [Theory]
    [InlineData("{\"Source\":\"\\ud800\"}")]
    [InlineData("[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]")]
    [InlineData("{\"Source\":5}")]
    public void ADamagedSettingsFileMeansNoRemoteConfiguration(string text)
    {
        File.WriteAllText(Path.Combine(_folder, RemoteConfigSettings.FileName), text);

        var settings = RemoteConfigSettings.Read(_folder, _folder, new MemoryLog());

        Assert.Equal(string.Empty, settings.Source);
    }
}
