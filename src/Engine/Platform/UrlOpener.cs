using System.Diagnostics;
using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// Opens web pages in the user's browser. Only http and https addresses are accepted, and the browser is
/// started directly with the address as its one argument, never through a shell. A headless run opens
/// nothing and only logs. Logs name the host, never the path or query, which may carry tokens.
/// </summary>
public static class UrlOpener
{
    static UrlOpener() => StaticReset.Register(static () => Override = null);

    /// <summary>Replaced by tests and headless hosts to record instead of opening; cleared at every host start.</summary>
    public static Action<Uri>? Override { get; set; }

    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            string scheme = uri?.Scheme ?? "none";
            Log.Warning($"Refused to open an address with the scheme '{scheme}': only http and https addresses are opened");
            return false;
        }
        if (Override != null) { Override(uri); return true; }
        if (Application.platform == RuntimePlatform.Headless)
        {
            Log.Info($"A page on {uri.Host} would open in the browser (headless run: nothing opened)");
            return true;
        }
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
