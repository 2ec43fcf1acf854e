using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Opens web pages in the user's browser. Only http and https addresses are accepted, and the browser is
/// started directly with the address as its one argument, never through a shell.
/// </summary>
public static class UrlOpener
{
    /// <summary>Replaced by tests and headless hosts to record instead of opening.</summary>
    public static Action<Uri>? Override { get; set; }

    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open '{url}': only http and https addresses are opened");
            return false;
        }
        if (Override != null) { Override(uri); return true; }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not open a browser for {uri.Host}: {e.Message}");
            return false;
        }
    }
}
