/*
 * Times the preference store in a temporary folder of its own, with one commit doing a frame's
 * writes and then ending the frame.
 */
using BenchmarkDotNet.Attributes;
using Engine.Storage;

namespace Bench.Storage;

/// <summary>What the settings store costs a frame: a read from memory, and the end-of-frame commit of its writes.</summary>
[MemoryDiagnoser]
public class PrefsBenchmarks
{
    string folder = "";
    string[] keys = Array.Empty<string>();
    int frame;

    [Params(1, 100)]
    public int WritesPerFrame { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("prefs-bench-").FullName;
        keys = Enumerable.Range(0, WritesPerFrame).Select(i => "key" + i).ToArray();
        Prefs.Open(folder);
        // Gives every key a value before measuring, so ReadKey looks up a key that has been set.
        CommitFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store is closed before its folder is deleted.
        Prefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void CommitFrame()
    {
        // A new number each time makes every write change the stored value.
        frame++;
        foreach (string key in keys) Prefs.SetInt(key, frame);
        Prefs.EndFrame();
    }

    [Benchmark]
    public int ReadKey() => Prefs.GetInt(keys[0]);
}
