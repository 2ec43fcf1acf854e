using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using StandIn;

namespace StandIn.Tests;

/// <summary>A stand-in on a free loopback port with a small configuration, and a client that signs as the SDK does.</summary>
public sealed class StandInFixture : IAsyncDisposable
{
    public const string Salt = "0123456789abcde";
    public const string Sb = "digest-input";
    public readonly HttpClient Http = new();
    public StandInServer Server { get; private set; } = null!;
    public DateTimeOffset Now = new(2024, 3, 5, 4, 0, 0, TimeSpan.Zero);

    public static JsonObject Config() => new()
    {
        ["sb"] = Sb,
        ["dzp_act_id"] = "33",
        ["surprise_act_id"] = "106",
        ["DzpDailyMaxContLimit"] = 5,
        ["RedBagTasksConfig"] = "0,30,1,0,0,105,1;1,1000,3,2,10,105,2",
        ["apprentice_content"] = "30,103,1;100,103,2",
        ["dzp_act_awards"] = new JsonArray(new JsonObject { ["id"] = 0, ["type"] = 6, ["count"] = 0.3, ["d"] = "", ["s"] = "", ["l"] = "", ["x"] = "" }),
    };

    public static async Task<StandInFixture> Start(Action<StandInOptions>? change = null)
    {
        var fx = new StandInFixture();
        var options = new StandInOptions { SignSalt = Salt, Config = Config(), Now = () => fx.Now };
        change?.Invoke(options);
        fx.Server = await StandInServer.StartAsync(options);
        return fx;
    }

    /// <summary>The SDK's signature: "-" and each value in ordinal key order, then "-" and the body's, then the salt.</summary>
    public static string Verify(IDictionary<string, string> query, IDictionary<string, string>? form, string salt = Salt) =>
        SdkCall.Md5(Values(query) + (form == null ? "" : "-" + Values(form)) + salt);

    static string Values(IDictionary<string, string> map) => string.Concat(map.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => "-" + p.Value));

    public static string Digest(string verify) => SdkCall.Md5(verify + "-" + SdkCall.Md5(Sb));

    public static string Query(IDictionary<string, string> query) =>
        string.Join("&", query.Select(p => p.Key + "=" + Uri.EscapeDataString(p.Value)));

    /// <summary>A signed GET; <paramref name="withDigest"/> adds the cash-out header "sb".</summary>
    public async Task<(int status, JsonObject body)> Get(string path, Dictionary<string, string> query, bool withDigest = false, string? forgeVerify = null)
    {
        string verify = forgeVerify ?? Verify(query, null);
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{Server.Address}/{path}?{Query(query)}&verify={verify}");
        if (withDigest) request.Headers.Add("sb", Digest(verify));
        return await Send(request);
    }

    public async Task<(int status, JsonObject body)> Post(string path, Dictionary<string, string> query, Dictionary<string, string> form)
    {
        string verify = Verify(query, form);
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Server.Address}/{path}?{Query(query)}&verify={verify}")
        {
            Content = new FormUrlEncodedContent(form),
        };
        return await Send(request);
    }

    public async Task<(int status, JsonObject body)> Send(HttpRequestMessage request)
    {
        using HttpResponseMessage response = await Http.SendAsync(request);
        string text = await response.Content.ReadAsStringAsync();
        return ((int)response.StatusCode, JsonNode.Parse(text)!.AsObject());
    }

    public static Dictionary<string, string> CashOut(string player, string prepay, string amount = "0.3", string act = "105", string award = "1", string? token = null)
    {
        var q = new Dictionary<string, string>
        {
            ["id"] = player, ["appid"] = "tapclear", ["act_id"] = act, ["awards"] = award, ["amount"] = amount, ["cmd"] = "push",
            ["openid"] = "wx-" + player, ["prepay"] = prepay, ["msg_id"] = "1", ["t"] = "-49216",
        };
        if (token != null) q["ttoken"] = token;
        return q;
    }

    public static int Result(JsonObject body) => body["result"]!.GetValue<int>();

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
    }
}
