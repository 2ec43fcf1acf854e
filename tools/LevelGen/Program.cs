using Tools.LevelGen;

// Writes the generated levels, the level list and the level table; the hand-made levels stay as they are.
// Arguments (all optional): the assets folder, the last level, the first level to make again (those below it
// are read back through the table's seeds) and the number of worker processes (at most 6).
// "play-worker ASSETS" is the loop of one worker process; "measure LEVELS SEEDS SKILL [JOBS] [MOVES]" measures a bot
// on shipped levels; "hand-made ASSETS [JOBS]" measures the hand-made levels into their table (README.md).
if (args.Length > 0 && args[0] == PlayPool.WorkerVerb)
{
    PlayPool.Work(args[1], Console.In, Console.Out);
    return;
}
if (args.Length > 0 && args[0] == Measure.Verb)
{
    if (args.Length < 4)
    {
        Console.Error.WriteLine("usage: measure LEVELS SEEDS SKILL [JOBS] [MOVES]   e.g. measure 1-8 30 average-planning 4 (SKILL \"measured\": each level's own average player)");
        Environment.Exit(2);
    }
    Engine.Log.WriteToConsole = false;
    try
    {
        List<int> levels = Measure.Levels(args[1]);
        Func<int, BotSkill> skill = Measure.Skill(args[3]);
        Measure.Run(FindAssets(), levels, Number(args[2]), skill, args.Length > 4 ? Number(args[4]) : 4, args.Length > 5 ? Number(args[5]) : null, Console.WriteLine);
    }
    catch (Exception bad) when (bad is FormatException or ArgumentException or FileNotFoundException)
    {
        Console.Error.WriteLine($"measure: {bad.Message}");
        Environment.Exit(2);
    }
    return;
}
if (args.Length > 0 && args[0] == HandMade.Verb)
{
    Engine.Log.WriteToConsole = false;
    string handMadePath = Path.Combine(FindTools(), HandMadeTable.FileName);
    try
    {
        HandMadeTable.Write(handMadePath, HandMade.Run(args.Length > 1 ? Path.GetFullPath(args[1]) : FindAssets(), args.Length > 2 ? Number(args[2]) : 4, Console.WriteLine));
    }
    catch (Exception bad) when (bad is InvalidOperationException or InvalidDataException or FormatException or FileNotFoundException)
    {
        Console.Error.WriteLine($"hand-made: {bad.Message}");
        Environment.Exit(2);
    }
    Console.WriteLine($"wrote {handMadePath}");
    return;
}
string assets = args.Length > 0 ? Path.GetFullPath(args[0]) : FindAssets();
int last = args.Length > 1 ? Number(args[1]) : LevelGenerator.LastLevel;
int first = args.Length > 2 ? Number(args[2]) : LevelGenerator.FirstLevel;
int workers = args.Length > 3 ? Number(args[3]) : PlayPool.MostWorkers;
Engine.Log.WriteToConsole = false;
string tablePath = Path.Combine(FindTools(), LevelTable.FileName);
SortedDictionary<int, LevelRow> table = LevelTable.Read(tablePath);
var made = new List<LevelPlan>();
for (int level = LevelGenerator.FirstLevel; level < first; level++)
    made.Add(LevelDesigner.Design(level, table.TryGetValue(level, out LevelRow? row) ? row.Seed
        : throw new InvalidDataException($"level {level} is not in {tablePath}; make it again")));
// Levels after the last one made stay as they are: none of them may come to repeat a level made again.
var after = table.Values.Where(r => r.Level > last).Select(r => LevelDesigner.Design(r.Level, r.Seed)).ToList();
using (var work = new WorkFolder())
using (var pool = new PlayPool(assets, workers))
    for (int level = first; level <= last; level++)
    {
        GeneratedLevel generated = LevelGenerator.Generate(pool, work, level, made, Console.WriteLine, after);
        made.Add(generated.Plan);
        File.WriteAllText(Path.Combine(assets, LevelGenerator.LevelPath(level)), generated.Text);
        table[level] = generated.Row;
        LevelTable.Write(tablePath, table.Values);
        // The list names every level made so far, so a run stopped between levels leaves a whole game.
        File.WriteAllText(Path.Combine(assets, LevelGenerator.ListPath), LevelFile.List(table.Keys.Max()));
    }
Console.WriteLine($"wrote levels {first} to {last}, the level list and {tablePath}");

static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

static string FindAssets() => Path.Combine(FindUp("assets/Level.json"), "assets");

static string FindTools() => Path.Combine(FindUp("tools/LevelGen/LevelGen.csproj"), "tools", "LevelGen");

static string FindUp(string relative)
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, relative))) return dir.FullName;
    throw new DirectoryNotFoundException($"no {relative} above {Directory.GetCurrentDirectory()}");
}
