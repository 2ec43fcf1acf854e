using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using StandIn;
using Xunit;

namespace StandIn.Tests;

public class ProtocolTests
{
    static Dictionary<string, string> Reg() => new() { ["id"] = "p1", ["appid"] = "tapclear", ["t"] = "-49216", ["EcpmLevel"] = "-1", ["name"] = "a b&c" };

    [Fact]
    public async Task A_signed_request_gets_the_configuration_with_the_servers_own_address()
    {
        await using var fx = await StandInFixture.Start();

        var (status, body) = await fx.Get("reg", Reg());

        Assert.Equal((200, 0), (status, StandInFixture.Result(body)));
        Assert.Equal(fx.Server.Address, body["config"]!["ServerAddr"]!.GetValue<string>());
        Assert.Equal(fx.Now.ToUnixTimeSeconds(), body["servertime"]!.GetValue<long>());
    }

    [Theory]
    [InlineData("forged verify")]
    [InlineData("other salt")]
    [InlineData("value changed after signing")]
    [InlineData("no verify")]
    public async Task A_forged_signature_is_refused_with_its_reply_code(string forgery)
    {
        await using var fx = await StandInFixture.Start();
        var query = Reg();
        string? verify = forgery switch
        {
            "forged verify" => new string('0', 32),
            "other salt" => StandInFixture.Verify(query, null, "another-salt-00"),
            _ => null,
        };
        string address = forgery switch
        {
            "value changed after signing" => $"{fx.Server.Address}/reg?{StandInFixture.Query(query).Replace("p1", "p2")}&verify={StandInFixture.Verify(query, null)}",
            "no verify" => $"{fx.Server.Address}/reg?{StandInFixture.Query(query)}",
            _ => $"{fx.Server.Address}/reg?{StandInFixture.Query(query)}&verify={verify}",
        };

        var (status, body) = await fx.Send(new HttpRequestMessage(HttpMethod.Get, address));

        Assert.Equal((200, Reply.BadSignature), (status, StandInFixture.Result(body)));
        Assert.Null(fx.Server.Ledger.Find("p1"));
    }

    [Fact]
    public async Task A_cash_out_without_the_right_digest_header_is_refused()
    {
        await using var fx = await StandInFixture.Start();
        var query = StandInFixture.CashOut("p1", "1");
        string verify = StandInFixture.Verify(query, null);
        var request = new HttpRequestMessage(HttpMethod.Get, $"{fx.Server.Address}/tx?{StandInFixture.Query(query)}&verify={verify}");
        request.Headers.Add("sb", SHA256.HashData(Encoding.UTF8.GetBytes(verify)).Length.ToString());

        var (_, body) = await fx.Send(request);
        var (_, none) = await fx.Get("tx", query);

        Assert.Equal((Reply.BadDigest, Reply.BadDigest), (StandInFixture.Result(body), StandInFixture.Result(none)));
    }

    [Theory]
    [InlineData("body is not a form", "form")]
    [InlineData("balance is not a number", "'balance'")]
    [InlineData("repeated key", "'id' appears 2 times")]
    [InlineData("push without a body", "form body")]
    public async Task A_malformed_request_gets_a_clear_error(string fault, string named)
    {
        await using var fx = await StandInFixture.Start();
        var query = new Dictionary<string, string> { ["id"] = "p1", ["cmd"] = "push", ["msg_id"] = "1" };
        var form = new Dictionary<string, string> { ["balance"] = fault == "balance is not a number" ? "12yuan" : "12" };
        string verify = StandInFixture.Verify(query, form);
        string address = $"{fx.Server.Address}/syn?{StandInFixture.Query(query)}&verify={verify}";
        HttpRequestMessage request = fault switch
        {
            "body is not a form" => new(HttpMethod.Post, address) { Content = new StringContent("{\"balance\":12}", Encoding.UTF8, "application/json") },
            "repeated key" => new(HttpMethod.Post, address + "&id=p2") { Content = new FormUrlEncodedContent(form) },
            "push without a body" => new(HttpMethod.Get, $"{fx.Server.Address}/syn?{StandInFixture.Query(query)}&verify={StandInFixture.Verify(query, null)}"),
            _ => new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(form) },
        };

