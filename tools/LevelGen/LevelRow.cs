using System.Globalization;

namespace Tools.LevelGen;

/// <summary>
/// One line of the level table (<see cref="LevelTable"/>): a generated level's design seed, its beat and win
/// band in the difficulty plan, its mechanics, moves, the win rate the average bot measured at those moves over
/// the tuning seeds (each play's end kept in <see cref="Plays"/>), and the game seed the strong bot won it under.
/// </summary>
public sealed record LevelRow(int Level, int Seed, Beat Beat, WinBand Band, string Mechanics, int Moves, double Rate, string Plays, int ProofSeed)
{
    public const string Header = "level\tseed\tbeat\tband\tmechanics\tmoves\trate\tplays\tproof";

    /// <summary>Won (W) or lost (L) under each tuning seed in turn, as the average bot played at the level's moves.</summary>
    public static string PlaysOf(IEnumerable<BotResult> plays) => string.Concat(plays.Select(p => p.Won ? 'W' : 'L'));

    public string Line => string.Join('\t', Number(Level), Number(Seed), Beat, Band, Mechanics, Number(Moves),
        Rate.ToString("0.000", CultureInfo.InvariantCulture), Plays, Number(ProofSeed));

    public static LevelRow Parse(string line)
    {
        string[] f = line.Split('\t');
        if (f.Length != 9) throw new InvalidDataException($"level table: \"{line}\" has {f.Length} fields, not 9");
        return new LevelRow(Int(f[0]), Int(f[1]), Enum.Parse<Beat>(f[2]), WinBand.Parse(f[3]), f[4], Int(f[5]), Real(f[6]), f[7], Int(f[8]));
    }

    /// <summary>What the level asks for and what stands on its board, by name.</summary>
    public static string MechanicsOf(LevelPlan plan)
    {
        var names = new List<string>();
        if (plan.Goals.Any(g => g.id < LevelGrid.BubbleEdge)) names.Add("colours");
        foreach (var (kind, id) in DesignStep.GoalIds)
            if (plan.Goals.Any(g => g.id == id)) names.Add(NameOf(kind));
        if (plan.Grid.Count(Game.Layout2Type.Stone) > 0) names.Add("stones");
        if (plan.Grid.HasSpecials) names.Add(LevelDesigner.StartSpecialsName);
        if (plan.Grid.HasPortals) names.Add(MechanicNames[Mechanic.Portals]);
        if (plan.Grid.FedDiagonally()) names.Add(MechanicNames[Mechanic.DiagonalFill]);
        if (plan.Grid.HasPassThrough) names.Add(LevelDesigner.Gaps.Name);
        if (plan.Grid.Expanders > 0) names.Add(LevelDesigner.Expanders.Name);
        if (plan.Grid.HasBelts) names.Add(LevelDesigner.BeltsName);
        if (plan.Grid.FallsUp) names.Add(LevelDesigner.FallingUpName);
        if (plan.Grid.FallsSideways) names.Add(LevelDesigner.FallingSidewaysName);
        return string.Join(",", names);
    }

    /// <summary>The later mechanics by the names of their introductions (<see cref="DifficultyPlan.Introductions"/>).</summary>
    public static readonly Dictionary<Mechanic, string> MechanicNames = new()
    {
        [Mechanic.Portals] = "portals", [Mechanic.Bubbles] = "bubbles", [Mechanic.ColourBoxes] = "colour boxes", [Mechanic.Bookshelves] = "bookshelves",
        [Mechanic.Balloons] = "balloons", [Mechanic.DiagonalFill] = "diagonal fill", [Mechanic.Gold] = "gold bars",
        [Mechanic.Stoves] = "stoves", [Mechanic.DriftingBottles] = "drifting bottles", [Mechanic.Crowns] = "crowns",
    };

    // Box, ice and cage keep their short names; the later kinds take their mechanic's.
    static string NameOf(GoalKind kind)
    {
        if (DesignStep.ItemNames.TryGetValue(kind, out string? item)) return item;
        foreach (var (mechanic, goal) in DesignStep.MechanicGoals)
            if (goal == kind) return MechanicNames[mechanic];
        return kind.ToString().ToLowerInvariant();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static double Real(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>The level table, tools/LevelGen/Levels.tsv: one row per generated level, written by the generator as it goes.</summary>
public static class LevelTable
{
    public const string FileName = "Levels.tsv";

    public static SortedDictionary<int, LevelRow> Read(string path) => TabTable.Read(path, LevelRow.Parse, row => row.Level);

    public static void Write(string path, IEnumerable<LevelRow> rows) => TabTable.Write(path, LevelRow.Header, rows.OrderBy(r => r.Level).Select(r => r.Line));
}

/// <summary>A table of tab-separated lines under a header line, keyed by level; a missing file is an empty table.</summary>
public static class TabTable
{
    public static SortedDictionary<int, T> Read<T>(string path, Func<string, T> parse, Func<T, int> level)
    {
        var rows = new SortedDictionary<int, T>();
        if (!File.Exists(path)) return rows;
        foreach (string line in File.ReadAllLines(path).Skip(1).Where(l => l.Length > 0))
        {
            T row = parse(line);
            rows[level(row)] = row;
        }
        return rows;
    }

    public static void Write(string path, string header, IEnumerable<string> lines) =>
        File.WriteAllText(path, header + "\n" + string.Concat(lines.Select(line => line + "\n")));
}
