/*
 * Checks the server's money rules through its requests: what a cash-out pays and how often, and
 * what inviters earn and may list. A plain cash-out takes two "tx" requests: one with "1" answers
 * with a ttoken, and one with "0" carries that token back and pays. A draw's prize brings its own
 * token, while invite earnings go through "iv_tx" without one. Each test starts its own
 * StandInFixture, so no balance or daily count carries over.
 */
using System.Text.Json.Nodes;
using StandIn;
using Xunit;

namespace StandIn.Tests;

public class LedgerTests
{
    [Fact]
    public async Task A_reserved_token_pays_once_even_when_two_cash_outs_race()
    {
        await using var fx = await StandInFixture.Start();
        var (_, reserved) = await fx.Get("tx", StandInFixture.CashOut("p1", "1"), withDigest: true);
        string token = reserved["ttoken"]!.GetValue<string>();

        // WhenAll enumerates the lazy Select, which starts all four requests before any answer is
        // awaited, so they can overlap while holding the same token.
        var payouts = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ =>
            fx.Get("tx", StandInFixture.CashOut("p1", "0", token: token), withDigest: true)));

        Assert.Equal(1, payouts.Count(p => StandInFixture.Result(p.body) == 0));
        Assert.All(payouts.Where(p => StandInFixture.Result(p.body) != 0), p => Assert.Equal(Reply.BadToken, StandInFixture.Result(p.body)));
        Assert.Equal(30, fx.Server.Ledger.PaidFen("p1"));
    }

    [Theory]
    [InlineData("another player", Reply.BadToken)]
    [InlineData("another amount", Reply.BadToken)]
    [InlineData("no token", Reply.BadToken)]
    [InlineData("amount the table does not grant", Reply.UnknownAward)]
    public async Task A_cash_out_pays_only_what_the_server_granted(string fault, int expected)
    {
        await using var fx = await StandInFixture.Start();
        var (_, reserved) = await fx.Get("tx", StandInFixture.CashOut("p1", "1"), withDigest: true);
        string token = reserved["ttoken"]!.GetValue<string>();
        // The first three cases try to pay with a changed player, a changed amount or no token.
        // The last asks for a new reservation of 0.5 instead, leaving the reserved token unused.
        var query = fault switch
        {
            "another player" => StandInFixture.CashOut("p2", "0", token: token),
            "another amount" => StandInFixture.CashOut("p1", "0", amount: "10", token: token),
            "no token" => StandInFixture.CashOut("p1", "0"),
            _ => StandInFixture.CashOut("p1", "1", amount: "0.5"),
        };

        var (_, answer) = await fx.Get("tx", query, withDigest: true);

        Assert.Equal(expected, StandInFixture.Result(answer));
        // Both players are summed because the first case sends p1's token under p2's name, and
        // neither may receive money.
        Assert.Equal(0, fx.Server.Ledger.PaidFen("p1") + fx.Server.Ledger.PaidFen("p2"));
    }

    [Fact]
    public async Task Cash_outs_stop_at_the_daily_limit_and_start_again_the_next_day()
    {
        await using var fx = await StandInFixture.Start(o => o.CashOutsPerDay = 1);
        async Task<int> CashOut()
        {
            var (_, r) = await fx.Get("tx", StandInFixture.CashOut("p1", "1"), withDigest: true);
            // A refused reservation returns its code here, so the paying step runs only with a
            // token from a successful one.
            if (StandInFixture.Result(r) != 0) return StandInFixture.Result(r);
            var (_, paid) = await fx.Get("tx", StandInFixture.CashOut("p1", "0", token: r["ttoken"]!.GetValue<string>()), withDigest: true);
            return StandInFixture.Result(paid);
        }

        Assert.Equal(0, await CashOut());
        Assert.Equal(Reply.DailyLimit, await CashOut());
        fx.Now = fx.Now.AddDays(1);
        Assert.Equal(0, await CashOut());
    }

    [Fact]
    public async Task A_cash_prize_of_a_draw_brings_its_own_token_which_pays_once()
    {
        await using var fx = await StandInFixture.Start();
        var draw = new Dictionary<string, string> { ["id"] = "p1", ["appid"] = "tapclear", ["act_id"] = "33", ["v2"] = "0", ["msg_id"] = "1" };
        var (_, prize) = await fx.Get("cj", draw);
        Assert.Equal((0, 6, "0.3"), (StandInFixture.Result(prize), prize["objId"]!.GetValue<int>(), prize["tx_amount"]!.GetValue<string>()));
        // The token comes straight from the draw's answer, so no reserving request with "1" is
        // sent; act and amount repeat the draw's act_id and tx_amount.
        var cashOut = StandInFixture.CashOut("p1", "0", amount: "0.3", act: "33", award: "0", token: prize["ttoken"]!.GetValue<string>());

        var (_, first) = await fx.Get("tx", cashOut, withDigest: true);
        var (_, second) = await fx.Get("tx", cashOut, withDigest: true);

        Assert.Equal((0, Reply.BadToken), (StandInFixture.Result(first), StandInFixture.Result(second)));
    }

    [Fact]
    public async Task Masters_earn_from_their_apprentices_cash_outs_and_cash_out_only_what_they_earned()
    {
        // With ten cash-outs allowed per day, the six below run into the empty balance and not the
        // daily limit.
        await using var fx = await StandInFixture.Start(o => { o.InviteSharePercent = (50, 10); o.CashOutsPerDay = 10; });
        // For setParentInviteCode the pic field carries the invite code of the wanted parent; the
        // queries leave it empty.
        Dictionary<string, string> Invite(string id, string cmd, string pic = "") =>
            new() { ["id"] = id, ["appid"] = "tapclear", ["cmd"] = cmd, ["count"] = "10", ["offset"] = "0", ["query_id"] = "", ["pic"] = pic, ["msg_id"] = "1" };
        var (_, master) = await fx.Get("invit_tx", Invite("master", "queryInvitRewards"));
        var (_, apprentice) = await fx.Get("invit_tx", Invite("apprentice", "queryInvitRewards"));
        string masterCode = fx.Server.Ledger.Find("master")!.InviteCode;
        string apprenticeCode = fx.Server.Ledger.Find("apprentice")!.InviteCode;

        var (_, bound) = await fx.Get("invit_tx", Invite("apprentice", "setParentInviteCode", masterCode));
        // The master is already the apprentice's parent, so taking the apprentice as its own
        // parent would close a loop and gets BadInvite.
        var (_, cycle) = await fx.Get("invit_tx", Invite("master", "setParentInviteCode", apprenticeCode));
        Assert.Equal((0, "master", Reply.BadInvite), (StandInFixture.Result(bound), bound["pid"]!.GetValue<string>(), StandInFixture.Result(cycle)));

        var (_, r) = await fx.Get("tx", StandInFixture.CashOut("apprentice", "1", amount: "10", award: "2"), withDigest: true);
        await fx.Get("tx", StandInFixture.CashOut("apprentice", "0", amount: "10", award: "2", token: r["ttoken"]!.GetValue<string>()), withDigest: true);
        var (_, summary) = await fx.Get("invit_tx", Invite("master", "queryInvitRewards"));
        // The direct share is 50 percent, so the apprentice's cash-out of 10 earns the master 5.
        Assert.Equal((5m, 1), (summary["invitBalance"]!.GetValue<decimal>(), summary["fcount"]!.GetValue<int>()));

        var ivTx = StandInFixture.CashOut("master", "0", amount: "1", act: "103", award: "2");
        ivTx["cmd"] = "tx";
        var paid = new List<int>();
        // Sent one after another, five cash-outs of 1 take the balance from 5 to 0, and the sixth
        // finds nothing left.
        for (int i = 0; i < 6; i++) paid.Add(StandInFixture.Result((await fx.Get("iv_tx", ivTx, withDigest: true)).body));

        Assert.Equal(new[] { 0, 0, 0, 0, 0, Reply.NotEnoughBalance }, paid);
        Assert.Equal(0, fx.Server.Ledger.InviteBalance("master"));
    }

    [Fact]
    public async Task A_player_lists_their_apprentices_and_theirs_a_page_at_a_time_and_nobody_elses()
    {
        await using var fx = await StandInFixture.Start();
        Dictionary<string, string> Children(string id, string queryId, string count = "10") =>
            new() { ["id"] = id, ["appid"] = "tapclear", ["cmd"] = "queryInvitChildren", ["count"] = count, ["offset"] = "0", ["query_id"] = queryId, ["pic"] = "", ["msg_id"] = "1" };
        DateTimeOffset now = DateTimeOffset.UtcNow;
        // Players are entered before they are bound. The tree is master over a1 and a2, and a1
        // over grand, with stranger outside it.
        foreach (string id in new[] { "master", "a1", "a2", "grand", "stranger" }) fx.Server.Ledger.Enter(id, now);
        Assert.True(fx.Server.Ledger.Bind("a1", "master") && fx.Server.Ledger.Bind("a2", "master") && fx.Server.Ledger.Bind("grand", "a1"));

        var (_, own) = await fx.Get("invit_tx", Children("master", ""));
        // Naming oneself in query_id lists one's own children, as leaving it empty does; count 1
        // cuts the page to one child while fcount still reports both.
        var (_, page) = await fx.Get("invit_tx", Children("master", "master", count: "1"));
        var (_, grand) = await fx.Get("invit_tx", Children("master", "a1"));
        // The same query succeeds for master, who is a1's parent, and is refused for stranger, who
        // has no tie to a1.
        var (_, refused) = await fx.Get("invit_tx", Children("stranger", "a1"));

        Assert.Equal((2, 2), (own["fcount"]!.GetValue<int>(), own["children"]!.AsArray().Count));
        Assert.Equal((2, 1), (page["fcount"]!.GetValue<int>(), page["children"]!.AsArray().Count));
        Assert.Equal("grand", grand["children"]![0]!["id"]!.GetValue<string>());
        Assert.Equal(Reply.NotAllowed, StandInFixture.Result(refused));
    }
}
