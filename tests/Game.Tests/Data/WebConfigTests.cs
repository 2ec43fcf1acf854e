/*
 * Checks how QarvoWebConfig reads the switch sheet, whose rows hold a name, a text value and a
 * platform. Many values pack a list into one text, with underscores between items and colons
 * between fields, and the tests show what happens to items that are short or out of range.
 * WithSheet and WithRows write a small sheet before the run is opened, so a test sees just the
 * keys it names. Problems in the sheet end up in the fixture's Errors, and the getters still
 * return something usable.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests.DataTests;

public class WebConfigTests
{
    /// <summary>Runs with a switch sheet of the given android rows (plus any extra rows) in place of the shipped one.</summary>
    static DataFixture WithSheet(params (string key, string value)[] rows) => WithRows(rows.Select(r => (r.key, r.value, "android")).ToArray());

    /// <summary>
    /// Returns the fixture without a run; the caller opens the run and disposes both. The property
    /// names below become the JSON names, so renaming one breaks the loading.
    /// </summary>
    static DataFixture WithRows(params (string key, string value, string platform)[] rows)
    {
        var data = new DataFixture();
        var sheet = new { m_sheet1 = rows.Select((r, i) => new { m_Id = i + 1, m_configName = r.key, m_configValue = r.value, m_platform = r.platform }) };
        data.Overlay("WebConfig.json", JsonSerializer.Serialize(sheet));
        return data;
    }

    /// <summary>
    /// The amount is matched as text: "0.3" gives key 1, "0.5" gives 3 and "1.0" gives 5. "0.30" is
    /// the same number but matches nothing and is dropped, as is an item without a weight.
    /// </summary>
    [Theory]
    [InlineData("0.3:950_0.5:40_1.0:3", "1=950,3=40,5=3")]
    [InlineData("0.30:950_0.5:40", "3=40")]
    [InlineData("0.3:950_0.5", "1=950")]
    public void Luck_money_weights_are_keyed_by_the_exact_amount_text(string value, string expected)
    {
        using var data = WithSheet(("luckDayMoney", value));
        using var run = data.Run();
        Assert.Equal(expected, string.Join(",", QarvoWebConfig.luckDayMoney.Select(p => $"{p.Key}={p.Value}")));
    }

    [Fact]
    public void Grouped_tokens_drop_an_incomplete_tail()
    {
        // Each value ends in an item with too few fields: "9", "3:3" and "2:skill1:1". These are
        // dropped while the complete items before them are kept.
        using var data = WithSheet(("onHour61", "1:100:0.5:0_2:50:0.2:3_9"),
            ("signConfig729", "1:1:1:0:0.3:_2:2:2:1:wheel:5元_3:3"),
            ("turntable729", "1:money:0.3:30_2:skill1:1"));
        using var run = data.Run();
        List<oneHour61> tiers = QarvoWebConfig.GetOnrHore61();
        Assert.Equal(new[] { 1, 2 }, tiers.Select(t => t.level));
        Assert.Equal(0.5f, tiers[0].money3, 3);
        List<Signin> days = QarvoWebConfig.signConfig();
        // The fourth field picks the kind of award: 0 is money, with the amount in the fifth
        // field, and 1 is luck, with two text parameters.
        Assert.Equal((SigninAwardType.money, 0.3f), (days[0].awardType, days[0].money));
        Assert.Equal((SigninAwardType.luck, "wheel", "5元"), (days[1].awardType, days[1].parameter, days[1].parameter2));
        Assert.Single(QarvoWebConfig.GetTurntable());
    }

    [Fact]
    public void Getters_with_a_default_give_it_when_the_key_is_absent()
    {
        // One unrelated key keeps the sheet itself valid, so the getters meet a missing key and
        // not a missing sheet.
        using var data = WithSheet(("ADSMaximum", "5"));
        using var run = data.Run();
        Assert.Empty(QarvoWebConfig.signConfig());
        Assert.Empty(QarvoWebConfig.GetSinginTurntable("nowhere"));
        Assert.Empty(QarvoWebConfig.specialModel);
        Assert.Empty(QarvoWebConfig.TurntableHongBaoConfig);
        Assert.Equal(10, QarvoWebConfig.GeteveryOnhourMaxTimes());
        Assert.False(QarvoWebConfig.IsOpend);
        // These keys are optional, so reading them while absent reports nothing.
        Assert.Empty(data.Errors);
    }

    [Fact]
    public void Without_sign_in_days_no_sign_in_is_offered_even_when_one_is_due()
    {
        using var data = WithSheet(("ADSMaximum", "5"));
        using var run = data.Run();
        // Set by hand, as the test adds no NetworkTime component.
        NetworkTime.TimeStart = 1_704_110_400;
        var money = new GameObject("money").AddComponent<redbagConfig>();
        Assert.True(Data.Instance.isCansignDay);
        // A sign-in is due by the date, but with no days in the sheet there is nothing to offer,
        // so the answer is still no.
        Assert.False(money.isCanSign());
    }

    [Fact]
    public void The_sign_in_panel_is_offered_at_most_once_a_run()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        NetworkTime.TimeStart = 1_704_110_400;
        int opened = 0;
        GameLinks.OpenSignIn = () => opened++;
        var money = new GameObject("money").AddComponent<redbagConfig>();
        // The question has a side effect: the first yes also opens the panel through
        // GameLinks.OpenSignIn. That uses up the offer for this run, so asking again gives no.
        Assert.True(money.isCanSign());
        Assert.False(money.isCanSign());
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_required_key_that_is_missing_is_reported_once_and_reads_as_empty()
    {
        using var data = WithSheet(("ADSMaximum", "5"));
        using var run = data.Run();
        Assert.Equal(0, QarvoWebConfig.TurntableDayMax);
        Assert.Equal(0, QarvoWebConfig.TurntableDayMax);
        // Two reads but one error, so a getter that is called often does not flood the log.
        Assert.Single(data.Errors, e => e.Contains("'TurntableDayMax'"));
        Assert.Equal(5, QarvoWebConfig.ADSMaximum);
    }

    [Fact]
    public void The_start_up_check_names_every_missing_required_and_named_key()
    {
        // LimitAwardCount = 2 calls for LimitAwardDay1 and LimitAwardDay2, and only the first is
        // given. The third field of LuckyWithdrawConfig names a wheel key, rotaryX, which is
        // absent too.
        using var data = WithSheet(("LimitAwardCount", "2"), ("LimitAwardDay1", "taskP:5:ADtime:1"), ("LuckyWithdrawConfig", "0.3:5:rotaryX"));
        using var run = data.Run();
        List<string> problems = QarvoWebConfig.CheckSheet();
        Assert.Contains(problems, p => p.Contains("'ADSMaximum'"));
        Assert.Contains(problems, p => p.Contains("'LimitAwardDay2' named by 'LimitAwardCount'"));
        Assert.Contains(problems, p => p.Contains("'rotaryX' named by 'LuckyWithdrawConfig'"));
        Assert.DoesNotContain(problems, p => p.Contains("'LimitAwardDay1'"));
        // Two required keys are present, and two keys they name are missing.
        Assert.Equal(QarvoWebConfig.RequiredKeys.Length, problems.Count);
        // The check also reports its findings, in the same order, and nothing was reported before
        // them.
        Assert.Equal(problems, data.Errors.Take(problems.Count));
    }

    /// <summary>
    /// Each step is drawn from the second field up to but not including the third, and added to the
    /// sum so far. "1:3:6" gives 3 to 5, then "2:7:10" adds 7 to 9. Equal bounds give exactly that
    /// number, and an upper bound below the lower one drops the item.
    /// </summary>
    [Theory]
    [InlineData("1:3:6_2:7:10", 2)]
    [InlineData("1:6:3", 0)]
    [InlineData("1:4:4", 1)]
    public void The_red_packet_spin_schedule_is_a_running_sum_of_random_steps(string value, int count)
    {
        using var data = WithSheet(("luckFistDay", value), ("specialModel", ""));
        using var run = data.Run();
        // The getter draws anew at each read, so the ranges are checked over several draws.
        for (int draw = 0; draw < 20; draw++)
        {
            List<int> spins = QarvoWebConfig.TurntableHongBaoConfig;
            Assert.Equal(count, spins.Count);
            if (value == "1:4:4") Assert.Equal(4, spins[0]);
            if (count != 2) continue;
            Assert.InRange(spins[0], 3, 5);
            Assert.InRange(spins[1] - spins[0], 7, 9);
        }
    }

    [Fact]
    public void Hourly_draws_are_read_for_hours_8_to_22_only()
    {
        using var data = WithSheet(("onhourA_7", "1:1:1"), ("onhourA_8", "100:0.3:1"), ("onhourA_22", "5:2:0"), ("onhourA_23", "1:1:1"));
        using var run = data.Run();
        List<OneHore> hours = QarvoWebConfig.GetOnrHore();
        // Hours 7 and 23 have rows in the sheet but lie outside the range that is read.
        Assert.Equal(new[] { 8, 22 }, hours.Select(h => h.Hore));
        // Second is the hour's start within the day: 8 × 3600 = 28800. The last field gives the
        // type, 1 for All and 0 for Average.
        Assert.Equal((28800, 100, OneHoreType.All), (hours[0].Second, hours[0].PeopleCount, hours[0].Type));
        Assert.Equal(OneHoreType.Average, hours[1].Type);
    }

    [Fact]
    public void Only_android_rows_count_and_a_later_row_of_the_same_name_wins()
    {
        using var data = WithRows(("ADSMaximum", "5", "android"), ("ADSMaximum", "7", "android"), ("vCode", "9", "ios"));
        using var run = data.Run();
        Assert.Equal(7, QarvoWebConfig.ADSMaximum);
        // A row for another platform leaves no key at all, not even an empty one.
        Assert.False(QarvoWebConfig.HasKey("vCode"));
    }

    [Fact]
    public void Cash_out_task_lists_exist_for_levels_1_to_10_and_short_items_are_reported()
    {
        using var data = WithSheet(("ECPMconfig3", "1:2:3:1:0.3_2:5"));
        using var run = data.Run();
        // A level outside 1 to 10 gives null, while a valid level without a row gives an empty
        // list, so callers must tell the two apart.
        Assert.Null(QarvoWebConfig.GetTaskInfoList(0));
        Assert.Null(QarvoWebConfig.GetTaskInfoList(11));
        Assert.Empty(QarvoWebConfig.GetTaskInfoList(1));
        // The second item has two of its five fields; it is reported by its place in the list and
        // left out.
        TaskInfo task = Assert.Single(QarvoWebConfig.GetTaskInfoList(3));
        Assert.Equal((1, 2, 3, 1, 0.3f), (task.taskID, task.lookVideo, task.passStage, task.loginDay, task.money));
        Assert.Contains(data.Errors, e => e.Contains("'ECPMconfig3' item 2"));
        Assert.Contains(data.Errors, e => e.Contains("Not Find ECPMLevl :11 List!!!!"));
    }

    [Fact]
    public void Limit_award_tasks_read_their_pairs_and_pack_day_and_place_into_the_id()
    {
        using var data = WithSheet(("LimitAwardDay2", "taskP:20:ADtime:3_PassLevel:4_odd"));
        using var run = data.Run();
        List<LimitAward> tasks = QarvoWebConfig.GetLimitAwardDay(2);
        // The id is the place times 1000 plus the day: first place on day 2 gives 1002, second
        // place gives 2002.
        Assert.Equal((LimitAwardType.Ad, 20, 3, 1002), (tasks[0].type, tasks[0].progress, tasks[0].condition, tasks[0].id));
        // Without a taskP pair the progress is 0.
        Assert.Equal((LimitAwardType.Pass, 0, 4, 2002), (tasks[1].type, tasks[1].progress, tasks[1].condition, tasks[1].id));
        // An item with no readable pair is kept as an ad task with a condition of 99, so the
        // places of the others don't shift.
        Assert.Equal((LimitAwardType.Ad, 99), (tasks[2].type, tasks[2].condition));
        Assert.Equal((2, 3), (tasks[2].day, tasks[2].index));
    }

    [Fact]
    public void Cash_out_wheel_sectors_also_fill_the_wheel_table()
    {
        using var data = WithSheet(("rotary", "1:money:0.3:50_2:FakeMoney:1:20"));
        using var run = data.Run();
        List<RotaryInfo> sectors = QarvoWebConfig.GetRotaryTableConfig("rotary");
        Assert.Equal(2, sectors.Count);
        // The list and the wheel table share the same objects, so changing a sector in one changes
        // it in the other.
        Assert.Same(sectors[1], RedBagServerConfig.m_LuckyDrawItem[1]);
        Assert.Equal(("FakeMoney", 1f, 20), (sectors[1].rewardType, sectors[1].number, sectors[1].weight));
    }
}
