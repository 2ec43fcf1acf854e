using Tools.LevelGen;

// Writes the generated levels and the level list into the assets folder; the hand-made levels stay as they are.
// Arguments (all optional): the assets folder, the last level, and the first level to make again (the levels
// below it are read back from their files, as the generator made them).
string assets = args.Length > 0 ? args[0] : FindAssets();
int last = args.Length > 1 ? Number(args[1]) : LevelGenerator.LastLevel;
int first = args.Length > 2 ? Number(args[2]) : LevelGenerator.FirstLevel;
Engine.Log.WriteToConsole = false;
var made = new List<GeneratedLevel>();
for (int level = LevelGenerator.FirstLevel; level < first; level++)
    made.Add(LevelGenerator.Recover(level, File.ReadAllText(Path.Combine(assets, LevelGenerator.LevelPath(level)))));
for (int level = first; level <= last; level++)
{
    GeneratedLevel generated = LevelGenerator.Generate(assets, level, made, Console.WriteLine);
    made.Add(generated);
    File.WriteAllText(Path.Combine(assets, LevelGenerator.LevelPath(level)), generated.Text);
}
File.WriteAllText(Path.Combine(assets, LevelGenerator.ListPath), LevelFile.List(last));
Console.WriteLine($"wrote levels {first} to {last} and the level list into {assets}");

static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

static string FindAssets()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "assets", "Level.json"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("no assets/Level.json above " + Directory.GetCurrentDirectory());
}
