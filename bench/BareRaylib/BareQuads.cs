using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Bench.BareRaylib;

/// <summary>
/// The anchor of the window's frame cost: a bare Raylib program, unpaced, drawing a number of alpha-blended
/// textured quads of the same total area as a busy game frame, in as many texture batches as asked.
/// Prints the median frame time after a warm-up, the peak working set and where the resident memory is.
/// </summary>
static class BareQuads
{
    static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    public static void Run(int quads, int batches, int frames, double pixels)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(720, 1280, "bare quads");
        RL.SetTargetFPS(0);
        var textures = new Texture2D[batches];
        for (int i = 0; i < batches; i++)
        {
            Image image = RL.GenImageGradientRadial(64, 64, 0.5f, new Color(255, 200, 80 + i % 150, 255), new Color(40, 90, 200, 0));
            textures[i] = RL.LoadTextureFromImage(image);
            RL.UnloadImage(image);
        }
        float side = (float)Math.Sqrt(pixels / quads);
        var times = new List<double>();
        var watch = Stopwatch.StartNew();
        TimeSpan cpu = TimeSpan.Zero;
        for (int f = 0; f < frames && !RL.WindowShouldClose(); f++)
        {
            if (f == 60) cpu = ProcessCpu();
            RL.BeginDrawing();
            RL.ClearBackground(new Color(12, 12, 16, 255));
            for (int q = 0; q < quads; q++)
            {
                Texture2D texture = textures[(long)q * batches / quads];
                float x = (q * 37 % (720 - (int)side)), y = (q * 53 % (1280 - (int)side));
                RL.DrawTexturePro(texture, new Rectangle(0, 0, 64, 64), new Rectangle(x, y, side, side), System.Numerics.Vector2.Zero, 0, Color.White);
            }
            RL.EndDrawing();
            times.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
        cpu = ProcessCpu() - cpu;
        string memory = MemoryMap.Describe();
        foreach (Texture2D t in textures) RL.UnloadTexture(t);
        RL.CloseWindow();
        List<double> measured = times.Skip(60).OrderBy(t => t).ToList();
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{quads} quads of {side:F0}x{side:F0} px ({pixels / 1e6:F2} Mpx) in {batches} batches: median frame {measured[measured.Count / 2]:F2} ms over {measured.Count} frames, CPU of all threads {cpu.TotalMilliseconds / measured.Count:F2} ms a frame; " +
            $"peak working set {self.PeakWorkingSet64 / 1e6:F0} MB; {memory}"));
    }
}
