/*
 * Puts reward panels into chosen states and hands them to Gallery.Shoot to be rendered. Each state
 * is a coroutine that sets the clock and the shared data, opens a panel and waits for it to
 * settle. The states build on one another: the first waits for the level, the second uses the
 * panel the first left open, and the later ones close what is there before opening their own. Data
 * and clock carry over unless a state sets them again.
 */
using System.Collections;
using Engine;
using Game.Tests.Rewards;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's hourly lottery, new-user sprint, sign-in page and limited-time gift.</summary>
public class GalleryRewardsTwoTests
{
    [WindowFact]
    public void Second_reward_panel_states_render() => Gallery.Shoot("GalleryRewardsTwo", [
        new GalleryState("140-hourly-lottery-tiers-with-locks", LotteryTiers),
        new GalleryState("141-hourly-lottery-joined", LotteryJoined),
        new GalleryState("142-hourly-lottery-draw-page", LotteryDraw),
        new GalleryState("143-hourly-lottery-day-over", LotteryDayOver),
        new GalleryState("144-new-user-sprint", Sprint),
        new GalleryState("145-sign-in-page", SignIn),
        new GalleryState("146-limited-gift-tasks", GiftTasks),
        new GalleryState("147-limited-gift-sign-ins", GiftSignIns),
    ]);

    /// <summary>
    /// Destroys just the panels directly under the window layer; nested behaviours go with their
    /// panel. The first test skips objects that are already destroyed.
    /// </summary>
    static void CloseAll()
    {
        foreach (MyBehaviour panel in LayerControl.LayerWindowUI.GetComponentsInChildren<MyBehaviour>())
            if (panel && panel.transform.parent == LayerControl.LayerWindowUI) Engine.Object.Destroy(panel.gameObject);
    }

    /// <summary>
    /// Kept by LotteryTiers for LotteryJoined, which therefore has to run after it.
    /// </summary>
    static CanvasOnhour? lottery;

    static IEnumerator LotteryTiers()
    {
        yield return Gallery.LevelReady();
        RewardClock.Set(RewardClock.At(1, 9, 17, 42));
        ACD.qarvo.openId = "wx-gallery";
        Data.Instance.signDay = 2;
        lottery = CanvasOnhour.Create();
        lottery.SetInit();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator LotteryJoined()
    {
        lottery!.m_BtnS[0].Btn_Join();
        // The server's answer to the join is raised by hand, so the joined state does not depend
        // on a reply arriving.
        DispathMethod.dispathEvent(CanvasOnhour.ParticipateEvent, "succ");
        yield return new WaitForSecondsRealtime(2.6f);   // past the toast
    }

    static IEnumerator LotteryDraw()
    {
        CloseAll();
        // Moves from 09:17 into the next hour, with the join of the previous state still in place.
        RewardClock.Set(RewardClock.At(1, 10, 5));
        CanvasOnhour.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator LotteryDayOver()
    {
        CloseAll();
        // Clears the joined round left by the earlier states before the clock goes to 22:30.
        Data.Instance.OneHourOpenSecond = -1;
        Data.Instance.onhourParticipate = false;
        RewardClock.Set(RewardClock.At(1, 22, 30));
        CanvasOnhour.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator Sprint()
    {
        CloseAll();
        Data.Instance.TatalUesdTurntable = 1;
        CanvasNewSprint.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator SignIn()
    {
        CloseAll();
        // Day 3 is due: the last sign-in was on day 1 and the clock is on day 2. This also
        // replaces the signDay of 2 set for the lottery.
        Data.Instance.signDay = 3;
        Data.Instance.signDayTime = RewardClock.At(1, 12);
        RewardClock.Set(RewardClock.At(2, 9));
        CanvasSignForNew.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator GiftTasks()
    {
        CloseAll();
        // The game began on day 1 at 08:00 and the clock stands at day 3, 09:00, so 49 hours have
        // passed.
        Data.Instance.GameStartTime = RewardClock.At(1, 8);
        RewardClock.Set(RewardClock.At(3, 9));
        Data.Instance.lookVideoTimes = 3;
        Data.Instance.LimitAwardProgress = 35;
        PanelLimitAward.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator GiftSignIns()
    {
        CloseAll();
        // Full progress, up from 35, brings up the sign-in stage. The clock is not set here and
        // stays where GiftTasks put it.
        Data.Instance.LimitAwardProgress = 100;
        Data.Instance.LimitAwardSign = 1;
        PanelLimitAward.Open();
        yield return new WaitForSecondsRealtime(0.8f);
    }
}
