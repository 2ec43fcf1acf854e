/*
 * Tests the messages passed between the game and the app that hosts it: when they arrive, how a
 * scripted host replies and how they are read from and written to JSON. Messages given to
 * TestHostBridge wait for the next host step and then reach MessageReceived. HostMessage compares
 * by value, so a test can build the message it expects and compare the whole of it. The last test
 * covers the desktop bridge, which has no host behind it.
 */
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Engine.Tests.Platform;

public class HostBridgeTests
{
    [Fact]
    public void Host_messages_arrive_on_the_main_thread_at_the_next_frame_in_arrival_order()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var bridge = new TestHostBridge();
        PlatformServices.HostBridge = bridge;
        var got = new List<(int id, string s1, int frame, int thread)>();
        // Notes the frame and thread at the moment of delivery, since both are part of what is
        // promised to the handler.
        PlatformServices.HostBridge.MessageReceived += m => got.Add((m.MsgId, m.StrParam1, Time.frameCount, Environment.CurrentManagedThreadId));
        host.Step();
        int frame = Time.frameCount;

        bridge.Receive(new HostMessage(7, StrParam1: "openid-1", StrParam2: "小明"));
        bridge.Receive(new HostMessage(8, StrParam1: "level3"));
        bridge.Receive(new HostMessage(9, StrParam1: "INVITE42"));
        // Receive only queues: the handler must not run inside it. All three messages then come in
        // the one step that follows, at frame + 1.
        Assert.Empty(got);
        host.Step();

        Assert.Equal(new[] { 7, 8, 9 }, got.Select(g => g.id));
        Assert.Equal(new[] { "openid-1", "level3", "INVITE42" }, got.Select(g => g.s1));
        Assert.All(got, g => Assert.Equal((frame + 1, Environment.CurrentManagedThreadId), (g.frame, g.thread)));
    }

    [Fact]
    public void A_scripted_host_answers_the_games_message()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var bridge = new TestHostBridge();
        // The function sees each sent message and may return null for no reply. Here IntParam1 of
        // 1 brings back message 8 and 2 brings nothing, so two messages are sent and one is
        // received.
        bridge.ReplyTo(5, sent => sent.IntParam1 == 1 ? new HostMessage(8, StrParam1: "L3") : null);
        bridge.BoolAnswers[5] = true;
        PlatformServices.HostBridge = bridge;
        var got = new List<HostMessage>();
        bridge.MessageReceived += got.Add;

        bridge.Send(new HostMessage(5, IntParam1: 1));
        bridge.Send(new HostMessage(5, IntParam1: 2));
        host.Step();

        Assert.Equal(2, bridge.Sent.Count);
        Assert.Equal(new HostMessage(8, StrParam1: "L3"), Assert.Single(got));
        Assert.True(bridge.GetBool(5));
        // No answer was set for 13, so the query falls back to false.
        Assert.False(bridge.GetBool(13));
    }

    /// <summary>
    /// The last case has values of the wrong kind: the text "9" is read as the number 9 and the
    /// number 12 as the text "12", while "x" and null fall back to the defaults. The key names,
    /// iPararm1 included, must stay spelled exactly so.
    /// </summary>
    public static TheoryData<string, HostMessage> Texts => new()
    {
        { "{\"iMsgId\":7,\"iPararm1\":1,\"iPararm2\":2,\"iPararm3\":3,\"strParam1\":\"a\",\"strParam2\":\"微信\",\"strParam3\":\"c\"}", new HostMessage(7, 1, 2, 3, "a", "微信", "c") },
        { "{\"iMsgId\":101}", new HostMessage(101) },
        { "{\"iMsgId\":\"9\",\"iPararm1\":\"x\",\"strParam1\":null,\"strParam2\":12}", new HostMessage(9, StrParam2: "12") },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Host_message_texts_read_with_defaults_for_what_is_missing(string json, HostMessage expected)
    {
        Assert.True(HostMessage.TryParse(json, out HostMessage? message, out _));
        Assert.Equal(expected, message);
    }

    [Fact]
    public void A_message_written_by_the_game_reads_back_with_the_hosts_field_names()
    {
        var message = new HostMessage(12, 0, 0, 0, "rv_ad_click", "小明", "");
        string json = message.ToJson();
        Assert.Contains("\"iPararm1\":0", json);
        Assert.Contains("\"strParam2\":\"小明\"", json);
        Assert.True(HostMessage.TryParse(json, out HostMessage? back, out _));
        Assert.Equal(message, back);
    }

    /// <summary>
    /// The cases are text that is not JSON, JSON that is not an object, and no text at all.
    /// </summary>
    [Theory]
    [InlineData("not json at all oid-SECRET")]
    [InlineData("[1, 2, \"oid-SECRET\"]")]
    [InlineData("")]
    public void A_text_that_is_no_message_is_dropped_with_a_warning_that_does_not_repeat_it(string text)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var bridge = new TestHostBridge();
        int received = 0;
        bridge.MessageReceived += _ => received++;
        // Opened before Deliver, so the warning is caught whether it is logged at once or during
        // the step.
        using var warnings = new LogCapture(LogLevel.Warning);
        bridge.Deliver(text);
        host.Step();
        Assert.Equal(0, received);
        Assert.Single(warnings.Lines);
        // A message can carry a player's id, so the warning may say that a text was dropped but
        // must not quote it.
        Assert.DoesNotContain("SECRET", warnings.Lines[0]);
    }

    [Fact]
    public void The_desktop_bridge_keeps_what_is_sent_and_answers_every_query_with_nothing()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        IHostBridge bridge = PlatformServices.HostBridge;
        bridge.Send(new HostMessage(4));
        Assert.Equal(new HostMessage(4), Assert.Single(Assert.IsType<DesktopHostBridge>(bridge).Sent));
        // A query with no host behind it gives an empty string, not null, so callers can use the
        // result directly.
        Assert.Equal((false, 0, 0L, ""), (bridge.GetBool(5), bridge.GetInt(1), bridge.GetLong(1), bridge.GetString(2)));
    }
}
