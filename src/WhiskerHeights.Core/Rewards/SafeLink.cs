using WhiskerHeights.Platform;

namespace WhiskerHeights.Rewards;

/// <summary>
/// Links from the settings or the remote text leave the game only as absolute http or https
/// addresses, checked again when opened; anything else is refused with a log line.
/// </summary>
public static class SafeLink
{
    public static bool TryParse(string? text, out Uri link)
    {
        link = null!;
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri))
            return false;
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
            return false;
        link = uri;
        return true;
    }

    public static bool Open(GameServices services, string? text, string purpose)
    {
        if (!TryParse(text, out var link))
        {
            services.Log.Warn($"Refused to open the {purpose} link \"{text}\": only http and https links leave the game");
            return false;
        }
        services.Links.Open(link);
        return true;
    }
}
