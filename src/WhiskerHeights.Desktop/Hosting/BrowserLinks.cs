/*
 * Hands a web address to the desktop's own opener and logs the outcome, so a refused link or a
 * missing browser ends in a warning.
 */
using System.Diagnostics;
using System.ComponentModel;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Desktop.Hosting;

/// <summary>Opens web links in the system browser; anything but http and https is refused here as well.</summary>
internal sealed class BrowserLinks(ILog log) : ILinkOpener
{
    public void Open(Uri link)
    {
        // IsAbsoluteUri is tested first because reading Scheme on a relative Uri throws.
        if (!link.IsAbsoluteUri || (link.Scheme != Uri.UriSchemeHttps && link.Scheme != Uri.UriSchemeHttp))
        {
            log.Warn("Refused to open " + link);
            return;
        }
        try
        {
            // Linux gets the address as one argument to xdg-open, with no shell to parse it;
            // elsewhere the system picks the program registered for it.
            var start = OperatingSystem.IsLinux()
                ? new ProcessStartInfo("xdg-open") { ArgumentList = { link.AbsoluteUri }, UseShellExecute = false }
                : new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true };
            using var _ = Process.Start(start);
            log.Info("Opened " + link.AbsoluteUri);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warn($"No browser to open {link.AbsoluteUri} ({ex.Message})");
        }
    }
}
