/*
 * Puts the game into a series of reward and cash-out screens for Gallery.Shoot. Each state is a
 * coroutine that sets the data a panel reads, opens the panel and waits until it looks as wanted.
 * The states build on each other: some go on with the panel or wheel the state before left open,
 * and others begin with CloseAll to clear the window layer. The host runs with a fixed seed and an
 * overlay configuration from SwitchesOn, without which the shipped switches would apply.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using Engine.Hosting;
using Game.Tests.Sdk;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's reward panels, with the SDK's red packets and activities switched on.</summary>
public class GalleryRewardsTests
{
    /// <summary>
    /// The order of this list matters. State 72 presses the button of the panel made in 71, 75
    /// waits out the spin begun in 74, and 83 hides the wheel opened in 82, so a state can't be
    /// moved or run alone without its forerunner.
    /// </summary>
    [WindowFact]
    public void Reward_panel_states_render() => Gallery.Shoot("GalleryRewards", [
        new GalleryState("70-bottom-bar-under-the-board", BottomBar),
        new GalleryState("71-cash-out-confirm", Confirm),
        new GalleryState("72-cash-out-waiting", ConfirmWaiting),
        new GalleryState("73-toast", Toast),
        new GalleryState("74-daily-wheel-mid-spin", DailyWheelMidSpin),
        new GalleryState("75-unclaimed-prizes", UnclaimedPrizes),
        new GalleryState("76-address-form", AddressForm),
        new GalleryState("77-99-wheel", LuckWheel),
        new GalleryState("78-99-wheel-reward-popup", RewardPopup),
        new GalleryState("79-lucky-cash-out-tiers", LuckyTiers),
        new GalleryState("80-lucky-cash-out-waiting", LuckyWaiting),
        new GalleryState("81-cash-coupons", Coupons),
        new GalleryState("82-wheel-button-opens-the-big-wheel", WheelButton),
        new GalleryState("83-99-wheel-at-the-end-of-a-move", LuckWheelAfterMove),
        new GalleryState("84-over-the-hour-limit-second-confirm", OverTheLimit),
    ], new HostOptions { Seed = 7, AssetOverlayDir = SwitchesOn() });

    /// <summary>An overlay whose built-in SDK configuration has red packets and every activity on.</summary>
    static string SwitchesOn()
    {
        // A fresh directory for each call, so the edited configuration never touches the shipped
        // assets or another run's overlay.
        string dir = Directory.CreateTempSubdirectory("gallery-rewards").FullName;
        // Starts from the shipped configuration and changes only the switches, so the other
        // settings keep their shipped values.
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, "Brimora", "Config", "Config.json")))!.AsObject();
        foreach (string name in new[] { "IsOpenRedBag", "IsOpenQD", "IsOpenDZP", "IsOpenMS", "IsOpenST", "IsOpenGG" }) config[name] = 1;
        // The overlay must repeat the relative path of the asset it replaces, here
        // Brimora/Config/Config.json.
        Directory.CreateDirectory(Path.Combine(dir, "Brimora", "Config"));
        File.WriteAllText(Path.Combine(dir, "Brimora", "Config", "Config.json"), config.ToJsonString());
        return dir;
    }

    static IEnumerator BottomBar()
    {
        yield return Gallery.LevelReady();
        // Set before the refresh event is sent, so the views that answer it read the new amount.
        Data.Instance.RedBagMoney = 12.5f;
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        yield return new WaitForSecondsRealtime(0.3f);
    }

    /// <summary>
    /// Carries the confirm panel from Confirm to ConfirmWaiting, which relies on Confirm having run
    /// first.
    /// </summary>
    static CanvasWithSure? sure;

    static IEnumerator Confirm()
    {
        sure = CanvasWithSure.Create();
        sure.setWithdrawlText(0.3f, canvasSureType.sureLuck);
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator ConfirmWaiting()
    {
        sure!.sendWithdrawl();
        yield return new WaitForSecondsRealtime(0.4f);
    }

    static IEnumerator Toast()
    {
        // Closes the confirm panel of the states before, then brings up the loading message; the
        // error view follows 0.8 seconds later, once that message has had time to appear.
        DispathMethod.dispathEvent(CanvasWithSure.EventClose);
        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        yield return new WaitForSecondsRealtime(0.8f);
        HttpInstance.Live!.errorView();
        yield return new WaitForSecondsRealtime(0.4f);
    }

    /// <summary>
    /// Clears the window layer between states. Only panels directly under the layer are destroyed,
    /// as a MyBehaviour deeper down goes with its parent.
    /// </summary>
    static void CloseAll()
    {
        foreach (MyBehaviour panel in LayerControl.LayerWindowUI.GetComponentsInChildren<MyBehaviour>())
            if (panel && panel.transform.parent == LayerControl.LayerWindowUI) Engine.Object.Destroy(panel.gameObject);
    }

    static IEnumerator DailyWheelMidSpin()
    {
        // Set before the wheel is created, so the panel and its button already find an open id.
        ACD.qarvo.openId = "wx-gallery";
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        yield return new WaitForSecondsRealtime(0.6f);
        wheel.Btn_lookVideo();
        // Ends while the wheel is still turning; the next state waits out the remainder.
        yield return new WaitForSecondsRealtime(3.2f);
    }

    static IEnumerator UnclaimedPrizes()
    {
        // With the 3.2 seconds already waited, this leaves about 6.7 seconds from the button press
        // before the wheel is destroyed, so it isn't removed in mid-spin.
        yield return new WaitForSecondsRealtime(3.5f);
        CloseAll();
        // The record is filled before SetInit, which builds the panel from the data present at
        // that moment.
        Data.Instance.TurntableRecord2 = new() { ["g1"] = "0.5", ["g2"] = "1.2" };
        PanelTurntableRecord.Create().SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator AddressForm()
    {
        CloseAll();
        Data.Instance.AddressName = "王小明";
        PanelAddress.Create().SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator LuckWheel()
    {
        CloseAll();
        Data.Instance.RedBagMoney = 99.2f;
        buttomBtn.m_instance.clickRedbag();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    /// <summary>
    /// Has no CloseAll, so the popup opens over the wheel that LuckWheel left on screen.
    /// </summary>
    static IEnumerator RewardPopup()
    {
        CanvasLuckReward.Create().setByReward("skill1.1", false, -1, -1);
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator LuckyTiers()
    {
        CloseAll();
        // Brings the balance back down from the 99.2 that LuckWheel set, since Data is shared by
        // all the states.
        Data.Instance.RedBagMoney = 12.5f;
        Data.Instance.CashCoupon = 0.2f;
        CanvasLuckWithDraw.Cteate().SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator LuckyWaiting()
    {
        CloseAll();
        // These four stored values together describe a cash-out in progress and must be written
        // before the panel is created.
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 1);
        LocalDataManager.SetFloat("money", 1f);
        LocalDataManager.SetInt("needTime", 30);
        // Puts the start 7 * 60 = 420 seconds before the present network time, so the elapsed time
        // is the same whenever the test runs.
        LocalDataManager.SetInt("withdrawalTime", NetworkTime.Now - 7 * 60);
        CanvasLuckWithDraw.Cteate().SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator Coupons()
    {
        CloseAll();
        Data.Instance.CashCoupon = 0.5f;
        CanvasCashCoupon.Cteate().SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator WheelButton()
    {
        CloseAll();
        buttomBtn.m_instance.everyDayLuck();
        // The pattern is false for null as well, so this waits both for the panel to exist and for
        // its wheel to stop.
        yield return new WaitUntil(() => brimorakit.UIMgr.ins.getExistUI<brimorakit.RouletteCompt>(brimorakit.PanelDefined.RoulettePanel) is { IsPlaying: false });
        yield return new WaitForSecondsRealtime(0.3f);
    }

    static IEnumerator LuckWheelAfterMove()
    {
        // This wheel belongs to UIMgr, so it is hidden through its own hide and not by CloseAll;
        // the wait below makes sure it is gone before the move.
        brimorakit.UIMgr.ins.getExistUI<brimorakit.RouletteCompt>(brimorakit.PanelDefined.RoulettePanel)?.hide();
        yield return new WaitUntil(() => !brimorakit.UIMgr.ins.IsOpened(brimorakit.PanelDefined.RoulettePanel));
        // Raised before the clear, so the end of the move finds a balance just under 100.
        Data.Instance.RedBagMoney = 99.5f;
        // The first clear's own red packet has been seen already: only the wheel comes.
        LocalDataManager.SetBool(LocalKey.IsOpenRewardRedBag, true);
        // Uses the first cell of the board's own hint, so the click lands on a group that can be
        // cleared whatever the layout.
        GameBegin.Static_OnClickClearItem(GameBegin._instance.StandbyTips()[0]);
        // The wheel comes only after the move has played out, so the wait is for the panel and not
        // for a fixed time.
        yield return new WaitUntil(() => LayerControl.LayerWindowUI.GetComponentInChildren<CanvasLuck>());
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator OverTheLimit()
    {
        CloseAll();
        // Opened first, so that the confirm panel lies over the wheel.
        CanvasEveryDayluck.Create().SetInit();
        CanvasWithSure confirm = CanvasWithSure.Create();
        confirm.setWithdrawlText(0.3f, canvasSureType.sureLuck);
        yield return new WaitForSecondsRealtime(0.5f);
        confirm.sendWithdrawl();
        // Plays the server's part: the reply event is raised by hand, and only after
        // sendWithdrawl, so the panel is already waiting for an answer.
        DispathMethod.dispathEvent(CanvasWithSure.ReplyEvent, "{\"result\":\"over the limit in this hour!\"}");
        yield return new WaitForSecondsRealtime(1.2f);
    }
}
