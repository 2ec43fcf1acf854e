using System.Text.RegularExpressions;
using Engine.Net;
using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// Puts a text's QR code into the template's raw image. Made on the device; when the settings name a QR
/// service, its page for the text is asked for, the address of its image read from the page's first image
/// tag (relative and scheme-less addresses resolved against the page) and that image downloaded. A service
/// that fails in any way leaves the code made on the device, so the panel always shows the link's code.
/// </summary>
public partial class UrlToScanCode : Behaviour
{
    public const string ServicePath = "/api/qrcode/code";

    /// <summary>The text encoded.</summary>
    public string url;
    /// <summary>The picture that shows the code (a template reference).</summary>
    public RawImage image;
    /// <summary>The image address read from the service's page.</summary>
    public string result;

    [GeneratedRegex("""<img\b[^>]*?\bsrc\s*=\s*"(?<src>[^"]*)"?""", RegexOptions.IgnoreCase)]
    private static partial Regex ImageTag();

    public void convert(string text)
    {
        url = text ?? "";
        string service = BrAppConfig.ins.QrCodeService;
        if (string.IsNullOrEmpty(service))
        {
            Show(QrPicture.Make(url));
            return;
        }
        FetchPage(service.TrimEnd('/') + ServicePath + "?text=" + Uri.EscapeDataString(url));
    }

    void FetchPage(string pageAddress)
    {
        WebRequest page = WebRequest.Get(pageAddress);
        page.timeout = CommHttp.DefaultTimeoutSeconds;
        page.maxBytes = RemotePicture.MaxBytes;
        page.Send(r =>
        {
            result = r.result == WebResult.Success ? ImageAddress(r.text, pageAddress) : null;
            // The image address carries the link (and so the invite code) escaped in its query: only its host and path are logged.
            CommFun.Log("-->" + (result == null ? "(none)" : new Uri(result).GetLeftPart(UriPartial.Path)) + "----<");
            if (result == null) UseLocal();
            else RemotePicture.Load(result, picture => { if (picture != null) Show(picture); else UseLocal(); });
        });
    }

    /// <summary>The absolute http(s) address of the page's first image, or none.</summary>
    public static string ImageAddress(string pageText, string pageAddress)
    {
        Match tag = ImageTag().Match(pageText ?? "");
        if (!tag.Success || !tag.Value.EndsWith('"')) return null;
        string src = System.Net.WebUtility.HtmlDecode(tag.Groups["src"].Value).Trim();
        if (src.Length == 0 || !Uri.TryCreate(pageAddress, UriKind.Absolute, out Uri page)) return null;
        return Uri.TryCreate(page, src, out Uri resolved) ? RemotePicture.WebAddress(resolved.AbsoluteUri)?.AbsoluteUri : null;
    }

    void UseLocal()
    {
        Log.Debug("QR service gave no picture; the code is made on the device");
        Show(QrPicture.Make(url));
    }

    void Show(Texture2D picture)
    {
        if (picture == null || !image) return;
        image.texture = picture;
    }
}
