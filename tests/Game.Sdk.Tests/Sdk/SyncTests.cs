/*
 * Checks the reward SDK's server sync from three sides: the fields a push puts in its body, how a
 * step-status answer is read, and what callers receive when a sync fails. The network tests
 * register a route on a loopback server and give its address to the fixture before the headless
 * host starts. Answers arrive while the host is being stepped, so assertions on them come after a
 * Pump that waits for a flag or a count.
 */
using brimorakit;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.Sdk;

public class SyncTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Row one has both name and icon set, yet balanceOnly keeps them out. In the other rows an
    /// empty name drops "Name" and an empty icon drops "Head".
    /// </summary>
    [Theory]
    [InlineData(true, "小明", "http://a/b.png", new[] { "balance" })]
    [InlineData(false, "", "http://a/b.png", new[] { "Head", "balance" })]
    [InlineData(false, "小明", "", new[] { "Name", "balance" })]
    [InlineData(false, "小明", "http://a/b.png", new[] { "Head", "Name", "balance" })]
    public void A_push_carries_the_names_it_knows_and_always_the_balance(bool balanceOnly, string name, string icon, string[] fields)
    {
        using HeadlessHost host = fx.Run();
        UserInfo.ins.userName = name;
        UserInfo.ins.userIcon = icon;
        Storage.setInt(LOCALKEY.BR_RED_BALANCE, 150);

        Dictionary<string, string> body = SyncMakeUrl.makeBody(balanceOnly);

        // Compares the keys in sequence, so the order Head, Name, balance is part of the
        // expectation.
        Assert.Equal(fields, body.Keys);
        Assert.Equal("150", body["balance"]);
    }

    /// <summary>
    /// In the first row, steps 0 and 2 are finished, so the tier is 2. No steps at all gives -1. In
    /// the last row step 1 counts, while the key "x", the text "done" and the step without "c" cost
    /// one warning apiece, 3 in all.
    /// </summary>
    [Theory]
    [InlineData("""{"result":0,"0":{"c":1,"t":1709611200},"2":{"c":1}}""", 2, 1, 1709611200, 0)]
    [InlineData("""{"result":0}""", -1, 0, 0, 0)]
    [InlineData("""{"result":0,"1":{"c":2},"x":{"c":1},"3":"done","4":{"t":5}}""", 1, 0, 0, 3)]
    public void A_step_answer_gives_the_highest_finished_tier_and_skips_what_is_not_a_step(string answer, int current, int surprises, int lastSurprise, int warnings)
    {
        using var server = new LoopbackServer();
        server.On("/step_status", 200, answer);
        fx.ServerAddress = server.Address;
        using HeadlessHost host = fx.Run();
        StepStateData? data = null;
        // A separate flag, because the callback may deliver null and data alone could not tell
        // that from no answer yet.
        bool answered = false;

        new SyncData().getStepStatus(d => (data, answered) = (d, true));
        Assert.True(SdkFixture.Pump(host, () => answered));

        Assert.Equal((current, surprises, lastSurprise), (data!.CurrentIndex, data.SurpriseCount, data.GetSurpriseLastTime));
        Assert.Equal(warnings, fx.Lines.Count(l => l.level == Engine.LogLevel.Warning && l.text.Contains("step state")));
        // The tier is stored just when one was found; the -1 row must leave the key absent.
        Assert.Equal(current != -1, Prefs.HasKey(LOCALKEY.RED_WITHDRAW_INDEX));
    }

    [Theory]
    [InlineData(500, "{\"result\":0}")]
    [InlineData(200, "")]
    [InlineData(200, "{\"result\":3}")]
    [InlineData(200, "[1,2]")]
    public void Every_failed_sync_reaches_the_shared_callback_as_none(int status, string body)
    {
        using var server = new LoopbackServer();
        server.On("/syn", status, body);
        fx.ServerAddress = server.Address;
        using HeadlessHost host = fx.Run();
        var answers = new List<SycRstData?>();
        // One callback serves both get and post, so the wait is for two answers.
        var sync = new SyncData { onComplete = answers.Add };

        sync.get();
        sync.post(false);
        Assert.True(SdkFixture.Pump(host, () => answers.Count == 2));

        Assert.Equal(new SycRstData?[] { null, null }, answers);
    }
}
