/*
 * Starts a server with two configured daily-task rows, sends the same tokenless cash-out twice and
 * checks both result codes and the total the ledger paid.
 */
using StandIn;
using Xunit;

namespace StandIn.Tests;

public class ActivityPayoutTests
{
    [Theory]
    // act, award, amount of a cash-out sent without a reservation -> results of two such cash-outs
    [InlineData("104", "1", "0.3", 0, Reply.BadToken)]
    [InlineData("104", "1", "0.5", Reply.BadToken, Reply.BadToken)]
    [InlineData("104", "2", "0.5", Reply.BadToken, Reply.BadToken)]
    public async Task Only_the_first_sign_in_day_pays_without_a_reservation_and_only_once(string act, string award, string amount, int first, int second)
    {
        await using var fx = await StandInFixture.Start(o => o.Config["DailyTasksConfig"] = "1,30,104,1;3,50,104,2");
        int Send() => StandInFixture.Result(fx.Get("tx", StandInFixture.CashOut("p1", "0", amount, act, award), withDigest: true).GetAwaiter().GetResult().body);

        // Send blocks, so the second request starts only after the first is answered.
        Assert.Equal((first, second), (Send(), Send()));
        // One 0.3 payment is 30 fen; paying the repeat too would give 60.
        Assert.Equal(first == 0 ? 30 : 0, fx.Server.Ledger.PaidFen("p1"));
    }
}
