/*
 * Runs the sign-in page against a five-day plan laid over the shipped switch sheet, with the clock
 * set by RewardClock. A test puts the sign-in state into Data.Instance, opens the page, taps a row
 * and, where a video is asked for, raises its reward callback. Cash days are signed by that tap or
 * video, whereas wheel days go on to the wheel and are signed when the spin stops. signDay is the
 * next day to sign, so it is one more than the number of days signed.
 */
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The game's sign-in page: the row states, the UTC+8 day rule, the video gate, wheel days and the cash-out reply.</summary>
public class SignInPageTests
{
    /// <summary>Days 1 and 2 pay cash, day 3 spins a wheel that always gives a booster, day 4 one that always gives cash.</summary>
    static RewardScreen Screen() => new(switches: new()
    {
        ["signConfig729"] = "1:1:1:0:0.3:_2:1:1:0:0.5:_3:1:1:1:signWheelBooster:1_4:1:1:1:signWheelCash:2_5:1:1:0:1:",
        ["signWheelBooster"] = "1:money:0.5:0_2:skill1:2:1",
        ["signWheelCash"] = "1:money:0.5:1_2:skill1:2:0",
    });

    static CanvasSignForNew Open(RewardScreen screen)
    {
        CanvasSignForNew page = CanvasSignForNew.Create();
        page.SetInit();
        screen.Step(2);
        return page;
    }

    /// <summary>
    /// Rows are looked up on each call and destroyed ones left out, so a test that has just signed
    /// gets the present rows. Index 0 is day 1.
    /// </summary>
    static ItemSign[] Rows(CanvasSignForNew page) => page.parentObj.GetComponentsInChildren<ItemSign>(true).Where(r => r).ToArray();

    /// <summary>
    /// Takes the day that is now due, so 3 means two days are signed. The last sign-in was at noon
    /// on day 1 and the clock stands at 09:00 on day 2: only 21 hours have passed, but a UTC+8
    /// midnight lies between. From this state a tap waits for a video.
    /// </summary>
    static void SignedYesterday(int signDay)
    {
        Data.Instance.signDay = signDay;
        Data.Instance.signDayTime = RewardClock.At(1, 12);
        Data.Instance.IsFirstSign = true;
        RewardClock.Set(RewardClock.At(2, 9));
    }

    [Fact]
    public void Signed_days_show_their_mark_the_due_day_its_enabled_button_and_later_days_stay_disabled()
    {
        using RewardScreen screen = Screen();
        SignedYesterday(3);
        CanvasSignForNew page = Open(screen);
        ItemSign[] rows = Rows(page);
        Assert.Equal(5, rows.Length);
        Assert.Equal("您已签到2天", page.titleText.text);
        Assert.All(rows[..2], r => Assert.True(r.gameObj.activeSelf && !r.m_BtnHongBao.activeSelf && !r.moneyText.gameObject.activeSelf));
        Assert.True(rows[2].m_BtnLuck.activeSelf && rows[2].mBtn_BtnLuck.interactable && rows[2].lightPic.activeSelf);
        // Day 3 is a wheel day and its amount of 1 reads as a grand prize; day 5 pays the same 1
        // as plain cash and is worded differently.
        Assert.Equal("1元大奖", rows[2].moneyText.text);
        Assert.All(rows[3..], r => Assert.False(r.gameObj.activeSelf || r.mBtn_BtnHongBao.interactable || r.mBtn_BtnLuck.interactable));
        Assert.Equal("提1", rows[4].moneyText.text);
    }

    /// <summary>
    /// The sign-in is at 23:59:00. The first row is 59 seconds later on the same day, the second 60
    /// seconds later on the next, so the date decides and not the time elapsed.
    /// </summary>
    [Theory]
    [InlineData(1, 23, 59, 59, false)]
    [InlineData(2, 0, 0, 0, true)]
    public void A_sign_in_at_2359_makes_the_next_day_due_from_midnight_UTC8(int day, int hour, int minute, int second, bool due)
    {
        using RewardScreen screen = Screen();
        ACD.qarvo.openId = "wx-test";
        Data.Instance.RedBagMoney = 1f;
        RewardClock.Set(RewardClock.At(1, 23, 59));
        CanvasSignForNew page = Open(screen);
        Rows(page)[0].Btn_doSign();   // the first sign-in ever: no video
        screen.Step(2);
        Assert.Equal(2, Data.Instance.signDay);
        // Day 1 of the plan pays 0.3 on top of the balance of 1.
        Assert.Equal(1.3f, Data.Instance.RedBagMoney, 3);

        RewardClock.Set(RewardClock.At(day, hour, minute, second));
        Assert.Equal(due, Data.Instance.isCansignDay);
        // The same tap has two outcomes: too early it gives the signed-today toast, and when due
        // it asks for a video and shows no such toast.
        Rows(page)[1].Btn_doSign();
        screen.Step(2);
        Assert.Equal(!due, screen.Toasts.Contains(ItemSign.SignedTodayText));
        if (due)
        {
            Assert.Equal(2, Data.Instance.signDay);   // a later sign-in waits for its video
            videoManage.Instance.rewardCallBack();
            screen.Step(3);
        }
        Assert.Equal(due ? 3 : 2, Data.Instance.signDay);
    }

