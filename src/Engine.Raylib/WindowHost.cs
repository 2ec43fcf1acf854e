using Engine.Hosting;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>What the window host runs and for how long.</summary>
public sealed class WindowOptions
{
    public HostOptions Host { get; set; } = new();
    public string Title { get; set; } = "Game";
    /// <summary>Stop after this many frames (0 runs until the window is closed).</summary>
    public int Frames { get; set; }
    /// <summary>Written after <see cref="Frames"/> frames, or at close when Frames is 0.</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>
    /// Frames a second the window keeps to whatever the game asks (0 draws as fast as it can, for measuring
    /// the real frame cost); null follows <see cref="Application.targetFrameRate"/>.
    /// </summary>
    public int? FrameRate { get; set; }
    /// <summary>
    /// Makes the picture shown from the moment the window is open until the scene's first frame (the game's
    /// loading screen, say). It runs on a worker beside the window's opening and the scene's build, so it must
    /// not touch the scene; when it fails the window warms up without it.
    /// </summary>
    public Func<StartScreen>? StartScreen { get; set; }
}

/// <summary>
/// Runs the scene in a desktop window: portrait, resizable and letterboxed to the game's aspect ratio;
/// the mouse acts as the touch screen, Escape is the phone's back key (Raylib's own exit key is off),
/// and closing the window quits after the settings store is flushed. Frames are paced to the game's
/// <see cref="Application.targetFrameRate"/>, read every frame, unless the options fix a rate. No multisampling
/// is asked for: everything drawn is textured quads whose edges are already smooth in their pictures, and
/// under a software renderer it would cost a third of every frame. The scene's build runs on a thread of its
/// own while the window opens and the renderer warms up (<see cref="SceneBuild"/>), with the options' start screen
/// shown as soon as the window is open; the first frame waits for both.
/// </summary>
public static class WindowHost
{
    /// <summary>Raylib's own messages shown on the terminal: warnings and errors.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    static readonly Queue<string> ScreenshotRequests = new();

    /// <summary>The frame rate the window paces to now (0 unpaced); read by tests and benchmarks.</summary>
    public static int PacedFrameRate { get; private set; } = -1;

    /// <summary>Asks for a PNG of the next drawn frame (main thread; used by scripted window runs).</summary>
    public static void RequestScreenshot(string path) => ScreenshotRequests.Enqueue(path);

    static PictureHold? hold;

    /// <summary>Draw calls the renderer made for the last frame; read by benchmarks.</summary>
    public static int LastDrawCalls { get; private set; }

    /// <summary>
    /// Measures the cost of drawing one picture (main thread; benchmarks): the next <paramref name="frames"/>
    /// frames redraw the current draw list unpaced without stepping the game, then <paramref name="done"/>
    /// gets the list and each frame's time in milliseconds, and the game goes on as before.
    /// </summary>
    public static void HoldPicture(int frames, Action<Rendering.DrawList, IReadOnlyList<double>> done) =>
        hold = new PictureHold(Math.Max(1, frames), done);

    sealed record PictureHold(int Frames, Action<Rendering.DrawList, IReadOnlyList<double>> Done)
    {
        public readonly List<double> Times = new();
    }

