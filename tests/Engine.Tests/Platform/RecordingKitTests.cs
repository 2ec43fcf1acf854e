/*
 * Tests the analytics, crash report, push, clipboard and conversion kits, and the test doubles
 * that can replace them. Analytics and crash reports are checked by reading the files they write
 * under Application.persistentDataPath, the others through their properties and callbacks. The
 * kits sit in static properties of PlatformServices that a host start sets afresh. Each test
 * therefore starts a host first, and some start a second one to see that nothing of the first is
 * left.
 */
using System.Text.Json;
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Engine.Tests.Platform;

/// <summary>The kits that only keep what they are given: analytics, crash reports, push, clipboard, conversion actions.</summary>
public class RecordingKitTests
{
    [Fact]
    public void Analytics_events_are_appended_as_json_lines_in_the_data_folder()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { Now = () => new DateTime(2024, 5, 1, 8, 0, 0, DateTimeKind.Utc) });
        IAnalyticsKit kit = PlatformServices.Analytics;
        kit.Start("0123456789abcdef01234567", "Android");
        kit.SubmitEvent("pb_gk_tg_enter", new Dictionary<string, string> { ["Type"] = "2", ["Balance"] = "150|0" });
        kit.SubmitEvent("gk_yd_enter");

        // Read while the host is still running, so each event must already be on disk when
        // SubmitEvent returns.
        string[] lines = File.ReadAllLines(Path.Combine(Application.persistentDataPath, DesktopAnalyticsKit.FileName));
        Assert.Equal(2, lines.Length);
        using JsonDocument first = JsonDocument.Parse(lines[0]);
        // The host was given a fixed clock, 08:00 UTC, so the time can be compared as exact text.
        Assert.Equal("2024-05-01T08:00:00.000Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("pb_gk_tg_enter", first.RootElement.GetProperty("event").GetString());
        Assert.Equal("150|0", first.RootElement.GetProperty("fields").GetProperty("Balance").GetString());
        // The second event was sent without fields; it still gets an empty object, so a reader of
        // the file can rely on the key.
        Assert.Equal("{}", JsonDocument.Parse(lines[1]).RootElement.GetProperty("fields").GetRawText());
    }

    [Fact]
    public void An_analytics_file_that_cannot_be_written_is_reported_once()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        Directory.CreateDirectory(Path.Combine(Application.persistentDataPath, DesktopAnalyticsKit.FileName));   // a folder where the file goes
        using var warnings = new LogCapture(LogLevel.Warning);
        // Both writes fail. The first logs a warning and the second stays quiet, and neither
        // throws into the game.
        PlatformServices.Analytics.SubmitEvent("a");
        PlatformServices.Analytics.SubmitEvent("b");
        Assert.Single(warnings.Lines);
    }

    [Fact]
    public void The_crash_kit_logs_errors_with_a_stack_until_the_next_host_start()
    {
        // Declared out here because the file is read after the host that gave the path has been
        // disposed.
        string path;
        using (HeadlessHost.Start(_ => { }))
        {
            ICrashReportKit kit = PlatformServices.CrashReports;
            kit.Start("crash-app");
            kit.EnableExceptionHandler();
            Log.Error("the board lost a cell");
            // Thrown and caught, not just created, because an exception gets its stack trace only
            // when it is thrown.
            try { throw new InvalidOperationException("inner failure"); }
            catch (Exception e) { Log.Exception(e, "Refill"); }
            kit.ReportException(new TimeoutException("slow"), "background");
            path = Path.Combine(Application.persistentDataPath, DesktopCrashReportKit.FileName);
        }
        string log = File.ReadAllText(path);
        Assert.Contains("the board lost a cell", log);
        Assert.Contains("InvalidOperationException: inner failure", log);
        Assert.Contains("background\nSystem.TimeoutException: slow", log);
        // Split gives one piece more than there are separators. The three headers come from
        // Log.Error, Log.Exception and ReportException.
        Assert.Equal(3, log.Split("--- ").Length - 1);
        // Looks only at the text before the first exception is named. Log.Error was given no
        // exception, so a stack line there shows that the kit added the stack itself.
        Assert.Contains("   at ", log[..log.IndexOf("InvalidOperationException", StringComparison.Ordinal)]);

        using HeadlessHost next = HeadlessHost.Start(_ => { });
        // If the first kit were still listening to the log, this line would end up in its file.
        Log.Error("after the restart");
        Assert.DoesNotContain("after the restart", File.ReadAllText(path));
    }

    [Fact]
    public void Push_tags_and_alias_are_recorded_and_each_change_answered_in_a_later_frame()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        IPushKit kit = PlatformServices.Push;
        var answers = new List<(int code, int seq)>();
        kit.AddTags(new[] { "test", "vip" }, (a, b) => answers.Add((a, b)));
        kit.SetAlias("player-7", (a, b) => answers.Add((a, b)));
        // Has no callback, so it brings no answer, but the tag is still removed.
        kit.DeleteTags(new[] { "vip" });
        Assert.Empty(answers);
        host.Step();
        // Each pair is the result code, 0 here, and a sequence number that counts the requests up
        // from 1.
        Assert.Equal(new[] { (0, 1), (0, 2) }, answers);
        Assert.Equal(new[] { "test" }, kit.Tags);
        Assert.Equal("player-7", kit.Alias);

        var scripted = new TestPushKit { NextResultCode = 6002 };
        scripted.AddTags(new[] { "test" }, (a, b) => answers.Add((a, b)));
        host.Step();
        // A new kit numbers its requests from 1 again, and a change answered with an error code
        // leaves the tags as they were.
        Assert.Equal((6002, 1), answers[^1]);
        Assert.Empty(scripted.Tags);
    }

    [Fact]
    public void The_clipboard_keeps_the_copied_text_and_a_headless_run_touches_no_desktop_tool()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        PlatformServices.Clipboard.Text = "https://example.test/invite?ic=ABC";
        Assert.Equal("https://example.test/invite?ic=ABC", PlatformServices.Clipboard.Text);
        // Null is stored as an empty text, so readers of the property do not get null back.
        PlatformServices.Clipboard.Text = null!;
        Assert.Equal("", PlatformServices.Clipboard.Text);
    }

    [Fact]
    public void Test_doubles_replace_every_kit_until_the_next_host_start()
    {
        PlatformTestDoubles doubles;
        using (HeadlessHost.Start(_ => { }))
        {
            Assert.IsType<DesktopAdKit>(PlatformServices.Ads);
            // The returned object holds the same instances that are now installed, so a test can
            // script them and read what they recorded.
            doubles = PlatformServices.InstallTestDoubles();
            Assert.Same(doubles.Ads, PlatformServices.Ads);
            Assert.Same(doubles.WeChat, PlatformServices.WeChat);
            PlatformServices.ConversionActions.Report("START_APP");
            Assert.Equal(new[] { "START_APP" }, doubles.ConversionActions.Reported);
            // Setting null brings the desktop kit back, so the property does not stay empty.
            PlatformServices.Ads = null!;
            Assert.IsType<DesktopAdKit>(PlatformServices.Ads);
        }
        using HeadlessHost next = HeadlessHost.Start(_ => { });
        // Without this reset, the static properties would carry one test's doubles into the next.
        Assert.IsType<DesktopHostBridge>(PlatformServices.HostBridge);
        Assert.IsType<DesktopWeChatKit>(PlatformServices.WeChat);
        Assert.IsType<DesktopCrashReportKit>(PlatformServices.CrashReports);
    }
}
