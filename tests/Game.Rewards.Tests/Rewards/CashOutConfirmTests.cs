/*
 * Opens the cash-out confirm and drives it through its OK button, sendWithdrawl and dispatched
 * events, with the server's reply raised by hand. A send disables OK and puts up a loading
 * overlay; a reply, an error event or the time limit ends that wait. The tests watch the button,
 * the overlays, the toasts and whether the dialog is still alive. Offline mode, stored values and
 * the balance are static state, so a test sets what it depends on before it acts.
 */
using Engine;
using Engine.Net;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The cash-out confirm: its amount line, the index each kind sends, the wait and every way it ends.</summary>
public class CashOutConfirmTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose()
    {
        // The flag is static and would otherwise leave later tests offline.
        NetworkStatus.SimulateOffline = false;
        screen.Dispose();
    }

    CanvasWithSure Open(float amount = 0.3f, canvasSureType kind = canvasSureType.sureLuck)
    {
        CanvasWithSure sure = CanvasWithSure.Create();
        sure.setWithdrawlText(amount, kind);
        screen.Step(2);
        return sure;
    }

    CanvasWithLoading[] Overlays => screen.Live<CanvasWithLoading>();

    [Fact]
    public void The_amount_line_names_the_cash_out_amount()
    {
        Assert.Equal("您的提-现金额为: 0.3元", Open().withdrwalText.text);
    }

    [Theory]
    [InlineData(canvasSureType.sureSign, 3)]
    [InlineData(canvasSureType.sureLuck, 0)]
    [InlineData(canvasSureType.onhourActivity, 2)]
    [InlineData(canvasSureType.newSprint, 1)]
    [InlineData(canvasSureType.lmitiAward, 1)]
    public void Each_kind_sends_its_index(canvasSureType kind, int index)
    {
        // The day-based kinds take their index from these stored values: signDay 4 gives 3, one
        // less, while onHourDayTimes 2 is sent as it is. The other kinds have fixed indexes.
        LocalDataManager.SetInt("signDay", 4);
        LocalDataManager.SetInt(LocalKey.onHourDayTimes, 2);
        Assert.Equal(index, CanvasWithSure.IndexOf(kind));
    }

    [Fact]
    public void Without_network_OK_only_says_so()
    {
        CanvasWithSure sure = Open();
        NetworkStatus.SimulateOffline = true;
        sure.sendWithdrawl();
        screen.Step();
        Assert.Contains("网络异常,请确保网络通畅", screen.Toasts);
        // OK stays usable and no overlay appears, so the refusal comes before the wait starts.
        Assert.True(sure.clickBtn.interactable);
        Assert.Empty(Overlays);
    }

    [Fact]
    public void OK_hands_the_retry_amount_to_the_clear_cache_callback_and_waits_under_the_overlay()
    {
        CanvasWithSure sure = Open();
        // The value differs from the dialog's 0.3, which shows that the callback receives this
        // static amount and not the one on the amount line.
        CanvasEveryDayluck.CanAddCachemoney = 0.6f;
        var cleared = new List<float>();
        sure.m_funClearCache = cleared.Add;
        screen.Fx.Host.Tap(sure.clickBtn.gameObject);
        screen.Step();
        Assert.Equal([0.6f], cleared);
        Assert.False(sure.clickBtn.interactable);
        Assert.Single(Overlays);
    }

    [Fact]
    public void A_wait_with_no_answer_ends_with_OK_offered_again_and_a_toast()
    {
        CanvasWithSure sure = Open();
        sure.sendWithdrawl();
        // One second before the limit the wait still holds; the next 1.5 seconds carry it past.
        screen.Seconds(CanvasWithSure.WaitLimitSeconds - 1f);
        Assert.False(sure.clickBtn.interactable);
        screen.Seconds(1.5f);
        Assert.True(sure.clickBtn.interactable);
        Assert.Empty(Overlays);
        Assert.Contains(CanvasWithSure.WaitTimedOutText, screen.Toasts);
        // An engine object converts to true until it is destroyed, so this says the dialog is
        // still open.
        Assert.True(sure);
    }

    /// <summary>
    /// The state starts at 2 and goes to 0 for "succ" and also for "hadwithdrawl"; other results
    /// leave it. A numeric result is toasted as its text, and a reply without a result, or one that
    /// is not JSON, closes the dialog without a toast.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":\"succ\"}", "提-现成功", 0)]
    [InlineData("{\"result\":\"hadwithdrawl\"}", "提示失败,明日再来", 0)]
    [InlineData("{\"result\":0}", "0", 2)]
    [InlineData("{\"result\":\"余额不足\"}", "余额不足", 2)]
    [InlineData("{\"msg\":1}", null, 2)]
    [InlineData("not json", null, 2)]
    public void A_reply_closes_the_wait_toasts_its_result_and_resets_the_lucky_state_only_when_paid(string reply, string? toast, int stateAfter)
    {
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, 2);
        int refreshes = 0;
        DispathMethod.registerEvent(CanvasWithSure.RefreshPageEvent, _ => refreshes++);
        CanvasWithSure sure = Open();
        sure.sendWithdrawl();
        screen.Step();
        DispathMethod.dispathEvent(CanvasWithSure.ReplyEvent, reply);
        screen.Step();
        Assert.Empty(Overlays);
        if (toast == null) Assert.Empty(screen.Toasts);
        else Assert.Contains(toast, screen.Toasts);
        Assert.Equal(stateAfter, LocalDataManager.GetInt(LocalKey.luckWithDrawState, -1));
        // The page refresh is sent once whatever the reply says, even for a broken one.
        Assert.Equal(1, refreshes);
        Assert.True(screen.Fx.RunUntil(() => !sure, 3));
        // Running past the time limit after the dialog has gone shows that the reply ended the
        // timeout too.
        screen.Seconds(CanvasWithSure.WaitLimitSeconds);
        Assert.DoesNotContain(CanvasWithSure.WaitTimedOutText, screen.Toasts);
    }

    [Fact]
    public void The_error_event_offers_OK_again_and_the_dialog_stays()
    {
        CanvasWithSure sure = Open();
        sure.sendWithdrawl();
        screen.Step();
        DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlError);
        screen.Step();
        Assert.True(sure.clickBtn.interactable);
        Assert.Empty(Overlays);
        // A second is left for a closing animation, so a dialog that had begun to close would be
        // caught.
        screen.Seconds(1f);
        Assert.True(sure);
    }

    [Fact]
    public void The_success_event_adds_the_amount_to_the_total_cashed_out_of_every_open_dialog_and_closes_them()
    {
        Data.Instance.RedBagMoney = 5f;
        CanvasWithSure first = Open(0.3f), second = Open(1.5f, canvasSureType.sureSign);
        // One event reaches both dialogs and each adds its own amount: 0.3 + 1.5 = 1.8. The
        // balance is not touched on this path.
        DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlSucc);
        Assert.Equal(1.8f, redbagConfig.m_instance.getHadWithdrawal(), 3);
        Assert.Equal(5f, Data.Instance.RedBagMoney);
        Assert.True(screen.Fx.RunUntil(() => !first && !second, 3));
    }

    [Fact]
    public void The_close_event_closes_the_dialog()
    {
        CanvasWithSure sure = Open();
        DispathMethod.dispathEvent(CanvasWithSure.EventClose);
        Assert.True(screen.Fx.RunUntil(() => !sure, 3));
    }
}
