namespace WhiskerHeights.Platform;

/// <summary>Network reachability and the connectivity probe's web request.</summary>
public interface INetwork
{
    /// <summary>True when the machine reports any network connection.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// The first characters of the page at <paramref name="uri"/>, or the empty string on any
    /// failure or a status outside 200-298. Runs off the game thread; never throws.
    /// </summary>
    Task<string> GetHtmlFromUri(Uri uri, TimeSpan timeout, CancellationToken cancel);
}
