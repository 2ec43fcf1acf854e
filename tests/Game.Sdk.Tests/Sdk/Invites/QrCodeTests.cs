/*
 * Opens the scan panel and decodes the QR picture it shows, comparing the text with the invite
 * link. OpenScan sets the invite page and, if given, a picture service, starts the run, stores the
 * invite code and shows the panel. Decode turns the texture into plain RGB bytes for ZXing. The
 * tests cover the picture made on the device, the one fetched from the service, the fallback when
 * the service can't be reached, and the parsing of the service's page.
 */
using brimorakit;
using Engine;
using Engine.Rendering;
using Game.Tests.Sdk.Money;
using Xunit;
using ZXing;
using ZXing.Common;

namespace Game.Tests.Sdk.Invites;

/// <summary>The scan panel's QR code, made on the device or by the QR service, read back with a QR decoder.</summary>
public class QrCodeTests : IDisposable
{
    // A landing page with a query of its own: unescaped after "?text=", the service would see only part of the link.
    const string InvitePage = "http://invite.example/land?from=game&v=2";

    readonly MoneyRun run = new();
    /// <summary>
    /// Stays null unless a test needs a working picture service, so Dispose has to allow for that.
    /// </summary>
    StandInRun? standIn;

    public void Dispose()
    {
        run.Dispose();
        standIn?.Dispose();
    }

    /// <summary>
    /// The order matters: settings are hooked in before the run starts, and the invite code is
    /// stored before the panel opens, because the link shown there contains it.
    /// </summary>
    ScanCodeCompt OpenScan(string? service = null)
    {
        run.Fx.ChangeSettings = s =>
        {
            s["InvitePage"] = InvitePage;
            if (service != null) s["QrCodeService"] = service;
        };
        run.Start();
        Storage.setString(LOCALKEY.IC, "TC8K2Q");
        UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ScanCodePanel)));
        return MoneyRun.Panel<ScanCodeCompt>(PanelDefined.ScanCodePanel);
    }

    /// <summary>
    /// Returns null when there is no picture or no QR code is found in it, so a comparison with the
    /// link fails in both cases.
    /// </summary>
    static string? Decode(Texture2D? picture)
    {
        if (picture == null) return null;
        Color32[] pixels = picture.GetPixels32();
        var rgb = new byte[pixels.Length * 3];
        // Pixel i fills bytes 3i to 3i+2 and its alpha is dropped; pixel 2, for example, goes to
        // bytes 6, 7 and 8.
        for (int i = 0; i < pixels.Length; i++) (rgb[3 * i], rgb[3 * i + 1], rgb[3 * i + 2]) = (pixels[i].r, pixels[i].g, pixels[i].b);
        var source = new RGBLuminanceSource(rgb, picture.width, picture.height, RGBLuminanceSource.BitmapFormat.RGB24);
        var reader = new BarcodeReaderGeneric { Options = new DecodingOptions { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true } };
        return reader.Decode(source)?.Text;
    }

    [Fact]
    public void The_code_made_on_the_device_reads_back_as_the_link_shown_and_is_made_once()
    {
        ScanCodeCompt panel = OpenScan();
        string link = InvitePage + "?ic=TC8K2Q";
        Assert.Equal(link, panel.myInvitationUrlLabel.text);
        Texture2D? picture = panel.urlToScanCode.image.texture;
        Assert.Equal(link, Decode(picture));

        panel.hide();
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.ScanCodePanel)));
        // The stored code changes while the panel is closed. Getting the very same texture object
        // on reopening shows that the picture was kept and not made again.
        Storage.setString(LOCALKEY.IC, "OTHER1");
        UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ScanCodePanel)));
        Assert.Same(picture, panel.urlToScanCode.image.texture);
    }

    [Fact]
    public void The_services_code_reads_back_as_the_whole_link()
    {
        standIn = new StandInRun();
        ScanCodeCompt panel = OpenScan(standIn.Address);
        // "InviteQr" is the name of the picture made on the device, so the wait ends only once a
        // different picture, and not the blank white one, has taken its place.
        Assert.True(run.Until(() => panel.urlToScanCode.image.texture is { name: not "InviteQr" } t && t != Texture2D.whiteTexture));
        Assert.StartsWith(standIn.Address + "/api/qrcode/image?", panel.urlToScanCode.result);
        Assert.Equal(InvitePage + "?ic=TC8K2Q", Decode(panel.urlToScanCode.image.texture));
        // The invite code is part of the address sent to the service, yet it must not reach the
        // log.
        Assert.DoesNotContain(run.Fx.Lines, l => l.text.Contains("TC8K2Q"));
    }

    [Fact]
    public void A_service_that_gives_no_picture_leaves_the_code_made_on_the_device()
    {
        // A port picked as free has no picture service behind it, so the fetch yields nothing.
        ScanCodeCompt panel = OpenScan("http://127.0.0.1:" + LoopbackServer.FreePort());
        Assert.True(run.Until(() => panel.urlToScanCode.image.texture is { name: "InviteQr" }));
        Assert.Equal(InvitePage + "?ic=TC8K2Q", Decode(panel.urlToScanCode.image.texture));
    }

    /// <summary>
    /// An address starting with "//" takes the scheme of the page, and one starting with "/" takes
    /// its scheme and host. "&amp;amp;" is decoded to "&amp;". Schemes other than http and https, a
    /// tag that is never closed and a page without an image give null.
    /// </summary>
    [Theory]
    // the service's page -> the image address taken from it (null: none)
    [InlineData("<img src=\"//qr.example/c/1.png\">", "http://qr.example/c/1.png")]
    [InlineData("<p><IMG alt=\"qr\" src=\"https://qr.example/2.png?s=8&amp;m=1\"></p>", "https://qr.example/2.png?s=8&m=1")]
    [InlineData("<img src=\"/img/3.png\">", "http://svc.example/img/3.png")]
    [InlineData("<img src=\"javascript:alert(1)\">", null)]
    [InlineData("<img src=\"file:///etc/passwd\">", null)]
    [InlineData("<img src=\"//qr.example/unclosed.png", null)]
    [InlineData("<html>no picture</html>", null)]
    public void The_image_address_is_parsed_from_the_first_image_tag(string page, string? address) =>
        Assert.Equal(address, UrlToScanCode.ImageAddress(page, "http://svc.example/api/qrcode/code?text=x"));
}
