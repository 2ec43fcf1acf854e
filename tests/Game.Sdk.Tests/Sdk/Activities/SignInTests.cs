/*
 * Sets up a player's sign-in history directly in storage, opens the sign-in panel and checks which
 * day it offers, how far that day's video task is and what a claim does. Permanent storage holds
 * the registration time and the number of signed days; day storage holds today's videos, those
 * spent on catch-up and whether today is signed. Registered and the stored values must come after
 * run.Start and before Open, which shows what it finds. The longer tests then go through Videos
 * and Claim, and read Results, the server's ledger and the red-packet balance.
 */
using Engine;
using brimorakit;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Activities;

/// <summary>The sign-in track: the current day, its video task and button state from the stored values; the claims, catch-up days included.</summary>
public class SignInTests : IDisposable
{
    readonly MoneyRun run = new();
    StandInRun? server;

    public void Dispose()
    {
        run.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// Evaluated anew on each read, in the order of the events. The tests below show the codes: 0
    /// for a paid cash-out, -1 for a red packet, 1 when today is already signed, 2 when videos are
    /// missing and 3 for a failed cash-out.
    /// </summary>
    IEnumerable<string> Results => run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.SIGN_WITHDRAW).Select(e => e.Fields["Rst"]);

    /// <summary>
    /// Counts back from the server clock in whole days of 86400 seconds, so the run must have
    /// started.
    /// </summary>
    static void Registered(int daysAgo) => Storage.setInt(LOCALKEY.REMOTE_REG_TIME_MS, DataTimeHelper.ServerTime - daysAgo * 86400);

