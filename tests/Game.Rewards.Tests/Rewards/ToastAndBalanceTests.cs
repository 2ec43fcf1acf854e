/*
 * Checks two pieces of feedback on the level screen: toasts in the window layer and the balance
 * label in the bottom bar. Messages are raised through the data-layer calls that produce them, and
 * the label is driven by redbagConfig.RefreshEvent, whose payload picks the behaviour. Time is
 * stepped by hand, so the limits in seconds are part of what is tested.
 */
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The toast every data-layer message goes to, and the balance label's three kinds of refresh.</summary>
public class ToastAndBalanceTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    public static TheoryData<string, string> DataLayerToasts => new()
    {
        { "error view", "提交失败,请稍候重试!" },
        { "sign reply succ", "提-现成功,记得5星好评哦" },
        { "sign reply hadwithdrawl", "该日已经签到过了" },
        { "sign reply other", "网络链接错误,请稍后再试" },
        { "shared link", "任意提示" },
    };

    /// <summary>
    /// Turns a row's key into the call that should toast. An unknown key falls to the default and
    /// raises the shared-link toast, so a new row needs its own case.
    /// </summary>
    static void Raise(string trigger)
    {
        switch (trigger)
        {
            case "error view": HttpInstance.Live!.errorView(); break;
            case "sign reply succ": redbagConfig.m_instance.doSignMesage("succ"); break;
            case "sign reply hadwithdrawl": redbagConfig.m_instance.doSignMesage("hadwithdrawl"); break;
            case "sign reply other": redbagConfig.m_instance.doSignMesage("oops"); break;
            default: GameLinks.ShowToast("任意提示"); break;
        }
    }

    [Theory]
    [MemberData(nameof(DataLayerToasts))]
    public void Every_toast_of_the_data_layer_is_shown_and_then_goes(string trigger, string text)
    {
        Raise(trigger);
        screen.Step();
        Assert.Contains(text, screen.Toasts);
        screen.Seconds(2.4f);
        Assert.Empty(screen.Toasts);
    }

    [Fact]
    public void Toasts_are_independent_and_rise_after_holding_still()
    {
        TextUp.Show("一");
        screen.Seconds(0.5f);
        TextUp.Show("二");
        screen.Step();
        Assert.Equal(["一", "二"], screen.Toasts);
        TextUp first = LayerControl.LayerWindowUI.GetComponentsInChildren<TextUp>()[0];
        // Half a second in, the toast has not moved. By about 1.7 seconds it is over 100 units up,
        // and by 2.3 it is gone, while the second toast, 0.5 seconds younger, remains.
        Assert.Equal(0f, first.transform.localPosition.y, 1);
        screen.Seconds(1.2f);
        Assert.True(first.transform.localPosition.y > 100f);
        screen.Seconds(0.6f);
        Assert.Equal(["二"], screen.Toasts);
    }

    userMoney Label => screen.Bar.GetComponentInChildren<userMoney>(true)!;

    [Fact]
    public void The_label_shows_the_rounded_balance_and_ignores_a_refresh_without_payload()
    {
        Data.Instance.RedBagMoney = 12.504f;
        // Without a payload the label keeps its 0 although the balance is 12.504. With false it is
        // rewritten at once, with no frame in between.
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent);
        screen.Step();
        Assert.Equal("0", Label.moneyText.text);
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        Assert.Equal("12.5", Label.moneyText.text);
    }

    [Fact]
    public void A_refused_credit_still_flies_its_amount_and_the_label_then_shows_the_unchanged_balance()
    {
        Data.Instance.RedBagMoney = 99.5f;
        redbagConfig config = redbagConfig.m_instance;
        config.tempCurrentMoney = 0.8f;
        // The sum would be 100.3, but the credit is refused and the balance stays at 99.5.
        config.updateCurrentMoney(0.8f);
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
        screen.Step();
        moveHongbao flight = LayerControl.CanvasTop.GetComponentInChildren<moveHongbao>()!;
        Assert.Equal("0.8元", flight.text.text);
        // With the payload true, the label waits for the flight: still 0 after 2.8 seconds,
        // updated by 3.2 with the flying object destroyed.
        screen.Seconds(2.8f);
        Assert.Equal("0", Label.moneyText.text);
        screen.Seconds(0.4f);
        Assert.Equal("99.5", Label.moneyText.text);
        Assert.False(flight);
    }
}
