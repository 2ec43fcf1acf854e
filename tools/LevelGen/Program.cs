using Tools.LevelGen;

// Writes the generated levels and the level list into the assets folder; the hand-made levels stay as they are.
string assets = args.Length > 0 ? args[0] : FindAssets();
int last = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : LevelGenerator.LastLevel;
Engine.Log.WriteToConsole = false;
var made = new List<GeneratedLevel>();
for (int level = LevelGenerator.FirstLevel; level <= last; level++)
{
    GeneratedLevel generated = LevelGenerator.Generate(assets, level, made, Console.WriteLine);
    made.Add(generated);
    File.WriteAllText(Path.Combine(assets, LevelGenerator.LevelPath(level)), generated.Text);
}
File.WriteAllText(Path.Combine(assets, LevelGenerator.ListPath), LevelFile.List(last));
Console.WriteLine($"wrote levels {LevelGenerator.FirstLevel} to {last} and the level list into {assets}");

static string FindAssets()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "assets", "Level.json"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("no assets/Level.json above " + Directory.GetCurrentDirectory());
}
