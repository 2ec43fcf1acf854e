/*
 * Runs the framework's popups on a headless host: toast, waiting spinner, network and version
 * notices, host prompts, confirm popup, floating tip and amount toggle. The tests create a popup,
 * let time pass with Step or StepSeconds, tap buttons, and then look at the transform, the keys or
 * whether the object still exists. Outside effects go through static delegates, which tests
 * replace in order to observe them. Dispose resets the time scale and the address opener before
 * closing the host.
 */
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class PopupTests : IDisposable
{
    readonly CapturedLog log = new();
    readonly HeadlessHost host = HeadlessHost.Start(FrameworkScene.Build);

    public void Dispose()
    {
        Time.timeScale = 1f;
        UrlOpener.Override = null;
        host.Dispose();
        log.Dispose();
    }

    [Fact]
    public void The_toast_pops_in_holds_floats_away_and_hides_but_stays_for_the_next_text()
    {
        Toast toast = Toast.Create();
        // A second Create returns the live toast, so callers share one object.
        Assert.Same(toast, Toast.Create());
        Assert.Same(LayerControl.LayerWindowUI, toast.transform.parent);

        toast.SetText("道具不足");
        Assert.Equal("道具不足", toast.Lb_Tips.text);
        Assert.Equal(0.7f, toast.transform.localScale.x, 3);
        Assert.Equal(0f, toast.alphaGroup.alpha);

        host.StepSeconds(0.5f);
        Assert.Equal(1f, toast.transform.localScale.x, 3);
        Assert.Equal(100f, toast.transform.localPosition.y, 1);
        Assert.Equal(1f, toast.alphaGroup.alpha, 3);

        // At 1.35 seconds in all it has floated on to 150 and is inactive, yet not destroyed,
        // which lets the next text reuse it.
        host.StepSeconds(0.85f);
        Assert.False(toast.gameObject.activeSelf);
        Assert.Equal(150f, toast.transform.localPosition.y, 1);
        Assert.True(toast);
    }

    [Fact]
    public void A_second_text_within_half_a_second_restarts_the_toast_from_the_beginning()
    {
        Toast toast = Toast.Create();
        toast.SetText("第一条");
        host.StepSeconds(0.3f);
        toast.SetText("第二条");

        Assert.Equal("第二条", toast.Lb_Tips.text);
        Assert.Equal(0.7f, toast.transform.localScale.x, 3);
        Assert.Equal(0f, toast.transform.localPosition.y, 3);
        // Since the second text 1.1 seconds will have passed, then 1.4 after the next wait, which
        // is beyond the run's length of about 1.35.
        host.StepSeconds(1.1f);
        Assert.True(toast.gameObject.activeSelf);   // the first run would have ended by now
        host.StepSeconds(0.3f);
        Assert.False(toast.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(GameBegin.RefusalText)]
    [InlineData("任务完成,进度+20 还差80进度就能提-现了")]
    public void A_long_toast_keeps_every_character(string text)
    {
        Toast toast = Toast.Create();
        toast.SetText(text);
        host.StepSeconds(0.5f);

        // The layout makes one quad per visible character, so a clipped or dropped one lowers the
        // count.
        Assert.Equal(text.Count(c => !char.IsWhiteSpace(c)), toast.Lb_Tips.Layout().Quads.Count);
    }

    [Fact]
    public void A_destroyed_toast_is_made_again()
    {
        Toast first = Toast.Create();
        // The C# reference survives an immediate destroy, but it now points at a dead object,
        // which Create must not return.
        Engine.Object.DestroyImmediate(first.gameObject);
        Toast second = Toast.Create();
        Assert.True(second);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_spinner_key_with_a_time_lets_go_by_itself_while_other_keys_keep_the_spinner()
    {
        // Key 5 expires after 2 seconds; key 7 has time 0, which means no expiry, so it holds the
        // spinner until released.
        PanelWaiting.Create(5, 2f);
        PanelWaiting.Create(7, 0f);
        GameObject spinner = PanelWaiting.panel;
        Assert.Same(LayerControl.CanvasTop, spinner.transform.parent);

        Time.timeScale = 0f;   // the key's time runs in unscaled seconds
        host.StepSeconds(2.1f);
        Assert.Equal(new[] { 7 }, PanelWaiting.Key);
        Assert.True(spinner);

        PanelWaiting.DestoryKey(7);
        host.Step();
        Assert.False(spinner);
    }

    [Fact]
    public void A_key_of_zero_is_not_kept_so_any_release_removes_the_spinner()
    {
        PanelWaiting.Create(0, 0f);
        GameObject spinner = PanelWaiting.panel;
        Assert.Empty(PanelWaiting.Key);

        // Key 3 was not added, yet with no key left the release still removes the spinner.
        PanelWaiting.DestoryKey(3);
        host.Step();
        Assert.False(spinner);
        Assert.False(PanelWaiting.panel);
    }

    [Fact]
    public void The_spinner_shows_its_turning_picture_after_a_second_and_turns_clockwise_while_the_game_is_paused()
    {
        Time.timeScale = 0f;
        PanelWaiting.Create(1, 0f);
        host.Step();
        GameObject turner = PanelWaiting.panel.GetComponent<PanelWaiting>()!.m_go;

        // The waits of 0.8 and 0.3 seconds end on either side of the one-second delay.
        host.StepSeconds(0.8f);
        Assert.False(turner.activeSelf);
        host.StepSeconds(0.3f);
        Assert.True(turner.activeSelf);
        // One turn per unscaled second, clockwise and so negative: at 1.25 seconds, -450 wraps to
        // 270. Both sides are wrapped so that equal angles compare equal.
        float expected = Mathf.Repeat(-360f * Time.unscaledTime, 360f);
        Assert.Equal(expected, Mathf.Repeat(turner.transform.localEulerAngles.z, 360f), 1);
    }

    [Fact]
    public void Forcing_the_spinner_away_forgets_every_key()
    {
        PanelWaiting.Create(2, 0f);
        PanelWaiting.Create(3, 0f);
        PanelWaiting.DestoryForce();
        host.Step();
        Assert.Empty(PanelWaiting.Key);
        Assert.False(PanelWaiting.panel);
        // Includes inactive children, so a merely hidden spinner would fail here.
        Assert.Empty(LayerControl.CanvasTop.GetComponentsInChildren<PanelWaiting>(true));
    }

    [Fact]
    public void Without_the_top_layer_no_spinner_is_made_and_its_keys_still_let_go()
    {
        // Takes the layers away with the root; keys are kept apart from the panel, so Create still
        // records 4.
        Engine.Object.DestroyImmediate(UIManager.Instance.UIRoot.gameObject);
        PanelWaiting.Create(4, 1f);
        Assert.False(PanelWaiting.panel);
        Assert.Equal(new[] { 4 }, PanelWaiting.Key);

        PanelWaiting.DestoryKey(4);
        Assert.Empty(PanelWaiting.Key);
    }

    [Fact]
    public void The_spinner_keeps_taps_off_the_windows_below_it()
    {
        CanvasWithSure2 popup = CanvasWithSure2.Create();
        PanelWaiting.Create(1, 0f);
        host.Step();
        // The tap is aimed at the popup's button but the spinner covers it, so the popup survives;
        // the same tap closes it once the spinner is gone.
        host.Tap(popup.m_ok.gameObject);
        host.StepSeconds(0.5f);
        Assert.True(popup);

        PanelWaiting.DestoryForce();
        host.Step();
        host.Tap(popup.m_ok.gameObject);
        host.StepSeconds(0.5f);
        Assert.False(popup);
    }

    [Fact]
    public void The_network_notice_is_shown_once_and_closes_by_its_button()
    {
        PanelNetworkTip.Create();
        GameObject notice = PanelNetworkTip.panel;
        PanelNetworkTip.Create();
        Assert.Same(notice, PanelNetworkTip.panel);
        host.Step();

        host.Tap(notice.GetComponent<PanelNetworkTip>()!.m_ok.gameObject);
        host.Step();
        Assert.False(notice);
        PanelNetworkTip.DestoryForce();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_new_version_notice_shows_both_versions_and_a_forced_update_has_no_close_button(bool forced, bool closable)
    {
        PanelNewVersion notice = PanelNewVersion.Create();
        notice.SetInit("1.0.3", "1.2.0", forced, "https://example.com/app");

        Assert.Same(LayerControl.CanvasTop, notice.transform.parent);
        Assert.Equal("当前版本:1.0.3      新版本 : 1.2.0", notice.m_Tis.text);
        Assert.Equal(closable, notice.m_Close.activeSelf);
    }

    [Fact]
    public void The_new_version_download_opens_the_address_and_closing_runs_the_openers_callback()
    {
        var opened = new List<Uri>();
        // Collects the addresses in a list, so the tap can be checked without opening a browser.
        UrlOpener.Override = opened.Add;
        Time.timeScale = 0f;
        PanelNewVersion notice = PanelNewVersion.Create();
        notice.SetInit("1.0.3", "1.2.0", false, "https://example.com/app");
        // Resumes the game paused above. Closing has to work while the time scale is 0, because
        // this callback is what restores it.
        notice.DestroyCallBack = () => Time.timeScale = 1f;
        host.Step();

        host.Tap(notice.m_download.gameObject);
        Assert.Equal(new[] { new Uri("https://example.com/app") }, opened);

        host.Tap(notice.m_Close);
        host.StepSeconds(0.5f);
        Assert.False(notice);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Each row gives the prompt's template id, the host message its button must send, and the
    /// analytics event, or null where none is sent.
    /// </summary>
    public static TheoryData<string, int, string?> Prompts => new()
    {
        { ResourceId.CanvasWithTip, PopupServices.HostMessageWeChatLogin, CanvasWithTip.LoginEvent },
        { ResourceId.CanvasWithTip2, PopupServices.HostMessagePermissions, null },
    };

    static HostPrompt OpenPrompt(string id)
    {
        if (id == ResourceId.CanvasWithTip) CanvasWithTip.Create();
        else CanvasWithTip2.Create();
        // The prompt is looked up under the window layer through the shared HostPrompt type, so
        // one test can serve both kinds.
        return LayerControl.LayerWindowUI.GetComponentInChildren<HostPrompt>()!;
    }

    [Theory]
    [MemberData(nameof(Prompts))]
    public void A_prompts_button_asks_the_host_once_even_when_tapped_twice_and_closes_the_prompt(string id, int message, string? analytics)
    {
        var messages = new List<int>();
        var events = new List<string>();
        PopupServices.SendHostMessage = messages.Add;
        PopupServices.SendAnalyticsEvent = (name, value) => events.Add(name + "=" + value);
        HostPrompt prompt = OpenPrompt(id);
        host.Step();

        host.Tap(prompt.m_confirm.gameObject);
        // The second tap comes before any further time has passed, so the prompt is still closing;
        // it must not send another message.
        host.Tap(prompt.m_confirm.gameObject);
        host.StepSeconds(0.5f);

        Assert.Equal(new[] { message }, messages);
        Assert.Equal(analytics == null ? Array.Empty<string>() : new[] { analytics + "=0" }, events);
        Assert.False(prompt);
    }

    [Fact]
    public void A_prompt_closes_with_the_configured_transition_and_its_close_button_asks_nothing()
    {
        var messages = new List<int>();
        PopupServices.SendHostMessage = messages.Add;
        PopupServices.CloseTransition = () => new CloseTuning(1f, 0.5f, 0.6f);
        HostPrompt prompt = OpenPrompt(ResourceId.CanvasWithTip);
        host.Step();

        host.Tap(prompt.m_close.gameObject);
        host.StepSeconds(0.4f);
        // At 0.4 seconds the prompt is still there and shrinking; by 0.8 it is gone.
        Assert.True(prompt);
        Assert.True(prompt.transform.localScale.x < 0.9f);
        host.StepSeconds(0.4f);
        Assert.False(prompt);
        Assert.Empty(messages);
    }

    [Fact]
    public void The_second_confirm_popup_only_closes()
    {
        CanvasWithSure2 popup = CanvasWithSure2.Create();
        Assert.Same(LayerControl.LayerWindowUI, popup.transform.parent);
        host.Step();
        host.Tap(popup.m_ok.gameObject);
        host.StepSeconds(0.5f);
        Assert.False(popup);
    }

    [Fact]
    public void A_floating_tip_rises_a_hundred_units_and_is_gone_after_eight_tenths_of_a_second()
    {
        TipsView tip = CommonFunction.InstancePrefab<TipsView>(ResourceId.TipsView, LayerControl.LayerWindowUI);
        tip.SetDes("金币 +100");
        host.StepSeconds(0.4f);
        // The rise covers 100 units in 0.8 seconds, so halfway it should be near 50; the range
        // leaves room for frame timing.
        Assert.InRange(tip.transform.localPosition.y, 40f, 60f);
        host.StepSeconds(0.5f);
        Assert.False(tip);
        // The component's fields stay readable after its destruction, so the text can be checked
        // once the tip has gone.
        Assert.Equal("金币 +100", tip.m_des.text);
    }

    [Fact]
    public void A_cash_out_toggle_announces_its_amount_only_when_chosen()
    {
        var heard = new List<object>();
        DispathMethod.registerEvent(ToggleControl.WithdrawalButtonCheck, heard.Add);
        var go = new GameObject("Amount", typeof(RectTransform));
        // Inactive while being put together, so ToggleControl wakes with the amount set and the
        // toggle off.
        go.SetActive(false);
        Toggle toggle = go.AddComponent<Toggle>();
        toggle.SetIsOnWithoutNotify(false);
        go.AddComponent<ToggleControl>().withMoney = 0.3f;
        go.SetActive(true);

        toggle.isOn = true;
        toggle.isOn = false;
        // Turning on sends the amount and turning off sends nothing, hence one entry.
        Assert.Equal(new object[] { 0.3f }, heard);
    }
}
