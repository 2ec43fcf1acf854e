/*
 * Drives the hourly lottery panel from button press to server reply without a server. The tests
 * set the reward clock and Data.Instance, open the panel, press its buttons, and play the server
 * by dispatching ParticipateEvent or ResultEvent with a raw reply string. A watched video is
 * played by calling videoManage.Instance.rewardCallBack. The checks then read the panel, the
 * toasts and the shared Data.Instance, so values a test needs at opening must be seeded before
 * SetInit runs. Steps of the screen between action and check let the queued work happen.
 */
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The hourly lottery: the next draw hour, the tier locks, the join gate and its reply, the draw and its consolation.</summary>
public class HourlyLotteryTests
{
    static RewardScreen Screen() => new();

    /// <summary>
    /// The clock is set before the panel is created, because SetInit picks the next draw hour from
    /// the current time; setting it afterwards would test the wrong hour.
    /// </summary>
    static CanvasOnhour Open(RewardScreen screen, int unixNow)
    {
        RewardClock.Set(unixNow);
        CanvasOnhour panel = CanvasOnhour.Create();
        panel.SetInit();
        screen.Step(2);
        return panel;
    }

    static void WithWeChat() => ACD.qarvo.openId = "wx-test";

    /// <summary>
    /// An hour counts as ahead only while it has not begun: 21:59:59 still gets the 22 o'clock draw
    /// with one second left, while 22:00:00 gets none. Expected 0 stands for no draw left today.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, 8)]
    [InlineData(21, 59, 59, 22)]
    [InlineData(22, 0, 0, 0)]
    [InlineData(23, 30, 0, 0)]
    public void The_next_draw_is_the_first_hour_still_ahead_and_after_the_last_the_day_is_over(int hour, int minute, int second, int expected)
    {
        using RewardScreen screen = Screen();
        CanvasOnhour panel = Open(screen, RewardClock.At(1, hour, minute, second));
        // m_Current is null once the day is over, and the fallback maps that to the 0 used in the
        // data rows.
        Assert.Equal(expected, panel.m_Current?.Hore ?? 0);
        string[] captions = panel.m_BtnS.Select(b => b.m_BtnDes.text).ToArray();
        if (expected == 0)
        {
            Assert.All(captions, c => Assert.Equal(oneHour61.alreadyEndDes, c));
            Assert.All(panel.m_BtnS, b => Assert.False(b.m_Btn.interactable));
            Assert.Equal(CanvasOnhour.EndedText, panel.m_countDown2.text);
        }
        else
        {
            Assert.Equal(["参与抢0.3", "参与抢1", "参与抢5", "参与抢20"], captions);
            // Seconds from now to the draw, both taken from midnight: at 7:00:00 that is 28800 -
            // 25200 = 3600. The countdown's EndTime lies on the engine's time line, so the
            // engine's current time is subtracted first, with a second of slack for the steps
            // already run.
            int left = expected * 3600 - (hour * 3600 + minute * 60 + second);
            Assert.InRange(panel.m_countDown.EndTime - Engine.Time.time, left - 1, left + 1);
        }
    }

