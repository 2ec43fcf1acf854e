/*
 * Builds a reward screen with the six SDK switches all on or all off and checks the bottom bar's
 * buttons, its place and its handlers. Screen is the common entry: it writes the switches into the
 * config that the RewardScreen constructor hands to its callback. Layout tests then step the
 * screen and compare screen rectangles, while handler tests put recorders into the RewardPanels
 * delegates before they call a handler or tap a button. The recorders have to be in place first,
 * because a handler's effect is read from the list or flag they fill.
 */
using brimorakit;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The bottom bar: where it sits, which SDK switch shows which button, and the handlers with their guard.</summary>
public class BottomBarTests
{
    /// <summary>
    /// The keys are set together, so a test sees the switched buttons as one group, all shown or
    /// all hidden.
    /// </summary>
    static readonly string[] SdkSwitches = ["IsOpenRedBag", "IsOpenQD", "IsOpenDZP", "IsOpenMS", "IsOpenST", "IsOpenGG"];

    /// <summary>
    /// The callback writes 1 or 0 for each key while the screen is being constructed, so the
    /// switches are known to the config before a test reads the bar.
    /// </summary>
    static RewardScreen Screen(bool switchesOn) => new(config =>
    {
        foreach (string name in SdkSwitches) config[name] = switchesOn ? 1 : 0;
    });

    /// <summary>
    /// The cast throws on an object without a RectTransform, so pass UI objects only.
    /// </summary>
    static Rect ScreenRect(Transform t) => ((RectTransform)t).GetScreenRect();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_button_shows_by_its_switch_and_an_event_refreshes_them(bool on)
    {
        using RewardScreen screen = Screen(on);
        buttomBtn bar = screen.Bar;
        // The first check comes after two steps and reads what the bar did on its own, before an
        // event is sent.
        screen.Step(2);
        GameObject[] bySwitch = [bar.totalBtn, bar.serSignBtn.gameObject, bar.serLukBtn.gameObject, bar.m_miaoShaBtn.gameObject, bar.m_shouTuBtn.gameObject, bar.m_GuoGuanQiangTiBtn.gameObject];
        Assert.All(bySwitch, b => Assert.Equal(on, b.activeSelf));
        // These three have no switch: they stay visible even in the run where the six are off.
        Assert.True(bar.LimitAward.gameObject.activeSelf && bar.serOnhourBtn.gameObject.activeSelf && bar.newspintBtn.gameObject.activeSelf);

        // Each button is put in the wrong state first, so an event that refreshed nothing would
        // fail the next check. With the switches on, the six are hidden here and the event has to
        // show them again. The same is done before each of the three events.
        foreach (GameObject b in bySwitch) b.SetActive(!on);
        // No step follows the event, so the refresh has to happen inside the dispatch itself.
        DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        Assert.All(bySwitch, b => Assert.Equal(on, b.activeSelf));
        foreach (GameObject b in bySwitch) b.SetActive(!on);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        Assert.All(bySwitch, b => Assert.Equal(on, b.activeSelf));
        foreach (GameObject b in bySwitch) b.SetActive(!on);
        EventMgr.ins.send(EVENT_KEY.HOURLY_WITHDRAW_CLICK);
        Assert.All(bySwitch, b => Assert.Equal(on, b.activeSelf));
    }

