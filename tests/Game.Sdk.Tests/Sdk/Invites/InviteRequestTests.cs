/*
 * Runs the invite commands and the invite cash-out against a loopback HTTP server and checks both
 * directions of the traffic. Each test calls Start, scripts an answer for "/invit_tx" or "/iv_tx",
 * calls the SDK and then pumps run.Until until the callback has set a local variable. What was
 * sent is read afterwards from server.Seen, and what was logged from run.Fx.Lines. The server
 * address goes into the fixture in the constructor, before any test starts the SDK.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using brimorakit;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Invites;

/// <summary>The invite commands and the invite cash-out over real HTTP: what is sent, how answers are read, who is answered, what is logged.</summary>
public class InviteRequestTests : IDisposable
{
    readonly MoneyRun run = new();
    readonly LoopbackServer server = new();

    /// <summary>
    /// Runs before Start, so the SDK already has the loopback address when it comes up.
    /// </summary>
    public InviteRequestTests() => run.Fx.ServerAddress = server.Address;

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The openid is set after the run has started. The cash-out test expects it back in the query,
    /// and the log test searches the log for it.
    /// </summary>
    void Start()
    {
        run.Start();
        UserInfo.ins.openID = "wx-openid-2002";
    }

    (string path, Dictionary<string, string> query, Dictionary<string, string> headers) Last(string path) =>
        server.Seen.Last(s => s.path == path);

    /// <summary>
    /// Each case fills at most one of the two parameters. The one left empty must still be sent, as
    /// an empty string, because the test reads both keys from the query.
    /// </summary>
    [Theory]
    [InlineData(ApprenticeCmd.QueryInvitRewards, "", "")]
    [InlineData(ApprenticeCmd.QueryInvitChildren, "u-77", "")]
    [InlineData(ApprenticeCmd.SetParentInviteCode, "", "MASTER9")]
    public void An_invite_command_sends_its_parameters_signed_without_the_digest_header(string cmd, string queryId, string pic)
    {
        Start();
        server.On("/invit_tx", 200, "{\"result\":0}");
        JsonObject? answer = null;
        bool answered = false;
        // A separate flag marks the callback, because a null answer would otherwise look the same
        // as no answer yet.
        BrimoraSDK.Apprentice.exe(cmd, queryId, pic, a => { answer = a; answered = true; });
        Assert.True(run.Until(() => answered));

        var (_, query, headers) = Last("/invit_tx");
        Assert.NotNull(answer);
        Assert.Equal(cmd, query["cmd"]);
        Assert.Equal(UserInfo.ins.userID, query["id"]);
        // The command call names neither value, so a count of 10 from offset 0 is what goes out by
        // default.
        Assert.Equal(("10", "0"), (query["count"], query["offset"]));
        Assert.Equal((queryId, pic), (query["query_id"], query["pic"]));
        Assert.NotEmpty(query["verify"]);
        Assert.DoesNotContain("sb", headers.Keys);
    }

    /// <summary>
    /// A missing "result" counts as success, and a balance may be a number or a string: "2.25" is
    /// read as 2.25. Lists that are absent come out empty, and entries that are not objects are
    /// dropped, so allLogs with one object and the number 7 has size 1. A non-zero result, an empty
    /// or non-JSON body and status 500 all give null.
    /// </summary>
    [Theory]
    // answer status and body -> summary read (null: no record), its balance and the sizes of its two lists
    [InlineData(200, "{\"result\":0,\"invitBalance\":1.5,\"myLogs\":[],\"allLogs\":[]}", true, 1.5f, 0, 0)]
    [InlineData(200, "{\"invitBalance\":\"2.25\",\"fcount\":3}", true, 2.25f, 0, 0)]
    [InlineData(200, "{\"result\":0,\"myLogs\":[{\"FName\":\"a\",\"amount\":1.5,\"type\":1}],\"allLogs\":[{\"appid\":\"x\"},7]}", true, 0f, 1, 1)]
    [InlineData(200, "{\"result\":3,\"invitBalance\":9}", false, 0f, 0, 0)]
    [InlineData(200, "", false, 0f, 0, 0)]
    [InlineData(200, "<html>busy</html>", false, 0f, 0, 0)]
    [InlineData(500, "{\"result\":0}", false, 0f, 0, 0)]
    public void The_summary_answer_is_read_into_its_record_or_none(int status, string body, bool record, float balance, int mine, int all)
    {
        Start();
        server.On("/invit_tx", status, body);
        ApprenticeData? data = null;
        bool answered = false;
        BrimoraSDK.Apprentice.QueryInvitRewards(d => { data = d; answered = true; });
        Assert.True(run.Until(() => answered));

        Assert.Equal(record, data != null);
        // Balance and list sizes are only meaningful when a record was read, so the null cases end
        // here.
        if (data == null) return;
        Assert.Equal(balance, data.invitBalance);
        Assert.Equal((mine, all), (data.myLogs.Count, data.allLogs.Count));
    }

    /// <summary>
    /// Answers with a child whose id repeats the queried id, so a mixed-up callback shows in the
    /// data. The id "b" gives "child-of-b", and a query for the player's own children, sent with an
    /// empty id, gives "child-of-".
    /// </summary>
    static (int, string) ChildrenOf(System.Net.HttpListenerRequest request)
    {
        string id = request.QueryString["query_id"] ?? "";
        // The first player's answer is the slower one, so the answers come back in the other order.
        if (id == "a") Thread.Sleep(300);
        return (200, new JsonObject
        {
            ["result"] = 0, ["fcount"] = 1,
            ["children"] = new JsonArray(new JsonObject { ["id"] = "child-of-" + id, ["Name"] = "n", ["fcount"] = 0 }),
        }.ToJsonString());
    }

    [Fact]
    public void Overlapping_child_queries_are_each_served_their_own_answer_and_kept_by_id()
    {
        Start();
        server.On("/invit_tx", ChildrenOf);
        var answers = new Dictionary<string, string>();
        // The three queries start without pumping in between, so they overlap. The empty id asks
        // for the player's own children.
        foreach (string id in new[] { "a", "b", "" })
            BrimoraSDK.ApprenticeQueryInvitChildren(id, d => answers[id] = d!.children[0].id);
        Assert.True(run.Until(() => answers.Count == 3));
        Assert.Equal("child-of-a", answers["a"]);
        Assert.Equal("child-of-b", answers["b"]);
        Assert.Equal("child-of-", answers[""]);

        // The request count is taken before the repeat queries, to prove below that they caused no
        // traffic.
        int sent = server.Seen.Count(s => s.path == "/invit_tx");
        string? again = null, own = null;
        // Nothing is pumped before the assertion, so both callbacks must run inside the call, from
        // kept answers. Asking by the player's own userID must find the answer stored for the
        // empty id.
        BrimoraSDK.ApprenticeQueryInvitChildren("b", d => again = d!.children[0].id);
        BrimoraSDK.ApprenticeQueryInvitChildren(UserInfo.ins.userID, d => own = d!.children[0].id);
        Assert.Equal(("child-of-b", "child-of-"), (again, own));
        Assert.Equal(sent, server.Seen.Count(s => s.path == "/invit_tx"));
        // InvitChildrenData must hold the player's own children, even though another player's
        // record was the slowest to arrive and "b" was asked for again.
        Assert.Equal("child-of-", BrimoraSDK.InvitChildrenData.children[0].id);
    }

    /// <summary>
    /// Fen become yuan by dividing by 100, with no trailing zeros: 30 gives "0.3", 100 gives "1"
    /// and 125 gives "1.25". With useToken set, "ttoken" goes out empty; without it the key is
    /// absent.
    /// </summary>
    [Theory]
    // tier in fen, whether the token is spent -> the "amount" sent and the "ttoken" sent (null: not sent at all)
    [InlineData(30, true, "0.3", "")]
    [InlineData(100, false, "1", null)]
    [InlineData(125, true, "1.25", "")]
    public void An_invite_cash_out_sends_the_tier_and_never_an_earlier_token(int fen, bool useToken, string amount, string? token)
    {
        Start();
        server.On("/iv_tx", 200, "{\"result\":0,\"invitBalance\":0.7}");
        // Planted so that a cash-out which picked up the shared token would send this text instead
        // of an empty value.
        WithdrawState.token = "stale-token-from-a-prize";
        InviteWithdrawResp? resp = null;
        BrimoraSDK.InviteWithdraw("103", "1", fen, useToken, r => resp = r);
        // The condition also closes the success panel whenever it is open, so a callback that
        // waits for the panel to close can still arrive.
        Assert.True(run.Until(() => { SdkFixture.CloseWhenOpen(PanelDefined.WithdrawOK); return resp != null; }));

        var (_, query, headers) = Last("/iv_tx");
        Assert.Equal((amount, "tx", "0", "103", "1"), (query["amount"], query["cmd"], query["prepay"], query["act_id"], query["awards"]));
        // GetValueOrDefault returns null for an absent key, which keeps "sent empty" and "not
        // sent" apart.
        Assert.Equal(token, query.GetValueOrDefault("ttoken"));
        Assert.Equal("wx-openid-2002", query["openid"]);
        Assert.True(query["wid"].Length <= 25);
        Assert.NotEmpty(headers["sb"]);
        // On success the error is null, the amount stays in fen as it was passed in, and the
        // balance comes from the answer's invitBalance.
        Assert.Equal(new InviteWithdrawResp(null, fen, 0.7f), resp);
        Assert.Null(WithdrawState.actId);
    }

    /// <summary>
    /// The error text is the result code itself for a refusal, a fixed text for an empty body, and
    /// a prefixed transport message for a timeout. Status 0 is this test's own mark for a server
    /// that stalls.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"result\":3}", "3")]
    [InlineData(200, "", "无回应")]
    [InlineData(0, "", "通信错误：Request timeout")]
    public void A_failed_invite_cash_out_tells_why_at_once(int status, string body, string err)
    {
        Start();
        if (status == 0) server.Stall("/iv_tx", TimeSpan.FromSeconds(5));
        else server.On("/iv_tx", status, body);
        // Shorter than the five second stall, so the request ends by timeout and not by a late
        // answer.
        CommHttp.ins.timeout = 1;
        InviteWithdrawResp? resp = null;
        BrimoraSDK.InviteWithdraw("103", "1", 30, true, r => resp = r);
        Assert.True(run.Until(() => resp != null));
        Assert.Equal(new InviteWithdrawResp(err, 0, 0f), resp);
        // A failure is reported through the callback alone; nothing here closes a panel, so one
        // that had opened would still be found.
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.WithdrawOK));
    }

    [Fact]
    public void No_invite_log_line_holds_an_id_a_code_a_token_an_openid_or_a_signature()
    {
        Start();
        // The answers carry ids, a code, a name and a token of their own, so logging of responses
        // is tested as well as logging of requests.
        server.On("/invit_tx", 200, "{\"result\":0,\"pid\":\"u-master-3003\",\"pic\":\"MASTER9\",\"children\":[{\"id\":\"u-child-4004\",\"Name\":\"Lily\"}]}");
        server.On("/iv_tx", 200, "{\"result\":0,\"invitBalance\":1,\"ttoken\":\"tok-5005\"}");
        int answers = 0;
        BrimoraSDK.Apprentice.SetParentInviteCode("MASTER9", _ => answers++);
        BrimoraSDK.Apprentice.QueryInvitChildren("u-child-4004", _ => answers++);
        WithdrawState.token = "tok-5005";
        BrimoraSDK.InviteWithdraw("103", "1", 30, true, _ => answers++);
        Assert.True(run.Until(() => { SdkFixture.CloseWhenOpen(PanelDefined.WithdrawOK); return answers == 3; }));

        string[] secrets = [UserInfo.ins.userID, "wx-openid-2002", "u-master-3003", "MASTER9", "u-child-4004", "tok-5005", "Lily"];
        string[] lines = run.Fx.Lines.Select(l => l.text).ToArray();
        // These two lines must be present, otherwise the negative checks below would also pass on
        // a log that recorded nothing.
        Assert.Contains(lines, l => l.Contains("师徒数据-请求"));
        Assert.Contains(lines, l => l.Contains("st - ti-xian请求"));
        Assert.DoesNotContain(lines, l => secrets.Any(l.Contains));
        // Matches a key whose value is neither masked nor empty: "verify=ab12" fails the test,
        // while "verify=***" and "ttoken=&" pass.
        Assert.DoesNotContain(lines, l => Regex.IsMatch(l, @"(verify|ttoken|sb)=(?!\*\*\*)[^&\s]"));
    }
}
