/*
 * Checks where HostPaths.Resolve puts the profile. The variable lookup is passed in as a function,
 * so the tests choose its answer without changing the environment of the test process.
 */
using WhiskerHeights.Desktop.Hosting;

namespace WhiskerHeights.Desktop.Tests;

public class HostPathsTests
{
    [Fact]
    public void TheEnvironmentVariableMovesTheWholeProfile()
    {
        var paths = HostPaths.Resolve(name => name == HostPaths.HomeVariable ? "/srv/profile-under-test" : null);

        Assert.Equal(Path.GetFullPath("/srv/profile-under-test"), paths.Home);
        Assert.StartsWith(paths.Home, paths.PreferencesFile);
        Assert.StartsWith(paths.Home, paths.LogFile);
    }

    /// <summary>
    /// Unset, empty and blank values must all count as no override.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    public void WithoutTheVariableTheUsersDataFolderIsUsed(string? value)
    {
        var paths = HostPaths.Resolve(_ => value);

        Assert.Equal(HostPaths.FolderName, Path.GetFileName(paths.Home));
        Assert.True(Path.IsPathRooted(paths.Home));
    }
}
