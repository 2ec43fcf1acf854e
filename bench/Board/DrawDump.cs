using System.IO.Compression;
using Engine;
using Engine.Rendering;

namespace Bench.Board;

/// <summary>
/// Every frame's draw list written to a file, and two such files compared: where <see cref="DrawHash"/> only
/// says whether two builds drew alike, this says by how much they differ, field by field. Places and sizes
/// (vertex positions, clips) may differ by float roundings; everything else must be equal.
/// </summary>
static class DrawDump
{
    /// <summary>"draw-dump FILE [taps] [81]" dumps the draw-hash run; "draw-dump FILE level N" a shipped level played by the bot.</summary>
    public static void Write(string[] args)
    {
        string path = args[1];
        using var file = new BinaryWriter(new GZipStream(File.Create(path), CompressionLevel.Fastest));
        int frames = 0;
        void Drawn(DrawList list)
        {
            WriteFrame(file, list);
            frames++;
        }
        if (args.Length > 3 && args[2] == "level") PlayLevel(int.Parse(args[3]), Drawn);
        else DrawHash.Play(args.Length > 2 ? int.Parse(args[2]) : 20, args.Length > 3 && args[3] == "81", Drawn);
        file.Write(false);
        Console.WriteLine($"{frames} frames written to {path}");
    }

    static void PlayLevel(int id, Action<DrawList> drawn)
    {
        using var level = new WholeGame.GameLevel(id, 60);
        level.Enter();
        WholeGame.GameLevel.Run run = level.Play(drawn: drawn);
        Console.WriteLine($"level {id}: {run.Ending} in {run.Taps} taps, score {run.Score}, {run.Frames} frames");
    }

    // Each frame opens with a true, the file ends with a false: a compressed stream cannot be asked for its end.
    static void WriteFrame(BinaryWriter file, DrawList list)
    {
        file.Write(true);
        file.Write(list.Commands.Count);
        foreach (DrawCommand command in list.Commands)
        {
            file.Write(command.Texture?.name ?? "");
            file.Write(command.Start);
            file.Write(command.Count);
            file.Write(command.Clip.HasValue);
            Rect clip = command.Clip ?? default;
            file.Write(clip.x);
            file.Write(clip.y);
            file.Write(clip.width);
            file.Write(clip.height);
            file.Write((int)command.Effect);
        }
        file.Write(list.VertexCount);
        foreach (RenderVertex v in list.Vertices)
        {
            file.Write(v.position.x);
            file.Write(v.position.y);
            file.Write(v.uv.x);
            file.Write(v.uv.y);
            file.Write(v.color.r);
            file.Write(v.color.g);
            file.Write(v.color.b);
            file.Write(v.color.a);
        }
    }

    /// <summary>
    /// "draw-compare A B": per field the largest difference, and the first frame where a field other than a
    /// place or size differs. Exits with 1 when any such field differs or a place moved by 0.01 px or more.
    /// </summary>
    public static int Compare(string pathA, string pathB)
    {
        using var a = Open(pathA);
        using var b = Open(pathB);
        var diff = new Differences();
        int frame = 0;
        for (; More(a, b, diff); frame++)
        {
            diff.Frame = frame;
            CompareFrame(a, b, diff);
        }
        diff.Report(frame);
        return diff.Same ? 0 : 1;
    }

    static BinaryReader Open(string path) => new(new BufferedStream(new GZipStream(File.OpenRead(path), CompressionMode.Decompress), 1 << 16));

    // Where one file ends first, the comparison stops there and counts it as a difference.
    static bool More(BinaryReader a, BinaryReader b, Differences diff)
    {
        bool moreA = a.ReadBoolean(), moreB = b.ReadBoolean();
        diff.Exact("frames", moreA, moreB);
        return moreA && moreB;
    }

    static void CompareFrame(BinaryReader a, BinaryReader b, Differences diff)
    {
        int commandsA = a.ReadInt32(), commandsB = b.ReadInt32();
        diff.Exact("command count", commandsA, commandsB);
        for (int i = 0; i < Math.Min(commandsA, commandsB); i++) CompareCommand(a, b, diff);
        SkipCommands(a, commandsA - commandsB);
        SkipCommands(b, commandsB - commandsA);
        int verticesA = a.ReadInt32(), verticesB = b.ReadInt32();
        diff.Exact("vertex count", verticesA, verticesB);
        for (int i = 0; i < Math.Min(verticesA, verticesB); i++) CompareVertex(a, b, diff);
        SkipVertices(a, verticesA - verticesB);
        SkipVertices(b, verticesB - verticesA);
    }

    static void CompareCommand(BinaryReader a, BinaryReader b, Differences diff)
    {
        diff.Exact("texture", a.ReadString(), b.ReadString());
        diff.Exact("command start", a.ReadInt32(), b.ReadInt32());
        diff.Exact("command count of vertices", a.ReadInt32(), b.ReadInt32());
        diff.Exact("clip present", a.ReadBoolean(), b.ReadBoolean());
        for (int i = 0; i < 4; i++) diff.Place("clip", a.ReadSingle(), b.ReadSingle());
        diff.Exact("effect", a.ReadInt32(), b.ReadInt32());
    }

    static void CompareVertex(BinaryReader a, BinaryReader b, Differences diff)
    {
        diff.Place("position", a.ReadSingle(), b.ReadSingle());
        diff.Place("position", a.ReadSingle(), b.ReadSingle());
        diff.Exact("uv", a.ReadSingle(), b.ReadSingle());
        diff.Exact("uv", a.ReadSingle(), b.ReadSingle());
        diff.Exact("colour", a.ReadInt32(), b.ReadInt32());
    }

    static void SkipCommands(BinaryReader file, int count)
    {
        for (int i = 0; i < count; i++)
        {
            file.ReadString();
            file.ReadBytes(4 + 4 + 1 + 16 + 4);
        }
    }

    static void SkipVertices(BinaryReader file, int count)
    {
        if (count > 0) file.ReadBytes(count * 20);
    }

    /// <summary>What differed: the largest difference of each place field, the count and first frame of each other field's.</summary>
    sealed class Differences
    {
        const float Tolerance = 0.01f;
        public int Frame;
        readonly SortedDictionary<string, (double Largest, int Frame)> places = new();
        readonly SortedDictionary<string, (int Count, int First)> others = new();

        public bool Same => others.Count == 0 && places.Values.All(p => p.Largest < Tolerance);

        public void Place(string field, float a, float b)
        {
            double d = Math.Abs((double)a - b);
            if (!places.TryGetValue(field, out var seen)) places[field] = seen = (0, -1);
            if (d > seen.Largest) places[field] = (d, Frame);
        }

        public void Exact<T>(string field, T a, T b) where T : IEquatable<T>
        {
            if (a.Equals(b)) return;
            others[field] = others.TryGetValue(field, out var seen) ? (seen.Count + 1, seen.First) : (1, Frame);
        }

        public void Report(int frames)
        {
            Console.WriteLine($"{frames} frames compared");
            foreach ((string field, (double largest, int frame)) in places)
                Console.WriteLine($"{field}: largest difference {largest:G4} px{(largest > 0 ? $" (frame {frame})" : "")}");
            foreach ((string field, (int count, int first)) in others)
                Console.WriteLine($"{field}: {count} differences, the first in frame {first}");
            if (others.Count == 0) Console.WriteLine("every other field equal (texture, start, count, clip present, effect, uv, colour)");
            Console.WriteLine(Same ? "same within 0.01 px" : "DIFFERENT");
        }
    }
}
