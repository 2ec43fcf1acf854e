/*
 * Exercises the SDK's networking against one or more StandInRun servers, or a LoopbackServer with
 * a scripted answer. Each test sets the server address and settings on the fixture before
 * fx.Run(), sends requests, and pumps the host until the callbacks have fired. Results are then
 * checked on both sides: what the SDK stored or returned, and what the server's ledger holds. The
 * last test builds cash-out requests by hand to follow a server token from reservation to replay.
 */
using System.Text.Json.Nodes;
using brimorakit;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>The SDK's signed requests against the stand-in servers over real HTTP.</summary>
public class OnlineTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly List<StandInRun> servers = new();

    public void Dispose()
    {
        foreach (StandInRun s in servers) s.Dispose();
        fx.Dispose();
    }

    StandInRun Serve(Action<StandIn.StandInOptions>? change = null)
    {
        // Keeps each server in the list so that Dispose stops it; a test may run several at once.
        var run = new StandInRun(change);
        servers.Add(run);
        return run;
    }

    [Fact]
    public void An_online_start_caches_the_answer_and_moves_to_the_named_server_after_the_update()
    {
        // Created first because the other server has to advertise its address.
        StandInRun next = Serve();
        StandInRun first = Serve(o => o.AdvertisedAddress = next.Address);
        fx.ServerAddress = first.Address;
        // Without this entry the advertised address would be refused and the SDK would stay on the
        // first server.
        fx.AllowList.Add(next.Address);
        using HeadlessHost host = fx.Run();
        var hostsDuringUpdates = new List<string>();
        // Notes the host at the moment of the event, which must still be the first one: the move
        // happens after the listeners have run.
        EventMgr.ins.register(EVENT_KEY.CONFIG_UPDATE, _ => hostsDuringUpdates.Add(brimorakit.Constants.MainHost), this);

        var config = new AcquireConfig();
        Assert.True(SdkFixture.Pump(host, () => hostsDuringUpdates.Count > 0));
        var sync = new SyncData();
        SycRstData? pulled = null;
        bool answered = false;
        // A separate flag marks the answer, since null is itself an answer, meaning failure.
        sync.onComplete = r => (pulled, answered) = (r, true);
        sync.get();
        Assert.True(SdkFixture.Pump(host, () => answered));

        Assert.Equal(new[] { first.Address }, hostsDuringUpdates);
        Assert.Equal(next.Address, brimorakit.Constants.MainHost);
        Assert.Equal(next.Address, config.Config.ServerAddr);
        Assert.True(Prefs.HasKey(LOCALKEY.BR_CONFIG_CACEH));
        Assert.NotNull(pulled);
        // A player in the second server's ledger proves that the pull really went there.
        Assert.NotNull(next.Server.Ledger.Find(UserInfo.ins.userID));
        Assert.Equal(next.Server.Ledger.Find(UserInfo.ins.userID)!.InviteCode, pulled!.get<string>("ic"));
    }

    /// <summary>
    /// The refused rows differ in path, host, scheme or embedded credentials. The last differs from
    /// the allowed entry only in the case of the scheme and a trailing slash, and passes.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/elsewhere", false)]
    [InlineData("https://collector.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://user:pw@127.0.0.1:1/moved", false)]
    [InlineData("HTTP://127.0.0.1:1/moved/", true)]
    public void A_configuration_moves_the_sdk_only_to_an_http_address_of_the_allow_list(string serverAddr, bool moves)
    {
        using var server = new LoopbackServer();
        server.On("/reg", 200, new JsonObject { ["result"] = 0, ["config"] = new JsonObject { ["ServerAddr"] = serverAddr } }.ToJsonString());
        fx.ServerAddress = server.Address;
        fx.AllowList.Add("http://127.0.0.1:1/moved");
        using HeadlessHost host = fx.Run();
        int updates = 0;
        EventMgr.ins.register(EVENT_KEY.CONFIG_UPDATE, _ => updates++, this);

        new AcquireConfig();
        Assert.True(SdkFixture.Pump(host, () => updates > 0));

        // An accepted address keeps its spelling but loses the trailing slash.
        Assert.Equal(moves ? "HTTP://127.0.0.1:1/moved" : server.Address, brimorakit.Constants.MainHost);
        // A refusal must leave a warning in the log; an accepted move must not.
        Assert.Equal(!moves, fx.Lines.Any(l => l.level == Engine.LogLevel.Warning && l.text.Contains("allow-list")));
    }

    [Fact]
    public void Pushes_and_pulls_reach_the_server_and_a_balance_only_push_leaves_the_name()
    {
        StandInRun stand = Serve();
        fx.ServerAddress = stand.Address;
        using HeadlessHost host = fx.Run();
        var sync = new SyncData();
        var answers = new List<SycRstData?>();
        sync.onComplete = answers.Add;
        UserInfo.ins.userName = "小明";
        // Written straight to storage, from where the push takes the balance it reports.
        Storage.setInt(LOCALKEY.BR_RED_BALANCE, 150);

        sync.post(isBalanceOnly: true);
        Assert.True(SdkFixture.Pump(host, () => answers.Count == 1));
        // Read between the two pushes, because the full push that follows fills in the name.
        string nameAfterBalanceOnly = stand.Server.Ledger.Find(UserInfo.ins.userID)!.Name;
        sync.post(isBalanceOnly: false);
        Assert.True(SdkFixture.Pump(host, () => answers.Count == 2));
        sync.get();
        Assert.True(SdkFixture.Pump(host, () => answers.Count == 3));

        StandIn.Ledger.Player player = stand.Server.Ledger.Find(UserInfo.ins.userID)!;
        Assert.Equal(("", "小明", 150), (nameAfterBalanceOnly, player.Name, player.ReportedBalance));
        Assert.All(answers, a => Assert.NotNull(a));
        Assert.Equal(player.RegTimeMs.ToString(System.Globalization.CultureInfo.InvariantCulture), answers[2]!.get<string>("regTime"));
    }

    /// <summary>
    /// In these rows each reported 0 counts as a surprise, so { 0, 0, 1 } gives two, and the
    /// highest report becomes the current tier. With no reports the tier is -1 and nothing is
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1, 0, false)]
    [InlineData(new[] { 0, 2 }, 2, 1, true)]
    [InlineData(new[] { 0, 0, 1 }, 1, 2, true)]
    public void The_step_state_the_server_keeps_comes_back_and_stores_the_highest_tier(int[] reported, int current, int surprises, bool stored)
    {
        StandInRun stand = Serve();
        fx.ServerAddress = stand.Address;
        using HeadlessHost host = fx.Run();
        var sync = new SyncData();
        int posted = 0;
        sync.onComplete = r => { Assert.NotNull(r); posted++; };
        for (int i = 0; i < reported.Length; i++)
        {
            sync.postStepStatus(reported[i]);
            // Waits for each answer before the next report, so the server receives them in the
            // given order.
            Assert.True(SdkFixture.Pump(host, () => posted == i + 1));
        }

        StepStateData? data = null;
        bool answered = false;
        sync.getStepStatus(d => (data, answered) = (d, true));
        Assert.True(SdkFixture.Pump(host, () => answered));

        Assert.Equal((current, surprises), (data!.CurrentIndex, data.SurpriseCount));
        Assert.Equal(surprises > 0, data.GetSurpriseLastTime > 0);
        Assert.Equal(stored, Prefs.HasKey(LOCALKEY.RED_WITHDRAW_INDEX));
        // The default of -5 matches no expected tier, so a missing value cannot pass for a stored
        // one.
        if (stored) Assert.Equal(current, Storage.getInt(LOCALKEY.RED_WITHDRAW_INDEX, -5));
    }

    [Fact]
    public void With_another_salt_every_signed_request_is_refused_and_reaches_its_caller_as_a_failure()
    {
        StandInRun stand = Serve();
        fx.ServerAddress = stand.Address;
        // The salt must change before the host runs, so that all requests below are signed with
        // it.
        fx.ChangeSettings = s => s["SignSalt"] = "not-the-servers";
        using HeadlessHost host = fx.Run();
        int updates = 0;
        EventMgr.ins.register(EVENT_KEY.CONFIG_UPDATE, _ => updates++, this);
        var sync = new SyncData();
        var results = new List<object?>();
        sync.onComplete = r => results.Add(r);

        var config = new AcquireConfig();
        sync.get();
        sync.getStepStatus(d => results.Add(d));
        // Null means no answer yet, which keeps a reported failure apart from silence.
        bool? clock = null;
        CommFun.SyncServerTime(ok => clock = ok);
        // The update event fires once even when the configuration is refused, so listeners waiting
        // for it are not left hanging.
        Assert.True(SdkFixture.Pump(host, () => updates == 1 && results.Count == 2 && clock != null));

        Assert.All(results, Assert.Null);
        Assert.False(clock);
        // A refused answer must not be cached, or the next start would read it as a configuration.
        Assert.False(Prefs.HasKey(LOCALKEY.BR_CONFIG_CACEH));
        Assert.Null(stand.Server.Ledger.Find(UserInfo.ins.userID));
        // The configuration still offers a usable value after the refusal.
        Assert.Equal(5, config.Config.FreeStepMinLv);
    }

    [Fact]
    public void The_server_clock_moves_the_sdk_server_time()
    {
        // The server's clock is frozen, so the comparison can be exact; ServerTime holds whole
        // Unix seconds.
        var now = new DateTimeOffset(2024, 3, 5, 4, 0, 0, TimeSpan.Zero);
        StandInRun stand = Serve(o => o.Now = () => now);
        fx.ServerAddress = stand.Address;
        using HeadlessHost host = fx.Run();
        bool? ok = null;

        CommFun.SyncServerTime(r => ok = r);
        Assert.True(SdkFixture.Pump(host, () => ok != null));

        Assert.True(ok);
        Assert.Equal(now.ToUnixTimeSeconds(), DataTimeHelper.ServerTime);
    }

    /// <summary>A cash-out request as the SDK signs it: the common block, "verify", and the "sb" header from the configuration.</summary>
    static string CashOut(string prepay, string? token)
    {
        var param = ParamMaker.NewParams();
        param["id"] = UserInfo.ins.userID;
        param["appid"] = BrAppConfig.ins.AppId;
        param["act_id"] = "105";
        param["awards"] = "1";
        param["amount"] = "0.3";
        param["cmd"] = "push";
        param["openid"] = "wx-openid";
        param["wechatOpenId"] = "wx-openid";
        // "1" only reserves and brings back a token; "0" asks for the payment.
        param["prepay"] = prepay;
        param["mobile"] = "";
        // Left out entirely when there is no token, instead of being sent empty. It has to be
        // added before make, which builds the query from what has been collected.
        if (token != null) param["ttoken"] = token;
        ParamMakerRet signed = ParamMaker.make(param);
        // Set on the shared header table, so it also goes with later requests sent through
        // CommHttp.
        CommHttp.ins.headers["sb"] = signed.sb;
        return CommFun.GetHost("tx") + signed.urlParam;
    }

    [Fact]
    public void The_servers_token_from_a_signed_reservation_pays_one_cash_out()
    {
        StandInRun stand = Serve();
        fx.ServerAddress = stand.Address;
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        BrimoraSDK.init("1.0.5", null);
        // The served configuration must have arrived first, because it supplies the SB value these
        // requests depend on.
        Assert.True(SdkFixture.Pump(host, () => BrimoraSDK.Config.SB == "tapclear-sb-01" && BrimoraSDK.InitialUserHideCallBack == null));
        var replies = new List<SdkReply>();
        void Send(string url) => CommHttp.ins.get(url, (err, text) => replies.Add(SdkReply.Read(err, text, "tx")));

        Send(CashOut("1", null));
        // The requests go one at a time: the second needs the token from the first reply, and the
        // third must find that token already spent.
        Assert.True(SdkFixture.Pump(host, () => replies.Count == 1));
        string token = SdkJson.Text(replies[0].Data["ttoken"]);
        Send(CashOut("0", token));
        Assert.True(SdkFixture.Pump(host, () => replies.Count == 2));
        Send(CashOut("0", token));
        Assert.True(SdkFixture.Pump(host, () => replies.Count == 3));

        Assert.Equal((true, true, false), (replies[0].IsSuccess, replies[1].IsSuccess, replies[2].IsSuccess));
        // Falls back on -1 when the reply carries no readable code, so the comparison fails
        // instead of throwing.
        Assert.Equal(StandIn.Reply.BadToken, SdkJson.TryInt(replies[2].Data["result"], out int code) ? code : -1);
        // One payment of 0.3 yuan is 30 fen; a replay that got through would make it 60.
        Assert.Equal(30, stand.Server.Ledger.PaidFen(UserInfo.ins.userID));
    }
}
