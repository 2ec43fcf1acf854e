/*
 * Checks how LoadMgr loads and caches resources while a headless host is running, and how it
 * answers for missing paths and empty addresses.
 */
using brimorakit;
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Sdk;

public class LoadMgrTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Preloading_twice_loads_and_logs_each_resource_once_and_serves_the_cache()
    {
        using HeadlessHost host = fx.Run();

        LoadMgr.ins.PreLoadRes();
        LoadMgr.ins.PreLoadRes();

        Assert.Equal(1, fx.Lines.Count(l => l.text.Contains("预加载[" + LoadMgr.GrayShaderPath + "]")));
        // The second path has another folder but still yields the same object, so the folder plays
        // no part in finding a cached resource.
        Assert.Same(LoadMgr.ins.GetRes<Material>(LoadMgr.GrayShaderPath), LoadMgr.ins.GetRes<Material>("Other/Folder/Gray"));
    }

    [Fact]
    public void Any_kind_loads_by_path_and_a_missing_one_is_none()
    {
        using HeadlessHost host = fx.Run(GameScene.Build);

        Assert.IsType<Engine.TextAsset>(LoadMgr.ins.loadAny(AcquireConfig.BuiltInPath));
        Assert.Null(LoadMgr.ins.loadAny("Brimora/Nothing/Here"));
        // Unlike loadAny, loadTexture gives a texture even for a path that names no real resource.
        Assert.NotNull(LoadMgr.ins.loadTexture("ignored/path"));
    }

    [Fact]
    public void An_empty_picture_address_calls_back_with_none_at_once()
    {
        using HeadlessHost host = fx.Run();
        bool called = false;
        // Starts as a real texture, so the null seen at the end can only have come from the
        // callback. Nothing is pumped, so the callback must run inside the call.
        Texture2D? picture = new Texture2D(1, 1);

        LoadMgr.ins.loadRemoteTexture("", t => (called, picture) = (true, t));

        Assert.True(called);
        Assert.Null(picture);
    }
}
