/*
 * Runs real windows for two frames to check what a caller can observe of a scene build: its
 * exception, its culture and the start screen shown meanwhile. The start screen tests go through
 * RunWithStartScreen, which holds the build back until a log line tells the outcome, then returns
 * the collected lines. FrameCounter shows that the built scene was updated once per frame.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Window;

/// <summary>The scene builds on its own thread while the window opens; to the caller it is as if it ran in line.</summary>
public class WindowBuildTests
{
    /// <summary>
    /// A type of its own, so that no other failure in the host can pass for the one thrown by the
    /// build.
    /// </summary>
    sealed class BuildFailed : Exception;

    static WindowOptions Options(string data) => new()
    {
        Title = "WindowBuildTest",
        Frames = 2,
        Host = new HostOptions { ScreenWidth = 180, ScreenHeight = 320, DataDir = data },
    };

    [WindowFact]
    public void A_failing_build_throws_its_own_exception_and_leaves_the_data_folder_free_for_the_next_start()
    {
        string data = Directory.CreateTempSubdirectory("window-build").FullName;
        using IDisposable display = DisplayLock.Share();
        // Assert.Throws wants this exact type, so an exception wrapped on its way from the build
        // thread would fail.
        Assert.Throws<BuildFailed>(() => WindowHost.Run(_ => throw new BuildFailed(), Options(data)));

        int frames = 0;
        // Uses the same folder again: a hold left on it by the failed run would show here.
        WindowHost.Run(_ => new GameObject("Counter").AddComponent<FrameCounter>().Counted = () => frames++, Options(data));
        Assert.Equal(2, frames);
    }

    [WindowFact]
    public void The_build_sees_the_callers_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so 1.5 becomes "1,5" only if the build runs under this
        // culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            string seen = "";
            using IDisposable display = DisplayLock.Share();
            WindowHost.Run(_ => seen = 1.5.ToString(), Options(Directory.CreateTempSubdirectory("window-build").FullName));
            Assert.Equal("1,5", seen);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// Beginnings of kept lines, which are the level, a space and the message; they must match the
    /// log's wording.
    /// </summary>
    const string Shown = "Debug start screen shown", NotMade = "Warning The start screen could not be made";

    [WindowFact]
    public void A_start_screen_shows_while_the_build_runs() =>
        Assert.Contains(RunWithStartScreen(() => new Engine.Rendering.StartScreen([WholeScreen()])), l => l.StartsWith(Shown));

    [WindowFact]
    public void A_start_screen_that_cannot_be_made_costs_only_its_picture() =>
        Assert.Contains(RunWithStartScreen(() => throw new InvalidDataException("no pixels")), l => l.StartsWith(NotMade) && l.Contains("no pixels"));

    static Engine.Rendering.StartScreen.Layer WholeScreen() =>
        new(1, 1, new[] { new Color32(255, 255, 255, 255) }, new Rect(0f, 0f, 180f, 320f), Vector4.zero);

    /// <summary>Runs two frames after a build that lasts until the window has shown the start screen or said why not; the log's lines.</summary>
    static List<string> RunWithStartScreen(Func<Engine.Rendering.StartScreen> make)
    {
        var lines = new List<string>();
        using var answered = new ManualResetEventSlim();
        void Keep(LogLevel level, string line)
        {
            string kept = $"{level} {line}";
            // Log lines can arrive from the build thread and the window's thread at once, and List
            // is not made for concurrent adds.
            lock (lines) lines.Add(kept);
            if (kept.StartsWith(Shown) || kept.StartsWith(NotMade)) answered.Set();
        }
        WindowOptions options = Options(Directory.CreateTempSubdirectory("window-build").FullName);
        options.StartScreen = make;
        int frames = 0;
        Log.MessageLogged += Keep;
        LogLevel before = Log.MinimumLevel;
        // The line for a shown start screen has level Debug and must not be filtered out.
        Log.MinimumLevel = LogLevel.Debug;
        try
        {
            using IDisposable display = DisplayLock.Share();
            WindowHost.Run(_ =>
            {
                // Blocking here keeps the build unfinished until Keep sees either line. After 30
                // seconds it goes on regardless, so a missing line fails the caller's assertion
                // rather than hanging the run.
                answered.Wait(TimeSpan.FromSeconds(30));   // the window opens and shows the start screen meanwhile
                new GameObject("Counter").AddComponent<FrameCounter>().Counted = () => frames++;
            }, options);
        }
        finally
        {
            // Log is static, so the handler and level would otherwise carry over into other tests;
            // removing the handler also comes before the event it sets is disposed.
            Log.MessageLogged -= Keep;
            Log.MinimumLevel = before;
        }
        // Holds for both outcomes: a start screen that failed must not cost the scene a frame.
        Assert.Equal(2, frames);
        return lines;
    }

    sealed class FrameCounter : Behaviour
    {
        public Action Counted = () => { };

        protected internal override void Update() => Counted();
    }
}
