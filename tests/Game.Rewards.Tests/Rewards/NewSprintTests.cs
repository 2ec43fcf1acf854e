/*
 * Exercises the new-user sprint panel in its long and short form. Screen picks the form by a
 * switch, the tests put progress into Data.Instance, and Open builds the rows from it. Completed
 * rows fill the progress bar, and the claim button is enabled once all rows are done. RefreshEvent
 * makes an open panel read the data again, and a row's go button leads to the feature its task
 * belongs to.
 */
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The new-user sprint: its rows by form, the 20-hour window, the claim and the cap, the refresh and the go buttons.</summary>
public class NewSprintTests
{
    static RewardScreen Screen(bool shortForm = false) => new(switches: new() { ["isNewSprintModel"] = shortForm ? "1" : "0" });

    static CanvasNewSprint Open(RewardScreen screen)
    {
        CanvasNewSprint panel = CanvasNewSprint.Create();
        panel.SetInit(false);
        screen.Step(2);
        return panel;
    }

    static NewSprintItem[] Rows(CanvasNewSprint panel) => panel.parentTran.GetComponentsInChildren<NewSprintItem>(true).Where(r => r).ToArray();

    [Theory]
    [InlineData(false, new[] { 1, 2, 4 })]
    [InlineData(true, new[] { 1, 2 })]
    public void The_shown_tasks_follow_the_form_and_all_of_them_done_enable_the_claim(bool shortForm, int[] tasks)
    {
        using RewardScreen screen = Screen(shortForm);
        Data data = Data.Instance;
        // Level 8 means seven levels passed, hence 7/3 in the first row. With one wheel spin,
        // tasks 1 and 2 are done, which completes the short form but gives only two of three in
        // the long one.
        data.CurrentMaxLevel = 8;
        data.TatalUesdTurntable = 1;
        CanvasNewSprint panel = Open(screen);
        NewSprintItem[] rows = Rows(panel);
        Assert.Equal(tasks, rows.Select(r => r.taskId));
        Assert.Equal("通关3关 (7/3)", rows[0].descText.text);
        Assert.True(rows[0].imageGou.activeSelf);
        Assert.False(rows[0].goBtn.gameObject.activeSelf);
        Assert.Equal(shortForm, panel.btnWithdraw.interactable);
        Assert.Equal(shortForm ? 1f : 2f / 3f, panel.imageProgress.fillAmount, 3);

        data.signDay = 3;
        DispathMethod.dispathEvent(CanvasNewSprint.RefreshEvent);
        screen.Step(2);
        // A refresh has to replace the rows; appending them would double this count.
        Assert.Equal(tasks.Length, Rows(panel).Length);
        Assert.True(panel.btnWithdraw.interactable);
    }

    [Fact]
    public void The_window_starts_at_the_first_opening_and_a_reopening_keeps_it()
    {
        using RewardScreen screen = Screen();
        RewardClock.Set(RewardClock.At(1, 9));
        Open(screen);
        // The window is 20 hours, so a first opening at 9:00 ends at 5:00 the next day.
        Assert.Equal(RewardClock.At(1, 9) + CanvasNewSprint.WindowSeconds, Data.Instance.NewSprintEndTime);
        RewardClock.Set(RewardClock.At(1, 15));
        CanvasNewSprint again = Open(screen);
        Assert.Equal(RewardClock.At(1, 9) + CanvasNewSprint.WindowSeconds, Data.Instance.NewSprintEndTime);
        // At 15:00 six of the 20 hours are gone, leaving 14; the bounds allow for the time spent
        // stepping.
        Assert.InRange(again.m_countDown.EndTime - Engine.Time.time, 14 * 3600 - 2, 14 * 3600 + 1);
    }

    /// <summary>
    /// The prize is 5 yuan: 10 becomes 15, while 95 would reach 100 and is therefore refused
    /// without any payment.
    /// </summary>
    [Theory]
    [InlineData(10f, 15f, true)]
    [InlineData(95f, 95f, false)]
    public void A_claim_pays_the_prize_once_and_a_balance_that_cannot_take_it_keeps_the_claim_open(float balance, float after, bool paid)
    {
        using RewardScreen screen = Screen(shortForm: true);
        Data data = Data.Instance;
        // Level 4 gives exactly the three passed levels that the first task asks for.
        data.CurrentMaxLevel = 4;
        data.TatalUesdTurntable = 1;
        data.RedBagMoney = balance;
        CanvasNewSprint panel = Open(screen);
        panel.Btn_withDrawBtn();
        // Pressed again before any step runs, so the first press must already block a second
        // payment; otherwise 10 would end at 20.
        panel.Btn_withDrawBtn();
        screen.Step(2);
        Assert.Equal(after, data.RedBagMoney, 3);
        Assert.Equal(paid, data.newspintHadGot);
        // A paid claim closes the panel, while a refused one leaves it open with the button
        // enabled, so the claim can be made later.
        Assert.Equal(!paid, screen.Live<CanvasNewSprint>().Length == 1);
        Assert.Equal(!paid, screen.Toasts.Contains(CanvasNewSprint.BalanceFullText));
        if (!paid) Assert.True(panel.btnWithdraw.interactable);
    }

    [Theory]
    [InlineData(2, typeof(CanvasEveryDayluck))]
    [InlineData(3, typeof(CanvasOnhour))]
    [InlineData(4, typeof(CanvasSignForNew))]
    public void A_rows_go_button_opens_its_tasks_feature(int taskId, Type panel)
    {
        using RewardScreen screen = Screen();
        CanvasNewSprint sprint = Open(screen);
        // The row is built by hand because task 3 appears in neither form, and its goal of 99
        // keeps it unfinished, since finished rows hide their go button.
        NewSprintItem row = NewSprintItem.Create(sprint.parentTran);
        row.SetInit(new newSprintBean(taskId, "task", 99));
        row.goBtn.onClick.Invoke();
        screen.Step(2);
        Assert.Contains(screen.Live<MyBehaviour>(), c => c.GetType() == panel);
    }

    [Fact]
    public void The_first_tasks_go_button_closes_the_sprint_back_to_play()
    {
        using RewardScreen screen = Screen();
        CanvasNewSprint sprint = Open(screen);
        Rows(sprint)[0].goBtn.onClick.Invoke();
        // Allows the panel time to close before its absence is checked.
        screen.Seconds(1f);
        Assert.Empty(screen.Live<CanvasNewSprint>());
    }
}
