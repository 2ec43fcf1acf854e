using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Game;

namespace Bench.Board;

/// <summary>
/// A check that a change to the board keeps its picture: a level of random colours with boxes and ice (the bot
/// benchmark's) is played by taps of the largest group, and every frame's draw list (textures, clips, effects,
/// vertices) is hashed, in a form every process computes alike. Two builds that print the same lines drew the same frames.
/// </summary>
static class DrawHash
{
    /// <summary>With <paramref name="oneGroup"/> the level starts as one group of 81 (a windmill and 80 new pieces first).</summary>
    public static void Run(int taps, bool oneGroup)
    {
        int frame = 0;
        var all = new Fnv();
        Play(taps, oneGroup, list =>
        {
            ulong hash = Hash(list);
            all.Add(hash);
            Console.WriteLine($"frame {frame++} {hash:x16}");
        });
        Console.WriteLine($"{frame} frames, all {all.Value:x16}");
    }

    /// <summary>Plays the taps and hands over each frame's draw list as it is drawn.</summary>
    public static void Play(int taps, bool oneGroup, Action<DrawList> drawn)
    {
        using HeadlessHost host = oneGroup ? BenchBoard.Start(Enumerable.Repeat("RRRRRRRRR", 9).ToArray(), seed: 3) : BoardBotBenchmark.StartLevel(60);
        GameBegin board = GameBegin._instance;
        int frame = 0;
        void Step()
        {
            host.Step();
            drawn(host.DrawList);
            frame++;
        }
        for (int tap = 0; tap < taps; tap++)
        {
            while (!BenchBoard.Settled(board) && frame < 100_000) Step();
            GameBegin.Static_OnClickClearItem(board.StandbyTips()[0]);
            Step();
        }
        for (int settle = 0; settle < 600 && !BenchBoard.Settled(board); settle++) Step();
    }

    // The same bytes give the same value in every process (HashCode is seeded per process).
    static ulong Hash(DrawList list)
    {
        var hash = new Fnv();
        foreach (DrawCommand command in list.Commands)
        {
            foreach (char c in command.Texture?.name ?? "") hash.Add(c);
            hash.Add((ulong)command.Start);
            hash.Add((ulong)command.Count);
            hash.Add(command.Clip is Rect clip ? Bits(clip.x) ^ Bits(clip.y) << 1 ^ Bits(clip.width) << 2 ^ Bits(clip.height) << 3 : 1);
            hash.Add((ulong)command.Effect);
        }
        foreach (RenderVertex v in list.Vertices)
        {
            hash.Add(Bits(v.position.x) << 32 | Bits(v.position.y));
            hash.Add(Bits(v.uv.x) << 32 | Bits(v.uv.y));
            hash.Add((ulong)v.color.r << 24 | (ulong)v.color.g << 16 | (ulong)v.color.b << 8 | v.color.a);
        }
        return hash.Value;
    }

    static ulong Bits(float value) => (uint)BitConverter.SingleToInt32Bits(value);

    struct Fnv()
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(ulong word)
        {
            for (int i = 0; i < 8; i++, word >>= 8) Value = (Value ^ (word & 0xff)) * 1099511628211;
        }
    }
}
