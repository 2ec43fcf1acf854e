/*
 * Walks the money windows through one continuous session and names a shot for each stage. The
 * states form a chain: most routines first close the panel the previous one left open, and some
 * carry on an animation it started, so reordering or removing one breaks its successor. Opened and
 * Closed are the shared waits around showUI and hide. WheelMidSpin also enters the level and marks
 * the player as verified, which the later states rely on.
 */
using System.Collections;
using brimorakit;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The money windows over the level screen: the level reward's wheel, both red packets, the ladder, the cash-out success and the identity form.</summary>
public class GalleryMoneyTests
{
    [WindowFact]
    public void The_money_windows_render() => Gallery.Shoot("GalleryMoney", [
        new GalleryState("110-money-wheel-mid-spin", WheelMidSpin),
        new GalleryState("111-money-wheel-landed", WheelLanded),
        new GalleryState("112-money-closed-red-packet", ClosedRedPacket),
        new GalleryState("113-money-opened-red-packet", OpenedRedPacket),
        new GalleryState("114-money-balance-ladder", BalanceLadder),
        new GalleryState("115-money-cash-out-success", CashOutSuccess),
        new GalleryState("116-money-identity-form", IdentityForm),
        new GalleryState("117-money-balance-tasks-and-help", BalanceTasks),
        new GalleryState("118-money-red-packet-flight", RedPacketFlight),
        new GalleryState("119-money-booster-prize-flight", BoosterFlight),
    ]);

    /// <summary>
    /// Waits until the panel exists, has stopped playing its animation and is listed as open. The
    /// property pattern fails on null, so a panel not yet created just prolongs the wait.
    /// </summary>
    static IEnumerator Opened(string panelName)
    {
        yield return new WaitUntil(() => UIMgr.ins.getExistUI<Panel>(panelName) is { IsPlaying: false } && UIMgr.ins.IsOpened(panelName));
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>
    /// Hides the panel and waits until the manager no longer lists it. A panel that was never
    /// created is skipped by the null check, and the wait then ends at once.
    /// </summary>
    static IEnumerator Closed(string panelName)
    {
        Panel panel = UIMgr.ins.getExistUI<Panel>(panelName);
        // Cleared before hide, so that closing does not meet a wheel still marked as spinning.
        if (panel is RouletteCompt wheel) wheel.Rouletting = false;
        panel?.hide();
        yield return new WaitUntil(() => !UIMgr.ins.IsOpened(panelName));
    }

    static IEnumerator WheelMidSpin()
    {
        yield return Gallery.LevelReady();
        // Needed well beyond this state: hiding the identity form while unverified asks the game
        // to quit and leaves the form up, so Closed in BalanceTasks would wait forever.
        CommFun.IsVerified = true;
        UIMgr.ins.showUI<RouletteCompt>(PanelDefined.RoulettePanel, w => w.SetType(RouletteCompt.LevelRewardType));
        yield return Opened(PanelDefined.RoulettePanel);
        UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel)._startRoll(5, null);
        // Has to stay shorter than the spin, or the shot shows a wheel at rest.
        yield return new WaitForSecondsRealtime(0.9f);
    }

    /// <summary>
    /// Opens nothing itself: it waits for the spin begun by WheelMidSpin to end, then a moment
    /// longer for the picture to settle.
    /// </summary>
    static IEnumerator WheelLanded()
    {
        yield return new WaitUntil(() => !UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel).Rouletting);
        yield return new WaitForSecondsRealtime(0.2f);
    }

    static IEnumerator ClosedRedPacket()
    {
        yield return Closed(PanelDefined.RoulettePanel);
        UIMgr.ins.showUI<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel);
        yield return Opened(PanelDefined.CloseRedBagPanel);
    }

    static IEnumerator OpenedRedPacket()
    {
        yield return Closed(PanelDefined.CloseRedBagPanel);
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        yield return Opened(PanelDefined.RewardRedBagPanel);
    }

    static IEnumerator BalanceLadder()
    {
        yield return Closed(PanelDefined.RewardRedBagPanel);
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        yield return Opened(PanelDefined.RedBagBalancePanel);
    }

    static IEnumerator CashOutSuccess()
    {
        yield return Closed(PanelDefined.RedBagBalancePanel);
        UIMgr.ins.showUI<WithdrawOKCompt>(PanelDefined.WithdrawOK, p => p.setAmount(30));
        yield return Opened(PanelDefined.WithdrawOK);
    }

    static IEnumerator IdentityForm()
    {
        yield return Closed(PanelDefined.WithdrawOK);
        // Fills in a name and 14 characters of a number, where the form tests use 18, so the shot
        // shows a form still being filled in.
        UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, form =>
        {
            form.inputName.text = "张三";
            form.inputNumber.text = "11010119900307";
        });
        yield return Opened(PanelDefined.VerifiedPanel);
    }

    static IEnumerator BalanceTasks()
    {
        yield return Closed(PanelDefined.VerifiedPanel);
        // The counters and the sign-in flag are stored before the panel is shown, so that it can
        // draw its tasks from them when it opens.
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 1);
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, 1);
        RingStorage.day.setBool(LOCALKEY.IS_BALANCE_SGINED, true);
        Storage.setInt(LOCALKEY.MAX_LEVEL, 4);
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        yield return Opened(PanelDefined.RedBagBalancePanel);
        // Clicked after the opening has finished; the short wait lets the panel react before the
        // shot.
        UIMgr.ins.getExistUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel).OnItemClick(1);
        yield return new WaitForSecondsRealtime(0.2f);
    }

    static IEnumerator RedPacketFlight()
    {
        yield return Closed(PanelDefined.RedBagBalancePanel);
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(88, true));
        yield return Opened(PanelDefined.RewardRedBagPanel);
        // The flight starts with the hide, so this state ends 0.45 s into the closing instead of
        // waiting for it to finish.
        UIMgr.ins.getExistUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).hide();
        yield return new WaitForSecondsRealtime(0.45f);
    }

    static IEnumerator BoosterFlight()
    {
        // Hide was already called by RedPacketFlight, so this waits for that closing to end; going
        // through Closed would hide the panel a second time.
        yield return new WaitUntil(() => !UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
        BrimoraSDK.OpenRouletteView(null, null);
        yield return Opened(PanelDefined.RoulettePanel);
        // Sending the prize event by hand instead of spinning the wheel makes the same prize fly
        // on every run.
        EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam { p1 = 11, p2 = 3f });
        // On their way from the burst to the rocket's button.
        yield return new WaitForSecondsRealtime(0.85f);
    }
}
