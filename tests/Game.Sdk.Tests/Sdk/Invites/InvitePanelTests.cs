/*
 * Opens the invite panel and its cash-out panel against a loopback server with scripted answers,
 * and checks what the player sees, what is reported and what is requested. All tests but the
 * button one start from a Summary that OpenInvite places in BrimoraSDK.ApprenticeData; the
 * cash-out tests go on through OpenCashOut. Answers are scripted before the action that asks for
 * them. Until then pumps frames up to a condition, and PumpSeconds lets a slide run out.
 */
using brimorakit;
using Engine;
using Engine.UI;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Invites;

/// <summary>The invite panel's lists and master field, and the invite cash-out panel's tiers, headless.</summary>
public class InvitePanelTests : IDisposable
{
    readonly MoneyRun run = new();
    readonly LoopbackServer server = new();

    public InvitePanelTests() => run.Fx.ServerAddress = server.Address;

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    ApprenticeCompt OpenInvite(ApprenticeData? summary)
    {
        run.Start();
        UserInfo.ins.openID = "wx-openid";
        // Set after start-up, so that it replaces whatever start-up left there, and before showUI,
        // so that the panel opens on it.
        BrimoraSDK.ApprenticeData = summary;
        UIMgr.ins.showUI<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticePanel)));
        return MoneyRun.Panel<ApprenticeCompt>(PanelDefined.ApprenticePanel);
    }

    /// <summary>
    /// The balance is in yuan. The pic member carries the master's invite code, which the panel
    /// shows in its field.
    /// </summary>
    static ApprenticeData Summary(int entries, double balance = 1.5, string pic = "") =>
        new(InviteSamples.Summary(entries, balance, DataTimeHelper.getTimestamp()).Also(s => s["pic"] = pic));

    static Transform View(ApprenticeCompt panel, string list) => panel.toggleObjs.Single(t => t.toggleName == list).scrollView.transform;

    /// <summary>
    /// Setting isOn raises the toggle's change event just as a tap would, so the panel's own
    /// switching code runs.
    /// </summary>
    static void Turn(ApprenticeCompt panel, string list) =>
        panel.toggleGroup.transform.Find(list)!.GetComponent<Toggle>()!.isOn = true;

    [Fact]
    public void The_games_invite_button_reports_its_tap_and_opens_the_invite_panel()
    {
        run.Start();
        global::Game.RewardPanels.OpenApprenticeView();
        Assert.Contains(run.Fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.CLICK_SHOUTU);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticePanel)));
    }

    [Theory]
    // from, to -> the side the new list comes in from (1 right, -1 left); the old one leaves to the other side
    [InlineData(ApprenticeToggle.LatestReward, ApprenticeToggle.MyApprentice, 1)]
    [InlineData(ApprenticeToggle.MyApprentice, ApprenticeToggle.LatestReward, -1)]
    [InlineData(ApprenticeToggle.IncomeBreakdown, ApprenticeToggle.GrandsonApprentice, 1)]
    [InlineData(ApprenticeToggle.GrandsonApprentice, ApprenticeToggle.IncomeBreakdown, -1)]
    public void A_new_list_slides_in_from_the_side_of_its_place_among_the_toggles(string from, string to, int side)
    {
        ApprenticeCompt panel = OpenInvite(Summary(3));
        float width = ((RectTransform)panel.transform).rect.width;
        Turn(panel, from);
        // The first switch slides too; it has to come to rest before the second is measured.
        SdkFixture.PumpSeconds(run.Host, 0.4f);

        Turn(panel, to);
        // No frame has passed since the switch, so this is the starting place, one panel width off
        // to the given side. From LatestReward to MyApprentice the new list goes from +width to 0,
        // while the old one ends at -width.
        Assert.Equal(side * width, View(panel, to).localPosition.x, 1);
        SdkFixture.PumpSeconds(run.Host, ApprenticeCompt.SlideSeconds + 0.1f);
        Assert.Equal(0f, View(panel, to).localPosition.x, 1);
        Assert.Equal(-side * width, View(panel, from).localPosition.x, 1);
        Assert.Equal(to, panel.curToggle);
    }

    [Fact]
    public void Fourteen_incomes_show_ten_rows_with_lines_on_the_odd_ones_and_the_friends_cash_outs()
    {
        // Fourteen incomes exceed the ten rows that are shown. The expected cash-outs follow from
        // the sample rule below: income 0 is 0.5 × 4 = 2.0, income 1 is 0.75 × 2 = 1.5, and income
        // 3 is 1.25 × 4 = 5.0.
        ApprenticeCompt panel = OpenInvite(Summary(14));
        Turn(panel, ApprenticeToggle.IncomeBreakdown);
        SdkFixture.PumpSeconds(run.Host, 0.4f);

        // Inactive rows are included so that a surplus one would be noticed, and rows that were
        // never given an income are left out.
        var rows = View(panel, ApprenticeToggle.IncomeBreakdown).GetComponentsInChildren<IncomeBreakdownItem>(true)
            .Where(r => r.info != null).ToList();
        Assert.Equal(10, rows.Count(r => r.gameObject.activeSelf));
        Assert.Equal([false, true, false, true], rows.Take(4).Select(r => r.bottomLine.activeSelf));
        // Sample i earns 0.5 + 0.25 i yuan; every third is a grand-apprentice's (×4), the others an apprentice's (×2).
        Assert.Equal(["提现：2.0元", "提现：1.5元", "提现：2.0元", "提现：5.0元"], rows.Take(4).Select(r => r.withdraw.text));
        Assert.Equal("今天", rows[0].date.text);
        Assert.False(View(panel, ApprenticeToggle.IncomeBreakdown).Find(ApprenticeCompt.NoDataTip)!.gameObject.activeSelf);
    }

    [Fact]
    public void A_bound_player_sees_the_masters_code_locked_and_a_refused_code_empties_the_field()
    {
        ApprenticeCompt bound = OpenInvite(Summary(1, pic: "MASTER9"));
        Assert.Equal(("MASTER9", true), (bound.masterInvitationCode.text, bound.masterInvitationCode.readOnly));

        // Unlocks the field by hand, so that the same panel can also play a player who is still
        // entering a code.
        bound.masterInvitationCode.readOnly = false;
        server.On("/invit_tx", 200, "{\"result\":5}");
        // The text is set without raising the field's events and the end-of-input handler is
        // called directly, so the code is submitted once. After the refusal the field is empty but
        // still editable, leaving the player free to try again.
        bound.masterInvitationCode.SetTextWithoutNotify("WRONG1");
        bound.onMasterInvitCodeEndInput("WRONG1");
        Assert.True(run.Until(() => bound.masterInvitationCode.text == ""));
        Assert.False(bound.masterInvitationCode.readOnly);
        Assert.Equal(ApprenticeCompt.WrongCodeText, UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!.Lb_Tips.text);
    }

    [Fact]
    public void An_apprentices_button_shows_that_apprentices_own_apprentices()
    {
        // One path serves two questions: a query for c1 gets that apprentice's single child, and
        // any other gets the player's own three apprentices.
        server.On("/invit_tx", request => (200, request.QueryString["query_id"] == "c1"
            ? "{\"result\":0,\"fcount\":1,\"children\":[{\"id\":\"g1\",\"Name\":\"孙一\",\"fcount\":0}]}"
            : InviteSamples.Children(3).ToJsonString()));
        ApprenticeCompt panel = OpenInvite(Summary(1));
        Turn(panel, ApprenticeToggle.MyApprentice);
        SdkFixture.PumpSeconds(run.Host, 0.4f);
        MyApprenticeItem second = View(panel, ApprenticeToggle.MyApprentice).GetComponentsInChildren<MyApprenticeItem>(false)[1];
        Assert.Equal("c1", second.info.id);

        second.onClickBtn();
        // The button is locked while its request is under way, so a double tap cannot ask twice;
        // it is usable again once the grandson list is in place.
        Assert.False(second.checkBtn.interactable);
        // No toggle is tapped here: the server's answer itself switches the panel to the grandson
        // list.
        Assert.True(run.Until(() => panel.curToggle == ApprenticeToggle.GrandsonApprentice));
        SdkFixture.PumpSeconds(run.Host, 0.4f);
        Assert.True(second.checkBtn.interactable);
        GrandsonApprenticeItem[] grandsons = View(panel, ApprenticeToggle.GrandsonApprentice).GetComponentsInChildren<GrandsonApprenticeItem>(false);
        Assert.Equal([("孙一", "他收徒：0人")], grandsons.Select(g => (g.userName.text, g.apprentice.text)));
        Assert.Equal(0f, View(panel, ApprenticeToggle.GrandsonApprentice).localPosition.x, 1);
    }

    /// <summary>
    /// The query runs anew at each use, so it shows the events reported up to that moment. In these
    /// tests "0" is a paid cash-out, "1" a balance below the tier and "3" a refusal by the server.
    /// </summary>
    IEnumerable<string> Results => run.Fx.Kits.Analytics.Events.Where(e => e.Name == REPORT_PB_EVENT.SHOUTU_WITHDRAW).Select(e => e.Fields["Rst"]);

    ApprenticeWithdrawCompt OpenCashOut(ApprenticeCompt invite)
    {
        invite.onWithdrawBtn();
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.ApprenticeWithdrawPanel)));
        return MoneyRun.Panel<ApprenticeWithdrawCompt>(PanelDefined.ApprenticeWithdrawPanel);
    }

    [Fact]
    public void A_balance_of_29_fen_greys_the_30_fen_tier_and_a_tap_toasts_without_a_video()
    {
        // 0.29 yuan is one fen short of the lowest tier, so this checks the boundary and greys all
        // three.
        ApprenticeWithdrawCompt panel = OpenCashOut(OpenInvite(Summary(0, balance: 0.29)));
        Assert.Equal(["提0.3元", "提1.0元", "提5.0元"], panel.Lbs_rewardCount.Select(l => l.text));
        Assert.All(panel.uiGraybuttons, g => Assert.True(g.isGray));
        Assert.Equal("余额: 0.29元", panel.balanceLabel.text);

        // Calls the tier directly, past its grey button, to show that the balance is checked again
        // here: it reports, toasts and stays idle, and no request reaches the server.
        panel._withdraw(0);
        Assert.Equal(["1"], Results);
        Assert.False(panel.IsBusy);
        Assert.Equal(ApprenticeWithdrawCompt.TooLowText, UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!.Lb_Tips.text);
        Assert.DoesNotContain(server.Seen, s => s.path == "/iv_tx");
    }

    [Fact]
    public void After_a_cash_out_both_panels_show_the_balance_the_server_answered()
    {
        ApprenticeCompt invite = OpenInvite(Summary(0, balance: 1.5));
        ApprenticeWithdrawCompt panel = OpenCashOut(invite);
        Assert.False(panel.uiGraybuttons[1].isGray);
        Assert.True(panel.uiGraybuttons[2].isGray);
        // The answer is deliberately not 1.5 - 1.0 = 0.5, so the 0.7 seen below must come from the
        // server and not from a subtraction in the client.
        server.On("/iv_tx", 200, "{\"result\":0,\"invitBalance\":0.7}");

        panel._withdraw(1);
        // The second tap falls while the first is still busy and must be ignored, which the single
        // result and single request confirm.
        panel._withdraw(1);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.WithdrawOK), 30));
        MoneyRun.Panel<WithdrawOKCompt>(PanelDefined.WithdrawOK).hide();
        Assert.True(run.Until(() => !panel.IsBusy && !UIMgr.ins.IsOpened(PanelDefined.ApprenticeWithdrawPanel)));

        Assert.Equal(["0"], Results);
        Assert.Single(server.Seen, s => s.path == "/iv_tx");
        Assert.Equal("余额: 0.7元", invite.balanceLabel.text);
        Assert.Equal(0.7f, BrimoraSDK.ApprenticeData.invitBalance);
    }

    [Fact]
    public void A_refused_cash_out_ends_in_the_failure_prompt_and_keeps_the_balance()
    {
        ApprenticeWithdrawCompt panel = OpenCashOut(OpenInvite(Summary(0, balance: 1.5)));
        // Any refusal must release the panel again and leave the stored balance alone, so that the
        // player can retry with the same amount.
        server.On("/iv_tx", 200, "{\"result\":7}");
        panel._withdraw(0);
        Assert.True(run.Until(() => MoneyRun.Open(PanelDefined.PromptPanel), 30));
        Assert.Equal(["3"], Results);
        Assert.False(panel.IsBusy);
        Assert.Equal(1.5f, BrimoraSDK.ApprenticeData.invitBalance);
    }
}

static class JsonObjectExtensions
{
    /// <summary>
    /// Changes the object in place and returns that same object, not a copy, so an edit fits inside
    /// an expression such as the one in Summary.
    /// </summary>
    public static System.Text.Json.Nodes.JsonObject Also(this System.Text.Json.Nodes.JsonObject o, Action<System.Text.Json.Nodes.JsonObject> change)
    {
        change(o);
        return o;
    }
}
