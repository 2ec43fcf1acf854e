using System.Text.Json.Nodes;
using Engine;
using Engine.Hosting;
using Game;

namespace Tools.LevelGen;

/// <summary>
/// The whole game, headless and offline, over a fresh player's data folder whose stored level is the one to
/// play: the loading screen enters it as it would for a returning player. An overlay folder may bring level
/// files the assets folder does not hold yet. Disposing removes the folders.
/// </summary>
public sealed class BotSession : IDisposable
{
    /// <summary>A coarse frame rate: the board's motion is computed from time, so play stays the same, only cheaper.</summary>
    public const int FrameRate = 10;
    // A loopback port nothing serves, so every server request is refused at once, as on a desktop offline.
    const string NoServer = "http://127.0.0.1:9";

    readonly int seed, level;
    readonly string root = Directory.CreateTempSubdirectory("level-bot").FullName;

    public HeadlessHost Host { get; }

    public string OverlayDir => Path.Combine(root, "overlay");

    BotSession(string assetsDir, int level, int seed, Action<BotSession> addFiles)
    {
        this.seed = seed;
        this.level = level;
        Directory.CreateDirectory(OverlayDir);
        WriteOffline(assetsDir);
        addFiles(this);
        Host = HeadlessHost.Start(scene =>
        {
            LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, level);
            GameScene.Build(scene);
        }, new HostOptions
        {
            AssetsDir = assetsDir,
            AssetOverlayDir = OverlayDir,
            DataDir = Path.Combine(root, "data"),
            Seed = seed,
            FrameRate = FrameRate,
            Now = PlayClock(),
        });
    }

    /// <summary>
    /// The game's clock for a play: this hour at twenty past, moved on by the simulated time. A play (at most a
    /// few minutes) then never crosses an hour or the game's day (which turns at 16:00 UTC), whose resets would
    /// make a replay end otherwise than its recording.
    /// </summary>
    static Func<DateTime> PlayClock()
    {
        DateTime now = DateTime.UtcNow;
        DateTime start = new(now.Year, now.Month, now.Day, now.Hour, 20, 0, DateTimeKind.Utc);
        return () => start.AddSeconds(Time.realtimeSinceStartup);
    }

    /// <summary>Starts the game at <paramref name="level"/>; <paramref name="addFiles"/> may write overlay files first.</summary>
    public static BotSession Start(string assetsDir, int level, int seed, Action<BotSession>? addFiles = null) =>
        new(assetsDir, level, seed, addFiles ?? (_ => { }));

    public void Overlay(string relativePath, string text)
    {
        string path = Path.Combine(OverlayDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Plays the level with the strong bot of its level once the loading screen has entered it.</summary>
    public BotResult Play() => Play(BotSkill.StrongAt(level));

    /// <summary>Plays the level with a bot of <paramref name="skill"/>, its random taps drawn from the session's seed.</summary>
    public BotResult Play(BotSkill skill)
    {
        float end = Time.time + 120;
        while (!Entered() && Time.time < end) LevelBot.Step(Host);
        if (!Entered()) return new BotResult(BotOutcome.Stuck, 0, 0, "the level was never entered");
        return LevelBot.Play(Host, skill, seed);
    }

    static bool Entered() => !Engine.Object.FindObjectOfType<PanelLoading>() && TopUIView.Instance && TopUIView.Instance.currentLevelId > 0;

    void WriteOffline(string assetsDir)
    {
        Retarget(assetsDir, "Brimora/BrAppConfig.json", "MainHost");
        // Red packets off: a new player's start-up would wait for the first one, and the bot measures the board only.
        Retarget(assetsDir, "Brimora/Config/Config.json", "ServerAddr", s => s["IsOpenRedBag"] = 0);
    }

    void Retarget(string assetsDir, string relativePath, string member, Action<JsonObject>? change = null)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(assetsDir, relativePath)))!.AsObject();
        settings[member] = NoServer;
        change?.Invoke(settings);
        Overlay(relativePath, settings.ToJsonString());
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
