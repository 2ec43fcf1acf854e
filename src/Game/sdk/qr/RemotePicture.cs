using Engine.Net;
using Engine.Rendering;

namespace brimorakit;

/// <summary>
/// Downloads a picture from an address that came from outside (a friend's avatar, the QR service's page):
/// only absolute http(s) addresses, at most <see cref="MaxBytes"/>, and only an answer that says it is an
/// image and decodes as one. Anything else answers none, with a debug line naming what was refused.
/// </summary>
public static class RemotePicture
{
    public const long MaxBytes = 512 * 1024;

    /// <summary>The address when it is an absolute http(s) one, else none.</summary>
    public static Uri WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    public static void Load(string address, Action<Texture2D> done)
    {
        Uri uri = WebAddress(address);
        if (uri == null)
        {
            Log.Debug("SDK picture refused: not an http(s) address");
            done?.Invoke(null);
            return;
        }
        WebRequest request = WebRequest.GetTexture(uri.AbsoluteUri);
        request.maxBytes = MaxBytes;
        request.timeout = CommHttp.DefaultTimeoutSeconds;
        request.Send(r => done?.Invoke(Picture(r)));
    }

    static Texture2D Picture(WebRequest r)
    {
        if (r.result != WebResult.Success)
        {
            Log.Debug("SDK picture download failed: " + r.error);
            return null;
        }
        string type = r.GetResponseHeader("Content-Type") ?? "";
        if (!type.TrimStart().StartsWith("image/", StringComparison.OrdinalIgnoreCase))
        {
            Log.Debug("SDK picture refused: the answer is not an image (" + type + ")");
            return null;
        }
        return r.texture;
    }
}