    SignInCompt Open()
    {
        BrimoraSDK.OpenSignView(false);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.SignInPanel)));
        return MoneyRun.Panel<SignInCompt>(PanelDefined.SignInPanel);
    }

    /// <summary>
    /// Single throws when none or several of the three pictures are active, so this also checks
    /// that the button shows exactly one state.
    /// </summary>
    static string ShownState(SignInCompt panel) =>
        new[] { "UnFinish", "Finish", "HadSignIn" }.Single(c => panel.adSignInBtn.transform.Find(c)!.gameObject.activeSelf);

    /// <summary>
    /// Progress is today's videos less those spent on catch-up, capped at the task: 6 - 4 gives
    /// 2/3, 7 - 4 gives 3/3, and 9 - 0 still gives 3/3. Day 1 needs one video, the other days here
    /// three. The current day is the one after the signed days, held at 30, or the last signed day
    /// once today is signed.
    /// </summary>
    [Theory]
    // days since registration, days signed, videos today, videos spent on catch-up, signed today -> current day, catch-up, progress, button
    [InlineData(1, 0, 0, 0, false, 1, false, "0/1", "UnFinish")]
    [InlineData(1, 0, 1, 0, false, 1, false, "1/1", "Finish")]
    [InlineData(10, 3, 2, 0, false, 4, true, "2/3", "UnFinish")]
    [InlineData(10, 3, 6, 4, false, 4, true, "2/3", "UnFinish")]
    [InlineData(10, 3, 7, 4, false, 4, true, "3/3", "Finish")]
    [InlineData(10, 3, 9, 0, false, 4, true, "3/3", "Finish")]
    [InlineData(5, 5, 9, 0, true, 5, false, "3/3", "HadSignIn")]
    [InlineData(40, 30, 0, 0, false, 30, true, "0/3", "UnFinish")]
    [InlineData(40, 31, 0, 0, false, 30, true, "0/3", "UnFinish")]
    public void The_stored_values_decide_the_day_its_task_and_the_button(int daysSinceReg, int signed, int videos, int spent, bool signedToday,
                                                                         int day, bool catchUp, string progress, string button)
    {
        run.Start();
        Registered(daysSinceReg);
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, signed);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        RingStorage.day.setInt(LOCALKEY.TEMP_SIGN_COUNT, spent);
        RingStorage.day.setBool(LOCALKEY.IS_TODAY_SIGN, signedToday);

        SignInCompt panel = Open();

        Assert.Equal((day, catchUp, progress, button), (panel.curInfo.day, panel.Track.IsCatchUp, panel.progress.text, ShownState(panel)));
        // A count of 31 must still mark just the 30 cells there are.
        Assert.Equal(Math.Min(signed, 30), panel.itemComptList.Count(i => i.hadSignIn));
        Assert.All(panel.itemComptList, i => Assert.Equal(!i.hadSignIn, i.clickBtn.interactable));
        // Once the track is complete, day 30 is offered again as a red packet of 100 fen, not with
        // its first award.
        if (day == 30 && signed >= 30) Assert.Equal((SignInInfo.RedBagType, 100), (panel.curInfo.awardType, panel.curInfo.awardCount));
    }

    /// <summary>
    /// A row reads day, fen, act and award. With a row for day 3 alone, day 1 falls back to the red
    /// packet of 100 fen, which has no act or award.
    /// </summary>
    [Theory]
    [InlineData("1,30,104,1", 1, SignInInfo.WithdrawType, 30, "104", "1")]
    [InlineData("1,30,104,1", 2, SignInInfo.RedBagType, 100, "", "")]
    [InlineData("3,50,104,2", 1, SignInInfo.RedBagType, 100, "", "")]
    [InlineData("3,50,104,2", 3, SignInInfo.WithdrawType, 50, "104", "2")]
    public void A_day_without_a_row_is_a_one_yuan_red_packet(string rows, int day, int type, int fen, string act, string award)
    {
        run.Start(c => c["DailyTasksConfig"] = rows);
        SignInInfo info = SignInInfo.Of(day);
        Assert.Equal((type, fen, act, award), (info.awardType, info.awardCount, info.actId, info.awardId));
    }

    /// <summary>
    /// Watches the videos one after another: done stays null until the callback answers, and a
    /// video that ends without success fails the test.
    /// </summary>
    void Videos(int count)
    {
        for (int i = 0; i < count; i++)
        {
            bool? done = null;
            BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, ok => done = ok);
            Assert.True(run.Until(() => done != null));
            Assert.True(done);
        }
    }

    /// <summary>Claims the current day and closes its success popup or red packet; waits until the day is signed.</summary>
    void Claim(SignInCompt panel, int signedAfter)
    {
        panel.onAdSignInBtn();
        Assert.True(run.Until(() =>
        {
            // Either popup can follow, depending on the day's award, so both are tried on every
            // check. Waiting for IsClaiming as well as the count keeps the next step from tapping
            // into a claim that is still running.
            SdkFixture.CloseWhenOpen(PanelDefined.WithdrawOK);
            SdkFixture.CloseWhenOpen(PanelDefined.RewardRedBagPanel);
            return SignInTrack.TotalSignInTimes == signedAfter && !panel.IsClaiming;
        }, 30));
    }

    /// <summary>
    /// Registered four days ago with nothing signed, so days 1 to 3 are catch-up and day 4 is
    /// today's. Videos spent on a catch-up day cannot serve the next one, which is why the spent
    /// count is checked after each claim.
    /// </summary>
    [Fact]
    public void Against_the_stand_in_a_player_four_days_behind_signs_three_catch_up_days_then_today()
    {
        server = new StandInRun(o => o.Now = () => new DateTimeOffset(run.Fx.Now));
        run.Fx.ServerAddress = server.Address;
        run.Start();
        SdkFixture.PumpSeconds(run.Host, 5.2f);
        UserInfo.ins.openID = "signin-openid";
        Registered(4);
        SignInCompt panel = Open();
        int balance = BrimoraSDK.RedBag.Balance;

        Videos(1);
        Claim(panel, 1);                                   // day 1: direct cash-out, no second video
        Assert.Equal((2, 1, false), (panel.curInfo.day, SignInTrack.SpentOnCatchUp, SignInTrack.HadSignInToday));

        panel.onAdSignInBtn();                             // day 2 needs 3 fresh videos: a task video is offered
        Assert.True(run.Until(() => !panel.IsClaiming));
        // Two are enough, since the video offered by the tap above was the first of the three. The
        // claim plays one more, so day 2 spends 3 + 1 on top of day 1's single video.
        Videos(2);
        Claim(panel, 2);                                   // day 2: red packet behind its video
        Assert.Equal((3, 1 + 3 + 1), (panel.curInfo.day, SignInTrack.SpentOnCatchUp));

        Videos(3);
        Claim(panel, 3);                                   // day 3: reserved cash-out behind its video
        Assert.Equal((4, 1 + 4 + 4), (panel.curInfo.day, SignInTrack.SpentOnCatchUp));

        Videos(3);
        Claim(panel, 4);                                   // day 4 is today: it ends the day
        Assert.True(SignInTrack.HadSignInToday);
        // Today's own claim spends nothing on catch-up, so the count stays at 1 + 4 + 4.
        Assert.Equal(9, SignInTrack.SpentOnCatchUp);
        Assert.True(run.Until(() => !SdkFixture.CloseWhenOpen(PanelDefined.RewardRedBagPanel) && !UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)));
        panel.onAdSignInBtn();

        // In order: day 1 paid, day 2 short of videos, day 2 red packet, day 3 paid, day 4 red
        // packet, and the last tap refused because today is signed.
        Assert.Equal(new[] { "0", "2", "-1", "0", "-1", "1" }, Results);
        Assert.Equal(30 + 50, server.Server.Ledger.PaidFen(UserInfo.ins.userID));
        // The red packets of days 2 and 4, 100 fen each; the cash-outs of 30 and 50 go to the
        // ledger and leave the balance alone.
        Assert.Equal(balance + 200, BrimoraSDK.RedBag.Balance);
        Assert.Equal("HadSignIn", ShownState(panel));
    }

    /// <summary>
    /// Day 3 is a cash-out day with its three videos watched, but no server is there to pay it.
    /// Neither the signed count nor the spent count may move, so the player can try again without
    /// watching them anew.
    /// </summary>
    [Fact]
    public void A_failed_cash_out_on_a_catch_up_day_leaves_the_day_open_with_its_task_videos()
    {
        run.Start();
        SdkFixture.PumpSeconds(run.Host, 5.2f);
        UserInfo.ins.openID = "signin-openid";
        Registered(5);
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 3);
        SignInCompt panel = Open();

        panel.onAdSignInBtn();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel) && !panel.IsClaiming, 20));

        Assert.Equal(new[] { "3" }, Results);
        Assert.Equal((2, 0, 3), (SignInTrack.TotalSignInTimes, SignInTrack.SpentOnCatchUp, panel.curInfo.day));
        Assert.True(panel.Track.CanSignInToday);
    }

    [Fact]
    public void A_tap_on_a_signed_cell_does_nothing_and_one_on_any_unsigned_cell_claims_the_current_day()
    {
        run.Start();
        Registered(10);
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 3);
        SignInCompt panel = Open();

        // Index 1 is day 2, already signed; index 20 is day 21, not yet signed. The second tap
        // claims day 4, whose videos are missing, hence the 2, while the click event still names
        // the tapped cell's day, 21.
        run.Host.Tap(panel.itemComptList[1].gameObject);
        Assert.Empty(Results);
        run.Host.Tap(panel.itemComptList[20].gameObject);
        Assert.Equal(new[] { "2" }, Results);
        Assert.Contains(run.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_SIGN_BTN && e.Fields["day"] == "21");
        Assert.True(run.Until(() => !panel.IsClaiming));

        run.Host.Tap(panel.closeBtn.gameObject);
        Assert.True(run.Until(() => !UIMgr.ins.IsOpened(PanelDefined.SignInPanel)));
    }

    [Fact]
    public void A_waiting_days_reward_box_leaves_its_day_and_its_waiting_line_clear()
    {
        run.Start();
        Registered(1);
        SignInCompt panel = Open();
        run.Host.Step(2);

        SignInItem cell = panel.itemComptList.First(i => !i.hadSignIn);
        Rect box = ((RectTransform)cell.itemBg.transform).GetScreenRect();
        // Compares rectangles on the screen, so the cell's parts can be checked against each other
        // wherever they sit in the hierarchy.
        foreach (RectTransform line in new[] { (RectTransform)cell.waitSignInStatus.transform, cell.day.rectTransform })
            Assert.False(box.Overlaps(line.GetScreenRect()), $"the reward box {box} covers {line.name} {line.GetScreenRect()}");
    }
}
