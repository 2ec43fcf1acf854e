/*
 * Checks how the limited-time gift builds its task list from switches and moves through progress,
 * sign-ins, levels and cash-out. Screen supplies the switches, OnGameDay places the clock relative
 * to the first start, and Open shows the panel, which adds the lists that are due to
 * Data.Instance. Server answers are played by dispatching ClaimReplyEvent or CashOutReplyEvent
 * with JSON. Where a test changes Data.Instance behind an open panel, it calls SetFillAmount so
 * that state and button are worked out again.
 */
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The limited-time gift: the task lists added per game day, the task claims and the state walk to the cash-out.</summary>
public class LimitedGiftTests
{
    /// <summary>
    /// A day's list joins its tasks with an underscore, and a task reads taskP, progress points,
    /// kind, goal. So taskP:20:ADtime:5 gives 20 points for five videos, and a bare taskP:10 leaves
    /// kind and goal to the defaults.
    /// </summary>
    static RewardScreen Screen(int count = 7, int extraDays = 2, int extraLevels = 0) => new(switches: new()
    {
        ["LimitAwardCount"] = count.ToString(), ["LimitAwardTotalP"] = "100", ["LimitAwardMoney"] = "10",
        ["LimitAwardExtraRequireDay"] = extraDays.ToString(), ["LimitAwardExtraRequireLevel"] = extraLevels.ToString(),
        ["LimitAwardDay1"] = "taskP:20:ADtime:5_taskP:15:PassLevel:2", ["LimitAwardDay2"] = "taskP:30:ADtime:1",
        ["LimitAwardDay3"] = "taskP:10_taskP:10:PassLevel:8",
    });

    /// <summary>The clock on game day <paramref name="gameDay"/>, the first start on day 1.</summary>
    static void OnGameDay(int gameDay)
    {
        // Noon lies after the 10:00 start, so counting calendar days or full 24-hour spans gives
        // the same game day.
        Data.Instance.GameStartTime = RewardClock.At(1, 10);
        RewardClock.Set(RewardClock.At(gameDay, 12));
    }

    static PanelLimitAward Open(RewardScreen screen)
    {
        PanelLimitAward panel = PanelLimitAward.Create();
        panel.SetInit();
        screen.Step(2);
        return panel;
    }

    /// <summary>
    /// Inactive rows are included, while rows that no longer convert to true are dropped, so rows
    /// removed by a rebuild do not disturb the count.
    /// </summary>
    static LimitAwardItem[] Rows(PanelLimitAward panel) => panel.m_Content.GetComponentsInChildren<LimitAwardItem>(true).Where(r => r).ToArray();

    /// <summary>
    /// An id is the task's place in its list times 1000 plus the day: 2003 is the second task of
    /// day 3. Opening first on day 3 also brings in the lists of days 1 and 2, and day 8 lies past
    /// the last of seven days, so nothing is added.
    /// </summary>
    [Theory]
    [InlineData(1, 7, new[] { 1001, 2001 })]
    [InlineData(3, 7, new[] { 1001, 2001, 1002, 1003, 2003 })]
    [InlineData(8, 7, new int[0])]
    public void Each_game_day_up_to_the_last_adds_its_list_once(int gameDay, int count, int[] ids)
    {
        using RewardScreen screen = Screen(count);
        OnGameDay(gameDay);
        Open(screen);
        Assert.Equal(ids, Data.Instance.GetLimitAward.Select(t => t.id));
        // Opening again on the same day must neither store a list twice nor show more rows than
        // stored tasks.
        PanelLimitAward again = Open(screen);
        Assert.Equal(ids, Data.Instance.GetLimitAward.Select(t => t.id));
        Assert.Equal(ids.Length, Rows(again).Length);
    }

    [Fact]
    public void A_first_start_not_recorded_yet_counts_as_game_day_one()
    {
        using RewardScreen screen = Screen();
        OnGameDay(5);
        // Zero means no first start on record. It must be written after OnGameDay, which sets a
        // start time itself; with that start the clock would stand on day 5.
        Data.Instance.GameStartTime = 0;
        Open(screen);
        Assert.Equal(new[] { 1001, 2001 }, Data.Instance.GetLimitAward.Select(t => t.id));
    }

    [Fact]
    public void Lists_already_stored_stay_after_the_last_gift_day_and_a_task_without_a_goal_asks_for_99_videos()
    {
        using RewardScreen screen = Screen(count: 3);
        OnGameDay(3);
        Open(screen);
        // Day 9 is past the three gift days, so no list is added, but the five tasks stored on day
        // 3 must still show.
        OnGameDay(9);
        PanelLimitAward panel = Open(screen);
        Assert.Equal(5, Rows(panel).Length);
        // Id 1003 is the bare taskP:10, which falls back to videos with a goal of 99.
        LimitAward plain = Data.Instance.GetLimitAward.Single(t => t.id == 1003);
        Assert.Equal((LimitAwardType.Ad, 99), (plain.type, plain.condition));
    }

