/*
 * Fetches the balance coefficients without blocking a frame and settles which text the game runs
 * on. StartFetch stores the task in _fetch, and Update calls PollFetch while Stage is Fetching. A
 * successful answer goes through TakeFetchedValues; a failure, cancellation or timeout goes
 * through UseKeptText, which parses strFunctionParameter as TakeFallbackText left it. Either way
 * FinishFetch comes last and moves Stage to Loading, or to Failed when remoteConfigData is still
 * null.
 */
using System.Globalization;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Boot;

/// <summary>The fetch and what becomes of its answer.</summary>
public sealed partial class RemoteConfigDataFakeData
{
    /// <summary>
    /// PollReadiness calls this even when the dependency check failed, so a boot without working
    /// services still reaches the kept text.
    /// </summary>
    private void StartFetch()
    {
        Stage = BootStage.Fetching;
        Log.Info("Fetching data...");
        _fetchStartedAt = Time.UnscaledTime;
        try
        {
            _fetch = Services.RemoteConfig.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or NotSupportedException)
        {
            // An exception thrown by the call itself becomes a faulted task, so PollFetch handles
            // it like a fetch that failed later.
            _fetch = Task.FromException(ex);
        }
        // Polling at once lets an already completed task move on to Loading in this same frame.
        PollFetch();
    }

    private void PollFetch()
    {
        if (_fetch == null)
            return;
        if (!_fetch.IsCompleted)
        {
            // Unscaled seconds: at 29 the boot keeps waiting, at 30 it gives up. An answer
            // arriving later is ignored, because _fetch has been dropped.
            if (Time.UnscaledTime - _fetchStartedAt < FetchGiveUp.TotalSeconds)
                return;
            // A service that never answers must not hold the game at the loading bar.
            _fetch = null;
            Log.Warn("Latest Fetch call still pending.");
            UseKeptText();
            FinishFetch();
            return;
        }
        var task = _fetch;
        _fetch = null;
        Log.Info("Fetching data...FetchComplete");
        if (task.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (task.IsFaulted)
            Log.Info("Fetch encountered an error.");

        // IsCompleted is also true for a cancelled or faulted task. Those get a made-up Failure
        // status, so the service's own Info decides only after a call that returned normally.
        var info = task.IsCompletedSuccessfully
            ? Services.RemoteConfig.Info
            : new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailureReason.Error, default, default);
        // A call that returned is a success only when the service says it fetched something.
        if (task.IsCompletedSuccessfully && info.LastFetchStatus == RemoteFetchStatus.Success)
            Log.Info("Fetch completed successfully!");
        switch (info.LastFetchStatus)
        {
            case RemoteFetchStatus.Success:
                TakeFetchedValues(info);
                break;
            case RemoteFetchStatus.Failure:
                Log.Info(info.LastFetchFailureReason == RemoteFetchFailureReason.Throttled
                    ? "Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture)
                    : "Fetch failed for unknown reason");
                UseKeptText();
                break;
            default:
                Log.Info("Latest Fetch call still pending.");
                UseKeptText();
                break;
        }
        FinishFetch();
    }

    private void TakeFetchedValues(RemoteFetchInfo info)
    {
        var remote = Services.RemoteConfig;
        remote.Activate();
        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime.ToString(CultureInfo.InvariantCulture)}).");
        string fetched = remote.GetValue("FunctionParameter");
        Log.Debug(fetched);
        // Parsed coefficients and their text change together, since FinishFetch stores the text
        // for the next start. A refused text leaves both links below still updated.
        if (RemoteConfigData.TryParse(fetched, "fetched coefficients (FunctionParameter)", out var parsed, out string error))
        {
            remoteConfigData = parsed;
            strFunctionParameter = fetched;
        }
        else
        {
            // Never trade a good text for a broken one: keep playing on the last good one.
            Log.Warn("Fetched coefficient text refused, keeping the last good one: " + error);
            UseKeptText();
        }

        var analytics = Services.Analytics;
        analytics.SetUserProperty("sign_up_method", "Google");
        GooglePlayLink = LinkOr(remote.GetValue("GooglePlayLink"), GooglePlayLink);
        FacebookLink = LinkOr(remote.GetValue("FacebookLink"), FacebookLink);
        analytics.SetUserId(Services.Device.DeviceUniqueIdentifier);
        analytics.SetMinimumSessionDuration(TimeSpan.FromSeconds(10));
        analytics.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
    }

    /// <summary>Parses the kept text; it was checked when it was taken, so only broken authored data fails.</summary>
    private void UseKeptText()
    {
        // On failure remoteConfigData is left as it was; if that is null, FinishFetch stops the
        // boot.
        if (RemoteConfigData.TryParse(strFunctionParameter, "kept coefficients", out var parsed, out string error))
            remoteConfigData = parsed;
        else
            Log.Error(error);
    }

    private void FinishFetch()
    {
        if (remoteConfigData == null)
        {
            Fail("The game's coefficients are missing or broken; it cannot start. Reinstalling the game restores them.");
            return;
        }
        // TakeFallbackText reads this key at the next start, so a text accepted now outlasts a
        // later failed fetch.
        Services.Preferences.SetString(PrefKey, strFunctionParameter);
        Log.Info("Start Loadding Scene");
        Stage = BootStage.Loading;
        // UpdateLoading counts its short delay from here before it asks for the game scene.
        _loadWait = 0f;
    }

    // A remote that lacks a link, or sends something that is not one, keeps the link we have.
    private static string LinkOr(string candidate, string current)
        => Uri.TryCreate(candidate, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? candidate
            : current;
}
