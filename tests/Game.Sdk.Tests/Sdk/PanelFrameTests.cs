/*
 * Exercises the SDK's panels and UI effects in a headless engine host: opening, caching and
 * closing through UIMgr.ins, the prompt, the toast, the red-packet flights, the grey-out, the
 * round image and the hand hint. Hosted tests call Run to create the SDK in a scene, act on it,
 * then advance frames with Step, StepSeconds or RunUntil before asserting, since animations move
 * only while the host is stepped. UIMgr.ins, RuntimeData, Log and Time are reached statically, so
 * state set there is not confined to the test object. Each host is closed by its using before
 * Dispose resets the clock and releases the fixture.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>The SDK's panels: one instance per name under the SDK root, cached, animated on real time; the prompt and its tips-ad chain; the round image.</summary>
public class PanelFrameTests : IDisposable
{
    readonly SdkFixture fx = new();

    /// <summary>
    /// Some tests stop the game clock. Time.timeScale is static, so without this reset a later test
    /// could start with time standing still.
    /// </summary>
    public void Dispose()
    {
        Time.timeScale = 1f;
        fx.Dispose();
    }

    /// <summary>
    /// Returns a host whose first frame has already run, so UIMgr.ins is ready for use. The caller
    /// owns it and must dispose it.
    /// </summary>
    HeadlessHost Run()
    {
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        return host;
    }

    /// <summary>
    /// Captures the panel from the set-up callback, which showUI calls before it returns. The
    /// callback is skipped while the prompt is already open, so the result would then be null
    /// despite the "!"; call this only when the prompt is closed.
    /// </summary>
    static PromptCompt OpenPrompt(string text, Action? onShow = null, Action? onHide = null)
    {
        PromptCompt? opened = null;
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p =>
        {
            p.init(text, null, null, null);
            opened = p;
        }, onShow, onHide);
        return opened!;
    }

    [Fact]
    public void The_four_line_failure_text_is_shown_whole()
    {
        using HeadlessHost host = Run();
        PromptCompt prompt = OpenPrompt(Language.WITHDRAW_FAIL);
        host.Step();

        Assert.Equal(4, prompt.Lb_Content.text.Split('\n').Length);
        // The laid-out count must equal the count of written lines: more would mean that a line
        // wrapped, fewer that some text was cut off.
        Assert.Equal(4, prompt.Lb_Content.Layout().LineCount);
    }

    [Fact]
    public void A_panel_opens_once_and_comes_back_from_the_cache_with_its_set_up_again()
    {
        using HeadlessHost host = Run();
        LogLevel levelWas = Log.MinimumLevel;
        // The message about a repeated opening is looked for in the log below, so the threshold is
        // lowered until both openings are done.
        Log.MinimumLevel = LogLevel.Debug;
        int setUps = 0;
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, _ => setUps++);
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, _ => setUps++);
        PromptCompt first = UIMgr.ins.getExistUI<PromptCompt>(PanelDefined.PromptPanel)!;
        // Leaves a mark on the instance, so that the reopening below can show that the cached
        // panel is reset and not merely made active again.
        first.IsShowVideo = true;

        Assert.Equal(1, setUps);
        Log.MinimumLevel = levelWas;
        Assert.True(fx.Logged("已经打开.不再重复打开!"));
        Assert.Single(UIMgr.ins.root.GetComponentsInChildren<PromptCompt>(true));

        // Lets the opening animation of about 0.2 seconds finish before the panel is told to hide.
        host.StepSeconds(0.3f);
        first.hide();
        host.StepSeconds(0.3f);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
        Assert.False(first.gameObject.activeSelf);

        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p => Assert.Same(first, p));
        Assert.Equal(1, setUps);
        Assert.True(first.gameObject.activeSelf);
        Assert.False(first.IsShowVideo);
        Assert.Single(UIMgr.ins.root.GetComponentsInChildren<PromptCompt>(true));
    }

    /// <summary>
    /// Both callbacks store unscaled time, with -1 meaning "not called yet". With timeScale at 0,
    /// an animation driven by scaled time would never finish and RunUntil would give up after one
    /// second. The range 0.18 to 0.24 leaves room for whole frames around 0.2.
    /// </summary>
    [Fact]
    public void Show_and_hide_take_a_fifth_of_a_second_of_real_time_while_the_game_clock_stands()
    {
        using HeadlessHost host = Run();
        Time.timeScale = 0f;
        float shownAt = -1f, hiddenAt = -1f;
        float start = Time.unscaledTime;
        PromptCompt prompt = OpenPrompt("你好", () => shownAt = Time.unscaledTime - start, () => hiddenAt = Time.unscaledTime - start);
        // No frame has run since the opening, so the panel still has its starting scale.
        Assert.Equal(Panel.StartScale, prompt.ui.transform.localScale.x, 3);

        // A close pressed during the opening does nothing.
        host.StepSeconds(0.1f);
        prompt.onConfirmClick();
        Assert.True(host.RunUntil(() => shownAt >= 0f, 1f));
        Assert.InRange(shownAt, 0.18f, 0.24f);
        Assert.Equal(1f, prompt.ui.transform.localScale.x, 3);
        Assert.Equal(1f, prompt.uiGroup.alpha, 3);
        // Had the early click been remembered and carried out after the opening, the prompt would
        // have finished closing within these 0.3 seconds.
        host.StepSeconds(0.3f);
        Assert.True(prompt.gameObject.activeSelf);
        Assert.Equal(Panel.MaskAlpha, prompt.maskImg.color.a, 2);

        start = Time.unscaledTime;
        prompt.onConfirmClick();
        // The panel counts as open until its closing animation ends, not just until the click.
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
        Assert.True(host.RunUntil(() => hiddenAt >= 0f, 1f));
        Assert.InRange(hiddenAt, 0.18f, 0.24f);
        Assert.False(prompt.gameObject.activeSelf);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
    }

    /// <summary>
    /// The first opening changes everything a later one could inherit: tips, close button, font
    /// sizes and confirm callback. The second sets only the text, so the rest must come from the
    /// reset. The final click leaves confirmed at 1, which shows that the old callback is gone, and
    /// with no callback set the click closes the prompt.
    /// </summary>
    [Fact]
    public void The_prompt_resets_at_each_opening_and_forgets_its_callbacks_when_hidden()
    {
        using HeadlessHost host = Run();
        int confirmed = 0;
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p =>
        {
            p.init("余额 %s", 12, "小字", null);
            p.showClose(true);
            p.setFontSize(30, 20);
            p.setConfirmCB(() => confirmed++);
        });
        PromptCompt prompt = UIMgr.ins.getExistUI<PromptCompt>(PanelDefined.PromptPanel)!;
        host.StepSeconds(0.3f);
        prompt.onConfirmClick();
        Assert.Equal(1, confirmed);
        Assert.Equal(("余额 12", true, 30), (prompt.Lb_Content.text, prompt.Obj_CloseBtn.activeSelf, prompt.Lb_Content.fontSize));
        prompt.onCloseClick();
        host.StepSeconds(0.3f);

        OpenPrompt("第二次");
        host.StepSeconds(0.3f);
        Assert.Equal(("第二次", false, false, PromptCompt.DefaultContentFontSize), (prompt.Lb_Content.text, prompt.Lb_Tips.gameObject.activeSelf, prompt.Obj_CloseBtn.activeSelf, prompt.Lb_Content.fontSize));
        prompt.onConfirmClick();
        host.StepSeconds(0.3f);
        Assert.Equal(1, confirmed);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
    }

    /// <summary>
    /// Only tips_ad_daily_count differs between the two cases: 0 lets the tips-ad prompt follow, 99
    /// holds it back. The caller's hide callback must run exactly once either way, after the last
    /// prompt of the chain.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_grab_prompt_is_followed_by_the_tips_ad_prompt_when_the_rule_holds(bool rule)
    {
        fx.BuiltInConfig = c =>
        {
            c["tips_ad_balance"] = 0;
            c["tips_ad_daily_count"] = rule ? 0 : 99;
            c["tips_ad_ecpmlevel_interval"] = "-1,5";
        };
        using HeadlessHost host = Run();
        SDKManager.init(() => { });
        Assert.True(SdkFixture.PumpStartUp(host, () => BrimoraSDK.InitialUserHideCallBack == null));
        int hides = 0;

        UIMgr.ins.ShowWithdrawFail(PanelDefined.GuogKill, null, () => hides++);
        PromptCompt prompt = UIMgr.ins.getExistUI<PromptCompt>(PanelDefined.PromptPanel)!;
        Assert.False(prompt.IsCheckAutoPopSgin);
        host.StepSeconds(0.3f);
        Assert.True(prompt.Lb_Content.gameObject.activeSelf);
        prompt.onConfirmClick();
        // Long enough for the first prompt to close and, when the rule holds, for the second to
        // open in the same panel.
        host.StepSeconds(0.8f);

        if (rule)
        {
            // The first prompt has closed, but the caller is not told yet; its callback waits
            // until the tips-ad prompt is closed too.
            Assert.Equal(0, hides);
            Assert.True(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
            Assert.True(prompt.Lb_TipsAdContent.gameObject.activeSelf);
            Assert.False(prompt.Lb_Content.gameObject.activeSelf);
            Assert.Contains("成功的机率喔", prompt.Lb_TipsAdContent.text);
            prompt.onConfirmClick();
            host.StepSeconds(0.5f);
        }
        Assert.Equal(1, hides);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));

        // The panel is cached, so prompt still refers to the instance being reopened. An ordinary
        // opening must swap the two content labels back.
        OpenPrompt("普通提示");
        Assert.True(prompt.Lb_Content.gameObject.activeSelf);
        Assert.False(prompt.Lb_TipsAdContent.gameObject.activeSelf);
    }

    /// <summary>
    /// Two things decide the pop-up: the RuntimeData flag, cleared once used, and a stored
    /// AutoPopSign value, which lasts. The flag is raised again for the second round, so only the
    /// stored false can keep the sign-in panel away.
    /// </summary>
    [Fact]
    public void After_a_first_video_closing_a_panel_pops_up_the_sign_in_once_per_installation()
    {
        using HeadlessHost host = Run();
        RuntimeData.IsAutoPopSignView = true;
        PromptCompt prompt = OpenPrompt("一");
        host.StepSeconds(0.3f);
        prompt.hide();
        host.StepSeconds(0.3f);
        Assert.False(RuntimeData.IsAutoPopSignView);
        // The default passed is true, so reading false proves that the value was really written.
        Assert.False(Storage.getBool(LOCALKEY.AutoPopSign, true));
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.SignInPanel));
        host.StepSeconds(0.3f);
        // The sign-in panel has to be closed here, or the last check would find it still open from
        // the first round.
        UIMgr.ins.getExistUI<Panel>(PanelDefined.SignInPanel)!.hide();
        host.StepSeconds(0.3f);

        RuntimeData.IsAutoPopSignView = true;
        OpenPrompt("二");
        host.StepSeconds(0.3f);
        prompt.hide();
        host.StepSeconds(0.3f);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.SignInPanel));
    }

    [Fact]
    public void A_panel_destroyed_while_open_is_made_anew_at_its_next_opening()
    {
        using HeadlessHost host = Run();
        PromptCompt first = OpenPrompt("一");
        Engine.Object.Destroy(first.gameObject);
        // Runs a frame after the destroy, so the next opening meets a cache entry whose object is
        // gone.
        host.Step();

        PromptCompt second = OpenPrompt("二");
        Assert.NotSame(first, second);
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
    }

    /// <summary>
    /// Covers two different failures: a name with no template, and a template that exists but
    /// carries PromptCompt instead of the component asked for. In both the set-up callback must not
    /// run. The last check includes inactive objects, so a half-made prompt left under the root
    /// would be found.
    /// </summary>
    [Fact]
    public void A_panel_without_a_template_or_without_its_component_shows_nothing()
    {
        using HeadlessHost host = Run();
        bool called = false;
        UIMgr.ins.showUI<Panel>("NoSuchPanel", _ => called = true);
        UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.PromptPanel, _ => called = true);
        host.Step();

        Assert.False(called);
        Assert.False(UIMgr.ins.IsOpened("NoSuchPanel"));
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
        Assert.True(fx.Logged("没监测到panel,请检查继承关系!"));
        Assert.Empty(UIMgr.ins.root.GetComponentsInChildren<PromptCompt>(true));
    }

    [Fact]
    public void The_toast_shows_its_text_on_real_time_and_hides_itself()
    {
        using HeadlessHost host = Run();
        Time.timeScale = 0f;
        UIMgr.ins.ShowToastTip("还差%s步", 3, 0.5f);
        ToastTipCompt toast = UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!;
        Assert.Equal("还差3步", toast.Lb_Tips.text);
        // At 0.6 seconds the toast is still opaque although 0.5 was passed, so that value is not
        // its whole time on screen. By 1.4 seconds it must be gone, with the game clock stopped
        // throughout.
        host.StepSeconds(0.6f);
        Assert.True(toast.gameObject.activeSelf);
        Assert.Equal(1f, toast.alphaGroup.alpha, 2);
        host.StepSeconds(0.8f);
        Assert.False(toast.gameObject.activeSelf);
    }

    /// <summary>
    /// The bound is inclusive: 0.58 yuan still gives 5 icons and 0.59 gives 10. 0.58 has no exact
    /// binary form, so this case also guards the comparison against rounding.
    /// </summary>
    [Theory]
    [InlineData(0.58f, 5)]
    [InlineData(0.59f, 10)]
    [InlineData(0.01f, 5)]
    public void The_red_packet_flight_asks_for_few_icons_up_to_58_fen(float yuan, int icons) =>
        Assert.Equal(icons, UIMgr.MulRedBagIconCount(yuan));

    [Fact]
    public void A_flight_missing_from_the_root_calls_back_at_once()
    {
        using HeadlessHost host = Run();
        foreach (string flight in new[] { PanelDefined.MulRedBagAni, PanelDefined.ReceivePropAni })
            UIMgr.ins.root.Find(flight)?.SetParent(null);
        int landed = 0;
        UIMgr.ins.ShowMulRedBagAni(0.3f, Vector3.zero, Vector3.one, () => landed++);
        UIMgr.ins.ShowReceivePropAni(1, 3, Vector3.one, null, () => landed++);
        Assert.Equal(2, landed);
    }

    [Fact]
    public void Setting_the_grey_out_to_its_value_changes_nothing()
    {
        using HeadlessHost host = Run();
        PromptCompt prompt = OpenPrompt("灰");
        UIGray gray = prompt.gameObject.AddComponent<UIGray>();
        gray.isGray = true;
        Assert.NotNull(prompt.Lb_Content.material);
        // Clearing the material by hand is a probe: if setting the same value again did the work
        // anew, the material would come back.
        prompt.Lb_Content.material = null;
        gray.isGray = true;
        Assert.Null(prompt.Lb_Content.material);
        gray.isGray = false;
        Assert.All(prompt.GetComponentsInChildren<Graphic>(true).Where(g => g is Image or Text), g => Assert.Null(g.material));
    }

    /// <summary>
    /// Builds a square image under the UI root. With the defaults its outer radius is 50 and its
    /// inner radius 45, which the hit tests rely on.
    /// </summary>
    static CircleImage Circle(HeadlessHost host, bool fill, float fillPercent, float width = 100f, float thickness = 5f)
    {
        var go = new GameObject("Avatar", typeof(RectTransform));
        go.transform.SetParent(UIMgr.ins.root, false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(width, width);
        CircleImage image = go.AddComponent<CircleImage>();
        image.fill = fill;
        image.fillPercent = fillPercent;
        image.thickness = thickness;
        return image;
    }

    /// <summary>
    /// The counts fit 20 rim points for a whole turn. Filled: a centre plus 20 points and 20
    /// triangles; at half, a centre plus 10 points and only 9, as an open arc has one gap fewer
    /// than points. A ring has two vertices per point and two triangles per gap: 40 and 40, or 20
    /// and 18.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 11, 9)]
    [InlineData(true, 1f, 21, 20)]
    [InlineData(false, 1f, 40, 40)]
    [InlineData(false, 0.5f, 20, 18)]
    public void A_round_image_has_its_vertices_and_triangles(bool fill, float fillPercent, int vertices, int triangles)
    {
        using HeadlessHost host = Run();
        var mesh = new MeshBuilder();
        Circle(host, fill, fillPercent).BuildMesh(mesh);
        Assert.Equal((vertices, triangles), (mesh.VertexCount, mesh.Indices.Count / 3));
    }

    /// <summary>
    /// The ring lies between radii 45 and 50: 47 hits, (-2, 48) at about 48.04 hits, while 40 falls
    /// in the hole and 51 outside. A filled circle has no hole, so its centre hits too.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, true)]
    [InlineData(true, 30f, 20f, true)]
    [InlineData(true, 60f, 0f, false)]
    [InlineData(false, 0f, 0f, false)]
    [InlineData(false, 47f, 0.5f, true)]
    [InlineData(false, -2f, 48f, true)]
    [InlineData(false, 40f, 0f, false)]
    [InlineData(false, 51f, 0f, false)]
    public void A_ring_takes_hits_only_between_its_outlines(bool fill, float x, float y, bool hit)
    {
        using HeadlessHost host = Run();
        CircleImage image = Circle(host, fill, 1f);
        // The mesh is built before the outline lists are handed to Contains, so they describe this
        // image's current size.
        image.BuildMesh(new MeshBuilder());
        Assert.Equal(hit, image.Contains(new Vector2(x, y), image.outterVertices, image.innerVertices));
    }

    [Fact]
    public void A_ring_thicker_than_half_its_width_is_drawn_half_its_width_from_the_next_frame()
    {
        using HeadlessHost host = Run();
        CircleImage image = Circle(host, false, 1f, width: 40f, thickness: 35f);
        host.Step();
        // Half of the width of 40 is 20, so the 35 asked for is cut down once a frame has run.
        Assert.Equal(20f, image.thickness);
    }

    [Fact]
    public void The_hand_hint_taps_and_pauses_and_restarts_from_its_start()
    {
        using HeadlessHost host = Run();
        var go = new GameObject("Hint", typeof(RectTransform));
        go.transform.SetParent(UIMgr.ins.root, false);
        DogHandAni hint = go.AddComponent<DogHandAni>();
        hint.hand = new GameObject("hand", typeof(RectTransform));
        hint.circle = new GameObject("circle", typeof(RectTransform));
        hint.hand.transform.SetParent(go.transform, false);
        hint.circle.transform.SetParent(go.transform, false);
        // The hand is created without a CanvasGroup, so the hint has to add one; it is looked up
        // at each call and first read after aniOnOff(true).
        CanvasGroup Hand() => hint.hand.GetComponent<CanvasGroup>()!;

        hint.aniOnOff(true);
        Assert.Equal((0f, 3f), (Hand().alpha, hint.hand.transform.localScale.x));
        host.StepSeconds(0.34f);
        Assert.Equal((1f, 1f), (Hand().alpha, hint.hand.transform.localScale.x));
        host.StepSeconds(0.6f);
        Assert.Equal(2.5f, hint.circle.transform.localScale.x, 2);

        hint.aniOnOff(false);
        float paused = Hand().alpha;
        host.StepSeconds(0.5f);
        Assert.Equal(paused, Hand().alpha);

        hint.aniOnOff(true);
        host.StepSeconds(0.1f);
        // The fade from 0 to 1 is over by 0.34 seconds, so a part-way alpha after 0.1 seconds
        // shows it running again from its start.
        Assert.InRange(Hand().alpha, 0.3f, 0.9f);
    }
}
