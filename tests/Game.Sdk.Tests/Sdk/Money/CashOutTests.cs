/*
 * Drives the balance ladder panel and the cash-out chain through a MoneyRun, offline or against a
 * StandInRun whose address is set before run.Start(). The panel tests fill the balance and task
 * counters in storage, open the ladder, tap withdraw, and where the chain goes on they pump until
 * the next popup or flag appears. Outcomes are read from the "Rst" field of the recorded analytics
 * events, so their order and number count as well as their values. The token and conversion tests
 * skip the panel and call the SDK directly.
 */
using brimorakit;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The balance ladder's refusals and the cash-out chain: offline, and end to end against the stand-in.</summary>
public class CashOutTests : IDisposable
{
    readonly MoneyRun run = new();
    StandInRun? server;

    public void Dispose()
    {
        run.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// Evaluated afresh on each read, so the same property shows the reports before and after a
    /// further tap.
    /// </summary>
    IEnumerable<string> Results => run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.CLICK_RBB_WITHDRAW_RST).Select(e => e.Fields["Rst"]);

    RedBagBalanceCompt OpenLadder()
    {
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RedBagBalancePanel)));
        return MoneyRun.Panel<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
    }

    /// <summary>
    /// Overwrites the counters instead of adding to them. Only the video count lives in the day's
    /// storage; check-ins and level go to the lasting one.
    /// </summary>
    static void TasksDone(int videos, int checkIns, int level)
    {
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, checkIns);
        Storage.setInt(LOCALKEY.MAX_LEVEL, level);
    }

    /// <summary>
    /// Each row fails at the check it names while later ones would fail too: with 2 videos and a
    /// payout already made today the code is 3, so tasks are checked before the daily limit. Tier 1
    /// needs 1000 fen, 3 videos, 2 check-ins and level 10.
    /// </summary>
    [Theory]
    // tier chosen, balance (fen), videos, check-ins, level, paid today -> report code (0 passes every check)
    [InlineData(3, 99999, 9, 9, 99, false, 1)]
    [InlineData(1, 999, 9, 9, 99, true, 2)]
    [InlineData(1, 1000, 2, 9, 99, true, 3)]
    [InlineData(1, 1000, 3, 2, 9, true, 3)]
    [InlineData(1, 1000, 3, 2, 10, true, 4)]
    [InlineData(1, 1000, 3, 2, 10, false, 0)]
    public void The_checks_refuse_in_order(int tier, int balance, int videos, int checkIns, int level, bool paidToday, int code)
    {
        run.Start();
        // AddBalance takes a difference, so the present balance is subtracted to land exactly on
        // the row's value: holding 30 and wanting 999 adds 969.
        BrimoraSDK.RedBag.AddBalance(balance - BrimoraSDK.RedBag.Balance);
        TasksDone(videos, checkIns, level);
        RingStorage.day.setBool(LOCALKEY.RED_IS_DAY_WITHDRAW, paidToday);
        RedBagBalanceCompt panel = OpenLadder();
        panel.OnItemClick(tier);
        Assert.Equal(code, panel.Ladder.Refusal(BrimoraSDK.RedBag.Balance).code);
        // A passing row stops here, because a tap would start the whole cash-out chain.
        if (code == 0) return;
        panel.onWithdrawClick();
        // Nothing is pumped after the tap: a refusal reports at once and leaves the panel free.
        Assert.Equal(new[] { code.ToString() }, Results);
        Assert.False(panel.IsBusy);
    }

    [Fact]
    public void Offline_a_cash_out_ends_in_the_failure_prompt_after_the_video()
    {
        run.Start();
        // With an identity already known, no authorisation prompt comes first, so the first prompt
        // to open is the failure one.
        UserInfo.ins.openID = "known";
        BrimoraSDK.RedBag.AddBalance(100);
        TasksDone(1, 0, 0);
        RedBagBalanceCompt panel = OpenLadder();
        panel.onWithdrawClick();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));
        // Only the first line is compared, so text after the line break may differ.
        Assert.Equal(Language.WITHDRAW_FAIL.Split('\n')[0], MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).Lb_Content.text.Split('\n')[0]);
        Assert.Equal(new[] { "5" }, Results);
        Assert.False(panel.IsBusy);
    }

    [Fact]
    public void Against_the_stand_in_a_tier_cashes_out_once_a_day_after_authorisation_token_and_video()
    {
        server = new StandInRun();
        run.Fx.ServerAddress = server.Address;
        run.Start();
        BrimoraSDK.RedBag.AddBalance(5000 - BrimoraSDK.RedBag.Balance);
        int balance = BrimoraSDK.RedBag.Balance;
        TasksDone(1, 0, 0);
        RedBagBalanceCompt panel = OpenLadder();
        Assert.Equal(0, panel.Ladder.Selected!.Index);
        Assert.Equal(2, panel.HiddenTier);

        panel.onWithdrawClick();
        // The second tap falls into the running chain and must do nothing: one result and one
        // authorisation request are expected below.
        panel.onWithdrawClick();
        // WeChat's authorisation prompt first; its close asks WeChat for the identity.
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));
        MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).hide();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        // The label may spell the currency sign as "%y", so that is turned into 元 before
        // comparing.
        Assert.Equal("0.3元", MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).Lb_Amount.text.Replace("%y", "元"));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => !panel.IsBusy));

        Assert.Equal(new[] { "0" }, Results);
        Assert.Equal(1, run.Fx.Kits.WeChat.AuthorizationRequests);
        // The tier's amount is a threshold, not a debit: 0.3 yuan is paid and the balance stays
        // the same.
        Assert.Equal(balance, BrimoraSDK.RedBag.Balance);
        Assert.True(RingStorage.day.getBool(LOCALKEY.RED_WITHDRAW_DAYLY_SP, false));
        Assert.Equal(1, panel.Ladder.Selected!.Index);
        // The tier hidden for the surprise period shows again for the rest of this opening.
        Assert.Equal(-1, panel.HiddenTier);
        Assert.Equal(4, panel.GO_Content.GetComponentsInChildren<Engine.UI.Button>().Length);
        Assert.Equal("test-openid", UserInfo.ins.openID);
        // The identity is kept, but the access token must not reach the stored user info.
        Assert.Null(Storage.getObject(LOCALKEY.BR_USER_INFO)!["accessToken"]);

        // Meets every task of the second tier, with 5000 fen still held, so only today's payout is
        // left to refuse it, with code 4.
        TasksDone(3, 2, 10);
        panel.onWithdrawClick();
        Assert.Equal(new[] { "0", "4" }, Results);
    }

    [Fact]
    public void Against_the_stand_in_a_replayed_token_is_refused()
    {
        server = new StandInRun();
        run.Fx.ServerAddress = server.Address;
        run.Start();
        UserInfo.ins.openID = "replay-openid";
        // One list collects three answers by position: the reservation, the payout and the replay.
        var answers = new List<WithdrawResp>();
        BrimoraSDK.WithdrawReserve("105", "1", 30, answers.Add);
        Assert.True(run.Until(() => answers.Count == 1));
        // Copied before the payout, which clears the stored token.
        string token = WithdrawState.token!;
        Assert.NotNull(token);
        BrimoraSDK.Withdraw("105", "1", 30, true, answers.Add);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK)));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => answers.Count == 2));
        Assert.False(BrimoraSDK.isHavaToken());

        // Hands over the spent token explicitly. The call still returns true; the refusal arrives
        // through the callback as err.
        Assert.True(BrimoraSDK.WithdrawWithToken("105", "1", "0.3", token, answers.Add));
        Assert.True(run.Until(() => answers.Count == 3));
        Assert.Null(answers[1].err);
        Assert.Equal(30, answers[1].amount);
        Assert.NotNull(answers[2].err);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.WithdrawOK));
    }

    [Fact]
    public void A_refused_wechat_authorisation_ends_in_the_failure_prompt_without_a_request()
    {
        run.Start();
        run.Fx.Kits.WeChat.NextAuthorization = WeChatState.Cancelled;
        BrimoraSDK.RedBag.AddBalance(100);
        TasksDone(1, 0, 0);
        RedBagBalanceCompt panel = OpenLadder();
        panel.onWithdrawClick();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));
        MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).hide();
        // Waiting for the chain to end keeps the closing authorisation prompt from being taken for
        // the failure prompt awaited next.
        Assert.True(run.Until(() => !panel.IsBusy));
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));
        Assert.Empty(Results);
    }

    /// <summary>
    /// 0.58 times 100 is 57.99999999999999 in double arithmetic, so cutting off the fraction would
    /// send 57 fen.
    /// </summary>
    [Theory]
    [InlineData("0.58", 58)]
    [InlineData("0.3", 30)]
    [InlineData("100", 10000)]
    public void An_amount_in_yuan_is_sent_as_the_nearest_fen(string yuan, int fen) =>
        Assert.Equal(fen, BrimoraSDK.YuanTextToFen(yuan));

    [Fact]
    public void The_request_id_repeats_its_first_number_in_ten_digits()
    {
        string wid = WithdrawMakeUrl.wid();
        Assert.EndsWith("W4", wid);
        Assert.Equal(wid.Substring(0, 10), wid.Substring(10, 10));
    }
}
