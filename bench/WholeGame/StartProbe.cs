using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Game;

namespace Bench.WholeGame;

/// <summary>
/// Start-up of the whole game in a fresh process, as a returning player on level 1 whose data folder is
/// already made: the headless host paces its frames to the wall clock, so timed waits last what they last in
/// the window. Prints the seconds from the process start to the first frame, to the board built (its cells
/// made) and to the board taking taps (after the entry's own timed waits; "never" when that is not within a
/// few seconds of the board, as under level 1's tutorial). The host is set up as the game's own: it keeps the
/// compiler record in the data folder and parses the first settings ahead.
/// "profile-start" runs the probe in fresh processes over one data folder and prints the medians; the first
/// start paints the pictures and keeps them in the folder, so it is printed apart and the medians are of
/// the returning starts that read them back.
/// </summary>
static class StartProbe
{
    public static void Run(string data)
    {
        double sinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        using HeadlessHost host = HeadlessHost.Start(scene =>
        {
            LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, 1);
            GameScene.Build(scene);
        }, new HostOptions { AssetsDir = GameLevel.AssetsDir, DataDir = data, JitProfileName = Game.Program.JitProfileFileName, SettingsAhead = GameScene.SettingsReadFirst, OpenStoreAhead = true });
        var paced = Stopwatch.StartNew();
        int frames = 0;
        host.Step();
        frames++;
        double first = sinceStart(), built = 0;
        while (!Entered() && paced.Elapsed.TotalSeconds < (built == 0 ? 30 : built + TapWait))
        {
            WebRequest.WaitForTransfers(TimeSpan.Zero);
            TimeSpan due = TimeSpan.FromSeconds(frames / 60.0) - paced.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
            host.Step();
            frames++;
            if (built == 0 && Built()) built = sinceStart();
        }
        string taps = Entered() ? sinceStart().ToString("F3", CultureInfo.InvariantCulture) : "never";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{first:F3} {built:F3} {taps}"));
    }

    /// <summary>How long after the board is built the probe waits for it to take taps (level 1's tutorial may hold them).</summary>
    const double TapWait = 3;

    static bool Built() => GameBegin._instance && GameBegin._instance.m_PositionItem.Count > 0;

    static bool Entered()
    {
        GameBegin board = GameBegin._instance;
        TopUIView bar = TopUIView.Instance;
        return bar && board && bar.currentLevelId > 0 && board.isClickable && board.m_PositionItem.Count > 0
            && !global::Engine.Object.FindObjectOfType<PanelLoading>();
    }

    static string Seconds(double s) => double.IsInfinity(s) ? $"never within {TapWait} s" : s.ToString("F3", CultureInfo.InvariantCulture) + " s";

    static double ParseTaps(string text) => text == "never" ? double.PositiveInfinity : double.Parse(text, CultureInfo.InvariantCulture);

    public static void Profile(int runs)
    {
        var first = new List<double>();
        var built = new List<double>();
        var board = new List<double>();
        string data = Directory.CreateTempSubdirectory("bench-start").FullName;
        string[] Probe()
        {
            var info = new ProcessStartInfo("dotnet", [typeof(StartProbe).Assembly.Location, "start-probe", data]) { RedirectStandardOutput = true };
            using Process probe = Process.Start(info)!;
            string[] times = probe.StandardOutput.ReadToEnd().Trim().Split('\n')[^1].Split(' ');
            probe.WaitForExit();
            return times;
        }
        string[] firstStart = Probe();
        Console.WriteLine($"first start in a new data folder: first frame {firstStart[0]} s, board built {firstStart[1]} s, board taking taps {Seconds(ParseTaps(firstStart[2]))}");
        for (int i = 0; i < runs; i++)
        {
            string[] times = Probe();
            first.Add(double.Parse(times[0], CultureInfo.InvariantCulture));
            built.Add(double.Parse(times[1], CultureInfo.InvariantCulture));
            board.Add(ParseTaps(times[2]));
        }
        first.Sort();
        built.Sort();
        board.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{runs} returning starts: first frame median {first[runs / 2]:F3} s (fastest {first[0]:F3}), board built median {built[runs / 2]:F3} s (fastest {built[0]:F3}), board taking taps median {Seconds(board[runs / 2])} (fastest {Seconds(board[0])})"));
    }
}
