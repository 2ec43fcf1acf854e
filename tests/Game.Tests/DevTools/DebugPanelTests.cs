/*
 * Builds a bare scene in a headless host, with a canvas, a debug object and its buttons, then
 * presses buttons and reads what changed. The constructor points the panel's two outgoing links at
 * lists, so opened panels and toasts are recorded instead of shown. EntryTest1 then gets the
 * buttons bound during the first step. The tests read those lists, the stores or the scene
 * afterwards.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The debug panel's bindings in a bare test scene: the button table, skipped buttons, SDK counters and panels.</summary>
public sealed class DebugPanelTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly List<string> opened = [];
    readonly List<string> toasts = [];
    readonly Dictionary<string, Button> buttons = [];

    public DebugPanelTests()
    {
        DebugPanelLinks.ShowUI = opened.Add;
        DebugPanelLinks.Toast = (text, _) => toasts.Add(text);
        var canvas = new GameObject(UiMain.CanvasName, typeof(RectTransform));
        var debug = new GameObject(UiDebug.DebugChild, typeof(RectTransform));
        debug.transform.SetParent(canvas.transform, false);
        // btn10 is left out so that binding meets a name with no object and has to carry on with
        // the rest.
        foreach ((string name, _) in UiDebug.Bindings.Where(b => b.Name != "btn10"))
        {
            var go = new GameObject(name, typeof(RectTransform));
            go.transform.SetParent(debug.transform, false);
            buttons[name] = go.AddComponent<Button>();
        }
        var qq = new GameObject("qq", typeof(RectTransform));
        qq.transform.SetParent(canvas.transform, false);
        // Added after the buttons, because they must exist by the time the step below binds them
        // by name.
        new GameObject(nameof(EntryTest1)).AddComponent<EntryTest1>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    void Click(string name) => buttons[name].onClick.Invoke();

    [Fact]
    public void Nineteen_buttons_are_bound_in_order_and_a_missing_one_is_skipped()
    {
        Assert.Equal(Enumerable.Range(1, 19).Select(i => "btn" + i), UiDebug.Bindings.Select(b => b.Name));
        Assert.All(buttons.Values, b => Assert.Equal(1, b.onClick.ListenerCount));
        Assert.False(GameObject.Find("qq"));
    }

    [Fact]
    public void Counter_buttons_add_one_each_press()
    {
        Click("btn2");
        Click("btn2");
        Click("btn4");
        Assert.Equal(2, Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 0));
        Assert.Equal(1, Storage.getInt(LOCALKEY.MAX_LEVEL, 0));
    }

    [Fact]
    public void The_hourly_button_opens_the_entry_page_until_an_earlier_hour_sign_up()
    {
        // With no stored time the entry page opens. Two hours back is sure to lie in an earlier
        // clock hour, so the second press opens the panel itself.
        Click("btn7");
        int earlier = (int)(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 2 * 3600);
        RingStorage.day.setInt(LOCALKEY.HOURLY_KILL_ENTER_TIME, earlier);
        Click("btn7");
        Assert.Equal(["HourlyKillEnterPanel", "HourlyKillPanel"], opened);
    }

    [Fact]
    public void The_identity_button_opens_the_check_until_it_passed()
    {
        Click("btn19");
        Storage.setBool(LOCALKEY.VERIFIED, true);
        Click("btn19");
        Assert.Equal(["VerifiedPanel"], opened);
        Assert.Equal(["实名认证已通过"], toasts);
    }

    [Fact]
    public void The_panel_buttons_open_their_panels()
    {
        foreach (string name in new[] { "btn5", "btn6", "btn13", "btn17" }) Click(name);
        Assert.Equal(["RoulettePanel", "ApprenticePanel", "SignInPanel", "GuogKillPanel"], opened);
    }

    [Fact]
    public void The_entry_drives_the_countdown_timers()
    {
        int fired = 0;
        // 0.3 s is short of the 0.5 s delay; 0.3 + 0.4 = 0.7 s is past it, and the timer fires
        // just once.
        Timer.StartTimer(0.5, () => fired++);
        host.StepSeconds(0.3f);
        Assert.Equal(0, fired);
        host.StepSeconds(0.4f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Each_load_test_shows_its_own_panel_for_one_second()
    {
        SdkTemplates.Register();
        // The parent appears only now, after binding, so the button has to find it when pressed.
        // Panels made at 0 s and 0.5 s end at 1 s and 1.5 s: two exist at 0.5 s, one at 1.1 s,
        // none at 1.6 s.
        var sdk = new GameObject(UiDebug.LoadTestParent, typeof(RectTransform));
        sdk.transform.SetParent(GameObject.Find(UiMain.CanvasName)!.transform, false);
        int Shown() => sdk.transform.childCount;
        Click("btn18");
        host.StepSeconds(0.5f);
        Click("btn18");
        Assert.Equal(2, Shown());
        host.StepSeconds(0.6f);
        Assert.Equal(1, Shown());
        host.StepSeconds(0.5f);
        Assert.Equal(0, Shown());
    }
}
