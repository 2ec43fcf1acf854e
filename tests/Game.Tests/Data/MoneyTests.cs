/*
 * Covers the rules of the cash balance and, in the second class, the grants and spending of gold
 * and boosters. MoneyRun seeds a stored balance in a short run of its own and then starts the full
 * data layer, so start-up code meets the balance as it would after a real restart. Results are
 * read back from Data or from the store, and announcements are counted through handlers registered
 * on DispathMethod. Runs start from a fresh fixture, so no balance or stock carries over between
 * tests.
 */
using Engine;
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

public class MoneyTests
{
    /// <summary>A run with the whole data layer and the balance announcements counted (null payload, then fly requests).</summary>
    sealed class MoneyRun : IDisposable
    {
        readonly DataFixture data = new();
        readonly Engine.Hosting.HeadlessHost host;
        public int Plain, Fly;

        public MoneyRun(float storedBalance = 0f)
        {
            // The seeding run ends before the main one starts, so start-up finds the value in the
            // store. A zero writes nothing and leaves the key absent.
            using (data.Run()) if (storedBalance != 0f) Prefs.SetFloat(LocalKey.RedBagMoney, storedBalance);
            host = data.RunWithDataObjects();
            // Registered after start-up, so announcements made while the data objects start are
            // not counted. A payload other than a true bool counts as plain, null included.
            DispathMethod.registerEvent(redbagConfig.RefreshEvent, p => { if (p is true) Fly++; else Plain++; });
        }

        public redbagConfig Money => redbagConfig.m_instance;
        public IReadOnlyList<string> Errors => data.Errors;

        public void Dispose()
        {
            host.Dispose();
            data.Dispose();
        }
    }

    /// <summary>
    /// The sum must stay below 100: 99.5 + 0.5 = 100 is dropped without an event, while 99.5 + 0.49
    /// = 99.99 goes through. A balance already at 100 refuses 0.01 but still accepts a debit of 50.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 0.5f, 99.5f, 0)]
    [InlineData(99.5f, 0.49f, 99.99f, 1)]
    [InlineData(99.5f, 0.6f, 99.5f, 0)]
    [InlineData(0f, 1.2f, 1.2f, 1)]
    [InlineData(5f, -2f, 3f, 1)]
    [InlineData(100f, 0.01f, 100f, 0)]
    [InlineData(100f, -50f, 50f, 1)]
    public void A_change_that_would_bring_the_balance_to_100_is_dropped_whole(float balance, float change, float after, int events)
    {
        using var run = new MoneyRun(balance);
        run.Money.updateCurrentMoney(change);
        Assert.Equal(after, Data.Instance.RedBagMoney, 4);
        Assert.Equal(events, run.Plain);
    }

    [Fact]
    public void A_debit_beyond_the_balance_is_refused_and_reported()
    {
        using var run = new MoneyRun(1f);
        run.Money.updateCurrentMoney(-1.5f);
        // 1 - 1.5 would be negative, so the whole debit is refused; the balance is not taken down
        // to zero.
        Assert.Equal(1f, Data.Instance.RedBagMoney);
        Assert.Equal(0, run.Plain);
        Assert.Contains(run.Errors, e => e.Contains("exceeds the balance"));
    }

    [Fact]
    public void A_credit_with_animation_flies_even_when_the_cap_refuses_it()
    {
        using var run = new MoneyRun(99.8f);
        Data.Instance.redbagAni(0.3f);
        // 99.8 + 0.3 = 100.1 is over the cap, so the balance stays. The 0.3 is still left in
        // tempCurrentMoney and the fly event is sent without a plain one.
        Assert.Equal((99.8f, 0.3f), (Data.Instance.RedBagMoney, run.Money.tempCurrentMoney));
        Assert.Equal((0, 1), (run.Plain, run.Fly));
    }

