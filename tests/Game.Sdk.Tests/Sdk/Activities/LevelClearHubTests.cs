/*
 * Checks the level-clear hub in two ways: its static calculations are called directly, and the
 * panel itself is opened through the SDK and its button handlers invoked. The balance in
 * BrimoraSDK.RedBag is the state they share, so the tests move it with AddBalance and read the
 * hub's text, the opened panels and the analytics events. The friend's credit also leaves an
 * amount in storage, which decides whether the same friend can credit again.
 */
using brimorakit;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Activities;

/// <summary>The level-clear grab's hub: its progress toward the target, its two buttons below and at the target, and the friends' one-time speed-ups.</summary>
public class LevelClearHubTests : IDisposable
{
    readonly MoneyRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The ratio is not capped, so 12000 of 10000 gives 1.2, and a target of 0 gives 0 rather than
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10000, 0f)]
    [InlineData(9999, 10000, 0.9999f)]
    [InlineData(12000, 10000, 1.2f)]
    [InlineData(500, 0, 0f)]
    public void The_progress_is_the_balance_over_the_target_and_nothing_without_one(int balance, int target, float ratio) =>
        Assert.Equal(ratio, GuogKillCompt.Ratio(balance, target), 4);

    GuogKillCompt OpenHub()
    {
        BrimoraSDK.OpenGuogKillView();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.GuogKill)));
        return MoneyRun.Panel<GuogKillCompt>(PanelDefined.GuogKill);
    }

    [Fact]
    public void One_fen_below_the_target_the_buttons_invite_and_prompt_and_at_the_target_both_route()
    {
        run.Start();
        int target = BrimoraSDK.RedBag.Config.TargetAmount;
        // Adds whatever is missing to stand one fen short. The percentage must be cut, not
        // rounded: 9999 of 10000 is 99.99% and has to read 99%.
        BrimoraSDK.RedBag.AddBalance(target - 1 - BrimoraSDK.RedBag.Balance);
        GuogKillCompt hub = OpenHub();
        Assert.Equal("99%", hub.Lb_Progress.text);

        hub.onShareToFriend();
        // The invite QR panel comes with the invites; until then its opening is refused in the log.
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.ScanCodePanel) || run.Fx.Logged("SDK panel '" + PanelDefined.ScanCodePanel + "' cannot open"));
        Assert.Contains(run.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_GUOGKILL_INVITE);
        hub.onWithdraw();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel)));
        Assert.StartsWith("余额累计满", MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).Lb_Content.text);
        MoneyRun.Panel<PromptCompt>(PanelDefined.PromptPanel).hide();

        // The hub stays open here, so its text has to follow the balance by itself.
        BrimoraSDK.RedBag.AddBalance(1);
        Assert.Equal("100%", hub.Lb_Progress.text);
        hub.onShareToFriend();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.GuogKillEnter) && !UIMgr.ins.IsOpened(PanelDefined.GuogKill)));
        Assert.Contains(run.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_GUOGKILL_ENTERBTN);
    }

    [Fact]
    public void A_friend_speeds_the_balance_up_once_and_only_a_credit_that_was_made_is_kept()
    {
        run.Start();
        int before = BrimoraSDK.RedBag.Balance;
        string first = GuogKillCompt.FriendAmount("friend-1");
        int credited = int.Parse(first);
        Assert.True(credited > 0);
        Assert.Equal(before + credited, BrimoraSDK.RedBag.Balance);

        // The second call returns the stored amount and credits nothing.
        Assert.Equal(first, GuogKillCompt.FriendAmount("friend-1"));
        Assert.Equal(before + credited, BrimoraSDK.RedBag.Balance);

        // Unreadable parameters make the next credit fail. The result is then "0" and nothing is
        // stored for the friend, so the failed attempt does not use up the one-time credit.
        BrimoraSDK.RedBag.init("not red-packet parameters");
        Assert.Equal("0", GuogKillCompt.FriendAmount("friend-2"));
        Assert.Equal("", Storage.getString(LOCALKEY.ivAmount_ + "friend-2", ""));
    }
}
