/*
 * Takes the SDK through its whole start-up on a headless host and then calls SDKManager and
 * SDKData as the game would. Each test gets its host from Started, which edits the configuration,
 * runs the scene and waits for the init callback. Time moves only through the host's steps, so a
 * ten-second cool-down is checked without waiting for it.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>What the game asks of the SDK once it runs: the level reward, records and the switches of <see cref="SDKData"/>.</summary>
public class FacadeTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The configuration edit is set before the run so that start-up reads it. The caller owns the
    /// returned host and must dispose it, which the using declarations do before the fixture goes.
    /// </summary>
    HeadlessHost Started(bool redBags, int flyCooldown = 10)
    {
        fx.BuiltInConfig = c =>
        {
            c["IsOpenRedBag"] = redBags ? 1 : 0;
            c["CreateFlyRedBagTimer"] = flyCooldown;
        };
        HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        bool done = false;
        SDKManager.init(() => done = true);
        // Start-up ends in a callback after some frames, so frames are pumped until it fires; a
        // start-up that never finishes fails here rather than later in a test.
        Assert.True(SdkFixture.PumpStartUp(host, () => done));
        return host;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void The_level_reward_shows_then_hides(bool redBags, int from)
    {
        using HeadlessHost host = Started(redBags);
        var order = new List<string>();

        // With red packets off, no frame is stepped before the check: both callbacks run inside
        // the call itself, show before hide.
        SDKManager.LevelReward(() => order.Add("show"), () => order.Add("hide"), from);
        SDKManager.OpenRewardRedBag(() => order.Add("show2"), () => order.Add("hide2"));

        Assert.Equal(new[] { "show", "hide", "show2", "hide2" }, order);
    }

    [Fact]
    public void Level_up_records_the_highest_level_for_the_requests()
    {
        using HeadlessHost host = Started(false);
        SDKManager.LevelUp(12);
        var param = ParamMaker.ProcessingGeneralParam(ParamMaker.NewParams());
        Assert.Equal("12", param["ol"]);
    }

    [Theory]
    // (seconds of game time before each read, expected answer) — a true answer starts a 10 s cool-down.
    [InlineData(true, new[] { 0f, 0f, 9.5f, 0.6f, 0f }, new[] { true, false, false, true, false })]
    [InlineData(false, new[] { 0f, 0f, 11f }, new[] { false, false, false })]
    public void The_floating_red_packet_comes_at_most_once_a_cool_down(bool redBags, float[] waits, bool[] answers)
    {
        using HeadlessHost host = Started(redBags);
        var seen = new List<bool>();
        foreach (float wait in waits)
        {
            if (wait > 0) host.StepSeconds(wait);
            // Reading this property has an effect: a true answer starts the cool-down, so it is
            // read exactly once per step. In the first case 9.5 s is still too early, and the next
            // 0.6 s makes 10.1 s and opens it again.
            seen.Add(SDKData.i.IsShowFlyRedBag);
        }
        Assert.Equal(answers, seen);
        // A refusal because red packets are off must not use up the cool-down, which is therefore
        // still ready.
        if (!redBags) Assert.True(SDKData.i.m_coolTime.IsCan);
    }

    [Fact]
    public void The_cool_down_runs_on_game_time()
    {
        using HeadlessHost host = Started(true);
        Assert.True(SDKData.i.IsShowFlyRedBag);
        // With game time frozen, 20 s of steps count for nothing. After it is restored, the full
        // ten seconds still have to pass, hence the 10.1 s step.
        Time.timeScale = 0f;
        host.StepSeconds(20f);
        Assert.False(SDKData.i.IsShowFlyRedBag);
        Time.timeScale = 1f;
        host.StepSeconds(10.1f);
        Assert.True(SDKData.i.IsShowFlyRedBag);
    }

    [Fact]
    public void The_switches_read_the_configuration_and_today()
    {
        using HeadlessHost host = Started(false);
        Assert.Equal((false, 5f, true, true), (SDKData.i.IsRedBagOpend, SDKData.i.FreeStepLevel, SDKData.i.IsShowSign, SDKData.i.IsShowMiaoShaTips));
        // Written to the day's storage, this flag hides the tip at once, as the switch reads it
        // afresh on each call.
        RingStorage.day.setBool(LOCALKEY.IS_HOURLY_WITHDRAW, true);
        Assert.False(SDKData.i.IsShowMiaoShaTips);
    }
}
