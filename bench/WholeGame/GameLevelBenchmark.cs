using BenchmarkDotNet.Attributes;

namespace Bench.WholeGame;

/// <summary>
/// The whole game, headless: the level bot plays a shipped level from its entry to its end at the window's
/// 60 frames a second. The goal is 1000 times real time; the frame step's own share is printed by
/// "profile-game".
/// </summary>
[MemoryDiagnoser]
public class GameLevelBenchmark
{
    GameLevel level = null!;

    [Params(1, 2, 10)]
    public int Level;

    [IterationSetup]
    public void EnterLevel()
    {
        level?.Dispose();
        level = new GameLevel(Level, 60);
        level.Enter();
    }

    [Benchmark]
    [InvocationCount(1)]
    public float PlayLevel() => level.Play().Simulated;

    [GlobalCleanup]
    public void Cleanup() => level?.Dispose();
}
