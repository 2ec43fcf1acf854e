/*
 * Checks the player data that Data.Instance keeps in the store, and the rules computed from it.
 * Tests build a DataFixture, start a run with Run(), and then use the singleton, so a test begins
 * on an empty store with the shipped configuration. They set properties through their public
 * setters and read the derived ones back. Disposing a run and starting another on the same fixture
 * stands for a restart of the game. NetworkTime is static, so the sign-in test sets its clock
 * fields before it reads the date rule.
 */
using Engine;
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

public class DataTests
{
    /// <summary>
    /// Pairs a property name with the value it must return before anything is stored. The literal's
    /// type counts as well as its amount: the values are compared as boxed objects, so 0f does not
    /// match a property that returns the int 0.
    /// </summary>
    public static TheoryData<string, object> FreshStoreDefaults => new()
    {
        { nameof(Data.CurrentMaxLevel), 1 }, { nameof(Data.StartLevel), 1 }, { nameof(Data.NewLevel), 0 },
        { nameof(Data.RedBagMoney), 0f }, { nameof(Data.TodayWithDrawCount), 0f }, { nameof(Data.money3), 0f },
        { nameof(Data.withdrawalTime), 0 }, { nameof(Data.rotaryTableType), "" }, { nameof(Data.CashCoupon), 0f },
        { nameof(Data.everydayLuckWithDrawTimes), 1 }, { nameof(Data.getFirstRedbag), false },
        { nameof(Data.TurntableDayMax), 0 }, { nameof(Data.UesdTurntable), 0 }, { nameof(Data.TatalUesdTurntable), 0 },
        { nameof(Data.everyLuckIsFirstDay), true }, { nameof(Data.everydayLuckFirstVideo), false },
        { nameof(Data.onhourParticipate), false }, { nameof(Data.OneHourOpenSecond), 0 }, { nameof(Data.OneHourWithdrawalIndex), 0 },
        { nameof(Data.onHourDayTimes), 0 }, { nameof(Data.TatalHourDayTimes), 0 }, { nameof(Data.FirstonhourTips), false },
        { nameof(Data.FirstonhourParticipate), false }, { nameof(Data.signDay), 1 }, { nameof(Data.signDayTime), 0 },
        { nameof(Data.IsFirstSign), false }, { nameof(Data.continueDay), 1 }, { nameof(Data.clockInTime), 0 },
        { nameof(Data.ClockInLogin), 0 }, { nameof(Data.newspintHadGot), false }, { nameof(Data.isActiveNewSprintTime), false },
        { nameof(Data.NewSprintEndTime), 0 }, { nameof(Data.checknewspintOpen), false }, { nameof(Data.IsAutoShowNewSprint), false },
        { nameof(Data.LimitAwardFinish), false }, { nameof(Data.LimitAwardProgress), 0 }, { nameof(Data.LimitAwardSign), 0 },
        { nameof(Data.LimitAwardSignTime), 0 }, { nameof(Data.GameStartTime), 0 }, { nameof(Data.LimitAwardTime), 0 },
        { nameof(Data.lookVideoTimes), 0 }, { nameof(Data.totayLookViedoTimes), 0 }, { nameof(Data.totayPassLevel), 0 },
        { nameof(Data.LoginDay), 1 }, { nameof(Data.ECPMLevelCount), 0 }, { nameof(Data.ECPMLevelTotalValue), 0 },
        { nameof(Data.FirstLaunch), true }, { nameof(Data.UsedId), "test1" }, { nameof(Data.isFristQarvo), true },
        { nameof(Data.is8080), true }, { nameof(Data.AddressName), "" }, { nameof(Data.AddressTel), "" }, { nameof(Data.Address), "" },
    };

    [Theory]
    [MemberData(nameof(FreshStoreDefaults))]
    public void A_fresh_store_reads_the_defaults(string property, object expected)
    {
        // The run is declared after the fixture because using declarations are disposed in reverse
        // order: the run ends first, while the fixture's store still exists.
        using var data = new DataFixture();
        using var run = data.Run();
        // The name is resolved by reflection, which lets one test body serve the whole table. The
        // getter is called inside the run, on the instance that belongs to it.
        Assert.Equal(expected, typeof(Data).GetProperty(property)!.GetValue(Data.Instance));
    }

