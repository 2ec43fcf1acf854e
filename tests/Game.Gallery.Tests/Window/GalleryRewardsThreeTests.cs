/*
 * Puts the game into daily-task, red-packet, cash-out and reward-card screens for Gallery.Shoot.
 * Each state is a coroutine that prepares the shared Data or task values, opens a panel and waits
 * for a chosen moment of its animation. The states run on from one another, so the second floating
 * packet joins the first, and CloseAll clears the window layer where a clean start is needed. Many
 * waits are computed from the panels' own delay constants, so they follow when those timings
 * change.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using Engine.Hosting;
using Game.Tests.Sdk;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's daily tasks, red packets, cash-out pages and reward card, with the SDK's red packets on.</summary>
public class GalleryRewardsThreeTests
{
    /// <summary>
    /// Keep the order: 152 counts on the packet launched in 151, and 159 leaves objects on the top
    /// canvas that CloseAll does not remove, so it has to stay last.
    /// </summary>
    [WindowFact]
    public void Reward_panel_states_render() => Gallery.Shoot("GalleryRewardsThree", [
        new GalleryState("150-daily-tasks-one-claimable", DailyTasks),
        new GalleryState("151-floating-red-packet-over-the-board", FloatingInFlight),
        new GalleryState("152-floating-red-packets-parked", FloatingParked),
        new GalleryState("153-first-login-red-packets", FirstLogin),
        new GalleryState("154-red-packet-popup-closed", PopupClosed),
        new GalleryState("155-red-packet-popup-credited", PopupCredited),
        new GalleryState("156-red-packet-popup-doubling", PopupDoubling),
        new GalleryState("157-fixed-amount-cash-out", FixedAmount),
        new GalleryState("158-cash-out-confirm", Confirm),
        new GalleryState("159-task-cash-out-and-reward-card", TaskListAndCard),
    ], new HostOptions { Seed = 7, AssetOverlayDir = RedBagsOn() });

    /// <summary>An overlay whose built-in SDK configuration has red packets on and no floating-packet cool-down.</summary>
    static string RedBagsOn()
    {
        // The edited copy goes into a new temporary directory, leaving the shipped configuration
        // as it is.
        string dir = Directory.CreateTempSubdirectory("gallery-rewards-three").FullName;
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, "Brimora", "Config", "Config.json")))!.AsObject();
        config["IsOpenRedBag"] = 1;
        // With no cool-down, the second packet can follow the first within the few seconds between
        // the two floating states.
        config["CreateFlyRedBagTimer"] = 0;
        Directory.CreateDirectory(Path.Combine(dir, "Brimora", "Config"));
        File.WriteAllText(Path.Combine(dir, "Brimora", "Config", "Config.json"), config.ToJsonString());
        return dir;
    }

    static void CloseAll()
    {
        // GetComponentsInChildren also returns behaviours nested inside panels; the parent test
        // keeps only the panels themselves, whose children are destroyed with them.
        foreach (MyBehaviour panel in LayerControl.LayerWindowUI.GetComponentsInChildren<MyBehaviour>())
            if (panel && panel.transform.parent == LayerControl.LayerWindowUI) Engine.Object.Destroy(panel.gameObject);
    }

    static IEnumerator DailyTasks()
    {
        yield return Gallery.LevelReady();
        // Progress is set before the panel is created. This task is filled to its full count,
        // which makes it claimable, while the bomb task is left at 3; a task missing from the
        // configuration is skipped.
        if (ConfigManager.getDailyTaskByID(CanvasDayTask.WindmillTask) is { } windmills) windmills.doNum = windmills.taskNum;
        if (ConfigManager.getDailyTaskByID(CanvasDayTask.BombTask) is { } bombs) bombs.doNum = 3;
        CanvasDayTask.Create();
        yield return new WaitForSecondsRealtime(0.3f);
        // Whole-number division cuts the time to the start of a UTC day: 1,767,000,000 / 86400
        // gives 20451, times 86400 is 1,766,966,400, and plus 3600 is 1,766,970,000. The panel
        // thus gets one in the morning on every run, and it must already exist to receive the
        // event.
        DispathMethod.dispathEvent(HttpInstance.ServerTimeEvent, InvariantText.Of(1_767_000_000 / 86400 * 86400 + 3600));
        yield return new WaitForSecondsRealtime(0.6f);
    }

    static HongBaoUI Slots => TopUIView.Instance.GetComponentInChildren<HongBaoUI>(true)!;

    /// <summary>
    /// Sends a red packet off from a board cell, doing by hand what a launch needs: one fewer
    /// waiting packet, and the event with the cell's world position as the starting point. The
    /// index must lie within m_PositionItem.
    /// </summary>
    static void Launch(int cell)
    {
        GameBegin._instance.m_WaitHongbaoCount--;
        DispathMethod.dispathEvent(HongBaoUI.AddHongBao, GameBegin._instance.m_PositionItem[cell].transform.position);
    }

    static IEnumerator FloatingInFlight()
    {
        CloseAll();
        yield return new WaitForSecondsRealtime(0.3f);
        Launch(40);
        // Stops four tenths of the way through the flight, after the pause that precedes it.
        yield return new WaitForSeconds(HongBaoUI.LaunchPause + HongBaoUI.FlightSeconds * 0.4f);
    }

    static IEnumerator FloatingParked()
    {
        // The first packet has six tenths of its flight left, so a full flight time is enough for
        // it to land before the second starts.
        yield return new WaitForSeconds(HongBaoUI.FlightSeconds);
        Launch(10);
        // The second packet needs its whole pause and flight; the extra 0.2 seconds lets it
        // settle.
        yield return new WaitForSeconds(HongBaoUI.LaunchPause + HongBaoUI.FlightSeconds + 0.2f);
        yield return new WaitForSecondsRealtime(0.2f);
    }

    static IEnumerator FirstLogin()
    {
        // Marks entry 0 before SetInit, so the panel is drawn with that entry already changed.
        Data.Instance.SetItemHongBao03(0, true);
        PanelHongBao03.Cteate().SetInit(PanelHongBao03Type.First);
        // Waits past the delay of the close button, so the button is in the picture.
        yield return new WaitForSeconds(PanelHongBao03.CloseButtonDelay + 0.3f);
    }

    static IEnumerator PopupClosed()
    {
        CloseAll();
        canvasRedbag.Create().init(redBagType.clickRightCorner);
        yield return new WaitForSeconds(canvasRedbag.CloseButtonDelay + 0.3f);
    }

    static IEnumerator PopupCredited()
    {
        CloseAll();
        // Sets the balance before the popup opens, so the amount does not depend on what earlier
        // states left.
        Data.Instance.RedBagMoney = 12.5f;
        canvasRedbag.Create().init(redBagType.gotMoney);
        yield return new WaitForSeconds(canvasRedbag.CloseButtonDelay + 0.4f);
    }

    static IEnumerator PopupDoubling()
    {
        CloseAll();
        canvasRedbag.Create().init(redBagType.getDoubleWin);
        // This kind of popup is timed by its decline button, so the wait uses DeclineDelay and not
        // CloseButtonDelay.
        yield return new WaitForSeconds(canvasRedbag.DeclineDelay + 0.3f);
    }

    static IEnumerator FixedAmount()
    {
        CloseAll();
        // The open id and video count must be in place before the page is instantiated, as it may
        // read them while starting up.
        ACD.qarvo.openId = "wx-gallery";
        Data.Instance.lookVideoTimes = 12;
        CanvasWithdrawal page = CommonFunction.InstancePrefab<CanvasWithdrawal>(CanvasWithdrawal.Template, LayerControl.LayerWindowUI);
        yield return new WaitForSecondsRealtime(0.3f);
        // Selected only after the page has had 0.3 seconds to set itself up, so the choice acts on
        // a finished list.
        page.moneyBtnList[0].isOn = true;
        yield return new WaitForSecondsRealtime(1.6f);
    }

    static IEnumerator Confirm()
    {
        CloseAll();
        ConfirmWithdrawal.Cteate().SetInit(0.3f);
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator TaskListAndCard()
    {
        CloseAll();
        // The task level, task id, video count and highest level are set together before the list
        // is built, so its rows show a fixed progress.
        Data data = Data.Instance;
        (data.CurTaskECPMLevel, data.CurTaskID, data.lookVideoTimes, data.CurrentMaxLevel) = (10, 1, 2, 4);
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        // The card and the two items go on the top canvas, above the task list, at x = -200, 0 and
        // 200, so they stand side by side without covering each other.
        CardTunOver card = CommonFunction.InstancePrefab<CardTunOver>(CardTunOver.Template, LayerControl.CanvasTop);
        ((RectTransform)card.transform).anchoredPosition = new Vector2(-200f, -470f);
        card.Create("gold", 50);
        ImageVipItem vip = CommonFunction.InstancePrefab<ImageVipItem>(PlayTimeViewsTemplates.ImageVipItemTemplate, LayerControl.CanvasTop);
        ((RectTransform)vip.transform).anchoredPosition = new Vector2(0f, -480f);
        vip.initItem("skill2", 3);
        ItemForShopGift gift = CommonFunction.InstancePrefab<ItemForShopGift>(PlayTimeViewsTemplates.ShopGiftTemplate, LayerControl.CanvasTop);
        ((RectTransform)gift.transform).anchoredPosition = new Vector2(200f, -480f);
        gift.initItem("FakeMoney", "0.5元");
        yield return new WaitForSecondsRealtime(0.3f);
        // The turn starts only once the card has been laid out; waiting one and a half times mTime
        // then scales with the card's own turning time.
        card.StartFront();
        yield return new WaitForSeconds(card.mTime * 1.5f);
    }
}
