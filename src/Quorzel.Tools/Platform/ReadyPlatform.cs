namespace WhiskerHeights.Platform;

/// <summary>The desktop and headless stand-in: the services are always usable, or never.</summary>
public sealed class ReadyPlatform(int status = 0) : IPlatformReadiness
{
    public Task<int> CheckAndFixDependenciesAsync() => Task.FromResult(status);
}
