using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game;
using Tools.LevelGen;

namespace Bench.Board;

/// <summary>
/// One choice of the level bot on a settled board of random colours with boxes and ice: the reading player's
/// ranking alone, and the planning players', which play every tap ahead on a model of the board (one tap further
/// for the average one, two for the strong one). The goal: a planning choice costs little beside the frames a
/// tap's refill takes (a play stays within about three times its wall time).
/// </summary>
[MemoryDiagnoser]
public class BotChoiceBenchmark
{
    HeadlessHost host = null!;
    readonly SplitMix random = new(7);
    BotSkill skill = BotSkill.AverageReading;

    [Params("average-reading", "average-planning", "strong-planning")]
    public string Skill = "";

    [GlobalSetup]
    public void SettledBoard()
    {
        skill = BotSkill.Named(Skill);
        host = BoardBotBenchmark.StartLevel(10);
        if (!host.RunUntil(() => BenchBoard.Settled(GameBegin._instance), 60f)) throw new InvalidOperationException("the board did not settle");
    }

    [Benchmark]
    public PositionItem? Choose() => LevelBot.ChooseTap(GameBegin._instance, skill, random);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
