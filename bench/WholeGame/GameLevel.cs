using System.Diagnostics;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Game;
using Tools.LevelGen;

namespace Bench.WholeGame;

/// <summary>
/// A shipped level played by the level bot through the whole headless game (loading screen, bar, goals,
/// panels, board), offline, at a chosen frame rate. The frame step and the bot's own work are timed apart,
/// so the engine's share shows on its own.
/// </summary>
sealed class GameLevel : IDisposable
{
    // A loopback port nothing serves: every request is refused at once, so runs repeat exactly.
    const string NoServer = "http://127.0.0.1:9";

    readonly string root = Directory.CreateTempSubdirectory("bench-game").FullName;
    readonly HeadlessHost host;

    public GameLevel(int level, int frameRate, int seed = 11)
    {
        string assets = AssetsDir;
        string overlay = Path.Combine(root, "overlay");
        // Red packets off, as the level bot plays: a new player's first red packet would hold the entry and the win.
        RetargetServers(overlay, config => config["IsOpenRedBag"] = 0);
        host = HeadlessHost.Start(scene =>
        {
            LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, level);
            GameScene.Build(scene);
        }, new HostOptions { AssetsDir = assets, AssetOverlayDir = overlay, DataDir = Path.Combine(root, "data"), Seed = seed, FrameRate = frameRate });
    }

    public static string AssetsDir
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "assets", "Level.json"))) return Path.Combine(dir.FullName, "assets");
            throw new DirectoryNotFoundException("no assets folder above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>Settings overlays that point the SDK's and the game's servers at a port nothing serves.</summary>
    public static void RetargetServers(string overlay, Action<System.Text.Json.Nodes.JsonObject>? changeConfig = null)
    {
        Retarget(overlay, "Brimora/BrAppConfig.json", s => s["MainHost"] = NoServer);
        Retarget(overlay, "Brimora/Config/Config.json", s =>
        {
            s["ServerAddr"] = NoServer;
            changeConfig?.Invoke(s);
        });
        Retarget(overlay, "ACD.json", s => s["_qarvo"]!["gameServer"] = NoServer);
    }

    static void Retarget(string overlay, string relativePath, Action<System.Text.Json.Nodes.JsonObject> point)
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(AssetsDir, relativePath)))!.AsObject();
        point(settings);
        string path = Path.Combine(overlay, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, settings.ToJsonString());
    }

    /// <summary>How a play went: simulated seconds, wall time in all and in frame steps, the thread's CPU over it, frames, the bot's result and score.</summary>
    public sealed record Run(float Simulated, TimeSpan Wall, TimeSpan Steps, double Cpu, int Frames, bool Won, int Taps, string Ending, int Score);

    /// <summary>
    /// Enters the level and plays it with the bot's choice of tap until it is won or lost. The bot's checks
    /// are the same as the level bot's; only the frame step is timed on its own.
    /// </summary>
    public Run Play(float maxSeconds = 300, Action<global::Engine.Rendering.DrawList>? drawn = null)
    {
        var wall = Stopwatch.StartNew();
        var steps = new Stopwatch();
        // The thread's CPU clock is a system call: read per frame it cost some 8% of a play, inside the steps'
        // own timing. So it is read for the whole play, and the steps are timed by the wall clock alone.
        double cpu = ThreadClock.Now();
        var tapChoice = new SplitMix(0); // the strong bot takes the best tap and draws nothing
        int frames = 0, taps = 0;
        float start = Time.time, end = start + maxSeconds;
        string ending = "still playing";
        bool won = false;
        while (Time.time < end)
        {
            TopUIView bar = TopUIView.Instance;
            if (bar && bar.state == LevelEndState.Won) { won = true; ending = "won"; break; }
            if (global::Engine.Object.FindObjectOfType<CanvasDead>()) { ending = "out of moves"; break; }
            if (CanTap(bar) && LevelBot.ChooseTap(GameBegin._instance, BotSkill.Strong, tapChoice) is { } cell)
            {
                GameBegin.Static_OnClickClearItem(cell);
                taps++;
            }
            WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(50));
            steps.Start();
            host.Step();
            steps.Stop();
            drawn?.Invoke(host.DrawList);
            frames++;
        }
        return new Run(Time.time - start, wall.Elapsed, steps.Elapsed, ThreadClock.Now() - cpu, frames, won, taps, ending, ScoreManager.GetScore());
    }

    /// <summary>Steps idle frames (the board standing, nothing tapped) and returns the thread's CPU seconds of the steps.</summary>
    public double Idle(int frames)
    {
        double cpu = ThreadClock.Now();
        host.Step(frames);
        return ThreadClock.Now() - cpu;
    }

    /// <summary>Steps until the level is entered and the board takes taps; a tutorial's demonstration is started at once, as the level bot does.</summary>
    public void Enter()
    {
        float end = Time.time + 120;
        while (Time.time < end && !CanTap(TopUIView.Instance))
        {
            if (GuidePlane.Live && GuidePlane.isShow) GuidePlane.Live.Btn_Click();
            WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(50));
            host.Step();
        }
        if (!CanTap(TopUIView.Instance)) throw new InvalidOperationException("the level was never entered");
    }

    static bool CanTap(TopUIView bar)
    {
        GameBegin board = GameBegin._instance;
        return bar && board && bar.state == LevelEndState.Playing && bar.currentLevelId > 0 && bar.moves > 0
            && board.isClickable && !board.isGameStop && !GuidePlane.Live && !global::Engine.Object.FindObjectOfType<NeedPlane>()
            && !global::Engine.Object.FindObjectOfType<PanelLoading>();
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
