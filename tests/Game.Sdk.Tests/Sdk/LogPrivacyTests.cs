using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using brimorakit;
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>
/// A whole session, offline and against a server that answers with personal data, then every log line, the
/// console and every file written (but the settings store and the analytics queue, which exist to hold such
/// values) are searched for secrets and personal data.
/// </summary>
public class LogPrivacyTests : IDisposable
{
    const string Nick = "隐秘昵称甲";
    const string SbSecret = "sb-secret-7f3a";

    static readonly Dictionary<string, string> Personal = new()
    {
        ["Name"] = "张隐秘",
        ["nickname"] = "隐秘昵称乙",
        ["WechatOpenid"] = "wx-openid-5c1e9d",
        ["unionid"] = "wx-union-88a2f0",
        ["phone"] = "13800138123",
        ["address"] = "隐秘路88号",
        ["idcard"] = "110101199001011234",
        ["cardNo"] = "6222020200112233445",
        ["Head"] = "http://avatars.example/secret-face.png",
        ["access_token"] = "wx-access-0b7e21",
    };

    readonly SdkFixture fx = new();
    readonly StringWriter console = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the real writers and not
    /// the capturing one.
    /// </summary>
    readonly TextWriter outWas = Console.Out, errorWas = Console.Error;

    public LogPrivacyTests()
    {
        Console.SetOut(console);
        Console.SetError(console);
    }

    public void Dispose()
    {
        Console.SetOut(outWas);
        Console.SetError(errorWas);
        fx.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_log_line_or_written_file_carries_a_secret_or_personal_data(bool online)
    {
        using StandInRun? stand = online ? new StandInRun(o =>
        {
            o.Nicknames = new[] { Nick };
            o.Config["sb"] = SbSecret;
            // Adds each Personal entry to the user data the server returns, so the values pass
            // through the code that reads and logs answers.
            o.ExtraUserFields = _ => new JsonObject(Personal.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value)));
        }) : null;
        if (stand != null) fx.ServerAddress = stand.Address;
        bool consoleWas = Engine.Log.WriteToConsole;
        Engine.Log.WriteToConsole = true;
        try
        {
            using HeadlessHost host = fx.Run(GameScene.Build);
            // Start-up counts as finished only when the SDK is initialised and the pending
            // InitialUserHideCallBack is gone; only then does the session go on.
            Assert.True(SdkFixture.PumpStartUp(host, () => BrimoraSDK.IsInit && BrimoraSDK.InitialUserHideCallBack == null, 20));
            Exercise(host);
        }
        finally
        {
            // Reached after the host is disposed, because the host's scope is the try block. The
            // files are therefore read only once the session is over.
            Engine.Log.WriteToConsole = consoleWas;
        }

        string[] secrets = Secrets(online);
        var sources = new List<(string where, string text)> { ("log", string.Join("\n", fx.Lines.Select(l => l.text))), ("console", console.ToString()) };
        // Files are left out by name prefix for the settings store and the picture cache, so
        // companion files whose names merely continue those are skipped too.
        sources.AddRange(WrittenFiles());
        // Shows that the search really covers the log file; without it, a missing file would count
        // as a pass.
        Assert.Contains(sources, s => s.where.EndsWith(Program.LogFileName, StringComparison.Ordinal));
        foreach (var (where, text) in sources)
        {
            foreach (string secret in secrets) Assert.False(text.Contains(secret), $"{where} carries '{secret}'");
            // Matches exactly 32 lower-case hex digits standing alone. A longer run, such as a 64
            // digit hash, does not match, because no hex digit may touch either end.
            Assert.False(Digest().IsMatch(text), $"{where} carries a digest or id: {Digest().Match(text).Value}");
        }
        // Proves that requests were logged at all and, online, that the sync answer was logged
        // with its values masked and not simply left out.
        Assert.Contains(fx.Lines, l => l.text.Contains("【拉取配置请求】"));
        if (online) Assert.Contains(fx.Lines, l => l.text.Contains("同步回应") && l.text.Contains(SafeLog.Mask));
    }

    /// <summary>The SDK's talk with its server beyond the start: syncs both ways with the player's names, the step state, an ad statistic.</summary>
    void Exercise(HeadlessHost host)
    {
        int answers = 0;
        BrimoraSDK.SyncIns.onComplete = _ => answers++;
        // Nickname, openid and avatar are set in both modes, which is why Secrets lists them even
        // when offline.
        UserInfo.ins.setUserInfo(new JsonObject { ["userName"] = Nick, ["openID"] = Personal["WechatOpenid"], ["userIcon"] = Personal["Head"] });
        BrimoraSDK.SyncIns.post(false);
        BrimoraSDK.SyncIns.get();
        BrimoraSDK.SyncIns.getStepStatus(_ => answers++);
        BrimoraSDK.Report.SubmitAD(REPORT_PB_EVENT.RV_SHOW);
        BrimoraSDK.Report.SubmitEvent(REPORT_PB_EVENT.GAME_START, null);
        // The signature text here is also listed in Secrets, so logging the request headers
        // unmasked would fail the test.
        CommHttp.ins.headers["Authorization"] = "hmac id=\"gateway-id\", signature=\"c2lnbmF0dXJl\"";
        CommHttp.ins.headers["sb"] = "abc";
        CommHttp.ins.get(CommFun.GetHost("servertime") + "id=" + UserInfo.ins.userID, (_, _) => answers++);
        Assert.True(SdkFixture.Pump(host, () => answers >= 5));
        // The report calls hand nothing to the answer counter, so a further second of pumping
        // gives them time to write their log lines.
        SdkFixture.PumpSeconds(host, 1f);
    }

    /// <summary>
    /// Called after the session, so it picks up the id and settings that were really in use.
    /// </summary>
    string[] Secrets(bool online)
    {
        BrAppConfig settings = BrAppConfig.ins;
        var secrets = new List<string>
        {
            UserInfo.ins.userID, Engine.Storage.Prefs.GetString(LOCALKEY.BR_DEVICE_ID, "?"), settings.Idfa, settings.SignSalt,
            settings.GMPasswordHash, settings.AnalyticsAppKey, settings.IdentitySecretId, settings.IdentitySecretKey, Nick, Personal["WechatOpenid"], Personal["Head"], "c2lnbmF0dXJl",
        };
        if (online) secrets.AddRange(Personal.Values.Append(SbSecret));
        // Empty settings are dropped, because every text contains the empty string and the search
        // would always fail.
        return secrets.Where(s => s.Length > 0).ToArray();
    }

    /// <summary>Every file of the data folder but the settings store, the analytics queue and the kept pictures' pixels.</summary>
    IEnumerable<(string, string)> WrittenFiles() =>
        Directory.EnumerateFiles(fx.DataDir, "*", SearchOption.AllDirectories)
                 .Where(f => !Path.GetFileName(f).StartsWith("prefs.db", StringComparison.Ordinal)
                          && Path.GetFileName(f) != DesktopAnalyticsKit.FileName
                          && !Path.GetFileName(f).StartsWith(PictureCache.FileName, StringComparison.Ordinal))
                 .Select(f => (f, File.ReadAllText(f)));

    /// <summary>32 hex digits: an MD5 signature, digest or the player's id.</summary>
    static Regex Digest() => new("(?<![0-9a-fA-F])[0-9a-f]{32}(?![0-9a-fA-F])");
}