    [Theory]
    [InlineData(true, buttomBtn.SkillHeightWithRedBag)]
    [InlineData(false, buttomBtn.SkillHeightWithout)]
    public void A_booster_bar_given_to_the_bar_sits_by_the_red_packet_group(bool on, float height)
    {
        using RewardScreen screen = Screen(on);
        buttomBtn bar = screen.Bar;
        // The bar gets a bare RectTransform as its booster bar, so the height read below can only
        // come from refreshBtn. It has to be assigned before that call.
        bar.m_skillPos = (RectTransform)new GameObject("Skills", typeof(RectTransform)).transform;
        bar.refreshBtn(null);
        Assert.Equal(height, bar.m_skillPos.anchoredPosition.y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bar_lies_under_the_booster_bar_and_the_board_stays_clear_of_both(bool on)
    {
        using RewardScreen screen = Screen(on);
        // Positions are read only after a few steps, once the layout has had frames to run.
        screen.Step(3);
        Transform skills = TopUIView.Instance.transform.Find("SkillBar")!;
        Rect booster = ScreenRect(skills);
        Rect row = ScreenRect(screen.Bar.transform);
        // Screen y grows upwards, so yMax is the top edge and yMin the foot. The half unit absorbs
        // rounding where the two bars touch.
        Assert.True(row.yMax <= booster.yMin + 0.5f, $"bar top {row.yMax:0} over the booster bar's foot {booster.yMin:0}");
        Assert.True(row.yMin >= -0.5f, "the bar leaves the screen");
        // Only the centre of a button has to lie in the bar; its edges may stick out.
        foreach (Button button in screen.Bar.GetComponentsInChildren<Button>())
            Assert.True(row.Contains(ScreenRect(button.transform).center), button.name + " lies outside the bar");
        // The lowest foot among the cells stands for the foot of the whole board.
        float boardFoot = GameBegin._instance.m_PositionItem.Min(c => ScreenRect(c.transform).yMin);
        Assert.True(boardFoot >= booster.yMax - 0.5f, $"board foot {boardFoot:0} under the booster bar's top {booster.yMax:0}");
    }

    [Fact]
    public void Guarded_handlers_open_their_panel_only_while_the_board_runs()
    {
        using RewardScreen screen = Screen(true);
        buttomBtn bar = screen.Bar;
        var opened = new List<string>();
        // Each opener is replaced by a recorder, so a tap leaves a name in the list instead of
        // opening a panel.
        RewardPanels.OpenLimitAward = () => opened.Add("limit");
        RewardPanels.OpenDayTask = () => opened.Add("tasks");
        RewardPanels.OpenOnhour = () => opened.Add("onhour");
        RewardPanels.OpenNewSprint = () => opened.Add("sprint");
        RewardPanels.OpenSignView = () => opened.Add("sign");
        RewardPanels.OpenRouletteView = () => opened.Add("roulette");
        RewardPanels.OpenHourlyKillView = () => opened.Add("hourly");
        RewardPanels.OpenApprenticeView = () => opened.Add("apprentice");
        RewardPanels.OpenGuogKillView = () => opened.Add("levelgrab");
        // The order counts: the expected list below follows it. Btn_LuckWithDraw has no recorder,
        // since it creates a live CanvasLuckWithDraw that is counted separately; nine taps
        // therefore give eight names.
        Action[] guarded = [bar.dailyTasks, bar.onHourActivity, bar.newSpirt, bar.Btn_LuckWithDraw, bar.daliySign, bar.everyDayLuck, bar.Btn_MiaoSha, bar.Btn_ShouTu, bar.Btn_GuoGuanQiangTi];

        // With the game stopped, the taps must leave no trace at all: no panel, no sprint flag and
        // no lucky cash-out canvas.
        GameBegin._instance.isGameStop = true;
        foreach (Action tap in guarded) tap();
        Assert.Empty(opened);
        Assert.False(Data.Instance.IsAutoShowNewSprint);
        Assert.Empty(screen.Live<CanvasLuckWithDraw>());

        GameBegin._instance.isGameStop = false;
        foreach (Action tap in guarded) tap();
        // dailyTasks opens one of two panels depending on LimitAwardType. The expected name is
        // read from that flag, so the test holds for either value.
        string tasks = QarvoWebConfig.LimitAwardType ? "limit" : "tasks";
        Assert.Equal([tasks, "onhour", "sprint", "sign", "roulette", "hourly", "apprentice", "levelgrab"], opened);
        Assert.Single(screen.Live<CanvasLuckWithDraw>());
        Assert.True(Data.Instance.IsAutoShowNewSprint);
    }

    [Fact]
    public void A_tap_on_a_button_reaches_its_handler()
    {
        using RewardScreen screen = Screen(true);
        var opened = new List<string>();
        RewardPanels.OpenOnhour = () => opened.Add("onhour");
        RewardPanels.OpenSignView = () => opened.Add("sign");
        // Tapping through the host instead of calling the handler also covers the wiring from
        // button to handler.
        screen.Fx.Host.Tap(screen.Bar.serOnhourBtn.gameObject);
        screen.Fx.Host.Tap(screen.Bar.serSignBtn.gameObject);
        Assert.Equal(["onhour", "sign"], opened);
    }

    [Fact]
    public void The_wheel_button_opens_the_sdk_big_wheel_in_its_daily_mode()
    {
        using RewardScreen screen = Screen(true);
        screen.Fx.Host.Tap(screen.Bar.serLukBtn.gameObject);
        // The wait ends when the panel exists, is active and no longer plays; the pattern also
        // fails on null, so polling before the panel is created is harmless.
        Assert.True(screen.Fx.RunUntil(() => UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel) is { IsPlaying: false } w && w.gameObject.activeSelf));
        Assert.Equal(RouletteCompt.DailyType, UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel)!.Type);
        Assert.Contains(screen.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_ROULETTE);
    }

    [Fact]
    public void The_first_login_red_packets_button_does_nothing_in_this_build()
    {
        using RewardScreen screen = Screen(true);
        bool opened = false;
        RewardPanels.OpenHongBao03 = _ => opened = true;
        screen.Bar.Btn_EntryHongBao();
        // The switches are all on here, so neither the silent handler nor the hidden button can be
        // put down to a switch.
        Assert.False(opened);
        Assert.False(screen.Bar.m_hongbao.gameObject.activeSelf);
    }
}
