/*
 * Tests sign-in and sharing through the scripted TestWeChatKit and through the desktop kit, which
 * asks the player in a WeChatAuthDialog. A request takes a callback that gets its WeChatAnswer in
 * a later frame, so a test asks, steps the host and then reads the answer. AskDesktop plays one
 * whole round with the dialog and returns a running host that the caller must dispose. The desktop
 * kit keeps its profile in a file in the data folder, so the folder a test passes in decides
 * whether an earlier profile is found.
 */
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Platform;

public class WeChatKitTests
{
    [Theory]
    [InlineData(WeChatState.Success, true)]
    [InlineData(WeChatState.Cancelled, false)]
    [InlineData(WeChatState.Failure, false)]
    public void A_scripted_authorisation_answers_in_the_next_frame(WeChatState state, bool grantsProfile)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var kit = new TestWeChatKit { NextAuthorization = state };
        kit.Start("wx-app", "secret");
        WeChatAnswer? answer = null;
        kit.GetUserInfo(a => answer = a);
        Assert.Null(answer);
        host.Step();

        Assert.Equal(state, answer!.State);
        Assert.Equal(grantsProfile, kit.Profile != null);
        // Without a grant the key is absent, and GetValueOrDefault turns that into null where the
        // indexer would throw.
        Assert.Equal(grantsProfile ? "test-openid" : null, answer.Data.GetValueOrDefault("openid"));
        // A failure brings two keys of its own, "stack" and "msg", for the caller to report.
        if (state == WeChatState.Failure) Assert.True(answer.Data.ContainsKey("stack") && answer.Data.ContainsKey("msg"));
    }

    [Fact]
    public void A_scripted_share_is_recorded_and_answered()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var kit = new TestWeChatKit { NextShare = WeChatState.Cancelled };
        var card = new WeChatShareContent("栗栗砖砖乐", "我们一起旺旺旺~", "https://example.test/invite?ic=ABC", "https://example.test/icon.png");
        WeChatState? state = null;
        kit.Share(card, WeChatPlatform.Moments, a => state = a.State);
        host.Step();
        Assert.Equal(WeChatState.Cancelled, state);
        // The share is recorded even though its answer is Cancelled.
        Assert.Equal((card, WeChatPlatform.Moments), Assert.Single(kit.Shares));
    }

    /// <summary>
    /// The button is the name of an object under the dialog's Panel, "AllowButton" or "DenyButton".
    /// </summary>
    static (WeChatAnswer? answer, HeadlessHost host) AskDesktop(string dataDir, string button)
    {
        HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = dataDir });
        IWeChatKit kit = PlatformServices.WeChat;
        kit.Start("wx-app", "secret");
        WeChatAnswer? answer = null;
        kit.Authorize(a => answer = a);
        // After this step the dialog can be found, but the request stays open until a button is
        // tapped.
        host.Step();
        Assert.Equal("微信授权", GameObject.Find($"{WeChatAuthDialog.ObjectName}/Panel/Title")!.GetComponent<Text>()!.text);
        Assert.Null(answer);
        host.Tap(GameObject.Find($"{WeChatAuthDialog.ObjectName}/Panel/{button}")!);
        Assert.Null(GameObject.Find(WeChatAuthDialog.ObjectName));
        // The tap has closed the dialog, and this step lets the callback run. It must come before
        // the return, because the tuple copies the value answer has at that moment.
        host.Step();
        return (answer, host);
    }

    [Fact]
    public void The_desktop_dialog_authorises_a_local_profile_that_stays_the_same_in_its_data_folder()
    {
        // Both rounds share this new folder, so the first has to create the profile and the second
        // can find it.
        string dataDir = Directory.CreateTempSubdirectory("wechat").FullName;
        var (first, host) = AskDesktop(dataDir, "AllowButton");
        WeChatProfile profile;
        using (host)
        {
            Assert.Equal(WeChatState.Success, first!.State);
            profile = PlatformServices.WeChat.Profile!;
            Assert.StartsWith("local-", profile.OpenId);
            Assert.Equal((DesktopWeChatKit.LocalNickname, ""), (profile.Nickname, profile.AvatarUrl));
            Assert.Equal(profile.OpenId, first.Data["openid"]);
        }
        // A second host on the same folder, started after the first is disposed. An equal id shows
        // that it was read from the file, not made again.
        var (second, again) = AskDesktop(dataDir, "AllowButton");
        using (again) Assert.Equal(profile.OpenId, second!.Data["openid"]);
    }

    [Fact]
    public void Denying_in_the_desktop_dialog_answers_cancelled_without_a_profile()
    {
        var (answer, host) = AskDesktop(Directory.CreateTempSubdirectory("wechat").FullName, "DenyButton");
        using (host)
        {
            Assert.Equal(WeChatState.Cancelled, answer!.State);
            Assert.Null(PlatformServices.WeChat.Profile);
        }
    }

    [Fact]
    public void A_damaged_local_profile_is_kept_aside_and_replaced()
    {
        string dataDir = Directory.CreateTempSubdirectory("wechat").FullName;
        // Written before the host starts, so the kit meets broken JSON the first time it reads its
        // profile.
        File.WriteAllText(Path.Combine(dataDir, DesktopWeChatKit.ProfileFileName), "{ broken");
        using var errors = new LogCapture(LogLevel.Error);
        var (answer, host) = AskDesktop(dataDir, "AllowButton");
        using (host)
        {
            Assert.StartsWith("local-", answer!.Data["openid"]);
            Assert.Contains(errors.Lines, e => e.Contains(DesktopWeChatKit.ProfileFileName));
            // The unreadable file is kept under a new name, so its content is not lost when a new
            // profile takes its place. The player is signed in all the same.
            Assert.Equal("{ broken", File.ReadAllText(Path.Combine(dataDir, DesktopWeChatKit.ProfileFileName + ".damaged")));
        }
    }

    [Fact]
    public void The_desktop_kit_refuses_requests_before_it_is_started()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        WeChatAnswer? answer = null;
        // Start has not been called. The refusal comes through the callback as Failure, not as an
        // exception, and no dialog opens.
        PlatformServices.WeChat.GetUserInfo(a => answer = a);
        host.Step();
        Assert.Equal(WeChatState.Failure, answer!.State);
        Assert.Null(GameObject.Find(WeChatAuthDialog.ObjectName));
    }

    [Fact]
    public void A_profile_is_stored_under_the_record_names_and_never_prints_its_data()
    {
        var profile = new WeChatProfile("oid", "uid", "小明", "https://example.test/a.png");
        // The whole text is compared, which fixes the key names and their order. The names differ
        // from the properties: OpenId is stored as openID, Nickname as userName.
        Assert.Equal("{\"openID\":\"oid\",\"unionID\":\"uid\",\"userName\":\"小明\",\"userIcon\":\"https://example.test/a.png\"}", profile.ToJson());
        // Interpolation calls ToString, so a profile put into a log line must not give away the
        // player's id.
        Assert.DoesNotContain("oid", $"{profile}");
    }

    [Fact]
    public void A_second_request_or_a_removed_dialog_answers_the_waiting_request_cancelled()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        IWeChatKit kit = PlatformServices.WeChat;
        kit.Start("wx-app", "secret");
        var answers = new List<(string who, WeChatState state)>();
        kit.Authorize(a => answers.Add(("first", a.State)));
        host.Step();
        // Asked while the first dialog is still open. The new request takes over: the first is
        // answered Cancelled, and one dialog remains for the second.
        kit.GetUserInfo(a => answers.Add(("second", a.State)));
        host.Step(2);
        Assert.Equal(new[] { ("first", WeChatState.Cancelled) }, answers);
        Assert.Single(Object.FindObjectsOfType<WeChatAuthDialog>());

        // Removing the dialog from outside counts as a cancel, so the waiting request still gets
        // its answer.
        Object.Destroy(GameObject.Find(WeChatAuthDialog.ObjectName));
        host.Step(2);
        Assert.Equal(("second", WeChatState.Cancelled), answers[^1]);
        // Two requests and two answers: neither callback was left waiting or called twice.
        Assert.Equal(2, answers.Count);
    }
}
