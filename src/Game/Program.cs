#nullable enable
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;

namespace Game;

/// <summary>
/// Entry point: reads the command line, picks the window or the headless host, builds the scene.
/// Options: --headless, --frames N, --screenshot FILE, --data-dir DIR, --seed N, --fps N, --verbose.
/// </summary>
public static class Program
{
    public const string GameName = "TapClear";
    public const int AlreadyRunningExitCode = 3;

    public static int Main(string[] args)
    {
        LaunchOptions options;
        try { options = LaunchOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        StartLog(options);
        try { return options.Headless ? RunHeadless(options) : RunWindow(options); }
        catch (Engine.Hosting.DataFolderInUseException e)
        {
            // Two copies writing one store would undo each other's saves: the later one steps back.
            Console.Error.WriteLine($"{e.Message}; this copy quits");
            return AlreadyRunningExitCode;
        }
    }

    /// <summary>
    /// Every line goes to the data folder's log file (opened by the host once it holds the folder, so a refused
    /// second copy never touches the first one's log); the terminal shows warnings and errors, or everything
    /// with --verbose.
    /// </summary>
    public static void StartLog(LaunchOptions options)
    {
        Log.MinimumLevel = LogLevel.Debug;
        Log.Console.Verbose = options.Verbose;
    }

    public const string LogFileName = "game.log";

    static HostOptions HostOptionsFor(LaunchOptions o) => new()
    {
        DataDir = o.DataDir ?? DefaultDataDir(),
        Seed = o.Seed ?? Environment.TickCount,
        GameName = GameName,
        LogFileName = LogFileName,
        JitProfileName = JitProfileFileName,
        SettingsAhead = GameScene.SettingsReadFirst,
        OpenStoreAhead = true,
    };

    public const string JitProfileFileName = "startup.jitprofile";

    static string DefaultDataDir()
    {
        string home = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, GameName);
    }

    static int RunHeadless(LaunchOptions o)
    {
        using HeadlessHost host = HeadlessHost.Start(GameScene.Build, HostOptionsFor(o));
        if (o.Frames > 0) host.Step(o.Frames);
        else while (!Engine.Application.quitRequested) host.Step();
        if (o.ScreenshotPath != null) Console.Error.WriteLine("--screenshot needs the window; ignored with --headless");
        if (o.Fps != null) Console.Error.WriteLine("--fps paces the window; a headless run steps a fixed 60 frames a second");
        return 0;
    }

    static int RunWindow(LaunchOptions o)
    {
        HostOptions host = HostOptionsFor(o);
        SpriteBook.KeepPixels = false;   // one host: the GPU holds the pictures, the kept file gives them again
        return WindowHost.Run(GameScene.Build, new WindowOptions
        {
            Host = host,
            Title = "消消乐",
            Frames = o.Frames,
            ScreenshotPath = o.ScreenshotPath,
            FrameRate = o.Fps,
            StartScreen = () => LoadingStartScreen.Make(host.DataDir, host.ScreenWidth, host.ScreenHeight),
        });
    }
}

/// <summary>The parsed command line.</summary>
/// <param name="Fps">Window frames a second, 0 unpaced; null keeps the game's own rate.</param>
public sealed record LaunchOptions(bool Headless, int Frames, string? ScreenshotPath, string? DataDir, int? Seed, int? Fps = null)
{
    public const string Usage = "usage: Game [--headless] [--frames N] [--screenshot FILE] [--data-dir DIR] [--seed N] [--fps N] [--verbose]";

    /// <summary>Info and debug lines on the terminal too (they always go to the log file).</summary>
    public bool Verbose { get; init; }

    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions(false, 0, null, null, null);
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--headless" => o with { Headless = true },
                "--frames" => o with { Frames = ParseCount(Value(), "--frames") },
                "--screenshot" => o with { ScreenshotPath = Value() },
                "--data-dir" => o with { DataDir = Value() },
                "--seed" => o with { Seed = ParseInt(Value(), "--seed") },
                "--fps" => o with { Fps = ParseCount(Value(), "--fps") },
                "--verbose" => o with { Verbose = true },
                _ => throw new ArgumentException($"unknown option '{args[i]}'"),
            };
        }
        return o;
    }

    static int ParseCount(string text, string option)
    {
        int n = ParseInt(text, option);
        return n >= 0 ? n : throw new ArgumentException($"{option} must not be negative");
    }

    static int ParseInt(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new ArgumentException($"{option} expects a whole number, got '{text}'");
}
