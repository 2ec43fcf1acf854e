using Engine.Rendering;
using QRCoder;

namespace brimorakit;

/// <summary>A text's QR code made on the device, so the invite link goes to no third party.</summary>
public static class QrPicture
{
    const int PixelsPerModule = 8;

    public static Texture2D Make(string text)
    {
        using var generator = new QRCodeGenerator();
        using QRCodeData data = generator.CreateQrCode(text ?? "", QRCodeGenerator.ECCLevel.M);
        byte[] png = new PngByteQRCode(data).GetGraphic(PixelsPerModule);
        // Modules stay crisp at any size on screen.
        var picture = new Texture2D(2, 2) { name = "InviteQr", filterMode = FilterMode.Point };
        return picture.LoadImage(png) ? picture : null;
    }
}