        var (status, body) = await fx.Send(request);

        Assert.Equal((400, Reply.Malformed), (status, StandInFixture.Result(body)));
        Assert.Contains(named, body["msg"]!.GetValue<string>());
    }

    [Fact]
    public async Task Sync_and_step_state_keep_what_the_player_reported()
    {
        await using var fx = await StandInFixture.Start();
        var common = new Dictionary<string, string> { ["msg_id"] = "1", ["t"] = "5" };
        var push = new Dictionary<string, string>(common) { ["id"] = "p1", ["cmd"] = "push", ["fields"] = "ic,regTime" };
        await fx.Post("syn", push, new Dictionary<string, string> { ["Name"] = "小明", ["balance"] = "150" });
        foreach (string step in new[] { "0", "2", "2" })
            await fx.Post("step_status", common, new Dictionary<string, string> { ["id"] = "p1", ["wechatOpenId"] = "", ["appid"] = "a", ["msg_id"] = "2", ["step"] = step });

        var (_, pulled) = await fx.Get("syn", new Dictionary<string, string>(push) { ["cmd"] = "pull" });
        var (_, steps) = await fx.Get("step_status", new Dictionary<string, string> { ["id"] = "p1", ["msg_id"] = "3", ["wechatOpenId"] = "" });

        Assert.Equal(new[] { "result", "ic", "regTime" }, pulled.Select(m => m.Key));
        Assert.Equal((150, "小明"), (fx.Server.Ledger.Find("p1")!.ReportedBalance, fx.Server.Ledger.Find("p1")!.Name));
        Assert.Equal("""{"result":0,"0":{"c":1,"t":1709611200},"2":{"c":2}}""", steps.ToJsonString());
    }

    [Fact]
    public async Task The_clock_answers_plain_unix_seconds()
    {
        await using var fx = await StandInFixture.Start();
        Assert.Equal("1709611200", await fx.Http.GetStringAsync(fx.Server.Address + "/levelData/getTime"));
    }

    [Theory]
    [InlineData("accepted", HttpStatusCode.OK, true)]
    [InlineData("unknown person", HttpStatusCode.OK, false)]
    [InlineData("wrong key", HttpStatusCode.Unauthorized, false)]
    [InlineData("wrong id", HttpStatusCode.Unauthorized, false)]
    public async Task The_identity_gateway_checks_its_signature_then_the_person(string attempt, HttpStatusCode status, bool isOk)
    {
        await using var fx = await StandInFixture.Start(o =>
        {
            o.IdentitySecretId = "id-1";
            o.IdentitySecretKey = "key-1";
            o.AcceptedIdentities = new[] { ("张三", "110101199001011234") };
        });
        string date = "Tue, 05 Mar 2024 04:00:00 GMT";
        string key = attempt == "wrong key" ? "key-2" : "key-1";
        string signature = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes($"x-date: {date}\nx-source: market")));
        string name = attempt == "unknown person" ? "李四" : "张三";
        var request = new HttpRequestMessage(HttpMethod.Get, $"{fx.Server.Address}/release/id/check?cardNo=110101199001011234&realName={Uri.EscapeDataString(name)}");
        request.Headers.Add("X-Source", "market");
        request.Headers.Add("X-Date", date);
        request.Headers.TryAddWithoutValidation("Authorization",
            $"hmac id=\"{(attempt == "wrong id" ? "id-2" : "id-1")}\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", signature=\"{signature}\"");

        var (code, body) = await fx.Send(request);

        Assert.Equal(status, (HttpStatusCode)code);
        if (status == HttpStatusCode.OK) Assert.Equal(isOk, body["result"]!["isok"]!.GetValue<bool>());
    }

    [Fact]
    public async Task The_qr_page_names_an_image_the_service_serves()
    {
        await using var fx = await StandInFixture.Start();
        string page = await fx.Http.GetStringAsync(fx.Server.Address + "/api/qrcode/code?text=http://invite.example/?ic=123456");
        int mark = page.IndexOf("<img src=", StringComparison.Ordinal);
        string image = page[(mark + 12)..page.IndexOf('"', mark + 12)];

        byte[] png = await fx.Http.GetByteArrayAsync("http://" + image);

        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
    }
}