    public static int Run(Action<Scene> build, WindowOptions options)
    {
        HostOptions host = options.Host;
        float aspect = host.ScreenWidth / (float)host.ScreenHeight;
        EngineRuntime.Claim(host);   // before the window: a refused start opens none
        Task<StartScreen>? startScreen = MakeAhead(options.StartScreen);
        // The rest of the engine's start runs beside the window's opening too; the sound device after it (the
        // start removes the engine's device) and before the build starts sounds.
        SceneBuild building = SceneBuild.Start(() =>
        {
            Scene started = EngineRuntime.Start(host, headless: false, () => DateTime.UtcNow);
            RaylibAudioDevice.Install();
            return started;
        }, build);
        DrawListRenderer? renderer = null;
        var input = new Input.Frame();
        int frame = 0;
        var frameTimes = new List<double>();
        bool focused = true, minimised = false;
        try
        {
            OpenWindow(host, options.Title);
            renderer = new DrawListRenderer();
            if (building.Running) ShowStartScreen(startScreen, building, renderer, aspect, host.ScreenWidth);   // only in time the first frame waits anyway
            startScreen = null;   // its pictures (a screen's backdrop) would otherwise live as long as this frame
            building.Finish();
            var loop = new EngineLoop(building.Scene!);
            long frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
            while (!RL.WindowShouldClose() && !Application.quitRequested)
            {
                Viewport view = Viewport.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), aspect);
                PictureHold? held = hold;
                if (held == null)
                {
                    Screen.width = view.Width;
                    Screen.height = view.Height;
                    Pace(options.FrameRate);
                    ReadInput(input, view);
                    TrackFocus(loop, ref focused, ref minimised);

                    float dt = frame == 0 ? 1f / Math.Max(1, host.FrameRate) : RL.GetFrameTime();
                    loop.Frame(dt, input);
                }
                else Pace(0);

                bool last = options.Frames > 0 && frame + 1 >= options.Frames;
                RL.BeginDrawing();
                RL.ClearBackground(Background);
                renderer.Draw(loop.DrawList, view);
                LastDrawCalls = renderer.DrawCalls;
                // Read the picture back before the buffers swap; after it the back buffer is undefined.
                if (last && options.ScreenshotPath != null) SaveScreenshot(options.ScreenshotPath);
                while (ScreenshotRequests.TryDequeue(out string? requested)) SaveScreenshot(requested);
                RL.EndDrawing();
                frame++;
                if (frame == 1) Log.Debug(FirstFrameNote());
                double frameTime = System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
                frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
                if (held == null) frameTimes.Add(frameTime);
                else EndHeldFrame(held, loop.DrawList, frameTime);
                if (last) break;
            }
        }
        finally
        {
            building.Join();
            Log.Debug(FrameTimeNote(frameTimes));
            ScreenshotRequests.Clear();
            hold = null;
            PacedFrameRate = -1;
            if (building.Scene is { } scene) EngineRuntime.Shutdown(scene);
            RaylibAudioDevice.Shutdown();
            renderer?.Dispose();
            RL.CloseWindow();
        }
        return 0;
    }

    static Task<StartScreen>? MakeAhead(Func<StartScreen>? make) => make == null ? null : Task.Run(make);

    /// <summary>
    /// Shows the start screen once, drawn in the frames' state (so the renderer's code for it is compiled by the
    /// first frame); without one the renderer warms up on its own.
    /// </summary>
    static void ShowStartScreen(Task<StartScreen>? making, SceneBuild building, DrawListRenderer renderer, float aspect, int screenWidth)
    {
        StartScreen? screen = Made(making, building);
        if (screen == null)
        {
            if (building.Running) renderer.WarmUp();
            return;
        }
        using var drawer = new StartScreenDrawer(screen);
        Viewport view = Viewport.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), aspect);
        RL.BeginDrawing();
        RL.ClearBackground(Background);
        drawer.Draw(view, view.Width / (float)screenWidth);
        RL.EndDrawing();
        Log.Debug($"start screen shown {SinceProcessStart()} s after the process started");
    }

    /// <summary>
    /// The start screen made while the window opened, waited for only while the build runs (after it, the
    /// scene's frame comes first); a failure is reported here, once the log file is likely open.
    /// </summary>
    static StartScreen? Made(Task<StartScreen>? making, SceneBuild building)
    {
        if (making == null) return null;
        try
        {
            while (!making.Wait(WaitStep))
                if (!building.Running) return null;
            return making.Result;
        }
        catch (AggregateException e) when (e.InnerException is { } cause)
        {
            Log.Warning($"The start screen could not be made ({cause.GetType().Name}: {cause.Message}); the window shows none");
            return null;
        }
    }

    static readonly TimeSpan WaitStep = TimeSpan.FromMilliseconds(2);

    static readonly Raylib_cs.Color Background = new(12, 12, 16, 255);

    static void OpenWindow(HostOptions host, string title)
    {
        RL.SetTraceLogLevel(TraceLevel);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(host.ScreenWidth, host.ScreenHeight, title);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(180, 320);
    }

    static void EndHeldFrame(PictureHold held, Rendering.DrawList list, double frameTime)
    {
        held.Times.Add(frameTime);
        if (held.Times.Count < held.Frames) return;
        hold = null;
        held.Done(list, held.Times);
    }

    /// <summary>Follows the game's frame rate when it changes (60, or 144 with the developer FPS counter).</summary>
    static void Pace(int? fixedRate)
    {
        int rate = Math.Max(0, fixedRate ?? Application.targetFrameRate);
        if (rate == PacedFrameRate) return;
        PacedFrameRate = rate;
        RL.SetTargetFPS(rate);
    }

    static void ReadInput(Input.Frame input, Viewport view)
    {
        input.Pointer = view.ToScreen(RL.GetMousePosition());
        input.Buttons[0] = RL.IsMouseButtonDown(MouseButton.Left);
        input.Buttons[1] = RL.IsMouseButtonDown(MouseButton.Right);
        input.Buttons[2] = RL.IsMouseButtonDown(MouseButton.Middle);
        input.Scroll = new Vector2(0f, RL.GetMouseWheelMove());
        input.KeysHeld.Clear();
        foreach (var (engine, window) in KeyMap.Keys)
            if (RL.IsKeyDown(window)) input.KeysHeld.Add(engine);
        var typed = new System.Text.StringBuilder();
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        input.Text = typed.ToString();
    }

    static void TrackFocus(EngineLoop loop, ref bool focused, ref bool minimised)
    {
        bool nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            loop.SetFocused(focused);
        }
        bool nowMinimised = RL.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            loop.SetPaused(minimised);
        }
    }

    // For start-up measurements (--verbose): how long the process took to its first picture.
    static string FirstFrameNote() => $"first frame shown {SinceProcessStart()} s after the process started";

    static string SinceProcessStart() =>
        (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds.ToString("F3", System.Globalization.CultureInfo.InvariantCulture);

    // For frame-cost measurements (--fps 0 --verbose): the loading frames left out.
    static string FrameTimeNote(List<double> times)
    {
        List<double> steady = times.Skip(Math.Min(times.Count - 1, 240)).OrderBy(t => t).ToList();
        return steady.Count == 0 ? "no frame shown" : string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{times.Count} frames, median {steady[steady.Count / 2]:F2} ms from frame {times.Count - steady.Count}, peak working set {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1e6:F0} MB, " +
            $"managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1e6:F0} MB of {GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:F0} MB committed, " +
            $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} pausing {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms, allocated {GC.GetTotalAllocatedBytes() / 1e6:F0} MB, young generation capped at {Gen0Budget() / 1e6:F1} MB");
    }

    // What the runtime really took: a setting misspelt in the runtime config or the environment is dropped silently.
    static double Gen0Budget() =>
        GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out object? value) ? Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture) : 0;

    static void SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Image shot = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(shot, full);
        RL.UnloadImage(shot);
        if (ok) Log.Info($"Screenshot written to {full}");
        else Log.Error($"Screenshot could not be written to {full}");
    }
}