    /// <summary>
    /// Only a value above 100 is divided by 100 at start-up: 150 becomes 1.5, while exactly 100
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(150f, 1.5f)]
    [InlineData(100f, 100f)]
    [InlineData(12345f, 123.45f)]
    [InlineData(42.5f, 42.5f)]
    public void A_stored_balance_above_100_is_converted_when_the_game_starts(float stored, float after)
    {
        using var run = new MoneyRun(stored);
        Assert.Equal(after, Data.Instance.RedBagMoney, 3);
    }

    /// <summary>
    /// The lower end of a tier belongs to it: 69.99 still draws 1.2 to 1.6, but 70 already draws
    /// 0.5 to 1. At 97.3 the amount is exactly 0.01, and a negative balance gets the same.
    /// </summary>
    [Theory]
    [InlineData(69.99f, 1.2f, 1.6f)]
    [InlineData(70f, 0.5f, 1f)]
    [InlineData(88f, 0.1f, 0.3f)]
    [InlineData(97.3f, 0.01f, 0.01f)]
    [InlineData(-1f, 0.01f, 0.01f)]
    public void Random_amounts_follow_the_tier_of_the_balance(float balance, float min, float max)
    {
        using var run = new MoneyRun();
        // Set on the data object after start-up, so neither the conversion nor the checks of
        // updateCurrentMoney are involved.
        Data.Instance.RedBagMoney = balance;
        for (int i = 0; i < 50; i++)
        {
            float amount = run.Money.getRandomMoney();
            Assert.InRange(amount, min, max);
            // Rounding to two decimals again must change nothing, which shows that the amount was
            // already rounded.
            Assert.Equal(amount, redbagConfig.getFloatByNum(amount, 2));
        }
    }

    /// <summary>
    /// A decimals argument outside 1 to 3, here 0 and 4, gives 0 and not the unrounded value.
    /// </summary>
    [Theory]
    [InlineData(2.345f, 2, 2.35f)]
    [InlineData(2.344f, 2, 2.34f)]
    [InlineData(0.05f, 1, 0.1f)]
    [InlineData(1.23456f, 3, 1.235f)]
    [InlineData(7.77f, 0, 0f)]
    [InlineData(7.77f, 4, 0f)]
    public void Rounding_keeps_1_to_3_decimals_with_halves_away_from_zero(float value, int decimals, float expected)
    {
        Assert.Equal(expected, redbagConfig.getFloatByNum(value, decimals));
    }

    [Fact]
    public void The_built_in_tables_load_when_the_game_starts()
    {
        using var run = new MoneyRun();
        RedBagServerConfig tables = RedBagServerConfig.m_instance;
        Assert.Equal(31, tables.getSignLength());
        Assert.Equal((2, 10, 0.5f), (tables.getSerConfigByDay(2).r_day, tables.getSerConfigByDay(2).r_videTimes, tables.getSerConfigByDay(2).r_money));
        Assert.Equal(3, tables.getSerConfigByDay(29).r_videTimes);
        Assert.Equal(8, RedBagServerConfig.m_dicluckItem.Count);
        Assert.Equal(5, tables.getLuckItemId(1.0f));
        // No wheel item carries the amount 7, and -1 is the answer for that.
        Assert.Equal(-1, tables.getLuckItemId(7f));
        Assert.Equal(6, tables.m_dicMoneyConfig.Count);
        // The current turn (1) always gets more than its own number.
        Assert.True(tables.m_dicluckFistDay[1] > 1);
    }

    [Fact]
    public void A_player_past_level_2_when_the_tables_first_load_never_gets_the_sprint()
    {
        var data = new DataFixture();
        // This run has no data objects, so the tables first load in the next run, when level 3 is
        // already stored.
        using (data.Run()) Data.Instance.CurrentMaxLevel = 3;
        using (data.RunWithDataObjects()) Assert.True(Data.Instance.newspintHadGot);
        data.Dispose();
    }

    [Fact]
    public void Masked_names_never_use_the_last_surname()
    {
        // The names are random, so many draws are needed before a missing surname means anything.
        for (int i = 0; i < 2000; i++)
        {
            string name = redbagConfig.GetChinessName();
            Assert.Contains("XXXXX", name);
            Assert.False(name.StartsWith("虞"));
        }
    }

    [Fact]
    public void The_check_value_is_lower_case_md5()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", redbagConfig.GetMD5("abc"));
    }

    /// <summary>
    /// The day starts at 1. Both "succ" and "hadwithdrawl" move it to 2, so a reply that the day
    /// was already paid out does not hold the player back; "fail" leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData("succ", 2, "提-现成功,记得5星好评哦")]
    [InlineData("hadwithdrawl", 2, "该日已经签到过了")]
    [InlineData("fail", 1, "网络链接错误,请稍后再试")]
    public void The_sign_in_cash_out_reply_moves_the_sign_in_on_and_says_so(string reply, int signDay, string toast)
    {
        using var run = new MoneyRun();
        var toasts = new List<string>();
        GameLinks.ShowToast = toasts.Add;
        run.Money.doSignMesage(reply);
        Assert.Equal(signDay, Data.Instance.signDay);
        Assert.Equal(toast, Assert.Single(toasts));
    }
}

public class InventoryTests
{
    [Fact]
    public void A_booster_grant_is_stored_even_when_no_booster_button_exists()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        var announced = new List<object>();
        DispathMethod.registerEvent("UISkillButtonAddSkillNamerocket", announced.Add);
        localDataControl.sendRewardByTypeAndNum("skill2", 3, false);
        // 8 is the starting stock of 5 plus the 3 granted. The announcement carries the 3, not the
        // new total.
        Assert.Equal(8, LocalDataManager.GetInt("LocalKeySkill2", 0));
        Assert.Equal(3, Assert.Single(announced));
    }

    [Fact]
    public void Spending_counts_into_the_daily_tasks()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        // The tasks must be loaded first, or there would be no counters for the spending to reach.
        ConfigManager.ResomDailyTask();
        LocalDataManager.SetInt("UserGold", 50);
        localDataControl.updateValueByKeyForInt("UserGold", -10);
        localDataControl.updateValueByKeyForInt("LocalKeySkill2", -1);
        Assert.Equal(40, LocalDataManager.GetInt("UserGold", 0));
        // Spending arrives as a negative change but counts by its size: -10 gold adds 10 to task
        // 5, and -1 booster adds 1 to task 4.
        Assert.Equal((10, 1), (ConfigManager.getDailyTaskByID(5)!.doNum, ConfigManager.getDailyTaskByID(4)!.doNum));
    }

    /// <summary>
    /// The "money" row leaves the key of that name at 0, yet it announces one refresh like the
    /// other types.
    /// </summary>
    [Theory]
    [InlineData("gold", 30, "UserGold", 30)]
    [InlineData("skill5", 2, "LocalKeySkill5", 7)]
    [InlineData("money", 2, "money", 0)]
    public void Rewards_grant_by_type(string type, int count, string key, int stored)
    {
        using var data = new DataFixture();
        using var run = data.Run();
        int refreshed = 0;
        DispathMethod.registerEvent(redbagConfig.RefreshEvent, _ => refreshed++);
        localDataControl.sendRewardByTypeAndNum(type, count, true);
        Assert.Equal(stored, LocalDataManager.GetInt(key, 0));
        Assert.Equal(1, refreshed);
    }

    /// <summary>
    /// Hours don't wrap at a day: 90061 = 25 × 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(90061, "25:01:01")]
    public void Times_show_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, localDataControl.getTimeFormat(seconds));
}