    /// <summary>
    /// The days left follow from three required sign-ins and a signDay that runs one ahead of those
    /// made: 1 leaves 3, 3 leaves 1, and 4 unlocks the tier.
    /// </summary>
    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(3, true, 1)]
    [InlineData(4, false, 0)]
    public void A_tier_is_locked_until_its_sign_ins_are_made_and_a_locked_tier_refuses_the_join(int signDay, bool locked, int daysLeft)
    {
        using RewardScreen screen = Screen();
        Data.Instance.signDay = signDay;
        // The WeChat login is in place so that a refused join can come from the lock and not from
        // the login prompt.
        WithWeChat();
        CanvasOnhour panel = Open(screen, RewardClock.At(1, 9));
        CanvasOnhourBtn tier = panel.m_BtnS[2];   // 5 yuan, three sign-ins
        Assert.Equal(locked, tier.m_BtnSign.activeSelf);
        if (!locked) return;
        Assert.Equal($"再每日签到{daysLeft}天即可参与", tier.m_BtnDes1.text);

        tier.Btn_Join();
        screen.Step(2);
        // The refusal toast reuses the lock caption. No join may be left pending, and the
        // first-join flag must stay false after a refusal.
        Assert.Contains(tier.m_BtnDes1.text, screen.Toasts);
        Assert.Null(panel.PendingJoin);
        Assert.False(Data.Instance.FirstonhourParticipate);
    }

    [Theory]
    [InlineData(true, "今天活动已达上限")]
    [InlineData(false, null)]
    public void At_the_daily_cap_the_join_says_so_but_without_WeChat_the_login_prompt_comes_first(bool weChat, string? toast)
    {
        using RewardScreen screen = Screen();
        CanvasOnhour panel = Open(screen, RewardClock.At(1, 9));
        // Ten joins is the daily cap. The count is raised after the panel has opened, so Btn_Join
        // has to read it at the moment of the press.
        Data.Instance.onHourDayTimes = 10;
        if (weChat) WithWeChat();
        panel.m_BtnS[0].Btn_Join();
        screen.Step(2);
        Assert.Equal(!weChat, LayerControl.LayerWindowUI.GetComponentInChildren<CanvasWithTip>() != null);
        Assert.Equal(toast != null, screen.Toasts.Contains(toast ?? ""));
        // Both refusals end the same way, with no join waiting for a server reply.
        Assert.Null(panel.PendingJoin);
    }

    [Fact]
    public void A_join_counts_only_on_the_servers_succ_and_only_once()
    {
        using RewardScreen screen = Screen();
        WithWeChat();
        CanvasOnhour panel = Open(screen, RewardClock.At(1, 21));
        Data data = Data.Instance;

        panel.m_BtnS[0].Btn_Join();   // the first join ever: no video
        // The press leaves only a pending join for tier level 1; the day and total counters stay
        // at zero until the server answers.
        Assert.Equal(1, panel.PendingJoin!.level);
        Assert.Equal((0, 0), (data.onHourDayTimes, data.TatalHourDayTimes));
        // A failed reply must raise the toast and leave counters and join flag untouched, so that
        // the player can try again.
        DispathMethod.dispathEvent(CanvasOnhour.ParticipateEvent, "fail");
        screen.Step(2);
        Assert.Contains(CanvasOnhour.JoinFailedText, screen.Toasts);
        Assert.Equal((0, 0, false), (data.onHourDayTimes, data.TatalHourDayTimes, data.onhourParticipate));

        panel.m_BtnS[0].Btn_Join();   // later joins wait for the video
        Assert.Null(panel.PendingJoin);
        // Plays the end of the rewarded video. The pending join appears after this callback, and a
        // few steps are run to let it through.
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        Assert.Equal(1, panel.PendingJoin!.level);
        DispathMethod.dispathEvent(CanvasOnhour.ParticipateEvent, "succ");
        // A duplicate reply: the counters checked below would read 2 if it were counted again.
        DispathMethod.dispathEvent(CanvasOnhour.ParticipateEvent, "succ");
        screen.Step(2);
        Assert.Equal((1, 1, true), (data.onHourDayTimes, data.TatalHourDayTimes, data.onhourParticipate));
        // Joined at 21:00, so the draw is at 22:00, kept as 79200 seconds after midnight; the hour
        // itself goes into the used list.
        Assert.Equal(22 * 3600, data.OneHourOpenSecond);
        Assert.Equal([22], data.UesdOneHourList);
        Assert.Equal(0.15f, data.money3, 4);   // 0.3 yuan × 0.5
        Assert.All(panel.m_BtnS, b => Assert.Equal(oneHour61.alreadyJoinDes, b.m_BtnDes.text));
        // Ten less the one join that counted.
        Assert.Equal(9, data.OneHourCount);
    }

    /// <summary>
    /// At 91.5 the 0.3 is paid, giving 91.8; at 92 and at 99.8 the balance stays as it was, so 92
    /// itself is already too high for a consolation.
    /// </summary>
    [Theory]
    [InlineData(91.5f, 0.3f, 91.8f)]
    [InlineData(92f, 0.3f, 92f)]
    [InlineData(99.8f, 0.3f, 99.8f)]
    public void A_lost_draw_consoles_only_a_low_balance_and_a_repeated_reply_pays_nothing_more(float balance, float consolation, float after)
    {
        using RewardScreen screen = Screen();
        CanvasOnhour panel = JoinedAndDue(screen, consolation);
        Data.Instance.RedBagMoney = balance;
        // Entry 1 of m_ObjList is the result page shown for a joined draw that is due; entry 0
        // comes back once the draw has been settled.
        Assert.True(panel.m_ObjList[1].activeSelf);

        const string lost = "{\"result\":0,\"tMoney\":0}";
        DispathMethod.dispathEvent(CanvasOnhour.ResultEvent, lost);   // before the draw is asked: ignored
        // The flag still being set shows that the early reply did not use up the draw.
        Assert.True(Data.Instance.IsOpeningOneHour);
        panel.Btn_LuckyDraw();
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        DispathMethod.dispathEvent(CanvasOnhour.ResultEvent, lost);
        // The repeat matters most in the first row: 91.8 is still below 92, so a second payment
        // would go through and give 92.1 if the reply were not ignored.
        DispathMethod.dispathEvent(CanvasOnhour.ResultEvent, lost);
        screen.Step(2);
        Assert.Equal(after, Data.Instance.RedBagMoney, 3);
        Assert.Contains("离提-现就差一点啦，再接再厉。", screen.Toasts);
        // Settling clears the join, with -1 as the draw time when none is joined.
        Assert.Equal((false, -1), (Data.Instance.onhourParticipate, Data.Instance.OneHourOpenSecond));
        Assert.True(panel.m_ObjList[0].activeSelf);
    }

    [Fact]
    public void A_won_draw_opens_the_cash_out_confirm_with_the_drawn_amount()
    {
        using RewardScreen screen = Screen();
        CanvasOnhour panel = JoinedAndDue(screen, 0.3f);
        panel.Btn_LuckyDraw();
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        // Here result and tMoney arrive as strings, while the lost reply carries them as numbers,
        // so the reply parser has to cope with both forms.
        DispathMethod.dispathEvent(CanvasOnhour.ResultEvent, "{\"result\":\"succ\",\"tMoney\":\"1.5\"}");
        screen.Step(2);
        CanvasWithSure sure = Assert.Single(screen.Live<CanvasWithSure>());
        Assert.Equal((1.5f, canvasSureType.onhourActivity), (sure.withdrawlM, sure.withDrawl));
    }

    /// <summary>A panel at 11:00 with the 10 o'clock draw joined, so its result page shows.</summary>
    static CanvasOnhour JoinedAndDue(RewardScreen screen, float consolation)
    {
        WithWeChat();
        RewardClock.Set(RewardClock.At(1, 11));
        Data data = Data.Instance;
        data.onhourParticipate = true;
        // The draw time of 36000 seconds lies an hour before the clock's 11:00, which makes the
        // draw due. All of this is stored before Open, since the panel chooses its page while
        // initialising.
        data.OneHourOpenSecond = 10 * 3600;
        data.money3 = consolation;
        return Open(screen, RewardClock.At(1, 11));
    }
}