    [Fact]
    public void An_ad_task_counts_every_video_watched_so_far_and_its_claim_is_granted_only_by_code_1()
    {
        using RewardScreen screen = Screen();
        ACD.qarvo.openId = "wx-test";
        // The videos are counted before the gift is opened, and they alone bring the five-video
        // task to 5/5.
        Data.Instance.lookVideoTimes = 5;
        OnGameDay(1);
        PanelLimitAward panel = Open(screen);
        LimitAwardItem row = Rows(panel).Single(r => r.m_info.id == 1001);
        Assert.Equal("5/5", row.m_finish.text);
        Assert.True(row.m_goListBtn[0].activeSelf);
        // The replies below name no task, so the panel has to remember which row was claimed.
        row.Btn_Get();

        // Code 2 means already claimed: even with 40 in the data field, neither progress nor the
        // task list may change.
        DispathMethod.dispathEvent(PanelLimitAward.ClaimReplyEvent, "{\"message\":\"x\",\"code\":2,\"data\":40}");
        screen.Step(2);
        Assert.Contains("已经领取过", screen.Toasts);
        Assert.Equal(0, Data.Instance.LimitAwardProgress);
        Assert.Equal(2, Data.Instance.GetLimitAward.Count);

        // Sent without a second press, so the claim must still be open after the refusal. The 20
        // comes from the reply's data field, and the toast's 80 is the total of 100 less that 20.
        DispathMethod.dispathEvent(PanelLimitAward.ClaimReplyEvent, "{\"message\":\"ok\",\"code\":1,\"data\":20}");
        screen.Step(2);
        Assert.Contains("任务完成,进度+20 还差80进度就能提-现了", screen.Toasts);
        Assert.Equal(20, Data.Instance.LimitAwardProgress);
        Assert.Equal([2001], Data.Instance.GetLimitAward.Select(t => t.id));
        Assert.Single(Rows(panel));
        Assert.Equal("提-现进度:20/100", panel.m_Progress.text);
    }

    [Fact]
    public void The_gift_walks_from_progress_through_two_daily_sign_ins_to_the_cash_out()
    {
        using RewardScreen screen = Screen(extraDays: 2, extraLevels: 0);
        OnGameDay(1);
        PanelLimitAward panel = Open(screen);
        Assert.Equal(("去完成", true), (panel.m_BtnDes.text, panel.m_MulBtn.interactable));

        // Progress is written straight to the data, so SetFillAmount is needed to move the state
        // on to the sign-in stage.
        Data.Instance.LimitAwardProgress = 100;
        panel.SetFillAmount();
        Assert.Equal(("签到", true), (panel.m_BtnDes.text, panel.m_MulBtn.interactable));
        Assert.Equal("签到2天即可提-现(0/2)", panel.m_signDes.text);
        SignAfterVideo(screen, panel);
        Assert.Equal(1, Data.Instance.LimitAwardSign);
        Assert.Equal(("已签到", false), (panel.m_BtnDes.text, panel.m_MulBtn.interactable));
        // Calling the handler directly goes past the disabled button, so the method itself has to
        // refuse a second sign-in on one day.
        panel.Btn_Withdraw();
        screen.Step(2);
        Assert.Contains(PanelLimitAward.SignedTodayText, screen.Toasts);

        OnGameDay(2);
        // Works the state out again on the new day, which frees the button for the second sign-in.
        panel.SetFillAmount();
        SignAfterVideo(screen, panel);
        // With two of two sign-ins made and no level requirement, the state goes straight on to
        // the cash-out.
        Assert.Equal(("提-现", true), (panel.m_BtnDes.text, panel.m_MulBtn.interactable));

        panel.Btn_Withdraw();
        screen.Step(2);
        CanvasWithSure sure = Assert.Single(screen.Live<CanvasWithSure>());
        Assert.Equal((10f, canvasSureType.lmitiAward), (sure.withdrawlM, sure.withDrawl));
        DispathMethod.dispathEvent(PanelLimitAward.CashOutReplyEvent, "{\"result\":\"succ\"}");
        // Gives the confirm window time to close before its absence is checked.
        screen.Seconds(1f);
        Assert.Equal(LimitAwardStatic.withdrawFinish, Data.Instance.LimitAwardStatic);
        Assert.Equal(("已提-现", false), (panel.m_BtnDes.text, panel.m_MulBtn.interactable));
        Assert.Empty(screen.Live<CanvasWithSure>());
    }

    /// <summary>
    /// Levels won are one fewer than CurrentMaxLevel: 5 gives 4 of 10 and keeps the level stage, 11
    /// gives 10 of 10 and opens the cash-out.
    /// </summary>
    [Theory]
    [InlineData(5, LimitAwardStatic.pass, "去闯关")]
    [InlineData(11, LimitAwardStatic.finish, "提-现")]
    public void After_the_sign_ins_a_level_requirement_stands_until_enough_levels_are_won(int maxLevel, LimitAwardStatic state, string caption)
    {
        using RewardScreen screen = Screen(extraDays: 0, extraLevels: 10);
        OnGameDay(1);
        // Progress beyond the total of 100 counts as reached; with zero extra days the sign-in
        // stage is skipped at opening.
        Data.Instance.LimitAwardProgress = 120;
        Data.Instance.CurrentMaxLevel = maxLevel;
        PanelLimitAward panel = Open(screen);
        Assert.Equal(state, Data.Instance.LimitAwardStatic);
        Assert.Equal(caption, panel.m_BtnDes.text);
        Assert.Equal($"通关10关即可提-现({maxLevel - 1}/10)", panel.m_PassDes.text);
    }

    /// <summary>
    /// Makes one sign-in from press to video. The flag shows that the sign-in is waiting, and the
    /// callback then completes it.
    /// </summary>
    static void SignAfterVideo(RewardScreen screen, PanelLimitAward panel)
    {
        panel.Btn_Withdraw();
        Assert.True(Data.Instance.isLimitAwardSign);   // nothing counts before the video
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
    }
}
