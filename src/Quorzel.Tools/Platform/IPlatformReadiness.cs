namespace WhiskerHeights.Platform;

/// <summary>The check that the outside services (analytics, remote configuration) can be used.</summary>
public interface IPlatformReadiness
{
    /// <summary>Answers a status code: 0 when the services are usable.</summary>
    Task<int> CheckAndFixDependenciesAsync();
}