    [Fact]
    public void Fresh_lists_and_indexed_flags_are_empty_or_default()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        Assert.Empty(d.TurntableHongBaoIndex);
        Assert.Empty(d.TurntableRecord);
        Assert.Empty(d.TurntableRecord2);
        Assert.Empty(d.UesdOneHourList);
        Assert.Empty(d.GetLimitAward);
        Assert.Empty(d.DynamicConfig);
        Assert.False(d.GetItemHongBao03(0));
        Assert.False(d.IsLimitAwardFlag(1));
        // The default of this flag is true, unlike the two above, so an index that was not stored
        // counts as an old version's launch.
        Assert.True(d.IsOldVersionLaunch(1));
    }

    [Fact]
    public void Values_of_every_stored_type_survive_a_restart()
    {
        using var data = new DataFixture();
        // The braces end the first run before the second starts, so the values read below have to
        // come from the store and not from memory.
        using (data.Run())
        {
            Data d = Data.Instance;
            d.CurrentMaxLevel = 7;
            d.RedBagMoney = 12.34f;
            d.IsFirstSign = true;
            d.AddressName = "张三";
            d.UesdOneHourList = new List<int> { 8, 12 };
            d.TurntableRecord2 = new Dictionary<string, string> { ["a"] = "1" };
            d.GetLimitAward = new List<LimitAward> { new("taskP:5:PassLevel:3", 2, 1) };
        }
        using (data.Run())
        {
            Data d = Data.Instance;
            Assert.Equal((7, 12.34f, true, "张三"), (d.CurrentMaxLevel, d.RedBagMoney, d.IsFirstSign, d.AddressName));
            Assert.Equal(new[] { 8, 12 }, d.UesdOneHourList);
            Assert.Equal("1", d.TurntableRecord2["a"]);
            // The text supplies the type, progress 5 and condition 3, while the numbers 2 and 1
            // passed beside it come back as id 1002. The award is therefore rebuilt from its
            // stored form, derived fields included.
            LimitAward award = Assert.Single(d.GetLimitAward);
            Assert.Equal((LimitAwardType.Pass, 5, 3, 1002), (award.type, award.progress, award.condition, award.id));
        }
    }

    [Fact]
    public void A_limit_award_list_is_parsed_once_until_it_is_set_and_an_empty_list_is_stored_empty()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        // Two reads must give the same object, so changes made to an award through one reference
        // are seen by the next reader.
        Assert.Same(d.GetLimitAward, d.GetLimitAward);
        d.GetLimitAward = new List<LimitAward>();
        // The fallback "x" would come back if the key were missing, so this also proves that the
        // setter wrote the key.
        Assert.Equal("", Prefs.GetString(LocalKey.LimitAward, "x"));
    }

    [Fact]
    public void TomorrowData_writes_every_daily_value()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        // Nearly all of these start values differ from what the reset leaves behind, so a value
        // that TomorrowData forgets to write shows up as a failure.
        d.TurntableDayMax = 2; d.UesdTurntable = 3; d.totayLookViedoTimes = 4; d.totayPassLevel = 5;
        d.onhourParticipate = true; d.OneHourOpenSecond = 3600; d.OneHourWithdrawalIndex = 0; d.onHourDayTimes = 6;
        d.UesdOneHourList = new List<int> { 9 }; d.TodayWithDrawCount = 1.5f;

        d.TomorrowData();

        Assert.Equal((0, 0, 0, 0), (d.TurntableDayMax, d.UesdTurntable, d.totayLookViedoTimes, d.totayPassLevel));
        // Not everything goes back to its fresh default: the open second becomes -1 where a new
        // store has 0, the withdrawal index becomes 1, and the first-day flag turns false.
        Assert.Equal((false, false, -1, 1, 0), (d.onhourParticipate, d.everyLuckIsFirstDay, d.OneHourOpenSecond, d.OneHourWithdrawalIndex, d.onHourDayTimes));
        Assert.Empty(d.UesdOneHourList);
        Assert.Equal(0f, d.TodayWithDrawCount);
        Assert.False(d.IsOpeningOneHour);
        // The shipped first-day schedule "1:1:3_2:2:4_3:3:5" adds a step of 1-2, 2-3 and 3-4 spins.
        List<int> spins = d.TurntableHongBaoIndex;
        // The entries are running totals, so the steps are checked as differences. The first lies
        // in 1 to 2, the second in 3 to 5 and the third in 6 to 9.
        Assert.Equal(3, spins.Count);
        Assert.InRange(spins[0], 1, 2);
        Assert.InRange(spins[1] - spins[0], 2, 3);
        Assert.InRange(spins[2] - spins[1], 3, 4);
    }

    /// <summary>
    /// The limit applies to today's total plus the new amount and includes the limit itself: 3 +
    /// 0.6 passes on day 3, while 0 + 3.61 fails on day 1. From login day 4 the cap is gone, so 500
    /// passes.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 3.6f, true)]
    [InlineData(0f, 1, 3.61f, false)]
    [InlineData(3f, 3, 0.6f, true)]
    [InlineData(0f, 4, 500f, true)]
    public void Cash_out_is_limited_to_3_6_yuan_a_day_during_the_first_three_login_days(float today, int loginDay, float amount, bool allowed)
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data.Instance.TodayWithDrawCount = today;
        Data.Instance.LoginDay = loginDay;
        Assert.Equal(allowed, Data.Instance.isCanWithDraw(amount));
    }

    /// <summary>
    /// 7 / 2 = 3.5 goes up to 4, and 9 / 3 = 3 stays 3. A count of 0 gives level 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 4)]
    [InlineData(7, 0, 0)]
    [InlineData(9, 3, 3)]
    public void The_ad_revenue_level_is_the_mean_rounded_up(int total, int count, int expected)
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data.Instance.ECPMLevelTotalValue = total;
        Data.Instance.ECPMLevelCount = count;
        Assert.Equal(expected, Data.Instance.DynamicECPMLevel);
    }

    [Fact]
    public void Spins_left_count_the_daily_spins_and_those_won_from_levels()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data.Instance.TurntableDayMax = 2;
        // The used-spin counter is still 0 here, so the result is the configured daily number plus
        // the 2 won from levels.
        Assert.Equal(QarvoWebConfig.TurntableDefaultTimer + 2, Data.Instance.CanTurntableTimer);
    }

    [Fact]
    public void The_current_cash_out_task_is_looked_up_and_missing_one_gives_no_task()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        Assert.Equal(1, d.CurTaskInfo!.taskID);
        // No task has id 99. The lookup then gives null, and the members that depend on it must
        // answer false and 0 rather than throw.
        d.CurTaskID = 99;
        Assert.Null(d.CurTaskInfo);
        Assert.False(d.CheckCurTaskCanFinisied);
        Assert.Equal(0, d.needFinishTaskAdCount);
    }

    [Fact]
    public void The_first_red_packets_follow_the_sheet_amounts()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        Assert.Equal((false, false, 0), (d.HongBaoAllOpen, d.HongBaoOpen, d.HongBaoOpenCount));
        // The loop runs to the length of the configured amounts, so the test still opens the full
        // set when the sheet gains or loses an entry.
        for (int i = 0; i < QarvoWebConfig.FirstRedbagMoney.Count; i++) d.SetItemHongBao03(i, true);
        Assert.Equal((true, true), (d.HongBaoAllOpen, d.HongBaoOpen));
    }

    [Fact]
    public void A_sign_in_is_due_once_per_utc8_day()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Data d = Data.Instance;
        NetworkTime.TimeStart = 1_700_000_000;
        // Taking the current unscaled time as the reference leaves no elapsed time to add, so Now
        // starts from TimeStart.
        NetworkTime.GameTime = Time.unscaledTime;
        Assert.True(d.isCansignDay);
        d.signDayTime = NetworkTime.Now;
        Assert.False(d.isCansignDay);
        // Day numbers count from midnight in UTC+8, so the offset is subtracted to get back to a
        // UTC timestamp. For 1,700,000,000 the day is 19676, and the next one begins at 19677 *
        // 86400 - 28800 = 1,700,064,000.
        int nextMidnight = (NetworkTime.Day(NetworkTime.Now) + 1) * NetworkTime.SecondsPerDay - NetworkTime.Utc8Offset;
        NetworkTime.TimeStart = nextMidnight;
        Assert.True(d.isCansignDay);
    }
}
