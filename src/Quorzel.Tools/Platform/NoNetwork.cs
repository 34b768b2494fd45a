namespace WhiskerHeights.Platform;

/// <summary>A machine without a network: unreachable, and every probe answers empty.</summary>
public sealed class NoNetwork : INetwork
{
    public bool IsReachable => false;

    public Task<string> GetHtmlFromUri(Uri uri, TimeSpan timeout, CancellationToken cancel) => Task.FromResult(string.Empty);
}
