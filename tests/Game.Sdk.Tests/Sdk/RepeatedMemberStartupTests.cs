/*
 * Plants a JSON text with a repeated member in one start-up source at a time, while the other
 * sources stay usable, and pumps the SDK until its callback arrives. A loopback server answers the
 * configuration and nickname requests, the player's store is filled in a short earlier run, and
 * the built-in file is overlaid. Where the text goes is decided by how the source label begins, so
 * the labels in Sources are more than descriptions.
 */
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>
/// A JSON object with one member twice, in any text the SDK start-up reads, is reported and set aside: the
/// start-up still ends (INIT_OVER and the game's callback, once) on what the SDK already has.
/// </summary>
public class RepeatedMemberStartupTests : IDisposable
{
    const string Nick = "{\"result\":0,\"nick\":\"小明\"}";
    const string GoodConfig = "{\"result\":0,\"servertime\":1772366400,\"config\":{\"IsOpenRedBag\":0,\"FreeStepMinLv\":5}}";
    readonly SdkFixture fx = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        fx.Dispose();
    }

    /// <summary>
    /// Each row holds the source label, the text with the repeated member, and what the warning in
    /// the log must contain to point at that source.
    /// </summary>
    public static TheoryData<string, string, string> Sources => new()
    {
        { "configuration reply", "{\"result\":0,\"result\":0,\"config\":{\"FreeStepMinLv\":7}}", "【拉取配置回应】" },
        { "member inside the configuration", "{\"result\":0,\"config\":{\"FreeStepMinLv\":7,\"FreeStepMinLv\":8}}", "【拉取配置回应】" },
        { "nickname reply", "{\"result\":0,\"nick\":\"甲\",\"nick\":\"乙\"}", "" },
        { "stored configuration", "{\"FreeStepMinLv\":7,\"FreeStepMinLv\":8}", LOCALKEY.BR_CONFIG_CACEH },
        { "stored user record", "{\"userName\":\"甲\",\"userName\":\"乙\"}", LOCALKEY.BR_USER_INFO },
        { "built-in configuration", "{\"IsOpenVerify\":0,\"IsOpenVerify\":1}", AcquireConfig.BuiltInPath },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_start_up_ends_once_and_names_the_unusable_text(string source, string text, string named)
    {
        fx.ServerAddress = server.Address;
        // "stored configuration" begins with "stored", so it gets the good reply here and its text
        // goes to the player's store instead.
        server.On("/reg", 200, source.StartsWith("config") || source.StartsWith("member") ? text : GoodConfig);
        server.On("/recommend_nick", 200, source == "nickname reply" ? text : Nick);
        if (source.StartsWith("stored")) Store(named, text);

        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        // The overlay is put in place before the first step and before init, so the start-up finds
        // it when it reads the file.
        if (source.StartsWith("built-in")) fx.Overlay("Brimora/Config/Config.json", text);
        int initOvers = 0, callbacks = 0;
        // Registered before the first step, so that no INIT_OVER can go uncounted.
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => initOvers++, this);
        host.Step();
        SDKManager.init(() => callbacks++);
        Assert.True(SdkFixture.PumpStartUp(host, () => callbacks > 0), $"the start-up never ended with a repeated member in the {source}");
        // Goes on for a second after the first callback, so that a late second callback or
        // INIT_OVER would show in the counts.
        SdkFixture.PumpSeconds(host, 1f);

        Assert.Equal((1, 1), (callbacks, initOvers));
        Assert.DoesNotContain(fx.Lines, l => l.text.Contains("ArgumentException"));
        Assert.Contains(fx.Lines, l => l.level >= LogLevel.Warning && l.text.Contains(named) && l.text.Contains("Duplicate"));
    }

    /// <summary>Leaves a value in the player's store from an earlier run.</summary>
    void Store(string key, string text)
    {
        // The host lives for this one statement only, so it is closed before the tested run starts
        // on the same fixture.
        using (fx.Run()) Prefs.SetString(key, text);
    }
}
