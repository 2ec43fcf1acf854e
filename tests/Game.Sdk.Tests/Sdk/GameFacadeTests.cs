/*
 * Checks what one tap in the game sets off in the SDK: an analytics event, a panel, a stored flag
 * or a share. Started brings the SDK up to its init callback, then the test calls an SDKManager
 * method and reads the result from the fixture's recording kits, the log or UIMgr. Nothing is
 * asked of SDKManager before start-up has finished.
 */
using brimorakit;
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>The game's openers and share onto the SDK once it runs.</summary>
public class GameFacadeTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    HeadlessHost Started()
    {
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        bool done = false;
        SDKManager.init(() => done = true);
        Assert.True(SdkFixture.PumpStartUp(host, () => done));
        return host;
    }

    /// <summary>
    /// Each row ties an event id to the opener that must report it and the panel that opener must
    /// ask for; a new opener is covered by adding a row.
    /// </summary>
    public static TheoryData<string, Action, string> Openers => new()
    {
        { REPORT_PB_EVENT.CLICK_SIGN, SDKManager.OpenSignView, PanelDefined.SignInPanel },
        { REPORT_PB_EVENT.CLICK_HOULYKILL, SDKManager.OpenHourlyKillView, PanelDefined.HourlyKillEnterPanel },
        { REPORT_PB_EVENT.CLICK_GUOGKILL, SDKManager.OpenGuogKillView, PanelDefined.GuogKill },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Each_opener_reports_its_tap_and_asks_for_its_panel(string eventId, Action open, string panel)
    {
        using HeadlessHost host = Started();
        open();
        // The tap has to be reported whether or not the panel can open, so this is checked apart
        // from the two outcomes below.
        Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == eventId);
        // A panel not in the build yet is refused in the log.
        if (ActivityTemplates.Panels.ContainsKey(panel)) Assert.True(UIMgr.ins.IsOpened(panel));
        else Assert.True(fx.Logged("SDK panel '" + panel + "' cannot open"));
    }

    [Fact]
    public void The_hourly_grab_opens_the_grab_itself_after_a_signed_up_hour()
    {
        using HeadlessHost host = Started();
        // An entry time two hours back always lies in an earlier clock hour. The same opener then
        // skips the entry panel, which the test above expects without a stored time, and opens the
        // grab, leaving the HourlyOpen flag set.
        Storage.setInt(LOCALKEY.HOURLY_KILL_ENTER_TIME, DataTimeHelper.getTimestamp() - 7200);
        SDKManager.OpenHourlyKillView();
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.HourlyKillPanel));
        Assert.True(Storage.getBool(LOCALKEY.HourlyOpen, false));
    }

    [Fact]
    public void Sharing_with_a_friend_answers_once_with_the_kit_state()
    {
        using HeadlessHost host = Started();
        var answers = new List<WeChatState>();
        // The kit's answer is chosen before the share is asked for. The three frames stepped
        // afterwards give a second callback the chance to show up, which the exact list comparison
        // would catch.
        fx.Kits.WeChat.NextShare = WeChatState.Cancelled;
        SDKManager.WxShareFrind(answers.Add);
        host.Step(3);
        Assert.Equal(new[] { WeChatState.Cancelled }, answers);
        var share = Assert.Single(fx.Kits.WeChat.Shares);
        Assert.Equal(WeChatPlatform.Friends, share.Platform);
        // The shared link is the configured invite page with BrimoraSDK.Ic as its ic query value.
        Assert.Equal(BrAppConfig.ins.InvitePage + "?ic=" + BrimoraSDK.Ic, share.Content.Link);
    }
}
