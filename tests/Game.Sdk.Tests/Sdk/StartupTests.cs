/*
 * Checks the start-up against a small loopback server with scripted answers, or with none: the
 * player's name, the stored first start, the callback, the delayed video load, version refusal and
 * what reaches the log. Run opens a host on the test's one fixture, so a second Run acts as a
 * restart: the store stays and the counters go back to 0. UseServer comes before Run, so the
 * address is known when the run begins. StartAndSettle calls init, pumps to the callback and then
 * one second more, so that a repeated call would show.
 */
using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk;

public class StartupTests : IDisposable
{
    /// <summary>
    /// Red packets and the real-name form are both off, so no panel holds up the start-up and
    /// nobody has to play the player. The "sb" text is planted so that the log test can search for
    /// it.
    /// </summary>
    const string GoodConfig = "{\"result\":0,\"servertime\":1709611200,\"config\":{\"IsOpenRedBag\":0,\"IsOpenVerify\":0,\"FreeStepMinLv\":5,\"sb\":\"server-sb-secret\"}}";
    readonly SdkFixture fx = new();
    readonly LoopbackServer server = new();
    int initOvers;
    int callbacks;

    public void Dispose()
    {
        server.Dispose();
        fx.Dispose();
    }

    HeadlessHost Run()
    {
        initOvers = 0;
        callbacks = 0;
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => initOvers++, this);
        host.Step();
        return host;
    }

    void UseServer(string nickAnswer)
    {
        fx.ServerAddress = server.Address;
        server.On("/reg", 200, GoodConfig);
        server.On("/recommend_nick", 200, nickAnswer);
    }

    /// <summary>Starts the SDK and waits for the game's callback, then a little longer for anything that would follow it.</summary>
    void StartAndSettle(HeadlessHost host)
    {
        SDKManager.init(() => callbacks++);
        Assert.True(SdkFixture.PumpStartUp(host, () => callbacks > 0));
        SdkFixture.PumpSeconds(host, 1f);
    }

    /// <summary>
    /// A missing server, a stalled one and a refusal all end in the same fallback name; a refusal's
    /// own "nick" is ignored because its result is not 0.
    /// </summary>
    [Theory]
    [InlineData("no server", null, "我")]
    [InlineData("server stalls", null, "我")]
    [InlineData("nickname refused", "{\"result\":1,\"nick\":\"不用\"}", "我")]
    [InlineData("nickname given", "{\"result\":0,\"nick\":\"小明\"}", "小明")]
    public void A_new_user_is_named_stored_and_the_game_called_back_once(string server, string? nickAnswer, string name)
    {
        if (nickAnswer != null) UseServer(nickAnswer);
        if (server == "server stalls")
        {
            // The parameter hides the field of the same name, hence this.server. UseServer was
            // skipped in this case because nickAnswer is null.
            fx.ServerAddress = this.server.Address;
            this.server.Stall("/reg", TimeSpan.FromSeconds(20));
            this.server.Stall("/recommend_nick", TimeSpan.FromSeconds(20));
        }
        using HeadlessHost host = Run();
        // Kept low so that the stalled requests give up long before their 20 s are over.
        CommHttp.ins.timeout = 1;
        int startedAt = DataTimeHelper.getTimestamp();

        StartAndSettle(host);

        Assert.Equal((1, 1), (callbacks, initOvers));
        Assert.True(BrimoraSDK.IsNewUser);
        // The stamp lies between the moment before init and 30 s later, which leaves room for the
        // timeouts.
        Assert.InRange(Storage.getInt(LOCALKEY.BR_NEW_USER, 0), startedAt, startedAt + 30);
        Assert.Equal(name, UserInfo.ins.userName);
        // The name must be in the store as well as in memory.
        Assert.Equal(name, (string?)Storage.getObject(LOCALKEY.BR_USER_INFO)!["userName"]);
        Assert.True(fx.Kits.Ads.IsStarted);
        Assert.Contains("START_APP", fx.Kits.ConversionActions.Reported);
    }

    [Fact]
    public void A_returning_user_asks_no_nickname_keeps_the_first_start_and_loads_videos_five_seconds_later()
    {
        UseServer("{\"result\":0,\"nick\":\"小明\"}");
        int firstStart;
        using (HeadlessHost first = Run())
        {
            StartAndSettle(first);
            firstStart = Storage.getInt(LOCALKEY.BR_NEW_USER, 0);
        }
        Assert.Equal("1", server.Seen.First(s => s.path == "/reg").query["first_open"]);
        // Drops the first run's requests, so the checks below see only those of the returning
        // player.
        server.Seen.Clear();
        // Two days later, which is what GetRegisterDays must give from the stored first start.
        fx.Now = fx.Now.AddDays(2);

        using HeadlessHost host = Run();
        StartAndSettle(host);

        Assert.Equal((1, 1), (callbacks, initOvers));
        Assert.False(BrimoraSDK.IsNewUser);
        Assert.Equal(firstStart, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
        Assert.Equal(2, BrimoraSDK.GetRegisterDays());
        Assert.DoesNotContain(server.Seen, s => s.path == "/recommend_nick");
        // The player is known to be returning before the first request goes out.
        Assert.All(server.Seen.Where(s => s.query.ContainsKey("first_open")), s => Assert.Equal("0", s.query["first_open"]));
        Assert.Contains(server.Seen, s => s.path == "/reg");
        // StartAndSettle has pumped 1 s past the callback; with the 4.5 s below that makes 5.5 s,
        // just beyond the 5 s delay.
        Assert.Empty(fx.Kits.Ads.Videos);
        SdkFixture.PumpSeconds(host, 4.5f);
        Assert.Equal("desktop-reward-video-1", Assert.Single(fx.Kits.Ads.Videos).PlacementId);
    }

    [Fact]
    public void Later_inits_and_configuration_pulls_start_nothing_twice()
    {
        UseServer("{\"result\":0,\"nick\":\"小明\"}");
        using HeadlessHost host = Run();
        // early belongs to an init made while the start-up is running, late to one made after it
        // has ended. Each must still be answered once.
        int early = 0, late = 0;
        SDKManager.init(() => callbacks++);
        // Taken right after the first init, to show later that the other calls did not replace the
        // object.
        Report report = BrimoraSDK.Report;
        SDKManager.init(() => early++);
        Assert.True(SdkFixture.Pump(host, () => callbacks > 0));

        SDKManager.init(() => late++);
        int configAnswers = 0;
        // A fresh pull of the configuration must not set off the start-up again: INIT_OVER stays
        // at 1 and no second nickname is asked for.
        BrimoraSDK.ReqConfig(_ => configAnswers++);
        Assert.True(SdkFixture.Pump(host, () => configAnswers > 0));
        SdkFixture.PumpSeconds(host, 1f);

        Assert.Equal((1, 1, 1, 1), (callbacks, early, late, initOvers));
        Assert.Same(report, BrimoraSDK.Report);
        Assert.Single(server.Seen, s => s.path == "/recommend_nick");
    }

    [Fact]
    public void A_failure_during_the_start_up_still_calls_the_game_back_once()
    {
        using HeadlessHost host = Run();
        object owner = new();
        // The exception is thrown from inside the start-up's own event, before the callback has
        // been made.
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => throw new InvalidOperationException("listener broke"), owner);

        StartAndSettle(host);

        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void A_refused_version_stops_the_start_up_before_the_callback()
    {
        fx.BuiltInConfig = c => c["LowVersionRefused"] = "99.0.0";
        using HeadlessHost host = Run();

        SDKManager.init(() => callbacks++);
        // The callback is not expected, so a fixed time is pumped instead of waiting for it.
        SdkFixture.PumpSeconds(host, 2f);

        Assert.Equal((0, 0), (callbacks, initOvers));
        Assert.True(fx.Logged("版本太低"));
    }

    /// <summary>
    /// A version equal to the refused one is refused too. Parts compare as numbers: 1.0.10 is below
    /// 1.1.0, and 2.0.0 is below 10.0, where a text comparison would say otherwise. If either side
    /// has a part that is not a number, as in "1.0.x" or "beta", the game passes.
    /// </summary>
    [Theory]
    [InlineData("1.0.5", "1.0.5", "", CommFun.VersionVerdict.Refuse)]
    [InlineData("1.0.5", "1.0.4", "", CommFun.VersionVerdict.Pass)]
    [InlineData("1.0.4", "", "1.0.5", CommFun.VersionVerdict.Warn)]
    [InlineData("1.0.4", "1.0.3", "1.0.5", CommFun.VersionVerdict.Warn)]
    [InlineData("1.0.5", "1.0.x", "", CommFun.VersionVerdict.Pass)]
    [InlineData("beta", "9.9.9", "", CommFun.VersionVerdict.Pass)]
    [InlineData("1.0.5", null, null, CommFun.VersionVerdict.Pass)]
    [InlineData("1.0.10", "1.1.0", "", CommFun.VersionVerdict.Refuse)]
    [InlineData("1.1.0", "1.0.10", "", CommFun.VersionVerdict.Pass)]
    [InlineData("1.0", "1.0.0", "", CommFun.VersionVerdict.Refuse)]
    [InlineData("2.0.0", "", "10.0", CommFun.VersionVerdict.Warn)]
    public void The_version_gate_compares_versions_part_by_part(string game, string? refused, string? warning, CommFun.VersionVerdict verdict)
    {
        using HeadlessHost host = Run();
        Assert.Equal(verdict, CommFun.JudgeVersion(game, refused, warning));
    }

    [Fact]
    public void Signatures_salt_and_the_digest_input_never_reach_the_log()
    {
        UseServer("{\"result\":0,\"nick\":\"小明\"}");
        using HeadlessHost host = Run();

        StartAndSettle(host);
        BrimoraSDK.Report.SubmitAD(REPORT_PB_EVENT.RV_SHOW);
        SdkFixture.PumpSeconds(host, 0.5f);

        // Read from the request the server received, since the SDK computes the signature itself.
        string verify = server.Seen.First(s => s.path == "/reg").query["verify"];
        string[] secrets = { verify, BrAppConfig.ins.SignSalt, "server-sb-secret", UserInfo.ins.userID };
        Assert.All(secrets, secret => Assert.DoesNotContain(fx.Lines, l => l.text.Contains(secret)));
        // Shows that the request was logged, so the secrets are not missing merely because nothing
        // was written.
        Assert.True(fx.Logged("【拉取配置请求】"));
        // md5("v-" + md5("server-sb-secret")) is the header digest the configuration's "sb" gives.
        Assert.Equal(Md5("v-" + Md5("server-sb-secret")), ParamMaker.getSbString("v"));
    }

    /// <summary>
    /// Lower-case hex matters, because the outer digest is taken over the text of the inner one.
    /// </summary>
    static string Md5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
}