    [Fact]
    public void Without_WeChat_a_tap_opens_the_login_prompt_and_signs_nothing()
    {
        using RewardScreen screen = Screen();
        RewardClock.Set(RewardClock.At(1, 9));
        CanvasSignForNew page = Open(screen);
        // No openId was set in this test, which is what sends the tap to the login prompt.
        Rows(page)[0].Btn_doSign();
        screen.Step(2);
        Assert.NotNull(LayerControl.LayerWindowUI.GetComponentInChildren<CanvasWithTip>());
        Assert.Equal(1, Data.Instance.signDay);
    }

    [Fact]
    public void A_wheel_day_is_signed_when_its_spin_stops_even_for_a_non_cash_prize()
    {
        using RewardScreen screen = Screen();
        ACD.qarvo.openId = "wx-test";
        SignedYesterday(3);
        CanvasSignForNew page = Open(screen);
        Rows(page)[2].Btn_doSign();
        // This first video just opens the wheel. The spin is started separately below, and signDay
        // moves from 3 to 4 when it has stopped.
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        CanvasEveryDayluck wheel = Assert.Single(screen.Live<CanvasEveryDayluck>());
        Assert.Equal(3, Data.Instance.signDay);   // opening the wheel signs nothing
        wheel.Btn_lookVideo();
        screen.Seconds(4.5f);
        Assert.Equal(4, Data.Instance.signDay);
        Assert.False(Data.Instance.isCansignDay);
        Assert.Equal("您已签到3天", page.titleText.text);
        Assert.True(Rows(page)[2].gameObj.activeSelf);
    }

    [Fact]
    public void A_wheel_cash_prize_signs_once_and_its_cash_out_reply_is_heard_after_the_page_closed()
    {
        using RewardScreen screen = Screen();
        ACD.qarvo.openId = "wx-test";
        SignedYesterday(4);
        CanvasSignForNew page = Open(screen);
        Rows(page)[3].Btn_doSign();
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        Assert.Single(screen.Live<CanvasEveryDayluck>()).Btn_lookVideo();
        // Long enough for the spin to end and for the cash prize to bring up the confirm panel.
        screen.Seconds(4.5f);
        Assert.Equal(5, Data.Instance.signDay);
        CanvasWithSure sure = Assert.Single(screen.Live<CanvasWithSure>());
        Assert.Equal(canvasSureType.sureSign, sure.withDrawl);
        Assert.Equal(4, CanvasWithSure.IndexOf(canvasSureType.sureSign));   // the cash-out names the day just signed
        Assert.Empty(screen.Live<CanvasSignForNew>());

        // The sign-in page is already gone here, so the reply has to be handled outside it. The
        // day was signed by the spin, and the reply must not advance signDay again.
        DispathMethod.dispathEvent(SignInReplies.ReplyEvent, "{\"result\":\"succ\"}");
        screen.Seconds(1f);
        Assert.Contains("提-现成功,记得5星好评哦", screen.Toasts);
        Assert.Equal(5, Data.Instance.signDay);
        Assert.Empty(screen.Live<CanvasWithSure>());
    }

    [Theory]
    [InlineData("{\"result\":\"money is error\"}", "提示失败,-现金额有误")]
    [InlineData("not json", "提交失败,请稍候重试!")]
    public void A_refused_or_unreadable_cash_out_reply_leaves_the_confirm_open_for_another_try(string reply, string toast)
    {
        using RewardScreen screen = Screen();
        // The confirm panel is opened on its own, without page or wheel, so signDay keeps its
        // starting value of 1 unless the reply changes it.
        CanvasWithSure sure = CanvasWithSure.Create();
        sure.setWithdrawlText(0.5f, canvasSureType.sureSign);
        sure.sendWithdrawl();
        screen.Step(2);
        DispathMethod.dispathEvent(SignInReplies.ReplyEvent, reply);
        screen.Step(2);
        Assert.Contains(toast, screen.Toasts);
        Assert.True(sure.clickBtn.interactable);
        Assert.Equal(1, Data.Instance.signDay);
    }

    [Fact]
    public void The_page_opens_by_itself_at_most_once_a_run_and_only_when_a_sign_in_is_due()
    {
        using RewardScreen screen = Screen();
        RewardClock.Set(RewardClock.At(1, 9));
        redbagConfig config = redbagConfig.m_instance;
        // This call is more than a query: when it answers true it also opens the page. The second
        // call answers false although nothing was signed, because the page has had its one
        // automatic opening.
        Assert.True(config.isCanSign());
        Assert.False(config.isCanSign());
        screen.Step(2);
        Assert.Single(screen.Live<CanvasSignForNew>());
    }
}
