/*
 * Covers three ways to cash out: the fixed-amount page, its confirm dialog and the list of task
 * tiers. Each follows the same path: choose an amount, pass the checks, send, then wait for a
 * reply event that the test dispatches itself. Money leaves Data.Instance.RedBagMoney only on a
 * success that answers a waiting request, so replies are often sent twice or too early to prove
 * that nothing is taken again. Balance, video count, level and task number are shared through
 * Data.Instance and have to be set before the page reads them.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The fixed-amount cash-out page, its confirm and the task-tier cash-out list, with their replies raised by hand.</summary>
public class CashOutPagesTests : IDisposable
{
    readonly RewardScreen screen = new();

    /// <summary>
    /// Cash-outs are refused without a WeChat id, so each test starts with one; the test of that
    /// refusal clears it itself.
    /// </summary>
    public CashOutPagesTests() => ACD.qarvo.openId = "wx-test";

    public void Dispose() => screen.Dispose();

    CanvasWithdrawal Page()
    {
        CanvasWithdrawal page = CommonFunction.InstancePrefab<CanvasWithdrawal>(CanvasWithdrawal.Template, LayerControl.LayerWindowUI);
        screen.Step(2);
        return page;
    }

    /// <summary>
    /// The 0.3 tier needs 25 videos and 0.5 needs 50, so 24 and 49 are one short and 25 is just
    /// enough. The last row has videos to spare but was cashed before: there is no message, yet the
    /// button stays off.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 24, false, "提-现需要观看视频次数:24/25")]
    [InlineData(0.3f, 25, false, null)]
    [InlineData(0.5f, 49, false, "提-现需要观看视频次数:49/50")]
    [InlineData(0.3f, 30, true, null)]
    public void A_tier_needs_its_videos_and_is_cashed_out_once_ever(float tier, int videos, bool cashedBefore, string? need)
    {
        Data.Instance.lookVideoTimes = videos;
        // The key holds the amount in culture-independent form, such as withmoney0.3, so it reads
        // the same under a locale with a decimal comma.
        LocalDataManager.SetBool("withmoney" + InvariantText.Of(tier), cashedBefore);
        CanvasWithdrawal page = Page();
        page.choeseMoney(tier);
        Assert.Equal(need != null, page.withText.gameObject.activeSelf);
        if (need != null) Assert.Equal(need, page.withText.text);
        Assert.Equal(need == null && !cashedBefore, page.withDrawBtn.interactable);
    }

    [Fact]
    public void A_cash_out_is_refused_without_WeChat_or_balance_and_a_success_takes_the_tier_once()
    {
        // 30 videos clear the 25 that the tier needs, which leaves only the WeChat id and the
        // balance to refuse.
        Data.Instance.lookVideoTimes = 30;
        Data.Instance.RedBagMoney = 0.2f;
        CanvasWithdrawal page = Page();
        page.choeseMoney(0.3f);
        // The balance is short here as well, yet only the WeChat message appears, so the id is
        // checked first.
        ACD.qarvo.openId = "";
        page.doWithdrawal();
        ACD.qarvo.openId = "wx-test";
        page.doWithdrawal();
        Assert.Equal([CanvasWithdrawal.BindWechatFirst, CanvasWithdrawal.BalanceShort], screen.Toasts);
        Assert.False(page.isWithdrawalIng);

        Data.Instance.RedBagMoney = 5f;
        page.doWithdrawal();
        Assert.True(page.isWithdrawalIng);
        Assert.False(page.closeBtn.interactable);
        DispathMethod.dispathEvent(CanvasWithdrawal.CanvasWithdrawalResult, CanvasWithdrawal.Succeeded);
        // The repeated success must change nothing: 5 - 0.3 leaves 4.7, where a second deduction
        // would leave 4.4.
        DispathMethod.dispathEvent(CanvasWithdrawal.CanvasWithdrawalResult, CanvasWithdrawal.Succeeded);
        Assert.Equal(4.7f, Data.Instance.RedBagMoney, 3);
        Assert.Equal(0.3f, redbagConfig.m_instance.getHadWithdrawal(), 3);
        Assert.True(LocalDataManager.GetBool("withmoney0.3", false));
        Assert.True(page.closeBtn.interactable);
        Assert.False(page.withDrawBtn.interactable);

        page.doWithdrawal();   // the tier is used up
        Assert.False(page.isWithdrawalIng);
    }

    [Fact]
    public void A_cash_out_that_gets_no_reply_ends_as_a_failure_and_frees_the_page()
    {
        Data.Instance.lookVideoTimes = 30;
        Data.Instance.RedBagMoney = 5f;
        CanvasWithdrawal page = Page();
        page.choeseMoney(0.3f);
        page.doWithdrawal();
        Assert.True(page.isWithdrawalIng);
        // The page shares its time limit with CanvasWithSure; 0.2 seconds more takes it just past.
        screen.Seconds(CanvasWithSure.WaitLimitSeconds + 0.2f);
        Assert.False(page.isWithdrawalIng);
        Assert.True(page.closeBtn.interactable);
        Assert.Contains(CanvasWithdrawal.Failed, screen.Toasts);
        // Money is taken on success only, so a timeout has nothing to give back.
        Assert.Equal(5f, Data.Instance.RedBagMoney, 3);
    }

    [Fact]
    public void The_confirm_takes_its_amount_on_the_first_succ_reply_only_and_reads_a_broken_reply_as_a_failure()
    {
        Data.Instance.RedBagMoney = 5f;
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 2);
        ConfirmWithdrawal confirm = ConfirmWithdrawal.Cteate();
        confirm.SetInit(1f);
        Assert.Equal("提-现<color=#D06152>1</color>元", confirm.amount.text);
        DispathMethod.dispathEvent(ConfirmWithdrawal.ReplyEvent, "{\"result\":\"succ\"}");   // nothing was sent yet
        confirm.Btn_Withdrawal();
        // A second tap during the wait must not buy a second payout: two taps and two replies
        // still take 1 from 5.
        confirm.Btn_Withdrawal();
        DispathMethod.dispathEvent(ConfirmWithdrawal.ReplyEvent, "{\"result\":\"succ\"}");
        DispathMethod.dispathEvent(ConfirmWithdrawal.ReplyEvent, "{\"result\":\"succ\"}");
        Assert.Equal(4f, Data.Instance.RedBagMoney, 3);
        Assert.Equal(0, LocalDataManager.GetInt(LocalKey.luckWithDrawState, -1));
        // The list is compared whole, so the early reply and the repeated one must not toast
        // either.
        Assert.Equal([ConfirmWithdrawal.Paid], screen.Toasts);

        ConfirmWithdrawal broken = ConfirmWithdrawal.Cteate();
        broken.SetInit(1f);
        broken.Btn_Withdrawal();
        // A reply that is not JSON has to end as a failure, not throw or leave the dialog waiting;
        // the balance stays at 4.
        DispathMethod.dispathEvent(ConfirmWithdrawal.ReplyEvent, "<html>");
        screen.Seconds(1f);
        Assert.Equal(4f, Data.Instance.RedBagMoney, 3);
        Assert.Contains(CanvasWithdrawal.Failed, screen.Toasts);
        // The paid dialog and the failed one have both closed by now.
        Assert.Empty(screen.Live<ConfirmWithdrawal>());
    }

    /// <summary>The shipped level-10 tasks: 1 needs 2 videos, level 3 passed and 1 login day for 0.3 yuan; 2 needs 4, 8 and 2 for 0.5.</summary>
    static void FinishFirstTask()
    {
        Data data = Data.Instance;
        (data.CurTaskECPMLevel, data.CurTaskID) = (10, 1);
        data.lookVideoTimes = 2;
        // A current level of 4 meets "level 3 passed", just as 9 meets level 8 in the list test.
        data.CurrentMaxLevel = 4;
        data.LoginDay = 1;
    }

    [Fact]
    public void The_task_list_shows_the_tiers_from_the_current_one_with_what_each_still_needs()
    {
        FinishFirstTask();
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        screen.Step();
        // The list starts at the current task: four rows are active from task 1, three once task 2
        // is current.
        Assert.Equal(4, list.uiTaskList.Count(r => r.gameObject.activeSelf));
        UITaskItem first = list.uiTaskList[0], second = list.uiTaskList[1];
        Assert.Equal(("0.3元", UITaskItem.FinishedDes), (first.moneyLabel.text, first.desLabel.text));
        Assert.True(first.btn_withDraw.gameObject.activeSelf);
        // Task 2 still lacks videos, level and login day, but the row names only the level: that
        // need comes before the videos.
        Assert.Equal("<size=25>通过第<color=#E3514C>8</color>关\n可立即提-现</size>", second.desLabel.text);
        Assert.False(second.btn_withDraw.gameObject.activeSelf);

        Data.Instance.CurTaskID = 2;
        // The list reads Data again in SetInit. Rows fill from the top, so task 2 now stands in
        // row 0.
        list.SetInit();
        Assert.Equal(3, list.uiTaskList.Count(r => r.gameObject.activeSelf));
        Assert.Equal("<size=25>通过第<color=#E3514C>8</color>关\n可立即提-现</size>", list.uiTaskList[0].desLabel.text);
        Data.Instance.CurrentMaxLevel = 9;
        list.SetInit();
        // With the level met, the videos are named next: 4 needed less 2 watched leaves 2.
        Assert.Equal("<size=25>再看<color=#E3514C>2</color>次视频\n可立即提-现</size>", list.uiTaskList[0].desLabel.text);
    }

    [Fact]
    public void The_days_cap_refuses_before_the_balance_is_looked_at()
    {
        FinishFirstTask();
        Data.Instance.RedBagMoney = 0.1f;
        // The day's total is at its limit and the balance of 0.1 is below the 0.3 tier. Only the
        // cap's toast appears, so the cap is checked first.
        Data.Instance.TodayWithDrawCount = Data.EarlyDaysWithDrawLimit;
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        list.uiTaskList[0].OnGetClick();
        Assert.Equal(["今日提-现-金额已达到上限，明天再来"], screen.Toasts);
        Assert.Null(list.pending);
    }

    [Fact]
    public void A_task_cash_out_takes_the_money_once_counts_it_for_the_day_and_moves_to_the_next_task()
    {
        FinishFirstTask();
        Data.Instance.RedBagMoney = 5f;
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        // The reply names the task to go to next, with its numbers as strings; CurTaskID becomes 2
        // from it.
        const string Success = "{\"message\":\"success\",\"data\":{\"ecpmLevel\":\"10\",\"taskNo\":\"2\"}}";
        DispathMethod.dispathEvent(CanvasWithDrawTask.ReplyEvent, Success);   // no request waits
        Assert.Equal(5f, Data.Instance.RedBagMoney, 3);

        list.uiTaskList[0].OnGetClick();
        DispathMethod.dispathEvent(CanvasWithDrawTask.ReplyEvent, Success);
        // The first success clears the waiting request, so the repeat takes no money and adds
        // nothing to the day's count.
        DispathMethod.dispathEvent(CanvasWithDrawTask.ReplyEvent, Success);
        Assert.Equal(4.7f, Data.Instance.RedBagMoney, 3);
        Assert.Equal(0.3f, Data.Instance.TodayWithDrawCount, 3);
        Assert.Equal(2, Data.Instance.CurTaskID);
        // Label and rows are already up to date without another SetInit, so handling the reply
        // redraws the list.
        Assert.Equal("4.7元", list.total_label.text);
        Assert.Equal(3, list.uiTaskList.Count(r => r.gameObject.activeSelf));
    }

    [Fact]
    public void A_task_cash_out_that_gets_no_reply_ends_as_a_failure_and_can_be_tried_again()
    {
        FinishFirstTask();
        Data.Instance.RedBagMoney = 5f;
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        list.uiTaskList[0].OnGetClick();
        Assert.NotNull(list.pending);
        screen.Seconds(CanvasWithSure.WaitLimitSeconds + 0.2f);
        Assert.Null(list.pending);
        Assert.Contains(CanvasWithDrawTask.Failed, screen.Toasts);
        // The timeout cleared pending, which is what lets a new request start here.
        list.uiTaskList[0].OnGetClick();
        Assert.NotNull(list.pending);
    }

    /// <summary>
    /// A reply without a message gives the bare failure text; otherwise the message is added after
    /// a colon.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":1}", "完成任务失败")]
    [InlineData("{\"message\":\"busy\"}", "完成任务失败 : busy")]
    public void A_failed_task_reply_says_why_and_takes_nothing(string reply, string toast)
    {
        FinishFirstTask();
        Data.Instance.RedBagMoney = 5f;
        CanvasWithDrawTask list = CanvasWithDrawTask.Create();
        list.SetInit();
        list.uiTaskList[0].OnGetClick();
        DispathMethod.dispathEvent(CanvasWithDrawTask.ReplyEvent, reply);
        Assert.Equal(5f, Data.Instance.RedBagMoney, 3);
        Assert.Contains(toast, screen.Toasts);
        // The task number stays, so the same tier is still the current one after a failure.
        Assert.Equal(1, Data.Instance.CurTaskID);
    }
}
