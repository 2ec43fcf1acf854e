/*
 * Checks the SDK's small shared helpers: delayed calls, duration and label text, money in fen,
 * registration days, ecpm levels, ad origin, Base64 and log pairs. xUnit builds a new instance for
 * each case, so the constructor starts a headless host on its own fixture and Dispose takes both
 * down again. Many helpers read static state such as stored values and the server clock, so a test
 * sets that state first and only then calls the helper. The ecpm test also starts a second run,
 * because it needs the SDK initialised with an edited configuration.
 */
using brimorakit;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Sdk;

public class CommonTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly HeadlessHost host;

    public CommonTests()
    {
        host = fx.Run();
        // The zone is static state, so it is pinned here to keep day-based results from following
        // the machine's own zone.
        RingStorage.TimeZone = TimeZoneInfo.Utc;
    }

    public void Dispose()
    {
        host.Dispose();
        fx.Dispose();
    }

    [Fact]
    public void Delayed_calls_run_once_each_when_due_and_a_failing_one_stops_no_other()
    {
        var ran = new List<string>();
        SdkTimer.Once(3f, () => ran.Add("late"));
        SdkTimer.Once(1f, () => throw new InvalidOperationException("broken call"));
        SdkTimer.Once(1f, () => ran.Add("early"));

        // At 1.5 s both 1 s calls are due and the 3 s one is not. The throwing call was queued
        // before "early", so seeing "early" shows that the exception did not end the round.
        host.StepSeconds(1.5f);
        Assert.Equal(["early"], ran);
        host.StepSeconds(2f);
        Assert.Equal(["early", "late"], ran);
        host.StepSeconds(2f);
        Assert.Equal(["early", "late"], ran);
    }

    /// <summary>
    /// The flags are dots, days, hours and minutes. 93784 s is 86400 + 2 h 3 min 4 s, so it reads
    /// 1:02:03:04 with days and 26:03:04 without, the day folding into the hours. Leading zero
    /// parts are dropped unless the hours or minutes flag keeps them, and a negative duration gives
    /// a bare "0".
    /// </summary>
    [Theory]
    [InlineData(3725, false, false, false, false, "01时02分05秒")]
    [InlineData(65, true, false, false, false, "01:05")]
    [InlineData(5, true, false, false, false, "05")]
    [InlineData(5, false, false, false, true, "00分05秒")]
    [InlineData(5, true, false, true, false, "00:00:05")]
    [InlineData(93784, true, true, false, false, "1:02:03:04")]
    [InlineData(93784, false, true, false, false, "1天02时03分04秒")]
    [InlineData(93784, true, false, false, false, "26:03:04")]
    [InlineData(-1, true, false, false, false, "0")]
    public void Durations_are_written_with_the_parts_asked_for(double seconds, bool dots, bool days, bool hours, bool minutes, string text) =>
        Assert.Equal(text, DataTimeHelper.conversionTime(seconds, dots, days, hours, minutes));

    /// <summary>
    /// %s takes the value, while %y, %h and %t become fixed words, so a template without %s works
    /// with a null value.
    /// </summary>
    [Theory]
    [InlineData("余额%s%y", 12, "余额12元")]
    [InlineData("%h%t", null, "红包提现")]
    [InlineData("提%s", "0.3", "提0.3")]
    public void Labels_get_the_value_and_the_sdk_words(string template, object? value, string shown)
    {
        var label = new Engine.GameObject("label").AddComponent<Text>();
        CommFun.SetLabel(label, template, value);
        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void A_whole_number_is_shown_without_decimals()
    {
        var label = new Engine.GameObject("label").AddComponent<Text>();
        CommFun.SetLabel(label, Language.BALANCE3, 12);
        Assert.Equal("余额12元", label.text);
    }

    /// <summary>
    /// The results match two decimals less one trailing zero: 10.00 becomes 10.0, while 1.25 has no
    /// zero to lose. An int takes another route and shows no decimals, as the test above expects.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(2.0f, "2.0")]
    [InlineData(1.25f, "1.25")]
    [InlineData(10f, "10.0")]
    public void Amounts_drop_one_trailing_zero(float value, string shown)
    {
        var label = new Engine.GameObject("label").AddComponent<Text>();
        CommFun.SetLabel(label, "%s", value);
        Assert.Equal(shown, label.text);
    }

    /// <summary>
    /// 99.99f is stored slightly below 99.99, so cutting its exact product with 100 would give
    /// 9998; the expected 9999 guards against that. 1.005f is about 100.5 fen and must stay at 100.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 30)]
    [InlineData(1.005f, 100)]
    [InlineData(99.99f, 9999)]
    public void Yuan_become_whole_fen(float yuan, int fen) => Assert.Equal(fen, CommFun.ConvertToFen(yuan));

    /// <summary>
    /// The cases fit elapsed days rounded up with a floor of one: 36 h is 1.5 days and gives 2, 12
    /// h gives 1, and exactly 10 days gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1_709_611_200, 1_709_611_200 + 36 * 3600, 2)]
    [InlineData(1_709_611_200, 1_709_611_200 + 12 * 3600, 1)]
    [InlineData(1_709_611_200, 1_709_611_200 + 10 * 86400, 10)]
    public void Registration_days_count_from_the_server_clock_and_start_at_one(int registered, int serverTime, int days)
    {
        // Zero leaves the key unwritten, so the first case covers a player with no stored
        // registration time.
        if (registered != 0) Storage.setInt(LOCALKEY.BR_NEW_USER, registered);
        DataTimeHelper.ServerTime = serverTime;
        Assert.Equal(days, CommFun.GetDaysFromRegTime());
    }

    [Fact]
    public void The_first_syncs_registration_time_comes_before_the_first_start()
    {
        Storage.setInt(LOCALKEY.BR_NEW_USER, 1_709_611_200);
        // Both times are stored in seconds, whatever the key's name suggests. The local time alone
        // would give day 1; the result of 5 can only come from this earlier one.
        Storage.setInt(LOCALKEY.REMOTE_REG_TIME_MS, 1_709_611_200 - 5 * 86400);
        DataTimeHelper.ServerTime = 1_709_611_200;
        Assert.Equal(5, CommFun.GetDaysFromRegTime());
    }

    /// <summary>
    /// The reported value is first scaled by the percentage, then placed among the falling
    /// thresholds. 500 at 50 percent is 250, between 300 and 200, hence level1; 350 tops them all
    /// and gives level-1, and 10 is under the last and gives level4. Without thresholds the level
    /// is empty.
    /// </summary>
    [Theory]
    [InlineData("300,200,100,50", 100, "350", "level-1")]
    [InlineData("300,200,100,50", 100, "250", "level1")]
    [InlineData("300,200,100,50", 100, "150", "level2")]
    [InlineData("300,200,100,50", 100, "10", "level4")]
    [InlineData("300,200,100,50", 50, "500", "level1")]
    [InlineData(null, 100, "150", "")]
    public void Ecpm_levels_follow_the_configured_thresholds(string? thresholds, int percent, string reported, string level)
    {
        // These edits have to be in place before the run below starts and the SDK is initialised,
        // or the level would be worked out from the unedited configuration.
        fx.BuiltInConfig = c =>
        {
            if (thresholds == null) c.Remove("ecpmLvMap");
            else c["ecpmLvMap"] = thresholds;
            c["ecpmPro"] = percent;
        };
        // Placements with long ids report their own level; short ones are mapped.
        fx.ChangeSettings = s => s["AndRewardAdPosId"] = new System.Text.Json.Nodes.JsonArray("rv-1");
        using HeadlessHost run = fx.Run(_ => BrimoraSDK.CreateInScene());
        BrimoraSDK.init("1.0.5", null);
        Assert.Equal(level, CommFun.GetEcpmLv(reported));
    }

    [Theory]
    [InlineData("穿山甲_video", 1)]
    [InlineData("穿山甲", 1)]
    [InlineData("优量汇_x", 2)]
    [InlineData("", 2)]
    [InlineData(null, 2)]
    public void The_ad_origin_is_read_from_the_network_name(string? name, int origin) => Assert.Equal(origin, CommFun.GetAdOrigin(name));

    /// <summary>
    /// The last case is well-formed Base64 and still comes back unchanged, so passing the Base64
    /// check alone does not make a text decodable.
    /// </summary>
    [Theory]
    [InlineData("5Lit5paH", "中文")]
    [InlineData("not base64!", "not base64!")]
    [InlineData("//79", "//79")]
    public void Base64_decodes_or_hands_the_input_back(string text, string decoded) => Assert.Equal(decoded, CommFun.Base64Decode(text));

    /// <summary>
    /// An empty key is left out just like an empty value. "b" is added before "a" but printed after
    /// it, so the pairs are sorted by key.
    /// </summary>
    [Fact]
    public void Log_pairs_leave_out_empty_values() =>
        Assert.Equal(("", "a=1,b=2"), (CommFun.ParseToString(new Dictionary<string, string> { ["k"] = "" }),
                                       CommFun.ParseToString(new Dictionary<string, string> { ["b"] = "2", ["a"] = "1", [""] = "3" })));

    [Fact]
    public void The_sign_up_hour_has_passed_once_the_local_hour_changes()
    {
        // Going back 3600 s lands in the previous clock hour at any minute, so the second answer
        // does not depend on when the test runs.
        int now = DataTimeHelper.getTimestamp();
        Assert.Equal((false, true), (CommFun.isHourly(now), CommFun.isHourly(now - 3600)));
    }
}
