using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Bench.BareRaylib;

/// <summary>
/// The anchor of the window's start: a bare Raylib program that opens the game's window (its size and flags,
/// as the window host opens it), loads nothing and shows a cleared first frame. Prints the time from the
/// process's start to the window being open and to the first frame shown, then, after a number of cleared
/// frames, the peak working set and where the resident memory is: what the platform costs before any picture.
/// </summary>
static class BareStart
{
    static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    public static void Run(int frames)
    {
        double started = SinceProcessStart();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(720, 1280, "bare start");
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(180, 320);
        double open = SinceProcessStart();
        RL.SetTargetFPS(0);
        double shown = 0;
        for (int f = 0; f < Math.Max(1, frames) && !RL.WindowShouldClose(); f++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Color(12, 12, 16, 255));
            RL.EndDrawing();
            if (f == 0) shown = SinceProcessStart();
        }
        string memory = MemoryMap.Describe();
        RL.CloseWindow();
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bare window: program entered {started:F3} s, window open {open:F3} s, first frame shown {shown:F3} s after the process started; " +
            $"peak working set {self.PeakWorkingSet64 / 1e6:F0} MB over {frames} frames; {memory}"));
    }
}
