/*
 * Checks connectivity for the game by asking the operating system about its interfaces and by
 * fetching the start of a web page. Both paths turn the failures they expect into false or an
 * empty string. One HttpClient serves every probe and lives until Dispose.
 */
using System.Net.NetworkInformation;

namespace WhiskerHeights.Platform;

/// <summary>The real network: reachability from the machine's interfaces, the probe as an HTTP GET.</summary>
public sealed class HttpNetwork : INetwork, IDisposable
{
    /// <summary>Read at most this much of a page: the probe only looks at the start.</summary>
    public const int ProbeLength = 80;

    private readonly HttpClient _client = new();

    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public async Task<string> GetHtmlFromUri(Uri uri, TimeSpan timeout, CancellationToken cancel)
    {
        try
        {
            // Fires on the caller's cancellation or on the timeout, whichever comes first; both
            // surface as OperationCanceledException and so end as an empty string.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            limit.CancelAfter(timeout);
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // The accepted range stops at 298, so 299 counts as a failure.
            if (status < 200 || status > 298)
                return string.Empty;
            using var body = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            using var reader = new StreamReader(body);
            var buffer = new char[ProbeLength];
            // Keeps reading until 80 characters or the end of the page, so a network chunk
            // boundary can't shorten the result.
            int read = await reader.ReadBlockAsync(buffer.AsMemory(), limit.Token).ConfigureAwait(false);
            return new string(buffer, 0, read);
        }
        catch (Exception ex) when (ex is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            return string.Empty;
        }
    }

    public void Dispose() => _client.Dispose();
}
