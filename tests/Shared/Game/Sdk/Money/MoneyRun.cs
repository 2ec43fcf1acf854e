using brimorakit;
using Engine.Hosting;

namespace Game.Tests.Sdk.Money;

/// <summary>An SDK started offline (or against a stand-in) with red packets on, for the money roads; the draw of the level reward is fixed by the test.</summary>
sealed class MoneyRun : IDisposable
{
    public readonly SdkFixture Fx = new();
    public HeadlessHost Host = null!;

    public HeadlessHost Start(Action<System.Text.Json.Nodes.JsonObject>? config = null)
    {
        Fx.BuiltInConfig = c =>
        {
            c["IsOpenRedBag"] = 1;
            c["IsOpenVerify"] = 0;
            config?.Invoke(c);
        };
        Host = Fx.Run(_ => BrimoraSDK.CreateInScene());
        bool done = false;
        SDKManager.init(() => done = true);
        if (!SdkFixture.PumpStartUp(Host, () => done)) throw new TimeoutException("the SDK did not start");
        // The new player's first packet has closed; let its close animation finish.
        SdkFixture.PumpSeconds(Host, 0.5f);
        return Host;
    }

    public bool Until(Func<bool> done, double seconds = 20) => SdkFixture.Pump(Host, done, seconds);

    public static bool Open(string name) => UIMgr.ins.IsOpened(name) && UIMgr.ins.getExistUI<Panel>(name) is { IsPlaying: false } p && p.gameObject.activeSelf;

    public static T Panel<T>(string name) where T : Panel => UIMgr.ins.getExistUI<T>(name)!;

    public void Dispose()
    {
        Host?.Dispose();
        Fx.Dispose();
    }
}
