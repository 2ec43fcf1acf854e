using System.Globalization;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;
using brimorakit;

namespace Game;

/// <summary>
/// A console test of the identity-check request: signs the date and source with HMAC-SHA1, sends the check
/// for the card number and name given as arguments, and prints the outcome. The Authorization value, the
/// card number and the name are never printed; headers and body pass the log masking. Certificates are
/// validated in the ordinary way. Gateway and credentials are the SDK's settings; unset, it refuses.
/// </summary>
public static class HmacTest
{
    public const string Source = "market";
    const string CheckPath = "/release/id/check";

    public static async Task Check(string[] args, TextWriter output, HttpMessageHandler handler = null)
    {
        BrAppConfig config = BrAppConfig.ins;
        if (args.Length < 2 || config.IdentityGateway.Length == 0 || config.IdentitySecretId.Length == 0 || config.IdentitySecretKey.Length == 0)
        {
            output.WriteLine("usage: HmacTest CARD_NO REAL_NAME, with the identity gateway and its credentials set in BrAppConfig");
            return;
        }
        string date = DateTime.UtcNow.ToString("r", CultureInfo.InvariantCulture);
        string authorization = Authorization(config.IdentitySecretId, Signature(date, config.IdentitySecretKey));
        output.WriteLine("Authorization header built (not shown)");
        string query = "?cardNo=" + Uri.EscapeDataString(args[0]) + "&realName=" + Uri.EscapeDataString(args[1]);
        using var client = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        using var request = new HttpRequestMessage(HttpMethod.Get, config.IdentityGateway.TrimEnd('/') + CheckPath + query);
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        request.Headers.TryAddWithoutValidation("X-Source", Source);
        request.Headers.TryAddWithoutValidation("X-Date", date);
        try
        {
            using HttpResponseMessage response = await client.SendAsync(request);
            output.WriteLine("status: " + (int)response.StatusCode);
            foreach ((string key, string value) in SafeLog.Pairs(response.Headers.Select(h => KeyValuePair.Create(h.Key, string.Join(",", h.Value)))))
                output.WriteLine(key + ": " + value);
            output.WriteLine(SafeLog.Json(await response.Content.ReadAsStringAsync()));
        }
        catch (HttpRequestException e)
        {
            output.WriteLine("request failed: " + SafeLog.Line(e.Message));
        }
    }

    /// <summary>Base64 of HMAC-SHA1 over the signed header lines.</summary>
    public static string Signature(string date, string secretKey) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(secretKey),
            Encoding.UTF8.GetBytes("x-date: " + date + "\nx-source: " + Source)));

    static string Authorization(string secretId, string signature) =>
        $"hmac id=\"{secretId}\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", signature=\"{signature}\"";
}
