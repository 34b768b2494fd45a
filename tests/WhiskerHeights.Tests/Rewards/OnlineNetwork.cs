using WhiskerHeights.Platform;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>A network whose probe page answers at once.</summary>
internal sealed class OnlineNetwork : INetwork
{
    public bool IsReachable => true;

    public Task<string> GetHtmlFromUri(Uri uri, TimeSpan timeout, CancellationToken cancel)
        => Task.FromResult("<!doctype html><html><head><title>Example Domain</title>");
}
