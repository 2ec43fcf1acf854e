/*
 * Opens the real-name form in a headless host and drives it through its input fields, the confirm
 * handler and hide, then reads the outcome from the toast, the log, the window manager and the
 * quit flag. Opened does the shared start and hands the host to the test, which disposes it with a
 * using block. Whether hide closes the form or asks the game to quit turns on CommFun.IsVerified.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>The real-name form the start-up opens: it asks for what is missing, and an unverified player cannot close it into the game.</summary>
public class VerifiedFormTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    (HeadlessHost host, VerifiedPanel form) Opened()
    {
        // The config edit is assigned before Run so that the start-up can read it. SDK creation,
        // init and showUI then follow with a step between them, and 0.3 s of host time lets the
        // form finish opening.
        fx.BuiltInConfig = c => c["IsOpenVerify"] = 1;
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        SDKManager.init(() => { });
        host.Step();
        UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel);
        host.StepSeconds(0.3f);
        return (host, UIMgr.ins.getExistUI<VerifiedPanel>(PanelDefined.VerifiedPanel)!);
    }

    /// <summary>
    /// Reads the label of the toast under the UI root; with no toast there, the lookup gives null
    /// and the test fails on it.
    /// </summary>
    static string Toast() => UIMgr.ins.root.Find(PanelDefined.ToastTip)!.GetComponent<ToastTipCompt>()!.Lb_Tips.text;

    /// <summary>
    /// A single space counts as a missing number, so row two is asked for the number alone.
    /// </summary>
    [Theory]
    [InlineData("", "", VerifiedPanel.AskBoth)]
    [InlineData("张三", " ", VerifiedPanel.AskNumber)]
    [InlineData("", "110101199003077777", VerifiedPanel.AskName)]
    public void Missing_fields_are_asked_for_and_nothing_is_sent(string name, string number, string asked)
    {
        var (host, form) = Opened();
        using (host)
        {
            form.inputName.text = name;
            form.inputNumber.text = number;
            form.onConfirmBtn();
            Assert.Equal(asked, Toast());
            Assert.False(fx.Logged("identity check is not available"));
        }
    }

    [Fact]
    public void An_unverified_player_closing_the_form_leaves_the_game()
    {
        var (host, form) = Opened();
        using (host)
        {
            form.inputName.text = "张三";
            form.inputNumber.text = "110101199003077777";
            // Confirming with both fields filled in neither closes the form nor marks the player
            // as verified, so the hide below still meets an unverified player.
            form.onConfirmBtn();
            Assert.True(UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel));
            Assert.False(CommFun.IsVerified);

            form.hide();
            Assert.True(Application.quitRequested);
            Assert.True(form.gameObject.activeSelf);
        }
    }

    [Fact]
    public void A_verified_player_closes_the_form_like_any_panel_and_it_opens_empty_again()
    {
        var (host, form) = Opened();
        using (host)
        {
            form.inputName.text = "张三";
            CommFun.IsVerified = true;
            form.hide();
            // Closing takes time; the panel counts as open until the host has stepped through it.
            host.StepSeconds(0.3f);
            Assert.False(UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel));
            Assert.False(Application.quitRequested);

            UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel);
            // Reads the instance held since Opened, so the check relies on the window manager
            // showing that same panel again, with its earlier text cleared.
            Assert.Equal("", form.inputName.text);
        }
    }
}
