/*
 * Drives the prize wheel, CanvasEveryDayluck, in the three modes chosen by its set-up calls:
 * SetInit for the daily wheel, SetWithDrawInit for the cash-out wheel, which spins by itself, and
 * SetInitSignin for the sign-in wheel, which spins on a press. A daily spin waits for a draw
 * answer and then turns, and once the free spin is gone a video answer has to come first. Server
 * replies are played by dispatching events, and results are read from Data.Instance,
 * LocalDataManager and the live panels. Much of this state is static, so tests set the values they
 * depend on before the press.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The wheel panel in its three modes: the daily schedule, the video gate, the replies and the guards.</summary>
public class DailyWheelTests
{
    /// <summary>
    /// An underscore separates the sectors, whose fields are id, prize, amount and weight.
    /// OneCoupon gives two FakeMoney weight 1 and 0.3 money weight 0, and OneCash swaps the
    /// weights, so the draw is certain in both.
    /// </summary>
    const string OneCoupon = "1:FakeMoney:2:1_2:money:0.3:0";
    const string OneCash = "1:FakeMoney:2:0_2:money:0.3:1";

    static RewardScreen Screen() => new(switches: new()
    {
        ["rotaryCoupon"] = OneCoupon, ["rotaryCash"] = OneCash, ["rotaryNone"] = "1:money:0.3:0_2:FakeMoney:1:0",
        ["signWheelCash"] = "1:money:0.5:1_2:skill1:1:0", ["signWheelBooster"] = "1:money:0.5:0_2:skill1:2:1",
    });

    static CanvasEveryDayluck OpenDaily(RewardScreen screen)
    {
        // The daily wheel does not spin without a WeChat login, so an id is set before the panel
        // opens.
        ACD.qarvo.openId = "wx-test";
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        screen.Step(2);
        return wheel;
    }

    /// <summary>Spins and waits for the spin's end (draw answer 2 s, turn 4 s).</summary>
    static void SpinToEnd(RewardScreen screen, CanvasEveryDayluck wheel)
    {
        wheel.Btn_lookVideo();
        screen.Seconds(6.5f);
    }

    [Fact]
    public void The_first_spin_is_free_and_the_next_waits_for_the_hosts_video_answer()
    {
        using RewardScreen screen = Screen();
        Data.Instance.TurntableHongBaoIndex = [];
        CanvasEveryDayluck wheel = OpenDaily(screen);
        Assert.Equal("", wheel.descText.text);
        SpinToEnd(screen, wheel);
        Assert.Equal(1, Data.Instance.UesdTurntable);
        Assert.True(Data.Instance.everydayLuckFirstVideo);
        Assert.Equal("看视频得红-包！", wheel.descText.text);

        // The free spin has set everydayLuckFirstVideo, so this press asks for a video. Nothing
        // answers here, and within 2.5 seconds the loading panel gives way to the ADPrompt without
        // a spin being counted.
        wheel.Btn_lookVideo();
        screen.Step();
        Assert.Single(screen.Live<CanvasWithLoading>());
        screen.Seconds(2.5f);
        Assert.Empty(screen.Live<CanvasWithLoading>());
        Assert.Single(screen.Live<ADPrompt>());
        Assert.Equal(1, Data.Instance.UesdTurntable);

        // The late answer still starts the spin that the press was waiting for. It also uses up
        // that pending press, so the repeated call finds nothing to run and the count stays at 2.
        videoManage.Instance.rewardCallBack();   // what the host's message 8 does
        screen.Seconds(6.5f);
        Assert.Equal(2, Data.Instance.UesdTurntable);
        videoManage.Instance.rewardCallBack();   // a repeated answer pays nothing more
        screen.Seconds(6.5f);
        Assert.Equal(2, Data.Instance.UesdTurntable);
    }

    [Fact]
    public void On_the_day_schedule_3_7_the_third_spin_pays_a_red_packet_and_the_fourth_a_non_cash_sector()
    {
        using RewardScreen screen = Screen();
        Data.Instance.TurntableHongBaoIndex = [3, 7];
        // With two spins used the next is number 3, which is in the schedule, so it has to land on
        // a red-packet sector: 1, 3 or 5. Number 4 is not in it and lands on 2, 4 or 6, which
        // leave the balance alone.
        Data.Instance.UesdTurntable = 2;
        Data.Instance.everydayLuckFirstVideo = false;
        Data.Instance.RedBagMoney = 1f;
        CanvasEveryDayluck wheel = OpenDaily(screen);
        SpinToEnd(screen, wheel);
        Assert.Contains(wheel.luckNumId, new[] { 1, 3, 5 });
        float paid = wheel.m_dicSinginTurntabl[wheel.luckNumId].everyDayNum;
        Assert.Equal(1f + paid, Data.Instance.RedBagMoney, 3);

        // The finished spin has set the flag again; clearing it makes this spin free too, so no
        // video answer is needed.
        Data.Instance.everydayLuckFirstVideo = false;
        SpinToEnd(screen, wheel);
        Assert.Contains(wheel.luckNumId, new[] { 2, 4, 6 });
        Assert.Equal(1f + paid, Data.Instance.RedBagMoney, 3);
    }

    [Fact]
    public void A_server_draw_of_the_phone_wins_sector_8_and_the_canned_answer_is_then_ignored()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = OpenDaily(screen);
        wheel.Btn_lookVideo();
        screen.Step();
        // Sent one step after the press, this reply gets in before the canned answer due at 2
        // seconds. The later one must neither move the wheel off PhoneSector nor count a second
        // spin.
        DispathMethod.dispathEvent(CanvasEveryDayluck.DrawEvent, "{\"result\":0,\"awards\":1}");
        screen.Seconds(6.5f);
        Assert.Equal(CanvasEveryDayluck.PhoneSector, wheel.luckNumId);
        Assert.Equal(1, Data.Instance.UesdTurntable);
    }

    [Fact]
    public void Without_spins_or_without_WeChat_nothing_is_counted()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = OpenDaily(screen);
        Data.Instance.UesdTurntable = 99;
        wheel.Btn_lookVideo();
        screen.Step();
        Assert.Contains("当天抽奖次数已用完,请继续闯关", screen.Toasts);

        // With the count back at 0 the daily limit is out of the way, so the missing login is what
        // stops this press.
        Data.Instance.UesdTurntable = 0;
        ACD.qarvo.openId = "";
        wheel.Btn_lookVideo();
        screen.Step(2);
        Assert.NotNull(LayerControl.LayerWindowUI.GetComponentInChildren<CanvasWithTip>());
        screen.Seconds(3f);
        Assert.Equal(0, Data.Instance.UesdTurntable);
    }

    [Theory]
    [InlineData("rotaryCoupon", 2f, false)]
    [InlineData("rotaryCash", 0f, true)]
    public void The_cash_out_wheel_spins_at_once_pays_its_sector_and_closes(string key, float coupons, bool confirm)
    {
        using RewardScreen screen = Screen();
        // Storing 2 first shows what the spin does to it: a coupon resets it to 0, while cash
        // leaves it at 2 with the confirm still open. The -1 default in the check below tells a
        // missing key from a stored 0.
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 2);
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetWithDrawInit(key);
        screen.Step();
        Assert.False(wheel.closeBtn.interactable);
        Assert.False(wheel.videoBtn.gameObject.activeSelf);
        // This mode needs no press and waits for no draw answer, so the 4-second turn plus a small
        // margin is enough.
        screen.Seconds(4.2f);
        Assert.Equal(coupons, Data.Instance.CashCoupon);
        Assert.Equal(confirm, screen.Live<CanvasWithSure>().Length == 1);
        Assert.Equal(confirm ? 2 : 0, LocalDataManager.GetInt(LocalKey.luckWithDrawState, -1));
        if (!confirm) Assert.Contains("获得现-金劵2满0.3可提-现", screen.Toasts);
        Assert.True(screen.Fx.RunUntil(() => !wheel, 3));
    }

    [Fact]
    public void A_wheel_with_no_positive_weight_is_reported_and_closes_without_a_spin()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        // Both weights are 0, so no sector can be drawn. The close button is off in this mode, so
        // the panel has to go away by itself or the player would be stuck on it.
        wheel.SetWithDrawInit("rotaryNone");
        Assert.True(screen.Fx.RunUntil(() => !wheel, 3));
        Assert.Contains(screen.Fx.Sdk.Lines, l => l.text.Contains("no sector with a positive weight"));
    }

    [Theory]
    [InlineData("signWheelCash", true, 0)]
    [InlineData("signWheelBooster", false, 2)]
    public void The_sign_in_wheel_spins_once_and_sends_cash_to_the_confirm_or_grants_the_prize(string key, bool confirm, int hammers)
    {
        using RewardScreen screen = Screen();
        // The prize is added to the stored count, so the count is read before the spin: starting
        // from the fallback of 5, two hammers make 7. The cash wheel must leave it unchanged.
        int before = LocalDataManager.GetInt("LocalKeySkill1", 5);
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInitSignin(key);
        screen.Step();
        wheel.Btn_lookVideo();
        // The press itself switches the button off and the spin's end does not switch it back on,
        // which holds this wheel to one spin.
        Assert.False(wheel.videoBtn.interactable);
        screen.Seconds(4.5f);
        Assert.Equal(confirm, screen.Live<CanvasWithSure>().Length == 1);
        Assert.Equal(before + hammers, LocalDataManager.GetInt("LocalKeySkill1", 5));
        Assert.False(wheel.videoBtn.interactable);
    }

    [Fact]
    public void A_failed_cash_out_returns_a_pending_prize_to_the_local_list_even_after_a_spin()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = OpenDaily(screen);
        // The pending prize sits in static fields and is set before the press, to show that
        // starting a spin does not lose it. The failed reply moves the 0.5 into TurntableRecord
        // and clears the flag, so the prize is not left pending as well.
        CanvasEveryDayluck.isCanAddCache = true;
        CanvasEveryDayluck.CanAddCachemoney = 0.5f;
        wheel.Btn_lookVideo();
        screen.Step();
        DispathMethod.dispathEvent(CanvasWithSure.ReplyEvent, "{\"result\":\"hadwithdrawl\"}");
        Assert.Equal([0.5f], Data.Instance.TurntableRecord);
        Assert.False(CanvasEveryDayluck.isCanAddCache);
    }

    [Fact]
    public void Over_the_hour_limit_the_confirm_closes_into_the_second_confirm_which_only_closes()
    {
        using RewardScreen screen = Screen();
        OpenDaily(screen);
        int errors = 0;
        // Counts the general withdrawal error, which must stay silent here because the hour limit
        // has its own way out through CanvasWithSure2.
        DispathMethod.registerEvent(CanvasWithSure.newRedBagWithdrawlError, _ => errors++);
        CanvasWithSure sure = CanvasWithSure.Create();
        sure.setWithdrawlText(0.3f, canvasSureType.sureLuck);
        screen.Step();
        sure.sendWithdrawl();
        Assert.True(sure.IsWaiting);

        DispathMethod.dispathEvent(CanvasWithSure.ReplyEvent, "{\"result\":\"over the limit in this hour!\"}");
        screen.Seconds(1f);
        Assert.Empty(screen.Live<CanvasWithSure>());
        CanvasWithSure2 second = Assert.Single(screen.Live<CanvasWithSure2>());
        Assert.Equal(0, errors);

        screen.Fx.Host.Tap(second.m_ok.gameObject);
        screen.Seconds(1f);
        Assert.Empty(screen.Live<CanvasWithSure2>());
        Assert.Single(screen.Live<CanvasEveryDayluck>());
    }

    [Fact]
    public void The_unclaimed_prize_list_replaces_the_stored_one_and_skips_unusable_rows()
    {
        using RewardScreen screen = Screen();
        CanvasEveryDayluck wheel = OpenDaily(screen);
        // a1 and b2 survive. The second row is dropped for an id containing braces, spaces and a
        // comma, the third for having no id at all. An amount may be text or a number, so 2 is
        // stored as "2".
        DispathMethod.dispathEvent(CanvasEveryDayluck.RecordEvent,
            "[{\"objectId\":\"a1\",\"umoney\":\"0.5\"},{\"objectId\":\"x = 1},{y\",\"umoney\":\"9\"},{\"umoney\":\"1\"},{\"objectId\":\"b2\",\"umoney\":2}]");
        Assert.Equal(new Dictionary<string, string> { ["a1"] = "0.5", ["b2"] = "2" }, Data.Instance.TurntableRecord2);
        Assert.False(Data.Instance.isUpdataRecord);
        // A reply that cannot be parsed leaves the two stored prizes in place.
        DispathMethod.dispathEvent(CanvasEveryDayluck.RecordEvent, "not json");
        Assert.Equal(2, Data.Instance.TurntableRecord2.Count);
    }
}
