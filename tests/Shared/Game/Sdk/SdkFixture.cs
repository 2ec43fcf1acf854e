using System.Diagnostics;
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Engine.Platform;

namespace Game.Tests.Sdk;

/// <summary>
/// One player's data folder, an asset overlay and a movable wall clock for SDK tests; runs hosts over them and
/// collects the log. Until a test points the SDK elsewhere, its server address is a loopback port nothing
/// listens on, so every request fails at once as on a desktop without the server.
/// </summary>
public sealed class SdkFixture : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("sdk-test").FullName;
    readonly bool consoleWas = Log.WriteToConsole;
    public readonly List<(LogLevel level, string text)> Lines = new();

    public SdkFixture()
    {
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(OverlayDir);
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        ServerAddress = "http://127.0.0.1:" + LoopbackServer.FreePort();
    }

    public string DataDir => Path.Combine(root, "data");
    public string OverlayDir => Path.Combine(root, "overlay");
    /// <summary>The wall clock of the runs; tests move it.</summary>
    public DateTime Now { get; set; } = new(2024, 3, 5, 4, 0, 0, DateTimeKind.Utc);
    public string ServerAddress { get; set; }
    /// <summary>Further addresses a configuration may move the SDK to (the settings' allow-list).</summary>
    public List<string> AllowList { get; } = new();
    /// <summary>Changes to the shipped SDK settings for the next runs.</summary>
    public Action<System.Text.Json.Nodes.JsonObject> ChangeSettings { get; set; } = _ => { };
    public PlatformTestDoubles Kits { get; private set; } = null!;

    /// <summary>A run over the same data folder, with the platform test doubles and the SDK pointed at <see cref="ServerAddress"/>.</summary>
    public HeadlessHost Run(Action<Scene>? build = null)
    {
        WriteSettings();
        WriteBuiltInConfig();
        HeadlessHost host = HeadlessHost.Start(build ?? (_ => { }), new HostOptions
        {
            DataDir = DataDir,
            LogFileName = Program.LogFileName,
            AssetOverlayDir = OverlayDir,
            Now = () => Now.AddSeconds(Time.realtimeSinceStartup),
        });
        Kits = PlatformServices.InstallTestDoubles();
        return host;
    }

    /// <summary>The SDK settings as shipped, with the server address replaced.</summary>
    void WriteSettings()
    {
        string shipped = File.ReadAllText(Path.Combine(AssetsDir, "Brimora", "BrAppConfig.json"));
        var settings = System.Text.Json.Nodes.JsonNode.Parse(shipped)!.AsObject();
        settings["MainHost"] = ServerAddress;
        settings["ServerAddrAllowList"] = new System.Text.Json.Nodes.JsonArray(AllowList.Select(a => (System.Text.Json.Nodes.JsonNode)a).ToArray());
        ChangeSettings(settings);
        Overlay("Brimora/BrAppConfig.json", settings.ToJsonString());
    }

    /// <summary>Changes to the shipped built-in configuration for the next runs (its server address is always <see cref="ServerAddress"/>).</summary>
    public Action<System.Text.Json.Nodes.JsonObject> BuiltInConfig { get; set; } = _ => { };

    void WriteBuiltInConfig()
    {
        string shipped = File.ReadAllText(Path.Combine(AssetsDir, "Brimora", "Config", "Config.json"));
        var config = System.Text.Json.Nodes.JsonNode.Parse(shipped)!.AsObject();
        config["ServerAddr"] = ServerAddress;
        BuiltInConfig(config);
        Overlay("Brimora/Config/Config.json", config.ToJsonString());
    }

    /// <summary>The shipped assets folder (found up the tree from the test's output).</summary>
    public static string AssetsDir { get; } = FindAssets();

    static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(candidate, "Brimora", "BrAppConfig.json"))) return candidate;
        }
        throw new DirectoryNotFoundException("assets/Brimora not found above " + AppContext.BaseDirectory);
    }

    public void Overlay(string relativePath, string text)
    {
        string path = Path.Combine(OverlayDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Steps the host, letting web transfers finish in real time, until the condition holds.</summary>
    public static bool Pump(HeadlessHost host, Func<bool> done, double realSeconds = 15)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > realSeconds) return false;
            WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(20));
            host.Step();
        }
        return true;
    }

    /// <summary>Like <see cref="Pump"/>, closing the new player's first red packet as a player would once it has opened.</summary>
    public static bool PumpStartUp(HeadlessHost host, Func<bool> done, double realSeconds = 15) =>
        Pump(host, () =>
        {
            CloseWhenOpen(PanelDefined.RewardRedBagPanel);
            return done();
        }, realSeconds);

    /// <summary>Presses the close of an SDK panel that has finished opening.</summary>
    public static bool CloseWhenOpen(string panelName)
    {
        Panel panel = UIMgr.ins.getExistUI<Panel>(panelName);
        if (panel == null || !UIMgr.ins.IsOpened(panelName) || panel.IsPlaying || !panel.gameObject.activeSelf) return false;
        panel.hide();
        return true;
    }

    /// <summary>Steps for the given simulated seconds, letting transfers finish as it goes.</summary>
    public static void PumpSeconds(HeadlessHost host, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(5));
            host.Step();
        }
    }

    public bool Logged(string part) => Lines.Any(l => l.text.Contains(part));

    void Collect(LogLevel level, string text) => Lines.Add((level, text));

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        Log.WriteToConsole = consoleWas;
        try { Directory.Delete(root, true); } catch (IOException) { }
    }
}
