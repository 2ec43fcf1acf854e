/*
 * Opens the red-packet popup in one kind per test, acts on it and compares the balance in
 * Data.Instance with what that kind should pay. A finished video is played by raising
 * videoManage's reward callback by hand, so tests can tell the request for a video from its
 * reward. The closing tests follow control out of the popup into the next level, the sprint offer
 * or the withdrawal page. Each test has its own RewardScreen.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The in-game red-packet popup in its kinds: what each credits, once, and where its close leads.</summary>
public class RedBagPopupTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    canvasRedbag Open(redBagType kind)
    {
        canvasRedbag popup = canvasRedbag.Create();
        popup.init(kind);
        screen.Step();
        return popup;
    }

    /// <summary>
    /// Stands for a video watched to its end: the callback pays whatever request is pending, and
    /// the frames after it let the credit and the labels settle.
    /// </summary>
    void Watched()
    {
        screen.Seconds(2.5f);
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
    }

    /// <summary>
    /// The two rows lie on either side of the start amount: 10 grows by 66.8 to 76.8, while 70 is
    /// already above 66.8 and stays.
    /// </summary>
    [Theory]
    [InlineData(70f, 70f)]
    [InlineData(10f, 76.8f)]
    public void The_first_login_packet_tops_the_balance_up_by_the_start_amount_only_below_it(float before, float after)
    {
        Data.Instance.RedBagMoney = before;
        canvasRedbag popup = Open(redBagType.FirstLogin);
        Assert.Equal(after, Data.Instance.RedBagMoney, 3);
        Assert.Equal(InvariantText.Of(after) + " 元", popup.getMoneyText.text);
        Assert.Equal("余额: " + InvariantText.Of(after) + " 元", popup.TootalMoneyText.text);
        Assert.False(popup.RedbagOpenTran.activeSelf);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_doubling_packet_pays_its_amount_once_and_once_more_after_a_watched_video(bool watch, int times)
    {
        Data.Instance.RedBagMoney = 10f;
        canvasRedbag popup = Open(redBagType.getDoubleMoney);
        // The amount is read from the popup, not fixed here. If it were 0.4, the balance would end
        // at 10.8 with the video and at 10.4 without.
        float amount = popup.doubleMoney;
        popup.doubleBtnClick();
        if (watch)
        {
            Watched();
            videoManage.Instance.rewardCallBack();   // a repeated answer pays nothing more
            screen.Step(3);
        }
        else screen.Seconds(canvasRedbag.DeclineDelay + 0.6f);
        Assert.Equal(10f + times * amount, Data.Instance.RedBagMoney, 3);
        Assert.Equal(InvariantText.Of(times * amount), popup.doubleText.text);
        Assert.Equal(!watch, popup.nothanksText.gameObject.activeSelf);
    }

    [Fact]
    public void A_packet_opened_by_video_pays_only_after_the_video_and_only_once()
    {
        Data.Instance.RedBagMoney = 10f;
        canvasRedbag popup = Open(redBagType.clickRightCorner);
        int left = redbagConfig.m_instance.getSurplusVideoTimes();
        Assert.Equal(InvariantText.Of(left), popup.videoNum.text);
        popup.showVideo();
        screen.Step();
        // Asking for the video must not pay by itself, so the balance is checked before the
        // callback is raised.
        Assert.Equal(10f, Data.Instance.RedBagMoney, 3);
        Watched();
        float paid = Data.Instance.RedBagMoney - 10f;
        Assert.True(paid > 0f);
        Assert.Equal(left - 1, redbagConfig.m_instance.getSurplusVideoTimes());
        Assert.NotEqual(0, LocalDataManager.GetInt(canvasRedbag.CornerTimeKey, 0));

        // This repeats the whole request, not just the callback, on a popup that has already paid.
        popup.showVideo();
        Watched();
        Assert.Equal(10f + paid, Data.Instance.RedBagMoney, 3);
    }

    [Fact]
    public void Closing_the_level_win_packet_enters_the_next_level()
    {
        Data.Instance.CurrentMaxLevel = 2;   // as the win raised it
        canvasRedbag popup = Open(redBagType.gameWin);
        // Two closes in a row act like a double tap and must still end in level 2 with no popup
        // left.
        popup.Btn_closeSelf();
        popup.Btn_closeSelf();
        screen.Seconds(1f);
        Assert.Equal(2, screen.Fx.Bar.currentLevelId);
        Assert.Empty(screen.Live<canvasRedbag>());
    }

    [Fact]
    public void Closing_the_first_login_packet_offers_the_pending_sprint_then_starts_the_first_game()
    {
        var offers = new List<bool>();
        // The replaced hook calls closed at once, as if the player had dismissed the offer.
        // Without that call the chain would stop before the first game's goal panel.
        RewardPanels.OfferNewSprint = (nextLevel, closed) =>
        {
            offers.Add(nextLevel);
            closed();
        };
        Data.Instance.IsAutoShowNewSprint = true;
        // Panels are counted before the close because the level screen may already hold some; the
        // check is for one more.
        int goalPanels = screen.Live<NeedPlane>().Length;
        Open(redBagType.FirstLogin).Btn_closeSelf();
        screen.Seconds(1f);
        Assert.Equal([false], offers);
        Assert.False(Data.Instance.IsAutoShowNewSprint);
        Assert.Equal(goalPanels + 1, screen.Live<NeedPlane>().Length);
    }

    [Fact]
    public void The_cash_out_button_hands_over_to_the_fixed_amount_page()
    {
        // Cleared first so that the true found at the end can be credited to the cash-out button.
        redbagConfig.m_videoshowSign = false;
        Open(redBagType.Video).showWithdrawal();
        screen.Step(2);
        Assert.Empty(screen.Live<canvasRedbag>());
        Assert.Equal(redBagType.Video, screen.Live<CanvasWithdrawal>().Single().m_redbagType);
        Assert.True(redbagConfig.m_videoshowSign);
    }
}
