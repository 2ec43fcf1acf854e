/*
 * Imitates services that do not follow the SDK's conventions, so its routes are mapped directly on
 * the app instead of through MapCall: no "verify" is checked and no refusal exception is
 * translated. The identity check does its own HMAC verification against the configured credentials
 * before looking at the name and number. The QR code takes two requests: the first answers an HTML
 * page whose image address leads to the second, which draws the PNG.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using QRCoder;

namespace StandIn;

/// <summary>The game server's clock, the identity-check gateway and the QR-code service.</summary>
public sealed partial class StandInServer
{
    void MapOutside()
    {
        app.MapGet("/levelData/getTime", () => Results.Text(UnixNow.ToString(CultureInfo.InvariantCulture), "text/plain"));
        app.MapGet("/release/id/check", IdentityCheck);
        app.MapGet("/api/qrcode/code", (HttpContext context) =>
        {
            string text = context.Request.Query["text"].ToString();
            // The address has no scheme, so the image loads over whichever one the page used.
            // Escaping keeps characters such as '&' or '#' within the "text" parameter.
            string image = $"//{context.Request.Host}/api/qrcode/image?text={Uri.EscapeDataString(text)}";
            return Results.Content($"<html><body><img src=\"{image}\" alt=\"qr\"></body></html>", "text/html; charset=utf-8");
        });
        app.MapGet("/api/qrcode/image", (HttpContext context) =>
        {
            using var generator = new QRCodeGenerator();
            using QRCodeData data = generator.CreateQrCode(context.Request.Query["text"].ToString(), QRCodeGenerator.ECCLevel.M);
            return Results.File(new PngByteQRCode(data).GetGraphic(8), "image/png");
        });
    }

    /// <summary>
    /// The match is exact in case, spacing and header order, so a client that lists "x-source
    /// x-date" is refused before any signature is computed.
    /// </summary>
    [GeneratedRegex("""^hmac id="(?<id>[^"]*)", algorithm="hmac-sha1", headers="x-date x-source", signature="(?<sig>[^"]*)"$""")]
    private static partial Regex AuthorizationForm();

    /// <summary>The gateway's check of its signature, then the service's answer for the name and number.</summary>
    IResult IdentityCheck(HttpContext context)
    {
        IHeaderDictionary headers = context.Request.Headers;
        Match auth = AuthorizationForm().Match(headers.Authorization.ToString());
        string date = headers["X-Date"].ToString(), source = headers["X-Source"].ToString();
        if (!auth.Success || date.Length == 0 || source.Length == 0)
            return GatewayRefusal("the Authorization, X-Date or X-Source header is missing or not in the gateway's form");
        // The signed text must match the client's byte for byte: lower-case names, x-date first, a
        // single line feed between the two lines and none at the end.
        string expected = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(options.IdentitySecretKey),
                                                                   Encoding.UTF8.GetBytes($"x-date: {date}\nx-source: {source}")));
        // The Base64 texts are compared as bytes; FixedTimeEquals returns false when their lengths
        // differ.
        if (auth.Groups["id"].Value != options.IdentitySecretId || !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(auth.Groups["sig"].Value), Encoding.UTF8.GetBytes(expected)))
            return GatewayRefusal("HMAC signature does not match");
        string cardNo = context.Request.Query["cardNo"].ToString(), realName = context.Request.Query["realName"].ToString();
        if (cardNo.Length == 0 || realName.Length == 0)
            return Results.Text(new JsonObject { ["error_code"] = 1, ["reason"] = "cardNo and realName are required" }.ToJsonString(), "application/json");
        // A pair that is not accepted is still an answered query: "error_code" stays 0 and only
        // "isok" turns false.
        bool match = options.AcceptedIdentities.Any(i => i.name == realName && i.cardNo == cardNo);
        var answer = new JsonObject
        {
            ["error_code"] = 0,
            ["reason"] = "成功",
            ["result"] = new JsonObject { ["realname"] = realName, ["idcard"] = cardNo, ["isok"] = match },
        };
        return Results.Text(answer.ToJsonString(), "application/json; charset=utf-8");
    }

    static IResult GatewayRefusal(string why) =>
        Results.Text(new JsonObject { ["message"] = why }.ToJsonString(), "application/json", statusCode: (int)HttpStatusCode.Unauthorized);
}
