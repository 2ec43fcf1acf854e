/*
 * Covers the lucky cash-out page and the coupon page. The cash-out keeps its state in local
 * storage as 0 for choosing a tier, 1 for waiting and 2 for ready, and moves from 0 to 1 when a
 * tier's video ends and from 1 to 2 when its wait is over. Tests either walk the page through
 * these steps or write the stored keys and then open it. The coupon page passes through coupons,
 * clock-ins and invited friends, and its server reply is played through ReplyEvent.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The lucky cash-out's three states (also across a restart) and the coupon page's stages.</summary>
public class LuckCashOutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no case inherits another's screen.
    /// </summary>
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Reads the stored value and not the page, with -1 to tell a missing key from state 0.
    /// </summary>
    static int State => LocalDataManager.GetInt(LocalKey.luckWithDrawState, -1);

    CanvasLuckWithDraw OpenPage()
    {
        CanvasLuckWithDraw page = CanvasLuckWithDraw.Cteate();
        page.SetInit();
        screen.Step(2);
        return page;
    }

    /// <summary>
    /// Hours are used only above 60 minutes, so 60 stays in minutes. A whole number of hours drops
    /// the minutes part, and the longer text with both parts gets the smaller font size.
    /// </summary>
    [Theory]
    [InlineData(90, "<size=20>预计处理1小时30分钟</size>")]
    [InlineData(120, "<size=25>预计处理2小时</size>")]
    [InlineData(60, "<size=25>预计处理60分钟</size>")]
    public void A_tiers_processing_time_reads_in_hours_and_minutes(int minutes, string text) =>
        Assert.Equal(text, LuckCashText.Processing(minutes));

    [Fact]
    public void A_tier_above_the_balance_is_refused_and_takes_nothing()
    {
        Data.Instance.RedBagMoney = 0.2f;
        CanvasLuckWithDraw page = OpenPage();
        UILuckWithDrawItem row = page.luckParent.GetComponentsInChildren<UILuckWithDrawItem>()[0];
        row.SetWithDrawal();
        screen.Step();
        Assert.Contains("余额不足，去玩游戏攒余额吧", screen.Toasts);
        Assert.Equal(0.2f, Data.Instance.RedBagMoney);
        // No loading window may appear, since the refusal has to come before the cash-out is
        // started.
        Assert.Empty(screen.Live<CanvasWithLoading>());
    }

    [Fact]
    public void The_tiers_money_is_taken_only_when_its_video_is_watched_and_the_wait_then_starts()
    {
        Data.Instance.RedBagMoney = 10f;
        CanvasLuckWithDraw page = OpenPage();
        UILuckWithDrawItem[] rows = page.luckParent.GetComponentsInChildren<UILuckWithDrawItem>();
        Assert.Equal(3, rows.Length);
        Assert.Equal("提-现<color=#D06152>1</color>元", rows[1].WithdrawalText.text);
        rows[1].SetWithDrawal();
        // Three seconds pass without the video ending: the balance must still be whole and the
        // state still 0.
        screen.Seconds(3f);
        Assert.Equal(10f, Data.Instance.RedBagMoney);
        Assert.Equal(0, State);

        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        // The second tier costs 1 yuan, so 10 becomes 9, and the same callback stores state 1 and
        // the tier's wheel, rotary2.
        Assert.Equal(9f, Data.Instance.RedBagMoney, 3);
        Assert.Equal(1, State);
        Assert.Equal("rotary2", Data.Instance.rotaryTableType);
        Assert.True(page.waitingOpenPrize.activeSelf && !page.withDrawal.activeSelf);
        Assert.Equal("提-现<color=#D06152>1</color>元\n<size=25>还剩0小时30分钟</size>", page.withDrawalText.text);
    }

    [Fact]
    public void The_wait_counts_down_by_the_server_clock_and_turns_ready()
    {
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 1);
        LocalDataManager.SetFloat("money", 5f);
        LocalDataManager.SetInt("needTime", 125);
        // The wait is a start time in seconds plus a length in minutes: 61 of 125 minutes are
        // gone, which leaves 64, shown as 1 hour 4 minutes.
        LocalDataManager.SetInt("withdrawalTime", NetworkTime.Now - 61 * 60);
        CanvasLuckWithDraw page = OpenPage();
        Assert.EndsWith("还剩1小时4分钟</size>", page.withDrawalText.text);
        Assert.True(page.btn_dispose.activeSelf && !page.btn_withdrawal.gameObject.activeSelf);

        // Moving the start back to 125 minutes ago uses up the whole wait while the page is open,
        // so the page itself has to notice and store state 2.
        LocalDataManager.SetInt("withdrawalTime", NetworkTime.Now - 125 * 60);
        screen.Step(2);
        Assert.Equal(2, State);
        Assert.Equal("提-现<color=#D06152>5</color>元", page.withDrawalText.text);
        Assert.True(!page.btn_dispose.activeSelf && page.btn_withdrawal.gameObject.activeSelf);
    }

    [Fact]
    public void A_ready_cash_out_reopens_ready_after_a_restart_and_its_button_opens_the_tiers_wheel()
    {
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 2);
        LocalDataManager.SetFloat("money", 5f);
        Data.Instance.rotaryTableType = "rotary1";
        // Disposing the host and entering the first level again acts as a restart, so what the
        // page shows afterwards comes from saved values.
        screen.Fx.Host.Dispose();
        Assert.True(screen.Fx.EnterFirstLevel());

        CanvasLuckWithDraw page = OpenPage();
        Assert.True(page.btn_withdrawal.gameObject.activeSelf);
        page.Btn_Withdrawal();
        screen.Step(2);
        CanvasEveryDayluck wheel = screen.Live<CanvasEveryDayluck>().Single();
        Assert.Equal(8, wheel.m_Luckydrawturntable.Count);
        // Opening the wheel does not use up the cash-out; it stays ready.
        Assert.Equal(2, State);
    }

    /// <summary>
    /// Ten itself is kept as 10, while 11 becomes 1 and 20 becomes 0, so the remainder is taken
    /// only above ten.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 1)]
    [InlineData(20, 0)]
    public void Invited_friends_above_10_count_modulo_10(int invited, int counted) =>
        Assert.Equal(counted, CanvasCashCoupon.CountedFriends(invited));

    /// <summary>
    /// Each row passes one stage more than the row before: 0.2 is too few coupons, 0.5 is enough
    /// but one clock-in is not, and with three clock-ins one friend is still missing.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0, "cashCouponUI", "现-金劵不足")]
    [InlineData(0.5f, 1, 0, "clockInUI", "打卡登录天数不足")]
    [InlineData(0.5f, 3, 0, "inviteFriendsUI", "再邀请1个好友即可提-现")]
    public void The_coupon_page_shows_its_stage_and_refuses_a_cash_out_before_the_last(float coupons, int clockIns, int friends, string stage, string refusal)
    {
        Data.Instance.CashCoupon = coupons;
        Data.Instance.ClockInLogin = clockIns;
        LocalDataManager.SetInt("inviteCount", friends);
        CanvasCashCoupon page = CanvasCashCoupon.Cteate();
        page.SetInit();
        GameObject[] stages = [page.cashCouponUI, page.clockInUI, page.inviteFriendsUI];
        // Comparing the names of the active stages also proves that no second stage is showing.
        Assert.Equal([stage], stages.Where(s => s.activeSelf).Select(s => s.name));
        page.Btn_CashWithdrawal();
        screen.Step();
        Assert.Contains(refusal, screen.Toasts);
    }

    [Fact]
    public void A_coupon_cash_out_reply_pays_the_threshold_and_starts_the_clock_ins_again()
    {
        Data.Instance.CashCoupon = 0.8f;
        Data.Instance.ClockInLogin = 3;
        CanvasCashCoupon page = CanvasCashCoupon.Cteate();
        page.SetInit();
        // Any message other than success has to leave the coupons alone; its text ends up in the
        // failure toast checked below.
        DispathMethod.dispathEvent(CanvasCashCoupon.ReplyEvent, "{\"message\":\"busy\"}");
        Assert.Equal(0.8f, Data.Instance.CashCoupon, 3);
        DispathMethod.dispathEvent(CanvasCashCoupon.ReplyEvent, "{\"message\":\"success\"}");
        screen.Step();
        // The threshold paid is 0.3, so 0.8 leaves 0.5 and not zero.
        Assert.Equal(0.5f, Data.Instance.CashCoupon, 3);
        Assert.Equal(0, Data.Instance.ClockInLogin);
        Assert.Contains("完成任务失败 : busy", screen.Toasts);
        Assert.Contains("提-现成功", screen.Toasts);
    }

    [Fact]
    public void A_second_clock_in_on_one_day_is_refused()
    {
        // A last clock-in at the current server time falls on the same day by definition.
        Data.Instance.clockInTime = NetworkTime.Now;
        CanvasCashCoupon page = CanvasCashCoupon.Cteate();
        page.SetInit();
        page.OnBtnClockIn();
        screen.Step();
        Assert.Contains("今日已打卡，请明日再来", screen.Toasts);
        Assert.Empty(screen.Live<CanvasWithLoading>());
    }
}
