/*
 * Drives the SDK's GM panel through a complete headless run of the SDK. Start sets the build flag,
 * the password gate and the remote switch before the run begins; OpenGM goes on to open the panel
 * through the facade and wait until it is up. Tests then find controls by name, press them and
 * read the stores, events, toasts or log lines. The last tests leave the scene aside and check the
 * salted hash on its own.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Sdk;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The SDK's GM panel: its hidden trigger, the grid's buttons, the password gate and the salted password.</summary>
public sealed class GMPanelTests : IDisposable
{
    /// <summary>
    /// Has to be the password the started run accepts. The gate test types a near miss and searches
    /// for the part both share, so those texts must change together with this one.
    /// </summary>
    const string Password = "brimora-gm-01";
    readonly MoneyRun run = new();

    public void Dispose() => run.Dispose();

    HeadlessHost Start(bool debug = true, bool debugSwitch = true, bool gate = false)
    {
        // Set before run.Start, which is when the settings are used. The debug flag and the gate
        // are settings of the build, whereas the switch belongs to the configuration and is
        // written as 1 or 0.
        run.Fx.ChangeSettings = s =>
        {
            s["IsDebug"] = debug;
            s["GMPasswordGate"] = gate;
        };
        return run.Start(c => c["debug_switch"] = debugSwitch ? 1 : 0);
    }

    /// <summary>The GM panel opened with the password and started (its grid bound).</summary>
    GMPanel OpenGM(bool gate = false)
    {
        Start(gate: gate);
        Assert.True(BrimoraSDK.OpenGMPanel(Password));
        // The panel opens over several frames, so the grid may be touched only after this wait.
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.GMPanel)));
        return MoneyRun.Panel<GMPanel>(PanelDefined.GMPanel);
    }

    static Button Button(GMPanel panel, string name) => panel.UiRoot.transform.Find(name)!.GetComponent<Button>()!;

    /// <summary>
    /// The text goes into the input field nested below the button, which the button's action reads
    /// when pressed.
    /// </summary>
    static void Type(GMPanel panel, string button, string text) =>
        Button(panel, button).GetComponentInChildren<InputField>()!.text = text;

    /// <summary>
    /// Five taps fall one short and six are enough. Twelve taps without the switch or the debug
    /// flag show that no amount of tapping makes up for either.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5, false)]
    [InlineData(true, true, 6, true)]
    [InlineData(true, false, 12, false)]
    [InlineData(false, true, 12, false)]
    public void The_sixth_tap_on_the_hidden_trigger_opens_the_panel_only_with_the_switch_in_a_debug_build(bool debug, bool debugSwitch, int taps, bool opens)
    {
        HeadlessHost host = Start(debug, debugSwitch);
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RedBagBalancePanel)));
        GameObject trigger = MoneyRun.Panel<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel).Btn_GMTrigger.gameObject;
        for (int i = 0; i < taps; i++) host.Tap(trigger);
        // The refused cases need this wait as well, or a panel that opens late would go unnoticed.
        SdkFixture.PumpSeconds(host, 0.5f);
        Assert.Equal(opens, MoneyRun.Open(PanelDefined.GMPanel));
        // The GM panel takes the place of the balance panel, so exactly one of the two is open.
        Assert.Equal(!opens, UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel));
    }

    [Fact]
    public void Taps_made_while_the_switch_was_off_count_toward_the_sixth()
    {
        using var server = new LoopbackServer();
        string Answer(int debugSwitch)
        {
            // Starts from the SDK's own configuration and changes only what matters here. The
            // server address points back to this server, so that later requests reach it too.
            var config = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, "Brimora", "Config", "Config.json")))!.AsObject();
            config["ServerAddr"] = server.Address;
            config["IsOpenRedBag"] = 1;
            config["IsOpenVerify"] = 0;
            config["debug_switch"] = debugSwitch;
            return "{\"result\":0,\"config\":" + config.ToJsonString() + "}";
        }
        server.On("/reg", 200, Answer(0));
        // The address must be in place before Start, so that the first configuration already comes
        // from this server with the switch off.
        run.Fx.ServerAddress = server.Address;
        HeadlessHost host = Start(debugSwitch: false);
        UIMgr.ins.showUI<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.RedBagBalancePanel)));
        GameObject trigger = MoneyRun.Panel<RedBagBalanceCompt>(PanelDefined.RedBagBalancePanel).Btn_GMTrigger.gameObject;
        // One tap more than needed: the panel stays shut, but the taps are still counted.
        for (int i = 0; i < 7; i++) host.Tap(trigger);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.GMPanel));

        // Only the server's answer changes; the client learns of it when ReqConfig fetches the
        // configuration again.
        server.On("/reg", 200, Answer(1));
        bool pulled = false;
        BrimoraSDK.ReqConfig(_ => pulled = true);
        Assert.True(run.Until(() => pulled));
        Assert.True(BrimoraSDK.Config.DebugSwitch);
        // This eighth tap opens the panel at once. The count was therefore not reset, and the test
        // for it cannot be an exact match with six.
        host.Tap(trigger);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.GMPanel)));
    }

    /// <summary>
    /// All three conditions are needed together, and an empty or null password is refused like a
    /// wrong one.
    /// </summary>
    [Theory]
    [InlineData(false, true, Password, false)]
    [InlineData(true, false, Password, false)]
    [InlineData(true, true, "wrong", false)]
    [InlineData(true, true, "", false)]
    [InlineData(true, true, null, false)]
    [InlineData(true, true, Password, true)]
    public void The_facade_opens_the_panel_in_a_debug_build_with_the_switch_and_the_password(bool debug, bool debugSwitch, string? password, bool opens)
    {
        Start(debug, debugSwitch);
        Assert.Equal(opens, BrimoraSDK.OpenGMPanel(password!));
        // Holds for the successful call too: the password must not reach the log in either
        // outcome.
        Assert.DoesNotContain(run.Fx.Lines, l => l.text.Contains(Password));
    }

    [Fact]
    public void Every_control_is_bound_once_and_there_is_no_button_20()
    {
        GMPanel panel = OpenGM();
        // 1 to 25 without 20 makes 24 names, and the comparison also fixes their order.
        string[] names = [.. Enumerable.Range(1, 25).Where(i => i != 20).Select(i => "btn" + i)];
        Assert.Equal(names, brimorakit.UiDebug.Bindings.Select(b => b.Name));
        Assert.All(names, n => Assert.Equal(1, Button(panel, n).onClick.ListenerCount));
        // With the gate off the grid shows at once, since the password was already checked by the
        // facade.
        Assert.True(panel.UiRoot.activeSelf);
        Assert.False(panel.PasswordRoot.activeSelf);
    }

    [Fact]
    public void Counter_buttons_change_the_sdk_store()
    {
        GMPanel panel = OpenGM();
        // The level is read first, as the test cares only about the change: -3 is added, and abc
        // is no number and adds nothing.
        int level = Storage.getInt(LOCALKEY.MAX_LEVEL, 0);
        Type(panel, "btn4", "-3");
        Button(panel, "btn4").onClick.Invoke();
        Type(panel, "btn4", "abc");
        Button(panel, "btn4").onClick.Invoke();
        Assert.Equal(level - 3, Storage.getInt(LOCALKEY.MAX_LEVEL, 0));

        int updates = 0;
        // Counts the update event, so the check covers the notice to listeners as well as the
        // stored values. The daily count is compared with its earlier value, while the other
        // counters are expected to start at zero.
        EventMgr.ins.register(EVENT_KEY.UPDATE_DAILY_ADCT, _ => updates++, this);
        int daily = RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0);
        Button(panel, "btn21").onClick.Invoke();
        Button(panel, "btn2").onClick.Invoke();
        Assert.Equal((daily + 1, 1, 1, 1), (RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0),
            Storage.getInt(LOCALKEY.SHOW_REWARDAD_COUNT, 0), updates, Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 0)));

        int balance = BrimoraSDK.RedBag.Balance;
        Button(panel, "btn3").onClick.Invoke();
        Assert.Equal(balance + 1000, BrimoraSDK.RedBag.Balance);
    }

    [Fact]
    public void Wiping_the_store_also_clears_the_games_keys()
    {
        GMPanel panel = OpenGM();
        // Written through Prefs, under a key of the game and not of the SDK, to show that the wipe
        // reaches beyond the SDK's own keys.
        Prefs.SetInt("LocalKeySkill1", 9);
        Button(panel, "btn14").onClick.Invoke();
        Assert.False(Prefs.HasKey("LocalKeySkill1"));
    }

    [Fact]
    public void The_level_buttons_send_their_level_flow_events()
    {
        GMPanel panel = OpenGM();
        // Both events go into one list, so their order is checked as well. The jump carries the
        // typed level as text, not as a number; the guide event has no value.
        var sent = new List<(string, object?)>();
        EventMgr.ins.register(EVENT_KEY.ON_JUMP_LEVEL, p => sent.Add((EVENT_KEY.ON_JUMP_LEVEL, p?.p1)), this);
        EventMgr.ins.register(EVENT_KEY.ON_NEXT_GUIDE_LEVEL, p => sent.Add((EVENT_KEY.ON_NEXT_GUIDE_LEVEL, p?.p1)), this);
        Type(panel, "btn24", "37");
        Button(panel, "btn24").onClick.Invoke();
        Button(panel, "btn23").onClick.Invoke();
        Assert.Equal([(EVENT_KEY.ON_JUMP_LEVEL, "37"), (EVENT_KEY.ON_NEXT_GUIDE_LEVEL, null)], sent);
        Assert.True(run.Fx.Logged("选择关卡:37"));
    }

    [Fact]
    public void Skipping_videos_then_the_video_test_shows_the_loaded_test_panel_for_a_second()
    {
        GMPanel panel = OpenGM();
        Toggle toggle = panel.UiRoot.transform.Find(brimorakit.UiDebug.VideoAdToggleName)!.GetComponent<Toggle>()!;
        // Setting isOn raises the change event, which updates both the caption and the SDK's skip
        // flag.
        toggle.isOn = true;
        Assert.Equal(brimorakit.UiDebug.SkipOnText, toggle.GetComponentInChildren<Text>()!.text);
        Assert.True(BrimoraSDK.IsSkipVideoAd);

        Button(panel, "btn8").onClick.Invoke();
        Transform root = UIMgr.ins.root;
        Assert.True(run.Until(() => root.Find(brimorakit.UiDebug.TestShowName)));
        Assert.True(run.Fx.Logged("看广告结果 + True"));
        // The log reports success although no video was shown, which proves that the skip path was
        // taken.
        Assert.Equal(0, run.Fx.Kits.Ads.Videos.Sum(v => v.ShowCount));
        // The test panel lives for one second, so 1.1 s is just enough for it to be gone.
        SdkFixture.PumpSeconds(run.Host, 1.1f);
        Assert.False(root.Find(brimorakit.UiDebug.TestShowName));
    }

    [Fact]
    public void The_panel_buttons_open_their_sdk_panels_by_name()
    {
        GMPanel panel = OpenGM();
        // This panel must count as open directly after the press, whereas those in the loop are
        // given frames to appear.
        Button(panel, "btn5").onClick.Invoke();
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.RoulettePanel));
        foreach ((string button, string name) in new[] { ("btn6", PanelDefined.ApprenticePanel), ("btn13", PanelDefined.SignInPanel), ("btn17", PanelDefined.GuogKill), ("btn25", PanelDefined.SurpriseBox) })
        {
            Button(panel, button).onClick.Invoke();
            Assert.True(run.Until(() => UIMgr.ins.IsOpened(name)), name);
        }
    }

    [Fact]
    public void The_identity_and_toast_buttons_answer_with_a_toast_and_the_push_button_tags_the_device()
    {
        GMPanel panel = OpenGM();
        // Looked up once before the presses: the same label is reused, so each new toast replaces
        // its text.
        Text toast = UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!.Lb_Tips;
        Button(panel, "btn15").onClick.Invoke();
        Assert.Equal("测试Toast提示", toast.text);
        // The configuration asks for no identity check, so the player counts as verified.
        Button(panel, "btn19").onClick.Invoke();
        Assert.Equal("实名认证已通过", toast.text);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel));

        Button(panel, "btn22").onClick.Invoke();
        // The push answer arrives some frames later, and the tag is checked only after it has been
        // logged.
        Assert.True(run.Until(() => run.Fx.Logged("a = 0| b = ")));
        Assert.Contains("test", PlatformServices.Push.Tags);
    }

    [Fact]
    public void With_the_gate_on_only_the_right_password_shows_the_grid_and_the_typed_text_goes_nowhere()
    {
        // The facade's password opens the panel but does not pass the gate; it has to be typed
        // again inside.
        GMPanel panel = OpenGM(gate: true);
        Assert.False(panel.UiRoot.activeSelf);
        InputField field = panel.PasswordRoot.transform.Find(brimorakit.UiDebug.UiPassword.InputName)!.GetComponent<InputField>()!;
        Button confirm = panel.PasswordRoot.transform.Find(brimorakit.UiDebug.UiPassword.ConfirmName)!.GetComponent<Button>()!;

        // Differs from the right password in the last character only, so a comparison of just the
        // beginning would be caught.
        field.text = "brimora-gm-02";
        confirm.onClick.Invoke();
        Text toast = UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!.Lb_Tips;
        Assert.Equal(brimorakit.UiDebug.UiPassword.WrongText, toast.text);
        Assert.False(panel.UiRoot.activeSelf);

        field.text = Password;
        confirm.onClick.Invoke();
        Assert.True(panel.UiRoot.activeSelf);
        Assert.False(panel.PasswordRoot.activeSelf);
        run.Host.Step();
        // The searched part is common to the right and the wrong text, so one check covers both
        // attempts.
        Assert.DoesNotContain(run.Fx.Lines, l => l.text.Contains("brimora-gm-0"));
        // Looks through the raw bytes of the run's data files, leaving out the lock file.
        Assert.DoesNotContain(Directory.EnumerateFiles(run.Fx.DataDir, "*", SearchOption.AllDirectories).Where(f => !f.EndsWith("instance.lock")),
            f => Contents(f).AsSpan().IndexOf("brimora-gm-0"u8) >= 0);
    }

    static byte[] Contents(string file)
    {
        // The host is still running and may hold these files open, so the share flags permit other
        // writers and deletion while reading.
        using var read = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        read.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>
    /// Besides right and wrong passwords, the rows hold stored values that must refuse without
    /// throwing: an unset one, plain text equal to what is typed, a round count of 0 and a salt
    /// that is not base64.
    /// </summary>
    public static TheoryData<string?, string, bool> Hashes => new()
    {
        { "secret-abcde", PasswordHash.Make("secret-abcde", 1000), true },
        { "secret-abcdf", PasswordHash.Make("secret-abcde", 1000), false },
        { "", PasswordHash.Make("secret-abcde", 1000), false },
        { null, PasswordHash.Make("secret-abcde", 1000), false },
        { "", "", false },
        { "secret-abcde", "secret-abcde", false },
        { "x", "pbkdf2-sha256$0$AAAA$" + Convert.ToBase64String(new byte[32]), false },
        { "x", "pbkdf2-sha256$1000$not base64$" + Convert.ToBase64String(new byte[32]), false },
    };

    [Theory]
    [MemberData(nameof(Hashes))]
    public void A_password_matches_only_its_own_salted_hash_and_an_unset_one_refuses_all(string? typed, string stored, bool matches) =>
        Assert.Equal(matches, PasswordHash.Matches(typed!, stored));

    [Fact]
    public void The_same_password_gets_a_new_salt_each_time()
    {
        // Two results for one password differ because of their salts, so hashes cannot be compared
        // with each other; Matches has to work from the salt in the stored text.
        string a = PasswordHash.Make("secret-abcde", 1000), b = PasswordHash.Make("secret-abcde", 1000);
        Assert.NotEqual(a, b);
        Assert.DoesNotContain("secret", a);
    }
}
