using brimorakit;
using Engine;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Invites;

/// <summary>The invite road end to end against the stand-in: an apprentice's cash-out pays the master, who cashes the share out once.</summary>
public class InviteOnlineTests : IDisposable
{
    readonly MoneyRun run = new();
    /// <summary>
    /// The first share is 100 percent, so a direct apprentice's 30 fen reach the master in full,
    /// which gives the 0.3 yuan expected below.
    /// </summary>
    readonly StandInRun standIn = new(o => o.InviteSharePercent = (100, 50));

    public void Dispose()
    {
        run.Dispose();
        standIn.Dispose();
    }

    [Fact]
    public void An_apprentices_cash_out_is_the_masters_invite_balance_cashed_out_once()
    {
        // The address has to be set before Start, because start-up already asks the server for the
        // invite summary.
        run.Fx.ServerAddress = standIn.Address;
        run.Start();
        UserInfo.ins.openID = "master-openid";
        StandIn.Ledger ledger = standIn.Server.Ledger;
        DateTimeOffset now = DateTimeOffset.UtcNow;
        ledger.Enter("friend-1", now);
        // The friend is bound before cashing out, so the payment has a master to credit. The token
        // and the payment carry the same ids and amount, and a null answer means the payment went
        // through.
        Assert.True(ledger.Bind("friend-1", UserInfo.ins.userID));
        string token = ledger.IssueToken("friend-1", "105", "1", 30, now.ToUnixTimeSeconds());
        Assert.Null(ledger.PayWithToken("friend-1", token, "105", "1", 30, 0, now.ToUnixTimeSeconds(), (100, 50)));
        // The start-up's summary came before the friend's cash-out; a later run asks again.
        BrimoraSDK.ApprenticeData = null;

        UIMgr.ins.showUI<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticePanel)));
        ApprenticeCompt invite = MoneyRun.Panel<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        // The panel is open before the server's summary has arrived, so the label is polled rather
        // than read once.
        Assert.True(run.Until(() => invite.balanceLabel.text == "余额: 0.3元"));
        Assert.Single(invite.toggleObjs[0].scrollView.GetComponentsInChildren<LatestRewardItem>(false));

        invite.onWithdrawBtn();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticeWithdrawPanel)));
        ApprenticeWithdrawCompt cashOut = MoneyRun.Panel<ApprenticeWithdrawCompt>(PanelDefined.ApprenticeWithdrawPanel);
        cashOut._withdraw(0);
        // Waits for the success panel under a longer limit than the other steps; hiding that panel
        // is what lets the cash-out finish and its own panel close.
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.ApprenticeWithdrawPanel)));
        Assert.Equal("余额: 0.0元", invite.balanceLabel.text);
        Assert.Equal(0, ledger.InviteBalance(UserInfo.ins.userID));

        UIMgr.ins.showUI<ApprenticeWithdrawCompt>(PanelDefined.ApprenticeWithdrawPanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticeWithdrawPanel)));
        // The reopened panel is the same object, now greyed for an empty balance. Calling the tier
        // directly skips the button, yet it only reports result "1", and the total paid stays at
        // 30 fen.
        Assert.True(cashOut.uiGraybuttons[0].isGray);
        cashOut._withdraw(0);
        Assert.Equal(["0", "1"], run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.SHOUTU_WITHDRAW).Select(e => e.Fields["Rst"]));
        Assert.Equal(30, ledger.PaidFen(UserInfo.ins.userID));
    }
}
