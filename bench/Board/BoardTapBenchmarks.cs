using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game;

namespace Bench.Board;

/// <summary>
/// The logic of one tap and the refill it starts, without the animation waits between them: the tap's clear
/// (group, side damage, flights into the special, goal notices) and then the refill pass (clears applied, lines
/// closed up, new pieces with their paths and staggers) and the regroup. Two boards: the worst case, a full
/// board of one group of 81 (80 pieces fly into a windmill and 80 new ones fall), and a typical tap on a
/// board of random colours (its largest group). The level is laid out again before each tap (not measured).
/// Goal: well under 1 ms.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(40)]
[IterationCount(80)]
public class BoardTapBenchmarks
{
    HeadlessHost host = null!;
    GameBegin board = null!;
    PositionItem tapped = null!;
    List<PositionItem> members = null!;

    [Params("one group of 81", "random colours")]
    public string Board = "";

    [GlobalSetup]
    public void StartBoard()
    {
        string row = Board == "one group of 81" ? "RRRRRRRRR" : ".........";
        host = BenchBoard.Start(Enumerable.Repeat(row, 9).ToArray(), seed: 3);
        board = GameBegin._instance;
        // Every sprite the taps use is painted once, before measuring.
        for (int i = 0; i < 60; i++)
        {
            FreshBoard();
            TapAndRefill();
        }
    }

    [IterationSetup]
    public void FreshBoard()
    {
        GameBegin.EntryLevel(BenchBoard.LevelId);
        PickGroup();
        // The layout's garbage is collected here, not during the measured tap.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>
    /// As in the game: the last tap's animation and the calls it scheduled run out on its own board first (they
    /// would otherwise land on the next one), then the new board plays and draws some frames before the tap, and
    /// no collection is forced, so the tap finds the pieces' objects as the frames left them (a gen0 collection
    /// may fall inside it, as in play).
    /// </summary>
    public void PlayedBoard(int frames)
    {
        host.StepSeconds(3f);
        GameBegin.EntryLevel(BenchBoard.LevelId);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            _ = host.DrawList;
        }
        PickGroup();
    }

    void PickGroup()
    {
        List<PositionItem> group = board.StandbyTips();
        tapped = group[group.Count / 2];
        members = group.FindAll(cell => cell != tapped);
    }

    [Benchmark]
    [InvocationCount(1)]
    public void TapAndRefill()
    {
        board.普通格子正常(tapped, false);
        board.ClearContentItemListABC(members);
    }

    public void TapOnly() => board.普通格子正常(tapped, false);
    public void RefillOnly() => board.ClearContentItemListABC(members);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
